namespace Quorvex.Engine.Collisions;

/// <summary>A ball; its radius grows with the node's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    public Vector3 Center { get; set; }

    internal Vector3 WorldCenter { get; private set; }
    internal float WorldRadius { get; private set; }

    internal override void Place()
    {
        ref readonly var world = ref Node.WorldMatrix;
        WorldCenter = Vector3.Transform(Center, world);
        WorldRadius = Radius * MathF.Sqrt(MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared())));
        Min = WorldCenter - new Vector3(WorldRadius);
        Max = WorldCenter + new Vector3(WorldRadius);
    }

    internal override Vector3 Nearest(Vector3 point) => WorldCenter + (point - WorldCenter).Limited(WorldRadius);

    internal override float? Cast(Vector3 origin, Vector3 direction)
    {
        var toCenter = WorldCenter - origin;
        var along = Vector3.Dot(toCenter, direction);
        var chord = WorldRadius * WorldRadius - (toCenter.LengthSquared() - along * along);
        return chord >= 0 && along - MathF.Sqrt(chord) is >= 0 and var distance ? distance : null;
    }

    internal override Vector3 PushOut(Vector3 position, float radius) => KeepAway(position, WorldCenter, radius + WorldRadius);
}
