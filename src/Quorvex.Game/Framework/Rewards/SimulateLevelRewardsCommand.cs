namespace Quorvex.Game.Framework.Rewards;

/// <summary>
/// Replaces the player's coins and gems with what the passed states would have paid in the game mode now in force, and marks the
/// tutorials done. It makes up for the progress that a save loses when it moves into or out of the inventory mode.
/// </summary>
public sealed class SimulateLevelRewardsCommand : Command
{
    private const double ShareWithInventory = 0.75;
    private const double ShareWithoutInventory = 0.5;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly ChestsManager chestsManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly InitializeOptions initializeOptions = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly InventoryContentChangeSignal inventoryContentChanged = null!;

    public override void Execute()
    {
        MarkTutorialsDone();

        var currentId = statesManager.CurrentEnemyState?.Id;
        var passed = GameInitializer.StatesConfig!.Values.TakeWhile(state => state.Id != currentId).ToList();
        var stateRewards = config.InventoryEnabled ? [.. passed.SelectMany(ItemsWonIn)] : CoinsWonIn(passed);

        ApplyRewards(stateRewards);
        inventoryContentChanged.Dispatch();
        // At start-up the grant comes before the map is up: what was granted is shown over the menu.
        executor.StartCoroutine(initializeOptions.OnceLoadingHasGone(
            () => viewsManager.ShowDialogPopup(SceneViewType.ReceivePopup, stateRewards)));
    }

    private static int Share(int amount, double share) => (int)Math.Round(amount * share, MidpointRounding.ToEven);

    private static List<ItemData> CoinsWonIn(List<StateRemoteInfo> passed) => passed.Count == 0
        ? []
        : [new ItemData(ItemType.Currency_Soft, "", Share(passed.Sum(state => state.WinReward), ShareWithoutInventory))];

    private void MarkTutorialsDone()
    {
        foreach (var tutorial in Enum.GetValues<TutorialType>())
        {
            if (!(config.InventoryEnabled && tutorial is TutorialType.Shop or TutorialType.ItemsMerge))
                dataManager.AddDoneTutorial(tutorial, saveImmediately: true);
        }
    }

    private IEnumerable<ItemData> ItemsWonIn(StateRemoteInfo state, int order)
    {
        // Copies, because the table's own items are what later wins pay.
        foreach (var item in state.WinRewardItems ?? [])
        {
            var isReduced = item.Type == ItemType.Parts || ItemData.IsCurrencyItemType(item.Type);
            yield return new ItemData(item) { Amount = isReduced ? Share(item.Amount, ShareWithInventory) : item.Amount };
        }

        if (chestsManager.GetChestForCurrentWin(order) is not { } chest)
            yield break;

        foreach (var item in chestsManager.GetItemDatasFromItemInfos(chestsManager.OpenChest(chest) ?? []))
            yield return item;
    }

    private void ApplyRewards(List<ItemData> stateRewards)
    {
        currencyManager.SetAmountOfCurrency(CurrencyType.Hard, 0);
        currencyManager.SetAmountOfCurrency(CurrencyType.Soft, 0);

        foreach (var item in stateRewards)
        {
            if (ItemData.IsCurrencyItemType(item.Type))
                currencyManager.AddCurrency(item.CastToCurrencyType(), item.Amount, doSound: true);
            else if (item.Type == ItemType.Weapon)
                AddToInventory(item);
        }

        // Each kind of part is set to what all the passed states paid together, as the receive screen shows it: set item by
        // item, the last state's parts alone would be kept.
        foreach (var parts in stateRewards.Where(item => item.Type == ItemType.Parts).GroupBy(item => item.GetPartType()))
            partsManager.AddPartAmount(parts.Key, parts.Sum(item => item.Amount), overrideAmount: true, overrideCombat: false);
    }

    private void AddToInventory(ItemData item)
    {
        // An item may name its kind and rarity in its display texts; one without them, as a chest's items are, carries its own.
        if (!Enum.TryParse(item.VisualInfo?.Bonus, out InventoryItemType type)
            || !Enum.TryParse(item.VisualInfo?.Description, out InventoryItemRarityType rarity))
        {
            (type, rarity) = (item.InventoryItemType, item.Rarity);
        }

        var level = item.UseMaxWeaponLevel ? inventoryManager.GetMaxItemLevel(item.ItemInfo!, type) : item.Level;
        inventoryManager.AddInventoryItem(item.ItemInfo!, type, rarity, level, createTraitsBasedOnRarity: true, overrideCombat: false);
    }
}
