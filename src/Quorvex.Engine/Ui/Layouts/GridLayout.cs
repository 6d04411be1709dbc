namespace Quorvex.Engine.Ui.Layouts;

/// <summary>Puts children in equal cells, row after row.</summary>
public class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>A row that is not full is aligned on its own, and does not start under the first column.</summary>
    public bool AlignsShortRows { get; set; }

    public override Vector2 ContentSize => Block(PerRow) + Padding.Total;

    private int PerRow => Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    internal override void PlaceChildren(bool force)
    {
        var perRow = PerRow;
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, perRow);
            var inRow = AlignsShortRows ? Math.Min(perRow, Items.Count - row * perRow) : perRow;
            Items[i].Rect.PlaceInSlot(CornerOf(Block(inRow)) + new Vector2(column, row) * (CellSize + Spacing), force);
        }
    }

    protected override Vector2 SizeOf(UiRect child, LayoutSize? wish) => CellSize;

    private Vector2 Block(int columns)
    {
        var rows = (Items.Count + PerRow - 1) / PerRow;
        return Vector2.Max(new Vector2(columns, rows) * (CellSize + Spacing) - Spacing, Vector2.Zero);
    }
}
