namespace Quorvex.Content.Maps.Generated;

/// <summary>
/// The templates of a generated level's cells. A cell is <see cref="Size"/> across; the field's containers lie so that their
/// (x, y, 0) is the map's (x, 0, −y), so models that no group turns stand up in an "Upright" child.
/// </summary>
public static class GeneratedTiles
{
    public const float Size = 5;
    public const string Folder = "Generated/";
    public const string PlayerGround = Folder + "Ground/Player";
    public const string EnemyGround = Folder + "Ground/Enemy";
    public const string Border = Folder + "Border";
    public const string BorderLeft = Folder + "Border/Left";
    public const string BorderRight = Folder + "Border/Right";

    private const float BankHeight = -0.35f;
    private const float Reach = 1.6f;

    /// <summary>From the field's plane into the map's, for what the field containers hold.</summary>
    public static readonly Quaternion FieldTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);

    private static readonly Matrix4x4 StandUp = Matrix4x4.CreateRotationX(MathF.PI / 2);

    public static void Register()
    {
        Assets.AddTemplate(PlayerGround, () => Ground("Player"));
        Assets.AddTemplate(EnemyGround, () => Ground("Enemy"));
        foreach (var shape in EdgeShapes)
        {
            Assets.AddTemplate(EdgePath(shape), () => Edge(shape));
            Assets.AddTemplate(EdgePath(shape) + "_side", () => Side(shape));
        }

        Assets.AddTemplate(Border, () => Fence(0, 0));
        Assets.AddTemplate(BorderLeft, () => Fence(Reach, 0));
        Assets.AddTemplate(BorderRight, () => Fence(0, Reach));
    }

    public static IEnumerable<GroundTileType> EdgeShapes => Enum.GetValues<GroundTileType>().Where(shape => shape > GroundTileType.Middle);

    public static string EdgePath(GroundTileType shape) => Folder + "Edge/" + shape;

    /// <summary>
    /// The material of the merged cliffs under a field. They take the colour of the ground above them, as the ground's merge
    /// tints them, so the material turns a ground of about that colour into the cliffs' brown.
    /// </summary>
    public static Material CliffsUnder(Color ground) => Material.Ground with
    {
        Name = "Generated cliffs",
        Color = new(Palette.Cliff.R / ground.R, Palette.Cliff.G / ground.G, Palette.Cliff.B / ground.B),
    };

    /// <summary>A mesh drawn standing on the ground, laid into the field's plane.</summary>
    public static Mesh Flat(object key, Action<MeshBuilder> build) => Mesh.Shared(("Field", key), mesh =>
    {
        var standing = Mesh.Build(build);
        mesh.Add(new Mesh([.. standing.Vertices.Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, StandUp),
            Normal = Vector3.TransformNormal(vertex.Normal, StandUp),
        })], standing.Indices));
    });

    /// <summary>Holds a model that stands up in the field's plane.</summary>
    public static Node Upright(params IEnumerable<Node> standing)
    {
        var node = new Node("Upright").Holding(standing);
        node.LocalRotation = Quaternion.Inverse(FieldTurn);
        return node;
    }

    // A cell spans x from 0 to the size and, standing, z from 0 to minus the size. Its top is plain and its edges square, so that
    // the merged ground reads as one surface rather than as a grid of cells.
    private static Node Ground(string whose) => new Node("Ground " + whose).With(new MeshRenderer(Flat(("Ground", whose), mesh => mesh
        .Block(Color.White, new(Size / 2, -0.2f, -Size / 2), new(Size, 0.4f, Size), bevel: 0)), Material.Ground));

    // The bank is one plain step below the field, in the field's own colour: a rim drawn round each cell of it would show the
    // cells side by side, and a shade of its own made the ground a patchwork wherever the field's outline turns.
    private static Node Edge(GroundTileType shape) => new Node(shape.ToString()).With(new MeshRenderer(
        Flat(("Edge", shape), mesh => mesh.Polygon(Color.White, Bank(shape), BankHeight)), Material.Ground));

    private static Node Side(GroundTileType shape) => new Node("Side").With(new MeshRenderer(Flat(("Side", shape), mesh =>
    {
        var outline = Bank(shape);
        var (top, bottom) = (outline.Select(point => point.OnGround(BankHeight)).ToArray(), outline.Select(point => point.OnGround(-1.7f)).ToArray());
        mesh.Walls(Color.White, [.. bottom.Reverse()], [.. top.Reverse()]).Walls(Color.White.Darker(0.1f), bottom, top);
    }), Material.Ground));

    /// <summary>The bank's outline, seen from above; an outer corner is cut round on the side away from the field.</summary>
    private static Vector2[] Bank(GroundTileType shape)
    {
        var corner = shape switch
        {
            GroundTileType.OuterCorner_Bottom_Right => new Vector2(0, 0),
            GroundTileType.OuterCorner_Bottom_Left => new Vector2(Size, 0),
            GroundTileType.OuterCorner_Top_Right => new Vector2(0, -Size),
            GroundTileType.OuterCorner_Top_Left => new Vector2(Size, -Size),
            _ => (Vector2?)null,
        };
        Vector2[] square = [new(0, 0), new(Size, 0), new(Size, -Size), new(0, -Size)];
        if (corner is not { } cut)
            return square;

        var middle = new Vector2(Size / 2, -Size / 2);
        return [.. square.SelectMany(point => point != cut ? [point] : new[] { Vector2.Lerp(point, middle, 0.9f) })];
    }

    /// <summary>A fence along x, a cell long, reaching further to one side when it meets the field's edge. Child 0 is what shows.</summary>
    private static Node Fence(float left, float right)
    {
        var (from, to) = (-Size / 2 - left, Size / 2 + right);
        return new Node("Border").OnLayer(Layers.StateFence)
            .With(new BoxCollider { IsSolid = true, Size = new(to - from, 2, 0.5f), Center = new((from + to) / 2, 1, 0) })
            .Holding(Model.Of(("Generated/Fence", left, right), mesh => Railing(mesh, from, to)));
    }

    private static void Railing(MeshBuilder mesh, float from, float to)
    {
        var spans = Math.Max(2, Scalar.Round((to - from) / 1.25f));
        var step = (to - from) / spans;
        for (var span = 0; span <= spans; span++)
        {
            mesh.Box(Palette.Charcoal, new(from + span * step, 0.5f, 0), new(0.22f, 1, 0.22f));
            if (span < spans)
            {
                mesh.Box(span % 2 == 0 ? Palette.Theirs : Palette.White, new(from + (span + 0.5f) * step, 0.7f, 0), new(step, 0.22f, 0.12f))
                    .Box(Palette.Charcoal, new(from + (span + 0.5f) * step, 0.32f, 0), new(step, 0.1f, 0.1f));
            }
        }
    }
}
