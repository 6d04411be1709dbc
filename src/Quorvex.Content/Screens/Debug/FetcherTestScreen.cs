namespace Quorvex.Content.Screens.Debug;

/// <summary>The test scene of the configuration fetcher: its log over a dark panel, fetching as soon as it opens.</summary>
public sealed class FetcherTestScreen : IContentPack
{
    public const string SceneName = "DebugFetcherScene";

    /// <summary>Where the parts are asked for when no live-ops host is named.</summary>
    private const string LocalAddress = "http://127.0.0.1:8080";

    public void Register() => Assets.AddScene(SceneName, Build);

    private static Node Build()
    {
        var host = (Runtime.Current.Options.LiveOpsHost ?? LocalAddress).TrimEnd('/');
        var log = Texts.Plain("", Texts.Body, 960, 6).Grab(out Label text);
        var fetcher = new DebugRemoteConfigFetcher
        {
            logText = text,
            enableTestFetching = true,
            typesToFetch = [.. Enum.GetValues<RemoteConfigPartType>()],
            fetchInfos = [.. Enum.GetValues<RemoteConfigPartType>().Select(type => new ConfigFetchInfo(type, $"{host}/config/{type}.json"))],
        };
        return Boxes.Screen("Fetcher", CanvasOrders.Notice, Panels.Shade(1000, 400, log).Pinned(Align.Center)).With(fetcher, new FetchStarter { fetcher = fetcher });
    }

    /// <summary>Starts the fetch when the scene opens, if the fetcher allows it.</summary>
    private sealed class FetchStarter : Component
    {
        public required DebugRemoteConfigFetcher fetcher;

        protected override void OnFirstFrame()
        {
            if (fetcher.IsFetchingEnabled)
                Run(fetcher.FetchingRoutine());
        }
    }
}
