namespace OrvaneGames.OrvaneTessel;

/// <summary>The older kind of mediation plug-in. Its module adds it to <see cref="Subscribers"/> before the ad layer is built.</summary>
[Obsolete("Use IBannerAdMonitor, IInterstitialAdMonitor and IRewardedAdMonitor instead.")]
public abstract class MediationPreInitializationService(string serviceName)
{
    public static List<MediationPreInitializationService> Subscribers { get; } = [];

    public string ServiceName { get; } = serviceName;

    public abstract void BeforeInitialization();

    public abstract Task BeforeBannerLoad(string adUnitId);

    public abstract Task BeforeInterstitialLoad(string adUnitId);

    public abstract Task BeforeRewardedVideoLoad(string adUnitId);
}
