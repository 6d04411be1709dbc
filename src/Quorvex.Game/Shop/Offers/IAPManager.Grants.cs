using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Shop.Offers;

public sealed partial class IAPManager
{
    [Inject] private readonly WeaponsManager weaponsManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly CurrentWeaponSetSignal currentWeaponSet = null!;
    [Inject] private readonly InventoryContentChangeSignal inventoryContentChange = null!;
    [Inject] private readonly MountRobotSignal mountRobot = null!;

    public Signal OnRobotBought { get; } = new();

    /// <summary>Items granted while the receive popup was already on its way; that popup takes them.</summary>
    public List<ItemData> ItemsToAddToRecieveScreen { get; } = [];

    /// <summary>
    /// Grants one item of an offer. What is granted during a fight reaches the file too, since the fight's copy may be dropped.
    /// </summary>
    public void ApplyItem(ItemData itemData, string offerId)
    {
        switch (itemData.Type)
        {
            case ItemType.Weapon when config.EnableMenu:
                GrantInventoryItem(itemData);
                break;
            case ItemType.Weapon:
                GrantWeapon(itemData);
                break;
            case ItemType.NoAds:
                GrantNoAds();
                break;
            case ItemType.Skin:
                Save.SelectedSkinId = itemData.ItemInfo!;
                Save.UnlockedSkins.Add(itemData.ItemInfo!);
                dataManager.AddSkinToDefault(itemData.ItemInfo!);
                break;
            case ItemType.Parts:
                partsManager.AddPartAmount(itemData.GetPartType(), itemData.Amount, false, true);
                break;
            case ItemType.AccountTrait:
                traitsManager.AddNewAccountTrait(itemData, offerId);
                break;
            case ItemType.Robot:
                BuyRobot(offerId);
                OnRobotBought.Dispatch();
                break;
            case var type when ItemData.IsCurrencyItemType(type):
                GrantCurrency(itemData.CastToCurrencyType(), itemData.Amount, offerId);
                break;
        }
    }

    /// <summary>Takes back a granted weapon or skin.</summary>
    public void RemoveItem(ItemData itemData)
    {
        if (itemData.Type == ItemType.Weapon)
        {
            weaponsManager.RemoveUnlockedWeapon(itemData.ItemInfo!);
        }
        else if (itemData.Type == ItemType.Skin)
        {
            if (Save.SelectedSkinId == itemData.ItemInfo)
                Save.SelectedSkinId = "";

            Save.UnlockedSkins.Remove(itemData.ItemInfo!);
        }
    }

    /// <summary>Puts the player into the mech. A use that is still running is not extended.</summary>
    public void BuyRobot(string offerId)
    {
        mountRobot.Dispatch();
        eventsManager.TrackEvent($"MechOffer:Mech_{statesManager.CurrentEnemyStateNum} state:Purchased");
        if (dataManager.DefaultSaveInfo.RobotUsageEnd < Now)
        {
            var end = Now.AddSeconds(GetOfferById(offerId)?.CooldownIfBoughtSeconds ?? 0);
            RecordPurchase(save => save.RobotUsageEnd = end);
        }

        dataManager.SaveAll(true, false);
    }

    /// <summary>Makes a change in the record in use and, during a fight, in the record that is written to the file.</summary>
    public void RecordPurchase(Action<SaveInfo> change)
    {
        change(Save);
        if (dataManager.IsCombat)
            change(dataManager.DefaultSaveInfo);
    }

    public void GrantNoAds()
    {
        Save.NoAdsPurchased = true;
        dataManager.AddNoAdsToDefault();
        adsManager.HideBanner();
    }

    private void GrantCurrency(CurrencyType type, int amount, string offerId)
    {
        var flow = type == CurrencyType.Ticket
            ? null
            : new EventFlowInfo(CurrencyFlowItemType.IAPPurchase, offerId, ResourceFlowReason.InAppPurchase);
        currencyManager.AddCurrency(type, amount, type is CurrencyType.Soft or CurrencyType.Hard, type != CurrencyType.Hard, 0, flow);
        if (type == CurrencyType.Hard)
            soundsManager.PlayByType(SoundType.PlayerPayHard);

        dataManager.AddCurrencyToDefault(type, amount);

        // That mirror leaves the event currencies out.
        if (dataManager.IsCombat && type == CurrencyType.EventCurrencySoft)
            dataManager.DefaultSaveInfo.EventSoftCount += amount;
        else if (dataManager.IsCombat && type == CurrencyType.EventCurrencyHard)
            dataManager.DefaultSaveInfo.EventHardCount += amount;
    }

    private void GrantWeapon(ItemData itemData)
    {
        var id = itemData.ItemInfo!;
        weaponsManager.UnlockWeapon(id, false, true, itemData.UseMaxWeaponLevel ? weaponsManager.GetMaxWeaponLevel(id) : itemData.Level);
        Save.SelectedWeaponId = id;
    }

    private void GrantInventoryItem(ItemData itemData)
    {
        var (id, kind) = (itemData.ItemInfo!, itemData.InventoryItemType);
        Debugger.Log("add weapon: " + id);
        var level = itemData.UseMaxWeaponLevel ? inventoryManager.GetMaxItemLevel(id, kind) : itemData.Level;
        var item = inventoryManager.AddInventoryItem(id, kind, itemData.Rarity, level, true, true);

        // Only a weapon goes into a weapon slot; an offer's equipment waits in the inventory.
        var slot = Save.SelectedInventoryWeaponInfos.Count;
        if (item?.Type != InventoryItemType.Weapon || slot >= weaponsManager.GetUnlockedSlotsCount() || config.NewEquipTutor)
            return;

        inventoryManager.SetWeaponItemSelected(item, true, -1);
        if (viewsManager.CheckIfSceneLoad(SceneViewType.Menu))
        {
            inventoryContentChange.Dispatch();
            return;
        }

        inventoryManager.NeedToRecreateWeapons = true;
        currentWeaponSet.Dispatch();

        // On the way from the menu into the first level of a start the soldier is not there yet: his weapons, the new one
        // among them, are built when he arrives, and he draws the one selected here.
        if (commonOptions.WeaponController.IsServing)
            commonOptions.WeaponController.SetCurrentWeaponInSet(slot);
        else
            inventoryManager.CurrentSelectedWeaponUniqueId = item.UniqueId;
    }
}
