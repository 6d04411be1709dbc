using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Services.Advertising;

/// <summary>Decides when the game asks the SDK for an ad, and keeps the books on the ads it has asked for.</summary>
public sealed partial class AdsManager
{
    /// <summary>The preference that keeps <see cref="AdsBlocked"/> across scene reloads; every first start sets it back to 0.</summary>
    public const string AdsBlockedKey = "ads_blocked";

    private const string RewardedCountKey = "rv_ads_count";
    private const string InterstitialCountKey = "is_ads_count";

    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly OnBannerShown OnBannerShowingStateChange = null!;
    [Inject] private readonly RewardedWatchedSignal rewardedWatched = null!;
    [Inject] private readonly WaveStartedSignal waveStarted = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal sceneViewUnloaded = null!;

    private int rvAdsCount;
    private int isAdsCount;

    /// <summary>The debug switch that turns interstitials and the banner off. It survives scene reloads, but not a restart.</summary>
    public bool AdsBlocked { get; set; }

    /// <summary>Gates the banner too.</summary>
    public bool IsIntersEnabled => !Save.NoAdsPurchased && !AdsBlocked;

    private static IOrvaneTessel Sdk => OrvaneTessel.Instance;

    private SaveInfo Save => dataManager.SaveInfo;

    public void Init()
    {
        waveStarted.AddListener((_, _) => executor.After(Wait.Seconds(WaveInterDelay), ShowWaveStartInter));
        sceneViewUnloaded.AddListener(ShowBannerIfNeeded);
        SetDelays(null);
        lastInterByTimerDate = DateManager.Now;

        AdsBlocked |= !GlobalData.I.FirstInit && Preferences.GetInt(AdsBlockedKey) > 0;
        rvAdsCount = Preferences.GetInt(RewardedCountKey);
        isAdsCount = Preferences.GetInt(InterstitialCountKey);

        if (commonOptions.InterTimerText.Exists())
            executor.StartCoroutine(RunInterTimer());
        CarryOverLateInter();
        ContextWatcher.Attach(executor, StopListeningToSdk, OnFocusChanged);
        if (GlobalData.I.FirstInit)
            Sdk.WhenInitialized(OnOrvaneInitialized);

        Log.Info(
            $"AdsManager init finished; RemoteConfigOptions.EnableHVAInters: {config.EnableHVAInters}, Kelm.HVA_IS: {Kelm.HVA_IS}, "
            + $"RemoteConfigOptions.EnableHVARewarded: {config.EnableHVARewarded}, Kelm.HVA_RV: {Kelm.HVA_RV} ");
    }

    private void OnOrvaneInitialized()
    {
        if (config.EnableHVAInters)
            Sdk.LoadHighValueInterstitial();
        if (config.EnableHVARewarded)
            Sdk.LoadHighValueRewardedVideoAd();
    }

    private void CarryOverLateInter()
    {
        if (!AdsHelper.NeedToRuntimeSaveLastInter)
            return;

        AdsHelper.NeedToRuntimeSaveLastInter = false;
        Save.LastInterDate = AdsHelper.LastInterDate;
        dataManager.CheckAndSaveToFile();
    }

    // AdsHelper's own handler stays: it is there for the interstitial that outlives this manager.
    private void StopListeningToSdk()
    {
        Sdk.Initialized -= OnOrvaneInitialized;
        Events.onBannerAdLoadedEvent -= ProcessBannerLoaded;
        StopListeningToInter();
        rewardedWatcher?.Stop();
    }

    /// <summary>Ad dates go into both records, so that losing a fight does not bring a cooldown back.</summary>
    private void WriteToBothRecords(Action<SaveInfo> write)
    {
        write(dataManager.DefaultSaveInfo);
        if (dataManager.CombatSaveInfo is { } combat)
            write(combat);
    }

    private static double SecondsSince(DateTime date) => (DateManager.Now - date).TotalSeconds;
}
