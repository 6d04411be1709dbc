/*
 * Checks the balance preset's id, builds the map of each continent through MapCampsCommand.Build,
 * and gives the maps, the preset and the tracked tower kinds to a TowersHelper, whose counts are
 * printed as JSON. An unknown id ends the command with 1 before any map is built.
 */
namespace Quorvex.Authoring.Levels;

/// <summary>
/// Counts the towers the player can start with in and around every state of both campaign maps, for balancing the waves
/// against them, and prints the counts as JSON.
/// </summary>
public static class StateTowersCommand
{
    public static Command Create()
    {
        var balance = new Option<string?>("--balance")
        {
            Description = $"The balance preset whose tower point overrides apply; by default {PresetLibrary.IdsOf(ConfigCategory.Balance)[0]}.",
        };
        var tracked = new Option<TowerType[]>("--track")
        {
            Description = "Tower kinds to list with 0 where a state has none; may be given more than once.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("state-towers", "Prints, for each state, how many towers of each kind its points start with, as JSON.")
        {
            balance, tracked,
        };
        command.SetAction(given =>
        {
            var id = given.GetValue(balance) ?? PresetLibrary.IdsOf(ConfigCategory.Balance)[0];
            // Tested before PresetLibrary.Read, so that a mistyped id gets a message and an exit
            // code.
            if (!PresetLibrary.IdsOf(ConfigCategory.Balance).Contains(id))
            {
                Console.Error.WriteLine($"There is no balance preset {id}.");
                return 1;
            }

            // ToList builds each map once, here; a lazy sequence would build the scenes again at
            // every enumeration by the helper.
            var maps = CampaignAtlas.Continents.Select(continent => MapCampsCommand.Build(continent).enemyStatesMap.Node).ToList();
            var helper = new TowersHelper(maps, (IBalanceConfig)PresetLibrary.Read(ConfigCategory.Balance, id), given.GetValue(tracked) ?? []);
            Console.WriteLine(SaveJson.Write(helper.GetAllStateTowers()));
            return 0;
        });
        return command;
    }
}
