using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Player.Upgrades;

/// <summary>
/// Buys the player's next stage from the inventory mode's page: for coins once his experience has reached the stage's,
/// else for tickets, else for an ad. Every press tells the inventory to refresh its resources.
/// </summary>
public sealed class SimplePlayerUpgradePageMediator : BaseMenuPageMediator<SimplePlayerUpgradePageView>
{
    private const string StagePlacement = "rewarded_upgrade_stage";

    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly PlayerStatsUpdatedSignal playerStatsUpdated = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyUpdated = null!;
    [Inject] private readonly PlayerStageBuyer stageBuyer = null!;
    [Inject] private readonly UpdateInventoryResources updateInventoryResources = null!;

    private RewardedAdRequest? stageAd;
    private bool isShown;
    private bool isStatsUpdated;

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
        if (!stageBuyer.TryPay(StagePurchaseRules.Page, UpgradeStage) && stageAd is not { IsPending: true })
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

    private void UpgradeStage(bool isFromAd) => stageBuyer.RaiseStage(isFromAd, () =>
    {
        View.UpdateStats();
        isStatsUpdated = true;
    }, View.playerUI);
}
