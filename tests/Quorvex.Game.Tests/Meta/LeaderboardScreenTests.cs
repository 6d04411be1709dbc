/*
 * Follows the tournament popup from its button on the menu through the lesson, the player's pinned
 * row, a redraw and a second opening, and checks that the button stays hidden at an earlier state.
 * StartTournament has to run first, as it moves the clock past the start time and begins the
 * tournament. Pinned scrolls the list, 1 being its top and 0 its bottom, and tells which edge
 * shows the player's row.
 */
namespace Quorvex.Game.Tests.Meta;

public sealed class LeaderboardScreenTests
{
    [Fact]
    public void TheFirstOpeningTeachesAndThePlayersRowPinsToTheEdgeItWasScrolledPast() => Profile.PlayAt(5, game =>
    {
        StartTournament(game);
        var button = game.Find<TournamentPopupButtonView>();
        Assert.True(button.upgradeUnlockedIcon.IsActive);
        game.Save.DoneTutorials.Remove(TutorialType.Tournament);
        game.Press(button.button);
        game.WaitUntil(() => game.IsOpen(SceneViewType.TournamentPopup));
        var popup = game.Find<TournamentPopupView>();
        Assert.True(popup.tutorialPanel.IsActive);
        Assert.False(popup.closeButton.Node.IsActive);
        Assert.False(button.upgradeUnlockedIcon.IsActive);
        game.Press("Continue");
        Assert.True(game.Save.EnteredTournament);

        // Last of thirty, with the list at its top: the player's own row waits at the bottom edge.
        Assert.Equal((false, true), Pinned(game, popup, scrolledTo: 1));
        // The rank counts from zero, so the last of thirty has rank 29 and reads 30.
        Assert.Equal($"{game.Get<BotSystem>().GetPlayerRank() + 1}", popup.playerPositionBottom.rankText.Text);
        var prizes = game.Get<TournamentManager>().GetCurrentTournament().PrizeConfig.PrizeOther.Count;
        Assert.Equal(prizes, popup.playerPositionBottom.rewardsContainer.Node.Children.Count(prize => prize.IsActive));
        // At the bottom of the list the player's real row is in view, so neither copy is needed.
        Assert.Equal((false, false), Pinned(game, popup, scrolledTo: 0));

        // A goal completed while the popup is open redraws it: first now, so the row leaves by the top.
        game.Save.PlayerScore = game.Save.BotEntries.Max(bot => bot.Score) + 1;
        // Emptied so that the 10 coins below can only be the goal's reward.
        game.SetCoins(0);
        game.Do(() =>
        {
            for (var kill = 0; kill < game.Save.TournamentGoal!.TargetAmount; kill++)
                game.Get<GoalSystem>().OnEnemyKilled(null!);
        });
        game.Step(2);
        Assert.Equal(10, game.Coins());
        Assert.Equal((true, false), Pinned(game, popup, scrolledTo: 0));
        Assert.Equal("1", popup.playerPositionTop.rankText.Text);
        // First place shows its icon in place of the number, though the text is set all the same.
        Assert.Equal((true, false), (popup.playerPositionTop.rankIcon.Node.IsActive, popup.playerPositionTop.rankText.Node.IsActive));

        game.Press(popup.closeButton);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.TournamentPopup));
        game.Press(button.button);
        game.WaitUntil(() => game.IsOpen(SceneViewType.TournamentPopup));
        var reopened = game.Find<TournamentPopupView>();
        Assert.True(reopened.tournamentPanel.IsActive);

        // The countdown to the bots' next update, which shows seconds, runs while the popup is up.
        var shown = reopened.timerUpdateText.timerText.Text;
        game.Wait(2.5f);
        Assert.NotEqual(shown, reopened.timerUpdateText.timerText.Text);
    });

    [Fact]
    public void BeforeItsStateTheButtonStaysAwayThoughATournamentRuns() => Profile.PlayAt(3, game =>
    {
        StartTournament(game);
        var button = game.Find<TournamentPopupButtonView>(includeInactive: true);
        // The button is there but scaled to nothing, so it has to be judged by its size and not by
        // whether it can be found.
        Assert.Equal(0, button.Node.LocalScale.X);
    });

    private static void StartTournament(GameDriver game)
    {
        // Lands one minute after the start: with the start two hours away the clock moves by 2:01.
        game.ShiftClock(game.Save.NextTournamentStartTime.AddMinutes(1) - DateManager.Now);
        game.Do(game.Get<TournamentManager>().CheckAndStartTournament);
        game.Press("Play");
        game.Wait(2);
    }

    private static (bool Top, bool Bottom) Pinned(GameDriver game, TournamentPopupView popup, float scrolledTo)
    {
        game.Do(() => popup.leaderboardScroll.VerticalPosition = scrolledTo);
        game.Step(3);
        return (popup.playerPositionTop.Node.IsActive, popup.playerPositionBottom.Node.IsActive);
    }
}
