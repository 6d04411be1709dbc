/*
 * Follows the rewarded coins button through a started level: when it appears, how its offer grows
 * when ignored, what it pays for an ad or for tickets, and how its fades overlap. Each test gives
 * AdPlay.PlayWithAds a scenario and a step that edits the presets, and NextOffer carries a
 * scenario from one appearance of the button to the next.
 */
using Quorvex.Game.Tests.Levels;

namespace Quorvex.Game.Tests.Advertising;

public sealed class CoinsButtonTests
{
    [Fact]
    public void ItComesAfterAMinuteOffersMoreWhenIgnoredAndPaysOnce() => AdPlay.PlayWithAds(
        1,
        game =>
        {
            var view = game.Find<RewardedCoinsButtonView>(includeInactive: true);
            Assert.False(game.TryWaitUntil(() => view.bodyGo.IsLive, 50));
            // The tuple is evaluated left to right, so the timer is read just after the button
            // comes up.
            Assert.Equal(("x10", "59s"), (NextOffer(game), view.timeText.Text));
            game.Wait(10.5f);
            Assert.Equal("49s", view.timeText.Text);
            // Each call lets the offer that is up lapse: 10 + 10 = 20, then 20 + 10 = 30 is held
            // to the table's top of 25.
            Assert.Equal(["x20", "x25"], [NextOffer(game), NextOffer(game)]);

            var coins = game.Held(CurrencyType.Soft);
            game.Press(view.button);
            game.EndAd("Grant reward");
            game.WaitUntil(() => game.IsOpen(SceneViewType.ReceivePopup));
            Assert.Equal((coins + 25, 0f), (game.Held(CurrencyType.Soft), Time.Scale));

            // The popup leaves the time scale at 0, so it is removed before waiting for the next
            // offer, which starts over at the bottom of the range.
            game.Do(() => game.Get<ViewsManager>().RemovePopup(SceneViewType.ReceivePopup));
            Assert.Equal("x10", NextOffer(game));
        },
        ShortTable);

    [Fact]
    public void AnAdClosedEarlyPaysNothingThenOrLaterAndTheButtonComesBack() => AdPlay.PlayWithAds(
        1,
        game =>
        {
            var coins = game.Held(CurrencyType.Soft);
            NextOffer(game);
            game.Press(game.Find<RewardedCoinsButtonView>().button);
            game.EndAd("Close");
            // Another rewarded ad, run to its reward, must not pay the coins of the one closed
            // early.
            game.Do(() => game.Ads.ShowRewarded("another"));
            game.EndAd("Grant reward");

            NextOffer(game);
            Assert.Equal((coins, true), (game.Held(CurrencyType.Soft), game.Find<RewardedCoinsButtonView>().button.IsUsable));
        },
        ShortTable);

    [Fact]
    public void IgnoredTwiceItTurnsHotAndTicketsBuyItWithoutAnAd() => AdPlay.PlayWithAds(
        1,
        game =>
        {
            game.GiveTickets(50);
            var coins = game.Held(CurrencyType.Soft);
            // With a threshold of 2, two ignored offers make the third hot, at 75 rather than the
            // table's top of 25.
            Assert.Equal(["x10", "x20", "x75"], [NextOffer(game), NextOffer(game), NextOffer(game)]);

            game.Press(game.Find<RewardedCoinsButtonView>().button);
            Assert.Equal((coins + 75, 0), (game.Held(CurrencyType.Soft), game.Save.WatchedRewarded));
            Assert.Equal(50 - game.Get<RemoteConfigOptions>().TicketPricesData.OpenChestTickets,
                game.Held(CurrencyType.Ticket));
        },
        () =>
        {
            ShortTable();
            PresetLibrary.Expand<ABTestsConfig>(tests => tests.UIRvOfferHotEnable = tests.EnableTickets = true);
            PresetLibrary.Expand<AdsConfig>(ads => (ads.UIRvOfferHotThreshold, ads.CoinsButtonShowingTime) = (2, 5));
        });

    /// <summary>
    /// The delay is zero in both rows, so CoinsRvInflation alone decides whether the button is up.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void InTheFirstStateItShowsOnlyWhenItAlwaysShows(bool inflation, bool shows) => AdPlay.PlayWithAds(
        0,
        game => Assert.Equal(shows, game.Find<RewardedCoinsButtonView>(includeInactive: true).bodyGo.IsActive),
        () => PresetLibrary.Expand<AdsConfig>(ads => (ads.CoinsButtonShowingDelay, ads.CoinsRvInflation) = (0, inflation)));

    // A fade-out that is still running when the button comes back must not switch it off at its end.
    [Fact]
    public void ComingBackWhileItFadesOutLeavesItShown() => AdPlay.PlayWithAds(
        1,
        game =>
        {
            var view = game.Find<RewardedCoinsButtonView>(includeInactive: true);
            NextOffer(game);
            game.Do(view.HideWithFade);
            game.Wait(view.fadeTime / 3);
            game.Do(view.ShowWithFade);
            // About two thirds of the fade-out was left, so twice the fade time outlasts both that
            // and a whole fade-in.
            game.Wait(view.fadeTime * 2);
            Assert.Equal((true, 1f), (view.bodyGo.IsLive, view.canvasGroup.Alpha));
        },
        ShortTable);

    private static void ShortTable() => PresetLibrary.Expand<AdsConfig>(ads =>
        ads.CoinsButtonStateInfos = [new() { CoinsMinMaxRange = new(10, 25), StateIncrement = 10 }]);

    /// <summary>
    /// Waits for the button to go and then to come back, so an offer already up lapses and counts
    /// as ignored; with none up, the first wait ends at once.
    /// </summary>
    private static string NextOffer(GameDriver game)
    {
        var view = game.Find<RewardedCoinsButtonView>(includeInactive: true);
        game.WaitUntil(() => !view.bodyGo.IsLive, 62);
        game.WaitUntil(() => view.bodyGo.IsLive, 62);
        return view.amountText.PlainText;
    }
}
