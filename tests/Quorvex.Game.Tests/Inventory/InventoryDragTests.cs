/*
 * Drives the inventory page with simulated drags and checks the page and the save after them. Each
 * test plays a profile at 12, opens the page and drags from the point of a cell to a slot's
 * centre, or to a spot measured from a slot or cell. A drag that begins with a hold carries the
 * cell; the same drag without one leaves the equipment alone. Cells and slots are found by the
 * saved record they show, so the same record leads to both what is on the screen and what
 * game.Save has selected.
 */
using static Quorvex.Game.Tests.Inventory.InventoryPlay;
namespace Quorvex.Game.Tests.Inventory;

/// <summary>Holding a cell of the inventory page and carrying it onto the equipment slots, or off them.</summary>
public sealed class InventoryDragTests
{
    /// <summary>
    /// Seconds the pointer rests on a cell before it moves, which is what turns a drag into
    /// carrying the cell.
    /// </summary>
    private const float Hold = 0.4f;

    [Fact]
    public void AWeaponHeldAndCarriedToAnOpenSlotIsEquippedAndLosesItsNewMarkAndAQuickDragOnlyScrolls() => Profile.PlayAt(12, game =>
    {
        var spare = Give(game, "Shotgun");
        // A weapon given while a weapon slot is free goes straight into it, so it is taken off
        // again to leave it spare and a slot open.
        game.Do(() => game.Get<InventoryManager>().SetWeaponItemSelected(spare, false, -1));
        var page = OpenInventory(game);
        var before = game.Get<PowerManager>().TotalPower();
        var open = page.equipmentHandler.slots.First(slot => slot is { itemType: InventoryItemType.Weapon, IsEmpty: true, IsLocked: false });
        var cell = CellOf(game, page, spare);
        game.Do(() =>
        {
            spare.IsNew = true;
            cell.SetUpgradeAndNewMarks(true);
        });
        Assert.Equal((true, false), (cell.newMark.IsActive, cell.upgradeMark.IsActive));

        // The path and the 0.3 s are those of the next drag, so the hold is the only difference
        // between the two.
        game.Drag(PointOf(game, CellOf(game, page, spare)), Centre(open), seconds: 0.3f);
        Assert.DoesNotContain(spare, game.Save.SelectedInventoryWeaponInfos);

        game.Drag(PointOf(game, CellOf(game, page, spare)), Centre(open), seconds: 0.3f, holdSeconds: Hold);
        game.Wait(0.3f);
        Assert.Contains(spare, game.Save.SelectedInventoryWeaponInfos);
        Assert.Same(CellOf(game, page, spare), open.currentItem);
        Assert.True(open.currentItem!.Node.IsInside(open.itemHolder), "the cell sits in the slot it was dropped on");
        Assert.True(game.Get<PowerManager>().TotalPower() > before);
        // The same call as before the drag now gives the opposite marks, so the change comes from
        // the equipping and not from how the marks are asked for.
        game.Do(() => cell.SetUpgradeAndNewMarks(true));
        Assert.Equal((false, true), (cell.newMark.IsActive, cell.upgradeMark.IsActive));
    });

    [Fact]
    public void TheOnlyWeaponCarriedAwayStaysWithAMessageForThreeSecondsAndLockedSlotsShowTheirState() => Profile.PlayAt(12, game =>
    {
        var page = OpenInventory(game);
        var weapon = Assert.Single(game.Save.SelectedInventoryWeaponInfos);
        var cell = CellOf(game, page, weapon);

        // A drop this far below its slot does take a weapon off when another is equipped, as the
        // swap test shows, so this one stays because it is the only one.
        game.Drag(PointOf(game, cell), PointOf(game, cell) + new Vector2(0, -App.ScreenSize.Y / 3), holdSeconds: Hold);
        Assert.Same(weapon, Assert.Single(game.Save.SelectedInventoryWeaponInfos));
        Assert.True(cell.IsInSlot);
        var message = page.equipmentHandler.onlyWeaponNotif.content;
        Assert.True(message.IsLive);
        // The two waits make 3.2 s: the message is still opaque after the first and gone after the
        // second, just past its three seconds.
        game.Wait(1);
        Assert.Equal(1, message.Require<UiGroup>().Alpha);
        game.Wait(2.2f);
        Assert.False(message.IsLive, "the message is gone three seconds after it came");

        var locked = Assert.Single(page.equipmentHandler.slots, slot => slot.IsLocked);
        Assert.Equal("After state 16", locked.lockedText.Label.Text);

        // Only an open place shows, faintly, what goes in it; a locked one shows its padlock alone.
        Assert.All(page.equipmentHandler.slots, slot => Assert.Equal(!slot.IsLocked, slot.unlockedObject!.IsActive));
    });

