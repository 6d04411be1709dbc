namespace Quorvex.Game.Tests.Meta;

public sealed class TournamentRulesTests
{
    [Fact]
    public void GoalsGrowBotsRestAtTheEndAndTheClockEndsATournamentOnce() => Profile.PlayAt(5, game =>
    {
        var (tournaments, bots, goals) = (game.Get<TournamentManager>(), game.Get<BotSystem>(), game.Get<GoalSystem>());
        EnterFreshTournament(game);
        Assert.Equal(29, game.Save.BotEntries.DistinctBy(bot => bot.Name).Count());

        game.SetCoins(0);
        for (var kill = 0; kill < 10; kill++)
            goals.OnEnemyKilled(null!);

        Assert.Equal((10, 10, 40), (game.Save.PlayerScore, game.Coins(), game.Save.TournamentGoal!.TargetAmount));

        var atStart = game.Save.BotEntries.Sum(bot => bot.Score);
        game.ShiftClock(tournaments.GetRemainingTime() - TimeSpan.FromHours(3.5));
        game.Wait(3);
        var beforeTheEnd = game.Save.BotEntries.Sum(bot => bot.Score);
        game.ShiftClock(TimeSpan.FromHours(1));
        game.Wait(3);
        Assert.True(beforeTheEnd > atStart);
        Assert.Equal(beforeTheEnd, game.Save.BotEntries.Sum(bot => bot.Score));

        List<List<PrizeItem>> endings = [];
        game.Get<TournamentEndedSignal>().AddListener(endings.Add);
        game.Get<IGameModel>().BlockAllUI = true;
        game.Save.PlayerScore = game.Save.BotEntries.Max(bot => bot.Score);
        game.ShiftClock(TimeSpan.FromHours(3));
        game.Do(tournaments.CheckAndStartTournament);
        game.Wait(6);
        Assert.Equal(0, bots.GetPlayerRank());
        Assert.Equal(tournaments.GetCurrentTournament().PrizeConfig.Prize1st.Select(prize => prize.Amount),
            Assert.Single(endings).Select(prize => prize.Amount));
    });

    /// <summary>Goal n asks for, is worth and pays a coefficient times n squared, rounded half to even, up to its own cap.</summary>
    [Fact]
    public void GoalsGrowUpToTheirCapsAndTheNextTournamentGoesOnFromTheLastGoal() => Profile.PlayAt(5, game =>
    {
        var goals = game.Get<GoalSystem>();
        foreach (var info in game.Get<RemoteConfigOptions>().TournamentInfos)
        {
            (info.GoalConfig.GoalCap, info.GoalConfig.PointsCoef1, info.GoalConfig.PointsCap) = (250, 2.5f, 100);
            info.RewardConfig.RewardItemInfos[0].RewardCap = 300;
        }

        EnterFreshTournament(game);
        (int Kills, int Points, int Coins)[] series =
            [(10, 2, 10), (40, 10, 40), (90, 22, 90), (160, 40, 160), (250, 62, 250), (250, 90, 300), (250, 100, 300)];
        List<(int, int, int)> played = [];
        foreach (var _ in series)
        {
            var goal = game.Save.TournamentGoal!;
            var coins = game.Coins();
            for (var kill = 0; kill < goal.TargetAmount; kill++)
                goals.OnEnemyKilled(null!);

            played.Add((goal.TargetAmount, goal.PointsPerAction, game.Coins() - coins));
        }

        Assert.Equal(series, played);
        Assert.Equal(series.Sum(goal => goal.Points), game.Save.PlayerScore);

        EnterFreshTournament(game);
        // The goals go on from the last one: a new tournament does not start the series again.
        var next = game.Save.TournamentGoal!;
        Assert.Equal((0, 250, 100, 300), (game.Save.PlayerScore, next.TargetAmount, next.PointsPerAction, goals.GetRewardAmount()));
    });

