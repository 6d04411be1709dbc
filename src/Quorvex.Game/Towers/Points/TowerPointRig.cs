namespace Quorvex.Game.Towers.Points;

/// <summary>What a template gives to every kind of tower point.</summary>
public sealed class TowerPointRig
{
    public required List<TowerUpgradingStageInfo> Stages;
    public required List<TowerInfo> StartTowers;

    /// <summary>The parent of the towers that are built.</summary>
    public required Node Towers;
    public required Node Ground;
    public required Node TowerMiddle;

    /// <summary>An effect that plays whenever it is switched on.</summary>
    public required Node Arrival;

    /// <summary>What tower destroyers search for; it is on only while a tower stands.</summary>
    public required Collider EnemyVolume;
    public required TriggerEventsSender BuildTrigger;
    public required TriggerEventsSender UpgradeTrigger;
    public required Node Plot;

    /// <summary>The picture of the first stage's tower.</summary>
    public required Node StageIcon;

    /// <summary>Shown on the plot in place of a price, where towers are bought in a popup.</summary>
    public required Node PopupIcon;
    public required Label BuildPrice;
    public required Label UpgradePrice;
    public required List<SpriteRenderer> FillRings;
    public required TowerInfoPanel InfoPanel;
}
