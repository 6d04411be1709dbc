namespace Quorvex.Content.Screens.Debug;

/// <summary>The game's own debug panel: category buttons over a page of values, commands and selectors, and a console.</summary>
public sealed class DebugPanelScreen : IContentPack
{
    public const float PageWidth = 1032;

    private const float PanelWidth = 1064;
    private const float PanelHeight = 1856;
    private const float PageHeight = 1340;
    private const float Spacing = 8;
    private const float Label = 24;
    private const float SmallestName = 15;
    private const float SmallestValue = 12;
    private const float ValueSize = 30;
    // A line's box is taller than its letters: this is as tall as the letters of the value's one line, with a little to spare.
    private const float ValueHeight = ValueSize + 1;
    private const int NameLines = 3;
    private const float CategoryWidth = 200;
    private const float CategoryHeight = 84;

    public void Register()
    {
        Assets.AddScene(PellmoorDebuggerController.SceneName, () => Build("Debug", listsOptions: false));
        Assets.AddScene(PellmoorDebuggerController.OptionsSceneName, () => Build("Options", listsOptions: true));
    }

    private static Node Build(string title, bool listsOptions)
    {
        var categories = Boxes.Grid(5, new Vector2(CategoryWidth, CategoryHeight), Spacing);
        var items = Boxes.Grid(4, PellmoorDebuggerController.GridCell, Spacing).Aligned(Align.TopLeft);
        var page = Boxes.Scroll(PageWidth, PageHeight, items, out _);
        var console = Console(out var copyLogs, out var copyTrace, out var trace);
        var panel = Panels.Card(
            Skin.Panel,
            PanelWidth,
            PanelHeight,
            Texts.Plain(title, Texts.Title).Pinned(Align.TopLeft, 36, -24),
            Buttons.Close(out var exit).Pinned(Align.TopRight, -20, -16),
            categories.Pinned(Align.Top, 0, -140),
            Panels.Inset(PageWidth + 16, PageHeight + 16, page, console).Pinned(Align.Bottom, 0, 16));
        return Boxes.Screen("Debug panel", CanvasOrders.Notice + 10, Boxes.Layer("Dim").Backed(null, Skin.Dim).Blocking(), panel.Pinned(Align.Center))
            .With(new PellmoorDebuggerController
            {
                fieldTemplate = new Template(FieldItem),
                categoryButtonTemplate = new Template(() => Button(Skin.Blue, withPin: false)),
                commandButtonTemplate = new Template(() => Button(Skin.Green, withPin: true)),
                propertyTemplate = new Template(() => ValueItem(Skin.Inset, isSelector: false)),
                selectorTemplate = new Template(() => ValueItem(Skin.Card, isSelector: true)),
                categoriesParent = categories,
                itemsParent = items,
                console = console,
                exitButton = exit,
                pageGrid = items.Require<GridLayout>(),
                pageWidth = PageWidth,
                listsOptions = listsOptions,
                copyLogsButton = copyLogs,
                copyStackTraceButton = copyTrace,
                stackTraceText = trace,
            });
    }

    private static Node Console(out Button copyLogs, out Button copyTrace, out Label trace) => Boxes.Layer(
        "Console",
        Boxes.Row(
            24,
            Buttons.Of(Skin.Blue, 480, 96, out copyLogs, Texts.Plain("Copy logs")),
            Buttons.Of(Skin.Blue, 480, 96, out copyTrace, Texts.Plain("Copy this text"))).Pinned(Align.Top, 0, -12),
        Panels.Inset(PageWidth, PageHeight - 132, Texts.Plain("", Texts.Small, PageWidth - 48, 36).Justified(Align.TopLeft).Grab(out trace).Stretched(new Edges(24, 18, 24, 18)))
            .Pinned(Align.Bottom));

