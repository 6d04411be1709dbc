/*
 * Connects a landmark's view to the game: it decides whether the landmark is on the map, fills its
 * panel and charges for entry. OnRegister either switches the node off and listens to nothing, or
 * sets up the view and then subscribes to its signals. A click on the panel goes through
 * ProcessClick, which takes the fee for the current start type and calls Enter, and Enter starts
 * the fight. An ad entry takes a detour through ProcessRewardedButtonClick and reaches Enter only
 * from the ad's callback.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Levels.Landmarks;

/// <summary>Puts a landmark on the map once its state is captured, and takes the entry fee. The fight is in the other half.</summary>
public sealed partial class LandmarkMediator : BaseMediator<LandmarkView>
{
    private const string EntryPlacement = "landmark_additional_rewarded";

    [Inject] private readonly LandmarksManager landmarksManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly ItemPartOptions itemPartOptions = null!;
    [Inject] private readonly HintsManager hintsManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyUpdated = null!;
    [Inject] private readonly LandmarkLiberatedPostPopupSignal popupClosed = null!;
    [Inject] private readonly StartAttackSignal startAttack = null!;
    [Inject] private readonly ProcessStateWinSignal stateWon = null!;
    [Inject] private readonly OnLandmarkLiberationFailedSignal liberationFailed = null!;
    [Inject] private readonly StartLandmarkLiberatedEffectSignal liberatedEffect = null!;
    [Inject] private readonly ForceWinLevelSignal forceWinLevel = null!;

    private RewardedAdRequest? entryAd;

    /// <summary>
    /// Valid only once OnRegister has got past its check for a missing definition.
    /// </summary>
    private LandmarkInfo Info => View.Info!;
    private int StateNumber => statesManager.CurrentEnemyStateNum;
    private int PlayerLevel => statsHelper.GetCurrentPlayerXpLevel();
    private int Coins => currencyManager.Currencies[CurrencyType.Soft];

    protected override void OnRegister()
    {
        // A definition given to the view earlier is kept; otherwise it is looked up by id, and may
        // still be null if the config has none.
        if (View.Info is null)
            View.InitInfo(config.LandmarkInfos.FirstOrDefault(info => info.Id == View.LandmarkInfoId));

        // The comparison is strict: a landmark with StateNumber 3 stays hidden while the current
        // enemy state is 3 and appears when it is 4.
        if (!config.LandmarksEnabled || View.Info is null || Info.StateNumber >= StateNumber)
        {
            Node.SetActive(false);
            return;
        }

        View.Init();
        InitInfoPanel();
        CheckCooldown();
        landmarksManager.CurrentLandmarksOnMap.Add(View);

        Listen(View.infoPanel.OnClickSignal, ProcessClick);
        Listen(View.OnInfoPanelNeedToShowSignal, ShowInfoPanel);
        Listen(View.OnSpawnSignal, ProcessSpawnEnemy);
        // Brings the landmark back into use when its cooldown runs out while the map is open.
        Listen(View.timerPanel.EndCooldown, View.EndCooldown);
        Listen(currencyUpdated, ProcessCurrencyAmountUpdated);
        Listen(popupClosed, ProcessPostLandmarkLiberatedPopupLogic);
        Listen(startAttack, ProcessStartAttack);
        Listen(stateWon, ProcessAttackFinisehd);
        Listen(liberationFailed, ProcessLandmarkLiberationFailed);
        // This signal and the two below concern any landmark's fight, so the visuals of all
        // registered landmarks go and return together.
        Listen(onLandmarkLiberationTimerStarted, View.DisableVisual);
        Listen(liberatedEffect, View.EnableLandmarkVisualIfPossible);
        Listen(onLandmarkLiberationFinished, View.EnableLandmarkVisualIfPossible);
        Listen(forceWinLevel, FinishLandmark);
    }

    protected override void OnRemove()
    {
        // Added by hand when a fight starts, not through Listen, so it is also removed by hand in
        // case the landmark goes in mid-fight.
        enemyDead.RemoveListener(ProcessEnemyDead);
        landmarksManager.CurrentLandmarksOnMap.Remove(View);
    }

    private void ProcessStartAttack() => View.ProcessStateAttackStarted();

    private void ProcessAttackFinisehd() => View.ProcessStateAttackFinished();

    private void InitInfoPanel()
    {
        // A copy, because the chest is added to it for display. Added to Info.WinRewards itself,
        // it would be paid out and saved as if it were a currency.
        List<ItemData> rewards = [.. Info.WinRewards];
        var chest = config.EnableMenu ? AddChestItemRewardToInfoPanelWinRewardsIfNeed(rewards) : null;
        // The prices are read once here, and the panel keeps them for as long as the landmark is
        // registered.
        View.infoPanel.InitData(new LandmarkInfoPanelData(
            Info.NameKey, rewards, Info.LandmarkDifficulty, config.LandmarksEntryHardCost, config.TicketPricesData.LandmarkStartTickets)
        {
            ChestIcon = itemPartOptions.ChestVisuals.Find(visual => visual.VisualType == chest?.VisualType)?.ChestSprite,
        });
    }

    /// <summary>Adds the chest that liberating the landmark gives, when it gives one, as one more reward cell.</summary>
    private ChestConfigInfo? AddChestItemRewardToInfoPanelWinRewardsIfNeed(List<ItemData> rewards)
    {
        var chest = landmarksManager.GetLandmarkLiberationChestReward(Info.Id);
        if (chest is not null)
            rewards.Add(new ItemData { Type = ItemData.GetItemTypeFromChestVisualType(chest.VisualType), Amount = 1 });

        return chest;
    }

    private void CheckCooldown()
    {
        // A landmark that has no cooldown end, or one already past, stays open for entry.
        if (landmarksManager.GetCooldownEnd(Info) is { } end && end > DateManager.Now)
            View.SetCooldown(end);
    }

    private void ShowInfoPanel()
    {
        // Tested here as well as in ProcessClick: here it keeps the panel from opening during a
        // fight, there it stops a click on one already open.
        if (GlobalData.I.LiberationInProgress)
            return;

        UpdateEnterButtonState();
        // Until the tutorial is recorded as done, the landmark hint is switched off when the panel
        // opens.
        if (!dataManager.SaveInfo.DoneTutorials.Contains(TutorialType.Landmarks))
            hintsManager.GetHintByType(HintType.Landmark)?.Disable();

        View.infoPanel.Show();
        Analytics.RewardedAdSuggested(EntryPlacement);
    }

    private void UpdateEnterButtonState()
    {
        View.infoPanel.UpdateButton(landmarksManager.GetLandmarkStartType());
        View.infoPanel.SetFreeAttempts(dataManager.SaveInfo.LandmarkFreeAttemptsCount, config.LandmarksFreeAttemptsCount);
    }

    private void ProcessCurrencyAmountUpdated(CurrencyType type)
    {
        // Hard currency can change which start type applies, so an open panel is refreshed. A
        // hidden one is brought up to date when it next opens.
        if (type == CurrencyType.Hard && View.infoPanel.IsShowing)
            UpdateEnterButtonState();
    }

    // Every fee is taken before the fight starts: after that it would only leave the fight's copy of the save.
    private void ProcessClick()
    {
        // A pending ad blocks the click too; otherwise a second fee could be taken while the first
        // entry is still undecided.
        if (GlobalData.I.LiberationInProgress || entryAd is { IsPending: true })
            return;

        // Worked out afresh instead of taken from the button pressed, so the fee follows what the
        // player has at this moment.
        switch (landmarksManager.GetLandmarkStartType())
        {
            case LandmarkStartType.Free:
                dataManager.SaveInfo.LandmarkFreeAttemptsCount--;
                // Written out before Enter, so the spent attempt is in the save by the time the
                // fight switches to its own copy.
                dataManager.CheckAndSaveToFile(false);
                Enter(LandmarkStartType.Free);
                break;
            case LandmarkStartType.Paid:
                currencyManager.RemoveCurrency(CurrencyType.Hard, config.LandmarksEntryHardCost, doSound: true);
                Enter(LandmarkStartType.Paid);
                eventsManager.LogLandmarkEntrancePurchased(Info.Id, CurrencyType.Hard, config.LandmarksEntryHardCost);
                break;
            case LandmarkStartType.RVTicket:
                currencyManager.RemoveCurrency(CurrencyType.Ticket, config.TicketPricesData.LandmarkStartTickets, doSound: true);
                Enter(LandmarkStartType.RVTicket);
                break;
            case LandmarkStartType.RV:
                ProcessRewardedButtonClick();
                break;
        }
    }

    private void ProcessRewardedButtonClick()
    {
        if (!networkManager.RequireConnection())
            return;

        // The fight starts only from the reward callback, so an ad that does not pay out leaves
        // the panel as it was and charges nothing.
        entryAd = adsManager.ShowRewarded(EntryPlacement, View, () => Enter(LandmarkStartType.RV));
    }

    private void Enter(LandmarkStartType startType)
    {
        // Runs before the log call, so the coins logged are those held once the fee is paid and
        // the fight is set up.
        ProcessStartLandmarkLiberation();
        eventsManager.LogLandmarkEntered(Info.Id, startType, StateNumber, PlayerLevel, Coins);
    }
}
