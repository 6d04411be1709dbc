/*
 * Builds a pool for each PooledUIItemType, so Init must run before ItemsPool is read or
 * DestroyPooledItems is called; until then the lookup throws. HandOut and PutAway are the two ends
 * of an item's use, and PutAway leaves it hidden, back in the container and reset.
 */
namespace Quorvex.Game.Services.Effects;

/// <summary>One pool for each kind of item that the inventory screens repeat.</summary>
public sealed class UIPool
{
    private const int MaxPoolSize = 50;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;

    public Dictionary<PooledUIItemType, Pool<IUIPooledItem>> ItemsPool { get; } = [];

    public void Init()
    {
        foreach (var type in Enum.GetValues<PooledUIItemType>())
        {
            ItemsPool[type] = new Pool<IUIPooledItem>(
                create: () => prefabsManager.LoadPrefab(type).Instantiate<IUIPooledItem>(commonOptions.UIPoolContainer),
                onGet: HandOut,
                onRelease: PutAway,
                onDiscard: static item => item.Transform.Destroy(),
                MaxPoolSize);
        }
    }

    public void DestroyPooledItems(PooledUIItemType type) => ItemsPool[type].Clear();

    private static void HandOut(IUIPooledItem item)
    {
        // Cleared at each hand-out, because the same item comes back with the flag from its last
        // use.
        item.IsReleased = false;
        item.Transform.SetActive(true);
    }

    private void PutAway(IUIPooledItem item)
    {
        item.Transform.SetActive(false);
        // Without the world pose, the item keeps its local layout instead of being adjusted to
        // offset the change of parent.
        item.Transform.SetParent(commonOptions.UIPoolContainer, keepWorldPose: false);
        item.ResetItem();
    }
}
