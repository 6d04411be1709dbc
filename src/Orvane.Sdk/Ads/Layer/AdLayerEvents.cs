namespace Orvane.Sdk.Ads;

/// <summary>The base of an ad object's events: it brings them to the main thread and reports availability once a second.</summary>
public abstract class AdLayerEvents(AdSurroundings surroundings)
{
    private CancellationTokenSource? tick;
    private bool reportedAvailable;

    /// <summary>Carries the loaded ad, which may be null when availability ends.</summary>
    public event Action<IAdInfo?, bool>? AdAvailabilityChanged;

    protected IAdInfo? LoadedAd { get; set; }

    public virtual void Initialize()
    {
        tick = CancellationTokenSource.CreateLinkedTokenSource(ApplicationEvents.ExitToken);
        surroundings.GameClock.ScheduleCallback(() => surroundings.Logger.Guard(OnEverySecond), TimeSpan.FromSeconds(1), tick.Token);
    }

    public virtual void Deinitialize() => tick?.Cancel();

    /// <summary>Always through the queue, so that events keep their order whichever thread they come from.</summary>
    protected void Post(Action action) => ThreadInfo.Post(() => surroundings.Logger.Guard(action));

    // Compared with what was last told rather than with the last answer of the policies, so that an ad that loads while they
    // already allow it is announced too.
    private void OnEverySecond()
    {
        var available = LoadedAd is not null && surroundings.AdBlocker.CanShowAd();
        if (available == reportedAvailable)
            return;

        reportedAvailable = available;
        AdAvailabilityChanged?.Invoke(LoadedAd, available);
    }
}
