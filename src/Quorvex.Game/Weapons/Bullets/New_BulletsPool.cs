namespace Quorvex.Game.Weapons.Bullets;

/// <summary>Recycles bullets, one pool per type. A bullet is bound to its balance record once, when it is made.</summary>
public sealed class New_BulletsPool
{
    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;

    public Dictionary<BulletType, Pool<IBulletNew>> Pools { get; private set; } = [];

    public void Init() =>
        Pools = ProjectilePools.Create<BulletType, IBulletNew>(
            CreatePooledItem, bullet => bullet.Transform, bullet => bullet.Reset(), commonOptions.BulletsContainer);

    private IBulletNew CreatePooledItem(BulletType type)
    {
        var bullet = prefabsManager.LoadPrefab(type)!.Instantiate<IBulletNew>(commonOptions.BulletsContainer);
        var info = config.BulletInfos.Find(record => record.Id == bullet.BalanceId);
        if (info is null)
            Debugger.LogError($"BulletsPool -> CreatePooledItem -> No balance info for id: {bullet.BalanceId}");

        // Without a record the bullet is harmless, but it still flies, so that it finds its way back to the pool.
        bullet.Init(info ?? new BalanceBulletInfo { Id = bullet.BalanceId, MovingSpeed = 20 });
        return bullet;
    }
}
