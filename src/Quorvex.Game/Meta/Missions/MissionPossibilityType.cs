namespace Quorvex.Game.Meta.Missions;

/// <summary>How a definition may enter a daily or weekly set.</summary>
public enum MissionPossibilityType
{
    Common,
    Mandatory,
    First_Mandatory_OneCompletionOnly,
}
