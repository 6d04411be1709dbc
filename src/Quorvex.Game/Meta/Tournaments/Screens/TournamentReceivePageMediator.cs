using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Meta.Tournaments.Screens;

/// <summary>
/// Pays the prizes that the popup shows, once, or twice over after an ad. The prizes are those it was opened with: by the
/// time the player claims, the cycle has moved on to the next tournament.
/// </summary>
public sealed class TournamentReceivePageMediator : BaseScenePopupMediator<TournamentReceivePageView>
{
    private const string TournamentRewardedName = "tournament_rewarded";

    [Inject] private readonly RewardSystem rewardSystem = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly BotSystem botSystem = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;

    private List<PrizeItem> prizes = [];
    private List<ItemData> itemDatas = [];
    private RewardedAdRequest? adRequest;
    private bool isRewardAdded;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        prizes = sceneParameters as List<PrizeItem> ?? [];
        View.skipButton.Clicked += () => ProcessClaimClicked(1);
        View.claimButtonX2.Clicked += ProcessClaimX2Clicked;

        // Prizes still in the save were left unclaimed by a kill: their tournament has already been ended and told.
        var save = dataManager.SaveInfo;
        var endsTournament = save.LastTournamentRewards.Count == 0;
        if (endsTournament)
        {
            var name = config.TournamentInfos.CurrentIn(save).Name;
            eventsManager.LogTournamentFinished($"Tournaments:Tournament_{name}:Finished");
            eventsManager.LogTournamentFinalRank($"Tournaments:Tournament_{name}:FinalRank_{botSystem.GetPlayerRank()}");
        }

        Analytics.RewardedAdSuggested(TournamentRewardedName);

        // Kept until claimed, in the write that moves the cycle on, so that a kill now leaves them to the next start.
        save.LastTournamentRewards = prizes.ConvertAll(prize => new PrizeItem(prize));
        dataManager.SaveToFile();
        View.SetUp(ChestItemsOf(prizes), ChestVisualType.ChestBox_3, endsTournament);
        View.Show();
        AddX2ClaimItems(prizes);
    }

    protected override void Remove() => adRequest?.Cancel();

    private void ProcessClaimClicked(int rewardMultiplier)
    {
        if (!isRewardAdded)
        {
            isRewardAdded = true;
            var paid = prizes.ConvertAll(prize => new PrizeItem(prize) { Amount = prize.Amount * rewardMultiplier });
            rewardSystem.DistributeRewards(paid);

            // Emptied rather than dropped: once loaded, the save always holds this list.
            dataManager.SaveInfo.LastTournamentRewards = [];
            dataManager.CheckAndSaveToFile(false);
            soundsManager.PlayByType(SoundType.LevelAchievement);
            if (rewardMultiplier == 2)
                ViewsManager.ShowNotificationPopup(SceneViewType.ReceivePopup, itemDatas);
        }

        View.Hide();
    }

    /// <summary>The chest deals the currency prizes, the only ones paid.</summary>
    private static List<(ChestSlotContentItemType Type, ChestSlotItemConfigInfo Item)> ChestItemsOf(List<PrizeItem> won) =>
        [.. won.Where(prize => prize.isCurrency).Select(prize => (ChestSlotContentItemType.Currency,
            (ChestSlotItemConfigInfo)new ChestSlotCurrencyItemConfigInfo { CurrencyType = prize.CurrencyType, CalculatedRandomAmount = prize.Amount }))];

    /// <summary>What the doubled claim shows it paid: each currency prize twice over.</summary>
    private void AddX2ClaimItems(List<PrizeItem> won) => itemDatas = [.. won.Where(prize => prize.isCurrency).Select(prize =>
        new ItemData(prize.CurrencyType == CurrencyType.Soft ? ItemType.Currency_Soft : ItemType.Currency_Hard, "", prize.Amount * 2))];

    // A claim already taken leaves the doubled one nothing to pay: no ad is played for it while the popup fades away.
    private void ProcessClaimX2Clicked()
    {
        if (isRewardAdded || !networkManager.RequireConnection())
            return;

        View.claimButtonX2.Interactable = false;
        adRequest = adsManager.ShowRewarded(TournamentRewardedName, View, () =>
        {
            Log.Info("Tournament reward ad watched successfully");
            ProcessClaimClicked(2);
        }, ProcessRewardedFailed);
    }

    // Either way the doubled claim stays shut and the plain one stays open; only an ad that could not be shown is an error,
    // not one the player left or one there was none of.
    private static void ProcessRewardedFailed(RewardedAdOutcome outcome)
    {
        if (outcome == RewardedAdOutcome.Failed)
            Debugger.LogError("Tournament reward ad failed!");
    }
}
