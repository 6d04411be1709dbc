namespace Quorvex.Game.Meta.Missions;

/// <summary>The two sets of missions.</summary>
public enum MissionTabType
{
    Daily,
    Weekly,
}
