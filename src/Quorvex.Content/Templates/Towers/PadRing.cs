namespace Quorvex.Content.Templates.Towers;

/// <summary>
/// Marks the filling ring of a pad that the soldier steps on, and keeps those that are live in one list, so that a sign which
/// hangs over the ground can keep off every pad near it, whoever laid the pad there (the camp, a state, the ship), without
/// walking the scene on every frame.
/// </summary>
public sealed class PadRing : Component
{
    // Live rings only: a ring joins when its node becomes live and leaves when it stops being so.
    private static readonly List<PadRing> Live = [];

    public required SpriteRenderer Ring { get; init; }

    /// <summary>
    /// Adds where on the screen each live pad within <paramref name="distance"/> world units of <paramref name="middle"/>, across
    /// the ground, lies: the rectangle that holds its ring, and so all that lies on the pad.
    /// </summary>
    public static void AddNear(Camera camera, Vector3 middle, float distance, List<ScreenRect> into)
    {
        for (var i = 0; i < Live.Count; i++)
        {
            var ring = Live[i].Ring;
            var radius = ring.Size.X / 2 * ring.Node.WorldScale.X;
            var at = ring.Node.Position;
            if (ring.Node.IsLive && radius > 0 && (at - middle).Flat().Length() <= distance + radius
                && HudClearance.Lying(camera, at, radius) is { } area)
            {
                into.Add(area);
            }
        }
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);
}
