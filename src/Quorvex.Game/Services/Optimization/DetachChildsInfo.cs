namespace Quorvex.Game.Services.Optimization;

/// <summary>Where a detached child goes.</summary>
public enum ParentType
{
    MainContext = 0,
    InfoObject = 1,
    CustomParent = 2,
}

/// <summary>One child to move out of its hierarchy, alone or with what it holds.</summary>
public sealed record LegacyDetachChildInfo(Node Child)
{
    public Node? Parent { get; init; }
    public ParentType ParentType { get; init; } = ParentType.InfoObject;
    public bool WithChildren { get; init; }
    public bool WithChildrenRecursively { get; init; }
}

/// <summary>Can flatten its part of the map.</summary>
public interface IDetachChildsInfo
{
    void DetachChilds(Node mainContextView, bool isManual);
}

/// <summary>Moves chosen children of a part of the map to shallower parents, where they cost less to update.</summary>
public sealed class DetachChildsInfo : Component, IDetachChildsInfo
{
    public bool manualDetach;
    public List<LegacyDetachChildInfo> childInfos = [];

    private Node? contextView;

    public IReadOnlyList<LegacyDetachChildInfo> ChildInfos => childInfos;

    /// <summary>Moves are gathered first and made together, so that they do not disturb the walk that finds them.</summary>
    public List<(Node Child, Node? Parent)> DetachPairs { get; } = [];

    public void DetachChilds(Node mainContextView, bool isManual)
    {
        if (manualDetach && !isManual)
            return;

        contextView = mainContextView;
        foreach (var info in childInfos)
        {
            var parent = GetChildParent(info);
            foreach (var child in info.WithChildren ? info.Child.Children : [])
            {
                if (info.WithChildrenRecursively)
                    DetachChildrenRecursively(child, parent);
                else
                    DetachChild(child, parent);
            }

            DetachChild(info.Child, parent);
        }

        ApplyPairs();
    }

    /// <summary>Makes every descendant a direct child.</summary>
    public void DetachChildrens()
    {
        DetachPairs.Clear();
        foreach (var child in Node.Children)
            DetachChildrenRecursively(child, Node);

        ApplyPairs();
    }

    public void DetachChildrenRecursively(Node currentParent, Node? detachParent)
    {
        foreach (var child in currentParent.Children)
            DetachChildrenRecursively(child, detachParent);

        DetachChild(currentParent, detachParent);
    }

    public void DetachChild(Node child, Node? parent) => DetachPairs.Add((child, parent));

    public Node? GetChildParent(LegacyDetachChildInfo info) => info.ParentType switch
    {
        ParentType.MainContext => contextView,
        ParentType.InfoObject => Node,
        _ => info.Parent,
    };

    private void ApplyPairs()
    {
        foreach (var (child, parent) in DetachPairs)
            child.SetParent(parent);

        DetachPairs.Clear();
    }
}
