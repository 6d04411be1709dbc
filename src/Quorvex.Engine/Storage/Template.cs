namespace Quorvex.Engine.Storage;

/// <summary>A recipe for a tree of nodes. Each instance is built afresh.</summary>
public sealed class Template(Func<Node> build, string path = "")
{
    public string Path { get; } = path;

    /// <summary>One instance that never enters a scene, for reading what the template holds. Do not change it.</summary>
    public Node Sample => field ??= build();

    /// <summary>An instance outside any scene, to be set up before its hooks run.</summary>
    public Node Build() => build();

    /// <summary>With no parent, the instance becomes a root of the active scene.</summary>
    public Node Instantiate(Node? parent = null) => parent is null ? SceneLoader.Active.Add(build()) : build().Under(parent);

    /// <summary>The world pose is set before any hook runs.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = build();
        node.LocalPosition = parent?.ToLocal(position) ?? position;
        node.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return parent is null ? SceneLoader.Active.Add(node) : node.Under(parent);
    }

    public T Instantiate<T>(Node? parent = null) where T : class => Instantiate(parent).Require<T>();
}
