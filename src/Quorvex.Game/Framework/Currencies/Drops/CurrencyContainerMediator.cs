using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Framework.Currencies.Drops;

/// <summary>Collects a pile when the soldier or the camp touches it, or when all piles are called in, and credits it.</summary>
public sealed class CurrencyContainerMediator : BaseMediator<CurrencyContainerView>, ITriggerEventsListener
{
    private static readonly EventFlowInfo EnemyReward = new(CurrencyFlowItemType.EnemyReward, "", ResourceFlowReason.Progression);

    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly PlayerOptions playerOptions = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly ForceCollectAllCurrenciesSignal forceCollectAll = null!;

    public void OnTriggerEnterSent(Collider other) => OnTriggerStaySent(other);

    public void OnTriggerStaySent(Collider other)
    {
        if (!View.IsCollectingLocked && other.Node.Tag is ConstantsData.PlayerTag or ConstantsData.TruckTag)
            View.GoToPlayer(playerOptions.CoinsTargetPoint);
    }

    public void OnTriggerExitSent(Collider other)
    {
    }

    protected override void OnRegister()
    {
        // Always, a revive pile too: piles are pooled, and one first made for a revive is later dropped by enemies.
        View.Init(this);
        Listen(forceCollectAll, ProcessForceCollectAll);
        Listen(View.OnCurrencyCollected, Credit);
    }

    private void ProcessForceCollectAll()
    {
        if (Node.IsLive)
            View.GoToPlayer(playerOptions.CoinsTargetPoint);
    }

    private void Credit()
    {
        currencyManager.AddCurrencyWithFx(View.Type, View.CurrencyAmount, saveImmediately: true, EnemyReward);
        if (View.IsTutorial)
            dataManager.AddDoneTutorial(TutorialType.Basic_CurrencyCollecting, saveImmediately: true);
    }
}
