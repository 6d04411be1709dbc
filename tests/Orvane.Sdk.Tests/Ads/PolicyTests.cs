/*
 * Checks the rules that decide when an ad may be shown, and the waterfall that tries ad units in
 * turn. The policy tests build an AdsGameState and a PolicyAdBlocker with Create; impressions and
 * levels are recorded on the state, and the blocker answers from it. Both depend on the
 * ManualClock field, so time moves just when a test sets it. The waterfall test needs real waiting
 * between tries and therefore runs inside a launch.
 */
using System.Globalization;
using Orvane.Sdk.Ads;
using Orvane.Sdk.Configuration;
using AdType = OrvaneGames.OrvaneTessel.AdType;

namespace Orvane.Sdk.Tests.AdLayer;

public sealed class PolicyTests
{
    private readonly ManualClock clock = new();

    [Fact]
    public void EveryNthRewardedAdIsFollowedByACooldown()
    {
        var (state, blocker) = Create("'RewardedAdPolicies':{'ShowImprLimit':2}");
        // The clock still reads zero, so the cooldown started by the second impression is measured
        // from there.
        state.RecordAdImpression(AdType.RewardedVideo);
        Assert.True(blocker.CanShowAd(AdType.RewardedVideo));

        state.RecordAdImpression(AdType.RewardedVideo);
        // The end of the cooldown is inclusive: at exactly 300 seconds the ad is still blocked,
        // and at 300.1 it is free.
        clock.TimeSinceStartup = TimeSpan.FromSeconds(300);
        Assert.Equal("Cooldown every 2 RewardedVideo (0:05:00)", blocker.CreateCannotShowAdMessage(AdType.RewardedVideo));
        clock.TimeSinceStartup = TimeSpan.FromSeconds(300.1);
        Assert.True(blocker.CanShowAd(AdType.RewardedVideo));
    }

    [Fact]
    public void InterstitialsKeepTheirDistanceInTimeAndLevels()
    {
        var (state, blocker) = Create(
            "'InterstitialAdPolicies':{'ShowFinishLevels':1,'ShowFrequencyLevels':1},'BannerAdPolicies':{'AllowAds':false}");
        state.RecordAdImpression(AdType.Interstitial);
        // Each policy that objects adds its own line, so the message names all three reasons at
        // once.
        Assert.Equal(
            "Cannot show 90 seconds after Interstitial.\nComplete 1 levels since last Interstitial impression\nLevel startup delay (1)",
            blocker.CreateCannotShowAdMessage(AdType.Interstitial));

        // One completed level meets both level rules, as each asks for one. Unlike the cooldown,
        // the time distance is over at exactly 90 seconds.
        state.RecordLevelCompleted();
        clock.TimeSinceStartup = TimeSpan.FromSeconds(90);
        Assert.True(blocker.CanShowAd(AdType.Interstitial));
        // Two refusals in one check: banners are switched off by AllowAds, which stops preloading
        // too, and a blocker that has not been given policies refuses to show.
        Assert.False(blocker.CanPreloadAd(AdType.Banner) || new PolicyAdBlocker(state).CanShowAd(AdType.Interstitial));
    }

    [Fact]
    public void DescriptionsReadTheSameWhateverTheMachinesCulture()
    {
        var delay = TimeSpan.FromSeconds(1.5);
        IAdPolicy[] policies =
        [
            new GameStartupDelayPolicy(delay),
            new TimeSinceLastAdPolicy(AdType.Interstitial, delay),
            new CooldownOnXImpressionsPolicy(AdType.RewardedVideo, 50, delay),
        ];

        var culture = CultureInfo.CurrentCulture;
        // German number formatting writes 1.5 as "1,5", so a description that used the current
        // culture would fail here. The finally block restores the culture for whatever runs next.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal(
                [
                    "Game startup delay (0:00:01.5)", "Cannot show 1.5 seconds after Interstitial.",
                    "Cooldown every 50 RewardedVideo (0:00:01.5)",
                ],
                policies.Select(policy => policy.Description));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void AWaterfallRetriesItsLastUnitAndClosesAfterThreeFailedRuns() => Device.LaunchOnce(launch =>
    {
        launch.Start();
        var tried = new List<string>();
        var filling = "";
        var handle = new ConfigHandle<RewardedWaterfallConfig>(
            Samples.ReadConfig<RewardedWaterfallConfig>("{'Ads':[{'AdUnitId':'A'},{'AdUnitId':'B'}]}"));
        var waterfall = new AdWaterfall<RewardedWaterfallConfig>(Load, handle, new ListLogger());

        var load = waterfall.LoadAd(CancellationToken.None);
        launch.Wait(1);
        // A run tries A once and then B three times. After one second it has reached the second
        // try of B and is still in progress.
        Assert.Equal(("ABB", true), (string.Concat(tried), waterfall.IsInProgress));
        launch.Wait(3.2f);
        Assert.Null(launch.Finish(load));
        // Three runs of ABBB make twelve tries, after which the load gives up with null.
        Assert.Equal("ABBBABBBABBB", string.Concat(tried));

        // A would fill now, but a closed waterfall returns null without a new run. The config
        // change with a limit of 4 opens it again.
        filling = "A";
        Assert.Null(launch.Finish(waterfall.LoadAd(CancellationToken.None)));
        handle.NotifyConfigChange(new RewardedWaterfallConfig { Ads = handle.Config.Ads, MaxWaterfallAttempts = 4 });
        // Tuple items are evaluated from left to right, so the failure count is read after the
        // load has finished.
        Assert.Equal(("A", 0), (launch.Finish(waterfall.LoadAd(CancellationToken.None))?.AdUnitId, waterfall.FailedWaterfallAttempts));

        // Reads filling at the time of each try, so a later assignment changes which unit
        // succeeds.
        Task<bool> Load(string unit)
        {
            tried.Add(unit);
            return Task.FromResult(unit == filling);
        }
    });

    /// <summary>
    /// Wraps the given JSON members in an object with UseAdPolicies on; the doubled braces are
    /// literal ones. The policies must be set before the blocker is used, because without them it
    /// refuses.
    /// </summary>
    private (AdsGameState, PolicyAdBlocker) Create(string policies)
    {
        var state = new AdsGameState(clock);
        var blocker = new PolicyAdBlocker(state);
        blocker.SetPolicies(AdPolicies.FromConfig(Samples.ReadConfig<AdPolicyConfig>($"{{'UseAdPolicies':true,{policies}}}"), false));
        return (state, blocker);
    }

    /// <summary>
    /// A policy check has to work from the current time alone, so waiting or scheduling on this
    /// clock throws and fails the test.
    /// </summary>
    private sealed class ManualClock : IGameClock
    {
        public TimeSpan TimeSinceStartup { get; set; }

        public Task Delay(TimeSpan delay, CancellationToken cancellation) => throw new NotSupportedException();

        public void ScheduleCallback(Action callback, TimeSpan interval, CancellationToken cancellation) =>
            throw new NotSupportedException();
    }
}
