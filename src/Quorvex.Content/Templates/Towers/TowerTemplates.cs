/*
 * Registers a builder for each level of each tower family, for the lattice tower, and for the
 * icons that go with them. Register walks the rows of TowerTable.Shipped and hands Assets
 * functions, so a call of a builder makes a fresh model and node tree. Tower puts the tree
 * together: a trigger sphere for the range, a solid sphere for the body, and the view that
 * Behaviour picks by family. CreateAnimator gives that view its rise, rest and fire clips, which
 * move three parts of the same model.
 */
namespace Quorvex.Content.Templates.Towers;

/// <summary>Builds the template of every tower from its row of the sheet, its model and the behaviour of its family.</summary>
public static class TowerTemplates
{
    /// <summary>
    /// Both spheres of a tower, the range and the body, are centred at this height, so a change
    /// here moves them together.
    /// </summary>
    private const float ChestHeight = 0.8f;
    private const float FootprintRadius = 0.65f;
    /// <summary>
    /// The whole angle from the first pellet to the last, not the step between two.
    /// </summary>
    private const float PelletFanDegrees = 22;

    public static void Register()
    {
        var table = TowerTable.Shipped;
        foreach (var row in table.Families)
        {
            foreach (var level in Enumerable.Range(0, TowerModel.TopLevel + 1))
            {
                // A tesla level gets two templates: the plain type stands still while it shoots,
                // and the targetting type below turns to aim.
                var isTesla = row.Family == TowerFamily.Tesla;
                Add(row.TypeAt(level),
                    () => Tower(row, level, row.IdAt(level), TowerModel.Of(row.Family, level, aims: !isTesla), aims: !isTesla));
                // The levels of this type must follow each other in the enum too, since the level
                // is added to the first one. Both templates carry the same id, so they share one
                // icon and one price record.
                if (isTesla)
                    Add(TowerType.Targetting_DefaultTesla + level,
                        () => Tower(row, level, row.IdAt(level), TowerModel.Of(row.Family, level), aims: true));

                IconModels.Add(ImagesToSaveType.Towers, row.IdAt(level), () => TowerModel.Of(row.Family, level).Root);
            }
        }

        Add(TowerType.Tesla_Eiffel, () => Tower(table.Lattice, 0, table.Lattice.Id, TowerModel.Lattice(aims: false), aims: false));
        Add(TowerType.Targetting_Tesla_Eiffel, () => Tower(table.Lattice, 0, table.Lattice.Id, TowerModel.Lattice(), aims: true));
        IconModels.Add(ImagesToSaveType.Towers, table.Lattice.Id, () => TowerModel.Lattice().Root);
    }

    private static void Add(TowerType type, Func<Node> build) => Assets.AddTemplate(type.ToDescription(), () => build().Named($"{type}"));

    private static Node Tower(TowerTable.Row row, int level, string id, TowerModel model, bool aims)
    {
        var range = row.RangeAt(level);
        // The range only ever takes enemies, so it meets nothing else: the ground, fences, other towers and coin piles it
        // overlaps would each cost a contact in every fixed step.
        var sensor = new Node("Range")
            .With(new SphereCollider
            {
                IsTrigger = true,
                Radius = range,
                Center = new(0, ChestHeight, 0),
                Detects = LayerMask.Of(Layers.Enemy),
            }, out var sphere)
            .With(new TriggerEventsSender(), out var sender);

        // The view gets the same sphere and sender that sit on the sensor node, so what it does to
        // them acts on the tower's real range.
        var view = Behaviour(row.Family, level, model, range, new TowerRig(
            id, model.Head, model.Muzzle, sender, sphere, CreateAnimator(row.Family, model),
            new TowerCollapse { rigidbodies = [model.Gun, model.Shell], forceToDestroyParts = 9 }));
        var look = TowerLooks.Of(row.Family);
        (view.towerTypeIcon, view.towerTypeBackColor) = (look.TypeIcon, look.Color);
        (view.towerDamageIcon, view.towerFireRateIcon) = (look.DamageIcon, look.PanelRateIcon);
        view.shootFx = look.ShootFx(level);
        // Round sprayers hit all sides, so they shoot without turning even though Register passes
        // aims as true for them.
        view.shootWithoutRotating = !aims || view is RoundSprayTowerView;

        // The solid body is on the tower's own node and the trigger on the child "Range", which
        // keeps the two spheres apart.
        return new Node().Holding(model.Root, sensor)
            .With(new SphereCollider { IsSolid = true, Radius = FootprintRadius, Center = new(0, ChestHeight, 0) })
            .With(view.animator, view.collapse, view);
    }

