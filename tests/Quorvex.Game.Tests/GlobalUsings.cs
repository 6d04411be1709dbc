global using Quorvex.Game.Tests.Enemies;
global using Quorvex.Game.Tests.Levels;
global using Quorvex.Game.Tests.Towers;
global using Quorvex.Playtest;
global using Quorvex.Playtest.Benchmarks;
global using Quorvex.Playtest.Driving;
global using Quorvex.Playtest.Gallery;
global using Xunit;
