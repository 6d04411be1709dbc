/*
 * Picks the chest that a win gives, rolls what is in it and grants the results. A win goes through
 * GetChestForCurrentWin, which chooses between the level table and the weighted tables and ends in
 * a lookup by id. OpenChest then rolls the chest slot by slot and writes the drawn amounts onto
 * the rolled items. ApplyChestSlotItem reads those amounts back, so a roll must come before its
 * grant, and the grant before another roll of the same chest. Rolling alone changes nothing the
 * player owns.
 */
namespace Quorvex.Game.Inventory.Chests;

/// <summary>Chooses the chest that a win gives, rolls chests and grants what is in them.</summary>
public sealed class ChestsManager
{
    /// <summary>
    /// Maps below this number take their chest from the state won, this map takes it from the count
    /// of finished levels, and higher ones give none.
    /// </summary>
    private const int GeneratedMapNumber = 2;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly PowerManager powerManager = null!;
    [Inject] private readonly OnChestOpenedSignal onChestOpened = null!;

    public ChestConfigInfo? GetChestsConfigById(string? id) => config.ChestConfigs.Find(chest => chest.Id == id);

    /// <summary>
    /// An unknown id is logged and then passed on as null, so the caller gets null and not an empty
    /// list.
    /// </summary>
    public List<(ChestSlotContentItemType Type, ChestSlotItemConfigInfo Item)>? OpenChest(string chestId)
    {
        var chest = GetChestsConfigById(chestId);
        if (chest is null)
            Debugger.LogError("ChestsManager => OpenChest => No chest found by id: " + chestId);

        return OpenChest(chest);
    }

    /// <summary>Rolls a chest without granting it. The amounts hold until the same chest is rolled again.</summary>
    public List<(ChestSlotContentItemType Type, ChestSlotItemConfigInfo Item)>? OpenChest(ChestConfigInfo? chestInfo)
    {
        if (chestInfo is null)
            return null;

        // Holds only the slots that gave something, in slot order: with four slots of which the
        // second stays empty, the list has three entries, and positions no longer match the slots.
        List<(ChestSlotContentItemType, ChestSlotItemConfigInfo)> rolled = [];
        foreach (var slot in chestInfo.Slots)
        {
            if (Roll(slot) is { } item)
                rolled.Add((slot.ContentType, item));
        }

        // Dispatched once per roll, before the caller has granted anything, so listeners can't
        // count on the items being owned yet.
        onChestOpened.Dispatch(chestInfo.RarityType);
        return rolled;
    }

    /// <summary>Grants one rolled item, so that it is in the file even when a fight is then abandoned.</summary>
    public void ApplyChestSlotItem(ChestSlotContentItemType itemType, ChestSlotItemConfigInfo? itemConfigInfo)
    {
        // The slot's type and the item's class must agree. A pair that doesn't match, or a null
        // item, falls through and grants nothing.
        switch (itemType, itemConfigInfo)
        {
            case (ChestSlotContentItemType.InventoryItem, ChestSlotInventoryItemConfigInfo item):
                var added = inventoryManager.AddInventoryItem(item.ItemId, item.ItemType, item.RarityType, 0, true, true);
                // The power is worked out from the item that was just added, so it can only be
                // written after the add. The big card of the receive popup reads it from here.
                item.Power = powerManager.ItemPower(added, false);
                break;
            case (ChestSlotContentItemType.InventoryItemPart, ChestSlotInventoryItemPartConfigInfo parts):
                partsManager.AddPartAmount(parts.PartType, parts.CalculatedRandomAmount, false, true);
                // Adding parts is followed by an explicit save, which keeps them if the player
                // leaves right after the chest.
                dataManager.CheckAndSaveToFile(true);
                break;
            case (ChestSlotContentItemType.Currency, ChestSlotCurrencyItemConfigInfo currency):
                currencyManager.AddCurrency(currency.CurrencyType, currency.CalculatedRandomAmount, true, true, 0, null);
                dataManager.AddCurrencyToDefault(currency.CurrencyType, currency.CalculatedRandomAmount);
                break;
        }
    }

    /// <summary>A rolled chest as the reward screens show it.</summary>
    public List<ItemData> GetItemDatasFromItemInfos(IEnumerable<(ChestSlotContentItemType Type, ChestSlotItemConfigInfo Item)> rolled) =>
        [.. rolled.Select(entry => ToItemData(entry.Item)).OfType<ItemData>()];

