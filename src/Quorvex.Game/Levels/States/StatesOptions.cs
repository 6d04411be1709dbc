namespace Quorvex.Game.Levels.States;

/// <summary>The states of the loaded map, as the map loader found them, and how states change when they are won.</summary>
public sealed class StatesOptions : BaseOptions
{
    /// <summary>The map's starting home state; set by the map loader.</summary>
    public PlayerStateView PlayerState = null!;

    public WaterEnemyState WaterEnemyState = null!;

    public Node? PropsContainer;

    /// <summary>Every state loaded so far, in load order.</summary>
    public List<EnemiesStateView> EnemyStates = [];

    public float TowerPointShowingTime = 0.45f;

    public float TowerPointShowingDelay = 0.1f;

    public List<WinLoseMaterialInfo> MaterialReplacingInfos = [];
}
