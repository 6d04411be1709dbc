using Quorvex.Game.Tests.Advertising;

namespace Quorvex.Game.Tests.Meta;

public sealed class LoginRewardTests
{
    [Theory]
    [InlineData("Claim", 150)]
    [InlineData("Claim x2", 300)]
    public void TheDayPaysItsScaledAmountOnceAndTheNextIsDueAtMidnight(string button, int paid) => Profile.PlayAt(6, game =>
    {
        var cycle = OpenWithOneHundredCoins(game);
        game.SetCoins(0);
        game.Press(button);
        if (button == "Claim x2")
            game.Press("Grant reward");

        game.WaitUntil(() => !game.IsOpen(SceneViewType.DailyLoginReward), 10);
        Assert.Equal(paid, game.Coins());
        Assert.Equal((1, 2, DateManager.TodayStart.AddDays(1)),
            (cycle.Record.DayLoginStrike, cycle.Record.DaysOfGettingRewards, cycle.Record.NextTimeToGetDailyBonus));
        Assert.False(game.Get<StatsHelper>().IsDailyLoginRewardReady());
    });

    [Fact]
    public void TheDaysRewardIsLeftOutOfTheLastLevelsEarnings() => Profile.PlayAt(6, game =>
    {
        OpenWithOneHundredCoins(game);
        var save = game.Save;
        game.Do(() => save.SoftCountAtLevelStart = save.SoftCount - 50);
        var coins = game.Coins();
        game.Press("Claim");
        game.WaitUntil(() => !game.IsOpen(SceneViewType.DailyLoginReward), 10);
        Assert.Equal((coins + 150, 50), (game.Coins(), save.SoftCount - save.SoftCountAtLevelStart));
    });

    /// <summary>
    /// A claim less than a day after it fell due lengthens the run of days, a later one starts it again and counts the whole
    /// days late; the cycle goes back to its first day after its last.
    /// </summary>
    [Fact]
    public void TheRunOfDaysGrowsUntilADayIsMissedAndTheCycleStartsOverAfterItsLastDay() => Profile.PlayAt(6, game =>
    {
        var cycle = game.Get<LoginRewardCycle>();
        var days = game.Get<RemoteConfigOptions>().DailyLoginRewardInfos.Count;
        game.Do(cycle.EnsureCycle);
        (int Run, int DaysLate) Claim(double hoursLate)
        {
            var record = cycle.Record;
            if (record.NextTimeToGetDailyBonus != default)
                game.ShiftClock(record.NextTimeToGetDailyBonus.AddHours(hoursLate) - DateManager.Now);

            game.Do(() => cycle.ClaimDay(1));
            var logged = game.DesignEvents.Last(text => text.StartsWith("daily_login_reward_getted")).Split(':');
            return (record.EveryDayLoginStrike, int.Parse(logged[3]));
        }

        (double HoursLate, int Run, int DaysLate)[] claims = [(0, 1, 0), (10, 2, 0), (30, 1, 1), (23.5, 2, 0), (50, 1, 2)];
        Assert.Equal(claims.Select(claim => (claim.Run, claim.DaysLate)), claims.Select(claim => Claim(claim.HoursLate)));
        while (cycle.Record.DaysOfGettingRewards <= days)
            Claim(1);

        Assert.Equal((0, days + 1), (cycle.Record.DayLoginStrike, cycle.Record.DaysOfGettingRewards));
    });

    [Fact]
    public void AnAdClosedEarlyClaimsNothingAndGivesTheButtonsBack() => Profile.PlayAt(6, game =>
    {
        var cycle = OpenWithOneHundredCoins(game);
        game.SetCoins(0);
        game.Press("Claim x2");
        game.Press("Close");
        game.Step(3);
        game.Do(() => game.Get<AdsManager>().ShowRewarded("another"));
        game.Press("Grant reward");
        game.Step(3);

        var view = game.Find<LoginRewardPopupView>();
        Assert.Equal((0, 0, true), (game.Coins(), cycle.Record.DayLoginStrike, view.claimRewardButton.IsUsable));
    });

