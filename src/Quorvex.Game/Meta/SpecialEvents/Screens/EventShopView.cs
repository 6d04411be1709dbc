/*
 * Fills the shop with one item per configured entry and hands over what a redeem has bought. An
 * item takes its own payment and then signals, which brings control to ApplyPurchase; that grants
 * the goods by type, refreshes all the items, plays the sound and logs the purchase. The list of
 * created items is what the refresh, the flying currency's starting point and the clean-up on
 * destruction work from.
 */
namespace Quorvex.Game.Meta.SpecialEvents.Screens;

/// <summary>The event shop: entries paid for with the event's currencies, each redeemable so many times over the event.</summary>
public sealed class EventShopView : BaseScenePopupView
{
    public required BasicTimer2 basicTimer;
    public required Button backButton;
    public required Node shopItemsContainer;
    public required Template shopItemPrefab;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly WeaponsManager weaponsManager = null!;
    [Inject] private readonly DateManager dateManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly SendFlyingCurrencySignal sendFlyingCurrency = null!;
    [Inject] private readonly AddPlayerXpSignal addPlayerXp = null!;

    private readonly List<EventShopItem> eventShopItems = [];

    public Signal OnBackButtonClickSignal { get; } = new();

    public override void Init()
    {
        base.Init();
        backButton.Clicked += OnBackButtonClickSignal.Dispatch;
        basicTimer.StartTimer(dateManager.EventEndDate, true);
        CreateShopItems();
    }

    /// <summary>
    /// Adds to the items already there without clearing them, so a second call would show each
    /// entry twice.
    /// </summary>
    public void CreateShopItems()
    {
        foreach (var info in config.EventShopItemInfos)
        {
            var item = shopItemPrefab.Instantiate<EventShopItem>(shopItemsContainer);
            // Only a weapon can be owned already. Its entry is then blocked and shows no redeems
            // left, even if it was never bought here.
            var owned = info.ItemData.Type == ItemType.Weapon
                && dataManager.SaveInfo.SavedWeaponInfos.Exists(weapon => weapon.Id == info.ItemData.ItemInfo);
            item.SetUp(currencyManager, dataManager, info, owned);
            item.OnItemPurchased.AddListener(ApplyPurchase);
            eventShopItems.Add(item);
        }

        // The layout is rebuilt once, after the whole loop, when all the items are in the
        // container.
        shopItemsContainer.Rect.Rebuild();
    }

    /// <summary>
    /// The price has been paid by the time this runs, so it must not charge again.
    /// </summary>
    public void ApplyPurchase(ItemData itemData)
    {
        switch (itemData.Type)
        {
            case ItemType.Currency_Soft or ItemType.Currency_Hard:
                PurchaseCurrency(itemData);
                break;
            case ItemType.Xp:
                PurchaseXp(itemData);
                break;
            case ItemType.Weapon:
                PurchaseWeapon(itemData.ItemInfo ?? "");
                break;
        }

        // Entries share the same balances, so one purchase can make others unaffordable, or
        // affordable when it pays out currency.
        foreach (var item in eventShopItems)
            item.UpdatePrices();

        SoundsManager.PlayByType(SoundType.PlayerPayHard);
        // Weapons are logged by their id, to tell them apart; anything else by its type name.
        var what = itemData.Type == ItemType.Weapon ? itemData.ItemInfo ?? "" : itemData.Type.ToString();
        eventsManager.LogSpecialEventShopBuy(what, dataManager.SaveInfo.TotalEventLevelsFinished);
    }

    public void PurchaseCurrency(ItemData itemData)
    {
        var currency = itemData.Type == ItemType.Currency_Hard ? CurrencyType.Hard : CurrencyType.Soft;
        currencyManager.AddCurrency(currency, itemData.Amount, false, true);
        dataManager.AddCurrencyToDefault(currency, itemData.Amount);
        Fly(itemData, itemData.Type);
    }

    public void PurchaseXp(ItemData itemData)
    {
        addPlayerXp.Dispatch(itemData.Amount);
        Fly(itemData, ItemType.Xp);
    }

    public void PurchaseWeapon(string weaponId)
    {
        weaponsManager.UnlockWeapon(weaponId);
        // With the menu enabled, the weapon goes through AddReplaceReloadableWeapon and the saved
        // selection is left alone. Without it, the new weapon is selected and made current at
        // once.
        if (config.EnableMenu)
        {
            weaponsManager.AddReplaceReloadableWeapon(weaponId);
            return;
        }

        dataManager.SaveInfo.SelectedWeaponId = weaponId;
        weaponsManager.SetCurrentWeaponWithUnlock(weaponId);
    }

    protected override void OnDestroyed()
    {
        // Undoes the AddListener made for each item in CreateShopItems.
        foreach (var item in eventShopItems)
            item.OnItemPurchased.RemoveListener(ApplyPurchase);
    }

    /// <summary>
    /// The flight starts at the item whose data was bought. If none matches, the position is null.
    /// </summary>
    private void Fly(ItemData itemData, ItemType type) => sendFlyingCurrency.Dispatch(new FlyingCurrencyModel
    {
        showCase = ShowCase.Shop,
        currencyType = type,
        amount = itemData.Amount,
        sendingPosition = eventShopItems.Find(item => item.ItemData == itemData)?.Node,
    });
}
