namespace Quorvex.Game.Meta.Missions;

/// <summary>How far a mission has come; derived, never stored.</summary>
public enum MissionComplitionState
{
    InProgress,
    CompletedNotClaimed,
    CompletedClaimed,
}
