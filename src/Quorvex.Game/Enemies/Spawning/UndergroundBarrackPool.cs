/*
 * Recycles drill nodes through a pool. When none is idle, one is instantiated under the enemy
 * effects container; taking a drill activates it and resets its scale, and releasing it only
 * switches it off. Init creates the pool, so it must run before Get or Release.
 */
namespace Quorvex.Game.Enemies.Spawning;

/// <summary>The drills out of which enemies rise from the ground.</summary>
public sealed class UndergroundBarrackPool
{
    private const int MostIdleDrills = 10000;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;

    private Vector3? startScale;

    public Pool<Node> UndegroundSpawnDrills { get; private set; } = null!;

    public void Init() =>
        UndegroundSpawnDrills = new Pool<Node>(Create, Take, drill => drill.SetActive(false), drill => drill.Destroy(), MostIdleDrills);

    public Node Get() => UndegroundSpawnDrills.Get();

    public void Release(Node drill) => UndegroundSpawnDrills.Release(drill);

    private Node Create() => prefabsManager.LoadPrefab(Prefabs.UndergroundBarrack)!.Instantiate(commonOptions.EnemyEffectsSpawnContainer);

    private void Take(Node drill)
    {
        drill.SetActive(true);
        // The first drill taken fixes the scale for later ones, so changes of size during use
        // don't carry over.
        drill.LocalScale = startScale ??= drill.LocalScale;
    }
}
