namespace Quorvex.Game.Weapons.Traits.Manager;

// The bookkeeping of shell chains, and where their shells land.
public sealed partial class TraitsManager
{
    private const float PathStep = 0.25f;
    private const int PathSteps = 20;

    public Dictionary<ShellsChainEffectTrait, ShellsChainSettings> SettingsForShellsChains { get; } = [];

    /// <summary>
    /// The first spot further than the radius from <paramref name="position"/>, walking from one path point towards another.
    /// The zero vector means that there is none, which is also the answer beyond either end of the path.
    /// </summary>
    public static Vector3 FindPosOnPathAndSpawnBullet(int curentIndex, int nextIndex, Vector3 position, float spawnRadius)
    {
        var points = EnemiesManager.Instance.StateSplinePoints;
        if (Math.Min(curentIndex, nextIndex) < 0 || Math.Max(curentIndex, nextIndex) >= points.Count)
            return Vector3.Zero;

        return FindPosTowards(points[nextIndex].Position, points[curentIndex].Position, position, spawnRadius);
    }

    private static Vector3 FindPosTowards(Vector3 start, Vector3 end, Vector3 position, float spawnRadius)
    {
        var direction = (end - start).Normalized();
        for (var i = 0; i < PathSteps; i++)
        {
            var candidate = start + (direction * (PathStep * i));
            if (Vector3.Distance(candidate, position) > spawnRadius)
                return candidate;
        }

        return Vector3.Zero;
    }

    /// <summary>Takes the enemy nearest to a point out of a non-empty list and returns where it stands.</summary>
    public static Vector3 FindNearestEnemyAndSpawnBullet(List<IEnemy> activeEnemiesInRadius, Vector3 posToCheck)
    {
        var nearest = activeEnemiesInRadius.MinBy(enemy => Vector3.Distance(enemy.Transform.Position, posToCheck))!;
        activeEnemiesInRadius.Remove(nearest);
        return nearest.Transform.Position;
    }

    /// <summary>Two consecutive shells of a chain share one roll and walk the path in opposite directions.</summary>
    public ShellsChainSettings GetSettingsForThisShellsChain(ShellsChainEffectTrait trait, Node shell)
    {
        if (!SettingsForShellsChains.TryGetValue(trait, out var settings))
            SettingsForShellsChains[trait] = settings = new ShellsChainSettings { bulletWhatMovingForward = shell };

        if (!settings.ShellsStateSetted)
        {
            settings.ShellsEnabled = Chance.AtMost(trait.ShellsChainChance);
            trait.ShellsChainChance = MathF.Max(trait.ShellChainMinChance, trait.ShellsChainChance - trait.ShellChanceDecrease);
        }

        settings.ShellsStateSetted = !settings.ShellsStateSetted;
        settings.IndexOfMovingOnPass = shell == settings.bulletWhatMovingForward ? 1 : -1;
        return settings;
    }

    public void RemoveBulletForThisShellsChain(ShellsChainEffectTrait trait)
    {
        var settings = SettingsForShellsChains[trait];
        if (settings.isOneShellDisabled)
            SettingsForShellsChains.Remove(trait);
        else
            settings.isOneShellDisabled = true;
    }
}

/// <summary>What the two shells of a pair share.</summary>
public sealed class ShellsChainSettings
{
    public bool ShellsEnabled;
    public bool ShellsStateSetted;
    public bool isOneShellDisabled;
    public int IndexOfMovingOnPass;
    public required Node bulletWhatMovingForward;
}
