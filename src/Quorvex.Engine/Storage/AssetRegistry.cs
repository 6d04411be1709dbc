/*
 * Keys lazily made assets by type plus path, and scene builders by name alone.
 */
namespace Quorvex.Engine.Storage;

/// <summary>The tables behind <see cref="Assets"/>.</summary>
internal sealed class AssetRegistry
{
    public Dictionary<(Type Type, string Path), Lazy<object>> Entries { get; } = [];
    public Dictionary<string, SceneSteps> Scenes { get; } = [];
}
