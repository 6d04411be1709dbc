/*
 * Plays fresh games and checks how Debugger treats its log switches and its chosen presets. Each
 * test puts Debugger.I, Preferences or the configured bundles into a known state, makes the call
 * under test, then reads back the selected numbers, the stored keys or the captured log lines. The
 * numbers are positions in the lists of config ids, while Preferences mostly holds the ids
 * themselves, so the tests follow values between the two.
 */
using static Quorvex.Game.Tests.Framework.FrameworkDriving;

namespace Quorvex.Game.Tests.Debug;

/// <summary>The debug switches that the rest of the game reads: the log gate, and the tester's stored choice of presets.</summary>
public sealed class LogGateTests
{
    [Fact]
    public void TheSwitchesHoldBackPlainLinesAndErrorsButNeverAForcedLine() => Profile.PlayFresh(game =>
    {
        (Debugger.I.EnableLogs, Debugger.I.EnableErrors) = (false, false);
        // Both switches are off for these three lines, so none of them may turn up in the exact,
        // ordered list compared at the end.
        Debugger.Log("gated plain line");
        Debugger.LogError("gated error");
        Debugger.LogError("gated error about the soldier", game.Soldier);
        Debugger.ForceLog("gated forced line");

        Debugger.I.EnableLogs = true;
        Debugger.Log("gated plain line, let through");

        Assert.Equal(["gated forced line", "gated plain line, let through"], GatedLines(game));
    });

    [Fact]
    public void StoredChoicesThatNameNothingCountAsNoChoice() => Profile.PlayFresh(game =>
    {
        var tests = game.Facade.AbTestsConfigIds;
        Preferences.Set(Debugger.PresetIdKey, -1);
        Preferences.Set(ConfigCategory.Ads.PreferenceKey, "NoSuchPreset");
        // The one valid choice is the last id, so a fetch that simply reset every number to 0
        // would fail.
        Preferences.Set(ConfigCategory.ABTests.PreferenceKey, tests[^1]);
        Preferences.Set(Debugger.LevelConfigIdKey, "NoSuchLevels");

        Debugger.I.FetchPresetNums();

        Assert.True(tests.Count > 1, "the last id must not also be the first");
        // An unknown name falls back to 0 for the ads, but to -1 for the level config.
        Assert.Equal((0, 0, tests.Count - 1, -1), (Debugger.I.PresetNum, Debugger.I.AdsConfigNum, Debugger.I.ABConfigsPresetNum, Debugger.I.LevelConfigNum));
    });

    [Fact]
    public void ABundleIsAppliedBalanceSecondAndItsMissingIdsCountAsTheFirst() => Profile.PlayFresh(game =>
    {
        game.ExpectError("Couldn't found");
        var bundle = game.Facade.Presets[0] with { AdsId = "NoSuchAds", balanceId = "NoSuchBalance", TournamentId = "NoSuchTournament" };
        // The bundle is appended, so its index is the new count less one. Ads and balance start at
        // 1 to make the fall to 0 visible.
        game.Facade.Presets.Add(bundle);
        (Debugger.I.PresetNum, Debugger.I.AdsConfigNum, Debugger.I.BalanceConfigNum) = (game.Facade.Presets.Count - 1, 1, 1);

        Debugger.I.SetPreset();

        string[] missing = ["NoSuchBalance preset in BalanceConfigIds", "NoSuchAds preset in AdsConfigIds", "NoSuchTournament preset in TournamentsConfigIds"];
        // Each log line becomes the expected ending it matches, or null, which OfType drops. The
        // comparison therefore checks the order of the messages and that none is repeated.
        Assert.Equal(missing, game.LogLines.Select(line => Array.Find(missing, line.EndsWith)).OfType<string>());
        Assert.Equal((0, 0, 0), (Debugger.I.AdsConfigNum, Debugger.I.BalanceConfigNum, Debugger.I.TournamentConfigNum));
        Assert.Equal(game.Facade.AdsConfigIds[0], Preferences.GetString(ConfigCategory.Ads.PreferenceKey));
    });

    [Fact]
    public void WithNoBundleConfiguredChoosingOneKeepsEveryStoredChoice() => Profile.PlayFresh(game =>
    {
        game.ExpectError("No preset bundles are configured");
        Debugger.I.PresetNum = 2;
        // With the bundles still in place, this call stores an ads choice that the second call, on
        // an empty list, must leave alone.
        Debugger.I.SetPreset();
        var stored = Preferences.GetString(ConfigCategory.Ads.PreferenceKey);
        game.Facade.Presets.Clear();

        Debugger.I.SetPreset();

        Assert.Equal(stored, Preferences.GetString(ConfigCategory.Ads.PreferenceKey));
        Assert.True(game.Logged("No preset bundles are configured"));
    });

    /// <summary>
    /// Cuts away whatever stands before the marker word, so the comparison does not depend on a
    /// prefix. IndexOf cannot give -1 here because Where has already dropped lines without it.
    /// </summary>
    private static List<string> GatedLines(GameDriver game) =>
        [.. game.LogLines.Where(line => line.Contains("gated ", StringComparison.Ordinal)).Select(line => line[line.IndexOf("gated ", StringComparison.Ordinal)..])];
}
