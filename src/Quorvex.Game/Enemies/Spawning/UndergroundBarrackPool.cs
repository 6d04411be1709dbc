namespace Quorvex.Game.Enemies.Spawning;

/// <summary>The drills out of which enemies rise from the ground.</summary>
public sealed class UndergroundBarrackPool
{
    private const int MostIdleDrills = 10000;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;

    private Pool<Node> drills = null!;
    private Vector3? startScale;

    public void Init() => drills = new Pool<Node>(Create, Take, drill => drill.SetActive(false), drill => drill.Destroy(), MostIdleDrills);

    public Node Get() => drills.Get();

    public void Release(Node drill) => drills.Release(drill);

    private Node Create() => prefabsManager.LoadPrefab(Prefabs.UndergroundBarrack)!.Instantiate(commonOptions.EnemyEffectsSpawnContainer);

    private void Take(Node drill)
    {
        drill.SetActive(true);
        drill.LocalScale = startScale ??= drill.LocalScale;
    }
}
