using System.IO.Compression;

namespace Orvane.Sdk.Foundation;

/// <summary>Everything that describes a request.</summary>
internal sealed record RequestSettings(HttpMethod Method, Uri Uri)
{
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];
    public IReadOnlyList<(string Name, string Value)> QueryParams { get; init; } = [];
    /// <summary>The JSON text of the body; none sends no content.</summary>
    public string? ContentSource { get; init; }
    public JsonSerializerSettings? ContentDeserializationSettings { get; init; }
    public int Retries { get; init; }
    public string? HttpClientName { get; init; }
    public TimeSpan SingleRequestTimeout { get; init; } = TimeSpan.FromSeconds(100);
    public TimeSpan? DnsTimeout { get; init; }
    public TimeSpan? TotalTimeout { get; init; }
    public HttpRequestMetricsOptions MetricsOptions { get; init; } = new();
    public GzipCompression? Compression { get; init; }
}

/// <summary>Describes a request step by step. Once it is built, it cannot be changed.</summary>
public sealed class RequestBuilder<TResult>
{
    private readonly Func<HttpResponseMessage, JsonSerializerSettings?, Task<TResult>> readResult;
    private RequestSettings settings;
    private bool built;

    internal RequestBuilder(HttpMethod method, Uri uri, Func<HttpResponseMessage, JsonSerializerSettings?, Task<TResult>> readResult)
    {
        settings = new RequestSettings(method, uri);
        this.readResult = readResult;
    }

    public RequestBuilder<TResult> UseHttpClient(string name) => Set(settings with { HttpClientName = name });

    public RequestBuilder<TResult> SetSingleRequestTimeout(TimeSpan timeout) => Set(settings with { SingleRequestTimeout = timeout });

    public RequestBuilder<TResult> SetDnsTimeout(TimeSpan timeout) => Set(settings with { DnsTimeout = timeout });

    public RequestBuilder<TResult> SetTotalTimeout(TimeSpan timeout) => Set(settings with { TotalTimeout = timeout });

    public RequestBuilder<TResult> SetRetries(int count) => Set(settings with { Retries = count });

    public RequestBuilder<TResult> SetMetricsOptions(HttpRequestMetricsOptions options) => Set(settings with { MetricsOptions = options });

    public RequestBuilder<TResult> SetCompression(GzipCompression compression) => Set(settings with { Compression = compression });

    public RequestBuilder<TResult> SetCompression(CompressionLevel level) => SetCompression(new GzipCompression(level));

    public RequestBuilder<TResult> AddHeader(string name, string value) =>
        Set(settings with { Headers = [.. settings.Headers, (name, value)] });

    public RequestBuilder<TResult> AddQueryParam(string name, string value) =>
        Set(settings with { QueryParams = [.. settings.QueryParams, (name, value)] });

    public RequestBuilder<TResult> AddAuthorization(IHttpAuthentication? authentication) =>
        authentication?.GetAuthorizationHeaderValue() is { } value ? AddHeader("Authorization", value) : Set(settings);

    public RequestBuilder<TResult> SetJsonRequestBody(object body, JsonSerializerSettings? serializerSettings = null) =>
        SetJsonRequestBody(JsonConvert.SerializeObject(body, serializerSettings));

    public RequestBuilder<TResult> SetJsonRequestBody(string json) => Set(settings with { ContentSource = json });

    /// <summary>Says that the response is JSON to be read with these settings.</summary>
    public RequestBuilder<TResult> SetJsonPayload(JsonSerializerSettings deserialization) =>
        Set(settings with { ContentDeserializationSettings = deserialization });

    public IHttpRequest<TResult> Build()
    {
        if (!built && settings.QueryParams.Count > 0)
        {
            var query = settings.QueryParams.Select(pair => $"{Uri.EscapeDataString(pair.Name)}={Uri.EscapeDataString(pair.Value)}");
            settings = settings with { Uri = new UriBuilder(settings.Uri) { Query = string.Join('&', query) }.Uri };
        }

        built = true;
        return new HttpRequestRunner<TResult>(settings, response => readResult(response, settings.ContentDeserializationSettings));
    }

    private RequestBuilder<TResult> Set(RequestSettings changed)
    {
        settings = built ? throw new InvalidOperationException("The request has already been built.") : changed;
        return this;
    }
}
