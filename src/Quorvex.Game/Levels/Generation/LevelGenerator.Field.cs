/*
 * Answers questions about the layout grid and turns the placed ground tiles into the finished
 * field. During a generation, CreateFieldShape first rings the field with edge tiles, CombineField
 * then bakes all ground tiles into one mesh per ground and destroys them, and
 * CreatePlayerFieldBorder last puts up fences and invisible walls. The order matters: edge tiles
 * must exist before the bake, and the border step picks its templates from the edge cells that
 * CreateFieldShape recorded. The grid is stored row first, as fieldInfo[y, x], while every method
 * here takes x before y.
 */
namespace Quorvex.Game.Levels.Generation;

/// <summary>The grid's questions, and the field's edge, merged grounds and borders.</summary>
public sealed partial class LevelGenerator
{
    /// <summary>
    /// Sides come before diagonals. Within one tile this decides which edge is tried first, and a
    /// cell once claimed is not given a second edge.
    /// </summary>
    private static readonly NeigbourType[] EdgeOrder =
    [
        NeigbourType.Bottom, NeigbourType.Left, NeigbourType.Right, NeigbourType.Top,
        NeigbourType.Bottom_Left, NeigbourType.Bottom_Right, NeigbourType.Top_Left, NeigbourType.Top_Right,
    ];

    private static readonly NeigbourType[] SideOrder = [NeigbourType.Bottom, NeigbourType.Left, NeigbourType.Right, NeigbourType.Top];

