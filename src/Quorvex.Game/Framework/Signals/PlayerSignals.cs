/*
 * Declares the messages around the player as empty classes, where a flag, a number or a model is
 * carried only if the type arguments say so.
 */
namespace Quorvex.Game.Framework.Signals;

// Touch, the soldier, his companions and power-ups.

public sealed class OnTouchMovedSignal : Signal;
public sealed class OnTouchBeganSignal : Signal;
public sealed class OnTouchEndSignal : Signal;
public sealed class CloneDiedSignal : Signal;
public sealed class ActivatePlayerCloneSignal : Signal;
public sealed class PlayerStatsUpdatedSignal : Signal;
public sealed class MetersMovedSignal : Signal;
public sealed class PassedWaveWinNoDamageSignal : Signal;
/// <summary>
/// True and false go through this one class, whereas mounting and unmounting the robot are two
/// classes without a flag.
/// </summary>
public sealed class SetPauseGameSignal : Signal<bool>;
public sealed class PlayerXpUpdatedSignal : Signal;
public sealed class ApplyPowerUpSignal : Signal;
public sealed class EndPowerUpSignal : Signal;
public sealed class SetBlockForRedDotsInMenu : Signal<bool>;
public sealed class ShowShopCurrencysPanelSignal : Signal<ShowShopCurrencysPanelModel>;
public sealed class InventoryItemUpgraded : Signal;
public sealed class OnPlayerDeadSignal : Signal;
public sealed class PlayerLevelUpgradedSignal : Signal;
public sealed class PlayerAppearAnimationSignal : Signal<bool>;
public sealed class ShowPowerupButtonSignal : Signal;
public sealed class JoystickMagnitudeChanged : Signal<float>;
public sealed class ShowMechOfferButton : Signal;
public sealed class MountRobotSignal : Signal;
public sealed class UnmountRobotSignal : Signal;
public sealed class TryApplyPlayerShieldTraitSignal : Signal<TryApplyPlayerShieldTraitModel>;
/// <summary>
/// Carries a Type, not an instance, so the compiler cannot check that the class passed is one the
/// listener knows.
/// </summary>
public sealed class TryApplyPlayerSpeedTraitBuffSignal : Signal<Type>;
