/*
 * Sends requests from HttpRequestBuilder to a LoopbackServer to check retries, timeouts,
 * cancellation, what goes over the wire and the response size that is recorded. Each scenario runs
 * in Device.LaunchOnce, calls Start first and waits through Finish or Settle, which step engine
 * frames until the work is done. Where attempts or sizes matter, an AttemptCounter becomes the
 * default metric recorder factory before the request is built.
 */
using System.Collections.Concurrent;
using System.IO.Compression;

namespace Orvane.Sdk.Tests.Foundations;

public sealed class HttpTests
{
    /// <summary>
    /// Status 408 is reported as Timeout and not with the other client errors. A 200 fails too when
    /// its content type is text/html or its JSON breaks off.
    /// </summary>
    [Theory]
    [InlineData(404, "application/json", "{}", HttpRequestFailureCause.NonSuccessStatusCode, "Status code: 404 (NotFound)")]
    [InlineData(408, "application/json", "{}", HttpRequestFailureCause.Timeout, "Status code: 408 (RequestTimeout)")]
    [InlineData(200, "text/html", "{}", HttpRequestFailureCause.UnsupportedResponsePayload, "text/html")]
    [InlineData(200, "application/json", "{", HttpRequestFailureCause.UnsupportedResponsePayload, "Payload deserialization error: ")]
    public void ClientErrorsAndBadPayloadsFailAtOnce(
        int status, string contentType, string body, HttpRequestFailureCause cause, string text) =>
        FailsAtOnce(status, contentType, body, (int)cause, text);

    [Fact]
    public void ServerErrorsAreRetriedAfterGrowingPauses() => Device.LaunchOnce(launch =>
    {
        launch.Start();
        using var server = new LoopbackServer(Reply.Json("{}", 503));
        var attempts = new AttemptCounter();
        Metrics.IMetricRecorderFactory.Default = attempts;
        var task = HttpRequestBuilder.Post(server.Address).SetRetries(2).Build().ExecuteAsync();

        // Two retries give three attempts with two pauses. For the first pause, 3.15 seconds after
        // attempt 1 nothing new may have started, and at 3.35 seconds attempt 2 must have; the
        // second pause is bracketed the same way by 4.4 and 4.6 seconds.
        foreach (var (made, pause) in new[] { (1, 3.25f), (2, 4.5f) })
        {
            // Settle runs frames of zero length, so the real network can answer without using up
            // any of the pause that is measured next.
            launch.Settle(() => attempts.Finished == made);
            launch.Wait(pause - 0.1f);
            Assert.Equal(made, attempts.Started);
            launch.Wait(0.2f);
            Assert.Equal(made + 1, attempts.Started);
        }

        var failure = Assert.Throws<HttpRequestExecutionException>(() => launch.Finish(task));
        Assert.Equal((3, 3), (failure.AttemptsMade, server.Requests.Count));
        Assert.EndsWith("503 (ServiceUnavailable)", failure.Message);
    });

    [Fact]
    public void SilenceIsATimeoutAndTheCallerCanCancelAPause() => Device.LaunchOnce(launch =>
    {
        launch.Start();
        using var server = new LoopbackServer { Answer = _ => null };
        // One retry makes two attempts. The built request is executed twice in this test, the
        // second time with a token.
        var request = HttpRequestBuilder.GetRaw(server.Address).SetSingleRequestTimeout(TimeSpan.FromSeconds(0.05)).SetRetries(1).Build();

        // A full second per frame lets the pause between the attempts run out after a few frames.
        var timeout = Assert.Throws<HttpRequestExecutionException>(() => launch.Finish(request.ExecuteAsync(), secondsPerFrame: 1));
        Assert.Equal(("Network request failed: Client side timeout.", 2), (timeout.Message, timeout.AttemptsMade));

        // The token fires after 0.3 seconds of real time, while Finish steps frames of zero
        // length. A pause on the engine's clock therefore cannot end first, and only one attempt
        // is made.
        using var impatient = new CancellationTokenSource(TimeSpan.FromSeconds(0.3));
        var cancelled = Assert.Throws<HttpRequestExecutionException>(() => launch.Finish(request.ExecuteAsync(impatient.Token)));
        Assert.Equal((HttpRequestFailureCause.Cancellation, 1), (cancelled.Cause, cancelled.AttemptsMade));
    });

