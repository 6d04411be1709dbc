/*
 * Turns the command line into one run of the game and an exit code. Create declares the options
 * and binds them to Run, which launches the game in this process, waits for its start, hands it to
 * a CampaignBot and closes it. The memory figure is taken and reported only after a close without
 * errors. An exception at any of these steps is printed and gives exit code 1 instead of 0.
 */
using System.CommandLine;
using System.Text.Json;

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
        // The default is the highest order in the atlas: orders count from 0, so 80 states in all
        // would give 79.
        var to = new Option<int>("--to")
        {
            Description = "The order of the last state to win: 0 is the first enemy state, 80 and on are generated levels.",
            DefaultValueFactory = _ => CampaignAtlas.Continents.Sum(continent => continent.States.Count()) - 1,
        };
        var preset = new Option<string>("--preset") { Description = "The configuration bundle.", DefaultValueFactory = _ => Presets.Default };
        var folder = new Option<string?>("--data-dir") { Description = "The data folder; play resumes from the save in it. A new one by default." };
        var frugal = new Option<bool>("--frugal") { Description = "Spend nothing once the first state is won, and give up a state lost ten times." };
        var json = new Option<string?>("--json") { Description = "A file for the figures of the run: the most memory the process held over it." };
        var command = new System.CommandLine.Command("campaign", "Plays the campaign from the pointer until a state is won.") { seed, to, preset, folder, frugal, json };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(to), given.GetValue(preset)!, given.GetValue(folder), given.GetValue(frugal),
            given.GetValue(json)));
        return command;
    }

    private static int Run(int seed, int to, string preset, string? folder, bool frugal, string? json)
    {
        var profile = new Profile { Preset = preset, Seed = seed };
        if (folder is not null)
            profile = new Profile { Folder = Path.GetFullPath(folder), Preset = preset, Seed = seed };

        try
        {
            var game = GameDriver.Launch(profile);
            game.WaitUntilStarted();
            // The order becomes a count of states by adding one, so an order of 0 asks for 1.
            new CampaignBot(game, Console.Out, frugal).PlayUntilWon(to + 1);
            // Closing also throws on a logged error that the profile does not let pass, so such a
            // run ends with code 1 and writes no figures.
            game.Close();

            // The whole campaign runs in this process, so its peak is the campaign's.
            var figures = new Dictionary<string, double> { ["peakMegabytes"] = Measure.PeakMegabytes() };
            if (json is not null)
                File.WriteAllText(Path.GetFullPath(json), JsonSerializer.Serialize(figures));
            Console.WriteLine(FormattableString.Invariant($"peakMegabytes: {figures["peakMegabytes"]}"));
            return 0;
        }
        catch (Exception problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }
        finally
        {
            // A folder given by the caller is left undisposed, even after a failure, because a
            // later run may resume from its save.
            if (folder is null)
                profile.Dispose();
        }
    }
}
