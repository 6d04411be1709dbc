namespace Quorvex.Content.Kit;

/// <summary>
/// A shared mesh's key and the shapes it is built from, so that it can be made ahead on a worker thread and found ready by the
/// builder that places it.
/// </summary>
public readonly record struct MeshRecipe(object Key, Action<MeshBuilder> Shapes)
{
    public Mesh Mesh => Mesh.Shared(Key, Shapes);
}
