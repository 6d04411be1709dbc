/*
 * Turns the ad policy configuration into a toggle and two condition lists, for preloading and for
 * showing, for each of three ad types. The choice between onboarding and regular delays is made
 * once, while the groups are built. Nothing here evaluates a policy.
 */
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Ads;

/// <summary>The policies of one ad type.</summary>
public sealed record AdPolicyGroup(
    FeatureTogglePolicy FeatureTogglePolicy, IReadOnlyList<IAdPolicy> CanPreloadPolicies, IReadOnlyList<IAdPolicy> CanShowPolicies);

/// <summary>All the policies in force.</summary>
public sealed class AdPolicies
{
    public bool UseAdPolicies { get; init; } = true;

    public Dictionary<AdType, AdPolicyGroup> AdPolicyGroups { get; } = [];

    /// <summary>
    /// A null section is replaced by a new one with its default values, so the result has a group
    /// for all three types.
    /// </summary>
    public static AdPolicies FromConfig(AdPolicyConfig config, bool isFirstGameSession) => new()
    {
        UseAdPolicies = config.UseAdPolicies,
        AdPolicyGroups =
        {
            [AdType.Banner] = CreateBannerAdPolicyGroup(config.BannerAdPolicies ?? new(), isFirstGameSession),
            [AdType.Interstitial] = CreateInterstitialAdPolicyGroup(config.InterstitialAdPolicies ?? new(), isFirstGameSession),
            [AdType.RewardedVideo] = CreateRewardedAdPolicyGroup(config.RewardedAdPolicies ?? new(), isFirstGameSession),
        },
    };

    /// <summary>
    /// After the first session the show list is empty, so no startup delay holds back a banner's
    /// showing.
    /// </summary>
    public static AdPolicyGroup CreateBannerAdPolicyGroup(BannerAdPolicyConfig config, bool isFirstGameSession) =>
        Group(config, isFirstGameSession, isFirstGameSession ? [StartupDelay(config.ShowOnboardingBootDelay)] : []);

    /// <summary>
    /// With the default settings, an interstitial needs 90 seconds since the last interstitial and
    /// 90 since the last rewarded ad, plus 300 seconds since startup in the first session. The
    /// level rules default to 0, which any count meets.
    /// </summary>
    public static AdPolicyGroup CreateInterstitialAdPolicyGroup(InterstitialAdPolicyConfig config, bool isFirstGameSession) => Group(
        config,
        isFirstGameSession,
        StartupDelay(isFirstGameSession ? config.ShowOnboardingBootDelay : config.ShowBootDelay),
        new TimeSinceLastAdPolicy(AdType.Interstitial, TimeSpan.FromSeconds(config.ShowFrequencySeconds)),
        new LevelsSinceLastAdPolicy(AdType.Interstitial, config.ShowFrequencyLevels),
        new TimeSinceLastAdPolicy(AdType.RewardedVideo, TimeSpan.FromSeconds(config.ShowDelayAfterRv)),
        new LevelsSinceLastAdPolicy(AdType.RewardedVideo, config.ShowLevelsAfterRv),
        new XLevelsCompletedPolicy(isFirstGameSession ? config.ShowOnboardingFinishLevels : config.ShowFinishLevels));

    /// <summary>
    /// With the defaults of 50 and 300, showing stops after the 50th, 100th and so on impression
    /// until more than 300 seconds have passed.
    /// </summary>
    public static AdPolicyGroup CreateRewardedAdPolicyGroup(RewardedAdPolicyConfig config, bool isFirstGameSession) => Group(
        config,
        isFirstGameSession,
        new CooldownOnXImpressionsPolicy(AdType.RewardedVideo, config.ShowImprLimit, TimeSpan.FromSeconds(config.ShowImprLimitCooldown)));

    /// <summary>
    /// The toggle stays outside both lists, so one setting can govern preloading and showing alike.
    /// </summary>
    private static AdPolicyGroup Group(AdTypePolicyConfig config, bool isFirstGameSession, params IAdPolicy[] showPolicies) => new(
        new FeatureTogglePolicy(config.AllowAds),
        [StartupDelay(isFirstGameSession ? config.PreloadOnboardingBootDelay : config.PreloadBootDelay)],
        showPolicies);

    private static GameStartupDelayPolicy StartupDelay(int seconds) => new(TimeSpan.FromSeconds(seconds));
}
