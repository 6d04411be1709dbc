/*
 * Answers the weapon page's two requests, a purchase for hard currency and an upgrade. A purchase
 * pays, unlocks and refreshes the page, or leads to the shop when the balance is short. An upgrade
 * picks its means of payment, and each of them ends in UpgradeOrUnlockWeapon, which raises the
 * weapon and redraws it. The ad path gets there later, through the callback of the request kept in
 * rewarded.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Weapons.Page;

/// <summary>Pays for the weapon page: unlocks for hard currency, upgrades for coins, hard currency, tickets or an ad.</summary>
public sealed class WeaponPageMediator : BaseMenuPageMediator<WeaponPageView>
{
    private const string WeaponPlacement = "rewarded_upgrade_weapon";

    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly ShowShopCurrencysPanelSignal showShopCurrencies = null!;
    [Inject] private readonly WeaponsManager weaponsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;

    /// <summary>
    /// The latest ad request, kept so that a newer one or the mediator's removal can cancel it. It
    /// is not cleared when an ad ends, so Cancel can also reach a finished request.
    /// </summary>
    private RewardedAdRequest? rewarded;

    private SaveInfo Save => DataManager.SaveInfo;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.OnWeaponHardBuyClickSignal, ProcessWeaponHardBuyClick);
        Listen(View.OnUpgradeWeaponClickSignal, ProcessUpgradeWeaponClick);
    }

    /// <summary>
    /// The callback uses the view, so a waiting ad must not outlive this mediator's registration.
    /// </summary>
    protected override void OnRemove() => rewarded?.Cancel();

    private void ProcessWeaponHardBuyClick(WeaponPanelInMenu panel)
    {
        var weapon = panel.WeaponInfo;
        if (!currencyManager.IsEnoughCurrency(CurrencyType.Hard, weapon.HardPrice))
        {
            showShopCurrencies.Dispatch(new ShowShopCurrencysPanelModel { ScrollStartPointType = ScrollStartPointType.HardCurrency });
            return;
        }

        currencyManager.RemoveCurrency(CurrencyType.Hard, weapon.HardPrice, 0, doSound: true, FlowOf(weapon, 0));
        weaponsManager.UnlockWeapon(weapon.Id, false, false, 0);
        View.UpdateMainWeapon(panel, true, -1);
        SoundsManager.PlayByType(SoundType.WeaponUnlockWithHard);
        // Upgrades are logged with the level they start from; an unlock has none, so it is logged
        // as -1, one below the first level.
        eventsManager.LogObjectUpgrade(weapon.Id, ObjectUpgradeWay.Hard, -1);
        weapon.SendUpgradeClasterEvent(SavedOf(weapon));
        View.UpdateWeaponPanels(false);
    }

    /// <summary>A hard upgrade is not tested for its price: its button is not pressable while the balance is short.</summary>
    private void ProcessUpgradeWeaponClick(WeaponInfo weapon)
    {
        // A locked weapon is not paid for here: the ad's callback leads to the same
        // UpgradeOrUnlockWeapon, which then unlocks it.
        if (!weaponsManager.IsWeaponUnlocked(weapon.Id, true))
        {
            PlayRewarded(weapon);
            return;
        }

        var level = weaponsManager.GetUnlockedWeaponLevel(weapon.Id, false);
        var levels = weapon.Levels;
        // The last level has no next step to buy; leaving here also keeps levels[level] below
        // inside the list.
        if (level >= levels.Count - 1)
            return;

        var hard = weapon.UpgradeWithHard;
        int CostOf(WeaponLevelInfo step) => hard ? step.UpradeToNextCostHard : step.UpradeToNextCost;
        var amount = CostOf(levels[level]);
        // Zero when this upgrade reaches the last level. With 3 levels, level 0 gives the cost in
        // levels[1], and level 1 gives 0.
        var nextPotentialSpending = level + 1 < levels.Count - 1 ? CostOf(levels[level + 1]) : 0;
        var (currency, way) = hard ? (CurrencyType.Hard, ObjectUpgradeWay.Hard) : (CurrencyType.Soft, ObjectUpgradeWay.Soft);
        // Soft upgrades try coins first, then tickets, and an ad last. Hard ones skip this block
        // and have no fallback.
        if (!hard && !currencyManager.IsEnoughCurrency(CurrencyType.Soft, amount))
        {
            var tickets = config.TicketPricesData.WeaponUpgradeTickets;
            if (!currencyManager.TicketsAvaliable(tickets))
            {
                PlayRewarded(weapon);
                return;
            }

            // The ticket price does not depend on the level, so the next upgrade's expected
            // spending is the same amount.
            currencyManager.RemoveCurrency(CurrencyType.Ticket, tickets, tickets, doSound: true);
            UpgradeOrUnlockWeapon(weapon, isFromAd: false);
            eventsManager.LogObjectUpgrade(weapon.Id, ObjectUpgradeWay.Ticket, level);
            return;
        }

        // The flow entry names the level being reached, while the upgrade event below logs the one
        // being left: from level 2, the entry ends in "_3" and the event carries 2.
        currencyManager.RemoveCurrency(currency, amount, nextPotentialSpending, doSound: true, FlowOf(weapon, level + 1));
        UpgradeOrUnlockWeapon(weapon, isFromAd: false);
        eventsManager.LogObjectUpgrade(weapon.Id, way, level);
    }

    /// <summary>
    /// Neither tests nor takes a price: callers must have charged the player, or been called back
    /// by an ad, before they get here.
    /// </summary>
    private void UpgradeOrUnlockWeapon(WeaponInfo weapon, bool isFromAd)
    {
        if (!Save.DoneTutorials.Contains(TutorialType.Upgrade))
            DataManager.AddDoneTutorial(TutorialType.Upgrade, true);

        weaponsManager.UpgradeOrUnlockWeapon(weapon.Id);
        View.UpdateMainWeaponByWeaponInfo(weapon);
        // The ad path logs here because its level is known only once the reward arrives. The level
        // is read after the upgrade, so subtracting 1 gives the starting level that the paying
        // callers log themselves.
        if (isFromAd)
            eventsManager.LogObjectUpgrade(weapon.Id, ObjectUpgradeWay.RV, weaponsManager.GetUnlockedWeaponLevel(weapon.Id) - 1);

        weapon.SendUpgradeClasterEvent(SavedOf(weapon));
    }

    // A second request while one waits takes its place.
    private void PlayRewarded(WeaponInfo weapon)
    {
        rewarded?.Cancel();
        // The callback holds on to the weapon that was asked for, so selecting another one while
        // the ad plays does not redirect the upgrade.
        rewarded = adsManager.ShowRewarded(WeaponPlacement, View, () => UpgradeOrUnlockWeapon(weapon, isFromAd: true));
    }

    /// <summary>
    /// Null when the save has no entry for the weapon, so look it up after the unlock or upgrade,
    /// as both callers do.
    /// </summary>
    private SavedWeaponInfo? SavedOf(WeaponInfo weapon) => Save.SavedWeaponInfos.Find(saved => saved.Id == weapon.Id);

    private static EventFlowInfo FlowOf(WeaponInfo weapon, int level) =>
        new(CurrencyFlowItemType.WeaponUpgrade, weapon.Id + "_" + level, ResourceFlowReason.Progression);
}
