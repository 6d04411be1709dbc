/*
 * Plays the inventory page and the screens reached from it, such as the item and parts cards,
 * merging, recycling, the power count and the soldier's upgrade, by pressing, dragging and waiting
 * as a player would. A test first arranges the save with given items, coins or direct edits, then
 * opens a screen, acts, and compares the save and the managers with what the nodes show. Where a
 * test changes items through the manager itself, it often dispatches a signal afterwards so that
 * the screens take the change up. WaitUntil is for screens and content that arrive at their own
 * time, and fixed waits are for animations to run.
 */
using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;
using static Quorvex.Game.Tests.Inventory.InventoryPlay;

namespace Quorvex.Game.Tests.Inventory;

public sealed class InventoryPageTests
{
    [Fact]
    public void TheListsBackgroundGrowsTileByTileToCoverTheListAndKeepsItsTilesWhenTheListShrinks() => Profile.PlayAt(12, game =>
    {
        var page = OpenInventory(game);
        var expander = page.backgroundExpander;
        var tile = expander.background.Sample.Rect.Height;
        int Tiles() => expander.holder.ChildCount;
        // The fewest whole tiles that cover the list: a list 2.1 tiles high needs 3. It is a
        // function, like the tile count, because both numbers change during the test.
        int Needed() => (int)MathF.Ceiling(page.commonPage.Rect.Height / tile);
        game.WaitUntil(() => page.InventoryItems.Count > 0, 10);
        game.WaitUntil(() => Tiles() >= Needed(), 5);
        // The wait ends at enough tiles or more, so this equality is what catches one tile too
        // many.
        Assert.Equal(Needed(), Tiles());

        var inventory = game.Get<InventoryManager>();
        List<InventorySavedItemInfo> given = [];
        var before = Tiles();
        // All thirty are added before a single dispatch, so the page meets the whole growth as one
        // change and the tiles have far to catch up.
        game.Do(() =>
        {
            for (var i = 0; i < 30; i++)
                given.Add(inventory.AddInventoryItem("Shotgun", InventoryItemType.Weapon, Common, 0, true, false)!);
            game.Get<InventoryContentChangeSignal>().Dispatch();
        });
        // A single frame, in which the list has taken its new height but the tiles lag behind. A
        // longer wait could let them catch up and hide that they are laid one by one.
        game.Step();
        Assert.True(Needed() > before + 2, $"thirty more weapons should need more than two more tiles, not {Needed()} against {before}");
        Assert.True(Tiles() < Needed(), "tiles are laid one a frame, not all at once");
        game.WaitUntil(() => Tiles() >= Needed(), 5);
        // Gives the expander time to lay more than it should, so the count after it shows that the
        // laying stops by itself.
        game.Wait(0.2f);
        Assert.Equal(Needed(), Tiles());

        var grown = Tiles();
        // The same thirty go out as one change. The need must fall below the grown count, or the
        // last check would not show that spare tiles are kept.
        game.Do(() =>
        {
            given.ForEach(inventory.RemoveInventoryItem);
            game.Get<InventoryContentChangeSignal>().Dispatch();
        });
        game.Wait(0.5f);
        Assert.True(Needed() < grown);
        Assert.Equal(grown, Tiles());
    });

