namespace Quorvex.Engine.Collisions;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Questions about the live colliders, where they are now.</summary>
public static class Physics
{
    public const float Gravity = 9.81f;

    private static List<Collider> Colliders => Runtime.Current.Physics.Colliders;

    /// <summary>Fills <paramref name="found"/>, which is emptied first, with the colliders that touch the ball.</summary>
    public static void OverlapSphere(Vector3 center, float radius, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Colliders)
        {
            if (!layers.Contains(collider.Layer))
                continue;

            collider.Place();
            if (collider.BoxTouches(center - new Vector3(radius), center + new Vector3(radius)) && collider.Touches(center, radius))
                found.Add(collider);
        }
    }

    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask layers)
    {
        List<Collider> found = [];
        OverlapSphere(center, radius, layers, found);
        return found;
    }

    /// <summary>Where the body ends a move from <paramref name="position"/>, slid along the solids in its way.</summary>
    public static Vector3 Slide(Body body, Vector3 position, Vector3 move) => Runtime.Current.Physics.Slide(body, position, move);

    /// <summary>The nearest collider that the ray enters.</summary>
    public static RayHit? Raycast(Vector3 origin, Vector3 direction, float reach, LayerMask layers, bool includeTriggers = false)
    {
        direction = direction.Normalized();
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if (!layers.Contains(collider.Layer) || (collider.IsTrigger && !includeTriggers))
                continue;

            collider.Place();
            if (collider.Cast(origin, direction) is { } distance && distance <= (nearest?.Distance ?? reach))
                nearest = new RayHit(collider, origin + direction * distance, distance);
        }

        return nearest;
    }
}
