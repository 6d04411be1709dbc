namespace Quorvex.Game.Meta.Tournaments;

/// <summary>Keeps the cycle of tournaments by the clock: starts, resumes and ends them, and lets the bots play meanwhile.</summary>
public sealed class TournamentManager
{
    // A long absence costs a bounded number of bot updates; the time beyond is dropped.
    private const int MaxCatchUpUpdates = 100;
    private const int MaxUpdatesAtStart = 500;
    private const float TimerPollSeconds = 2;
    private const float WaitingPollSeconds = 5;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly CoroutineExecutor coroutineExecutor = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly GoalSystem goalSystem = null!;
    [Inject] private readonly RewardSystem rewardSystem = null!;
    [Inject] private readonly BotSystem botSystem = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly InitializeOptions initializeOptions = null!;
    [Inject] private readonly TournamentStartedSignal tournamentStarted = null!;
    [Inject] private readonly TournamentEndedSignal tournamentEnded = null!;
    [Inject] private readonly TournamentPendingSignal tournamentPending = null!;
    [Inject] private readonly AttackFinishedSignal attackFinished = null!;

    // The timer of a running tournament or the wait for the next; never both, or a tournament could be ended twice.
    private Routine? routine;

    // The prizes of the final-reward popup that waits for the loading screen to go, if one waits.
    private List<PrizeItem>? waitingPrizes;

    // Real time from which the bots are timed while the clock stands behind their last update, as it does once set back.
    private float? behindSince;

    public Signal OnBotsSimulationUpdated { get; } = new();

    public float TimeUntilNextUpdate { get; private set; }

    /// <summary>
    /// The place, counted from 0, and the index of the finished tournament whose prizes were left unclaimed, taken before a new
    /// tournament can replace its leaderboard and its index at this start; none when no prizes were left.
    /// </summary>
    public (int Rank, int TournamentIndex)? UnclaimedPrizesStanding { get; private set; }

    private SaveInfo Save => dataManager.SaveInfo;

    private DateTime Now => DateManager.Now;

    // On land from the attack to the flag's capture, at sea until the crossing is won or given up.
    private bool IsFightGoing => gameModel.IsLevelGoing || statesManager.WaterLevelInProgress;

    public void Init()
    {
        if (!config.EnableTournaments)
            return;

        attackFinished.AddListener(CheckAndStartTournament);
        goalSystem.Init();
        OfferUnclaimedPrizes();
        CheckAndStartTournament();
    }

    public bool IsTournamentEnabled() => config.EnableTournaments;

