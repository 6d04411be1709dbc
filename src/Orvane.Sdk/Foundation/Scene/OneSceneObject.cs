namespace Orvane.Sdk.Foundation;

/// <summary>The base of components that exist once and live as long as the process.</summary>
public abstract class OneSceneObject : Component
{
    public static bool IsAppQuitting { get; private set; }

    protected override int ExecutionOrder => -100;

    protected override void OnQuit() => IsAppQuitting = true;
}

/// <inheritdoc cref="OneSceneObject"/>
public abstract class OneSceneObject<T> : OneSceneObject
    where T : OneSceneObject<T>, new()
{
    private static T? instance;

    /// <summary>Created on first use; null once the application is quitting.</summary>
    public static T? Instance
    {
        get
        {
            if (!IsAppQuitting && !instance.Exists())
                SdkNodes.Create(typeof(T).Name, new T());
            return IsAppQuitting ? null : instance;
        }
    }

    protected override void OnCreated()
    {
        if (instance.Exists() || this is not T self)
        {
            Node.Destroy();
            throw new SingletonAlreadyExistsException(this);
        }

        instance = self;
        var root = Node.Parent?.FindInParents<OneSceneObject>() is null ? Node : Node.Root;
        if (root.Parent is not null || root.Scene != SceneLoader.Persistent)
            SceneLoader.Persistent.Add(root);
    }
}

/// <summary>Thrown by a second instance of a single-instance component.</summary>
public sealed class SingletonAlreadyExistsException(Component duplicate)
    : Exception($"Singleton of type {duplicate.GetType().FullName} already exists. Destroying \"{duplicate.Node.Scene}/{duplicate.Node}\"");
