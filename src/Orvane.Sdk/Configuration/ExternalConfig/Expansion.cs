namespace Orvane.Sdk.Configuration.ExternalConfig;

/// <summary>One place from which content is fetched.</summary>
public sealed record ExternSource([property: JsonProperty("name")] string? Name, [property: JsonProperty("path")] string? Path);

/// <summary>Settings of an expansion; there are none yet.</summary>
public sealed class ExpansionSettings;

/// <summary>The "$extern" description of an expandable member.</summary>
public sealed class Expansion()
{
    public const string RemoteSourceName = "remote";

    public Expansion(string remoteUrl)
        : this() => Sources = [new ExternSource(RemoteSourceName, remoteUrl ?? throw new ArgumentNullException(nameof(remoteUrl)))];

    /// <summary>A null in the description leaves this empty.</summary>
    [JsonProperty("sources", NullValueHandling = NullValueHandling.Ignore)]
    public ExternSource[] Sources { get; init; } = [];

    [JsonIgnore]
    public ExpansionSettings ExpansionSettings { get; } = new();
}

/// <summary>Holds the downloader that all expandables share. Empty until the configuration service has initialised.</summary>
public sealed class ExpandableDownloaderProvider
{
    public ContentDownloader? Value { get; set; }
}
