/*
 * Plays the inventory page through its real controls and compares what the labels, badges and
 * grids show with the save behind them. A test gives items or edits the save, opens the page,
 * presses tabs, cells or popup buttons, waits for the popups, then reads the view and the save
 * side by side. Most tests run under Presets.Variants, where the page has tabs and limited room;
 * the last one runs without that preset and expects a single page. The helpers at the end read the
 * grid cells, the tab positions and the Hard currency that capacity is paid in.
 */
using static Quorvex.Game.Tests.Inventory.InventoryPlay;
namespace Quorvex.Game.Tests.Inventory;

/// <summary>The tabbed inventory page and its capacity, as the configuration with a limited inventory has them.</summary>
public sealed class InventoryTabsAndCapacityTests
{
    /// <summary>
    /// Steps are bought as a run: the popup adds up the prices from the next step to the chosen
    /// one. From 20 places the first step costs 50 and the second 80, so two cost 130 and lead to
    /// 30.
    /// </summary>
    [Fact]
    public void TwoCapacityStepsCost130AndGive30AndAShortPurseBuysNothing() => Profile.PlayAt(12, game =>
    {
        OpenInventory(game);
        var button = game.Find<InventoryCapacityButtonView>();
        var load = game.Save.SavedInventoryWeaponInfos.Count;
        Assert.Equal($"{load}/<color=#FFE90C>20</color>", button.capacityText.Text);
        // 100 covers the first step at 50 but not two at 130, so the same purse shows the plain
        // price first and the red one after a single press of increase.
        SetHard(game, 100);

        game.Press(button.button);
        game.WaitUntil(() => game.IsOpen(SceneViewType.InventoryCapacityPopup));
        game.Wait(0.5f);
        var popup = game.Find<InventoryCapacityPopupView>();
        Assert.Contains("<color=#FFE90C>", popup.titleText.Text);
        Assert.Equal("<sprite=0> 50", popup.priceText.Text);
        game.Press(popup.increaseButton);
        Assert.Equal($"{load}/<color=#FFE90C>30</color>", popup.capacityText.Text);
        Assert.Equal("<sprite=0> <color=#FF6161>130</color>", popup.priceText.Text);
        game.Press(popup.expandButton);
        // A purse that falls short must leave both values alone: no part of the run is bought, not
        // even the first step that 100 would cover.
        Assert.Equal((20, 100), (game.Save.SavedWeaponsInventoryCapacity, Hard(game)));

        SetHard(game, 200);
        // One step back and one forward leave the choice at two steps, so the purchase below still
        // costs 130 and 200 falls to 70.
        game.Press(popup.decreaseButton);
        game.Press(popup.increaseButton);
        game.Press(popup.expandButton);
        Assert.Equal((30, 2, 70), (game.Save.SavedWeaponsInventoryCapacity, game.Save.SavedWeaponsInventoryCapacityLevel, Hard(game)));
        // With level 2 bought the popup moves on to the third step alone. Its price of 120 is red
        // because only 70 is left.
        Assert.Equal("<sprite=0> <color=#FF6161>120</color>", popup.priceText.Text);
        // The button on the page behind the popup must follow the purchase as well, without the
        // page being opened again.
        Assert.Equal($"{load}/<color=#FFE90C>30</color>", button.capacityText.Text);

        var steps = game.Get<RemoteConfigOptions>().InventoryWeaponCapacityInfos;
        // This presses steps.Count + 1 times, more than the steps that remain, so the choice has
        // to stop at the last step instead of running past the list.
        for (var press = 0; press <= steps.Count; press++)
            game.Press(popup.increaseButton);
        SetHard(game, 5000);
        game.Press(popup.expandButton);
        // The capacity is the sum of the increments from the first step on, so the starting room
        // is part of it. The price skips three entries, levels 0, 1 and 2, which the save already
        // holds.
        var (room, paid) = (steps.Sum(step => step.increment), steps.Skip(3).Sum(step => step.incrementPrice));
        Assert.Equal((room, steps.Count - 1, 5000 - paid), (game.Save.SavedWeaponsInventoryCapacity, game.Save.SavedWeaponsInventoryCapacityLevel, Hard(game)));
        Assert.True(popup.maxText.IsActive);
        Assert.False(popup.priceText.Node.IsLive);
        // At the last level another press of expand must take nothing, so the purse stays at what
        // the long purchase left.
        game.Press(popup.expandButton);
        Assert.Equal(5000 - paid, Hard(game));
    }, Presets.Variants);

