/*
 * Plays the weapon page inside a running game and checks it by what it shows and by the ids of the
 * equipped weapons in the save, four places with an empty string for a free slot. Each scenario
 * runs through Play, which gives it a profile of its own, and reaches the page through Open, which
 * waits out the loading and the opening. Input goes through the driver as taps, holds and drags,
 * except where a scenario calls the page's own methods to reach a panel out of sight or to drop a
 * slot at an exact point.
 */
using Quorvex.Content.Kit.Widgets;
using Quorvex.Game.Tests.Advertising;
using Quorvex.Playtest.Gallery;

namespace Quorvex.Game.Tests.Soldiers;

/// <summary>The weapon page, in a menu that is given it: upgrading, equipping by button, by dragging and by replacing.</summary>
public sealed class WeaponPageTests
{
    /// <summary>
    /// How long a press rests before it moves, in a drag meant to carry a weapon. A drag made
    /// without it is a quick one, which carries nothing.
    /// </summary>
    private const float HoldSeconds = 0.6f;

    [Fact]
    public void UpgradingThePistolFromLevelThreeRecordsItsNextLevelAndTheLastLevelGreysTheButton() => Play(game =>
    {
        var pistol = game.Get<RemoteConfigOptions>().Weapons.Single(weapon => weapon.Id == "Pistol");
        // Levels count from zero and index this list, so the cost of going from level 3 to 4 is
        // read from entry 3 and the top level is the count less one.
        var last = pistol.Levels.Count - 1;
        var currencies = game.Get<CurrencyManager>();
        game.Do(() =>
        {
            game.Get<WeaponsManager>().UnlockWeapon("Pistol", level: 3);
            // Five coins over the price: the balance of exactly 5 checked below shows that the
            // price was taken once and in full.
            currencies.SetAmountOfCurrency(CurrencyType.Soft, pistol.Levels[3].UpradeToNextCost + 5);
        });
        var page = Open(game);
        var main = page.MainWeaponInWeaponPage;
        Assert.Equal("Pistol", main.MainWeaponInfo.Id);

        game.Press(main.UpgradeButton);
        game.WaitUntil(() => game.Get<WeaponsManager>().GetUnlockedWeaponLevel("Pistol") == 4, 3);
        Assert.Equal(5, currencies.Currencies[CurrencyType.Soft]);
        Assert.Contains("Upgrade:Pistol:Soft:4", game.DesignEvents);
        Assert.Contains(game.Reported, line => line.Contains("Pistol_4", StringComparison.Ordinal));

        game.Do(() =>
        {
            // The last level is set directly instead of being bought step by step, so the page is
            // then handed the weapon again to draw it at that level.
            game.Get<WeaponsManager>().UnlockWeapon("Pistol", level: last);
            page.UpdateMainWeaponByWeaponInfo(pistol);
        });
        game.Step(2);
        Assert.False(main.UpgradeButton.Enabled);
        Assert.Equal(WeaponPanelInMenu.MaxTerm, main.upgradeCostOnButtonLocalize.Term);
        Assert.False(main.UpgradeButtonWithAdd.Node.IsLive);
    });

