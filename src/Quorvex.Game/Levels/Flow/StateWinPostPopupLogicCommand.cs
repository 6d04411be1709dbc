namespace Quorvex.Game.Levels.Flow;

/// <summary>Decides how the game goes on once the popups of a win have closed.</summary>
public sealed class StateWinPostPopupLogicCommand : Command<IEnemyState>
{
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly ProcessBackToMenuSignal processBackToMenuSignal = null!;
    [Inject] private readonly ShipArriveSignal shipArriveSignal = null!;
    [Inject] private readonly TryShowOfferPopupSignal tryShowOfferPopupSignal = null!;
    [Inject] private readonly LevelPlayStartSignal levelPlayStartSignal = null!;

    public override void Execute(IEnemyState winState)
    {
        gameModel.IsGameGoing = true;
        gameModel.IsLevelWin = false;
        commonOptions.CampVirtualCamera.SetActive(false);

        // The celebration's close-up is still on unless the camp moved on or a landmark was shown, each of which takes it over.
        commonOptions.PlayerVirtualFinishCamera.SetActive(false);
        commonOptions.PlayerVirtualCamera.SetActive(true);

        // With no state left in this scene and no crossing to sail to, only a fresh start opens what comes next, menu or not:
        // the menu over a finished map would offer the state just won.
        var hasNextState = winState.Id != StateIds.WaterLevel && !statesManager.IsLastState(winState);
        if (!hasNextState && !SeaCrossing.IsPending(config, dataManager.SaveInfo))
            GameReload.Start();
        else if (config.EnableMenu && config.ShowMenuAfterLevel)
            ReturnToMenu();
        else if (hasNextState)
            PlayNextState();
        else
            shipArriveSignal.Dispatch();
    }

    private void PlayNextState()
    {
        if (config.EnableSpecialEvent && statesManager.CurrentEnemyStateNum == config.SpecialEventActivatingStateNum)
        {
            dataManager.SaveInfo.LastEventPopupOnStartShowingDate = DateManager.Now;
            dataManager.CheckAndSaveToFile(false);
            viewsManager.ShowDialogPopup(SceneViewType.SpecialEventPopup);
        }
        else
        {
            tryShowOfferPopupSignal.Dispatch(new ShowOfferPopupInfo { ShowingCase = ShowingOfferPopupCase.OnStateWin });
        }

        levelPlayStartSignal.Dispatch();
    }

    private void ReturnToMenu()
    {
        if (viewsManager.LoadingSceneViews.Exists(view => view.Type == SceneViewType.SettingsPopup))
            return;

        Tween.KillAll();
        processBackToMenuSignal.Dispatch();
    }
}
