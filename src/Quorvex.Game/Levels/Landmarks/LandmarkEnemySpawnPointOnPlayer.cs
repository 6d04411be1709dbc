namespace Quorvex.Game.Levels.Landmarks;

/// <summary>A place that moves with the player, two levels under him, where an enemy may drop in or dig out.</summary>
public sealed class LandmarkEnemySpawnPointOnPlayer : Component
{
    private static readonly Vector3 HeightVector = new(0, 0.2f, 0);

    /// <summary>Whether no fence stands between the player and the point.</summary>
    public bool IsPointActive()
    {
        var player = Node.Parent!.Parent!.Position;
        var toPoint = Node.Position - player;
        return Physics.Raycast(player + HeightVector, toPoint.Normalized(), toPoint.Length(), LayerMask.Of(Layers.StateFence)) is null;
    }
}
