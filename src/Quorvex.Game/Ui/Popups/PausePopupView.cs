/*
 * Turns clicks on its three buttons into signals for PausePopupMediator, while fading and pausing
 * come from the base class.
 */
namespace Quorvex.Game.Ui.Popups;

/// <summary>Resume, settings, or leave the level.</summary>
public sealed class PausePopupView : BaseScenePopupView
{
    public required Button settingsButton;
    public required Button leaveButton;
    public required Button resumeButton;

    public Signal OnSettingsButtonClickSignal { get; } = new();

    public Signal OnLeaveButtonClickSignal { get; } = new();

    public Signal OnResumeButtonClickSignal { get; } = new();

    /// <summary>
    /// Call it once per view: each call adds the click handlers again, and a second would dispatch
    /// every signal twice.
    /// </summary>
    public void Init(bool menuEnabled)
    {
        Init();
        settingsButton.Clicked += OnSettingsButtonClickSignal.Dispatch;
        leaveButton.Clicked += OnLeaveButtonClickSignal.Dispatch;
        resumeButton.Clicked += OnResumeButtonClickSignal.Dispatch;
        leaveButton.Node.SetActive(menuEnabled || GlobalData.I.IsEventLevelActivated);
    }
}
