namespace Quorvex.Game.Debug.Commands;

// Currency, item, chest, offer and ad commands.
public sealed partial class DebuggerWrapper
{
    private const int FatAmount = 1_000_000;
    private const int FatXp = 100_000;
    private const int PresetPartsAmount = 9909;
    private const int PresetSoftAmount = 10_000;
    private const string MechOfferId = "mech_offer";
    private const string StarterPackOfferId = "starter_pack";

    /// <summary>Sets the balance; a typed amount below 0 sets it to 0, since no balance may be negative.</summary>
    public void SetAmountOfCurrencys(CurrencyType type, int value) => currencyManager.SetAmountOfCurrency(type, Math.Max(value, 0));

    public void AddCurrency(CurrencyType type, int amount) => currencyManager.AddCurrency(type, amount, saveImmediately: true, doSound: true);

    /// <summary>Rebuilds the experience from zero through the ordinary experience command.</summary>
    public void SetAmountOfXp(int amount)
    {
        SaveInfo.PlayerXp = 0;
        addPlayerXpSignal.Dispatch(amount);
    }

    public void FatPlayer()
    {
        AddCurrency(CurrencyType.Soft, FatAmount);
        AddCurrency(CurrencyType.Hard, FatAmount);
        AddCurrency(CurrencyType.Ticket, FatAmount);
        SaveInfo.PlayerXp += FatXp;
        addPlayerXpSignal.Dispatch(0);
        upgradeToMax.Dispatch();
    }

    /// <summary>
    /// Makes one item with the chosen traits, its base traits in front of them. An id that names no item of the kind is declined
    /// before anything is recorded, since the inventory would otherwise count it as an unlocked item. The level is kept within what
    /// the item's rarity allows, as no upgrade could take it further and its levels table may hold no row beyond.
    /// </summary>
    public void CreateItem(string itemId, DebugInventoryItemType kind, InventoryItemRarityType rarity, int level, List<string> traitNames)
    {
        if (ItemTypeOf(itemId, kind) is not { } itemType)
        {
            Debugger.LogError($"DebuggerWrapper -> CreateItem -> No {(kind == DebugInventoryItemType.Weapon ? "weapon" : "equipment")} with id: {itemId}");
            return;
        }

        var cap = upgradesManager.GetMaxLevelForItem(inventoryManager.GetItemConfigInfo(itemId, itemType), rarity);
        level = Math.Clamp(level, 0, Math.Max(cap, 0));
        if (inventoryManager.AddInventoryItem(itemId, itemType, rarity, level, createTraitsBasedOnRarity: false, overrideCombat: false) is not { } item)
            return;

        var names = new List<string>(traitNames);
        foreach (var model in TraitListOf(itemId, kind)?.NameOfBaseTraits ?? [])
        {
            if (model.ThisIsBaseTrait && model.NameOfTrait.Length > 0 && !names.Contains(model.NameOfTrait))
                names.Insert(0, model.NameOfTrait);
        }

        traitsManager.CreateSelectedTraitsForItem(item, names);
        if (kind == DebugInventoryItemType.Weapon)
            inventoryManager.ForceEquipWeapon(item);

        inventoryContentChangeSignal.Dispatch();
    }

    /// <summary>Every weapon, or every piece of equipment, at the given rarity, raised there step by step as merges would.</summary>
    public void CreateWeaponsPreset(InventoryItemRarityType rarity, DebugInventoryItemType kind)
    {
        IEnumerable<string> ids = kind == DebugInventoryItemType.Weapon
            ? remoteConfigOptions.InventoryWeaponConfigInfos.Select(info => info.Id)
            : remoteConfigOptions.EquipmentConfigInfos.Select(info => info.Id);
        foreach (var id in ids.ToList())
        {
            if (ItemTypeOf(id, kind) is { } itemType)
                AddRaisedItem(id, itemType, rarity);

            dataManager.SaveAll();
        }

        foreach (var part in Enum.GetValues<InventoryItemPartType>())
            AddParts(part, PresetPartsAmount);

        currencyManager.AddCurrency(CurrencyType.Soft, PresetSoftAmount, saveImmediately: true, doSound: true);
        inventoryContentChangeSignal.Dispatch();
    }

