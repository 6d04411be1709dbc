namespace Quorvex.Content.Scenes.Main;

/// <summary>How dropped currency spins and flies, and how much of the map stays awake round the fight.</summary>
public static class CurrencyStage
{
    public static void Build(MainStage stage) => stage.AddOptions(new OptimizationOptions
    {
        EnemyStatesEnablingDistance = 110,
        WinStatesEnablingDistance = 110,
        AlwaysEnableMaxStatesCount = 1,
        CahcedPrefabs = [Prefabs.CurrencyContainer, Prefabs.CurrencyGold, Prefabs.CurrencyMoney, Prefabs.FlyingCurrencyItem],
        CoinsRotatingSpeed = 220,
        CoinsRotatingAxis = Vector3.UnitY,
        MoneyRotatingSpeed = 150,
    }).SetEase();
}
