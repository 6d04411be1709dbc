using Quorvex.Content.Maps.Generated;

namespace Quorvex.Content.Screens.Levels;

/// <summary>
/// The level field editor: the generated-level map with a camera over it in the upper part of the screen, and under it the
/// grid of the shown field and the editor's buttons. The scene carries a generator scene's name, so the generator keeps the
/// field that the editor hands it.
/// </summary>
public sealed class FieldEditorScreen : IContentPack
{
    public const string SceneName = "RandomLevel";

    private const float Width = 1080;
    private const float TopBar = 132;
    private const float PreviewHeight = 460;
    private const float StatusRoom = 96;
    private const float GridWidth = 1040;
    private const float GridHeight = 720;
    private const float LargestCell = 104;
    private const float CellGap = 4;
    private const float ButtonWidth = 340;
    private const float ButtonHeight = 84;
    private const float Spacing = 12;
    private const float DropdownWidth = 320;

    /// <summary>The camera looks down the field as a player does, from this far and at this pitch.</summary>
    private const float CameraPitch = 55;

    private const float FieldOfView = 40;

    /// <summary>The fit above is for a box round the field; its ground is lower and narrower, so the camera comes closer.</summary>
    private const float Closeness = 0.75f;

    private static readonly Color PlayerTile = Palette.CapturedGround;
    private static readonly Color EnemyTile = Palette.EnemyGround;

    /// <summary>
    /// The layout file that the editor opens; with none, the shipped layouts. The layouts are content that ships with the game,
    /// so they are edited where they lie rather than in a copy under the data folder.
    /// </summary>
    public static string? LayoutFile { get; set; }

    public void Register() => Assets.AddScene(SceneName, Build);

    private static IEnumerable<Node> Build()
    {
        var file = LayoutFile ?? Path.Combine(App.ShippedFolder, GeneratedMap.Layouts + ".json");
        var map = GeneratedMap.Build();
        var generator = map.Require<LevelGenerator>();

        // The map stays hidden until a field is generated, but its sea shows at once. Views belong to a running game: here
        // the world is only looked at, so they stay off.
        var sea = map.FindChild("Sea")!;
        sea.SetParent(null);
        foreach (var view in sea.FindAll<BaseView>(includeInactive: true))
            view.Enabled = false;
        var camera = new Node("Editor camera").With(new Camera { IsMain = true, FieldOfView = FieldOfView, Near = 2, Far = 600, Lighting = Lighting.Daylight });
        var screen = Screen(file, generator, out var editor);
        editor.FieldGenerated += () => Frame(camera, generator);
        Frame(camera, generator);
        return [map, sea, camera, screen];
    }

    private static Node Screen(string file, LevelGenerator generator, out LevelGeneratorUI editor)
    {
        var grid = Boxes.Grid(8, new Vector2(LargestCell), CellGap).Named("Field grid");
        var buttons = Boxes.Grid(3, new Vector2(ButtonWidth, ButtonHeight), Spacing).Named("Editor buttons");
        var dropdown = Dropdown(out var ids, out var reset);
        var panel = Panels.Card(Skin.Panel, Width, 1920 - TopBar - PreviewHeight + 24,
            Panels.Inset(GridWidth + 16, GridHeight + 16, grid.Pinned(Align.Center)).Pinned(Align.Top, 0, -20),
            buttons.Pinned(Align.Bottom, 0, 28));
        var top = Panels.Card(Skin.Panel, Width, TopBar + 24,
            Texts.Plain("Level", Texts.Title).Grab(out Label number).Pinned(Align.Left, 40, -10),
            Texts.Plain(Path.GetFileName(file), Texts.Small, 560).Colored(Skin.Muted).Justified(Align.Right).Pinned(Align.Right, -40, -10));
        var status = Panels.Shade(Width - 48, 72,
            Texts.Plain("Paint cells, then Generate Level to see the field here.", Texts.Small, Width - 96).Grab(out Label said).Stretched(new Edges(24, 0, 24, 0)));
        var root = Boxes.Screen("Field editor", CanvasOrders.Menu,
            top.Pinned(Align.Top, 0, 12),
            status.Pinned(Align.Top, 0, -(TopBar + PreviewHeight - StatusRoom)),
            panel.Pinned(Align.Bottom, 0, -24),
            dropdown);
        editor = new LevelGeneratorUI
        {
            fileName = Path.GetFileNameWithoutExtension(file),
            fieldsFolder = Path.GetDirectoryName(Path.GetFullPath(file))!,
            generator = generator,
            buttonPrefab = new Template(Button),
            tilePrefab = new Template(Tile),
            fieldGrid = grid.Require<GridLayout>(),
            buttonsContainer = buttons,
            dropDownContainer = dropdown,
            idsDropdown = ids,
            resetButton = reset,
            levelNumberText = number,
            statusText = said,
            largestGrid = new Vector2(GridWidth, GridHeight),
        };
        return root.With(editor);
    }

