namespace Quorvex.Game.Levels.Generation.Editor;

/// <summary>
/// One cell of the field editor's grid: the icon or id of its tile group over the colour of its ground, faded unless selected.
/// A tap selects it; a drag that begins on any tile reaches every tile the pointer passes over.
/// </summary>
public sealed class LevelGeneratorTile : Component, ITapTarget, IDragTarget
{
    public required UiGroup tileGroup;
    public required Image backgroundIcon;
    public required Image tileIcon;
    public required Label tileText;
    public required Label coordsText;
    public float selectedAlpha = 1;
    public float unselectedAlpha = 0.55f;
    public Color playerGroundColor;
    public Color enemyGroundColor;
    private ITilesListener? listener;

    public Coords Coords { get; private set; }
    public bool IsSelected { get; private set; }
    public GroundType Ground { get; private set; } = GroundType.Enemy;

    public void Init(Coords coords, BaseTileGroup? group, ITilesListener tilesListener, string id)
    {
        listener = tilesListener;
        Coords = coords;
        coordsText.Text = coords.X + "," + coords.Y;
        UpdateTile(group);
        SetGroundType(id.Contains(LevelGenerator.PlayerGroundPrefix, StringComparison.Ordinal) ? GroundType.Player : GroundType.Enemy);
        SetSelected(false);
    }

    public void UpdateTile(BaseTileGroup? group)
    {
        backgroundIcon.Enabled = group is not null;
        tileIcon.Node.SetActive(group?.Icon is not null);
        tileIcon.Sprite = group?.Icon;
        tileText.Node.SetActive(group is { Icon: null });
        tileText.Text = group?.Id ?? "";
    }

    public void SetGroundType(GroundType type)
    {
        Ground = type;
        backgroundIcon.Color = type == GroundType.Player ? playerGroundColor : enemyGroundColor;
    }

    public void SetSelected(bool isSelected)
    {
        IsSelected = isSelected;
        tileGroup.Alpha = isSelected ? selectedAlpha : unselectedAlpha;
    }

    void ITapTarget.OnTap(PointerEvent pointer) => listener?.OnTileClicked(this);

    // The drag stays with the tile it began on, so the tile under the pointer is looked up among its siblings.
    void IDragTarget.OnDragStart(PointerEvent pointer) => DragOver(pointer.PressPosition);

    void IDragTarget.OnDrag(PointerEvent pointer) => DragOver(pointer.Position);

    void IDragTarget.OnDragEnd(PointerEvent pointer)
    {
    }

    private void DragOver(Vector2 point)
    {
        if (listener is null || Node.Parent is not { } grid)
            return;

        foreach (var sibling in grid.Children)
        {
            if (sibling.Get<LevelGeneratorTile>() is { } tile && tile.Node.Require<UiRect>().WorldArea.Contains(point))
            {
                listener.OnTileDragged(tile);
                return;
            }
        }
    }
}
