namespace Quorvex.Engine.Tweening;

/// <summary>Tweens, pauses and calls laid out on one timeline. However large a step, they happen in order.</summary>
public sealed class Sequence() : Tween(0)
{
    private readonly List<(float Start, Tween? Tween, Action? Call)> entries = [];
    private readonly List<float> moments = [];
    private float lastStart;
    private int nextMoment;
    private int reachedEntries;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    public Sequence Then(Action call) => At(lastStart = Duration, call);

    public Sequence Wait(float seconds)
    {
        lastStart = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Adds a tween that starts along with the last thing added.</summary>
    public Sequence Join(Tween tween) => At(lastStart, tween);

    public Sequence At(float time, Action call) => Add(time, time, null, call);

    public Sequence At(float time, Tween tween)
    {
        tween.IsNested = true;
        tween.LoopCount = Math.Max(tween.LoopCount, 1);
        return Add(time, time + tween.TotalDuration, tween, null);
    }

    private protected override void Show(float time, bool backwards, bool callbacks)
    {
        if (backwards)
        {
            // What begins after this moment goes back to its start, and the rest then show it in their order, so that of two
            // tweens of one value the later one wins, as it does going forward.
            for (var i = reachedEntries - 1; i >= 0 && entries[i].Start > time; i--)
                entries[i].Tween?.ShowEarlier(time - entries[i].Start);
            for (var i = 0; i < reachedEntries && entries[i].Start <= time; i++)
                entries[i].Tween?.ShowEarlier(time - entries[i].Start);
            return;
        }

        var version = Version;
        while (version == Version && nextMoment < moments.Count && moments[nextMoment] < time)
            ShowMoment(moments[nextMoment++], callbacks, version);
        ShowMoment(time, callbacks, version);
    }

    private protected override void BackToStart()
    {
        for (var i = reachedEntries - 1; i >= 0; i--)
            entries[i].Tween?.Reset();
        nextMoment = reachedEntries = 0;
    }

    private void ShowMoment(float time, bool callbacks, int version)
    {
        for (var i = 0; version == Version && i < entries.Count && entries[i].Start <= time; i++)
        {
            var (start, tween, call) = entries[i];
            var isNew = i >= reachedEntries;
            reachedEntries = Math.Max(reachedEntries, i + 1);
            if (tween is { IsAlive: true, IsComplete: false })
            {
                // Compared as it was summed, so that rounding cannot leave a tween just short of its end.
                var local = time >= start + tween.TotalDuration ? tween.TotalDuration : time - start;
                tween.Seek(local, callbacks, callbacks);
            }
            else if (isNew && callbacks)
            {
                Log.Guard(call);
            }
        }
    }

    private Sequence Add(float start, float end, Tween? tween, Action? call)
    {
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= start) + 1, (start, tween, call));
        AddMoment(start);
        AddMoment(end);
        Duration = Math.Max(Duration, end);
        return this;
    }

    private void AddMoment(float time)
    {
        if (moments.BinarySearch(time) is < 0 and var missing)
            moments.Insert(~missing, time);
    }
}
