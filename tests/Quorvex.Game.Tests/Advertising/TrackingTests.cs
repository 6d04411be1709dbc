/*
 * Checks the analytics that reach the outside: design events, currency flow reports and funnel
 * checkpoints. Some tests call EventsManager or dispatch view signals directly, others play and
 * let the game report by itself. The driver collects what was sent, and the tests compare names
 * and order. Where a launch has already sent something, they note the count first and skip that
 * many.
 */
using OrvaneGames.OrvaneTessel;
using Quorvex.Game.Tests.Levels;

namespace Quorvex.Game.Tests.Advertising;

public sealed class TrackingTests
{
    [Fact]
    public void TimedEventsCarryTheirDurationsAndEventLevelsSendNoWaves() => AdPlay.PlayWithAds(3, game =>
    {
        var events = game.Get<EventsManager>();
        var earlier = game.DesignEvents.Count();
        // No revive was started, so its duration is reported as 0.
        events.LogReviveFinished();
        events.LogPowerUpButtonClick("Shield");
        events.LogWaveEvent(ProgressionStatus.Start);
        events.LogWaveEvent(ProgressionStatus.Fail);
        events.LogIAPBuy();
        game.Wait(2.5f);
        events.LogPowerUpFinished("Shield");
        // The duration is still counted from the start, although a failure was logged in between.
        // The 2.5 seconds are reported as a whole 2.
        events.LogWaveEvent(ProgressionStatus.Complete);

        // From here on the wave start is dropped and LogLevelWin gives null. The purchase still
        // goes out, as the last entry of the expected list.
        GlobalData.I.IsEventLevelActivated = true;
        events.LogWaveEvent(ProgressionStatus.Start);
        events.LogIAPBuy();
        Assert.Null(events.LogLevelWin());

        Assert.Equal(
            [
                "revive_button:3:0:0:Complete", "power-up:Shield:3:0:Start", "wave:3:0:Start", "wave:3:0:Fail",
                "power-up:Shield:3:0:2:Complete", "wave:3:0:Complete:2", "inapp_buy",
            ],
            game.DesignEvents.Skip(earlier));
    });

    [Fact]
    public void EnemyRewardsAreReportedAtOnceAndAgainAsOneSum() => AdPlay.PlayWithAds(1, game =>
    {
        var flow = new EventFlowInfo(CurrencyFlowItemType.EnemyReward, "grunt", ResourceFlowReason.Progression);
        foreach (var amount in new[] { 5, 7, 3 })
            game.Get<EventsManager>().LogCurrencyFlowEvent(ResourceFlowType.Source, CurrencyType.Soft, amount, flow);
        // Long enough for the collected sum to be sent: 5 + 7 + 3 = 15, after the three single
        // amounts and with another reason.
        game.Wait(11);

        Assert.Equal(
            ["5 InAppPurchase", "7 InAppPurchase", "3 InAppPurchase", "15 Other"],
            game.ReportedData("resource_flow").Select(data => $"{(int)data["flow_amount"]!} {data["reason"]}"));
        // The sum adds no fourth item.
        Assert.Equal(3, game.ReportedData("item_obtained").Count(data => (string?)data["item_id"] == "EnemyRewardgrunt"));
    });

    [Fact]
    public void TheNextLaunchReportsTheQuitAndCatchesUpOnRetention()
    {
        using var profile = new Profile();
        profile.Play(game => game.Wait(4), CampaignPlay.PlainLevels);
        profile.StayAway(TimeSpan.FromDays(7.9));
        profile.Play(
            game =>
            {
                game.Wait(1);
                // After 7.9 days away, the marks for days 1, 2 and 7 are all sent at one launch,
                // lowest first. The quit belongs to the session before and is known only now.
                Assert.Equal(["Retention_D1", "Retention_D2", "Retention_D7", "app_quit:0:0"],
                    game.DesignEvents.Where(text => text.StartsWith("Retention") || text.StartsWith("app_quit")));

                // Ten seconds a frame let the long wait pass in about 91 frames. The 910 seconds
                // are a little over 15 minutes and bring just the two session marks.
                game.FrameSeconds = 10;
                game.Wait(910);
                Assert.Equal(["Session_time_5", "Session_time_10"], game.DesignEvents.Where(text => text.StartsWith("Session")));
            },
            CampaignPlay.PlainLevels);
    }

    [Fact]
    public void TheFunnelFollowsTheFirstState()
    {
        using var profile = new Profile();
        profile.SkipTo(0).PlayLevel(game =>
        {
            game.WinState();
            var waves = game.Checkpoints.Count(id => id.StartsWith("wave_end"));
            Assert.InRange(waves, 1, 9);
            Assert.Equal(["install", "level_started_1", "wave_end_1_1"], game.Checkpoints.Take(3));
            // The first wave has no start checkpoint of its own, so numbering begins at 2. With
            // three waves the starts are wave_start_1_2 and wave_start_1_3.
            Assert.Equal(Enumerable.Range(2, waves - 1).Select(n => $"wave_start_1_{n}"),
                game.Checkpoints.Where(id => id.StartsWith("wave_start")).Take(waves - 1));
            Assert.StartsWith("win_screen_open_", game.Checkpoints.Last());
        });
    }

    [Theory]
    [InlineData(5, new[] { "win_screen_open_5", "offer_close_bought_6_1", "win_screen_close_double_no_thanks_5" })]
    [InlineData(6, new[] { "win_screen_open_6", "offer_close_bought_7_1" })]
    public void PastItsLastStateTheFunnelStillReportsThePopupThatEndsIt(int state, string[] expected) => Profile.PlayFresh(game =>
    {
        game.Get<StatesManager>().CurrentEnemyStateNum = state;
        var earlier = game.Checkpoints.Count();
        foreach (var type in new[] { SceneViewType.StateWinPopup, SceneViewType.ChestReceivePopup })
            game.Get<OnSceneViewLoadedSignal>().Dispatch(new SceneViewInfo { Type = type });
        // The offer is closed twice but reported once, under the number after the current state.
        // Closing the win popup is reported for state 5 and no longer for state 6.
        foreach (var type in new[] { SceneViewType.TicketsOfferPopup, SceneViewType.StateWinPopup, SceneViewType.TicketsOfferPopup })
            game.Get<OnSceneViewUnloadedSignal>().Dispatch(new SceneViewInfo { Type = type });

        Assert.Equal(expected, game.Checkpoints.Skip(earlier));
    });
}