    [Fact]
    public void TheSeventhClaimOpensTheCyclesChestFirstAndThenPaysTheDay() => Profile.PlayAt(6, game =>
    {
        var config = game.Get<RemoteConfigOptions>();
        config.ChestConfigs.Add(new ChestConfigInfo
        {
            Id = "purse",
            Slots = [new() { ContentType = ChestSlotContentItemType.Currency, Items = [new ChestSlotCurrencyItemConfigInfo { Weight = 1, MinMaxCurrencyAmount = new(5, 6) }] }],
        });
        config.ChestsLoginReward.Clear();
        config.ChestsLoginReward.AddRange(["purse", "purse"]);
        var cycle = game.Get<LoginRewardCycle>();
        cycle.Record.DaysOfGettingRewards = 7;
        OpenWithOneHundredCoins(game);
        var coins = game.Coins();
        game.Press("Claim");
        var views = game.Get<ViewsManager>();
        game.WaitUntil(() => views.IsActive(SceneViewType.ChestReceivePopup), 10);
        game.Wait(1);
        Assert.Equal(1, cycle.Record.WeekStrike);
        Assert.True(game.IsOpen(SceneViewType.DailyLoginReward), "the day's window waits for the chest");

        game.Do(() => views.RemovePopup(SceneViewType.ChestReceivePopup));
        game.WaitUntil(() => !game.IsOpen(SceneViewType.DailyLoginReward), 10);
        Assert.Equal((coins + 150 + 5, 8), (game.Coins(), cycle.Record.DaysOfGettingRewards));
    });

    /// <summary>
    /// The game killed while the chest of the seventh claim shows: the file already holds the chest, and with it the day's coins
    /// and the claim itself, so the next start neither gives the chest again nor owes the day.
    /// </summary>
    [Fact]
    public void AKillWhileTheLoginChestShowsLeavesTheChestAndTheDayPaidOnce()
    {
        const int chestGems = 5;
        static void PurseOfGems()
        {
            PresetLibrary.Expand<ChestsConfig>(chests => chests.ChestConfigs.Add(new ChestConfigInfo
            {
                Id = "purse",
                Slots =
                [
                    new()
                    {
                        ContentType = ChestSlotContentItemType.Currency,
                        Items = [new ChestSlotCurrencyItemConfigInfo { CurrencyType = CurrencyType.Hard, Weight = 1, MinMaxCurrencyAmount = new(chestGems, chestGems + 1) }],
                    },
                ],
            }));
            PresetLibrary.Expand<CommonConfig>(common => common.ChestsLoginReward = ["purse"]);
        }

        using var profile = new Profile().SkipTo(6);
        var (coins, gems) = (0, 0);
        profile.Play(game =>
        {
            game.Get<LoginRewardCycle>().Record.DaysOfGettingRewards = 7;
            OpenWithOneHundredCoins(game);
            game.Wait(3);
            (coins, gems) = (game.Coins(), game.Save.HardCount);
            game.Press("Claim");
            game.WaitUntil(() => game.Get<ViewsManager>().IsActive(SceneViewType.ChestReceivePopup), 10);
            game.Step(3);
            game.Kill();
        }, PurseOfGems);

        profile.Play(game =>
        {
            game.Wait(3);
            var record = game.Get<LoginRewardCycle>().Record;
            Assert.Equal((coins + 150, gems + chestGems, 8, false),
                (game.Coins(), game.Save.HardCount, record.DaysOfGettingRewards, game.Get<StatsHelper>().IsDailyLoginRewardReady()));
        }, PurseOfGems);
    }

    [Fact]
    public void TheFifthChestOfTheCycleHasItsOwnPlaceOnTheBar() => Profile.PlayAt(6, game =>
    {
        var chests = game.Get<RemoteConfigOptions>().ChestsLoginReward;
        game.Get<LoginRewardCycle>().Record.DaysOfGettingRewards = 35;
        OpenWithOneHundredCoins(game);

        var bar = game.Find<LoginRewardPopupView>().weeklyRewardView;
        Assert.Equal(chests.Count, bar.rewardChests.Count(chest => chest.Node.IsActive));
        Assert.True(bar.rewardChests[4].activeUIParent.IsActive, "the fifth chest comes with this claim");
        Assert.Equal([1f, 1, 1, 1, 1, 0], bar.progressbars.Take(6).Select(progress => progress.Value));
    });

