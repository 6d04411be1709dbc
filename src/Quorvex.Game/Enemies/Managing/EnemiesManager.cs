namespace Quorvex.Game.Enemies.Managing;

/// <summary>Knows every enemy in play: it ticks them, lays out their road and answers the questions of whoever aims at them.</summary>
public sealed partial class EnemiesManager
{
    public const string FakeEnemiesPath = "Assets/Quorvex/Addressables/";

    [Inject] private readonly UpdateHelper updateHelper = null!;
    [Inject] private readonly StartAttackSignal startAttack = null!;
    [Inject] private readonly KillAllEnemiesSignal killAllEnemies = null!;
    [Inject] private readonly ApplyPowerUpSignal applyPowerUp = null!;

    private readonly List<IEnemy> ticking = [];
    private GroundGrid<IEnemy>? grid;

    /// <summary>Enemies are not injected: they reach the game's services and signals through this.</summary>
    public static EnemiesManager Instance { get; private set; } = null!;

    public IEnemyAttackable PlayerAttackable { get; private set; } = null!;

    /// <summary>In the order of activation. The dead stay listed until the end of the next tick.</summary>
    public List<IEnemy> ActiveEnemies { get; } = [];

    /// <summary>The active enemies by where they stand, for questions asked many times a frame.</summary>
    public GroundGrid<IEnemy> Grid => grid ??= new(ActiveEnemies, static enemy => enemy.Transform.Position.XZ());

    /// <summary>The way points of the current attack, ending at the camp.</summary>
    public List<EnemySplineWayPoint> StateSplinePoints { get; } = [];

    public PlayerCharacterView Player => CommonOptions.PlayerView;

    public void Init()
    {
        Instance = this;
        startAttack.AddListener(CalculateStateSplinePoints);
        killAllEnemies.AddListener(ProcessKillAll);
        applyPowerUp.AddListener(ApplyPowerUp);
        PlayerAttackable = Player.Node.Require<IEnemyAttackable>();
        updateHelper.AddUpdateListener(ProcessUpdate);
    }

    public void Deconstruct()
    {
        if (Instance == this)
            Instance = null!;

        startAttack.RemoveListener(CalculateStateSplinePoints);
        applyPowerUp.RemoveListener(ApplyPowerUp);
    }

    public void ProcessUpdate()
    {
        // Enemies released during the tick wait for the next one; a landmark's fight may shorten the list meanwhile.
        ticking.Clear();
        ticking.AddRange(ActiveEnemies);
        foreach (var enemy in ticking)
            enemy.ProcessUpdate();

        RemoveDeadEnemies();
    }

    public void RemoveDeadEnemies() => ActiveEnemies.RemoveAll(static enemy => enemy.IsDead);

    /// <summary>The way point nearest to the position, counted from 1.</summary>
    public int GetClosestSplinePoint(Vector3 position)
    {
        var closest = 0;
        for (var i = 1; i < StateSplinePoints.Count; i++)
        {
            if (Vector3.DistanceSquared(StateSplinePoints[i].Position,
                position) < Vector3.DistanceSquared(StateSplinePoints[closest].Position, position))
                closest = i;
        }

        return closest + 1;
    }

    /// <summary>The enemy nearest to its own goal, which for a road walker is the one closest to breaking through.</summary>
    public IEnemy? GetClosestEnemyToAttack(List<IEnemy> enemiesInAttackRange, Node attackerPosition, bool ignorePlayerHunters)
    {
        IEnemy? closest = null;
        var closestDistance = float.MaxValue;
        foreach (var enemy in enemiesInAttackRange)
        {
            if (enemy.IsDead || enemy.IsInvisible || ignorePlayerHunters
                && enemy.Data is { CanFollowPlayer: true } or { IgnoreDanger: true })
                continue;

            var distance = enemy.DistanceToAttackTarget;
            if (distance < closestDistance)
                (closest, closestDistance) = (enemy, distance);
        }

        return closest;
    }

