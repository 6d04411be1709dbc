namespace Quorvex.Game.Weapons.Modifiers;

/// <summary>Changes a weapon's numbers or its next bullet. A weapon keeps its modifiers for life.</summary>
public abstract class WeaponModifierEffect : WeaponAttachment;

/// <summary>A modifier that carries out one trait; it looks the trait up again at every stats update, and rests without it.</summary>
public abstract class WeaponTraitHandler<TTrait> : WeaponModifierEffect
    where TTrait : WeaponTrait
{
    protected TTrait? Trait { get; private set; }

    /// <summary>The interval that the weapon's level gives.</summary>
    protected float DefaultShootingInterval { get; private set; }

    protected override void OnAttached() => Bus.OnWeaponStatsUpdated.AddListener(() =>
    {
        Trait = Weapon.WeaponTraits.FirstExact<TTrait>();
        DefaultShootingInterval = Weapon.ShootingInterval;
        OnStatsUpdated();
    });

    protected virtual void OnStatsUpdated()
    {
    }
}

/// <summary>Enlarges the magazine.</summary>
public sealed class MaxAmmoIncreaseTraitHandler : WeaponTraitHandler<MaxAmmoIncreaseTrait>
{
    protected override void OnStatsUpdated()
    {
        if (Trait is not null)
            Weapon.MagazineVolume = TraitsManager.GetIncreasedAmmoByTraits(Trait, Weapon.MagazineVolume, Weapon.Info.Id);

        Weapon.BulletsLeft = Weapon.MagazineVolume;
    }
}

/// <summary>Shortens the reload.</summary>
public sealed class ReloadDecreaseTraitHandler : WeaponTraitHandler<ReloadDecreaseTrait>
{
    protected override void OnStatsUpdated()
    {
        if (Trait is not null)
            Weapon.ReloadTime = TraitsManager.GetNewReloadTime(Trait, Weapon.ReloadTime, Weapon.Info.Id);
    }
}
