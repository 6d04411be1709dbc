namespace Quorvex.Game.Enemies.Core;

/// <summary>How a spawned enemy enters play. Built by whoever spawns it.</summary>
public sealed class EnemyActivateModel
{
    /// <summary>The road way point to start from, counted from 1.</summary>
    public int ActivatePointNum { get; set; }

    public Vector3 ActivatePosition { get; set; }
    public float Delay { get; set; }
    public bool WithInvis { get; set; }
    public bool IsPointDefender { get; set; }
    public bool DontNeedImpactOnWaveProgressBar { get; set; }
    public bool ImmediatelyFollowPlayer { get; set; }
    public bool IsLandmarkDefender { get; set; }
    public bool IsIdleByDefault { get; set; }

    /// <summary>Seconds of invisibility; the kind's own time applies unless this is above zero.</summary>
    public float OverridenInivisTime { get; set; } = -1;
}
