namespace Quorvex.Game.Enemies.Kinds;

/// <summary>The data of an aircraft that falls when it is shot down.</summary>
public sealed class PlaneEnemyData : BaseEnemyData
{
    public float explosionHeight = 0.5f;

    /// <summary>Whether the fall has reached the height at which the aircraft blows up.</summary>
    public bool HasCrashed => Body.Position.Y <= explosionHeight;
}
