namespace Quorvex.Content.Maps.Layout;

/// <summary>A round piece of ground set aside for one thing, and the way that thing faces.</summary>
public sealed record MapSite(string Name, Vector2 Position, float Radius, SiteUse Use, Vector2 Facing)
{
    public bool Overlaps(Vector2 position, float radius, SiteUse use) =>
        (Use & use) != 0 && Vector2.Distance(Position, position) < Radius + radius;

    /// <summary>Stands a node on the site.</summary>
    public Node Place(Node node)
    {
        node.LocalPosition = Position.OnGround();
        node.LocalAngles = new Vector3(0, Facing.Heading(), 0);
        return node;
    }

    /// <summary>Where a point on the ground lies for a node stood on the site: X to the right of its facing, Y along it.</summary>
    public Vector2 ToLocal(Vector2 point)
    {
        var (ahead, offset) = (Vector2.Normalize(Facing), point - Position);
        return new Vector2(-Vector2.Dot(offset, ahead.Leftward()), Vector2.Dot(offset, ahead));
    }
}
