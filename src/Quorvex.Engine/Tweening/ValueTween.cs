/*
 * Reads the start once, on first showing, and keeps it through loops and rewinds; only Replay,
 * through ForgetStart, makes it read afresh.
 */
namespace Quorvex.Engine.Tweening;

/// <summary>Carries one value from wherever it is when the tween starts to an end value.</summary>
internal sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend) : Tween(seconds)
{
    private T start = default!;
    private bool hasStart;

    private protected override void Show(float time, bool backwards, bool callbacks)
    {
        if (!hasStart)
            (start, hasStart) = (get(), true);

        // With no duration there is nothing to divide by, so it jumps to the end, or to the start
        // when going backwards.
        var fraction = Duration > 0 ? time / Duration : backwards ? 0 : 1;
        set(blend(start, end, EaseCurve?.Evaluate(fraction) ?? Ease.Evaluate(fraction)));
    }

    private protected override void BackToStart()
    {
        if (hasStart)
            set(start);
    }

    private protected override void ForgetStart() => hasStart = false;
}
