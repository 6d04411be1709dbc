/*
 * Plays the dummy ads through the public SDK as a player or tester would and checks what the game
 * gets to see. A typical test runs inside Device.LaunchOnce, lets the Start helper ship a catalog
 * and start the SDK, moves time on with launch.Wait and taps an ad's buttons with launch.Press.
 * Results are read from a HubListener, the tracked events, the log or the elements on screen.
 * Order matters: device and catalog settings come before the start, and a HubListener is made
 * after the load, so its text covers just the show.
 */
using Orvane.Sdk.Ads.Dummy;
using OrvaneGames.OrvaneTessel;
using OrvaneGames.OrvaneTessel.Internal.Analytics;
using Quorvex.Engine.Controls;
using Quorvex.Engine.Imaging;
using Quorvex.Engine.Ui.Controls;
using Quorvex.Engine.Ui.Layouts;
using Quorvex.Engine.Ui.Visuals;

namespace Orvane.Sdk.Tests.AdLayer;

public sealed class PlaceholderTests
{
    private static IOrvaneTessel Sdk => OrvaneTessel.Instance;

    [Theory]
    [InlineData("grant-reward-button", "started, 3 gems for revive_base, closed", 1)]
    [InlineData("close-button", "started, closed", 0)]
    [InlineData("fail-to-show-button", "started, failed, closed", 0)]
    public void ThePlayerDecidesHowARewardedAdEndsWhileTheGameHolds(string button, string events, int watched) =>
        Device.LaunchOnce(launch =>
    {
        Start(launch);
        // A rewarded load takes 3 seconds by default, so the ad is ready just before this wait
        // ends.
        launch.Wait(3.1f);
        var hub = new HubListener();
        Sdk.ShowRewardedVideoAd("revive_base");
        var heldAt = Time.Now;
        // A scene change under an open ad must neither remove the ad nor let the clock run: one
        // second later Time.Now still equals heldAt and the placement field can still be found.
        SceneLoader.Load("First");
        launch.Wait(1);
        Assert.Equal((heldAt, true), (Time.Now, Input.TouchesBlocked));
        Assert.Equal("revive_base", BareTemplates.Element("placement-name-field")!.Require<TextField>().Text);

        launch.Press(button);
        Assert.Equal(events, hub.ToString());
        Assert.Equal(watched, Preferences.GetInt("com.orvanegames.orvanetessel.lifetime_rw_watched"));
        // Whichever button ended the ad, clock, touches and screen must be given back, or the game
        // would stay frozen behind an ad that is gone.
        Assert.False(Time.IsHeld || Input.TouchesBlocked || BareTemplates.Element(button).Exists());

        // Closing the ad sets off the next load. After 2.7 seconds the 3-second load is still
        // running, and the further 0.3 completes it.
        launch.Wait(2.7f);
        Assert.False(Sdk.IsRewardedVideoAdAvailable());
        launch.Wait(0.3f);
        Assert.True(Sdk.IsRewardedVideoAdAvailable());
    });

    /// <summary>
    /// A failed interstitial reports the failure alone, with no closing event after it, whereas a
    /// failed rewarded ad reports both.
    /// </summary>
    [Theory]
    [InlineData("close-button", "inter shown, inter closed")]
    [InlineData("fail-to-show-button", "inter shown, inter failed")]
    public void AnInterstitialEndsOneWay(string button, string events) => Device.LaunchOnce(launch =>
    {
        Start(launch);
        launch.Wait(2.1f);
        var hub = new HubListener();
        Sdk.ShowInterstitial("wave");
        launch.Press(button);
        Assert.Equal(events, hub.ToString());
    });

