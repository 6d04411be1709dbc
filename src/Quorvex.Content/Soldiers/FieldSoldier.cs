/*
 * Puts together the node tree and components of a soldier in the field, and exposes the parts that
 * the views of the player and the clone need. Two animators share the work: one poses the bones of
 * the skin, the other moves the root and scales the skin's holder as the pod lands. The character
 * animator joins them, and the landing handler drives the arrival through it.
 */
namespace Quorvex.Content.Soldiers;

/// <summary>What the player and his clone share: a body that slides along walls, a dressed and animated figure, and a drop pod.</summary>
public sealed class FieldSoldier
{
    /// <summary>He stands a little taller than the crowd, to be found at a glance.</summary>
    private const float Stature = 1.12f;

    public FieldSoldier(string name, HumanoidLook look)
    {
        // The body is made by its property initializer, before this constructor runs, so it can be
        // attached at once.
        Node = new Node(name).Inactive().With(Body);
        var root = Node.AddChild("Root");
        CapsuleParent = root.AddChild("Capsule holder");
        TurningBody = root.AddChild("Body");
        SkinParent = TurningBody.AddChild("Skin");
        Skin = BuildSkin(look).Under(SkinParent);
        // The dust hangs under the outer node and not the root, so it stays on the ground while
        // the root drops from the sky.
        Dust = new Node("Footprints").Under(Node).Holding(Recipes.OnDemand(out var puffs, loop: true, Recipes.Dust(0.3f, 14)));
        Dust.With(new RunningDust(Body, puffs));

        var capsule = new DropCapsule();
        capsule.Node.Under(CapsuleParent);
        // The pod scales the skin's holder and not the skin itself, because the skin's own scale
        // carries his stature and would be overwritten.
        Animator = TurningBody.Add(new PlayerCharacterAnimator
        {
            skinAnimator = Skin.Require<Animator>(),
            rootAnimator = root.Add(capsule.Animate(root, SkinParent)),
        });
        Landing = Node.Add(new PlayerInitAnimHandler
        {
            animator = Animator,
            player = Node,
            dropCapsule = capsule.Node,
            playerRigidbody = Body,
            flighSoundDelay = 0,
            landingSoundDelay = DropCapsule.FallSeconds,
            openSoundDelay = DropCapsule.ShutSeconds,
            allowToMoveTime = DropCapsule.OpenSeconds + 0.05f,
            hideCapsuleTime = 0.9f,
            landingShakeModel = new(4, 0.35f),
        });
    }

    public Node Node { get; }

    public Body Body { get; } = new() { Radius = 0.45f };

    public Node CapsuleParent { get; }

    public Node TurningBody { get; }

    public Node SkinParent { get; }

    public Node Skin { get; }

    public Node Dust { get; }

    public PlayerCharacterAnimator Animator { get; }

    public PlayerInitAnimHandler Landing { get; }

    /// <summary>
    /// It is searched for by name at each call, so it depends on the name that BuildSkin gives the
    /// grip.
    /// </summary>
    public Node Hand => Skin.FindChild("hand.R")!;

    public static Node BuildSkin(HumanoidLook look)
    {
        var figure = new Humanoid(look);
        figure.Grip.Named("hand.R");
        figure.Torso.Named("spine.005");
        SoldierOutfit.Equip(figure);
        // The gait and the clips must share this animator, because the clips read the stride and
        // the twist from its parameters.
        var animator = SoldierClips.InTheField(figure);
        return figure.Root.Scaled(Stature).With(animator, new SoldierGait(animator, strideSeconds: 0.44f));
    }

    private sealed class RunningDust(Body body, ParticleEffect puffs) : Component
    {
        protected override void OnUpdate()
        {
            // The squared length is compared, so 4 means a speed above 2. The checks of IsEmitting
            // start or stop the effect only on a change, not at every update.
            var isRunning = body.Velocity.Flat().LengthSquared() > 4;
            if (isRunning && !puffs.IsEmitting)
                puffs.Play();
            else if (!isRunning && puffs.IsEmitting)
                puffs.Stop();
        }
    }
}
