using Quorvex.Game.Player.Look;

namespace Quorvex.Game.Tests.Interface;

/// <summary>How fast a boss is seen to walk relative to the soldier, which the shot leads him by past a column's end.</summary>
public sealed class RelativeWalksTests
{
    private const float Step = 1f / 60;

    /// <summary>
    /// A steady walk is measured once smoothed; a jump, as of a boss taken again from the pool somewhere else or the soldier put
    /// back at his camp, starts the walk over instead of reading as a dash that would swing the shot; and one not seen for a while
    /// is let go.
    /// </summary>
    [Fact]
    public void AWalkIsMeasuredAndAJumpOrAGapStartsItOver()
    {
        var (walks, boss) = (new RelativeWalks(), new Node("Boss"));
        var (at, now) = (new Vector3(2, 0, 10), 0f);
        void Walk(float seconds, float northwards)
        {
            for (var t = 0f; t < seconds; t += Step)
            {
                (at, now) = (at + new Vector3(0, 0, northwards * Step), now + Step);
                walks.Follow(boss, at, now);
                walks.Forget(now);
            }
        }

        walks.Follow(boss, at, now);
        Walk(2, -3);
        Assert.InRange(walks.Northwards(boss), -3.05f, -2.9f);

        // Put 40 units farther off in one frame: no walk at all, rather than some hundred units a second.
        (at, now) = (at + new Vector3(0, 0, 40), now + Step);
        walks.Follow(boss, at, now);
        Assert.Equal(0, walks.Northwards(boss));
        Walk(2, 1.5f);
        Assert.InRange(walks.Northwards(boss), 1.45f, 1.52f);

        // Not sampled for longer than a held frame: forgotten.
        walks.Forget(now + 0.3f);
        Assert.Equal(0, walks.Northwards(boss));
    }
}
