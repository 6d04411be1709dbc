namespace Quorvex.Game.Tests.Interface;

public sealed class OverHeadTextTests
{
    [Fact]
    public void EarnedCoinsCountUpInStepsThatShrinkWithWhatIsLeft() => Profile.PlayFresh(game =>
    {
        var coins = game.FindAll<EarnedCoinsFxView>(includeInactive: true).Single(view => view.Type == CurrencyType.Soft);
        (coins.minMaxIncreasingStep, coins.maxAnimatedAmount, coins.increasingDelay) = ((1, 10), 100, 1);

        coins.ShowAddedCurrency(100);
        var shown = new List<string>();
        for (var step = 0; step < 3; step++)
        {
            game.Step(4);
            shown.Add(coins.amountText.Text);
            game.Wait(1);
        }

        coins.increasingDelay = 0;
        coins.ShowAddedCurrency(5);
        game.Wait(3);
        shown.Add(coins.amountText.Text);

        // 100 pending: 10; 90 pending: 9; 81 pending: 8. Coins that come while it counts join the count.
        Assert.Equal(["+10", "+19", "+27", "+105"], shown.Select(text => text.Replace("<sprite index=0>", "")));
    });
}
