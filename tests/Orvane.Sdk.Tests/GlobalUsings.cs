global using System.Numerics;
global using Quorvex.Engine.Common;
global using Quorvex.Engine.Graph;
global using Quorvex.Engine.Hosting;
global using Quorvex.Engine.Maths;
global using Quorvex.Engine.Storage;
global using Quorvex.Engine.Timing;
global using Xunit;
