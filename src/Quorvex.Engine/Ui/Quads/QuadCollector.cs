/*
 * Empties a caller's quad list and fills it again, for the screen or for the world. Begin hands
 * the list to the one shared writer, and Walk leads to Visit, which must set the writer's matrix,
 * state and layer before a visual writes itself. World items first pass through Consider into
 * inView, which is sorted before drawing.
 */
namespace Quorvex.Engine.Ui.Quads;

/// <summary>Gathers the quads of a frame, leaving out what cannot be seen.</summary>
internal sealed class QuadCollector : CanvasWalker
{
    // How far outside the view, in half-screens, a world item's origin may lie and still be drawn; its own size is added.
    private const float ViewMargin = 1.2f;

    private readonly QuadWriter writer = new();
    private readonly List<(int Order, float Depth, Component Item)> inView = [];

    public void CollectScreen(UiSystem ui, List<Quad> quads)
    {
        Begin(quads);
        foreach (var canvas in ui.ScreenCanvases)
            Walk(canvas);
    }

    public void CollectWorld(UiSystem ui, List<Quad> quads, in CameraView view)
    {
        Begin(quads);
        foreach (var canvas in ui.WorldCanvases)
            Consider(canvas, canvas.Order, canvas.Rect.Size, view);

        foreach (var sprite in ui.Sprites)
            Consider(sprite, sprite.Order, sprite.Size, view);

        // The depths are swapped between the two sides, so order rises while depth falls: within
        // one order, depth 9 is drawn before depth 5, and nearer items paint over farther ones.
        inView.Sort(static (a, b) => (a.Order, b.Depth).CompareTo((b.Order, a.Depth)));
        foreach (var (_, _, item) in inView)
        {
            if (item is Canvas canvas)
            {
                canvas.LayOut();
                Walk(canvas);
            }
            else
            {
                ((SpriteRenderer)item).Write(writer);
            }
        }

        inView.Clear();
    }

    protected override bool Skips(in Inherited state) => state.Alpha <= 0;

    protected override void Visit(Visual visual, in Inherited state)
    {
        if (visual.Color.A <= 0)
            return;

        var matrix = visual.Node.WorldMatrix;
        // Only on a screen canvas do world positions equal pixels; a world canvas was judged as a
        // whole in Consider.
        if (!Canvas.InWorld && IsOutOfSight(visual, matrix, state.Clip))
            return;

        writer.Matrix = matrix;
        writer.State = state with { Grey = state.Grey || visual.Grey };
        writer.OnTop = Canvas.OnTop;
        visual.Write(writer);
    }

    private static bool IsOutOfSight(Visual visual, in Matrix4x4 matrix, Rect clip)
    {
        // The negative inset widens a label's area by its font size, since text can reach past its
        // rectangle.
        var area = visual.Rect.Area.Inset(visual is Label label ? -label.FontSize : 0);
        return area.Transformed(matrix).Intersect(clip).Intersect(new Rect(Vector2.Zero, App.ScreenSize)).IsEmpty;
    }

    private void Begin(List<Quad> quads)
    {
        quads.Clear();
        writer.Quads = quads;
    }

    private void Consider(Component item, int order, Vector2 size, in CameraView view)
    {
        if (!view.Shows(item.Node))
            return;

        var matrix = item.Node.WorldMatrix;
        var reach = Vector3.TransformNormal(new Vector3(size, 0), matrix).Length();
        var projection = view.ViewProjection;
        var clip = Vector4.Transform(matrix.Translation, projection);
        var zoom = new Vector3(projection.M11, projection.M21, projection.M31).Length();
        // With W 10, reach 2 and zoom 1.5 the limit is 12 + 3 = 15 to either side. Behind the eye
        // W is negative and shrinks the limit.
        var limit = clip.W * ViewMargin + reach * zoom;
        if (reach > 0 && MathF.Abs(clip.X) <= limit && MathF.Abs(clip.Y) <= limit)
            inView.Add((order, clip.Z, item));
    }
}
