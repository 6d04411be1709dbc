namespace Quorvex.Game.Levels.States;

/// <summary>The state ids that rules of the game depend on.</summary>
public static class StateIds
{
    /// <summary>The first enemy state, which carries the tutorial's hints.</summary>
    public const string Oregon = "Oregon";

    /// <summary>The last state of the first map, where the sea crossing begins.</summary>
    public const string Maine = "Maine";

    /// <summary>The substitute state that stands for the sea crossing.</summary>
    public const string WaterLevel = "WaterLevel";
}
