/*
 * Runs the content tools from the command line: a runtime is set up on a throwaway folder, the
 * content registers with it, and only then are the arguments parsed and the chosen command run.
 * The exit code of that command becomes the result of the whole run. Most commands are built by
 * their own classes, while the content check is put together here.
 */
using Quorvex.Authoring.Checking;
using Quorvex.Authoring.Levels;
using Quorvex.Authoring.Presets;

namespace Quorvex.Authoring;

/// <summary>The command line of the content tools.</summary>
public static class AuthoringCommands
{
    public static int Run(string[] args)
    {
        // The content registers itself with a runtime, which wants a data folder of its own even though nothing is played.
        var scratch = Directory.CreateTempSubdirectory("quorvex-authoring-");
        try
        {
            _ = new Runtime(new RuntimeOptions { DataFolder = scratch.FullName });
            GameContent.Register();
            return Commands().Parse(args).Invoke();
        }
        finally
        {
            // Runs on failure as well as success, so a command that throws leaves no folder behind
            // in the temp directory.
            scratch.Delete(recursive: true);
        }
    }

    private static RootCommand Commands() => new RootCommand("Checks, edits and exports Quorvex's content.")
        {
            Check(),
            ExportCommand.Create(),
            PresetEditCommands.Edit(),
            PresetEditCommands.ListChests(),
            BarrackCommands.Create(),
            BarrackCommands.Ranges(),
            BarrackCommands.OfferPoints(),
            ShowcaseCommand.Create(),
            IdsCommand.Create(),
            FieldEditorCommand.Create(),
            TileGroupExportCommand.Create(),
            MapCampsCommand.Create(),
            StateTowersCommand.Create(),
        };

    private static Command Check()
    {
        var command = new Command("check", "Runs every check over the shipped content and names the file and entry of each finding.");
        command.SetAction(_ =>
        {
            // All findings are gathered before the first is printed. The exit code lets a script
            // tell the outcomes apart: three findings print three lines and "3 findings." and
            // return 1, none returns 0.
            var findings = ContentCheck.Run();
            findings.ForEach(finding => Console.WriteLine(finding));
            Console.WriteLine(findings.Count == 0 ? "The content passes every check." : $"{findings.Count} findings.");
            return findings.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
