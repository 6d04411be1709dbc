/*
 * Makes the blueprints of the enemies that are people. Of builds the figure from its look, then
 * chooses between two sets of parts: crowd kinds get a bare clip player and list their gear for a
 * pooled ragdoll, while the rest get a full animator and fall with their own trunk. Specialise
 * then overwrites the components in which a single kind differs, so it must run after the
 * blueprint is filled in and before Build wires it.
 */
namespace Quorvex.Content.Templates.Enemies;

/// <summary>The enemies that are people, and their pooled ragdoll.</summary>
public static class InfantryKinds
{
    /// <summary>These come in crowds: a bare clip player moves them, and a pooled ragdoll dies for them.</summary>
    public static readonly EnemyType[] Crowd = [EnemyType.Default, EnemyType.Lvl_2, EnemyType.Kami, EnemyType.Lvl_2_Armor];

    public static EnemyBlueprint Of(EnemyType type)
    {
        var look = InfantryLooks.Of(type);
        var figure = look.Build(out var gear);
        var scarf = Model.Of(InfantryLooks.Scarf, Material.Outlined).Inactive().Under(figure.Torso);
        // This picks the animator and the death component together. A kind that moves into Crowd
        // gets a clip player in place of its Animator, which the grenade thrower's case in
        // Specialise relies on.
        var isCrowd = Crowd.Contains(type);
        // A bomber's charge, on his back, goes off as he dies: it does not fall with his body. On an event level the scarf is
        // worn, so it falls with the body like the rest of the gear.
        List<Node> worn = [.. gear.Where(part => type != EnemyType.Kami || part.Parent != figure.Torso)];
        // If GlobalData.I is null the pattern is false and the scarf is left out. The list is used
        // only for crowd deaths.
        if (GlobalData.I is { IsEventLevelActivated: true })
            worn.Add(scarf);

        // The range goes by the enum's numeric values, so a type added between these two becomes a
        // ranged human.
        var isArmed = type is >= EnemyType.PistolEnemy and <= EnemyType.MinigunEnemy;
        // The radius grows with the look's scale and bulk. With both at 1 it is 0.5, which HitBox
        // raises to 0.55 when it makes a sphere.
        var soldier = new EnemyBlueprint(type, isArmed ? EnemyCategory.RangeHuman : EnemyCategory.MeleeHuman, figure.Root)
        {
            Height = look.Height,
            Radius = 0.5f * look.Scale * look.Body.Bulk,
            Data = type == EnemyType.JetpackEnemy ? new JetpackEnemyData() : new BaseEnemyData(),
            Animator = isCrowd ? CrowdAnimator(figure, look) : MachineAnimator(type, figure, look),
            Death = isCrowd
                ? new BaseEnemyDeath { armorParts = worn.ConvertAll(part => new ArmorPartToReparent(part)) }
                : new BaseEnemyDeath { ragdollBodies = [Trunk(figure.Root, look.Scale)], liesDown = true },
            EventDecorations = [scarf],
        };
        Specialise(soldier, type, figure, gear);
        return soldier;
    }

    /// <summary>
    /// A plain figure without gear; what the dead enemy wore is listed in its own armorParts.
    /// </summary>
    public static Node Ragdoll()
    {
        var figure = new Humanoid(InfantryLooks.Plain);
        return EnemyProps.Ragdoll(EnemyType.Default, figure.Root, figure.Bones, InfantryClips.For(WeaponHold.None, 0.62f), liesDown: true);
    }

    /// <summary>
    /// The radius goes with the scale and the mass with its square: at a scale of 1.5 they are 0.45
    /// and 2.25. The debris is added disabled, so the body does not fall while the enemy lives.
    /// </summary>
    public static Debris Trunk(Node node, float scale) => node.Add(new Debris
    {
        Enabled = false,
        Radius = 0.3f * scale,
        Mass = scale * scale,
    });

    private static BaseEnemyBakedAnimator CrowdAnimator(Humanoid figure, InfantryLook look) =>
        EnemyProps.CrowdAnimator(figure.Root, figure.Bones, InfantryClips.For(look.Hold, look.StrideSeconds));

    private static BaseEnemyAnimator MachineAnimator(EnemyType type, Humanoid figure, InfantryLook look)
    {
        var driver = type switch
        {
            EnemyType.JetpackEnemy => new JetpackEnemyAnimator(),
            EnemyType.SWAT => new PlayerHunterEnemyBakedAnimator(),
            _ => new BaseEnemyAnimator(),
        };
        // The driver's animator is set here and its player is not, so the placeholders of these
        // kinds fall back to the animator.
        driver.animator = figure.Root.Add(InfantryClips.Machine(figure, look));
        driver.hasAnimationOfStun = driver.adjustMovingClipSpeed = true;
        return driver;
    }

