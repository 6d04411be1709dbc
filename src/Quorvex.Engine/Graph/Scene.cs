namespace Quorvex.Engine.Graph;

/// <summary>One loaded copy of a named scene.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;
    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Makes the node a root of this scene, wherever it was.</summary>
    public Node Add(Node node)
    {
        node.Attach(null, this, keepWorldPose: true);
        return node;
    }

    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        RootList.ToArray().Where(root => includeInactive || root.IsActive).SelectMany(root => root.FindAll<T>(includeInactive));

    public override string ToString() => Name;
}
