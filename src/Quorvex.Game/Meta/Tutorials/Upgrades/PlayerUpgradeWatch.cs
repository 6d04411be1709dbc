namespace Quorvex.Game.Meta.Tutorials.Upgrades;

/// <summary>The base of the tutorials that wait for the soldier's first level-up to become both earned and affordable.</summary>
public abstract class PlayerUpgradeWatch<TView> : BaseMediator<TView> where TView : BaseView
{
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly OnCurrencyAddedSignal onCurrencyAddedSignal = null!;
    [Inject] private readonly PlayerXpUpdatedSignal playerXpUpdatedSignal = null!;

    private bool CanAffordLevel => currencyManager.IsEnoughCurrency(CurrencyType.Soft, statsHelper.GetCurrentPlayerLevelUpgradeCost());

    protected void WatchForPlayerUpgrade()
    {
        if (statsHelper.GetCurrentPlayerXpLevel() <= 0)
        {
            Listen(playerXpUpdatedSignal, WatchForPlayerUpgrade);
            return;
        }

        playerXpUpdatedSignal.RemoveListener(WatchForPlayerUpgrade);
        WhenAffordable(StartSoon);
    }

    /// <summary>Starts the lesson if the money is still there, or else waits for it to come back.</summary>
    protected void WatchForPlayerUpgradeAgain() => WhenAffordable(StartNow);

    private void WhenAffordable(Action start)
    {
        if (CanAffordLevel)
            start();
        else
            Listen(onCurrencyAddedSignal, ProcessCurrencyAdded);
    }

    /// <summary>The money is there already.</summary>
    protected abstract void StartSoon();

    /// <summary>The last coin has just been picked up.</summary>
    protected abstract void StartNow();

    protected virtual void ProcessCurrencyAdded(CurrencyType type, int amount)
    {
        if (type != CurrencyType.Soft || !CanAffordLevel)
            return;

        onCurrencyAddedSignal.RemoveListener(ProcessCurrencyAdded);
        StartNow();
    }
}
