namespace Quorvex.Game.Towers.Camp;

/// <summary>The stats of the camp that grow in stages.</summary>
public enum CampStatsType
{
    HitPoints,
}
