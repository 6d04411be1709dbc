namespace Quorvex.Game.Framework.Timing;

/// <summary>The handle of an action scheduled with <see cref="UpdateHelper"/>. Times are seconds of game time.</summary>
public sealed class DelayedInvokeInfo(float startTime, float endTime, Action action)
{
    public float StartTime { get; } = startTime;

    public float EndTime { get; } = endTime;

    public Action Action { get; } = action;
}
