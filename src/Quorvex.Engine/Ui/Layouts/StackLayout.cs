namespace Quorvex.Engine.Ui.Layouts;

/// <summary>Puts children in a row from the left, or in a column from the top. They keep their sizes unless told otherwise.</summary>
public sealed class StackLayout : Layout
{
    private float roomPerWeight;

    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Children take the full width of a column, or the full height of a row.</summary>
    public bool StretchAcross { get; set; }

    public override Vector2 ContentSize => Block + Padding.Total;

    private int Along => Vertical ? 1 : 0;

    private int Across => 1 - Along;

    private Vector2 Block
    {
        get
        {
            var block = Vector2.Zero;
            block[Along] = Spacing * Math.Max(Items.Count - 1, 0);
            foreach (var (rect, _) in Items)
            {
                var size = rect.Size;
                block[Along] += size[Along];
                block[Across] = MathF.Max(block[Across], size[Across]);
            }

            return block;
        }
    }

    internal override void PlaceChildren(bool force)
    {
        var pen = CornerOf(Block)[Along];
        foreach (var (rect, _) in Items)
        {
            var corner = CornerOf(rect.Size);
            corner[Along] = pen;
            rect.PlaceInSlot(corner, force);
            pen += rect.Size[Along] + Spacing;
        }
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
