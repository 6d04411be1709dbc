/*
 * Checks what the analytics layer tracks, what it remembers between launches and what it writes to
 * the local log. Level and tutorial progress is stored on the device, so the test of memory runs
 * two launches on one Device, while the others need a single launch. Tracked events are read from
 * launch.Tracked and logged ones from the file at LocalAnalyticsLog.FilePath. The last test feeds
 * ad revenue into an AttributionAdViewEventManager and checks which sums are sent.
 */
using Orvane.Sdk.Configuration;
using OrvaneGames.OrvaneTessel;
using OrvaneGames.OrvaneTessel.Internal.Analytics;

namespace Orvane.Sdk.Tests.Core;

public sealed class AnalyticsTests
{
    /// <summary>
    /// A run of capitals counts as one word, except that its last letter begins the next word if a
    /// small letter follows: IAPBuyNow gives iap, buy, now. A single capital such as the A in
    /// "ShowAnAd" starts its own word.
    /// </summary>
    [Theory]
    [InlineData("LevelStarted", "level_started")]
    [InlineData("IAPBuyNow", "iap_buy_now")]
    [InlineData("UserTriesToShowAnAd", "user_tries_to_show_an_ad")]
    public void NamesAreWrittenWithUnderscores(string name, string expected) =>
        Assert.Equal(expected, AnalyticsEvent.ToUnderscoreCase(name));

    [Fact]
    public void LevelsAndTutorialStepsAreRememberedBetweenLaunches()
    {
        using var device = new Device();
        device.Launch(launch =>
        {
            launch.Start();
            Analytics.LevelStarted(3);
            Analytics.LevelStarted(3);
            launch.Wait(4);
            Analytics.LevelCompleted();
            Assert.NotNull(Analytics.TutorialStepStarted(1));
            Assert.NotNull(Analytics.TutorialStepCompleted());

            var first = launch.Tracked.OfType<LevelFirstCompletion>().Single();
            // Both starts count as attempts. The duration is rounded because time advances in
            // frames and may miss 4 by a little.
            Assert.Equal((2, 4.0), (first.Attempts, Math.Round(first.Duration, 1)));
            Assert.Equal(["level_id", "duration", "attempts", "liveops_env"], first.GetData().Keys);
        });
        device.Launch(launch =>
        {
            // The second launch finds the stored record: level 3 is current, and the tutorial step
            // already done returns null instead of an event.
            launch.Start();
            Assert.Equal(3, Analytics.CurrentLevelId);
            Analytics.LevelStarted(3);
            Analytics.LevelCompleted();
            Assert.Null(Analytics.TutorialStepStarted(1));
            Assert.Null(Analytics.TutorialStepCompleted());
            Assert.Null(Analytics.ResourceFlowEvent(ResourceFlowType.Sink, "Soft", -5, 0, "", "", ResourceFlowReason.Other));

            launch.ExpectLogged("flowAmount cannot be negative.");
            // The exact list shows that a repeated completion brings no second
            // LevelFirstCompletion and that the refused resource event was not tracked.
            Assert.Equal(["level_started", "level_completed"], launch.TrackedNames);
            // The attempts start again at 1 after a completion; a count carried over from the
            // first launch would be 3.
            Assert.Equal(1, ((LevelStarted)launch.Tracked[0]).Attempts);
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{'CurrentLevelId':4,'Levels':{'4':{'Atte")]
    [InlineData("\u0000\u0001\u0002 not JSON")]
    public void ADamagedRecordStartsAfreshAndSaysSo(string damage) => Device.LaunchOnce(launch =>
    {
        // The damaged record has to be in place before the SDK starts and reads it.
        launch.Write(launch.DataPath("Orvane/analytics-database.json"), damage);
        launch.Start();
        Analytics.LevelStarted(3);

        Assert.Equal(1, launch.CountLogged("analytics-database.json cannot be read and starts afresh"));
        Assert.Equal(3, Analytics.CurrentLevelId);
        // Starting a level must also replace the damaged file, or the next launch would begin
        // afresh again.
        Assert.Contains("\"CurrentLevelId\":3", File.ReadAllText(launch.DataPath("Orvane/analytics-database.json")));
    });

    [Fact]
    public void EventsFromOtherThreadsWaitForTheMainOneAndTheLocalLogStaysBounded() => Device.LaunchOnce(launch =>
    {
        launch.Start();
        // Blocking on the task keeps the main thread busy, so the event is certain to be queued
        // and not yet handled at the next line. It is tracked once time moves on.
        Task.Run(() => AnalyticsEventTracker.TrackEvent(new Checkpoint("far"))).Wait();
        Assert.Empty(launch.Tracked);
        launch.Wait(0.05f);
        Assert.Single(launch.Tracked);

        // These events come to over 2,000,000 characters, while all log files together must stay
        // within 1,100,000 bytes. Old lines therefore have to go, and the newest must still be
        // there.
        for (var i = 0; i < 2000; i++)
            Analytics.Checkpoint(new string('x', 1000) + i);
        Assert.Contains("x1999\"", File.ReadLines(LocalAnalyticsLog.FilePath).Last());
        Assert.InRange(
            Directory.GetFiles(launch.DataPath("Orvane"), "analytics.log*").Sum(file => File.ReadAllBytes(file).Length), 1, 1_100_000);
    });

    [Fact]
    public void AdViewsAreGatheredByCadenceEvenAfterItIsLowered() => Device.LaunchOnce(launch =>
    {
        launch.Start();
        var settings = new AdViewEventSettings { Enabled = true, Cadence = 3, RevenueThreshold = 0.5 };
        var manager = new AttributionAdViewEventManager(new ConfigHandle<AttributionConfig>(new() { BannerSettings = settings }));

        // The first three views reach the cadence with 0.3, below the threshold of 0.5, and are
        // dropped and not carried over. The next three give 0.75, which is sent.
        Earn(0.1, 0.1, 0.1, 0.25, 0.25, 0.25);
        settings.Cadence = 9;
        Earn(1, 1, 1, 1);
        manager.OnAdRevenue(new AdRevenueData { AdType = "banner", Revenue = 100, Currency = "EUR" });
        // Four views of 1 are waiting when the cadence falls from 9 to 2. The fifth takes the
        // count past the new cadence, so a test for equality would miss it; 5 is sent. The EUR
        // view adds nothing.
        settings.Cadence = 2;
        Earn(1);

        launch.ExpectLogged("Currency mismatch for ad type banner. Expected USD but received EUR.");
        var sent = File.ReadLines(LocalAnalyticsLog.FilePath).Where(line => line.Contains("attribution_ad_view"));
        // A log line has text before its JSON, so parsing starts at the first brace.
        Assert.Equal(
            ["0.75", "5"], sent.Select(line => (string?)JObject.Parse(line[line.IndexOf('{')..])["partnerParameters"]!["revenue"]));

        void Earn(params double[] amounts) =>
            Array.ForEach(
                amounts, amount => manager.OnAdRevenue(new AdRevenueData { AdType = "banner", Revenue = amount, Currency = "USD" }));
    });
}
