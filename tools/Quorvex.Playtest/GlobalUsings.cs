global using Quorvex.Playtest;
global using Quorvex.Playtest.Benchmarks;
global using Quorvex.Playtest.Campaign;
global using Quorvex.Playtest.Driving;
global using Quorvex.Playtest.Endurance;
global using Quorvex.Playtest.Gallery;
global using Quorvex.Playtest.Monkey;
