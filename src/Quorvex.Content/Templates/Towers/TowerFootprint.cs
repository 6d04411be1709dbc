namespace Quorvex.Content.Templates.Towers;

/// <summary>
/// Marks where a point's towers stand, and keeps the live points in one list, so that a sign which hangs over the ground keeps
/// off the towers built near it as it keeps off the pads, whoever laid the point there (the camp, a state, the ship).
/// </summary>
public sealed class TowerFootprint : Component
{
    // A tower of the top level, in world units: as wide as its plot, and its gun at the height of a soldier.
    private const float HalfWidth = 1.3f;
    private const float Height = 2.6f;

    // Live points only: a point joins when its node becomes live and leaves when it stops being so.
    private static readonly List<TowerFootprint> Live = [];

    /// <summary>
    /// Adds where on the screen each tower standing within <paramref name="distance"/> world units of <paramref name="middle"/>,
    /// across the ground, takes.
    /// </summary>
    public static void AddNear(Camera camera, Vector3 middle, float distance, List<ScreenRect> into)
    {
        for (var i = 0; i < Live.Count; i++)
        {
            var towers = Live[i].Node;
            var scale = towers.WorldScale.X;
            if (towers.ChildCount > 0 && scale > 0 && (towers.Position - middle).Flat().Length() <= distance + HalfWidth * scale
                && HudClearance.Standing(camera, towers.Position, HalfWidth * scale, Height * scale) is { } area)
            {
                into.Add(area);
            }
        }
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);
}
