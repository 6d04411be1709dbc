/*
 * Handles the clicks on the weapon cards. An upgrade click tries coins, then tickets, then a
 * rewarded ad, while the hard currency buttons lead to the shop when the balance is too low. Paid
 * and rewarded upgrades meet in UpgradeOrUnlockWeapon, which chooses the weapon before raising it;
 * a purchase with hard currency unlocks the weapon itself and then chooses it. Both note in
 * isWeaponStatsUpdated that the weapon's stats have changed.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Player.Upgrades;

/// <summary>The weapon cards' purchases: unlocking for hard currency or an ad, upgrading for coins, hard currency, tickets or an ad, and choosing.</summary>
public sealed partial class PlayerUpgradePopupMediator
{
    [Inject] private readonly WeaponsManager weaponsManager = null!;
    [Inject] private readonly ShowShopCurrencysPanelSignal showShopCurrencies = null!;
    [Inject] private readonly WeaponStatsUpdatedSignal weaponStatsUpdated = null!;
    [Inject] private readonly CurrentWeaponSetSignal currentWeaponSet = null!;

    private RewardedAdRequest? weaponAd;
    private bool isWeaponStatsUpdated;

    private void ListenToWeapons()
    {
        Listen(View.OnUpgradeWeaponClickSignal, ProcessUpgradeWeaponClick);
        Listen(View.OnWeaponHardUpgradeClickSignal, ProcessWeaponHardUpgradeClick);
        Listen(View.OnSelectWeaponClickSignal, ProcessWeaponSelected);
        Listen(View.OnWeaponHardBuyClickSignal, ProcessWeaponHardBuyClick);
    }

    private void ProcessUpgradeWeaponClick(WeaponInfo weapon)
    {
        // A locked weapon has no coin or ticket path here: the click goes straight to the ad.
        if (!weaponsManager.IsWeaponUnlocked(weapon.Id, true))
        {
            PlayWeaponRewarded(weapon);
            return;
        }

        var level = weaponsManager.GetUnlockedWeaponLevel(weapon.Id);
        var levels = weapon.Levels;
        // Levels are indexes, so with five of them level 4 is the last and there is nothing left
        // to buy.
        if (level >= levels.Count - 1)
            return;

        var price = levels[level].UpradeToNextCost;
        // The price that would follow this purchase, or 0 if it reaches the last level. With five
        // levels, buying from level 2 gives the price at level 3; buying from level 3 gives 0.
        var nextPotentialSpending = level + 1 < levels.Count - 1 ? levels[level + 1].UpradeToNextCost : 0;
        var tickets = config.TicketPricesData.WeaponUpgradeTickets;
        if (currencyManager.IsEnoughCurrency(CurrencyType.Soft, price))
        {
            // The flow names the level being reached, while the upgrade event below reports the
            // level left behind, which was read before the raise.
            currencyManager.RemoveCurrency(CurrencyType.Soft, price, nextPotentialSpending, doSound: true, FlowOf(weapon, level + 1));
            UpgradeOrUnlockWeapon(weapon, isFromAd: false);
            eventsManager.LogObjectUpgrade(weapon.Id, ObjectUpgradeWay.Soft, level);
        }
        else if (currencyManager.TicketsAvaliable(tickets))
        {
            currencyManager.RemoveCurrency(CurrencyType.Ticket, tickets, tickets, doSound: true);
            UpgradeOrUnlockWeapon(weapon, isFromAd: false);
            eventsManager.LogObjectUpgrade(weapon.Id, ObjectUpgradeWay.Ticket, level);
        }
        else
        {
            PlayWeaponRewarded(weapon);
        }
    }

    private void ProcessWeaponHardUpgradeClick(WeaponInfoPanel panel)
    {
        var weapon = panel.Info;
        var level = weaponsManager.GetUnlockedWeaponLevel(weapon.Id);
        var levels = weapon.Levels;
        var price = levels[level].UpradeToNextCostHard;
        var nextPotentialSpending = level + 1 < levels.Count ? levels[level + 1].UpradeToNextCostHard : 0;
        if (!currencyManager.IsEnoughCurrency(CurrencyType.Hard, price))
        {
            OpenShopForHardCurrency();
            return;
        }

        currencyManager.RemoveCurrency(CurrencyType.Hard, price, nextPotentialSpending, doSound: true, FlowOf(weapon, level + 1));
        UpgradeOrUnlockWeapon(weapon, isFromAd: false);
        eventsManager.LogObjectUpgrade(weapon.Id, ObjectUpgradeWay.Hard, level);
    }

    private void ProcessWeaponHardBuyClick(WeaponInfoPanel panel)
    {
        var weapon = panel.Info;
        if (!currencyManager.IsEnoughCurrency(CurrencyType.Hard, weapon.HardPrice))
        {
            OpenShopForHardCurrency();
            return;
        }

        currencyManager.RemoveCurrency(CurrencyType.Hard, weapon.HardPrice, 0, doSound: true, FlowOf(weapon, 0));
        // The weapon is unlocked at level 0 before it is chosen.
        weaponsManager.UnlockWeapon(weapon.Id, byLevel: false, overrideCombat: false, level: 0);
        ProcessWeaponSelected(weapon, playSound: false);
        View.UpdateWeapons();
        soundsManager.PlayByType(SoundType.WeaponUnlockWithHard);
        // Upgrade events carry the level before the purchase; as the first level is 0, a fresh
        // unlock reports -1.
        eventsManager.LogObjectUpgrade(weapon.Id, ObjectUpgradeWay.Hard, -1);
        weapon.SendUpgradeClasterEvent(SavedOf(weapon));
    }

    /// <summary>
    /// Chooses the weapon, then raises it a level; a weapon that was locked is only unlocked, at its first level, since
    /// choosing it is what unlocks it.
    /// </summary>
    private void UpgradeOrUnlockWeapon(WeaponInfo weapon, bool isFromAd)
    {
        // Has to be read before the weapon is chosen, because choosing unlocks it. Read
        // afterwards, it would be false for a new weapon, which would then also gain a level.
        var wasLocked = !weaponsManager.IsWeaponUnlocked(weapon.Id, false);
        ProcessWeaponSelected(weapon, playSound: false);
        if (!wasLocked)
            weaponsManager.UpgradeOrUnlockWeapon(weapon.Id);

        View.UpdateWeapons();
        isWeaponStatsUpdated = true;
        // The level is read after the change, so one is subtracted to report the earlier one: a
        // raise from 2 to 3 logs 2, and an unlock at level 0 logs -1.
        if (isFromAd)
            eventsManager.LogObjectUpgrade(weapon.Id, ObjectUpgradeWay.RV, weaponsManager.GetUnlockedWeaponLevel(weapon.Id) - 1);

        weapon.SendUpgradeClasterEvent(SavedOf(weapon));
        View.playerUI?.WeaponUpgradeAnimation(weapon);
        View.playerUI?.ShowWeaponUpgradeFx();
    }

    private void ProcessWeaponSelected(WeaponInfo weapon, bool playSound)
    {
        // Choosing the weapon already in hand does nothing, so upgrading it plays no change
        // animation and sends no weapon signal.
        if (weapon.Id == Save.SelectedWeaponId)
            return;

        View.playerUI?.WeaponChangeAnimation(weapon);
        if (playSound)
            soundsManager.PlayByType(SoundType.WeaponChange);

        // The weapon is set before the signal goes out, because listeners such as the range ring
        // read the current weapon when it arrives.
        weaponsManager.SetCurrentWeaponWithUnlock(weapon.Id, byLevel: false);
        View.UpdateWeapons();
        isWeaponStatsUpdated = true;
        currentWeaponSet.Dispatch();
    }

    // The reward counts only while the popup is open.
    private void PlayWeaponRewarded(WeaponInfo weapon)
    {
        // While one ad request is pending, further clicks are dropped, whichever weapon they are
        // for.
        if (weaponAd is { IsPending: true })
            return;

        weaponAd = adsManager.ShowRewarded(WeaponPlacement, View, () =>
        {
            if (isShown)
                UpgradeOrUnlockWeapon(weapon, isFromAd: true);
        });
    }

    private void OpenShopForHardCurrency()
    {
        // If the shop cannot be opened, the popup stays; otherwise it is hidden before the shop
        // panel is requested.
        if (!statsHelper.ShopCanBeOpened())
            return;

        Hide();
        showShopCurrencies.Dispatch(new ShowShopCurrencysPanelModel { ScrollStartPointType = ScrollStartPointType.HardCurrency });
    }

    /// <summary>
    /// Null when the save has no entry for the weapon.
    /// </summary>
    private SavedWeaponInfo? SavedOf(WeaponInfo weapon) => Save.SavedWeaponInfos.Find(saved => saved.Id == weapon.Id);

    private static EventFlowInfo FlowOf(WeaponInfo weapon, int level) =>
        new(CurrencyFlowItemType.WeaponUpgrade, weapon.Id + "_" + level, ResourceFlowReason.Progression);
}
