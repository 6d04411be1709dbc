/*
 * Checks the power-up offer that opens during an attack: its cards, the ads that pay for them, its
 * closing by itself, and its hold on the game's time. Most tests go through Play, which shortens
 * the offer's window, adds a show case for the first wave, starts the attack and hands over once
 * the popup is open. The drag and button-mode tests set this up themselves, because they act
 * before the popup opens or need other show cases. Options must be set before StartAttack, since
 * the offer follows soon after it.
 */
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
        // Noted while the card is on show, as the later checks run after the popup has closed.
        var (type, amount) = (card.PowerUp!.Type, card.PowerUp.Amount);

        game.Press(card.button);
        game.Press("Grant reward");
        game.WaitUntil(() => !game.IsOpen(SceneViewType.PowerUpsPopup), 3);
        Assert.Equal(amount, game.Get<PowerUpsManager>().GetPowerUpAmount(type));

        game.Do(game.Get<WaveFinishedSignal>().Dispatch);
        // An amount of 1, not 0, means that no power-up of this type is in effect.
        Assert.Equal(1, game.Get<PowerUpsManager>().GetPowerUpAmount(type));
    });

    [Fact]
    public void ClaimAllTakesEveryCardForOneAdAndEachKeepsItsEffect() => Play(game =>
    {
        // ConvertAll builds a separate list, so the offer can still be compared after the popup
        // has gone.
        var offer = game.Find<PowerUpsPopupView>().powerUpButtons.ConvertAll(card => card.PowerUp!);
        game.Press("Claim all");
        game.Press("Grant reward");
        game.WaitUntil(() => !game.IsOpen(SceneViewType.PowerUpsPopup), 3);
        Assert.All(offer, powerUp => Assert.Equal(powerUp.Amount, game.Get<PowerUpsManager>().GetPowerUpAmount(powerUp.Type)));
    }, claimAll: true);

    [Fact]
    public void ACardWaitingForItsAdStillShowsWhatItGives() => Play(game =>
    {
        var card = game.Find<PowerUpsPopupView>().powerUpButtons[0];
        // Sets the waiting state directly, without an ad, so both states of the card can be
        // checked in one frame each.
        game.Do(() => card.buttonLoading.SetLoading(true));
        Assert.True(card.buttonLoading.loadingIcon.IsLive);
        Assert.False(card.freeText.IsLive);
        Assert.True(card.powerUpImage.Node.IsLive && card.powerUpImage.Sprite is not null);
        Assert.True(card.descriptionText.Node.IsLive);
        Assert.NotEmpty(card.descriptionText.Label.Text);

        game.Do(() => card.buttonLoading.SetLoading(false));
        Assert.True(card.freeText.IsLive);
        Assert.False(card.buttonLoading.loadingIcon.IsLive);
    });

    [Theory]
    [InlineData("Grant reward", true)]
    [InlineData("Close", false)]
    public void ThePopupWaitsForItsOwnAdBeforeClosingByItself(string adButton, bool isTaken) => Play(game =>
    {
        var card = game.Find<PowerUpsPopupView>().powerUpButtons[1];
        var type = card.PowerUp!.Type;
        game.Press(card.button);
        // Four seconds against a window of three: without the ad under way the popup would have
        // closed by now.
        game.Wait(WindowSeconds + 1);
        Assert.True(game.IsOpen(SceneViewType.PowerUpsPopup));

        game.Press(adButton);
        // A reward closes the popup through the take; after a closed ad nothing is taken, and it
        // has to run out by itself, hence the limit of a whole window and two seconds more.
        game.WaitUntil(() => !game.IsOpen(SceneViewType.PowerUpsPopup), WindowSeconds + 2);
        Assert.Equal(isTaken, game.Get<PowerUpsManager>().GetPowerUpAmount(type) != 1);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADragThatIsUnderWayWhenTheOfferOpensGoesOnUntilTheFingerLifts(bool liftsFinger) => Profile.PlayAt(3, game =>
    {
        var options = game.Get<PowerUpsOptions>();
        options.WindowShowTime = WindowSeconds;
        options.ShowCases = [new() { stateNum = game.Get<StatesManager>().CurrentEnemyStateNum, waveNum = 0 }];
        Arena.In(game).StartAttack();
        // The finger must be down before the offer opens, as only a drag already under way is let
        // through.
        game.Steer(Vector3.UnitX);
        game.WaitUntil(() => game.IsOpen(SceneViewType.PowerUpsPopup), 3);

        var start = game.Soldier.Node.Position;
        game.Step(60);
        Assert.True(Vector3.Distance(start, game.Soldier.Node.Position) > 1, "The soldier stopped under the offer.");
        // Time runs on under the open offer while the finger is down; it stops only in the case
        // below, when the finger lifts.
        Assert.Equal(1, Time.Scale);

        if (liftsFinger)
        {
            game.LetGo();
            game.Step(3);
            Assert.True(game.IsOpen(SceneViewType.PowerUpsPopup));
            Assert.Equal(0, Time.Scale);
        }

        // Held to the end, the offer closes by itself and leaves the fight running.
        game.WaitUntil(() => !game.IsOpen(SceneViewType.PowerUpsPopup), WindowSeconds + 2);
        game.LetGo();
        game.Step(3);
        Assert.Equal(1, Time.Scale);
    });

    /// <summary>
    /// In the button mode the offer opens by itself once a level, and the show case that opened it is used up. The button then
    /// reopens the same cards, and after a take a fresh draw without the one taken; a further wave start opens nothing by
    /// itself, and leaves alone a second show case that matches it.
    /// </summary>
    [Fact]
    public void InTheButtonModeTheOfferOpensByItselfOnceAndTheButtonReopensIt() => Profile.PlayAt(3, game =>
    {
        var options = game.Get<PowerUpsOptions>();
        options.WindowShowTime = WindowSeconds;
        var state = game.Get<StatesManager>().CurrentEnemyStateNum;
        // Two equal entries, so the one left afterwards shows that a single opening uses up a
        // single entry and not each one that matches.
        options.ShowCases = [new() { stateNum = state, waveNum = 0 }, new() { stateNum = state, waveNum = 0 }];
        Arena.In(game).StartAttack();
        var first = OpenedOffer(game);
        var button = game.Find<PowerupButtonView>();
        Assert.True(button.IsActive);
        Assert.Single(options.ShowCases);

        game.Press("No thanks");
        game.WaitUntil(() => !game.IsOpen(SceneViewType.PowerUpsPopup), 3);
        Assert.True(button.IsActive);
        game.Press(button.button);
        // The lists are compared in order, so the button must bring back the same cards in the
        // same places, not a new draw.
        Assert.Equal(first, OpenedOffer(game));

        var taken = game.Find<PowerUpsPopupView>().powerUpButtons[0];
        game.Press(taken.button);
        game.Press("Grant reward");
        game.WaitUntil(() => !game.IsOpen(SceneViewType.PowerUpsPopup), 3);
        game.Press(button.button);
        Assert.DoesNotContain(taken.PowerUp!, OpenedOffer(game));

        game.Press("No thanks");
        game.WaitUntil(() => !game.IsOpen(SceneViewType.PowerUpsPopup), 3);
        // A wave start sent by hand, which the remaining show case matches; the wait after it is
        // far longer than the offer needs to open.
        game.Do(() => game.Get<WaveStartedSignal>().Dispatch(0, 1));
        game.Wait(WindowSeconds);
        Assert.False(game.IsOpen(SceneViewType.PowerUpsPopup));
        Assert.Single(options.ShowCases);
    }, Presets.Variants);

    /// <summary>
    /// Given to the game as the offer's window and used for the waits, so the two stay in step when
    /// it is changed.
    /// </summary>
    private const float WindowSeconds = 3;

    /// <summary>
    /// Waits until the offer is open and has had time to settle, so that callers can press its
    /// cards at once. It returns a new list, which stays as it was when the popup later draws other
    /// cards.
    /// </summary>
    private static List<PowerUp> OpenedOffer(GameDriver game)
    {
        game.WaitUntil(() => game.IsOpen(SceneViewType.PowerUpsPopup), 3);
        game.Wait(0.7f);
        return game.Find<PowerUpsPopupView>().powerUpButtons.ConvertAll(card => card.PowerUp!);
    }

    // The offer comes half a second into an attack of a state whose first wave has a show case.
    private static void Play(Action<GameDriver> scenario, bool claimAll = false) => Profile.PlayAt(3, game =>
    {
        var options = game.Get<PowerUpsOptions>();
        options.WindowShowTime = WindowSeconds;
        var arena = Arena.In(game);
        // Switched before the attack starts, so the choice is in place when the offer is built.
        arena.Switch(nameof(ABTestsConfig.TripleChoiceRvClaimAllEnable), claimAll);
        options.ShowCases = [new() { stateNum = game.Get<StatesManager>().CurrentEnemyStateNum, waveNum = 0 }];
        arena.StartAttack();
        game.WaitUntil(() => game.IsOpen(SceneViewType.PowerUpsPopup), 3);
        game.Wait(0.5f);
        scenario(game);
    });
}
