namespace Quorvex.Game.Tests.Meta;

public sealed class TournamentScreenTests
{
    // A press on the chest takes the prizes as they are, even before the chest has opened; the doubled claim is offered once
    // every card has landed, and an ad that does not play leaves the plain claim to take them.
    [Theory]
    [InlineData(1, false, "Tap")]
    [InlineData(1, true, "Tap")]
    [InlineData(2, true, "Claim x2", "Grant reward")]
    [InlineData(1, true, "Claim x2", "Fail to show", "Tap")]
    [InlineData(1, true, "Claim x2", "Close", "Tap")]
    public void TheEndPaysThePrizesItShowsOnceThoughTheCycleHasMovedOn(int multiplier, bool waitsForTheCards, params string[] presses) =>
        Profile.PlayAt(5, game =>
        {
            var tournaments = StartTournamentInFirstPlace(game);
            var won = tournaments.GetCurrentTournament().PrizeConfig.Prize1st;
            var index = game.Save.CurrentTournamentIndex;

            game.SetCoins(0);
            game.Do(tournaments.EndTournament);
            game.WaitUntil(() => game.Shows("1 PLACE!") && game.Shows("Tap to skip"));
            var view = game.Find<TournamentReceivePageView>()!;
            if (waitsForTheCards)
            {
                game.WaitUntil(() => game.Shows("Tap to continue") && game.Shows("Your prizes"), 10);
                Assert.False(game.Shows("1 PLACE!"));
            }
            else
            {
                Assert.False(view.ClaimX2Button.Node.IsLive);
            }

            if (presses.Contains("Fail to show"))
                game.ExpectError("Tournament reward ad failed!");

            foreach (var press in presses)
            {
                if (press == "Tap")
                    game.Press(view.SkipButton);
                else
                    game.Press(press);
            }

            game.WaitUntil(() => !game.IsOpen(SceneViewType.TournamentReceivePopup), 10);
            var coins = Coins(won) * multiplier;
            Assert.Equal(coins, game.Coins());
            Assert.NotEqual(index, game.Save.CurrentTournamentIndex);
        });

    /// <summary>
    /// The game killed while a tournament's final-reward popup is open, when the cycle has already moved on: the next start
    /// offers the same prizes again, without moving the cycle on a second time, and pays them once; no later start offers them.
    /// </summary>
    [Fact]
    public void PrizesLeftOnScreenByAKillAreOfferedAgainAtTheNextStartAndPaidOnce()
    {
        using var profile = new Profile().SkipTo(5);
        var (coins, _, index, _) = KillOnThePrizes(profile);

        Assert.Equal(coins, Coins(profile.ReadSave().LastTournamentRewards));
        profile.Play(game =>
        {
            game.WaitUntil(() => game.Shows("1 PLACE!"), 10);
            Assert.Equal((0, index), (game.Coins(), game.Save.CurrentTournamentIndex));
            game.Press(game.Find<TournamentReceivePageView>().SkipButton);
            game.WaitUntil(() => !game.IsOpen(SceneViewType.TournamentReceivePopup), 10);
            Assert.Equal(coins, game.Coins());
            Assert.Empty(game.Save.LastTournamentRewards);
        });

        profile.Play(game =>
        {
            game.Wait(4);
            Assert.False(game.Get<ViewsManager>().CheckIfSceneLoad(SceneViewType.TournamentReceivePopup));
            Assert.Equal(coins, game.Coins());
        });
    }

    /// <summary>
    /// Prizes left on screen by a kill, offered again at a start that begins the next tournament, after the pause: the popup
    /// shows the place of the finished tournament, not one on the new leaderboard.
    /// </summary>
    [Fact]
    public void PrizesOfferedAgainAfterTheNextTournamentHasBegunShowTheirOwnPlace()
    {
        using var profile = new Profile().SkipTo(5);
        profile.StayAway(KillOnThePrizes(profile).Pause + TimeSpan.FromMinutes(10));
        profile.Play(game =>
        {
            game.WaitUntil(() => game.IsOpen(SceneViewType.TournamentReceivePopup), 10);
            game.Step(5);
            Assert.True(game.Save.IsTournamentActive);
            Assert.True(game.Shows("1 PLACE!"));
        });
    }

    /// <summary>
    /// Prizes left on screen by a kill, offered again at a start at which another tournament ends as well: both lists come on
    /// one popup, for the queue drops a second final-reward popup, and one claim pays them all.
    /// </summary>
    [Fact]
    public void PrizesOfferedAgainAtTheStartAtWhichAnotherTournamentEndsComeWithItsOwnOnOnePopup()
    {
        using var profile = new Profile().SkipTo(5);
        var (left, ending, _, _) = KillOnThePrizes(profile);

        // As though the next tournament had run and ended while the game was closed, its player first.
        profile.EditSave(save => (save.IsTournamentActive, save.PlayerScore) = (true, save.BotEntries.Max(bot => bot.Score) + 1));
        profile.Play(game =>
        {
            game.WaitUntil(() => game.Shows("1 PLACE!"), 10);
            game.Press(game.Find<TournamentReceivePageView>().SkipButton);
            game.WaitUntil(() => !game.IsOpen(SceneViewType.TournamentReceivePopup), 10);
            game.Wait(4);
            Assert.False(game.Get<ViewsManager>().CheckIfSceneLoad(SceneViewType.TournamentReceivePopup));
            Assert.Equal(left + ending, game.Coins());
            Assert.Empty(game.Save.LastTournamentRewards);
        });
    }

