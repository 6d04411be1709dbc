namespace Quorvex.Game.Framework.Values;

/// <summary>Tags, ids and values that several subsystems must agree on.</summary>
public static class ConstantsData
{
    public const string PlayerTag = "Player";
    public const string EnemyTag = "Enemy";

    /// <summary>The camp on the road.</summary>
    public const string TruckTag = "Truck";

    public const string WaterBaseTag = "WaterCamp";

    /// <summary>UI on which a touch does not steer the soldier.</summary>
    public const string DisableTouchesLayerTag = "DisableTouchesLayer";

    public const string WaterLevelId = "WaterLevel";

    /// <summary>What a remote text variable holds when it is not set: two quote marks, not the empty text.</summary>
    public const string OrvaneRemoteConfigEmptyString = "\"\"";

    /// <summary>The scale from which a freshly loaded state grows.</summary>
    public static Vector3 MinStateScale { get; set; } = new(1, 0.2f, 1);
}