    /// <summary>
    /// Today's window beats and the chest that comes with this claim rocks; the days come in only once the loading screen has
    /// gone, so that a window opened under it is seen from its start.
    /// </summary>
    [Fact]
    public void TodaysWindowAndTheDueChestMoveAndTheDaysComeInOnceTheLoadingScreenIsGone() => Profile.PlayAt(6, game =>
    {
        var loading = game.Get<InitializeOptions>().LoadingCanvas;
        var record = game.Get<LoginRewardCycle>().Record;
        (record.DayLoginStrike, record.DaysOfGettingRewards) = (2, 7);
        game.Do(() => loading.SetActive(true));
        game.Open(SceneViewType.DailyLoginReward);
        game.WaitUntil(() => game.FindAll<LoginRewardPopupView>().Count > 0);
        game.Wait(0.5f);
        var view = game.Find<LoginRewardPopupView>();
        Assert.False(view.Animator!.Enabled);

        game.Do(() => loading.SetActive(false));
        game.WaitUntil(() => view.Animator.Enabled && view.dailyRewardWindows[2].animator.IsPlaying(DailyRewardPanel.ActiveTrigger));
        Assert.Equal([false, false, true, false, false, false, false],
            view.dailyRewardWindows.Select(window => window.animator.IsPlaying(DailyRewardPanel.ActiveTrigger)));
        Assert.Equal([true, false], view.weeklyRewardView.rewardChests.Take(2).Select(chest => chest.animator.Enabled));
    });

    /// <summary>
    /// Every kind of reward a day can hold stands beside its amount as its picture: the currencies and experience that the
    /// claim pays, and a chest, which the day shows as the chest of that kind that the chest bar shows.
    /// </summary>
    [Fact]
    public void EveryKindOfRewardADayCanHoldShowsItsPicture() => Profile.PlayAt(6, game =>
    {
        ItemType[] kinds =
        [
            ItemType.Currency_Soft, ItemType.Currency_Hard, ItemType.Ticket, ItemType.Xp, ItemType.EventCurrencySoft,
            ItemType.EventCurrencyHard, ItemType.Chest1, ItemType.Chest2, ItemType.Chest3,
        ];
        var days = game.Get<LoginRewardCycle>().Record.DailyVariantOfLoginRewardInfo;
        days.Clear();
        days.AddRange(kinds.Chunk(3).Select(day => new VariantOfLoginRewardInfo([.. day.Select(kind => new ItemData(kind, "", 1))])));
        game.Open(SceneViewType.DailyLoginReward);
        game.WaitUntil(() => game.Shows("Day 3"));

        var shown = game.Find<LoginRewardPopupView>().dailyRewardWindows.Take(3).SelectMany(window => window.placeForRewards)
            .Select(place => place.image.Sprite).ToList();
        Assert.DoesNotContain(null, shown);
        var chests = game.Get<ItemPartOptions>();
        Assert.Equal(
            Enum.GetValues<ChestVisualType>().Select(chests.GetChestSprite),
            shown.Skip(6));
    });

    [Fact]
    public void AChestDayWithNoChestToGiveStillDrawsANewCycle() => Profile.PlayAt(6, game =>
    {
        game.Get<RemoteConfigOptions>().ChestsLoginReward.Clear();
        var cycle = game.Get<LoginRewardCycle>();
        cycle.Record.DaysOfGettingRewards = 7;
        OpenWithOneHundredCoins(game);
        var drawn = cycle.Record.DailyVariantOfLoginRewardInfo;
        game.Press("Claim");
        game.WaitUntil(() => !game.IsOpen(SceneViewType.DailyLoginReward), 10);

        Assert.False(game.Get<ViewsManager>().CheckIfSceneLoad(SceneViewType.ChestReceivePopup));
        Assert.NotSame(drawn, cycle.Record.DailyVariantOfLoginRewardInfo);
        Assert.Equal((8, 0), (cycle.Record.DaysOfGettingRewards, cycle.Record.WeekStrike));
    });

