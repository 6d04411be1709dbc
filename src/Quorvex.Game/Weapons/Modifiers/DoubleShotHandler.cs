namespace Quorvex.Game.Weapons.Modifiers;

/// <summary>Now and then makes a shot free and lets the next follow quickly; never twice in a row.</summary>
public sealed class DoubleShotHandler : WeaponTraitHandler<DoubleShotTrait>
{
    protected override void OnAttached()
    {
        base.OnAttached();
        Bus.OnShootCalled.AddListener(CheckForDoubleShot);
    }

    protected override void OnStatsUpdated() => Weapon.DoubleShotSetted &= Trait is not null;

    private void CheckForDoubleShot(IEnemy? target)
    {
        Weapon.DoubleShotSetted = Trait is not null && !Weapon.DoubleShotSetted && Chance.Below(Trait.DoubleShotChance);
        if (!Weapon.DoubleShotSetted)
            return;

        Weapon.ShootingInterval = TraitsManager.GetNewFireRate(Trait!, DefaultShootingInterval);
        Weapon.ShowOverPlayerFxSignal.Dispatch(TextEffectOverPlayerHead.DoubleShot);
    }
}
