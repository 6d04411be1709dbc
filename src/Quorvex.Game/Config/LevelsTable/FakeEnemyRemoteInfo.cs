namespace Quorvex.Game.Config.LevelsTable;

/// <summary>One of the enemies that stand waiting at a state's first wave.</summary>
public sealed class FakeEnemyRemoteInfo
{
    public EnemyType Type { get; set; }

    /// <summary>Which of the state's first-wave points the enemy stands on; clamped to those that exist.</summary>
    public int EnemyPointNumber { get; set; }

    /// <summary>Whether the values below replace the placeholder's own.</summary>
    public bool OverrideValues { get; set; }

    public float HitPoints { get; set; } = -1;
    public float HardDropChances { get; set; } = -1;
    public SimpleVector2Int MinMaxHardAmount { get; set; } = new(-1, -1);
    public float PlayerAttackDamage { get; set; } = -1;
    public float XpPoints { get; set; } = -1;
    public float DamageAmount { get; set; } = -1;
    public int RewardAmount { get; set; } = -1;

    /// <summary>X is the lowest speed and Y the highest; Z is not used.</summary>
    public SimpleVector3 MinMaxMovingSpeed { get; set; } = new(-1, -1, -1);

    public float DamageHitRadius { get; set; } = -1;

    public override string ToString() => new RecordText()
        .Add(Type).Add(EnemyPointNumber).Add(OverrideValues).Add(HitPoints).Add(HardDropChances)
        .Add(MinMaxHardAmount.X, "MinMaxHardAmountX").Add(MinMaxHardAmount.Y, "MinMaxHardAmountY")
        .Add(PlayerAttackDamage).Add(XpPoints).Add(DamageAmount).Add(RewardAmount)
        .Add(MinMaxMovingSpeed.X, "MinMaxMovingSpeedX").Add(MinMaxMovingSpeed.Y, "MinMaxMovingSpeedY")
        .Add(MinMaxMovingSpeed.Z, "MinMaxMovingSpeedZ").Add(DamageHitRadius)
        .ToString();
}
