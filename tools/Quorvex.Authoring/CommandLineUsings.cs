// The tools speak the command line; the engine's commands, which share a name with its commands, are never used here.
global using System.CommandLine;
global using Command = System.CommandLine.Command;
