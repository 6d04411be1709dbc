using Quorvex.Game.Tests.Levels;

namespace Quorvex.Game.Tests.Tutorials;

/// <summary>The dark screen that leads a player without the menu to the HUD's upgrade button.</summary>
public sealed class UpgradeTutorialTests
{
    [Fact]
    public void ClosingTheWinPopupAtTheTutorialStateLeadsToTheUpgradeButtonAndThenToTheWeaponsUpgrade()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(0).EditSave(save =>
        {
            save.DoneTutorials.Remove(TutorialType.Upgrade);
            save.SoftCount = 100_000;
        });
        profile.Play(game =>
        {
            game.StartPlaying();
            game.WinState();
            game.Wait(2);
            game.Press("No thanks");
            var view = game.Find<UpgradeTutorialEffectView>(includeInactive: true);
            game.WaitUntil(() => view.spotlight.fadingGroup.Node.IsLive && view.spotlight.fadingGroup.Alpha >= 1, 10);

            AssertLedToTheButton(game, view, "MainUi/tutor_open_upgrades");

            game.Press(game.Find<UpgradePlayerButtonView>().Node);
            game.WaitUntil(() => view.spotlight.descriptionText.Term == "MainUi/tutor_upgrade_weapon" && view.spotlight.fadingGroup.Alpha >= 1);
            var popup = game.Find<PlayerUpgradePopupView>();
            Assert.InRange(Vector2.Distance(popup.TutorialMaskTarget.WorldArea.Center, view.spotlight.maskImage.Rect.WorldArea.Center), 0, 4);
            Assert.Equal(0f, Time.Scale);

            // The button stands beside the pistol's stats and what the upgrade adds to them, and over the next card's level that
            // opens it; the arrow leaves every text of the popup in sight.
            var arrow = view.spotlight.pointer.arrow.Children[0].Rect.WorldArea;
            var texts = popup.Node.FindAll<Label>().Where(label => label.Node.IsLive && label.Text != "" && !label.Node.IsInside(popup.TutorialMaskTarget.Node)).ToList();
            Assert.Contains(texts, label => popup.WeaponPanels[0].statPanels.Any(row => label.Node.IsInside(row.Node)));
            Assert.All(texts, text =>
                Assert.True(text.Node.Rect.WorldArea.Intersect(arrow).IsEmpty, $"The arrow at {arrow} lies over \"{text.Text}\" at {text.Node.Rect.WorldArea}"));

            AssertCaptionInTheClear(view, popup);

            game.Press(popup.TutorialMaskTarget.Node);
            game.WaitUntil(() => !view.spotlight.fadingGroup.Node.IsLive);
            Assert.Contains(TutorialType.Upgrade, game.Profile.ReadSave().DoneTutorials);
            game.Press(popup.closeButton!);
            game.WaitUntil(() => Time.Scale == 1 && game.Get<IGameModel>().IsGameGoing);
        }, CampaignPlay.PlainLevels);
    }

    [Fact]
    public void AtTheTutorialStateThePlayerWhoCannotPayTheUpgradeKeepsPlayingUntilHeCan()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(1).EditSave(save =>
        {
            save.DoneTutorials.Remove(TutorialType.Upgrade);
            save.SoftCount = 0;
        });
        profile.Play(game =>
        {
            Assert.Equal(game.Get<RemoteConfigOptions>().UpgradeTutorialShowingStateNum, game.Get<StatesManager>().CurrentEnemyStateNum);
            var view = game.Find<UpgradeTutorialEffectView>(includeInactive: true);
            game.Wait(5);
            Assert.False(view.spotlight.fadingGroup.Node.IsLive);
            Assert.True(game.Get<IGameModel>().IsGameGoing);

            game.Do(() => game.Get<CurrencyManager>().AddCurrency(CurrencyType.Soft, 1_000));
            game.WaitUntil(() => view.spotlight.fadingGroup.Node.IsLive && view.spotlight.fadingGroup.Alpha >= 1, 10);
            AssertLedToTheButton(game, view, "MainUi/tutor_open_upgrades");
        }, CampaignPlay.PlainLevels);
    }

    [Fact]
    public void TheSoldiersLevelIsTaughtWithItsOwnTextFromTheFirstStage()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(4).EditSave(save =>
        {
            save.DoneTutorials.Remove(TutorialType.PlayerUpgrade);
            save.PlayerXp = 1e6f;
            save.SoftCount = 100_000;
        });
        profile.Play(game =>
        {
            var view = game.Find<UpgradeTutorialEffectView>(includeInactive: true);
            game.WaitUntil(() => view.spotlight.fadingGroup.Node.IsLive && view.spotlight.fadingGroup.Alpha >= 1, 20);
            AssertLedToTheButton(game, view, "Untranslated/tutor_level_ready");

            game.Press(game.Find<UpgradePlayerButtonView>().Node);
            game.WaitUntil(() => view.spotlight.descriptionText.Term == "Untranslated/tutor_upgrade_player" && view.spotlight.fadingGroup.Alpha >= 1);
            var popup = game.Find<PlayerUpgradePopupView>();
            Assert.InRange(Vector2.Distance(popup.PlayerTutorialMaskTarget.WorldArea.Center, view.spotlight.maskImage.Rect.WorldArea.Center), 0, 4);
            AssertCaptionInTheClear(view, popup);
        }, () =>
        {
            CampaignPlay.PlainLevels();
            PresetLibrary.Expand<ABTestsConfig>(config => config.EnablePlayerUpgradeTutor = true);
        });
    }

    // The popup's list fills the screen, so the caption cannot keep off every text. It hides no control, such as the first
    // card's button below the soldier's or the next card's unlock button, nor the arrow or the button it points at; no stat of
    // the soldier or of a weapon; and it cuts no text in two.
    private static void AssertCaptionInTheClear(UpgradeTutorialEffectView view, PlayerUpgradePopupView popup)
    {
        var caption = view.spotlight.pointer.caption.Rect.WorldArea;
        var arrow = view.spotlight.pointer.arrow.Children[0].Rect.WorldArea;
        var controls = popup.Node.FindAll<Control>().Where(control => control.Node.IsLive).Select(control => control.Node.Rect.WorldArea);
        Assert.All(controls.Append(arrow), place => Assert.True(place.Intersect(caption).IsEmpty, $"The caption at {caption} lies over {place}"));

        var stats = popup.statsPanels.Select(row => row.Node).Concat(popup.WeaponPanels.SelectMany(card => card.statPanels).Select(row => row.Node));
        var covered = popup.Node.FindAll<Label>()
            .Where(label => label.Node.IsLive && label.Text != "" && !label.Node.Rect.WorldArea.Intersect(caption).IsEmpty).ToList();
        Assert.All(covered, label =>
        {
            var place = label.Node.Rect.WorldArea;
            Assert.False(stats.Any(label.Node.IsInside), $"The caption at {caption} lies over the stat \"{label.Text}\"");
            Assert.True(place.Intersect(caption) == place, $"The caption at {caption} cuts \"{label.Text}\" at {place}");
        });
    }

    private static void AssertLedToTheButton(GameDriver game, UpgradeTutorialEffectView view, string term)
    {
        Assert.Equal(term, view.spotlight.descriptionText.Term);
        Assert.Equal((0f, false), (Time.Scale, game.Get<IGameModel>().IsGameGoing));

        var (hole, button) = (view.spotlight.maskImage.Rect.WorldArea, game.Find<UpgradePlayerButtonView>().Node.Rect.WorldArea);
        Assert.True(hole.Contains(button.Min) && hole.Contains(button.Max) && Vector2.Distance(hole.Center, button.Center) < 4,
            $"The hole {hole} is not around the button {button}.");
        Assert.False(view.spotlight.maskImage.CatchesPointer);
    }
}
