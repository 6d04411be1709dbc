namespace Quorvex.Content.Kit.Humanoids;

/// <summary>The bones of a <see cref="Humanoid"/>, as a pose indexes them.</summary>
public static class Bone
{
    public const int Hips = 0;
    public const int Torso = 1;
    public const int Head = 2;
    public const int LeftArm = 3;
    public const int RightArm = 4;
    public const int LeftLeg = 5;
    public const int RightLeg = 6;
    public const int Grip = 7;
}

/// <summary>
/// A toy soldier, 1.8 tall and facing +z: six rigid parts and a grip for a weapon. Figures of one look share their meshes, so a crowd
/// costs six batches. Animate it with <c>new Animator(figure.Bones, HumanoidClips...)</c>.
/// </summary>
public sealed class Humanoid
{
    public const float HipHeight = 0.5f;
    public const float ArmLength = 0.42f;

    /// <summary>The right shoulder, seen from the waist.</summary>
    public static readonly Vector3 Shoulder = new(0.37f, 0.44f, 0);

    private static readonly Vector3 Neck = new(0, 0.54f, 0);
    private static readonly Vector3 HipJoint = new(0.15f, 0, 0);

    public Humanoid(HumanoidLook look, Mesh? weapon = null)
    {
        var (head, torso, arm, leg) = HumanoidMeshes.Of(look);
        Head = Limb("Head", head).At(Neck);
        LeftArm = Limb("LeftArm", arm);
        RightArm = Limb("RightArm", arm);
        LeftLeg = Limb("LeftLeg", leg);
        RightLeg = Limb("RightLeg", leg);
        Grip = new Node("Grip").Holding(weapon is null ? null : Model.Of(weapon, Material.Outlined).Named("Weapon"));
        Torso = Limb("Torso", torso).Holding(Head, LeftArm, RightArm, Grip);
        Hips = new Node("Hips").At(0, HipHeight, 0).Holding(Torso, LeftLeg, RightLeg);
        Root = new Node("Figure").Holding(Hips);
        Bones = [Hips, Torso, Head, LeftArm, RightArm, LeftLeg, RightLeg, Grip];

        var wide = new Vector3(look.Bulk, 1, 1);
        var left = new Vector3(-1, 1, 1);
        (RightArm.LocalPosition, LeftArm.LocalPosition) = (Shoulder * wide, Shoulder * wide * left);
        (RightLeg.LocalPosition, LeftLeg.LocalPosition) = (HipJoint * wide, HipJoint * wide * left);
    }

    /// <summary>At the feet. No clip moves it, so it can be placed and scaled freely.</summary>
    public Node Root { get; }

    public Node Hips { get; }
    public Node Torso { get; }
    public Node Head { get; }
    public Node LeftArm { get; }
    public Node RightArm { get; }
    public Node LeftLeg { get; }
    public Node RightLeg { get; }

    /// <summary>Where a weapon goes: its origin is in the right hand and its barrel runs along +z.</summary>
    public Node Grip { get; }

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public IReadOnlyList<Node> Bones { get; }

    /// <summary>The six parts of the body, torso first.</summary>
    public List<Renderer> Renderers => [.. Root.FindAll<LimbRenderer>(includeInactive: true)];

    /// <summary>Holds one moment of a clip for good, as a portrait or a statue does, and gives the root.</summary>
    public Node Posed(Clip clip, float phase = 0)
    {
        new ClipPlayer(Bones, new Clip("Still", 1, (pose, _) => clip.Sample?.Invoke(pose, phase))).Rebind();
        return Root;
    }

    private static Node Limb(string name, Mesh mesh) => new Node(name).With(new LimbRenderer(mesh, Material.Outlined));
}
