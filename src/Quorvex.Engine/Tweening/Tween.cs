namespace Quorvex.Engine.Tweening;

/// <summary>
/// A change over time. It starts by itself at the next update, takes its start value then, eases out quadratically
/// unless told otherwise, and is killed when it ends or its target is destroyed. See <see cref="TweenSettings"/>.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private float elapsed;
    private int cycle;
    private bool started;

    private protected Tween(float duration)
    {
        Duration = Math.Max(duration, 0);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }
    public float Elapsed => Math.Max(elapsed - StartDelay, 0);
    public float TimeScale { get; set; } = 1;
    public bool IsAlive { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsAlive && !IsPaused && !IsComplete;

    internal object? Target { get; set; }
    internal object? Id { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal Curve? EaseCurve { get; set; }
    internal float StartDelay { get; set; }
    internal int LoopCount { get; set; } = 1;
    internal bool Yoyo { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsNested { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Looped { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    /// <summary>Whether the runner still holds it; a killed tween stays held until the runner's next step.</summary>
    internal bool IsListed { get; set; }

    internal float TotalDuration => LoopCount < 0 ? float.PositiveInfinity : StartDelay + Duration * LoopCount;

    /// <summary>Changes whenever the tween is killed or rewound, so that a step can tell that a callback did so.</summary>
    private protected int Version { get; private set; }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>
    /// Plays again from the start, taking its start value afresh, even after it has ended or been killed.
    /// An owner that plays the same change over and over keeps one tween this way instead of making one each time.
    /// </summary>
    public void Replay()
    {
        // An ended tween leaves its value alone: whatever moved it since then stays as the new start.
        if (!IsAlive)
            started = false;

        Reset();
        ForgetStart();
        (IsAlive, IsPaused) = (true, false);
        if (!IsListed)
            Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Puts back the start values and pauses.</summary>
    public void Rewind()
    {
        if (!IsAlive)
            return;

        Reset();
        Pause();
    }

    /// <summary>Jumps to the end. A sequence's inner callbacks run only if asked for; an endless tween is left alone.</summary>
    public void Complete(bool withCallbacks = false)
    {
        if (IsAlive && !IsComplete && LoopCount >= 0)
            Seek(TotalDuration, withCallbacks);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsAlive)
            return;

        IsAlive = false;
        Version++;
        Log.Guard(Killed);
    }

    internal void Step()
    {
        if (Target is not null && !Existence.Exists(Target))
            Kill();
        else if (IsPlaying && (IsUnscaled || Time.Delta > 0))
            Seek(elapsed + (IsUnscaled ? Time.RealDelta : Time.Delta) * TimeScale, innerCallbacks: true);
    }

    internal void Reset()
    {
        Version++;
        if (started)
            BackToStart();
        (elapsed, cycle, started, IsComplete) = (0, 0, false, false);
    }

    /// <summary>Moves forward to a time counted from before the delay.</summary>
    internal void Seek(float time, bool innerCallbacks, bool ownCallbacks = true)
    {
        var version = Version;
        var ends = time >= TotalDuration;
        elapsed = ends ? TotalDuration : time;
        if (elapsed < StartDelay)
            return;

        started = true;

        var lastCycle = LoopCount < 0 ? int.MaxValue : LoopCount - 1;
        var reached = ends ? lastCycle : Duration > 0 ? Math.Min((int)(Elapsed / Duration), lastCycle) : cycle + 1;
        while (cycle < reached)
        {
            ShowCycle(Duration, innerCallbacks);
            if (!Notify(Looped))
                return;

            cycle++;
            if (!Yoyo || cycle % 2 == 0)
                BackToStart();
        }

        ShowCycle(ends ? Duration : Elapsed - cycle * Duration, innerCallbacks);
        if (!Notify(Updated) || !ends || !Notify(Looped))
            return;

        IsComplete = true;
        if (Notify(Completed) && !IsNested)
            Kill();

        bool Notify(Action? callback)
        {
            if (ownCallbacks && version == Version)
                Log.Guard(callback);
            return version == Version;
        }
    }

    /// <summary>Shows an earlier moment of the first loop, silently.</summary>
    internal void ShowEarlier(float time) => Show(Scalar.Clamp(time - StartDelay, 0, Duration), backwards: true, false);

    private protected abstract void Show(float time, bool backwards, bool callbacks);

    private protected abstract void BackToStart();

    private protected virtual void ForgetStart()
    {
    }

    private void ShowCycle(float time, bool callbacks)
    {
        var backwards = Yoyo && cycle % 2 == 1;
        Show(backwards ? Duration - time : time, backwards, callbacks);
    }
}
