/*
 * Builds three commands over a levels table: one searches barracks and can edit them, one checks
 * stages against allowed ranges, and one lists offer points. Each reads the chosen table, hands
 * its states to a ConfiguratorHelper, which does the actual work, and prints or writes what the
 * helper leaves behind. The range check alone reports its outcome through the exit code; the other
 * two return 0 once they finish.
 */
using static Quorvex.Game.Config.Authoring.ConfiguratorHelper;

namespace Quorvex.Authoring.Levels;

/// <summary>Searches, edits and checks the barracks of a levels table, and lays out its offer points.</summary>
public static class BarrackCommands
{
    public static Command Create()
    {
        // This same object is both listed in the command and used to look up the value in the
        // action, as are the options below. An option missing from the command's list would not be
        // accepted on the command line.
        var levels = LevelTables.Choice();
        var from = new Option<int>("--from") { Description = "The lowest state order searched.", DefaultValueFactory = _ => 0 };
        var to = new Option<int>("--to") { Description = "The highest state order searched.", DefaultValueFactory = _ => int.MaxValue };
        var more = new Option<int?>("--count-more") { Description = "Only stages of more enemies than this." };
        var less = new Option<int?>("--count-less") { Description = "Only stages of fewer enemies than this." };
        var equal = new Option<int?>("--count-equal") { Description = "Only stages of exactly this many enemies." };
        var type = new Option<EnemyType?>("--type") { Description = "Only stages of this kind of enemy." };
        var add = new Option<float?>("--add") { Description = "Adds this to what is edited of every stage of the barracks found." };
        var multiply = new Option<float?>("--multiply") { Description = "Multiplies what is edited by this; counts are cut to whole enemies." };
        var spawnRate = new Option<bool>("--spawn-rate") { Description = "Edits the spawn rate instead of the count." };
        var output = new Option<string?>("--out") { Description = "Where the edited levels table is written; by default the console." };
        var command = new Command("barracks", "Finds the first waves and barracks of states that match, and edits the barracks found.")
        {
            levels, from, to, more, less, equal, type, add, multiply, spawnRate, output,
        };
        command.SetAction(given =>
        {
            var states = LevelTables.Read(given.GetValue(levels));
            var helper = new ConfiguratorHelper(states) { searchingLevels = (given.GetValue(from), given.GetValue(to)) };
            // No kind given means no condition at all, rather than a condition on some default
            // kind. This is why the option is nullable.
            if (given.GetValue(type) is { } kind)
                helper.searchConditions.Add(new() { Type = SearchConditionType.Type, EnemyType = kind });

            // Each count option that was given becomes a condition of its own, so "--count-more 3
            // --count-less 8" adds two. Zero is a real bound, as only null counts as not given.
            foreach (var (value, amount) in new[] { (given.GetValue(more), AmountConditionType.More), (given.GetValue(less), AmountConditionType.Less),
                (given.GetValue(equal), AmountConditionType.Equal) })
            {
                if (value is { } count)
                    helper.searchConditions.Add(new() { Type = SearchConditionType.Count, AmountType = amount, EnemiesCount = count });
            }

            // The search fills searchResult, which the edit further down works from, so it has to
            // come first.
            helper.SearchConditions();
            helper.searchResult.ForEach(found => Console.WriteLine($"{found.Order}: {found.Name}"));
            Console.WriteLine($"{helper.searchResult.Count} found.");
            // Without an amount the command only searches: "--spawn-rate" or "--out" alone neither
            // edits nor writes anything.
            if (given.GetValue(add) is null && given.GetValue(multiply) is null)
                return 0;

            // Multiply takes precedence when both amounts are given: "--add 2 --multiply 1.5"
            // multiplies by 1.5 and leaves the 2 unused. The check above guarantees that at least
            // one is present, so the fallback to add always finds a value.
            helper.editInfo = new()
            {
                ProcessType = given.GetValue(multiply) is null ? EditProcessType.Add : EditProcessType.Multiply,
                TargetType = given.GetValue(spawnRate) ? EditTargetType.SpawnRate : EditTargetType.Count,
                Amount = given.GetValue(multiply) ?? given.GetValue(add)!.Value,
            };
            helper.EditSearched();
            // The whole table is written, not just the barracks found. It is the same list that
            // the helper was given, so the edits reach the output through the shared states.
            LevelTables.Write(states, given.GetValue(output));
            return 0;
        });
        return command;
    }

    public static Command Ranges()
    {
        var levels = LevelTables.Choice();
        var ranges = new Argument<string>("ranges")
        {
            Description = "A JSON file of allowed ranges: [{\"Type\": \"Kami\", \"MinMaxAmount\": [1, 9], \"MinMaxSpawnRate\": [0.3, 2]}].",
        };
        var command = new Command("barrack-ranges", "Names every barrack stage whose count or spawn rate lies outside its kind's range.")
        {
            levels, ranges,
        };
        command.SetAction(given =>
        {
            var helper = new ConfiguratorHelper(LevelTables.Read(given.GetValue(levels)))
            {
                // The spread reads the ranges file to its end here, so a malformed entry stops the
                // command before any stage is checked.
                maxEnemyTypeValues = [.. ReadRanges(given.GetValue(ranges)!)],
            };
            // The helper returns its complaints as lines of text; any line makes the exit code 1.
            var lines = helper.CheckBarracksOnMaxEnemyTypeValues();
            lines.ForEach(Console.WriteLine);
            return lines.Count == 0 ? 0 : 1;
        });
        return command;
    }

    public static Command OfferPoints()
    {
        var levels = LevelTables.Choice();
        var output = new Option<string?>("--out") { Description = "Where the list is written; by default the console." };
        var command = new Command("offer-points", "Lists one offer showing point for each wave of each state.") { levels, output };
        command.SetAction(given =>
        {
            var helper = new ConfiguratorHelper(LevelTables.Read(given.GetValue(levels)));
            // The points are left in offerPopupShowingInfos rather than returned, so this call
            // must come before the write.
            helper.CreateOfferShowingPointsFromWaves();
            LevelTables.Write(helper.offerPopupShowingInfos, given.GetValue(output));
            return 0;
        });
        return command;
    }

    /// <summary>
    /// The file's root must be an array, and each entry needs all three keys. Type must match an
    /// EnemyType name including its case, or the parse throws. The first number of each pair is the
    /// minimum: [0.3, 2] becomes a spawn rate from 0.3 to 2.
    /// </summary>
    private static IEnumerable<MaxEnemyTypeValuesInfo> ReadRanges(string file) =>
        Newtonsoft.Json.Linq.JArray.Parse(File.ReadAllText(file)).Select(entry => new MaxEnemyTypeValuesInfo
        {
            Type = Enum.Parse<EnemyType>((string)entry["Type"]!),
            MinMaxAmount = ((int)entry["MinMaxAmount"]![0]!, (int)entry["MinMaxAmount"]![1]!),
            MinMaxSpawnRate = new((float)entry["MinMaxSpawnRate"]![0]!, (float)entry["MinMaxSpawnRate"]![1]!),
        });
}