    public DateTime GetTournamentStartTime() =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(config.TournamentStartTime), Time.Clock.LocalTimeZone).DateTime;

    public TournamentInfo GetCurrentTournament() => config.TournamentInfos.CurrentIn(Save);

    public TimeSpan GetRemainingTime() => Save.TournamentEndTime > Now ? Save.TournamentEndTime - Now : TimeSpan.Zero;

    /// <summary>Works out from the clock and the save whether a tournament is running, and acts on it.</summary>
    public void CheckAndStartTournament()
    {
        if (!config.EnableTournaments && statesManager.CurrentEnemyStateNum < config.StartingFromLevel)
            return;

        var seconds = (Now - GetTournamentStartTime()).TotalSeconds;
        if (TournamentSchedule.At(config.TournamentInfos ?? [], seconds) is not { } schedule)
            Debugger.LogError("TournamentInfos is empty or null!");
        else if (!schedule.IsRunning)
            WaitUntil(GetTournamentStartTime().AddSeconds(schedule.StartSeconds));
        else if (Save.IsTournamentActive && Save.TournamentEndTime > Now)
            Resume();
        else
            StartNewTournament(schedule.Index, schedule.StartSeconds, UpdatesIn(seconds - schedule.StartSeconds, MaxUpdatesAtStart));
    }

    /// <param name="elapsedSeconds">When its window began, counted from the start of the cycle.</param>
    public void StartNewTournament(int tournamentIndex, double elapsedSeconds, int updatesToSimulate)
    {
        var info = config.TournamentInfos[tournamentIndex];
        var start = GetTournamentStartTime().AddSeconds(elapsedSeconds);

        Save.IsTournamentActive = true;
        Save.CurrentTournamentIndex = tournamentIndex;
        Save.TournamentEndTime = start.AddHours(info.DurationHours);
        Save.NextTournamentStartTime = Save.TournamentEndTime.AddHours(info.TimeTillNextTournamentHours);
        Save.TournamentGoal = goalSystem.CreateNewGoal(info.GoalConfig);
        Save.PlayerScore = 0;
        Save.PlayerProgressPerHour = 0;
        Save.LastProgressUpdate = start;
        Save.EnteredTournament = false;
        dataManager.CheckAndSaveToFile(false);

        botSystem.GenerateBots();
        Replay(UpdatesIn(TournamentSchedule.Duration(info), updatesToSimulate));
        Save.LastTournamentUpdateTime = Now;
        tournamentStarted.Dispatch();
        Follow(TournamentTimerRoutine());
    }

    public void EndTournament()
    {
        Save.IsTournamentActive = false;
        tournamentEnded.Dispatch(rewardSystem.CalculateRewards(1));
        ShowFinalRewards(rewardSystem.CalculateRewards(1));
        dataManager.SaveAll(true, false);
    }

    // A tournament that ran out while the game was closed ends during start-up: its prizes wait for the map to show. Prizes
    // that come while others wait join them on one popup, for the queue holds one final-reward popup and drops a second.
    private void ShowFinalRewards(List<PrizeItem> prizes)
    {
        if (waitingPrizes is { } waiting)
        {
            waitingPrizes = PrizeItem.Merge([.. waiting, .. prizes]);
            return;
        }

        waitingPrizes = prizes;
        coroutineExecutor.StartCoroutine(initializeOptions.OnceLoadingHasGone(() =>
        {
            var shown = waitingPrizes ?? [];
            waitingPrizes = null;
            viewsManager.ShowDialogPopup(SceneViewType.TournamentReceivePopup, shown);
        }));
    }

    /// <summary>
    /// The final-reward popup keeps its prizes in the save until they are claimed, for the cycle has moved on to the next
    /// tournament as it opened: prizes left there by a kill are offered again at the next start.
    /// </summary>
    private void OfferUnclaimedPrizes()
    {
        // An older save holds the prizes without their amounts: those owe nothing that can be paid.
        if (Save.LastTournamentRewards.Where(prize => prize.Amount > 0).ToList() is not [_, ..] unclaimed)
            return;

        // The popup that left them had already moved the cycle on to the next tournament.
        var count = Math.Max(config.TournamentInfos.Count, 1);
        UnclaimedPrizesStanding = (botSystem.GetPlayerRank(), (Save.CurrentTournamentIndex - 1 + count) % count);
        ShowFinalRewards(unclaimed.ConvertAll(prize => new PrizeItem(prize)));
    }

    public void UpdatePlayerProgressPerHour()
    {
        var hours = (int)(Now - Save.LastProgressUpdate).TotalHours;
        if (hours < 1)
            return;

        Save.PlayerProgressPerHour = Save.PlayerScore / hours;
        Save.LastProgressUpdate = Now;
        dataManager.CheckAndSaveToFile(false);
    }

    public void SimulateBotsOnline(int hours) => Repeat(hours, botSystem.UpdateBotScores);

    public void SimulateBotsOffline(int hours) => Repeat(hours, botSystem.UpdateBotScoresOffline);

    private void Resume()
    {
        CatchUp(Replay);
        Follow(TournamentTimerRoutine());
    }

    private void WaitUntil(DateTime nextStart)
    {
        if (Save.IsTournamentActive)
            EndTournament();

        Save.NextTournamentStartTime = nextStart;
        dataManager.CheckAndSaveToFile(false);
        Follow(WaitForNextTournament(nextStart));
        tournamentPending.Dispatch();
    }

    /// <summary>Runs the bot updates that have fallen due since the last, and tells whether there were any.</summary>
    private bool CatchUp(Action<int> runUpdates)
    {
        var isFirst = Save.LastTournamentUpdateTime == DateTime.MinValue;
        var due = isFirst ? 0 : UpdatesIn(SecondsSinceBotUpdate(), MaxCatchUpUpdates);
        runUpdates(due);
        if (behindSince is { } since && due > 0)
        {
            // The last update moves on by what was played, so that once the clock is put right the same time is not played again.
            var played = due * config.BotUpdateInterval;
            Save.LastTournamentUpdateTime = Save.LastTournamentUpdateTime.AddSeconds(played);
            behindSince = since + played;
        }
        else if (isFirst || due > 0)
            Save.LastTournamentUpdateTime = Now;

        return due > 0;
    }

    // Counted by the clock. While the clock stands behind the last update, real time counts instead: by the clock the bots
    // would wait for it to come back, and the countdown to their next update would read more than an interval.
    private float SecondsSinceBotUpdate()
    {
        if (Save.LastTournamentUpdateTime <= Now)
        {
            behindSince = null;
            return (float)(Now - Save.LastTournamentUpdateTime).TotalSeconds;
        }

        behindSince ??= Time.RealNow;
        return Time.RealNow - behindSince.Value;
    }

    /// <summary>Updates for time that has already passed. Bots idle while the player has shown no interest.</summary>
    private void Replay(int updates)
    {
        if (!Save.EnteredTournament && Save.PlayerProgressPerHour < 1)
            SimulateBotsOffline(updates);
        else
            SimulateBotsOnline(updates);
    }

    /// <summary>Whole intervals in a time, at most so many. An interval too small to divide by gives none, not the most.</summary>
    private int UpdatesIn(double seconds, int most)
    {
        var quotient = config.BotUpdateInterval > 0 ? MathF.Floor((float)seconds / config.BotUpdateInterval) : float.NaN;
        return float.IsFinite(quotient) ? (int)Math.Clamp(quotient, 0, most) : 0;
    }

    private void Follow(IEnumerator<Wait> steps)
    {
        routine?.Stop();
        routine = coroutineExecutor.StartCoroutine(steps);
    }

    private IEnumerator<Wait> TournamentTimerRoutine()
    {
        while (Save.IsTournamentActive && Now < Save.TournamentEndTime)
        {
            UpdatePlayerProgressPerHour();
            var botsPlayed = CatchUp(SimulateBotsOnline);
            var interval = config.BotUpdateInterval;
            TimeUntilNextUpdate = interval > 0 ? interval - SecondsSinceBotUpdate() % interval : 0;
            if (botsPlayed)
                OnBotsSimulationUpdated.Dispatch();

            yield return Wait.RealSeconds(TimerPollSeconds);
        }

        // The final-reward popup would stand over the fight, so a tournament that runs out during one ends after it.
        // The won fight's own check usually ends it first; the save keeps it running meanwhile, so nothing is lost.
        while (Save.IsTournamentActive && IsFightGoing)
            yield return Wait.RealSeconds(TimerPollSeconds);

        if (Save.IsTournamentActive)
            EndTournament();
    }

    // It waits one poll before it first looks. A routine's first step runs as it is started, so a check made there would start
    // the next tournament's timer before Follow had stored this routine, and Follow would then lose track of that timer. The
    // wait begins only while the next start lies ahead, so looking first would find nothing: either way the tournament starts
    // within one poll of its time.
    private IEnumerator<Wait> WaitForNextTournament(DateTime nextStart)
    {
        do
            yield return Wait.RealSeconds(WaitingPollSeconds);
        while (Now < nextStart);

        Save.NextTournamentStartTime = DateTime.MinValue;
        dataManager.SaveAll(true, false);
        CheckAndStartTournament();
    }

    private static void Repeat(int times, Action update)
    {
        for (var i = 0; i < times; i++)
            update();
    }
}
