namespace Quorvex.Engine.Tests.Drawing;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Paint, new(5, 1, 2), new(1, 2, 3), new(20, 30, 40)), 6),
        ["bevelled box"] = (mesh => mesh.Block(Paint, default, new(2), bevel: 0.1f), 7.885f),
        ["pyramid"] = (mesh => mesh.Taper(Paint, default, new(2, 3, 2), top: default), 4),
        ["cone"] = (mesh => mesh.Cone(Paint, default, 1, 3, sides: 4), 2),
        ["rod along x"] = (mesh => mesh.Rod(Paint, default, new(-3, 0, 0), 1, sides: 4), 6),
        ["ball"] = (mesh => mesh.Ball(Paint, default, 1, sides: 96), 4.18f),
        ["hoop"] = (mesh => mesh.Torus(Paint, default, 2, 0.5f, sides: 128), 6.28f),
        ["clockwise concave outline"] = (mesh => mesh.Extrude(Paint, Ell, 0, 2), 6),
        ["side view"] = (mesh => mesh.Silhouette(Paint, default, Ell, 2), 6),
        ["front view"] = (mesh => mesh.Plate(Paint, default, Ell, 2), 6),
        ["mirror image"] = (mesh => mesh.Mirror(side => side.Plate(Paint, new(1, 0, 0), Ell, 1).Box(Paint, new(9), new(1))), 8),
        ["merged and mirrored"] = (mesh => mesh.Mirror(side => side.Add(Mesh.Build(box => box.Box(Paint, new(3), new(1))), scale: 2)), 16),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or a face turned inwards changes the signed volume.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = Mesh.Build(Solids[name].Shape);
        foreach (var skin in new[] { mesh, mesh.Hull })
            Assert.Equal(Solids[name].Volume, Faces(skin).Sum(face => Vector3.Dot(face.Corner.Position - new Vector3(7), face.Area)) / 3,
                0.02f);

        Assert.All(Faces(mesh), face => Assert.True(Vector3.Dot(face.Corner.Normal, face.Area) > 0));
    }

    [Fact]
    public void AHullLeavesOutTrimButNotWhatChangesTheSilhouette()
    {
        var mesh = Mesh.Build(body => body
            .Box(Paint, default, new(1.05f, 0.1f, 1.05f))
            .Box(Paint, default, Vector3.One)
            .Box(Paint, new(0.6f, 0, 0), new(0.3f))
            .Torus(Paint, default, 5, 1, sides: 4));

        Assert.Equal(12 + 12 + 32, mesh.Hull.TriangleCount);
    }

    // Shadows and outlines are drawn from the hull, so a triangle of it that is dropped, turned round or moved off the mesh's own
    // corners opens a hole in a shadow, or lets one mesh's shadow differ from what its model shows. Its corners are welded, so
    // every edge is run once each way by the two triangles beside it: an edge left on corners of its own splits apart when the
    // outline swells the hull.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void AHullKeepsEveryTriangleOfASolidOnItsOwnCornersAndTurnedAsBefore(string name)
    {
        var mesh = Mesh.Build(Solids[name].Shape);
        Assert.Equal(Triangles(mesh).Order(), Triangles(mesh.Hull).Order());

        var edges = mesh.Hull.Indices.Chunk(3).SelectMany(corners => corners.Select((from, i) => (from, to: corners[(i + 1) % 3]))).ToList();
        var once = edges.ToHashSet();
        Assert.Equal(edges.Count, once.Count);
        Assert.All(edges, edge => Assert.Contains((edge.to, edge.from), once));
    }

    [Fact]
    public void FlatShapesFaceUpAndCoverTheirGroundOnce()
    {
        (Action<MeshBuilder> Shape, float Area)[] flats =
        [
            (mesh => mesh.Polygon(Paint, Ell), 3),
            (mesh => mesh.Strip(Paint, [new(0, 0, 0), new(0, 0, 4), new(3, 0, 4)], 1), 7),
            (mesh => mesh.Ring(Paint, default, 1, 2, sides: 200, sweepDegrees: 180), 4.71f),
            (mesh => mesh.Skirt(Paint, Paint, Ell, 0.5f), 4 - 0.25f + 5 * 0.177f),
        ];
        foreach (var (shape, area) in flats)
        {
            var faces = Faces(Mesh.Build(shape));
            Assert.All(faces, face => Assert.True(face.Area.Y > 0 && face.Corner.Normal.Y > 0.99f));
            Assert.Equal(area, faces.Sum(face => face.Area.Y), 0.01f);
        }
    }

    /// <summary>
    /// Each triangle's corners to the thousandth, starting from the least, so that the same face reads alike in any mesh: the
    /// hull's welding may move a corner by the dust of rounding, no more.
    /// </summary>
    private static IEnumerable<string> Triangles(Mesh mesh) =>
        from corners in mesh.Indices.Select(index => (Vector3.Round(mesh.Vertices[index].Position * 1000) + Vector3.Zero).ToString()).Chunk(3)
        let first = Array.IndexOf(corners, corners.Min(StringComparer.Ordinal))
        select string.Join(" ", corners[first], corners[(first + 1) % 3], corners[(first + 2) % 3]);

    private static List<(Vertex Corner, Vector3 Area)> Faces(Mesh mesh) =>
    [
        .. from corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)
           select (corners[0], Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position) / 2),
    ];
}
