namespace Quorvex.Game.Tests.Inventory;

/// <summary>The steps that the tests of the inventory page share.</summary>
internal static class InventoryPlay
{
    public static InventoryPageView OpenInventory(GameDriver game)
    {
        // The menu hears page changes once the weapons' pictures exist.
        game.WaitUntil(() => game.Get<ImageSaveManager>().WeaponsSaved);
        game.Press(MenuPages.EntryOf(MenuPage.InventoryPage).Symbol);
        game.WaitUntil(() => game.FindAll<InventoryPageView>().Count > 0, 10);
        game.Wait(0.5f);
        return game.Find<InventoryPageView>();
    }

    /// <summary>Adds an item of level 0 as a chest would, and tells the page.</summary>
    public static InventorySavedItemInfo Give(GameDriver game, string id, InventoryItemRarityType rarity = InventoryItemRarityType.Common)
    {
        var inventory = game.Get<InventoryManager>();
        InventorySavedItemInfo? item = null;
        game.Do(() =>
        {
            item = inventory.AddInventoryItem(id, inventory.GetItemTypeById(id), rarity, 0, true, false);
            game.Get<InventoryContentChangeSignal>().Dispatch();
        });
        return item!;
    }

    /// <summary>Closes the offers that a completed upgrade may bring up, as a player would.</summary>
    public static void DismissOffers(GameDriver game)
    {
        game.Wait(0.3f);
        List<Button> closes = [.. game.FindAll<PopupViewForMultiOfferController>().Select(view => view.closeButton),
            .. game.FindAll<BaseOfferPopupView>().Select(view => view.closeButton)];
        foreach (var close in closes)
            game.Press(close);

        game.WaitUntil(() => game.FindAll<PopupViewForMultiOfferController>().Count + game.FindAll<BaseOfferPopupView>().Count == 0, 5);
    }

    public static InventoryItem CellOf(GameDriver game, InventoryPageView page, InventorySavedItemInfo record)
    {
        game.WaitUntil(() => page.InventoryItems.Any(item => item.ItemInfo == record), 10);
        return page.InventoryItems.First(item => item.ItemInfo == record);
    }
}
