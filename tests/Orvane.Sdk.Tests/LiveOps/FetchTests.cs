/*
 * Checks where live-ops variables get their values: from the server, the local cache, an older
 * cache or the shipped defaults. A test writes the files a launch should find, starts the SDK with
 * or without a LoopbackServer, then drives fetches with Finish, Settle and Wait. The outcome is
 * read through Lives and Source, the requests the server saw and the logged lines. Launches of one
 * Device share its data folder, so what one launch caches the next can load. Files have to be
 * written before the start, since the start is what reads them.
 */
using Orvane.Sdk.Ads.Dummy;
using Orvane.Sdk.LiveOps;
using OrvaneGames.OrvaneTessel;
using OrvaneGames.Ostrel;

namespace Orvane.Sdk.Tests.LiveOpsLayer;

public sealed class FetchTests
{
    private const string CacheFile = "Orvane/LiveOps/remote-config-cache.json";
    private const string OverridesFile = "Orvane/LiveOps/segmentation-overrides.bin";
    /// <summary>
    /// Logged when the cache file cannot be turned into a config at all. In that case the file is
    /// also deleted, unlike one rejected with the Invalid message.
    /// </summary>
    private const string Unreadable = "Failed to deserialize LiveOpsConfig cache. ";
    private const string Invalid = "Ignoring the cached LiveOps config: it is invalid or does not match its overrides file.";
    /// <summary>
    /// A cache that refers to a downloaded overrides file, so its LIVES of 9 may only count
    /// together with that file. No test row supplies a usable one, so 9 must not show up.
    /// </summary>
    private const string NamesAFile = "{'CdnFileUrl':'http://gone','ConfigGroups':[{'Id':'general','Config':{'LIVES':9}}]}";
    /// <summary>
    /// A marker, not file content: the cache test compares against it to decide to create a link
    /// instead of writing text.
    /// </summary>
    private const string UnreadableOverrides = "a link to itself";

    /// <summary>
    /// The fallback of -1 is a value no test serves, so a missing variable cannot pass for a
    /// delivered one.
    /// </summary>
    private static int Lives => DynamicVariable<int>.Get("LIVES", -1);

    private static ConfigSource Source => LiveOpsService.Instance.ConfigInfo.Source;

    [Fact]
    public void OnePostChangesTheVariablesAndLaterLaunchesKeepThem()
    {
        // The three launches share this device: the first fills the cache, the second reads it
        // without a server, and the third asks the server whether it is still current.
        using var device = new Device();
        device.Launch(launch =>
        {
            using var server = new LoopbackServer(Samples.Response("{'LIVES':4,'RATE':2.0}", more: "'variant_ids':['12']"));
            launch.Write(launch.ShippedPath("orvane_data.json"), "{'manifest.token':'t0ken'}");
            launch.Write(launch.ShippedPath("Orvane/liveops_active_environment.json"), "{'name':'Prod'}");
            launch.StartAgainst(server);

            // Single also proves that the start posted just once.
            var request = server.Requests.Single();
            Assert.Equal(("POST", "/api/v4/config"), (request.Method, request.Target));
            // The token and the environment come from the two shipped files above. The group list
            // is empty because nothing has been cached yet.
            Samples.AssertJson(
                $"{{'user_agent':'OTHER','app_version':'{App.Version}','token_id':'t0ken','debug':{{'show_validation_details':false}},"
                + $"'current_config_groups':[],'device_id':'{Identifiers.GetUserId()}','attributes':{{}},'environment':'Prod'}}",
                request.Json);
            Assert.Equal((4, ConfigSource.Remote), (Lives, Source));
            Assert.Contains("engine_request", launch.TrackedNames);
            // The token goes into the request but must not reach the log.
            Assert.Equal(0, launch.CountLogged("t0ken"));
        });
        device.Launch(launch =>
        {
            launch.Start();
            Assert.Equal((4, 2.0, ConfigSource.LocalCache), (Lives, DynamicVariable<double>.Get("RATE", 0), Source));
            Assert.Equal("[\"12\"]", Config.PEVROL_ID.Value);
        });
        device.Launch(launch =>
        {
            // The conf is null while the hash is still 'h', which tells the client that the group
            // it already holds has not changed.
            using var server = new LoopbackServer(Samples.Response(null, more: "'variant_ids':['12']"));
            // An old timestamp makes any rewrite of the cache visible, even one with identical
            // content.
            File.SetLastWriteTimeUtc(launch.DataPath(CacheFile), DateTime.UnixEpoch);
            launch.StartAgainst(server);

            // The id and hash sent here were restored from the cache of the first launch.
            Samples.AssertJson("[{'id':'general','hash':'h'}]", server.Requests.Single().Json["current_config_groups"]);
            Assert.Equal((4, DateTime.UnixEpoch), (Lives, File.GetLastWriteTimeUtc(launch.DataPath(CacheFile))));
        });
    }

