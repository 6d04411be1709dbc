/*
 * Turns the player's presence in a point's trigger into payment. While the player stands still,
 * each stay event first fills the waiting circle, then opens the buy popup on an empty popup
 * point, or else pays coins. Leaving resets the circle and, where money return applies, starts a
 * timer that gives back what the unfinished step has taken. Coins leave the balance before the
 * view counts them towards its price.
 */
namespace Quorvex.Game.Towers.Points;

public abstract partial class BaseTowerPointMediator<TView> : ITriggerEventsListener
{
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly PlayerOptions playerOptions = null!;

    private float currentFillingTime;
    private bool isPopupOpened;
    /// <summary>
    /// Stay events that met a closed pay lock since the last payment; timed paying reads and clears
    /// this.
    /// </summary>
    private int skippedFixedUpdatesDueToPaymentLock;

    // The coins paid into the unfinished step, and the timer that gives them back.
    private int refundAmount;
    private Tween? refundTween;

    private Curve FillingCurve => config.EnableCircleTowerBuyPopup ? View.fastFillingCurve : View.fillingCurve;

    private int Coins => currencyManager.Currencies[CurrencyType.Soft];

    public void OnTriggerEnterSent(Collider other)
    {
        if (!other.IsPlayer())
            return;

        // Returning before the delay ends keeps the coins in the step: refundAmount is left as it
        // is, and later payments add to it.
        refundTween?.Kill();
        skippedFixedUpdatesDueToPaymentLock = 0;
        gameModel.BlockHealCamp = true;
    }

    public void OnTriggerExitSent(Collider other)
    {
        if (!other.IsPlayer())
            return;

        gameModel.BlockHealCamp = false;
        currentFillingTime = 0;
        isPopupOpened = false;
        View.SetDelayFillProgress(0);
        if (View.BuysInPopup || !config.TowerMoneyReturn)
            return;

        refundTween?.Kill();
        refundTween = Tween.Later(config.DelayBeforeTowerMoneyReturn, Refund).Targeting(this);
    }

    public void OnTriggerStaySent(Collider other)
    {
        if (!gameModel.IsGameGoing || !other.IsPlayer() || View.IsUpgradedToMax || !commonOptions.Player.StandsStill())
            return;

        if (!View.IsPayAllowed)
        {
            skippedFixedUpdatesDueToPaymentLock++;
            return;
        }

        gameModel.BlockHealCamp = true;
        // The last key's time is the length of the wait, so a curve ending at 0.35 asks for 0.35
        // seconds of filling before anything is paid.
        if (currentFillingTime < FillingCurve.Keys[^1].Time)
            ProgressFillingCircle();
        else if (View.BuysInPopup && View.CurrentTower is null)
            OpenBuyPopup();
        else if (Coins > 0)
            ProgressPaying();
    }

    private void ProgressFillingCircle()
    {
        // The multiplier speeds up time, not the curve's value: at 2, the circle takes half as
        // long.
        currentFillingTime += Time.FixedStep * (GlobalData.I.LiberationInProgress ? config.LandmarkTowerFillSpeedMultiplier : 1);
        View.SetDelayFillProgress(FillingCurve.Evaluate(currentFillingTime));
    }

    /// <summary>Opens once per visit, and never over another popup.</summary>
    private void OpenBuyPopup()
    {
        if (isPopupOpened || viewsManager.DialogPopupsOrder.Count > 0)
            return;

        isPopupOpened = true;
        var model = new ShowTowerBuyPopupModel { Point = View, PointTransform = Node, Towers = [.. View.pointStartTowers] };
        if (View.useRandomSpecialTower)
            model.Towers.Add(towerOptions.SpecialOfferTowers.RandomElement());

        viewsManager.ShowDialogPopup(config.EnableCircleTowerBuyPopup ? SceneViewType.TowerBuyPopupCircle : SceneViewType.TowerBuyPopup,
            model);
    }

    private void ProgressPaying()
    {
        // Capped by balance and price: a step of 10 with 7 coins left and a price of 4 pays 4.
        var amount = Math.Min(CalculateCurrentPayAmount(), Math.Min(Coins, View.CurrentUpgradePrice));
        currencyManager.RemoveCurrency(CurrencyType.Soft, amount, 0, true, null);
        // Recorded before the view takes the coins, since the last of them completes the step, and
        // ProcessTowerUpdated clears the record when the tower signal arrives. Adding afterwards
        // would leave a refund for a finished step.
        if (config.TowerMoneyReturn)
        {
            refundAmount += amount;
            dataManager.SaveRefundAmount(amount);
        }

        View.StartCoinPayingSequence(amount);
        if (Coins == 0)
            dataManager.SaveTowers();
    }

    private int CalculateCurrentPayAmount()
    {
        if (!config.EnableTowerBuySpeed)
            return PayRules.Step(playerOptions.MinMaxPayCoinStep, View.CurrentPayStreakValue);

        // Timed paying makes up for the steps spent behind the lock.
        var steps = skippedFixedUpdatesDueToPaymentLock + 1;
        skippedFixedUpdatesDueToPaymentLock = 0;
        // With 4 skipped steps, an increment of 3 and a streak of 1 this gives 5 * 3 = 15; at
        // streak 0 each step counts as one coin.
        return steps * PayRules.Step(new Vector2(1, View.PayIncrement), View.CurrentPayStreakValue);
    }

    private void Refund()
    {
        if (refundAmount <= 0)
            return;

        View.Refund(refundAmount);
        currencyManager.AddCurrencyWithFx(CurrencyType.Soft, refundAmount, true, null);
        ForgetRefund();
    }

    private void ForgetRefund()
    {
        // The save is given differences, not totals: payments of 5 and 3 are cancelled by one call
        // with -8.
        if (refundAmount > 0)
            dataManager.SaveRefundAmount(-refundAmount);

        refundAmount = 0;
    }
}
