namespace Quorvex.Game.Levels.States;

/// <summary>
/// A state's name written on its ground, for the map between fights. During a fight the bar at the top of the screen names
/// what is fought for, and the camera, which looks ahead up the road, would bring a name on the ground up under that bar.
/// </summary>
public sealed class GroundName : Component
{
    /// <summary>What is hidden during a fight: a child of this node, whose own showing the state's views control.</summary>
    public required Node text;

    private IGameModel? gameModel;
    private LandmarksManager? landmarks;

    protected override void OnFirstFrame()
    {
        var binder = MainContext.Instance?.InjectionBinder;
        (gameModel, landmarks) = (binder?.Get<IGameModel>(), binder?.Get<LandmarksManager>());
    }

    protected override void OnUpdate()
    {
        var isFighting = gameModel is { IsLevelGoing: true } || landmarks is { IsLiberatingActive: true };
        if (text.IsActive == isFighting)
            text.SetActive(!isFighting);
    }
}