    [Fact]
    public void EquippedWeaponsSwapWhenOneIsDroppedOnTheOtherAndOneDroppedOnItsOwnSlotStays() => Profile.PlayAt(12, game =>
    {
        var first = Assert.Single(game.Save.SelectedInventoryWeaponInfos);
        var second = Give(game, "Shotgun");
        Assert.Equal([first, second], game.Save.SelectedInventoryWeaponInfos);
        var page = OpenInventory(game);
        var (slotOfFirst, slotOfSecond) = (SlotOf(game, page, first), SlotOf(game, page, second));

        // Slightly off the centre of its own slot, so the pointer really travels; the release must
        // count neither as a swap nor as a tap that opens the item's card.
        game.Drag(PointOf(game, CellOf(game, page, second)), Centre(slotOfSecond) + new Vector2(0, 30), holdSeconds: Hold);
        Assert.False(game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        Assert.Equal([first, second], game.Save.SelectedInventoryWeaponInfos);

        game.Drag(PointOf(game, CellOf(game, page, second)), Centre(slotOfFirst), holdSeconds: Hold);
        Assert.Equal([second, first], game.Save.SelectedInventoryWeaponInfos);
        Assert.Equal(second, slotOfFirst.currentItem!.ItemInfo);
        Assert.Equal(first, slotOfSecond.currentItem!.ItemInfo);

        // After the swap the first weapon sits in the second one's slot, so the drop is measured
        // from there. The other weapon stays equipped, which is why this one may come off.
        game.Drag(PointOf(game, CellOf(game, page, first)), Centre(slotOfSecond) + new Vector2(0, -App.ScreenSize.Y / 3), holdSeconds: Hold);
        Assert.Equal([second], game.Save.SelectedInventoryWeaponInfos);
        Assert.False(CellOf(game, page, first).IsInSlot);
    });

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void ADropReachesASlotWithinItsReachOfTheSlotsCentre(float share, bool equipped) => Profile.PlayAt(12, game =>
    {
        var spare = Give(game, "Shotgun");
        game.Do(() => game.Get<InventoryManager>().SetWeaponItemSelected(spare, false, -1));
        var page = OpenInventory(game);
        var open = page.equipmentHandler.slots.First(slot => slot is { itemType: InventoryItemType.Weapon, IsEmpty: true, IsLocked: false });
        // The reach is worked out from the handler's own setting, so the two cases stay just
        // inside and just outside it if that setting changes.
        var reach = InventoryEquipmentHandler.DropReach(page.equipmentHandler.distanceToAllowReplace);

        game.Drag(PointOf(game, CellOf(game, page, spare)), Centre(open) + new Vector2(0, -share * reach), holdSeconds: Hold);
        Assert.Equal(equipped, game.Save.SelectedInventoryWeaponInfos.Contains(spare));
    });

    /// <summary>A drone's record follows its cell, on and off the slot, so that the screen and the save agree.</summary>
    [Fact]
    public void ADroneCarriedOffItsSlotAndBackIsUnselectedAndSelectedAgain() => Profile.PlayAt(12, game =>
    {
        var drone = Give(game, "ScoutDrone");
        Assert.Contains(drone, game.Save.SelectedInventoryEquipmentInfos);
        var page = OpenInventory(game);
        // Looked up while the drone is still on it, because the slot is found by what it holds.
        // The second drag needs this slot when it is empty.
        var slot = SlotOf(game, page, drone);

        game.Drag(PointOf(game, CellOf(game, page, drone)), Centre(slot) + new Vector2(0, -App.ScreenSize.Y / 3), holdSeconds: Hold);
        Assert.DoesNotContain(drone, game.Save.SelectedInventoryEquipmentInfos);
        Assert.True(slot.IsEmpty);

        game.Drag(PointOf(game, CellOf(game, page, drone)), Centre(slot), holdSeconds: Hold);
        Assert.Contains(drone, game.Save.SelectedInventoryEquipmentInfos);
        Assert.Same(CellOf(game, page, drone), slot.currentItem);
    });

    /// <summary>
    /// Waits for the page to fill its slots, then finds the one whose cell shows the record. It
    /// works only for an equipped record, since a spare one has no slot to be found in.
    /// </summary>
    private static InventoryEquipmentSlot SlotOf(GameDriver game, InventoryPageView page, InventorySavedItemInfo record)
    {
        game.WaitUntil(() => page.equipmentHandler.slots.Any(slot => slot.currentItem?.ItemInfo == record), 10);
        return page.equipmentHandler.slots.First(slot => slot.currentItem?.ItemInfo == record);
    }

    private static Vector2 Centre(InventoryEquipmentSlot slot) => new(slot.Node.Position.X, slot.Node.Position.Y);

    /// <summary>
    /// The point at which the driver would press the cell. The cell must be reachable as a control
    /// at that moment, or this throws.
    /// </summary>
    private static Vector2 PointOf(GameDriver game, InventoryItem cell) => game.Control(cell.Node)!.Point;
}
