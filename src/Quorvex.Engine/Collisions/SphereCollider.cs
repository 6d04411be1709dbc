namespace Quorvex.Engine.Collisions;

/// <summary>A ball; its radius grows with the node's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    // A tower's range over the ground and the fences asks the same costly question every fixed step: one answer is
    // kept for each outline, for as long as neither shape moves. Few outlines lie under one sphere.
    private const int MostKeptAnswers = 8;

    private List<(OutlineCollider Outline, int Version, Vector3 Center, float Radius, bool Touches)>? outlineAnswers;

    public float Radius
    {
        get;
        set
        {
            field = value;
            ShapeChanges++;
        }
    } = 0.5f;

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            ShapeChanges++;
        }
    }

    internal Vector3 WorldCenter { get; private set; }
    internal float WorldRadius { get; private set; }

    internal override void Place()
    {
        if (IsPlaced())
            return;

        ref readonly var world = ref Node.WorldMatrix;
        WorldCenter = Vector3.Transform(Center, world);
        WorldRadius = Radius * MathF.Sqrt(MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared())));
        Min = WorldCenter - new Vector3(WorldRadius);
        Max = WorldCenter + new Vector3(WorldRadius);
    }

    /// <summary>The same as asking the outline, which is costly in the points of the outline.</summary>
    internal bool Touches(OutlineCollider outline)
    {
        var answers = outlineAnswers ??= [];
        var slot = answers.Count;
        for (var i = 0; i < answers.Count && slot == answers.Count; i++)
        {
            if (answers[i].Outline == outline)
                slot = i;
        }

        if (slot < answers.Count && answers[slot] is var (_, version, center, radius, kept)
            && version == outline.ShapeVersion && center == WorldCenter && radius == WorldRadius)
            return kept;

        var touches = outline.Touches(WorldCenter, WorldRadius);
        var answer = (outline, outline.ShapeVersion, WorldCenter, WorldRadius, touches);
        if (slot < answers.Count)
        {
            answers[slot] = answer;
        }
        else
        {
            if (answers.Count == MostKeptAnswers)
                answers.Clear();
            answers.Add(answer);
        }

        return touches;
    }

    internal override Vector3 Nearest(Vector3 point) => WorldCenter + (point - WorldCenter).Limited(WorldRadius);

    internal override float? Cast(Vector3 origin, Vector3 direction)
    {
        var toCenter = WorldCenter - origin;
        var along = Vector3.Dot(toCenter, direction);
        var chord = WorldRadius * WorldRadius - (toCenter.LengthSquared() - along * along);
        return chord >= 0 && along - MathF.Sqrt(chord) is >= 0 and var distance ? distance : null;
    }

    internal override Vector3 PushOut(Vector3 position, float radius, Vector3 heading) => KeepAway(position, WorldCenter, radius + WorldRadius);
}
