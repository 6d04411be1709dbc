namespace Orvane.Sdk.Ads;

/// <summary>The ad layer's time, which ignores the game's speed.</summary>
public interface IGameClock
{
    TimeSpan TimeSinceStartup { get; }

    Task Delay(TimeSpan delay, CancellationToken cancellation);

    /// <summary>Calls back after every interval until cancelled.</summary>
    void ScheduleCallback(Action callback, TimeSpan interval, CancellationToken cancellation);
}

/// <summary>Whether ads can be fetched.</summary>
public interface IConnectivity
{
    bool IsInternetReachable { get; }
}

/// <summary>The engine's real time.</summary>
public sealed class RuntimeGameClock : IGameClock
{
    public TimeSpan TimeSinceStartup => TimeSpan.FromSeconds(Time.RealNow);

    public Task Delay(TimeSpan delay, CancellationToken cancellation) => SdkClock.Delay(delay, cancellation);

    public void ScheduleCallback(Action callback, TimeSpan interval, CancellationToken cancellation) =>
        Repeat(callback, interval, cancellation).Forget();

    private async Task Repeat(Action callback, TimeSpan interval, CancellationToken cancellation)
    {
        while (true)
        {
            await Delay(interval, cancellation);
            callback();
        }
    }
}

/// <summary>The engine's reachability.</summary>
public sealed class EngineConnectivity : IConnectivity
{
    public bool IsInternetReachable => App.IsOnline;
}
