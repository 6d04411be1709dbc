namespace Quorvex.Game.Levels.States;

/// <summary>A border as a mesh, and the node that places it in the world and holds its markers.</summary>
public sealed record CreateBordersModel(Mesh BorderMesh, Node BordersContainer);

/// <summary>Stands a marker on the middle of every triangle of a border.</summary>
public sealed class CreateBordersCommand : Command<CreateBordersModel>
{
    [Inject] private readonly PrefabsManager prefabsManager = null!;

    public override void Execute(CreateBordersModel model)
    {
        var template = prefabsManager.LoadPrefab(Prefabs.BorderObject);
        foreach (var triangle in model.BorderMesh.Indices.Chunk(3))
        {
            var corners = triangle.Select(index => model.BorderMesh.Vertices[index].Position);
            var marker = template.Instantiate();
            marker.SetParent(model.BordersContainer);
            marker.Position = model.BordersContainer.ToWorld(corners.Aggregate(Vector3.Add) / 3);
        }
    }
}
