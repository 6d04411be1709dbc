namespace Quorvex.Game.Towers.Points;

public abstract partial class BaseTowerPointView
{
    public readonly Label buildCoinsText = rig.BuildPrice;
    public readonly Label upgradeCoinsText = rig.UpgradePrice;
    public readonly Node coinTarget = rig.Ground;
    public readonly Node coinTargetTower = rig.TowerMiddle;
    public readonly Node stageIcon = rig.StageIcon;
    public readonly Node towerIcon = rig.PopupIcon;

    /// <summary>The rings that fill while the player waits on a pad.</summary>
    public readonly List<SpriteRenderer> fillProgressBars = rig.FillRings;
    public Curve fillingCurve = Curve.Smooth((0, 0), (0.35f, 1));
    public Curve fastFillingCurve = Curve.Smooth((0, 0), (0.2f, 1));
    public float textScalingTime = 0.06f;
    public float refundFlyTime = 0.5f;

    [Inject] private readonly CoinFlights coinFlights = null!;
    [Inject] private readonly PlayerOptions playerOptions = null!;
    [Inject] private readonly TraitsManager traitsManager = null!;

    private readonly PayLock payLock = new();

    // The price of the step as asked, before any coin was paid into it.
    private int askedPrice;

    public int CurrentUpgradePrice { get; private set; }

    /// <summary>
    /// The price the save keeps for the next step. Where unfinished payments are given back at the next launch, they are not taken
    /// off it, so the point asks there what it asked before them, and the coins are not counted twice.
    /// </summary>
    public int SavedUpgradePrice => config.TowerMoneyReturn ? askedPrice : CurrentUpgradePrice;

    /// <summary>Coins per fixed step, where paying is timed.</summary>
    public int PayIncrement { get; private set; } = 1;

    public bool IsPayAllowed => payLock.IsOpen;

    public float CurrentPayStreakValue => PayRules.Streak(CurrentUpgradePrice, FullStepPrice);

    /// <summary>The share of a tower's balance price that this kind of point asks.</summary>
    protected virtual float PriceShare => 1;

    private int FullStepPrice => !BuysInPopup ? CurrentUpgradingStage.UpgradePrice
        : CurrentTowerInfo?.NextTower is { } next ? catalogue.PricesOf(next.Id).BuyPrice.Amount
        : 0;

    private bool CanAffordStep => currencyManager.IsEnoughCurrency(CurrencyType.Soft, CurrentUpgradePrice);

    private Node PayTarget => CurrentTower is null ? coinTarget : coinTargetTower;

    private Label CoinsText => CurrentTower is null && CurrentUpgradingStageNum == 0 ? buildCoinsText : upgradeCoinsText;

    /// <summary>Takes the prices of the current state.</summary>
    public void UpdatePrice()
    {
        AdjustPrices(PriceShare);
        InitCostText(1);
    }

    public void AdjustPrices(float priceMultiplier)
    {
        if (BuysInPopup || !config.EnableTowerPriceLevels)
            return;

        foreach (var stage in upgradingStages)
        {
            if (TowerCatalogue.SampleOf(catalogue.TemplateOf(stage.Prefab)) is { } tower)
                stage.UpgradePrice = Scalar.Round(catalogue.PricesOf(tower.balanceInfoId).BuyPrice.Amount * priceMultiplier);
        }
    }

    /// <summary>Asks the full price of the next step. The multiplier counts only for fixed stages.</summary>
    public void InitCostText(float multiplier)
    {
        if (BuysInPopup)
            InitNextTowerCostText();
        else
            AskStepPrice(Scalar.Round(FullStepPrice * multiplier), inPopup: false);

        UpdateUpgradingArrow();
    }

    /// <summary>The buy-popup price: that of the tower the standing one becomes. An empty point shows the popup's icon instead.</summary>
    private void InitNextTowerCostText() => AskStepPrice(FullStepPrice, inPopup: true);

