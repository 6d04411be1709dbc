namespace Quorvex.Game.Enemies.Deaths;

/// <summary>The tumbling body of a dead enemy: either a pooled stand-in or the enemy's own parts. It is for looks only.</summary>
public sealed class EnemyRagdoll : Component
{
    /// <summary>The clip into which a posed body slackens.</summary>
    public const string LimpClip = "Limp";

    private const float SlackeningSeconds = 0.25f;
    private const float SettlingDegreesPerSecond = 420;

    // Every hit, from a pistol's to a shell's, should leave the body in view.
    private const float FastestThrow = 9;

    public required List<Debris> ragdollBodies;
    public bool needsToResetPositions = true;

    /// <summary>A figure ends on its back or face; wreckage lies as it falls.</summary>
    public bool liesDown;

    /// <summary>With none, the body cannot take the pose in which its enemy died.</summary>
    public ClipPlayer? transformToSetLikeAnimator;

    public List<Node> listOfBones = [];
    public EnemyType TypeOfRagdoll;

    private readonly List<(Vector3 Position, Quaternion Rotation)> startPoses = [];
    private readonly List<Node> settedArmorParts = [];

    private bool IsPhysical { get => Enabled; set => Enabled = value; }

    public void Init()
    {
        DisableRagdoll();
        SetLayer(Layers.Enemy);
        InitPositionsAndRotations();
    }

    public void Reset()
    {
        DisableRagdoll();
        SetLayer(Layers.Enemy);
        ResetPositions();
    }

    /// <summary>Remembers the pose of each body, when the ragdoll is to take it again for its next use.</summary>
    public void InitPositionsAndRotations()
    {
        if (needsToResetPositions)
            startPoses.AddRange(ragdollBodies.Select(body => (body.Node.LocalPosition, body.Node.LocalRotation)));
    }

    public void ResetPositions()
    {
        for (var i = 0; i < startPoses.Count; i++)
            (ragdollBodies[i].Node.LocalPosition, ragdollBodies[i].Node.LocalRotation) = startPoses[i];
    }

    public void SetLayer(int layer)
    {
        foreach (var body in ragdollBodies)
        {
            if (body.Node != Node)
                body.Node.Layer = layer;
        }
    }

    public void EnableRagdoll(List<ArmorPartToReparent> armorParts)
    {
        settedArmorParts.Clear();
        foreach (var armor in armorParts)
        {
            settedArmorParts.Add(armor.ArmorPart);
            armor.MoveTo(listOfBones.First(bone => bone.Name == armor.Bone.Name));
        }

        // A body that no force reaches, as after a burn, must still fall over.
        IsPhysical = true;
        foreach (var body in ragdollBodies)
        {
            body.GroundHeight = MathF.Min(Node.Position.Y, 0);
            body.AddImpulse((Vectors.Up * Rng.Decor.Range(3.5f, 5.5f) + (body.Node.Position - Node.Position).Flat() * 2) * body.Mass);
            body.Spin = liesDown ? -Node.Right * Rng.Decor.Range(3f, 5) + Rng.Decor.InSphere() * 2
                : Rng.Decor.InSphere() * 5 / MathF.Sqrt(body.Mass);
        }
    }

    public void SetLikeAnimPoses(Clip? clip, float phase)
    {
        if (transformToSetLikeAnimator is not { } poser || clip is null)
            return;

        poser.Play(clip.Name, phase);
        After(Wait.EndOfFrame, () => poser.CrossFade(LimpClip, SlackeningSeconds));
    }

    public void ApplyForce(ForceToRegdoll hit)
    {
        if (!IsPhysical)
            return;

        foreach (var body in ragdollBodies)
        {
            var nearness = hit.DamageRadius > 0 ? 1 - Vector3.Distance(body.Node.Position, hit.BulletPosition) / hit.DamageRadius : 0;
            body.AddImpulse(hit.BulletDirection * Scalar.Lerp(hit.MinMaxDamageForce.X, hit.MinMaxDamageForce.Y, nearness));
            body.Velocity = body.Velocity.Limited(FastestThrow);
        }
    }

    public void ApplyExplosionPhysics(float force, Vector3 position, float radius, float upwardModifier) =>
        ragdollBodies.ForEach(body => body.AddBlast(force, position, radius, upwardModifier));

    public void DisableRagdoll()
    {
        IsPhysical = false;
        ragdollBodies.ForEach(static body => body.Freeze());
    }

    public void DisableArmorRenderer() => settedArmorParts.ForEach(static armor => armor.SetActive(false));

    protected override void OnUpdate()
    {
        if (liesDown && ragdollBodies[0] is { IsOnGround: true, Node: var trunk })
        {
            var lying = Rotations.Looking(trunk.Up.Flat()) * Rotations.FromAngles(90, 0, 0);
            var flat = trunk.Forward.Y > 0 ? lying * Rotations.FromAngles(0, 180, 0) : lying;
            trunk.Rotation = Rotations.RotateTowards(trunk.Rotation, flat, SettlingDegreesPerSecond * Time.Delta);
        }
    }
}
