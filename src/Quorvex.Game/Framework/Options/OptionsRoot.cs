namespace Quorvex.Game.Framework.Options;

/// <summary>Lists the scene's option components, each on a child of its node, in the order in which they are bound.</summary>
public sealed class OptionsRoot : Component
{
    public List<BaseOptions> options = [];

    public void BindOptions(Injector injectionBinder) => options.ForEach(option => option.OnBinding(injectionBinder));

    /// <summary>Rebuilds the list from the children.</summary>
    public void CollectOptions()
    {
        options.Clear();
        foreach (var child in Node.Children)
        {
            if (child.Get<BaseOptions>() is { } option)
                options.Add(option);
            else
                Log.Error("No BaseOptions Script -> " + child.Name);
        }
    }
}