    [Fact]
    public void EquipFliesTheWeaponIntoTheFirstEmptySlotAndAFullSetWaitsForTheSlotToReplace() => Play(game =>
    {
        var weapons = game.Get<RemoteConfigOptions>().Weapons;
        game.Do(() =>
        {
            // Six weapons cover the whole scenario: indexes 0 to 3 fill the four slots, 4 replaces
            // one of them, and 5 is offered and then given up.
            foreach (var weapon in weapons.Take(6))
                game.Get<WeaponsManager>().UnlockWeapon(weapon.Id);
        });
        var page = Open(game);

        Equip(game, page, 1);
        // The first weapon is equipped from the start, so the second goes to index 1 and the other
        // two places stay empty.
        game.WaitUntil(() => game.Save.ReloadableWeaponsSelectionIds.SequenceEqual([weapons[0].Id, weapons[1].Id, "", ""]), 3);
        Equip(game, page, 2);
        Equip(game, page, 3);
        // The two equips start only a moment apart, so the save is read once no weapon is still in
        // flight.
        game.WaitUntil(() => !page.WeaponSettingUIAnimation.IsSettingAnimationWork, 3);
        Assert.Equal([.. weapons.Take(4).Select(weapon => weapon.Id)], game.Save.ReloadableWeaponsSelectionIds);

        Equip(game, page, 4);
        // With no slot free, equipping changes nothing yet: the page waits for a tap on a slot,
        // and only that slot's weapon gives way. Here index 2 changes and index 3 keeps its
        // weapon.
        Assert.True(page.EquipedWeaponsSet.IsReplacing);
        game.Tap(page.EquipedWeaponsSet.WeaponHolderSlots[2].Node.Position.AsVector2());
        game.WaitUntil(() => game.Save.ReloadableWeaponsSelectionIds[2] == weapons[4].Id, 3);
        Assert.False(page.EquipedWeaponsSet.IsReplacing);
        Assert.Equal(weapons[3].Id, game.Save.ReloadableWeaponsSelectionIds[3]);

        // What lies below the slots is dimmed too, and a tap on it gives up as a tap above does.
        Equip(game, page, 5);
        Assert.True(page.EquipedWeaponsSet.IsReplacing);
        game.Tap(At(page.EquipedWeaponsSet.WeaponHolderSlots[0].Node) - new Vector2(0, 110));
        game.Wait(0.3f);
        Assert.False(page.EquipedWeaponsSet.IsReplacing);
        Assert.DoesNotContain(weapons[5].Id, game.Save.ReloadableWeaponsSelectionIds);
    });

    [Fact]
    public void AHeldDragPutsAPanelOnASlotSwapsSlotsAndNeverTakesTheLastWeaponAway() => Play(game =>
    {
        var weapons = game.Get<RemoteConfigOptions>().Weapons;
        game.Do(() => game.Get<WeaponsManager>().UnlockWeapon(weapons[1].Id));
        var page = Open(game);
        var slots = page.EquipedWeaponsSet.WeaponHolderSlots;
        var far = new Vector2(60, 60);

        // The only weapon stays, wherever its slot is dropped.
        game.Drag(At(slots[0].Node), far, 0.6f, HoldSeconds);
        // Nothing in the save is expected to change, so there is no condition to wait for; a fixed
        // time lets a wrong removal show itself.
        game.Wait(0.6f);
        Assert.Equal([weapons[0].Id], game.Save.ReloadableWeaponsSelectionIds.Where(id => id != ""));

        var panel = game.Control(page.WeaponPanels[1].Node)!.Point;
        game.Drag(panel, At(slots[2].Node), 0.8f, HoldSeconds);
        // ElementAtOrDefault yields null instead of throwing should the saved list hold fewer than
        // three entries while the drop is still being handled.
        game.WaitUntil(() => game.Save.ReloadableWeaponsSelectionIds.ElementAtOrDefault(2) == weapons[1].Id, 3);

        // Dropping one filled slot on another swaps them: with A the first weapon and B the
        // second, A, empty, B, empty becomes B, empty, A, empty.
        game.Drag(At(slots[2].Node), At(slots[0].Node), 0.6f, HoldSeconds);
        game.WaitUntil(() => game.Save.ReloadableWeaponsSelectionIds[0] == weapons[1].Id, 3);
        Assert.Equal(weapons[0].Id, game.Save.ReloadableWeaponsSelectionIds[2]);
        // The panel that was dragged must be back in the list at its own index, or the order of
        // the list would change with each drag.
        Assert.Equal(page.panelsContainer, page.WeaponPanels[1].Node.Parent);
        Assert.Equal(1, page.WeaponPanels[1].Node.SiblingIndex);

        // A weapon carried off leaves its place showing, faintly, what goes in it; dropped away from the slots while another
        // weapon is still taken, it leaves the set.
        var place = slots[0].Node.Parent!;
        // Hold leaves the finger down, so the slot can be examined while it is carried; the drop
        // comes only with the Release below.
        game.Hold(At(slots[0].Node), far, HoldSeconds);
        Assert.NotSame(place, slots[0].Node.Parent);
        Assert.Contains(place.FindAll<Image>(), image => image.Node.IsLive && image.Sprite == Symbols.Of(Cells.WeaponSymbol));
        game.Runtime.InputQueue.Release(far);
        game.Wait(0.6f);
        Assert.Equal(["", "", weapons[0].Id, ""], game.Save.ReloadableWeaponsSelectionIds);

        // A quick drag only scrolls the list.
        game.Drag(At(slots[2].Node), At(slots[1].Node), 0.3f);
        game.Wait(0.6f);
        Assert.Equal(["", "", weapons[0].Id, ""], game.Save.ReloadableWeaponsSelectionIds);
    });

