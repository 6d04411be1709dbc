namespace Quorvex.Playtest.Campaign;

/// <summary>
/// Walks the soldier with the stick. Where a fence stands in the way it keeps to the road, which passes every gate, and it
/// sidesteps for a moment when something else holds him up. A way that brings him no nearer for a while is given up for the
/// next: straight on, then the road the other way round.
/// </summary>
internal sealed class Walker(GameDriver game)
{
    private const float Arrived = 0.5f;
    private const float StuckSeconds = 1.5f;
    private const float StuckDistance = 0.3f;
    private const float SidestepSeconds = 1;
    private const float RoadLookAhead = 2.5f;

    private Vector3 lastPlace;
    private float lastMoveAt = Time.Now;
    private float sidestepUntil;
    private int side = 1;
    private readonly Detours detours = new(3);

    public void Toward(Vector3? destination)
    {
        var soldier = game.Soldier.Node.Position;
        var way = destination is { } target ? (target - soldier).Flat() : Vector3.Zero;
        if (way.Length() <= Arrived)
        {
            Stop();
            return;
        }

        if (Vector3.Distance(soldier, lastPlace) > StuckDistance)
            (lastPlace, lastMoveAt) = (soldier, Time.Now);
        else if (Time.Now - lastMoveAt > StuckSeconds && Time.Now > sidestepUntil)
        {
            // The game lets go of the stick at a win while the finger stays down; a player lifts it and touches again.
            game.LetGo();
            (sidestepUntil, side, lastMoveAt) = (Time.Now + SidestepSeconds, -side, Time.Now);
        }

        // Along the road the way comes nearer while the destination, seen straight across a fence, may first lie further off.
        var route = Route(soldier, destination!.Value, detours.WayFor(destination.Value, FootWay.Length(soldier, destination.Value), Time.Now));
        var heading = route.Length() > 1e-3f ? route.Normalized() : way.Normalized();
        if (Time.Now < sidestepUntil)
            heading = Vector3.Normalize(new Vector3(-heading.Z, 0, heading.X) * side + heading * 0.2f);

        game.Steer(heading * Math.Clamp(way.Length() / 2, 0.3f, 1));
    }

    /// <summary>
    /// The way to go from here: straight where nothing fences it off, otherwise along the road. The second way goes straight
    /// regardless, the third along the road away from where the destination lies on it.
    /// </summary>
    private static Vector3 Route(Vector3 soldier, Vector3 destination, int detour)
    {
        if (detour == 1 || FootWay.IsOpen(soldier, destination) || EnemyStatesMap.Instance?.pathSpline is not { Length: > 0 } road)
            return (destination - soldier).Flat();

        var (here, there) = (FootWay.Reach(road, soldier), FootWay.Reach(road, destination));
        var onward = there > here == (detour == 0);
        var ahead = road.PositionAt(road.Travel(here, onward ? RoadLookAhead : -RoadLookAhead));
        return ((FootWay.IsOpen(soldier, ahead) ? ahead : road.PositionAt(here)) - soldier).Flat();
    }

    public void Stop()
    {
        game.LetGo();
        (lastPlace, lastMoveAt) = (game.IsStarted ? game.Soldier.Node.Position : lastPlace, Time.Now);
    }
}
