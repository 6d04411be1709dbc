namespace Orvane.Sdk.Configuration.ExternalConfig;

/// <summary>A config member whose content may lie partly outside the catalog.</summary>
public sealed class Expandable<T>
{
    private readonly ExpandableDownloaderProvider downloaderProvider;
    private readonly JsonSerializer serializer;

    public Expandable(
        Expansion? expansion, ExpandableDownloaderProvider downloaderProvider, JToken inlineContent, JsonSerializer serializer)
    {
        Expansion = expansion;
        InlineContent = inlineContent;
        this.downloaderProvider = downloaderProvider;
        this.serializer = serializer;
    }

    public Expansion? Expansion { get; }

    public JToken InlineContent { get; }

    /// <summary>The value as far as the catalog itself gives it.</summary>
    public T? InlineValue => InlineContent.ToObject<T>(serializer);

    /// <summary>
    /// The inline content with every remote source's content added: merged over an object, appended to an array. Until there is a
    /// downloader this is the inline value.
    /// </summary>
    /// <exception cref="HttpRequestExecutionException">A source is neither cached nor reachable.</exception>
    public async Task<T?> GetValueAsync()
    {
        if (Expansion is null || downloaderProvider.Value is not { } downloader)
            return InlineValue;

        var content = (JContainer)InlineContent.DeepClone();
        foreach (var source in Expansion.Sources.Where(source => source is { Name: Expansion.RemoteSourceName, Path: not null }))
        {
            var fetched = JToken.Parse(await downloader.GetTextAsync(source.Path!));
            if (content is JObject target && fetched is JObject members)
                JsonMerger.Merge(target, members);
            else if (content is JArray)
                content.Add(fetched is JArray ? fetched.Children() : fetched);
        }

        return content.ToObject<T>(serializer);
    }
}
