namespace Quorvex.Playtest.Campaign;

/// <summary>
/// The bot's visit to the inventory between fights, made with the buttons a player presses: on the inventory page it puts on
/// the strongest items, filling open slots first and then replacing the weakest worn item of a kind; from the soldier's
/// button it buys every stage that coins and experience pay for; then it goes back to the map or the fight.
/// </summary>
internal sealed class Outfitter(GameDriver game)
{
    private const float Patience = 10;
    private const float Settle = 0.6f;

    // Enough for every slot to change hands once, and a bound on a page that refuses what it is offered.
    private const int MostChanges = 12;

    private InventoryManager Inventory => game.Get<InventoryManager>();

    /// <summary>
    /// Whether the inventory can be reached with nothing in front of it: from the menu over the map, or between fights from
    /// the HUD's upgrade button, which in the inventory mode opens the soldier's own menu.
    /// </summary>
    public bool CanVisit() =>
        game.Get<RemoteConfigOptions>().EnableMenu
        && game.Get<DataManager>().SaveInfo.DoneTutorials.Contains(TutorialType.WeaponSelection)
        && game.Get<ViewsManager>().DialogPopupsOrder.Count == 0
        && !game.Get<ViewsManager>().ActiveSceneViews.Exists(view => view.Type != SceneViewType.Menu && view.Scene is not null)
        && game.FindAll<TutorialHandler>(includeInactive: true).FirstOrDefault() is not { InProgress: true }
        && (game.IsOpen(SceneViewType.Menu) ? MenuSymbol(MenuPage.InventoryPage) : HudButton()) is not null;

    public void Visit()
    {
        var fromMenu = game.IsOpen(SceneViewType.Menu);
        if (!game.Get<ImageSaveManager>().WeaponsSaved || !TryPress(fromMenu ? MenuSymbol(MenuPage.InventoryPage) : HudButton())
            || !game.TryWaitUntil(() => game.FindAll<InventoryPageView>().Exists(page => page.Node.IsLive), Patience))
            return;

        game.Wait(Settle);
        var page = game.FindAll<InventoryPageView>().Find(page => page.Node.IsLive)!;
        for (var change = 0; change < MostChanges && NextChange(page) is { } next; change++)
        {
            if (!Equip(page, next.Incoming, next.Outgoing))
                break;
        }

        BuyStages(page);
        if (fromMenu)
            TryPress(MenuSymbol(MenuPage.MainPage));
        else if (game.FindAll<BackButtonView>().Find(back => back.Node.IsLive) is { } back)
            TryPress(game.Control(back.Button.Node));

        game.TryWaitUntil(() => fromMenu || !game.IsOpen(SceneViewType.PlayerAndWeaponMenu), Patience);
        game.Wait(Settle);
    }

    private SeenControl? MenuSymbol(MenuPage page) => game.Control(MenuPages.EntryOf(page).Symbol);

    private SeenControl? HudButton() =>
        game.FindAll<UpgradePlayerButtonView>().Find(button => button.Node.IsLive) is { } hud ? game.Control(hud.Node) : null;

    /// <summary>The strongest item not worn that an open slot takes, or that beats the weakest worn item of its kind.</summary>
    private (InventorySavedItemInfo Incoming, InventoryItem? Outgoing)? NextChange(InventoryPageView page)
    {
        var power = game.Get<PowerManager>();
        var slots = page.equipmentHandler.slots;
        foreach (var kind in Inventory.AllWeapons.Concat(Inventory.AllEquipment).Where(item => item.Type != InventoryItemType.Drone)
            .GroupBy(item => item.Type))
        {
            if (kind.Where(item => !Inventory.IsEquipped(item)).MaxBy(item => power.ItemPower(item, false)) is not { } best)
                continue;

            var open = slots.Where(slot => slot.itemType == kind.Key && !slot.IsLocked).ToList();
            if (open.Exists(slot => slot.IsEmpty))
                return (best, null);

            var weakest = open.Select(slot => slot.currentItem).OfType<InventoryItem>().MinBy(cell => power.ItemPower(cell.ItemInfo, false));
            if (weakest is not null && power.ItemPower(best, false) > power.ItemPower(weakest.ItemInfo, false))
                return (best, weakest);
        }

        return null;
    }

