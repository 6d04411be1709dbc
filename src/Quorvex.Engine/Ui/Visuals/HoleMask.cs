namespace Quorvex.Engine.Ui.Visuals;

/// <summary>Covers its rectangle with a colour and takes every press, except inside a rounded hole.</summary>
public sealed class HoleMask : Visual
{
    private const int Corner = 32;

    private static readonly Sprite Frame = Painter.Paint(
        "hole",
        Corner * 2 + 8,
        Corner * 2 + 8,
        painter => painter.Fill(Figure.Everything - Figure.Box(4, 4, Corner * 2, Corner * 2, Corner - 4), Color.White, blur: 3),
        Corner);

    public HoleMask() => CatchesPointer = true;

    /// <summary>The rectangle left open, anywhere in the tree; there is no hole while it is missing or inactive.</summary>
    public UiRect? Hole { get; set; }

    private Rect HoleArea => Hole is { Node.IsLive: true } && Matrix4x4.Invert(Node.WorldMatrix, out var toLocal)
        ? Hole.Area.Transformed(Hole.Node.WorldMatrix * toLocal)
        : default;

    internal override bool Covers(Vector2 localPoint) => base.Covers(localPoint) && (HoleArea.IsEmpty || !HoleArea.Contains(localPoint));

    internal override void Write(QuadWriter writer)
    {
        var (area, hole, all) = (Rect.Area, HoleArea, Imaging.Rect.Unit);
        writer.AddSprite(Frame, hole, Color, all);
        writer.AddSprite(null, area with { Max = area.Max with { Y = hole.Min.Y } }, Color, all);
        writer.AddSprite(null, area with { Min = area.Min with { Y = hole.Max.Y } }, Color, all);
        writer.AddSprite(null, new Rect(hole.Min with { X = area.Min.X }, hole.Max with { X = hole.Min.X }), Color, all);
        writer.AddSprite(null, new Rect(hole.Min with { X = hole.Max.X }, hole.Max with { X = area.Max.X }), Color, all);
    }
}
