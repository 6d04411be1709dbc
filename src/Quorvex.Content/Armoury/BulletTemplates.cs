/*
 * Assembles the node of each bullet type. Build asks Describe for a Recipe, which pairs a look
 * from BulletLooks with the mover, damager, effects and sound, and Recipe.Build then wires these
 * into an inactive node. Explosive, Hostile and AtCamp give starting recipes that the arms of
 * Describe refine using "with". Such a change replaces a whole part and merges nothing, so a new
 * Mover or Fx must state again each setting it wants to keep.
 */
using static Quorvex.Content.Armoury.BulletLooks;
using static Quorvex.Game.Weapons.Bullets.BulletType;

namespace Quorvex.Content.Armoury;

/// <summary>Puts the thirty-four bullets together from a look, a way of flying, and what they do on arrival.</summary>
public static class BulletTemplates
{
    /// <summary>
    /// The damaging distance of a recipe that brings no mover of its own.
    /// </summary>
    private const float Reach = 0.6f;

    // Enemy bullets fly level at the height of the muzzle that fired them and are measured against the soldier's feet: their
    // reach joins how close they must pass him with that height, the infantry's guns being about 0.6 up and a gun tower's 1.25.
    private const float ReachAcrossPlayer = 1.1f;
    /// <summary>
    /// Comes to about 1.25, from the root of 1.1² + 0.6² = 1.57.
    /// </summary>
    private static readonly float InfantryReach = ReachToPlayerFrom(0.6f);
    /// <summary>
    /// Comes to about 1.67, from the root of 1.1² + 1.25² = 2.77.
    /// </summary>
    private static readonly float GunTowerReach = ReachToPlayerFrom(1.25f);

    private static readonly Color Hot = Recipes.HotOrange;
    private static readonly CameraShakeModel Thud = new(1.6f, 0.25f, ShakeRadius: 9);

    /// <summary>
    /// Each call describes the bullet afresh, so two nodes share no mover, damager, effects or
    /// sound object; only static values such as Thud are common to several.
    /// </summary>
    public static Node Build(BulletType type) => Describe(type).Build(type);

