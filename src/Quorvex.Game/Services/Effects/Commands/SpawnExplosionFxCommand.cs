namespace Quorvex.Game.Services.Effects.Commands;

/// <summary>Where a large explosion goes off, and what holds it.</summary>
public sealed record SpawnExplosionFxModel(Vector3 SpawnPosition, Node? SpawnContainer);

/// <summary>Sets off one of the explosions of a lost camp. They are too rare to be pooled.</summary>
public sealed class SpawnExplosionFxCommand : Command<SpawnExplosionFxModel>
{
    [Inject] private readonly PrefabsManager prefabsManager = null!;

    public override void Execute(SpawnExplosionFxModel model) =>
        prefabsManager.LoadPrefab(Prefabs.ExplosionFx).Instantiate(model.SpawnContainer).Position = model.SpawnPosition;
}
