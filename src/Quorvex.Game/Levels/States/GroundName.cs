namespace Quorvex.Game.Levels.States;

/// <summary>
/// A state's name written on its ground. During a fight the bar at the top of the screen names what is fought for, so the name
/// is hidden from the fight's start to its end. Between fights it shows only while the camera has all of it in view: off the
/// edges of the screen and clear of the HUD, the side columns, the bar of counters at the top and the weapon strip, so that no
/// name is ever seen cut or half under a button.
/// </summary>
public sealed class GroundName : BaseView
{
    /// <summary>What is hidden: a child of this node, whose own showing the state's views control.</summary>
    public required Node text;

    /// <summary>The name as it is written, lying flat, its middle over this node.</summary>
    public required Label label;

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

    /// <summary>
    /// Where the letters lie on the screen, in pixels, as the main camera sees them at their shown size; none while any of them
    /// lies behind the camera.
    /// </summary>
    public ScreenRect? ScreenArea()
    {
        if (commonOptions.MainCamera is not { } camera)
            return null;

        // The sheet lies flat: its width runs east and its height north, in its own units.
        var (shown, full) = (label.ShownFontSize, label.FontSize);
        var half = label.Measure(label.Rect.Size.X * full / shown) * (shown / full) / 2 * text.LocalScale.X;
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var corner = 0; corner < 4; corner++)
        {
            var offset = new Vector3(corner % 2 == 0 ? -half.X : half.X, 0, corner < 2 ? -half.Y : half.Y);
            var point = camera.WorldToScreen(Node.Position + offset);
            if (point.Z <= 0)
                return null;

            (min, max) = (Vector2.Min(min, point.XY()), Vector2.Max(max, point.XY()));
        }

        return new ScreenRect(min, max);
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
        var shown = !fighting && InFullView();
        if (text.IsActive != shown)
            text.SetActive(shown);
    }

    private bool InFullView()
    {
        if (ScreenArea() is not { } area)
            return commonOptions.MainCamera is null;

        var screen = App.ScreenSize;
        return area.Min.X >= 0 && area.Min.Y >= 0 && area.Max.X <= screen.X && area.Max.Y <= screen.Y
            && (commonOptions.PlayArea?.Clears(area.Min, area.Max) ?? true);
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
