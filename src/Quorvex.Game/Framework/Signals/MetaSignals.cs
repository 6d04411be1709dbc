/*
 * Declares messages for progress outside the fighting, as empty classes that differ by type and
 * payload.
 */
namespace Quorvex.Game.Framework.Signals;

// Missions, tournaments, daily rewards and tutorials.

public sealed class SendFlyingCurrencySignal : Signal<FlyingCurrencyModel>;
public sealed class TournamentStartedSignal : Signal;
/// <summary>
/// Hands over the prizes as a list, while GoalCompletedSignal carries a single one.
/// </summary>
public sealed class TournamentEndedSignal : Signal<List<PrizeItem>>;
public sealed class TournamentPendingSignal : Signal;
public sealed class GoalCompletedSignal : Signal<PrizeItem>;
public sealed class SetActiveStateForScrollInPlayerUpgradePopUpSignal : Signal<bool>;
public sealed class LoginBonusStartedSignal : Signal;
public sealed class AddPlayerXpSignal : Signal<float>;
public sealed class NavigationHintUsed : Signal<string>;
public sealed class SetHintDirectionSignal : Signal<Node, string>;
/// <summary>
/// Takes the node alone, without the string that SetHintDirectionSignal adds, so the node is what
/// tells a listener which hint to end.
/// </summary>
public sealed class DisableHintDirectionSignal : Signal<Node>;
public sealed class GetNextHintSignal : Signal;
public sealed class SessionTimeIncreasedSignal : Signal<float>;
public sealed class OnMissionsProgressUpdated : Signal;
/// <summary>
/// Carries no numbers, unlike PlannedDailyLoginManuallySignal of the debug tools, which takes two
/// integers.
/// </summary>
public sealed class PlannedDailyLoginSignal : Signal;
public sealed class OnInventoryTutorialStepStartedSignal : Signal<int>;
public sealed class StartUpgradeTutorialForWeaponSignal : Signal;
public sealed class OnMenuWeaponTutorialEnded : Signal;
public sealed class WeaponPanelTutorialShowingSignal : Signal<bool>;