    /// <summary>
    /// With no earlier fetch the shipped 2 stays. After one, the cached 4 wins over the shipped 2.
    /// </summary>
    [Theory]
    [InlineData(false, 2, ConfigSource.Embedded)]
    [InlineData(true, 4, ConfigSource.LocalCache)]
    public void AClosedPortCostsThreeAttemptsAndThenTheLastValuesStay(bool fetchedBefore, int lives, ConfigSource source)
    {
        using var device = new Device();
        if (fetchedBefore)
        {
            device.Launch(launch =>
            {
                using var server = new LoopbackServer(Samples.Response("{'LIVES':4}"));
                launch.StartAgainst(server);
            });
        }

        device.Launch(launch =>
        {
            launch.ShipDefaults("{'LIVES':2}");
            launch.Start(new SdkOptions { LiveOpsHost = LoopbackServer.Closed().Address });
            launch.Settle(() => Config.Initialized, Launch.FrameSeconds);

            // A closed port records no requests, so the retries are shown by the time that the
            // attempts and the pauses between them take at least.
            Assert.True(Time.RealNow >= 7.75f);
            Assert.Equal((lives, source), (Lives, Source));
            launch.ExpectLine("Failed to fetch config due to network error: Network request failed: ConnectionError");
        });
    }

    [Fact]
    public void AFetchWhileOfflineKeepsTheValuesButNoLongerCallsThemTheServers() => Device.LaunchOnce(launch =>
    {
        using var server = new LoopbackServer(Samples.Response("{'LIVES':4}"));
        launch.StartAgainst(server);
        Assert.Equal((4, ConfigSource.Remote), (Lives, Source));

        // Going offline only after a successful start leaves values in memory that came from the
        // server. The next fetch keeps 4 but reports it as cached.
        launch.Runtime.Device.IsOnline = false;
        launch.Finish(Config.UpdateConfiguration());

        Assert.Equal((4, ConfigSource.LocalCache), (Lives, Source));
        // The one request is that of the start; the offline fetch ends without contacting the
        // server.
        Assert.Single(server.Requests);
        launch.ExpectLine("Failed to fetch config due to network error: the network cannot be reached.");
    });

    [Fact]
    public void WithoutAServerTheShippedValuesStayAndTheLogSaysSo() => Device.LaunchOnce(launch =>
    {
        launch.ShipDefaults("{'LIVES':2}");
        launch.Start();
        launch.Settle(() => Config.Initialized);

        Assert.Equal((2, ConfigSource.Embedded), (Lives, Source));
        launch.ExpectLine("No live-ops server is set. The built-in values stay.");
    });

    /// <summary>
    /// The columns are the cache text, the expected warning (null for none) and the overrides file.
    /// The first four texts with the Unreadable message fail to parse or have the wrong shape. The
    /// Invalid rows parse but do not hold up: a lone 'A' is too short to decode to a byte, 'OVRD
    /// cut short' is no overrides file, and a group is null. A cache whose overrides file is simply
    /// absent is passed over without a warning.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("{ broken", Unreadable)]
    [InlineData("", Unreadable)]
    [InlineData("null", Unreadable)]
    [InlineData("{'ConfigGroups':[{'Id':'general','Config':7}]}", Unreadable)]
    [InlineData("{'SegmentBitArray':'A','ConfigGroups':[{'Id':'general','Config':{'LIVES':9}}]}", Invalid)]
    [InlineData(NamesAFile, null)]
    [InlineData(NamesAFile, "Failed to read overrides", UnreadableOverrides)]
    [InlineData(NamesAFile, Invalid, "OVRD cut short")]
    [InlineData("{'ConfigGroups':[null]}", Invalid)]
    public void ABadCacheGivesWayToTheDefaultsWithOneLogLineAndAMissingOneWithNone(
        string? cache, string? message, string? overrides = null) => Device.LaunchOnce(launch =>
        {
            launch.ShipDefaults("{'LIVES':2}");
            launch.ShipCatalog();
            if (cache is not null)
                launch.Write(launch.DataPath(CacheFile), cache);

            // A link to itself is there, yet cannot be opened, whoever runs the test.
            if (overrides == UnreadableOverrides)
                File.CreateSymbolicLink(launch.DataPath(OverridesFile), launch.DataPath(OverridesFile));
            else if (overrides is not null)
                launch.Write(launch.DataPath(OverridesFile), overrides);
            launch.Start();
            launch.Settle(() => Config.Initialized);

            // The shipped value wins in all the rows, never the 9 in some of the caches.
            Assert.Equal(2, Lives);
            if (message is not null)
                launch.ExpectLogged(message);
            // The exact count catches a second warning about the same bad cache as well as a
            // missing one.
            Assert.Equal(message is null ? 0 : 1, launch.Warnings.Count());
            // An unreadable cache is deleted, while one that is merely rejected stays on disk. For
            // '{ broken' the file must be gone; for NamesAFile it must still be there; with no
            // cache none may appear.
            Assert.Equal(cache is not null && message != Unreadable, File.Exists(launch.DataPath(CacheFile)));
        });