    private static BaseTowerView Behaviour(TowerFamily family, int level, TowerModel model, float range, TowerRig rig)
    {
        // Jets from the muzzle are made one unit shorter than the range, while the round sprayers
        // below use the full range.
        var (muzzle, reach) = (model.Muzzle, range - 1);
        // The flame arm with the level test must stay above the plain one, or level 0 would get
        // the steady sprayer. The last arm takes RoundFreeze. Odd machine gun levels have two
        // barrels, 0.2 to each side, and even ones have a single barrel in the middle.
        return family switch
        {
            TowerFamily.Cannon => new TowerView(rig),
            TowerFamily.Tesla => Crackling(new TeslaTowerView(rig)),
            TowerFamily.MachineGun => new MachineGunView(rig) { directionsContainer = Barrels(level % 2 == 1 ? [-0.2f, 0.2f] : [0]) },
            TowerFamily.Shotgun => new ShotgunTowerView(rig) { directionsContainer = Fan(level == TowerModel.TopLevel ? 7 : 5) },
            TowerFamily.Flame when level == 0 => new FlameTowerView(rig) { sprayParticle = Spray(0.35f, Recipes.FlameJet(reach, 16)) },
            TowerFamily.Flame => new DirectionSprayerTowerView(rig)
            {
                sprayParticle = Spray(1, Recipes.FlameJet(reach, 13 + 2 * level)),
                damageEffectType = DamageEffectType.Burning,
                aimingSpeed = 4,
                speedRotatingMultiplier = 1.5f,
            },
            TowerFamily.Freeze => new FreezeTowerView(rig) { sprayParticle = Spray(0.45f, Recipes.FrostJet(reach, 18 + 2 * level)) },
            TowerFamily.RoundFlame => new RoundSprayTowerView(rig)
            {
                sprayParticle = Spray(1, AllRound(Recipes.FlameJet(range)), Recipes.Shockwave(Palette.Flame, range * 2)),
                damageEffectType = DamageEffectType.Burning,
            },
            _ => new RoundSprayTowerView(rig)
            {
                sprayParticle = Spray(1, AllRound(Recipes.FrostJet(range)), Recipes.Shockwave(Palette.Frost, range * 2, 0.6f)),
                damageEffectType = DamageEffectType.Slowing,
            },
        };

        // Hangs looping arcs on the head at muzzle height, 3 at level 0 and 5 at level 1, and
        // returns the tower so that the call fits in a switch arm.
        BaseTowerView Crackling(BaseTowerView tower)
        {
            Recipes.Looping(Recipes.Arcs(0.45f, 3 + 2 * level)).Under(model.Head).At(0, muzzle.LocalPosition.Y, 0);
            return tower;
        }

        // Barrels hang on the head and not on the muzzle, so they take the muzzle's height and
        // forward distance from its local position.
        Node Barrels(float[] offsets) => model.Head.AddChild("Barrels").At(0, muzzle.LocalPosition.Y, 0)
            .Holding(offsets.Select(x => new Node("Barrel").At(x, 0, muzzle.LocalPosition.Z)));

        // Spreads the pellets evenly about straight ahead: five of them turn by -11, -5.5, 0, 5.5
        // and 11 degrees. The count must be at least 2, as one pellet would divide zero by zero.
        Node Fan(int pellets) => muzzle.Holding(Enumerable.Range(0, pellets)
            .Select(i => new Node("Pellet").Turned(0, PelletFanDegrees * (i / (pellets - 1f) - 0.5f), 0)));

        ParticleEffect Spray(float seconds, params ParticleSpec[] layers)
        {
            // The inverse scale cancels that of the model's root, so a jet's reach stays in the
            // units of the range. Only X is read, which takes the root to be scaled evenly.
            Recipes.OnDemand(out var effect, loop: false, layers).Under(muzzle).Scaled(1 / model.Root.LocalScale.X);
            effect.Duration = seconds;
            return effect;
        }
    }