    // A press while the cards are still coming takes the prizes and lands the rest, which brings out the doubled claim on a
    // popup that is already fading away: that claim must not play an ad for prizes already paid.
    [Fact]
    public void TheDoubledClaimOffersNoAdOnceThePrizesAreTaken() => Profile.PlayAt(5, game =>
    {
        var tournaments = StartTournamentInFirstPlace(game);
        var won = tournaments.GetCurrentTournament().PrizeConfig.Prize1st;

        game.SetCoins(0);
        game.Do(tournaments.EndTournament);
        game.WaitUntil(() => game.Shows("Tap to skip"));
        var view = game.Find<TournamentReceivePageView>()!;
        game.Wait(view.skipLockTime + 0.2f);
        Assert.False(game.Shows("Tap to continue"));

        game.Press(view.SkipButton);
        Assert.True(view.ClaimX2Button.Node.IsLive);
        game.Press(view.ClaimX2Button);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.TournamentReceivePopup), 10);
        Assert.False(game.Shows("Grant reward"));
        Assert.Equal(Coins(won), game.Coins());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATournamentThatRunsOutDuringAFightShowsItsEndOnceTheFightIsOver(bool isAtSea) => Profile.PlayAt(5, game =>
    {
        var tournaments = game.Get<TournamentManager>();
        game.ShiftClock(game.Save.NextTournamentStartTime.AddMinutes(1) - DateManager.Now);
        game.Do(tournaments.CheckAndStartTournament);
        game.Step(2);
        var (gameModel, states) = (game.Get<IGameModel>(), game.Get<StatesManager>());
        game.Do(() => SetFighting(true));

        game.ShiftClock(game.Save.TournamentEndTime.AddMinutes(1) - DateManager.Now);
        game.Wait(6);
        Assert.False(game.IsOpen(SceneViewType.TournamentReceivePopup));
        Assert.True(game.Save.IsTournamentActive);

        game.Do(() => SetFighting(false));
        game.WaitUntil(() => game.IsOpen(SceneViewType.TournamentReceivePopup), 6);
        Assert.False(game.Save.IsTournamentActive);

        void SetFighting(bool isFighting)
        {
            if (isAtSea)
                states.WaterLevelInProgress = isFighting;
            else
                gameModel.IsLevelGoing = isFighting;
        }
    });

    // A tournament that ran out while the game was closed ends as the game starts: its prizes open over the menu, not ahead of
    // it over a world still behind the loading screen.
    [Fact]
    public void ATournamentThatEndedWhileAwayShowsItsPrizesOverTheMenu()
    {
        using var profile = new Profile();
        var endsIn = TimeSpan.Zero;
        profile.SkipTo(5).Play(game =>
        {
            game.ShiftClock(game.Save.NextTournamentStartTime.AddMinutes(1) - DateManager.Now);
            game.Do(game.Get<TournamentManager>().CheckAndStartTournament);
            game.Step(2);
            endsIn = game.Save.TournamentEndTime - DateManager.Now;
        });
        profile.StayAway(endsIn + TimeSpan.FromMinutes(1));
        profile.Play(game =>
        {
            var views = game.Get<ViewsManager>();
            game.WaitUntil(() => views.DialogPopupsOrder.Exists(view => view.Type == SceneViewType.TournamentReceivePopup), 10);
            Assert.Equal(SceneViewType.Menu, views.DialogPopupsOrder[0].Type);
            Assert.False(game.Get<InitializeOptions>().LoadingCanvas.IsActive);
            Assert.False(game.Save.IsTournamentActive);
        });
    }

    /// <summary>Starts the next tournament and puts the player at the head of its board.</summary>
    private static TournamentManager StartTournamentInFirstPlace(GameDriver game)
    {
        var tournaments = game.Get<TournamentManager>();
        game.ShiftClock(game.Save.NextTournamentStartTime.AddMinutes(1) - DateManager.Now);
        game.Do(tournaments.CheckAndStartTournament);
        game.Step(2);
        game.Save.PlayerScore = game.Save.BotEntries.Max(bot => bot.Score) + 1;
        return tournaments;
    }

    /// <summary>
    /// Ends a tournament with the player first and kills the game while its prizes are on the screen, with no coins held.
    /// </summary>
    private static PrizesLeft KillOnThePrizes(Profile profile)
    {
        var left = default(PrizesLeft);
        profile.Play(game =>
        {
            var tournaments = StartTournamentInFirstPlace(game);
            var (coins, pause) = (Coins(tournaments.GetCurrentTournament().PrizeConfig.Prize1st),
                TimeSpan.FromHours(tournaments.GetCurrentTournament().TimeTillNextTournamentHours));
            game.SetCoins(0);
            game.ShiftClock(game.Save.TournamentEndTime.AddMinutes(1) - DateManager.Now);
            game.WaitUntil(() => game.Shows("1 PLACE!"), 10);
            game.Step(2);
            left = new(coins, Coins(tournaments.GetCurrentTournament().PrizeConfig.Prize1st), game.Save.CurrentTournamentIndex, pause);
            game.Kill();
        });
        return left;
    }

    /// <summary>The finished tournament's coins, the next one's first prize in coins, the index it moved on to, and its pause.</summary>
    private readonly record struct PrizesLeft(int Coins, int NextCoins, int Index, TimeSpan Pause);

    private static int Coins(IEnumerable<PrizeItem> prizes) => prizes.Where(prize => prize.CurrencyType == CurrencyType.Soft).Sum(prize => prize.Amount);
}
