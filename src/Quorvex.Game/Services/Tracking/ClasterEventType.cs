using Description = System.ComponentModel.DescriptionAttribute;

namespace Quorvex.Game.Services.Tracking;

/// <summary>What is counted towards milestones. The description begins the event's text.</summary>
public enum ClasterEventType
{
    [Description("RV_watched_")] RV_Watched = 0,
    [Description("IS_watched_")] IS_Watched = 1,
    [Description("Level_achieved_")] LevelAchieved = 2,
    [Description("Retention_D")] Retention = 3,
    [Description("Session_time_")] SessionTime = 4,
    [Description("player_upgrade_")] PlayerUpgrade = 5,
    WeaponUpgrade = 6,
}
