/*
 * Checks on each frame how near the player is, and opens or closes the panels by it. In a cooldown
 * the view shows the timer panel itself; otherwise it only dispatches OnInfoPanelNeedToShowSignal
 * and leaves the showing to a listener. OnCooldown and CanShow together decide whether the ring
 * and sparkles may come on, so they must be up to date before the effects are asked for. InitInfo
 * has to come before Show and SetCooldown, which read Info unchecked.
 */
namespace Quorvex.Game.Levels.Landmarks;

/// <summary>A landmark on the map: its reveal, its ring and flag, its cooldown, and the panels that open when the player is near.</summary>
public sealed partial class LandmarkView : BaseView, ILandmark
{
    public const string FlagAppearsState = "LandmarkFlagAppears";

    public required string landmarkInfoId;
    public required LandmarkInfoPanel infoPanel;
    public required LandmarkTimerPanel timerPanel;
    public float infoPanelShowingDistance = 5.5f;
    public required StateFlag landmarkFlag;
    public required Node landmarkCircle;
    public required Node capturedParticles;
    public required List<Node> landmarkAttackPoints;

    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;

    private DateTime cooldownEnd;

    public Signal OnInfoPanelNeedToShowSignal { get; } = new();
    public LandmarkInfo? Info { get; private set; }
    public bool OnCooldown { get; private set; }

    /// <summary>False while a state of the map is being attacked.</summary>
    public bool CanShow { get; private set; } = true;

    public string LandmarkInfoId => landmarkInfoId;
    public Node Transform => Node;
    public float ShowingAnimTime => Info!.ShowingAnimationTime;

    private bool IsReady => !OnCooldown && CanShow;

    public void InitInfo(LandmarkInfo? info)
    {
        if (info is null)
            Debugger.LogError("No landmark info found by id: " + landmarkInfoId);

        Info = info;
    }

    public void Init()
    {
        // Reads PlayerView at each call rather than once here, so a soldier replaced later is
        // followed.
        infoPanel.keptOff = timerPanel.keptOff = () => commonOptions.PlayerView is { } soldier ? soldier.Node : null;
        infoPanel.Init();
        timerPanel.Init();
        InitEnemiesLevelOnStateIfNeed();
    }

    /// <summary>Reveals the landmark of a state that has just been won.</summary>
    public void Show()
    {
        SetLandmarkVisualFxsActive(false);
        Node.SetActive(true);
        landmarkFlag.Node.SetActive(false);
        Tween.Later(ShowingAnimTime, RaiseFlag).Targeting(this);
        Tween.Later(Info!.AppearSoundDelay, () => soundsManager.PlayByType(SoundType.LandmarkAppear)).Targeting(this);
    }

    /// <summary>
    /// Switching on is only a request, granted while the landmark is ready; switching off is
    /// unconditional.
    /// </summary>
    public void SetLandmarkVisualFxsActive(bool isOn)
    {
        capturedParticles.SetActive(isOn && IsReady);
        landmarkCircle.SetActive(isOn && IsReady);
    }

    /// <summary>The panels and the ring go while a state is fought; the sparkles stay, as the landmark is still there to be freed.</summary>
    public void ProcessStateAttackStarted()
    {
        SetPanelsActive(false);
        landmarkCircle.SetActive(false);
        DisableShowing();
    }

    public void ProcessStateAttackFinished()
    {
        // Comes first, as the effects below stay off while CanShow is false.
        EnableShowing();
        SetPanelsActive(true);
        SetLandmarkVisualFxsActive(true);
    }

    public void DisableShowing() => CanShow = false;

    public void EnableShowing() => CanShow = true;

    public void DisableVisual()
    {
        SetLandmarkVisualFxsActive(false);
        if (infoPanel.IsShowing)
            infoPanel.Hide();
    }

    /// <summary>
    /// The timer panel's node comes on even in a cooldown, which is when it is needed; the rest
    /// waits until the landmark is ready.
    /// </summary>
    public void EnableLandmarkVisualIfPossible()
    {
        timerPanel.Node.SetActive(true);
        if (!IsReady)
            return;

        infoPanel.Node.SetActive(true);
        SetLandmarkVisualFxsActive(true);
    }

    public void SetCooldown(DateTime end)
    {
        OnCooldown = true;
        cooldownEnd = end;
        timerPanel.SetData(Info!.NameKey, end);
        SetLandmarkVisualFxsActive(false);
        landmarkFlag.SetCaptured(true);
    }

    public void EndCooldown()
    {
        // Cleared before the effects are asked for, or IsReady would still keep them off.
        OnCooldown = false;
        SetLandmarkVisualFxsActive(true);
        landmarkFlag.SetCaptured(false);
    }

    protected override void OnUpdate()
    {
        // Out of range, at most one panel is hidden in a frame. Hide clears IsShowing at once, so
        // the next frame does not start the same fade anew.
        if (Node.DistanceTo(commonOptions.PlayerView.Transform) < infoPanelShowingDistance)
            GreetPlayer();
        else if (infoPanel.IsShowing)
            infoPanel.Hide();
        else if (timerPanel.IsShowing)
            timerPanel.Hide();
    }

    private void SetPanelsActive(bool isOn)
    {
        infoPanel.Node.SetActive(isOn);
        timerPanel.Node.SetActive(isOn);
    }

    private void GreetPlayer()
    {
        if (OnCooldown && !timerPanel.IsShowing)
        {
            // A cooldown that ran out while the panel was closed opens no panel; its end is
            // announced instead.
            if (cooldownEnd > DateManager.Now)
                timerPanel.Show();
            else
                timerPanel.EndCooldown.Dispatch();
        }

        // Tested afresh, not as an else: if a listener has just ended the cooldown, the info panel
        // is asked for in this same frame. The signal repeats on each frame until the panel shows.
        if (!OnCooldown && !infoPanel.IsShowing)
            OnInfoPanelNeedToShowSignal.Dispatch();
    }

    private void RaiseFlag()
    {
        landmarkFlag.Node.SetActive(true);
        landmarkFlag.PlayAnimatorAnimation(FlagAppearsState);
        SetLandmarkVisualFxsActive(true);
    }
}
