/*
 * Creates the effect at the camera's look target, turned by a random angle about the upright axis,
 * switches it on and has it destroyed after 3.5 seconds.
 */
namespace Quorvex.Game.Services.Effects.Commands;

/// <summary>Marks the start of a landmark fight where the camera looks.</summary>
public sealed class SpawnLandmarkStartedFxCommand : Command
{
    private const float LifeSeconds = 3.5f;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;

    public override void Execute()
    {
        var heading = Rotations.Around(Vectors.Up, Rng.Decor.Range(0f, 360f));
        var fx = prefabsManager.LoadPrefab(Prefabs.LandmarkLiberationStartedFx)
            .Instantiate(commonOptions.PlayerCameraLookTarget.Position, heading);
        fx.SetActive(true);
        // No pool takes this effect back, so its end is set here.
        fx.Destroy(LifeSeconds);
    }
}