    // Whatever is owed at the start opens over the menu, the reward ahead of the offer for the return: opened before the menu,
    // either would stand in front of it and show over a world that the menu's camera has not framed yet. The offer waits for
    // the reward to close, as over the menu it would open at once in front of it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReturningPlayersRewardAndOfferOpenOverTheMapTheRewardFirst(bool rewardIsDue)
    {
        using var profile = new Profile();
        profile.SkipTo(3).Play(game =>
        {
            var save = game.Get<DataManager>().DefaultSaveInfo;
            save.LastGameDate = DateManager.Now.AddDays(-2);
            if (!rewardIsDue)
                (save.SavedLoginBonusData ??= new()).NextTimeToGetDailyBonus = DateManager.Now.AddHours(10);

            game.Get<DataManager>().ImmediatelySave();
        });
        profile.Play(game =>
        {
            var views = game.Get<ViewsManager>();
            List<SceneViewType> Queue() => views.DialogPopupsOrder.ConvertAll(view => view.Type);
            if (rewardIsDue)
            {
                game.WaitUntil(() => game.IsOpen(SceneViewType.DailyLoginReward), 10);
                game.Wait(3);
                Assert.Equal([SceneViewType.Menu, SceneViewType.DailyLoginReward], Queue());
                game.Press("Claim");
                game.WaitUntil(() => !game.IsOpen(SceneViewType.DailyLoginReward), 10);
            }

            game.WaitUntil(() => views.DialogPopupsOrder.Count > 1, 10);
            Assert.Equal(SceneViewType.Menu, Queue()[0]);
            Assert.DoesNotContain(SceneViewType.DailyLoginReward, Queue());
            Assert.False(game.Get<InitializeOptions>().LoadingCanvas.IsActive);
        });
    }

    /// <summary>
    /// A reward asked for while another dialog stands before the menu, as the end of a tournament does at launch, opens over the
    /// menu as soon as that dialog closes, instead of waiting behind the menu until the player leaves it.
    /// </summary>
    [Fact]
    public void ARewardQueuedBehindTheMenuOpensOverItOnceTheDialogBeforeTheMenuCloses() => Profile.PlayAt(6, game =>
    {
        var views = game.Get<ViewsManager>();
        game.Press("Play");
        game.WaitUntil(() => views.DialogPopupsOrder.Count == 0, 10);
        game.Do(() =>
        {
            views.ShowDialogPopup(SceneViewType.SettingsPopup);
            views.ShowDialogPopup(SceneViewType.Menu);
            views.ShowDialogPopup(SceneViewType.DailyLoginReward);
        });
        game.WaitUntil(() => game.IsOpen(SceneViewType.SettingsPopup), 10);
        Assert.False(game.IsOpen(SceneViewType.DailyLoginReward));

        game.Do(() => views.RemovePopup(SceneViewType.SettingsPopup));
        Assert.True(game.TryWaitUntil(() => game.IsOpen(SceneViewType.Menu) && game.IsOpen(SceneViewType.DailyLoginReward), 10),
            string.Join(", ", views.DialogPopupsOrder.Select(view => view.Type)));
    });

    private static LoginRewardCycle OpenWithOneHundredCoins(GameDriver game)
    {
        var config = game.Get<RemoteConfigOptions>();
        config.DailyLoginRewardInfos[0].VariantOfLoginRewardInfoForThisDay =
            [new VariantOfLoginRewardInfo([new ItemData(ItemType.Currency_Soft, "", 100)])];
        var cycle = game.Get<LoginRewardCycle>();
        cycle.Record.DailyVariantOfLoginRewardInfo.Clear();
        game.Open(SceneViewType.DailyLoginReward);
        game.WaitUntil(() => game.Shows("Day 7"));
        return cycle;
    }
}
