using Quorvex.Game.Tests.Advertising;
using Quorvex.Game.Tests.Enemies;

namespace Quorvex.Game.Tests.Soldiers;

/// <summary>The weapon cards of the upgrade popup: their order, and what unlocking, upgrading and choosing cost and record.</summary>
public sealed class UpgradeWeaponListTests
{
    [Fact]
    public void CardsFollowTheUnlockLevelsAndAPistolAtLevelThreeIsUpgradedForCoins() => Profile.PlayAt(12, game =>
    {
        var config = game.Get<RemoteConfigOptions>();
        var pistol = config.Weapons.Single(weapon => weapon.Id == "Pistol");
        var price = pistol.Levels[3].UpradeToNextCost;
        var currencies = game.Get<CurrencyManager>();
        game.Do(() =>
        {
            game.Get<WeaponsManager>().UnlockWeapon("Pistol", level: 3);
            currencies.SetAmountOfCurrency(CurrencyType.Soft, price + 4);
        });
        var popup = Open(game);

        var unlockLevels = popup.WeaponPanels.Select(panel => panel.Info.UnlockLevel).ToList();
        Assert.Equal(config.Weapons.Count, unlockLevels.Count);
        Assert.Equal(unlockLevels.Order(), unlockLevels);

        // A card opened by a state names it, though the level has loaded only the states around the soldier; one of another map
        // is shown by its number alone, with no dash left hanging.
        var byState = popup.WeaponPanels.Where(panel => panel.Info.UnlockAfterState).ToList();
        Assert.Contains(byState, panel => game.Get<StatesManager>().FindState(panel.Info.UnlockStateNum) is null);
        Assert.All(byState, panel => Assert.EndsWith(
            GlobalData.I.StatesData.Find(panel.Info.UnlockStateNum) is { } state
                ? $"{panel.Info.UnlockStateNum + 1} - {Localization.Translate("States/" + state.Id)}"
                : $" {panel.Info.UnlockStateNum + 1}",
            panel.unlockLevelText.Label.Text));

        var card = popup.WeaponPanels.Single(panel => panel.Info.Id == "Pistol");
        Assert.True(card.upgradeCoinsButton.Node.IsLive);
        game.Press(card.upgradeCoinsButton);
        game.WaitUntil(() => game.Get<WeaponsManager>().GetUnlockedWeaponLevel("Pistol") == 4, 3);
        Assert.Equal(4, currencies.Currencies[CurrencyType.Soft]);
        Assert.Contains("Upgrade:Pistol:Soft:4", game.DesignEvents);
        Assert.Contains(game.Reported, line => line.Contains("Pistol_4", StringComparison.Ordinal));
    }, Presets.Classic);

