/*
 * Holds the context's wiring as data: the manager types, the pool types and the pairs of signal
 * and command. A dispatched signal leads to its command through the pairs in BindCommands, so the
 * sender needs to know only the signal. Managers and pools are listed as types, and no instance is
 * made in the lists themselves. A new command has to be paired with its signal here, whereas a new
 * signal or mediator needs no entry.
 */
namespace Quorvex.Game.Framework.Composition;

// What the context makes and what its signals run. Signals and mediators are found by scanning, and options bind themselves.
public sealed partial class MainContext
{
    /// <summary>
    /// The compiler checks that a listed class exists, but not that a class which should be made is
    /// listed, so a new manager has to be added by hand. Enemy code leans on several of these:
    /// BaseEnemyData reads the states, landmarks and power-ups managers, EnemyResistances goes
    /// through the enemies manager to the traits, and StateFlag has the haptic manager injected.
    /// </summary>
    private static readonly Type[] Managers =
    [
        typeof(TouchManager), typeof(CoroutineExecutor), typeof(PrefabsManager), typeof(CurrencyManager), typeof(StatesManager),
        typeof(StatsHelper), typeof(DataManager), typeof(HapticManager), typeof(DebuggerWrapper), typeof(EventsManager),
        typeof(AdsManager), typeof(NetworkManager), typeof(DateManager), typeof(ContextBridge), typeof(IAPManager),
        typeof(OptimizationManager), typeof(SoundsManager), typeof(MusicManager), typeof(HintsManager), typeof(ViewsManager),
        typeof(EnemiesManager), typeof(PowerUpsManager), typeof(MissionsManager), typeof(TimeManager), typeof(BulletsManager),
        typeof(NotificationsManager), typeof(SpecialEventManager), typeof(LogsManager), typeof(MenuPagesManager),
        typeof(WeaponsManager), typeof(ImageSaveManager), typeof(TraitsManager), typeof(LandmarksManager), typeof(PiggyManager),
        typeof(PartsManager), typeof(InventoryManager), typeof(ChestsManager), typeof(PowerManager), typeof(UpgradesManager),
        typeof(RecycleAndMergeManager), typeof(InventoryFunnelManager), typeof(NickNamesAvatarManager), typeof(BotSystem),
        typeof(GoalSystem), typeof(TournamentManager), typeof(RewardSystem),

        // Ours follow. The tournament's lesson is not made here: it is a component of the tournament screen, which holds its panels.
        typeof(MissionDrawer), typeof(MissionTriggers), typeof(TowerCatalogue), typeof(CoinFlights),
        typeof(EnemyEntrances), typeof(FirstWaveLauncher), typeof(StateBuildingReports),
        typeof(PretendStore), typeof(ShopPurchases), typeof(LoginRewardCycle), typeof(PlayerStageBuyer), typeof(WonChest),
    ];

    /// <summary>
    /// Kept apart from the managers, so a new pool belongs in this list. The EnemiesPool here is a
    /// class, not to be confused with the field of the same name in EnemyOptions, which is a scene
    /// node.
    /// </summary>
    private static readonly Type[] Pools =
    [
        typeof(CurrenciesPool), typeof(EnemiesPool), typeof(New_BulletsPool), typeof(FxPool), typeof(TowerDestroyingIndicatorsPool),
        typeof(SoundsPool), typeof(EnemyRagdollsPool), typeof(UndergroundBarrackPool), typeof(ThrowingWeaponsPool), typeof(UIPool),
        typeof(CurrencyContainersPool),
    ];