    [Fact]
    public void AnItemEquippedFromItsCardReplacesTheTappedOneAndRaisesThePower() => Profile.PlayAt(12, game =>
    {
        // The vest goes into the body slot as it is given, so the better carrier finds no free
        // slot and stays in the list.
        var worn = Give(game, "FieldVest");
        var better = Give(game, "PlateCarrier", Rare);
        Assert.Contains(worn, game.Save.SelectedInventoryEquipmentInfos);
        var page = OpenInventory(game);
        var before = game.Get<PowerManager>().TotalPower();

        game.Press(CellOf(game, page, better));
        game.WaitUntil(() => game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        game.Press(Localization.Translate("Inventory/equip"));
        game.WaitUntil(() => !game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        Assert.True(page.ReplacementInProgress, "every body slot is taken, so the player picks the one to replace");
        var slots = page.equipmentHandler.slots;
        // One flag for each slot is compared in order, so a highlight missing from an open body
        // slot fails, and so does one on a locked slot or on a slot of another type.
        Assert.Equal(
            slots.Select(slot => slot.itemType == InventoryItemType.BodyEquipment && !slot.IsLocked),
            slots.Select(slot => slot.highlight.IsLive));
        game.Wait(0.6f);
        var dim = page.overlayParent.Require<UiGroup>();
        Assert.Equal((1f, true), (dim.Alpha, dim.BlocksPointer));
        var waiting = CellOf(game, page, better).Node;
        Assert.True(waiting.IsInside(page.overlayParent), "the waiting item stands over the dimmed list");
        // The overlay's second child marks the spot where the waiting item should stand; the cell
        // may be off it by less than 1.
        Assert.True(Vector3.Distance(waiting.Position, page.overlayParent.Children[1].Position) < 1, $"the waiting item stands at {waiting.Position}, not in the middle");
        Assert.True(SwipeAndDragController.Instance!.BlockDrag);
        List<MenuPage> asked = [];
        game.Do(() => game.Get<OnChangeMenuPageSignal>().AddListener(asked.Add));
        // A level swipe left across 40% of the screen, from 0.7 of its width to 0.3. A level drag
        // of that length on the list normally asks for the main page, as a later test shows, so
        // silence here means the swipe was blocked.
        var from = new Vector2(App.ScreenSize.X * 0.7f, App.ScreenSize.Y * 0.6f);
        game.Drag(from, from - new Vector2(App.ScreenSize.X * 0.4f, 0));
        game.Wait(0.6f);
        Assert.Empty(asked);
        Assert.True(page.ReplacementInProgress, "a swipe neither turns the page nor drops the waiting item");

        // A press on the worn item names it as the one to replace. That ends the waiting, so the
        // dim, the highlights and the block on dragging must all go with it.
        game.Press(CellOf(game, page, worn));
        game.Wait(0.6f);
        Assert.False(page.ReplacementInProgress);
        Assert.DoesNotContain(slots, slot => slot.highlight.IsActive);
        Assert.Equal((0f, false), (dim.Alpha, dim.BlocksPointer));
        Assert.False(SwipeAndDragController.Instance.BlockDrag);
        Assert.Equal([better], game.Save.SelectedInventoryEquipmentInfos.Where(item => item.Type == InventoryItemType.BodyEquipment));
        Assert.Contains(worn, game.Save.SavedInventoryEquipmentInfos);
        Assert.True(CellOf(game, page, better).IsInSlot);
        Assert.True(game.Get<PowerManager>().TotalPower() > before);
    });

    [Fact]
    public void AnItemLeftWaitingForASlotIsBackUnderItsHeadingWhenThePageIsLeft() => Profile.PlayAt(12, game =>
    {
        Give(game, "FieldVest");
        // The first vest holds the body slot, so this is the only spare piece of equipment, and
        // the heading shows or hides with this one item.
        var spare = Give(game, "PlateCarrier", Rare);
        var page = OpenInventory(game);
        Assert.Equal([spare], game.Save.SavedInventoryEquipmentInfos);

        game.Press(CellOf(game, page, spare));
        game.WaitUntil(() => game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        game.Press(Localization.Translate("Inventory/equip"));
        game.WaitUntil(() => !game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        Assert.True(page.ReplacementInProgress);
        Assert.False(page.equipmentTitle.IsActive, "the only spare item waits over the page, so its list is empty");

        // The page is left through the menu while no slot has been picked. The waiting item hangs
        // under the overlay at that moment, so leaving must also put its cell back into the list.
        game.Press(MenuPages.EntryOf(MenuPage.MainPage).Symbol);
        game.Wait(0.6f);
        Assert.False(page.ReplacementInProgress);
        Assert.True(CellOf(game, page, spare).Node.Parent == page.equipmentContainer);
        Assert.True(page.equipmentTitle.IsActive, "the item is back in its list, under its heading");
    });

    /// <summary>The card names its own prices, so the menu's currency bar goes while it is open; the page's resources stay under it.</summary>
    [Fact]
    public void AnItemsCardHidesTheMenusCurrencyBarUntilItCloses() => Profile.PlayAt(12, game =>
    {
        var page = OpenInventory(game);
        // ToList fixes the set while the counters are still shown. Left as a lazy query, the
        // filter would run again once they are hidden, find none, and let the check below pass on
        // an empty list.
        var counters = game.FindAll<CurrencyAmountTextView>().Where(counter => counter.Node.IsLive).ToList();
        Assert.Contains(counters, counter => counter.type == CurrencyType.Soft);

        game.Press(CellOf(game, page, game.Save.SelectedInventoryWeaponInfos[0]));
        game.WaitUntil(() => game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        Assert.All(counters, counter => Assert.False(counter.Node.IsLive, $"the {counter.type} counter shows over the card"));
        Assert.True(page.resourcesContainer.IsLive, "the page's resources stay in their list");

        game.Press(game.Find<InventoryItemInfoPopupView>().closeButton);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        game.Wait(0.5f);
        Assert.All(counters, counter => Assert.True(counter.Node.IsLive, $"the {counter.type} counter is back"));
    });

    /// <summary>A balance with no item of its own, held in the save, gets no cell; the others do, and a part's cell opens its card.</summary>
    [Fact]
    public void TheResourcesListWhatHasAPictureAndAPartsCellSaysWhereItComesFrom()
    {
        // Built by hand rather than through PlayAt, so that the save can be edited before the game
        // starts on it.
        using var profile = new Profile();
        profile.SkipTo(12).EditSave(save => save.MetaCount = 5).Play(game =>
        {
            game.SetCoins(50);
            game.Do(() => game.Get<PartsManager>().AddPartAmount(InventoryItemPartType.Shotgun, 3, false, false));
            var page = OpenInventory(game);
            game.WaitUntil(() => page.resourcesContainer.Children.Count > 0, 10);
            var cells = page.resourcesContainer.Children.Select(child => child.Get<ReceiveScreenItem>()!).ToList();
            // The whole list is compared, order included: coins, then parts. The 5 put into
            // MetaCount must not bring a third cell.
            Assert.Equal([ItemType.Currency_Soft, ItemType.Parts], cells.Select(cell => cell.Data!.Type));
            var part = cells[1];

            game.Press(part);
            game.WaitUntil(() => game.IsOpen(SceneViewType.InventoryPartsInfoPopup));
            var card = game.Find<InventoryPartsInfoPopupView>();
            Assert.Equal("Inventory/" + InventoryLooks.PartId(part.Data!.GetPartType()), card.titleText.Term);
            // Each source ends in a line break, the last one too, so the expected text keeps its
            // trailing break.
            Assert.Equal(Localization.Translate("Inventory/from_chests") + "\n" + Localization.Translate("Inventory/from_recycling") + "\n",
                card.getFromContentText.Text);

            game.Press(card.closeButton);
            game.WaitUntil(() => !game.IsOpen(SceneViewType.InventoryPartsInfoPopup));
        });
    }

    /// <summary>
    /// The menu's swiper decides what a drag on the list does: one that rises more than a few pixels before it has gone far
    /// sideways scrolls the list and never turns the page, however far it then goes sideways; a level one turns the page.
    /// </summary>
    [Fact]
    public void ADragOnTheListScrollsItWhenItRisesFirstAndTurnsThePageWhenItStaysLevel() => Profile.PlayAt(12, game =>
    {
        // The first shotgun goes into the free weapon slot and the others lengthen the list past
        // its view, so that there is something to scroll.
        var spares = Enumerable.Range(0, 16).Select(_ => Give(game, "Shotgun")).ToList();
        var page = OpenInventory(game);
        var list = page.weaponScrollRect;
        Assert.True(SwipeControllerView.Instance!.Drives((ScrollRectNew)list), "the page hands its list to the swiper");
        List<MenuPage> asked = [];
        game.Do(() => game.Get<OnChangeMenuPageSignal>().AddListener(asked.Add));
        // Read once and used for both drags. The first one scrolls the list, so the second starts
        // from the same spot on the screen, whatever cell lies there by then.
        var from = game.Control(CellOf(game, page, spares[0]).Node)!.Point;
        var sideways = new Vector2(-App.ScreenSize.X * 0.4f, 0);

        // Much more sideways than up, yet it must scroll: on a screen of 1080 by 1920 it goes 432
        // across and 192 up, and it rises from its very start.
        game.Drag(from, from + sideways + new Vector2(0, App.ScreenSize.Y * 0.1f));
        game.Wait(0.6f);
        Assert.Empty(asked);
        // The position is 1 at the top of the list and 0 at the bottom, so anything under 0.9
        // means that the list has really moved.
        Assert.True(list.VerticalPosition < 0.9f, $"the rising drag leaves the list at {list.VerticalPosition}");

        game.Drag(from, from + sideways);
        game.Wait(0.6f);
        // The list of requests was not cleared between the drags, so a single entry also shows
        // that the rising drag asked for nothing late.
        Assert.Equal([MenuPage.MainPage], asked);
    });

    [Fact]
    public void TakingAnItemOffFromItsCardBringsTheListBackToItsTop() => Profile.PlayAt(12, game =>
    {
        var worn = Give(game, "FieldVest");
        for (var spare = 0; spare < 16; spare++)
            Give(game, "Shotgun");

        var page = OpenInventory(game);
        var vest = CellOf(game, page, worn);
        // The list is set to its bottom directly. It has to be away from the top first, or finding
        // it at the top in the end would prove nothing.
        game.Do(() => page.weaponScrollRect.VerticalPosition = 0);
        game.Wait(0.2f);
        Assert.True(page.weaponScrollRect.VerticalPosition < 0.5f, "the spare shotguns make the list longer than its view");

        game.Press(vest);
        game.WaitUntil(() => game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        game.Press(Localization.Translate("Inventory/unequip"));
        game.WaitUntil(() => !game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        Assert.DoesNotContain(worn, game.Save.SelectedInventoryEquipmentInfos);
        // The top is 1, and 0.01 is a tolerance that lets the list come to rest a hair short of
        // it.
        Assert.Equal(1, page.weaponScrollRect.VerticalPosition, 0.01f);
    });

    /// <summary>
    /// On the single page the weapons and the equipment have lists of their own, so a helmet taken off takes its place among
    /// the equipment, helmets first, however many spare weapons stand above them.
    /// </summary>
    [Fact]
    public void AnItemTakenOffTakesItsPlaceInItsOwnListOnTheSinglePage() => Profile.PlayAt(12, game =>
    {
        var cap = Give(game, "ScoutCap");
        // Of the two vests the first fills the body slot and the second stays spare, so the list
        // already holds something that the cap must be placed before.
        Give(game, "FieldVest");
        var spareVest = Give(game, "FieldVest");
        for (var spare = 0; spare < 4; spare++)
            Give(game, "Shotgun");

        var page = OpenInventory(game);
        Assert.True(page.IsOnePage);
        Assert.Contains(cap, game.Save.SelectedInventoryEquipmentInfos);
        Assert.True(game.Save.SavedInventoryWeaponInfos.Count >= 2, "spare weapons stand above the equipment");

        game.Press(CellOf(game, page, cap));
        game.WaitUntil(() => game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        game.Press(Localization.Translate("Inventory/unequip"));
        game.WaitUntil(() => !game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        game.Wait(0.5f);

        // The cap joins the spare items last but has to come first, both in the save and among the
        // cells, so the two orders are checked one after the other.
        Assert.Equal([cap, spareVest], game.Save.SavedInventoryEquipmentInfos);
        Assert.Equal([cap, spareVest], page.equipmentContainer.Children.Select(child => child.Get<InventoryItem>()!.ItemInfo));
    });

    [Fact]
    public void AnItemThatAChestPutsOnRaisesThePowerThePageShows() => Profile.PlayAt(12, game =>
    {
        var page = OpenInventory(game);
        var power = game.Get<PowerManager>();
        var before = power.TotalPower();
        // Only the end is compared, because the words before the number depend on the language.
        Assert.EndsWith(before.ToString(), page.totalPowerValueText.Text);

        var cap = Give(game, "ScoutCap", Rare);
        game.Wait(0.3f);

        Assert.Contains(cap, game.Save.SelectedInventoryEquipmentInfos);
        Assert.True(power.TotalPower() > before);
        Assert.EndsWith(power.TotalPower().ToString(), page.totalPowerValueText.Text);

        // The count fades in over the page: through it neither the total nor the soldier may show, and its numbers keep to its plate.
        game.Wait(1.2f);
        // About 1.5 s after the cap was given the count is still up, so its plate can be measured
        // here.
        var toast = game.Find<TotalPowerChangeNotificationView>();
        Assert.True(toast.content.IsActive);
        var plate = toast.content.Rect.WorldArea;
        foreach (var (name, covered) in new[] { ("total power", page.totalPowerButton.Node), ("soldier", page.objectRotator.Node.Parent!) })
            Assert.True(plate.Intersect(covered.Rect.WorldArea).IsEmpty, $"The power count covers the {name}");
        // A label lies within the plate when cutting it to the plate changes nothing, that is,
        // when the shared area equals the label's own.
        foreach (var label in new[] { toast.totalText, toast.deltaText })
            Assert.Equal(label.Node.Rect.WorldArea, plate.Intersect(label.Node.Rect.WorldArea));
    });

    /// <summary>
    /// However long its numbers, the count keeps to its plate at every step, neither text moves while the total gains or loses a
    /// digit, no text shrinks past reading, and the plate, never smaller than its own size, keeps off the soldier's disc.
    /// </summary>
    [Theory]
    [InlineData(36856, 36846)]
    [InlineData(36856, 41090)]
    [InlineData(98765, 111110)]
    [InlineData(111110, 98765)]
    public void ThePowerCountKeepsToItsPlateAndItsPlace(int previous, int current) => Profile.PlayAt(12, game =>
    {
        // The plate's sizes are for a screen 1080 wide and are scaled before use: at 540 wide the
        // factor is 0.5, so the plate must be at least 170 by 54. The font size is compared as it
        // is, unscaled.
        const float smallestPlateWidth = 340, smallestPlateHeight = 108, readable = 30;
        var page = OpenInventory(game);
        var toast = game.Find<TotalPowerChangeNotificationView>();
        var disc = page.objectRotator.Node.Parent!.Rect.WorldArea;
        // Shown directly, without changing any item, so that the totals can be chosen: a small
        // fall, a rise within five digits, and a digit gained and lost between 98765 and 111110.
        game.Do(() => toast.Show(previous, current));
        game.Step();

        var plate = toast.content.Rect.WorldArea;
        // Taken from the first frame and compared on each later one. If the layout followed the
        // width of the digits, the places would shift when 99999 becomes 100000.
        var places = (toast.totalText.Node.Position, toast.deltaText.Node.Position);
        var units = App.ScreenSize.X / 1080;
        Assert.True(plate.Width >= smallestPlateWidth * units - 0.01f && plate.Height >= smallestPlateHeight * units - 0.01f, $"the plate is only {plate.Size / units}");
        Assert.True(plate.Intersect(disc).IsEmpty, $"the plate, reaching to {plate.Max.X / units}, covers the soldier's disc from {disc.Min.X / units}");
        Assert.True(plate.Intersect(page.totalPowerButton.Node.Rect.WorldArea).IsEmpty, "the plate covers the total power");
        foreach (var label in new[] { toast.totalText, toast.deltaText })
            Assert.True(label.ShownFontSize >= readable, $"\"{label.PlainText}\" shrinks to {label.ShownFontSize}");

        List<int> shown = [];
        // Stepping in the loop's last clause means that the first frame is checked before the game
        // moves on. The loop ends when the count hides itself, and the frame limit makes an
        // endless count fail instead of hanging the run.
        for (var frame = 0; toast.content.IsActive; frame++, game.Step())
        {
            Assert.True(frame < 6000, "the count never ends");
            // This parse accepts no grouping marks, so a total written as 36,856 would throw here.
            var value = int.Parse(toast.totalText.PlainText, System.Globalization.CultureInfo.InvariantCulture);
            // Frames that repeat a number add nothing, so the list holds the values in the order
            // they appeared. Its two ends must be exactly the old and the new total.
            if (shown.Count == 0 || shown[^1] != value)
                shown.Add(value);
            Assert.Equal(plate, toast.content.Rect.WorldArea);
            Assert.Equal(places, (toast.totalText.Node.Position, toast.deltaText.Node.Position));
            foreach (var label in new[] { toast.totalText, toast.deltaText })
                Assert.True(plate.Intersect(label.Node.Rect.WorldArea) == label.Node.Rect.WorldArea,
                    $"at {value}, \"{label.PlainText}\" stands at {label.Node.Rect.WorldArea}, out of the plate at {plate}");
        }

        Assert.Equal((previous, current), (shown[0], shown[^1]));
    });

    [Fact]
    public void AChangeCountsFromTheTotalThePageShowedAfterAnItemWasPutOnUnseen() => Profile.PlayAt(12, game =>
    {
        var (inventory, power) = (game.Get<InventoryManager>(), game.Get<PowerManager>());

        // Put on before the page was there to count it, as a level reward restored at start-up is.
        var cap = Give(game, "ScoutCap", Rare);
        Assert.Contains(cap, game.Save.SelectedInventoryEquipmentInfos);
        var page = OpenInventory(game);
        // This total already includes the cap, although no count ever announced it. The next
        // change has to start from this number and not from the total before the cap.
        var shown = power.TotalPower();
        Assert.EndsWith(shown.ToString(), page.totalPowerValueText.Text);

        List<(int Previous, int Current)> told = [];
        // The order matters: the listener is in place first, then the cap comes off, and the
        // dispatch has the total worked out again. Comparing with a list of one pair also fails if
        // the change is told twice.
        game.Do(() =>
        {
            game.Get<TotalPowerChangedSignal>().AddListener((previous, current) => told.Add((previous, current)));
            inventory.SetEquipmentItemSelected(cap, false);
            game.Get<UpdateTotalPowerSignal>().Dispatch();
        });

        Assert.Equal([(shown, power.TotalPower())], told);
        Assert.EndsWith(power.TotalPower().ToString(), page.totalPowerValueText.Text);
    });

    [Fact]
    public void AChangeOfLanguageOnTheOpenPageRewritesThePowerAndTheLevels() => Profile.PlayAt(12, game =>
    {
        var page = OpenInventory(game);
        var weapon = Assert.Single(game.Save.SelectedInventoryWeaponInfos);
        var cell = CellOf(game, page, weapon);
        // The language is static and outlives this game, so it is remembered here and put back.
        var english = Localization.CurrentLanguage;

        game.Do(() => Localization.CurrentLanguage = "Russian");
        game.Wait(0.1f);
        // Both texts are copied before the language is restored, and the checks come after that,
        // so a failed check does not leave Russian set for the tests that follow.
        var written = (page.totalPowerValueText.Text, cell.levelText.Text);
        game.Do(() => Localization.CurrentLanguage = english);

        Assert.StartsWith("Общая сила", written.Item1);
        Assert.EndsWith(game.Get<PowerManager>().TotalPower().ToString(), written.Item1);
        // The saved level counts from 0 and the cell from 1, so a weapon saved at level 0 reads as
        // level 1.
        Assert.Equal("Ур. " + (weapon.ItemLevel + 1), written.Item2);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePowerPopupPutsAPlusOnlyBeforeARowThatHoldsSomething(bool wearsEquipment) => Profile.PlayAt(12, game =>
    {
        // Emptied first, so that the case without equipment has a bare third row whatever the
        // profile was wearing.
        game.Save.SelectedInventoryEquipmentInfos.Clear();
        if (wearsEquipment)
        {
            // Opened straight away rather than from the inventory page, the popup comes before the cap's picture is made.
            game.ExpectError("file doesn`t exist: ScoutCap");
            Give(game, "ScoutCap", Rare);
        }

        game.Open(SceneViewType.TotalPowerPopup);
        var view = game.Find<TotalPowerPopupView>();
        Assert.Equal((wearsEquipment, wearsEquipment), (view.plusThird.IsActive, view.thirdRow.Children.Count > 0));
        Assert.NotEmpty(view.secondRow.Children);
    });

    [Fact]
    public void TheOnlyWeaponCannotBeTakenOffAndAnUpgradeShortOfCoinsSpendsNothing() => Profile.PlayAt(12, game =>
    {
        var page = OpenInventory(game);
        var weapon = Assert.Single(game.Save.SelectedInventoryWeaponInfos);
        // Nothing in the purse falls short of any price above zero, so the test need not know what
        // the upgrade costs.
        game.SetCoins(0);

        game.Press(CellOf(game, page, weapon));
        game.WaitUntil(() => game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        // The two presses follow each other on the same card: the refusal to take the weapon off
        // must leave the card open, or there would be no upgrade button left to press.
        game.Press(Localization.Translate("Inventory/unequip"));
        game.Press(Localization.Translate("Inventory/upgrade"));
        game.Wait(0.5f);

        Assert.True(game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        Assert.Same(weapon, Assert.Single(game.Save.SelectedInventoryWeaponInfos));
        Assert.Equal((0, 0), (weapon.ItemLevel, game.Coins()));
    });

    [Fact]
    public void TheMergeScreenBlocksWhatCannotJoinAndMergesTheThreeChosen() => Profile.PlayAt(12, game =>
    {
        // The first of the three goes into the free weapon slot, so the merge list has to offer
        // equipped weapons as well as spare ones.
        List<InventorySavedItemInfo> shotguns = [Give(game, "Shotgun"), Give(game, "Shotgun"), Give(game, "Shotgun")];
        var odd = Give(game, "ScoutCap");
        OpenInventory(game);
        game.Press(game.Find<MergeButtonView>().button);
        game.WaitUntil(() => game.IsOpen(SceneViewType.MergePopup));
        // The inventory page underneath has cells of the same type, and the use case picks out
        // those of the merge screen.
        var cells = game.FindAll<InventoryItem>().Where(cell => cell.UseCase == InventoryItemUseCase.MergePopup).ToList();

        bool[] Marked() => [.. shotguns.Select(shotgun => cells.First(cell => cell.ItemInfo == shotgun).notificationMark.IsActive)];
        Assert.Equal([true, true, true], Marked());

        // The first choice settles what may join it, so the cap is covered at once. The merge
        // button stays off until the third shotgun is in.
        game.Press(cells.First(cell => cell.ItemInfo == shotguns[0]));
        Assert.True(cells.First(cell => cell.ItemInfo == odd).blockCover.IsActive);
        var merge = game.Find<MergePopupView>().mergeButton;
        Assert.False(merge.Enabled);
        game.Press(cells.First(cell => cell.ItemInfo == shotguns[1]));
        game.Press(cells.First(cell => cell.ItemInfo == shotguns[2]));
        Assert.True(merge.Enabled);
        game.Press(merge);

        Assert.DoesNotContain(game.Get<InventoryManager>().AllWeapons, shotguns.Contains);
        // Three shotguns go and exactly one Uncommon shotgun comes; a second one would fail this
        // check too.
        var merged = Assert.Single(game.Get<InventoryManager>().AllWeapons, weapon => weapon is { Id: "Shotgun", RarityType: Uncommon });
        Assert.Contains(Localization.Translate("Inventory/merged"), game.Texts);
        // The last trait in the merged item's list is taken as the one the merge added, and the
        // screen must show the picture that belongs to it.
        var added = TraitsManager.Instance.GetTraitsForItem(merged.UniqueId)[^1];
        var look = game.Get<StatsAndTraitsOptions>().FindTraitVisuals(added, InventoryItemType.Weapon)!;
        Assert.Equal(look.Sprite, game.Find<MergePopupView>().inventoryTraitItem.traitImage.Sprite);
    });

    [Fact]
    public void RecyclingPaysWhatThePreviewShowedAndIgnoresPressesWhileItPlays() => Profile.PlayAt(12, game =>
    {
        var (recycling, worn) = (game.Get<RecycleAndMergeManager>(), Give(game, "FieldVest"));
        // The vest given before holds the body slot, so both of these stay spare and can be
        // recycled.
        List<InventorySavedItemInfo> spare = [Give(game, "ExoArmor", Rare), Give(game, "PlateCarrier", Epic)];
        // Worked out while the items still exist. An item that pays no coins counts as 0.
        var coins = spare.Sum(item => recycling.GetItemRecycleReceiveCurrencies(item).GetValueOrDefault(CurrencyType.Soft));
        var before = game.Coins();
        OpenInventory(game);
        game.Press(game.Find<RecycleButtonView>().button);
        game.WaitUntil(() => game.IsOpen(SceneViewType.RecyclePopup));
        var view = game.Find<RecyclePopupView>();
        var cells = game.FindAll<InventoryItem>().Where(cell => cell.UseCase == InventoryItemUseCase.RecyclePopup).ToList();
        Assert.DoesNotContain(cells, cell => cell.ItemInfo == worn);

        spare.ForEach(item => game.Press(cells.First(cell => cell.ItemInfo == item)));
        Assert.Contains($"x{coins}", game.Texts);
        game.Press(view.recycleButton);
        // These two presses come while the recycling plays. Dropping the item from the choice or
        // going back must not work now, so the full payment and the receive screen still follow.
        game.Press(cells.First(cell => cell.ItemInfo == spare[0]));
        game.Press(view.backButton);

        game.WaitUntil(() => game.IsOpen(SceneViewType.ReceivePopup), 2);
        Assert.Equal(before + coins, game.Coins());
        Assert.DoesNotContain(game.Get<InventoryManager>().AllWeapons.Concat(game.Get<InventoryManager>().AllEquipment), spare.Contains);
        game.Wait(0.5f);
        Assert.Contains($"x{coins}", game.Texts);
    });

    /// <summary>The recycle screen brings itself in: its tray rises from under the bottom edge to rest in place.</summary>
    [Fact]
    public void TheRecycleScreenComesInWithItsTrayRisingFromTheBottomEdge() => Profile.PlayAt(12, game =>
    {
        // As many items as the setting asks for, so that the button opens the screen instead of
        // showing its hint.
        Enumerable.Range(0, game.Get<RemoteConfigOptions>().ItemsToUnlockRecycle).ToList().ForEach(_ => Give(game, "ExoArmor", Rare));
        OpenInventory(game);
        game.Press(game.Find<RecycleButtonView>().button);
        game.WaitUntil(() => game.IsOpen(SceneViewType.RecyclePopup));
        var view = game.Find<RecyclePopupView>();
        var (tray, body) = (view.bottomAnimator!.Node.Rect, view.popupBody);
        // A copy of the height taken as soon as the screen is open, while the tray is still low.
        // The rect itself keeps moving, so reading it again later gives the place of rest.
        var rising = tray.AnchoredPosition.Y;

        game.Wait(0.6f);
        // Height grows upwards. With the rest at 24, the tray has to start below -76 to have
        // climbed more than 100.
        Assert.True(rising < tray.AnchoredPosition.Y - 100, $"the tray starts at {rising} and rests at {tray.AnchoredPosition.Y}");
        Assert.Equal((24f, 1f), (tray.AnchoredPosition.Y, body.Alpha));
    });

    /// <summary>The merge and recycle lists scroll in a sunk window and are cut off inside its rim, not drawn over its outline and lip.</summary>
    [Fact]
    public void TheMergeAndRecycleListsAreCutOffInsideTheirWindowsRim() => Profile.PlayAt(12, game =>
    {
        Enumerable.Range(0, game.Get<RemoteConfigOptions>().ItemsToUnlockRecycle).ToList().ForEach(_ => Give(game, "ExoArmor", Rare));
        OpenInventory(game);
        (Func<Button> Open, SceneViewType Popup, InventoryItemUseCase Cells, Func<Button> Close)[] screens =
        [
            (() => game.Find<MergeButtonView>().button, SceneViewType.MergePopup, InventoryItemUseCase.MergePopup, () => game.Find<MergePopupView>().backButton),
            (() => game.Find<RecycleButtonView>().button, SceneViewType.RecyclePopup, InventoryItemUseCase.RecyclePopup, () => game.Find<RecyclePopupView>().backButton),
        ];
        // The buttons come as functions because a screen's back button can be found only once that
        // screen is open, so each is looked up at the moment it is pressed.
        foreach (var (open, popup, cells, close) in screens)
        {
            game.Press(open());
            game.WaitUntil(() => game.IsOpen(popup));
            game.Wait(0.5f);
            // Starts from a cell of this screen and goes up to the scroll view around it, whose
            // node is the area that the list is cut to.
            var viewport = game.FindAll<InventoryItem>().First(cell => cell.UseCase == cells).Node.FindInParents<ScrollView>()!.Node;
            // The window is the nearest picture behind the list; the viewport's own image is a clear one that takes presses.
            var window = viewport;
            // The climb begins at the viewport itself and needs a picture somewhere above it;
            // without one it would run out of parents and throw.
            while (!window.GetAll<Image>().Exists(image => image.Sprite is not null))
                window = window.Parent!;

            var (clip, rim) = (viewport.Rect.WorldArea, window.Rect.WorldArea);
            // All four comparisons are strict, so a list cut off exactly on the rim fails as well.
            Assert.True(
                clip.Min.X > rim.Min.X && clip.Min.Y > rim.Min.Y && clip.Max.X < rim.Max.X && clip.Max.Y < rim.Max.Y,
                $"{popup} cuts its list off at {clip}, on its window's rim at {rim}");
            // Each screen is closed before the next turn, since the other button stands on the
            // page beneath it.
            game.Press(close());
            game.WaitUntil(() => !game.IsOpen(popup));
        }
    });

    [Fact]
    public void TheRecycleButtonHintsWithinTheScreenWhileTooFewItemsAreSpareAndThenStaysOpen() => Profile.PlayAt(12, game =>
    {
        // The button stands near the right edge, and its hint's plate is wider than it.
        game.Do(() => game.Runtime.Device.ScreenSize = new Vector2(540, 960));
        var inventory = game.Get<InventoryManager>();
        var needed = game.Get<RemoteConfigOptions>().ItemsToUnlockRecycle;
        void AddSpare() => game.Do(() => inventory.AddInventoryItem("Shotgun", InventoryItemType.Weapon, Common, 0, false, false));
        // Brings the button to its locked state: the record of its tutorial is removed and no
        // spare item is left, so the count below starts from nothing.
        game.Do(() =>
        {
            game.Save.DoneTutorials.Remove(TutorialType.Recyle);
            // The joined lists are copied first, because removing an item changes the very lists
            // that are being read.
            foreach (var spare in game.Save.SavedInventoryWeaponInfos.Concat(game.Save.SavedInventoryEquipmentInfos).ToList())
                inventory.RemoveInventoryItem(spare);
        });
        // Runs from 1 to one below the number needed, so with 5 needed it adds 4 and leaves the
        // button one item short.
        for (var spare = 1; spare < needed; spare++)
            AddSpare();

        OpenInventory(game);
        var button = game.Find<RecycleButtonView>();
        var hint = button.hintText.Node;
        Assert.True(button.IsLocked);
        Assert.False(hint.IsLive);

        game.Press(button.button);
        // The three waits fall in different parts of the hint's life: 0.25 s after the press it is
        // fading in, at 1.25 s it is fully shown, and at 3.25 s it is gone.
        game.Wait(0.25f);
        var fade = hint.FindInParents<UiGroup>()!;
        Assert.True(hint.IsLive && fade.Alpha is > 0 and < 1, $"the hint fades in, at {fade.Alpha}");
        game.Wait(1);
        Assert.Equal(1, fade.Alpha);
        // The margin is 24 in the canvas's units, scaled to the screen so that it can be compared
        // with the plate's area and the screen's width.
        var (plate, margin) = (fade.Node.Rect.WorldArea, 24 * Canvas.ScreenScale);
        Assert.True(plate.Min.X >= margin && plate.Max.X <= App.ScreenSize.X - margin, $"the hint's plate {plate} stands within the screen's margins");
        game.Wait(2);
        Assert.False(hint.IsLive, "the hint is gone three seconds after the press");
        Assert.False(game.IsOpen(SceneViewType.RecyclePopup));

        // The one item that was missing. It unlocks the button and records the tutorial as done,
        // without the page being opened again.
        AddSpare();
        Assert.False(button.IsLocked);
        Assert.Contains(TutorialType.Recyle, game.Save.DoneTutorials);
        // This goes back to one item short, the very number at which the button was locked before.
        // With the tutorial on record it must stay open, and the dispatch gives it the occasion to
        // lock if it were going to.
        game.Do(() =>
        {
            inventory.RemoveInventoryItem(game.Save.SavedInventoryWeaponInfos[0]);
            game.Get<OnInventoryUpdatedSignal>().Dispatch();
        });
        Assert.False(button.IsLocked);
        game.Press(button.button);
        game.WaitUntil(() => game.IsOpen(SceneViewType.RecyclePopup));
    });

    /// <summary>The soldier on the board holds the first weapon in a slot, shows a dot once his upgrade is affordable, and opens it.</summary>
    [Fact]
    public void TheSoldierHoldsTheFirstWeaponLightsWhenAffordableAndOpensHisUpgrade() => Profile.PlayAt(12, game =>
    {
        var page = OpenInventory(game);
        var soldier = page.playerUI!;
        var first = game.Save.SelectedInventoryWeaponInfos[0].Id;
        Assert.Contains(soldier.weaponObjects, weapon => weapon.Id == first && weapon.Object.IsActive);
        // A condition on the profile rather than a result of the test: the tutorial for the
        // upgrade is already done before the dot is looked at.
        Assert.Contains(TutorialType.PlayerUpgrade, game.Save.DoneTutorials);

        var helper = game.Get<StatsHelper>();
        // The experience is set to what the next stage asks for, so coins alone decide about the
        // dot: one coin below the cost keeps it off, and the exact cost lights it.
        game.Do(() =>
        {
            game.Save.PlayerXp = helper.GetNextPlayerUpgradingStageXpValue();
            game.Get<CurrencyManager>().SetAmountOfCurrency(CurrencyType.Soft, helper.GetCurrentPlayerLevelUpgradeCost() - 1);
        });
        // Lets two frames pass so that the page can take up the new balance; without them the dot
        // might still show the state before the change.
        game.Step(2);
        Assert.False(page.characterButtonRedDot.IsActive);
        game.Do(() => game.Get<CurrencyManager>().SetAmountOfCurrency(CurrencyType.Soft, helper.GetCurrentPlayerLevelUpgradeCost()));
        game.Step(2);
        Assert.True(page.characterButtonRedDot.IsActive);

        game.Press(page.characterButton);
        game.WaitUntil(() => game.IsOpen(SceneViewType.PlayerUpgradePopupNew), 10);
    });
}