    /// <summary>
    /// Asks <paramref name="price"/> for the next step. A fixed stage shows its stage icon, and its build price on an empty point;
    /// a point that buys in the popup shows the popup's icon there instead.
    /// </summary>
    private void AskStepPrice(int price, bool inPopup)
    {
        var isEmpty = CoinsText == buildCoinsText;
        CurrentUpgradePrice = askedPrice = price;
        towerIcon.SetActive(inPopup && isEmpty);
        stageIcon.SetActive(!inPopup);
        buyCircleTrigger.SetActive(isEmpty);
        buildCoinsText.Node.SetActive(!inPopup && isEmpty);
        ShowStepPrice(isEmpty);
    }

    private void ShowStepPrice(bool isEmpty)
    {
        upgradeCoinsText.Node.SetActive(!isEmpty && !IsUpgradedToMax);
        CoinsText.Text = CurrentUpgradePrice + PayRules.CoinSprite;
        towerInfoPanel.SetUpgradingPrice(CurrentUpgradePrice, CanAffordStep);
    }

    public void SetPayIncrement()
    {
        var seconds = GlobalData.I.LiberationInProgress ? new Vector2(config.LandmarkTowerBuyTime.x, config.LandmarkTowerBuyTime.y)
            : config.EnableMenu ? new Vector2(Hastened(config.MinMaxTowerBuyTime.X), Hastened(config.MinMaxTowerBuyTime.Y))
            : config.MinMaxTowerBuyTime;
        PayIncrement = PayRules.Increment(CurrentUpgradePrice, config.MinMaxTowerBuyPrice, seconds);

        float Hastened(float time) => traitsManager.GetSettingsOfActiveTraitsByType<TowerBuySpeedIncreaseTrait>(time);
    }

    public void SetDelayFillProgress(float progress)
    {
        foreach (var ring in fillProgressBars)
            ring.FillAmount = progress;
    }

    /// <summary>Takes coins that have already left the player's balance; the last of them completes the step.</summary>
    public void StartCoinPayingSequence(int payAmount)
    {
        coinFlights.Pay(PayTarget);
        payLock.CloseFor(playerOptions.PayCoinDelay);
        ProcessCoinPaid(payAmount);
    }

    /// <summary>Asks the full price again and shows the coins flying back. The caller restores the balance.</summary>
    public void Refund(int amount)
    {
        InitCostText(1);
        Run(FlyBack(amount / Math.Max(1, config.EnableTowerBuySpeed ? PayIncrement : (int)playerOptions.MinMaxPayCoinStep.Y)));
    }

    private IEnumerator<Wait> FlyBack(int coins)
    {
        for (var i = 0; i < coins; i++)
        {
            coinFlights.Refund(PayTarget, refundFlyTime);
            payLock.CloseFor(playerOptions.PayCoinDelay);
            yield return Wait.FixedStep;
        }
    }

    private void ProcessCoinPaid(int payAmount)
    {
        CurrentUpgradePrice -= Math.Clamp(payAmount, 0, CurrentUpgradePrice);
        if (CurrentUpgradePrice == 0)
            Upgrade();
        else
            UpdateCoinsText();
    }

    /// <summary>A restored tower asks the price it was saved with, whatever the present state's prices are.</summary>
    private void RestorePrice(int savedPrice)
    {
        CurrentUpgradePrice = askedPrice = savedPrice;
        UpdateCoinsText();
    }

    private void UpdateCoinsText()
    {
        CoinsText.Tick(CurrentUpgradePrice + PayRules.CoinSprite, textScalingTime);
        towerInfoPanel.SetUpgradingPrice(CurrentUpgradePrice, CanAffordStep);
    }

    private void UpdatePayIncrement()
    {
        if (config.EnableTowerBuySpeed)
            SetPayIncrement();
    }

    private void ResetFillingProgress() => SetDelayFillProgress(0);
}
