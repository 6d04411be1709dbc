namespace Quorvex.Game.Weapons.Bullets;

/// <summary>Recycles what enemies throw, one pool per type. A thrown weapon returns itself once it has exploded.</summary>
public sealed class ThrowingWeaponsPool
{
    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;

    public Dictionary<ThrowingWeaponType, Pool<IThrowable>> Pools { get; private set; } = [];

    public void Init() =>
        Pools = ProjectilePools.Create<ThrowingWeaponType, IThrowable>(
            type => prefabsManager.LoadPrefab(type)!.Instantiate<IThrowable>(commonOptions.ThrowingWeaponsContainer),
            weapon => weapon.Transform,
            weapon => weapon.Reset(),
            commonOptions.ThrowingWeaponsContainer);
}
