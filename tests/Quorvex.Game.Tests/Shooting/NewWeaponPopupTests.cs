/*
 * The texts and prices of a weapon's levels are checked on their own through NewWeaponStatText;
 * the other tests open the popup in a played profile, press its buttons and read the outcome from
 * the save, the currencies and the labels. It is opened either by dispatching the experience for a
 * level-up or directly with a NewWeaponModel. Coins, levels and config are set inside game.Do
 * before the popup opens. Where a WinState is passed in, closing the popup must let the won state
 * go on.
 */
using Quorvex.Game.Tests.Advertising;

namespace Quorvex.Game.Tests.Shooting;

/// <summary>The popup that announces a weapon without the menu: equipping it, upgrading it on the spot, and the flow it holds.</summary>
public sealed class NewWeaponPopupTests
{
    private const string Arrow = "<sprite index=0>";

    /// <summary>
    /// A change of 0.125 shows as 0.12, not 0.13. A fall has its own sign and still keeps the minus
    /// in its text. An equal value, or the last level even when a different next value is given (48
    /// and 60), shows no change at all.
    /// </summary>
    [Theory]
    [InlineData(10f, 12f, false, "10", "+", "2" + Arrow)]
    [InlineData(1f, 1.125f, false, "1", "+", "0.12" + Arrow)]
    [InlineData(3f, 2.5f, false, "3", NewWeaponStatText.FallSign, "-0.5" + Arrow)]
    [InlineData(4.8f, 4.8f, false, "4.8", "", "")]
    [InlineData(48f, 60f, true, "48", "", "")]
    public void AStatShowsItsValueAndTheChangeOfTheNextLevel(float current, float next, bool isMax, string value, string sign, string change)
    {
        var (shownValue, shownSign, shownChange, _) = NewWeaponStatText.Describe(current, next, isMax);
        Assert.Equal((value, sign, change), (shownValue, shownSign, shownChange));
    }

    [Fact]
    public void DamageCountsEveryBulletAndALevelWithoutCoinsIsPaidInGems()
    {
        // A coin cost of 0 marks a level that is paid in gems, so the price comes from the hard
        // cost.
        var level = new WeaponLevelInfo { UpradeToNextCost = 0, UpradeToNextCostHard = 13 };
        level.weaponStats.AddRange([new() { Type = WeaponStatType.Damage, Value = 10 }, new() { Type = WeaponStatType.BulletsAmount, Value = 6 }]);
        // Damage is for the whole shot: 10 a bullet times 6 bullets.
        Assert.Equal(60, NewWeaponStatText.ValueOf(level, WeaponStatType.Damage));
        Assert.Equal((CurrencyType.Hard, 13), NewWeaponStatText.PriceOf(level));
    }

