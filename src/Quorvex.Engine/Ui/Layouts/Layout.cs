namespace Quorvex.Engine.Ui.Layouts;

/// <summary>Arranges the active children of its node, except those whose <see cref="LayoutSize"/> says to ignore them.</summary>
public abstract class Layout : Component
{
    public Edges Padding { get; set; }

    /// <summary>Where the children stand when they leave room.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <summary>The room that the children and the padding need.</summary>
    public abstract Vector2 ContentSize { get; }

    // Reused, because layouts run every frame.
    protected List<(UiRect Rect, LayoutSize? Wish)> Items { get; } = [];

    protected Vector2 Room => this.Rect.Size - Padding.Total;

    /// <summary>Gives the children the sizes that the layout dictates, and says whether any changed.</summary>
    internal bool SizeChildren()
    {
        Items.Clear();
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive && children[i].Get<UiRect>() is { } rect && children[i].Get<LayoutSize>() is var wish and not { Ignore: true })
                Items.Add((rect, wish));
        }

        var changed = false;
        BeforeSizing();
        foreach (var (rect, wish) in Items)
        {
            var size = SizeOf(rect, wish);
            if (Vector2.DistanceSquared(size, rect.Size) < 0.0001f)
                continue;

            rect.Size = size;
            changed = true;
        }

        return changed;
    }

    internal abstract void PlaceChildren(bool force);

    protected virtual void BeforeSizing()
    {
    }

    protected abstract Vector2 SizeOf(UiRect child, LayoutSize? wish);

    /// <summary>The offset from the top left corner at which a block of this size is aligned.</summary>
    protected Vector2 CornerOf(Vector2 block)
    {
        var fraction = Align.ToFraction();
        return new Vector2(Padding.Left, Padding.Top) + (Room - block) * new Vector2(fraction.X, 1 - fraction.Y);
    }
}
