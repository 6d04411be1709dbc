/*
 * Opens the card of an item and checks what it shows and does: upgrades, the way on to a merge,
 * the preview of a merge and the captions of its buttons. A test gives or picks an item, pays for
 * it through Afford where an upgrade is needed, presses its cell and waits for
 * InventoryItemInfoPopup before it reads the view. The same popup serves spare items, worn items
 * and the merge preview, so the tests also check which groups of buttons are live in each case.
 */
using static Quorvex.Game.Tests.Inventory.InventoryPlay;

namespace Quorvex.Game.Tests.Inventory;

public sealed class ItemCardTests
{
    /// <summary>
    /// The level changes at once but the total power follows after the card's delay, so the test
    /// looks at both sides of that delay.
    /// </summary>
    [Fact]
    public void AnEquippedItemsUpgradeReachesTheTotalPowerOnlyAfterTheCardHasShownIt()
    {
        using var profile = new Profile();
        profile.SkipTo(12).Play(game =>
        {
            var weapon = game.Save.SelectedInventoryWeaponInfos[0];
            var page = OpenInventory(game);
            Afford(game, weapon);
            var power = game.Get<PowerManager>();

            game.Press(CellOf(game, page, weapon));
            game.WaitUntil(() => game.IsOpen(SceneViewType.InventoryItemInfoPopup));
            var view = game.Find<InventoryItemInfoPopupView>();
            var shooting = ((InventoryWeaponConfigInfo)game.Get<InventoryManager>().GetItemConfigInfo(weapon)!).ShootingType;
            Assert.True(view.shootingTypeTransform.IsActive);
            // The key of the text is compared, not its translation, so the result does not depend
            // on the language in use.
            Assert.Equal("Inventory/" + shooting, view.shootingTypeText.Term);

            var before = power.CurrentTotalPower;
            game.Do(view.upgradeButton.Click);
            // The upgrade sounds once, from the rule that makes it; the card adds no sound of its own.
            var heard = game.FindAll<GameSound>(includeInactive: true).Where(sound => sound.IsPlaying).Select(sound => sound.Type).ToList();
            Assert.Single(heard, SoundType.InventoryItemUpgrade);
            Assert.DoesNotContain(SoundType.WeaponBuyUpgrade, heard);
            // With a delay of 1 second the checks fall at 0.5 and 1.5: the first finds level 1
            // with the old power, the second finds the power raised.
            game.Wait(view.timeoutToShowPowerChange / 2);
            Assert.Equal((1, before), (weapon.ItemLevel, power.CurrentTotalPower));
            game.Wait(view.timeoutToShowPowerChange);
            Assert.True(power.CurrentTotalPower > before);
        });
    }

