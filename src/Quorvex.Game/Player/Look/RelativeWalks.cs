namespace Quorvex.Game.Player.Look;

/// <summary>
/// How fast each of a few things walks relative to another along the ground, smoothed over a few frames: the shot follows the
/// soldier, so what moves a boss across the screen is his walk less the soldier's. The shot follows the bosses of a fight with
/// it on every frame.
/// </summary>
public sealed class RelativeWalks
{
    /// <summary>Seconds over which a walk is smoothed: a boss's steps, his turns on the road and the soldier's dodging even out.</summary>
    private const float SmoothSeconds = 0.4f;

    /// <summary>A gap longer than this, in seconds, between two samples starts a walk over: the thing was away, or the game held.</summary>
    private const float LongestGap = 0.25f;

    /// <summary>
    /// World units a second beyond anything that walks or drives: a step faster than this is a jump, as of a boss taken again
    /// from the pool somewhere else or the soldier put back at his camp, and starts the walk over.
    /// </summary>
    private const float FastestWalk = 30;

    private readonly Dictionary<Node, (Vector3 Offset, float At, Vector3 Velocity)> walks = [];

    // Reused, since the walks are tidied on every frame.
    private readonly List<Node> stale = [];

    /// <summary>Takes a sample of <paramref name="thing"/> standing at <paramref name="offset"/> from what it is measured from.</summary>
    public void Follow(Node thing, Vector3 offset, float now)
    {
        offset = offset.Flat();
        var velocity = Vector3.Zero;
        if (walks.TryGetValue(thing, out var last) && now - last.At is var gap && gap > 0 && gap <= LongestGap
            && (offset - last.Offset).Length() <= FastestWalk * gap)
        {
            // Each sample moves the walk towards the step since the last one by as much as the time between them is worth.
            velocity = Vector3.Lerp(last.Velocity, (offset - last.Offset) / gap, 1 - MathF.Exp(-gap / SmoothSeconds));
        }

        walks[thing] = (offset, now, velocity);
    }

    /// <summary>Lets go of the things not sampled for a while, as a boss that has died or gone.</summary>
    public void Forget(float now)
    {
        stale.Clear();
        foreach (var (thing, walk) in walks)
        {
            if (now - walk.At > LongestGap)
                stale.Add(thing);
        }

        for (var i = 0; i < stale.Count; i++)
            walks.Remove(stale[i]);
    }

    /// <summary>How fast <paramref name="thing"/> walks up the screen, northwards, in world units a second; 0 for one not followed.</summary>
    public float Northwards(Node thing) => walks.TryGetValue(thing, out var walk) ? walk.Velocity.Z : 0;
}
