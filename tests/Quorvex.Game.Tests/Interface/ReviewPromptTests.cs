using Quorvex.Game.Config.Categories;

namespace Quorvex.Game.Tests.Interface;

public sealed class ReviewPromptTests
{
    /// <summary>
    /// The prompt is asked for on the win of the configured state itself: the state's number is read before the win moves it on,
    /// so naming the next state asks nothing yet.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void OnlyTheWinOfTheConfiguredStateAsksForTheReviewPrompt(int afterWon, bool asked) => WinTests.Play(4, game =>
    {
        var won = game.Campaign.CurrentEnemyStateNum;
        game.Do(() => ((CommonConfig)game.Get<RemoteConfigOptions>().CommonConfig).RateUsStateNum = won + afterWon);
        game.WinState();
        game.Wait(0.5f);

        Assert.True(game.Logged("TryShowRateUsCommand -> Execute"));
        Assert.Equal((asked, asked), (game.Logged("Asking for Rate Us window Android"), game.Logged("Review prompt launched")));
    });
}
