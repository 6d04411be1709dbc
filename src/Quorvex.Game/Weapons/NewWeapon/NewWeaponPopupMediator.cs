/*
 * Runs the popup that offers a newly available weapon. Init wires the view's three signals and
 * takes the model from the scene parameters, then Show unlocks the weapon and fills the view.
 * Equipping and closing both end in ContinueAfterWin, which passes on a win state if the model
 * carries one. Upgrading either pays at once and leaves the popup open, or hands the model to the
 * shop and hides the popup.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Weapons.NewWeapon;

/// <summary>Equips the announced weapon, upgrades it on the spot, or sends the player to the shop for what he lacks.</summary>
public sealed class NewWeaponPopupMediator : BaseScenePopupMediator<NewWeaponPopupView>
{
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly WeaponsManager weaponsManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly WeaponStatsUpdatedSignal weaponStatsUpdated = null!;
    [Inject] private readonly ContinueStateWinPostPopupLogicSignal continueAfterWin = null!;

    /// <summary>
    /// Null when the scene parameters are of another type; an error is then logged and the panel is
    /// not filled or shown.
    /// </summary>
    private NewWeaponModel? newWeaponModel;

    private WeaponInfo Weapon => newWeaponModel!.WeaponInfo;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        Listen(View.OnEquipButtonClick, ProcessEquipButtonClick);
        Listen(View.OnCloseButtonClick, CloseButton);
        Listen(View.OnUpgradeButtonClick, ProcessUpgradeButtonClick);
        newWeaponModel = sceneParameters as NewWeaponModel;
        if (newWeaponModel is null)
            Debugger.LogError("NewWeaponPopupMediator -> NewWeaponModel is NULL!");
        else
            Show();
    }

    private void Show()
    {
        // Comes first, so that the level handed to UpdateStats below belongs to a weapon that is
        // already unlocked.
        weaponsManager.UnlockWeapon(Weapon.Id, false, false, 0);
        View.UpdatePanel(Weapon);
        View.UpdateStats(Weapon, weaponsManager.GetUnlockedWeaponLevel(Weapon.Id));
        View.Show();
    }

    private void ProcessEquipButtonClick()
    {
        soundsManager.PlayByType(SoundType.WeaponChange);
        if (config.EnableMenu)
            weaponsManager.AddReplaceReloadableWeapon(Weapon.Id);
        else
            weaponsManager.SetCurrentWeaponWithUnlock(Weapon.Id);

        weaponStatsUpdated.Dispatch(false);
        ContinueAfterWin();
        View.Hide();
    }

    private void ProcessUpgradeButtonClick()
    {
        var level = weaponsManager.GetUnlockedWeaponLevel(Weapon.Id);
        var levels = Weapon.Levels;
        // Capped at the last entry: with 5 levels, a level of 7 still reads index 4.
        var current = levels[Math.Min(level, levels.Count - 1)];
        // A soft cost of zero means that the step is sold for hard currency.
        // NewWeaponPopupView.UpdateStats makes the same choice, so change both together, or the
        // price shown will differ from the price taken.
        var (currency, amount) = current.UpradeToNextCost != 0
            ? (CurrencyType.Soft, current.UpradeToNextCost)
            : (CurrencyType.Hard, current.UpradeToNextCostHard);
        // The cost of the following step in the same currency, or 0 when this step reaches the
        // last level. With 5 levels, level 2 gives the cost held by levels[3], and level 3 gives 0
        // because 4 < 4 fails.
        var nextSpending = level + 1 < levels.Count - 1
            ? currency == CurrencyType.Soft ? levels[level + 1].UpradeToNextCost : levels[level + 1].UpradeToNextCostHard
            : 0;

        if (currencyManager.IsEnoughCurrency(currency, amount))
        {
            var flow = new EventFlowInfo(CurrencyFlowItemType.WeaponUpgrade, $"{Weapon.Id}_{level + 1}", ResourceFlowReason.Progression);
            currencyManager.RemoveCurrency(currency, amount, nextSpending, doSound: true, flow);
            weaponsManager.UpgradeOrUnlockWeapon(Weapon.Id);
            eventsManager.LogObjectUpgrade(Weapon.Id, currency == CurrencyType.Soft ? ObjectUpgradeWay.Soft : ObjectUpgradeWay.Hard, level + 1);
            // The level was read before the upgrade, so the view is given the one after it.
            View.UpdateStats(Weapon, level + 1);
        }
        else if (statsHelper.ShopCanBeOpened())
        {
            // The win state travels to the shop inside the model; this path does not call
            // ContinueAfterWin.
            ViewsManager.ShowDialogPopup(SceneViewType.ShopPopup, new ShowShopPopupModel
            {
                WeaponInfoToShowNewPopUpAfterClosingShop = newWeaponModel,
                StartPointType = currency == CurrencyType.Soft ? ScrollStartPointType.SoftCurrency : ScrollStartPointType.HardCurrency,
            });
            View.Hide();
        }
    }

    private void CloseButton()
    {
        soundsManager.PlayByType(SoundType.PopupClose);
        ContinueAfterWin();
        View.Hide();
    }

    private void ContinueAfterWin()
    {
        if (newWeaponModel?.WinState is { } won)
            continueAfterWin.Dispatch(won);
    }
}
