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

    // The types whose flying rewards are still on their way: the window waits for them all to land before it closes.
    private List<ItemType> SpawnedFlyingCurrencyTypes { get; } = [];
    private RewardedAdRequest? adRequest;
    private bool claimed;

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

    private IEnumerator<Wait> WeeklyRewardCoroutine(int rewardMultiplier)
    {
        ClaimWeeklyReward();
        yield return Wait.Until(() => !ViewsManager.CheckIfSceneLoad(SceneViewType.ChestReceivePopup)
            && !ViewsManager.CheckIfSceneLoad(SceneViewType.ChestReceivePopupNew));
        ClaimDailyReward(rewardMultiplier);
        cycle.CreateDailyLoginRewardInfos();
        dataManager.SaveAll(true, true);
    }

    /// <summary>Opens the cycle's chest, which its popup grants, and moves on to the next chest.</summary>
    private void ClaimWeeklyReward()
    {
        if (cycle.DueChestId is not { } chest)
            return;

        ViewsManager.ShowDialogPopup(SceneViewType.ChestReceivePopup, chest);
        cycle.ClaimChest();
    }

    private void ClaimDailyReward(int rewardMultiplier)
    {
        var day = cycle.Record.DayLoginStrike;
        var items = cycle.ClaimDay(rewardMultiplier);
        for (var place = 0; place < items.Count; place++)
        {
            if (items[place].IsFlyingCurrencys())
                ClaimFlyingCurrencys(items[place], View.GetGlobalPosOfRewardItem(day, place), CurrenciesGetted);
        }

        dataManager.SaveAll(true, true);
        Run(WaitingForHidenningWhenCan());
    }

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
        if (item.Type == ItemType.Xp)
            addPlayerXp.Dispatch(item.Amount);
        else
            currencyManager.AddCurrency(item.CastToCurrencyType(), item.Amount, saveImmediately: true, doSound: true, eventInfo: LoginRewardCycle.Flow);

        dataManager.LeaveOutOfLevelEarnings(item);
    }

    private void CurrenciesGetted(ItemType type) => SpawnedFlyingCurrencyTypes.Remove(type);

    private IEnumerator<Wait> WaitingForHidenningWhenCan()
    {
        yield return Wait.Until(() => SpawnedFlyingCurrencyTypes.Count == 0);
        yield return Wait.RealSeconds(View.timeToWaitAfterFlyingCurencys);
        View.Hide();
    }
}
