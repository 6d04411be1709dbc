namespace Orvane.Sdk.Foundation;

/// <summary>Puts the SDK's own objects into the scene graph, where no scene load removes them.</summary>
internal static class SdkNodes
{
    public static Node Create(string name, Component component) => SceneLoader.Persistent.Add(new Node(name).With(component));

    /// <summary>Instantiates a shipped template with the component that drives it.</summary>
    public static T Instantiate<T>(Template? template, T component)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(template);
        SceneLoader.Persistent.Add(template.Build().With(component));
        return component;
    }

    /// <summary>Finds one of the elements that a template must name.</summary>
    public static T Element<T>(this Node root, string name)
        where T : class =>
        root.FindChild(name)?.Find<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"Template '{root.Name}' has no {typeof(T).Name} named '{name}'.");
}
