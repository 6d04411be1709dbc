/*
 * Tests ad loading and showing from the game's calls down to a scripted mediation SDK. Most tests
 * ship a catalogue, start a launch, let scripted time pass with Wait, and then compare what the
 * mediation was asked to do, what the hub told the game and which analytics events were tracked.
 * Sdk and Mediation read the running launch, so they are of use only after a start.
 */
using Orvane.Sdk.Mediation;
using Orvane.Sdk.Mediation.Substitutes;
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Tests.AdLayer;

public sealed class MediationTests
{
    /// <summary>
    /// The catalogue entry that switches ad quality on. The key is part of it because without one
    /// the feature only logs a message, as a test below shows.
    /// </summary>
    private const string QualityOn = "'adquality-sdk-config':{'Enabled':true,'AndroidApiKey':'key'}";

    private static IOrvaneTessel Sdk => OrvaneTessel.Instance;

    /// <summary>
    /// Looked up on each use, since every Start installs a new scripted SDK with its own list of
    /// calls. The cast fails if a launch was started with another kind of mediation.
    /// </summary>
    private static ScriptedMediationSdk Mediation => (ScriptedMediationSdk)OrvaneSdk.Options.Mediation;

    [Fact]
    public void TheWaterfallFallsToTheUnitThatFillsAndAShowPaysThenReportsItsDuration() => Device.LaunchOnce(launch =>
    {
        // Only B fills, so the waterfall must try A, fail and move on.
        Start(launch, "B", Samples.Waterfall("rewarded", "A", "B"), "'sdk-mediation-ad-load-event':{'ShouldSendDiagnosticData':true}");
        var loads = launch.Tracked.OfType<MediationAdLoadEvent>().ToList();
        Assert.Equal(
            ["load_started A", "load_failed A", "load_started B", "load_succeeded B"], loads.Select(e => $"{e.EventName} {e.AdUnit}"));
        Samples.AssertJson(
            "{'ad_type':'rv','ad_unit':'A','liveops_env':null,'load_time_ms':50,'wf_name':'null','wf_test':'null','wf_latency_ms':0,"
            + "'wf_error_code':204,'wf_error_message':'No fill','networks':[]}",
            loads[1].GetData());
        // Consent, the unit list and the user id must reach the SDK before InitializeSdk, and A's
        // automatic retries must be off before its first load. Take(6) leaves out the later calls
        // for B.
        Assert.Equal(
            ["SetHasUserConsent True", "SetExtraParameter disable_b2b_ad_unit_ids A,B", "SetUserId " + Identifiers.OrvaneGamesId,
                "InitializeSdk A,B",
                "SetExtraParameter A disable_auto_retries true", "Load A"],
            Mediation.Calls.Take(6));

        var hub = new HubListener();
        Sdk.ShowRewardedVideoAd("chest");
        // A pattern is used because playtime and app version vary between runs.
        Assert.Matches(
            """^Show B chest {"placement":"chest","impression_id":null,"pevrolid":"\[]","segment_bit_array":null,"""
            + """.total_playtime":[\d.]+,"level":0,"app_version":"[\d.]+"}$""",
            Mediation.Calls[^1]);
        launch.Wait(5);
        Mediation.Close(new MediationReward("coins", 10), clicked: true);
        launch.Wait(1);

        // The reward must be heard before the close, although one Close call causes both.
        Assert.Equal("started, 10 coins for chest, closed", hub.ToString());
        var duration = launch.Tracked.OfType<AdDurationEvent>().Single();
        Assert.Equal((4.95f, true, "scripted"), (duration.Duration, duration.WasClicked, duration.NetworkName));
        // The ad has paid 0.01, and another one is ready one second after the close.
        Assert.Equal((0.01f, true), (PlayerMonetizationProfile.LifetimeAdRevenue, Sdk.IsRewardedVideoAdAvailable()));
    });

    [Fact]
    public void AnAdThatCannotBeDisplayedFailsAndIsReplacedByOneLoad() => Device.LaunchOnce(launch =>
    {
        Start(launch, "A", Samples.Waterfall("interstitial", "A"));
        // Set after Start, so the first load succeeds and only the show fails.
        Mediation.FailingToDisplay.Add("A");
        var hub = new HubListener();
        Sdk.ShowInterstitial("wave");
        launch.Wait(1);

        Assert.Equal("inter failed, inter closed", hub.ToString());
        // One load comes from the start and one replaces the ad that failed to show. The game also
        // hears a close after the failure.
        Assert.Equal((2, true), (Mediation.Calls.Count(call => call == "Load A"), Sdk.IsInterstitialAvailable()));
    });

