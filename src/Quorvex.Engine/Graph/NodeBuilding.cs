/*
 * Configures a node through extension methods that change it and hand it back, so a whole tree can
 * be written as one expression; AddChild instead returns the new child. Attaching goes through
 * Node.SetParent without keeping the world pose, so At, Turned and Scaled give the same result
 * before or after Under. A live parent wakes an active node as it is attached, so call Inactive
 * first on a node that must not start yet.
 */
namespace Quorvex.Engine.Graph;

/// <summary>Chainable calls that let a builder read like the tree it builds.</summary>
public static class NodeBuilding
{
    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    /// <summary>
    /// Hands out what Node.Add returns, still typed as T, so the component can be wired up later
    /// without breaking the chain.
    /// </summary>
    public static Node With<T>(this Node node, T component, out T added) where T : Component
    {
        added = node.Add(component);
        return node;
    }

    /// <summary>Appends children, which keep their local poses. Nulls are skipped, for optional pieces.</summary>
    public static Node Holding(this Node node, params IEnumerable<Node?> children)
    {
        // SetParent removes a child from its old parent's list while this sequence is still being
        // read, so pass a copy rather than another node's Children.
        foreach (var child in children)
            child?.SetParent(node, keepWorldPose: false);
        return node;
    }

    /// <summary>Appends a new empty child and returns the child.</summary>
    public static Node AddChild(this Node node, string name) => new Node(name).Under(node);

    public static Node Under(this Node node, Node parent)
    {
        node.SetParent(parent, keepWorldPose: false);
        return node;
    }

    public static Node At(this Node node, float x, float y, float z) => node.At(new Vector3(x, y, z));

    public static Node At(this Node node, Vector3 localPosition)
    {
        node.LocalPosition = localPosition;
        return node;
    }

    public static Node Turned(this Node node, float pitch, float yaw, float roll)
    {
        node.LocalAngles = new Vector3(pitch, yaw, roll);
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale, scale);

    public static Node Scaled(this Node node, float x, float y, float z)
    {
        node.LocalScale = new Vector3(x, y, z);
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static Node OnLayer(this Node node, int layer)
    {
        node.Layer = layer;
        return node;
    }

    public static Node Inactive(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    public static Node Keep(this Node node, out Node kept) => kept = node;
}
