namespace Quorvex.Game.Levels.States;

/// <summary>
/// A state's name written on its ground. During a fight the bar at the top of the screen names what is fought for, so the name
/// is hidden from the fight's start to its end. Between fights it shows, except where the camera, which looks ahead up the road,
/// has brought it up under the bar of counters at the top of the screen.
/// </summary>
public sealed class GroundName : BaseView
{
    /// <summary>What is hidden: a child of this node, whose own showing the state's views control.</summary>
    public required Node text;

    /// <summary>How far the name reaches north of its middle, in world units: that edge comes under the top bar first.</summary>
    public required float reach;

    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly LandmarksManager landmarks = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;

    private bool fighting;

    /// <summary>
    /// Called by the fight's start and end signals. A name made while a fight is already on, as after a reload into a level,
    /// starts from whether one is.
    /// </summary>
    public void SetFighting(bool isFighting)
    {
        fighting = isFighting;
        Refresh();
    }

    protected override void OnFirstFrame() => SetFighting(gameModel.IsLevelGoing || landmarks.IsLiberatingActive);

    // Between fights only: the camera moves every frame, and with it where the name lies on the screen.
    protected override void OnLateUpdate()
    {
        if (!fighting)
            Refresh();
    }

    private void Refresh()
    {
        var shown = !fighting && !UnderTopBar();
        if (text.IsActive != shown)
            text.SetActive(shown);
    }

    private bool UnderTopBar()
    {
        if (commonOptions.PlayArea is not { } area || commonOptions.MainCamera is not { } camera)
            return false;

        var edge = camera.WorldToScreen(Node.Position + new Vector3(0, 0, reach));
        return edge.Z > 0 && edge.Y > area.Band(0).Top;
    }
}

/// <summary>Hides the name while a state or landmark fight is on, and shows it again when the fight is won, lost or given up.</summary>
public sealed class GroundNameMediator : BaseMediator<GroundName>
{
    [Inject] private readonly StartAttackSignal startAttack = null!;
    [Inject] private readonly OnLandmarkLiberationStartedSignal liberationStarted = null!;
    [Inject] private readonly ProcessStateLoseSignal stateLose = null!;
    [Inject] private readonly ProcessStateWinSignal stateWin = null!;
    [Inject] private readonly OnLandmarkLiberationFinishedSignal liberationFinished = null!;
    [Inject] private readonly OnLandmarkLiberationFailedSignal liberationFailed = null!;

    protected override void OnRegister()
    {
        Listen(startAttack, () => View.SetFighting(true));
        Listen(liberationStarted, () => View.SetFighting(true));
        foreach (var end in (Signal[])[stateLose, stateWin, liberationFinished, liberationFailed])
            Listen(end, () => View.SetFighting(false));
    }
}
