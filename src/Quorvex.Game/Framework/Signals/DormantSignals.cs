/*
 * Declares message types with empty bodies, told apart by class and by the values they carry.
 * Going by the note below, a flow that waits for one of these to arrive would not move on, so look
 * for a dispatcher before building on one.
 */
namespace Quorvex.Game.Framework.Signals;

// Signals that can be listened to but that nothing dispatches.

public sealed class OnAttackRangeChangedSignal : Signal<float, Vector3>;
public sealed class OnEnemyUnfollowPlayerSignal : Signal<IEnemy>;
public sealed class TournamentReceiveScreenSignal : Signal<List<PrizeItem>>;
public sealed class ShowTournamentPopupSignal : Signal;
/// <summary>
/// Carries the tower point to show the popup for, while its hiding counterpart carries nothing.
/// </summary>
public sealed class ShowUpgradeTowerPopupSignal : Signal<ITowerPoint>;
public sealed class HideUpgradeTowerPopupSignal : Signal;
public sealed class ShowUpgradeCampPopupSignal : Signal;
public sealed class HideUpgradeCampPopupSignal : Signal;
public sealed class ResetPlayerProgressSignal : Signal;
public sealed class OnMenuPageUnBlockSignal : Signal<MenuPage>;
public sealed class ShowCriticalShotSignal : Signal<Node>;
public sealed class AllowCampUseSignal : Signal;
public sealed class OnEndWaveByRocketExplodeSignal : Signal;
public sealed class TimeSpeedChangedSignal : Signal;
public sealed class AddItemsToReceiveScreenSignal : Signal<List<ItemData>>;
public sealed class ForceFinishTutorialSignal : Signal;
public sealed class ChangeSkinSignal : Signal;
public sealed class NextTrackSignal : Signal;
