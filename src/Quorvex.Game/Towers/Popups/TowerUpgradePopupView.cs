namespace Quorvex.Game.Towers.Popups;

/// <summary>Shows what it costs to upgrade a tower and what selling it brings.</summary>
public sealed class TowerUpgradePopupView : FadingPanelView
{
    /// <summary>The tower's level, "LVL {0}" in English.</summary>
    private const string LevelTerm = "Towers/level_short";

    public required Button upgradeButton;
    public required Button sellButton;
    public required Label upgradeCostText;
    public required Label sellCostText;
    public required Label currentLevelText;

    public Signal OnUpgradeClickSignal { get; } = new();

    public Signal OnSellButtonClick { get; } = new();

    public override void Init()
    {
        base.Init();
        upgradeButton.Clicked += OnUpgradeClickSignal.Dispatch;
        sellButton.Clicked += OnSellButtonClick.Dispatch;
    }

    /// <summary>
    /// A tower bought in a popup counts no stages, so its level is the one its record shows. The texts follow the point at the top
    /// level as well, so that they do not go on showing the level just left and its price.
    /// </summary>
    public void UpdateTexts(ITowerPoint point)
    {
        upgradeCostText.Text = $"{point.CurrentUpgradePrice}";
        sellCostText.Text = $"{point.SellPrice}";
        currentLevelText.Text = Localization.Translate(LevelTerm, point.CurrentTowerInfo?.ShowingLevel ?? point.CurrentUpgradingStageNum);
    }
}
