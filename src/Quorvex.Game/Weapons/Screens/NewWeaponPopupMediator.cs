/*
 * Takes the popup from its opening to one way out. Init connects the button signals and reads the
 * model from the scene parameters, then Show unlocks the weapon and fills the view. Equipping,
 * closing and going to the shop all end in Leave, which may dispatch the win signal and hides the
 * view. A paid upgrade stays in the popup and redraws it. Every button handler checks isLeaving
 * before it acts.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Weapons.Screens;

/// <summary>
/// Equips the new weapon, upgrades it on the spot, or sends a player who is short of the price to the shop, which opens
/// this popup again when it closes. After a win the level flow waits until the popup is equipped or closed.
/// </summary>
public sealed class NewWeaponPopupMediator : BaseScenePopupMediator<NewWeaponPopupView>
{
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly WeaponsManager weaponsManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly RemoteConfigOptions remoteConfigOptions = null!;
    [Inject] private readonly WeaponStatsUpdatedSignal weaponStatsUpdatedSignal = null!;
    [Inject] private readonly ContinueStateWinPostPopupLogicSignal continueStateWinPostPopupLogicSignal = null!;

    private NewWeaponModel? newWeaponModel;

    // Set once the popup starts to go, so that a second press during the fade sends nothing twice.
    private bool isLeaving;

    /// <summary>
    /// Throws while newWeaponModel is null, which is why Init returns before Show when the
    /// parameters hold no model.
    /// </summary>
    private WeaponInfo Weapon => newWeaponModel!.WeaponInfo;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        Listen(View.OnEquipButtonClick, ProcessEquipButtonClick);
        Listen(View.OnCloseButtonClick, CloseButton);
        Listen(View.OnUpgradeButtonClick, ProcessUpgradeButtonClick);
        newWeaponModel = sceneParameters as NewWeaponModel;
        if (newWeaponModel is null)
        {
            Debugger.LogError("NewWeaponPopupMediator -> NewWeaponModel is NULL!");

            // An empty popup would hold back every dialog queued after it.
            ViewsManager.RemovePopup(Node);
            return;
        }

        Show();
    }

    private void Show()
    {
        var id = Weapon.Id;
        // The unlock comes before the level is read, so the level asked for below is that of an
        // unlocked weapon. Closing the popup does not undo it.
        weaponsManager.UnlockWeapon(id, false, false, 0);
        View.UpdatePanel(Weapon);
        View.UpdateStats(Weapon, weaponsManager.GetUnlockedWeaponLevel(id, false));
        View.Show();
    }

    private void ProcessEquipButtonClick()
    {
        if (isLeaving)
            return;

        soundsManager.PlayByType(SoundType.WeaponChange);
        if (remoteConfigOptions.EnableMenu)
            weaponsManager.AddReplaceReloadableWeapon(Weapon.Id);
        else
            weaponsManager.SetCurrentWeaponWithUnlock(Weapon.Id, false);

        weaponStatsUpdatedSignal.Dispatch(false);
        Leave(continueFlow: true);
    }

    private void ProcessUpgradeButtonClick()
    {
        if (isLeaving)
            return;

        var levels = Weapon.Levels;
        var level = weaponsManager.GetUnlockedWeaponLevel(Weapon.Id, false);
        // levels[level] holds the price of going on to level + 1, so the last entry has nothing to
        // sell: with five levels, 0 to 3 can be upgraded and 4 stops here.
        if (level >= levels.Count - 1)
            return;

        var (currency, amount) = NewWeaponStatText.PriceOf(levels[level]);
        if (currencyManager.IsEnoughCurrency(currency, amount))
        {
            Upgrade(level, currency, amount);
            return;
        }

        // Nothing has been changed up to here, so if the shop can't open, the popup stays and its
        // buttons keep working.
        if (!statsHelper.ShopCanBeOpened())
            return;

        ViewsManager.ShowDialogPopup(SceneViewType.ShopPopup, new ShowShopPopupModel
        {
            WeaponInfoToShowNewPopUpAfterClosingShop = newWeaponModel,
            StartPointType = currency == CurrencyType.Soft ? ScrollStartPointType.SoftCurrency : ScrollStartPointType.HardCurrency,
        });

        // The shop brings this popup back, and the level flow goes on from there.
        Leave(continueFlow: false);
    }

    private void Upgrade(int level, CurrencyType currency, int amount)
    {
        var levels = Weapon.Levels;
        // What the following upgrade would take in the same currency, or 0 when this one reaches
        // the last level. With five levels, going from 2 to 3 passes the cost in levels[3], and
        // going from 3 to 4 passes 0.
        var nextSpending = level + 1 < levels.Count - 1 ? NextAmount(levels[level + 1], currency) : 0;
        var flow = new EventFlowInfo(CurrencyFlowItemType.WeaponUpgrade, $"{Weapon.Id}_{level + 1}", ResourceFlowReason.Progression);
        currencyManager.RemoveCurrency(currency, amount, nextSpending, doSound: true, flow);
        weaponsManager.UpgradeOrUnlockWeapon(Weapon.Id);
        eventsManager.LogObjectUpgrade(Weapon.Id, currency == CurrencyType.Soft ? ObjectUpgradeWay.Soft : ObjectUpgradeWay.Hard, level + 1);
        // Drawn after the payment, because UpdateStats colours the next price by what the player
        // can still afford.
        View.UpdateStats(Weapon, level + 1);
        View.WeaponUIModelShower.StartUpgradeParticle();
    }

    private static int NextAmount(WeaponLevelInfo level, CurrencyType currency) =>
        currency == CurrencyType.Soft ? level.UpradeToNextCost : level.UpradeToNextCostHard;

    private void CloseButton()
    {
        if (isLeaving)
            return;

        soundsManager.PlayByType(SoundType.PopupClose);
        Leave(continueFlow: true);
    }

    private void Leave(bool continueFlow)
    {
        // Raised before the dispatch, so a listener that leads back to a button handler finds it
        // closed. A model without a WinState dispatches nothing.
        isLeaving = true;
        if (continueFlow && newWeaponModel?.WinState is { } won)
            continueStateWinPostPopupLogicSignal.Dispatch(won);

        View.Hide();
    }
}
