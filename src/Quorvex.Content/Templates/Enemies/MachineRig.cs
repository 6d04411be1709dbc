/*
 * Assembles an enemy vehicle around one hull and turns it into an EnemyBlueprint. The constructor
 * nests the hull in a carrier node and sets up the idle, moving and recoil animation. Loose and
 * WhileAlive hang parts on the hull and note them in two lists, and OnWheels and RaisingDust go
 * through them. Blueprint gives the root, the animator and, through Wire, both lists to the
 * enemy's components.
 */
using static Quorvex.Game.Enemies.Animating.EnemyAnimations;

namespace Quorvex.Content.Templates.Enemies;

/// <summary>
/// A vehicle while it is being put together: a hull that rocks and recoils, and the parts that fly off when it is destroyed.
/// </summary>
public sealed class MachineRig
{
    private const float HullMass = 9;

    private readonly List<Debris> wreck = [];
    private readonly List<Node> hiddenInDeath = [];

    public MachineRig(Node hull, float rocking = 1)
    {
        Hull = hull;
        // The animator poses the hull while the debris body sits on the carrier above it, so
        // rocking and physics work on different nodes.
        Root = new Node("Machine").Holding(new Node("Wreck").Holding(hull).Keep(out var carrier));
        wreck.Add(carrier.Add(new Debris { Enabled = false, Radius = 0.1f, Mass = HullMass, Bounciness = 0.15f }));

        var recoil = new Clip(OnAttacking, 0.5f, (pose, phase) => pose[0].Angles.X = -7 * HumanoidPoses.Kick(phase));
        Animator = Root.Add(new Animator([hull], Rocking(IsIdle, 1.6f, 0.3f * rocking), Rocking(IsMoving, 0.5f, rocking), recoil)
            .OnTrigger(OnAttacking, fade: 0)
            .OnTrigger(Fire, OnAttacking, fade: 0)
            .AtEnd(OnAttacking, IsIdle)
            .Toggle(IsMoving, IsIdle, IsMoving));
    }

    public Node Root { get; }
    public Node Hull { get; }
    public Animator Animator { get; }

    /// <summary>Fixes a part to the hull that comes off in the wreck.</summary>
    public Node Loose(Node part)
    {
        wreck.Add(part.Under(Hull).Add(new Debris { Enabled = false, Radius = 0.25f }));
        return part;
    }

    /// <summary>Fixes something to the hull that ends with the vehicle: dust, a rotor.</summary>
    public Node WhileAlive(Node part)
    {
        hiddenInDeath.Add(part.Under(Hull));
        return part;
    }

    public MachineRig OnWheels(float radius, float halfTrack, params float[] axles)
    {
        // Each axle z gives a left and a right wheel centred one radius up, so that they touch y =
        // 0. The Jeep's two axles make four wheels.
        foreach (var place in axles.SelectMany(z => new Vector3[] { new(-halfTrack, radius, z), new(halfTrack, radius, z) }))
            Loose(Model.Outlined(("Machine/Wheel", radius), wheel => wheel.Wheel(default, radius, 0.3f, Palette.Steel)).At(place));

        return this;
    }

    public MachineRig RaisingDust(float tail)
    {
        WhileAlive(Recipes.Looping(Recipes.Dust(0.4f, 7) with { Area = new(0.7f, 0, 0) }).At(0, 0.1f, tail));
        return this;
    }

    /// <summary>
    /// Passes on the lists themselves. RocketTruck adds its rack after Blueprint has called this,
    /// so a copy made here would lack it.
    /// </summary>
    public TDeath Wire<TDeath>(TDeath death) where TDeath : BaseEnemyDeath
    {
        (death.ragdollBodies, death.objectsToDisable) = (wreck, hiddenInDeath);
        return death;
    }

    public EnemyBlueprint Blueprint(EnemyType type, EnemyCategory category, float height, float radius, SoundType engine) =>
        new(type, category, Root)
        {
            Height = height,
            Radius = radius,
            Controller = new BaseEnemy { canBreakObstacles = true },
            Data = new BaseEnemyData { airlandingType = EnemyAirlandingType.Platform },
            Animator = new AttackingAnimator { animator = Animator },
            Death = Wire(new BaseEnemyDeath()),
            Fx = new BaseEnemyFX { extraDeathFx = DeathFxType.ExplosionFx },
            Sound = new BaseEnemySound { existenceSound = engine, deathSound = SoundType.EnemyExplode },
        };

    /// <summary>
    /// One full sine turn per loop makes the last pose meet the first. The lift is (sin + 1) * 0.02
    /// * strength, so at strength 1 it runs from 0 to 0.04 and never sinks the hull.
    /// </summary>
    private static Clip Rocking(string name, float seconds, float strength) => Clip.Loop(name, seconds, (pose, phase) =>
    {
        var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
        pose[0].Offset.Y = (sin + 1) * 0.02f * strength;
        pose[0].Angles = new(cos * 0.8f * strength, 0, sin * 0.6f * strength);
    });
}
