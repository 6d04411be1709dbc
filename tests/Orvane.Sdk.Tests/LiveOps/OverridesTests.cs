/*
 * Checks the binary overrides file that adjusts config groups for a player's segments, tests and
 * variants. Some tests call the decoder, verifier, converter and resolver directly on fixtures;
 * others have a LoopbackServer offer a file and watch Lives and the cache across fetches. Offer
 * sets up such a response, and Read converts file bytes without verifying them. Two tests feed in
 * randomly damaged input from a fixed seed, so a failure can be repeated. The rule behind most of
 * them is that a refused response leaves the values and the cache as they were.
 */
using Google.FlatBuffers;
using Orvane.Sdk.LiveOps;
using OrvaneGames.Ostrel;

namespace Orvane.Sdk.Tests.LiveOpsLayer;

public sealed class OverridesTests
{
    private const string CacheFile = "Orvane/LiveOps/remote-config-cache.json";

    private static int Lives => DynamicVariable<int>.Get("LIVES", -1);

    /// <summary>
    /// The text is unpadded base64url, read from the top bit of each byte. 'gA' is the byte 0x80,
    /// so position 0; 'AIA' is 0x00 0x80, so position 8; '_w' is 0xFF, so 0 to 7. Null gives no
    /// positions.
    /// </summary>
    [Theory]
    [InlineData("gA", new[] { 0 })]
    [InlineData("AIA", new[] { 8 })]
    [InlineData("_w", new[] { 0, 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(null, new int[0])]
    public void BitArraysCountFromTheHighestBit(string? text, int[] positions) =>
        Assert.Equal(positions, SegmentationInfo.DecodeBitArray(text));

    /// <summary>
    /// The comparison is by serialized text, so a RATE turned into the whole number 2 would fail
    /// against 2.0.
    /// </summary>
    [Fact]
    public void EveryKindOfValueKeepsItsKind() => Samples.AssertJson(
        "{'LIVES':5,'RATE':2.0,'NAME':'first','NO_TEXT':null,'ON':true,'OFF':false,'LIST':[1,2]}",
        Read(Samples.Fixture("segments")).RegularSegments[0].ConfigGroups.Single().DefaultValue);

    /// <summary>
    /// The columns are segment bits, test bits, variant ids and the LIVES that wins. 'gA' selects
    /// segment 0 and gives 5; 'wA' selects 0 and 1, and the later one gives 8. Variant 'a' beats
    /// both with 6, and a test beats the variant with 9. In the first row nothing matches, so the
    /// initial 0 stays.
    /// </summary>
    [Theory]
    [InlineData("", "", "", 0)]
    [InlineData("gA", "", "", 5)]
    [InlineData("wA", "", "", 8)]
    [InlineData("wA", "", "a", 6)]
    [InlineData("gA", "", "b,a", 7)]
    [InlineData("wA", "gA", "a", 9)]
    public void TestsBeatVariantsWhichBeatLaterSegmentsAndAGroupIsReplacedWhole(string segments, string tests, string variants, int lives)
    {
        // OWN exists only in the initial group, so its absence later shows that an override
        // replaces the group instead of merging into it. The group 'other' has no override and
        // must survive.
        ConfigGroup[] initial = [new("other", null, null, null), new("general", "h", null, JObject.Parse("{'LIVES':0,'OWN':1}"))];
        // Splitting an empty string yields one empty id, not an empty list, so a blank variant
        // must match nothing.
        var user = new UserSegmentation(segments, tests, variants.Split(','));
        var groups = ConfigResolver.ComputeConfig(user, Read(Samples.Fixture("segments")), initial);

        var general = groups.Single(group => group.Id == "general").Variables;
        // Lives of 0 means that no override applied, and only then may OWN still be there.
        Assert.Equal((2, lives, lives == 0), (groups.Count, (int)general["LIVES"], general.ContainsKey("OWN")));
    }

    [Fact]
    public void TheFileIsDownloadedOnlyWhenItChangesAndAMoveBetweenSegmentsTakesEffect()
    {
        using var device = new Device();
        device.Launch(launch =>
        {
            using var server = new LoopbackServer();
            Offer(server, Samples.Fixture("segments"), "gA");
            launch.StartAgainst(server);
            Assert.Equal(5, Lives);

            // 'QA' is the byte 0x40, which is segment 1. The file and its hash are unchanged, so
            // the new value comes from the stored copy and the count of GET requests stays at 1.
            Offer(server, Samples.Fixture("segments"), "QA");
            launch.Finish(Config.UpdateConfiguration());
            Assert.Equal((8, 1), (Lives, server.Requests.Count(request => request.Method == "GET")));

            // Other content means another MD5 in the response, which is what makes the client
            // download again.
            Offer(server, Samples.Fixture("revised"), "gA");
            launch.Finish(Config.UpdateConfiguration());
            Assert.Equal(50, Lives);

            Assert.True(Samples.Fixture("large").Length > 500_000);
            Offer(server, Samples.Fixture("large"), "AIA");
            launch.Finish(Config.UpdateConfiguration());
        });
        device.Launch(launch =>
        {
            // Without a server the value has to be worked out from the cached response together
            // with the saved overrides file.
            launch.Start();
            Assert.Equal((8, "AIA"), (Lives, Config.SegmentationIdentifiers.PlayerSegmentsId));
        });
    }

    [Fact]
    public void AResponseWithoutAFileLeavesNoOlderFileBehindToSpoilTheCache()
    {
        using var device = new Device();
        device.Launch(launch =>
        {
            using var server = new LoopbackServer();
            Offer(server, Samples.Fixture("segments"), "gA");
            launch.StartAgainst(server);
            // This response names no file. Had the earlier overrides file stayed on disk, it would
            // not match the new cache, which would then be rejected at the next launch.
            server.Answer = _ => Samples.Response("{'LIVES':9}", "plain");
            launch.Finish(Config.UpdateConfiguration());
            Assert.Equal(9, Lives);
        });
        device.Launch(launch =>
        {
            launch.Start();
            Assert.Equal((9, ConfigSource.LocalCache), (Lives, LiveOpsService.Instance.ConfigInfo.Source));
            Assert.False(File.Exists(launch.DataPath("Orvane/LiveOps/segmentation-overrides.bin")));
        });
    }

    [Fact]
    public void ABadResponseNeverReplacesTheGoodOne() => Device.LaunchOnce(launch =>
    {
        using var server = new LoopbackServer();
        var good = Samples.Fixture("segments");
        Offer(server, good, "gA");
        launch.StartAgainst(server);
        // The baseline: after each refusal the cache must still hold exactly this text.
        var cached = File.ReadAllText(launch.DataPath(CacheFile));

        Refused("Hash does not match remote file.", () => Offer(server, Samples.Fixture("revised"), "gA", md5: "0123"));
        // Bytes 4 to 7 of a FlatBuffers file hold its identifier, so this damages the last letter.
        // Offer hashes the altered bytes, so the hash check passes and the layout check has to
        // refuse the file.
        Refused("Segmentation file data do not match Overrides layout.", () => Offer(server, [.. good[..7], 0, .. good[8..]], "gA"));
        Refused("An override has no key.", () => Offer(server, Samples.Fixture("keyless"), "gA"));
        // One base64 character holds only 6 bits, too few for a byte, so decoding the segments
        // throws.
        Refused("Config error: FormatException", () => Offer(server, good, "A"));
        Refused("Config error: InvalidDataException The response is empty.", () => server.Answer = _ => Reply.Json("null"));
        Refused("is not a JSON object", () => server.Answer = _ => Samples.Response("[1]"));
        // The braces are never closed, but the depth limit stops the reader long before the end of
        // the text.
        Refused("MaxDepth", () => Always(server, Samples.Response(string.Concat(Enumerable.Repeat("{'a':", 100_000)))));
        Refused("ConfigurationLimitExceeded", () => Always(server, Samples.Response($"{{'PAD':'{new string('x', 9_000_000)}'}}")));

        // Sets up one bad response, fetches, and expects the named error with value and cache
        // untouched. Because the good state survives, the calls can follow one another within the
        // same launch.
        void Refused(string error, Action arrange)
        {
            arrange();
            launch.Finish(Config.UpdateConfiguration(), secondsPerFrame: 0.5f);
            launch.ExpectLogged(error);
            Assert.Equal((5, cached), (Lives, File.ReadAllText(launch.DataPath(CacheFile))));
            Assert.Equal(ConfigSource.LocalCache, LiveOpsService.Instance.ConfigInfo.Source);
        }
    });

    [Fact]
    public void AMutatedFileThatPassesTheVerifierCanBeReadWithoutLeavingIt()
    {
        var random = new Random(1);
        var original = Samples.Fixture("segments");
        // ToList fixes the set. Enumerated again, the query would draw new numbers from the shared
        // Random and yield other bytes than those counted.
        var verified = Enumerable.Range(0, 50_000)
            .Select(_ => Samples.Mutate(original, random))
            .Where(bytes => Overrides.VerifyOverrides(new ByteBuffer(bytes)))
            .ToList();

        // The lower bound makes sure that enough damaged files get past the verifier to test the
        // reader; the upper one, that it refuses a good part of them.
        Assert.InRange(verified.Count, 1000, 30_000);
        foreach (var failure in verified.Select(bytes => Record.Exception(() => Read(bytes))))
        {
            // Only the converter's own refusals: no key, an unknown kind, or text that is not JSON.
            Assert.True(
                failure is null or JsonException or ArgumentException { ParamName: "entry" } or { Message: "An override has no key." },
                $"{failure}");
        }
    }

    /// <summary>
    /// Three levels of 2000 links each, all to the same child, describe 2000 x 2000 x 2000 = 8
    /// billion leaves. The links take only about 24 KB, so the size of the file does not give the
    /// tree away.
    /// </summary>
    [Fact]
    public void ASmallFileThatDescribesAHugeTreeIsRefused()
    {
        var builder = new FlatBufferBuilder(1024);
        builder.StartTable(0);
        var table = builder.EndTable();
        foreach (var field in new[] { 1, 1, 0 })
        {
            // The vector has to be finished before its table is started, because FlatBufferBuilder
            // does not allow nested building. The tree therefore grows from the leaf up.
            var children = builder.CreateVectorOfTables(Enumerable.Repeat(new Offset<int>(table), 2000).ToArray());
            builder.StartTable(2);
            builder.AddOffset(field, children.Value, 0);
            table = builder.EndTable();
        }

        builder.Finish(table, "OVRD");
        Assert.False(Overrides.VerifyOverrides(new ByteBuffer(builder.SizedByteArray())));
    }

    [Fact]
    public void WhateverMutatedResponseArrivesTheCacheStaysUsable() => Device.LaunchOnce(launch =>
    {
        var random = new Random(2);
        var original = Samples.Response(
            "{'LIVES':3,'LIST':[1,{'a':2.5}]}",
            more: "'variant_ids':['1'],'segmentation':{'segment_bit_array':'gA','segmentation_event_names':['a:b']}");
        using var server = new LoopbackServer(original);
        launch.StartAgainst(server);
        launch.AllowError("Failed to fetch config. ", "Config error: ", "no general group", "update Kelm database");

        var accepted = 0;
        for (var i = 0; i < 2000; i++)
        {
            var before = File.ReadAllText(launch.DataPath(CacheFile));
            // Built outside the lambda, so a repeated request within one fetch gets the same
            // damaged body.
            var mutated = new Reply(Samples.Mutate(original.Body, random));
            server.Answer = _ => mutated;
            launch.Finish(Config.UpdateConfiguration());

            var after = File.ReadAllText(launch.DataPath(CacheFile));
            // Checked after accepted and refused responses alike: the cache must still parse and
            // its segmentation must still decode.
            JsonConvert.DeserializeObject<ConfigResponseData>(after)!.ToSegmentationInfo();
            // Remote as the source shows that the response was accepted. Otherwise the cache text
            // must not have changed.
            if (LiveOpsService.Instance.ConfigInfo.Source == ConfigSource.Remote)
                accepted++;
            else
                Assert.Equal(before, after);
        }

        // At least one response was accepted and at least 500 were refused, so both branches above
        // have run.
        Assert.InRange(accepted, 1, 1500);
    });

    /// <summary>
    /// Does not verify: callers pass an intact fixture or bytes that the verifier has already
    /// accepted.
    /// </summary>
    private static SegmentConfigs Read(byte[] file) => SegmentsConfigsConverter.Convert(Overrides.GetRootAsOverrides(new ByteBuffer(file)));

    // Built once, not on every attempt: each attempt has only a couple of seconds to see the answer begin.
    private static void Always(LoopbackServer server, Reply reply) => server.Answer = _ => reply;

    /// <summary>
    /// Answers a GET with the file and any other request with a response that points to it. The
    /// response's own LIVES is 0, so a 0 in a test means that the overrides were not applied. The
    /// group hash is the same for each offer; only the file's MD5 and the segments tell offers
    /// apart. Passing an md5 lets a test announce a wrong one.
    /// </summary>
    private static void Offer(LoopbackServer server, byte[] file, string segments, string? md5 = null)
    {
        var more = $"'file':{{'url':'{server.Address}file','md5':'{md5 ?? Samples.Md5(file)}'}},"
            + $"'segmentation':{{'segment_bit_array':'{segments}'}}";
        server.Answer = request => request.Method == "GET" ? new Reply(file) : Samples.Response("{'LIVES':0}", more: more);
    }
}
