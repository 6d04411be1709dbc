/*
 * Holds shared game state as plain values: setting one raises no event and changes no other, so
 * code that sets IsLevelWin must also update IsLevelGoing where that matters.
 */
namespace Quorvex.Game.Framework.Model;

/// <summary>The context's one <see cref="IGameModel"/>.</summary>
public sealed class GameModel : IGameModel
{
    public bool IsGameGoing { get; set; }
    public bool IsStartGameStatesLoaded { get; set; }
    /// <summary>
    /// Starts true, so it reads as a cold start until something clears it.
    /// </summary>
    public bool IsColdLevelStart { get; set; } = true;
    public bool IsWinAnimationOn { get; set; }
    public bool IsLevelLose { get; set; }
    public bool IsLevelWin { get; set; }
    public bool IsLevelGoing { get; set; }
    public bool TutorialInProgress { get; set; }
    public bool BlockAllUI { get; set; }
    public bool BlockHealCamp { get; set; }
    public bool PauseGameForReceiveScreen { get; set; }
    public bool IsIntroducingEnemy { get; set; }
    public IPlayerCamp? PlayerCamp { get; set; }
    public IPlayerDrone? PlayerDrone { get; set; }
    /// <summary>
    /// The list cannot be replaced, so entries are added and removed in place.
    /// </summary>
    public List<IEnemyBarrack> EnemySpawningBarracks { get; } = [];
    public List<ITowerPoint> TowerPoints { get; } = [];
}
