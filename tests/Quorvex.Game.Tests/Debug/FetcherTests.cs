/*
 * Runs the configuration fetcher against an HttpListener on the loopback address. Serve answers
 * each path with fixed JSON, a 404 or the path's own name, so the stored text tells which address
 * it came from. The test starts the server on a port from FreePort, adds the fetcher to the active
 * scene, runs its routine and then reads the static results.
 */
using System.Net;

namespace Quorvex.Game.Tests.Debug;

/// <summary>The configuration fetcher against a server on this machine.</summary>
public sealed class FetcherTests
{
    [Fact]
    public void PartsAreKeptByTypeAndAFailedOneIsEmptyWithItsReason() => Profile.PlayFresh(game =>
    {
        using var server = new HttpListener();
        var address = $"http://127.0.0.1:{FreePort()}/";
        server.Prefixes.Add(address);
        server.Start();
        _ = Task.Run(() => Serve(server));

        var label = new Label();
        // Enemies has two addresses and the later one must win. TowerInfos has an address but is
        // not among the types to fetch, so it ends up empty without a request failing.
        var fetcher = new DebugRemoteConfigFetcher
        {
            logText = label,
            typesToFetch = [RemoteConfigPartType.Parameters, RemoteConfigPartType.Enemies],
            fetchInfos =
            [
                new(RemoteConfigPartType.Enemies, address + "first"),
                new(RemoteConfigPartType.Parameters, address + "parameters"),
                new(RemoteConfigPartType.Enemies, address + "second"),
                new(RemoteConfigPartType.TowerInfos, address + "first"),
                new(RemoteConfigPartType.StateInfos, address + "missing"),
            ],
        };
        fetcher.typesToFetch.Add(RemoteConfigPartType.StateInfos);
        SceneLoader.Active.Add(new Node("Fetcher").With(label).With(fetcher));
        var routine = fetcher.Run(fetcher.FetchingRoutine());

        // The failure text has to be caught while the routine still runs, because the label reads
        // "Loading..." again by the end.
        game.WaitUntil(() => label.Text.StartsWith("Donwloading failed", StringComparison.Ordinal), 20);
        Assert.Equal($"Donwloading failed. Type: StateInfos. Url: {address}missing. Error: ProtocolError", label.Text);
        game.WaitUntil(() => routine.IsDone, 10);

        Assert.Equal("Loading...", label.Text);
        Assert.Equal(("second", "", ""), (DebugRemoteConfigFetcher.RemoteConfig[RemoteConfigPartType.Enemies],
            DebugRemoteConfigFetcher.RemoteConfig[RemoteConfigPartType.TowerInfos], DebugRemoteConfigFetcher.RemoteConfig[RemoteConfigPartType.StateInfos]));
        Assert.True(DebugRemoteConfigFetcher.EnableTestFetching);
        // The server sends only EnableJoystick; the parameter left out of the JSON reads as false.
        Assert.True(DebugRemoteConfigFetcher.RemoteParameters is { EnableJoystick: true, BuyWeaponForHard: false });
    });

    private static async Task Serve(HttpListener server)
    {
        while (server.IsListening)
        {
            var context = await server.GetContextAsync();
            var path = context.Request.Url!.AbsolutePath.Trim('/');
            // A null body means 404; any other unknown path comes back as its own text, such as
            // "second".
            var body = path switch
            {
                "parameters" => """{ "EnableJoystick": true }""",
                "missing" => null,
                _ => path,
            };
            context.Response.StatusCode = body is null ? 404 : 200;
            await context.Response.OutputStream.WriteAsync(System.Text.Encoding.UTF8.GetBytes(body ?? "not here"));
            context.Response.Close();
        }
    }

    /// <summary>
    /// Binding to port 0 lets the system pick an unused port. The probe is disposed on return,
    /// which frees the port for the server.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
