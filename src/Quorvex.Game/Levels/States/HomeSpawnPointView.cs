namespace Quorvex.Game.Levels.States;

/// <summary>Marks where the soldier starts on this map's home state, by moving the main scene's one reserve spawn point here.</summary>
public sealed class HomeSpawnPointView : BaseView
{
    [Inject] private readonly CommonOptions commonOptions = null!;

    protected override void OnFirstFrame() => commonOptions.ReserveSpawnPoint.Position = Node.Position;
}
