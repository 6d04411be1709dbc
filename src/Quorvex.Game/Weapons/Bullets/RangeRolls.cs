namespace Quorvex.Game.Weapons.Bullets;

/// <summary>Draws from tuning ranges that are held as (minimum, maximum).</summary>
internal static class RangeRolls
{
    public static float Roll(this Vector2 range) => Rng.Rules.Range(range.X, range.Y);
}
