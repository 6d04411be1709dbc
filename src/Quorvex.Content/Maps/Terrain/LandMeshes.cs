using System.Collections.Concurrent;

namespace Quorvex.Content.Maps.Terrain;

/// <summary>
/// The meshes of a continent's land: the grounds, fences and props of its states and its coast. Each is built once, like a
/// shared mesh, but only while its continent is the one on show: after a crossing the other continent's are let go, as the
/// way back rebuilds them behind the loading screen.
/// </summary>
public static class LandMeshes
{
    private static readonly ConcurrentDictionary<object, Mesh> Made = new();
    private static Continent? shown;

    public static int Count => Made.Count;

    /// <summary>A recipe whose mesh is kept here rather than among the shared meshes.</summary>
    public static MeshRecipe Recipe(object key, Action<MeshBuilder> shapes) => new(key, shapes, Of);

    private static Mesh Of(object key, Action<MeshBuilder> build) => Made.GetOrAdd(key, static (_, shape) => Mesh.Build(shape), build);

    /// <summary>Called as a continent's map is built: what another continent left behind is forgotten.</summary>
    public static void Show(Continent continent)
    {
        if (shown == continent)
            return;

        Made.Clear();
        shown = continent;
    }
}
