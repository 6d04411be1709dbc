namespace Quorvex.Engine.Ui.Layouts;

/// <summary>
/// What a tree's layout was last worked out from: for each node that the layout reaches, whether it is on, its rectangle, what it
/// asks of the layout it stands in, how its own layout (its direction, spacing and wrapping, or its grid) and fitter are set, and its label's text, face and size. A world canvas
/// keeps one, so that a sign measured in a late hook and then drawn and pressed in the same frame is laid out once, and one that
/// shows the same as before is not laid out at all.
/// </summary>
internal sealed class LayoutInputs
{
    // Reused, because each world canvas is checked every time it is measured, drawn or pressed.
    private readonly List<Entry> entries = [];
    private int count;

    /// <summary>Records what the tree under <paramref name="root"/> holds now, and says whether that differs from the last record.</summary>
    public bool Refresh(Node root)
    {
        count = 0;
        var changed = Visit(root);
        if (count < entries.Count)
        {
            entries.RemoveRange(count, entries.Count - count);
            changed = true;
        }

        return changed;
    }

    /// <summary>Forgets the record, so that the next check finds a change.</summary>
    public void Clear() => entries.Clear();

    // As the layout pass does, the children of a node that is off are not visited.
    private bool Visit(Node node)
    {
        var changed = Note(Entry.Of(node));
        if (!node.IsActive)
            return changed;

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            changed |= Visit(children[i]);

        return changed;
    }

    private bool Note(in Entry entry)
    {
        if (count == entries.Count)
        {
            entries.Add(entry);
            count++;
            return true;
        }

        var same = entries[count].Equals(entry);
        if (!same)
            entries[count] = entry;

        count++;
        return !same;
    }

    private readonly record struct Box(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 SizeDelta);

    private readonly record struct Wish(float? Width, float? Height, float Flexible, bool Ignore);

    private readonly record struct Arrangement(bool Enabled, Edges Padding, Align Align, Stacking? Stack, Gridding? Grid)
    {
        public static Arrangement Of(Layout layout) => new(layout.Enabled, layout.Padding, layout.Align,
            layout is StackLayout stack
                ? new(stack.Vertical, stack.Spacing, stack.StretchAcross, stack.WrapLength, stack.WrapsBackward)
                : null,
            layout is GridLayout grid
                ? new(grid.CellSize, grid.Spacing, grid.Columns, grid.Rows, grid.FillsColumnsFirst, grid.StartsAtRight,
                    grid.StartsAtBottom, grid.AlignsShortRows)
                : null);
    }

    private readonly record struct Stacking(bool Vertical, float Spacing, bool StretchAcross, float WrapLength, bool WrapsBackward);

    private readonly record struct Gridding(Vector2 CellSize, Vector2 Spacing, int Columns, int Rows, bool ColumnsFirst, bool FromRight,
        bool FromBottom, bool AlignsShortRows);

    private readonly record struct Fitting(bool Enabled, bool Width, bool Height, Vector2 Min, Vector2 Max);

    private readonly record struct Lettering(string Content, bool Rich, bool Wrap, Font? Font, float Size, SpriteSet? Sprites);

    private readonly record struct Entry(Node Node, bool Active, Box? Box, Wish? Wish, Arrangement? Layout, Fitting? Fitter, Lettering? Label)
    {
        public static Entry Of(Node node)
        {
            var entry = new Entry(node, node.IsActive, null, null, null, null, null);
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                entry = components[i] switch
                {
                    UiRect rect when entry.Box is null => entry with { Box = new(rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta) },
                    LayoutSize wish => entry with { Wish = new(wish.PreferredWidth, wish.PreferredHeight, wish.Flexible, wish.Ignore) },
                    Layout layout => entry with { Layout = Arrangement.Of(layout) },
                    SizeFitter fitter => entry with { Fitter = new(fitter.Enabled, fitter.FitWidth, fitter.FitHeight, fitter.MinSize, fitter.MaxSize) },
                    Label label => entry with
                    {
                        Label = new(label.Text, label.RichText, label.Wrap, label.Font ?? Localization.Font, label.FontSize, label.Sprites),
                    },
                    _ => entry,
                };
            }

            return entry;
        }
    }
}
