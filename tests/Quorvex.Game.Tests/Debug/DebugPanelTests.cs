/*
 * Plays the debug panel through the screen: a scenario opens it with the key, presses controls by
 * caption or instance, and checks widgets, preferences and debugger state. Open sets the entry
 * code, types it ahead and waits for the controller, while TypeInto replaces the text of a field.
 * The entry code lives in an environment variable, which decides whether the key asks for a code,
 * so scenarios set or clear it before pressing. The pinning test plays one profile twice to see
 * what the preferences carry over.
 */
using Quorvex.Game.Tests.Framework;

namespace Quorvex.Game.Tests.Debug;

/// <summary>The debug panel and the pinned buttons, opened with the key as a tester does.</summary>
public sealed class DebugPanelTests
{
    /// <summary>
    /// The thirteen member categories in button order, then the two layout buttons, which are
    /// looked for on the screen in the same way.
    /// </summary>
    private static readonly string[] Categories =
        ["CommonActions", "LevelActions", "AbConfigs", "AdsActions", "RandomLevels", "Currencies", "Inventory", "Notifs", "Infos", "Kelm", "Console", "DebugFiles", "Other", "Grid", "List"];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheKeyOpensThePanelOnlyWhenDebugging(bool debug)
    {
        using var profile = new Profile { Debug = debug };
        profile.Play(game =>
        {
            // The code is set and typed ahead in both cases, so the Debug flag is the only
            // difference between an opened panel and none.
            RequireCode();
            game.Runtime.InputQueue.Type(Code);
            game.PressKey(DebugTrigger.OpeningKey);
            game.Step(3);
            Assert.Equal(debug, SceneLoader.Named(PellmoorDebuggerController.SceneName) is not null);
        });
    }

    [Fact]
    public void TheCodeIsAskedOnceAndWithoutOneTheKeyOpensTheOptions() => PlayDebugging(game =>
    {
        game.ExpectError("Type the entry code");
        RequireCode();
        // No digits are queued this time, so the question stays unanswered and the panel scene
        // must not be there.
        game.PressKey(DebugTrigger.OpeningKey);
        game.Step(3);
        Assert.True(game.Logged("Type the entry code"));
        Assert.Null(SceneLoader.Named(PellmoorDebuggerController.SceneName));

        Debugger.FlipOldDebugger();
        // The options come up under the same controller type, told apart by listsOptions.
        var options = Open(game);
        Assert.True(options.listsOptions);
        Assert.True(game.Shows("Level Config Info") && game.Shows("Player Clone"), game.DescribeScreen());
        game.Press("Currencys");
        var amount = game.FindAll<DebugField>().Single(item => item.label.Text == nameof(DebugPanelOptions.AmountOfCurrency));
        TypeInto(game, amount, "250");
        game.Press("SetHardCurrencys");
        Assert.Equal(250, game.Get<CurrencyManager>().Currencies[CurrencyType.Hard]);

        // Forcing a levels table renames the table shown beside it, which until then was the remote choice, and shows that the
        // next start empties the save.
        FrameworkDriving.SetRemote(nameof(Kelm.LEVELS_CONFIG_PRESET_ID), "RemoteTable");
        game.Press("Level Config Info");
        var id = game.FindAll<DebugPropertyItem>().Single(item => item.label.Text == nameof(DebugPanelOptions.LevelConfigId) + ":");
        var reset = game.FindAll<DebugField>().Single(item => item.label.Text == nameof(DebugPanelOptions.ResetSaves));
        Assert.Equal(("RemoteTable", "0"), (id.value.Text, reset.inputField.Text));
        game.Press(game.FindAll<DebugField>().Single(item => item.label.Text == nameof(DebugPanelOptions.LevelConfigNum)).nextButton);
        // The widgets found before the press are read again here, so the page has to refresh them
        // in place; replaced ones would still show the old texts.
        Assert.Equal((GameInitializer.LevelPresets[0].Id, "1"), (id.value.Text, reset.inputField.Text));
        game.Press(options.exitButton);
        game.Step(3);

        Environment.SetEnvironmentVariable(DebugTrigger.EntryCodeSetting, null);
        // Flipped back first, so that the options scene opening now is due to the missing code and
        // not to the switch made above.
        Debugger.FlipOldDebugger();
        game.PressKey(DebugTrigger.OpeningKey);
        game.Step(3);
        Assert.NotNull(SceneLoader.Named(PellmoorDebuggerController.OptionsSceneName));
    });

