using System.Globalization;

namespace Quorvex.Game.Player.Upgrades;

/// <summary>
/// The stage upgrade of the inventory mode, as a menu page or within its popup: the soldier, turned by a drag; his stats
/// with what the equipped items add; and the buttons that buy the next stage. While it is shown, the menu's red dots,
/// its swiping and the dragging of items are held.
/// </summary>
public sealed class SimplePlayerUpgradePageView : BaseMenuPageView
{
    public required List<PlayerUpgradeStatsPanel> statsPanels;
    public UIObjectRotator? UIObjectRotator;
    public required Button levelUpgradeWithAdButton;
    public required Button levelUpgradeWithCoinsButton;
    public required LocalizedLabel upgradeCoinsText;
    public required LocalizedLabel priceText;
    public required Node ticketsUpgrade;
    public required Node rewardedUpgrade;
    public required ButtonLoading buttonLoading;
    public required StatisticsUpgradeAnimation StatisticsUpgradeAnimation;
    public Node? placeForRawImage;
    public PlayerCharacterUI? playerUI;
    public Node? navigationBarObject;

    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly PlayerStageBuyer stageBuyer = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly SetBlockForRedDotsInMenu setBlockForRedDots = null!;
    [Inject] private readonly CurrentWeaponSetSignal currentWeaponSet = null!;

    private bool isInited;

    public Signal OnUpgradePlayerClickSignal { get; } = new();

    /// <summary>The menu's shared picture of the soldier has been moved onto this page.</summary>
    public bool RawImageSet { get; private set; }

    private SaveInfo Save => DataManager.SaveInfo;

    public override void Init(ReferenciesForPage? referencesForPage)
    {
        if (isInited)
            return;

        base.Init(referencesForPage);
        // Hosted in its popup, the page gets no menu references: its drag then turns the soldier that its own scene gave it.
        if (referencesForPage is ReferencesForPlayerPage references)
            SetReferencies(references);
        else if (UIObjectRotator?.objectToRotate is { } turned)
            UIObjectRotator.Init(turned, UIObjectRotator.cam);

        initFromMenuManager = false;
        StatisticsUpgradeAnimation.Init();
        levelUpgradeWithAdButton.Clicked += OnUpgradePlayerClickSignal.Dispatch;
        levelUpgradeWithCoinsButton.Clicked += OnUpgradePlayerClickSignal.Dispatch;
        currentWeaponSet.AddListener(PlayWeaponChange);
        Show();
        isInited = true;
    }

    public override void Show()
    {
        base.Show();
        SwipeControllerView.Instance?.SetSliding(false, true);
        SwipeAndDragController.Instance?.BlockDrag = true;
        setBlockForRedDots.Dispatch(true);
        if (InitFromMenuManager)
            return;

        playerUI?.Camera.Node.SetActive(true);
        UpdateStats();
        PlayWeaponChange();
        UIObjectRotator?.Restart();
    }

    public override void Hide()
    {
        base.Hide();
        UIObjectRotator?.Restart();
    }

    /// <summary>Gives the menu back what the page held; the popup that hosts the page calls it as it hides.</summary>
    public void ProcessBackButtonClick()
    {
        setBlockForRedDots.Dispatch(false);
        SwipeControllerView.Instance?.SetSliding(true, true);
        SwipeAndDragController.Instance?.BlockDrag = false;
        navigationBarObject?.SetActive(true);
    }

    public void UpdateStats()
    {
        var cost = statsHelper.GetCurrentPlayerLevelUpgradeCost();
        var isMax = statsHelper.IsPlayerLevelMax();
        var canCoins = stageBuyer.CanPayWithCoins(StagePurchaseRules.Page);
        if (canCoins)
            upgradeCoinsText.SetParameters("<sprite index=0> " + cost.ToString(CultureInfo.InvariantCulture));

        levelUpgradeWithCoinsButton.Node.SetActive(canCoins && !isMax);
        levelUpgradeWithAdButton.Node.SetActive(!canCoins && !isMax);
        PlayerUpgradeStatsPanel.ShowAll(
            statsPanels, StatisticsUpgradeAnimation, statsHelper, config, isMax, inventoryManager.GetEquipmentAdditionalStatValue);

        var tickets = config.TicketPricesData.PlayerUpgradeTickets;
        priceText.SetParameters("<sprite index=0>" + tickets);
        StageAdButton.Show(this, adsManager, buttonLoading, ticketsUpgrade, rewardedUpgrade, currencyManager.TicketsAvaliable(tickets));
        playerUI?.UpdateLevelObjects(Save.PlayerUpgradingStage, Save.UnlockedSkins.Count > 0);
    }

    protected override void OnDestroyed() => currentWeaponSet.RemoveListener(PlayWeaponChange);

    private void SetReferencies(ReferencesForPlayerPage references)
    {
        if (placeForRawImage is not null && !RawImageSet)
        {
            var image = references.playerRawImage.Node;
            image.SetParent(placeForRawImage, keepWorldPose: false);
            (image.LocalScale, image.LocalPosition) = (Vector3.One, Vector3.Zero);
            image.SetActive(true);
            RawImageSet = true;
        }

        UIObjectRotator?.Init(references.playerObjectToRotate, references.camForPlayer);
        playerUI = references.PlayerCharacterUI.Get<PlayerCharacterUI>();
        navigationBarObject = references.NavigationBarObject;
    }

    /// <summary>
    /// The weapon the soldier is shown with: the one in the first weapon slot, as the inventory shows him, or the selected
    /// weapon while no slot holds one.
    /// </summary>
    private WeaponInfo? HeldWeapon()
    {
        var id = Save.SelectedInventoryWeaponInfos.FirstOrDefault()?.Id ?? Save.SelectedWeaponId;
        return config.Weapons.Find(weapon => weapon.Id == id);
    }

    private void PlayWeaponChange()
    {
        if (playerUI is null || HeldWeapon() is not { } weapon)
            return;

        playerUI.UpdateLook(weapon, Save.PlayerUpgradingStage, Save.UnlockedSkins.Count > 0);
        playerUI.WeaponChangeAnimation(weapon);
    }
}
