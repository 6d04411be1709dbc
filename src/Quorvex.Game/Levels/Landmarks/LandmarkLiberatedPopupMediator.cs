/*
 * Runs the reward popup of a liberated landmark from opening to closing. Init takes the landmark
 * from the scene parameter, and Show offers the doubling for tickets or for an ad. Declining sends
 * the rewards once and hides after a delay; doubling credits them a second time and hides when a
 * receive popup has been unloaded. Both ways go through SendRewards, which blocks further input,
 * and end in Hide, which settles the chest and tells the map that the popup is closed.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Levels.Landmarks;

/// <summary>Pays a liberated landmark's rewards, twice over for an ad or tickets, and hands play back to the map.</summary>
public sealed class LandmarkLiberatedPopupMediator : BaseScenePopupMediator<LandmarkLiberatedPopupView>
{
    private const string DoublingPlacement = "additional_landmark_rewarded";

    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly SendFlyingCurrencySignal sendFlyingCurrency = null!;
    [Inject] private readonly LandmarkLiberatedPostPopupSignal popupClosed = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal sceneViewUnloaded = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly WonChest wonChest = null!;

    private List<ItemData> rewards = [];
    private string landmarkId = "";
    private bool blockInput;
    private RewardedAdRequest? doublingAd;

    private int TicketPrice => config.TicketPricesData.DoubleRewardTickets;
    /// <summary>
    /// Covers both a payout under way and an ad not yet decided, so that one popup cannot pay
    /// twice.
    /// </summary>
    private bool IsBusy => blockInput || doublingAd is { IsPending: true };

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        Listen(View.OnNoThanksButtonClick, ProcessNoThanksButtonClick);
        Listen(View.OnRewardButtonClick, ProcessRewardButtonClick);
        // The parameter must be a landmark that already has its definition; otherwise only the
        // error is logged and no rewards are set.
        if (sceneParameters is ILandmark { Info: { } info })
            Show(info);
        else
            Debugger.LogError("LandmarkLiberatedPopupMediator -> Enemy state ss NULL!");
    }

    protected override void Remove() => doublingAd?.Cancel();

    private void Show(LandmarkInfo info)
    {
        (rewards, landmarkId) = (info.WinRewards, info.Id);
        View.InitLandmarkValues(info);
        if (currencyManager.TicketsAvaliable(TicketPrice))
            View.ShowNoRewarded(TicketPrice);
        else
            View.Show();

        Analytics.RewardedAdSuggested(DoublingPlacement);
    }

    private void ProcessNoThanksButtonClick()
    {
        if (IsBusy)
            return;

        SendRewards();
        After(Wait.RealSeconds(View.timeBeforeHideAfterFlyingCurrencies), Hide);
    }

    private void ProcessRewardButtonClick()
    {
        if (IsBusy)
            return;

        // Asked again at the click, so the tickets held now decide, not those held when the popup
        // opened.
        if (currencyManager.TicketsAvaliable(TicketPrice))
        {
            currencyManager.RemoveCurrency(CurrencyType.Ticket, TicketPrice, doSound: true);
            ReceiveRewardsAfterRewarded();
        }
        else if (networkManager.RequireConnection())
        {
            doublingAd = adsManager.ShowRewarded(DoublingPlacement, View, ReceiveRewardsAfterRewarded, ProcessRewardedFailed);
        }
    }

    private static void ProcessRewardedFailed(RewardedAdOutcome outcome)
    {
        // An ad that ends without its reward leaves blockInput false, so the buttons answer again
        // once the request is no longer pending.
        if (outcome == RewardedAdOutcome.Failed)
            Debugger.LogError("LandmarkLiberatedPopupMediator -> The rewarded ad failed");
    }

    // The coins are credited when their icons arrive, by which time this popup may be gone.
    private void SendRewards()
    {
        blockInput = true;
        executor.After(Wait.RealSeconds(View.moneyReceiveDelay), PayRewards);
        // Zip pairs each reward with its cell by position and relies on the view having built the
        // cells in the order of the rewards.
        foreach (var (reward, cell) in rewards.Zip(View.CurrencyRewards))
        {
            sendFlyingCurrency.Dispatch(new FlyingCurrencyModel
            {
                showCase = ShowCase.RewardedButton,
                currencyType = reward.Type,
                amount = reward.Amount,
                sendingPosition = cell.Node,
            });
        }
    }

    /// <summary>The rewards themselves, as opposed to the bonus of a doubling, which the next start would not restore.</summary>
    private void PayRewards()
    {
        CreditRewards();
        // Taken off together with the credit; otherwise the same currencies would still be listed
        // for restoring after they were paid.
        dataManager.TakeOffRewardToRestore(landmarkId, RewardKinds.Currencies);
    }

    private void CreditRewards()
    {
        foreach (var reward in rewards)
            currencyManager.AddCurrency(reward.CastToCurrencyType(), reward.Amount, doSound: true);
    }

    /// <summary>
    /// Pays twice by two routes: SendRewards credits the rewards after moneyReceiveDelay, and
    /// CreditRewards credits them at once. A reward of 100 gives 100 now and 100 later, and its
    /// receive popup shows 200.
    /// </summary>
    private void ReceiveRewardsAfterRewarded()
    {
        SendRewards();
        CreditRewards();
        foreach (var reward in rewards)
        {
            List<ItemData> doubled = [new() { Type = reward.Type, ItemInfo = "", Amount = 2 * reward.Amount }];
            ViewsManager.ShowNotificationPopup(SceneViewType.ReceivePopup, doubled);
        }

        Listen<Action<SceneViewInfo>>(sceneViewUnloaded, OnSceneViewUnloaded);
    }

    private void OnSceneViewUnloaded(SceneViewInfo info)
    {
        if (info.Type != SceneViewType.ReceivePopup)
            return;

        // Removed at the first receive popup to unload, so that with several rewards Hide still
        // runs once.
        sceneViewUnloaded.RemoveListener(OnSceneViewUnloaded);
        Hide();
    }

    // What is left to restore loses each kind in the frame that pays it: the currencies may still be on their way.
    private void Hide()
    {
        if (View.Chest is { } chest)
            wonChest.Open(chest, landmarkId);
        else
            dataManager.TakeOffRewardToRestore(landmarkId, RewardKinds.Chest);

        View.Hide();
        // LandmarkMediator answers this by starting the cooldown and resuming play, and the effect
        // view by clearing the fireworks.
        popupClosed.Dispatch();
    }
}
