/*
 * Assembles input widgets from boxes, plates and pictures, then attaches the component that drives
 * them and hands it out to the caller. The nodes a component has to move, fill or show, such as a
 * caret, a handle or a list, are built first, because the component receives them in its
 * initializer. Switch and Toggle share the same pair of faces.
 */
namespace Quorvex.Content.Kit.Widgets;

/// <summary>Switches, fields, sliders and drop-downs.</summary>
public static class Inputs
{
    private const float Height = 96;

    /// <summary>The two faces of a switch in one button, for a view that shows one or the other itself.</summary>
    public static Node Switch(out Button button, out Node on, out Node off) => Buttons.Around(SwitchFaces(out on, out off), out button);

    public static Node Toggle(out Toggle toggle) =>
        SwitchFaces(out var on, out var off).Blocking().With(new Toggle { ShownWhenOn = on, ShownWhenOff = off }, out toggle);

    public static Node Field(float width, out TextField field, TextFieldContent content = TextFieldContent.Any)
    {
        const float TextLeft = 24;
        var caret = Boxes.Of(4, 48).Pinned(Align.Left).Backed(null, Skin.Gold);
        // It starts with no width and is listed before the text, as a sibling rather than a child
        // like the caret. Its offset is therefore counted from the box's edge, at 24 - 4 = 20.
        var selection = Boxes.Of(0, 60).Pinned(Align.Left, TextLeft - 4).Backed(null, Skin.Blue);
        var text = Texts.Plain("", 42, width).Stretched(new Edges(TextLeft, 0, 72, 0)).Justified(Align.Left).Grab(out Label label).Holding(caret);
        label.Wrap = false;
        return Boxes.Of(width, Height, selection, text, Pictures.Symbol("pencil", 48, Skin.Muted).Pinned(Align.Right, -18))
            .Backed(Skin.Plate(Skin.Inset.Darker(0.2f)))
            .Blocking()
            .With(new TextField { Label = label, Caret = caret.Rect, Selection = selection.Rect, Content = content }, out field);
    }

    public static Node Slider(float width, out Slider slider)
    {
        var handle = Boxes.Of(72, 72).Backed(Skin.Disc(Palette.White));
        var fill = Boxes.Layer("Fill").Stretched(5).Backed(Skin.BarFill, Skin.Blue).Grab(out Image image);
        // The track is narrower than the widget by one handle, leaving 36, half the handle, free
        // at each side. A width of 480 gives a track of 408.
        var track = Boxes.Of(width - 72, 36, fill, handle).Backed(Skin.Plate(Skin.Inset));
        return Boxes.Of(width, Height, track).Blocking().With(new Slider { FillImage = image, Handle = handle.Rect }, out slider);
    }

    /// <summary>Its list opens below it, over everything else.</summary>
    public static Node Dropdown(float width, out Dropdown dropdown)
    {
        var items = Boxes.Column(0).Padded(6);
        // A canvas of its own at order 900 lifts the list above even the notices at 400. The tap
        // catcher reaches 4000 beyond the list and comes before the sheet, which blocks presses on
        // itself so that they do not count as outside.
        var list = Boxes.Screen("List", CanvasOrders.Notice + 500).Inactive().Sized(width, 540).Pinned(Align.Top, 0, -Height).Holding(
            Buttons.Anywhere(out var outside).Stretched(-4000),
            Boxes.Layer("Sheet", Boxes.Scroll(width, 528, items, out _)).Backed(Skin.Plate(Skin.Inset)).Blocking());
        var caption = Texts.Plain("", width: width).Stretched(new Edges(24, 0, 72, 12)).Grab(out Label label);
        dropdown = new Dropdown { Caption = label, List = list, Items = items, MakeItem = MakeItem };
        // This has to follow the creation of the dropdown, whose Close it subscribes.
        outside.Clicked += dropdown.Close;
        return Panels.Card(Skin.Blue, width, Height, caption, Pictures.Symbol("down", 44).Pinned(Align.Right, -20, 6), list).Blocking().With(dropdown);

        // The button is read back from the node because the dropdown wants the component. The row
        // is 12 narrower than the list, matching the column's padding of 6 on both sides.
        Button MakeItem(string option) =>
            Buttons.Of(Skin.Card, width - 12, Height, out _, Texts.Plain(option, Texts.Small, width - 48)).Require<Button>();
    }

    /// <summary>
    /// Both faces lie on the same spot and both start active; the Toggle, or the caller of Switch,
    /// has to show just one.
    /// </summary>
    private static Node SwitchFaces(out Node on, out Node off) =>
        Boxes.Of(168, Height, Face(Skin.Green, Align.Right, "check").Keep(out on), Face(Skin.Inset.Darker(0.2f), Align.Left, "close").Keep(out off));

    private static Node Face(Color color, Align knob, string symbol) => Boxes.Of(156, 64).Backed(Skin.Plate(color)).Holding(
        Panels.Card(knob == Align.Right ? Palette.White : Skin.Grey, 84, 84, Pictures.Symbol(symbol, 42, color.Lighter(0.3f)).Pinned(Align.Center, 0, 5))
            .Pinned(knob));
}