    [Fact]
    public void ALevelUpAnnouncesTheWeaponOfTheNextLevelAndEquipPutsItInHand() => Profile.PlayAt(4, game =>
    {
        var (helper, weapons) = (game.Get<StatsHelper>(), game.Get<WeaponsManager>());
        // UnlockLevel runs one ahead of the player's level: a weapon with UnlockLevel 5 comes at
        // level 4. Of those still to come, the nearest is the one the level-up will announce.
        var weapon = game.Get<RemoteConfigOptions>().Weapons
            .Where(info => !info.UnlockAfterState && info.UnlockLevel - 1 > helper.GetCurrentPlayerXpLevel() && !weapons.IsWeaponUnlocked(info.Id, false))
            .MinBy(info => info.UnlockLevel)!;
        // The signal adds experience, so what he already has is taken off. For UnlockLevel 5 the
        // target of level 3 is passed by 0.5, which brings him to level 4.
        game.Do(() => game.Get<AddPlayerXpSignal>().Dispatch(helper.GetLevelTartgetXpValue(weapon.UnlockLevel - 2) - game.Save.PlayerXp + 0.5f));
        game.WaitUntil(() => game.IsOpen(SceneViewType.NewWeaponPopup), 10);
        game.Wait(0.6f);
        var popup = game.Find<NewWeaponPopupView>();
        Assert.Equal("Weapon/" + weapon.Id, popup.weaponNameLocalize.Term);
        Assert.True(weapons.IsWeaponUnlocked(weapon.Id, false));

        game.Press(popup.equipButton);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.NewWeaponPopup), 5);
        Assert.Equal(weapon.Id, game.Save.SelectedWeaponId);
        // Closing the popup must not leave the game's time held.
        Assert.False(Time.IsHeld);
    }, Presets.Classic);

    /// <summary>
    /// Experience that lands exactly on a level several levels up celebrates once, with the level it started from, and unlocks
    /// only the first weapon of the level reached: none of a level passed on the way, nor a second one of the same level.
    /// </summary>
    [Fact]
    public void ALeapOverSeveralLevelsUnlocksOnlyTheFirstWeaponOfTheLevelReached() => Profile.PlayAt(4, game =>
    {
        var (helper, weapons) = (game.Get<StatsHelper>(), game.Get<WeaponsManager>());
        var levelBefore = helper.GetCurrentPlayerXpLevel();
        var reached = levelBefore + 3;
        // Listed before the levels are rewritten below, and in the config's order, which decides
        // which of two weapons for one level is the first.
        var locked = game.Get<RemoteConfigOptions>().Weapons.Where(info => !info.UnlockAfterState && !weapons.IsWeaponUnlocked(info.Id, false)).ToList();
        var (passed, first, second) = (locked[0], locked[1], locked[2]);
        game.Do(() =>
        {
            // If he starts at level 2 and reaches 5, this weapon gets UnlockLevel 5, which belongs
            // to the skipped level 4, and the other two get 6, which belongs to level 5.
            passed.BalanceInfo!.UnlockLevel = reached;
            first.BalanceInfo!.UnlockLevel = second.BalanceInfo!.UnlockLevel = reached + 1;
            // Nothing is added on top here: experience equal to the target must already count as
            // the level reached.
            game.Get<AddPlayerXpSignal>().Dispatch(helper.GetLevelTartgetXpValue(reached - 1) - game.Save.PlayerXp);
        });
        game.WaitUntil(() => game.IsOpen(SceneViewType.NewWeaponPopup), 10);
        game.Wait(0.6f);

        Assert.Equal(reached, helper.GetCurrentPlayerXpLevel());
        Assert.Equal("Weapon/" + first.Id, game.Find<NewWeaponPopupView>().weaponNameLocalize.Term);
        // Later checks may still unlock the others by level; only the announced one is unlocked by the level-up itself.
        string[] candidates = [passed.Id, first.Id, second.Id];
        Assert.Equal([first.Id], game.Save.SavedWeaponInfos.Where(saved => !saved.UnlockedByLevel && candidates.Contains(saved.Id)).Select(saved => saved.Id));
        // The event counts levels from one, so a start at level 2 is reported as 3; a second entry
        // would mean that the levels passed were celebrated too.
        Assert.Equal([$"Upgrade:PlayerXpLevel:None:{levelBefore + 1}"], game.DesignEvents.Where(text => text.StartsWith("Upgrade:PlayerXpLevel:", StringComparison.Ordinal)));
    }, Presets.Classic);

    [Theory]
    [InlineData("Shotgun", CurrencyType.Soft)]
    [InlineData("Railgun", CurrencyType.Hard)]
    public void AnUpgradeIsPaidInItsCurrencyAndTheLastLevelGreysTheButton(string id, CurrencyType currency) => Profile.PlayAt(12, game =>
    {
        var weapon = game.Get<RemoteConfigOptions>().Weapons.Single(info => info.Id == id);
        var last = weapon.Levels.Count - 1;
        // The cost of a step is kept on the level it starts from, so the price of reaching the
        // last level is on the one before.
        var price = currency == CurrencyType.Soft ? weapon.Levels[last - 1].UpradeToNextCost : weapon.Levels[last - 1].UpradeToNextCostHard;
        var currencies = game.Get<CurrencyManager>();
        game.Do(() =>
        {
            // One level short of the last, so that a single upgrade reaches the end and greys the
            // button.
            game.Get<WeaponsManager>().UnlockWeapon(id, level: last - 1);
            // The 7 left over afterwards shows that the price was taken once, in full and in the
            // right currency.
            currencies.SetAmountOfCurrency(currency, price + 7);
        });
        game.Open(SceneViewType.NewWeaponPopup, new NewWeaponModel { WeaponInfo = weapon });
        var popup = game.Find<NewWeaponPopupView>();
        Assert.Contains("+", popup.statTextInfos[0].StatVals.Label.Text);

        game.Press(popup.upgradeButton);
        game.WaitUntil(() => game.Get<WeaponsManager>().GetUnlockedWeaponLevel(id) == last, 3);
        Assert.Equal(7, currencies.Currencies[currency]);
        Assert.True(game.IsOpen(SceneViewType.NewWeaponPopup));
        Assert.False(popup.upgradeButton.Interactable);
        Assert.True(popup.maxUpgradeBody.IsLive);
        // The same rows held a plus before the upgrade; at the last level there is no next value
        // to compare with.
        Assert.All(popup.statTextInfos, row => Assert.DoesNotContain("+", row.StatVals.Label.Text));
    }, Presets.Classic);

    [Fact]
    public void ShortOfCoinsTheShopOpensAndBringsThePopupBackWhichGoesOnWithTheWonStateOnce() => Profile.PlayAt(12, game =>
    {
        var weapon = game.Get<RemoteConfigOptions>().Weapons.Single(info => info.Id == "Shotgun");
        var continued = 0;
        game.Do(() =>
        {
            game.Get<CurrencyManager>().SetAmountOfCurrency(CurrencyType.Soft, 0);
            // Counts how often the won state is told to go on, which must happen once in the whole
            // detour through the shop.
            game.Get<ContinueStateWinPostPopupLogicSignal>().AddListener(_ => continued++);
        });
        game.Open(SceneViewType.NewWeaponPopup, new NewWeaponModel { WeaponInfo = weapon, WinState = game.Get<StatesManager>().CurrentEnemyState });
        var popup = game.Find<NewWeaponPopupView>();
        // Both texts turn red when the price can't be paid.
        Assert.Equal((new Color(1, 0, 0, 1), new Color(1, 0, 0, 1)), (popup.priceText.Color, popup.upgradeText.Color));
        game.Press(popup.upgradeButton);
        game.WaitUntil(() => game.IsOpen(SceneViewType.ShopPopup), 10);
        game.Wait(0.6f);
        // Leaving for the shop closes the popup only for a while, so the state must not go on yet.
        Assert.Equal(0, continued);

        game.Press(game.Find<ShopPopupView>().closeButton);
        game.WaitUntil(() => game.IsOpen(SceneViewType.NewWeaponPopup), 10);
        game.Wait(0.6f);
        // The popup is looked up again after its return, and the point is kept so that the second
        // tap lands on the same place even while it closes. That second tap must not make the
        // state go on twice.
        var close = game.Control(game.Find<NewWeaponPopupView>().closeButton.Node)!.Point;
        game.Tap(close);
        game.Tap(close);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.NewWeaponPopup), 5);
        Assert.Equal(1, continued);
    }, Presets.Classic);

    [Fact]
    public void EquipTakesTheNewWeaponInHandAndAnUpgradeKeepsThePopupOpen() => Profile.PlayAt(4, game =>
    {
        // The weapon must cost coins at its first level and not be in hand already, or equipping
        // it would prove nothing.
        var weapon = game.Get<RemoteConfigOptions>().Weapons.First(info => info.Levels[0].UpradeToNextCost > 0 && info.Id != game.Save.SelectedWeaponId);
        game.Do(() => game.Get<CurrencyManager>().AddCurrency(CurrencyType.Soft, weapon.Levels[0].UpradeToNextCost));
        game.Open(SceneViewType.NewWeaponPopup, new NewWeaponModel { WeaponInfo = weapon });

        game.Press(game.Find<NewWeaponPopupView>().upgradeButton);
        game.Wait(0.5f);
        // Exactly the price was added, so a balance of 0 also relies on the profile starting
        // without coins.
        Assert.Equal((1, 0), (game.Get<WeaponsManager>().GetUnlockedWeaponLevel(weapon.Id), game.Get<CurrencyManager>().Currencies[CurrencyType.Soft]));
        Assert.True(game.IsOpen(SceneViewType.NewWeaponPopup));

        game.Press("Equip");
        game.WaitUntil(() => !game.IsOpen(SceneViewType.NewWeaponPopup), 3);
        Assert.Equal(weapon.Id, game.Save.SelectedWeaponId);
    }, Presets.Classic);
}
