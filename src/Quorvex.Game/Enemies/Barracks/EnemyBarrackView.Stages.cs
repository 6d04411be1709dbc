/*
 * Runs a barrack's wave as a coroutine. SpawnWave totals the wave, announces it, waits out the
 * start delay and then takes the stages in list order. Each stage goes to SpawnStage,
 * SpawnFormation or SpawnRockets, and the first two ask for enemies one at a time through
 * OnSpawnSignal. FinishStage, CountDeath and NoEnemiesAlive steer the run by changing state that
 * its waits check every frame. The counts of enemies sent and expected also feed the gauge that
 * OnUpdate draws.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Enemies.Barracks;

/// <summary>The barrack's wave, stage by stage.</summary>
public sealed partial class EnemyBarrackView
{
    public const string SpawnTrigger = "OnSpawn";

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly EnemiesManager enemiesManager = null!;
    [Inject] private readonly WaveStartedSignal waveStarted = null!;
    [Inject] private readonly BossStageStartSignal bossStageStart = null!;
    [Inject] private readonly OnEndWaveByRocketExplodeSignal lastRocketExploded = null!;

    private int allEnemiesCount;

    // Counted as the total is, so that the gauge is empty once the whole wave is out, formations and spawners included.
    private int curentEnemyCount;
    private int deadEnemiesToSpawnFlagDefenders;
    private int currentDeadCountingEnemies;
    /// <summary>
    /// Raised by FinishStage and read by the waits. It stays up until TakeFinishRequest lowers it,
    /// so a request made during a stage's delay also reaches the spawning that follows.
    /// </summary>
    private bool needToFinishStage;

    public void FinishStage() => needToFinishStage = true;

    /// <summary>Counts a death towards the release of the flag's defenders.</summary>
    public void CountDeath(IEnemy enemy)
    {
        // A SWAT enemy counts only if its death matters to the waves; the other types count
        // whatever that flag says.
        if (enemy.Type != EnemyType.SWAT || enemy.NeedToImpactOnWavesLogic)
            currentDeadCountingEnemies++;
    }

    private IEnumerator<Wait> SpawnWave()
    {
        currentDeadCountingEnemies = 0;
        // Both totals must be ready before the dispatch below, which hands the first to its
        // listeners. A plain stage of 5 enemies with a wave weight of 2 adds 10.
        allEnemiesCount = spawnStages.Sum(Weight);
        deadEnemiesToSpawnFlagDefenders = spawnStages.Where(stage => !stage.IsFlagDefenders).Sum(Weight);

        dataManager.SetSaveInfo(true);
        waveStarted.Dispatch(startDelay, allEnemiesCount);
        IsSpawning = true;
        statesManager.BarrackIsSpawning = true;
        yield return Wait.Seconds(startDelay);

        // Logged after the delay, so a barrack stopped while still waiting reports no start.
        eventsManager.LogWaveEvent(ProgressionStatus.Start);
        for (var index = 0; index < spawnStages.Count; index++)
        {
            var stage = CurrentStage = spawnStages[index];
            // Holds the flag's defenders back until the counted deaths reach the total of the
            // other stages. With a total of 12 the twelfth death releases them; with 0 there is no
            // wait.
            while (config.SpawnFlagDefendersAfterAllEnemiesDeath && stage.IsFlagDefenders
                && currentDeadCountingEnemies < deadEnemiesToSpawnFlagDefenders)
                yield return Wait.Frame;

            OnStageStartSignal.Dispatch();
            if (stage.DelayStart)
                yield return Wait.For(DelayStage(stage.StartDelayTime));

            // Formations are tested before rockets, as in Weight, so that a stage is counted the
            // way it is spawned. A rocket is not waited for: the loop moves on at once.
            if (stage.UseFormations)
                yield return Wait.For(SpawnFormation(stage));
            else if (stage.IsRocket)
                SpawnRockets(stage.RocketDamage, stage.StartDelayTime, isLastStage: index == spawnStages.Count - 1);
            else
                yield return Wait.For(SpawnStage(stage, SpeedOfStage(index)));
        }

        ProcessSpawningRoutineFinished();
    }

    private int Weight(BarrackSpawnStage stage)
    {
        // An unknown formation weighs nothing, which agrees with SpawnFormation sending nobody for
        // it.
        if (stage.UseFormations)
            return FindFormation(stage)?.TotalAmount ?? 0;

        return stage.IsRocket ? 0 : stage.Count * enemiesManager.GetWaveWeight(stage.Type);
    }

    /// <summary>
    /// The previous stage lends the default speed of its enemy type, not its own override. The
    /// first stage has none before it and falls through to its override, or to -1, which leaves the
    /// enemy its own speed.
    /// </summary>
    private float SpeedOfStage(int index)
    {
        var stage = spawnStages[index];
        if (stage.UseSpeedFromPrevStage && index > 0)
            return GetEnemyTypeDefaultSpeed(spawnStages[index - 1].Type);

        return stage.OverrideSpeed ? stage.SpeedOverride : -1;
    }

    private EnemyFormation? FindFormation(BarrackSpawnStage stage) =>
        config.EnemyFormations.FirstOrDefault(formation => formation.Id == stage.FormationId);

    /// <summary>The player is not kept waiting on an empty field: the delay ends with the last enemy's death.</summary>
    private IEnumerator<Wait> DelayStage(float seconds)
    {
        // Cleared first, so that a field found empty before this delay does not end it at once.
        NoEnemiesAlive = false;
        for (var waited = 0f; waited < seconds && !needToFinishStage && !NoEnemiesAlive; waited += Time.Delta)
            yield return Wait.Frame;
    }

    /// <summary>
    /// Unlike DelayStage, it runs on when the field is empty; only a finish request cuts it short.
    /// </summary>
    private IEnumerator<Wait> WaitInterval(float seconds)
    {
        for (var waited = 0f; waited < seconds && !needToFinishStage; waited += Time.Delta)
            yield return Wait.Frame;
    }

    private bool TakeFinishRequest()
    {
        var requested = needToFinishStage;
        needToFinishStage = false;
        return requested;
    }

    private IEnumerator<Wait> SpawnStage(BarrackSpawnStage stage, float speed)
    {
        if (stage.IsBoss)
            bossStageStart.Dispatch(new BossInfo(stage.Type, stage.HealthMultiplier, stage.SpeedOverride, stage.Count,
                DifficultyMultipliers));

        Dictionary<CurrencyType, int> dropped = [];
        for (var number = 0; number < stage.Count; number++)
        {
            // At a rate of 2 the interval is 0.5 s, so 5 enemies take about 2.5 s, or 2 s when the
            // first skips its wait.
            if (number > 0 || !stage.SpawnFirstWithoutDelay)
                yield return Wait.For(WaitInterval(1 / stage.SpawnRate));

            // Checked after the wait and before the counting, so an enemy that is not sent does
            // not move the gauge.
            if (TakeFinishRequest())
                yield break;

            if (stage.SpawnType == BarrackSpawnScenarioType.BarrackSpawning)
                animator.SetTrigger(SpawnTrigger);

            curentEnemyCount += enemiesManager.GetWaveWeight(stage.Type);
            var drops = stage.OverrideDropCurrencies ? ShareOfDrops(stage, number, stage.Count, dropped) : null;
            OnSpawnSignal.Dispatch(stage.SpawnType, EnemySpawnOptionsModel.For(stage, speed) with { OverridenDropCurrencies = drops });
        }
    }

    private IEnumerator<Wait> SpawnFormation(BarrackSpawnStage stage)
    {
        if (FindFormation(stage) is not { } formation)
        {
            Debugger.LogError("No fomation found with ID: " + stage.FormationId);
            yield return Wait.Frame;
            yield break;
        }

        var interval = 1 / stage.FormationSpawnRate;
        var number = 0;
        Dictionary<CurrencyType, int> dropped = [];
        foreach (var parts in formation.FormationRows.Select(row => row.FormationParts))
        {
            foreach (var (index, part) in parts.Index())
            {
                yield return Wait.For(WaitInterval(interval));
                if (TakeFinishRequest())
                    break;

                animator.SetTrigger(SpawnTrigger);
                curentEnemyCount += enemiesManager.GetWaveWeight(part.EnemyType);
                // With 3 parts and an interval of 0.5 s, the parts are sent at about 0.5, 1 and
                // 1.5 s with delays of 1.5, 1 and 0.5 s, so all are due at 2 s.
                var options = EnemySpawnOptionsModel.For(stage, stage.FormationSpeed) with
                {
                    EnemyType = part.EnemyType,
                    Offset = part.splineOffset,
                    OffsetDependentSpeed = true,

                    // The earlier parts of a row wait longer, so that the whole row is ready at the same moment.
                    Delay = interval * (parts.Count - index),

                    // The barrack's totals are shared out over the members, as over a plain stage's enemies: handing each
                    // member the stage's whole share would multiply what the wave drops by the formation's size.
                    OverridenDropCurrencies = dropsAreBarrackShares
                        ? ShareOfDrops(stage, number++, formation.PartsCount, dropped)
                        : stage.OverridenDropCurrencies,
                };
                OnSpawnSignal.Dispatch(BarrackSpawnScenarioType.BarrackSpawning, options);
            }
        }
    }

    private static List<DropCurrencyInfo>? ShareOfDrops(BarrackSpawnStage stage, int number, int count, Dictionary<CurrencyType,
        int> dropped) =>
        EnemiesHelper.GetOverridenDropCurrenciesForEnemy(number, count, stage.OverridenDropCurrencies ?? [], dropped);

    private void SpawnRockets(float campDamage, float delayTime, bool isLastStage)
    {
        // Leaves before the wait flag is set, so that nothing waits for a rocket that was not
        // launched.
        if (rockets.Count == 0)
        {
            Debugger.LogError($"EnemyBarrackView -> No rocket left for a rocket stage of {Node.Name}");
            return;
        }

        var rocket = rockets[0];
        rockets.RemoveAt(0);
        // Or-ed in, so that a rocket from an earlier stage does not clear a flag already set.
        statesManager.WaitForRocketFromLastStageExplode |= isLastStage;

        // The barrack may shrink away and switch off while its rocket is still in the air.
        rocket.Node.SetParent(Node.Parent);
        rocket.StartAttackCamp(campDamage, delayTime, isLastStage ? lastRocketExploded : null);
    }
}
