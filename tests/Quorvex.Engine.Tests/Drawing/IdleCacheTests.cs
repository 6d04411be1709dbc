namespace Quorvex.Engine.Tests.Drawing;

public sealed class IdleCacheTests
{
    private const int Idle = IdleCache<int, int>.IdleFrames;

    /// <summary>
    /// Level after level, each of them using entries of its own beside a few that all share, as the sets of meshes uploaded
    /// together change with each load and each fight. What is held settles and then stays put, and all that is forgotten is
    /// handed back once.
    /// </summary>
    [Fact]
    public void WhatIsHeldOverManyLevelsStaysFlatAndEachForgottenEntryIsReleasedOnce()
    {
        var cache = new IdleCache<int, int>();
        var released = new List<int>();
        var held = new List<int>();
        const int levelFrames = 250;
        for (var level = 0; level < 40; level++)
        {
            for (var frame = 0; frame < levelFrames; frame++)
            {
                cache.NextFrame(released.Add);
                Use(cache, -1 - frame % 3);
                Use(cache, level * 1000 + frame % 20);
            }

            held.Add(cache.Count);
        }

        var settled = held.Skip(10).ToArray();
        Assert.True(settled.Max() - settled.Min() <= 3, string.Join(", ", held));
        Assert.True(settled.Max() <= 3 + 20 * ((Idle + IdleCache<int, int>.SweepFrames) / levelFrames + 1), string.Join(", ", held));
        Assert.Equal(released.Count, released.Distinct().Count());
        Assert.DoesNotContain(released, key => key < 0);
        Assert.Equal(40 * 20 + 3, released.Count + cache.Count);
    }

    [Fact]
    public void AnEntryUsedWithinTheIdleSpanIsKeptAndOneLeftLongerIsForgotten()
    {
        var cache = new IdleCache<string, int>();
        cache.NextFrame();
        cache.Add("kept", 1);
        cache.Add("left", 2);
        for (var frame = 1; frame < Idle * 2; frame++)
        {
            cache.NextFrame();
            if (frame % (Idle - 1) == 0)
                Assert.True(cache.TryGet("kept", out _));
        }

        Assert.True(cache.TryGet("kept", out var value));
        Assert.Equal(1, value);
        Assert.False(cache.TryGet("left", out _));
    }

    private static void Use(IdleCache<int, int> cache, int key)
    {
        if (!cache.TryGet(key, out _))
            cache.Add(key, key);
    }
}
