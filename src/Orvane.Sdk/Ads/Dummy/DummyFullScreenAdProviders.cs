namespace Orvane.Sdk.Ads.Dummy;

/// <summary>Pretends to load a full-screen ad, and shows a page on which the player decides how it ends.</summary>
public abstract class DummyFullScreenAdProvider(string adName, string templatePath, Func<DummyAdsConfig, TimeSpan> loadDuration)
    : AdProviderEvents(LoggerFactory.Create("Orvane.Sdk.Ads.Dummy")), IFullScreenAdProvider
{
    private readonly Template? template = Assets.Load<Template>(templatePath);
    private bool isAdLoaded;

    public Task InitializeAsync() => Task.CompletedTask;

    public bool CanShowAd(string adUnitId) => isAdLoaded;

    public async Task<bool> LoadAdAsync(string adUnitId)
    {
        if (isAdLoaded)
            return true;

        var loaded = await DummyAdsConfig.SimulateLoad(adUnitId, adName, loadDuration);
        isAdLoaded |= loaded;
        RaiseLoadResult(loaded, new AdInfo(adUnitId));
        return isAdLoaded;
    }

    public void ShowAd(string adUnitId, string? placementName)
    {
        var ad = new AdInfo(adUnitId, placementName);
        if (!isAdLoaded)
        {
            RaiseShowFailed(ad);
            return;
        }

        var page = SdkNodes.Instantiate(template, CreatePage(ad));
        page.FailedToShow += () => RaiseShowFailed(ad);
        page.Closed += () => RaiseHidden(ad);
        isAdLoaded = false;
        RaiseShown(ad);
    }

    protected abstract DummyAdPage CreatePage(IAdInfo ad);
}

/// <summary>The placeholder for interstitials.</summary>
public sealed class DummyInterstitialAdProvider()
    : DummyFullScreenAdProvider(
        "Interstitial", DummyAdTemplates.InterstitialAd, config => config.InterstitialLoadDuration), IInterstitialAdProvider
{
    protected override DummyAdPage CreatePage(IAdInfo ad) => new DummyInterstitialAd(ad);
}

/// <summary>The placeholder for rewarded ads.</summary>
public sealed class DummyRewardedAdProvider()
    : DummyFullScreenAdProvider("Rewarded", DummyAdTemplates.RewardedAd, config => config.RewardedLoadDuration), IRewardedAdProvider
{
    protected override DummyAdPage CreatePage(IAdInfo ad)
    {
        // Subscribed first, so the reward precedes "hidden": whoever stops listening on "hidden" has been paid by then.
        var page = new DummyRewardedAd(ad);
        page.Closed += () =>
        {
            if (page.Reward is { } reward)
                RaiseRewardEarned(ad, reward);
        };
        return page;
    }
}
