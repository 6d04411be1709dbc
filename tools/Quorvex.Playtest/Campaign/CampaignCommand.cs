using System.CommandLine;

namespace Quorvex.Playtest.Campaign;

/// <summary>
/// Plays the campaign as a player would, without a window, until a chosen state is won. It reads the world to decide where
/// to go, but acts only through the pointer.
/// </summary>
public static class CampaignCommand
{
    public static System.CommandLine.Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of the game's randomness.", DefaultValueFactory = _ => 1 };
        var to = new Option<int>("--to")
        {
            Description = "The order of the last state to win: 0 is the first enemy state, 80 and on are generated levels.",
            DefaultValueFactory = _ => CampaignAtlas.Continents.Sum(continent => continent.States.Count()) - 1,
        };
        var preset = new Option<string>("--preset") { Description = "The configuration bundle.", DefaultValueFactory = _ => Presets.Default };
        var folder = new Option<string?>("--data-dir") { Description = "The data folder; play resumes from the save in it. A new one by default." };
        var command = new System.CommandLine.Command("campaign", "Plays the campaign from the pointer until a state is won.") { seed, to, preset, folder };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(to), given.GetValue(preset)!, given.GetValue(folder)));
        return command;
    }

    private static int Run(int seed, int to, string preset, string? folder)
    {
        var profile = new Profile { Preset = preset, Seed = seed };
        if (folder is not null)
            profile = new Profile { Folder = Path.GetFullPath(folder), Preset = preset, Seed = seed };

        try
        {
            var game = GameDriver.Launch(profile);
            game.WaitUntilStarted();
            new CampaignBot(game, Console.Out).PlayUntilWon(to + 1);
            game.Close();
            Console.WriteLine(FormattableString.Invariant($"peakMegabytes: {Measure.PeakMegabytes()}"));
            return 0;
        }
        catch (Exception problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }
        finally
        {
            if (folder is null)
                profile.Dispose();
        }
    }
}