    public bool IsTileExist(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;

    /// <summary>
    /// Has no bounds check, so a cell off the grid throws: ask IsTileExist first, as IsPresentOrNot
    /// does.
    /// </summary>
    public bool IsTileNone(int x, int y) => fieldInfo![y, x] == NoneTileId;

    /// <summary>
    /// A cell off the grid reads as an empty one, so callers may look past the edge.
    /// </summary>
    public string GetTileId(int x, int y) => IsTileExist(x, y) ? fieldInfo![y, x] : NoneTileId;

    /// <summary>
    /// This answers for the layout, not for the generated tile: a cell whose group lost its
    /// possibility roll keeps its id here while its tile became Territory. An id that no group has
    /// gives None.
    /// </summary>
    public ObjectsTileType GetTileType(int x, int y) => FindGroup(GetTileId(x, y))?.Type ?? ObjectsTileType.None;

    public Coords GetNeighbourCoords(int x, int y, NeigbourType type) => new Coords(x, y).Neighbour(type);

    /// <summary>
    /// True for any cell inside the grid, even an empty one, since the second answer is dropped.
    /// For the left neighbour of (0, 0) this is false and IsNeighbourNone is true.
    /// </summary>
    public bool IsNeibourExist(int x, int y, NeigbourType type) => IsPresentOrNot(GetNeighbourCoords(x, y, type), out _);

    public bool IsNeighbourNone(int x, int y, NeigbourType type) => !IsPresent(GetNeighbourCoords(x, y, type));

    public string GetNeighbourId(int x, int y, NeigbourType type) => GetTileId(GetNeighbourCoords(x, y, type).X, GetNeighbourCoords(x, y, type).Y);

    public ObjectsTileType GetNeighbourType(int x, int y, NeigbourType type) =>
        GetTileType(GetNeighbourCoords(x, y, type).X, GetNeighbourCoords(x, y, type).Y);

    public static bool IsTileWaterBased(ObjectsTileType type) => type == ObjectsTileType.WaterProps;

    public bool IsTileWaterBased(int x, int y) => IsTileWaterBased(GetTileType(x, y));

    /// <summary>The corner of a ground tile, in the field containers' space.</summary>
    public Vector3 GetFieldTilePositionFromCoords(int x, int y) => new(Scale * x, Scale * y, 0);

    /// <summary>The centre of a cell, in the field containers' space.</summary>
    public Vector3 GetPositionFromCoords(Coords coords) => new(Scale * coords.X + Scale / 2, Scale * coords.Y + Scale / 2, 0);

    /// <summary>The nearest generated tile of a kind, on a ground unless that is <see cref="GroundType.None"/>; (0, 0) without one.</summary>
    public Coords GetClosestTileTypeCoords(int x, int y, ObjectsTileType type, GroundType groundType)
    {
        // Starting from the largest float lets the first matching tile win whatever its distance.
        var (best, bestDistance) = (new Coords(0, 0), float.MaxValue);
        foreach (var tile in GeneratedTiles)
        {
            // && binds before ||, so the ground is compared only when the caller named one.
            if (tile.Type != type || groundType != GroundType.None && tile.Ground != groundType)
                continue;

            var distance = GetSqrDistance(tile.Coords.X, tile.Coords.Y, x, y);
            // The strict comparison keeps the earlier tile on a tie, which is the one in the
            // higher row, then further left, as tiles are generated row by row.
            if (distance < bestDistance)
                (best, bestDistance) = (tile.Coords, distance);
        }

        return best;
    }

    public Vector3 GetClosestTileTypePosition(int x, int y, ObjectsTileType type, GroundType groundType) =>
        GetPositionFromCoords(GetClosestTileTypeCoords(x, y, type, groundType));

    public Vector3 GetClosestTileTypePosition(Coords coords, ObjectsTileType type, GroundType groundType) =>
        GetClosestTileTypePosition(coords.X, coords.Y, type, groundType);

    public static float GetSqrDistance(int x1, int y1, int x2, int y2) => (x2 - x1) * (x2 - x1) + (y2 - y1) * (y2 - y1);

    /// <summary>
    /// Squared distance from cell (0, 0) over the grid's squared diagonal, so it grows faster
    /// towards the far corner and stays below 1. On a 10 by 10 grid, (5, 5) gives 50 / 200 = 0.25
    /// and (9, 9) gives 162 / 200 = 0.81.
    /// </summary>
    public float GetGradientPositionFromCoords(int x, int y) => (float)(x * x + y * y) / (Width * Width + Height * Height);

    public float GetGradientPositionFromCoords(Coords coords) => GetGradientPositionFromCoords(coords.X, coords.Y);

    /// <summary>
    /// GroundType.None falls to the player's territory too.
    /// </summary>
    public TerritoryTileGroup GetTerritoryTileInfoFromType(GroundType groundType) =>
        groundType == GroundType.Enemy ? enemyTerritoryInfo : playerTerritoryInfo;

    /// <summary>The shape of the edge tile that a field tile asks for on a neighbour, or none.</summary>
    public GroundTileType EdgeShape(Coords cell, NeigbourType direction)
    {
        // The sides are those of the edge cell, not of the field tile asking. For tile (2, 2) and
        // Top the cell is (2, 1); if (3, 1) is filled, right is true and the shape is
        // InnerCorner_Bottom_Right. Water cells count as filled here.
        bool Has(NeigbourType side) => IsPresent(cell.Neighbour(side));
        var (top, bottom, left, right) = (Has(NeigbourType.Top), Has(NeigbourType.Bottom), Has(NeigbourType.Left), Has(NeigbourType.Right));

        // The table is lopsided on purpose: the first match in the field's own order decides, and the templates are drawn for it.
        return direction switch
        {
            NeigbourType.Top => right ? GroundTileType.InnerCorner_Bottom_Right : left ? GroundTileType.InnerCorner_Top_Right : GroundTileType.Border_Top,
            NeigbourType.Bottom => right ? GroundTileType.InnerCorner_Top_Right : left ? GroundTileType.InnerCorner_Top_Left : GroundTileType.Border_Bottom,
            NeigbourType.Right => top ? GroundTileType.InnerCorner_Bottom_Right : bottom ? GroundTileType.InnerCorner_Bottom_Left : GroundTileType.Border_Right,
            NeigbourType.Left => top ? GroundTileType.InnerCorner_Top_Right : bottom ? GroundTileType.InnerCorner_Bottom_Right : GroundTileType.Border_Left,
            NeigbourType.Top_Left when !bottom && !right => GroundTileType.OuterCorner_Bottom_Right,
            NeigbourType.Top_Right when !bottom && !left => GroundTileType.OuterCorner_Bottom_Left,
            NeigbourType.Bottom_Left when !top && !right => GroundTileType.OuterCorner_Top_Right,
            NeigbourType.Bottom_Right when !top && !left => GroundTileType.OuterCorner_Top_Left,
            _ => GroundTileType.None,
        };
    }

    private bool IsPresent(Coords cell) => IsPresentOrNot(cell, out var present) && present;

    private bool IsPresentOrNot(Coords cell, out bool present)
    {
        // The bounds test must stay first, because IsTileNone would index outside the array.
        present = IsTileExist(cell.X, cell.Y) && !IsTileNone(cell.X, cell.Y);
        return IsTileExist(cell.X, cell.Y);
    }

    private void CreateFieldShape()
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // Water tiles ask for no edge, and neither do cells without a generated tile. The
                // row by row scan is part of the result, since the first tile to claim a cell
                // settles its shape.
                if (FindTile(new(x, y)) is not { Type: not (ObjectsTileType.None or ObjectsTileType.WaterProps) } tile)
                    continue;

                foreach (var direction in EdgeOrder)
                    TryEdgeTile(tile, direction);
            }
        }
    }

    private void TryEdgeTile(GeneratedTileInfo tile, NeigbourType direction)
    {
        var cell = tile.Coords.Neighbour(direction);
        // Filled land needs no edge, but a water cell still gets one, so the land beside it is
        // finished off.
        if (IsPresent(cell) && !IsTileWaterBased(cell.X, cell.Y) || createdFieldShapesCoords.Contains(cell))
            return;

        var shape = EdgeShape(cell, direction);
        // Leaving before the cell is recorded keeps it open for a later tile, which may reach it
        // from another direction and find a shape.
        if (shape == GroundTileType.None || groundTileInfos.Find(info => info.Type == shape) is not { } info)
            return;

        var path = info.PrefabPaths.RandomElement();
        var edge = Assets.Require<Template>(path).Instantiate(fieldTilesContainer).At(GetFieldTilePositionFromCoords(cell.X, cell.Y))
            .Tagged(tile.Ground == GroundType.Player ? PlayerFieldTileTag : EnemyFieldTileTag);
        var side = Assets.Require<Template>(path + "_side").Instantiate(edge).Tagged(PlayerFieldTileTag);
        (side.LocalPosition, side.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        // Both lists grow together and are cleared at the start of a generation. A field tile
        // appears among the parents once for each edge it made.
        createdFieldShapesCoords.Add(cell);
        fieldShapesParentsCoords.Add(tile.Coords);
    }

    private void CombineField()
    {
        // Copies are needed, as the loop below detaches the tiles from the very container being
        // listed.
        var fieldTiles = fieldTilesContainer.Children.ToList();
        var sides = fieldTiles.Where(tile => tile.ChildCount > 0).Select(tile => tile.Children[0]).ToList();
        // The mean of the tiles' world positions, edge tiles included; Math.Max avoids dividing by
        // zero on an empty field.
        var middle = fieldTiles.Aggregate(Vector3.Zero, (sum, tile) => sum + tile.Position) / Math.Max(1, fieldTiles.Count);
        enemiesState.menuCameraLookPoint.Position = middle;

        // All four merges must run before any tile is destroyed, since they read each tile's mesh
        // and world matrix. Each call also draws one shade from Rng.Decor, so reordering them
        // swaps the colours.
        Merge(fieldTiles, PlayerFieldTileTag, playerFieldMesh, playerTerritoryInfo, withCollider: true);
        Merge(sides, PlayerFieldTileTag, playerFieldMesh.Node.Children[0].Require<MeshRenderer>(), playerTerritoryInfo, withCollider: false);
        Merge(fieldTiles, EnemyFieldTileTag, enemyFieldMesh, enemyTerritoryInfo, withCollider: true);
        Merge(sides, EnemyFieldTileTag, enemyFieldMesh.Node.Children[0].Require<MeshRenderer>(), enemyTerritoryInfo, withCollider: false);
        foreach (var tile in sides.Concat(fieldTiles))
        {
            tile.SetParent(null, keepWorldPose: false);
            tile.DestroyNow();
        }

        // The ground tiles are gone by now, so Territory tiles point to the merged ground. Many
        // tiles then share one node: moving or destroying it through one of them affects the whole
        // ground.
        foreach (var tile in GeneratedTiles.Where(tile => tile.Type == ObjectsTileType.Territory))
            tile.TileObject = (tile.Ground == GroundType.Player ? playerFieldMesh : enemyFieldMesh).Node;
    }

    /// <summary>Bakes the tiles of one tag into the target's mesh, in world space, and gives the target one colour of its ground.</summary>
    private static void Merge(List<Node> tiles, string tag, MeshRenderer target, TerritoryTileGroup territory, bool withCollider)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var tile in tiles.Where(tile => tile.Tag == tag))
        {
            // A tile without a mesh adds nothing but is still switched off.
            if (tile.Get<MeshRenderer>() is { Mesh: { } mesh })
                Bake(mesh, tile.WorldMatrix, vertices, indices);

            tile.SetActive(false);
        }

        // The shade is only for looks, so it comes from the decoration's stream and leaves the level's rolls as they were.
        target.Tint = territory.TileInfo.Gradient.Evaluate(Rng.Decor.Value());
        target.Mesh = new Mesh([.. vertices], [.. indices]);
        if (!withCollider)
            return;

        // The old collider goes first, so that laying the field again doesn't stack a second one.
        // The new box is measured from the mesh assigned above.
        target.Node.Get<BoxCollider>()?.DestroyNow();
        var bounds = target.Mesh.Bounds;
        target.Node.Add(new BoxCollider { Size = bounds.Size, Center = bounds.Center });
    }

    private static void Bake(Mesh mesh, Matrix4x4 matrix, List<Vertex> vertices, List<int> indices)
    {
        // Must be read before the vertices are added: with 4 vertices already in the list, this
        // mesh's index 2 becomes 6.
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            // Normals are turned without the translation and brought back to length 1, as a scaled
            // matrix would change their length.
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, matrix)),
            });
        }

        foreach (var index in mesh.Indices)
            indices.Add(first + index);
    }

    private void CreatePlayerFieldBorder()
    {
        // RequireEssentials has already refused a field without a gate, so First finds one.
        var gate = GeneratedTiles.First(tile => tile.Type == ObjectsTileType.Gate).TileObject!;
        (visibleBordersContainer, unbisibleBordersContainer) = (gate.Children[0], gate);
        List<InvisibleBorderData> invisible = [];
        // The gate's cell starts no border, so a gate on the player's ground keeps its way to the
        // enemy's ground open.
        foreach (var tile in GeneratedTiles.Where(tile => tile.Type != ObjectsTileType.Gate))
        {
            foreach (var direction in SideOrder)
            {
                var cell = tile.Coords.Neighbour(direction);
                if (!IsPresent(cell))
                {
                    // Each empty cell gets one entry however many field tiles touch it; when it
                    // was just added, ^1 below picks it.
                    var index = invisible.FindIndex(data => data.Coords == cell);
                    if (index < 0)
                        invisible.Add(new InvisibleBorderData(cell, []));

                    invisible[index < 0 ? ^1 : index].FieldNeigbours.Add(tile.Coords);
                }
                else if (tile.Ground == GroundType.Player && FindTile(cell) is { Ground: GroundType.Enemy })
                {
                    // Only the player's side starts a fence, so a pair of cells isn't fenced
                    // twice.
                    CreateBorder(GetPositionFromCoords(tile.Coords), GetPositionFromCoords(cell), tile.Coords, cell, isVisible: true, shift: 0);
                }
            }
        }

        foreach (var (cell, neighbours) in invisible)
        {
            // With a scale of 4, neighbours (1, 2) and (2, 1) of empty cell (2, 2) have centres
            // (6, 10) and (10, 6). Their mean is (8, 8), so the border faces the cell's centre
            // (10, 10) diagonally.
            var from = neighbours.Aggregate(Vector3.Zero, (sum, neighbour) => sum + GetPositionFromCoords(neighbour)) / neighbours.Count;
            var corner = neighbours.Count > 1;
            var border = CreateBorder(from, GetPositionFromCoords(cell), cell, cell, isVisible: false, corner ? diagonalBorderShift : lineBorderShift);

            // A corner's border, a cell long like the others, would leave a gap at each end: it is stretched across the
            // empty cell's diagonal and a unit past it, so that it meets the straight borders on both sides.
            if (corner)
                border.LocalScale = border.LocalScale with { X = MathF.Sqrt(2) + 1 / Scale };
        }
    }

    /// <summary>A border between two cell centres of the field's plane, put up in the map's space where the field's y is −z.</summary>
    private Node CreateBorder(Vector3 from, Vector3 to, Coords tileCoords, Coords neighbourCoords, bool isVisible, float shift)
    {
        var border = Assets.Require<Template>(GetBorderPrefabPath(tileCoords, neighbourCoords, isVisible)).Instantiate(mapObject);
        var target = new Vector3(to.X, 0, -to.Y);
        // Halfway between the centres is the line where two adjacent cells meet: (6, 6) and (10,
        // 6) give (8, 0, -6). The border is placed while it hangs under the map, and only later
        // handed to the gate's containers.
        border.LocalPosition = new((from.X + to.X) / 2, 0, -(from.Y + to.Y) / 2);
        border.LookAt(target);
        // Neighbours on opposite sides average to the cell's own centre, which leaves no direction
        // to shift in; normalizing a zero vector would give NaN.
        if (!isVisible && Vector3.Distance(border.LocalPosition, target) > 0.00001f)
            border.LocalPosition += Vector3.Normalize(target - border.LocalPosition) * shift;

        // The lean is only for looks too, so it is drawn from the decoration's stream as the ground's shade is.
        border.Turn(new(0, Rng.Decor.Range(-maxBorderRotation, maxBorderRotation), 0));
        border.SetParent(isVisible ? visibleBordersContainer : unbisibleBordersContainer);
        if (!isVisible)
            border.Children[0].SetActive(false);

        return border;
    }

    /// <summary>A fence that meets the field's edge reaches out over the edge tile, on the side where that lies.</summary>
    public string GetBorderPrefabPath(Coords tileCoords, Coords neighbourCoords, bool isVisible)
    {
        if (!isVisible)
            return borderPath;

        // The border's own cell is tried first, then the one across; if neither made an edge tile,
        // the plain fence is enough.
        var index = fieldShapesParentsCoords.IndexOf(tileCoords);
        if (index < 0)
            index = fieldShapesParentsCoords.IndexOf(neighbourCoords);
        if (index < 0)
            return borderPath;

        var parent = fieldShapesParentsCoords[index];
        if (tileCoords.X == neighbourCoords.X)
        {
            var left = createdFieldShapesCoords.Contains(new(parent.X - 1, parent.Y));
            // The comparison is made before !=. For tile (2, 3) and neighbour (2, 2), an edge tile
            // on the left gives true != true, so the left template; with the neighbour below, it
            // gives the right one.
            return left != neighbourCoords.Y < tileCoords.Y ? increasedBorderPathRight : increasedBorderPathLeft;
        }

        if (tileCoords.Y == neighbourCoords.Y)
        {
            var above = createdFieldShapesCoords.Contains(new(parent.X, parent.Y - 1));
            // Facing the other way along the row swaps left and right, so an edge tile above means
            // right when the neighbour lies at smaller x, and left otherwise.
            var right = neighbourCoords.X < tileCoords.X ? above : !above;
            return right ? increasedBorderPathRight : increasedBorderPathLeft;
        }

        // Reached only for cells that differ in both column and row, which CreatePlayerFieldBorder
        // does not pass for a visible border.
        return increasedBorderPathLeft;
    }

    /// <summary>A cell off the field, and the field tiles next to it: an invisible border runs from them to it.</summary>
    private sealed record InvisibleBorderData(Coords Coords, List<Coords> FieldNeigbours);
}
