namespace Quorvex.Game.Towers.Points;

/// <summary>A place for a tower, as the save and the popups see it.</summary>
public interface ITowerPoint
{
    string Id { get; }

    /// <summary>The tower bought in a popup that stands here; none on a point that builds fixed stages.</summary>
    TowerInfo? CurrentTowerInfo { get; }

    /// <summary>How many stages are built.</summary>
    int CurrentUpgradingStageNum { get; }

    /// <summary>The coins still to pay for the next step.</summary>
    int CurrentUpgradePrice { get; }

    /// <summary>What the save keeps as the next step's price.</summary>
    int SavedUpgradePrice { get; }

    int PayIncrement { get; }

    int SellPrice { get; }

    bool IsBuilded { get; }

    bool MarkedForDestroy { get; set; }

    bool IsUpgradedToMax { get; }

    /// <summary>The stage being paid for.</summary>
    TowerUpgradingStageInfo CurrentUpgradingStage { get; }

    /// <summary>Builds a tower that the caller has already charged for.</summary>
    void BuildStartTower(TowerInfo info, ObjectUpgradeWay upgradeWay);

    void Upgrade();

    /// <summary>Takes the tower away. The caller pays the player.</summary>
    void Sell();

    /// <summary>Leaves the point out of the save from now on.</summary>
    void MarkForDestroy();
}
