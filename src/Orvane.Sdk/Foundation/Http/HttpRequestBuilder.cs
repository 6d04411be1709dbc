using System.Net;

namespace Orvane.Sdk.Foundation;

/// <summary>A response of which only the status matters.</summary>
public record HttpResponse(HttpStatusCode StatusCode);

/// <summary>A response read as JSON.</summary>
public sealed record HttpResponse<T>(HttpStatusCode StatusCode, T? Response, string Content) : HttpResponse(StatusCode);

/// <summary>Where every SDK request starts.</summary>
public static class HttpRequestBuilder
{
    public static RequestBuilder<HttpResponse<TResponse>> Post<TResponse>(Uri uri) => new(HttpMethod.Post, uri, ReadJson<TResponse>);

    public static RequestBuilder<HttpResponse> Post(Uri uri) =>
        new(HttpMethod.Post, uri, (response, _) => Task.FromResult(new HttpResponse(response.StatusCode)));

    public static RequestBuilder<HttpResponse> Post(string url) => Post(new Uri(url));

    public static RequestBuilder<HttpResponseMessage> GetRaw(Uri uri) =>
        new(HttpMethod.Get, uri, (response, _) => Task.FromResult(response));

    public static RequestBuilder<HttpResponseMessage> GetRaw(string url) => GetRaw(new Uri(url));

    private static async Task<HttpResponse<T>> ReadJson<T>(HttpResponseMessage response, JsonSerializerSettings? settings)
    {
        var text = await response.Content.ReadAsStringAsync();
        var mediaType = response.Content.Headers.ContentType?.MediaType;
        if (mediaType?.Contains("json", StringComparison.OrdinalIgnoreCase) != true)
            throw new JsonSerializationException($"Unsupported content type '{mediaType}'");

        return new HttpResponse<T>(response.StatusCode, JsonConvert.DeserializeObject<T>(text, settings), text);
    }
}
