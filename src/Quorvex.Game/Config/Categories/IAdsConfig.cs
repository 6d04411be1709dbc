/*
 * Gives ad code one view of the settings, so that it need not know whether a preset or a remote
 * wrapper answers. AdsConfig implements it with settable properties, but only getters are offered
 * here. The lists can still be edited in place, and such an edit also reaches the preset and the
 * copies that share them.
 */
namespace Quorvex.Game.Config.Categories;

/// <summary>Reads when ads are shown and what they pay, from a preset or from its remote wrapper.</summary>
public interface IAdsConfig
{
    bool EnableIntersOnPlayerDeath { get; }
    bool EnableIntersOnCampDestroyed { get; }
    bool EnableIntersOnStateWinNoThanks { get; }
    bool EnableIntersOnWaveStart { get; }
    bool EnableIntersOnAttackStart { get; }
    bool EnableBanner { get; }
    bool CoinsRvInflation { get; }
    bool ForceEnableTimerInter { get; }
    /// <summary>
    /// This count and the next are remote in a wrapper only; a bare preset answers with its own
    /// numbers, even after overrides were applied.
    /// </summary>
    int InterCountToShowSubscription { get; }
    int InterCountToShowNoAds { get; }
    int InterGlobalDelayTime { get; }
    int InterAfterRewardedDelayTime { get; }
    int InterTimerStartState { get; }
    int CompleteInterTimerStartState { get; }
    int InterOnSessionStartDelayTime { get; }
    int MaxWatchedRewardedsForTimer { get; }
    int TimerCheckingDoneStates { get; }
    int RewardedButtonCoinsDefaultAmount { get; }
    float InterByTimerShowingDelay { get; }
    float CoinsButtonShowingDelay { get; }
    float CoinsButtonShowingTime { get; }
    float RewardedNuclearReloadTime { get; }
    List<CoinsButtonStateInfo> CoinsButtonStateInfos { get; }
    List<ISSessionParameters> SessionParameters { get; }
    List<ISLevelParameters> LevelParameters { get; }
    List<ISRVParameters> RVParameters { get; }
    bool EnableHVAInters { get; }
    bool EnableHVARewarded { get; }
    int LevelCountToShow { get; }
    int IsCountToShow { get; }
    int RvCountToShow { get; }
    int TripleChoiceRvClaimAllHotThreshold { get; }
    int UIRvOfferHotThreshold { get; }
}
