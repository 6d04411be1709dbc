/*
 * Downloads configuration parts one after another as a coroutine and leaves the results in static
 * members, which outlive the component. FetchingRoutine walks fetchInfos, hands each wanted part
 * to LoadConfigData, and only then parses the Parameters text, so the flags are set after every
 * download has ended. A failed part does not stop the run: Download turns the expected errors into
 * an empty body and a name, which the label shows for a moment.
 */
using Newtonsoft.Json;

namespace Quorvex.Game.Debug.Fetching;

/// <summary>
/// A tool for a test scene: downloads the listed parts of a configuration, keeps each part's text for the process, reads
/// the feature flags of the part Parameters, and reports each step in its text. Nothing else in the game reads what it keeps.
/// </summary>
public sealed class DebugRemoteConfigFetcher : Component
{
    private const float FailurePause = 2;
    private const float SuccessPause = 1;

    /// <summary>
    /// One client serves all downloads. Its timeout surfaces as a TaskCanceledException, which
    /// Download reports as ConnectionError.
    /// </summary>
    private static readonly HttpClient Http = new() { Timeout = TimeSpan.FromSeconds(30) };

    public required Label logText;
    public bool enableTestFetching;
    public List<RemoteConfigPartType> typesToFetch = [];
    public List<ConfigFetchInfo> fetchInfos = [];

    /// <summary>
    /// Turned on when the routine takes its first step, and never turned off again;
    /// IsFetchingEnabled reads the component's own setting instead.
    /// </summary>
    public static bool EnableTestFetching { get; private set; }

    public static DebugRemoteParameters? RemoteParameters { get; private set; }

    /// <summary>
    /// An empty text means the part was skipped, failed or had an empty body; a missing key means
    /// no run has reached it.
    /// </summary>
    public static Dictionary<RemoteConfigPartType, string> RemoteConfig { get; } = [];

    public bool IsFetchingEnabled => enableTestFetching;

    public IEnumerator<Wait> FetchingRoutine()
    {
        EnableTestFetching = true;
        foreach (var info in fetchInfos)
        {
            if (!typesToFetch.Contains(info.Type))
            {
                // Overwrites any text that an earlier run kept for this part.
                RemoteConfig[info.Type] = "";
                continue;
            }

            logText.Text = $"Donwloading config. Type: {info.Type}. Url: {info.Url}";
            yield return Wait.For(LoadConfigData(info));
        }

        // The length pattern rejects both a missing key and an empty text, and RemoteParameters
        // then keeps its value.
        if (RemoteConfig.GetValueOrDefault(RemoteConfigPartType.Parameters) is { Length: > 0 } parameters)
            RemoteParameters = ReadParameters(parameters);

        logText.Text = "Loading...";
    }

    public IEnumerator<Wait> LoadConfigData(ConfigFetchInfo info)
    {
        var download = Download(info.Url);
        yield return Wait.For(download);

        // The wait has seen the task finish, so Result does not block the frame.
        var (body, failure) = download.Result;
        RemoteConfig[info.Type] = body;
        if (failure is not null)
        {
            logText.Text = $"Donwloading failed. Type: {info.Type}. Url: {info.Url}. Error: {failure}";
            yield return Wait.Seconds(FailurePause);
        }
        else
        {
            logText.Text = $"Donwloading successful. Type: {info.Type}. Url: {info.Url}";
            yield return Wait.Seconds(SuccessPause);
        }
    }

    /// <summary>The body, or the empty text and the name of what went wrong.</summary>
    private static async Task<(string Body, string? Failure)> Download(string url)
    {
        try
        {
            using var response = await Http.GetAsync(url).ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? (await response.Content.ReadAsStringAsync().ConfigureAwait(false), null)
                : ("", "ProtocolError");
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or InvalidOperationException or UriFormatException)
        {
            // Covers a failed connection, a timeout and an unusable address, such as a relative
            // one, so that the routine goes on to the next part.
            return ("", "ConnectionError");
        }
    }

    private static DebugRemoteParameters? ReadParameters(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<DebugRemoteParameters>(text);
        }
        catch (JsonException exception)
        {
            Debugger.LogError($"DebugRemoteConfigFetcher -> The parameters are not readable: {exception.Message}");
            return null;
        }
    }
}
