namespace Quorvex.Content.Maps.Ships;

/// <summary>The jetty where a map's road meets the sea. Its end is chained off unless a ship lies there with its ramp down.</summary>
public static class Quay
{
    public const float HalfWidth = 2.3f;
    public const float Length = 3;

    /// <param name="shoreWall">The wall along the shore, open where the quay begins.</param>
    public static Node Build(MapSite harbour, Vector2[] shoreWall)
    {
        var (left, right) = Rails(harbour, shoreWall);
        var chain = Model.Of("Quay/Chain", bar => bar.HazardBar(new(0, 0.7f, Length - 0.3f), new(2 * HalfWidth, 0.2f, 0.2f), 9, Palette.Ours))
            .With(Wall(new(-HalfWidth, Length - 0.3f), new(HalfWidth, Length - 0.3f)));

        return harbour.Place(new Node("Quay")).Holding(
            Model.Of("Quay", Jetty),
            new Node("Left rail").With(Wall(left)),
            new Node("Right rail").With(Wall(right)),
            chain,
            new Node("Berth").At(0, 0, Length).With(new SphereCollider { IsTrigger = true, Radius = 3 }, new Chain(chain)));
    }

    /// <summary>
    /// The quay's two rails, in its own ground plane: each runs out to the quay's end from the end of the shore's wall on its
    /// side, so that the soldier can neither slip between the two nor catch on a rail that reaches back over the land.
    /// </summary>
    public static (Vector2[] Left, Vector2[] Right) Rails(MapSite harbour, Vector2[] shoreWall)
    {
        var (one, other) = (harbour.ToLocal(shoreWall[0]), harbour.ToLocal(shoreWall[^1]));
        var (left, right) = one.X < other.X ? (one, other) : (other, one);
        return ([left, new(-HalfWidth, Length)], [right, new(HalfWidth, Length)]);
    }

    public static WallCollider Wall(params Vector2[] points) => new() { IsSolid = true, Points = points };

    private static void Jetty(MeshBuilder jetty) => jetty
        .Repeat(7, new(0, 0, 0.56f), plank => plank.Block(Palette.Wood, new(0, -0.05f, -0.6f), new(2 * HalfWidth + 0.3f, 0.2f, 0.52f)))
        .Mirror(side => side
            .Repeat(3, new(0, 0, 1.6f), pile => pile.Cylinder(Palette.Bark, new(HalfWidth, -0.35f, -0.5f), 0.22f, 2.5f))
            .Rod(Palette.Canvas, new(HalfWidth, 0.65f, -0.5f), new(HalfWidth, 0.65f, 2.7f), 0.06f));

    private sealed class Chain(Node chain) : Component
    {
        private const float GraceSeconds = 0.1f;

        private float openUntil = float.MinValue;

        protected override void OnTriggerStay(Collider other)
        {
            if (other.Node.Get<ShipExit>() is { IsLocked: false })
                openUntil = Time.Now + GraceSeconds;
        }

        protected override void OnUpdate() => chain.SetActive(Time.Now > openUntil);
    }
}
