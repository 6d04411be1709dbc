using Quorvex.Game.Tests.Enemies;

namespace Quorvex.Game.Tests.Soldiers;

public sealed class PowerUpTests
{
    [Fact]
    public void AnAttackOffersThreeCardsAndAWatchedAdKeepsItsPowerUpUntilTheWaveEnds() => Play(game =>
    {
        var popup = game.Find<PowerUpsPopupView>();
        Assert.Equal(3, popup.powerUpButtons.Count(card => card.Node.IsLive));
        var card = popup.powerUpButtons[0];
        var (type, amount) = (card.PowerUp!.Type, card.PowerUp.Amount);

        game.Press(card.button);
        game.Press("Grant reward");
        game.WaitUntil(() => !game.IsOpen(SceneViewType.PowerUpsPopup), 3);
        Assert.Equal(amount, game.Get<PowerUpsManager>().GetPowerUpAmount(type));

        game.Do(game.Get<WaveFinishedSignal>().Dispatch);
        Assert.Equal(1, game.Get<PowerUpsManager>().GetPowerUpAmount(type));
    });

    [Fact]
    public void ClaimAllTakesEveryCardForOneAdAndEachKeepsItsEffect() => Play(game =>
    {
        var offer = game.Find<PowerUpsPopupView>().powerUpButtons.ConvertAll(card => card.PowerUp!);
        game.Press("Claim all");
        game.Press("Grant reward");
        game.WaitUntil(() => !game.IsOpen(SceneViewType.PowerUpsPopup), 3);
        Assert.All(offer, powerUp => Assert.Equal(powerUp.Amount, game.Get<PowerUpsManager>().GetPowerUpAmount(powerUp.Type)));
    }, claimAll: true);

    [Theory]
    [InlineData("Grant reward", true)]
    [InlineData("Close", false)]
    public void ThePopupWaitsForItsOwnAdBeforeClosingByItself(string adButton, bool isTaken) => Play(game =>
    {
        var card = game.Find<PowerUpsPopupView>().powerUpButtons[1];
        var type = card.PowerUp!.Type;
        game.Press(card.button);
        game.Wait(WindowSeconds + 1);
        Assert.True(game.IsOpen(SceneViewType.PowerUpsPopup));

        game.Press(adButton);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.PowerUpsPopup), WindowSeconds + 2);
        Assert.Equal(isTaken, game.Get<PowerUpsManager>().GetPowerUpAmount(type) != 1);
    });

    private const float WindowSeconds = 3;

    // The offer comes half a second into an attack of a state whose first wave has a show case.
    private static void Play(Action<GameDriver> scenario, bool claimAll = false) => Profile.PlayAt(3, game =>
    {
        var options = game.Get<PowerUpsOptions>();
        options.WindowShowTime = WindowSeconds;
        var arena = Arena.In(game);
        arena.Switch(nameof(ABTestsConfig.TripleChoiceRvClaimAllEnable), claimAll);
        options.ShowCases = [new() { stateNum = game.Get<StatesManager>().CurrentEnemyStateNum, waveNum = 0 }];
        arena.StartAttack();
        game.WaitUntil(() => game.IsOpen(SceneViewType.PowerUpsPopup), 3);
        game.Wait(0.5f);
        scenario(game);
    });
}
