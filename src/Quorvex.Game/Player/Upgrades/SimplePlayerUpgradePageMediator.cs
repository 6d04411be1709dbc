using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Player.Upgrades;

/// <summary>
/// Buys the player's next stage from the inventory mode's page: for coins once his experience has reached the stage's,
/// else for tickets, else for an ad. Every press tells the inventory to refresh its resources.
/// </summary>
public sealed class SimplePlayerUpgradePageMediator : BaseMenuPageMediator<SimplePlayerUpgradePageView>
{
    private const string StagePlacement = "rewarded_upgrade_stage";
    private const string StageItemPrefix = "player_upgrade_";

    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly PlayerStatsUpdatedSignal playerStatsUpdated = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyUpdated = null!;
    [Inject] private readonly PlayerLevelUpgradedSignal playerLevelUpgraded = null!;
    [Inject] private readonly UpdateInventoryResources updateInventoryResources = null!;

    private RewardedAdRequest? stageAd;
    private bool isShown;
    private bool isStatsUpdated;

    private SaveInfo Save => DataManager.SaveInfo;

    /// <summary>Opens the page outside the menu, for the popup that hosts it.</summary>
    public void ForceShowNotFromMenu()
    {
        View.Init(null);
        Show();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.OnUpgradePlayerClickSignal, ProcessUpgradePlayerButtonClick);
        Listen(currencyUpdated, _ =>
        {
            if (isShown)
                View.UpdateStats();
        });
    }

    protected override void OnRemove() => stageAd?.Cancel();

    protected override void Show()
    {
        isShown = true;
        base.Show();
        isStatsUpdated = false;
        Analytics.RewardedAdSuggested(StagePlacement);
    }

    protected override void Hide()
    {
        isShown = false;
        if (isStatsUpdated)
            playerStatsUpdated.Dispatch();

        base.Hide();
    }

    private void ProcessUpgradePlayerButtonClick()
    {
        var stage = Save.PlayerUpgradingStage;
        var cost = statsHelper.GetCurrentPlayerLevelUpgradeCost();
        var tickets = config.TicketPricesData.PlayerUpgradeTickets;
        if (Save.PlayerXp >= statsHelper.GetNextPlayerUpgradingStageXpValue() && currencyManager.IsEnoughCurrency(CurrencyType.Soft, cost))
        {
            var flow = new EventFlowInfo(CurrencyFlowItemType.PlayerUpgrade, StageItemPrefix + stage, ResourceFlowReason.Progression);
            currencyManager.RemoveCurrency(CurrencyType.Soft, cost, statsHelper.GetNextPlayerLevelUpgradeCost(), doSound: true, flow);
            UpgradeStage(isFromAd: false);
            eventsManager.LogObjectUpgrade(ObjectUpgradeType.PlayerStage, ObjectUpgradeWay.Soft, stage);
        }
        else if (currencyManager.TicketsAvaliable(tickets))
        {
            currencyManager.RemoveCurrency(CurrencyType.Ticket, tickets, tickets, doSound: true);
            UpgradeStage(isFromAd: false);
            eventsManager.LogObjectUpgrade(ObjectUpgradeType.PlayerStage, ObjectUpgradeWay.Ticket, stage);
        }
        else if (stageAd is not { IsPending: true })
        {
            // The reward counts only while the page is shown.
            stageAd = adsManager.ShowRewarded(StagePlacement, View, () =>
            {
                if (isShown)
                    UpgradeStage(isFromAd: true);
            });
        }

        updateInventoryResources.Dispatch();
    }

    private void UpgradeStage(bool isFromAd)
    {
        var stageBefore = Save.PlayerUpgradingStage;
        if (!statsHelper.IsPlayerLevelMax())
        {
            Save.PlayerUpgradingStage++;
            playerLevelUpgraded.Dispatch();
        }

        View.UpdateStats();
        isStatsUpdated = true;
        if (isFromAd)
            eventsManager.LogObjectUpgrade(ObjectUpgradeType.PlayerStage, ObjectUpgradeWay.RV, stageBefore);

        eventsManager.LogClasterEvent(ClasterEventType.PlayerUpgrade, Save.PlayerUpgradingStage);
        DataManager.SaveAll();
        View.playerUI?.ShowPlayerUpgradeFx();
        SoundsManager.PlayByType(SoundType.PlayerUpgrade);
    }
}
