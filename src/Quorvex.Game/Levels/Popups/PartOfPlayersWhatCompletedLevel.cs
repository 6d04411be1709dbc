namespace Quorvex.Game.Levels.Popups;

/// <summary>The share of players who completed a level, shown by the win popup. The list is indexed by state order.</summary>
public sealed class PartOfPlayersWhatCompletedLevel
{
    public int LevelNumberJustForEasierReading;

    public float Percentage;
}