    /// <param name="currentState">The state that was won; negative for the current one.</param>
    public ChestConfigInfo? GetChestForCurrentWin(int currentState)
    {
        // With the menu turned off, wins give no chest at all.
        if (!config.EnableMenu)
            return null;

        // The event check comes before the map number, so an event level uses the event table on
        // whichever map the player stands.
        if (GlobalData.I.IsEventLevelActivated)
            return GetRandomLevelRewardChest(true);

        // On map 1 a currentState of -1 is replaced by the current enemy state, while 0 is taken
        // as state 0. Map 2 ignores currentState, and map 3 gives null.
        return dataManager.SaveInfo.CurrentMapNumber switch
        {
            < GeneratedMapNumber => GetLevelRewardChest(currentState < 0 ? statesManager.CurrentEnemyStateNum : currentState),
            GeneratedMapNumber => GetRandomLevelRewardChest(false),
            _ => null,
        };
    }

    /// <summary>
    /// The first range that holds the state wins, so the order of the table decides where ranges
    /// overlap. A state in no range looks up a null id.
    /// </summary>
    public ChestConfigInfo? GetLevelRewardChest(int stateNum) =>
        GetChestsConfigById(config.LevelRewardChests.Find(reward => reward.MinMaxStateNum.Holds(stateNum))?.ChestId);

    public ChestConfigInfo? GetRandomLevelRewardChest(bool isEventLevel)
    {
        // Both tables are read with the same count of finished random levels; the flag only
        // changes which table is searched.
        var table = isEventLevel ? config.EventLevelRewardChests : config.RandomLevelRewardChests;
        var reward = table.Find(entry => entry.MinMaxLevelsToObtain.Holds(dataManager.SaveInfo.DoneRandomLevelsCount));
        return reward is null ? null : GetChestFromRandomLevelReward(reward);
    }

    public ChestConfigInfo? GetChestFromRandomLevelReward(ChestAsRandomLevelReward levelReward)
    {
        // Each draw is made afresh by weight, so two calls with the same reward can return
        // different chests.
        var candidates = CustomRandomHelper.GetWeightTuplesListFromRandomChests(levelReward.RandomLevelChests);
        return GetChestsConfigById(CustomRandomHelper.GetRandomWeightBasedValue(candidates)?.Id);
    }

    private ChestSlotItemConfigInfo? Roll(ChestSlotConfigInfo slot)
    {
        // The draw is scaled to percent: with a chance of 25, a draw of 0.30 gives 30 and leaves
        // the slot empty, while 0.20 gives 20 and goes on to pick an item.
        if (Rng.Rules.Range(0f, 1f) * 100 > slot.SlotChancePercent)
            return null;

        // Candidates depend on the current enemy state, even when the chest itself was chosen for
        // another state number.
        var candidates = CustomRandomHelper.GetWeightTuplesListFromSlot(slot, statesManager.CurrentEnemyStateNum);
        var item = CustomRandomHelper.GetRandomWeightBasedValue(candidates);
        // Only parts and currency carry an amount. A range of 3 to 5 gives 3 or 4, and a range of
        // 3 to 3 gives 3.
        if (item is ChestSlotInventoryItemPartConfigInfo parts)
            parts.CalculatedRandomAmount = parts.MinMaxPartsAmount.Draw();
        else if (item is ChestSlotCurrencyItemConfigInfo currency)
            currency.CalculatedRandomAmount = currency.MinMaxCurrencyAmount.Draw();

        return item;
    }

    // Every kind of item is a weapon to the reward screens; its own kind rides along. None has a visual info.
    private static ItemData? ToItemData(ChestSlotItemConfigInfo rolled) => rolled switch
    {
        ChestSlotInventoryItemPartConfigInfo parts => new(ItemType.Parts, parts.PartType.ToString(), parts.CalculatedRandomAmount),
        ChestSlotCurrencyItemConfigInfo currency =>
            new(ItemData.CastCurrencyToItemType(currency.CurrencyType), "", currency.CalculatedRandomAmount),
        ChestSlotInventoryItemConfigInfo item => new(ItemType.Weapon, item.ItemId, 0, null, 0, item.RarityType, item.ItemType),
        _ => null,
    };
}
