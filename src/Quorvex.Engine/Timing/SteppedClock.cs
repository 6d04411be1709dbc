/*
 * Keeps time as a tick count that only Advance changes; the date is the start plus the shift plus
 * that count. Timers hold their due tick on the same count, so Shift leaves them alone. Advance
 * moves the count first, then takes the due timers one by one, earliest first, and fires them on
 * the calling thread.
 */
namespace Quorvex.Engine.Timing;

/// <summary>A calendar that moves only when told, with timers that follow it. The runtime advances it by each frame's step.</summary>
public sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    private readonly List<Timer> timers = [];
    private long elapsedTicks;
    private TimeSpan shift;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime() + shift + TimeSpan.FromTicks(GetTimestamp());

    public override long GetTimestamp() => Interlocked.Read(ref elapsedTicks);

    /// <summary>Changes the date, forwards or backwards, as a user can; no time passes for timers.</summary>
    public void Shift(TimeSpan by) => shift += by;

    public void Advance(TimeSpan by)
    {
        var now = Interlocked.Add(ref elapsedTicks, by.Ticks);
        // The lock is free while a timer fires, so its callback may change timers; one set there
        // with no delay fires in this same call.
        while (TakeDue(now) is { } timer)
            timer.Fire();
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    private Timer? TakeDue(long now)
    {
        lock (timers)
        {
            Timer? first = null;
            foreach (var timer in timers)
            {
                if (timer.Due <= now && (first is null || timer.Due < first.Due))
                    first = timer;
            }

            // The next due tick counts from now, so missed periods merge: due at 10 with period
            // 10, an advance to 35 fires once and sets 45.
            if (first is { Period: > 0 })
                first.Due = now + first.Period;
            else if (first is not null)
                timers.Remove(first);
            return first;
        }
    }

    private sealed class Timer(SteppedClock clock, Action fire) : ITimer
    {
        public long Due { get; set; }
        public long Period { get; private set; }

        public void Fire() => fire();

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.timers)
            {
                // Removed first, so that changing a waiting timer does not list it twice.
                clock.timers.Remove(this);
                Due = clock.GetTimestamp() + dueTime.Ticks;
                Period = period.Ticks;
                if (dueTime != Timeout.InfiniteTimeSpan)
                    clock.timers.Add(this);
            }

            return true;
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, TimeSpan.Zero);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
