/*
 * Turns the player's standing still on a special point into coin payments, and ties the point to
 * the save. Registering finds the saved record and initialises the view with this mediator as its
 * trigger listener. While the player stays, a delay fills up; after that, coins leave the balance
 * and the amount goes to the view, which lowers its price and signals once the tower is built.
 */
namespace Quorvex.Game.Towers.Points;

/// <summary>Restores a special point and pays into it while the player stands on it, whether or not a fight is on.</summary>
public sealed class SpecialTowerPointMediator : BaseMediator<SpecialTowerPointView>, ITriggerEventsListener
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly PlayerOptions playerOptions = null!;

    private float currentDelayTime;

    private int Coins => currencyManager.Currencies[CurrencyType.Soft];

    public void OnTriggerEnterSent(Collider other)
    {
    }

    public void OnTriggerExitSent(Collider other)
    {
        if (!other.IsPlayer())
            return;

        currentDelayTime = 0;
        View.SetDelayFillProgress(0);
    }

    public void OnTriggerStaySent(Collider other)
    {
        if (!other.IsPlayer() || !View.IsPayAllowed || View.IsUpgradedToMax || !commonOptions.Player.StandsStill())
            return;

        currentDelayTime += Time.FixedStep;
        View.SetDelayFillProgress(View.fillingCurve.Evaluate(currentDelayTime));
        // The delay stays full after a payment, so later ones wait only for the view's pay lock;
        // leaving the pad starts it over.
        if (currentDelayTime <= View.fillingCurve.Keys[^1].Time || Coins <= 0)
            return;

        var step = PayRules.Step(playerOptions.MinMaxPayCoinStep, View.CurrentPayStreakValue);
        // With a step of 10, 7 coins and 4 still to pay, 4 are taken.
        var amount = Math.Min(step, Math.Min(Coins, View.CurrentUpgradePrice));
        currencyManager.RemoveCurrency(CurrencyType.Soft, amount, 0, true, null);
        View.StartCoinPayingSequence(amount);
        // Reads the balance after the charge, so a part payment is saved when it uses up the last
        // coin.
        if (Coins == 0)
            dataManager.SaveSpecialTower(View);
    }

    private void ProcessTowerBuild() => dataManager.SaveSpecialTower(View);

    protected override void OnRegister()
    {
        Listen(View.OnTowerBuild, ProcessTowerBuild);
        View.Id = TowerPointId.Of(statesManager.GetObjectParentState(Node)?.Order, Node.SiblingIndex);
        var saved = dataManager.SaveInfo.SavedSpecialTowers.Find(tower => tower.Id == View.Id);
        View.Init(this, saved?.IsBuild ?? false, saved?.SavedPrice ?? 0);
    }
}