    // One update of every bot, with its group's scale or idle range: the gains that the bots drew, against all those that the
    // rules allow. With some thirty bots each allowed gain is drawn. Rounding is half to even.
    [Fact]
    public void BotsKeepThePlayersPaceOrIdleAtTheirGroupsOdds() => Profile.PlayAt(5, game =>
    {
        var (bots, config) = (game.Get<BotSystem>(), game.Get<RemoteConfigOptions>());
        EnterFreshTournament(game);
        (float Interval, int Pace, int Kills, bool Offline, double HoursLeft, float Chance, int[] Gains)[] cases =
        [
            // Six updates an hour, each a sixth of the pace times the scale of 1.3: no chance is rolled.
            (600, 120, 0, false, 10, 0, [26]),
            // Half an update an hour rounds to none, and one is taken instead.
            (7200, 120, 0, false, 10, 0, [156]),
            // Idle before the goal's first kill, at half the range: 2.5 and 4.5 round to 2 and 4, the top left out.
            (600, 0, 0, false, 10, 100, [2, 3]),
            (600, 0, 1, false, 10, 100, [5, 6, 7, 8]),
            (600, 0, 1, false, 10, 0, [0]),
            // The offline kind never halves, nor follows the pace.
            (600, 120, 0, true, 10, 100, [5, 6, 7, 8]),
            // Nothing in the last three hours.
            (600, 0, 1, false, 3, 100, [0]),
            (600, 0, 1, false, 3 + 1 / 3600.0, 100, [5, 6, 7, 8]),
        ];
        foreach (var row in cases)
        {
            ((TournamentConfig)config.TournamentConfig).BotUpdateInterval = row.Interval;
            foreach (var group in game.Get<TournamentManager>().GetCurrentTournament().BotConfigInfo)
            {
                (group.ProgressionScaleMin, group.ProgressionScaleMax) = (1.3f, 1.3f);
                (group.OfflineProgressionMin, group.OfflineProgressionMax, group.OfflineProgressionChance) = (5, 9, row.Chance);
            }

            var save = game.Save;
            (save.PlayerProgressPerHour, save.TournamentGoal!.CurrentAmount) = (row.Pace, row.Kills);
            save.TournamentEndTime = DateManager.Now.AddHours(row.HoursLeft);
            var before = save.BotEntries.ConvertAll(bot => bot.Score);
            game.Do(row.Offline ? bots.UpdateBotScoresOffline : bots.UpdateBotScores);
            Assert.Equal(row.Gains, save.BotEntries.Select((bot, i) => bot.Score - before[i]).Distinct().Order());
        }
    });

    // An interval too small to divide by gives an infinite count of updates, which must count as none.
    [Theory]
    [InlineData(0f)]
    [InlineData(float.Epsilon)]
    public void WithoutAUsableIntervalBotsNeverPlayAndTheCountdownIsZero(float interval) => Profile.PlayAt(5, game =>
    {
        var tournaments = game.Get<TournamentManager>();
        ((TournamentConfig)game.Get<RemoteConfigOptions>().TournamentConfig).BotUpdateInterval = interval;
        EnterFreshTournament(game);
        var scores = game.Save.BotEntries.ConvertAll(bot => bot.Score);
        game.ShiftClock(TimeSpan.FromHours(2));
        game.Wait(3);
        Assert.Equal(scores, game.Save.BotEntries.Select(bot => bot.Score));
        Assert.True(tournaments.TimeUntilNextUpdate < 0.001f);
    });

