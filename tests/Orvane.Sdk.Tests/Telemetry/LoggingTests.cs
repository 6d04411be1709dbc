/*
 * Checks logging and tracing: the export of errors over HTTP, the filtering and early buffering of
 * messages, and the queue of spans. StreamLoggerFactory is given Output instances that record what
 * is pushed to them, while the exporters post to a LoopbackServer. The factory holds messages
 * until Initialize and then delivers them in order, which two of the tests rely on.
 */
using Orvane.Sdk.Configuration;
using Orvane.Sdk.OpenTelemetry.Traces;

namespace Orvane.Sdk.Tests.Telemetry;

public sealed class LoggingTests
{
    [Fact]
    public void OnlyTheFirstTenErrorsAreExportedAndTheyAreCutShort() => Device.LaunchOnce(launch =>
    {
        using var relay = new LoopbackServer();
        launch.ShipCatalog($"'opentelemetry-logger-config':{{'RecordLogs':true,'AppName':'quorvex','Endpoint':'{relay.Address}'}}");
        launch.AllowError("trouble");
        launch.Start();

        var logger = LoggerFactory.Create("Orvane.Sdk.Some");
        logger.LogWarning("only a warning");
        logger.LogError(new InvalidOperationException("trouble"));
        // With the exception above that makes 21 errors, of which ten may leave. Each text has 508
        // characters.
        for (var i = 0; i < 20; i++)
            logger.LogError("trouble " + new string('x', 500));
        launch.Settle(() => relay.Requests.Count >= 10);

        var records = relay.Requests.SelectMany(request => request.Json.SelectTokens("resourceLogs[0].scopeLogs[0].logRecords[*]"))
            .ToList();
        // The logged exception has severity 21 and the nine plain errors 17. Sorting makes the
        // check independent of the order of arrival.
        Assert.Equal([.. Enumerable.Repeat(17, 9), 21], records.Select(record => (int)record["severityNumber"]!).Order());
        // The limit of 200 covers all the text values, including the stack in the attributes.
        Assert.Equal(200, records.SelectMany(record => record.SelectTokens("..stringValue")).Max(text => ((string)text!).Length));
        Assert.Equal(["log.category", "log.stack"], records[0]["attributes"]!.Select(attribute => (string?)attribute["key"]));
        Assert.Equal(
            "quorvex", (string?)relay.Requests.First().Json.SelectToken("resourceLogs[0].resource.attributes[0].value.stringValue"));
    });

    [Fact]
    public void MessagesAreFilteredByTheLongestCategoryAndEarlyOnesKeepTheirOrder() => Device.LaunchOnce(launch =>
    {
        var (kept, dying) = (new Output(), new Output { IsUnusable = true });
        var handle = new ConfigHandle<LoggerConfig>(new());
        var loggers = new StreamLoggerFactory([dying, kept], handle);
        // Logged before Initialize, so it is held back; the default filter lets Trace through for
        // this category but not for the LiveOps one below.
        loggers.Create("Game").LogTrace("early");
        loggers.Create("Orvane.Sdk.LiveOps.Client").LogTrace("dropped");
        loggers.Create("Orvane.Sdk.LiveOps.Client").LogInfo("second");
        loggers.Initialize();

        var config = new LoggerConfig();
        config.LogFilter.CategorySpecificFilters["Orvane.Sdk.LiveOps"] = LogLevels.Trace;
        // The new filter works through the handle, for loggers created after the start. Its key is
        // a prefix of the client's category but not of Orvane.Sdk.Ads, so that one still drops
        // Trace.
        handle.NotifyConfigChange(config);
        loggers.Create("Orvane.Sdk.LiveOps.Client").LogTrace("let through");
        loggers.Create("Orvane.Sdk.Ads").LogTrace("still dropped");

        Assert.Equal(["early", "second", "let through"], kept.Texts);
        // The output throws on its first push and is then left out, while the other one goes on
        // receiving.
        Assert.Equal(["early"], dying.Texts);
        // The notice appears once, although more than one message was logged too early.
        Assert.Equal(1, launch.CountLogged("Logging before initialization"));
        launch.ExpectLogged("Log output of type Output threw a LogOutputUnusableException");
    });

    [Fact]
    public void AMessageHeldJustAsTheLoggingStartsElsewhereIsStillDelivered() => Device.LaunchOnce(_ =>
    {
        var output = new Output();
        var loggers = new StreamLoggerFactory([output], new ConfigHandle<LoggerConfig>(new()));

        // The notice comes after the stream was found not started and before the message is queued: start it right there.
        void StartMeanwhile(LogEntry entry)
        {
            if (entry.Message.StartsWith("Logging before initialization", StringComparison.Ordinal))
                loggers.Initialize();
        }

        // Log.Written is static, so the handler has to be removed again below or it would run for
        // later messages too.
        Log.Written += StartMeanwhile;
        loggers.Create("Game").LogInfo("caught in between");
        Log.Written -= StartMeanwhile;
        loggers.Create("Game").LogInfo("after");

        Assert.Equal(["caught in between", "after"], output.Texts);
    });

    [Fact]
    public void SpansSurviveNetworkTroubleUpToTheCapWhileTheDispatcherBacksOff() => Device.LaunchOnce(launch =>
    {
        launch.Start();
        var config = new OpenTelemetryTracesConfig { Endpoint = LoopbackServer.Closed().Address.ToString(), MaxSpanQueueSize = 2 };
        var logger = new ListLogger();
        var output = new OpenTelemetryTracesOutput(new ConfigHandle<OpenTelemetryTracesConfig>(config), logger, []);
        // The cap is 2, so the third span is the one dropped; the queued ones stay.
        foreach (var name in new[] { "a", "b", "c" })
            output.Enqueue(new SpanData("01", "02", name, 1, 2));

        for (var failures = 0; failures < 3; failures++)
            launch.Finish(output.SinkSpans(CancellationToken.None));
        // The delay is 5 seconds after a success, and three failures bring it to about 5 doubled
        // three times, 40. It is not exact, hence the range.
        Assert.InRange(output.NextDelaySeconds(), 32, 48);
        Assert.Contains("Trace: Trace queue at cap (2); dropped 1 spans", logger.Lines);

        using var relay = new LoopbackServer();
        using var stop = new CancellationTokenSource();
        // The output reads the same config object through its handle, so this redirects the
        // running output to a server that answers.
        config.Endpoint = relay.Address.ToString();
        var dispatcher = output.RunDispatcherThread(stop.Token);
        // Steps of a whole second get through the long delay. A return to 5 shows that a send has
        // succeeded.
        launch.Settle(() => output.NextDelaySeconds() == 5, secondsPerFrame: 1);
        stop.Cancel();
        // Waiting for the cancelled dispatcher to end makes sure that no further request can
        // change the count.
        launch.Finish(dispatcher);
        Samples.AssertJson("['a','b']", relay.Requests.Single().Json.SelectTokens("resource_spans[0].scope_spans[0].spans[*].name"));
    });

    private sealed class Output : ILogOutput
    {
        public bool IsUnusable { get; init; }

        public List<string?> Texts { get; } = [];

        public void Initialize() { }

        /// <summary>
        /// Records the texts before it throws, so a failing output still shows which push reached
        /// it.
        /// </summary>
        public void Push(IEnumerable<LogMessage> messages)
        {
            Texts.AddRange(messages.Select(message => message.Message));
            if (IsUnusable)
                throw new LogOutputUnusableException("gone");
        }
    }
}
