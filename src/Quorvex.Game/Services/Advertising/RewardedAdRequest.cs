namespace Quorvex.Game.Services.Advertising;

/// <summary>How a request for a rewarded ad ended.</summary>
public enum RewardedAdOutcome
{
    Rewarded,

    /// <summary>There was no ad to show.</summary>
    Unavailable,

    /// <summary>There was one, and it could not be shown.</summary>
    Failed,

    /// <summary>The player left it before the reward.</summary>
    Closed,
}

/// <summary>
/// One screen's wait for one rewarded ad. Exactly one of its two callbacks runs, once, unless it is cancelled or its owner is destroyed
/// first; so a later ad can never pay for an earlier request.
/// </summary>
public sealed class RewardedAdRequest(Component? owner, Action? onRewarded, Action<RewardedAdOutcome>? onNotRewarded)
{
    private bool isOver;

    public bool IsPending => !isOver && owner is not { IsDestroyed: true };

    /// <summary>The ad itself goes on; only the callbacks are dropped.</summary>
    public void Cancel() => isOver = true;

    internal void Finish(RewardedAdOutcome outcome)
    {
        if (!IsPending)
            return;

        isOver = true;
        if (outcome == RewardedAdOutcome.Rewarded)
            Log.Guard(onRewarded);
        else
            Log.Guard(onNotRewarded, outcome);
    }
}
