namespace Quorvex.Content.Scenes.Main;

/// <summary>The play screen's canvas, and the places in it where each area puts its buttons and panels.</summary>
public sealed class HudSlots
{
    private const float Margin = 24;
    private const float ColumnsTop = -396;

    /// <summary>Where the notices start: under the waves bar and clear of the counters at the top right, which reach this low.</summary>
    private const float NoticesTop = -282;

    /// <summary>
    /// How far the side columns start below the notices. Where a row pushes the notices down, the columns go down with them, so
    /// that a notice stands as clear of the side buttons in an event level as in the campaign.
    /// </summary>
    private const float ColumnsBelowNotices = NoticesTop - ColumnsTop;

    /// <summary>The height of the weapon strip at the bottom, raised slot included.</summary>
    public const float WeaponStripHeight = 264;

    /// <summary>How far down a side column reaches before it goes on in another beside it, clear of the weapon strip.</summary>
    private const float ColumnLength = 1920 + ColumnsTop - WeaponStripHeight - Margin;

    /// <summary>What panels and bars that hang in the world keep out of besides the HUD itself: the band under the top bar where
    /// the arrows to what is above the screen stop. Prices lying on the ground keep out of the HUD alone: an arrow covers a price
    /// only for a moment, and moving every price near the top that far would part it from its pad.</summary>
    public static readonly IReadOnlyList<HudArea> KeptClearByPanels = [IndicatorArrows.TopBand];

    /// <summary>The soldier's box, from his feet and in world units, that the signs over the camp and a landmark keep off: helmet
    /// and raised gun included.</summary>
    public const float SoldierHalfWidth = 0.75f;

    public const float SoldierHeight = 2.3f;

    public HudSlots(Node ui)
    {
        Indicators = Boxes.Screen("Indicators", CanvasOrders.Indicators).Under(ui);
        Top = Boxes.Column(12).Named("Notifications").Pinned(Align.Top, 0, NoticesTop);
        Currencies = Boxes.Column(18).Named("Currencies").Aligned(Align.Right).Pinned(Align.TopRight, -Margin, -36);
        Left = SideColumn("Left buttons", inwardsIsLeft: false).Pinned(Align.TopLeft, Margin, ColumnsTop);
        Right = SideColumn("Right buttons", inwardsIsLeft: true).Pinned(Align.TopRight, -Margin, ColumnsTop);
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

    /// <summary>
    /// Hangs the notices below <paramref name="row"/>, a row under the top bar shown only at times, while it shows anything, and
    /// the side columns as far below them as they stand in their own places, each keeping its foot.
    /// </summary>
    public void HangUnder(Node row)
    {
        Top.Add(new StandsUnder { row = row });
        foreach (var column in new[] { Left, Right })
            column.Add(new StandsUnder { row = row, Gap = StandsUnder.NearGap + ColumnsBelowNotices, KeepsFoot = true });
    }

    private static Node SideColumn(string name, bool inwardsIsLeft)
    {
        var column = Boxes.Column(12).Named(name);
        var stack = column.Require<StackLayout>();
        (stack.WrapLength, stack.WrapsBackward) = (ColumnLength, inwardsIsLeft);
        return column;
    }

    /// <summary>
    /// Adds a button to a side column inside a root of its own, which takes no room while the button is inactive or has shrunk
    /// away, so that no gap is left between the buttons still shown.
    /// </summary>
    public static Node AddButton(Node column, Node button)
    {
        var root = Boxes.Column(0, button).Named(button.Name + " root").Under(column);
        return root.With(new GivesWayWhenShrunk(button, button.Get<HudPopupButtonView>(), root.Add(new LayoutSize())));
    }

    /// <summary>
    /// Buttons grow in and shrink away by their scale, which a column does not count; this tells it. A button that is to grow in
    /// keeps its place while it waits and grows, so that the buttons below are not pushed along.
    /// </summary>
    private sealed class GivesWayWhenShrunk(Node button, HudPopupButtonView? growing, LayoutSize place) : Component
    {
        private const float Shrunk = 0.01f;

        // Before the frame's layout, which comes after the late hooks.
        protected override void OnLateUpdate() =>
            place.Ignore = Node.LocalScale.X < Shrunk || (button.LocalScale.X < Shrunk && growing is not { KeepsPlace: true });
    }
}
