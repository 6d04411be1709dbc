/*
 * Declares the messages that mark the steps of a level and ask for its effects, as empty classes
 * with their payload in the type arguments. Many carry nothing, so a listener must already know,
 * or look up, which state or landmark is meant. Related messages stay separate classes so that
 * code can react to one step without hearing the others.
 */
namespace Quorvex.Game.Framework.Signals;

// The course of a level, the map and landmarks.

public sealed class ProcessStateLoseSignal : Signal;
public sealed class ProcessStateWinSignal : Signal;
public sealed class OnStateChangedSignal : Signal<IEnemyState>;
public sealed class SetupMenuObjectsSignal : Signal;
public sealed class SpawnExplosionFxSignal : Signal<SpawnExplosionFxModel>;
public sealed class StartAttackSignal : Signal;
/// <summary>
/// Takes the attack's description with it, while StartAttackSignal leaves the listener to find its
/// own.
/// </summary>
public sealed class StartCustomAttackSignal : Signal<AttackInfo>;
public sealed class ChangeWaterSettingsSignal : Signal<WaterModel>;
public sealed class StartStateWinEffectSignal : Signal<IEnemyState>;
public sealed class StartRoadToEuropeEffectSignal : Signal;
public sealed class ShipArriveSignal : Signal;
/// <summary>
/// One class serves both directions through its flag, so a listener must read the value and not
/// treat the arrival itself as "on".
/// </summary>
public sealed class ForceSetWeatherEffectSignal : Signal<bool>;
public sealed class ChangeCampUIParentSignal : Signal<Node>;
public sealed class ReviveBaseSignal : Signal;
public sealed class KillAllEnemiesSignal : Signal;
public sealed class SpawnCampTowerPointsSignal : Signal;
public sealed class WaveFinishedSignal : Signal;
public sealed class AttackFinishedSignal : Signal;
public sealed class RespawnPlayerSignal : Signal;
public sealed class TryShowRateUsSignal : Signal;
public sealed class LevelPlayStartSignal : Signal;
public sealed class LevelPlayEndSignal : Signal;
public sealed class ShowUpgradeTutorialWhenPossibleSignal : Signal;
public sealed class ShowPooledFxSignal : Signal<ShowPooledFxModel>;
/// <summary>
/// Neither this nor RestoreSavedHintSignal carries the hint, so the handling side has to keep it
/// between the two.
/// </summary>
public sealed class HideAndSaveCurrentHintSignal : Signal;
public sealed class RestoreSavedHintSignal : Signal;
public sealed class CheckIntersTimerShowingSignal : Signal;
public sealed class AsyncLoadStartGameStatesSignal : Signal;

/// <summary>A state that the level start has loaded, just before it is hidden for its scale-in and its views first register.</summary>
public sealed class StateLoadedSignal : Signal<IState>;
public sealed class ForceShowPowerupsPopupSignal : Signal;
public sealed class ForceCollectAllCurrenciesSignal : Signal;
public sealed class ForceDeleteFireworksSignal : Signal;
/// <summary>
/// This and the landmark messages after it name no landmark, so they suit only listeners that
/// already know which one is in play.
/// </summary>
public sealed class OnLandmarkLiberationStartedSignal : Signal;
public sealed class OnLandmarkTimerStartedSignal : Signal;
public sealed class OnLandmarkLiberationFinishedSignal : Signal;
public sealed class OnLandmarkLiberationFailedSignal : Signal;
public sealed class StartLandmarkLiberatedEffectSignal : Signal;
public sealed class LandmarkLiberatedPostPopupSignal : Signal;
public sealed class LandmarkUnliberatedSignal : Signal;
