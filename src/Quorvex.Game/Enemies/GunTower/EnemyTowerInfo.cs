namespace Quorvex.Game.Enemies.GunTower;

/// <summary>The balance record of the enemy's gun towers.</summary>
public sealed class EnemyTowerInfo
{
    public float Health { get; set; }
    public float Damage { get; set; }

    /// <summary>Seconds between two shots.</summary>
    public float ReloadTime { get; set; }

    public float Radius { get; set; }

    /// <summary>Radians per second.</summary>
    public float AimingSpeed { get; set; }
}
