namespace Quorvex.Game.Meta.Tutorials.FirstStates;

/// <summary>The pile that pays for the first tower.</summary>
public static class TutorialCoins
{
    public static SpawnCurrencyModel At(Node point, PlayerOptions playerOptions) =>
        new(CurrencyType.Soft, point.Position, playerOptions.DefaultGoldAmount, IsTutorial: true);
}
