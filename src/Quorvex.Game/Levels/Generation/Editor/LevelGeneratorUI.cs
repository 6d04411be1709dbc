/*
 * Keeps the file's fields in LoadedLevels and shows one of them as CurrentLevel, an array indexed
 * by row and then column. On the first frame it makes the buttons, fills the id dropdown and loads
 * the file; after that, each change of field ends in CreateField, which rebuilds the tiles and
 * drops the selection. Tiles report clicks and drags back through ITilesListener, and the
 * selection they build is what painting works on. A cell holds a tile id, with PlayerGroundPrefix
 * in front on player ground. Painting writes into the shown array itself, while a new, duplicated
 * or grown field enters LoadedLevels only when saved.
 */
namespace Quorvex.Game.Levels.Generation.Editor;

/// <summary>
/// The level field editor: one field of a layout file as a grid of tiles, with buttons to select, paint, grow, step through,
/// save and delete fields, and to generate the shown field with the real generator. Its scene is named as a generator scene,
/// so the generator keeps the field it is handed.
/// </summary>
public sealed partial class LevelGeneratorUI : Component, ITilesListener
{
    /// <summary>
    /// Stands at index 0 of the dropdown and means that nothing is chosen; OnTileIdSelected ignores
    /// it.
    /// </summary>
    public const string EmptyOption = "-";

    /// <summary>
    /// X counts columns and Y rows. CreateField overwrites it with the shown field's size, so a new
    /// empty field is as large as the one shown before it.
    /// </summary>
    public Coords fieldSize = new(8, 11);
    public int loadLevelNum;

    /// <summary>The layout file's name without its extension, and the folder that holds it.</summary>
    public required string fileName;

    public required string fieldsFolder;
    public required LevelGenerator generator;
    public required Template buttonPrefab;
    public required Template tilePrefab;
    public required GridLayout fieldGrid;
    public required Node buttonsContainer;
    public required Node dropDownContainer;
    public required Dropdown idsDropdown;
    public required Button resetButton;
    public required Label levelNumberText;

    /// <summary>The room the grid may take: its cells shrink to fit a large field, up to the template's size.</summary>
    public Vector2 largestGrid = new(float.PositiveInfinity);

    /// <summary>Says why a save, a delete or a generation was refused.</summary>
    public Label? statusText;

    private readonly List<LevelGeneratorTile> generatedUITiles = [];
    private readonly List<GeneratedFieldButtonInfo> generatedButtons = [];
    /// <summary>
    /// Kept in the order of selection, since the dropdown is placed at the last one.
    /// </summary>
    private readonly List<LevelGeneratorTile> selectedTiles = [];
    /// <summary>
    /// The tile touched last, whether that selected or unselected it; it keeps a drag from flipping
    /// the same tile again and again.
    /// </summary>
    private LevelGeneratorTile? lastSelectedTile;

    /// <summary>
    /// Equals LoadedLevels.Count for a field not yet stored: with five stored as 0 to 4, a new one
    /// is 5, and SaveCurrentLevel appends it.
    /// </summary>
    public int CurrentLevelNum { get; private set; } = -1;
    public string[,] CurrentLevel { get; private set; } = new string[0, 0];
    public List<string[,]> LoadedLevels { get; private set; } = [];

    public IReadOnlyList<LevelGeneratorTile> Tiles => generatedUITiles;
    public IReadOnlyList<LevelGeneratorTile> SelectedTiles => selectedTiles;
    public IReadOnlyList<GeneratedFieldButtonInfo> Buttons => generatedButtons;

    /// <summary>Raised after the shown field was generated, so that the scene can frame it.</summary>
    public event Action? FieldGenerated;

    public string FilePath => Path.Combine(fieldsFolder, fileName + ".json");

    protected override void OnFirstFrame()
    {
        MakeButtons();
        resetButton.Clicked += UnselectAll;
        InitIdsDropdown();
        InitData();
    }

    private void MakeButtons()
    {
        (string Title, Action Operation)[] buttons =
        [
            ("Create Level", CreateEmptyLevel),
            ("Duplicate Level", CreateDuplicateLevel),
            ("Generate Level", GenerateLevel),
            ("Select All", SelectAll),
            ("Unselect All", UnselectAll),
            ("Save Level", SaveCurrentLevel),
            ("Delete Level", DeleteCurrentLevel),
            ("Load Level", LoadLevel),
            ("Set Selected as Player", () => SetSelectedTilesGroundPrefix(GroundType.Player)),
            ("Set Selected as Enemy", () => SetSelectedTilesGroundPrefix(GroundType.Enemy)),
            ("< Prev Lvl", () => SetAndCreateLevel(CurrentLevelNum - 1)),
            ("Next Lvl >", () => SetAndCreateLevel(CurrentLevelNum + 1)),
            ("^ Row ^", () => AddLine(NeigbourType.Top)),
            ("v Row v ", () => AddLine(NeigbourType.Bottom)),
            ("< Column <", () => AddLine(NeigbourType.Left)),
            ("> Column >", () => AddLine(NeigbourType.Right)),
            ("Update Ids", InitIdsDropdown),
        ];
        foreach (var (title, operation) in buttons)
        {
            var made = buttonPrefab.Instantiate(buttonsContainer);
            // The template needs its Button on the root and a Label under its first child, active
            // or not; without a label, First throws.
            var info = new GeneratedFieldButtonInfo(made.Require<Button>(), made.Children[0].FindAll<Label>(includeInactive: true).First());
            info.ButtonText.Text = title;
            info.Button.Clicked += operation;
            generatedButtons.Add(info);
        }
    }

