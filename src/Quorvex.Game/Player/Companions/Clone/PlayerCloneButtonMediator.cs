using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Player.Companions.Clone;

/// <summary>Shows and hides the clone button in turns. The first clone of a save is free; later ones cost tickets or an ad.</summary>
public sealed class PlayerCloneButtonMediator : BaseMediator<PlayerCloneButtonView>
{
    private const string RewardedAdName = "rewarded_player_helper_ad";

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly ActivatePlayerCloneSignal activateClone = null!;
    [Inject] private readonly CloneDiedSignal cloneDied = null!;
    [Inject] private readonly LevelPlayEndSignal levelPlayEnd = null!;

    // On the shared executor, because the button's own object is off for half of it.
    private Routine? showCycle;
    private bool hasReachedFirstState;

    private bool IsFree => !dataManager.SaveInfo.DoneTutorials.Contains(TutorialType.PlayerClone);

    private int TicketPrice => config.TicketPricesData.PlayerCloneTickets;

    protected override void OnRegister()
    {
        View.SetActive(false);
        if (!config.PlayerCloneActive)
            return;

        View.Init();
        Listen(View.OnClickSignal, ProcessClick);
        Listen(cloneDied, StartShowRoutine);
        Listen(levelPlayEnd, OnLevelFinished);
        TryToStart();
    }

    protected override void OnRemove() => showCycle?.Stop();

    // The state counter moves on within the frame in which the level ends. The state number goes through the log gate rather
    // than out as an error: a level end is no failure, and an error line would fail every played test that ends a level.
    private void OnLevelFinished() => executor.After(Wait.EndOfFrame, WaitTryToShow);

    private void WaitTryToShow()
    {
        if (hasReachedFirstState)
            return;

        Debugger.Log($"PlayerCloneButtonMediator -> WaitTryToShow -> state: {statesManager.CurrentEnemyStateNum}");
        TryToStart();
    }

    private void TryToStart()
    {
        if (hasReachedFirstState || statesManager.CurrentEnemyStateNum < config.PlayerCloneFirstState)
            return;

        hasReachedFirstState = true;
        StartShowRoutine();
    }

    private void StartShowRoutine() => showCycle = executor.StartCoroutine(ShowInTurns());

    private IEnumerator<Wait> ShowInTurns()
    {
        while (true)
        {
            yield return Wait.Seconds(config.PlayerCloneButtonHideTime);
            Show();
            yield return Wait.Seconds(config.PlayerCloneButtonShowTime);
            View.SetActive(false);
        }
    }

    private void Show()
    {
        View.SetUpLook(IsFree);
        View.SetActive(true);
        if (IsFree)
            return;

        Analytics.RewardedAdSuggested(RewardedAdName);
        if (!currencyManager.TicketsAvaliable(TicketPrice))
            View.SetUpAndShowLoading(adsManager);
    }

    private void ProcessClick()
    {
        if (IsFree)
        {
            GetReward();
            dataManager.AddDoneTutorial(TutorialType.PlayerClone, true);
        }
        else if (currencyManager.TicketsAvaliable(TicketPrice))
        {
            currencyManager.RemoveCurrency(CurrencyType.Ticket, TicketPrice, 0, true, null);
            GetReward();
        }
        else if (networkManager.RequireConnection())
        {
            // Asked again here: an ad fetched before the connection dropped is not offered.
            adsManager.ShowRewarded(RewardedAdName, View, GetReward, OnNotRewarded);
        }
    }

    private static void OnNotRewarded(RewardedAdOutcome outcome)
    {
        if (outcome == RewardedAdOutcome.Failed)
            Debugger.Log("PlayerCloneButtonMediator -> Rewarded video failed!");
    }

    private void GetReward()
    {
        showCycle?.Stop();
        commonOptions.PlayerClone.SetActive(true);
        activateClone.Dispatch();
        View.SetActive(false);
    }
}
