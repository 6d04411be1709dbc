namespace Quorvex.Game.Enemies.Stats;

/// <summary>The gun or grenade of an infantry enemy.</summary>
public sealed class EnemyWeaponData
{
    public int NumberOfShots { get; set; }
    public int BulletsPerShot { get; set; }

    /// <summary>Shots per second within one burst.</summary>
    public float FireRate { get; set; }

    public float Damage { get; set; }

    /// <summary>Degrees.</summary>
    public float AngleOfMiss { get; set; }

    public bool IsExplosive { get; set; }
    public float ExplosionRadius { get; set; }

    /// <summary>Seconds from a grenade's landing to its blast.</summary>
    public float TimeToExplode { get; set; }
}
