/*
 * Runs one coroutine that closes the menu or asks for the states to be loaded, reveals them,
 * brings in the player and only then lets play begin. A second coroutine moves the loading bar
 * until the first one hides the loading canvas. On a cold start, which ProcessBackToMenuCommand
 * also requests, the first coroutine waits for the loaded states and queues the hidden ones for
 * their reveal. Tower saving, blocked on the way to the menu, is allowed again at the end.
 */
namespace Quorvex.Game.Levels.Flow;

/// <summary>Takes the game from the menu, or straight from start-up, into a level that is ready to play.</summary>
public sealed class ProcessLevelStartCommand : LevelFlowCommand
{
    private const float LoadingBarSeconds = 5;
    private const float SettlingSeconds = 0.3f;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly AsyncLoadStartGameStatesSignal asyncLoadStartGameStatesSignal = null!;
    [Inject] private readonly ShowPooledFxSignal showPooledFxSignal = null!;
    [Inject] private readonly ShowUiSignal showUiSignal = null!;
    [Inject] private readonly ShipArriveSignal shipArriveSignal = null!;
    [Inject] private readonly WeaponStatsUpdatedSignal weaponStatsUpdatedSignal = null!;
    [Inject] private readonly ForceSetWeatherEffectSignal forceSetWeatherEffectSignal = null!;

    private SaveInfo Save => dataManager.SaveInfo;

    /// <summary>
    /// While a destination is set, the player is neither moved to the camp nor given the spawn
    /// animation.
    /// </summary>
    private bool ArrivesByShip => Save.CurrentTravelDestination != TravelDestination.None;

    public override void Execute()
    {
        coroutineExecutor.StartCoroutine(LevelStartProcess());
        coroutineExecutor.StartCoroutine(UpdateLoadingBarRoutine());
    }

    private IEnumerator<Wait> LevelStartProcess()
    {
        Retain();
        weaponStatsUpdatedSignal.Dispatch(true);
        // Read before the popup is removed, because the reveal and the player's entrance below
        // still depend on where the game came from.
        var isMenuLoaded = viewsManager.DialogPopupsOrder.Exists(popup => popup.Type == SceneViewType.Menu);
        if (isMenuLoaded)
            viewsManager.RemovePopup(SceneViewType.Menu);
        else
            asyncLoadStartGameStatesSignal.Dispatch();

        SetPlayerStartPosition();
        initializeOptions.MenuClouds.HideClouds();
        initializeOptions.MenuJets.HideJets();
        commonOptions.PlayerVirtualCamera.SetActive(true);

        if (gameModel.IsColdLevelStart)
        {
            // AsyncLoadStartGameStatesCommand raises this flag only after it has added its states,
            // so the list built below does not miss them.
            while (!gameModel.IsStartGameStatesLoaded)
                yield return Wait.Frame;

            AddLoadedStatesToStartActivatingInfos();
            ShowObjectsOfHeldStates();
        }

        // Coming from the menu, the reveal is played and waited for; at start-up it is applied at
        // once, before the loading canvas is taken away.
        if (isMenuLoaded)
            yield return Wait.For(initializeOptions.ProcessStartObjectsRoutine(initializeOptions.LevelStartActivatingInfos, false));
        else
            initializeOptions.ProcessStartObjects(initializeOptions.LevelStartActivatingInfos);

        initializeOptions.LoadingCanvas.SetActive(false);
        BringInPlayer(isMenuLoaded);
        if (SeaCrossing.IsPending(config, Save))
            shipArriveSignal.Dispatch();

        forceSetWeatherEffectSignal.Dispatch(GlobalData.I.IsEventLevelActivated);
        ResetMenuState();
        yield return Wait.Seconds(SettlingSeconds);

        // Cleared only now, because BringInPlayer reads it to choose between the spawn animation
        // and a plain entrance.
        gameModel.IsColdLevelStart = false;
        gameModel.IsGameGoing = true;
        dataManager.AllowTowersSave();
        adsManager.ShowBanner();
        showUiSignal.Dispatch();
        Release();
    }

    /// <summary>Shows the whole road again and switches the water's menu shading off.</summary>
    private void ResetMenuState() => initializeOptions.StatesMapLoader.CurrentMap.SetMenuLook(false);

    /// <summary>Carries the bar on from the half at which the loading scene left it.</summary>
    private IEnumerator<Wait> UpdateLoadingBarRoutine()
    {
        // After one second the bar is given 1 / 5 + 0.5 = 0.7. The loop ends early once
        // LevelStartProcess hides the canvas.
        for (var time = 0f; time < LoadingBarSeconds && initializeOptions.LoadingCanvas.IsActive; time += Time.Delta)
        {
            initializeOptions.LoadingBar.UpdateProgress(time / LoadingBarSeconds + 0.5f);
            yield return Wait.Frame;
        }
    }

    private void SetPlayerStartPosition()
    {
        // The player stays where the scene put it when arriving by ship, or when nothing is saved
        // yet outside an event level.
        if (ArrivesByShip || Save.SavedStates.Count == 0 && !GlobalData.I.IsEventLevelActivated)
            return;

        // The player starts one unit before the flag along Z and keeps its own height: with the
        // flag at (4, 2, 10) and the player at height 0.5, that gives (4, 0.5, 9). A camp that is
        // not on an EnemiesStateView uses the reserve point.
        var start = statesManager.GetCurrentPlayerState() is EnemiesStateView home
            ? home.Flag.Node.Position - Vector3.UnitZ
            : commonOptions.ReserveSpawnPoint.Position;
        var player = commonOptions.PlayerView.Node;
        player.Position = start with { Y = player.Position.Y };
    }

    private void AddLoadedStatesToStartActivatingInfos()
    {
        var reveals = initializeOptions.LevelStartActivatingInfos;
        // Only inactive states are shrunk and queued, so those left standing in the menu do not
        // grow again. The lookup avoids a second entry for states that
        // AsyncLoadStartGameStatesCommand has already queued.
        foreach (var hidden in statesManager.States.Select(state => state.StateTransform).Where(node => !node.IsActive))
        {
            hidden.LocalScale = ConstantsData.MinStateScale;
            if (reveals.IndexOfTarget(hidden) < 0)
                reveals.Add(StateReveal.ScaleIn(hidden, Vector3.One, isInversable: false));
        }

        reveals.Add(StateReveal.ScaleIn(statesOptions.PlayerState.StateTransform, Vector3.One, isInversable: false));
    }

    private void ShowObjectsOfHeldStates()
    {
        if (statesManager.GetCurrentPlayerState() is not IEnemyState home)
            return;

        // The camp's own state always gets its objects; earlier ones only with landmarks enabled.
        // With the camp at order 5 and states 3 to 6 loaded, that means 3, 4 and 5, or just 5
        // without landmarks.
        foreach (var state in statesManager.States.Where(state => state == home || config.LandmarksEnabled && state.Order < home.Order))
            state.SetStateObjects(true);
    }

    private void BringInPlayer(bool isMenuLoaded)
    {
        var player = commonOptions.PlayerView;
        showPooledFxSignal.Dispatch(new ShowPooledFxModel(PooledFxType.PlayerSpawnFx, player.Node));
        commonOptions.ReserveAudioListener.Enabled = false;

        var isInMech = config.PlayerRobotEnabled && Save.RobotUsageEnd > DateManager.Now;
        if (isMenuLoaded && !isInMech && gameModel.IsColdLevelStart && !ArrivesByShip)
            player.PlayInitSpawnAnimation();
        else
            player.PlayInitNoAnim();
    }
}
