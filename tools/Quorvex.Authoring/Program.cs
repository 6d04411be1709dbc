// Passes the arguments on; the result becomes the process's exit code.
return Quorvex.Authoring.AuthoringCommands.Run(args);
