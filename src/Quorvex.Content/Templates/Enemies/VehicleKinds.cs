/*
 * Makes the blueprints of the ground vehicles. Each blueprint method models a hull, wraps it in a
 * MachineRig, adds dust and sometimes wheels, and calls Blueprint for the shared components; all
 * but Jeep then replace or adjust some of these. Turret, ramp, rack and barrel are kept as
 * separate nodes, so that the same node can sit in the model and be driven by a component.
 */
namespace Quorvex.Content.Templates.Enemies;

/// <summary>The enemies on wheels and tracks.</summary>
public static class VehicleKinds
{
    private const float TurretMass = 34;

    public static EnemyBlueprint Tank(EnemyType type)
    {
        var isHeavy = type == EnemyType.Lvl_5;
        // Types other than Lvl_5 and Lvl_4 take the last arm, LandmarkTank included. Its 0.85
        // scale also shrinks the turret, a child of the hull, so the mounting height of 0.9
        // becomes 0.765.
        var (hull, turret) = type switch
        {
            EnemyType.Lvl_5 => (Model.Outlined("Tank/HeavyHull", VehicleModels.HeavyHull),
                Model.Outlined("Tank/HeavyTurret", VehicleModels.HeavyTurret)),
            EnemyType.Lvl_4 => (Hull(Palette.TheirsDark), Model.Outlined("Tank/Turret", VehicleModels.TankTurret)),
            _ => (Hull(Palette.Gunmetal).Scaled(0.85f), Model.Outlined("Tank/DropTurret", VehicleModels.DropTurret)),
        };
        // The name includes isHeavy because it decides the shape: two mirrored barrels at x = 0.27
        // and -0.27, or one in the middle. The single muzzle stays at x = 0 for both.
        var gun = Model.Outlined(("Tank/Gun", isHeavy), barrels => _ = isHeavy
            ? barrels.Mirror(side => side.GunBarrel(new(0.27f, 0.3f, 0.8f), 1.45f, 0.13f))
            : barrels.GunBarrel(new(0, 0.24f, 0.6f), 1.15f, 0.12f));
        hull.Holding(
            turret.At(0, isHeavy ? 1.08f : 0.9f, 0)
                .Holding(gun, new Node("Muzzle").At(0, 0.26f, isHeavy ? 2.3f : 1.8f).Keep(out var muzzle)),
            Recipes.OnDemand(out var burst, loop: false, Recipes.Explosion(1.1f)).At(0, 1.1f, 0));

        var rig = new MachineRig(hull).RaisingDust(-1.3f);
        var tank = rig.Blueprint(type, EnemyCategory.LandTech, isHeavy ? 2 : 1.7f, isHeavy ? 1.45f : 1.1f, SoundType.EnemyTank);
        tank.Controller = new TankEnemy { canAttackCamp = true, canBreakObstacles = true, isIgnoringStun = isHeavy };
        tank.Sound.attackWithoutDyingSound = SoundType.EnemyTankShoot;
        tank.Attacker = new TankEnemyAttacker
        {
            tankTower = turret,
            firePoint = muzzle,
            timeBetweenAttacking = isHeavy ? 5.5f : 7,
            parsedBulletType = type == EnemyType.LandmarkTank ? BulletType.LandmarkTankBullet : BulletType.TankBullet,
        };
        // Replaces the Fx from Blueprint, which is why ExplosionFx is named again. The turret's
        // debris goes to towerRig and not through rig.Loose, so the death's ragdollBodies hold
        // only the hull's carrier.
        tank.Fx = new TankEnemyFX
        {
            HalfHpReactionFx = burst,
            towerRig = turret.Add(new Debris { Enabled = false, Mass = TurretMass, Radius = 0.3f }),
            parentForTankTower = hull,
            tankRenderer = [turret.Require<Renderer>(), gun.Require<Renderer>()],
            forceToMoveDestroyedPart = 60,
            forceToRotateDestroyedPart = 200,
            extraDeathFx = DeathFxType.ExplosionFx,
        };
        return tank;

        static Node Hull(Color paint) => Model.Outlined(("Tank/Hull", paint), mesh => VehicleModels.TankHull(mesh, paint));
    }

    /// <summary>
    /// Rocking 2 doubles the sway: the moving hull lifts by up to 0.08, and the idle one, at 0.3 *
    /// 2 = 0.6, by up to 0.024.
    /// </summary>
    public static EnemyBlueprint Jeep() => new MachineRig(Model.Outlined("Jeep", VehicleModels.Jeep), rocking: 2)
        .OnWheels(0.36f, 0.66f, 0.72f, -0.68f)
        .RaisingDust(-1.1f)
        .Blueprint(EnemyType.EnemiesCar_Lvl_1, EnemyCategory.LandTech, 1.6f, 0.95f, SoundType.EnemyHummer);

