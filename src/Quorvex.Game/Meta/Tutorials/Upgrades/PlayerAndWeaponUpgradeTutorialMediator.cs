namespace Quorvex.Game.Meta.Tutorials.Upgrades;

/// <summary>Decides when the player is sent to the soldier's and weapons' menu.</summary>
public sealed class PlayerAndWeaponUpgradeTutorialMediator : PlayerUpgradeWatch<PlayerAndWeaponUpgradeTutorialView>
{
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly SetActiveStateForScrollInPlayerUpgradePopUpSignal setScrollActiveSignal = null!;
    [Inject] private readonly OnSceneViewLoadedSignal onSceneViewLoadedSignal = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal onSceneViewUnloadedSignal = null!;

    private bool IsQueueEmpty => viewsManager.DialogPopupsOrder.Count == 0;

    protected override void OnRegister()
    {
        if (!config.EnableWeaponAndPlayerUpgradePopUp)
            return;

        // The menu's opening ends the prompt however it began, the soldier's level-up without the menu flow included: nothing
        // else takes the dark layer away.
        Listen(onSceneViewLoadedSignal, ProcessSceneViewLoaded);
        if (config.EnableMenu && !config.ShowMenuAfterLevel)
            WatchForWeaponUpgrade();

        if (config.EnablePlayerUpgradeTutor && !dataManager.IsDone(TutorialType.PlayerUpgrade))
            WatchForPlayerUpgrade();
    }

    protected override void StartSoon() => Run(StartWhenFree());

    protected override void StartNow() => View.StartEffect();

    // The queue is first looked at after the end of the frame in which the prompt became due, when every dialog that frame asked
    // for stands in it.
    private IEnumerator<Wait> StartWhenFree()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => gameModel.IsGameGoing && IsQueueEmpty);
        StartNow();
    }

    private void WatchForWeaponUpgrade()
    {
        Listen(onSceneViewUnloadedSignal, ProcessSceneViewUnloaded);
        var weapons = dataManager.SaveInfo.SavedWeaponInfos;
        weapons.RemoveAll(weapon => string.IsNullOrEmpty(weapon.Id));
        if (statesManager.CurrentEnemyStateNum == config.UpgradeTutorialShowingStateNum && !dataManager.IsDone(TutorialType.Upgrade)
            || weapons.Count > 1 && !dataManager.IsDone(TutorialType.WeaponSelection))
            StartSoon();
    }

    private void ProcessSceneViewUnloaded(SceneViewInfo closed)
    {
        var isDue = closed.Type switch
        {
            SceneViewType.StateWinPopup or SceneViewType.StateWinPopupNEW => !dataManager.IsDone(TutorialType.Upgrade),
            SceneViewType.NewWeaponPopup => !dataManager.IsDone(TutorialType.WeaponSelection) && IsQueueEmpty,
            _ => false,
        };

        // A dialog that is still to come would lie under the dark layer, where it could never be closed.
        if (isDue && IsQueueEmpty)
            StartNow();
        else if (isDue)
            StartSoon();
    }

    private void ProcessSceneViewLoaded(SceneViewInfo loaded)
    {
        if (loaded.Type != SceneViewType.PlayerAndWeaponMenu)
            return;

        View.StopEffect();
        setScrollActiveSignal.Dispatch(false);
    }
}
