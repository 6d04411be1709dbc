/*
 * Checks, through tables of inline cases, how a tower's price is looked up by state and how
 * PayRules sizes each payment.
 */
namespace Quorvex.Game.Tests.Towers;

public sealed class TowerRulesTests
{
    [Theory]
    [InlineData(0, 10)]
    [InlineData(2, 10)]
    [InlineData(3, 20)]
    [InlineData(20, 20)]
    public void StatesCountFromZeroAndPriceBandsFromOne(int state, int price)
    {
        // State 2 is level 3, the end of the first band, and state 3 opens the second; state 20
        // lies past both bands and still gets the last one's price.
        var tower = new BalanceTowerInfo { LevelPrices = [Band(1, 3, 10), Band(4, 9, 20)] };
        Assert.Equal(price, tower.GetPrices(state).BuyPrice.Amount);

        static TowerLevelPrices Band(int from, int to, int coins) =>
            new() { Levels = new(from, to), PricesInfo = new() { BuyPrice = new(CurrencyType.Soft, coins) } };
    }

    /// <summary>
    /// With 40 of 40 remaining nothing is paid yet, so the step is 1; a price of 0 gets 5 although
    /// both numbers match there too.
    /// </summary>
    [Theory]
    [InlineData(40, 40, 1)]
    [InlineData(39, 40, 5)]
    [InlineData(1, 40, 5)]
    [InlineData(0, 0, 5)]
    public void OnlyTheFirstPaymentOfAPriceIsTheSmallOne(int remaining, int full, int coins) =>
        Assert.Equal(coins, PayRules.Step(new Vector2(1, 5), PayRules.Streak(remaining, full)));

    /// <summary>
    /// The expected values fit a buy time running from shortestTime at price 50 to 2 at 200,
    /// clamped outside, with 50 steps per unit of time: 125 takes 1.25, so 125 / 62.5 = 2. Price 5
    /// would give 0.2 but pays at least 1, and a zero time pays all 40 at once.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f, 1)]
    [InlineData(50, 0.5f, 2)]
    [InlineData(125, 0.5f, 2)]
    [InlineData(1000, 0.5f, 10)]
    [InlineData(40, 0, 40)]
    public void TimedPayingSpreadsThePriceOverItsBuyTime(int price, float shortestTime, int coinsPerStep) =>
        Assert.Equal(coinsPerStep, PayRules.Increment(price, new Vector2(50, 200), new Vector2(shortestTime, 2)));
}
