/*
 * Declares empty message classes that are injected by type, as ContextBridge does with
 * ProcessRemoteConfigInitedSignal, and then dispatched with the values their type arguments name.
 */
namespace Quorvex.Game.Framework.Signals;

// Start-up, currencies, settings and ads.

public sealed class StartSignal : Signal;
public sealed class FirstInitSignal : Signal;
public sealed class ProcessGameInitedSignal : Signal;
/// <summary>
/// Names only the currency, so a listener has to read the new balance for itself;
/// OnCurrencyAddedSignal also carries a number.
/// </summary>
public sealed class OnCurrencyAmountUpdatedSignal : Signal<CurrencyType>;
public sealed class OnCurrencyAddedSignal : Signal<CurrencyType, int>;
public sealed class ShowTicketsTutorialSignal : Signal;
public sealed class CoinsSpendSignal : Signal<int>;
public sealed class ClaimDailyLoginSignal : Signal;
public sealed class CheckAnyStartMessagesToShowSignal : Signal;
/// <summary>
/// ContextBridge dispatches this within Init when the configuration is already initialized, and
/// otherwise on its event, so a listener must be attached before Init runs.
/// </summary>
public sealed class ProcessRemoteConfigInitedSignal : Signal;
public sealed class RestoreStateRewardSignal : Signal<SavedStateReward>;
public sealed class GraphicsChangeSignal : Signal<GraphicsSetting>;
public sealed class FrameRateChangeSignal : Signal<FrameRateSetting>;
public sealed class AbConfigChangedSignal : Signal;
public sealed class TryActivateTutorialSignal : Signal;
public sealed class SimulateLevelRewardsSignal : Signal;
public sealed class OnBannerShown : Signal<bool>;
public sealed class RewardedWatchedSignal : Signal;
