namespace Quorvex.Playtest.Campaign;

/// <summary>
/// Which of the soldier's ways to a destination he keeps to: the first, until it has brought him no nearer for a while, then
/// the next, and round again. A new destination starts with the first.
/// </summary>
internal sealed class Detours(int ways)
{
    private const float NearerBy = 1;
    private const float GiveUpSeconds = 8;

    private Vector3 goal = new(float.NaN);
    private float closest;
    private float closerAt;
    private int detour;

    /// <summary>The way to take now, counted from 0, given the destination and how far off it still is.</summary>
    public int WayFor(Vector3 destination, float distance, float now)
    {
        if (!(Vector3.Distance(destination, goal) <= NearerBy))
            (goal, closest, closerAt, detour) = (destination, distance, now, 0);
        else if (distance < closest - NearerBy)
            (closest, closerAt) = (distance, now);
        else if (now - closerAt > GiveUpSeconds)
            (closest, closerAt, detour) = (distance, now, detour + 1);

        return detour % ways;
    }
}
