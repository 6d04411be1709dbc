/*
 * Runs one showing of the offer, from the list passed as scene parameters to the applied
 * power-ups. Init hands the list to the view and starts the timer; the view's two signals then
 * lead to a ticket payment or a rewarded ad, and success on either path ends in PowerUpsManager
 * and View.Hide. The pending ad request is shared state: it blocks further choices and delays the
 * timed close.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Player.PowerUps.Popup;

/// <summary>
/// Takes one offered power-up for tickets or an ad, or all of them for one ad. The popup closes by itself after a while, but not
/// while its own ad is showing, since the reward would then find no one to pay it.
/// </summary>
public sealed class PowerUpsPopupMediator : BaseScenePopupMediator<PowerUpsPopupView>
{
    private const string PlacementPrefix = "PowerUp";
    private const string ClaimAllPlacement = "ClaimAll";

    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly PowerUpsManager powerUpsManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly PowerUpsOptions options = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;

    private List<PowerUp> powerUps = [];
    private PowerUp? selectedPowerUp;
    private RewardedAdRequest? pendingAd;
    private Routine? timedClose;

    private bool IsAdShowing => pendingAd is { IsPending: true };

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        Listen(View.PowerUpChosen, ProcessPowerUpChosen);
        Listen(View.ClaimAllButtonClickedSignal, ProcessClaimAllClick);
        if (sceneParameters is List<PowerUp> offer)
        {
            powerUps = offer;
            View.SetUp(offer);
            View.Show();
            offer.ForEach(powerUp => Analytics.RewardedAdSuggested(PlacementOf(powerUp)));
            timedClose = executor.StartCoroutine(CloseInTime());
        }
        else
        {
            Debugger.LogError("No power-ups!");
            Node.SetActive(false);
        }

        Analytics.RewardedAdSuggested(ClaimAllPlacement);
    }

    protected override void Remove()
    {
        // Either may be null: the timer without an offer, the request when no ad was started.
        timedClose?.Stop();
        pendingAd?.Cancel();
    }

    private static string PlacementOf(PowerUp powerUp) => PlacementPrefix + powerUp.Type;

    private IEnumerator<Wait> CloseInTime()
    {
        yield return Wait.RealSeconds(options.WindowShowTime);
        // With a show time of 10 seconds and an ad pending from second 8 to 38, the close comes at
        // about 38. A reward may have hidden the popup by then, hence the check below.
        yield return Wait.While(() => IsAdShowing);

        if (View.Node.IsLive)
            View.Hide();
    }

    private void ProcessPowerUpChosen(PowerUp powerUp, int price)
    {
        // A second choice during an ad would replace selectedPowerUp, which GetReward reads when
        // the ad pays out.
        if (IsAdShowing)
            return;

        selectedPowerUp = powerUp;
        // Ends the run of refusals counted by the view: at a hot threshold of 3, that rule needs
        // three new ones.
        GlobalData.I.PowerUpsSkiped = 0;
        // The view passes a price above 0 only if the tickets were available at set-up; otherwise
        // it passes 0, which leads to the ad.
        if (price > 0)
        {
            currencyManager.RemoveCurrency(CurrencyType.Ticket, price, doSound: true);
            GetReward();
            return;
        }

        if (!networkManager.RequireConnection())
            return;

        eventsManager.LogPowerUpButtonClick(powerUp.Type.ToString());
        pendingAd = adsManager.ShowRewarded(PlacementOf(powerUp), View, () =>
        {
            eventsManager.LogPowerUpFinished(powerUp.Type.ToString());
            GetReward();
        }, ProcessRewardedFailed);
    }

    private void ProcessClaimAllClick()
    {
        if (IsAdShowing)
            return;

        GlobalData.I.PowerUpsSkiped = 0;
        if (!networkManager.RequireConnection())
            return;

        powerUps.ForEach(powerUp => eventsManager.LogPowerUpButtonClick(powerUp.Type.ToString()));
        pendingAd = adsManager.ShowRewarded(ClaimAllPlacement, View, () =>
        {
            powerUps.ForEach(powerUp => eventsManager.LogPowerUpFinished(powerUp.Type.ToString()));
            powerUpsManager.ApplyPowerUps(powerUps);
            View.Hide();
        }, ProcessRewardedFailed);
    }

    private void GetReward()
    {
        powerUpsManager.ApplyPowerUp(selectedPowerUp!);
        View.Hide();
    }

    /// <summary>
    /// The popup stays open, so the player can choose again once the request is no longer pending.
    /// </summary>
    private static void ProcessRewardedFailed(RewardedAdOutcome outcome)
    {
        if (outcome == RewardedAdOutcome.Failed)
            Debugger.Log("PowerUpsPopupMediator -> Rewarded video failed!");
    }
}
