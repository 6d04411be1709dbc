namespace Quorvex.Game.Levels.States;

/// <summary>The enemies a wave waits for: those out on a state's field that count towards the wave's end.</summary>
public static class CountingEnemies
{
    /// <summary>Whether any enemy that counts towards the running wave's end is still out on the state's field.</summary>
    public static bool AnyOut(this IEnemyState state)
    {
        var enemies = state.AttackingEnemies.Children;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (enemies[i].Get<IEnemy>() is { NeedToImpactOnWavesLogic: true })
                return true;
        }

        return false;
    }
}
