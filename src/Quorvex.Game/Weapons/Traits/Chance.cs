namespace Quorvex.Game.Weapons.Traits;

/// <summary>Rolls against chances given in percent. The draw includes both 0 and 1, so the two comparisons differ at the ends.</summary>
public static class Chance
{
    /// <summary>A chance of 100 always succeeds.</summary>
    public static bool AtMost(float percent) => Rng.Rules.Range(0f, 1f) <= percent / 100;

    /// <summary>A chance of 0 never succeeds.</summary>
    public static bool Below(float percent) => Rng.Rules.Range(0f, 1f) < percent / 100;
}
