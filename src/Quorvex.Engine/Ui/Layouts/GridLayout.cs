namespace Quorvex.Engine.Ui.Layouts;

/// <summary>Puts children in equal cells, row after row or column after column.</summary>
public class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row; 0 for as many as fit, or as <see cref="Rows"/> calls for.</summary>
    public int Columns { get; set; }

    /// <summary>The cells in a column, when <see cref="Columns"/> is 0; 0 for as many as fit.</summary>
    public int Rows { get; set; }

    public bool FillsColumnsFirst { get; set; }

    public bool StartsAtRight { get; set; }

    public bool StartsAtBottom { get; set; }

    /// <summary>A last line that is not full is aligned on its own, and does not start beside the first cell of the others.</summary>
    public bool AlignsShortRows { get; set; }

    public override Vector2 ContentSize => Block(PerLine) + Padding.Total;

    /// <summary>The cells in a line: a row, or a column when those are filled first.</summary>
    private int PerLine
    {
        get
        {
            var (along, across) = FillsColumnsFirst ? (Columns > 0 ? 0 : Rows, Columns) : (Columns, Rows);
            var fitting = (Room + Spacing + new Vector2(0.01f)) / (CellSize + Spacing);
            var cells = along > 0 ? along : across > 0 ? (Items.Count + across - 1) / across : (int)fitting[FillsColumnsFirst ? 1 : 0];
            return Math.Max(1, cells);
        }
    }

    private int Lines => (Items.Count + PerLine - 1) / PerLine;

    internal override void PlaceChildren(bool force)
    {
        var (perLine, lines) = (PerLine, Lines);
        for (var i = 0; i < Items.Count; i++)
        {
            var (line, place) = Math.DivRem(i, perLine);
            var inLine = AlignsShortRows ? Math.Min(perLine, Items.Count - line * perLine) : perLine;
            var cell = Oriented(place, line);
            var mirrored = Oriented(inLine - 1, lines - 1) - cell;
            cell = new Vector2(StartsAtRight ? mirrored.X : cell.X, StartsAtBottom ? mirrored.Y : cell.Y);
            Items[i].Rect.PlaceInSlot(CornerOf(Block(inLine)) + cell * (CellSize + Spacing), force);
        }
    }

    protected override Vector2 SizeOf(UiRect child, LayoutSize? wish) => CellSize;

    private Vector2 Oriented(int along, int across) => FillsColumnsFirst ? new Vector2(across, along) : new Vector2(along, across);

    private Vector2 Block(int inLine) => Vector2.Max(Oriented(inLine, Lines) * (CellSize + Spacing) - Spacing, Vector2.Zero);
}
