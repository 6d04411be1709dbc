namespace Quorvex.Game.Towers.Data;

/// <summary>The combat numbers and prices of one tower level. Times are in seconds.</summary>
public sealed class BalanceTowerInfo
{
    public string Id = "";
    public List<string> PreviousIds = [];
    public TowerDamageType DamageType;
    public float ReloadTime;
    public List<TowerLevelPrices> LevelPrices = [];
    public int UnlockLevel;

    /// <summary>The name of a <see cref="BulletType"/>, which is also the id of the bullet's balance record.</summary>
    public string BulletId = "";
    public int CountOfBulletsFromOneShoot = 1;

    /// <summary>How far to either side of the gun a spray reaches, in degrees.</summary>
    public float DamageRangeAngles;
    public float DamageDuration;
    public float Damage;
    public float DamageOnTick = 1.25f;
    public float TimeBetweenTicks = 0.25f;
    public float ShootingTime;
    public float TimeBetweenShots = 0.1f;
    public float TimeOfSlowing = 1;
    public float SlowingScale = 0.5f;
    public bool HasShootingTime;

    /// <summary>The prices in a state. States count from 0 and bands from 1; outside every band the last one holds.</summary>
    public TowerPricesInfo GetPrices(int level)
    {
        foreach (var band in LevelPrices)
        {
            if (band.Levels.x <= level + 1 && level + 1 <= band.Levels.y)
                return band.PricesInfo;
        }

        return LevelPrices.Count > 0 ? LevelPrices[^1].PricesInfo : new TowerPricesInfo();
    }

    // The JSON writer finds this by its name.
    public bool ShouldSerializeDamageRangeAngles() => DamageType == TowerDamageType.Flame;
}
