namespace Quorvex.Game.Framework.Options;

/// <summary>One thing that is switched, or scaled in, when the menu or a level starts.</summary>
public sealed class InitializeActivatingInfo
{
    /// <summary>The state that the target takes.</summary>
    public bool IsActive;

    /// <summary>Whether the entry takes part when a list is undone.</summary>
    public bool IsInversable = true;

    /// <summary>A node, or for <see cref="InitializeActivatingType.EnableBehaviour"/> a component.</summary>
    public object? TargetObject;

    public InitializeActivatingType ActivatingType;

    /// <summary>Real seconds by which the entry lags in a staggered pass.</summary>
    public float EnableDelay;

    public Vector3 TargetScale = Vector3.One;
}

/// <summary>What an <see cref="InitializeActivatingInfo"/> does to its target.</summary>
public enum InitializeActivatingType
{
    SetActive,
    EnableBehaviour,
    ScaleAnimation,
}