    [Fact]
    public void AHardUnlockSelectsTheWeaponAtItsFirstLevelAndClosingTellsTheWeapons() => Profile.PlayAt(12, game =>
    {
        var weapons = game.Get<WeaponsManager>();
        var locked = game.Get<RemoteConfigOptions>().Weapons.First(weapon => weapon.HardPrice > 0 && !weapons.IsWeaponUnlocked(weapon.Id, true));
        var told = new List<bool>();
        game.Do(() =>
        {
            game.Get<CurrencyManager>().SetAmountOfCurrency(CurrencyType.Hard, locked.HardPrice + 2);
            game.Get<WeaponStatsUpdatedSignal>().AddListener(told.Add);
        });
        var popup = Open(game);
        // A caption turns red with its price where the balance does not reach it.
        var priced = popup.WeaponPanels.Where(panel => panel.unlockWithHardButton.Node.IsLive).ToList();
        Assert.All(priced, panel => Assert.Equal(panel.unlockWithHardPriceText.Color, panel.unlockWithHardText.Color));
        Assert.Contains(priced, panel => panel.unlockWithHardPriceText.Color == panel.notEnoughHardTextColor);

        game.Press(popup.WeaponPanels.Single(panel => panel.Info.Id == locked.Id).unlockWithHardButton);
        game.WaitUntil(() => game.Save.SelectedWeaponId == locked.Id, 3);
        Assert.Equal((0, 2), (weapons.GetUnlockedWeaponLevel(locked.Id), game.Get<CurrencyManager>().Currencies[CurrencyType.Hard]));
        Assert.Contains($"Upgrade:{locked.Id}:Hard:0", game.DesignEvents);

        game.Press(popup.closeButton!);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.UpgradePlayerPopup), 5);
        Assert.Equal([false], told);
    }, Presets.Classic);

    /// <summary>Choosing a locked weapon unlocks it, so the ad that pays for it must not also raise its level.</summary>
    [Fact]
    public void AnAdForALockedWeaponUnlocksItAtItsFirstLevel() => Profile.PlayAt(12, game =>
    {
        var weapons = game.Get<WeaponsManager>();
        var locked = game.Get<RemoteConfigOptions>().Weapons.First(weapon => !weapons.IsWeaponUnlocked(weapon.Id, true));
        var popup = Open(game);

        game.Do(() => popup.OnUpgradeWeaponClickSignal.Dispatch(locked));
        game.Press("Grant reward");
        game.WaitUntil(() => weapons.IsWeaponUnlocked(locked.Id, false), 5);
        Assert.Equal((0, locked.Id), (weapons.GetUnlockedWeaponLevel(locked.Id), game.Save.SelectedWeaponId));
        Assert.Contains($"Upgrade:{locked.Id}:RV:0", game.DesignEvents);
    }, Presets.Classic);

    [Fact]
    public void ChoosingACardPutsTheWeaponInHandAndMarksOnlyItsCard() => Profile.PlayAt(12, game =>
    {
        var other = game.Get<RemoteConfigOptions>().Weapons.First(weapon => weapon.Id != game.Save.SelectedWeaponId);
        game.Do(() => game.Get<WeaponsManager>().UnlockWeapon(other.Id));
        var popup = Open(game);

        var card = popup.WeaponPanels.Single(panel => panel.Info.Id == other.Id);
        game.Press(card.selectButton);
        game.WaitUntil(() => game.Save.SelectedWeaponId == other.Id, 3);
        game.Wait(0.5f);
        Assert.Equal([other.Id], popup.WeaponPanels.Where(panel => panel.selectedObjectFrame.IsLive).Select(panel => panel.Info.Id));
    }, Presets.Classic);

    /// <summary>Asked to, the popup opens with the list scrolled to the chosen weapon's card, at the top less the list's offset.</summary>
    [Fact]
    public void OpeningScrollsTheListToTheChosenWeaponsCardWhenAsked() => Profile.PlayAt(12, game =>
    {
        Arena.In(game).Switch(nameof(ABTestsConfig.ScrollToSelectedWeapon), true);
        var popup = Open(game);
        var chosen = popup.WeaponPanels[5].Info;
        game.Press(popup.closeButton!);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.UpgradePlayerPopup), 5);
        game.Do(() => game.Get<WeaponsManager>().SetCurrentWeaponWithUnlock(chosen.Id));

        popup = Open(game);
        var list = popup.scrollRect.Node.Rect.WorldArea;
        var card = popup.WeaponPanels.Single(panel => panel.Info.Id == chosen.Id).Node.Rect.WorldArea;
        Assert.True(list.Contains(card.Min) && list.Contains(card.Max), $"The card at {card} is not wholly in the list at {list}.");
        Assert.InRange(list.Max.Y - card.Max.Y, 1, 24);
    }, Presets.Classic);

    /// <summary>Experience exactly at the stage's is not enough for the stage, so only an affordable weapon lights it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHudButtonLightsForAnAffordableWeaponUpgrade(bool weaponAffordable) => Profile.PlayAt(12, game =>
    {
        var (helper, currencies) = (game.Get<StatsHelper>(), game.Get<CurrencyManager>());
        var pistol = game.Get<RemoteConfigOptions>().Weapons.Single(weapon => weapon.Id == "Pistol");
        var stageCost = helper.GetCurrentPlayerLevelUpgradeCost();
        var coins = weaponAffordable ? Math.Max(stageCost, pistol.Levels[0].UpradeToNextCost) : Math.Min(stageCost, pistol.Levels[0].UpradeToNextCost - 1);
        game.Do(() =>
        {
            game.Save.PlayerXp = helper.GetNextPlayerUpgradingStageXpValue();
            game.Save.DoneTutorials.Add(TutorialType.Upgrade);
            game.Save.SavedWeaponInfos.RemoveAll(saved => saved.Id != "Pistol");
            game.Save.SavedWeaponInfos.Single().Level = 0;
            currencies.SetAmountOfCurrency(CurrencyType.Soft, coins);
        });
        game.Wait(0.5f);
        var button = game.Find<UpgradePlayerButtonView>(includeInactive: true);
        Assert.Equal(weaponAffordable, button.upgradeUnlockedIcon.IsActive);
    }, Presets.Classic);

    /// <summary>
    /// With no stage left to buy the button stays dark, however much experience and coins he has, and the popup offers no
    /// stage: at the last stage, and with a table of no stages at all, which must break neither, and where the popup closes
    /// its stage up over the buttons it no longer shows. One stage before the last still lights it and still sells that stage
    /// for coins.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheHudButtonLightsOnlyWhileAStageIsLeftToBuy(int? stagesLeft, bool lit) => Profile.PlayAt(12, game =>
    {
        var (helper, config) = (game.Get<StatsHelper>(), game.Get<RemoteConfigOptions>());
        var dearest = config.PlayerLevelInfos.Max(level => level.NextLevelCost);
        game.Do(() =>
        {
            if (stagesLeft is { } left)
                game.Save.PlayerUpgradingStage = config.PlayerLevelInfos.Count - 1 - left;
            else
                config.PlayerLevelInfos.Clear();

            game.Save.DoneTutorials.Add(TutorialType.Upgrade);
            foreach (var weapon in config.Weapons)
            {
                if (game.Save.SavedWeaponInfos.Find(saved => saved.Id == weapon.Id) is not { } saved)
                    game.Save.SavedWeaponInfos.Add(saved = new SavedWeaponInfo { Id = weapon.Id });

                saved.Level = weapon.Levels.Count - 1;
            }

            game.Get<CurrencyManager>().SetAmountOfCurrency(CurrencyType.Soft, dearest);
            game.Save.PlayerXp = helper.GetNextPlayerUpgradingStageXpValue() + 1;
            game.Get<PlayerXpUpdatedSignal>().Dispatch();
        });
        game.Wait(0.5f);
        Assert.Equal(lit, game.Find<UpgradePlayerButtonView>(includeInactive: true).upgradeUnlockedIcon.IsActive);

        var popup = Open(game);
        Assert.Equal((lit, false), (popup.levelUpgradeWithCoinsButton.Node.IsLive, popup.levelUpgradeWithAdButton.Node.IsLive));

        // The stage's panel ends close under its last stat row when it shows no button, and the weapons follow it closely.
        var (panel, heading, row) = (popup.stagePanel!.Rect.WorldArea, popup.weaponsHeading!.Rect.WorldArea, popup.statsPanels[^1].Node.Rect.WorldArea);
        var rowHeight = row.Max.Y - row.Min.Y;
        Assert.Equal(lit, row.Min.Y - panel.Min.Y > 1.5f * rowHeight);
        Assert.InRange(panel.Min.Y - heading.Max.Y, 0, rowHeight);
    }, Presets.Classic);

    /// <summary>
    /// The button grows back, when the HUD returns, to the size of the layout it is shown in: its second layout's when it has
    /// one and that layout is chosen, else its plain size.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1f)]
    [InlineData(true, false, 1f)]
    [InlineData(true, true, 1.25f)]
    public void TheHudButtonGrowsBackToTheSizeOfItsLayout(bool hasSecondLayout, bool secondLayoutChosen, float grownTo) => Profile.PlayAt(12, game =>
    {
        var button = game.Find<UpgradePlayerButtonView>(includeInactive: true);
        game.Do(() =>
        {
            game.Save.DoneTutorials.Add(TutorialType.Upgrade);
            button.ShowButton();
            if (hasSecondLayout)
            {
                button.Node.Add(new ABView
                {
                    parameter = ABParam.EnableMenu,
                    falseIsVariantB = !game.Get<RemoteConfigOptions>().EnableMenu,
                    scaleB = new Vector3(1.25f),
                }).Init(versionB: secondLayoutChosen);
            }

            game.Get<HideUiSignal>().Dispatch();
        });
        game.Wait(1);
        Assert.Equal(Vector3.Zero, button.root.LocalScale);

        game.Do(game.Get<ShowUiSignal>().Dispatch);
        game.Wait(1);
        Assert.Equal(new Vector3(grownTo), button.root.LocalScale);
    }, Presets.Classic);

    /// <summary>The popup sets itself up once the weapons' icons are drawn.</summary>
    public static PlayerUpgradePopupView Open(GameDriver game)
    {
        game.Open(SceneViewType.UpgradePlayerPopup);
        game.WaitUntil(() => game.FindAll<PlayerUpgradePopupView>() is [{ WeaponPanels.Count: > 0 }], 30);
        game.Wait(0.5f);
        return game.Find<PlayerUpgradePopupView>();
    }
}
