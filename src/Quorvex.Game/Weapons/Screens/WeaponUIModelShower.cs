namespace Quorvex.Game.Weapons.Screens;

/// <summary>The turning model of one weapon in a weapon screen, which glows when the weapon is upgraded.</summary>
public sealed class WeaponUIModelShower : Component, IWeaponModelDisplay
{
    public const string GlowTrigger = "glow";

    /// <summary>One model for each weapon id, all under the stage that the <see cref="Camera"/> films.</summary>
    public required List<WeaponUIObjectInfo> weaponObjects;

    /// <summary>Index for index with <see cref="weaponObjects"/>.</summary>
    public required List<Animator> weaponAnimation;

    public Camera? Camera;

    private int curentWeapon;

    public Signal OnWeaponChange { get; } = new();

    /// <summary>An id without a model hides them all and keeps the index of the last one shown.</summary>
    public void ShowNewWeapon(string id)
    {
        foreach (var (index, entry) in weaponObjects.Index())
        {
            if (entry.Id == id)
                curentWeapon = index;

            entry.Object.SetActive(entry.Id == id);
        }

        OnWeaponChange.Dispatch();
    }

    public void StartUpgradeParticle()
    {
        if (curentWeapon < weaponAnimation.Count)
            weaponAnimation[curentWeapon].SetTrigger(GlowTrigger);
    }
}
