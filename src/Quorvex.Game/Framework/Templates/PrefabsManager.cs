namespace Quorvex.Game.Framework.Templates;

/// <summary>
/// Finds a template by its path, or by an enum value whose description is the path. Every path that the game asks for is expected
/// to exist, so callers do not test the result; one that does not exist gives null.
/// </summary>
public sealed class PrefabsManager
{
    [Inject] private readonly OptimizationOptions optimizationOptions = null!;

    /// <summary>Kinds of no template family, each reported once in a process, as every other kind's path is worked out once.</summary>
    private static readonly HashSet<object> ReportedKinds = [];

    private readonly Dictionary<string, Template?> cachedPrefabs = [];

    public void Init()
    {
        foreach (var kind in optimizationOptions.CahcedPrefabs.Cast<Enum>().Concat(optimizationOptions.CachedTowers.Cast<Enum>()))
            cachedPrefabs.TryAdd(kind.ToDescription(), Assets.Load<Template>(kind.ToDescription()));
    }

    public string GetPrefabPath(object kind)
    {
        switch (kind)
        {
            case Prefabs or BulletType or PooledFxType or ShootFxType or EnemyType or TowerType or WeaponType:
            case DeathFxType or SpawnFxType or ThrowingWeaponType or PooledUIItemType:
                return ((Enum)kind).ToDescription();

            case string path:
                return path;

            default:
                if (ReportedKinds.Add(kind))
                    Debugger.LogError("Not found source type from prefab type object: " + kind);

                return "";
        }
    }

    public Template LoadPrefab(object kind) => LoadPrefabFromPath(GetPrefabPath(kind))!;

    public async Task<Template> LoadPrefabAsync(object kind) => (await LoadPrefabFromPathAsync(GetPrefabPath(kind)))!;

    public Template? LoadPrefabFromPath(string path) => cachedPrefabs.TryGetValue(path, out var cached) ? cached : Assets.Load<Template>(path);

    public Task<Template?> LoadPrefabFromPathAsync(string path) =>
        cachedPrefabs.TryGetValue(path, out var cached) ? Task.FromResult(cached) : Assets.LoadAsync<Template>(path);
}