    /// <summary>While another screen blocks dragging, a drag on a panel, held or quick, neither carries it nor scrolls the list.</summary>
    [Fact]
    public void WhileDraggingIsBlockedADragOnAPanelMovesNothing() => Play(game =>
    {
        var weapons = game.Get<RemoteConfigOptions>().Weapons;
        game.Do(() => game.Get<WeaponsManager>().UnlockWeapon(weapons[1].Id));
        var page = Open(game);
        var panel = page.WeaponPanels[1].Node;
        var from = game.Control(panel)!.Point;
        var to = from + new Vector2(0, 300);
        // Taken before the block and the drags, so that both the held and the quick drag are
        // measured against the untouched list.
        var top = page.WeaponScrollRect.VerticalPosition;
        game.Do(() => SwipeAndDragController.Instance!.BlockDrag = true);

        // The finger is still down for the next two checks: a panel that was carried and then put
        // back would pass a check made only after the release.
        game.Hold(from, to, HoldSeconds);
        Assert.Same(page.panelsContainer, panel.Parent);
        Assert.Equal(top, page.WeaponScrollRect.VerticalPosition);
        game.Runtime.InputQueue.Release(to);
        game.Drag(from, to, 0.3f);
        game.Wait(0.6f);

        Assert.Equal(top, page.WeaponScrollRect.VerticalPosition);
        Assert.Equal([weapons[0].Id], game.Save.ReloadableWeaponsSelectionIds.Where(id => id != ""));
    });

    /// <summary>
    /// A slot dropped just within another's reach swaps the two; just beyond it, away from every slot, it leaves the set while
    /// another weapon stays equipped.
    /// </summary>
    [Theory]
    [InlineData(0.99f, true)]
    [InlineData(1.01f, false)]
    public void ASlotDroppedNearAnotherSwapsWithinItsReachAndLeavesTheSetBeyondIt(float reaches, bool swaps) => Play(game =>
    {
        var weapons = game.Get<RemoteConfigOptions>().Weapons;
        game.Do(() => game.Get<WeaponsManager>().UnlockWeapon(weapons[1].Id));
        var set = Open(game).EquipedWeaponsSet;
        var slots = set.WeaponHolderSlots;
        game.Do(() =>
        {
            // The first weapon holds slot 0, so this one lands in slot 1, the target of the drop.
            set.AddWeaponToSlot(weapons[1]);
            var target = slots[1].Node.Position;
            // The drop point lies straight below slot 1, at a multiple of the reach: 0.99 falls
            // just inside it and 1.01 just outside. Calling the method directly keeps the point
            // exact, which a simulated finger might not.
            set.CheckAndMoveSlots(slots[0], new Vector2(target.X, target.Y - reaches * set.distanceToAllowReplaceMultiplied));
        });

        // From A, B, empty, empty a swap gives B, A, while a removal empties slot 0 and leaves B
        // in slot 1 without moving it up.
        string[] expected = swaps ? [weapons[1].Id, weapons[0].Id, "", ""] : ["", weapons[1].Id, "", ""];
        Assert.Equal(expected, game.Save.ReloadableWeaponsSelectionIds);
    });

