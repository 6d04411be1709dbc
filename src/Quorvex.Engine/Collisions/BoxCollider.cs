/*
 * Answers nearest-point, ray and push-out queries for a box that may be turned. Place caches the
 * box's world shape and must run after the node or a setting changes, since the queries read only
 * that cache. They work in the box's own axes, where it is a plain range per axis.
 */
namespace Quorvex.Engine.Collisions;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 worldCenter;
    private Vector3 half;
    private Quaternion rotation;

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            // IsPlaced compares this count, so the next Place recomputes even if the node stood
            // still.
            ShapeChanges++;
        }
    } = Vector3.One;

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            ShapeChanges++;
        }
    }

    internal override void Place()
    {
        if (IsPlaced())
            return;

        ref readonly var world = ref Node.WorldMatrix;
        worldCenter = Vector3.Transform(Center, world);
        half = Vector3.Abs(Size * Node.WorldScale) / 2;
        rotation = Node.Rotation;
        // A 2 by 2 by 2 box turned 45 degrees about y reaches 1.41 along x and z.
        var reach = (Vector4.Abs(world.X) * Size.X + Vector4.Abs(world.Y) * Size.Y + Vector4.Abs(world.Z) * Size.Z).AsVector3() / 2;
        (Min, Max) = (worldCenter - reach, worldCenter + reach);
    }

    internal override Vector3 Nearest(Vector3 point) => ToWorld(Vector3.Clamp(ToBox(point), -half, half));

    internal override float? Cast(Vector3 origin, Vector3 direction)
    {
        var start = ToBox(origin);
        var heading = direction.Rotated(Quaternion.Conjugate(rotation));
        var (a, b) = ((-half - start) / heading, (half - start) / heading);
        var (entries, exits) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        var entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        // The ray must enter all three ranges before leaving any; from inside, the entry is
        // negative, giving null.
        return entry >= 0 && entry <= MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z)) ? entry : null;
    }

    internal override Vector3 PushOut(Vector3 position, float radius, Vector3 heading)
    {
        var local = ToBox(position with { Y = worldCenter.Y });
        // With half 2 by 1 and local (1.5, 0.2), the depths are 0.5 and 0.8, so it leaves along x.
        var depth = half - Vector3.Abs(local);
        if (depth.X < 0 || depth.Z < 0)
            return base.PushOut(position, radius, heading);

        // Already inside: leave by the nearest side.
        local = depth.X < depth.Z
            ? local with { X = MathF.CopySign(half.X + radius, local.X) }
            : local with { Z = MathF.CopySign(half.Z + radius, local.Z) };
        return ToWorld(local) with { Y = position.Y };
    }

    /// <summary>
    /// Undoes the turn but not the scale, so lengths stay in world units, as in half.
    /// </summary>
    private Vector3 ToBox(Vector3 point) => (point - worldCenter).Rotated(Quaternion.Conjugate(rotation));

    private Vector3 ToWorld(Vector3 local) => worldCenter + local.Rotated(rotation);
}