    [Fact]
    public void AfterAnErrorTheKeyOpensTheConsole() => PlayDebugging(game =>
    {
        game.ExpectError("something broke");
        Debugger.LogError("something broke");
        // Without a code the key would open the options, so reaching the panel scene here shows
        // that a logged error goes first.
        Environment.SetEnvironmentVariable(DebugTrigger.EntryCodeSetting, null);
        game.PressKey(DebugTrigger.OpeningKey);
        game.WaitUntil(() => SceneLoader.Named(PellmoorDebuggerController.SceneName) is not null, 5);
        game.Step(2);

        var panel = game.Find<PellmoorDebuggerController>();
        Assert.Equal("Console", panel.CurrentCategoryName);
        Assert.Contains("something broke", panel.stackTraceText.Text, StringComparison.Ordinal);
    });

    [Fact]
    public void OpeningStopsTimeAndShowsTheCategoriesAndLeavingResumes() => PlayDebugging(game =>
    {
        var panel = Open(game);
        Assert.Equal(0, Time.Scale);
        Assert.All(Categories, name => Assert.True(game.Shows(name), game.DescribeScreen()));
        // No category is chosen on opening; the page stays empty until a button is pressed.
        Assert.Null(panel.CurrentCategoryName);

        game.Press(panel.exitButton);
        game.Step(3);
        Assert.Null(SceneLoader.Named(PellmoorDebuggerController.SceneName));
        Assert.Equal(1, Time.Scale);
    });

    [Fact]
    public void AGameAlreadyPausedStaysPausedAfterThePanel() => PlayDebugging(game =>
    {
        // Leaving must bring back the scale found on opening, here 0, and not simply set it to 1.
        Time.Scale = 0;
        var panel = Open(game);
        game.Press(panel.exitButton);
        game.Step(3);
        Assert.Equal(0, Time.Scale);
    });

    [Fact]
    public void AFieldTakesTypedNumbersStepsAndRefusesText() => PlayDebugging(game =>
    {
        var panel = Open(game);
        game.Press("CommonActions");
        var field = game.FindAll<DebugField>().First(item => item.label.Text == nameof(Debugger.LoadedStateNumber));

        TypeInto(game, field, "50");
        // The step starts from the typed number, 50 to 51, so this also proves that Enter stored
        // it.
        game.Press(field.nextButton);
        Assert.Equal(51, Debugger.I.LoadedStateNumber);

        game.Press(field.previousButton);
        game.Press(field.previousButton);
        Assert.Equal(("49", 49), (field.inputField.Text, Debugger.I.LoadedStateNumber));

        // Letters cannot be typed, and a lone sign is no number.
        TypeInto(game, field, "abc-");
        // The letters are dropped and "-" is left, which does not parse, so both the text and the
        // stored number fall back to 0.
        Assert.Equal(("0", 0), (field.inputField.Text, Debugger.I.LoadedStateNumber));
        Assert.Equal(nameof(DebuggerConstants.CommonActions), panel.CurrentCategoryName);
    });

    [Fact]
    public void ChangingThePresetNumberChoosesEveryCategoryAndTheFieldsFollow() => PlayDebugging(game =>
    {
        Open(game);
        game.Press("AbConfigs");
        var fields = game.FindAll<DebugField>();
        var presetField = fields.First(item => item.label.Text == nameof(Debugger.PresetNum));
        // One step from preset 0 to 1 has to store the number and also write the ids of that
        // bundle into the preferences of the categories; balance stands for them below.
        game.Press(presetField.nextButton);

        Assert.Equal(1, Preferences.GetInt(Debugger.PresetIdKey));
        var bundle = game.Get<RemoteConfigOptions>().Presets[1];
        Assert.Equal(bundle.balanceId, Preferences.GetString(ConfigCategory.Balance.PreferenceKey));
        // Taken from the list gathered before the press, so the number must have been refreshed in
        // the existing field.
        var balanceField = fields.First(item => item.label.Text == nameof(Debugger.BalanceConfigNum));
        Assert.Equal($"{Debugger.I.BalanceConfigNum}", balanceField.inputField.Text);
        Assert.Contains(game.FindAll<DebugReturnMethodItem>(), item => item.value.Text == bundle.presetName);
    });

