namespace Quorvex.Game.Framework.Helpers;

/// <summary>Guards the places where a name from outside becomes part of a path.</summary>
public static class FileNames
{
    /// <summary>Whether the name stays inside the folder to which it is appended.</summary>
    public static bool IsPlain(string name) => name.AsSpan().IndexOfAny('/', '\\') < 0 && !name.Contains("..", StringComparison.Ordinal);
}
