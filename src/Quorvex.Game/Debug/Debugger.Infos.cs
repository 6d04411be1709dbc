/*
 * Offers read-only values to the panel's Infos category, worked out again on each read, so nothing
 * here is stored or can go stale. The ad states and most settings are reached through the static
 * Wrapper, which DebuggerWrapper.Init sets; until then the ?. turns them into null. The version
 * texts, the time scale, the initialised flag and the preset ids are read without Wrapper.
 */
using static Quorvex.Game.Debug.DebuggerConstants;

namespace Quorvex.Game.Debug;

// What the debug panel shows but cannot change. Values that belong to the main context read as nothing before it has started.
public sealed partial class Debugger
{
    [DebugCategory(Infos)] public string AppVersion => App.Version;
    /// <summary>
    /// When Text gives null, the fallback is the whole string shown, its own label included.
    /// </summary>
    [DebugCategory(Infos)] public string BuildVersion => Assets.Text("AppVersion") ?? "Version: unknown";
    [DebugCategory(Infos)] public float TimeScale => Time.Scale;
    /// <summary>
    /// Nullable, so that null for a missing Wrapper stays distinct from a real false.
    /// </summary>
    [DebugCategory(Infos)] public bool? IsIntersEnabled => Wrapper?.Ads.IsIntersEnabled;
    [DebugCategory(Infos)] public bool? IsIntersAllowed => Wrapper?.Ads.IsIntersAllowedByState;
    [DebugCategory(Infos)] public bool? IsIntersCooldownReady => Wrapper?.Ads.IsIntersCooldownReady;
    [DebugCategory(Infos)] public bool? ForceEnableTimerInter => Wrapper?.Config.ForceEnableTimerInter;
    [DebugCategory(Infos)] public int? MinWatchedRewardsForTimer => Wrapper?.Config.MaxWatchedRewardedForTimer;
    [DebugCategory(Infos)] public int? TimerCheckingDoneStates => Wrapper?.Config.TimerCheckingDoneStates;
    [DebugCategory(Infos)] public float? InterByTimerShowingDelay => Wrapper?.Config.InterByTimerShowingDelay;
    /// <summary>
    /// Does not go through Wrapper, so it has a value even while the settings around it are null.
    /// </summary>
    [DebugCategory(Infos)] public bool IsConfigInitialized => OrvaneGames.Ostrel.Config.Initialized;
    [DebugCategory(Infos)] public int? InterGlobalDelayTime => Wrapper?.Config.InterGlobalDelayTime;
    [DebugCategory(Infos)] public int? InterAfterRewardedDelayTime => Wrapper?.Config.InterAfterRewardedDelayTime;
    [DebugCategory(Infos)] public int? InterTimerStartState => Wrapper?.Config.InterTimerStartState;
    [DebugCategory(Infos)] public int? CompleteInterTimerStartState => Wrapper?.Config.CompleteInterTimerStartState;
    [DebugCategory(Infos)] public double? CoinsButtonShowingDelay => Wrapper?.Config.CoinsButtonShowingDelay;
    [DebugCategory(Infos)] public double? CoinsButtonShowingTime => Wrapper?.Config.CoinsButtonShowingTime;
    /// <summary>
    /// The ids from here down come from Config.Variables, not from presetNumbers, whose choices
    /// ChosenId gives.
    /// </summary>
    [DebugCategory(Infos)] public string LevelId => Config.Variables.Kelm.LEVELS_CONFIG_PRESET_ID;
    [DebugCategory(Infos)] public string CommonId => Config.Variables.Kelm.COMMON_CONFIG_PRESET_ID;
    [DebugCategory(Infos)] public string IAPId => Config.Variables.Kelm.IAP_CONFIG_PRESET_ID;
    [DebugCategory(Infos)] public string AbId => Config.Variables.Kelm.AB_TESTS_CONFIG_PRESET_ID;
    [DebugCategory(Infos)] public string AdsId => Config.Variables.Kelm.ADS_CONFIG_PRESET_ID;
    [DebugCategory(Infos)] public string BalanceId => Config.Variables.Kelm.BALANCE_CONFIG_PRESET_ID;
}
