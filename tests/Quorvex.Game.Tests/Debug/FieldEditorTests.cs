/*
 * Drives the level field editor in its window and compares three things: the field being edited,
 * the layout file and the tiles the generator makes. WithLayout writes the starting fields to a
 * temporary file, opens the editor on it and deletes the folder afterwards. Edits stay in the
 * editor until Save Level writes them, so tests compare the file's text before and after. Tiles
 * are addressed by Coords as x, y, while the stored arrays are indexed row first, as [y, x].
 */
namespace Quorvex.Game.Tests.Debug;

/// <summary>The level field editor in the window, working on a layout file of its own.</summary>
public sealed class FieldEditorTests
{
    /// <summary>A small field the generator can play: the flag at the top, a road down to the gate, the camp below it.</summary>
    private static readonly string[][] Playable =
    [
        [" ", "F", " "],
        ["T", "R", "B"],
        ["T", "R", "T"],
        ["%_T", "%_G", "%_T"],
        ["%_T", "%_C", "%_T"],
    ];

    [Fact]
    public void CellsPaintedByDraggingAreSavedIntoTheFileAndGeneratedAsThatField() => WithLayout(Fields(Playable, Playable), (game, file) =>
    {
        var editor = game.Find<LevelGeneratorUI>();
        Assert.True(LevelGenerator.IsGeneratorScene());
        Assert.True(game.Shows("Level 0"));
        // Five rows of three cells.
        Assert.Equal(15, editor.Tiles.Count);

        // The drag runs down the left column, over two "T" cells that are then both painted as
        // road.
        game.Drag(Point(game, editor, 0, 1), Point(game, editor, 0, 2));
        Assert.Equal([new Coords(0, 1), new Coords(0, 2)], editor.SelectedTiles.Select(tile => tile.Coords));
        Choose(game, editor, "R");
        Assert.Empty(editor.SelectedTiles);

        game.Press("Save Level");
        var saved = LevelLayouts.Parse(File.ReadAllText(file), "saved");
        Assert.Equal(2, saved.Count);
        // Coords (0, 1) and (0, 2) are [1, 0] and [2, 0] in the array. The second field began the
        // same and must keep its "T", since only the field shown is saved.
        Assert.Equal(("R", "R", "T"), (saved[0][1, 0], saved[0][2, 0], saved[1][1, 0]));
        Assert.Empty(LevelLayouts.MissingEssentials(saved[0], editor.generator.TileGroups));

        game.Press("Generate Level");
        game.Step(3);
        var generator = editor.generator;
        Assert.Equal(ObjectsTileType.Spline, generator.GeneratedTiles.Single(tile => tile.Coords == new Coords(0, 1)).Type);
        Assert.Equal(GroundType.Player, generator.GeneratedTiles.Single(tile => tile.Coords == new Coords(1, 4)).Ground);
        // The spline runs from the flag to the camp, so its first point lies near the one and its
        // last near the other; a reversed path would fail here.
        Assert.True(Vector3.Distance(generator.PathSpline.Points[0], generator.EnemiesState.flag.Node.Position.Flat()) < 3);
        Assert.True(Vector3.Distance(generator.PathSpline.Points[^1], generator.EnemiesState.campPoint!.Position.Flat()) < 3);
        Assert.True(generator.mapObject.IsActive);
    });

