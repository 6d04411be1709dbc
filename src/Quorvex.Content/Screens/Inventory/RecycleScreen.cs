namespace Quorvex.Content.Screens.Inventory;

/// <summary>The recycle screen: the spare items to choose from, and a tray of what the chosen ones return.</summary>
public static class RecycleScreen
{
    private const float ListWidth = 1032;
    private const int Columns = 5;

    // Enough rows of empty slots to reach the tray from the top of the well on a 9:16 screen.
    private const int WellRows = 7;

    // The screen brings itself in: the page shows quickly while the tray rises from under the bottom edge.
    private const float ShowSeconds = 0.2f;
    private const float RiseSeconds = 0.35f;
    private const float TrayMargin = 24;
    private const float RiseDepth = 480;

    public static void Register() => Popup.Register(SceneViewType.RecyclePopup, Build);

    private static Node Build()
    {
        var items = Grid().Aligned(Align.TopLeft);
        // As on the merge screen, the spare items stand in a well on rows of empty slots, so that a few items read as an
        // inventory and not as a hole above the tray. The slots scroll with the items, which alone set how far the list scrolls.
        var slots = Grid(Enumerable.Range(0, Columns * WellRows).Select(_ => Cells.Slot(null, InventoryPageScreen.CellSize))).Floating().Pinned(Align.Top);
        var scroll = InventoryLooks.Well(Boxes.Column(0, slots, items), new Edges(24, 90, 24, 560));
        var parts = Boxes.Row(12).Keep(out var returns);
        var recycle = Buttons.Of(Skin.Orange, 520, Buttons.Height, out var recycleButton,
            Boxes.Row(12, Pictures.Symbol("recycle", 72), Texts.Term("Inventory/recycle", Texts.Large, 360).Grab(out Label caption)));
        var tray = Boxes.Column(18,
                Panels.Heading("Inventory/you_get", ListWidth - 60),
                Boxes.Of(ListWidth - 60, 170,
                    parts,
                    Texts.Term("Inventory/recycle_pick", Texts.Body, ListWidth - 120, 2).Colored(Skin.Muted).Keep(out var emptyFull)),
                Texts.Term("Inventory/recycle_more", Texts.Small, ListWidth - 120).Colored(Skin.Muted).Keep(out var emptyShort),
                recycle)
            .Padded(new Edges(30, 24, 30, 36)).Backed(Skin.Window(Skin.Panel)).Wide(ListWidth).Pinned(Align.Bottom, 0, TrayMargin);
        tray.Require<SizeFitter>().FitWidth = false;

        var popup = Popup.Page("Inventory/recycle", Texts.Term("Inventory/recycle_hint", Texts.Body, ListWidth).Pinned(Align.Top, 0, -12),
            scroll, tray);
        return popup.For(new RecyclePopupView
        {
            itemsContainer = items,
            partsContainer = returns,
            recycleButton = recycleButton,
            recycleButtonImage = recycle.Find<Image>()!,
            recycleButtonText = caption,
            activeButton = Skin.Slab(Skin.Orange),
            inactiveButton = Skin.Slab(Skin.Grey),
            emptyTextFull = emptyFull,
            emptyTextShort = emptyShort,
            backButton = popup.CloseButton,
            animator = Entrance(popup.Body),
            bottomAnimator = Rise(tray),
            playOpenSound = true,
        });
    }

    private static Animator Entrance(UiGroup body) => body.Node.Add(Appearing(ShowSeconds, phase => body.Alpha = phase));

    private static Animator Rise(Node tray) => tray.Add(Appearing(RiseSeconds,
        phase => tray.Rect.AnchoredPosition = new(0, float.Lerp(TrayMargin - RiseDepth, TrayMargin, Ease.OutBack.Evaluate(phase)))));

    private static Animator Appearing(float seconds, Action<float> drive) =>
        new Animator(new Clip("Waiting", 1), Clip.Driving("Show", seconds, drive)) { Unscaled = true }
            .Toggle(BaseScenePopupView.AppearTriggerHash, "Waiting", "Show", fade: 0);

    private static Node Grid(params IEnumerable<Node> cells) =>
        Boxes.Grid(Columns, new Vector2(InventoryPageScreen.CellSize), 18, cells).Padded(new Edges(0, 24, 0, 60));
}
