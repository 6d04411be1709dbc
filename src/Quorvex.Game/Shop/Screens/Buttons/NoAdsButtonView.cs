/*
 * Leads the player to the no-ads offer from a side button. The mediator works out the button's
 * visibility afresh at registration and on each signal that may change it, while hiding and
 * showing the UI only runs the scale animation inherited from HidingButtonView.
 */
namespace Quorvex.Game.Shop.Screens.Buttons;

/// <summary>The side button that leads to the no-ads offer.</summary>
public sealed class NoAdsButtonView : HidingButtonView;

/// <summary>Shows the no-ads button while the shop may be opened and the player still sees ads, and opens the offer.</summary>
public sealed class NoAdsButtonMediator : BaseMediator<NoAdsButtonView>
{
    public const string NO_ADS_ID = "no_ads";

    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly LevelPlayStartSignal levelPlayStart = null!;
    [Inject] private readonly OnMenuWeaponTutorialEnded weaponTutorialEnded = null!;
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;
    [Inject] private readonly PlayerStatsUpdatedSignal statsUpdated = null!;
    [Inject] private readonly HideUiSignal hideUi = null!;
    [Inject] private readonly ShowUiSignal showUi = null!;

    protected override void OnRegister()
    {
        // Init stores the scale that OnShow later returns to, so it has to run before the hide and
        // show signals are connected.
        View.Init();
        Listen(View.OnClickSignal, OpenWindow);
        Listen(levelPlayStart, UpdateButtonState);
        Listen(weaponTutorialEnded, UpdateButtonState);
        Listen(statsUpdated, UpdateButtonState);
        Listen(offerApplied, UpdateButtonState);
        Listen(hideUi, View.OnHide);
        Listen(showUi, View.OnShow);
        UpdateButtonState();
    }

    private void OpenWindow() => viewsManager.ShowDialogPopup(SceneViewType.NoAdsPackPopup, iapManager.FindOfferData(NO_ADS_ID));

    /// <summary>
    /// All four conditions must hold: an open shop is not enough once NoAdsPurchased is set or
    /// either configuration switch is on. Listening to offerApplied lets a purchase take the button
    /// away without reopening the menu.
    /// </summary>
    private void UpdateButtonState() => View.SetActiveParentIfPossible(
        statsHelper.ShopCanBeOpened()
        && !config.ShowThreeInGameButtonsWhenNoBattleOnly
        && !config.EnableTockens
        && !dataManager.SaveInfo.NoAdsPurchased);
}
