/*
 * Builds a continent's fixed scenery as nodes. Build gathers one lowland mesh, the disc at the
 * road's end and, for each coast, colliders, cliffs and foam; Road separately makes the enemies'
 * spline and hands PaintRoad to its renderer. The coast's colliders and HarbourWall both come from
 * Wall, so the gap in the barrier and the points given for the quay's rails agree. Lowland, cliff
 * and foam meshes are cached by LandMeshes under keys that begin with the continent's name.
 */
namespace Quorvex.Content.Maps.Terrain;

/// <summary>What a map shows whichever states are loaded: the lowland under them, its cliffs and shores, and the road.</summary>
public static class Landmass
{
    /// <summary>
    /// Must stay below zero: ShipHull divides by its negative to turn a height between the water
    /// and the deck into a fraction from 0 to 1.
    /// </summary>
    public const float SeaLevel = -1.2f;

    /// <summary>How far from the cliff's edge the soldier is stopped.</summary>
    public const float WallInset = 0.35f;

    private const float LowlandHeight = -0.2f;
    /// <summary>
    /// A target only, as the facet count is rounded: an edge 4 long gives 2 facets, each 2 wide.
    /// </summary>
    private const float CliffFacetLength = 1.7f;
    /// <summary>
    /// The layers of the road stack round this height: the turning place's rim at 0.028, the lanes
    /// at 0.04, the centre dashes at 0.046 and the turning place's surface at 0.049, which thus
    /// covers the ends of lanes and dashes.
    /// </summary>
    private const float RoadHeight = 0.04f;
    private const int EdgesPerCliffPiece = 6;

    private static readonly Color RoadEdge = Color.Hex(0xD2B77F);

    public static Node Build(Continent continent) => new Node("Land")
        .Holding(Model.Of(LandMeshes.Recipe(continent.Name + "/Lowland", mesh => Lowland(mesh, continent)), Material.Ground with { Order = Material.Ground.Order + 1 }))
        .Holding(TurningPlace(continent))
        .Holding(continent.Coasts.SelectMany((coast, number) => Coast(continent, coast, number)));

    /// <summary>The road as a spline whose fraction 0 is its far end, so that enemies walk towards rising fractions.</summary>
    public static Node Road(Continent continent, out Spline spline) => new Node("EnemyPathSpline")
        .With(new Spline(continent.Road.Reverse().Select(point => point.OnGround())), out spline)
        .With(new RoadRenderer { paint = PaintRoad, material = Material.Ground with { Order = Material.Ground.Order - 1 } });

    /// <summary>The chain of points that keeps the soldier off one shore. It is open where the quay begins.</summary>
    public static Vector2[] Wall(Continent continent, GroundOutline coast) =>
        coast.DistanceTo(continent.Harbour.Position) < 1
            ? coast.OpenedAcross(continent.Harbour.Position, continent.Harbour.Facing, Quay.HalfWidth, WallInset)
            : [.. Enumerable.Range(0, coast.Points.Length + 1).Select(index => coast.Inset(index, WallInset))];

    /// <summary>The wall of the shore that the quay opens; the quay's rails begin at its two ends.</summary>
    public static Vector2[] HarbourWall(Continent continent) =>
        Wall(continent, continent.Coasts.MinBy(coast => coast.DistanceTo(continent.Harbour.Position))!);

    /// <summary>Rounds off the end of the road that is not at the harbour.</summary>
    private static Node TurningPlace(Continent continent) => Model.Of("Road/Turning place", place => place
        .Disc(RoadEdge, new(0, RoadHeight - 0.012f, 0), RoadStretch.HalfWidth + 0.7f)
        .Disc(Palette.Road, new(0, RoadHeight + 0.009f, 0), RoadStretch.HalfWidth + 0.48f), Material.Ground)
        .At((continent.Road.First() == continent.Harbour.Position ? continent.Road.Last() : continent.Road.First()).OnGround());

    private static void Lowland(MeshBuilder mesh, Continent continent)
    {
        foreach (var territory in continent.Territories)
        {
            // Three shades by order, mixing in 0.14, 0.19 or 0.24 of the cliff's colour: order 4
            // gives 0.19. A remainder keeps its sign in C#, so Abs keeps negative orders within
            // the same three.
            var color = Color.Lerp(RegionLook.Of(territory.Region).EnemyGround, Palette.Cliff, 0.14f + Math.Abs(territory.Order) % 3 * 0.05f);
            mesh.Polygon(color, territory.Outline.Points, LowlandHeight);
            foreach (var (from, to) in territory.Outline.Edges)
                mesh.Strip(Palette.Cliff, [from.OnGround(LowlandHeight + 0.02f), to.OnGround(LowlandHeight + 0.02f)], 0.2f, sideways: -0.1f);
        }
    }

