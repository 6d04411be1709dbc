/*
 * Runs the upgrade popup's purchases and decides when other screens hear of them. SetUp connects
 * the view's clicks and the currency signal to their handlers and only then shows the view. A
 * stage click goes to PlayerStageBuyer first and falls back to a rewarded ad; both ways lead to
 * UpgradeStage. That redraws the view and sets a flag, which Hide turns into an update signal. The
 * isShown flag ties refreshes and ad rewards to the time the popup is open.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Player.Upgrades;

/// <summary>Buys the player's next upgrade stage: for coins once his experience allows it, else for tickets, else for an ad.</summary>
public sealed partial class PlayerUpgradePopupMediator : BaseScenePopupMediator<PlayerUpgradePopupView>
{
    private const string StagePlacement = "rewarded_upgrade_stage";
    private const string WeaponPlacement = "rewarded_upgrade_weapon";

    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly PlayerStatsUpdatedSignal playerStatsUpdated = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyUpdated = null!;
    [Inject] private readonly PlayerStageBuyer stageBuyer = null!;
    [Inject] private readonly ExitFromPopUpOrMenuOnShowShopCurrencysSignal exitForShop = null!;
    [Inject] private readonly ImageSaveManager imageSaveManager = null!;

    private RewardedAdRequest? stageAd;
    private bool isShown;
    private bool isStatsUpdated;

    private SaveInfo Save => dataManager.SaveInfo;

    // The weapon cards show the weapons' icons, so they wait until those are drawn.
    protected override void Init(object? sceneParameters)
    {
        if (imageSaveManager.WeaponsSaved)
        {
            SetUp(sceneParameters);
            return;
        }

        imageSaveManager.LoadImages(ImagesToSaveType.Weapons, forceSave: true);
        // Until the wait ends nothing is connected or shown, because base.Init and the listening
        // happen in SetUp.
        View.After(Wait.Until(() => imageSaveManager.WeaponsSaved), () => SetUp(sceneParameters));
    }

    private void SetUp(object? sceneParameters)
    {
        base.Init(sceneParameters);
        Listen(currencyUpdated, _ => Refresh());
        Listen(View.OnUpgradePlayerClickSignal, ProcessUpgradePlayerButtonClick);
        Listen(View.OnCloseButtonClick, Hide);
        ListenToWeapons();
        Listen(exitForShop, Hide);
        View.Show();
        (isShown, isStatsUpdated) = (true, false);
        Analytics.RewardedAdSuggested(StagePlacement);
        Analytics.RewardedAdSuggested(WeaponPlacement);
    }

    protected override void Remove()
    {
        // A request left pending would otherwise outlive the mediator that its reward callback
        // uses.
        stageAd?.Cancel();
        weaponAd?.Cancel();
    }

    private void Refresh()
    {
        // A currency change while the popup is closed redraws nothing; the view's Show draws the
        // stage and the cards itself.
        if (!isShown)
            return;

        View.UpdateStats();
        View.UpdateWeapons();
    }

    private void ProcessUpgradePlayerButtonClick()
    {
        // A pending ad blocks the whole click, coins and tickets included, so a stage is not paid
        // for while another is being earned. SimplePlayerUpgradePageMediator instead tries payment
        // first.
        if (stageAd is { IsPending: true })
            return;

        if (!stageBuyer.TryPay(StagePurchaseRules.Popup, UpgradeStage))
        {
            // The reward counts only while the popup is open.
            stageAd = adsManager.ShowRewarded(StagePlacement, View, () =>
            {
                if (isShown)
                    UpgradeStage(isFromAd: true);
            });
        }
    }

    private void UpgradeStage(bool isFromAd) => stageBuyer.RaiseStage(isFromAd, () =>
    {
        View.UpdateStats();
        View.UpdateWeapons();
        // Only marked here: Hide sends the signal once, however many stages were bought.
        isStatsUpdated = true;
    }, View.playerUI);

    private void Hide()
    {
        // UpgradePlayerButtonMediator listens for this signal to work out its light again, so it
        // is sent only after a stage was raised.
        if (isStatsUpdated)
            playerStatsUpdated.Dispatch();

        if (isWeaponStatsUpdated)
            weaponStatsUpdated.Dispatch(false);

        isShown = false;
        View.Hide();
        soundsManager.PlayByType(SoundType.PopupClose);
    }
}