    /// <summary>
    /// A hand-edited save whose capacity level lies outside the list of steps loads with the nearest step and a line in the log,
    /// and its popup opens: at the last step it offers no more, at the first it offers the next.
    /// </summary>
    [Theory]
    [InlineData(99, true)]
    [InlineData(-3, false)]
    public void ASavedCapacityLevelOutsideItsStepsIsTakenAsTheNearestStep(int savedLevel, bool isLast)
    {
        // The profile outlives a single session here: an empty one is played, the save is edited
        // between sessions, and the second session has to load the edited level.
        using var profile = new Profile { Preset = Presets.Variants }.SkipTo(12);
        profile.Play(_ => { });
        profile.EditSave(save => save.SavedWeaponsInventoryCapacityLevel = savedLevel);
        profile.Play(game =>
        {
            var steps = game.Get<RemoteConfigOptions>().InventoryWeaponCapacityInfos;
            // The level is an index into the steps, so it is held between 0 and steps.Count - 1:
            // 99 becomes the last index and -3 becomes 0.
            var fitted = isLast ? steps.Count - 1 : 0;
            Assert.Equal(fitted, game.Save.SavedWeaponsInventoryCapacityLevel);
            Assert.True(game.Logged($"InventoryManager -> The saved Weapons capacity level {savedLevel} lies outside its {steps.Count} steps and is taken as {fitted}."));

            OpenInventory(game);
            game.Press(game.Find<InventoryCapacityButtonView>().button);
            game.WaitUntil(() => game.IsOpen(SceneViewType.InventoryCapacityPopup));
            game.Wait(0.5f);
            // The popup has to work from the fitted level. With 99 saved it shows the maximum
            // text, and with -3 it still has a step to offer.
            Assert.Equal(isLast, game.Find<InventoryCapacityPopupView>().maxText.IsActive);
        });
    }

    /// <summary>
    /// A save played under the other capacity mode takes that mode's capacities: one made without a limit gets what its saved
    /// level buys, rather than the largest int, and one made with a limit keeps every item once no page is limited. A limited
    /// page whose record says 0, as one written before pages had capacities does, also gets what its level buys.
    /// </summary>
    [Theory]
    [InlineData(Presets.Default, Presets.Variants, int.MaxValue, 25, 20)]
    [InlineData(Presets.Variants, Presets.Default, 1, int.MaxValue, int.MaxValue)]
    [InlineData(Presets.Variants, Presets.Variants, 0, 25, 20)]
    public void ASaveTakesTheCapacitiesOfTheModeItIsPlayedIn(string madeIn, string playedIn, int savedCapacity, int weapons, int equipment)
    {
        // The empty session runs under madeIn and the preset changes only after the edit, so the
        // last session meets a save from the other mode.
        using var profile = new Profile { Preset = madeIn }.SkipTo(12);
        profile.Play(_ => { });
        // Only the weapons level is set to 1. Under the limited preset that buys 25 weapon places,
        // one step above 20, while equipment keeps its own level and is expected at 20.
        profile.EditSave(save => (save.SavedWeaponsInventoryCapacity, save.SavedWeaponsInventoryCapacityLevel, save.SavedEquipmentInventoryCapacity) =
            (savedCapacity, 1, savedCapacity));
        profile.Preset = playedIn;
        profile.Play(game =>
        {
            Assert.Equal((weapons, equipment), (game.Save.SavedWeaponsInventoryCapacity, game.Save.SavedEquipmentInventoryCapacity));
            // In the unlimited case the saved capacity was 1, so two more weapons would not fit if
            // that figure were still in force. They are looked for after the page opens, since
            // showing a tab is when surplus items are recycled.
            List<InventorySavedItemInfo> spare = [Give(game, "Shotgun"), Give(game, "MAC10")];
            OpenInventory(game);
            Assert.All(spare, item => Assert.Contains(item, game.Get<InventoryManager>().AllWeapons));
        });
    }