    [Fact]
    public void AvailabilityIsAnnouncedOnceForEachChangeAndFirstTimesAreTrackedOnce() => Device.LaunchOnce(launch =>
    {
        var changes = new List<bool>();
        Events.onRewardedVideoAvailabilityChangedEvent += Note;
        // Note is now subscribed twice, yet the list checked below has one entry per change, so a
        // repeated subscription must not bring repeated calls.
        Events.onRewardedVideoAvailabilityChangedEvent += Note;
        Start(launch);
        for (var ad = 0; ad < 2; ad++)
        {
            // Six seconds cover the 3-second load in both rounds, the first load as well as the
            // one that follows the first ad.
            launch.Wait(6);
            Sdk.ShowRewardedVideoAd("chest");
            launch.Press("grant-reward-button");
        }

        Assert.Equal([true, false, true], changes);
        // The first ad brings both first-time events before its Taken event. The second brings
        // Taken and the count again, plus count_2rv_watched, which marks the total of two. The
        // filter below drops unrelated events, so the order of these can be compared exactly.
        Assert.Equal(
            ["Rewarded:FirstWatchedSession:chest", "Rewarded:FirstWatched:chest", "Rewarded:Taken:chest:0", "count_rv-is_watched",
                "Rewarded:Taken:chest:0", "count_rv-is_watched", "count_2rv_watched"],
            launch.Tracked
                .Where(tracked => tracked is DesignEvent or RewardedAdTaken or RewardedAdFirstTakenEver or RewardedAdFirstTakenSession)
                .Select(tracked => tracked.ToDesignEventFormat().Name));

        void Note(bool available, AdInfo ad) => changes.Add(available);
    });

    [Fact]
    public void NothingLoadsOfflineAndAShowFailsAtOnce() => Device.LaunchOnce(launch =>
    {
        launch.Runtime.Device.IsOnline = false;
        // The load duration is negative here, and the ad must still become available within 3
        // seconds of the device coming online.
        Start(launch, "'sdk-ads-dummy':{'RewardedLoadDurationInSeconds':-1}");
        launch.Wait(10);
        var hub = new HubListener();
        // With nothing loaded the show has to fail during the call itself: the listener is read on
        // the next line, with no wait between.
        Sdk.ShowRewardedVideoAd("chest");
        Assert.Equal("failed", hub.ToString());
        launch.ExpectLogged("Ad show failed: ModuleNotInitialized");

        launch.Runtime.Device.IsOnline = true;
        launch.Wait(3);
        Assert.True(Sdk.IsRewardedVideoAdAvailable());
    });

    [Fact]
    public void OnAFirstRunThePoliciesHoldBackInterstitialsAndTheBanner() => Device.LaunchOnce(launch =>
    {
        Start(launch, "'sdk-ad-policies':{'UseAdPolicies':true}");
        Sdk.LoadBanner();
        // The start-up delay is 300 seconds. At 299 the banner is refused and interstitials are
        // held back; two seconds later, at 301, an interstitial may be shown.
        launch.Wait(299);
        Sdk.ShowBanner();
        launch.ExpectLogged("Ad cannot be shown due to ad policies.");
        Assert.False(Sdk.IsInterstitialAvailable());
        launch.Wait(2);
        Assert.True(Sdk.IsInterstitialAvailable());

        Sdk.ShowRewardedVideoAd("chest");
        launch.Press("close-button");
        // Any ad restarts the distance to the next interstitial, even a rewarded one closed
        // without a reward. It still holds after 89 seconds and is over by 101. The banner refused
        // earlier is then up as well, without a second ShowBanner, so the refused request is
        // remembered.
        launch.Wait(89);
        Assert.Equal((false, 0), (Sdk.IsInterstitialAvailable(), Sdk.GetBannerHeight()));
        launch.Wait(12);
        Assert.Equal((true, 50), (Sdk.IsInterstitialAvailable(), Sdk.GetBannerHeight()));
    });

    [Fact]
    public void ABannerAskedForEarlyAppearsOnceLoadedAndThereIsNeverASecondOne() => Device.LaunchOnce(launch =>
    {
        // The banner is requested before the SDK has started, so the request and its position must
        // be kept until loading is possible.
        Sdk.LoadBanner(BannerPosition.TOP);
        Start(launch);
        Sdk.ShowBanner();
        launch.Wait(5);
        // The screen is 540 by 960 with y counted from the bottom. A 320 by 50 banner is centred
        // at (540 - 320) / 2 = 110, and at the top it begins at 960 - 50 = 910, which is also
        // where the adjusted safe area ends.
        Assert.Equal(new(110, 910, 320, 50), OrvaneTessel.Ads!.Banner.GetAdRect());
        Assert.Equal(910, BannerSafeAreaHelper.GetBannerAdjustedSafeArea().Max.Y);

        Sdk.SetBannerPosition(BannerPosition.BOTTOM);
        Assert.Equal(50, BannerSafeAreaHelper.GetBannerAdjustedSafeArea().Min.Y);

        // A second load must reuse or replace the banner. Inactive objects are searched too, since
        // a hidden leftover would otherwise go unnoticed.
        Sdk.LoadBanner();
        launch.Wait(3);
        Sdk.HideBanner();
        Assert.False(Assert.Single(SceneLoader.FindAll<DummyBannerAd>(includeInactive: true)).Node.IsActive);
    });

