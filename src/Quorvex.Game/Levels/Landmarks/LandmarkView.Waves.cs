/*
 * Draws one wave from each difficulty set of the landmark and plays them in order as a coroutine,
 * which dispatches OnSpawnSignal once for each enemy rather than create it. GenerateWavesList has
 * to run before StartSpawn and GetLiberationEnemiesCount, as both work from GeneratedWaves. The
 * speed and health multipliers start from the landmark's info and take a step after each wave.
 */
namespace Quorvex.Game.Levels.Landmarks;

/// <summary>The waves of the landmark's fight. A wave does not wait for the one before it to die.</summary>
public sealed partial class LandmarkView
{
    private float currentSpeedMultiplier;
    private float currentHpMultiplier;
    private float currentPlayerDamageMultiplier;

    public Signal<LandmarkSpawnScenarioType, EnemySpawnOptionsModel> OnSpawnSignal { get; } = new();
    public List<LandmarkWaveInfo> GeneratedWaves { get; private set; } = [];
    public int EnemiesLevelOnLandmark { get; private set; }

    public void GenerateWavesList() => GeneratedWaves = Info!.DifficultyWavesSets.ConvertAll(set => Rng.Rules.Pick(set.PossibleWaves));

    /// <summary>
    /// Sums weights rather than heads: 3 enemies of a type that weighs 2 add 6.
    /// </summary>
    public int GetLiberationEnemiesCount() => GeneratedWaves
        .SelectMany(wave => wave.WaveStages)
        .Sum(stage => stage.SpawnStage.Count * EnemiesManager.Instance.GetWaveWeight(stage.SpawnStage.Type));

    public float GetEnemyTypeDefaultFollowingSpeed(EnemyType type) => config.FindEnemyInfoSafely(type)?.MinMaxPlayerSpeedMultiplier.x ?? -1;

    public void StartSpawn() => Run(SpawnWaves(Info!));

    private void InitEnemiesLevelOnStateIfNeed()
    {
        if (config.EnableEnemyLevelTexts)
            EnemiesLevelOnLandmark = EnemyLevels.For(currentHpMultiplier, currentSpeedMultiplier, currentPlayerDamageMultiplier);
    }

    private IEnumerator<Wait> SpawnWaves(LandmarkInfo info)
    {
        yield return Wait.Seconds(info.LiberationStartDelay);

        currentSpeedMultiplier = info.EnemiesSpeedMultiplier;
        currentHpMultiplier = info.EnemiesHpMultiplier;
        currentPlayerDamageMultiplier = info.EnemiesPlayerDamageMultiplier;
        InitEnemiesLevelOnStateIfNeed();
        foreach (var (number, wave) in GeneratedWaves.Index())
        {
            // The first wave's own delay is skipped, as LiberationStartDelay has just been waited
            // out.
            if (number > 0 && wave.StartDelay > 0)
                yield return Wait.Seconds(wave.StartDelay);

            foreach (var (index, stage) in wave.WaveStages.Index())
                yield return Wait.For(SpawnStage(stage, SpeedOfStage(wave, index)));

            // Steps are added, not multiplied: from 1 with a step of 0.1, the third wave runs at
            // 1.2. The player damage multiplier takes no step.
            currentSpeedMultiplier += info.WaveMultiplierSpeedIncreaseStep;
            currentHpMultiplier += info.WaveMultiplierHPIncreaseStep;
            InitEnemiesLevelOnStateIfNeed();
        }
    }

    /// <summary>
    /// Taking the speed of the stage before wins over the stage's own override. The first stage has
    /// none before it, so it falls through to its override, or to 1.
    /// </summary>
    private float SpeedOfStage(LandmarkWaveInfo wave, int index) => wave.WaveStages[index].SpawnStage switch
    {
        { UseSpeedFromPrevStage: true } when index > 0 => GetEnemyTypeDefaultFollowingSpeed(wave.WaveStages[index - 1].SpawnStage.Type),
        { OverrideSpeed: true } stage => stage.SpeedOverride,
        _ => 1,
    };

    private IEnumerator<Wait> SpawnStage(LandmarkStageInfo info, float speed)
    {
        var stage = info.SpawnStage;
        if (stage.DelayStart)
            yield return Wait.Seconds(stage.StartDelayTime);

        for (var number = 0; number < stage.Count; number++)
        {
            // With a SpawnRate of 4 and a Count of 3, enemies come at 0.25, 0.5 and 0.75 seconds,
            // or at 0, 0.25 and 0.5 when the first skips its wait.
            if (number > 0 || !stage.SpawnFirstWithoutDelay)
                yield return Wait.Seconds(1 / stage.SpawnRate);

            OnSpawnSignal.Dispatch(info.ScenarioType, EnemySpawnOptionsModel.For(stage, speed * currentSpeedMultiplier) with
            {
                HealthMultiplier = stage.HealthMultiplier * currentHpMultiplier,
                PlayerDamageMultiplier = currentPlayerDamageMultiplier,
            });
        }
    }
}
