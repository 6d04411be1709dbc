/*
 * Runs the kill rounds and then the reload rounds as one command, each on a profile of its own,
 * and turns the first exception from either into exit code 1, so the reloads are not tried once a
 * kill round fails.
 */
using System.CommandLine;

namespace Quorvex.Playtest.Endurance;

/// <summary>Kills the game many times and reloads it many times, and checks that nothing is lost and nothing piles up.</summary>
public static class EnduranceCommand
{
    public static System.CommandLine.Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of the kill times and of the game.", DefaultValueFactory = _ => 1 };
        var kills = new Option<int>("--kills") { Description = "How many times to kill the game.", DefaultValueFactory = _ => 200 };
        var reloads = new Option<int>("--reloads") { Description = "How many times to lose a fight and reload.", DefaultValueFactory = _ => 100 };
        var command = new System.CommandLine.Command("endure", "Kills the game at random moments and reloads it many times.") { seed, kills, reloads };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(kills), given.GetValue(reloads)));
        return command;
    }

    private static int Run(int seed, int kills, int reloads)
    {
        try
        {
            if (kills > 0)
            {
                using var profile = new Profile { Seed = seed };
                // Each launch in the kill rounds reads the coins from the save before the game
                // starts, so a save must exist before the first.
                profile.SkipTo(ReloadRounds.Order);
                new KillRounds(profile, new Rng(seed), Console.Out).Run(kills);
            }

            // With zero reloads no samples would be taken, and the comparison that follows them
            // would index an empty list.
            if (reloads > 0)
                ReloadRounds.Run(seed, reloads);
            return 0;
        }
        catch (Exception problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }
    }
}
