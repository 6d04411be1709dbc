namespace Quorvex.Game.Enemies.Deaths;

/// <summary>The bodies that stand in for dead enemies: one pool for people and one for each of the two smaller spiders.</summary>
public sealed class EnemyRagdollsPool
{
    private const int MostIdlePerBody = 15;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly EnemyOptions options = null!;

    public Pool<EnemyRagdoll> HumansEnemyPool { get; private set; } = null!;
    public Pool<EnemyRagdoll> SpiderLvl1Pool { get; private set; } = null!;
    public Pool<EnemyRagdoll> SpiderLvl2Pool { get; private set; } = null!;

    public void Init()
    {
        HumansEnemyPool = CreatePool(Prefabs.DefaultEnemy_Ragdoll);
        SpiderLvl1Pool = CreatePool(Prefabs.SpiderLvl1_Ragdoll);
        SpiderLvl2Pool = CreatePool(Prefabs.SpiderLvl2_Ragdoll);
    }

    public EnemyRagdoll Get(EnemyType type)
    {
        var ragdoll = PoolFor(type).Get();
        ragdoll.Node.Scaled(options.FindRagdollInfo(type)?.Scale ?? 1);
        return ragdoll;
    }

    public void Release(EnemyRagdoll ragdoll) => PoolFor(ragdoll.TypeOfRagdoll).Release(ragdoll);

    private Pool<EnemyRagdoll> PoolFor(EnemyType type) => type switch
    {
        EnemyType.Spider_Lvl_1 => SpiderLvl1Pool,
        EnemyType.Spider_Lvl_2 => SpiderLvl2Pool,
        _ => HumansEnemyPool,
    };

    private Pool<EnemyRagdoll> CreatePool(Prefabs template) =>
        new(() => Create(template), Take, ragdoll => ragdoll.Node.SetActive(false), ragdoll => ragdoll.Node.Destroy(), MostIdlePerBody);

    private EnemyRagdoll Create(Prefabs template)
    {
        var ragdoll = prefabsManager.LoadPrefab(template)!.Instantiate<EnemyRagdoll>(options.EnemiesPool);
        ragdoll.Init();
        return ragdoll;
    }

    // The reset is the body's fresh start: it freezes every part where it began. Our bodies keep nothing else while switched
    // off, so switching one off and on again on the way out of its pool would change nothing.
    private static void Take(EnemyRagdoll ragdoll)
    {
        ragdoll.Reset();
        ragdoll.Node.SetActive(true);
    }
}
