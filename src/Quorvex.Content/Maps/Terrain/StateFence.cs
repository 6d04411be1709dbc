namespace Quorvex.Content.Maps.Terrain;

/// <summary>The enemy's fence round a state, which keeps the soldier out of it except through its gate.</summary>
public static class StateFence
{
    /// <summary>How far inside the border the fence and the gate stand.</summary>
    public const float Inset = 0.45f;

    private const float PostSpacing = 1.9f;
    private const float Step = 0.5f;

    public static Node Build(Continent continent, Territory territory) =>
        Model.Of(Railings(continent, territory))
            .OnLayer(Layers.StateFence)
            .With(new WallCollider { IsSolid = true, Points = Wall(territory) });

    public static MeshRecipe Railings(Continent continent, Territory territory) =>
        LandMeshes.Recipe(territory.Id + "/Fence", mesh => Paint(mesh, continent, territory));

    /// <summary>
    /// The unseen wall that stands round a state while it lies ahead of the fight, when the state itself is not loaded. It runs
    /// closed along the border itself, so that no lane opens between it and a neighbour's fence.
    /// </summary>
    public static Node Frontier(Territory territory)
    {
        var wall = new WallCollider { IsSolid = true, Closed = true, Points = territory.Outline.Points };
        return new Node(territory.Id + " frontier").OnLayer(Layers.StateFence).With(wall).With(new FrontierWallView { order = territory.Order, wall = wall });
    }

    /// <summary>One chain from one gate post round the state to the other.</summary>
    public static Vector2[] Wall(Territory territory) =>
        territory.Outline.OpenedAt(territory.Road.At(Inset), StateLayout.GateHalfWidth, Inset);

    private static void Paint(MeshBuilder mesh, Continent continent, Territory territory)
    {
        var outline = territory.Outline;
        for (var index = 0; index < outline.Edges.Length; index++)
        {
            var edge = new BorderEdge(outline.Inset(index, Inset), outline.Inset(index + 1, Inset));
            foreach (var run in OutsideGateways(edge, territory))
            {
                mesh.Strip(Palette.Theirs, [run.From.OnGround(0.02f), run.To.OnGround(0.02f)], 0.22f);
                if (!continent.IsCoast(outline.Edges[index]))
                    Railing(mesh, run);
            }
        }
    }

    /// <summary>The parts of an edge that leave room for this state's gate and for the next one's.</summary>
    private static IEnumerable<BorderEdge> OutsideGateways(BorderEdge edge, Territory territory)
    {
        var steps = Scalar.Ceiling(edge.Length / Step);
        Vector2? start = null;
        for (var step = 0; step <= steps; step++)
        {
            var point = edge.At((float)step / steps);
            var isOpen = Vector2.Distance(point, territory.Road.Points[0]) < StateLayout.GateHalfWidth + Step
                || Vector2.Distance(point, territory.Road.Points[^1]) < StateLayout.GateHalfWidth + 2 * Step;
            if (start is { } from && (isOpen || step == steps))
                yield return new BorderEdge(from, point);

            start = isOpen ? null : start ?? point;
        }
    }

    private static void Railing(MeshBuilder mesh, BorderEdge run)
    {
        var turn = new Vector3(0, run.Direction.Heading(), 0);
        var spans = Math.Max(1, Scalar.Round(run.Length / PostSpacing));
        for (var span = 0; span < spans; span++)
        {
            var middle = run.At((span + 0.5f) / spans);
            mesh.Box(Palette.Charcoal, run.At((float)span / spans).OnGround(0.45f), new(0.24f, 0.9f, 0.24f), turn)
                .Box(span % 2 == 0 ? Palette.Theirs : Palette.White, middle.OnGround(0.62f), new(0.14f, 0.26f, run.Length / spans), turn);
        }
    }
}
