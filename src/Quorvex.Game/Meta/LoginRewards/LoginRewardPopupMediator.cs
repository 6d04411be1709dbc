using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Meta.LoginRewards;

/// <summary>
/// Opens the login reward, pays the day (twice over after an ad) and, on a chest day, the chest first; then closes once the
/// rewards have flown to their counters.
/// </summary>
public sealed class LoginRewardPopupMediator : BaseScenePopupMediator<LoginRewardPopupView>
{
    private const string AdditionalRewardedName = "additional_rewarded_name";

    [Inject] private readonly LoginRewardCycle cycle = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly SendFlyingCurrencySignal sendFlyingCurrency = null!;
    [Inject] private readonly AddPlayerXpSignal addPlayerXp = null!;
    [Inject] private readonly LoginBonusStartedSignal loginBonusStarted = null!;
    [Inject] private readonly WonChest wonChest = null!;

    // The types whose flying rewards are still on their way: the window waits for them all to land before it closes.
    private List<ItemType> SpawnedFlyingCurrencyTypes { get; } = [];
    private RewardedAdRequest? adRequest;
    private bool claimed;
    private PaidDay? claimedDay;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.OnClaimRewardButtonTouchedSignal, ClaimReward);
        Listen(View.OnClaimRewardX2ButtonTouchedSignal, ProcessRewardX2ButtonClick);
    }

    protected override void Init(object? sceneParameters)
    {
        cycle.EnsureCycle();
        loginBonusStarted.Dispatch();
        base.Init(sceneParameters);
        View.Init(cycle.Record);
        View.Show();
        if (config.EnableDailyLoginRewardV2)
            Analytics.RewardedAdSuggested(AdditionalRewardedName);
    }

    protected override void Remove() => adRequest?.Cancel();

    private void ClaimReward() => Claim(1);

    private void ProcessRewardX2ButtonClick()
    {
        if (!networkManager.RequireConnection())
        {
            View.ActivateButtons();
            return;
        }

        // Closed, failed or not there at all, an ad without its reward gives the buttons back and claims nothing.
        adRequest = adsManager.ShowRewarded(AdditionalRewardedName, View, () => Claim(2), View.ActivateButtons);
    }

    // One claim per opening: an ad's reward that comes after the day has been paid pays nothing more.
    private void Claim(int rewardMultiplier)
    {
        if (claimed)
            return;

        claimed = true;
        if (cycle.ChestIsDue)
            Run(WeeklyRewardCoroutine(rewardMultiplier));
        else
            ClaimDailyReward(rewardMultiplier);
    }

    // The chest's screen grants the chest as it opens. The day is paid, the chest recorded as given and the next cycle drawn
    // in that same frame, so that one write holds them all: a kill while the chest shows can neither pay it again at the next
    // start nor lose the day. The day's rewards fly to their counters once the chest's screen has closed.
    private IEnumerator<Wait> WeeklyRewardCoroutine(int rewardMultiplier)
    {
        ClaimWeeklyReward(() =>
        {
            cycle.ClaimChest();
            PayDay(rewardMultiplier, withTheChest: true);
        });
        yield return Wait.Until(() => !ViewsManager.CheckIfSceneLoad(SceneViewType.ChestReceivePopup)
            && !ViewsManager.CheckIfSceneLoad(SceneViewType.ChestReceivePopupNew));
        SendDay(claimedDay ?? PayDay(rewardMultiplier, withTheChest: true));
    }

    /// <summary>Opens the cycle's chest, which its popup grants; <paramref name="granted"/> runs in that frame, once.</summary>
    private void ClaimWeeklyReward(Action granted)
    {
        if (cycle.DueChestId is not { } chest)
            return;

        wonChest.Open(chest, () =>
        {
            // Where the chest's screen never opened, the day was paid without it: a later screen of that chest is not this claim's.
            if (claimedDay is null)
                granted();
        });
    }

    private void ClaimDailyReward(int rewardMultiplier) => SendDay(PayDay(rewardMultiplier, withTheChest: false));

    /// <summary>
    /// Records the claim of the day and credits the flying currencies it pays. On its own the day is written at once; with the
    /// chest, which its screen grants later in this frame, it draws the next cycle and leaves the write to the frame's end.
    /// </summary>
    private PaidDay PayDay(int rewardMultiplier, bool withTheChest)
    {
        var day = cycle.Record.DayLoginStrike;
        var items = cycle.ClaimDay(rewardMultiplier);
        List<(ItemData Item, int Place)> flying = [];
        for (var place = 0; place < items.Count; place++)
        {
            var item = items[place];
            if (!item.IsFlyingCurrencys())
                continue;

            flying.Add((item, place));
            if (item.Type == ItemType.Xp)
                addPlayerXp.Dispatch(item.Amount);
            else
                currencyManager.AddCurrency(item.CastToCurrencyType(), item.Amount, saveImmediately: true, doSound: true, eventInfo: LoginRewardCycle.Flow);

            dataManager.LeaveOutOfLevelEarnings(item);
        }

        if (withTheChest)
        {
            cycle.CreateDailyLoginRewardInfos();
            dataManager.SaveAll(false, true);
            dataManager.SaveToFile(ignoreCombat: true);
        }
        else
        {
            dataManager.SaveAll(true, true);
        }

        claimedDay = new PaidDay(day, flying);
        return claimedDay;
    }

    /// <summary>Sends the paid rewards from their places in the day's window; the window closes once they have all landed.</summary>
    private void SendDay(PaidDay paid)
    {
        foreach (var (item, place) in paid.Items)
            ClaimFlyingCurrencys(item, View.GetGlobalPosOfRewardItem(paid.Day, place), CurrenciesGetted);

        Run(WaitingForHidenningWhenCan());
    }

    // The day's record and its credit were written together before the flight starts.
    private void ClaimFlyingCurrencys(ItemData item, Node from, Action<ItemType> onSent)
    {
        sendFlyingCurrency.Dispatch(new FlyingCurrencyModel
        {
            showCase = ShowCase.DailyLoginReward,
            currencyType = item.Type,
            amount = item.Amount,
            sendingPosition = from,
            OnSendCompleteCallback = onSent,
        });
        SpawnedFlyingCurrencyTypes.Add(item.Type);
    }

    private void CurrenciesGetted(ItemType type) => SpawnedFlyingCurrencyTypes.Remove(type);

    private sealed record PaidDay(int Day, List<(ItemData Item, int Place)> Items);

    private IEnumerator<Wait> WaitingForHidenningWhenCan()
    {
        yield return Wait.Until(() => SpawnedFlyingCurrencyTypes.Count == 0);
        yield return Wait.RealSeconds(View.timeToWaitAfterFlyingCurencys);
        View.Hide();
    }
}
