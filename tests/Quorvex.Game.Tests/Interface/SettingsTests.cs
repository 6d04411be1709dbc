using Quorvex.Game.Tests.Advertising;
using Quorvex.Game.Tests.Levels;

namespace Quorvex.Game.Tests.Interface;

public sealed class SettingsTests
{
    [Fact]
    public void ANewPlayerIsYouTheThirdAvatarIsSavedAsTwoAndEachFrameRateIsApplied()
    {
        InTheSettingsPopup((game, settings) =>
        {
            Assert.Equal(("You", "v " + App.Version), (settings.avatarNameInput.Text, settings.buildVersionText.PlainText));

            game.Press(settings.avatarChangeButton);
            var avatars = game.FindAll<AvatarIcon>();
            // Only the first three icons are compared, which is enough to see the mark move from
            // the first to the third.
            Assert.Equal([true, false, false], avatars.Take(3).Select(icon => icon.doneCheck.IsActive));
            game.Press(avatars[2].button);
            // The saved id is the icon's index from zero, so the third gives 2. It has to reach
            // the running save and the DataManager's default save alike.
            Assert.Equal((2, 2), (game.Save.AvatarId, game.Get<DataManager>().DefaultSaveInfo.AvatarId));
            Assert.Equal([false, false, true], avatars.Take(3).Select(icon => icon.doneCheck.IsActive));
            game.Press(settings.exitAvatarChangeButton);

            var frameRates = game.Find<FrameRateSwitchView>().options;
            // Cap and setting are compared together, because on a display refreshing at 60 Max and
            // Medium give the same cap and only the saved setting tells them apart.
            foreach (var (setting, cap) in new[] { (FrameRateSetting.Min, 30), (FrameRateSetting.Max, App.RefreshRate), (FrameRateSetting.Medium, 60) })
            {
                game.Press(frameRates[setting].Button);
                Assert.Equal((cap, setting), (Time.FrameRateCap, game.Save.FrameRateSetting));
                Assert.True(frameRates[setting].ImageGo.IsActive);
            }
        });
    }

    [Fact]
    public void TheUnchosenNameFollowsTheLanguageSwitchedInThePopupAndAChosenOneStays()
    {
        InTheSettingsPopup((game, settings) =>
        {
            var field = settings.avatarNameInput;
            var languages = game.Find<LanguageSwitchView>();
            Assert.Equal("You", field.Text);

            game.Do(() => languages.SetLanguage(languages.GetLangIdx("Russian")));
            Assert.Equal(Localization.Translate("Tournaments/you"), field.Text);
            // Guards the check above, which would also pass if the translation came back as the
            // same English word.
            Assert.NotEqual("You", field.Text);

            // The name goes straight into the save and not through the field. Switching to English
            // would bring back "You" if the field still took the name as unchosen.
            game.Do(() => game.Save.PlayerName = "Ada");
            game.Do(() => languages.SetLanguage(languages.GetLangIdx("English")));
            Assert.Equal("Ada", field.Text);
        });
    }

    [Fact]
    public void ANameBeingTypedSurvivesALanguageButtonTouchedBeforeItIsSubmitted()
    {
        InTheSettingsPopup((game, settings) =>
        {
            var field = settings.avatarNameInput;
            TypeName(game, field, "Ada");

            game.Press(game.Find<LanguageSwitchView>().nextLangButton);
            Assert.Equal(("Ada", "Ada"), (field.Text, game.Save.PlayerName));
        });
    }

    [Fact]
    public void TypingOnTheStandInYouReplacesItAndLeavingItUntouchedChoosesNoName()
    {
        InTheSettingsPopup((game, settings) =>
        {
            var field = settings.avatarNameInput;
            game.Press(field);
            game.Runtime.InputQueue.Type("Ada");
            game.Step();
            game.PressKey(Key.Enter);
            Assert.Equal(("Ada", "Ada"), (field.Text, game.Get<DataManager>().DefaultSaveInfo.PlayerName));

            // A chosen name is the player's own: typing goes on from its end.
            game.Press(field);
            game.Runtime.InputQueue.Type("m");
            game.Step();
            Assert.Equal("Adam", field.Text);

            SelectAll(game);
            game.PressKey(Key.Backspace);
            game.PressKey(Key.Enter);
            Assert.Equal(("You", null), (field.Text, game.Save.PlayerName));

            // Entering and leaving without typing must not save the word on show, or "You" would
            // become a chosen name that no longer follows the language.
            game.Press(field);
            game.PressKey(Key.Enter);
            Assert.Equal(("You", null), (field.Text, game.Save.PlayerName));
        });
    }

    [Fact]
    public void AStandInStoredAsTheNameByAnOlderSaveStaysShownAndGivesWayToWhatIsTyped()
    {
        InTheSettingsPopup((game, settings) =>
        {
            var field = settings.avatarNameInput;
            game.Do(() => game.Save.PlayerName = "Du");
            // A saved name is not translated, so "Du" outlasts the switch.
            game.Do(() => Localization.CurrentLanguage = "Russian");
            Assert.Equal("Du", field.Text);

            game.Press(field);
            game.Runtime.InputQueue.Type("Ada");
            game.Step();
            game.PressKey(Key.Enter);
            Assert.Equal(("Ada", "Ada"), (field.Text, game.Save.PlayerName));
        });
    }

    [Fact]
    public void CtrlASelectsTheWholeNameWhichTheNextKeyReplacesOrBackspaceClears()
    {
        InTheSettingsPopup((game, settings) =>
        {
            var field = settings.avatarNameInput;
            TypeName(game, field, "Ada");
            Assert.Equal("Ada", field.Text);

            // Typed after the last letter, this makes "Adam", so the clearing below has to remove
            // text from both rounds of typing.
            game.Runtime.InputQueue.Type("m");
            game.Step();
            SelectAll(game);
            game.PressKey(Key.Backspace);
            Assert.Equal("", field.Text);

            game.Runtime.InputQueue.Type("Bo");
            game.Step();
            SelectAll(game);
            // Right drops the selection and leaves the caret at the end, so "b" makes "Bob". With
            // the selection still in force the field would hold only "b", and with the caret at
            // the start "bBo".
            game.PressKey(Key.Right);
            game.Runtime.InputQueue.Type("b");
            game.Step();
            Assert.Equal("Bob", field.Text);
        });
    }

    /// <summary>Opens the settings popup in the third state's level and runs the check on it.</summary>
    private static void InTheSettingsPopup(Action<GameDriver, SettingsPopupView> check)
    {
        using var profile = new Profile();
        profile.SkipTo(2).PlayLevel(game =>
        {
            game.Open(SceneViewType.SettingsPopup);
            check(game, game.Find<SettingsPopupView>());
        });
    }

    /// <summary>Presses the name field and types over all it holds, as a player who selects the whole name first.</summary>
    private static void TypeName(GameDriver game, TextField field, string text)
    {
        game.Press(field);
        SelectAll(game);
        game.Runtime.InputQueue.Type(text);
        game.Step();
    }

    /// <summary>
    /// Control is held down only around the A key. Left down, it would turn the keys that follow
    /// into shortcuts too.
    /// </summary>
    private static void SelectAll(GameDriver game)
    {
        game.Runtime.InputQueue.SetKey(Key.Control, down: true);
        game.PressKey(Key.A);
        game.Runtime.InputQueue.SetKey(Key.Control, down: false);
    }
}
