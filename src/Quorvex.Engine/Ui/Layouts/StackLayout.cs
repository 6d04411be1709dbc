namespace Quorvex.Engine.Ui.Layouts;

/// <summary>Puts children in a row from the left, or in a column from the top. They keep their sizes unless told otherwise.</summary>
public sealed class StackLayout : Layout
{
    // Reused, because layouts run every frame: each line's length and thickness, and its first item.
    private readonly List<(Vector2 Size, int First)> lines = [];
    private float roomPerWeight;

    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Children take the full width of a column, or the full height of a row.</summary>
    public bool StretchAcross { get; set; }

    /// <summary>
    /// The length past which a column goes on in another column beside it, or a row in another row under it; zero for no
    /// limit. A child longer than this still has a line to itself.
    /// </summary>
    public float WrapLength { get; set; }

    /// <summary>
    /// Further lines go to the left of a column, or above a row, so that a stack along a right or bottom edge grows inwards.
    /// </summary>
    public bool WrapsBackward { get; set; }

    public override Vector2 ContentSize => Block + Padding.Total;

    private int Along => Vertical ? 1 : 0;

    private int Across => 1 - Along;

    private Vector2 Block
    {
        get
        {
            MeasureLines();
            var block = Vector2.Zero;
            block[Across] = Spacing * Math.Max(lines.Count - 1, 0);
            foreach (var (size, _) in lines)
            {
                block[Along] = MathF.Max(block[Along], size[Along]);
                block[Across] += size[Across];
            }

            return block;
        }
    }

    private float AcrossFraction => Vertical ? Align.ToFraction().X : 1 - Align.ToFraction().Y;

    internal override void PlaceChildren(bool force)
    {
        var block = Block;
        var start = CornerOf(block);
        var lineStart = WrapsBackward ? start[Across] + block[Across] : start[Across];
        for (var line = 0; line < lines.Count; line++)
        {
            var (size, first) = lines[line];
            var end = line + 1 < lines.Count ? lines[line + 1].First : Items.Count;
            if (WrapsBackward)
                lineStart -= size[Across];

            var pen = start[Along];
            for (var i = first; i < end; i++)
            {
                var rect = Items[i].Rect;
                var corner = Vector2.Zero;
                corner[Along] = pen;
                corner[Across] = lineStart + (size[Across] - rect.Size[Across]) * AcrossFraction;
                rect.PlaceInSlot(corner, force);
                pen += rect.Size[Along] + Spacing;
            }

            lineStart += WrapsBackward ? -Spacing : size[Across] + Spacing;
        }
    }

    /// <summary>Breaks the children into lines no longer than <see cref="WrapLength"/>, or one line when it is zero.</summary>
    private void MeasureLines()
    {
        lines.Clear();
        var line = Vector2.Zero;
        var first = 0;
        for (var i = 0; i < Items.Count; i++)
        {
            var size = Items[i].Rect.Size;
            if (i > first && WrapLength > 0 && line[Along] + Spacing + size[Along] > WrapLength)
            {
                lines.Add((line, first));
                (line, first) = (Vector2.Zero, i);
            }

            line[Along] += (i > first ? Spacing : 0) + size[Along];
            line[Across] = MathF.Max(line[Across], size[Across]);
        }

        lines.Add((line, first));
    }

    protected override void BeforeSizing()
    {
        var spare = Room[Along] - Spacing * (Items.Count - 1);
        var weights = 0f;
        foreach (var (rect, wish) in Items)
        {
            if (wish is { Flexible: > 0 })
                weights += wish.Flexible;
            else
                spare -= OwnSize(rect, wish)[Along];
        }

        roomPerWeight = weights > 0 ? MathF.Max(spare, 0) / weights : 0;
    }

    protected override Vector2 SizeOf(UiRect child, LayoutSize? wish)
    {
        var size = OwnSize(child, wish);
        if (wish is { Flexible: > 0 })
            size[Along] = wish.Flexible * roomPerWeight;

        if (StretchAcross)
            size[Across] = Room[Across];

        return size;
    }

    private static Vector2 OwnSize(UiRect child, LayoutSize? wish) => new(wish?.PreferredWidth ?? child.Width, wish?.PreferredHeight ?? child.Height);
}
