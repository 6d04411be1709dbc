/*
 * Checks how remote patches change the config catalog and how the changes reach code that holds a
 * config. The tests climb from a single merge operation and its path syntax, through PatchApplier
 * with several patches, to a whole launch in which registered sources deliver patches. Others
 * cover the table of config ids and the sharing of updates between handles. The helpers at the end
 * build patches, collect failures and supply two sources that set the same value with different
 * priorities.
 */
using Orvane.Sdk.Ads.Dummy;
using Orvane.Sdk.Configuration;
using Orvane.Sdk.Configuration.ExternalConfig;

namespace Orvane.Sdk.Tests.Catalog;

public sealed class PatchingTests
{
    /// <summary>
    /// The last column is the return value of ApplyTo: false when the target already holds an equal
    /// value, as with a[1] = 2. Objects are merged member by member, so x stays while y becomes 3;
    /// arrays are replaced whole. An empty path means the config's root, a quoted name may contain
    /// a dot, names differ by case, and null is stored and does not delete.
    /// </summary>
    [Theory]
    [InlineData("{'a':1}", "a", "1", "{'a':1}", false)]
    [InlineData("{}", " a.b['c.d']", "5", "{'a':{'b':{'c.d':5}}}", true)]
    [InlineData("{'a':{'x':1,'y':2}}", "a", "{'y':3}", "{'a':{'x':1,'y':3}}", true)]
    [InlineData("{'a':[1,2,3]}", "a", "[9]", "{'a':[9]}", true)]
    [InlineData("{'a':{'x':1}}", "", "{'a':null,'A':1}", "{'a':null,'A':1}", true)]
    [InlineData("{'a':[1,2]}", "a[1]", "2", "{'a':[1,2]}", false)]
    public void MergesKeepSiblingsReplaceArraysAndStoreNulls(string before, string path, string value, string after, bool changes)
    {
        var config = JObject.Parse(before);
        // Quoted names in a path take double quotes. The rows use single ones for legibility, so
        // they are swapped before parsing.
        Assert.Equal(
            changes, new MergePatchOperation("id", PropertyPath.Parse(path.Replace('\'', '"')), JToken.Parse(value)).ApplyTo(config));
        Samples.AssertJson(after, config);
    }

    /// <summary>
    /// The rows are an empty name, a leading dot, a negative index, an unclosed quote, a name
    /// directly after a bracket and a stray closing bracket. Assert.Throws wants exactly
    /// ArgumentException, so a derived type would fail.
    /// </summary>
    [Theory]
    [InlineData("a..b")]
    [InlineData(".a")]
    [InlineData("a[-1]")]
    [InlineData("a[\"b]")]
    [InlineData("a[0]b")]
    [InlineData("a]")]
    public void MalformedPathsAreRefused(string path) =>
        Assert.StartsWith("Invalid PropertyPath: ", Assert.Throws<ArgumentException>(() => PropertyPath.Parse(path)).Message);

    /// <summary>
    /// By default Strong (priority 30) is applied after Weak (20), so its 1 stays. An explicit list
    /// puts its own order in place of the priorities: Weak comes last there and leaves 2. With no
    /// source included the default of 3 remains.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("'UseAllPatchSources':false,'IncludedPatchSources':['{Strong}','{Weak}']", 2)]
    [InlineData("'UseAllPatchSources':false", 3)]
    public void TheHighestPriorityWinsAndAFailingOperationIsSkipped(string patching, float seconds) => Device.LaunchOnce(launch =>
    {
        ReflectionUtility.Register(typeof(Strong), typeof(Weak));
        // Attribute arguments must be constants, so the rows carry {Strong} and {Weak}, and the
        // full type names are filled in here.
        launch.ShipCatalog(
            $"'sdk-config-patching':{{{patching.Replace("{Strong}", typeof(Strong).FullName).Replace("{Weak}", typeof(Weak).FullName)}}}");
        Assert.Throws<ConfigNotInitializedException>(Config.GetHandle<DummyAdsConfig>);
        // Handles can be had once Create has run, even before the SDK starts and patches are read;
        // asking earlier throws.
        Config.Create();
        var early = Config.GetHandle<DummyAdsConfig>();
        launch.Start();

        // A handle keeps the config it was created with. Patching merely marks it as out of date,
        // and the new value appears after UpdateConfig. In the row without sources nothing
        // changed, so it is still up to date.
        Assert.Equal((3, seconds == 3), (early.Config.RewardedLoadDurationInSeconds, early.IsUpToDate));
        early.UpdateConfig();
        Assert.Equal(seconds, early.Config.RewardedLoadDurationInSeconds);
        // Each source's first operation fails and is logged, yet its second still set the value
        // checked above.
        if (seconds != 3)
            launch.ExpectLogged("Failed to apply patch operation 'MergePatchOperation'\nConfig Id: sdk-ads-dummy\nSource: ");
    });