    /// <summary>
    /// The count is read before the gift, so the label has to rise by one while the same tab stays
    /// open.
    /// </summary>
    [Fact]
    public void TheCapacityButtonCountsAnItemGainedWhileThePageIsOpen() => Profile.PlayAt(12, game =>
    {
        OpenInventory(game);
        var button = game.Find<InventoryCapacityButtonView>();
        var load = game.Save.SavedInventoryWeaponInfos.Count;
        Give(game, "Shotgun");
        Assert.Equal($"{load + 1}/<color=#FFE90C>20</color>", button.capacityText.Text);
    }, Presets.Variants);

    /// <summary>Equipment put on and taken off from its card leaves and rejoins the count of its tab at once.</summary>
    [Fact]
    public void TheCapacityButtonCountsEquipmentPutOnAndTakenOffFromItsCard() => Profile.PlayAt(12, game =>
    {
        var cap = Give(game, "ScoutCap");
        game.Do(() =>
        {
            // Whatever is worn in the cap's place comes off first. Otherwise putting the cap on
            // would send the old item back to the spares and the count would not fall by one.
            // ToList takes a copy, because taking items off changes the list being walked.
            foreach (var worn in game.Save.SelectedInventoryEquipmentInfos.Where(item => item.Type == cap.Type).ToList())
                game.Get<InventoryManager>().SetEquipmentItemSelected(worn, false);
        });
        var page = OpenInventory(game);
        game.Press(page.categoryButtons.First(tab => tab.targetPage == InventoryPage.Equipment).button);
        var button = game.Find<InventoryCapacityButtonView>();
        // The saved equipment list holds spares only, so the cap counts while it is off: load - 1
        // once it is worn, load again once it is taken off.
        var load = game.Save.SavedInventoryEquipmentInfos.Count;
        Assert.Equal($"{load}/<color=#FFE90C>20</color>", button.capacityText.Text);

        foreach (var (action, expected) in new[] { ("Inventory/equip", load - 1), ("Inventory/unequip", load) })
        {
            // The cell is looked up afresh on each pass, because the cap leaves the grid for a
            // slot when it is put on.
            game.Press(CellOf(game, page, cap));
            game.WaitUntil(() => game.IsOpen(SceneViewType.InventoryItemInfoPopup));
            game.Press(Localization.Translate(action));
            game.WaitUntil(() => !game.IsOpen(SceneViewType.InventoryItemInfoPopup));
            game.Wait(0.5f);
            Assert.Equal($"{expected}/<color=#FFE90C>20</color>", button.capacityText.Text);
        }
    }, Presets.Variants);

    /// <summary>Items recycled from the open page leave the count as they go, with no change of tab to bring it up to date.</summary>
    [Fact]
    public void TheCapacityButtonCountsOutItemsRecycledWhileThePageIsOpen() => Profile.PlayAt(12, game =>
    {
        // Both weapons are given before the count is read, so load includes them and recycling
        // both must bring the label to load - 2.
        List<InventorySavedItemInfo> spare = [Give(game, "Shotgun"), Give(game, "MAC10")];
        OpenInventory(game);
        var button = game.Find<InventoryCapacityButtonView>();
        var load = game.Save.SavedInventoryWeaponInfos.Count;
        Assert.Equal($"{load}/<color=#FFE90C>20</color>", button.capacityText.Text);

        game.Press(game.Find<RecycleButtonView>().button);
        game.WaitUntil(() => game.IsOpen(SceneViewType.RecyclePopup));
        // The filter by use case matters because the page under the popup has cells of its own for
        // the same items, and only the popup's cells choose what to recycle.
        var cells = game.FindAll<InventoryItem>().Where(cell => cell.UseCase == InventoryItemUseCase.RecyclePopup).ToList();
        spare.ForEach(item => game.Press(cells.First(cell => cell.ItemInfo == item)));
        game.Press(game.Find<RecyclePopupView>().recycleButton);
        // The popup with the proceeds marks the end of the recycling, so the label is read only
        // once it is open.
        game.WaitUntil(() => game.IsOpen(SceneViewType.ReceivePopup), 5);
        Assert.Equal($"{load - 2}/<color=#FFE90C>20</color>", button.capacityText.Text);
    }, Presets.Variants);

