/*
 * Describes the aircraft and boats as blueprints. Each public method builds a machine rig around a
 * hull model, hangs moving parts on it, takes a blueprint from the rig, and then swaps in the
 * components that set the kind apart. The plane and the airship share the second half of that
 * path, which hands their loose parts either to the effects or to the death component. The swaps
 * must be finished before Build is called on the blueprint, because Build wires whichever
 * components it finds there at that moment.
 */
namespace Quorvex.Content.Templates.Enemies;

/// <summary>The enemies that fly or sail.</summary>
public static class CraftKinds
{
    private const float HoverHeight = 2.1f;
    /// <summary>
    /// It only sets how far below the root a bomber can be hit. The movers are not given it, so a
    /// change here does not change how high they fly.
    /// </summary>
    private const float CruisingHeight = 3.4f;

    /// <summary>It follows the road like a walker; only its body is in the air.</summary>
    public static EnemyBlueprint Helicopter()
    {
        var rig = new MachineRig(Model.Outlined("Heli/Body", CraftModels.Helicopter).Turned(8, 0, 0), rocking: 1.5f);
        // The hull's parent is raised and the root is not, so whatever hangs from the root, such
        // as the pods below, must add the hover height itself.
        rig.Hull.Parent!.At(0, HoverHeight, 0).Require<Debris>().Radius = 0.6f;
        rig.WhileAlive(Model.Of("Heli/Rotor", rotor => rotor.Rotor(1.8f, 4, Palette.Coin)).At(0, 0.82f, -0.1f).Spinning(0, 1100, 0));
        rig.WhileAlive(Propeller(0.4f).At(0.12f, 0.6f, -2.2f).Turned(0, 0, 90));

        // A height of 3.1 is over the 2.6 limit in HitBox, so the helicopter gets a box from the
        // ground up to 3.1. Level bullets at 0.9 can hit it, though the body hangs at 2.1.
        var heli = rig.Blueprint(EnemyType.Heli, EnemyCategory.AirTech, HoverHeight + 1, 1.1f, SoundType.EnemyHelicopter);
        (heli.Controller.canBreakObstacles, heli.Controller.ignoresObstacles) = (false, true);
        heli.Attacker = VehicleKinds.Launcher(rig.Root.AddChild("Pods").At(0, HoverHeight - 0.3f, 0), new(0, 0, 1), damage: 10, seconds: 4);
        heli.Sound.attackWithoutDyingSound = SoundType.EnemyMLRSShoot;
        return heli;
    }

    public static EnemyBlueprint Plane()
    {
        var rig = new MachineRig(Model.Outlined("Plane/Fuselage", CraftModels.Fuselage), rocking: 2);
        rig.WhileAlive(Propeller(0.7f).At(0, 0, 1.34f).Turned(90, 0, 0));
        List<Node> breakable =
        [
            Model.Outlined("Plane/Tailplane", CraftModels.Tailplane).At(0, 0.05f, -1.3f),
            Model.Outlined("Plane/LeftTip", tip => tip.Scaled(new(-1, 1, 1), CraftModels.WingTip)).At(-1.15f, -0.1f, 0.27f),
            Model.Outlined("Plane/RightTip", CraftModels.WingTip).At(1.15f, -0.1f, 0.27f),
            Model.Outlined("Plane/Fin", CraftModels.Fin).At(0, 0.1f, -1.3f),
        ];
        var mover = new PlaneEnemyMover { bombSpawnPoint = BombBay(rig) };
        // The loose parts go in the first list, for the effects to shed while the plane is alive.
        // The airship uses the second list, for its death.
        return Bomber(EnemyType.Plane, rig, 1, mover, SoundType.EnemyPlane, breakable.ConvertAll(part => Detachable(part, rig)), []);
    }

    public static EnemyBlueprint Airship()
    {
        var rig = new MachineRig(Model.Outlined("Airship/Envelope", CraftModels.Envelope), rocking: 0.6f);
        // The propellers are children of the gondola, so they drop with it when the airship dies.
        var gondola = Model.Outlined("Airship/Gondola", CraftModels.Gondola).At(0, -0.1f, 0.1f)
            .Holding(Propeller(0.5f).At(-1.35f, 0.25f, -0.75f).Turned(90, 0, 0), Propeller(0.5f).At(1.35f, 0.25f, -0.75f).Turned(90, 0, 0));
        var mover = new PlaneEnemyMover
        {
            bombSpawnPoint = BombBay(rig),
            circleRadius = 4,
            fallingSpeed = 1.6f,
            minMaxFlyingHeight = new(2.4f, 2.6f),
        };
        return Bomber(EnemyType.BossBalloon, rig, 2.3f, mover, SoundType.EnemyHelicopter, [], [Detachable(gondola, rig)]);
    }

