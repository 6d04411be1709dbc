namespace Quorvex.Game.Enemies.States;

/// <summary>
/// A figure that stands in a state until the attack starts, when a real enemy takes its place. With <see cref="OverrideValues"/>,
/// each of its values that is not negative replaces the kind's own.
/// </summary>
public sealed class FakeEnemy : Component
{
    public EnemyType Type;
    public List<Node> EventDecorations = [];
    public List<DropCurrencyInfo>? OverridenDropCurrencies;
    public Animator? Animator;
    public ClipPlayer? Player;

    public bool OverrideValues;
    public float HitPoints;
    public float XpPoints;
    public float DamageAmount;
    public float DamageHitRadius;
    public int RewardAmount;
    public float HardDropChances = 0.05f;
    public SimpleVector2Int MinMaxHardAmount = new(0, 3);
    public float PlayerAttackDamage;
    public Vector2 MinMaxMovingSpeed;

    /// <summary>Gives the figure up, once the real enemy stands in its place.</summary>
    public void Release()
    {
        Node.SetActive(false);
        Node.Destroy();
    }

    public void ApplyOverridesTo(EnemyInfo info)
    {
        info.HitPoints = Either(HitPoints, info.HitPoints);
        info.XpPoints = Either(XpPoints, info.XpPoints);
        info.CampAttackDamage = Either(DamageAmount, info.CampAttackDamage);
        info.DamageHitRadius = Either(DamageHitRadius, info.DamageHitRadius);
        info.HardDropChances = Either(HardDropChances, info.HardDropChances);
        info.PlayerAttackDamage = Either(PlayerAttackDamage, info.PlayerAttackDamage);
        if (RewardAmount >= 0)
            info.RewardAmount = RewardAmount;
        if (MinMaxHardAmount is { X: >= 0, Y: >= 0 })
            info.MinMaxHardAmounts = MinMaxHardAmount;
        if (MinMaxMovingSpeed is { X: >= 0, Y: >= 0 })
            info.MinMaxMovingSpeed = new SimpleVector2(MinMaxMovingSpeed.X, MinMaxMovingSpeed.Y);

        static float Either(float replacement, float own) => replacement >= 0 ? replacement : own;
    }

    protected override void OnCreated()
    {
        foreach (var decoration in EventDecorations)
            decoration.SetActive(GlobalData.I?.IsEventLevelActivated == true);
    }
}
