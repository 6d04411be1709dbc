/*
 * Keeps coin piles for reuse, moving them between the node for piles in play and the node for idle
 * ones. Init must run before ContainersPool is used, as it is null until then.
 */
namespace Quorvex.Game.Framework.Currencies.Drops;

/// <summary>The pool of coin piles.</summary>
public sealed class CurrencyContainersPool
{
    private const int MaxPoolSize = 50;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;

    public Pool<CurrencyContainerView> ContainersPool { get; private set; } = null!;

    public void Init() => ContainersPool = new Pool<CurrencyContainerView>(
        create: () => prefabsManager.LoadPrefab(Prefabs.CurrencyContainer).Instantiate<CurrencyContainerView>(commonOptions.CurrencyContainersPool),
        onGet: pile => pile.Node.Under(commonOptions.CurrenciesContainer).SetActive(true),
        onRelease: pile =>
        {
            pile.Node.Inactive().Under(commonOptions.CurrencyContainersPool);
            // Without this a reused pile would still count as collected, and GoToPlayer would
            // return at once.
            pile.ResetContainer();
        },
        onDiscard: pile => pile.Node.Destroy(),
        MaxPoolSize);

    public void DestroyPooledItems() => ContainersPool.Clear();
}
