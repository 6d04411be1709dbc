/*
 * Asks the bidding SDK for a bid before an ad unit loads and stores the native answer on that unit
 * in the mediation SDK, so the auction can use it. Initialize reads the app id from the manifest
 * and starts the SDK. The explicit BeforeAdLoadAsync methods then lead to Bid, for full-screen
 * formats by way of BidOnFirstLoad. Bid looks up the slot and awaits ExecuteBiddingAdRequest,
 * which turns the SDK's two handlers into one task.
 */
using Orvane.Sdk.Ads;
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Mediation.Bidding;

/// <summary>Fetches a bid before a load and hands it to the mediation SDK: once for a full-screen unit, every time for a banner.</summary>
public sealed class BiddingAdMonitor : IInterstitialAdMonitor, IRewardedAdMonitor, IBannerAdMonitor
{
    /// <summary>
    /// Name serves the log texts and, with underscores for spaces, the manifest key. Title serves
    /// only the warning about an empty entry.
    /// </summary>
    private static readonly Format Interstitial = new(AdType.Interstitial, "interstitial", "Interstitial");
    private static readonly Format Rewarded = new(AdType.RewardedVideo, "rewarded video", "Rewarded Video");
    private static readonly Format Banner = new(AdType.Banner, "banner", "Banner");

    private readonly IBiddingSdk bidding = OrvaneSdk.Options.Bidding;
    private readonly IMediationSdk mediation = OrvaneSdk.Options.Mediation;
    private readonly ILogger logger = LoggerFactory.Create(typeof(BiddingAdMonitor));
    /// <summary>
    /// The format is part of the key, so one unit id used under two formats counts as two first
    /// loads. Entries are not removed.
    /// </summary>
    private readonly HashSet<(AdType, string)> firstLoadsRequested = [];
    private bool initialized;

    public Task Initialize()
    {
        // This one method implements Initialize for all three interfaces, so an instance shared by
        // three bundles gets three calls. Without an app id the flag stays false and the next call
        // looks again.
        if (!initialized)
            StartSdk();
        return Task.CompletedTask;
    }

    Task IInterstitialAdMonitor.BeforeAdLoadAsync(string adUnitId) => BidOnFirstLoad(Interstitial, adUnitId);

    Task IRewardedAdMonitor.BeforeAdLoadAsync(string adUnitId) => BidOnFirstLoad(Rewarded, adUnitId);

    Task IBannerAdMonitor.BeforeAdLoadAsync(string adUnitId, IReadOnlyBannerStyle bannerStyle) => Bid(Banner, adUnitId);

    private void StartSdk()
    {
        var appId = FindSetting(
            "app_id", "Could not find Bidding App ID in manifest. Skipping initialization...",
            "Bidding App ID is empty. Skipping initialization...");
        if (appId is null)
            return;

        bidding.Start(appId);
        if (ApplicationInfo.IsDevelopmentBuild)
        {
            bidding.EnableLogging();
            bidding.EnableTestMode();
        }

        initialized = true;
        logger.LogTrace("Initialized");
    }

    /// <summary>
    /// The flag is tested before Add, so a load before initialization does not use up the unit's
    /// first load. The unit is recorded before the bid is requested, so a missing slot or a failed
    /// bid still counts as the first load.
    /// </summary>
    private Task BidOnFirstLoad(Format format, string adUnitId) =>
        initialized && firstLoadsRequested.Add((format.Type, adUnitId)) ? Bid(format, adUnitId) : Task.CompletedTask;

    private async Task Bid(Format format, string adUnitId)
    {
        // For example, "rewarded video" becomes "rewarded_video_ad_unit_id", to which FindSetting
        // adds the platform prefix.
        var slot = FindSetting(
            format.Name.Replace(' ', '_') + "_ad_unit_id",
            $"Cannot find {format.Name} ad unit id in manifest. Skipping load...",
            $"Bidding {format.Title} Ad Unit ID is empty. Skipping load...");
        if (slot is null)
            return;

        logger.LogTrace($"Loading {format.Name} {adUnitId}...");
        var answer = await ExecuteBiddingAdRequest(format == Banner ? new BannerBidRequest(slot) : new VideoBidRequest(slot));
        // One of the two is set, never both. An error is handed over as well, under its own key.
        if (answer.AdError is { } error)
            mediation.SetLocalExtraParameter(format.Type, adUnitId, "bidding_ad_error", error.Native);
        else if (answer.AdResponse is { } response)
            mediation.SetLocalExtraParameter(format.Type, adUnitId, "bidding_ad_response", response.Native);
    }

    private Task<BiddingAdResponse> ExecuteBiddingAdRequest(BidRequest request)
    {
        logger.LogTrace($"Executing AdRequest: {request.GetType().Name}");
        var answer = new TaskCompletionSource<BiddingAdResponse>();
        bidding.Load(
            request,
            error => Finish("Ad load error: " + error.Message, new BiddingAdResponse(error, null)),
            response => Finish("Ad load succeed", new BiddingAdResponse(null, response)));
        return answer.Task;

        void Finish(string trace, BiddingAdResponse result)
        {
            // The trace comes first because completing the task can run the rest of Bid before
            // TrySetResult returns.
            logger.LogTrace(trace);
            answer.TrySetResult(result);
        }
    }

    /// <summary>The manifest's entry for this platform. Only phones have any.</summary>
    private string? FindSetting(string name, string whenMissing, string whenEmpty)
    {
        if (!OrvaneTesselManifestConfiguration.TryGetString(
            out var value, "mediation_bidding", $"s_{ApplicationInfo.RuntimePlatformName}_{name}"))
            logger.LogTrace(whenMissing);
        else if (value.Length == 0)
            logger.LogWarning(whenEmpty);
        // A missing entry gets here too, so this relies on TryGetString leaving a non-null value
        // when it returns false.
        return value.Length == 0 ? null : value;
    }

    private sealed record Format(AdType Type, string Name, string Title);

    private sealed record BiddingAdResponse(BidError? AdError, BidResponse? AdResponse);
}