    [Fact]
    public void StepsMarkersAndRowsFollowTheStoredFields() => WithLayout(Fields(Playable, Playable), (game, file) =>
    {
        var editor = game.Find<LevelGeneratorUI>();
        var before = File.ReadAllText(file);
        // With two stored fields the steps stop at 0 and 1 instead of wrapping round. The caption
        // is part of the compared pair so that a failure names the button.
        foreach (var (button, shown) in new[] { ("< Prev Lvl", 0), ("Next Lvl >", 1), ("Next Lvl >", 1), ("< Prev Lvl", 0) })
        {
            game.Press(button);
            Assert.Equal((button, shown), (button, editor.CurrentLevelNum));
        }

        // A row on top moves every cell down by one; deleting then leaves the file as it was and shows the stored field.
        var stored = editor.CurrentLevel;
        game.Press("^ Row ^");
        // Tiles run row by row, so with three columns index 4 is row 1, column 1, where the flag
        // from [0, 1] now stands.
        Assert.Equal((6, new Coords(1, 1)), (editor.Tiles.Count / 3, editor.Tiles[4].Coords));
        Assert.Equal(["F", " ", " ", " "], [editor.CurrentLevel[1, 1], editor.CurrentLevel[0, 0], editor.CurrentLevel[0, 1], editor.CurrentLevel[0, 2]]);
        game.Press("Delete Level");
        Assert.Equal(before, File.ReadAllText(file));
        // The very same array returns, so the added row went into another one and the stored field
        // was never touched.
        Assert.Same(stored, editor.CurrentLevel);
        Assert.Equal(5, editor.CurrentLevel.GetLength(0));

        // The marker goes in front each time; the generator reads a doubled one as one.
        game.Press(Tile(editor, 0, 1).Node);
        game.Press("Set Selected as Player");
        game.Press("Set Selected as Player");
        Assert.Equal("%_%_T", editor.CurrentLevel[1, 0]);
        game.Press("Generate Level");
        Assert.Equal(GroundType.Player, editor.generator.GeneratedTiles.Single(tile => tile.Coords == new Coords(0, 1)).Ground);

        // Emptying a player cell keeps its marker, in front of the empty code.
        game.Press("Unselect All");
        game.Press(Tile(editor, 0, 3).Node);
        Choose(game, editor, LevelGenerator.NoneTileId);
        Assert.Equal("%_ ", editor.CurrentLevel[3, 0]);

        // A new field is not stored until it is saved, and deleting it only starts another.
        game.Press("Create Level");
        // The new field takes the next free number, 2 after fields 0 and 1, and has 15 cells like
        // those.
        Assert.Equal((2, 15), (editor.CurrentLevelNum, editor.Tiles.Count));
        game.Press("Delete Level");
        Assert.Equal((2, before), (editor.CurrentLevelNum, File.ReadAllText(file)));
    });

    /// <summary>
    /// Each field carries its number in the corner cell. Removing the one at index 2 moves "#3"
    /// into that index, so the number shown stays 2 while the content changes.
    /// </summary>
    [Fact]
    public void DeletingAFieldShowsTheOneThatMovesIntoItsPlace() => WithLayout(Fields([.. Enumerable.Range(0, 5).Select(Numbered)]), (game, file) =>
    {
        var editor = game.Find<LevelGeneratorUI>();
        game.Press("Next Lvl >");
        game.Press("Next Lvl >");
        game.Press("Delete Level");
        var left = LevelLayouts.Parse(File.ReadAllText(file), "left");
        Assert.Equal(["#0", "#1", "#3", "#4"], left.Select(field => field[0, 0]));
        Assert.Equal((2, "#3"), (editor.CurrentLevelNum, editor.CurrentLevel[0, 0]));
        Assert.True(game.Shows("Level 2"));
    });

    [Fact]
    public void AFieldTheGameCouldNotPlayIsNeitherSavedNorGeneratedAndTheLastFieldStays() => WithLayout(Fields(Playable), (game, file) =>
    {
        var editor = game.Find<LevelGeneratorUI>();
        var before = File.ReadAllText(file);
        // This cell holds the only flag; painting it over leaves a field that both buttons must
        // refuse with the same message.
        game.Press(Tile(editor, 1, 0).Node);
        Choose(game, editor, "T");
        foreach (var button in new[] { "Save Level", "Generate Level" })
        {
            game.Press(button);
            Assert.True(game.Shows("has no flag"), button);
        }

        Assert.Equal(before, File.ReadAllText(file));
        Assert.Empty(editor.generator.GeneratedTiles);

        // Loading drops the painted cell and shows the stored field again, so the refusal that
        // follows concerns the last field and not an unsaved one.
        game.Press("Load Level");
        game.Press("Delete Level");
        Assert.True(game.Shows("at least one level"));
        Assert.Equal(before, File.ReadAllText(file));
    });