    [Fact]
    public void AKillDuringAnAdIsReportedOnceAtTheNextLaunch()
    {
        // All three launches share this device, so what the first one stores is there for the
        // next.
        using var device = new Device();
        device.Launch(launch =>
        {
            // The launch ends with the ad still open, which stands for the kill.
            Start(launch, "A", Samples.Waterfall("rewarded", "A"));
            Sdk.ShowRewardedVideoAd("chest");
        });
        device.Launch(launch =>
        {
            Start(launch, "A", Samples.Waterfall("rewarded", "A"));
            var killed = Assert.Single(launch.Tracked.OfType<AppKilledDuringAdEvent>());
            Assert.Equal(("app_killed_during_ad", "rv", "A"), (killed.EventName, killed.AdType, killed.AdUnit));

            // This ad is closed properly. The third launch therefore checks two things: the old
            // mark was used up by its report, and a normal close leaves none behind.
            Sdk.ShowRewardedVideoAd("chest");
            launch.Wait(1);
            Mediation.Close();
        });
        device.Launch(launch =>
        {
            Start(launch, "");
            Assert.DoesNotContain("app_killed_during_ad", launch.TrackedNames);
        });
    }

    [Fact]
    public void TheOpenAdMarkGoesOnlyWithItsOwnUnitAndADamagedOneReadsAsNone() => Device.LaunchOnce(launch =>
    {
        const string key = "com.orvanegames.analytics.app_killed_key";
        launch.Start();
        // Both helpers work on the same stored key, so either can clear the other's mark. What
        // decides is the unit: B leaves the mark alone, A removes it.
        var rewarded = new AnalyticsHelper();
        var interstitial = new AnalyticsHelper();
        rewarded.StoreAppKilledDuringAdData(AdType.RewardedVideo, "A");
        interstitial.ClearAppKilledDuringAdData("B");

        Assert.Matches("""^\{"AdType":2,"PlacementId":"A","WasClicked":false,"Timestamp":"[0-9-]+T[0-9:.]+Z"\}$""", Preferences.GetString(key));
        interstitial.ClearAppKilledDuringAdData("A");
        Assert.Null(rewarded.GetAndClearAppKilledDuringAdData());

        // JSON that breaks off in the middle must read as no mark, be logged and be removed.
        Preferences.Set(key, "{\"AdType\":");
        Assert.Null(rewarded.GetAndClearAppKilledDuringAdData());
        launch.ExpectLogged("Unexpected end");
        Assert.False(Preferences.Has(key)); // else every later start would log the same damage again

        // With no mark left, clearing it writes nothing: a change made elsewhere reaches the disk at its own time.
        Preferences.Set("elsewhere", "pending");
        interstitial.ClearAppKilledDuringAdData("A");
        Assert.Null(rewarded.GetAndClearAppKilledDuringAdData());
        // The file may not exist yet, which also means that nothing was written.
        var saved = launch.DataPath("preferences.json");
        Assert.DoesNotContain("elsewhere", File.Exists(saved) ? File.ReadAllText(saved) : "");
    });

    [Fact]
    public void AdQualityVetoesALoadAndLaterAShow() => Device.LaunchOnce(launch =>
    {
        // Both units could fill, so only the veto on A makes the waterfall go on to B.
        var quality = new ScriptedAdQualitySdk { Blocking = { "A" } };
        launch.ShipCatalog(Samples.Waterfall("rewarded", "A", "B"), QualityOn);
        launch.Start(new SdkOptions
        {
            Platform = TargetRuntimePlatform.Android,
            Mediation = new ScriptedMediationSdk { Filling = { "A", "B" } },
            AdQuality = quality,
        });
        launch.Wait(1);
        Assert.True(Sdk.IsRewardedVideoAdAvailable());

        // B is already loaded, so this veto can only take effect at the show. The game hears a
        // failure, the mediation gets no Show call, and each veto is tracked once, in order.
        quality.Blocking.Add("B");
        var hub = new HubListener();
        Sdk.ShowRewardedVideoAd("chest");
        launch.Wait(Launch.FrameSeconds);
        Assert.Equal("failed", hub.ToString());
        Assert.DoesNotContain(Mediation.Calls, call => call.StartsWith("Show"));
        Assert.Equal(["A", "B"], launch.Tracked.Where(e => e.EventName == "adquality_ad_blocked").Select(e => e.GetData()["ad_unit_id"]));
    });

