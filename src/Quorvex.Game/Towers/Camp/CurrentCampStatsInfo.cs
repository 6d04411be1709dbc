namespace Quorvex.Game.Towers.Camp;

/// <summary>The saved stage of a camp stat, counted from 0.</summary>
public sealed class CurrentCampStatsInfo
{
    public CampStatsType Type;
    public int StageNum;
    public int SavedPrice;
}
