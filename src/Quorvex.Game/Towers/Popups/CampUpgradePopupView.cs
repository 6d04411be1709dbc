namespace Quorvex.Game.Towers.Popups;

/// <summary>Lists the camp's stats, each with a button that buys its next stage.</summary>
public sealed class CampUpgradePopupView : FadingPanelView
{
    public required List<CampUpgradeStatsPanel> statsPanels;

    public Signal<CampStatsType> OnUpgradeClickSignal { get; } = new();

    public override void Init()
    {
        base.Init();
        foreach (var row in statsPanels)
            row.OnUpgradeButtonClickSignal.AddListener(OnUpgradeClickSignal.Dispatch);
    }
}

/// <summary>The row of one camp stat: its value, what the next stage adds, and its price.</summary>
public sealed class CampUpgradeStatsPanel : UpgradeStatsPanel
{
    public required CampStatsType Type;
    public required Label valueText;
    public required Label priceText;
    public required Button upgradeButton;

    public Signal<CampStatsType> OnUpgradeButtonClickSignal { get; } = new();

    protected override void OnCreated() => upgradeButton.Clicked += () => OnUpgradeButtonClickSignal.Dispatch(Type);
}