    /// <summary>
    /// The equipment tab's badge, lit by a new spare cap, stands on the other tabs and goes out however equipment comes up; the
    /// capacity button counts the tab that a drag brings up, the vest taken off included.
    /// </summary>
    [Fact]
    public void EachTabShowsItsOwnKindAndAnItemDraggedOffItsSlotBringsUpItsTab() => Profile.PlayAt(12, game =>
    {
        var vest = Give(game, "FieldVest");
        var cap = Give(game, "ScoutCap");
        // Checks in both directions bring the two items to a known state whatever was worn before:
        // the vest on, the cap spare. The cap is marked new last, after any change of its slot.
        game.Do(() =>
        {
            var inventory = game.Get<InventoryManager>();
            if (!game.Save.SelectedInventoryEquipmentInfos.Contains(vest))
                inventory.SetEquipmentItemSelected(vest, true);
            if (game.Save.SelectedInventoryEquipmentInfos.Contains(cap))
                inventory.SetEquipmentItemSelected(cap, false);
            cap.IsNew = true;
        });
        game.SetCoins(50);
        var page = OpenInventory(game);
        Assert.False(page.commonPage.IsActive);
        // The only weapon is equipped, so its tab is empty once the pictures are made.
        game.WaitUntil(() => page.notItemsObject.IsActive, 10);
        Assert.All(CellsOnPage(page), cell => Assert.Equal(InventoryItemType.Weapon, cell.ItemInfo.Type));

        game.Press(page.categoryButtons.First(tab => tab.targetPage == InventoryPage.Parts).button);
        Assert.Equal(InventoryPage.Parts, page.CurrentPage);
        // The parts tab fills the same container with children that are not InventoryItem cells.
        // The cell list is therefore empty although the container is not, and the notice for an
        // empty tab must stay off.
        Assert.Empty(CellsOnPage(page));
        Assert.NotEmpty(page.panelsContainer.Children);
        Assert.False(page.notItemsObject.IsActive);
        Assert.True(page.equipmentNotification.IsActive);

        game.Press(page.categoryButtons.First(tab => tab.targetPage == InventoryPage.Equipment).button);
        // Showing the equipment tab hides its badge without using it up: back on the weapons tab
        // the badge is lit again.
        Assert.False(page.equipmentNotification.IsActive);
        game.Press(page.categoryButtons.First(tab => tab.targetPage == InventoryPage.Weapons).button);
        Assert.True(page.equipmentNotification.IsActive);
        // A slot may be empty, hence the null check on currentItem. The drag starts from the
        // weapons tab, so the equipment tab can come up only as a result of the drag.
        var slot = page.equipmentHandler.slots.First(slot => slot.currentItem?.ItemInfo == vest);
        var from = game.Control(slot.currentItem!.Node)!.Point;
        game.Drag(from, from + new Vector2(0, -App.ScreenSize.Y / 3), holdSeconds: 0.4f);
        Assert.DoesNotContain(vest, game.Save.SelectedInventoryEquipmentInfos);
        Assert.Equal(InventoryPage.Equipment, page.CurrentPage);
        Assert.False(page.equipmentNotification.IsActive, "no badge on the tab that is shown");
        var capacity = game.Find<InventoryCapacityButtonView>();
        Assert.True(capacity.equipmentIcon.IsActive && !capacity.weaponIcon.IsActive, "the capacity follows the tab brought up");
        // The expected text is built by the view's own LoadText from the current save, so the vest
        // just taken off has to be in the count.
        Assert.Equal(InventoryCapacityButtonView.LoadText(game.Save.SavedInventoryEquipmentInfos.Count, game.Save.SavedEquipmentInventoryCapacity),
            capacity.capacityText.Text);
        // The cell for the vest may appear later than the change of tab, so the grid is checked
        // only after it is there.
        game.WaitUntil(() => CellsOnPage(page).Any(cell => cell.ItemInfo == vest), 10);
        Assert.All(CellsOnPage(page), cell => Assert.NotEqual(InventoryItemType.Weapon, cell.ItemInfo.Type));
    }, Presets.Variants);

