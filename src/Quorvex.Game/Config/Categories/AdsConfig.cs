/*
 * Supplies the ad switches, timings and display counts of one preset and marks by attribute how
 * remote variables may replace them. BaseConfig finds the members by reflection. Wrap reads the
 * remote value of Forcible and Remote members alike, since the first attribute derives from the
 * second, while ApplyOverridenPresetParams acts on Forcible ones alone. Members with neither
 * attribute keep what the preset sets. Wrap assigns through the preset's own properties, so the
 * wrapping object must itself be an AdsConfig.
 */
using static Quorvex.Game.Config.Variables.Kelm;

namespace Quorvex.Game.Config.Categories;

/// <summary>A built-in preset of when ads are shown and what they pay.</summary>
public class AdsConfig : BaseConfig, IAdsConfig
{
    /// <summary>
    /// The nameof yields the identifier itself, so the remote key is INTERSTITIAL_HERO_DEATH and
    /// the id to put in the override list is interstitial_hero_death. Renaming the Kelm member
    /// changes both.
    /// </summary>
    [Forcible(nameof(INTERSTITIAL_HERO_DEATH))] public bool EnableIntersOnPlayerDeath { get; set; }
    [Forcible(nameof(INTERSTITIAL_BASE_DEATH))] public bool EnableIntersOnCampDestroyed { get; set; }
    [Forcible(nameof(INTERSTITIAL_COMPLETE))] public bool EnableIntersOnStateWinNoThanks { get; set; }
    [Forcible(nameof(INTERSTITIAL_BETWEEN_WAVES))] public bool EnableIntersOnWaveStart { get; set; }
    [Forcible(nameof(INTERSTITIAL_BATTLE_START))] public bool EnableIntersOnAttackStart { get; set; }
    [Forcible(nameof(INTERSTITIAL_TIMER))] public int InterGlobalDelayTime { get; set; }
    [Forcible(nameof(INTERSTITIAL_AFTER_RV))] public int InterAfterRewardedDelayTime { get; set; }
    [Forcible(nameof(INTERSTITIAL_STATE_START))] public int InterTimerStartState { get; set; }
    [Forcible(nameof(FORCE_ENABLE_TIMER_INTER))] public bool ForceEnableTimerInter { get; set; }
    /// <summary>
    /// A preset that sets nothing here offers 2, and a wrapper keeps that 2 when the cache returns
    /// null for the key.
    /// </summary>
    [Forcible(nameof(MAX_TIMER_WATCHED_REWARDED))] public int MaxWatchedRewardedsForTimer { get; set; } = 2;
    [Forcible(nameof(DONE_STATES_TO_CHECK_TIMER))] public int TimerCheckingDoneStates { get; set; }
    [Forcible(nameof(TIMER_INTER_DELAY))] public float InterByTimerShowingDelay { get; set; } = 15;
    [Forcible(nameof(ENABLE_BANNER))] public bool EnableBanner { get; set; } = true;
    [Forcible(nameof(COINS_RV_INFLATION))] public bool CoinsRvInflation { get; set; }
    [Forcible(nameof(COINS_BUTTON_SHOWING_DELAY))] public float CoinsButtonShowingDelay { get; set; }
    [Forcible(nameof(COINS_BUTTON_SHOWING_TIME))] public float CoinsButtonShowingTime { get; set; }
    [Forcible(nameof(HVA_IS))] public bool EnableHVAInters { get; set; }
    [Forcible(nameof(HVA_RV))] public bool EnableHVARewarded { get; set; }
    [Forcible(nameof(REWARDED_NUCLEAR_RELOAD_TIME))] public float RewardedNuclearReloadTime { get; set; }
    [Forcible(nameof(LEVEL_COUNT_TO_SHOW))] public int LevelCountToShow { get; set; }
    [Forcible(nameof(IS_COUNT_TO_SHOW))] public int IsCountToShow { get; set; }
    [Forcible(nameof(RV_COUNT_TO_SHOW))] public int RvCountToShow { get; set; }
    [Forcible(nameof(TRIPLE_CHOICE_RV_CLAIM_ALL_HOT_THRESHOLD))] public int TripleChoiceRvClaimAllHotThreshold { get; set; }
    [Forcible(nameof(UI_RV_OFFER_HOT_THRESHOLD))] public int UIRvOfferHotThreshold { get; set; }
    /// <summary>
    /// A list is not a scalar, so its remote value is parsed as JSON. Text that is not set, or that
    /// parses to null, leaves the preset's list.
    /// </summary>
    [Forcible(nameof(COINS_BUTTON_STATE_INFOS))] public List<CoinsButtonStateInfo> CoinsButtonStateInfos { get; set; } = [];
    [Forcible(nameof(LEVEL_PARAMETERS))] public List<ISLevelParameters> LevelParameters { get; set; } = [];
    [Forcible(nameof(SESSIONS_PARAMETERS))] public List<ISSessionParameters> SessionParameters { get; set; } = [];
    [Forcible(nameof(RV_PARAMETERS))] public List<ISRVParameters> RVParameters { get; set; } = [];

    /// <summary>
    /// Listing inter_count_to_show_subscription among the overrides changes nothing, because
    /// ApplyOverridenPresetParams looks for ForcibleAttribute. The remote value appears only in a
    /// wrapper.
    /// </summary>
    [Remote(nameof(INTER_COUNT_TO_SHOW_SUBSCRIPTION))] public int InterCountToShowSubscription { get; set; }
    [Remote(nameof(INTER_COUNT_TO_SHOW_NO_ADS))] public int InterCountToShowNoAds { get; set; }
    [Remote(nameof(COMPLETE_INTERSTITIAL_STATE_START))] public int CompleteInterTimerStartState { get; set; }

    /// <summary>
    /// Wrap copies this value unchanged, so only the preset decides it.
    /// </summary>
    public int InterOnSessionStartDelayTime { get; set; }
    public int RewardedButtonCoinsDefaultAmount { get; set; }
}
