namespace Quorvex.Game.Meta.Tutorials.Hints;

/// <summary>
/// Where the ground guide bends round a pad that is not its target: walking straight over an attack point would start the
/// fight before the player has done what the guide asks.
/// </summary>
public static class PadDetour
{
    // The bend is pushed out in these steps until both legs keep clear, and no further than this many clearances.
    private const float Step = 1.15f;
    private const float FarthestBend = 4;

    /// <summary>
    /// The place beside the pad to walk by on the way from one place to the other, or none where the straight way keeps
    /// clear of it, or where either end lies within the clearance, so that no way round it exists.
    /// </summary>
    public static Vector3? Around(Vector3 from, Vector3 to, Vector3 centre, float clearance)
    {
        var (a, b, c) = (from.XZ(), to.XZ(), centre.XZ());
        if (Vector2.Distance(a, c) < clearance || Vector2.Distance(b, c) < clearance)
            return null;

        var closest = ClosestOnSegment(c, a, b);
        if (Vector2.Distance(closest, c) >= clearance)
            return null;

        // Round the side the straight way already passes on; straight through the middle, round its left.
        var along = (b - a).Normalized();
        var away = (closest - c).Normalized();
        var side = away != Vector2.Zero ? away : new Vector2(-along.Y, along.X);
        var reach = clearance * Step;
        var bend = c + side * reach;
        while (reach < clearance * FarthestBend && !(KeepsClear(a, bend, c, clearance) && KeepsClear(bend, b, c, clearance)))
        {
            reach *= Step;
            bend = c + side * reach;
        }

        return new Vector3(bend.X, from.Y, bend.Y);
    }

    private static bool KeepsClear(Vector2 a, Vector2 b, Vector2 centre, float clearance) =>
        Vector2.Distance(ClosestOnSegment(centre, a, b), centre) >= clearance;

    private static Vector2 ClosestOnSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        var t = lengthSquared > 0 ? Math.Clamp(Vector2.Dot(point - a, ab) / lengthSquared, 0, 1) : 0;
        return a + ab * t;
    }
}
