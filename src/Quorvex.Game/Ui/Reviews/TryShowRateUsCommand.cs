/*
 * Compares the current enemy state number with the configured one and, only when they are equal,
 * starts a coroutine that waits for the store's review flow and then for its launch.
 */
namespace Quorvex.Game.Ui.Reviews;

/// <summary>Asks the store for its review prompt when the configured state has just been won.</summary>
public sealed class TryShowRateUsCommand : Command
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;

    public override void Execute()
    {
        Log.Info("TryShowRateUsCommand -> Execute");
        if (config.ShowRateUsAfterStateNumber != statesManager.CurrentEnemyStateNum)
            return;

        Log.Info("Asking for Rate Us window Android");
        executor.StartCoroutine(AskForReview());
    }

    private static IEnumerator<Wait> AskForReview()
    {
        var request = StoreReview.RequestFlow();
        yield return Wait.For(request);

        // The success check comes first because reading Result of a failed task would throw;
        // offline the flow is null and the routine ends.
        if (request is { IsCompletedSuccessfully: true, Result: { } flow })
            yield return Wait.For(flow.Launch());
    }
}
