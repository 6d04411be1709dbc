namespace Quorvex.Game.Meta.Tournaments;

/// <summary>The group that a simulated competitor belongs to.</summary>
public enum BotDifficulty
{
    Easy,
    Medium,
    Hard,
}
