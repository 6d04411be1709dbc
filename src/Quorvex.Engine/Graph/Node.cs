using System.Runtime.InteropServices;

namespace Quorvex.Engine.Graph;

/// <summary>
/// One object of a scene: a name, a pose, children and components. A new node belongs to no scene and does nothing;
/// it comes alive when it is put under a live parent or added to a <see cref="Graph.Scene"/>.
/// </summary>
public sealed partial class Node(string name = "Node")
{
    private static int lastId;

    private readonly List<Node> children = [];
    private Scene? rootScene;

    /// <summary>Unique within the process and the same from run to run.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);
    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the node and all its ancestors are switched on and in a scene.</summary>
    public bool IsLive { get; private set; }
    public bool IsDestroyed { get; private set; }
    public Node? Parent { get; private set; }

    /// <summary>Counts the changes of parent, so that a node taken away and put back within a frame is known to have moved.</summary>
    internal int ParentChanges { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public int ChildCount => children.Count;
    public Node Root => Parent?.Root ?? this;
    public Scene? Scene => Root.rootScene;

    /// <summary>Raised on this node when a child is added, removed, moved, or switched on or off.</summary>
    public event Action? ChildrenChanged;

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.ChildrenChanged?.Invoke();
        }
    }

    private List<Node>? Siblings => Parent?.children ?? rootScene?.RootList;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;

        IsActive = active;
        Parent?.ChildrenChanged?.Invoke();
        RefreshLiveness();
    }

    /// <summary>Moves the node at once. With no parent it becomes a root of the scene it is in.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true) => Attach(parent, parent is null ? Scene : null, keepWorldPose);

    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first.</summary>
    public Node? FindChild(string childName)
    {
        foreach (var child in children)
        {
            if ((child.Name == childName ? child : child.FindChild(childName)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This node and everything under it, depth first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Destroys the node at the end of the frame, or after that much game time.</summary>
    public void Destroy(float delay = 0) => Runtime.Current.Hooks.DestroyLater(this, delay);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        DestroyTree();
        Detach();
    }

    public override int GetHashCode() => Id;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Attach(Node? parent, Scene? scene, bool keepWorldPose, bool wake = true)
    {
        if (IsDestroyed || (parent == Parent && scene == rootScene))
            return;
        if (parent is not null && parent.IsInside(this))
            throw new InvalidOperationException($"{this} cannot be put inside itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        ParentChanges++;
        rootScene = scene;
        Siblings?.Add(this);
        Moved();
        RefreshUnposedChain();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);

        parent?.ChildrenChanged?.Invoke();
        if (wake)
            RefreshLiveness();
    }

    /// <summary>Updates the live flags of the tree and lists the components whose hooks are now due.</summary>
    internal void CollectLivenessChanges(List<Component> changed)
    {
        var live = IsActive && !IsDestroyed && (Parent?.IsLive ?? rootScene is not null);
        if (live == IsLive)
            return;

        IsLive = live;

        // As a span: a pooled effect switched on lists a whole tree of components, several times a frame in a fight.
        changed.AddRange(CollectionsMarshal.AsSpan(components));
        foreach (var child in children)
            child.CollectLivenessChanges(changed);
    }

    private void RefreshLiveness()
    {
        if (IsLive || (Parent?.IsLive ?? rootScene is not null))
            Runtime.Current.Hooks.Refresh([this]);
    }

    private void Detach()
    {
        var parent = Parent;
        Siblings?.Remove(this);
        Parent = null;
        rootScene = null;
        Moved();
        RefreshUnposedChain();
        parent?.ChildrenChanged?.Invoke();
    }

    private void DestroyTree()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.Finish();
        foreach (var child in children.ToArray())
            child.DestroyTree();
    }
}
