namespace Quorvex.Game.Weapons.Controllers;

/// <summary>Owns what the player fires. <c>CommonOptions.WeaponController</c> gives the one that serves the game mode.</summary>
public interface IWeaponController
{
    /// <summary>The carried set; empty in the mode without the menu.</summary>
    List<BaseWeapon> ReloadableWeapons { get; }

    BaseWeapon? CurrentWeapon { get; }

    /// <summary>
    /// Whether it has come into the level and follows the selection. Until the soldier is first brought in it has no set:
    /// it builds one from the save when he arrives.
    /// </summary>
    bool IsServing { get; }

    /// <summary>A shot was accepted and has not left yet.</summary>
    bool WeaponPreparingToShoot { get; }

    /// <summary>Fires when the weapon may; safe to call every frame.</summary>
    void ProcessTryShoot();

    void ResetFiring();

    bool IsWeaponReady();

    void SetCurrentWeaponInSet(int indexInSet);
}
