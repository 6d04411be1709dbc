/*
 * Checks metrics from the recorder to the posted document: filtering, labels, rounding, batching
 * and the limits while nothing can be sent. StartOutput builds an output that posts to a
 * LoopbackServer at a set interval, and Points and Generations read values and labels back out of
 * the requests. A change of GlobalLabels seals the points recorded so far into a document of their
 * own, so they keep their old labels. The tests move the clock with Wait and Settle, which is what
 * makes a dispatch happen.
 */
using Orvane.Sdk.Configuration;
using Orvane.Sdk.Metrics;
using Orvane.Sdk.OpenTelemetry;
using Metric = Orvane.Sdk.Metrics.Metric;

namespace Orvane.Sdk.Tests.Telemetry;

public sealed class MetricsTests
{
    /// <summary>
    /// Names match without regard to case and only at a dot: 'sdk.https' does not fall under
    /// 'sdk.http' and gets the 'sdk' rule. Of the two 'sdk.http' rules the first decides; it has no
    /// FilteringRule and so blocks. 'game.frames' matches no named rule and is blocked.
    /// </summary>
    [Theory]
    [InlineData("sdk.analytics.events_failed", false)]
    [InlineData("SDK.HTTP.response_time", true)]
    [InlineData("sdk.http", true)]
    [InlineData("sdk.https", false)]
    [InlineData("game.frames", true)]
    public void TheLongestMatchingRuleDecides(string name, bool blocked)
    {
        var rules = Samples.ReadConfig<FilterRuleset>("""
            {'MetricFilteringRules':[{}, {'MetricBaseName':'sdk','FilteringRule':{'Allowed':true}}, {'MetricBaseName':'sdk.http'},
                {'MetricBaseName':'sdk.http','FilteringRule':{'Allowed':true}}]}
            """);
        Assert.Equal(blocked, MetricEventFilter.Blocks(rules, new MetricEvent(new Metric(name, null), 0, [], default)));
    }

    [Fact]
    public void PointsWaitForTheNetworkAndArriveAtTheNextDispatch() => Device.LaunchOnce(launch =>
    {
        using var relay = new LoopbackServer();
        launch.ShipCatalog(
            $"'opentelemetry-metrics-config':{{'RecordMetrics':true,'Endpoint':'{relay.Address}v1/metrics',"
            + "'Credentials':{'$type':'Orvane.Sdk.Foundation.BasicHttpAuthentication','Username':'me','Password':'secret'},"
            + "'FilterRuleset':{'MetricFilteringRules':[{'MetricBaseName':'game','FilteringRule':{'Allowed':true}}]}}");
        // Offline from the start, so the points have to wait in the queue.
        launch.Runtime.Device.IsOnline = false;
        launch.Start();

        var metrics = IMetricRecorderFactory.Default;
        // The label given with the point replaces the gauge's own 'map'. A label without a value
        // is still sent, with an empty one, and a long goes out as a double.
        metrics.CreateGauge("game.load", "s", [new MetricLabel("map", "fixed"), new MetricLabel("bare")])
            .Record(1234.5678, new MetricLabel("map", true), new MetricLabel("n") { IntValue = 3 }, new MetricLabel("l") { LongValue = 4 });
        // Values are rounded to two decimals: 0.004 becomes 0 and 1234.5678 becomes 1234.57.
        metrics.CreateCounter("game.kills", null, null).Record(0.004);
        // No rule covers this name, so it must be missing from the document below.
        metrics.CreateCounter("blocked", null, null).Record(1);
        launch.Wait(3);
        launch.Runtime.Device.IsOnline = true;
        launch.Wait(0.8f);
        // Coming back online at 3 seconds sends nothing by itself. At 3.8 the server has still
        // seen no request; by 4.2 the next dispatch has run.
        Assert.Empty(relay.Requests);
        launch.Wait(0.4f);
        launch.Settle(() => !relay.Requests.IsEmpty);

        var request = relay.Requests.Single();
        Assert.Equal("Basic bWU6c2VjcmV0", request.Headers["Authorization"]);
        Samples.AssertJson(
            """
            {'resourceMetrics':[{'resource':{'attributes':[
                {'key':'app','value':{'stringValue':'com.orvanegames.quorvex'}},{'key':'app.version','value':{'stringValue':'VERSION'}},
                {'key':'platform','value':{'stringValue':'desktop'}}]},
              'scopeMetrics':[{'scope':{},'metrics':[
                {'gauge':{'dataPoints':[{'attributes':[{'key':'map','value':{'boolValue':true}},{'key':'n','value':{'intValue':3}},
                    {'key':'l','value':{'doubleValue':4}},{'key':'bare','value':{}}],
                    'asDouble':1234.57,'timeUnixNano':1893499200000000000}]},
                 'name':'game.load','unit':'s'},
                {'sum':{'isMonotonic':true,'aggregationTemporality':1,
                    'dataPoints':[{'attributes':[],'asDouble':0,'timeUnixNano':1893499200000000000}]},
                 'name':'game.kills'}]}]}]}
            """.Replace("VERSION", App.Version),
            request.Json);
    });