    /// <summary>Opens the item's card, presses its equip button and, when every slot of its kind is taken, taps the one to give up.</summary>
    private bool Equip(InventoryPageView page, InventorySavedItemInfo incoming, InventoryItem? outgoing)
    {
        if (!page.IsOnePage && page.categoryButtons.Find(tab => tab.targetPage == PageOf(incoming)) is { } tab && page.CurrentPage != tab.targetPage)
        {
            TryPress(game.Control(tab.button.Node));
            game.Wait(Settle);
        }

        var cell = page.InventoryItems.FirstOrDefault(cell => cell.ItemInfo == incoming && !cell.IsInSlot);
        if (cell is null || !TryPress(game.Control(cell.button.Node))
            || !game.TryWaitUntil(() => game.FindAll<InventoryItemInfoPopupView>().Exists(card => card.equipButton.Node.IsLive), Patience))
            return false;

        game.Wait(Settle);
        if (!TryPress(game.Control(game.Find<InventoryItemInfoPopupView>().equipButton.Node))
            || !game.TryWaitUntil(() => !game.IsOpen(SceneViewType.InventoryItemInfoPopup), Patience))
            return false;

        game.Wait(Settle);
        if (page.ReplacementInProgress && outgoing is not null)
            TryPress(game.Control(outgoing.button.Node));

        game.Wait(Settle);
        if (page.ReplacementInProgress)
        {
            page.equipmentHandler.ResetEquiping();
            return false;
        }

        return Inventory.IsEquipped(incoming);
    }

    /// <summary>From the soldier beside the slots: each stage that the page's coin button offers, then the offers it brings are closed.</summary>
    private void BuyStages(InventoryPageView page)
    {
        if (!game.Get<UpgradesManager>().IsPlayerUpgradeAvailable() || !TryPress(game.Control(page.characterButton.Node))
            || !game.TryWaitUntil(() => game.FindAll<SimplePlayerUpgradePageView>().Exists(stage => stage.Node.IsLive), Patience))
            return;

        game.Wait(Settle);
        while (game.FindAll<SimplePlayerUpgradePageView>().Find(stage => stage.levelUpgradeWithCoinsButton.Node.IsLive) is { } stage
            && TryPress(game.Control(stage.levelUpgradeWithCoinsButton.Node)))
        {
            game.Wait(Settle);
            CloseOffers();
        }

        CloseOffers();
        if (game.FindAll<PlayerUpgradePopupNewView>().Find(popup => popup.Node.IsLive)?.closeButton is { } close)
            TryPress(game.Control(close.Node));
        game.TryWaitUntil(() => !game.IsOpen(SceneViewType.PlayerUpgradePopupNew), Patience);
    }

    /// <summary>What a bought stage may bring up in front of the page.</summary>
    private void CloseOffers()
    {
        List<Button> closes = [.. game.FindAll<PopupViewForMultiOfferController>().Select(view => view.closeButton),
            .. game.FindAll<BaseOfferPopupView>().Select(view => view.closeButton)];
        foreach (var close in closes)
            TryPress(game.Control(close.Node));

        game.TryWaitUntil(() => game.FindAll<PopupViewForMultiOfferController>().Count + game.FindAll<BaseOfferPopupView>().Count == 0, Patience);
    }

    private bool TryPress(SeenControl? control)
    {
        if (control is null)
            return false;

        game.Tap(control.Point);
        return true;
    }

    private static InventoryPage PageOf(InventorySavedItemInfo item) =>
        item.Type == InventoryItemType.Weapon ? InventoryPage.Weapons : InventoryPage.Equipment;
}
