/*
 * Applies records of the levels table to the states of the map and completes start-up once the
 * loading scene is unloaded. InitRemoteStateInfo writes rewards and multipliers into one state,
 * then starts creating its waiting enemies and pairs its barracks with their records. It also
 * notes the state's id, from which GetNotInitedStateIds works out the states that got no record.
 * The component listens to SceneLoader from its creation until the loading scene has gone or it is
 * destroyed itself.
 */
namespace Quorvex.Game.Config.LevelsTable;

/// <summary>Writes a record of the levels table into a state as it loads, and wakes the main scene when the loading scene has gone.</summary>
public sealed class RemoteInitializator : Component
{
    /// <summary>The start objects, inactive until loading is over and then activated in this order.</summary>
    public required List<Node> initActivatingObjects;

    public required AsyncStatesMapLoader mapLoader;

    private readonly List<string> initedStateIds = [];

    public static RemoteInitializator Instance { get; private set; } = null!;

    /// <summary>
    /// Places one waiting enemy. The attack gives it up through <see cref="FakeEnemy.Release"/>, which destroys its node, so no
    /// creation handle is kept for it.
    /// </summary>
    public static async Task CreateFakeEnemyFromRemoteInfo(FakeEnemyRemoteInfo info, Node container, Node? point)
    {
        if (await Assets.InstantiateAsync(EnemiesManager.GetFakeEnemyAddressIdFromRealEnemyType(info.Type), container) is not { } node)
            return;

        if (point.Exists())
            (node.Position, node.Rotation) = (point.Position, point.Rotation);

        if (node.Get<FakeEnemy>() is not { } enemy)
        {
            Debugger.LogError("RemoteInitializator -> No fake enemy script on prefab: " + info.Type);
            return;
        }

        enemy.Type = info.Type;
        enemy.OverrideValues = info.OverrideValues;
        // Without the flag the record's values, -1 by default, never reach the enemy, which keeps
        // its prefab's own.
        if (info.OverrideValues)
            CopyValues(info, enemy);
    }

    public void InitRemoteStateInfo(StateRemoteInfo? info, EnemiesStateView? state)
    {
        if (info is null)
            return;

        if (!state.Exists())
        {
            Debugger.Log("RemoteInitializator -> No remote state data for Id: " + info.Id);
            return;
        }

        initedStateIds.Add(state.Id);
        state.winRewardAmount = info.WinReward;
        state.winRewards = info.WinRewardItems;
        state.enemyHpMultiplier = info.HpMultiplier;
        state.enemySpeedMultiplier = info.SpeedMultiplier;
        state.enemyDmgMultiplier = info.DmgMultiplier;
        state.firstWaveOverridenCurrencies = DropOverrides(info.FirstWaveSoftOverridenAmount, info.FirstWaveHardOverridenAmount);

        PlaceFirstWave(info, state);
        // Wave object 0 is the container of the waiting enemies, so barracks need at least a
        // second one.
        if (state.attackWaveObjects.Count >= 2)
            SetUpBarracks(info, state);
    }

    /// <summary>
    /// Needs a current map; Except also drops repeats, so an id is listed once.
    /// </summary>
    public List<string> GetNotInitedStateIds() => [.. mapLoader.CurrentMap.stateViews.Select(state => state.Id).Except(initedStateIds)];

    public void ProcessSceneUnloaded(Scene scene) => ProcessSceneUnloaded(scene.Name);

    public void ProcessSceneUnloaded(string sceneName)
    {
        if (sceneName != GameInitializer.LoadingSceneName)
            return;

        // Unsubscribes first, so a later unload cannot activate the objects and start the map a
        // second time.
        SceneLoader.Unloaded -= ProcessSceneUnloaded;
        initActivatingObjects.ForEach(node => node.SetActive(true));
        mapLoader.ProcessStatesMapInitWhileLoader();
    }

    protected override void OnCreated()
    {
        Instance = this;
        SceneLoader.Unloaded += ProcessSceneUnloaded;
    }

    /// <summary>
    /// Does nothing if the handler was already removed after loading.
    /// </summary>
    protected override void OnDestroyed() => SceneLoader.Unloaded -= ProcessSceneUnloaded;

    /// <summary>
    /// Zero is a real override, "drop nothing": soft 0 and hard -1 give one entry, Soft 0. An
    /// amount left out of a record is 0 and so counts too.
    /// </summary>
    private static List<CurrencyInfo> DropOverrides(int soft, int hard) =>
        new List<CurrencyInfo> { new(CurrencyType.Soft, soft), new(CurrencyType.Hard, hard) }.FindAll(drop => drop.Amount >= 0);

    private static void PlaceFirstWave(StateRemoteInfo info, EnemiesStateView state)
    {
        foreach (var enemy in info.FirstWaveEnemies ?? [])
        {
            var points = state.fakeEnemiesPoints.Children;
            // With 3 points, the numbers -2, 1 and 7 give indexes 0, 1 and 2. With no points the
            // index is -1, the point is null and the enemy stays where it was created.
            var point = points.ElementAtOrDefault(Math.Min(Math.Max(enemy.EnemyPointNumber, 0), points.Count - 1));
            // Not awaited, so the enemies may appear after the state's set-up has returned.
            CreateFakeEnemyFromRemoteInfo(enemy, state.attackWaveObjects[0], point).Forget();
        }
    }

    private static void SetUpBarracks(StateRemoteInfo info, EnemiesStateView state)
    {
        var barracks = state.attackWaveObjects.Select(wave => wave.Get<IDebuggableEnemyBarrack>()).OfType<IDebuggableEnemyBarrack>();
        // Pairs by position, counting only wave objects that carry a barrack. Zip stops at the
        // shorter side: with 3 barracks and 2 records, the third keeps its own values.
        foreach (var (barrack, record) in barracks.Zip(info.StateBarracks ?? []))
        {
            barrack.StartDelay = record.StartDelay;
            // Only a missing list keeps the barrack's stages; an empty one replaces them.
            barrack.Stages = record.SpawnStages ?? barrack.Stages;
            barrack.OverridenDropCurrencyInfos = DropOverrides(record.SoftOverridenAmount, record.HardOverridenAmount);
        }
    }

    private static void CopyValues(FakeEnemyRemoteInfo info, FakeEnemy enemy)
    {
        enemy.HitPoints = info.HitPoints;
        enemy.DamageAmount = info.DamageAmount;
        enemy.DamageHitRadius = info.DamageHitRadius;
        enemy.PlayerAttackDamage = info.PlayerAttackDamage;
        enemy.MinMaxMovingSpeed = new(info.MinMaxMovingSpeed.X, info.MinMaxMovingSpeed.Y);
        enemy.RewardAmount = info.RewardAmount;
        enemy.XpPoints = info.XpPoints;
        enemy.HardDropChances = info.HardDropChances;
        enemy.MinMaxHardAmount = info.MinMaxHardAmount;
    }
}
