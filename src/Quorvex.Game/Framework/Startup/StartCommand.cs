namespace Quorvex.Game.Framework.Startup;

/// <summary>The first command of every context: brings the managers up, opens the game, and sees to what a new start is owed.</summary>
public sealed class StartCommand : Command
{
    private const float SecondsBeforeRewardRestore = 1;

    [Inject] private readonly Injector injector = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly InitializeOptions initializeOptions = null!;
    [Inject] private readonly ProcessGameInitedSignal gameInited = null!;
    [Inject] private readonly FirstInitSignal firstInit = null!;
    [Inject] private readonly RestoreStateRewardSignal restoreStateReward = null!;
    [Inject] private readonly AbConfigChangedSignal abConfigChanged = null!;
    [Inject] private readonly TryShowOfferPopupSignal tryShowOfferPopup = null!;
    [Inject] private readonly ClaimDailyLoginSignal claimDailyLogin = null!;

    // Received only to be made: its own start registers the bullets' tick ahead of the enemies', before this command runs.
    [Inject] private BulletsManager Bullets { get; set; } = null!;

    public override void Execute()
    {
        InitManagers();
        if (!injector.Inject(new InventoryModeSwitch()).Reconcile())
            return;

        gameInited.Dispatch();

        if (!string.IsNullOrEmpty(dataManager.SaveInfo.StateRewardsToRestore?.Id))
            executor.StartCoroutine(WaitRestoreReward());

        var rewardWaits = ShowDailyLoginReward();
        // A save that has never been played is a newcomer's, not a return.
        var lastGame = dataManager.DefaultSaveInfo.LastGameDate;
        var returned = lastGame != default && (DateManager.Now - lastGame).TotalHours > config.HoursSinceLastGameToShowOffer;
        if (rewardWaits || returned)
            executor.StartCoroutine(ShowStartPopups(rewardWaits, returned));

        dataManager.SaveLastGameTime();
        CheckIfConfigChanged();
        FollowUpPreviousPass(GlobalData.I);
    }

    /// <summary>The order matters: the save comes first, templates before the pools, and currencies before anything that grants.</summary>
    private void InitManagers()
    {
        Get<LogsManager>().Init();
        dataManager.Init();
        Get<DateManager>().Init();
        Get<NickNamesAvatarManager>().Init();
        Get<InventoryFunnelManager>().Init();
        Get<TraitsManager>().Init();
        Get<PrefabsManager>().Init();
        Get<ImageSaveManager>().Init();
        Get<HapticManager>().Init();

        InitPools();

        Get<DebuggerWrapper>().Init();

        Get<EnemiesManager>().Init();
        Get<TouchManager>().Init();
        Get<EventsManager>().Init();
        Get<CurrencyManager>().Init();
        Get<StatesManager>().Init();
        Get<AdsManager>().Init();
        Get<ContextBridge>().Init();
        Get<OptimizationManager>().Init();
        Get<SoundsManager>().Init();
        Get<MusicManager>().Init();
        Get<HintsManager>().Init();
        Get<PowerUpsManager>().Init();
        Get<NotificationsManager>().Init();
        Get<MenuPagesManager>().Init();

        InitMetaGame();
    }

    private void InitPools()
    {
        Get<CurrenciesPool>().Init();
        Get<EnemiesPool>().Init();
        Get<New_BulletsPool>().Init();
        Get<UIPool>().Init();
        Get<CurrencyContainersPool>().Init();
        Get<FxPool>().Init();
        Get<TowerDestroyingIndicatorsPool>().Init();
        Get<SoundsPool>().Init();
        Get<EnemyRagdollsPool>().Init();
        Get<ThrowingWeaponsPool>().Init();
        Get<UndergroundBarrackPool>().Init();
    }

