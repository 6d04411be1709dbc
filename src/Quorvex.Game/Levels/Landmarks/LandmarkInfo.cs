namespace Quorvex.Game.Levels.Landmarks;

/// <summary>The definition of one landmark: where it is, how its fight goes and what it pays. Times are in seconds.</summary>
public sealed class LandmarkInfo
{
    public string Id { get; set; } = "";
    public string NameKey { get; set; } = "";
    public LandmarkDifficulty LandmarkDifficulty { get; set; }

    /// <summary>The landmark is on the map once the state of this order has been captured.</summary>
    public int StateNumber { get; set; }

    public int CooldownSeconds { get; set; }
    public float EnemiesHpMultiplier { get; set; }
    public float EnemiesSpeedMultiplier { get; set; }
    public float EnemiesPlayerDamageMultiplier { get; set; }
    public float WaveMultiplierHPIncreaseStep { get; set; } = 0.05f;
    public float WaveMultiplierSpeedIncreaseStep { get; set; } = 0.1f;

    /// <summary>A fight draws one wave from each set, in this order.</summary>
    public List<LandmarkDifficultyWavesSet> DifficultyWavesSets { get; set; } = [];

    public float LiberationStartDelay { get; set; }
    public float ShowingAnimationTime { get; set; }
    public float AppearSoundDelay { get; set; }

    /// <summary>Currencies only, and at least one. The chest comes from the chest tables.</summary>
    public List<ItemData> WinRewards { get; set; } = [];
}

/// <summary>The candidates for one wave of a landmark's fight.</summary>
public sealed class LandmarkDifficultyWavesSet
{
    public string Name { get; set; } = "";
    public List<LandmarkWaveInfo> PossibleWaves { get; set; } = [];
}

/// <summary>One wave of a landmark's fight. The first wave of a fight does not wait for its delay.</summary>
public sealed class LandmarkWaveInfo
{
    public float StartDelay { get; set; }
    public List<LandmarkStageInfo> WaveStages { get; set; } = [];
}

/// <summary>One run of enemies in a landmark's wave, and how they arrive.</summary>
public sealed class LandmarkStageInfo
{
    public LandmarkSpawnScenarioType ScenarioType { get; set; }
    public BarrackSpawnStage SpawnStage { get; set; } = new();
}
