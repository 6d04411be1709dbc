namespace Quorvex.Game.Framework.Model;

/// <summary>The run-time flags that all subsystems share. Nothing here is saved; a new context starts from the defaults.</summary>
public interface IGameModel
{
    /// <summary>The player is in control; false while the menu, a scripted sequence or a tutorial effect is.</summary>
    bool IsGameGoing { get; set; }

    bool IsStartGameStatesLoaded { get; set; }

    /// <summary>The next level start is the first since the context started or the menu was opened.</summary>
    bool IsColdLevelStart { get; set; }

    bool IsWinAnimationOn { get; set; }

    bool IsLevelLose { get; set; }

    /// <summary>The level is won and the win has not been followed up yet.</summary>
    bool IsLevelWin { get; set; }

    /// <summary>The fight is under way: from the attack's start to the flag's capture.</summary>
    bool IsLevelGoing { get; set; }

    /// <summary>The inventory tutorial is running.</summary>
    bool TutorialInProgress { get; set; }

    bool BlockAllUI { get; set; }

    /// <summary>The player stands on a tower point, so his coins must not go into the camp.</summary>
    bool BlockHealCamp { get; set; }

    bool PauseGameForReceiveScreen { get; set; }

    /// <summary>A new kind of enemy is introduced on its card, from its showing until it begins to close.</summary>
    bool IsIntroducingEnemy { get; set; }

    IPlayerCamp? PlayerCamp { get; set; }

    IPlayerDrone? PlayerDrone { get; set; }

    /// <summary>The barracks that still have enemies to spawn in this attack, in turn order.</summary>
    List<IEnemyBarrack> EnemySpawningBarracks { get; }

    List<ITowerPoint> TowerPoints { get; }
}
