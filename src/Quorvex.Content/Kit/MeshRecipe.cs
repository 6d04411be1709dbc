namespace Quorvex.Content.Kit;

/// <summary>
/// A shared mesh's key and the shapes it is built from, so that it can be made ahead on a worker thread and found ready by the
/// builder that places it.
/// </summary>
/// <param name="Keeper">Where the mesh is kept once made: among the shared meshes unless another store is given.</param>
public readonly record struct MeshRecipe(object Key, Action<MeshBuilder> Shapes, Func<object, Action<MeshBuilder>, Mesh>? Keeper = null)
{
    public Mesh Mesh => Keeper is { } keeper ? keeper(Key, Shapes) : Mesh.Shared(Key, Shapes);
}
