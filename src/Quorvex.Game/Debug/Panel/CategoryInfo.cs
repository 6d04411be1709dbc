namespace Quorvex.Game.Debug.Panel;

/// <summary>One category of the debug panel: the class it lists and the names of its members, in the order found.</summary>
public sealed class CategoryInfo(string categoryName, Type type)
{
    public string CategoryName { get; } = categoryName;

    public Type Type { get; } = type;

    public List<string> FieldNames { get; } = [];

    public List<string> PropertyNames { get; } = [];

    /// <summary>Commands: members that return nothing.</summary>
    public List<string> MethodNames { get; } = [];

    /// <summary>Selectors: members that return a text to show.</summary>
    public List<string> ReturnMethodNames { get; } = [];
}