    /// <summary>The resources can take more rows than the tab shown before them, and the background grows under them too.</summary>
    [Fact]
    public void TheBackgroundCoversTheResourcesTabsRows() => Profile.PlayAt(12, game =>
    {
        game.Do(() =>
        {
            // Three of each kind of part put every kind into the save, which gives the resources
            // tab its tallest grid of kinds.
            foreach (var part in Enum.GetValues<InventoryItemPartType>())
                game.Get<PartsManager>().AddPartAmount(part, 3, false, false);
        });
        var page = OpenInventory(game);
        var expander = page.backgroundExpander;
        game.Wait(0.5f);

        game.Press(page.categoryButtons.First(tab => tab.targetPage == InventoryPage.Parts).button);
        game.Wait(0.5f);
        var rows = page.panelsContainer.Rect.Height;
        // This guards the next check: if the grid fitted on one tile, a background that never grew
        // would pass too.
        Assert.True(rows > expander.background.Sample.Rect.Height, "every kind of part takes more than one tile's height");
        // The tiles together must reach the grid's height times sizeMultiplier. For example, a
        // grid 250 high with a multiplier of 1.2 needs 300, which is three tiles of 100.
        Assert.True(expander.holder.ChildCount * expander.background.Sample.Rect.Height >= rows * expander.sizeMultiplier,
            $"{expander.holder.ChildCount} tiles under a grid {rows} high");
    }, Presets.Variants);

