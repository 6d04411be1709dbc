namespace Quorvex.Game.Enemies.Stats;

/// <summary>The tuning that all enemies share, and their places in the scene. Lengths are in world units and times in seconds.</summary>
public sealed class EnemyOptions : BaseOptions
{
    public float AttackContactDistance = 0.95f;
    public float PointMaxOffset = 0.8f;
    public float PlayerMaxOffset = 1.4f;

    /// <summary>Closer than this, a chaser stops aiming beside the player and goes for him.</summary>
    public float PlayerOffsetSkipDistance = 3;

    public float TimeToDestroyTower = 6;
    public float SpawnScalingTime = 0.3f;
    public float CurrencyPositionY = 0.3f;
    public float TimeBeforeStartLandmarkSpawnings = 5;

    /// <summary>The spacing of way points, as a fraction of the road.</summary>
    public double EnemySplineStep = 0.0025;

    /// <summary>How far past the camp the way points run, as a fraction of the road.</summary>
    public double EnemySplineCampOffset = 0.001;

    public Vector2 MinMaxSplineOffset = new(-1.1f, 1.1f);

    /// <summary>Factors on the turning speed, for the smallest and the widest turn.</summary>
    public Vector2 MinMaxRotateSpeedMultiplier = new(0.2f, 0.75f);

    public float PushAngle = 45;
    public float SpeedOfPush = 5;

    public float AirLandingSpeed = 7;
    public float ParachuteOpenHeight = 6;
    public Vector2 MinMaxAirLandingHeight = new(9, 11);
    public float EnemyScaleFromUndergroundTime = 1.1f;
    public float SpawnDelayOnUndergroundSpawn = 1.2f;
    public float TimeToWaitBeforeHidingDrill = 0.5f;
    public List<ScaleInfoForSpawnUndergroundDrill> ScaleInfoForSpawnUndergroundDrill = [];

    public float MaxFxOffset = 0.5f;
    public HapticPatterns.PresetType EnemyDamageVibrationType = HapticPatterns.PresetType.MediumImpact;
    public float AttackedHelpingRadius = 4.5f;

    public float DeathDelay = 0.9f;
    public float DeathPhysicsReactingTime = 0.4f;
    public float DeathHidingTime = 0.7f;
    public float DeathHidingHeight = 1.6f;

    /// <summary>The kinds whose dead body is a pooled ragdoll. Every other kind falls apart by itself.</summary>
    public List<EnemyRagdollInfo> RagdollInfos = [];

    /// <summary>Holds idle and dead enemies and their ragdolls.</summary>
    public required Node EnemiesPool;

    private float splineStepDistance = -1;

    /// <summary>The road of the current map, set when the map is loaded.</summary>
    public Spline EnemyPath { get; set; } = null!;

    public float SplineStepDistance =>
        splineStepDistance < 0 ? splineStepDistance = (float)(EnemySplineStep * EnemyPath.Length) : splineStepDistance;

    public EnemyRagdollInfo? FindRagdollInfo(EnemyType type) => RagdollInfos.Find(info => info.Type == type);
}

/// <summary>The size of the drill that a kind rises from.</summary>
public sealed record ScaleInfoForSpawnUndergroundDrill(EnemyType Type, float Scale);

/// <summary>The size of the pooled ragdoll that stands in for a kind.</summary>
public sealed record EnemyRagdollInfo(EnemyType Type, float Scale);