    /// <summary>
    /// Types with no case keep the blueprint's defaults. A case that replaces a whole component
    /// drops whatever was set on the old one, so fields must be set on the new one.
    /// </summary>
    private static void Specialise(EnemyBlueprint soldier, EnemyType type, Humanoid figure, List<Node> gear)
    {
        switch (type)
        {
            case EnemyType.Kami:
                soldier.Fx.extraDeathFx = DeathFxType.ExplosionFx;
                soldier.Sound.deathSound = SoundType.EnemyExplode;
                break;
            case EnemyType.Lvl_3:
                soldier.Controller.canBreakObstacles = true;
                break;
            case EnemyType.SWAT:
                soldier.Mover = new PlayerHunterEnemyMover();
                break;
            case EnemyType.VietcongEnemy:
                soldier.Controller.useRandomSpawnPoint = soldier.Controller.ignoresObstacles = true;
                soldier.Fx.spawnFxType = SpawnFxType.SpawnFx;
                break;
            case EnemyType.USSREnemy:
                soldier.Controller.isIgnoringStun = true;
                break;
            case EnemyType.JetpackEnemy:
                // The jetpack kind is put together in three places: its data in Of, its animator
                // in MachineAnimator, and its mover, effects and sound here.
                GiveJets(soldier, figure);
                break;
            case EnemyType.GeneralEnemy:
                soldier.Controller = new GeneralEnemy();
                soldier.Mover = new CampEnemyMoverWithStopEvent();
                break;
            case EnemyType.EnemyTowerDestroyer or EnemyType.EnemyTowerDestroyerLandMarks:
                // It does not walk the road, so it must see the towers from where it comes in.
                soldier.Attacker = new TowerEnemyAttacker
                {
                    radiusToSearchTower = type == EnemyType.EnemyTowerDestroyer ? 30 : 12,
                    distanceToAttackTower = 2.1f,
                };
                soldier.Mover = new TowerDestroyerEnemyMover();
                // The hammer is the first piece of gear, so the look must list it first; an empty
                // list throws here.
                soldier.Fx = new TowerDestroyerEnemyFx { hammer = gear[0] };
                break;
            case EnemyType.PistolEnemy:
                soldier.Attacker = Gunman(figure, BulletType.EnemyPistolBullet, SoundType.EnemyPistol, holdsGround: false);
                break;
            // A fan above zero also switches the muzzle flash to the shotgun's.
            case EnemyType.ShotgunEnemy:
                soldier.Attacker = Gunman(figure, BulletType.EnemyShotgunBullet, SoundType.EnemyShotgun, holdsGround: true, fan: 40);
                break;
            case EnemyType.MinigunEnemy:
                soldier.Attacker = Gunman(figure, BulletType.EnemyMinigunBullet, SoundType.EnemyMachineGun, holdsGround: true);
                break;
            case EnemyType.GrenadeEnemy:
                // The listener sits on the figure's root, the same node that the animator was
                // added to. The animator is present because this kind is not in Crowd.
                var listener = figure.Root.Add(new EnemyThrowEventsListener { animator = soldier.Animator.animator! });
                soldier.Attacker = new ThrowingWeaponsAttacker
                {
                    throwEventsListener = listener,
                    dummyThrowable = gear[0],
                    timeToWaitAfterShootingToStartMoving = 0.45f,
                };
                soldier.Sound.attackWithoutDyingSound = SoundType.GrenadeThrow;
                break;
        }
    }

    // The muzzle is not on the animated gun, so that neither its sway nor its kick spoils the aim.
    private static EnemyWithShootingWeaponAttacker Gunman(Humanoid figure, BulletType bullet, SoundType sound, bool holdsGround,
        float fan = 0) => new()
        {
            stopAfterUsingWeaponIfPlayerInAttackRange = holdsGround,
            weapon = figure.Root.Add(new EnemyShootingWeapon
            {
                firePoint = figure.Root.AddChild("Muzzle").At(0.1f, 0.88f, 1),
                bulletPrefab = bullet,
                shootSound = sound,
                shootFxType = fan > 0 ? ShootFxType.ShotgunShootFx_0 : ShootFxType.PlayerShootFx,
                shootingRangeAngles = fan,
            }),
        };

    private static void GiveJets(EnemyBlueprint soldier, Humanoid figure)
    {
        // One recipe serves both jets, turned to blow downwards.
        var flame = Recipes.Fire(0.34f, 30) with { Direction = -Vectors.Up, Speed = (2, 3) };
        // Hung from the torso, the jets follow the body as it leans. They are built on demand and
        // kept in left and right, so that the effects component can run them.
        figure.Torso.Holding(
            Recipes.OnDemand(out var left, loop: true, flame).At(-0.27f, -0.15f, -0.4f),
            Recipes.OnDemand(out var right, loop: true, flame, Recipes.Smoke(0.3f)).At(0.27f, -0.15f, -0.4f));
        soldier.Controller.ignoresObstacles = true;
        soldier.Mover = new JetpackEnemyMover { flyingSpeedMultiplier = 2.2f, timeBetweenFlying = 2.5f };
        soldier.Fx = new JetpackEnemyFx { particleSystemsOnSkillActivated = [left, right] };
        soldier.Sound.existenceSound = SoundType.EnemyJetPack;
    }
}
