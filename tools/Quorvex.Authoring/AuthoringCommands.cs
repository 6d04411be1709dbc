namespace Quorvex.Authoring;

/// <summary>The command line of the content tools.</summary>
public static class AuthoringCommands
{
    public static int Run(string[] args)
    {
        Console.WriteLine("Usage: Quorvex.Authoring <command> [options]");
        return args.Length == 0 || args[0] is "--help" or "-h" ? 0 : 2;
    }
}
