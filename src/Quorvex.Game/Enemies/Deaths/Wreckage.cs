namespace Quorvex.Game.Enemies.Deaths;

/// <summary>Parts that come off an enemy for good.</summary>
public static class Wreckage
{
    private const float ShrinkSeconds = 3;

    /// <summary>The part falls by itself from now on, lies for a while and shrinks away.</summary>
    public static void Shed(Debris part, float secondsToLie)
    {
        var node = part.Node;
        part.Enabled = true;
        node.Layer = Layers.DeadEnemy;
        node.SetParent(EnemiesManager.Instance.EnemyOptions.EnemiesPool);
        node.TweenScale(0, ShrinkSeconds).Delayed(secondsToLie).OnComplete(() => node.Destroy());
    }
}
