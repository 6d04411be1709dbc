namespace Quorvex.Game.Enemies.Spawning;

/// <summary>One pool of ready enemies for each kind. An enemy is set up once and reset every time it is taken.</summary>
public sealed class EnemiesPool
{
    private const int MostIdlePerKind = 15;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly EnemyOptions options = null!;

    public Dictionary<EnemyType, Pool<IEnemy>> Pools { get; private set; } = [];

    public void Init() => Pools = Enum.GetValues<EnemyType>().ToDictionary(
        type => type,
        type => new Pool<IEnemy>(() => CreatePooledItem(type), OnTakeFromPool, OnReturnedToPool, enemy =>
            enemy.Transform.Destroy(), MostIdlePerKind));

    /// <summary>A new enemy, made in a later frame; null if the scene has gone by then.</summary>
    public async Task<IEnemy?> GetAsync(EnemyType type)
    {
        var template = await prefabsManager.LoadPrefabAsync(type);
        return options.EnemiesPool.Exists() ? Create(template!) : null;
    }

    private IEnemy CreatePooledItem(EnemyType type)
    {
        var enemy = Create(prefabsManager.LoadPrefab(type)!);
        enemy.ProcessReset();
        return enemy;
    }

    private IEnemy Create(Template template)
    {
        var enemy = template.Instantiate<IEnemy>(options.EnemiesPool);
        enemy.Init();
        return enemy;
    }

    private static void OnTakeFromPool(IEnemy enemy)
    {
        enemy.ProcessReset();
        enemy.Transform.SetActive(true);
    }

    private void OnReturnedToPool(IEnemy enemy)
    {
        if (!enemy.IsDead)
            Debugger.LogError("Not dead enemy to pool");

        enemy.Transform.SetActive(false);
        enemy.Transform.SetParent(options.EnemiesPool);
    }
}
