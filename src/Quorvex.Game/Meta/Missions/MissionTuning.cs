namespace Quorvex.Game.Meta.Missions;

/// <summary>The factor on mission targets before a state number.</summary>
public sealed record MissionDifficultyInfo(int MaxStateNumber, float TargetMultiplier);

/// <summary>The symbol of a kind of mission.</summary>
public sealed record MissionIconInfo(MissionType Type, Sprite? Icon);

/// <summary>The enemies that missions may ask for once a state number is reached.</summary>
public sealed record EnemyMissionType(int MaxState, List<EnemyMissionTarget> EnemyTypes);

/// <summary>An enemy that missions may ask for, and the factor on their target when they do.</summary>
public sealed record EnemyMissionTarget(EnemyType EnemyType, float AmountMultiplier);
