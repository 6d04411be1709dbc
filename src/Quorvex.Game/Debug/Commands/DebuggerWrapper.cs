namespace Quorvex.Game.Debug.Commands;

/// <summary>
/// Carries out the debug commands against the running context. Every debug front end goes through it and changes nothing
/// itself; a new one is made on every pass through the loading scene.
/// </summary>
public sealed partial class DebuggerWrapper
{
    private readonly string folder = App.DataFolder + "/Backups/";

    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly RemoteConfigOptions remoteConfigOptions = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly MissionsManager missionsManager = null!;
    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly HapticManager hapticManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly ChestsManager chestsManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly UpgradesManager upgradesManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;

    [Inject] private readonly AddPlayerXpSignal addPlayerXpSignal = null!;
    [Inject] private readonly ForceWinLevelSignal forceWinLevelSignal = null!;
    [Inject] private readonly ForceWinStageSignal forceWinStageSignal = null!;
    [Inject] private readonly ForceWinWaveSignal forceWinWaveSignal = null!;
    [Inject] private readonly KillAllEnemiesSignal killAllEnemiesSignal = null!;
    [Inject] private readonly EndWaveWithoutDeathSignal waveEndedWithoutDeathSignal = null!;
    [Inject] private readonly OnPlayerCampAttackedSignal onPlayerCampAttackedSignal = null!;
    [Inject] private readonly ProcessStateRestartSignal processStateRestartSignal = null!;
    [Inject] private readonly SellAllStateTowersSignal sellAllStateTowersSignal = null!;
    [Inject] private readonly BuildAllTowers BuildAllTowersSignal = null!;
    [Inject] private readonly UpgradeCampToLevelSignal upgradeCampToLevelSignal = null!;
    [Inject] private readonly UpgradeToMax upgradeToMax = null!;
    [Inject] private readonly PlannedDailyLoginManuallySignal plannedDailyLoginManuallySignal = null!;
    [Inject] private readonly SimulateLevelRewardsSignal simulateLevelRewardsSignal = null!;
    [Inject] private readonly OnMenuWeaponTutorialEnded onMenuWeaponTutorialEnded = null!;
    [Inject] private readonly InventoryContentChangeSignal inventoryContentChangeSignal = null!;
    [Inject] private readonly TryShowOfferPopupSignal tryShowOfferPopupSignal = null!;
    [Inject] private readonly SwitchMenuOfferSignal switchMenuOfferSignal = null!;
    [Inject] private readonly ApplyOfferSignal applyOfferSignal = null!;
    [Inject] private readonly CopyLogsSignal copyLogsSignal = null!;
    [Inject] private readonly CopyLogsWithStackTraceSignal copyLogsWithStackTraceSignal = null!;

    /// <summary>The record in use: the combat copy during a fight, otherwise the default record.</summary>
    private SaveInfo SaveInfo => dataManager.SaveInfo;

    // What the panel's read-only values show.
    public AdsManager Ads => adsManager;

    public RemoteConfigOptions Config => remoteConfigOptions;

    public DataManager Data => dataManager;

    /// <summary>Runs after construction and again in the start command; the second run changes nothing.</summary>
    public void Init()
    {
        Debugger.Wrapper = this;
        Directory.CreateDirectory(folder);
    }

    /// <summary>Adds experience through the ordinary experience command.</summary>
    public void AddPlayerXp(float amount) => addPlayerXpSignal.Dispatch(amount);

    private static void ReloadGame()
    {
        GlobalConfigHelper.PreviousSceneName = SceneLoader.Active.Name;
        GameReload.Start();
    }
}
