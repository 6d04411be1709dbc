/*
 * Checks three pure rules on small hand-made tables: the tournament schedule, the shop chest and
 * the split of an event's currency. Each test calls one static or plain method directly, with no
 * running game. Times go in and come back in seconds, so the hour figures are multiplied by Hour.
 */
namespace Quorvex.Game.Tests.Meta;

public sealed class MetaRulesTests
{
    private const double Hour = 3600;

    [Theory]
    [InlineData(-5, false, 0, 0)]
    [InlineData(0, true, 0, 0)]
    [InlineData(24, false, 1, 36)]
    [InlineData(40, true, 1, 36)]
    [InlineData(90, false, 0, 96)]
    [InlineData(100, true, 0, 96)]
    [InlineData(96e5 + 40, true, 1, 96e5 + 36)]
    public void TournamentsFollowEachOtherInACycle(double hours, bool running, int index, double startHours)
    {
        // One cycle is 24 + 12 + 48 + 12 = 96 hours. An end is exclusive: at hour 24 the first has
        // stopped, and the result already names the next, index 1 from hour 36.
        TournamentInfo[] cycle =
            [new() { DurationHours = 24, TimeTillNextTournamentHours = 12 },
                new() { DurationHours = 48, TimeTillNextTournamentHours = 12 }];
        Assert.Equal(new TournamentSchedule(running, index, startHours * Hour), TournamentSchedule.At(cycle, hours * Hour));
    }

    [Fact]
    public void ACycleWithoutLengthHasNoSchedule()
    {
        Assert.Null(TournamentSchedule.At([], Hour));
        Assert.Null(TournamentSchedule.At([new TournamentInfo()], Hour));
    }

    [Theory]
    [InlineData(0, "looped")]
    [InlineData(2, "early")]
    [InlineData(5, "looped")]
    [InlineData(7, "late")]
    [InlineData(10, "looped")]
    public void TheShopChestDependsOnTheOpening(int opening, string chest)
    {
        // Opening 5 lies in the range 4 to 10, yet the looped entry wins on multiples of 5, zero
        // included, although it stands last.
        var offer = new ChestShopOfferInfo
        {
            IdsByOpeningsCount =
            [
                new() { MinMaxOpeningsCount = new(1, 3), ChestId = "early" },
                new() { MinMaxOpeningsCount = new(4, 10), ChestId = "late" },
                new() { LoopedOpeningsCount = 5, ChestId = "looped" },
            ],
        };
        Assert.Equal(chest, offer.GetChestIdByOpeningsCount(opening));
    }

    /// <summary>
    /// The shares sum to the total. With one non-barrack the others still get 24, so the last takes
    /// 100 - 48 = 52.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { true, true, true, true }, new[] { 24, 24, 24, 28 })]
    [InlineData(10, new[] { true, true, true, true }, new[] { 1, 1, 1, 7 })]
    [InlineData(100, new[] { false, true, true, true }, new[] { 0, 24, 24, 52 })]
    public void TheLastBarrackDropsWhatIsLeftOfTheEventCurrency(int total, bool[] isBarrack, int[] shares) =>
        Assert.Equal(shares, EventEnemyStatesMap.Split(total, isBarrack));
}
