/*
 * Builds one ad object for each kind of ad and offers them through IAdverts. The constructor puts
 * a no-op provider in place of a null one, then sets up the game state, policy blocker and
 * connectivity that the three objects share. InitializeAsync has to be awaited afterwards, since
 * it is what starts the providers. New policy config reaches the objects through the shared
 * blocker, without rebuilding them.
 */
using Orvane.Sdk.Configuration;
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Ads;

/// <summary>Whether the placeholder providers serve even though a mediation module is present.</summary>
[Config("sdk-ads-ad-provider-selection")]
public sealed class AdProviderSelectionConfig
{
    public bool ForceDummyAdsInEditor { get; set; } = true;

    public bool ForceDummyAdsOnDevice { get; set; }
}

/// <summary>The three kinds of ad.</summary>
public interface IAdverts
{
    IRewardedAds Rewarded { get; }

    IInterstitialAds Interstitial { get; }

    IBannerAds Banner { get; }
}

/// <summary>The root of the ad layer: it wires providers, policies, waterfalls and events together.</summary>
public sealed class Adverts : IAdverts
{
    private readonly PolicyBasedFullScreenAds<RewardedWaterfallConfig> rewarded;
    private readonly PolicyBasedFullScreenAds<InterstitialWaterfallConfig> interstitial;
    private readonly PolicyBasedBannerAdProvider banner;
    private readonly IConfigHandle<AdPolicyConfig> adPolicyConfigHandle;
    private readonly IGameState gameState;
    private readonly PolicyAdBlocker adBlocker;

    public Adverts(
        IConfigService configService,
        IRewardedAdProvider? rewardedAdProvider,
        IInterstitialAdProvider? interstitialAdProvider,
        IBannerAdProvider? bannerAdProvider)
    {
        RewardedAdProvider = rewardedAdProvider ?? new NoOpRewardedAdProvider();
        InterstitialAdProvider = interstitialAdProvider ?? new NoOpInterstitialAdProvider();
        BannerAdProvider = bannerAdProvider ?? new NoOpBannerAdProvider();

        // Comes after the fallbacks above, so that the controller gets two objects even when the
        // caller passed null.
        gameState = new AdsGameStateController(RewardedAdProvider, InterstitialAdProvider).GameState;
        adBlocker = new PolicyAdBlocker(gameState);
        adPolicyConfigHandle = configService.GetHandle<AdPolicyConfig>();
        adPolicyConfigHandle.UpdateAvailable += ApplyPolicies;
        // Applied here as well as on updates, so the blocker has its policies before the ad
        // objects that ask it are built.
        ApplyPolicies();

        var connectivity = new EngineConnectivity();
        rewarded = new(
            new FullScreenRewardedAdProvider(RewardedAdProvider), configService, Surroundings(AdType.RewardedVideo, "Orvane.Sdk.Ads.RewardedAds"));
        interstitial = new(
            new FullScreenInterstitialAdProvider(InterstitialAdProvider), configService,
            Surroundings(AdType.Interstitial, "Orvane.Sdk.Ads.InterstitialAds"));
        banner = new(BannerAdProvider, configService, Surroundings(AdType.Banner, "Orvane.Sdk.Ads.BannerAds"));

        // Each kind gets its own TypedAdBlocker and logger over the one shared blocker, so a
        // single SetPolicies call acts on all three.
        AdSurroundings Surroundings(AdType type, string loggerCategory) =>
            new(new TypedAdBlocker(adBlocker, type), gameState.GameClock, connectivity, LoggerFactory.Create(loggerCategory));
    }

    public IRewardedAdProvider RewardedAdProvider { get; }

    public IInterstitialAdProvider InterstitialAdProvider { get; }

    public IBannerAdProvider BannerAdProvider { get; }

    public IRewardedAds Rewarded => rewarded;

    public IInterstitialAds Interstitial => interstitial;

    public IBannerAds Banner => banner;

    /// <summary>
    /// Goes one after the other, and an exception from one keeps those after it from starting. It
    /// waits for the providers to start, not for a full-screen ad to load.
    /// </summary>
    public async Task InitializeAsync()
    {
        await rewarded.InitializeAsync();
        await interstitial.InitializeAsync();
        await banner.InitializeAsync();
    }

    /// <summary>
    /// The handle is updated before Config is read, and IsFirstGameSession is read anew on each
    /// call.
    /// </summary>
    private void ApplyPolicies()
    {
        adPolicyConfigHandle.UpdateConfig();
        adBlocker.SetPolicies(AdPolicies.FromConfig(adPolicyConfigHandle.Config, gameState.IsFirstGameSession));
    }
}
