/*
 * Builds the landing pod and plays its whole arrival from one time value. The constructor makes a
 * floor with six hinged petals and two effects, all inactive; Animate then wraps the motion in
 * clips on a root given by the caller. Arrive sets every part afresh from the time alone, so no
 * state is carried from frame to frame.
 */
using static Quorvex.Content.Kit.Palette;

namespace Quorvex.Content.Soldiers;

/// <summary>The pod that a soldier lands in. It falls, thumps down, opens like a flower, and later shrinks away.</summary>
public sealed class DropCapsule
{
    /// <summary>
    /// These three spans follow one another and add up to the "Appear" clip. The field soldier
    /// takes his sound and movement delays from them too, so a change here keeps both in step.
    /// </summary>
    public const float FallSeconds = 0.55f;
    public const float ShutSeconds = 0.3f;
    public const float OpenSeconds = 0.3f;

    private const float DropHeight = 24;
    private const int PetalCount = 6;

    private readonly List<Node> petals = [];
    private readonly Node exhaust = Recipes.Looping(Recipes.Fire(1.3f, rate: 90), Recipes.Smoke(0.9f, rate: 50, White)).At(0, 2.4f, 0)
        .Inactive();
    private readonly Node impact = Recipes.Once(Recipes.DustRing(2.4f, 16), Recipes.Shockwave(White, 7), Recipes.Rubble(Cliff, 10))
        .Inactive();

    public DropCapsule()
    {
        Node = Model.Outlined("Capsule/Floor", floor => floor.Cylinder(Gunmetal, new(0, 0.04f, 0), 0.92f, 0.08f, 12)).Inactive()
            .Holding(exhaust, impact);
        for (var i = 0; i < PetalCount; i++)
        {
            // The petal stands 0.76 out from its hinge's centre and the hinge is turned, not the
            // petal, so that opening needs only a turn about the petal's own x axis.
            petals.Add(Model.Outlined("Capsule/Petal", Petal).At(0, 0.1f, 0.76f));
            Node.AddChild("Hinge").Turned(0, i * 360f / PetalCount, 0).Holding(petals[i]);
        }
    }

    public Node Node { get; }

    /// <summary>Answers the triggers "Appear" and "Hide" by moving <paramref name="root"/>, which carries pod and passenger.</summary>
    public Animator Animate(Node root, Node passenger)
    {
        // The clip runs on a phase from 0 to 1, which is multiplied by this sum of 1.15 seconds to
        // give Arrive its time.
        const float seconds = FallSeconds + ShutSeconds + OpenSeconds;
        return new Animator(
                Clip.Driving("Rest", 1, _ => passenger.Scaled(1)),
                Clip.Driving("Appear", seconds, phase => Arrive(root, passenger, phase * seconds)),
                Clip.Driving("Hide", 0.45f, phase => Node.Scaled(1 - Ease.InBack.Evaluate(phase)).SetActive(phase < 1)))
            .OnTrigger("Appear").OnTrigger("Hide");
    }

    private static void Petal(MeshBuilder petal) => petal
        .Block(White, new(0, 0.7f, 0), new(0.92f, 1.4f, 0.12f), bevel: 0.04f)
        .Box(Ours, new(0, 1.1f, 0), new(0.94f, 0.3f, 0.15f))
        .Box(OursLight, new(0, 0.5f, -0.06f), new(0.56f, 0.66f, 0.04f))
        .HazardBar(new(0, 0.16f, 0.04f), new(0.84f, 0.16f, 0.08f), 5)
        .At(new(0, 1.38f, 0), tip => tip.Plate(Ours, default, [new(-0.46f, 0), new(0.46f, 0), new(0, 1.15f)], 0.1f), new(-40, 0, 0));

    private void Arrive(Node root, Node passenger, float time)
    {
        // Halfway through the fall, at 0.275, the root is 12 up and the pod is stretched to 0.92
        // wide and 1.12 high. From 0.55 on the root stays at 0 and the squash follows the kick of
        // the impact.
        var isFalling = time < FallSeconds;
        // This stays 0 until 0.85, when the pod has settled, and reaches 1 at 1.15; at 1.0 it is
        // 0.5.
        var opened = Scalar.Clamp01((time - FallSeconds - ShutSeconds) / OpenSeconds);
        var squash = isFalling ? -0.4f : HumanoidPoses.Kick(Scalar.Clamp01((time - FallSeconds) / ShutSeconds));
        root.At(0, DropHeight * (1 - Scalar.Clamp01(time / FallSeconds)), 0);
        // The pod must be switched on here, since it is built inactive and "Hide" ends by
        // switching it off.
        Node.Scaled(1 + squash * 0.2f, 1 - squash * 0.3f, 1 + squash * 0.2f).SetActive(true);
        exhaust.SetActive(isFalling);
        impact.SetActive(!isFalling);
        passenger.Scaled(Clip.Stretch(opened, 0, 0.7f, Ease.OutBack));
        foreach (var petal in petals)
            petal.Turned(92 * Ease.OutBounce.Evaluate(opened), 0, 0);
    }
}
