namespace Quorvex.Game.Towers.Data;

/// <summary>Every tower of the game, for restoring saves, stocking the buy popups and naming towers in missions.</summary>
public sealed class TowerOptions : BaseOptions
{
    public required List<TowerInfo> SpecialOfferTowers;
    public required List<TowerInfo> AllTowers;
    public required List<TowerTypeInfo> TowerTypesInfos;

    public static TowerOptions Instance { get; private set; } = null!;

    public override void OnBinding(Injector injector)
    {
        Instance = this;
        base.OnBinding(injector);
    }

    /// <summary>An authoring check: no tower may fire the big bullet.</summary>
    public void CheckBigBullet()
    {
        foreach (var _ in AllTowers.Where(tower => tower.BulletPrefab == BulletType.DefaultBullet_Big))
            Log.Error("Big bullet in use");
    }
}

/// <summary>The description that belongs to a tower template.</summary>
public sealed record TowerTypeInfo(TowerType Type, TowerInfo Info);
