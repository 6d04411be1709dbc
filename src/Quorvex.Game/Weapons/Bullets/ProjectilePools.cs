namespace Quorvex.Game.Weapons.Bullets;

/// <summary>Builds the pools that bullets and thrown weapons share in shape: one per type, filled on demand.</summary>
internal static class ProjectilePools
{
    private const int MaxIdle = 60;

    public static Dictionary<TType, Pool<TItem>> Create<TType, TItem>(
        Func<TType, TItem> create, Func<TItem, Node> nodeOf, Action<TItem> reset, Node container)
        where TType : struct, Enum
        where TItem : class
    {
        void PutAway(TItem item)
        {
            nodeOf(item).SetActive(false);
            nodeOf(item).SetParent(container);
            reset(item);
        }

        return Enum.GetValues<TType>().ToDictionary(
            type => type,
            type => new Pool<TItem>(() => create(type), item => nodeOf(item).SetActive(true), PutAway, item =>
                nodeOf(item).Destroy(), MaxIdle));
    }
}
