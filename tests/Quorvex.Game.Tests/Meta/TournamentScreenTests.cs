namespace Quorvex.Game.Tests.Meta;

public sealed class TournamentScreenTests
{
    [Theory]
    [InlineData(1, "Claim")]
    [InlineData(2, "Claim x2", "Grant reward")]
    // An ad that does not play leaves the plain claim to take the prizes.
    [InlineData(1, "Claim x2", "Fail to show", "Claim")]
    [InlineData(1, "Claim x2", "Close", "Claim")]
    public void TheEndPaysThePrizesItShowsOnceThoughTheCycleHasMovedOn(int multiplier, params string[] presses) => Profile.PlayAt(5, game =>
    {
        var tournaments = game.Get<TournamentManager>();
        game.ShiftClock(game.Save.NextTournamentStartTime.AddMinutes(1) - DateManager.Now);
        game.Do(tournaments.CheckAndStartTournament);
        game.Step(2);
        game.Save.PlayerScore = game.Save.BotEntries.Max(bot => bot.Score) + 1;
        var won = tournaments.GetCurrentTournament().PrizeConfig.Prize1st;
        var index = game.Save.CurrentTournamentIndex;

        game.SetCoins(0);
        game.Do(tournaments.EndTournament);
        game.WaitUntil(() => game.Shows("1 PLACE!"));
        if (presses.Contains("Fail to show"))
            game.ExpectError("Tournament reward ad failed!");

        foreach (var press in presses)
            game.Press(press);

        game.WaitUntil(() => !game.IsOpen(SceneViewType.TournamentReceivePopup), 10);
        var coins = won.Where(prize => prize.CurrencyType == CurrencyType.Soft).Sum(prize => prize.Amount) * multiplier;
        Assert.Equal(coins, game.Coins());
        Assert.NotEqual(index, game.Save.CurrentTournamentIndex);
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
}
