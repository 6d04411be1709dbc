namespace Quorvex.Content.Scenes.Main;

/// <summary>How dropped currency spins, how rewards fly to their counters, and how much of the map stays awake round the fight.</summary>
public static class CurrencyStage
{
    public static void Build(MainStage stage)
    {
        stage.AddOptions(new OptimizationOptions
        {
            EnemyStatesEnablingDistance = 110,
            WinStatesEnablingDistance = 110,
            AlwaysEnableMaxStatesCount = 1,
            CahcedPrefabs = [Prefabs.CurrencyContainer, Prefabs.CurrencyGold, Prefabs.CurrencyMoney, Prefabs.FlyingCurrencyItem],
            CoinsRotatingSpeed = 220,
            CoinsRotatingAxis = Vectors.Up,
            MoneyRotatingSpeed = 150,
        }).SetEase();

        // Here and not in the screens, so that the icons of a reward fly on after its popup has closed.
        stage.Ui.Holding(Boxes.Screen("Flying currency", CanvasOrders.Flying, Enum.GetValues<ShowCase>().Select(Stream)));
    }

    private static Node Stream(ShowCase showCase) =>
        Boxes.Layer(showCase.ToString()).With(new FlyingCurrencyView { showCase = showCase, yPositionOffsetsMinMax = new(-0.03f, 0.04f) });
}