    [Fact]
    public void ALockedWeaponNamesTheStateThatOpensItAndItsPriceTurnsRedAndWhiteWithTheBalance() => Play(game =>
    {
        var currencies = game.Get<CurrencyManager>();
        game.Do(() => currencies.SetAmountOfCurrency(CurrencyType.Hard, 0));
        var page = Open(game);

        // The level has loaded only the states around the soldier; a farther one of the map is still named.
        var byState = page.WeaponPanels.Where(panel => panel.IsLocked && panel.WeaponInfo.UnlockAfterState).ToList();
        // Guards the scenario itself: unless some weapon opens at a state that is in the global
        // data but not loaded in the level, the check of the names would not cover that case.
        Assert.Contains(byState, panel => game.Get<StatesManager>().FindState(panel.WeaponInfo.UnlockStateNum) is null
            && GlobalData.I.StatesData.Find(panel.WeaponInfo.UnlockStateNum) is not null);
        // The label shows the state's number plus two, then its translated name: 3 gives "5 - "
        // and the name. A state absent from the data leaves the number alone.
        Assert.All(byState, panel => Assert.EndsWith(
            GlobalData.I.StatesData.Find(panel.WeaponInfo.UnlockStateNum) is { } state
                ? $"{panel.WeaponInfo.UnlockStateNum + 2} - {Localization.Translate("States/" + state.Id)}"
                : $"{panel.WeaponInfo.UnlockStateNum + 2}",
            panel.openLevelText.Label.Text));

        var locked = page.WeaponPanels.First(panel => panel.lockedPart.IsActive);
        Assert.Equal("Price plate", locked.costOfHardUnlock.Node.Parent!.Name);
        // A balance equal to the price already counts as enough. The page stays open between the
        // two rounds, so its labels have to follow the balance by themselves.
        foreach (var (balance, colour) in new[] { (0, locked.notEnoughCurrency), (locked.WeaponInfo.HardPrice, locked.enoughCurrency) })
        {
            game.Do(() => currencies.SetAmountOfCurrency(CurrencyType.Hard, balance));
            game.Step(2);
            Assert.Equal((colour, colour), (locked.costOfHardUnlock.Color, locked.unlockText.Color));
        }
    });

    /// <summary>A weapon whose panel is hidden while it is locked shows it again once unlocked, without the page being made anew.</summary>
    [Fact]
    public void APanelHiddenWhileItsWeaponIsLockedComesBackOnceItIsUnlocked() => Play(game =>
    {
        var page = Open(game);
        var panel = page.WeaponPanels.First(panel => panel.IsLocked);
        game.Do(() =>
        {
            // The flag is changed on the weapon's own info, and the panel reacts only when the
            // panels are updated. It stays false afterwards, so the unlock alone must bring the
            // panel back.
            panel.WeaponInfo.ShowPanelIfLocked = false;
            page.UpdateWeaponPanels(false);
        });
        Assert.False(panel.Node.IsActive);

        game.Do(() =>
        {
            game.Get<WeaponsManager>().UnlockWeapon(panel.WeaponInfo.Id);
            page.UpdateWeaponPanels(false);
        });
        Assert.True(panel.Node.IsActive);
        Assert.False(panel.IsLocked);
    });

    /// <summary>The panels of the lower rows are out of sight while the list is at its top, where equipping turns it.</summary>
    private static void Equip(GameDriver game, WeaponPageView page, int index)
    {
        // Calls the panel's handler without a tap. The short wait after it does not cover the
        // flight to the slot, so callers wait for the result they need.
        game.Do(page.WeaponPanels[index].ProceedButtonTouch);
        game.Wait(0.1f);
    }

    /// <summary>
    /// A node's position in the interface, flattened to the point that taps and drags take.
    /// </summary>
    private static Vector2 At(Node node) => node.Position.AsVector2();

    /// <summary>
    /// Runs a scenario on a profile skipped ahead to 12, with the setup that puts the weapon page
    /// in the menu; the profile is disposed of even when an assertion throws.
    /// </summary>
    private static void Play(Action<GameDriver> scenario)
    {
        using var profile = new Profile();
        profile.SkipTo(12).Play(scenario, ScreenPictures.WithWeaponPage);
    }

    private static WeaponPageView Open(GameDriver game)
    {
        // The menu can be open before the weapon pictures are saved, so both are awaited before
        // the page is entered.
        game.WaitUntil(() => game.IsOpen(SceneViewType.Menu) && game.Get<ImageSaveManager>().WeaponsSaved, 30);
        game.Wait(1);
        game.Press(MenuPages.EntryOf(MenuPage.WeaponPage).Symbol);
        // The pattern holds only for exactly one page with at least one panel, so callers can
        // index the panels and Find has a single match.
        game.WaitUntil(() => game.FindAll<WeaponPageView>() is [{ WeaponPanels.Count: > 0 }], 30);
        game.Wait(1.5f);
        return game.Find<WeaponPageView>();
    }
}