    private void InitMetaGame()
    {
        Get<SpecialEventManager>().Init();
        Get<PiggyManager>().Init();
        Get<PartsManager>().Init();
        Get<IAPManager>().Init();
        dataManager.SetFrameRateSetting(dataManager.SaveInfo.FrameRateSetting);
        Get<InventoryManager>().Init();

        if (config.EnableMissionsPopup || config.EnableMenuMissions || config.ProgressOffersData is not null)
            Get<MissionsManager>().Init();

        if (config.EnableTournaments)
            Get<TournamentManager>().Init();

        // The chests come next in the order, but have nothing to start: they read the configuration when they are asked.
        if (config.EnableMenu)
            Get<PowerManager>().Init();
    }

    private T Get<T>()
        where T : class => injector.Get<T>();

    private IEnumerator<Wait> WaitRestoreReward()
    {
        yield return Wait.RealSeconds(SecondsBeforeRewardRestore);
        restoreStateReward.Dispatch(dataManager.SaveInfo.StateRewardsToRestore!);
        dataManager.SetStateToRestore(new SavedStateReward());
    }

    /// <summary>Whether the daily reward is due: it is then shown once the loading screen has gone.</summary>
    private bool ShowDailyLoginReward()
    {
        var followsLevel = config.EnableDailyLoginRewardAfterLevel;
        if (!config.EnableDailyLoginReward || (followsLevel && GlobalData.I.FirstInit))
            return false;

        var isNewPlayer = dataManager.DefaultSaveInfo.SavedLoginBonusData is null;
        dataManager.DefaultSaveInfo.SavedLoginBonusData ??= new SavedLoginBonusData();
        if (!(followsLevel || !isNewPlayer) || !statsHelper.IsDailyLoginRewardReady())
            return false;

        claimDailyLogin.Dispatch();
        return true;
    }

    // The offer for a return comes after the reward, when both are owed. Over the menu a dialog opens as soon as it is asked
    // for, in front of those already open, so the offer is asked for only once the reward has closed: asked for together,
    // it would cover the reward.
    private IEnumerator<Wait> ShowStartPopups(bool dailyLoginReward, bool returnOffer)
    {
        yield return Wait.Until(() => !initializeOptions.LoadingCanvas.IsActive);
        if (dailyLoginReward)
            viewsManager.ShowDialogPopup(SceneViewType.DailyLoginReward);

        yield return Wait.While(() => viewsManager.CheckIfSceneLoad(SceneViewType.DailyLoginReward));
        if (returnOffer)
            RequestOffer(ShowingOfferPopupCase.ReturnInGame);
    }

    /// <summary>The first preset ever used is recorded silently; only a change from a recorded one is announced.</summary>
    private void CheckIfConfigChanged()
    {
        var remoteId = Kelm.AB_TESTS_CONFIG_PRESET_ID;
        var inUse = Kelm.IsSet(remoteId) && Debugger.I.ABConfigsPresetNum == 0 ? remoteId : Debugger.I.ABTestsConfigId();
        var recorded = dataManager.SaveInfo.CurrentAbConfigId;
        if (string.IsNullOrEmpty(inUse) || inUse == recorded)
            return;

        if (!string.IsNullOrEmpty(recorded))
            abConfigChanged.Dispatch();

        dataManager.SaveInfo.CurrentAbConfigId = inUse;
        dataManager.CheckAndSaveToFile();
    }

    private void FollowUpPreviousPass(GlobalData process)
    {
        // An event level starts at once, with no menu between: an offer would cover the fight that is starting, so a loss
        // is answered only when a reload leads back to the campaign.
        if (process.IsDiedInGame)
        {
            if (!process.IsEventLevelActivated)
                executor.StartCoroutine(initializeOptions.OnceLoadingHasGone(() => RequestOffer(ShowingOfferPopupCase.OnStateLoose)));

            process.IsDiedInGame = false;
        }

        if (process.FirstInit)
        {
            process.FirstInit = false;
            firstInit.Dispatch();
            Preferences.Set(AdsManager.AdsBlockedKey, 0);
            Preferences.SaveNow();
        }
    }

    private void RequestOffer(ShowingOfferPopupCase showingCase) => tryShowOfferPopup.Dispatch(new ShowOfferPopupInfo { ShowingCase = showingCase });
}
