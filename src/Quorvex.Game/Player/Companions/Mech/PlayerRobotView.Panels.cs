/*
 * Opens and closes the mech's two panels. The player entering the trigger starts a delayed offer,
 * leaving it cancels the offer and asks for the shop's button, and button clicks go out as
 * signals. The time-up panel shares the offer's canvas and pauses the game when shown; resuming is
 * left to whoever answers the signals.
 */
namespace Quorvex.Game.Player.Companions.Mech;

// The offer that opens when the player stands in the waiting mech, and the question when a trial's time is up.
public sealed partial class PlayerRobotView
{
    private const int FirstTrialState = 5;

    public float showOfferDelay = 1.5f;
    public required Node showOfferCanvas;
    public required Node defaultPanel;
    public required Node timeUpPanel;
    public required Button tryFreeButton;
    public required Button rvButton;
    public required Button extendRvButton;
    public required Button closeTimeUpButton;

    [Inject] private readonly SetPauseGameSignal setPauseGame = null!;
    [Inject] private readonly ShowMechOfferButton showMechOfferButton = null!;

    private Tween? showSequence;

    // The shop's button has been asked for at this flag.
    private bool isShowedOnce;

    public Signal OnTryFreeClicked { get; } = new();

    public Signal OnRvClicked { get; } = new();

    public Signal OnExtendRvClicked { get; } = new();

    public Signal OnCloseExtendClicked { get; } = new();

    public void ShowOfferPanel(bool showTryFreeButton, bool showExtendTimeButton)
    {
        // A player who only walks through sees nothing: leaving within the delay kills the tween,
        // and entering again starts the wait afresh.
        showSequence?.Kill();
        showSequence = Tween.Later(showOfferDelay, () =>
        {
            Debugger.Log($"PlayerRobotView -> trial enabled: {config.PlayerRobotTrialEnabled}, time: {config.RobotFreeTrialTime}, "
                + $"level: {config.RobotFreeTrialLevel}, state: {statesManager.CurrentEnemyStateNum}");
            // Below state 5, or with trials off in the config, the panel still opens but without
            // either trial button.
            var hasTrials = config.PlayerRobotTrialEnabled && statesManager.CurrentEnemyStateNum >= FirstTrialState;
            // At most one button shows: the free one while the free trial is unused, then the ad
            // one, and neither once both are used.
            tryFreeButton.Node.SetActive(hasTrials && showTryFreeButton);
            rvButton.Node.SetActive(hasTrials && showExtendTimeButton && !showTryFreeButton);
            ShowPanel(defaultPanel);
        }).Targeting(this);
    }

    public void CloseOfferPanel()
    {
        showSequence?.Kill();
        CloseTimeUpPanel();
    }

    public void ShowTimeUpPanel()
    {
        ShowPanel(timeUpPanel);
        setPauseGame.Dispatch(true);
    }

    /// <summary>
    /// Hides the shared canvas, so it closes the offer as well as the time-up panel.
    /// </summary>
    public void CloseTimeUpPanel() => showOfferCanvas.SetActive(false);

    public void ShowOfferButton()
    {
        if (!isShowedOnce)
            showMechOfferButton.Dispatch();

        // Cleared again by MoveMechToPoint, so the button is asked for once per flag.
        isShowedOnce = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == ConstantsData.PlayerTag && !IsActive)
            ShowOfferPanel(!dataManager.SaveInfo.isFirstTrialActivationUsed, !dataManager.SaveInfo.isSecondTrialActivationUsed);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != ConstantsData.PlayerTag || IsActive)
            return;

        CloseOfferPanel();
        ShowOfferButton();
    }

    private void WireButtons()
    {
        // Call once: a second call would add the handlers again and send each click twice.
        tryFreeButton.Clicked += OnTryFreeClicked.Dispatch;
        rvButton.Clicked += OnRvClicked.Dispatch;
        extendRvButton.Clicked += OnExtendRvClicked.Dispatch;
        closeTimeUpButton.Clicked += OnCloseExtendClicked.Dispatch;
    }

    private void ShowPanel(Node panel)
    {
        defaultPanel.SetActive(panel == defaultPanel);
        timeUpPanel.SetActive(panel == timeUpPanel);
        showOfferCanvas.SetActive(true);
    }
}
