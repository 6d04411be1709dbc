/*
 * Builds entries that describe a scale animation without touching the node itself, so setting the
 * starting scale is left to the caller.
 */
namespace Quorvex.Game.Levels.States;

/// <summary>The activation entries with which states rise out of the map and sink back into it.</summary>
public static class StateReveal
{
    public static InitializeActivatingInfo ScaleIn(Node node, Vector3 scale, bool isInversable = true) => new()
    {
        TargetObject = node,
        ActivatingType = InitializeActivatingType.ScaleAnimation,
        IsActive = true,
        IsInversable = isInversable,
        TargetScale = scale,
    };

    /// <summary>
    /// IsInversable is not set here, so it keeps the default of its type.
    /// </summary>
    public static InitializeActivatingInfo Flatten(Node node) => new()
    {
        TargetObject = node,
        ActivatingType = InitializeActivatingType.ScaleAnimation,
        IsActive = false,
        TargetScale = ConstantsData.MinStateScale,
    };

    /// <summary>
    /// Compares by reference, and gives -1 when no entry targets the node.
    /// </summary>
    public static int IndexOfTarget(this List<InitializeActivatingInfo> infos, Node node) =>
        infos.FindIndex(info => ReferenceEquals(info.TargetObject, node));
}
