using System.Globalization;

namespace Quorvex.Game.Player.Upgrades;

/// <summary>
/// The upgrade screen of the mode without the inventory: above, the player's stage, its stats and what the next one costs;
/// below, a card for every weapon, on which weapons are unlocked, upgraded and chosen.
/// </summary>
public sealed partial class PlayerUpgradePopupView : BaseScenePopupView
{
    public required List<PlayerUpgradeStatsPanel> statsPanels;
    public Button? closeButton;

    /// <summary>The soldier's panel above the list, and the list's heading, which the upgrade lesson's caption keeps off.</summary>
    public Node? stagePanel;
    public Node? weaponsHeading;
    public required Button levelUpgradeWithAdButton;
    public required Button levelUpgradeWithCoinsButton;
    public required Label upgradeCoinsText;
    public required Label priceText;
    public required Node ticketsUpgrade;
    public required Node rewardedUpgrade;
    public required StatisticsUpgradeAnimation StatisticsUpgradeAnimation;
    public required ButtonLoading buttonLoading;
    // The soldier and the stage lie within the popup's body, which fades out as it hides: no other group needs a fade of its own.
    public PlayerCharacterUI? playerUI;

    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly PlayerStageBuyer stageBuyer = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly SetActiveStateForScrollInPlayerUpgradePopUpSignal setScrollActive = null!;

    public Signal OnUpgradePlayerClickSignal { get; } = new();

    public Signal OnCloseButtonClick { get; } = new();

    // The upgrade lesson switches scrolling off as the popup's scene arrives, before the popup has initialised.
    protected override void OnCreated() => setScrollActive.AddListener(SetScrollActive);

    public override void Init()
    {
        base.Init();
        StatisticsUpgradeAnimation.Init();
        levelUpgradeWithAdButton.Clicked += OnUpgradePlayerClickSignal.Dispatch;
        levelUpgradeWithCoinsButton.Clicked += OnUpgradePlayerClickSignal.Dispatch;
        if (closeButton is not null)
            closeButton.Clicked += OnCloseButtonClick.Dispatch;

        OnHidden.AddListener(AfterHidden);
        CreateWeaponPanels();
        UpdateStats();
    }

    public override void Show()
    {
        playerUI?.Node.SetActive(true);
        UpdateStats();
        base.Show();
        UpdateWeapons();
        if (scrollRect.Enabled && config.ScrollToSelectedWeapon && selectedPanel is not null)
            ScrollTo(selectedPanel.Node);

        playerUI?.WeaponChangeAnimation(weaponsManager.SelectedWeapon);
    }

    // The currency service is injected and fills its balances with every currency as the game starts, so there is no missing
    // service, balance or coin entry to report here.
    public void UpdateStats()
    {
        var cost = statsHelper.GetCurrentPlayerLevelUpgradeCost();
        var isMax = statsHelper.IsPlayerLevelMax();
        var canCoins = stageBuyer.CanPayWithCoins(StagePurchaseRules.Popup);
        if (canCoins)
            upgradeCoinsText.Text = cost.ToString(CultureInfo.InvariantCulture);

        levelUpgradeWithCoinsButton.Node.SetActive(canCoins && !isMax);
        levelUpgradeWithAdButton.Node.SetActive(!canCoins && !isMax);
        PlayerUpgradeStatsPanel.ShowAll(statsPanels, StatisticsUpgradeAnimation, statsHelper, config, isMax, static _ => 0);

        var tickets = config.TicketPricesData.PlayerUpgradeTickets;
        priceText.Text = "<sprite index=0>" + tickets;
        StageAdButton.Show(this, AdsManager, buttonLoading, ticketsUpgrade, rewardedUpgrade, currencyManager.TicketsAvaliable(tickets));
    }
}
