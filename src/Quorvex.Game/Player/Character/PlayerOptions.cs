namespace Quorvex.Game.Player.Character;

/// <summary>The tuning of the soldier, and of what happens around him: paying, picking up coins, info panels.</summary>
public sealed class PlayerOptions : BaseOptions
{
    public float DamageHitRadius = 0.4f;

    /// <summary>The radius of the range ring's model at scale 1.</summary>
    public float AttackRangeRadiusRatio = 5;

    /// <summary>
    /// Units added to the reach of the soldier's weapon in the fight at sea. The boats must keep clear of a hull wider and longer
    /// than any weapon's reach, so without it he could hit them only at the rail, as they struck.
    /// </summary>
    public float SeaRangeBonus = 6;

    /// <summary>Speed units per second, both up and down.</summary>
    public float AccelerationSpeed = 45;

    /// <summary>Radians per second, while turning is not immediate.</summary>
    public float DirectionChangingSpeed = 12;

    public float TowerInfoShowingDistance = 3;
    public float BarrackInfoShowingDistance = 2.5f;

    /// <summary>The drag, as a fraction of the screen's width, beyond which the soldier runs.</summary>
    public float MinMovingTouchShift = 0.012f;

    public float FlagArrowShootHidingTime = 1;

    /// <summary>The body turns at 70 times this many degrees per second.</summary>
    public float MovingAimingSpeed = 16;

    public float StayingAimingSpeed = 13;
    public int DefaultGoldAmount = 50;
    public Vector2 MinMaxPayCoinStep = new(1, 10);
    public float PayCoinSpeed = 14;
    public float PayCoinDelay = 0.05f;
    public float MaxCampUpgradeTime = 3;
    public Vector2 CoinsSoundDelayMinMax = new(0.04f, 0.08f);
    public int MaxCoinSounds = 6;

    /// <summary>Seconds for which a weapon that has just been drawn cannot fire.</summary>
    public float WeaponPreparationPeriod = 5;

    public required Node CoinsTargetPoint;
    public required Node RespawnPoint;
    public Vector2 MinMaxPlayerSpeedToIncreasePointsScale = new(1, 7);
    public float MaxLanmarkSpawnPointsScale = 1.4f;
    public required List<Node> LandmarkForwardSpawnPoints;
    public required List<Node> LandmarkStaySpawnPoints;

    public static PlayerOptions Instance { get; private set; } = null!;

    public override void OnBinding(Injector injectionBinder)
    {
        Instance = this;
        base.OnBinding(injectionBinder);
    }
}