    [Fact]
    public void DocumentsSealedByLabelChangesGoFirstUnderTheLabelsTheyWereRecordedWith() => Device.LaunchOnce(launch =>
    {
        using var relay = new LoopbackServer();
        var logger = new ListLogger();
        var (output, metric) = StartOutput(relay, logger);
        output.Record(new MetricEvent(metric, 1, []));
        // Seals the first point under no labels at all.
        output.GlobalLabels = [new MetricLabel("gen", "a")];

        launch.Wait(2.1f);
        launch.Settle(() => logger.Lines.Count >= 2);
        // The dispatch takes the sealed document first and then finds the current one empty.
        Assert.Equal(["Trace: Sinking 1 metric(s)", "Trace: No metrics to sink"], logger.Lines);

        output.Record(new MetricEvent(metric, 2, []));
        // Point 2 is sealed under 'a' here, and point 3 is collected under 'b'. One dispatch then
        // sends both, the older first.
        output.GlobalLabels = [new MetricLabel("gen", "b")];
        output.Record(new MetricEvent(metric, 3, []));
        launch.Wait(2);
        launch.Settle(() => relay.Requests.Count >= 3);
        Assert.Equal(
            ["[]:1", "[gen=a]:2", "[gen=b]:3"],
            relay.Requests.Select(request => $"[{string.Join(',', Generations(request))}]:{string.Join(',', Points(request))}"));
    });

    [Theory]
    [InlineData(false, new[] { 1, 2 })]
    [InlineData(true, new[] { 0, 1, 2 })]
    public void SealedDocumentsKeepAllTheirPointsWhenTheyCanBeSentAndOtherwiseOnlyTheNewestQueueful(bool recording, int[] sent) =>
        Device.LaunchOnce(launch =>
        {
            // Two documents hold four fifths of the limit and three hold six fifths. With a limit
            // of 1000 that would be 400 points each: two fit, the third goes over.
            const int PerDocument = OpenTelemetryMetricsOutput.MaxQueuedEvents * 2 / 5;
            using var relay = new LoopbackServer();
            var config = new OpenTelemetryMetricsConfig { RecordMetrics = recording };
            var (output, metric) = StartOutput(relay, new ListLogger(), config: config);
            for (var generation = 0; generation < 3; generation++)
            {
                for (var point = 0; point < PerDocument; point++)
                    output.Record(new MetricEvent(metric, generation, []));
                // Seals the points just recorded, so each generation ends up in a document of its
                // own.
                output.GlobalLabels = [new MetricLabel("gen", $"{generation}")];
            }

            // With recording off a dispatch passes without sending, and the limit costs the oldest
            // document, generation 0. With recording on all three are sent.
            if (!recording)
            {
                launch.Wait(2.1f);
                Assert.Empty(relay.Requests);
                config.RecordMetrics = true;
            }

            launch.Wait(2);
            launch.Settle(() => relay.Requests.Count >= sent.Length);
            // Extra time in which a surplus request would still turn up.
            launch.Wait(0.5f);
            Assert.Equal(sent, relay.Requests.Select(request => Points(request).Distinct().Single()));
        });

    [Fact]
    public void WhileNothingCanBeSentOnlyTheNewestQueuefulOfPointsIsKept() => Device.LaunchOnce(launch =>
    {
        const int Extra = 5;
        using var relay = new LoopbackServer();
        var config = new OpenTelemetryMetricsConfig { RecordMetrics = false };
        var (output, metric) = StartOutput(relay, new ListLogger(), config: config);
        for (var value = 0; value < OpenTelemetryMetricsOutput.MaxQueuedEvents + Extra; value++)
            output.Record(new MetricEvent(metric, value, []));

        // Lets one dispatch pass while sending is off; the points must outlast it.
        launch.Wait(2.1f);
        config.RecordMetrics = true;
        launch.Wait(2);
        launch.Settle(() => !relay.Requests.IsEmpty);
        // The first 5 values were pushed out, so those kept run from 5 to the limit plus 4, in
        // order and in one request.
        Assert.Equal(Enumerable.Range(Extra, OpenTelemetryMetricsOutput.MaxQueuedEvents), Points(relay.Requests.Single()));
    });

