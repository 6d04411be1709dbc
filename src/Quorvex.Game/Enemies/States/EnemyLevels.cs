namespace Quorvex.Game.Enemies.States;

/// <summary>The level number shown on enemies' bars, worked out from how much stronger they are than on the first state.</summary>
public static class EnemyLevels
{
    public static int For(float hpMultiplier, float speedMultiplier, float damageMultiplier) =>
        Math.Max(1, 1 + Steps(hpMultiplier, 4) + Steps(speedMultiplier, 10) + Steps(damageMultiplier, 2));

    private static int Steps(float multiplier, int levelsPerUnit) =>
        (int)MathF.Round((multiplier - 1) * levelsPerUnit, MidpointRounding.AwayFromZero);
}