    /// <summary>
    /// Picks the recipe by type and throws for a type without an arm. Arms that change a helper's
    /// result keep what they don't name: EnemyBullet_0 stays hostile but trades the infantry's
    /// reach for the gun tower's, and ShellsAfterExplosion keeps the push of 2 while its new mover
    /// no longer carries Reach.
    /// </summary>
    private static Recipe Describe(BulletType type) => type switch
    {
        DefaultBullet or MachineGunBullet_1 => new(Tracer(Hot, 0.1f)),
        MachineGunBullet_2 => new(Tracer(Hot, 0.125f)),
        MachineGunBullet_3 => new(Tracer(Palette.Ours, 0.15f)),
        MinigunBullet_0 => new(Tracer(Palette.Ours, 0.09f)),
        DefaultBullet_Big => new(Tracer(Palette.Coin, 0.15f, 0.09f)) { Push = 1.6f },
        ShotgunBullet_0 or ShotGunBullet_1 or ShotGunBullet_2 => new(Tracer(Hot, 0.11f, 0.04f)) { Push = 1.8f },
        AA12Bullet or ShotGunBullet_3 => new(Tracer(Palette.Ember, 0.095f, 0.04f)) { Push = 1.5f },
        ArrowBullet => new(Arrow()) { Push = 1.4f },
        RailgunBullet => new(Tracer(Palette.Violet, 0.24f, 0.3f)) { Push = 2.2f, Mover = new() { damagingDistance = 0.85f } },
        TeslaBullet_0 or TeslaBullet_1 => new(Bolt(Palette.Ours, 0.17f)),
        TeslaBullet_2 => new(Bolt(Palette.Ours, 0.22f)),
        TeslaBullet_3 => new(Bolt(Palette.Violet, 0.26f)),
        TeslaBullet_eiffel => new(Bolt(Palette.Coin, 0.36f)) { Push = 2 },
        SnowballGunBullet => new(Snowball()) { Fx = new() { splashDamageFx = PooledFxType.FrostExplosionFx } },
        GrenadeBullet_0 => Explosive(Shell(Palette.Flame, 0.15f)),
        CannonBullet_1 => Explosive(Shell(Palette.Ours, 0.16f)),
        CannonBullet_2 => Explosive(Shell(Palette.OursLight, 0.2f)),
        CannonBullet_3 => Explosive(Shell(Palette.Coin, 0.25f)),
        ShellsAfterExplosion =>
            Explosive(Shell(Palette.Coin, 0.15f)) with { Mover = new ShellsBulletMover { CameraShakeModel = new(0.5f, 0.12f, 6) } },
        RocketBullet => WeavingRocket(),
        EnemyPistolBullet => Hostile(Orb(Palette.Theirs, 0.19f)),
        EnemyBullet_0 => Hostile(Orb(Palette.Theirs, 0.19f)) with { Mover = new() { damagingDistance = GunTowerReach } },
        EnemyShotgunBullet or EnemyMinigunBullet => Hostile(Orb(Palette.Theirs, 0.15f)),
        LandmarkTankBullet => Hostile(Shell(Palette.Theirs, 0.24f)) with
        {
            Mover = new() { damagingDistance = 1.7f },
            Fx = new() { forceSpawnSplashFx = true, splashDamageFx = PooledFxType.SplashExplosionSmallFx },
            Sound = new() { targetReachedSound = SoundType.EnemyTankHit },
        },
        TankBullet => AtCamp(Shell(Palette.Theirs, 0.22f), SoundType.EnemyTankHit),
        PlaneBomb_0 => AtCamp(Shell(Palette.Theirs, 0.3f), SoundType.EnemyPlaneHit),
        CarlBullet => Artillery(),
        MLRSBullet => Missile(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// The fresh Fx drops the small splash effect that a plain recipe sets, leaving the defaults of
    /// BaseBulletFx. A push of 2 doubles the ragdoll force to between 6 and 10.
    /// </summary>
    private static Recipe Explosive(Node look) => new(look) { Push = 2, Fx = new() };

    private static Recipe Hostile(Node look) => new(look) { IsHostile = true, Mover = new() { damagingDistance = InfantryReach } };

    /// <summary>
    /// Width and height are the two legs of a right triangle and the reach is its long side. With
    /// 1.1 alone, a shot flying level at 1.25 could never count as near his feet, however straight
    /// it came.
    /// </summary>
    private static float ReachToPlayerFrom(float muzzleHeight) =>
        MathF.Sqrt((ReachAcrossPlayer * ReachAcrossPlayer) + (muzzleHeight * muzzleHeight));

    /// <summary>
    /// Starts from Hostile for the sake of its flag; the reach measured against the soldier gives
    /// way to a flat 1.6.
    /// </summary>
    private static Recipe AtCamp(Node look, SoundType hit) => Hostile(look) with
    {
        Mover = new() { damagingDistance = 1.6f },
        Fx = new CampDamagedBulletFx { cameraShakeModel = Thud },
        Sound = new() { targetReachedSound = hit },
    };

    private static Recipe WeavingRocket()
    {
        // Kept in a local because the recipe's look and the animator's target must be the same
        // node.
        var rocket = Rocket(Palette.Theirs, 0.85f);
        // Scales the rocket, the animator's only target and so pose[0], from 0.5 at phase 0
        // through 0.75 at phase 0.5 to full size at phase 1. The clip's name has to match the one
        // given to OnTrigger below.
        var ignition = new Clip("Shoot", 0.2f, (pose, phase) => pose[0].Scale = new(0.5f + phase / 2));
        return Explosive(rocket) with
        {
            Push = 2.6f,
            Sound = new() { existenceSound = SoundType.RocketFly, targetReachedSound = SoundType.RocketHit },
            Mover = new RocketBulletMover
            {
                damagingDistance = 0.8f,
                minMaxForceOfSinusTrajectory = new(0.25f, 0.5f),
                minMaxSpeedOfMovingOnSinusTrajectory = new(12, 17),
                minMaxDistanceToStartPushToEnemy = new(1.6f, 2.4f),
                animator = rocket.Add(new Animator([rocket], new Clip("Flying", 1), ignition).OnTrigger("Shoot", fade: 0)),
            },
        };
    }

    /// <summary>
    /// Its damager also decides the data class: Recipe.Build sees an MLRSBulletDamager and creates
    /// MLRSBulletData.
    /// </summary>
    private static Recipe Missile() => Hostile(Rocket(Palette.Theirs, 1.2f)) with
    {
        Mover = new MLRSBulletMover { damagingDistance = 0.8f, maxFollowSpeed = 5.2f, followRotation = 1.7f, minToMaxSpeedTime = 0.5f },
        Damager = new MLRSBulletDamager
        {
            canDamageEnemyAfter = 1.5f,
            lifeTime = 6,
            damageEnemyDistance = 2,
            enemyDamageOverrides = [new(EnemyType.EnemyMLRS, 6)],
        },
        Fx = new MLRSBulletFX { cameraShakeModel = Thud },
        Sound = new() { existenceSound = SoundType.EnemyMLRSBulletFly, endSound = SoundType.EnemyMLRSBulletHit },
    };

    private static Recipe Artillery()
    {
        // Sizes the painted marker only: the outer ring runs from 2.04 to 2.2. The mover and the
        // damager are not given it, so changing it alters what the player sees and not what is
        // hit.
        const float radius = 2.2f;
        var marker = Pads.Warning("Artillery/Marker", ring => ring
            .Disc(Palette.Theirs.WithAlpha(0.3f), default, radius)
            .Ring(Palette.Theirs, default, radius - 0.16f, radius)
            .Ring(Palette.White, default, 0.5f, 0.62f)
            .Around(4, tick => tick.Strip(Palette.White, [new(0, 0, 0.3f), new(0, 0, 1.3f)], 0.13f))).Spinning(0, 70, 0);
        // The shell is modelled with its nose along +z; a quarter turn about x points it straight
        // down for the fall.
        var shell = Shell(Palette.Theirs, 0.42f).Turned(90, 0, 0);
        // Marker and shell hang under one empty node as the look, and the mover receives the same
        // two nodes, so it moves what is shown.
        return Hostile(new Node("Strike").Holding(marker, shell)) with
        {
            Mover = new ArtilleryBulletMover
            {
                pointer = marker,
                shellTransform = shell,
                waitTime = 1.3f,
                fallTime = 0.6f,
                fallY = 40,
                minMaxXHitError = new(-1.2f, 1.2f),
                minMaxZHitError = new(-1.2f, 1.2f),
            },
            Damager = new ArtilleryBulletDamager { minMaxDamageForce = new(3, 24), cameraShakeModel = new(3, 0.35f, 12) },
            Sound = new()
            {
                existenceSoundDelay = 1,
                existenceSound = SoundType.EnemyCarlBulletFly,
                endSound = SoundType.EnemyCarlBulletHit
            },
        };
    }

    private sealed record Recipe(Node Look)
    {
        /// <summary>How hard it throws a body, against an ordinary bullet.</summary>
        public float Push { get; init; } = 1;

        /// <summary>Enemy fire must not splash the enemies round what it hits.</summary>
        public bool IsHostile { get; init; }

        /// <summary>
        /// Replaced as a whole by hostile, rocket and other special recipes, together with its
        /// reach.
        /// </summary>
        public BaseBulletMover Mover { get; init; } = new() { damagingDistance = Reach };

        public BaseBulletDamager Damager { get; init; } = new();

        public BaseBulletFx Fx { get; init; } = new() { splashDamageFx = PooledFxType.SplashExplosionSmallFx };

        public BaseBulletSound Sound { get; init; } = new();

        /// <summary>
        /// Joins the parts into the finished node. The look must be complete by now, since its
        /// trails are collected here and one added later would be missed.
        /// </summary>
        public Node Build(BulletType type)
        {
            BaseBulletData data = Damager is MLRSBulletDamager ? new MLRSBulletData { type = type } : new BaseBulletData { type = type };
            // Push scales both ends of the force: 1 gives 3 to 5, and the rocket's 2.6 gives 7.8
            // to 13. The radius stays the same for every bullet.
            data.EnemyDamagerTrait.MinMaxDamageRagdollForce = new Vector2(3, 5) * Push;
            data.EnemyDamagerTrait.MinMaxDamageRagdollRadius = new(2, 3);
            Fx.trailRenderers = Look.FindAll<Trail>(includeInactive: true);

            // The trait holder may give or take the bullet's target, so the mover starts after it.
            var parts = new Node("Components")
                .With(data, Damager, new BulletsTraitHolder { ignoringAddingSplashOnNonInventaryVersion = IsHostile }, Mover, Fx, Sound);
            // The node's name and the balance id both come from the enum member's name, so
            // renaming a member changes the id that balance data is looked up by.
            return new Node(type.ToString()).Inactive().Holding(Look, parts)
                .With(new BaseBullet { balanceId = type.ToString(), componentsContainer = parts, look = Look });
        }
    }
}
