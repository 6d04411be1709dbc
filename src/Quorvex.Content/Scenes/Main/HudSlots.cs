namespace Quorvex.Content.Scenes.Main;

/// <summary>The play screen's canvas, and the places in it where each area puts its buttons and panels.</summary>
public sealed class HudSlots
{
    private const float Margin = 24;
    private const float ColumnsTop = -396;

    public HudSlots(Node ui)
    {
        Indicators = Boxes.Screen("Indicators", CanvasOrders.Indicators).Under(ui);
        Top = Boxes.Column(12).Named("Notifications").Pinned(Align.Top, 0, -228);
        Currencies = Boxes.Column(18).Named("Currencies").Aligned(Align.Right).Pinned(Align.TopRight, -Margin, -36);
        Left = Boxes.Column(12).Named("Left buttons").Pinned(Align.TopLeft, Margin, ColumnsTop);
        Right = Boxes.Column(12).Named("Right buttons").Pinned(Align.TopRight, -Margin, ColumnsTop);
        Bottom = Boxes.Layer("Bottom").With(new RtBannerFitterView());
        Overlay = Boxes.Layer("Overlay");
        PlayScreen = Boxes.Layer("Play screen", Left, Right, Bottom, Currencies, Top, Overlay);
        Canvas = Boxes.Screen("HUD", CanvasOrders.Hud, PlayScreen).Under(ui);
    }

    public Node Canvas { get; }

    public Node PlayScreen { get; }

    /// <summary>A canvas behind the HUD, for arrows that point into the world.</summary>
    public Node Indicators { get; }

    /// <summary>A column under the waves bar, for notices up to 660 wide.</summary>
    public Node Top { get; }

    /// <summary>The column of counters at the top right.</summary>
    public Node Currencies { get; }

    public Node Left { get; }

    public Node Right { get; }

    /// <summary>Covers the screen above the banner. Pin panels to its bottom.</summary>
    public Node Bottom { get; }

    /// <summary>Covers the screen, in front of the rest of the HUD.</summary>
    public Node Overlay { get; }

    /// <summary>Give it the root of each side button that should shrink away during a fight.</summary>
    public InGameButtonsSwitcherView Buttons { get; } = new();

    /// <summary>Adds a button to a side column inside a root of its own, which takes no room while the button is inactive.</summary>
    public static Node AddButton(Node column, Node button) => Boxes.Column(0, button).Named(button.Name + " root").Under(column);
}
