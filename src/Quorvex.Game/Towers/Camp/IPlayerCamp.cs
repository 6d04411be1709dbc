namespace Quorvex.Game.Towers.Camp;

/// <summary>The camp as the rest of the game sees it.</summary>
public interface IPlayerCamp
{
    /// <summary>True from the loss of the camp until a revive or a win.</summary>
    bool IsDestroyed { get; }
}
