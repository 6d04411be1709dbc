/*
 * Builds one pool for each value of the two effect enums, so Init must run before anything looks
 * up a pool. Effects are created under a shared container, switched on when taken, and switched
 * off, moved back and reset when released.
 */
namespace Quorvex.Game.Services.Effects;

/// <summary>One pool for each kind of effect. Users take from and release to the pools directly.</summary>
public sealed class FxPool
{
    private const int MaxShootPoolSize = 30;
    private const int MaxCommonFxPoolSize = 15;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;

    public Dictionary<PooledFxType, Pool<IFx>> DefaultFxPools { get; } = [];
    public Dictionary<ShootFxType, Pool<IFx>> ShootFxPools { get; } = [];

    public void Init()
    {
        // The template is looked up inside the lambda, so a value's path matters only once its
        // pool has to create an effect.
        foreach (var type in Enum.GetValues<ShootFxType>())
            ShootFxPools[type] = CreatePool(() => prefabsManager.LoadPrefab(type), MaxShootPoolSize);

        foreach (var type in Enum.GetValues<PooledFxType>())
            DefaultFxPools[type] = CreatePool(() => prefabsManager.LoadPrefab(type), MaxCommonFxPoolSize);
    }

    private Pool<IFx> CreatePool(Func<Template> template, int maxIdle) => new(
        create: () => template().Instantiate<IFx>(commonOptions.FxPoolContainer),
        onGet: static fx => fx.Transform.SetActive(true),
        onRelease: PutAway,
        onDiscard: static fx => fx.Transform.Destroy(),
        maxIdle);

    private void PutAway(IFx fx)
    {
        // While in use the effect may have been moved under another node, so it is hidden first
        // and then brought back to the container.
        fx.Transform.SetActive(false);
        fx.Transform.SetParent(commonOptions.FxPoolContainer);
        fx.Reset();
    }
}
