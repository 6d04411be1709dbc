namespace Quorvex.Game.Enemies.Stats;

/// <summary>The balance record of one kind of enemy. Every enemy works on a copy of its own.</summary>
public class EnemyInfo
{
    public EnemyType Type { get; set; }
    public bool IsPoolable { get; set; } = true;
    public float HitPoints { get; set; }
    public float XpPoints { get; set; }
    public float PlayerAttackDamage { get; set; }
    public float CampAttackDamage { get; set; }

    /// <summary>Seconds for which the enemy cannot be targeted after it appears.</summary>
    public float InitInvisTime { get; set; }

    public float DamageHitRadius { get; set; }

    /// <summary>Half the coins that a kill drops.</summary>
    public int RewardAmount { get; set; }

    public float HardDropChances { get; set; }

    /// <summary>The top of the range is excluded.</summary>
    public SimpleVector2Int MinMaxHardAmounts { get; set; }

    public List<DropCurrencyInfo>? EventDropCurrencies { get; set; }

    /// <summary>Radians per second.</summary>
    public float RotateSpeed { get; set; } = 10;

    public SimpleVector2 MinMaxMovingSpeed { get; set; }
    public float FollowPlayerDistance { get; set; } = 10;

    /// <summary>While it chases the player, the enemy moves at this share of the player's speed.</summary>
    public SimpleVector2 MinMaxPlayerSpeedMultiplier { get; set; } = new(1, 1);

    public bool HasWeapon { get; set; }
    public float DistanceToStartShoot { get; set; }

    /// <summary>Degrees per second.</summary>
    public float SpeedOfRotatingOnAiming { get; set; }

    public float TimeBetweenStartShooting { get; set; }
    public float TimeOfAimingPhase { get; set; }
    public EnemyWeaponData? EnemyWeaponData { get; set; }

    /// <summary>A record of the same class that can be changed freely. The weapon record stays shared.</summary>
    public EnemyInfo Copy()
    {
        var copy = (EnemyInfo)MemberwiseClone();
        copy.EventDropCurrencies = EventDropCurrencies?.ToList();
        return copy;
    }
}
