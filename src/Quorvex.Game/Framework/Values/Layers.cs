namespace Quorvex.Game.Framework.Values;

/// <summary>The layers that nodes are on, for physics queries and for touches.</summary>
public static class Layers
{
    public const int Player = 6;
    public const int Camp = 7;
    public const int Enemy = 8;
    public const int DeadEnemy = 9;

    /// <summary>The colliders by which shells and tower destroyers find tower points.</summary>
    public const int Ragdoll = 10;

    /// <summary>Coasts and fences, through which no enemy may be dropped near the player.</summary>
    public const int StateFence = 11;
}
