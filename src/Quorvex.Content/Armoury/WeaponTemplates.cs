namespace Quorvex.Content.Armoury;

/// <summary>Builds each weapon as it is carried, with the attachments that make it shoot in its own way, and as it is shown off.</summary>
public static class WeaponTemplates
{
    /// <summary>Guns are oversized, to be told apart from the game's camera.</summary>
    public const float CarriedScale = 1.15f;

    private const float JetHalfAngle = 16;

    public static Node Carried(WeaponTable.Row row)
    {
        var muzzle = WeaponModels.Muzzle(row.Id) * CarriedScale;
        var firePoint = new Node("Fire point").At(muzzle);
        var root = new Node(row.Id.ToString()).Holding(WeaponModels.Of(row.Id).Scaled(CarriedScale), firePoint);
        var direction = Direction(row.Id, firePoint);
        return root.With(new BaseWeapon
        {
            DirectionShootModifierEffect = direction,
            ShootEffect = row.IsJet ? Jet(row, firePoint)
                : row.Pellets > 1 ? new MultipleSpawnBulletShootEffect { GettingCountOfBulletsFromConfig = true }
                : new SpawnBulletShootEffect(),

            // What is aimed straight ahead never misses; everything else sprays.
            WeaponModifierEffects = direction is ForwardDirectionOfShootEffect ? [new TargetModeEffect()] : [],
            fxContainer = root.AddChild("Flashes").At(muzzle),
            hasLuckyShotVibration = row.Id == WeaponType.BMG,
        });
    }

    /// <summary>The gun centred on its origin; the trigger "glow" makes it shine and swell.</summary>
    public static Node Preview(WeaponType type)
    {
        var gun = WeaponModels.Of(type);
        var renderer = gun.Require<Renderer>();
        var pivot = new Node("Pivot").Holding(gun.At(-renderer.LocalBounds.Center));
        void Shine(float amount) => (renderer.Flash, pivot.LocalScale) = (Palette.Spark.WithAlpha(amount * 0.85f), new(1 + amount * 0.18f));
        var animator =
            new Animator(Clip.Driving("Idle", 1, _ => Shine(0)), Clip.Driving("glow", 0.6f, phase => Shine(HumanoidPoses.Kick(phase))))
            {
                Unscaled = true,
            };
        return new Node($"{type} preview").Holding(pivot).With(animator.OnTrigger("glow").AtEnd("glow", "Idle"));
    }

    private static DirectionShootModifierEffect Direction(WeaponType type, Node firePoint) => type switch
    {
        WeaponType.Firethrower or WeaponType.Freezegun => new EmptyDirectionShootModifierEffect { firePoint = firePoint },
        WeaponType.Shotgun => new AngledDirectionOfShootEffect { firePoint = firePoint, totalRangeDegrees = 21 },
        WeaponType.AA12 => Scatter(firePoint, 26),
        WeaponType.MAC10 => Scatter(firePoint, 12),
        WeaponType.MachineGun => Scatter(firePoint, 8),
        WeaponType.AKS74U => Scatter(firePoint, 5),
        WeaponType.Minigun =>
            new RandomDirectionOfShootEffect { firePoint = firePoint.Holding(Enumerable.Range(0, 6).Select(RotaryMuzzle)) },
        _ => new ForwardDirectionOfShootEffect { firePoint = firePoint },
    };

    private static RandomlyAngledDirectionOfShootEffect Scatter(Node firePoint, float degrees) =>
        new() { firePoint = firePoint, totalRangeDegrees = degrees };

    private static Node RotaryMuzzle(int index)
    {
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / 6);
        return new Node("Muzzle").At(cos * 0.13f, sin * 0.13f, 0).Turned(0, cos * 3 - 1, 0);
    }

    private static WithoutBulletShootEffect Jet(WeaponTable.Row row, Node firePoint)
    {
        var reach = row.Range - 0.6f;
        var spray = row.Id == WeaponType.Firethrower
            ? Recipes.FlameJet(reach, JetHalfAngle * 0.7f) : Recipes.FrostJet(reach, JetHalfAngle * 0.7f);
        firePoint.Holding(Recipes.OnDemand(out var jet, loop: false, spray));

        // Each shot renews the jet just before the last one's share has been sprayed.
        jet.Duration = 1.6f / row.Rate;
        return new WithoutBulletShootEffect { firePoint = firePoint, effectParticle = jet, damageRangeAngles = JetHalfAngle, jetLength = reach };
    }
}
