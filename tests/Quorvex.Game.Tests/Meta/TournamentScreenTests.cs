namespace Quorvex.Game.Tests.Meta;

public sealed class TournamentScreenTests
{
    [Theory]
    [InlineData("Claim", 1)]
    [InlineData("Claim x2", 2)]
    public void TheEndPaysThePrizesItShowsOnceThoughTheCycleHasMovedOn(string button, int multiplier) => Profile.PlayAt(5, game =>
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
        game.Press(button);
        if (multiplier == 2)
            game.Press("Grant reward");

        game.WaitUntil(() => !game.IsOpen(SceneViewType.TournamentReceivePopup), 10);
        var coins = won.Where(prize => prize.CurrencyType == CurrencyType.Soft).Sum(prize => prize.Amount) * multiplier;
        Assert.Equal(coins, game.Coins());
        Assert.NotEqual(index, game.Save.CurrentTournamentIndex);
    });
}
