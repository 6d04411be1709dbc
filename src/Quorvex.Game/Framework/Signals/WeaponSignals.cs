/*
 * Declares empty message classes for weapons and what goes with them, some carrying the weapon
 * object and others only a string or nothing.
 */
namespace Quorvex.Game.Framework.Signals;

// Weapons and traits.

public sealed class OnPlayerApplyDamageSignal : Signal<float>;
public sealed class OnNewAccountTraitAddedSignal : Signal<AccountTrait>;
public sealed class WinOnlyWithPistolSignal : Signal;
public sealed class WinWithDifferentWeapons : Signal;
public sealed class ShakeCameraSignal : Signal<CameraShakeModel>;
public sealed class ShowLuckyShotSignal : Signal;
public sealed class ShowOverPlayerTextFxSignal : Signal<TextEffectOverPlayerHead>;
public sealed class SwitchToNextWeaponSignal : Signal;
public sealed class ContinueStateWinPostPopupLogicSignal : Signal<IEnemyState>;
public sealed class ShowWeaponPanelTutorialSignal : Signal<bool>;
public sealed class WeaponReloadSignal : Signal<BaseWeapon>;
/// <summary>
/// Same payload as WeaponReloadSignal, so subscribing to the wrong one of the two compiles without
/// complaint.
/// </summary>
public sealed class WeaponReloadedSignal : Signal<BaseWeapon>;
public sealed class NewWeaponUnlockedSignal : Signal<string>;
/// <summary>
/// Carries a string, not a BaseWeapon, so a listener that needs the object must look it up.
/// </summary>
public sealed class WeaponUpgradedSignal : Signal<string>;
public sealed class ReloadableWeaponsSetSignal : Signal;
public sealed class ReloadableWeaponsCreatedSignal : Signal;
public sealed class CurrentReloadableWeaponReadySignal : Signal;