    [Fact]
    public void PatchesApplyInPriorityOrderCreateMissingConfigsAndReportWhatFails()
    {
        var catalog = JObject.Parse("{'kept':{'x':1},'scalar':5}".Replace('\'', '"'));
        var failed = new Report();
        // Lower priorities go first and equal ones keep the order given, so x goes from 1 to 2,
        // then 3, then 4. The merge into "scalar" fails because 5 is no object, but the one after
        // it still creates "fresh".
        var result = PatchApplier.ApplyPatches(
            catalog,
            [Patch(5, Merge("kept", "x", 3), Merge("scalar", "y", 1), Merge("fresh", "a.b", 2)), Patch(1, Merge("kept", "x", 2)),
                Patch(5, Merge("kept", "x", 4))],
            failed);

        // A config is listed once however often it was patched, and one whose operation failed is
        // left out.
        Assert.Equal(["kept", "fresh"], result.ModifiedConfigIds);
        Samples.AssertJson("{'kept':{'x':4},'scalar':5,'fresh':{'a':{'b':2}}}", catalog);
        Assert.Equal(["scalar from Strong"], failed.Lines);
    }

    /// <summary>
    /// Catalogs and patches find a config class by these ids, so a changed id or a moved class
    /// breaks the link. The last row shows that case matters.
    /// </summary>
    [Theory]
    [InlineData("sdk-config-patching", "Orvane.Sdk.Configuration.PatchingConfig")]
    [InlineData("sdk-config-expandable", "Orvane.Sdk.Configuration.ExpandableConfig")]
    [InlineData("sdk-ads-ad-provider-selection", "Orvane.Sdk.Ads.AdProviderSelectionConfig")]
    [InlineData("sdk-ads-banner-waterfall", "Orvane.Sdk.Ads.BannerWaterfallConfig")]
    [InlineData("sdk-ads-interstitial-waterfall", "Orvane.Sdk.Ads.InterstitialWaterfallConfig")]
    [InlineData("sdk-ads-rewarded-waterfall", "Orvane.Sdk.Ads.RewardedWaterfallConfig")]
    [InlineData("sdk-ad-policies", "Orvane.Sdk.Ads.AdPolicyConfig")]
    [InlineData("sdk-ads-dummy", "Orvane.Sdk.Ads.Dummy.DummyAdsConfig")]
    [InlineData("sdk-mediation-ad-load-event", "Orvane.Sdk.Mediation.AdLoadAnalyticsConfig")]
    [InlineData("adquality-sdk-config", "Orvane.Sdk.AdQuality.AdQualitySdkConfig")]
    [InlineData("opentelemetry-metrics-config", "Orvane.Sdk.OpenTelemetry.OpenTelemetryMetricsConfig")]
    [InlineData("opentelemetry-logger-config", "Orvane.Sdk.OpenTelemetry.OtelLoggerConfig")]
    [InlineData("opentelemetry-traces-config", "Orvane.Sdk.OpenTelemetry.Traces.OpenTelemetryTracesConfig")]
    [InlineData("sdk-logger", "Orvane.Sdk.Logging.LoggerConfig")]
    [InlineData("sdk-event-batching-config", "OrvaneGames.OrvaneTessel.EventBatchingConfig")]
    [InlineData("sdk-attribution-ad-view", "OrvaneGames.OrvaneTessel.AttributionConfig")]
    [InlineData("sdk-attribution-sampling", "OrvaneGames.OrvaneTessel.AttributionSamplingConfig")]
    [InlineData("sdk-analytics-sampling", "OrvaneGames.OrvaneTessel.EventSampling.AnalyticsSamplingConfig")]
    [InlineData("orvane-privacy-config", "OrvaneGames.OrvaneTessel.Privacy.PrivacyConfig")]
    [InlineData("sdk-backend-bridge", "OrvaneGames.OrvaneTessel.BackendBridgeSettings")]
    [InlineData("SDK-LOGGER", null)]
    public void EachConfigIdNamesOneClassExactly(string id, string? fullName) =>
        Assert.Equal(fullName, ConfigInfo.GetConfigType(id)?.FullName);

