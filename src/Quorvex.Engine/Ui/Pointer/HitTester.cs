namespace Quorvex.Engine.Ui.Pointer;

/// <summary>Finds the visuals of a canvas that a ray passes through.</summary>
internal sealed class HitTester : CanvasWalker
{
    private Vector3 origin;
    private Vector3 direction;
    private List<Visual> hits = [];

    /// <summary>Where a ray meets a node's x-y plane, in the node's space; none when the node has no area or lies behind.</summary>
    public static Vector2? Pierce(Node node, Vector3 origin, Vector3 direction)
    {
        var matrix = node.WorldMatrix;
        var across = new Vector3(matrix.M11, matrix.M12, matrix.M13);
        var up = new Vector3(matrix.M21, matrix.M22, matrix.M23);
        var offset = origin - matrix.Translation;
        var normal = Vector3.Cross(across, up);
        var facing = Vector3.Dot(normal, direction);
        if (facing == 0 || Vector3.Dot(normal, offset) / facing > 0)
            return null;

        return new Vector2(Vector3.Dot(Vector3.Cross(offset, up), direction), Vector3.Dot(Vector3.Cross(across, offset), direction)) / facing;
    }

    /// <summary>A screen position in the space of a node on a screen canvas.</summary>
    public static Vector2 ToLocal(Node node, Vector2 screenPoint) => Pierce(node, new Vector3(screenPoint, -1e4f), Vector3.UnitZ) ?? default;

    public void Test(Canvas canvas, Vector3 rayOrigin, Vector3 rayDirection, List<Visual> results)
    {
        (origin, direction, hits) = (rayOrigin, rayDirection, results);
        Walk(canvas);
    }

    protected override bool Skips(in Inherited state) => !state.CatchesPointer || !state.Clip.Contains(origin.AsVector2());

    protected override void Visit(Visual visual, in Inherited state)
    {
        if (visual.CatchesPointer && Pierce(visual.Node, origin, direction) is { } point && visual.Covers(point))
            hits.Add(visual);
    }
}