    /// <summary>The nearest enemy that is after the player.</summary>
    public IEnemy? GetClosestPlayerHunterToAttack(
        List<IEnemy> enemiesInAttackRange, Node attackerPosition, bool lookForNonHunters, bool ignoreAttackTarget)
    {
        IEnemy? closest = null;
        var closestDistance = float.MaxValue;
        foreach (var enemy in enemiesInAttackRange)
        {
            if (enemy.IsDead || enemy.IsInvisible || !ignoreAttackTarget && enemy.AttackTarget != Player.Transform)
                continue;

            var distance = attackerPosition.DistanceTo(enemy.Transform);
            if (distance < closestDistance)
                (closest, closestDistance) = (enemy, distance);
        }

        return closest ?? (lookForNonHunters ? GetClosestEnemyToAttack(enemiesInAttackRange, attackerPosition, false) : null);
    }

    /// <summary>How many enemies one spawn of that kind stands for, counting those it releases.</summary>
    public int GetSpawnedEnemiesAmountFromType(EnemyType type) =>
        RemoteConfigOptions.FindEnemyInfoSafely(type) is SpawnerEnemyInfo spawner ? spawner.SpawnCount.X + 1 : 1;

    /// <summary>How much one spawn of that kind adds to a wave's total.</summary>
    public int GetWaveWeight(EnemyType type) => RemoteConfigOptions.SpawnedEnemiesCountWave ? GetSpawnedEnemiesAmountFromType(type) : 1;

    /// <summary>A place near the player, ahead of him if he is running, for an enemy that drops in or digs out.</summary>
    public Vector3 GetUnusualScenarioSpawnPosition()
    {
        var forward = PlayerOptions.LandmarkForwardSpawnPoints;
        var stay = PlayerOptions.LandmarkStaySpawnPoints;
        var speed = Player.CurrentSpeed;
        var speeds = PlayerOptions.MinMaxPlayerSpeedToIncreasePointsScale;
        stay[0].Parent!.Scaled(speed > speeds.X ? Scalar.Lerp(1, PlayerOptions.MaxLanmarkSpawnPointsScale, speed / speeds.Y) : 1);

        var points = (speed > 0 ? forward : stay).FindAll(point => IsFree(point));
        if (points.Count == 0 && speed > 0)
            points = stay.FindAll(point => !forward.Contains(point) && IsFree(point));

        if (points.Count == 0)
        {
            Debugger.LogError("LandmarkMediator -> No possible spawn point for custom spawn scenario!");
            points = stay;
        }

        return Rng.Rules.Pick(points).Position;

        static bool IsFree(Node point) => point.Require<LandmarkEnemySpawnPointOnPlayer>().IsPointActive();
    }

    public static string GetFakeEnemyPath(FakeEnemyType type) => $"{FakeEnemiesPath}{EnumHelper.ToDescription(type)}.prefab";

    public static string GetFakeEnemyAddressIdFromRealEnemyType(EnemyType type) => GetFakeEnemyPath(type switch
    {
        EnemyType.EnemyTowerDestroyer => FakeEnemyType.TowerDestroyer,
        _ => Enum.TryParse<FakeEnemyType>(type.ToString(), out var namesake) ? namesake : FakeEnemyType.Default,
    });

    public void CalculateStateSplinePoints()
    {
        var road = EnemyOptions.EnemyPath;
        var states = StatesManager.States;
        var next = StatesManager.CurrentEnemyStateNum + 1;
        var start = next < states.Count - 1 ? road.Project(states[next].CurrentAttackPoint.Position) : 0;
        var end = road.Project(CommonOptions.CampBody.Position) + EnemyOptions.EnemySplineCampOffset;

        StateSplinePoints.Clear();
        for (var percent = start + EnemyOptions.EnemySplineStep; percent < end; percent += EnemyOptions.EnemySplineStep)
            AddWayPoint(percent);

        AddWayPoint(end);

        void AddWayPoint(double percent) => StateSplinePoints.Add(new(road.PositionAt(percent).Flat(), road.DirectionAt(percent)));
    }

    // Enemies that come later are weakened by their own data.
    private void ApplyPowerUp()
    {
        if (PowerUpsManager.LastTaken?.Type != PowerUpType.WeakEnemies)
            return;

        var amount = PowerUpsManager.GetPowerUpAmount(PowerUpType.WeakEnemies);
        foreach (var enemy in ActiveEnemies)
            enemy.Data?.CurrentHitPoints *= amount;
    }
}
