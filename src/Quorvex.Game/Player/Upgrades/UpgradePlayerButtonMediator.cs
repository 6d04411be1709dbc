namespace Quorvex.Game.Player.Upgrades;

/// <summary>Opens the player upgrade popup, or the combined menu of the inventory mode, and keeps the button's light up to date.</summary>
public sealed class UpgradePlayerButtonMediator : BaseMediator<UpgradePlayerButtonView>
{
    private const float InventoryCheckSeconds = 2.5f;

    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly WeaponsManager weaponsManager = null!;
    [Inject] private readonly PlayerXpUpdatedSignal playerXpUpdated = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyUpdated = null!;
    [Inject] private readonly SetPauseGameSignal setPauseGame = null!;
    [Inject] private readonly HideUiSignal hideUi = null!;
    [Inject] private readonly ShowUiSignal showUi = null!;
    [Inject] private readonly MergeCompleteSignal mergeComplete = null!;
    [Inject] private readonly PlayerStatsUpdatedSignal playerStatsUpdated = null!;
    [Inject] private readonly WeaponStatsUpdatedSignal weaponStatsUpdated = null!;

    private Routine? inventoryCheck;

    private SaveInfo Save => dataManager.SaveInfo;

    protected override void OnRegister()
    {
        View.Init();
        Listen(View.OnClickSignal, ProcessClick);
        Listen(playerXpUpdated, UpdateButtonState);
        Listen(currencyUpdated, _ => UpdateButtonState());
        Listen(mergeComplete, UpdateButtonState);
        Listen(playerStatsUpdated, UpdateButtonState);
        Listen(weaponStatsUpdated, _ => UpdateButtonState());
        Listen(hideUi, View.OnHide);
        Listen(showUi, View.OnShow);
        UpdateButtonState();
        if (config.EnableMenu)
            inventoryCheck = View.Run(CheckInventory());

        if (ShouldHideButton())
        {
            View.SetUnlockedButtonState(false);
            View.HideButton();
        }
    }

    // The view's own routine: it stops while the button is away, and the button runs it again when it comes back. The
    // mediator is also enabled right after it registers, while the first run still goes on: that must not start a second.
    protected override void OnEnabled()
    {
        if (config.EnableMenu && inventoryCheck is not { IsDone: false } && View.Node.IsLive)
        {
            UpdateButtonState();
            inventoryCheck = View.Run(CheckInventory());
        }
    }

    private bool ShouldHideButton() => config.EnableMenu
        ? !(statesManager.CurrentEnemyStateNum >= config.InventoryTutorialLevel
            || (Save.DoneTutorials.Contains(TutorialType.WeaponSelection) && config.EnableWeaponAndPlayerUpgradePopUp))
        : !Save.DoneTutorials.Contains(TutorialType.Upgrade);

    private void UpdateButtonState()
    {
        if (config.EnableMenu)
        {
            View.ShowUnlockedIconForInventory(inventoryManager.IsNotificationOnInventoryIconNeeded());
            return;
        }

        View.SetUnlockedButtonState(IsStageAffordable() || IsWeaponUpgradeAffordable());
    }

    // The last stage has no price left to pay: its experience and cost would otherwise light the button for good once a long
    // campaign has passed them, over a popup with nothing to buy. A table without stages has neither.
    private bool IsStageAffordable() =>
        !statsHelper.IsPlayerLevelMax()
        && Save.PlayerXp > statsHelper.GetNextPlayerUpgradingStageXpValue()
        && currencyManager.IsEnoughCurrency(CurrencyType.Soft, statsHelper.GetCurrentPlayerLevelUpgradeCost());

    // At registration the weapons may not be joined to their prices yet; the next refresh catches up.
    private bool IsWeaponUpgradeAffordable() =>
        config.Weapons.TrueForAll(weapon => weapon.BalanceInfo is not null) && weaponsManager.IsAnyWeaponUpgradeAvailable(considerCurrencies: true);

    private IEnumerator<Wait> CheckInventory()
    {
        while (true)
        {
            yield return Wait.Seconds(InventoryCheckSeconds);
            UpdateButtonState();
        }
    }

    private void ProcessClick()
    {
        if (viewsManager.IsLoading(SceneViewType.UpgradePlayerPopup))
            return;

        if (!config.EnableWeaponAndPlayerUpgradePopUp || !config.EnableMenu)
        {
            viewsManager.ShowDialogPopup(SceneViewType.UpgradePlayerPopup);
            return;
        }

        setPauseGame.Dispatch(true);
        adsManager.HideBanner();
        viewsManager.ShowDialogPopup(SceneViewType.PlayerAndWeaponMenu);
        soundsManager.PlayByType(SoundType.UpgradePlayerPopupShow);
    }
}