    /// <summary>
    /// A missing key is logged but must not block ads.
    /// </summary>
    [Fact]
    public void WithoutItsKeyAdQualityStaysOutOfTheWay() => Device.LaunchOnce(launch =>
    {
        Start(launch, "A", Samples.Waterfall("rewarded", "A"), "'adquality-sdk-config':{'Enabled':true}");
        launch.ExpectLogged("AndroidApiKey not set in AdQualitySdkConfig.");
        Assert.True(Sdk.IsRewardedVideoAdAvailable());
    });

    [Fact]
    public void AFullScreenUnitIsBidOnceAndABannerOnEveryLoad() => Device.LaunchOnce(launch =>
    {
        launch.Write(launch.ShippedPath("orvane_data.json"), """
            {'mediation_bidding.s_android_app_id':'app','mediation_bidding.s_android_rewarded_video_ad_unit_id':'video',
             'mediation_bidding.s_android_banner_ad_unit_id':'strip'}
            """);
        Start(launch, "", Samples.Waterfall("rewarded", "R"), Samples.Waterfall("banner", "B"));
        var bidding = (ScriptedBiddingSdk)OrvaneSdk.Options.Bidding;
        // Set once the rewarded unit has its bid, so only the banner's requests are refused. That
        // is why R gets a response and B an error.
        bidding.Refusal = "busy";
        Sdk.LoadBanner();
        launch.Wait(10);

        Assert.Equal(
            ["video 320x480", .. Enumerable.Repeat("strip 320x50", 9)],
            bidding.Requests.Select(bid => $"{bid.SlotId} {bid.Width}x{bid.Height}"));
        // Distinct folds the banner's repeated refusals into one entry.
        Assert.Equal(
            ["SetLocalExtraParameter R bidding_ad_response bid:video", "SetLocalExtraParameter B bidding_ad_error busy"],
            Mediation.Calls.Where(call => call.StartsWith("SetLocal")).Distinct());
    });

    [Fact]
    public void ABannerUnitCanLoadAfterItHasFailedAndIsMeasuredInPixels() => Device.LaunchOnce(launch =>
    {
        Start(launch, "", Samples.Waterfall("banner", "B"), QualityOn);
        Mediation.ScreenDensity = 1.25f;
        Sdk.LoadBanner();
        launch.Wait(0.3f);
        // A failed banner is destroyed, yet the same unit must load again once it can fill.
        Assert.Equal("DestroyBanner B", Mediation.Calls[^1]);

        Mediation.Filling.Add("B");
        launch.Wait(1);
        // A loaded banner has no height until it is shown.
        Assert.Equal(0, Sdk.GetBannerHeight());
        Sdk.ShowBanner();
        // At density 1.25 a 320x50 banner is 400 pixels wide and 62.5 high, held as 62.
        Assert.Equal(new(70, 0, 400, 62), OrvaneTessel.Ads!.Banner.GetAdRect());

        // A changed id must reach the banner already on screen without a new show.
        OrvaneGames.Ostrel.Config.PEVROL_ID.Value = "new";
        Assert.Equal(
            """SetBannerCustomData B {"placement":null,"impression_id":null,"pevrolid":"new","segment_bit_array":null}""",
            Mediation.Calls[^1]);
    });

    /// <summary>
    /// A value very near -1 means unknown: -1.00005 becomes 0 with precision "error", while -1.0002
    /// is too far off and stays. A true 0 keeps its "exact".
    /// </summary>
    [Theory]
    [InlineData(-1.00005, 0, "error")]
    [InlineData(-1.0002, -1.0002, "exact")]
    [InlineData(0, 0, "exact")]
    public void AnUnknownRevenueCountsAsZero(double reported, double revenue, string precision)
    {
        var record = MediationAdRevenue.CreateAdRevenueData(new MediationAdInfo("A", Revenue: reported, RevenuePrecision: "exact"));
        Assert.Equal((revenue, precision), (record.Revenue, record.Precision));
    }

    /// <summary>
    /// The catalogue has to be in place before the launch starts. The second of waiting lets the
    /// first loads finish, with only the unit named by filling able to succeed.
    /// </summary>
    private static void Start(Launch launch, string filling, params string[] catalog)
    {
        launch.ShipCatalog(catalog);
        launch.Start(
            new SdkOptions { Platform = TargetRuntimePlatform.Android, Mediation = new ScriptedMediationSdk { Filling = { filling } } });
        launch.Wait(1);
    }
}