    public void InitIdsDropdown()
    {
        idsDropdown.SetOptions([]);
        idsDropdown.SetSilently(0);
        // Removed before it is added, so that pressing "Update Ids" repeatedly still leaves one
        // subscription; removing an absent handler does nothing.
        idsDropdown.ValueChanged -= OnTileIdSelected;
        idsDropdown.ValueChanged += OnTileIdSelected;
        idsDropdown.SetOptions([EmptyOption, LevelGenerator.NoneTileId, .. generator.TileGroups.Select(group => group.Id)]);
        idsDropdown.SetSilently(idsDropdown.Value);
        UpdateIdsDropdown();
    }

    /// <summary>A file of no fields shows a new empty one at once, so that there is always a shown field to save.</summary>
    private void InitData()
    {
        LoadLevelsFromFile();
        SetAndCreateLevel(loadLevelNum);
    }

    public void SetAndCreateLevel(int levelNum)
    {
        if (LoadedLevels.Count == 0)
        {
            CreateEmptyLevel();
            return;
        }

        // Stepping past either end stays on the outermost field: with five fields, -1 becomes 0
        // and 5 becomes 4.
        levelNum = Math.Clamp(levelNum, 0, LoadedLevels.Count - 1);
        SetAndCreateLevel(levelNum, LoadedLevels[levelNum]);
    }

    private void SetAndCreateLevel(int newLevelNum, string[,] field)
    {
        levelNumberText.Text = "Level " + newLevelNum;
        CurrentLevelNum = newLevelNum;
        // Compares the array itself, not its contents. Showing the same array again keeps its
        // tiles and selection, while returning from a grown copy to the stored field rebuilds the
        // grid.
        if (!ReferenceEquals(field, CurrentLevel))
        {
            CurrentLevel = field;
            CreateField(field);
        }
    }

    /// <summary>
    /// The cells start as null; CreateField fills them in.
    /// </summary>
    public void CreateEmptyLevel() => SetAndCreateLevel(LoadedLevels.Count, new string[fieldSize.Y, fieldSize.X]);

    /// <summary>
    /// The clone has its own cells, so painting the duplicate leaves the source field alone.
    /// </summary>
    public void CreateDuplicateLevel() => SetAndCreateLevel(LoadedLevels.Count, (string[,])CurrentLevel.Clone());

    private void CreateField(string[,] level)
    {
        fieldSize = new(level.GetLength(1), level.GetLength(0));
        // The old tiles go together with the lists that refer to them, so no selection points at a
        // tile of the previous field.
        LevelGenerator.ClearChilds(fieldGrid.Node);
        generatedUITiles.Clear();
        selectedTiles.Clear();
        lastSelectedTile = null;
        fieldGrid.Columns = fieldSize.X;
        FitCells();
        // Tiles are made row by row, matching the column count given to the grid.
        for (var y = 0; y < fieldSize.Y; y++)
        {
            for (var x = 0; x < fieldSize.X; x++)
            {
                // The default is written back into the field as well, so later steps and the saved
                // file find no null cells.
                var cell = level[y, x] ??= LevelGenerator.NoneTileId;
                var tile = tilePrefab.Instantiate<LevelGeneratorTile>(fieldGrid.Node);
                // The group is looked up by the bare id, but Init gets the whole cell, from which
                // it reads the ground. An id without a group gives null, and the tile then shows
                // no background.
                tile.Init(new(x, y), FindGroup(cell.Replace(LevelGenerator.PlayerGroundPrefix, "", StringComparison.Ordinal)), this, cell);
                generatedUITiles.Add(tile);
            }
        }

        UpdateIdsDropdown();
    }

    private void FitCells()
    {
        var largest = tilePrefab.Sample.Rect.Size.X;
        // A row of n cells has n - 1 gaps, so the largest cell is (room + gap) / n - gap. With 500
        // by 700 of room, gaps of 4 and 8 by 11 tiles, that is 504 / 8 - 4 = 59 across and 704 /
        // 11 - 4 = 60 down; the cell becomes a square of 59 unless the template is smaller.
        // Unlimited room leaves the template's size.
        var room = (largestGrid + fieldGrid.Spacing) / new Vector2(fieldSize.X, fieldSize.Y) - fieldGrid.Spacing;
        fieldGrid.CellSize = new Vector2(MathF.Floor(MathF.Min(largest, MathF.Min(room.X, room.Y))));
    }

