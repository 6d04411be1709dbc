namespace Quorvex.Game.Towers.Popups;

/// <summary>
/// The buy popup as a ring of buttons that stays over the point while play goes on, and closes when the player walks off.
/// </summary>
public sealed class CircleTowerBuyPopupView : BaseTowerBuyPopupView
{
    public required Node circle;

    /// <summary>Where the entries go, in their order.</summary>
    public required List<Vector2> buttonPositions;

    /// <summary>Where the details of the selected tower are shown.</summary>
    public required Node infoPanelHolder;
    public float maxDistanceFromCenter = 2.5f;

    [Inject] private readonly CommonOptions commonOptions = null!;

    private Node? centerTarget;

    // From the ring's middle to the outer edge of its farthest entry, in layout units.
    private float reach;
    private CircleTowerBuyButton? selected;

    /// <summary>A tower was selected while none was.</summary>
    public Signal<TowerInfo> OnTowerClicked { get; } = new();

    protected override Prefabs EntryTemplate => Prefabs.CircleBuyTowerButton;

    public void SurroundPoint(Node point)
    {
        centerTarget = point;
        reach = 0;
        foreach (var (entry, position) in Entries.Cast<CircleTowerBuyButton>().Zip(buttonPositions))
        {
            entry.Node.Rect.AnchoredPosition = position;
            entry.infoPanel.Under(infoPanelHolder);
            reach = MathF.Max(reach, MathF.Abs(position.X) + entry.Node.Rect.Width / 2);
        }
    }

    public void Deselect()
    {
        selected?.Deselect();
        selected = null;
    }

    public void RefusePrice()
    {
        selected?.ShakePrice();
        Deselect();
    }

    protected override List<TowerInfo> SpecialTowersIn(TowerOptions options) => options.AllTowers;

    protected override void ProcessEntryClick(TowerInfo tower)
    {
        var previous = selected;
        selected = (CircleTowerBuyButton)Entries.First(entry => entry.Offer.Tower == tower);
        if (previous is null)
            OnTowerClicked.Dispatch(tower);
        else if (previous == selected)
            OnTowerPurchaseClickSingal.Dispatch(tower);
        else
            previous.Deselect();
    }

    protected override void OnUpdate()
    {
        if (centerTarget is null)
            return;

        // A point near a side of the screen would push the outer entries off it: the ring then stands just inside that side.
        var (at, margin) = (commonOptions.MainCamera.WorldToScreen(centerTarget.Position), reach * Canvas.ScreenScale);
        var x = App.ScreenSize.X > 2 * margin ? Math.Clamp(at.X, margin, App.ScreenSize.X - margin) : App.ScreenSize.X / 2f;
        circle.Position = new Vector3(x, at.Y, 0);
        if (centerTarget.DistanceTo(commonOptions.Player.Transform) <= maxDistanceFromCenter)
            return;

        centerTarget = null;
        OnCloseButtonClick.Dispatch();
    }
}