    [Fact]
    public void PagesAndTheBannerKeepClearOfTheUnsafeEdges() => Device.LaunchOnce(launch =>
    {
        // From the results below, 48 is the top edge and 30 the bottom one. The bottom banner
        // starts at y 30 and its background fills 30 + 50 = 80 from the screen's edge; the top
        // banner starts at 960 - 48 - 50 = 862.
        launch.Runtime.Device.UnsafeEdges = new Edges(0, 48, 0, 30);
        Sdk.LoadBanner();
        Start(launch);
        Sdk.ShowBanner();
        launch.Wait(5);
        Assert.Equal(new(110, 30, 320, 50), OrvaneTessel.Ads!.Banner.GetAdRect());
        Assert.Equal(new Rect(new(0, 0), new(540, 80)), BareTemplates.Element("banner-background")!.Rect.WorldArea);

        Sdk.SetBannerPosition(BannerPosition.TOP);
        Assert.Equal(new(110, 862, 320, 50), OrvaneTessel.Ads!.Banner.GetAdRect());

        Sdk.ShowRewardedVideoAd("chest");
        launch.Wait(Launch.FrameSeconds);
        var page = BareTemplates.Element("page")!.Rect;
        // Anchors are fractions of the 960 high screen: the page runs from 30 up to 960 - 48 =
        // 912.
        Assert.Equal((new Vector2(0, 30 / 960f), new Vector2(1, 912 / 960f)), (page.AnchorMin, page.AnchorMax));
    });

    [Fact]
    public void PromptsLetATesterProlongSkipAndCancelLoads() => Device.LaunchOnce(launch =>
    {
        launch.ShipCatalog(Samples.Placeholders, Samples.Waterfall("rewarded", "A", "B"), "'sdk-ads-dummy':{'ShowAdPrompts':true}");
        launch.Start();
        // Prompts have to work in a paused game: with the scale at zero, the progress bar still
        // moves on during the wait below.
        Time.Scale = 0;
        Assert.Equal("Rewarded loading", BareTemplates.Element("ad-load-header")!.Require<Label>().Text);
        // Cancelling counts as a failed load of unit A, so the waterfall goes on to B and the
        // prompt shows that unit.
        launch.Press("cancel-button");
        Assert.Equal("B", BareTemplates.Element("ad-unit-id-label")!.Require<Label>().Text);

        // The added time stretches the load past its usual 3 seconds, so after them the bar is
        // near its end but the ad is not yet available. Skipping then finishes the load at once
        // and removes the prompt.
        launch.Press("add-time-button");
        launch.Wait(3);
        Assert.InRange(BareTemplates.Element("progress-bar")!.Rect.AnchorMax.X, 0.75f, 0.9f);
        Assert.False(Sdk.IsRewardedVideoAdAvailable());

        launch.Press("skip-button");
        Assert.True(Sdk.IsRewardedVideoAdAvailable());
        Assert.Null(SceneLoader.Find<LoadAdPromptContainer>());
    });

    /// <summary>
    /// Ships one ad unit per format, so a load has no second unit to fall back on. Extra catalog
    /// entries go last and are JSON members without outer braces, such as 'sdk-ad-policies':{...}.
    /// </summary>
    private static void Start(Launch launch, params string[] catalog)
    {
        launch.ShipCatalog(
            [Samples.Placeholders, Samples.Waterfall("rewarded", "R"), Samples.Waterfall("interstitial", "I"),
                Samples.Waterfall("banner", "B"), .. catalog]);
        launch.Start();
    }
}