    public void OnTileClicked(LevelGeneratorTile tile) => ProcessTileTouched(tile);

    public void OnTileDragged(LevelGeneratorTile tile)
    {
        // A drag reports the tile under the pointer on each move; without this check the tile
        // would flip with every report.
        if (tile != lastSelectedTile)
            ProcessTileTouched(tile);
    }

    private void ProcessTileTouched(LevelGeneratorTile tile)
    {
        tile.SetSelected(!tile.IsSelected);
        lastSelectedTile = tile;
        if (!tile.IsSelected)
            selectedTiles.Remove(tile);
        else if (!selectedTiles.Contains(tile))
            selectedTiles.Add(tile);

        UpdateIdsDropdown();
    }

    public void SelectAll()
    {
        selectedTiles.Clear();
        foreach (var tile in generatedUITiles)
        {
            tile.SetSelected(true);
            selectedTiles.Add(tile);
        }

        UpdateIdsDropdown();
    }

    public void UnselectAll()
    {
        foreach (var tile in selectedTiles)
            tile.SetSelected(false);

        selectedTiles.Clear();
        UpdateIdsDropdown();
    }

    private void UpdateIdsDropdown()
    {
        // The dropdown shows only while something is selected, beside the tile selected last.
        idsDropdown.Node.SetActive(selectedTiles.Count > 0);
        if (selectedTiles.Count > 0)
            dropDownContainer.Position = selectedTiles[^1].Node.Position;
    }

    public void OnTileIdSelected(int index)
    {
        if (index == 0)
            return;

        var id = idsDropdown.Options[index];
        var group = FindGroup(id);
        foreach (var tile in selectedTiles)
        {
            // The bare id overwrites the whole cell, prefix included, so SetTileGroundType follows
            // to put the tile's ground back: a player tile painted with "a" ends as the prefix
            // plus "a".
            tile.UpdateTile(group);
            CurrentLevel[tile.Coords.Y, tile.Coords.X] = id;
            SetTileGroundType(tile.Ground, tile);
        }

        UnselectAll();
        // Back to the placeholder without raising ValueChanged, ready for the next choice.
        idsDropdown.SetSilently(0);
    }

    /// <summary>
    /// Changes the cell's text and the tile's colour together. Enemy ground has no mark of its own:
    /// it is the lack of the prefix.
    /// </summary>
    private void SetTileGroundType(GroundType type, LevelGeneratorTile tile)
    {
        var (x, y) = (tile.Coords.X, tile.Coords.Y);
        CurrentLevel[y, x] = type == GroundType.Player
            ? LevelGenerator.PlayerGroundPrefix + CurrentLevel[y, x]
            : CurrentLevel[y, x].Replace(LevelGenerator.PlayerGroundPrefix, "", StringComparison.Ordinal);
        tile.SetGroundType(type);
    }

    public void SetSelectedTilesGroundPrefix(GroundType type)
    {
        foreach (var tile in selectedTiles)
            SetTileGroundType(type, tile);
    }

    public void AddLine(NeigbourType direction)
    {
        // Copied into lists because an array cannot grow. Adding at the top to 8 by 11 tiles gives
        // twelve rows, and the old cell [0, 3] moves to [1, 3].
        var rows = Enumerable.Range(0, fieldSize.Y).Select(y => Enumerable.Range(0, fieldSize.X).Select(x => CurrentLevel[y, x]).ToList()).ToList();
        List<string> EmptyRow() => [.. Enumerable.Repeat(LevelGenerator.NoneTileId, fieldSize.X)];
        switch (direction)
        {
            case NeigbourType.Top:
                rows.Insert(0, EmptyRow());
                break;
            case NeigbourType.Bottom:
                rows.Add(EmptyRow());
                break;
            case NeigbourType.Right:
                rows.ForEach(row => row.Add(LevelGenerator.NoneTileId));
                break;
            case NeigbourType.Left:
                rows.ForEach(row => row.Insert(0, LevelGenerator.NoneTileId));
                break;
        }

        var field = new string[rows.Count, rows[0].Count];
        for (var y = 0; y < rows.Count; y++)
        {
            for (var x = 0; x < rows[0].Count; x++)
                field[y, x] = rows[y][x];
        }

        // The level number stays, and the array stored under it is untouched until
        // SaveCurrentLevel replaces it. The grid is rebuilt because tiles carry their coordinates,
        // which a new top row or left column shifts.
        CurrentLevel = field;
        CreateField(CurrentLevel);
    }

    /// <summary>
    /// Takes the field from LoadedLevels and does not read the file again.
    /// </summary>
    public void LoadLevel() => SetAndCreateLevel(loadLevelNum);

    /// <summary>
    /// Needs the exact id without the ground prefix, and gives null when no group has it.
    /// </summary>
    private BaseTileGroup? FindGroup(string id) => generator.TileGroups.Find(group => group.Id == id);
}