    /// <summary>The id chooser that follows the last selected tile, with a button beside it that drops the selection.</summary>
    private static Node Dropdown(out Dropdown ids, out Button reset)
    {
        var chooser = Inputs.Dropdown(DropdownWidth, out ids).Named("Ids")
            .Holding(Buttons.Round("close", out reset, Skin.Red).Pinned(Align.Right, 96 + Spacing));
        return new Node("Id chooser").Sized(0, 0).Holding(chooser.Pinned(Align.TopLeft, 24, -24));
    }

    private static Node Button() => Buttons.Of(Skin.Blue, ButtonWidth, ButtonHeight, out _,
        Texts.Plain("", Texts.Small, ButtonWidth - 32).Stretched(new Edges(16, 0, 16, 10)));

    /// <summary>A cell: its slot, the ground under the group's icon or id, and its coordinates in the corner.</summary>
    private static Node Tile()
    {
        var ground = Boxes.Layer("Ground").Stretched(3).Backed(Skin.Plate(Color.White)).Grab(out Image background);
        var icon = Pictures.Icon(null, LargestCell * 0.6f).Stretched(new Edges(12, 12, 12, 12)).Grab(out Image picture);
        var id = Texts.Plain("", Texts.Small, LargestCell).Stretched(new Edges(4, 14, 4, 0)).Grab(out Label text);
        var coords = Texts.Plain("", 18, LargestCell - 8).Colored(Skin.Muted).Justified(Align.TopLeft).Stretched(new Edges(5, 1, 4, 1)).Grab(out Label place);
        place.MinFontSize = 10;
        return Boxes.Of(LargestCell, LargestCell, ground, icon, id, coords)
            .Named("Tile")
            .Backed(Skin.Plate(Skin.Inset.Darker(0.3f)))
            .Blocking()
            .With(new UiGroup(), out var group)
            .With(new LevelGeneratorTile
            {
                tileGroup = group,
                backgroundIcon = background,
                tileIcon = picture,
                tileText = text,
                coordsText = place,
                playerGroundColor = PlayerTile,
                enemyGroundColor = EnemyTile,
            });
    }

    /// <summary>Aims the camera so that the whole field, or the empty sea before one is made, fills the preview.</summary>
    private static void Frame(Node camera, LevelGenerator generator)
    {
        var field = generator.FieldInfo;
        var (columns, rows) = field is null ? (8, 11) : (field.GetLength(1), field.GetLength(0));
        var size = GeneratedTiles.Size;
        var middle = new Vector3(columns * size / 2, 0, -rows * size / 2);

        // The preview is the band between the top bar and the status line: its middle lies this far above the screen's.
        // The field's edge reaches about a cell beyond its cells.
        var band = PreviewHeight - StatusRoom;
        var halfTan = MathF.Tan(FieldOfView / 2 * MathF.PI / 180);
        var above = 1 - 2 * (TopBar + band / 2) / 1920;
        var lift = MathF.Atan(above * halfTan) * 180 / MathF.PI;
        var reach = MathF.Max((rows + 2) * size * MathF.Sin(CameraPitch * MathF.PI / 180) / 2 / (band / 1920 * halfTan),
            (columns + 2) * size / 2 / (halfTan * Width / 1920));
        camera.LocalRotation = Rotations.FromAngles(CameraPitch, 0, 0);
        camera.Position = middle - Vector3.UnitZ.Rotated(Rotations.FromAngles(CameraPitch - lift, 0, 0)) * reach * Closeness;
    }
}
