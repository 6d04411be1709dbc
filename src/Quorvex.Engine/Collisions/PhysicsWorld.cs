namespace Quorvex.Engine.Collisions;

/// <summary>Holds the live colliders, finds their contacts each fixed step, and slides bodies along the solid ones.</summary>
internal sealed class PhysicsWorld
{
    private const int MostSlideSteps = 64;

    private readonly List<Collider> solids = [];
    private readonly ColliderGrid grid = new();
    private List<Collider> nearby = [];
    private readonly List<Collider> walls = [];
    private readonly List<(Collider Own, Collider Other, Hook Hook)> contacts = [];
    private long query;
    private long steps;

    public List<Collider> Colliders { get; } = [];

    public void Add(Collider collider)
    {
        collider.Slot = Colliders.Count;
        collider.EnabledAfter = steps;
        Colliders.Add(collider);
        if (collider.IsSolid)
            solids.Add(collider);
    }

    public void Remove(Collider collider)
    {
        var last = Colliders[^1];
        Colliders[last.Slot = collider.Slot] = last;
        Colliders.RemoveAt(Colliders.Count - 1);
        collider.Slot = -1;
        collider.Touching.Clear();
        if (collider.IsSolid)
            solids.Remove(collider);
    }

    public void Step()
    {
        steps++;
        foreach (var collider in Colliders)
            collider.Place();
        grid.Rebuild(Colliders);

        foreach (var collider in Colliders)
        {
            if (collider.Node.HearsTriggers || collider.Body is { Node.HearsTriggers: true })
                FindContacts(collider);
        }

        // Reported only now, because a hook may switch colliders on and off.
        foreach (var (own, other, hook) in contacts)
        {
            Report(own.Node, own, other, hook);
            if (own.Body is { } body && body.Node != own.Node)
                Report(body.Node, own, other, hook);
        }

        contacts.Clear();
    }

    public Vector3 Slide(Body body, Vector3 position, Vector3 move)
    {
        var reach = new Vector3(move.Length() + body.Radius) with { Y = 1 };
        walls.Clear();
        foreach (var solid in solids)
        {
            solid.Place();
            if (solid.Body != body && body.BlockedBy.Contains(solid.Layer) && solid.BoxTouches(position - reach, position + reach))
                walls.Add(solid);
        }

        // Steps shorter than the radius cannot jump a thin wall.
        var steps = walls.Count == 0 ? 1 : Math.Clamp((int)MathF.Ceiling(move.Length() / (body.Radius / 2)), 1, MostSlideSteps);
        for (var step = 0; step < steps; step++)
        {
            position += move / steps;
            foreach (var wall in walls)
                position = wall.PushOut(position, body.Radius, move);
        }

        return position;
    }

    private static bool CanMeet(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger) && a.Node != b.Node && (a.Body is null || a.Body != b.Body)
        && a.Detects.Contains(b.Layer) && b.Detects.Contains(a.Layer);

    private static void Report(Node node, Collider own, Collider other, Hook hook)
    {
        for (var i = 0; i < node.Components.Count && own.IsLive && other.IsLive; i++)
        {
            if (node.Components[i].TakesTriggers)
                node.Components[i].Call(hook, other);
        }
    }

    private void FindContacts(Collider own)
    {
        query++;

        // One that was switched off and on since the last search is a new arrival: the earlier contact has ended, even
        // where the collider is back in the same place, or a listener that dropped it while it was off would never hear of it again.
        foreach (var other in own.Touching)
        {
            if (other.EnabledAfter >= own.SearchedIn)
                contacts.Add((own, other, Hook.TriggerExit));
            else
                other.TouchedBefore = query;
        }

        own.SearchedIn = steps;

        grid.Collect(own, query, nearby);
        var kept = 0;
        for (var i = 0; i < nearby.Count; i++)
        {
            var other = nearby[i];
            if (!CanMeet(own, other) || !own.Touches(other))
                continue;

            contacts.Add((own, other, other.TouchedBefore == query ? Hook.TriggerStay : Hook.TriggerEnter));
            other.TouchedBefore = 0;
            nearby[kept++] = other;
        }

        foreach (var other in own.Touching)
        {
            if (other.TouchedBefore == query)
                contacts.Add((own, other, Hook.TriggerExit));
        }

        // The lists change places: the old one is cleared by the next collider's search.
        nearby.RemoveRange(kept, nearby.Count - kept);
        (own.Touching, nearby) = (nearby, own.Touching);
    }
}