    /// <summary>
    /// Every remote variable's name and value are drawn within their cell in both layouts. A value is whole, shrunk if need be,
    /// or else cut at its full size, as a whole JSON table is: the narrow cell of the grid shows less of it. A preset id, which
    /// would read like the others cut, stays whole. The names break after their underscores.
    /// </summary>
    [Fact]
    public void EveryRemoteVariableFitsItsCellWholeOrCutAtFullSizeInBothLayouts() => PlayDebugging(game =>
    {
        Open(game);
        game.Press("Kelm");
        game.Step(2);
        // Faults are gathered and asserted empty at the end, so one run names every variable that
        // does not fit instead of stopping at the first.
        var faults = new List<string>();
        var shown = new Dictionary<string, string>();
        foreach (var layout in new[] { "Grid", "List" })
        {
            game.Press(layout);
            game.Step(2);
            var items = game.FindAll<DebugPropertyItem>();
            // One item per property of Kelm; without this count a variable missing from the page
            // would go unnoticed.
            Assert.Equal(typeof(Kelm).GetProperties().Length, items.Count);
            foreach (var item in items)
            {
                if (item.label.Overflows)
                    faults.Add($"{layout}: the name {item.label.Text} leaves its box at {item.label.ShownFontSize:0.#}");
                // Trailing dots mark a value as cut. Shrinking is accepted only for a value shown
                // whole, so a cut one below its full font size is a fault.
                var cut = item.value.Text.EndsWith("...", StringComparison.Ordinal);
                if (item.value.Overflows || (cut && item.value.ShownFontSize < item.value.FontSize))
                    faults.Add($"{layout}: {item.label.Text} \"{item.value.Text}\" is drawn at {item.value.ShownFontSize:0.#} of {item.value.FontSize}");
            }

            shown[layout] = items.Single(item => item.label.Text == nameof(Kelm.POWER_SHOW_CASES) + ":").value.Text;
            var preset = items.Single(item => item.label.Text == nameof(Kelm.BALANCE_CONFIG_PRESET_ID) + ":").value.Text;
            if (preset != Kelm.BALANCE_CONFIG_PRESET_ID)
                faults.Add($"{layout}: the preset id shows as \"{preset}\"");
        }

        Assert.Empty(faults);
        Assert.StartsWith("[ { \"", shown["Grid"], StringComparison.Ordinal);
        // The last three characters are the dots. What precedes them in the grid must also begin
        // the list's text, so both cells cut the same line.
        Assert.StartsWith(shown["Grid"][..^3], shown["List"], StringComparison.Ordinal);
        // A margin of more than 10 letters makes sure the wide cell uses its width.
        Assert.True(shown["List"].Length > shown["Grid"].Length + 10, $"The list shows \"{shown["List"]}\", the grid \"{shown["Grid"]}\"");
    });

    [Theory]
    [InlineData("  two  spaces  ", "  two  spaces  ")]
    [InlineData("exactly thirty-two letters long!", "exactly thirty-two letters long!")]
    [InlineData("thirty-three letters long, a cut!", "thirty-three letters long, a...")]
    [InlineData("[ 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 ]", "[ 1, 2, 3, 4, 5, 6, 7, 8, 9,...")]
    [InlineData("{\n  \"on\": true,\r\n\t\"n\": 3\n}", "{ \"on\": true, \"n\": 3 }")]
    [InlineData("[ \"twenty-eight letters in\" \U0001F600 end ]", "[ \"twenty-eight letters in\"...")]
    [InlineData("{ \"name\": \"fifteen letters\\u00e9\" }", "{ \"name\": \"fifteen letters...")]
    [InlineData("{ \"path\": \"sixteen letters!\\\\ more\" }", "{ \"path\": \"sixteen letters!\\\\...")]
    [InlineData("{ \"path\": \"seventeen letters\\\\ more\" }", "{ \"path\": \"seventeen letters...")]
    public void AValueShowsOnOneLineCutWithoutSplittingALetterOrAnEscapeOrEndingOnASpace(string text, string shown)
    {
        // As many letters as fit in a cell here.
        Assert.Equal(shown, DebugPropertyItem.OneLine(text, line => line.Length <= 32));
    }

    [Fact]
    public void TheListLayoutIsKeptPerCategoryAndTheConsoleShowsNoItems() => PlayDebugging(game =>
    {
        var panel = Open(game);
        game.Press("AbConfigs");
        game.Press("List");
        // The list layout is stored as 1 under a key made from the category name.
        Assert.Equal(1, Preferences.GetInt(PellmoorDebuggerController.LayoutKey("AbConfigs")));

        game.Press("Other");
        // "Other" has no stored layout and gets grid cells; going back to AbConfigs must restore
        // the list without pressing it again.
        Assert.Equal(PellmoorDebuggerController.GridCell, panel.pageGrid.CellSize);
        game.Press("AbConfigs");
        Assert.Equal(PellmoorDebuggerController.ListCell, panel.pageGrid.CellSize);

        game.Press("Console");
        // Pressing the category that is already open must leave the console live and add no items
        // to the page.
        game.Press("Console");
        Assert.True(panel.console.IsLive);
        Assert.Equal(0, panel.itemsParent.ChildCount);
    });