    [Fact]
    public void AnOlderVersionsCacheIsMovedOnce() => Device.LaunchOnce(launch =>
    {
        // The older layout has one hash and one variable object and no groups. Moving it wraps
        // both in a group with the id 'general', so value and hash survive.
        launch.Write(launch.DataPath("Orvane/pevrol/remote-config-cache.json"), "{'ConfigHash':'old','Config':{'LIVES':6}}");
        launch.Start();

        Assert.Equal((6, "old"), (Lives, Config.LastConfigHash));
        // The file is gone from the old folder, so a later launch finds nothing to move again.
        Assert.Empty(Directory.GetFiles(launch.DataPath("Orvane/pevrol")));
        Assert.Equal("general", (string?)JObject.Parse(File.ReadAllText(launch.DataPath(CacheFile)))["ConfigGroups"]![0]!["Id"]);
    });

    /// <summary>
    /// Status and message are quoted only when the body has both, so rows two and three give the
    /// code alone. 403 has a name in HttpStatusCode and 499 has none, hence the bare number. A 200
    /// whose body is not JSON gets the general wording.
    /// </summary>
    [Theory]
    [InlineData("{'status':'no','message':'why'}", 403, "Server returned code: Forbidden, Status no Message: why.")]
    [InlineData("{'status':'no','extra':1}", 403, "Server returned code: Forbidden.")]
    [InlineData("{'message':'why'}", 499, "Server returned code: 499.")]
    [InlineData("<html>", 200, "Internal operation failed.")]
    public void RefusalsAreWordedFromTheirBodies(string body, int status, string message) => Device.LaunchOnce(launch =>
    {
        launch.Start();
        using var server = new LoopbackServer(Reply.Json(body, status));
        // The client is built directly, so the exception reaches the test instead of being turned
        // into a log line by the service.
        var client = new LiveOpsClient(new LiveOpsClientConfig(server.Address), new ListLogger());
        var reports = new List<CompletedRequestInfo>();
        client.RequestCompleted += reports.Add;

        var task = client.GetConfig(new PostConfigRequestBody("", "", "", new(false), [], "me", new Dictionary<string, object?>(), null));
        Assert.Equal(message, Assert.Throws<LiveOpsRequestException>(() => launch.Finish(task)).Message);
        // The completion event is raised for a failed request too, once, and carries the error.
        Assert.NotNull(Assert.Single(reports).Error);
    });

    [Fact]
    public void AnAttributeThatChangesDuringAFetchIsStillSentButNeverAfterANewerOne() => Device.LaunchOnce(launch =>
    {
        // The first fetch is refused, so the start ends without a config and its error has to be
        // allowed in the log.
        using var server = new LoopbackServer(Reply.Json("{}", 400));
        launch.AllowError("Failed to fetch config. ");
        launch.StartAgainst(server);
        server.Answer = _ => Samples.Response("{}");

        launch.Finish(Config.SendUserAttributes(new Dictionary<string, object?> { ["a"] = 1, ["b"] = 1, ["c"] = 1 }));
        var fetch = Config.UpdateConfiguration();
        // Not awaited, because these values must arrive while the fetch started above is still
        // running.
        _ = Config.SendUserAttributes(new Dictionary<string, object?> { ["b"] = 2, ["c"] = 2 });
        launch.Finish(fetch);
        launch.Finish(Config.SendUserAttributes(new Dictionary<string, object?> { ["c"] = 3 }));
        launch.Finish(Config.UpdateConfiguration());

        // The b of 2 set during the fetch still goes out, in the last request. The c of 2 does
        // not, because the 3 set after it was sent first and an older value must not follow it.
        Samples.AssertJson("[{},{'a':1,'b':1,'c':1},{'c':3},{'b':2}]", server.Requests.Select(request => request.Json["attributes"]));
    });