    /// <summary>Taken off from its card, an item goes back to the grid of its own kind, whichever tab showed, in its sorted place.</summary>
    [Theory]
    [InlineData(InventoryPage.Weapons)]
    [InlineData(InventoryPage.Parts)]
    public void AnItemTakenOffFromItsCardBringsUpTheTabOfItsKind(InventoryPage shown) => Profile.PlayAt(12, game =>
    {
        var cap = Give(game, "ScoutCap");
        var spareVest = Give(game, "FieldVest");
        // The cap is worn and the vest spare, and neither tab in the cases is the equipment one,
        // so the page has to change tab by itself when the cap comes off.
        game.Do(() => game.Get<InventoryManager>().SetEquipmentItemSelected(cap, true));
        var page = OpenInventory(game);
        game.Press(page.categoryButtons.First(tab => tab.targetPage == shown).button);

        game.Press(CellOf(game, page, cap));
        game.WaitUntil(() => game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        game.Press(Localization.Translate("Inventory/unequip"));
        game.WaitUntil(() => !game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        game.Wait(0.5f);

        Assert.Equal(InventoryPage.Equipment, page.CurrentPage);
        // The comparison covers order and number: the cap must stand before the vest, not at the
        // end where a cell simply added would go.
        Assert.Equal([cap, spareVest], CellsOnPage(page).Select(cell => cell.ItemInfo));
    }, Presets.Variants);

    /// <summary>Items recycled for want of room take their merge with them, and the merge button's badge goes out.</summary>
    [Fact]
    public void TheMergeBadgeGoesOutWhenAFullPageRecyclesTheThirdOfAKind() => Profile.PlayAt(12, game =>
    {
        List<InventorySavedItemInfo> shotguns = [Give(game, "Shotgun"), Give(game, "Shotgun"), Give(game, "Shotgun")];
        var page = OpenInventory(game);
        var badge = game.Find<MergeButtonView>().notification;
        Assert.True(badge.IsActive);

        game.Do(() =>
        {
            // The page keeps its list in the order it shows; the room is taken from the end of it.
            var spare = game.Save.SavedInventoryWeaponInfos;
            spare.Remove(shotguns[^1]);
            spare.Add(shotguns[^1]);
            // The capacity is set one below the number of spares, so exactly one item is over, and
            // after the move above that is the third shotgun.
            game.Save.SavedWeaponsInventoryCapacity = spare.Count - 1;
        });
        // Leaving the weapons tab and coming back makes the page fit its list to the lowered
        // capacity. Two shotguns then remain, one short of a merge.
        game.Press(page.categoryButtons.First(tab => tab.targetPage == InventoryPage.Equipment).button);
        game.Press(page.categoryButtons.First(tab => tab.targetPage == InventoryPage.Weapons).button);
        game.Wait(0.2f);
        Assert.DoesNotContain(shotguns[^1], game.Save.SavedInventoryWeaponInfos);
        Assert.False(game.Get<RecycleAndMergeManager>().IsMergeAvailable());
        Assert.False(badge.IsActive, "no three of a kind are left to merge");
    }, Presets.Variants);

    /// <summary>
    /// The tab positions are taken while the capacity button shows, and must be the same with it
    /// hidden and with it back, so its place in the row has to be kept.
    /// </summary>
    [Fact]
    public void TheTabsStayUnderTheFingerWhenTheCapacityButtonHidesOnTheResourcesTab() => Profile.PlayAt(12, game =>
    {
        var page = OpenInventory(game);
        var capacity = game.Find<InventoryCapacityButtonView>();
        Assert.True(capacity.Node.IsLive);
        var before = TabPoints(game, page);

        game.Press(page.categoryButtons.First(tab => tab.targetPage == InventoryPage.Parts).button);
        game.Wait(0.2f);
        Assert.False(capacity.Node.IsLive, "the resources have no capacity");
        Assert.True(capacity.Node.Parent!.FindChild("Inset")!.IsLive, "the place left shows as an empty hollow");
        Assert.Equal(before, TabPoints(game, page));

        game.Press(page.categoryButtons.First(tab => tab.targetPage == InventoryPage.Equipment).button);
        game.Wait(0.2f);
        Assert.True(capacity.Node.IsLive);
        Assert.Equal(before, TabPoints(game, page));
    }, Presets.Variants);

    /// <summary>
    /// No preset is passed here, so nothing is limited and the page has no tabs. The button is
    /// searched for with includeInactive because it exists but is not live, and the row that would
    /// hold it must take no height.
    /// </summary>
    [Fact]
    public void TheSinglePageWithoutACapacityKeepsNoRoomForTheTabs() => Profile.PlayAt(12, game =>
    {
        var page = OpenInventory(game);
        Assert.True(page.IsOnePage);
        Assert.False(game.Find<InventoryCapacityButtonView>(includeInactive: true).Node.IsLive);
        Assert.Equal(0, page.tabsParentObject.Parent!.Rect.Height);
        Assert.False(page.tabsParentObject.Parent!.FindChild("Capacity place")!.FindChild("Inset")!.IsLive, "no empty hollow where no tabs stand");
    });

    /// <summary>
    /// Gives the horizontal position of each tab's button, rounded to two decimals so that tiny
    /// float differences after a new layout do not count as movement.
    /// </summary>
    private static List<float> TabPoints(GameDriver game, InventoryPageView page) =>
        [.. page.categoryButtons.Select(tab => MathF.Round(game.Control(tab.button.Node)!.Point.X, 2))];

    /// <summary>
    /// Children without an InventoryItem give null, and OfType drops them, so tiles of other kinds
    /// are left out and the order of the grid is kept.
    /// </summary>
    private static List<InventoryItem> CellsOnPage(InventoryPageView page) =>
        [.. page.panelsContainer.Children.Select(child => child.Get<InventoryItem>()).OfType<InventoryItem>()];

    private static int Hard(GameDriver game) => game.Get<CurrencyManager>().Currencies[CurrencyType.Hard];

    /// <summary>
    /// The amount replaces the old one rather than adding to it, and goes through the manager
    /// inside the game's own step instead of into the dictionary.
    /// </summary>
    private static void SetHard(GameDriver game, int amount) =>
        game.Do(() => game.Get<CurrencyManager>().SetAmountOfCurrency(CurrencyType.Hard, amount));
}
