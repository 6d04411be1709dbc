namespace Quorvex.Game.Levels.Sea;

/// <summary>The map that the player is sailing to; stored in the save.</summary>
public enum TravelDestination
{
    None = 0,
    Europe = 1,
    Usa = 2,
}