    [Fact]
    public void HandlesShareOneNewObjectNewestFirstAndAreNotKeptAlive()
    {
        var source = new ConfigHandleSource();
        var told = new List<string>();
        var older = Watch("older");
        // The handle is made in a delegate of its own so that no local of this method can keep it
        // alive. After the collection it must be gone, and "dropped" is not told.
        new Action(() => Watch("dropped"))();
        var newer = Watch("newer");
        GC.Collect();

        // The newest handle hears of the change first. Both end up with the same object, so the
        // factory's result is shared and not built per handle.
        source.NotifyConfigChanged(typeof(ExpandableDownloaderProvider), () => new ExpandableDownloaderProvider());
        Assert.Equal(["newer", "older"], told);
        Assert.Same(older.Config, newer.Config);

        IConfigHandle<ExpandableDownloaderProvider> Watch(string name)
        {
            // FollowUpdates makes the handle take over a new config by itself, with no call to
            // UpdateConfig.
            var handle = source.GetHandle(() => new ExpandableDownloaderProvider()).FollowUpdates();
            handle.UpdateAvailable += () => told.Add(name);
            return handle;
        }
    }

    /// <summary>
    /// Gives every patch a Strong source, which is where the name in "scalar from Strong" comes
    /// from.
    /// </summary>
    private static CompletePatchData Patch(int priority, params IPatchOperation[] operations) =>
        new(new Patch(Guid.NewGuid(), operations), new Strong(), priority);

    private static MergePatchOperation Merge(string id, string path, int value) => new(id, PropertyPath.Parse(path), value);

    private sealed class Report : IPatchingReport
    {
        public List<string> Lines { get; } = [];

        /// <summary>
        /// Operation and patch may both be null; the line then has blanks in those places instead
        /// of throwing.
        /// </summary>
        public void LogFailedOperation(IPatchOperation? operation, CompletePatchData? patchData, Exception error) =>
            Lines.Add($"{operation?.TargetConfigId} from {patchData?.SourceName}");
    }

    private abstract class Source(int priority, float seconds) : IPatchSource
    {
        public int DefaultPatchPriority => priority;

        public Guid PatchGuid { get; } = Guid.NewGuid();

        public void Initialize() { }

        public void Deinitialize() { }

        /// <summary>
        /// The order matters: the operation on Missing[0] fails first, so the second shows that a
        /// patch goes on after a failure.
        /// </summary>
        public Task<Patch> ReadPatchAsync() =>
            Task.FromResult(new Patch(PatchGuid, [Set("Missing[0]"), Set("RewardedLoadDurationInSeconds")]));

        private MergePatchOperation Set(string path) => new("sdk-ads-dummy", PropertyPath.Parse(path), seconds);
    }

    /// <summary>
    /// The constructor takes no arguments because the tests register just the type and leave
    /// creating it to the SDK.
    /// </summary>
    private sealed class Strong() : Source(priority: 30, seconds: 1);

    private sealed class Weak() : Source(priority: 20, seconds: 2);
}
