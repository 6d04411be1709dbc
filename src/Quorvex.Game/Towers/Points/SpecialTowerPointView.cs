/*
 * Keeps the price still to pay for one tower and builds it when that reaches zero. Init sets the
 * price from the catalogue or the save and puts a finished tower straight back; otherwise
 * StartCoinPayingSequence lowers the price payment by payment. Restoring and buying both end in
 * BuildTower, but only buying dispatches OnTowerBuild, so a restored tower is not announced as
 * new.
 */
namespace Quorvex.Game.Towers.Points;

/// <summary>A point that builds one fixed tower, once and for good.</summary>
public sealed class SpecialTowerPointView : BaseView
{
    /// <summary>The id of the tower's balance record, which holds its price.</summary>
    public required string TowerId;
    public required TowerType towerType;
    public required List<Node> objectsToDisable;
    public required SpriteRenderer fillProgressBar;
    public required Node towerContainer;
    public required Label coinsText;
    public required Node coinTarget;
    public required TriggerEventsSender upgradeTrigger;

    /// <summary>The marking of the empty point.</summary>
    public required Node point;
    /// <summary>
    /// The time of the last key, here 0.5, is how long the player must stand before the first
    /// payment.
    /// </summary>
    public Curve fillingCurve = Curve.Smooth((0, 0), (0.5f, 1));
    public float scalingTime = 0.25f;
    public float textScalingTime = 0.06f;

    [Inject] private readonly TowerCatalogue catalogue = null!;
    [Inject] private readonly CoinFlights coinFlights = null!;
    [Inject] private readonly PlayerOptions playerOptions = null!;

    private readonly PayLock payLock = new();
    private int fullPrice;

    public Signal OnTowerBuild { get; } = new();

    public string Id { get; set; } = "";

    public bool IsPayAllowed => payLock.IsOpen;

    /// <summary>The tower is built.</summary>
    public bool IsUpgradedToMax { get; private set; }

    public int CurrentUpgradePrice { get; private set; }

    public float CurrentPayStreakValue => PayRules.Streak(CurrentUpgradePrice, fullPrice);

    public void Init(ITriggerEventsListener listener, bool isBuild, int savedPrice)
    {
        fullPrice = catalogue.PricesOf(TowerId).BuyPrice.Amount;
        // A saved price of 0 counts as none: with a full price of 100, a saved 40 resumes at 40
        // and a saved 0 starts at 100.
        CurrentUpgradePrice = savedPrice > 0 ? savedPrice : fullPrice;
        coinsText.Text = $"{CurrentUpgradePrice}";
        upgradeTrigger.SetListener(listener);
        SetDelayFillProgress(0);
        if (isBuild)
            BuildTower();
    }

    public void SetDelayFillProgress(float progress) => fillProgressBar.FillAmount = progress;

    /// <summary>Takes coins that have already left the player's balance; the last of them builds the tower.</summary>
    public void StartCoinPayingSequence(int payAmount)
    {
        coinFlights.Pay(coinTarget);
        payLock.CloseFor(playerOptions.PayCoinDelay);
        ProcessCoinPaid(payAmount);
    }

    private void ProcessCoinPaid(int payAmount)
    {
        // The clamp stops the price at zero: 5 paid with 3 left gives 0, and a negative amount
        // changes nothing.
        CurrentUpgradePrice -= Math.Clamp(payAmount, 0, CurrentUpgradePrice);
        if (CurrentUpgradePrice > 0)
        {
            coinsText.Tick($"{CurrentUpgradePrice}", textScalingTime);
            return;
        }

        BuildNew();
    }

    private void BuildNew()
    {
        SetDelayFillProgress(0);
        BuildTower();
        // Dispatched last, so a listener that saves the point finds IsUpgradedToMax already true.
        OnTowerBuild.Dispatch();
    }

    private void BuildTower()
    {
        IsUpgradedToMax = true;
        DisableObjects();
        point.SetActive(false);
        DisableUpgradeButton();
        catalogue.TemplateOf(towerType).Instantiate(towerContainer);
    }

    private void DisableObjects() => objectsToDisable.ForEach(node => node.SetActive(false));

    private void DisableUpgradeButton()
    {
        var pad = upgradeTrigger.Node.Parent!;
        // The pad is switched off only after it has shrunk, so its trigger may still report the
        // player meanwhile; IsUpgradedToMax is what stops further payment.
        pad.TweenScale(0, scalingTime).OnComplete(() => pad.SetActive(false));
    }
}
