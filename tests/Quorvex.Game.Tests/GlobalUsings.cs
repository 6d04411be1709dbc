global using System.Numerics;
global using Quorvex.Engine.Imaging;
global using Xunit;
