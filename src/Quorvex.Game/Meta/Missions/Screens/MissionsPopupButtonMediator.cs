namespace Quorvex.Game.Meta.Missions.Screens;

/// <summary>Shows the missions button in a level once the campaign has come far enough, and opens the missions popup.</summary>
public sealed class MissionsPopupButtonMediator : BaseMediator<MissionsPopupButtonView>
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly MissionsManager missionsManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly OnMissionsProgressUpdated missionsProgressUpdated = null!;
    [Inject] private readonly LevelPlayStartSignal levelPlayStart = null!;
    [Inject] private readonly ProcessLevelStartSignal processLevelStart = null!;
    [Inject] private readonly HideUiSignal hideUi = null!;
    [Inject] private readonly ShowUiSignal showUi = null!;

    private bool IsButtonActive => statesManager.CurrentEnemyStateNum >= config.MissionsShowingStateNum;

    protected override void OnRegister()
    {
        if (!config.EnableMissionsPopup)
        {
            View.Node.SetActive(false);
            return;
        }

        View.Init();
        Listen(View.OnClickSignal, ProcessClick);
        Listen(levelPlayStart, CallShowForButton);
        Listen(processLevelStart, CallShowForButton);
        Listen(missionsProgressUpdated, UpdateDot);
        Listen(hideUi, View.OnHide);
        Listen(showUi, CallShowForButton);
        UpdateDot();
        if (config.EnableMenu || !IsButtonActive)
            View.ForceHide();
    }

    private void CallShowForButton()
    {
        if (IsButtonActive)
            View.OnShow(missionsManager.IsNeedToBeEnabledMissionNotificationDot());
    }

    private void UpdateDot() => View.SetUnlockedButtonState(missionsManager.IsNeedToBeEnabledMissionNotificationDot());

    private void ProcessClick()
    {
        if (viewsManager.IsLoading(SceneViewType.MissionsPopup))
            return;

        viewsManager.ShowDialogPopup(SceneViewType.MissionsPopup);
        dataManager.SaveInfo.MissionPopUpWasOpened = true;
        UpdateDot();
    }
}