    [Fact]
    public void APinnedCommandStaysOnTheBarAcrossStartsAndWinsTheFight()
    {
        using var profile = new Profile { Debug = true }.SkipTo(2);
        profile.Play(game =>
        {
            Open(game);
            game.Press("LevelActions");
            var command = game.FindAll<DebugButton>().First(button => button.ButtonName == nameof(Debugger.WinLevel));
            game.Press(command.pinButton!);
            game.Press(command.pinButton!);
            // Pinned, unpinned and pinned again: the label then offers "unpin", and the bar must
            // hold one button, not two.
            game.Press(command.pinButton!);
            Assert.Equal("unpin", command.pinLabel!.Text);

            // Opening the category again rebuilds its commands, which must not pin the stored one
            // a second time.
            game.Press("LevelActions");
            Assert.Single(PinnedButtonsLayout.I!.PinnedButtons);

            // Pins kept by hand: a selector's comes back after the commands declared before it; a name that is no member makes nothing.
            Preferences.Set(DebugButton.PinnedKey(nameof(Debugger.PresetId)), 1);
            Preferences.Set(DebugButton.PinnedKey("NoSuchCommand"), 1);
            // Written out now because the second Play starts from what the profile has stored.
            Preferences.SaveNow();
        });

        profile.Play(game =>
        {
            Assert.Equal([nameof(Debugger.WinLevel), nameof(Debugger.PresetId)], PinnedButtonsLayout.I!.PinnedButtons.Select(button => button.ButtonName));
            var pinned = PinnedButtonsLayout.I.PinnedButtons[0];

            var arena = Arena.In(game);
            arena.StandAside();
            arena.StartAttack();
            // An enemy has to be there first, or the wait after the press could succeed without
            // the command having done anything.
            game.WaitUntil(() => arena.Enemies.Count > 0, 10);
            game.Press(pinned.button);
            // The field can be empty between two spawns, so the barracks must have stopped
            // spawning as well.
            game.WaitUntil(() => arena.Enemies.Count == 0 && arena.Barracks.TrueForAll(barrack => !barrack.IsSpawning), 10);

            game.Press(pinned.unpinButton);
            Assert.Equal(nameof(Debugger.PresetId), Assert.Single(PinnedButtonsLayout.I.PinnedButtons).ButtonName);
            // Unpinning sets the stored mark back to 0, which keeps the button off the bar at the
            // next start.
            Assert.Equal(0, Preferences.GetInt(DebugButton.PinnedKey(nameof(Debugger.WinLevel))));
        });
    }

    /// <summary>
    /// "1" and "Left, Right" are forms that Enum.TryParse accepts, and "right" would pass if case
    /// were ignored. Here they count as unknown, like null, and give Left.
    /// </summary>
    [Theory]
    [InlineData("Top", PinSide.Top)]
    [InlineData("Bottom", PinSide.Bottom)]
    [InlineData("Diagonal", PinSide.Left)]
    [InlineData("1", PinSide.Left)]
    [InlineData("Left, Right", PinSide.Left)]
    [InlineData("right", PinSide.Left)]
    [InlineData(null, PinSide.Left)]
    public void AStoredSideCountsOnlyByItsExactName(string? stored, PinSide side) =>
        Assert.Equal(side, PinnedButtonsLayout.SideNamed(stored));

    private static void PlayDebugging(Action<GameDriver> scenario)
    {
        using var profile = new Profile { Debug = true };
        profile.Play(scenario);
    }

    private const string Code = "4242";

    /// <summary>
    /// The variable belongs to the whole process and outlives the scenario, so a test relying on
    /// its absence has to clear it itself.
    /// </summary>
    private static void RequireCode() => Environment.SetEnvironmentVariable(DebugTrigger.EntryCodeSetting, Code);

    /// <summary>
    /// Opens the panel, or the options if those are switched on, and returns its controller. The
    /// code is queued before the key is pressed so that the question finds its answer waiting; the
    /// two extra steps let the page settle before controls are looked up.
    /// </summary>
    private static PellmoorDebuggerController Open(GameDriver game)
    {
        RequireCode();
        game.Runtime.InputQueue.Type(Code);
        game.PressKey(DebugTrigger.OpeningKey);
        game.WaitUntil(() => game.FindAll<PellmoorDebuggerController>().Count > 0, 5);
        game.Step(2);
        return game.Find<PellmoorDebuggerController>();
    }

    private static void TypeInto(GameDriver game, DebugField field, string text)
    {
        game.Press(field.inputField);
        // One Backspace for each character the field held at the start. The loop runs over that
        // first string, so the shrinking text does not shorten it.
        foreach (var _ in field.inputField.Text)
            game.PressKey(Key.Backspace);

        game.Runtime.InputQueue.Type(text);
        // The queued letters need a step to reach the field before Enter confirms them.
        game.Step();
        game.PressKey(Key.Enter);
    }
}
