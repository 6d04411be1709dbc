namespace Quorvex.Game.Framework.Startup;

/// <summary>Opens the game once the managers are up: with the menu, or straight into the level.</summary>
public sealed class ProcessGameInitedCommand : Command
{
    private const int FramesBeforeLevelStart = 3;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly InitializeOptions initializeOptions = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly ProcessLevelStartSignal startLevel = null!;
    [Inject] private readonly AsyncLoadStartGameStatesSignal loadStartStates = null!;
    [Inject] private readonly SetupMenuObjectsSignal setUpMenuObjects = null!;
    [Inject] private readonly CheckAnyStartMessagesToShowSignal checkStartMessages = null!;

    public override void Execute()
    {
        config.Weapons.ForEach(JoinToBalance);
        AttachMilestoneEvents();

        var opensWithMenu = config.EnableMenu
            && dataManager.SaveInfo.DoneTutorials.Contains(TutorialType.Basic_CurrencyCollecting)
            && !GlobalData.I.IsEventLevelActivated;
        executor.Continue(this, opensWithMenu ? OpenMenu() : StartLevel());

        if (!config.EnableMenu)
            checkStartMessages.Dispatch();
    }

    /// <summary>The plain record is joined in both modes, because the weapon page and the upgrade popup read it in either.</summary>
    private void JoinToBalance(WeaponInfo weapon)
    {
        if (config.WeaponInfos.Find(info => info.Id == weapon.Id) is { } balance)
            weapon.BalanceInfo = balance;
        else
            Debugger.LogError("StartCommand -> InitDataFromRemoteConfig -> No remote weapon info for Id: " + weapon.Id);

        if (!config.EnableMenu)
            return;

        if (config.InventoryWeaponConfigInfos.Find(info => info.Id == weapon.Id) is { } inventoryBalance)
            weapon.InventoryBalanceInfo = inventoryBalance;
        else
            Debugger.LogError("StartCommand -> InitDataFromRemoteConfig -> No remote inventory weapon info for Id: " + weapon.Id);
    }

    private void AttachMilestoneEvents()
    {
        if (ClasterEventsManager.Instance.Exists())
            ClasterEventsManager.Instance.DataManager = dataManager;
        else
            SceneLoader.Active.Add(new Node("ClasterEventsManager")).Add<ClasterEventsManager>().Init(dataManager);
    }

    private IEnumerator<Wait> StartLevel()
    {
        commonOptions.PlayerVirtualCamera.SetActive(true);
        for (var frame = 0; frame < FramesBeforeLevelStart; frame++)
            yield return Wait.Frame;

        startLevel.Dispatch();
    }

    private IEnumerator<Wait> OpenMenu()
    {
        adsManager.HideBanner();
        loadStartStates.Dispatch();
        viewsManager.PreloadDialogPopup(SceneViewType.Menu);

        // The same command that dresses the map on every return to the menu: water, camera, clouds, name panel, island, road and
        // the menu's start objects. It is the whole dressing: done again here it would change nothing. A generated level is
        // dressed too, name panel included, since its state has a panel point of its own, as after a win there.
        setUpMenuObjects.Dispatch();

        yield return Wait.Until(() =>
            gameModel.IsStartGameStatesLoaded && viewsManager.LoadedSceneViews.Any(view => view.Type == SceneViewType.Menu));

        viewsManager.ShowDialogPopup(SceneViewType.Menu);
        traitsManager.AddEveryDayItemsFromAccountTraits();
        initializeOptions.LoadingCanvas.SetActive(false);
    }
}
