/*
 * Leaves the level in a fixed order: play and tower saving stop, the menu objects are set up, the
 * cameras change over, and the other states are flattened while the menu view loads. Two lists
 * shared through InitializeOptions carry the work, one played on entering the menu and one on
 * entering a level. The current state and the camp's state are taken out of both, so they stay
 * standing. IsColdLevelStart is raised here for ProcessLevelStartCommand, which then queues the
 * hidden states to be revealed again.
 */
namespace Quorvex.Game.Levels.Flow;

/// <summary>Turns a running level back into the menu's picture of the map, without a reload.</summary>
public sealed class ProcessBackToMenuCommand : LevelFlowCommand
{
    private const float HidingSeconds = 0.2f;
    private const int HidingBatches = 3;
    private const float LaterRevealSpeedUp = 10;

    [Inject] private readonly SetupMenuObjectsSignal setupMenuObjectsSignal = null!;

    private List<InitializeActivatingInfo> MenuInfos => initializeOptions.MenuStartActivatingInfos;

    private List<InitializeActivatingInfo> LevelInfos => initializeOptions.LevelStartActivatingInfos;

    public override void Execute()
    {
        // Loading starts before the animations so that it overlaps them; the loop near the end of
        // the coroutine waits for whatever is left.
        viewsManager.PreloadDialogPopup(SceneViewType.Menu);
        coroutineExecutor.StartCoroutine(OpenMenuProcess());
    }

    private IEnumerator<Wait> OpenMenuProcess()
    {
        Retain();
        adsManager.HideBanner();
        dataManager.BlockTowersSave();
        gameModel.IsGameGoing = false;
        gameModel.IsColdLevelStart = true;

        // Ahead of the set-up, which applies the list at once and would hide a state that an earlier visit had flattened.
        KeepStandingInMenu(statesManager.CurrentEnemyState);
        KeepStandingInMenu(statesManager.GetCurrentPlayerState());
        setupMenuObjectsSignal.Dispatch();

        initializeOptions.MenuClouds.ShowClouds();
        initializeOptions.MenuJets.ShowJets();
        commonOptions.PlayerVirtualCamera.SetActive(false);
        commonOptions.MenuVirtualCamera.SetActive(true);

        // Added after the set-up, so these states shrink in the timed pass below instead of
        // vanishing in the set-up's immediate one.
        AddLoadedStatesToMenuActivatingInfos();
        initializeOptions.SpawnScaleAnimationMaxDelay /= LaterRevealSpeedUp;
        yield return Wait.For(initializeOptions.ProcessStartObjectsRoutine(MenuInfos, HidingSeconds, HidingBatches, false));
        yield return Wait.For(initializeOptions.ProcessStartObjectsRoutine(LevelInfos, HidingSeconds, HidingBatches, true));

        commonOptions.PlayerView.Node.SetActive(false);
        commonOptions.ReserveAudioListener.Enabled = true;
        while (!viewsManager.LoadedSceneViews.Exists(view => view.Type == SceneViewType.Menu))
            yield return Wait.Frame;

        viewsManager.ShowDialogPopup(SceneViewType.Menu);
        Release();
    }

    private void KeepStandingInMenu(IState state)
    {
        foreach (var infos in (List<InitializeActivatingInfo>[])[MenuInfos, LevelInfos])
        {
            // A negative index means that the list has no entry for this state.
            if (infos.IndexOfTarget(state.StateTransform) is >= 0 and var index)
                infos.RemoveAt(index);
        }
    }

    private void AddLoadedStatesToMenuActivatingInfos()
    {
        // The camp's state stays visible, but its objects go; ShowObjectsOfHeldStates brings them
        // back at the next cold start.
        var home = statesManager.GetCurrentPlayerState();
        (home as IEnemyState)?.SetStateObjects(false);

        foreach (var state in statesManager.States.Where(state => state != home && state != statesManager.CurrentEnemyState))
        {
            if (state.StateTransform.IsActive && MenuInfos.IndexOfTarget(state.StateTransform) < 0)
                MenuInfos.Add(StateReveal.Flatten(state.StateTransform));
        }

        // When the camp stands on an enemy state, the player's first state is flattened as well.
        if (home is not PlayerStateView)
            MenuInfos.Add(StateReveal.Flatten(statesOptions.PlayerState.StateTransform));
    }
}
