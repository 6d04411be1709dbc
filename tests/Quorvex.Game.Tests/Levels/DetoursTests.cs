using Quorvex.Playtest.Campaign;

namespace Quorvex.Game.Tests.Levels;

/// <summary>When the campaign player gives up a way to his destination for the next.</summary>
public sealed class DetoursTests
{
    private static readonly Vector3 Flag = new(40, 0, 0);

    [Fact]
    public void AWayThatBringsHimNoNearerIsGivenUpForTheNextAndRoundAgain()
    {
        var detours = new Detours(3);

        // Walking up and down a fence: never more than a metre nearer than at the start.
        var ways = Enumerable.Range(0, 130).Select(tick => detours.WayFor(Flag, 30 + tick % 2 * 0.5f, tick * 0.2f)).ToList();

        Assert.Equal(0, ways[40]);
        Assert.Equal(1, ways[45]);
        Assert.Equal(2, ways[90]);
        Assert.Equal(0, ways[129]);
    }

    [Fact]
    public void GettingNearerKeepsTheWayAndANewDestinationStartsWithTheFirst()
    {
        var detours = new Detours(3);
        for (var tick = 0; tick < 100; tick++)
            Assert.Equal(0, detours.WayFor(Flag, 30 - tick * 0.2f, tick * 0.2f));

        for (var tick = 100; tick < 150; tick++)
            detours.WayFor(Flag, 10, tick * 0.2f);

        Assert.Equal(1, detours.WayFor(Flag, 10, 30));
        Assert.Equal(0, detours.WayFor(Flag + new Vector3(5, 0, 0), 15, 30.2f));
    }
}
