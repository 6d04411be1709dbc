namespace Quorvex.Game.Framework.Currencies.Drops;

/// <summary>The coins that piles are made of, pooled by currency. A coin spins for as long as it is out of the pool.</summary>
public sealed class CurrenciesPool
{
    private const int MaxPoolSize = 50;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly OptimizationManager optimizationManager = null!;

    public Dictionary<CurrencyType, Pool<Node>> Pools { get; private set; } = [];

    public static Prefabs GetCurrencyPrefab(CurrencyType type) => type switch
    {
        CurrencyType.Hard => Prefabs.CurrencyMoney,
        CurrencyType.EventCurrencySoft => Prefabs.EventCurrencySoft,
        CurrencyType.EventCurrencyHard => Prefabs.EventCurrencyHard,
        _ => Prefabs.CurrencyGold,
    };

    public void Init() => Pools = Enum.GetValues<CurrencyType>().ToDictionary(type => type, CreatePool);

    private Pool<Node> CreatePool(CurrencyType type)
    {
        var spinning = type == CurrencyType.Soft ? optimizationManager.RotatingCoins : optimizationManager.RotatingMoneys;
        return new Pool<Node>(
            create: () => prefabsManager.LoadPrefab(GetCurrencyPrefab(type)).Instantiate(commonOptions.CoinsPoolContainer),
            onGet: coin =>
            {
                coin.SetActive(true);
                spinning.Add(coin);
            },
            onRelease: coin =>
            {
                coin.KillTweens();
                coin.Inactive().Under(commonOptions.CoinsPoolContainer);
                spinning.Remove(coin);
            },
            // Spread out, because a won state releases hundreds of coins within a few frames.
            onDiscard: coin => coin.Destroy(Rng.Decor.Range(0f, 1f)),
            MaxPoolSize);
    }
}