    /// <summary>
    /// Two limits are kept apart here: the highest level the item's rarity allows, and the final
    /// level of its upgrade table. Reaching the first but not the second is what leads to the
    /// merge.
    /// </summary>
    [Fact]
    public void TheTopButtonUpgradesAsFarAsTheRarityAllowsAndThenTheCardOffersAMerge()
    {
        using var profile = new Profile();
        // The upgrade tutorial is entered as done before play. The session's config turns on
        // MergeOnItemInfoPopup, under which the card shows its own merge button.
        profile.SkipTo(12).EditSave(save => save.DoneTutorials.Add(TutorialType.UpgradeWeaponInMenu)).Play(game =>
        {
            var page = OpenInventory(game);
            var vest = Give(game, "FieldVest");
            Afford(game, vest);
            var upgrades = game.Get<UpgradesManager>();

            game.Press(CellOf(game, page, vest));
            game.WaitUntil(() => game.IsOpen(SceneViewType.InventoryItemInfoPopup));
            var view = game.Find<InventoryItemInfoPopupView>();
            Assert.False(view.shootingTypeTransform.IsActive);
            // While the item can still be upgraded the merge button stays hidden; it takes over
            // from the upgrade panel only at the rarity's limit.
            Assert.False(view.mergeButton.Node.IsLive);
            Assert.False(view.mergeButtonsParent.IsLive);
            Assert.True(view.upgradeArrowAnimator.Enabled);

            game.Press(view.maxUpgradeButton);
            game.Wait(0.5f);
            Assert.Equal(upgrades.GetMaxLevelForItem(vest), vest.ItemLevel);
            Assert.False(upgrades.IsItemOnFinalUpgradeLevel(vest));
            Assert.True(view.mergeButton.Node.IsLive);
            Assert.False(view.upgradePanel.IsLive);
            Assert.Equal([view.greyButtonSprite, view.greyButtonLeftSprite], [view.upgradeButton.Image!.Sprite, view.maxUpgradeButton.Image!.Sprite]);
            // The price is still paid for, so the arrow stays on the card as the mark stays on the cell: both lead on to the merge.
            Assert.True(upgrades.CanUpgradeItem(vest));
            Assert.True(view.upgradeArrowAnimator.Node.IsLive && view.upgradeArrowAnimator.Enabled);
            Assert.True(CellOf(game, page, vest).upgradeMark.IsLive);
            // The stats still show what the next level of the table adds: the level the merge opens.
            Assert.Contains(game.FindAll<InventoryStatsItem>(), row => row.upgradeValueText.Node.IsLive);

            var offers = new List<ShowingOfferPopupCase>();
            // The listener is added just before the click, so the list holds only what this click
            // brings up. With no coins the button at the limit still reports a lack of money, and
            // the level stays as it was.
            game.Get<TryShowOfferPopupSignal>().AddListener(info => offers.Add(info.ShowingCase));
            game.SetCoins(0);
            game.Do(view.upgradeButton.Click);
            Assert.Equal([ShowingOfferPopupCase.NotEnoughMoney], offers);
            Assert.Equal(upgrades.GetMaxLevelForItem(vest), vest.ItemLevel);

            // The offer is cleared away first, so that the press reaches the merge button on the
            // card.
            DismissOffers(game);
            game.Press(view.mergeButton);
            // Both conditions are needed: the card has to close as the merge popup opens, not stay
            // open with it.
            game.WaitUntil(() => game.IsOpen(SceneViewType.MergePopup) && !game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        }, () => PresetLibrary.Expand<ABTestsConfig>(config => config.MergeOnItemInfoPopup = true));
    }

    /// <summary>
    /// The card is reached through the merge popup this time, so it must swap its usual buttons for
    /// the merge view and put the coming trait last in the list.
    /// </summary>
    [Fact]
    public void TheMergePreviewShowsHowTheItemIsMadeAndTheTraitToComeInPlaceOfTheButtons() => Profile.PlayAt(12, game =>
    {
        var shotgun = Give(game, "Shotgun");
        Give(game, "Shotgun");
        OpenInventory(game);
        game.Press(game.Find<MergeButtonView>().button);
        game.WaitUntil(() => game.IsOpen(SceneViewType.MergePopup));
        // The page beneath can hold a cell for the same shotgun, so the use case picks out the one
        // in the merge popup.
        game.Press(game.FindAll<InventoryItem>().First(cell => cell.UseCase == InventoryItemUseCase.MergePopup && cell.ItemInfo == shotgun));
        game.Press(game.Find<MergePopupView>().mergeItemInfoButton);
        game.WaitUntil(() => game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        game.Wait(0.5f);

        var view = game.Find<InventoryItemInfoPopupView>();
        Assert.True(view.mergeButtonsParent.IsLive);
        Assert.False(view.itemsButtonsParent.IsLive);
        Assert.True(view.newTraitParent.IsLive);
        Assert.Same(view.newTraitParent, view.traitsHolder.Node.Children.Last());
        // A common item has no traits of its own, yet the title stays over the one the merge adds.
        Assert.True(view.traitsText.IsLive);
    });

    // The buttons under the card read at one size in every language, the narrow top-level one too.
    [Fact]
    public void TheCardsButtonsCaptionAtOneSizeInEveryLanguage() => Profile.PlayAt(12, game =>
    {
        var page = OpenInventory(game);
        var vest = Give(game, "FieldVest");
        Afford(game, vest);
        game.Press(CellOf(game, page, vest));
        game.WaitUntil(() => game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        game.Wait(0.5f);

        var view = game.Find<InventoryItemInfoPopupView>();
        var buttons = new[] { view.equipButton, view.upgradeButton, view.maxUpgradeButton };
        // Failures are gathered and reported together at the end, so one run names every language
        // at fault with its captions and sizes.
        var faults = new List<string>();
        foreach (var language in Localization.Languages)
        {
            game.Do(() => Localization.CurrentLanguage = language.Name);
            // The new language needs a moment to reach the labels and their layout before the
            // sizes are read.
            game.Step(2);
            // Single demands exactly one label with text on each button, so a missing or extra
            // caption fails the test here.
            var captions = buttons.Select(button => button.Node.FindAll<Label>().Single(label => label.Text != "")).ToList();
            var sizes = captions.Select(caption => caption.ShownFontSize).ToList();
            // Sizes may differ by up to half a unit: 30 and 30.4 pass, 30 and 31 do not. A caption
            // that overflows is a fault even when the sizes agree.
            if (sizes.Max() - sizes.Min() > 0.5f || captions.Any(caption => caption.Overflows))
                faults.Add($"{language.Name}: " + string.Join(", ", captions.Select(caption => $"\"{caption.Text}\" at {caption.ShownFontSize:0.#}")));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    });

    /// <summary>
    /// Covers both costs of an upgrade: coins are set to a fixed amount, and parts of the type
    /// named by the item's config are added to what is there. The item must have a config, or the
    /// lookup fails.
    /// </summary>
    private static void Afford(GameDriver game, InventorySavedItemInfo item)
    {
        game.SetCoins(1_000_000);
        game.Do(() => game.Get<PartsManager>().AddPartAmount(game.Get<InventoryManager>().GetItemConfigInfo(item)!.UpgradePartType, 10_000, false, false));
    }
}