    /// <summary>A category or layout button, or a command with its pin toggle in the corner.</summary>
    private static Node Button(Color color, bool withPin)
    {
        // A command's name may take two lines under its pin.
        var caption = Caption(200, 2).Stretched(new Edges(10, withPin ? 34 : 6, 10, 14)).Grab(out Label label);
        var face = Boxes.Layer("Face", caption).Backed(Skin.Slab(color));
        var size = withPin ? PellmoorDebuggerController.GridCell : new Vector2(CategoryWidth, CategoryHeight);
        var root = Buttons.Around(Boxes.Of(size.X, size.Y, face), out var button);
        if (!withPin)
            return root.With(new DebugButton { button = button, label = label });

        var pin = Buttons.Of(Skin.Yellow, 88, 40, out var pinButton, Texts.Plain("", 22, 76).Grab(out Label pinCaption)).Pinned(Align.TopRight, -4, -2);
        return Boxes.Of(size.X, size.Y, root.Stretched(), pin).Named("Debug command")
            .With(new DebugButton { button = button, label = label, withPin = true, pinButton = pinButton, pinLabel = pinCaption });
    }

    /// <summary>A member's name. Names are long and may not be shortened, so they shrink further than other texts.</summary>
    private static Node Caption(float width, int lines = 1, float size = Label)
    {
        var node = Texts.Plain("", size, width, lines);
        node.Require<Label>().MinFontSize = SmallestName;
        return node;
    }

    /// <summary>
    /// A value on one line. Ids have no spaces to break at, so a long one shrinks; a remote variable too long even then is cut to
    /// what its cell holds at the full size, since it may be a whole table.
    /// </summary>
    private static Node Value()
    {
        var node = Texts.Plain("", ValueSize, 236).Colored(Skin.Gold);
        var label = node.Require<Label>();
        (label.Wrap, label.MinFontSize) = (false, SmallestValue);
        return node;
    }

    private static Node FieldItem()
    {
        var text = Texts.Plain("", 30, 100).Grab(out Label typed);
        var field = Boxes.Of(104, 52, text.Stretched()).Backed(Skin.Plate(Skin.Inset.Darker(0.25f))).Blocking()
            .With(new TextField { Label = typed, Content = TextFieldContent.Integer, MaxLength = 9 }, out var input);
        var steps = Boxes.Row(
            8,
            Buttons.Square("left", out var previous, size: 52),
            field,
            Buttons.Square("right", out var next, size: 52));
        return Boxes.Of(
                PellmoorDebuggerController.GridCell.X,
                PellmoorDebuggerController.GridCell.Y,
                Caption(236).Grab(out Label name).Stretched(new Edges(8, 4, 8, 62)),
                steps.Pinned(Align.Bottom, 0, 8))
            .Named("Debug field")
            .Backed(Skin.Plate(Skin.Inset))
            .With(new DebugField { inputField = input, label = name, nextButton = next, previousButton = previous });
    }

    /// <summary>
    /// A name over its value. A remote variable's name is an identifier of up to some sixty letters, which breaks after its
    /// underscores: its evened lines take what the value leaves of the cell, three of them in the grid's narrow cell.
    /// </summary>
    private static Node ValueItem(Color color, bool isSelector)
    {
        var caption = Caption(236, NameLines).Grab(out Label name);
        name.Balanced = true;
        var item = Boxes.Of(
                PellmoorDebuggerController.GridCell.X,
                PellmoorDebuggerController.GridCell.Y,
                caption.Stretched(new Edges(6, 3, 6, ValueHeight + 2)),
                Value().Grab(out Label value).Stretched(new Edges(8, PellmoorDebuggerController.GridCell.Y - ValueHeight - 2, 8, 2)))
            .Named(isSelector ? "Debug selector" : "Debug property")
            .Backed(Skin.Plate(color));
        return isSelector
            ? item.With(new DebugReturnMethodItem { label = name, value = value })
            : item.With(new DebugPropertyItem { label = name, value = value });
    }
}
