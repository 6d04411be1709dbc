using Orvane.Sdk.Configuration;

namespace Orvane.Sdk.Ads;

/// <summary>When ads may load and show. Delays are in seconds; "onboarding" means the game's first run on a device.</summary>
[Config("sdk-ad-policies", CanCreateManually = false)]
public sealed class AdPolicyConfig
{
    /// <summary>False lets every ad through.</summary>
    public bool UseAdPolicies { get; set; }

    public BannerAdPolicyConfig BannerAdPolicies { get; set; } = new();

    public RewardedAdPolicyConfig RewardedAdPolicies { get; set; } = new();

    public InterstitialAdPolicyConfig InterstitialAdPolicies { get; set; } = new();
}

/// <summary>The rules that every ad type has.</summary>
public abstract class AdTypePolicyConfig
{
    public bool AllowAds { get; set; } = true;
    public int PreloadOnboardingBootDelay { get; set; }
    public int PreloadBootDelay { get; set; }
}

/// <summary>The rules for banners.</summary>
public sealed class BannerAdPolicyConfig : AdTypePolicyConfig
{
    public int ShowOnboardingBootDelay { get; set; } = 400;
}

/// <summary>The rules for rewarded ads: a cooldown after every so many impressions.</summary>
public sealed class RewardedAdPolicyConfig : AdTypePolicyConfig
{
    public int ShowImprLimit { get; set; } = 50;
    public int ShowImprLimitCooldown { get; set; } = 300;
}

/// <summary>The rules for interstitials. Levels are counted within the run.</summary>
public sealed class InterstitialAdPolicyConfig : AdTypePolicyConfig
{
    public int ShowOnboardingBootDelay { get; set; } = 300;
    public int ShowBootDelay { get; set; }
    public int ShowFrequencySeconds { get; set; } = 90;
    public int ShowDelayAfterRv { get; set; } = 90;
    public int ShowLevelsAfterRv { get; set; }
    public int ShowOnboardingFinishLevels { get; set; }
    public int ShowFinishLevels { get; set; }
    public int ShowFrequencyLevels { get; set; }
}
