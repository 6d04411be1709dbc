using Newtonsoft.Json.Serialization;

namespace Orvane.Sdk.OpenTelemetry;

/// <summary>Where one kind of telemetry is posted. Both values come from the catalog; none is built in.</summary>
public abstract class RelayConfig
{
    public string Endpoint { get; set; } = "";

    public IHttpAuthentication? Credentials { get; set; }
}

/// <summary>Posts OTLP documents as JSON.</summary>
internal static class TelemetryRelay
{
    private static readonly TimeSpan SinkTimeout = TimeSpan.FromSeconds(5);

    public static JsonSerializerSettings SerializerSettings { get; } = new()
    {
        ContractResolver = new DefaultContractResolver { NamingStrategy = new CamelCaseNamingStrategy() },
        NullValueHandling = NullValueHandling.Ignore,
    };

    public static ulong ToUnixNano(DateTime utc) => (ulong)(utc - DateTime.UnixEpoch).Ticks * 100;

    public static Task Post(RelayConfig relay, object document, CancellationToken cancellation) =>
        HttpRequestBuilder.Post(relay.Endpoint)
            .AddAuthorization(relay.Credentials)
            .SetJsonRequestBody(document, SerializerSettings)
            .SetSingleRequestTimeout(SinkTimeout)
            .UseHttpClient("sdk.orvane_open_telemetry")
            .SetMetricsOptions(new HttpRequestMetricsOptions { SendMetrics = false })
            .Build()
            .ExecuteAsync(cancellation);

    /// <summary>Posts a document that is not worth a second try. Network trouble is too ordinary to be logged.</summary>
    public static async Task SinkToRelay(RelayConfig relay, object document, string subject, ILogger logger)
    {
        try
        {
            await Post(relay, document, CancellationToken.None);
        }
        catch (HttpRequestExecutionException exception)
        {
            if (!exception.IsNetworkTrouble)
                logger.LogError($"HTTP request exception when sinking {subject}.", exception);
        }
        catch (Exception exception)
        {
            logger.LogError($"Exception sinking {subject}.", exception);
        }
    }
}