    public static EnemyBlueprint Boat(EnemyType type)
    {
        var isGunboat = type == EnemyType.Ship_Lvl_2;
        var (halfLength, beam) = isGunboat ? (2.3f, 1.8f) : (1.5f, 1.1f);
        var rig = new MachineRig(Model.Outlined(("Boat", type), isGunboat ? CraftModels.Gunboat : CraftModels.Speedboat), rocking: 2.5f);
        rig.Root.Holding(
            Recipes.Looping(Recipes.Smoke(0.45f, 16, Palette.Snow) with { Life = (0.3f, 0.55f), Area = new(beam / 2, 0, 0) })
                .At(0, 0.05f, -halfLength).Keep(out var spray),
            new Node("Wake").At(0, 0.06f, -halfLength * 0.6f).Keep(out var wake)
                .With(new Trail { Flat = true, Seconds = 1.1f, Width = beam, EndWidth = beam * 1.8f, Tint = Color.White.WithAlpha(0.7f) }));

        var boat = rig.Blueprint(type, EnemyCategory.LandTech, isGunboat ? 2.7f : 1.4f, halfLength * 0.75f, SoundType.None);
        // A reach above zero makes HitBox choose the box. Without it the speedboat, 1.4 high,
        // would get a sphere; with it the box runs from -0.3 to 1.4.
        boat.ReachBelow = 0.3f;
        boat.Controller = new ShipEnemy();
        // Nearly abreast of the ship, so that a boat circles it within the soldier's reach for a while before it closes in to ram.
        boat.Mover = new ShipMover { rotationAngle = 84 };
        boat.Fx = new ShipEnemyFx
        {
            waterTrailParticles = [spray.Require<ParticleEffect>()],
            trail = wake,
            extraDeathFx = DeathFxType.ExplosionFx,
            playDetectionFx = false,
        };
        return boat;
    }

    private static EnemyBlueprint Bomber(
        EnemyType type, MachineRig rig, float height, PlaneEnemyMover mover, SoundType engine, List<Debris> shedAlive,
            List<Debris> shedDead)
    {
        Recipes.OnDemand(out var smoke, loop: true, Recipes.Smoke(0.8f, 26), Recipes.Fire(0.7f)).Under(rig.Root);
        var bomber = rig.Blueprint(type, EnemyCategory.AirTech, height, 1.4f, engine);
        // With the plane's height of 1 the box is 4.4 tall and centred at -1.2, so it spans from
        // 3.4 below the root to 1 above it.
        bomber.ReachBelow = CruisingHeight;
        // It bombs the camp once a lap from the moment it comes on.
        bomber.Controller = new BaseEnemy { canAttackCamp = true, ignoresObstacles = true, isIgnoringStun = true };
        bomber.Data = new PlaneEnemyData();
        bomber.Mover = mover;
        bomber.Fx = new PlaneEnemyFX
        {
            deadSmokeFx = smoke,
            partsOfPlaneToDestroyWhenAlive = shedAlive,
            extraDeathFx = DeathFxType.ExplosionFx,
        };
        bomber.Death = rig.Wire(new PlaneEnemyDeath { planeParts = shedDead });
        bomber.Sound.deathSound = SoundType.EnemyPlaneHit;
        return bomber;
    }

    private static Node BombBay(MachineRig rig) => rig.Root.AddChild("Bomb bay").At(0, -0.5f, 0);

    private static Debris Detachable(Node part, MachineRig rig) => part.Under(rig.Hull).Add(new Debris { Enabled = false, Radius = 0.12f });

    /// <summary>
    /// The radius is part of the key because the mesh depends on it. The blades spin about their
    /// own y axis, so callers turn them to face forwards or sideways.
    /// </summary>
    private static Node Propeller(float radius) =>
        Model.Of(("Craft/Propeller", radius), blades => blades.Rotor(radius, 3, Palette.Coin)).Spinning(0, 1300, 0);
}
