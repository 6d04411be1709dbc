namespace Quorvex.Game.Towers.Data;

/// <summary>The two numbers by which a tower is presented to the player.</summary>
public readonly record struct TowerFigures(float Damage, float FireRate);

/// <summary>Finds the template, the balance record, the prices and the figures of a tower.</summary>
public sealed class TowerCatalogue
{
    private const string TargetingPrefix = "Targetting_";

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly PrefabsManager prefabsManager = null!;

    private int PriceLevel => config.EnableTowerPriceLevels ? statesManager.CurrentEnemyStateNum : 1;

    /// <summary>While a levels preset is chosen, lightning towers are built from the templates that turn to their target.</summary>
    private static bool TeslasTurn => Kelm.LEVELS_CONFIG_PRESET_ID != ConstantsData.OrvaneRemoteConfigEmptyString;

    public BalanceTowerInfo BalanceOf(string id)
    {
        if (config.TowerInfos.Find(tower => tower.Id == id) is { } balance)
            return balance;

        Debugger.LogError("TowerCatalogue -> No balance info for tower id: " + id);
        return new BalanceTowerInfo { Id = id, ReloadTime = 1, BulletId = nameof(BulletType.DefaultBullet) };
    }

    /// <summary>The tower that a template builds, to read its settings from.</summary>
    public static BaseTowerView? SampleOf(Template template) => template.Sample.Get<BaseTowerView>();

    public TowerPricesInfo PricesOf(string id) => BalanceOf(id).GetPrices(PriceLevel);

    public Template TemplateOf(TowerType type) => prefabsManager.LoadPrefab(type);

    public Template TemplateOf(TowerInfo info) => prefabsManager.LoadPrefabFromPath(info.PrefabPath)!;

    /// <summary>The template to build on land, where a lightning tower may be swapped for its turning variant.</summary>
    public Template LandTemplateOf(TowerType type) => TemplateOf(!TeslasTurn ? type : type switch
    {
        TowerType.DefaultTesla => TowerType.Targetting_DefaultTesla,
        TowerType.Tesla_1 => TowerType.Targetting_Tesla_1,
        TowerType.Tesla_2 => TowerType.Targetting_Tesla_2,
        TowerType.Tesla_3 => TowerType.Targetting_Tesla_3,
        TowerType.Tesla_Eiffel => TowerType.Targetting_Tesla_Eiffel,
        _ => type,
    });

    public Template LandTemplateOf(TowerInfo info) =>
        TeslasTurn && info.Id is ("tesla_default_0" or "tesla_default_1" or "tesla_default_2" or "tesla_default_3" or "tesla_eiffel")
            ? prefabsManager.LoadPrefabFromPath(info.GetChangedPrefabPath(TargetingPrefix))!
            : TemplateOf(info);

    /// <summary>The damage of one shot, or for an ice tower how much it slows.</summary>
    public float DamageOf(BalanceTowerInfo tower) => tower.CountOfBulletsFromOneShoot * tower.DamageType switch
    {
        TowerDamageType.Bullet => config.BulletInfos.Find(bullet => bullet.Id == tower.BulletId)?.AppliedDamage ?? 0,
        TowerDamageType.Ice => tower.SlowingScale,
        _ => tower.Damage,
    };

    /// <summary>
    /// The figures of the info panel, where an ice tower shows how long it slows in place of its rate. Which of the two the rate
    /// figure holds is decided by <paramref name="rateAs"/>, the tower's own damage type unless given: the standing tower's type
    /// decides it for the next level too, so that the gain compares like with like.
    /// </summary>
    public TowerFigures FiguresOf(BalanceTowerInfo tower, TowerDamageType? rateAs = null) =>
        new(DamageOf(tower), (rateAs ?? tower.DamageType) == TowerDamageType.Ice ? tower.TimeOfSlowing : 1 / tower.ReloadTime);
}
