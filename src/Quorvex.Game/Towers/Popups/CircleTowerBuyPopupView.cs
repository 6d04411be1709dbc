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
    private CircleTowerBuyButton? selected;

    /// <summary>A tower was selected while none was.</summary>
    public Signal<TowerInfo> OnTowerClicked { get; } = new();

    protected override Prefabs EntryTemplate => Prefabs.CircleBuyTowerButton;

    public void SurroundPoint(Node point)
    {
        centerTarget = point;
        foreach (var (entry, position) in Entries.Cast<CircleTowerBuyButton>().Zip(buttonPositions))
        {
            entry.Node.Rect.AnchoredPosition = position;
            entry.infoPanel.Under(infoPanelHolder);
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

        circle.Position = commonOptions.MainCamera.WorldToScreen(centerTarget.Position) with { Z = 0 };
        if (centerTarget.DistanceTo(commonOptions.Player.Transform) <= maxDistanceFromCenter)
            return;

        centerTarget = null;
        OnCloseButtonClick.Dispatch();
    }
}
