namespace Quorvex.Game.Player.Companions;

/// <summary>The combat drone as the game model knows it.</summary>
public interface IPlayerDrone
{
    bool IsActive { get; }
}
