using System.CommandLine;

namespace Quorvex.Playtest.Monkey;

/// <summary>
/// Plays at random for a while: presses whatever can be pressed, drags, taps anywhere, loses focus, moves the device's
/// clock, closes or kills the game and starts it again, from saves early and late in the campaign. It fails on an
/// exception, a negative balance, an item held twice, or a screen that offers no way out.
/// </summary>
public static class MonkeyCommand
{
    public static System.CommandLine.Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of the monkey and of the game.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Minutes of play, counted on the game's clock.", DefaultValueFactory = _ => 10 };
        var preset = new Option<string>("--preset") { Description = "The configuration bundle.", DefaultValueFactory = _ => Presets.Default };
        var folder = new Option<string?>("--data-dir") { Description = "The data folder; play starts from the save in it. A new one by default." };
        var command = new System.CommandLine.Command("monkey", "Plays at random and checks that nothing is lost or stuck.") { seed, minutes, preset, folder };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(preset)!, given.GetValue(folder)));
        return command;
    }

    private static int Run(int seed, float minutes, string preset, string? folder)
    {
        var profile = folder is null
            ? new Profile { Preset = preset, Seed = seed, AllowsLoggedErrors = true }
            : new Profile { Folder = Path.GetFullPath(folder), Preset = preset, Seed = seed, AllowsLoggedErrors = true };
        var rng = new Rng(seed);
        try
        {
            var launches = 0;
            for (var played = 0f; played < minutes * 60; launches++)
            {
                var start = StartingPoint(profile, rng, launches);
                var (launchSeed, seconds) = (rng.Range(0, int.MaxValue), Math.Min(minutes * 60 - played, rng.Range(60f, 240f)));
                (float Played, int Actions, string Ending, string Errors) outcome = default;
                profile.Play(game => outcome = new MonkeyLaunch(game, launchSeed).Play(seconds));
                played += outcome.Played;
                MonkeyChecks.CheckSave(profile);
                Console.WriteLine(FormattableString.Invariant(
                    $"launch {launches + 1} from {start}: {outcome.Played:0} s, {outcome.Actions} actions, {outcome.Ending}"));
                if (outcome.Errors is { Length: > 0 } errors)
                    Console.WriteLine($"  logged errors let pass: {errors}");
            }

            Console.WriteLine(FormattableString.Invariant($"{launches} launches, {minutes:0.#} minutes, nothing lost or stuck"));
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

    /// <summary>Mostly goes on from where the last launch left off; now and then jumps to a save early or late in the campaign.</summary>
    private static string StartingPoint(Profile profile, Rng rng, int launch)
    {
        var total = CampaignAtlas.Continents.Sum(continent => continent.States.Count());
        if (launch > 0 && rng.Chance(0.75f) || launch == 0 && File.Exists(profile.SaveFile))
            return "the last save";

        var order = rng.Chance(0.5f) ? rng.Range(0, 5) : rng.Range(5, total);
        profile.SkipTo(order);
        return $"a save at order {order}";
    }
}
