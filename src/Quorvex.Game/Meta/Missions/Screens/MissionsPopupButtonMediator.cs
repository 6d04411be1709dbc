/*
 * Keeps the level's missions button in step with the missions manager: the same notification check
 * feeds the button when it registers, when it is shown, when progress is signalled and after a
 * press.
 */
namespace Quorvex.Game.Meta.Missions.Screens;

/// <summary>Shows the missions button in a level once the campaign has come far enough, and opens the missions popup.</summary>
public sealed class MissionsPopupButtonMediator : HudPopupButtonMediator<MissionsPopupButtonView>
{
    [Inject] private readonly MissionsManager missionsManager = null!;
    [Inject] private readonly OnMissionsProgressUpdated missionsProgressUpdated = null!;

    protected override bool IsFeatureEnabled => config.EnableMissionsPopup;

    protected override int ShowingStateNum => config.MissionsShowingStateNum;

    protected override void OnButtonRegister()
    {
        Listen(missionsProgressUpdated, CheckButtonOnMissionProgressUpdated);
        // The signal only tells of later updates, so the current state is read once here.
        CheckButtonOnMissionProgressUpdated();
    }

    protected override void CallShowForButton()
    {
        if (IsButtonActive)
            View.OnShow(missionsManager.IsNeedToBeEnabledMissionNotificationDot());
    }

    private void CheckButtonOnMissionProgressUpdated() => View.SetUnlockedButtonState(missionsManager.IsNeedToBeEnabledMissionNotificationDot());

    protected override void ProcessClick()
    {
        // A press while the popup is still loading is dropped, so it is not requested twice.
        if (viewsManager.IsLoading(SceneViewType.MissionsPopup))
            return;

        viewsManager.ShowDialogPopup(SceneViewType.MissionsPopup);
        dataManager.SaveInfo.MissionPopUpWasOpened = true;
        // Checked after the flag is set, so the button reflects the state that includes this
        // opening.
        CheckButtonOnMissionProgressUpdated();
    }
}