    /// <summary>
    /// Signal and command are type arguments, so a misspelt pair does not compile, but a forgotten
    /// one does. Look a pair up by its signal, because the command's name often differs.
    /// </summary>
    private void BindCommands()
    {
        Commands.Bind<StartSignal, StartCommand>(once: true);
        Commands.Bind<ProcessGameInitedSignal, ProcessGameInitedCommand>(once: true);
        // Starting, winning, losing and restarting can all recur within one run of the game, so
        // these bindings go without the once flag that the two startup ones carry.
        Commands.Bind<ProcessLevelStartSignal, ProcessLevelStartCommand>();
        // The signal speaks of a state and the command of a level, so a search for one name misses
        // the other.
        Commands.Bind<ProcessStateWinSignal, ProcessLevelWinCommand>();
        Commands.Bind<ProcessStateLoseSignal, ProcessStateLoseCommand>();
        Commands.Bind<ProcessStateRestartSignal, ProcessRestartStateCommand>();
        Commands.Bind<ProcessBackToMenuSignal, ProcessBackToMenuCommand>();
        Commands.Bind<SetupMenuObjectsSignal, SetupMenuObjectsCommand>();
        Commands.Bind<SpawnEnemySignal, SpawnEnemyCommand>();
        Commands.Bind<SpawnBulletSignal, SpawnBulletCommand>();
        Commands.Bind<SpawnDamageFxSignal, SpawnDamageFxCommand>();
        Commands.Bind<SpawnPowerUpFxSignal, SpawnPowerUpFxCommand>();
        Commands.Bind<DefenceEnemyAttackedSignal, DefenceEnemyAttackedCommand>();
        Commands.Bind<SpawnExplosionFxSignal, SpawnExplosionFxCommand>();
        Commands.Bind<SpawnCurrencySignal, SpawnCurrencyCommand>();
        Commands.Bind<ReviveBaseSignal, ReviveBaseCommand>();
        Commands.Bind<SetPauseGameSignal, SetPauseGameCommand>();
        Commands.Bind<AddPlayerXpSignal, AddPlayerXpCommand>();
        Commands.Bind<ResetPlayerProgressSignal, ResetPlayerProgressCommand>();
        Commands.Bind<TryShowRateUsSignal, TryShowRateUsCommand>();
        Commands.Bind<ShowFlagDirectionSignal, ShowFlagDirectionCommand>();
        Commands.Bind<CheckAnyStartMessagesToShowSignal, CheckAnyStartMessagesToShowCommand>();
        Commands.Bind<ShowUpgradeTutorialWhenPossibleSignal, ShowUpgradeTutorialCommand>();
        // Attacks recur, but the once flag makes this a reaction to a single attack, not a handler
        // for every hit. Work needed on each hit does not belong in this command.
        Commands.Bind<OnPlayerAttackedSignal, ProcessPlayerAttackedCommand>(once: true);
        Commands.Bind<ShowLuckyShotSignal, ShowLuckyShotCommand>();
        Commands.Bind<ShowCriticalShotSignal, ShowCriticalShotCommand>();
        Commands.Bind<ShowPooledFxSignal, ShowPooledFxCommand>();
        // The one binding of our own: the player's graphics setting reaches the renderer through it.
        Commands.Bind<SetQualityPresetSignal, SetGraphicsPresetCommand>();
        // Unlike the startup bindings above, this one has no once flag, so the command has to cope
        // with running again if the signal is repeated.
        Commands.Bind<ProcessRemoteConfigInitedSignal, ProcessRemoteConfigInitedCommand>();
        Commands.Bind<TryShowOfferPopupSignal, TryShowOfferPopupCommand>();
        Commands.Bind<CheckIntersTimerShowingSignal, CheckIntersTimerShowingCommand>();
        Commands.Bind<AsyncLoadStartGameStatesSignal, AsyncLoadStartGameStatesCommand>();
        Commands.Bind<ContinueStateWinPostPopupLogicSignal, StateWinPostPopupLogicCommand>();
        // This command's name lacks the usual suffix, so a search for names ending in Command
        // passes over it.
        Commands.Bind<ShowTicketsTutorialSignal, ProcessShowTicketsTutorial>(once: true);
        Commands.Bind<ShowShopCurrencysPanelSignal, ShowShopCurrencysPanelCommand>();
        Commands.Bind<StartTreckTowerDestroyingSignal, ShowTowerDestroyingIndicatorCommand>();
        Commands.Bind<SpawnThrowingWeaponSignal, SpawnThrowingWeaponCommand>();
        // The signal reports an event, and the command only adds an effect to it, so the
        // liberation itself should not be looked for there.
        Commands.Bind<OnLandmarkLiberationStartedSignal, SpawnLandmarkStartedFxCommand>();
        Commands.Bind<RestoreStateRewardSignal, RestoreStateRewardCommand>();
        Commands.Bind<SimulateLevelRewardsSignal, SimulateLevelRewardsCommand>();
        Commands.Bind<AbConfigChangedSignal, AbConfigChangedCommand>();
        Commands.Bind<ApplyFirstPurchaseGiftIfNeedSignal, ApplyFirstPurchaseGiftCommand>();
        Commands.Bind<TryApplyPlayerSpeedTraitBuffSignal, TryApplyPlayerSpeedTraitBuffCommand>();
        Commands.Bind<TryApplyPlayerShieldTraitSignal, TryApplyPlayerShieldTraitCommand>();
        Commands.Bind<ApplyOfferSignal, ApplyOfferCommand>();
        Commands.Bind<ApplySubscriptionSignal, ApplySubscriptionCommand>();
    }
}
