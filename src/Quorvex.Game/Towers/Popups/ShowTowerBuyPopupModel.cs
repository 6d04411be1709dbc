namespace Quorvex.Game.Towers.Popups;

/// <summary>What a tower point hands to a buy popup: itself, and the towers on offer in display order.</summary>
public sealed class ShowTowerBuyPopupModel
{
    public required ITowerPoint Point;
    public required Node PointTransform;
    public required List<TowerInfo> Towers;
}