    // A clock set back leaves the last bot update ahead of it. The bots go on playing every interval rather than wait for the
    // clock to come back, and once it is put right they do not play that time a second time in one burst.
    [Fact]
    public void WhileTheClockIsSetBackTheBotsPlayEveryIntervalAndPutRightTheyPlayNothingTwice() => Profile.PlayAt(5, game =>
    {
        var tournaments = game.Get<TournamentManager>();
        var interval = game.Get<RemoteConfigOptions>().BotUpdateInterval;
        EnterFreshTournament(game);
        int Scores() => game.Save.BotEntries.Sum(bot => bot.Score);
        game.ShiftClock(tournaments.GetRemainingTime() / 2);
        game.Wait(3);
        var back = TimeSpan.FromHours(2);
        game.ShiftClock(-back);
        game.Wait(3);
        Assert.InRange(tournaments.TimeUntilNextUpdate, interval - 5, interval);

        var scores = Scores();
        game.Wait(interval + 3);
        Assert.NotEqual(scores, Scores());
        Assert.InRange(tournaments.TimeUntilNextUpdate, 0, interval);

        scores = Scores();
        game.ShiftClock(back);
        game.Wait(3);
        Assert.Equal(scores, Scores());
        Assert.InRange(tournaments.TimeUntilNextUpdate, 0, interval);
    });

    [Fact]
    public void EventEntriesRefillByCalendarDayAndOnlyTheNewestDifficultyUnlocksTheNext() => Profile.PlayAt(4, game =>
    {
        var events = game.Get<SpecialEventManager>();
        events.UpdateEventDailyFreeAttemptsCount();
        game.Save.EventDailyFreeAttemptsCount--;
        events.UpdateEventDailyFreeAttemptsCount();
        Assert.Equal(1, game.Save.EventDailyFreeAttemptsCount);
        game.ShiftClock(DateManager.TodayStart.AddDays(1).AddMinutes(1) - DateManager.Now);
        events.UpdateEventDailyFreeAttemptsCount();
        Assert.Equal(2, game.Save.EventDailyFreeAttemptsCount);

        (int Done, int Selected, int DoneAfter, int SelectedAfter, bool Announced)[] wins =
            [(0, 0, 1, 1, true), (3, 1, 3, 1, false), (9, 9, 10, 9, false), (10, 9, 10, 9, false)];
        foreach (var win in wins)
        {
            var save = game.Save;
            (save.DoneSpecialEventDifficultyLevels, save.SelectedSpecialEventDifficultyLevel, save.NeedShowNewDifficultyUnlocked) =
                (win.Done, win.Selected, false);
            events.ProcessEventLevelFinished();
            Assert.Equal((win.DoneAfter, win.SelectedAfter, win.Announced),
                (save.DoneSpecialEventDifficultyLevels, save.SelectedSpecialEventDifficultyLevel, save.NeedShowNewDifficultyUnlocked));
        }
    });

    [Fact]
    public void MonthsAwayAndAClockSetBeforeTheCycleStartAreTakenInStride() => Profile.PlayAt(5, game =>
    {
        var tournaments = game.Get<TournamentManager>();
        EnterFreshTournament(game);
        game.Save.EnteredTournament = true;
        game.ShiftClock(TimeSpan.FromDays(200));
        game.Do(tournaments.CheckAndStartTournament);
        game.Wait(6);
        Assert.True(game.Save.IsTournamentActive ? tournaments.GetRemainingTime() > TimeSpan.Zero : game.Save.NextTournamentStartTime > DateManager.Now);
        game.Get<SpecialEventManager>().UpdateEventDailyFreeAttemptsCount();
        game.Save.EventDailyFreeAttemptsCount = 0;

        var start = tournaments.GetTournamentStartTime();
        game.ShiftClock(start.AddDays(-30) - DateManager.Now);
        game.Do(tournaments.CheckAndStartTournament);
        game.Wait(6);
        Assert.False(game.Save.IsTournamentActive);
        Assert.Equal(start, game.Save.NextTournamentStartTime);

        // Free event entries given on a later day are not given again on an earlier one.
        game.Get<SpecialEventManager>().UpdateEventDailyFreeAttemptsCount();
        Assert.Equal(0, game.Save.EventDailyFreeAttemptsCount);
    });

    private static void EnterFreshTournament(GameDriver game)
    {
        game.ShiftClock(game.Save.NextTournamentStartTime.AddMinutes(1) - DateManager.Now);
        game.Do(game.Get<TournamentManager>().CheckAndStartTournament);
        Assert.True(game.Save.IsTournamentActive);
    }
}
