namespace Quorvex.Game.Shop.Screens.Buttons;

/// <summary>The HUD's way into the shop. Its exclamation mark says that something there can be taken without paying.</summary>
public sealed class ShopButtonView : HidingButtonView
{
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;

    public required Node exclamationMark;

    /// <summary>The free and rewarded offers that count for the mark.</summary>
    public List<string> freeOrRewardButttonsId = [];

    private bool isUnlocked;

    public override void Init()
    {
        base.Init();
        CheckAndSetExclamationMark();
    }

    public override void OnHide()
    {
        base.OnHide();
        isUnlocked = exclamationMark.IsLive;
        if (isUnlocked)
            exclamationMark.SetActive(false);
    }

    public override void OnShow()
    {
        base.OnShow();
        CheckAndSetExclamationMark();
    }

    public void CheckAndSetExclamationMark()
    {
        if (!Node.IsLive || iapManager is null)
            return;

        // Each of the three questions is asked every time, none cut short by an earlier answer: asking for the day's currency renews it when
        // it is due, drawing its amount from the game's one random stream, and asking for a timed offer can restart its showing.
        var freeOffer = freeOrRewardButttonsId.Exists(id => !iapManager.IsOfferLocked(id, false));
        var dailyCurrency = iapManager.GetDailyData(CurrencyType.Soft) is { IsLocked: false }
            || iapManager.GetDailyData(CurrencyType.Hard) is { IsLocked: false };
        var freeChest = HasFreeChest();
        exclamationMark.SetActive(freeOffer || dailyCurrency || freeChest);
    }

    // The shop shows its chests only with the menu's inventory, and a free one counts only where it can be taken.
    private bool HasFreeChest() => config.EnableMenu && config.InventoryEnabled
        && config.ChestShopOfferInfos.Exists(chest => !iapManager.IsChestShopOfferLocked(chest));

    // A second layout may be chosen after the button is set up, so its scale is asked for each time the button comes back.
    protected override Vector3 ShownScale => ABView.ShownScaleOf(Node, base.ShownScale);

    protected override void OnEnabled() => CheckAndSetExclamationMark();

    protected override void OnDisabled() => exclamationMark.SetActive(false);
}

/// <summary>Shows the shop button once the shop may be opened, and opens the shop popup.</summary>
public sealed class ShopButtonMediator : BaseMediator<ShopButtonView>
{
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly LevelPlayStartSignal levelPlayStart = null!;
    [Inject] private readonly OnMenuWeaponTutorialEnded weaponTutorialEnded = null!;
    [Inject] private readonly HideUiSignal hideUi = null!;
    [Inject] private readonly ShowUiSignal showUi = null!;

    protected override void OnRegister()
    {
        View.Init();
        Listen(View.OnClickSignal, () => viewsManager.ShowDialogPopup(SceneViewType.ShopPopup));
        Listen(levelPlayStart, UpdateButtonState);
        Listen(weaponTutorialEnded, UpdateButtonState);
        Listen(hideUi, View.OnHide);
        Listen(showUi, View.OnShow);
        UpdateButtonState();
    }

    private void UpdateButtonState() => (View.parentToDisable ?? View.Node).SetActive(statsHelper.ShopCanBeOpened());
}
