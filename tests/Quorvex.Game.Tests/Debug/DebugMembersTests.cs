/*
 * Checks the lists that DebugMembers.Collect builds from the debugger's members and the text that
 * ConfigDump.Options writes about an object. No profile is played, so each fact collects anew and
 * compares names, order and grouping with literals. The private classes at the end are only input
 * for the dump, with one property for each case it has to show or leave out.
 */
namespace Quorvex.Game.Tests.Debug;

/// <summary>What the debug panel finds on the debugger, without a game running.</summary>
public sealed class DebugMembersTests
{
    [Fact]
    public void TheCategoriesComeInButtonOrderAndHoldTheirMembersInDeclarationOrder()
    {
        var members = DebugMembers.Collect();

        Assert.Equal(
            ["CommonActions", "LevelActions", "AbConfigs", "AdsActions", "RandomLevels", "Currencies", "Inventory", "Notifs", "Infos", "Kelm", "Console", "DebugFiles", "Other"],
            members.Categories.Select(category => category.CategoryName));
        // Sequence equality checks the order too, so adding, renaming or moving a level command on
        // the debugger means changing this list.
        Assert.Equal(["FinishStage", "LoseLevel", "FinishWave", "WinLevel", "KillAllEnemies", "RestartState"], members.Find("LevelActions")!.MethodNames);
        Assert.Equal(["LoadedStateNumber", "AddedHoursAmount", "CampLevel"], members.Find("CommonActions")!.FieldNames);
        // Only the first four are compared, so selectors declared after them may change freely.
        Assert.Equal(["PresetId", "ABTestsConfigId", "AdsConfigId", "LevelConfigId"], members.Find("AbConfigs")!.ReturnMethodNames.Take(4));
        Assert.Equal("AppVersion", members.Find("Infos")!.PropertyNames[0]);
    }

    [Fact]
    public void PresetNumbersRunTheirSwitchAndTheSwitchesAreNoButtons()
    {
        var members = DebugMembers.Collect();

        // FollowUps maps the name of a number field to the method that applies it.
        Assert.Equal(("SetPreset", "SetLevelConfig"), (members.FollowUps["PresetNum"], members.FollowUps["LevelConfigNum"]));
        Assert.Equal(13, members.Find("AbConfigs")!.FieldNames.Count);
        Assert.DoesNotContain(members.Categories.SelectMany(category => category.MethodNames), name => name.StartsWith("Set", StringComparison.Ordinal) && name.EndsWith("ConfigNum", StringComparison.Ordinal));
        Assert.DoesNotContain("SetPreset", DebugMembers.MethodNames);
    }

    [Fact]
    public void RemoteVariablesAreListedByNameAndTheConsoleListsNothing()
    {
        var members = DebugMembers.Collect();
        var kelm = members.Find("Kelm")!;

        Assert.Contains("LEVELS_CONFIG_PRESET_ID", kelm.PropertyNames);
        Assert.Equal(kelm.PropertyNames.Order(StringComparer.Ordinal), kelm.PropertyNames);
        Assert.Equal(typeof(Kelm), kelm.Type);
        var console = members.Find("Console")!;
        Assert.Empty(console.FieldNames.Concat(console.PropertyNames).Concat(console.MethodNames).Concat(console.ReturnMethodNames));
    }

    [Fact]
    public void TheOptionsDumpLeavesOutWhatCanBeSetAndWhatFails()
    {
        var dump = ConfigDump.Options(new DumpedOptions()).Split('\n');

        Assert.Equal(ConfigDump.OptionsHeader, dump[0]);
        // Null gives an empty value after the colon, and the inherited property follows the
        // derived one. The first empty string is the blank line under the header, the last comes
        // from the closing line break.
        Assert.Equal(["", "Shown: 3", "Absent: ", "Inherited: True", ""], dump[1..]);
    }

    private class BaseDumped
    {
        public bool Inherited => true;
    }

    private sealed class DumpedOptions : BaseDumped
    {
        public int Shown => 3;

        public string? Absent => null;

        public int Settable { get; set; }

        public int Failing => throw new InvalidOperationException("not loaded");
    }
}
