using System.Diagnostics.CodeAnalysis;

namespace Quorvex.Engine.Graph;

/// <summary>Tests for "there, and not destroyed". An inactive object still exists.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>For a reference held through an interface.</summary>
    public static bool Exists([NotNullWhen(true)] object? thing) =>
        thing is not (null or Node { IsDestroyed: true } or Component { IsDestroyed: true });
}