    [Fact]
    public void ARequestCarriesWhatItWasBuiltWith() => Device.LaunchOnce(launch =>
    {
        launch.Start();
        using var server = new LoopbackServer();
        var builder = HttpRequestBuilder.Post(server.Address)
            .AddQueryParam("q", "a&b")
            .AddAuthorization(new BasicHttpAuthentication { Username = "me", Password = "secret" })
            .SetJsonRequestBody(new { Größe = 1 })
            .SetCompression(CompressionLevel.Fastest)
            .SetDnsTimeout(TimeSpan.FromSeconds(30));
        launch.Finish(builder.Build().ExecuteAsync());

        var seen = server.Requests.Single();
        // The ampersand must be escaped, or the server would see a second parameter.
        // LoopbackServer unpacks gzip before it records the body, so plain JSON is compared here.
        Assert.Equal(("/?q=a%26b", "{\"Größe\":1}"), (seen.Target, seen.Body));
        Assert.Equal(("Basic bWU6c2VjcmV0", "gzip"), (seen.Headers["Authorization"], seen.Headers["Content-Encoding"]));
        // Once Build has been called, the builder refuses further changes.
        Assert.Throws<InvalidOperationException>(() => builder.SetRetries(1));

        // Basic authentication joins name and password with a colon, so a name that contains one
        // could not be told apart from the password.
        Assert.Null(new BasicHttpAuthentication { Username = "me:secret" }.GetAuthorizationHeaderValue());
        launch.ExpectLogged("Usernames cannot contain ':'");
        // Neither the password sent above nor the refused user name may reach the log.
        Assert.Equal(0, launch.CountLogged("secret"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AResponseIsMeasuredInTheBytesOfItsBodyWhetherOrNotItsLengthWasSent(bool withoutLength) => Device.LaunchOnce(launch =>
    {
        launch.Start();
        // The text has 16 characters, but ö and ß take two bytes each in UTF-8, so the expected
        // size is 18. A count of characters would fail here.
        var body = Reply.Json("{'name':'Größe'}") with { WithoutLength = withoutLength };
        using var server = new LoopbackServer(body);
        var metrics = new AttemptCounter();
        Metrics.IMetricRecorderFactory.Default = metrics;

        var response = launch.Finish(HttpRequestBuilder.Post<JObject>(server.Address).Build().ExecuteAsync());

        Assert.Equal("Größe", response.Response!["name"]!.ToString());
        Assert.Equal([body.Body.Length], metrics.ResponseSizes);
    });

    /// <summary>
    /// The cause travels as an int because the scenario runs on another copy of the SDK assembly,
    /// whose enum is a different type; Device can copy only base library values into the new
    /// closure.
    /// </summary>
    private static void FailsAtOnce(int status, string contentType, string body, int cause, string text) => Device.LaunchOnce(launch =>
    {
        launch.Start();
        using var server = new LoopbackServer(Reply.Json(body, status) with { ContentType = contentType });
        var task = HttpRequestBuilder.Post<JObject>(server.Address).SetRetries(2).Build().ExecuteAsync();

        var failure = Assert.Throws<HttpRequestExecutionException>(() => launch.Finish(task));
        // A single request at the server, despite two allowed retries, shows that the failure was
        // final.
        Assert.Equal((cause, 1), ((int)failure.Cause, server.Requests.Count));
        Assert.Contains(text, failure.Message);
    });

    /// <summary>Sees attempts, and the sizes of their answers, through the metrics that they record.</summary>
    private sealed class AttemptCounter : Metrics.IMetricRecorderFactory
    {
        private readonly Metrics.NoMetricsRecorderFactory nothing = new();

        public int Started { get; private set; }

        public int Finished { get; private set; }

        public ConcurrentQueue<double> ResponseSizes { get; } = new();

        public Metrics.IMetricRecorder CreateCounter(string metricName, string? unit, IEnumerable<Metrics.IMetricLabel>? labels) =>
            nothing.CreateCounter(metricName, unit, labels);

        public Metrics.IMetricRecorder CreateGauge(string metricName, string? unit, IEnumerable<Metrics.IMetricLabel>? labels)
        {
            // Attempts are counted when a gauge is created, not when it records. The counts hold
            // only as long as the SDK creates these gauges once per attempt.
            Started += metricName == "sdk.http.request_size" ? 1 : 0;
            Finished += metricName == "sdk.http.response_time" ? 1 : 0;
            // Only the size gauge needs a recorder that keeps values; the others get one from the
            // factory that records nothing.
            return metricName == "sdk.http.response_size" ? new SizeRecorder(ResponseSizes) : CreateCounter(metricName, unit, labels);
        }

        private sealed class SizeRecorder(ConcurrentQueue<double> sizes) : Metrics.IMetricRecorder
        {
            public void Record(double value, params Metrics.IMetricLabel[]? labels) => sizes.Enqueue(value);
        }
    }
}
