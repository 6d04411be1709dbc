/*
 * Runs the edit, check and listing methods of the preset classes on small configs built by hand,
 * with no game started. The edits return nothing to compare, so each test keeps hold of the rows
 * it put in, or of the config, and looks at them after the call. The checks and the chest listing
 * speak through the log, and those tests pass the method to Logged, which gives back the messages
 * written during that one call in their order.
 */
namespace Quorvex.Game.Tests.Config;

/// <summary>The edits, checks and listings that a designer runs on a preset.</summary>
public sealed class PresetEditsTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void TheCoinsButtonGetsOneRowPerStateOfTheMapAndLaterStatesRepeatTheLastRow(int rows)
    {
        // Row n carries the range (n, 10n) and the increment n, so each value in the result tells
        // which source row it came from.
        var ads = new AdsConfig
        {
            CoinsButtonStateInfos = [.. Enumerable.Range(1, rows).Select(row => new CoinsButtonStateInfo { StateId = "old", CoinsMinMaxRange = new(row, 10 * row), StateIncrement = row })],
        };
        var map = new StatesData { States = [.. "ABCDE".Select((id, order) => new UniqueStateData { Id = id.ToString(), Order = order })] };

        ads.UpdateStatesRuntime(map);

        // Five states against three rows: D and E take row 3 again. Against seven rows, rows 6 and
        // 7 drop out, because the table ends with one row per state.
        var expected = rows == 3 ? new[] { 1, 2, 3, 3, 3 } : [1, 2, 3, 4, 5];
        Assert.Equal(["A", "B", "C", "D", "E"], ads.CoinsButtonStateInfos.Select(row => row.StateId));
        Assert.Equal(expected.Select(row => (new SimpleVector2Int(row, 10 * row), row)),
            ads.CoinsButtonStateInfos.Select(row => (row.CoinsMinMaxRange, row.StateIncrement)));
    }

    [Fact]
    public void PresetEditsChangeOnlyWhatTheyName()
    {
        // nsubscription_quorvex stands in the list twice. Four ids go in and three come out, none
        // repeated, with the unrelated "a" still in front.
        var offers = new PossibleShowingOffersInfo { Ids = ["a", "nsubscription_quorvex", "starterpack_subscription_quorvex", "nsubscription_quorvex"] };
        new IAPConfig { OfferPopupShowingInfos = [new() { PossibleOffers = [offers] }] }.ReplaceSubscriptions();
        Assert.Equal(["a", "subscription_quorvex", "nsubscription_quorvex"], offers.Ids);

        var watch = new MissionInfo { Type = MissionType.WatchRewarded };
        var kill = new MissionInfo { Type = MissionType.KillEnemies };
        new BalanceConfig { BasicDailyMissions = [kill], SpecificWeeklyMissions = [watch] }.UpdateMissionsPossibility();
        Assert.Equal((MissionPossibilityType.Mandatory, default(MissionPossibilityType)), (watch.PossibilityType, kill.PossibilityType));
    }

    [Fact]
    public void ChecksAndListingsWriteOneLineForEachFinding()
    {
        static WeaponLevelInfo Level(params WeaponStatInfo[] stats) => new() { weaponStats = [.. stats] };
        var balance = new BalanceConfig
        {
            WeaponInfos = [new() { Id = "rifle", Levels = [Level(), Level(new WeaponStatInfo { Type = WeaponStatType.ReloadTime, Value = 1 })] }],
        };
        // The first level has no stats and gives two lines, the second has a reload time and lacks
        // just the magazine, hence three lines in level order.
        Assert.Equal(["No reload time for rifle", "No magazine for rifle", "No magazine for rifle"], Logged(balance.CheckReloadableWeaponParameters));

        var chests = new ChestsConfig { LevelRewardChests = [new() { MinMaxStateNum = new(3, 5), ChestId = "first" }, new() { MinMaxStateNum = new(4, 9), ChestId = "second" }] };
        // The whole listing is a single message. The opening colour tag shares the line of level
        // 0, so index n is level n and the closing tag lands at index 100.
        var listing = Assert.Single(Logged(chests.TestLevelChestsGiveway)).Split(Environment.NewLine);
        Assert.Equal(["<color=cyan>Level 0, opened chest: no", "Level 1, opened chest: no"], listing[..2]);
        // Level 5 lies in both ranges, 3 to 5 and 4 to 9, and goes to the chest listed first. Both
        // ends of a range count as inside it.
        Assert.Equal(["Level 3, opened chest: first", "Level 5, opened chest: first", "Level 6, opened chest: second"], [listing[3], listing[5], listing[6]]);
        Assert.Equal(["Level 10, opened chest: no", "Level 99, opened chest: no", "</color>"], [listing[10], listing[99], listing[100]]);
    }

    internal static List<string> Logged(Action run)
    {
        var lines = new List<string>();
        void Collect(LogEntry entry) => lines.Add(entry.Message);

        Log.Written += Collect;
        try
        {
            run();
        }
        finally
        {
            // Log.Written outlives the call, so the handler has to come off even when the action
            // throws, or it would go on collecting the lines of whatever runs next.
            Log.Written -= Collect;
        }

        return lines;
    }
}
