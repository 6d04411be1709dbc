/*
 * Touches and page changes meet in one signal: ChangeMenuPage only dispatches it, and
 * ProcessPageChanged, which hears it from whatever source, plays the sound, restyles the buttons
 * and then refreshes the dots. The dots are recomputed from the current state on each refresh, so
 * the signals about currency, missions and blocking need carry no detail about them.
 */
namespace Quorvex.Game.Ui.Menus.Navigation;

/// <summary>Turns touches on the bar into page changes, and decides which red dots are lit.</summary>
public sealed class NavigationBarMediator : BaseMediator<NavigationBarView>
{
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly MissionsManager missionsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly OnChangeMenuPageSignal changeMenuPage = null!;
    [Inject] private readonly ScrollToCurrencysPanelInShopSignal scrollShop = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyUpdated = null!;
    [Inject] private readonly OnMenuPageBlockSignal blockPage = null!;
    [Inject] private readonly OnMenuPageUnBlockSignal unblockPage = null!;
    [Inject] private readonly UpdateRedDotsInMenuSignal updateRedDots = null!;
    [Inject] private readonly OnMissionsProgressUpdated missionsProgressUpdated = null!;
    [Inject] private readonly SetBlockForRedDotsInMenu setBlockForRedDots = null!;

    private bool redDotsBlocked;

    /// <summary>
    /// The last button of either page decides, and a bar with neither counts as blocked, which
    /// keeps the dot dark.
    /// </summary>
    private bool InventoryHasNews =>
        !View.IsBlocked(MenuPage.InventoryPage, MenuPage.WeaponPage)
        && View.CurrentMenuPage != MenuPage.InventoryPage
        && inventoryManager.IsNotificationOnInventoryIconNeeded();

    /// <summary>
    /// Missing daily data fails its pattern and so counts as nothing free.
    /// </summary>
    private bool ShopHasSomethingFree =>
        View.freeOrRewardButttonsId.Any(id => !iapManager.IsOfferLocked(id, false))
        || iapManager.GetDailyData(CurrencyType.Soft) is { IsLocked: false }
        || iapManager.GetDailyData(CurrencyType.Hard) is { IsLocked: false }
        || config.ChestShopOfferInfos.Any(chest => !iapManager.IsChestShopOfferLocked(chest));

    protected override void OnRegister()
    {
        foreach (var button in View.menuNavigationButtons)
        {
            // Init records the width and icon position from which later sizes are computed, so it
            // must run before anything resizes the button.
            button.Init();
            Listen(button.OnButtonTouchSignal, ChangeMenuPage);
        }

        Listen(changeMenuPage, ProcessPageChanged);
        Listen(scrollShop, ChangeMenuPageBySignalOfNotEnoughCurrencys);
        Listen(currencyUpdated, UpdateRedDots);
        Listen(blockPage, BlockButton);
        Listen(unblockPage, View.UnBlockButton);
        Listen(updateRedDots, UpdateRedDots);
        Listen(missionsProgressUpdated, UpdateRedDots);
        Listen(setBlockForRedDots, SetBlockForRedDots);
        UpdateRedDots();
    }

    private void ChangeMenuPage(MenuPage page)
    {
        // The swiper ignores page changes while it is pressed; a touch let through then would move
        // the highlight but not the pages.
        if (SwipeControllerView.Instance is { isClicked: true } || page == View.CurrentMenuPage)
            return;

        // Done before the dispatch, so that listeners to the page change find the missions made.
        if (page == MenuPage.MissionsPage)
            missionsManager.CreateNewMissionsIfNeed();

        changeMenuPage.Dispatch(page);
    }

    private void ProcessPageChanged(MenuPage page)
    {
        soundsManager.PlayByType(page == MenuPage.ShopPage ? SoundType.ShopPopupShow : SoundType.MenuScreenChange);
        // This sets CurrentMenuPage, which the dot tests read; in the other order, arriving at the
        // shop would leave its dot judged by the page just left.
        View.CorrectButtonStates(page);
        UpdateRedDots();
    }

    private void ChangeMenuPageBySignalOfNotEnoughCurrencys()
    {
        soundsManager.PlayByType(SoundType.ShopPopupShow);
        changeMenuPage.Dispatch(MenuPage.ShopPage);
    }

    private void BlockButton(MenuPage page)
    {
        View.BlockButton(page);
        UpdateRedDots();
    }

    private void SetBlockForRedDots(bool state)
    {
        redDotsBlocked = state;
        UpdateRedDots();
    }

    private void UpdateRedDots()
    {
        if (redDotsBlocked)
        {
            // Returning here keeps the tests below from lighting the dots again, and also leaves
            // the missions flag as it was.
            Array.ForEach(View.redDotToChangePos, dot => dot.SetActive(false));
            return;
        }

        View.redDotForWeaponUpgradePossibility.SetActive(InventoryHasNews);
        View.redDotForShop?.SetActive(!View.IsBlocked(MenuPage.ShopPage) && View.CurrentMenuPage != MenuPage.ShopPage && ShopHasSomethingFree);
        if (View.redDotForMissions is not { } missionsDot)
            return;

        var onMissions = View.CurrentMenuPage == MenuPage.MissionsPage;
        // The flag only ever turns on: leaving the page ORs in false, which keeps an earlier true.
        dataManager.SaveInfo.MissionPopUpWasOpened |= onMissions;
        missionsDot.SetActive(!onMissions && config.EnableMenuMissions && missionsManager.IsNeedToBeEnabledMissionNotificationDot());
    }
}