    /// <summary>
    /// An array without entries, an empty file and a bare null count as having no fields, and
    /// saving writes the first one. Broken JSON also opens a new field, but saving is refused so
    /// that the contents can still be rescued by hand.
    /// </summary>
    [Theory]
    [InlineData("[[[\"T\"", "cannot be read", false)]
    [InlineData("[]", "Saved level 0 of 1", true)]
    [InlineData("", "Saved level 0 of 1", true)]
    [InlineData("null\n", "Saved level 0 of 1", true)]
    public void AnUnreadableFileIsKeptAndAnEmptyOrBlankOneStartsANewField(string contents, string told, bool written)
    {
        var folder = Directory.CreateTempSubdirectory("quorvex-fields-");
        var file = Path.Combine(folder.FullName, "Layouts.json");
        File.WriteAllText(file, contents);
        using var profile = new Profile();
        try
        {
            profile.EditFields(file, game =>
            {
                var editor = game.Find<LevelGeneratorUI>();
                // With no stored field to show, the editor starts at number 0 with 88 cells,
                // enough to hold the playable field in its corner.
                Assert.Equal((0, 88), (editor.CurrentLevelNum, editor.Tiles.Count));
                for (var y = 0; y < Playable.Length; y++)
                {
                    // Written straight into the edited array, without going through the tiles,
                    // since saving takes its cells from there.
                    for (var x = 0; x < Playable[y].Length; x++)
                        editor.CurrentLevel[y, x] = Playable[y][x];
                }

                game.Press("Save Level");
                Assert.True(game.Shows(told));
            });
            if (written)
                Assert.Equal("F", Assert.Single(LevelLayouts.Parse(File.ReadAllText(file), "new"))[0, 1]);
            else
                Assert.Equal(contents, File.ReadAllText(file));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Only the blank corner cell is replaced, so the flag beside it and the rest of the field stay
    /// as they are.
    /// </summary>
    private static string[][] Numbered(int number) => [[$"#{number}", .. Playable[0][1..]], .. Playable[1..]];

    private static string Fields(params string[][][] fields) => LevelLayouts.Write(fields.Select(rows =>
    {
        // The width comes from the first row, so every row must be at least that long; cells
        // beyond it would be left out.
        var field = new string[rows.Length, rows[0].Length];
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[0].Length; x++)
                field[y, x] = rows[y][x];
        }

        return field;
    }));

    /// <summary>
    /// Each call gets a folder of its own, so tests cannot meet in one file, and the finally block
    /// removes it even when an assertion fails.
    /// </summary>
    private static void WithLayout(string contents, Action<GameDriver, string> scenario)
    {
        var folder = Directory.CreateTempSubdirectory("quorvex-fields-");
        var file = Path.Combine(folder.FullName, "Layouts.json");
        File.WriteAllText(file, contents);
        using var profile = new Profile();
        try
        {
            profile.EditFields(file, game => scenario(game, file));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static LevelGeneratorTile Tile(LevelGeneratorUI editor, int x, int y) => editor.Tiles.Single(tile => tile.Coords == new Coords(x, y));

    private static Vector2 Point(GameDriver game, LevelGeneratorUI editor, int x, int y) => game.Control(Tile(editor, x, y).Node)!.Point;

    /// <summary>Opens the id list beside the selection and picks an id from it.</summary>
    private static void Choose(GameDriver game, LevelGeneratorUI editor, string id)
    {
        // The button that drops the selection sits on the chooser, so the chooser is tapped at its caption.
        var area = editor.idsDropdown.Node.Require<UiRect>().WorldArea;
        game.Tap(new Vector2(area.Min.X + area.Size.X / 3, (area.Min.Y + area.Max.Y) / 2));
        game.Step(2);
        // The id must be one of the options, as IndexOf gives -1 for any other. The press relies
        // on the opened items standing in the same order as Options.
        var index = editor.idsDropdown.Options.ToList().IndexOf(id);
        game.Press(editor.idsDropdown.Items.Children[index]);
        game.Step(2);
    }
}
