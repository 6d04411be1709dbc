using System.Diagnostics.CodeAnalysis;

namespace OrvaneGames.Internal.Utilities;

/// <summary>Small helpers for lists and texts.</summary>
public static class ArrayExtensionMethods
{
    /// <summary>The list must not be empty.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Rng.Rules.Range(0, list.Count)];

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? sequence) => sequence is null || !sequence.Any();
}