    [Fact]
    public void ASeriesOfMatchingEventsCausesOneFetchWhoseValuesCanBeHeldBack() => Device.LaunchOnce(launch =>
    {
        // The response names the event that should trigger a refetch.
        using var server = new LoopbackServer(
            Samples.Response("{'LIVES':1}", more: "'segmentation':{'segmentation_event_names':['checkpoint']}"));
        launch.StartAgainst(server);
        // The hash differs from the first one, which marks the group as changed.
        server.Answer = _ => Samples.Response("{'LIVES':2}", "newer");
        Config.AutomaticallyApplyConfigUpdates = false;
        var updates = 0;
        Config.ConfigUpdated += () => updates++;

        // The events come 4 seconds apart, so 12 seconds pass without a fetch. A wait counted from
        // the first event would have ended by then; it has to start again at each event. The last
        // one is 4 seconds old after the loop and 5.1 after the next wait, when the fetch is due.
        for (var i = 0; i < 3; i++)
        {
            Analytics.Checkpoint("step");
            launch.Wait(4);
        }

        Assert.Single(server.Requests);
        launch.Wait(1.1f);
        launch.Settle(() => updates == 1);
        // The new values have arrived, yet the old 1 stays readable until they are applied by
        // hand.
        Assert.Equal((2, 1), (server.Requests.Count, Lives));
        Config.ApplyPendingConfigUpdates();
        Assert.Equal(2, Lives);
    });

    [Fact]
    public void BoundVariablesPatchTheCatalogAndTheirWithdrawalRestoresIt() => Device.LaunchOnce(launch =>
    {
        // Both simple bindings use LOAD, but the first has a malformed path. It must be logged
        // without stopping the second. The group binding puts the conf of each 'unit' group into
        // the waterfall's Ads.
        launch.Write(launch.ShippedPath("Orvane/LiveOps/live-ops-bindings.json"), """
            {'SimpleBindings':[
                {'VariableName':'LOAD','ConfigId':'sdk-ads-dummy','ConfigPropertyPath':'Bad..Path'},
                {'VariableName':'LOAD','ConfigId':'sdk-ads-dummy','ConfigPropertyPath':'RewardedLoadDurationInSeconds'}],
             'GroupTypeBindings':[{'GroupType':'unit','ConfigId':'sdk-ads-rewarded-waterfall','ConfigPropertyPath':'Ads'}]}
            """);
        launch.ShipCatalog(Samples.Placeholders);
        using var server = new LoopbackServer(Samples.Response("{}"));
        // Starting offline lets the handle be taken before any server value has patched the
        // catalog.
        launch.Runtime.Device.IsOnline = false;
        launch.StartAgainst(server);
        // The qualified name selects the catalog's Config rather than the live-ops one used
        // elsewhere in these tests.
        var handle = Configuration.Config.GetHandle<DummyAdsConfig>();
        Assert.Empty(server.Requests);
        launch.Runtime.Device.IsOnline = true;

        server.Answer = _ =>
            Reply.Json("{'config_groups':[{'id':'general','conf':{'LOAD':6}},{'id':'u','type':'unit','conf':{'AdUnitId':'A'}}]}");
        launch.Finish(Config.UpdateConfiguration());
        launch.Settle(() => !handle.IsUpToDate);
        launch.ExpectLogged("Error when creating patch operation for single value binding to :LOAD");

        // The ad layer notices the network after 3 seconds, and its first load then takes 6.
        launch.Wait(3 + 5.8f);
        // Only 8.8 of the 9 seconds have passed, so the patched duration of 6 is still running.
        // Half a second later, at 9.3, the ad is there.
        Assert.False(OrvaneTessel.Instance.IsRewardedVideoAdAvailable());
        launch.Wait(0.5f);
        Assert.True(OrvaneTessel.Instance.IsRewardedVideoAdAvailable());

        // Taking over the patched config makes the handle current again; otherwise the Settle
        // below would end at once on the earlier change.
        handle.UpdateConfig();
        server.Answer = _ => Samples.Response("{}");
        launch.Finish(Config.UpdateConfiguration());
        launch.Settle(() => !handle.IsUpToDate);
        handle.UpdateConfig();
        // The response without LOAD withdraws the patch, and the duration falls from 6 back to the
        // 3 it has unpatched.
        Assert.Equal(3, handle.Config.RewardedLoadDurationInSeconds);
    });
}