    public static EnemyBlueprint Carrier()
    {
        var ramp = Model.Outlined("Carrier/Ramp", VehicleModels.CarrierRamp);
        var hull = Model.Outlined("Carrier/Hull", VehicleModels.Carrier).Holding(ramp.At(0, 0.45f, -1.46f));
        var rig = new MachineRig(hull).OnWheels(0.38f, 0.78f, 0.9f, 0, -0.9f).RaisingDust(-1.4f);
        // The rig's animator poses only the hull, so the ramp has its own, which watches the rig's
        // SpawnEnemy flag. SpawnerAnimator below must therefore wrap that same rig.Animator.
        ramp.With(new Animator([ramp], new Clip("Shut", 1), new Clip("Open", 1, (pose, _) => pose[0].Angles.X = -115))
            .When(_ => rig.Animator.GetBool(EnemyAnimations.SpawnEnemy), "Open", fade: 0.4f)
            .When(_ => !rig.Animator.GetBool(EnemyAnimations.SpawnEnemy), "Shut", fade: 0.4f));

        var carrier = rig.Blueprint(EnemyType.BTREnemy, EnemyCategory.LandTech, 1.8f, 1.2f, SoundType.EnemyHummer);
        // The door hangs on the root and not on the hull, so the spawn point doesn't rock with the
        // vehicle. At z = -2 it lies behind the ramp's pivot at -1.46.
        carrier.Controller = new BTREnemy
        {
            canBreakObstacles = true,
            spawnPoint = rig.Root.AddChild("Door").At(0, 0, -2),
        };
        carrier.Mover = new BTREnemyMover();
        carrier.Animator = new SpawnerAnimator { animator = rig.Animator };
        return carrier;
    }

    public static EnemyBlueprint RocketTruck()
    {
        var rack = Model.Outlined("RocketTruck/Rack", VehicleModels.RocketRack).At(0, 1.05f, -0.65f);
        var rig = new MachineRig(Model.Outlined("RocketTruck/Truck", VehicleModels.Truck)).OnWheels(0.38f, 0.72f, 0.95f, -0.3f, -1.1f)
            .RaisingDust(-1.5f);
        var truck = rig.Blueprint(EnemyType.EnemyMLRS, EnemyCategory.LandTech, 2.2f, 1.2f, SoundType.EnemyMLRSIdle);
        truck.Attacker = Launcher(rig.Loose(rack), new(0, 0.9f, 1), damage: 14, seconds: 4.5f);
        truck.Sound.attackWithoutDyingSound = SoundType.EnemyMLRSShoot;
        return truck;
    }

    public static EnemyBlueprint Mortar()
    {
        // The turn of -20 about x tips the barrel up. The muzzle is its child, 1.8 along it, so
        // shells start about 0.62 above the pivot.
        var barrel = Model.Outlined("Mortar/Barrel", VehicleModels.MortarBarrel).At(0, 1.3f, -0.3f).Turned(-20, 0, 0);
        var rig = new MachineRig(Model.Outlined("Mortar/Carriage", VehicleModels.MortarCarriage).Holding(barrel)).RaisingDust(-1.6f);
        // The controller from Blueprint is kept and only gets two more flags, so canBreakObstacles
        // stays true.
        var mortar = rig.Blueprint(EnemyType.EnemyCarl, EnemyCategory.LandTech, 2.6f, 1.45f, SoundType.EnemyCarlIdle);
        // Some of its shells fall on the camp, from wherever it stands.
        (mortar.Controller.canAttackCamp, mortar.Controller.isIgnoringStun) = (true, true);
        mortar.Animator = new ArtilleryEnemyAnimator { animator = rig.Animator };
        mortar.Sound.attackWithoutDyingSound = SoundType.EnemyCarlShoot;
        mortar.Attacker = new ArtilleryEnemyAttacker
        {
            cannonBarrel = barrel,
            firePoint = barrel.AddChild("Muzzle").At(0, 0, 1.8f),
            parsedBulletType = BulletType.CarlBullet,
            timeBetweenAttacking = 7,
            targetPicks = [new(TypeOfObjectToDamage.Player, 6), new(TypeOfObjectToDamage.Camp, 3), new(TypeOfObjectToDamage.Tower, 1)],
        };
        return mortar;
    }

    /// <summary>
    /// The muzzle is a child of the rack, so the fire point follows when the rack turns. A call
    /// adds a new muzzle node, so call this once per rack.
    /// </summary>
    public static MLRSEnemyAttacker Launcher(Node rack, Vector3 muzzle, float damage, float seconds) => new()
    {
        tower = rack,
        firePoint = rack.AddChild("Muzzle").At(muzzle),
        parsedBulletType = BulletType.MLRSBullet,
        shootFx = ShootFxType.GrenadeShootFx_0,
        damage = damage,
        timeBetweenAttacking = seconds,
        attackRadius = 9,
    };
}
