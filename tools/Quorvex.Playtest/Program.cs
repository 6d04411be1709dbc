namespace Quorvex.Playtest;

/// <summary>The command line of the tools that play and look at the game from outside.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => arguments is [Isolation.CommandName, var file]
        ? Isolation.Serve(file)
        : new System.CommandLine.RootCommand("Plays Quorvex from outside.")
        {
            GalleryCommand.Create(),
            CampaignCommand.Create(),
            BenchCommand.Create(),
            MonkeyCommand.Create(),
            EnduranceCommand.Create(),
        }.Parse(arguments).Invoke();
}