    public void AddParts(InventoryItemPartType part, int amount) => partsManager.AddPartAmount(part, amount, overrideAmount: false, overrideCombat: false);

    public void OpenChest(string chestId) => viewsManager.ShowDialogPopup(SceneViewType.ChestReceivePopup, chestId);

    /// <summary>Grants what the chest holds, the given number of times, without its popup.</summary>
    public void RecieveItemsFromChest(string chestId, int amount)
    {
        for (var opening = 0; opening < amount; opening++)
        {
            foreach (var (type, item) in chestsManager.OpenChest(chestsManager.GetChestsConfigById(chestId)) ?? [])
                chestsManager.ApplyChestSlotItem(type, item);
        }
    }

    public void GetInRobot() => iapManager.BuyRobot(MechOfferId);

    /// <summary>Unlocks the offer for good, then opens its popup when it has one.</summary>
    public void ShowOfferById(string offerId)
    {
        SaveInfo.LockedOffers.RemoveAll(offer => offer.Id == offerId);
        if (offerId.Length == 0)
        {
            Debugger.LogError("DebuggerWrapper -> ShowOfferById -> No offer is chosen");
            return;
        }

        var offer = iapManager.FindOfferData(offerId);
        var popup = remoteConfigOptions.OfferPopupInfos.Find(info => info.Id == offerId);
        if (offer is not null && popup is not null)
            viewsManager.ShowDialogPopup(popup.Scene, offer);
        else
            Debugger.LogError($"DebuggerWrapper -> ShowOfferById -> No offer with a popup for id: {offerId}");
    }

    public void SwitchMenuOffer(string offerId) => switchMenuOfferSignal.Dispatch(offerId);

    public void ShowOffer_Entered() => tryShowOfferPopupSignal.Dispatch(new ShowOfferPopupInfo { ShowingCase = ShowingOfferPopupCase.OnGameEntered });

    public void ShowOffer_WaveStarted() => tryShowOfferPopupSignal.Dispatch(new ShowOfferPopupInfo { ShowingCase = ShowingOfferPopupCase.OnWaveStarted });

    public void BuyStarterpack() => applyOfferSignal.Dispatch(StarterPackOfferId);

    public void ShowBanner() => adsManager.ShowBanner();

    public void HideBanner() => adsManager.HideBanner();

    public void HideInters()
    {
        adsManager.AdsBlocked = true;
        Preferences.Set(AdsManager.AdsBlockedKey, 1);
        Preferences.SaveNow();
    }

    private void AddRaisedItem(string id, InventoryItemType itemType, InventoryItemRarityType rarity)
    {
        var previous = inventoryManager.AddInventoryItem(id, itemType, InventoryItemRarityType.Common, 0, createTraitsBasedOnRarity: true, overrideCombat: false);
        for (var step = InventoryItemRarityType.Uncommon; step <= rarity && previous is not null; step++)
        {
            var raised = inventoryManager.AddInventoryItem(id, itemType, step, 0, createTraitsBasedOnRarity: false, overrideCombat: false);
            if (raised is null)
                break;

            raised.SavedNameOfItemTraits = [.. previous.SavedNameOfItemTraits];
            traitsManager.CreateTraitsForMergedItem(raised);
            (itemType == InventoryItemType.Weapon ? SaveInfo.SavedInventoryWeaponInfos : SaveInfo.SavedInventoryEquipmentInfos).Remove(previous);
            previous = raised;
        }
    }

    private InventoryItemType? ItemTypeOf(string itemId, DebugInventoryItemType kind) => kind == DebugInventoryItemType.Weapon
        ? remoteConfigOptions.InventoryWeaponConfigInfos.Exists(info => info.Id == itemId) ? InventoryItemType.Weapon : null
        : remoteConfigOptions.EquipmentConfigInfos.Find(info => info.Id == itemId)?.Type;

    private ListOfTraits? TraitListOf(string itemId, DebugInventoryItemType kind) => kind == DebugInventoryItemType.Weapon
        ? remoteConfigOptions.WeaponTraitsInfos.Find(list => list.Id == itemId)
        : remoteConfigOptions.EquipmentTraitsInfos.Find(list => list.Id == itemId);
}