    private static IEnumerable<Node> Coast(Continent continent, GroundOutline coast, int number)
    {
        // In short pieces, so that only the walls and cliffs nearby are tested and drawn.
        var wall = Wall(continent, coast);
        // Pieces share their end point, or there would be a gap between them: 14 points give 0 to
        // 6, 6 to 12 and 12 to 13. The condition prevents a last piece of a single point.
        for (var first = 0; first + 1 < wall.Length; first += EdgesPerCliffPiece)
        {
            yield return new Node("Sea wall").OnLayer(Layers.StateFence)
                .With(new WallCollider { IsSolid = true, Points = [.. wall.Skip(first).Take(EdgesPerCliffPiece + 1)] });
        }

        foreach (var edges in Enumerable.Range(0, coast.Edges.Length).Chunk(EdgesPerCliffPiece))
        {
            // The cache looks only at the key, so it needs the coast's number and the piece's
            // first edge; without them every piece would get the first one's mesh.
            yield return Model.Of(LandMeshes.Recipe((continent.Name + "/Cliff", number, edges[0]), mesh => Array.ForEach(edges, edge => Cliff(mesh, coast, edge))));
            yield return Model.Of(LandMeshes.Recipe((continent.Name + "/Foam", number, edges[0]), mesh => Array.ForEach(edges, edge => Foam(mesh, coast, edge))),
                Material.Shore);
        }
    }

    /// <summary>A rough face in two strata that spreads a little towards the water.</summary>
    private static void Cliff(MeshBuilder mesh, GroundOutline coast, int index)
    {
        var edge = coast.Edges[index];
        // An edge shorter than about 0.85 rounds to 0 facets, which would leave a hole in the
        // cliff.
        var facets = Math.Max(1, Scalar.Round(edge.Length / CliffFacetLength));
        var dice = new Rng(index);
        // The array fixes each column's random bulge. Left lazy, the two passes of the Zip below
        // would draw different bulges and neighbouring facets would not meet.
        var columns = Enumerable.Range(0, facets + 1).Select(Column).ToArray();
        foreach (var (one, next) in columns.Zip(columns.Skip(1)))
        {
            mesh.Quad(Palette.Cliff.Lighter(0.1f + dice.Value() * 0.1f), one[1], one[0], next[0], next[1])
                .Quad(Palette.Cliff.Darker(dice.Value() * 0.14f), one[2], one[1], next[1], next[2]);
            if (dice.Range(0, 7) == 0)
                mesh.Lump(Palette.Stone, one[2] - edge.Inward.OnGround() * 0.7f + Vectors.Up * 0.2f, new(0.4f + dice.Value() * 0.45f), index);
        }

        Vector3[] Column(int facet)
        {
            // The end columns don't bulge, so that they meet those of the neighbouring edges at
            // the corners.
            var bulge = facet == 0 || facet == facets ? 0 : dice.Value() - 0.4f;
            // Top, middle and foot. A bulge of 0.5 puts the middle 0.475 out at height -0.5 and
            // the foot 0.85 out, still 0.25 under water.
            return [At(0, LowlandHeight), At(0.3f + bulge * 0.35f, -0.6f + bulge * 0.2f), At(0.6f + bulge * 0.5f, SeaLevel - 0.25f)];

            Vector3 At(float outwards, float height) =>
                Vector2.Lerp(coast.Inset(index, -outwards), coast.Inset(index + 1, -outwards), (float)facet / facets).OnGround(height);
        }
    }

    private static void Foam(MeshBuilder mesh, GroundOutline coast, int index)
    {
        const float Near = -0.2f;
        const float Far = -2.9f;
        var clear = Color.White.WithAlpha(0);
        // A negative inset lies outside the shore. The near side starts behind the cliff's face,
        // which without a bulge meets the water about 0.5 out; the order of corners must match the
        // colours below, white near and clear far.
        Vector2[] corners = [coast.Inset(index, Near), coast.Inset(index + 1, Near), coast.Inset(index + 1, Far), coast.Inset(index, Far)];
        mesh.Face([.. corners.Select(corner => corner.OnGround(SeaLevel + 0.03f))], [Color.White, Color.White, clear, clear]);
    }

    public static void PaintRoad(MeshBuilder mesh, Vector3[] points)
    {
        const float Half = RoadStretch.HalfWidth;
        // The first and last points only give direction, as Beside reads a neighbour on both
        // sides: six points paint the road from point 1 to point 4, and fewer than four paint
        // nothing.
        for (var index = 1; index + 2 < points.Length; index++)
        {
            Lane(Palette.Road, -Half + 0.22f, Half - 0.22f, RoadHeight);
            Lane(RoadEdge, -Half, -Half + 0.22f, RoadHeight);
            Lane(RoadEdge, Half - 0.22f, Half, RoadHeight);
            if (index % 3 == 0)
                Lane(Color.Lerp(Palette.Road, RoadEdge, 0.55f), -0.08f, 0.08f, RoadHeight + 0.006f);

            void Lane(Color color, float left, float right, float height) => mesh.Quad(
                color, Beside(index, left, height), Beside(index + 1, left, height), Beside(index + 1, right, height), Beside(index, right, height));
        }

        // The sideways direction comes from the points before and after, so two stretches that
        // meet at a point share its corners and no crack opens in a bend.
        Vector3 Beside(int index, float right, float height) =>
            (points[index].XZ() - (points[index + 1] - points[index - 1]).XZ().Normalized().Leftward() * right).OnGround(height);
    }
}
