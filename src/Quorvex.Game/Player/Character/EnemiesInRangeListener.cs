namespace Quorvex.Game.Player.Character;

/// <summary>Keeps a list of the enemies inside a range sphere, in the order they entered.</summary>
public sealed class EnemiesInRangeListener(List<IEnemy> enemies) : ITriggerEventsListener
{
    public void OnTriggerEnterSent(Collider other)
    {
        if (EnemyOf(other) is { } enemy)
            enemies.Add(enemy);
    }

    public void OnTriggerStaySent(Collider other)
    {
    }

    public void OnTriggerExitSent(Collider other)
    {
        if (EnemyOf(other) is { } enemy)
            enemies.Remove(enemy);
    }

    private static IEnemy? EnemyOf(Collider collider) =>
        collider.Tag == ConstantsData.EnemyTag ? collider.Node.FindInParents<IEnemy>() : null;
}
