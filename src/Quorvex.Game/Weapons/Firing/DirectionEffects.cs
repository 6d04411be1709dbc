namespace Quorvex.Game.Weapons.Firing;

/// <summary>Decides where each bullet starts and which way it points: once when a shot begins, and again after every bullet.</summary>
public abstract class DirectionShootModifierEffect : WeaponAttachment
{
    public required Node firePoint;

    protected override void OnAttached()
    {
        Bus.OnShootCalled.AddListener(ConfigureForShot);
        Bus.OnEverySpawnBullet.AddListener(SetDirectionOfShoot);
    }

    protected virtual void ConfigureForShot(IEnemy? enemy) => SetDirectionOfShoot();

    /// <summary>Points the muzzle along the carrier's body, whatever the hands are doing, so that turns never add up.</summary>
    protected virtual void SetDirectionOfShoot()
    {
        firePoint.Rotation = Weapon.RootForwardTransform.Rotation;
        Weapon.SpawnBulletModel.FirePosition = firePoint;
    }

    protected void TurnMuzzle(float degrees) => firePoint.Turn(new Vector3(0, degrees, 0));
}

/// <summary>For weapons without bullets.</summary>
public sealed class EmptyDirectionShootModifierEffect : DirectionShootModifierEffect
{
    protected override void OnAttached()
    {
    }
}

/// <summary>Straight ahead.</summary>
public sealed class ForwardDirectionOfShootEffect : DirectionShootModifierEffect;

/// <summary>From one of several muzzles: the children of the fire point.</summary>
public sealed class RandomDirectionOfShootEffect : DirectionShootModifierEffect
{
    private List<Node> fireDirections = [];

    protected override void OnAttached()
    {
        base.OnAttached();

        // A fire point without muzzles under it is its own single muzzle, so that there is always one to pick.
        fireDirections = firePoint.ChildCount > 0 ? [.. firePoint.Children] : [firePoint];
    }

    protected override void SetDirectionOfShoot()
    {
        base.SetDirectionOfShoot();
        Weapon.SpawnBulletModel.FirePosition = Rng.Rules.Pick(fireDirections);
    }
}

/// <summary>Scattered at random over an arc.</summary>
public sealed class RandomlyAngledDirectionOfShootEffect : DirectionShootModifierEffect
{
    public required float totalRangeDegrees;

    protected override void SetDirectionOfShoot()
    {
        base.SetDirectionOfShoot();
        TurnMuzzle(Rng.Rules.Range(-totalRangeDegrees / 2, totalRangeDegrees / 2));
    }
}

/// <summary>An even fan that starts at the left edge of an arc and stops one step short of its right edge.</summary>
public sealed class AngledDirectionOfShootEffect : DirectionShootModifierEffect
{
    public required float totalRangeDegrees;

    private int countOfModifyingApplyied;
    private float angleModifierPerStep;

    protected override void ConfigureForShot(IEnemy? enemy)
    {
        countOfModifyingApplyied = 0;

        // A shot drawn with no bullet sends none, yet the fan still sets its first step; dividing by 0 would turn the muzzle by NaN.
        angleModifierPerStep = totalRangeDegrees / Math.Max(1, Weapon.BulletsOnThisShot);
        SetDirectionOfShoot();
    }

    protected override void SetDirectionOfShoot()
    {
        base.SetDirectionOfShoot();
        TurnMuzzle((angleModifierPerStep * countOfModifyingApplyied++) - (totalRangeDegrees / 2));
    }
}
