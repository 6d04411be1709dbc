namespace Quorvex.Game.Debug;

/// <summary>
/// Puts a member of <see cref="Debugger"/> on the debug panel. The first name that is a category places it; for a value, a
/// further name is the command to run after each change.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class DebugCategoryAttribute(params string[] names) : Attribute
{
    public IReadOnlyList<string> Names { get; } = names;
}
