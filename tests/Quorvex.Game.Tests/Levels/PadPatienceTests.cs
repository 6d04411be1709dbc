using Quorvex.Playtest.Campaign;

namespace Quorvex.Game.Tests.Levels;

/// <summary>When the campaign player stops making for a tower pad that he does not reach.</summary>
public sealed class PadPatienceTests
{
    private const float Tick = 0.2f;
    private static readonly Vector3 FarPad = new(-50, 0, -110);
    private static readonly Vector3 Soldier = Vector3.Zero;

    [Fact]
    public void AFarPadThatComesAndGoesIsGivenUpAfterFifteenSecondsOfWalkingInAll()
    {
        var patience = new PadPatience();
        var now = 0f;

        // A second towards the pad, a second towards the attack point while the pad is out of the world, and again.
        for (var second = 0; second < 28; second++)
        {
            for (var tick = 0; tick < 5; tick++, now += Tick)
                patience.Look(second % 2 == 0 ? FarPad : null, Soldier, now);
        }

        Assert.False(patience.IsGivenUp(FarPad));
        for (var tick = 0; tick < 15; tick++, now += Tick)
            patience.Look(FarPad, Soldier, now);

        Assert.True(patience.IsGivenUp(FarPad));
        patience.Forget();
        Assert.False(patience.IsGivenUp(FarPad));
    }

    [Fact]
    public void ArrivingStartsTheCountAfreshAndTimeHeldByAPopupIsNotCounted()
    {
        var patience = new PadPatience();
        var pad = new Vector3(10, 0, 0);
        var now = 0f;
        for (; now < 14; now += Tick)
            patience.Look(pad, Soldier, now);

        // On the pad, paying for step after step, he may stand for nearly as long again.
        for (var until = now + 14; now < until; now += Tick)
            patience.Look(pad, pad + new Vector3(0.3f, 0, 0), now);

        Assert.False(patience.IsGivenUp(pad));

        // A popup held him for a minute between two looks.
        now += 60;
        patience.Look(pad, pad, now);
        Assert.False(patience.IsGivenUp(pad));
        for (var until = now + 2; now < until; now += Tick)
            patience.Look(pad, pad, now);

        Assert.True(patience.IsGivenUp(pad));
    }
}
