/*
 * Declares empty message classes for towers and the camp, with their payload given only by type.
 */
namespace Quorvex.Game.Framework.Signals;

// Towers and the camp.

public sealed class SpawnPowerUpFxSignal : Signal<SpawnPowerUpFxModel>;
public sealed class StartStateLoseEffectSignal : Signal;
public sealed class StartUpgradeTutorialForBuyingTowerSignal : Signal;
public sealed class StartSpecialTowerTutorialSignal : Signal;
public sealed class CampStatsUpdatedSignal : Signal;
public sealed class WinWithNoBaseDamageSignal : Signal;
/// <summary>
/// Three floats in a row: a wrong order still compiles, so match the dispatcher and the listeners
/// by hand.
/// </summary>
public sealed class OnPlayerCampHealthChangeSignal : Signal<float, float, float>;
/// <summary>
/// The two strings can likewise be swapped without a compile error.
/// </summary>
public sealed class TowerUpgradedSignal : Signal<string, string, bool>;
public sealed class OnCampDamagedSignal : Signal<float>;
public sealed class TowerDestroyedSignal : Signal<Node, bool>;
public sealed class CampDangerTypeChanged : Signal<CampDangerType>;
public sealed class CampAttackerTypeChanged : Signal<CampAttackerType>;
