namespace Quorvex.Game.Levels.Popups;

/// <summary>Shows what a won state pays and offers to double its coins.</summary>
public class StateWinPopupView : StateEndPopupView
{
    private const string TapToContinueKey = "Inventory/tap_to_continue";
    private const int FirstStateWithRewardButton = 4;

    private const string MisconfiguredBodyMessage =
        "StateEndPopupWithoutMap   -   Is only Additional parameter for RemoteConfigOptions.EnableNewWinScreen, And cant work without him";

    public required StateWinPopupBody stateWinPopupBodyMap;
    public required StateWinPopupBody stateWinPopupBodyNoMap;
    public required StateWinPopupBody stateWinPopupBodyWater;
    public float moneyReceiveDelay = 1.1f;
    public float soundDelayAfterMoneyReceive = 0.1f;
    public float timeBeforeHideAfterFlyingCurrencies = 1.2f;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly ItemPartOptions itemPartOptions = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly ChestsManager chestsManager = null!;

    protected ChestsManager ChestsManager => chestsManager;

    public Signal OnRewardButtonClick { get; } = new();

    /// <summary>The cells of the reward items, in reward order.</summary>
    public List<ReceiveScreenItem> CurrencyRewards { get; } = [];

    /// <summary>The chest that comes with the win; drawn once, so that the one shown is the one opened.</summary>
    public ChestConfigInfo? Chest { get; protected set; }

    protected StateWinPopupBody CurrentBody { get; private set; } = null!;

    protected override StateEndPopupBody Body => CurrentBody;

    // The counter has already moved past the won state.
    protected override int MapIndex => StatesManager.CurrentEnemyStateNum;

    protected override bool KeepsStripsPastEnd => true;

    // The new screen keeps the reward button out of the first states.
    private bool RewardButtonNeedBeHided =>
        Config.IsNewWinScreenWithoutMapWorking && StatesManager.CurrentEnemyStateNum < FirstStateWithRewardButton;

    public override void Init()
    {
        base.Init();
        CurrentBody = ChooseBody();
        StatesManager.WaterLevelInProgress = false;
        if (Config.StateEndPopupWithoutMap && !Config.EnableNewWinScreen)
            Debugger.LogError(MisconfiguredBodyMessage);

        AdoptBody();
        CurrentBody.rewardButton.Clicked += OnRewardButtonClick.Dispatch;
        if (RewardButtonNeedBeHided)
            HideRewardButton();
    }

    public virtual void InitStateValues(IEnemyState state)
    {
        Chest = chestsManager.GetChestForCurrentWin(state.Order);
        if (WinPopups.ListsItems(state, Config))
        {
            ShowRewardCells(state.WinRewards!);
            ShowShareOfPlayers(state.Order);

            // The offer names the doubled coins on this screen too: without its number the line would show a bare placeholder.
            CurrentBody.adRewardAmountText.SetParameters(2 * state.WinRewards!.Where(item => item.Type == ItemType.Currency_Soft).Sum(item => item.Amount));
            return;
        }

        CurrentBody.rewardAmountText.Text = "<sprite index=0> " + state.WinRewardAmount;
        CurrentBody.adRewardAmountText.SetParameters(2 * state.WinRewardAmount);
    }

    public void DisableRewardButton() => CurrentBody.rewardButton.Interactable = false;

    // Its hide comes from its own buttons, after the reward has been sent, and must never be dropped.
    protected override bool KeepsForceShowTime => false;

    protected override void ProcessShown()
    {
        Body.Flash(MapIndex, intermediateColor, winStateColor, changeColorTime, changeColorCycles);
        base.ProcessShown();
    }

    private StateWinPopupBody ChooseBody()
    {
        if (StatesManager.WaterLevelInProgress)
            return stateWinPopupBodyWater;

        return StatesManager.IsRandomLevel() || Config.IsNewWinScreenWithoutMapWorking ? stateWinPopupBodyNoMap : stateWinPopupBodyMap;
    }

    private void HideRewardButton()
    {
        if (CurrentBody is not { rewardButtonGroup: { } group, noThanksButtonText: { } text, backgroundCloseButton: { } backdrop })
            return;

        group.Enabled = true;
        text.Term = TapToContinueKey;
        backdrop.Enabled = true;
        backdrop.Clicked += OnNoThanksButtonClick.Dispatch;
        CurrentBody.noThanksButton.Enabled = false;
    }

    private void ShowRewardCells(ItemData[] rewards)
    {
        var template = prefabsManager.LoadPrefab(Prefabs.ReceiveScreenItemWithChangedSize);
        if (Chest is { } chest)
        {
            var look = itemPartOptions.ChestVisuals.First(visuals => visuals.VisualType == chest.VisualType);
            template.Instantiate<ReceiveScreenItem>(CurrentBody.parentForRewards).InitAsChest(look.ChestSprite);
        }

        foreach (var item in rewards)
        {
            var cell = template.Instantiate<ReceiveScreenItem>(CurrentBody.parentForRewards);
            cell.Init(item, partsManager);
            CurrencyRewards.Add(cell);
        }
    }

    private void ShowShareOfPlayers(int order)
    {
        var text = CurrentBody.percentageOfPassedLevelByPlayersText;
        var share = Config.PartsOfPlayersWhatCompletedLevels.ElementAtOrDefault(order);

        // A state past the end of the table has no share to tell, and the line would show its bare placeholder: it goes.
        text.Node.SetActive(share is not null);
        if (share is not null)
            text.SetParameters(FormattableString.Invariant($"<color=#FFE90C>{Math.Round(share.Percentage, 2)}%</color>"));
    }
}