    /// <summary>
    /// Angles around 90 from straight up lay the jet out as a nearly flat ring. The spec passed in
    /// stays as it was, because "with" makes a copy.
    /// </summary>
    private static ParticleSpec AllRound(ParticleSpec jet) => jet with { Direction = Vectors.Up, Angle = (86, 92), Rate = 150 };

    /// <summary>A tower springs up out of the ground, and then kicks with each shot. The head is left to the aiming.</summary>
    private static Animator CreateAnimator(TowerFamily family, TowerModel model)
    {
        // These indices must match the order of the parts given to the Animator below: root,
        // shell, gun.
        const int Whole = 0;
        const int Shell = 1;
        const int Gun = 2;

        // Each of these clips has to be named "OnFire", since the trigger and the return to "Rest"
        // refer to it by that name.
        var fire = family switch
        {
            TowerFamily.Cannon or TowerFamily.Shotgun => Recoil(0.45f, 0.4f),
            TowerFamily.Tesla => new Clip("OnFire", 0.3f, (pose, phase) => pose[Shell].Scale = Squash(0.1f * Kick(phase))),
            TowerFamily.RoundFlame or TowerFamily.RoundFreeze => new Clip("OnFire", 1, (pose, phase) =>
            {
                pose[Gun].Angles.Y = 360 * Ease.InOutSine.Evaluate(phase);
                pose[Shell].Scale = Squash(0.14f * Kick(phase));
            }),
            _ => Recoil(0.14f, 0.16f),
        };
        return new Animator([model.Root, model.Shell, model.Gun], new Clip("Rise", 0.75f, Rise), Clip.Loop("Rest", 1, (_, _) => { }), fire)
        { KeepsState = true }
            .OnTrigger("OnFire", fade: 0)
            .AtEnd("Rise", "Rest")
            .AtEnd("OnFire", "Rest", fade: 0);

        // The shell slides back a quarter as far as the gun: 0.1 for a gun's 0.4.
        static Clip Recoil(float seconds, float distance) => new("OnFire", seconds, (pose, phase) =>
        {
            pose[Gun].Offset.Z = -distance * Kick(phase);
            pose[Shell].Offset.Z = -distance * 0.25f * Kick(phase);
        });

        static void Rise(Pose pose, float phase)
        {
            // One and a half swings that die out. At a sixth of the clip the amount is about
            // -0.29, so the tower is 1.29 times as tall and 0.71 as wide; at the end it is 0 and
            // the scale is back to 1.
            pose[Whole].Scale = Squash(-0.35f * MathF.Sin(phase * MathF.Tau * 1.5f) * (1 - phase));
            pose[Shell].Offset.Y = pose[Gun].Offset.Y = 1.4f * (1 - Ease.OutBounce.Evaluate(phase));
        }

        // Climbs from 0 to 1 in the first 12% of the clip and spends the rest coming back. In the
        // tesla's 0.3 seconds the climb takes 0.036.
        static float Kick(float phase) => phase < 0.12f ? phase / 0.12f : 1 - Clip.Stretch(phase, 0.12f, 1);

        // A positive amount makes the part wide and low, a negative one tall and thin: 0.1 gives
        // 1.1, 0.9, 1.1.
        static Vector3 Squash(float amount) => new(1 + amount, 1 - amount, 1 + amount);
    }
}
