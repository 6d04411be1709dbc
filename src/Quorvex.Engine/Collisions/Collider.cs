namespace Quorvex.Engine.Collisions;

/// <summary>
/// A shape that follows its node. Every collider can be found by queries and by triggers; a trigger also reports
/// overlaps to the components on both nodes, and a solid one also stops a <see cref="Collisions.Body"/>.
/// </summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
    public bool IsSolid { get; init; }

    /// <summary>The layers this collider can make contact with. Narrow it on a big trigger, to spare the checks.</summary>
    public LayerMask Detects { get; set; } = LayerMask.All;

    /// <summary>The nearest body up the tree when the collider was enabled; its node hears the contacts too.</summary>
    public Body? Body { get; private set; }
    public string Tag => Node.Tag;
    public int Layer => Node.Layer;

    /// <summary>The box around the shape in the world, as of the last <see cref="Place"/>.</summary>
    internal Vector3 Min { get; private protected set; }
    internal Vector3 Max { get; private protected set; }
    internal int Slot { get; set; } = -1;
    internal long TouchedBefore { get; set; }

    /// <summary>The fixed step after which the collider was last switched on, and the one in which it last looked for contacts.</summary>
    internal long EnabledAfter { get; set; }
    internal long SearchedIn { get; set; }
    internal long SeenBy { get; set; }
    internal List<Collider> Touching { get => field ??= []; set; }

    /// <summary>Counts the changes of the settings that shape the collider in its node's space, such as its size.</summary>
    private protected int ShapeChanges { get; set; }

    private long placedForPose;
    private int placedForShape = -1;

    /// <summary>Brings the cached world shape up to date with the node.</summary>
    internal abstract void Place();

    internal abstract Vector3 Nearest(Vector3 point);

    /// <summary>
    /// Whether the cached world shape still stands for the node's pose and the collider's settings, marking it as standing for
    /// them from now on. Every fixed step places every collider, and most of them stand still.
    /// </summary>
    private protected bool IsPlaced()
    {
        var pose = Node.PoseStamp;
        if (pose == placedForPose && ShapeChanges == placedForShape)
            return true;

        (placedForPose, placedForShape) = (pose, ShapeChanges);
        return false;
    }

    /// <summary>The distance along a unit direction at which a ray from outside meets the shape.</summary>
    internal abstract float? Cast(Vector3 origin, Vector3 direction);

    /// <summary>Moves a standing circle at this position, running along that heading, out of the shape, along the ground.</summary>
    internal virtual Vector3 PushOut(Vector3 position, float radius, Vector3 heading) =>
        KeepAway(position, Nearest(position with { Y = (Min.Y + Max.Y) / 2 }), radius);

    internal bool BoxTouches(Vector3 min, Vector3 max) => Vector3.LessThanOrEqualAll(Min, max) && Vector3.LessThanOrEqualAll(min, Max);

    internal bool Touches(Collider other) => (this, other) switch
    {
        (SphereCollider sphere, OutlineCollider outline) => sphere.Touches(outline),
        (SphereCollider sphere, _) => other.Touches(sphere.WorldCenter, sphere.WorldRadius),
        (_, SphereCollider) => other.Touches(this),
        _ => TouchesConvex(other),
    };

    internal bool Touches(Vector3 center, float radius) => Vector3.DistanceSquared(Nearest(center), center) <= radius * radius;

    private protected static Vector3 KeepAway(Vector3 position, Vector3 obstacle, float radius)
    {
        var away = (position - obstacle).Flat();
        var distance = away.Length();
        return distance >= radius ? position : position + away.Normalized() * (radius - distance);
    }

    private protected sealed override void Before(Hook hook)
    {
        if (hook == Hook.Enabled)
        {
            Body = Node.FindInParents<Body>();
            Runtime.Current.Physics.Add(this);
        }
        else if (hook == Hook.Disabled)
        {
            Runtime.Current.Physics.Remove(this);
        }
    }

    // Projecting back and forth between two convex shapes converges on their nearest points.
    private bool TouchesConvex(Collider other)
    {
        var point = (Min + Max) / 2;
        for (var round = 0; round < 8; round++)
            point = Nearest(other.Nearest(point));
        return other.Touches(point, 0.01f);
    }
}
