using System.Net;

namespace Orvane.Sdk.Foundation;

/// <summary>How shared clients are set up.</summary>
public sealed record HttpClientOptions
{
    public TimeSpan ExpireTime { get; init; } = TimeSpan.FromMinutes(15);

    public TimeSpan? Timeout { get; init; }

    public IReadOnlyDictionary<string, string> DefaultHeaders { get; init; } = new Dictionary<string, string>();

    public HttpMessageHandler? Handler { get; init; }

    public Func<HttpClientHandler> HandlerFactory { get; init; } = () => new HttpClientHandler();
}

/// <summary>Keeps one client per name and renews it when its lifetime is over, so that DNS changes are picked up.</summary>
public sealed class HttpClientFactory(HttpClientOptions options, ITime time, ILogger logger)
{
    // Counted after decompression. Far above any real configuration, and low enough that a hostile server cannot exhaust memory.
    private const int MaxResponseBytes = 8 * 1024 * 1024;

    private readonly Dictionary<string, (HttpClient Client, DateTime Expiry)> clients = [];

    private readonly HttpClientOptions options = options.Handler is null
        ? options
        : throw new ArgumentException(
            "Do not use Handler in HttpClientOptions, as it will cause issues during rotation. Use HandlerFactory instead.");

    public static HttpClientFactory Instance { get; } = new(new(), new SystemTime(), LoggerFactory.Create(typeof(HttpClientFactory)));

    public HttpClient GetClient(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        lock (clients)
        {
            // An expired client is left to the collector: a request may still be using it.
            if (!clients.TryGetValue(name, out var entry) || time.UtcNow >= entry.Expiry)
                clients[name] = entry = (CreateClient(), time.UtcNow + options.ExpireTime);
            return entry.Client;
        }
    }

    private HttpClient CreateClient()
    {
        var handler = options.HandlerFactory();
        handler.AutomaticDecompression = DecompressionMethods.GZip | DecompressionMethods.Deflate;
        handler.Proxy = FindProxy();
        handler.UseProxy = handler.Proxy is not null;

        var client = new HttpClient(handler) { MaxResponseContentBufferSize = MaxResponseBytes };
        foreach (var (name, value) in options.DefaultHeaders)
        {
            // Named without its value, which may be a credential.
            if (!client.DefaultRequestHeaders.TryAddWithoutValidation(name, value))
                logger.LogError("Unable to add default header " + name);
        }

        if (options.Timeout is { } timeout)
            logger.Guard(() => client.Timeout = timeout, $"Unable to set client timeout {timeout}.");
        return client;
    }

    private WebProxy? FindProxy()
    {
        if (AppContext.GetData("http.proxyHost")?.ToString() is not { Length: > 0 } host)
            return null;

        try
        {
            return new WebProxy(host, int.TryParse(AppContext.GetData("http.proxyPort")?.ToString(), out var port) ? port : 0);
        }
        catch (UriFormatException)
        {
            logger.LogError($"Failed to add proxy support. Uri is incorrect: '{host}'");
            return null;
        }
    }
}
