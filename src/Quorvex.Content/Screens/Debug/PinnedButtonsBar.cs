/*
 * Builds the screen that holds pinned debug buttons: an empty column, an empty row and a button
 * template, all handed to one PinnedButtonsLayout. Its order, Notice + 5, differs from the debug
 * panel's Notice + 10, so the panel covers the bar when both are up.
 */
namespace Quorvex.Content.Screens.Debug;

/// <summary>The bar of pinned debug commands, kept over every screen for the whole run.</summary>
public static class PinnedButtonsBar
{
    private const float ButtonWidth = 240;
    private const float ButtonHeight = 84;

    public static Node Build()
    {
        var vertical = Boxes.Column(8).Keep(out var column);
        var horizontal = Boxes.Row(8).Keep(out var row);
        return Boxes.Screen("Pinned debug buttons", CanvasOrders.Notice + 5, vertical, horizontal)
            .With(new PinnedButtonsLayout
            {
                verticalGroup = column.Require<StackLayout>(),
                horizontalGroup = row.Require<StackLayout>(),
                buttonTemplate = new Template(PinnedButton),
            });
    }

    private static Node PinnedButton()
    {
        // The right inset of 64 keeps the caption off the unpin button, which takes 52 plus its
        // offset of 8, so 60 of the 240. Enlarge that button and this inset must grow too.
        var face = Boxes.Layer("Face", Texts.Plain("", 26, ButtonWidth - 72).Stretched(new Edges(12, 6, 64, 16)).Grab(out Label caption)).Backed(Skin.Slab(Skin.Orange));
        var button = Buttons.Around(Boxes.Of(ButtonWidth, ButtonHeight, face), out var press);
        var unpin = Buttons.Round("close", out var unpinPress, Skin.Red, 52).Pinned(Align.Right, -8, 4);
        return Boxes.Of(ButtonWidth, ButtonHeight, button.Stretched(), unpin)
            .Named("Pinned debug button")
            .With(new DebugPinnedButton { label = caption, button = press, unpinButton = unpinPress });
    }
}
