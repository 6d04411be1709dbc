/*
 * Plays levels with advertising configured and checks when interstitials and the banner appear.
 * Each test goes through AdPlay.PlayWithAds, which takes a level order, a body that drives the
 * running game and, where needed, a preset change supplying the delays and switches that the waits
 * are measured against. BringsInterstitial runs an action and tells whether an interstitial came
 * of it. Cooldowns carry over from one ad to the next, so the waits and requests inside a test
 * cannot be reordered.
 */
using OrvaneGames.OrvaneTessel;
using Quorvex.Game.Tests.Levels;

namespace Quorvex.Game.Tests.Advertising;

public sealed class InterstitialTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheFirstWaveIsSparedAndSoIsTheFirstState(int order, bool comesLater) => AdPlay.PlayWithAds(
        order,
        game =>
        {
            // Outlasts the 90-second cooldown, so the refusal that follows is not the cooldown's
            // doing.
            game.Wait(91);
            Assert.False(game.BringsInterstitial(() => StartWave(game)));
            // No wait comes between the two starts: the refused first one brought no ad, so no
            // cooldown stands in the way. Order 0 is refused again, order 1 gets its ad.
            Assert.Equal(comesLater, game.BringsInterstitial(() => StartWave(game)));
        },
        () => PresetLibrary.Expand<AdsConfig>(ads => ads.EnableIntersOnWaveStart = true));

    [Fact]
    public void TheCooldownIsNinetySecondsOrEightyAfterARewardedAdAndNoAdsEndsThem() => AdPlay.PlayWithAds(1, game =>
    {
        Assert.True(ComesAfter(91));
        Assert.Equal(["inter_start:1:0", "inter_finish:1:0"], game.DesignEvents.Where(text => text.StartsWith("inter_")));
        Assert.True(game.Logged("InterGlobalDelay: 90") && game.Logged("InterRewardedDelay: 80"));
        // 85 lies between the two delays. No rewarded ad has been watched yet, so the longer one,
        // 90, still applies.
        Assert.False(ComesAfter(85));

        game.Do(() => game.Ads.ShowRewarded("chest"));
        game.EndAd("Grant reward");
        Assert.False(ComesAfter(76));
        // A refused attempt does not restart the cooldown, so the waits add up: 76 + 3 = 79. The
        // last second up to 80 has to come from game time spent in the driving calls themselves,
        // so a change to their length can tip this check.
        Assert.True(ComesAfter(3));
        // Counts the two interstitials that were shown, neither the refused attempts nor the
        // rewarded ad.
        Assert.Equal(2, Preferences.GetInt("is_ads_count"));

        game.Save.NoAdsPurchased = true;
        Assert.False(ComesAfter(91));

        bool ComesAfter(float seconds)
        {
            game.Wait(seconds);
            return game.BringsInterstitial(() => game.Ads.ShowUnskippableInter("test"));
        }
    });

    [Fact]
    public void ARuleRowDecidesTheWaveStartAndReplacesTheCooldown() => AdPlay.PlayWithAds(
        1,
        game =>
        {
            game.Ads.SetInterSkipped();
            game.Wait(91);
            Assert.True(game.BringsInterstitial(() => StartWave(game)));
            Assert.False(game.BringsInterstitial(() => StartWave(game)));
            // Far below the usual 90 seconds, so an ad here shows that the row's TimerInterval of
            // 10 has taken over.
            game.Wait(8);
            Assert.True(game.BringsInterstitial(() => StartWave(game)));
        },
        () =>
        {
            PresetLibrary.Expand<ABTestsConfig>(tests => tests.EnableEvoISByLevel = true);
            // Order counts from 0 and Level from 1, so order 1 plays by the second row. The first
            // row leaves WaveStart unset.
            PresetLibrary.Expand<AdsConfig>(
                ads => ads.LevelParameters = [new() { Level = 1 }, new() { Level = 2, WaveStart = true, TimerInterval = 10 }]);
        });

    [Fact]
    public void TheTimedInterstitialCountsNeitherAdsNorLostFocusAndGoesOnAfterAnAdClosedEarly() => AdPlay.PlayWithAds(
        1,
        game =>
        {
            // Meets TimerCheckingDoneStates, set to 3 below. The signal must follow, because its
            // dispatch is what makes the game look at the count and set ShowIntersByTimer.
            game.Save.DoneLevelsCountingRewardeds = 3;
            game.Do(game.Get<CheckIntersTimerShowingSignal>().Dispatch);
            Assert.True(game.Save.ShowIntersByTimer);

            game.Do(() => game.Ads.ShowRewarded("chest"));
            game.Wait(40);
            game.EndAd("Close");
            game.Runtime.SetFocus(false);
            game.Wait(40);
            game.Runtime.SetFocus(true);

            // 15 + 16 = 31 seconds bracket the 30-second delay. Had the 40 seconds under the
            // rewarded ad or the 40 without focus counted, the ad would have come within the first
            // 15.
            Assert.False(game.TryWaitUntil(() => Time.IsHeld, 15));
            game.WaitUntil(() => Time.IsHeld, 16);
            Assert.Equal("timer_inter", Analytics.Ads.LastInterstitialPlacementNameAttempt);

            game.Wait(40);
            game.EndAd("close-button");
            // Still short of 30 seconds after the close. The 40 seconds the interstitial was on
            // screen must not count either, or the next one would come at once.
            Assert.False(game.TryWaitUntil(() => Time.IsHeld, 28));
        },
        () =>
        {
            PresetLibrary.Expand<ABTestsConfig>(tests => tests.PauseTimerOnRewarded = true);
            PresetLibrary.Expand<AdsConfig>(ads =>
                (ads.TimerCheckingDoneStates, ads.InterByTimerShowingDelay, ads.InterGlobalDelayTime, ads.InterAfterRewardedDelayTime) =
                    (3, 30, 1, 1));
        });

    [Fact]
    public void TheSubscriptionComesAfterTheFirstInterstitialAndNoAdsAfterEverySecondOne() => AdPlay.PlayWithAds(
        1,
        game =>
        {
            var popups = game.Get<ViewsManager>().DialogPopupsOrder;
            var offers = new List<string>();
            for (var ad = 0; ad < 4; ad++)
            {
                game.Wait(2);
                Assert.True(game.BringsInterstitial(() => game.Ads.ShowUnskippableInter("test")));
                offers.Add(string.Join("+", popups.Select(popup => popup.Type)));
                // Empties the queue before the next ad, so each entry of offers belongs to one ad.
                // A popup is queued before it is open, hence the wait before its removal.
                while (popups is [var first, ..])
                {
                    game.WaitUntil(() => game.IsOpen(first.Type));
                    game.Do(() => game.Get<ViewsManager>().RemovePopup(first.Type));
                    game.Wait(1);
                }
            }

            Assert.Equal(["SubscriptionPopup", "NoAdsPackPopup", "", "NoAdsPackPopup"], offers);
        },
        () =>
        {
            // Both first-ad switches are on, yet the first ad brings the subscription alone. With
            // InterCountToShowNoAds at 2, ads 2 and 4 bring the no-ads offer and ad 3 brings
            // nothing.
            PresetLibrary.Expand<ABTestsConfig>(tests =>
                (tests.SubscriptionAfterFirstIS, tests.NoAdsAfterFirstIS, tests.NoAdsAfterNIS, tests.EnableTickets) = (true, true, true, false));
            PresetLibrary.Expand<AdsConfig>(ads => (ads.InterGlobalDelayTime, ads.InterCountToShowNoAds) = (1, 2));
        });

    [Fact]
    public void AManagerOfAnEarlierContextHearsNothingMore() => AdPlay.PlayWithAds(1, game =>
    {
        game.WaitForReload(() => SceneLoader.Load(GameInitializer.LoadingSceneName));
        game.Wait(91);
        Assert.True(game.BringsInterstitial(() => game.Ads.ShowUnskippableInter("test")));
        // A manager left listening from before the reload would report the same ad a second time.
        Assert.Single(game.DesignEvents, text => text.StartsWith("inter_start"));
    });

    [Fact]
    public void TheBannerLiftsTheHudHidesUnderTheWinPopupAndGoesWithNoAds() => AdPlay.PlayWithAds(
        1,
        game =>
        {
            var panel = game.Find<RtBannerFitterView>().Rect;
            game.WaitUntil(() => OrvaneTessel.Instance.GetBannerHeight() > 0 && panel.OffsetMin.Y == 170);
            // The height is in screen pixels. Dividing by ScreenScale gives canvas units,
            // comparable with the 170 by which the panel was lifted.
            Assert.InRange(OrvaneTessel.Instance.GetBannerHeight() / Canvas.ScreenScale, 100, 170);

            game.WinState();
            Assert.Equal((false, 0), (AdsManager.IsBannerVisible, OrvaneTessel.Instance.GetBannerHeight()));
            game.Do(game.Ads.ShowBanner);
            Assert.False(AdsManager.IsBannerVisible);
        },
        () => PresetLibrary.Expand<AdsConfig>(ads => ads.EnableBanner = true));

    [Fact]
    public void TheBannerWaitsForItsThreshold() => AdPlay.PlayWithAds(
        1,
        game =>
        {
            Assert.False(ShowsBanner());
            game.Do(() => game.Ads.ShowRewarded("chest"));
            // The ad is closed without a reward and still counts towards RvCountToShow, which is
            // 1.
            game.EndAd("Close");
            Assert.True(ShowsBanner());

            game.Save.NoAdsPurchased = true;
            // Takes down the banner shown just before; its height would otherwise satisfy
            // ShowsBanner without a new one.
            game.Do(game.Ads.HideBanner);
            Assert.False(ShowsBanner());

            bool ShowsBanner()
            {
                game.Do(game.Ads.ShowBanner);
                return game.TryWaitUntil(() => OrvaneTessel.Instance.GetBannerHeight() > 0, 4);
            }
        },
        () =>
        {
            PresetLibrary.Expand<ABTestsConfig>(tests => tests.BannerHideOnStart = tests.BannerShowAfterXRV = true);
            PresetLibrary.Expand<AdsConfig>(ads => (ads.EnableBanner, ads.RvCountToShow) = (true, 1));
        });

    private static void StartWave(GameDriver game) => game.Get<WaveStartedSignal>().Dispatch(0, 1);
}