    [Fact]
    public void PointsRecordedAndLabelsChangedOnTwoThreadsWhileTheMainOneDispatchesArriveOnceAndInOrder() => Device.LaunchOnce(launch =>
    {
        const int Count = 4000;
        Worker.UsesThreads = true;
        using var relay = new LoopbackServer();
        var (output, metric) = StartOutput(relay, new ListLogger(), dispatchSeconds: 0.1f);
        var recorder = new Thread(() =>
        {
            for (var value = 0; value < Count; value++)
            {
                output.Record(new MetricEvent(metric, value, []));
                // A pause after every 40th value, 100 in all, stretches the recording over several
                // dispatches and label changes.
                if (value % 40 == 0)
                    Thread.Sleep(1);
            }
        });
        var labeller = new Thread(() =>
        {
            // Runs as long as the recorder does, so the recorder has to be started first: a thread
            // not yet started is not alive, and the loop would end at once.
            for (var generation = 1; recorder.IsAlive; generation++)
            {
                // Five digits with leading zeros make the text order equal to the numeric one,
                // which the ordinal sort below needs.
                output.GlobalLabels = [new MetricLabel("gen", $"{generation:D5}")];
                Thread.Sleep(1);
            }
        });
        recorder.Start();
        labeller.Start();

        // The clock's timers fire on this thread, so each batching and the start of each post happen here.
        launch.Settle(() => !labeller.IsAlive && relay.Requests.Sum(request => Points(request).Count()) >= Count, Launch.FrameSeconds);
        // Comparing with the full range catches lost, repeated and swapped points at once.
        Assert.Equal(Enumerable.Range(0, Count), relay.Requests.SelectMany(Points));
        var generations = relay.Requests.SelectMany(Generations).ToList();
        Assert.Equal(generations.Order(StringComparer.Ordinal), generations);
    });

    [Fact]
    public void AnUnusableOutputIsDroppedWhileAFaultyOneIsKept() => Device.LaunchOnce(_ =>
    {
        // One failure of each kind: the first removes its output after a single call, while the
        // other two are logged and their outputs are called again for the second value.
        Output[] outputs =
            [new(new MetricsOutputUnusableException("gone")), new(new MetricEventProcessingException("odd")), new(new IOException())];
        var logger = new ListLogger();
        var recorder = new MetricsService(outputs, logger).CreateGauge("any", null, null);
        recorder.Record(1);
        recorder.Record(2);

        Assert.Equal([1, 2, 2], outputs.Select(output => output.Calls));
        // The three lines of the first Record, cut to 16 characters: enough to tell level and
        // wording apart.
        Assert.Equal(["Warning: Metrics", "Warning: Ill for", "Error: Unexpecte"], logger.Lines.Take(3).Select(line => line[..16]));
    });

    /// <summary>
    /// Fills in endpoint and interval on the config it is given and keeps using that object, so a
    /// test can switch RecordMetrics later and the running output follows.
    /// </summary>
    private static (OpenTelemetryMetricsOutput, Metric) StartOutput(
        LoopbackServer relay, ListLogger logger, float dispatchSeconds = 2, OpenTelemetryMetricsConfig? config = null)
    {
        config ??= new OpenTelemetryMetricsConfig { RecordMetrics = true };
        config.Endpoint = $"{relay.Address}v1/metrics";
        config.DispatchInterval = dispatchSeconds;
        var output = new OpenTelemetryMetricsOutput(
            new ConfigHandle<OpenTelemetryMetricsConfig>(config), logger, INetworkInformation.Default);
        var metric = new Metric("game.load", "s");
        output.Initialize();
        output.RegisterGaugeMetricCreation(metric);
        return (output, metric);
    }

    /// <summary>
    /// Reads gauge points only, across all the documents in a request. The cast to int loses
    /// nothing here because the tests record whole numbers.
    /// </summary>
    private static IEnumerable<int> Points(SeenRequest request) =>
        request.Json.SelectTokens("resourceMetrics[*].scopeMetrics[*].metrics[*].gauge.dataPoints[*].asDouble").Select(value => (int)value);

    /// <summary>
    /// Yields nothing for a document without a 'gen' label, which is how points from before the
    /// first label change appear.
    /// </summary>
    private static IEnumerable<string> Generations(SeenRequest request) =>
        request.Json.SelectTokens("resourceMetrics[*].resource.attributes[?(@.key=='gen')].value.stringValue").Select(value => $"gen={value}");

    private sealed class Output(Exception failure) : IMetricsOutput
    {
        public int Calls { get; private set; }

        public IReadOnlyList<IMetricLabel> GlobalLabels { get; set; } = [];

        public Task Initialize() => Task.CompletedTask;

        public void Record(MetricEvent metricEvent)
        {
            // Counted before the throw, so a failed call counts too.
            Calls++;
            throw failure;
        }
    }
}
