/*
 * Sets up one engine runtime with its own folders and a stepped clock, runs a scenario on its main
 * thread and then fails on errors nobody expected. The constructor hooks up the log and analytics,
 * adds the scene and templates and ships empty defaults, so a scenario can still replace shipped
 * files before it calls Start. Wait moves simulated time, while Settle, Finish and the Expect
 * methods step frames until other threads have done their work.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Tests.Harness;

/// <summary>One run of the engine and the SDK on a stepped clock. An error that is logged and not expected fails the test.</summary>
public sealed class Launch
{
    public const float FrameSeconds = 0.05f;

    /// <summary>
    /// This limit is real time, because the simulated clock may stand still while Settle waits.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly List<string> expectedErrors = [];

    private Launch(string folder)
    {
        Runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName,
            ShippedFolder = Directory.CreateDirectory(Path.Combine(folder, "shipped")).FullName,
            Clock = new SteppedClock(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero)),
        });
        Log.Written += log.Enqueue;
        AnalyticsEventTracker.EventTracked += Tracked.Add;
        Assets.AddScene("First", () => new Node());
        BareTemplates.Register();
        // The path comes from App.ShippedFolder, so the runtime has to exist by now.
        ShipDefaults("{}");
    }

    public Runtime Runtime { get; }

    public List<AnalyticsEvent> Tracked { get; } = [];

    public IEnumerable<string> TrackedNames => Tracked.Select(tracked => tracked.EventName);

    public static void Run(string folder, MethodInfo scenario, object closure)
    {
        var launch = new Launch(folder);
        // Without wrapping, a failed assertion reaches the test framework as itself and not inside
        // a TargetInvocationException.
        launch.Runtime.OnMainThread(() => scenario.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, [launch], null));

        var errors = launch.log.Where(entry => entry.Type is LogType.Error or LogType.Exception).Select(entry => entry.Message);
        // Expected texts match anywhere in a message. Comparing with an empty string puts the
        // leftover errors into the failure text.
        Assert.Equal("", string.Join('\n', errors.Where(error => !launch.expectedErrors.Any(error.Contains))));
    }

    public string DataPath(string path) => Path.Combine(App.DataFolder, path);

    public string ShippedPath(string path) => Path.Combine(App.ShippedFolder, path);

    /// <summary>Writes a file; in the text, single quotes stand for double ones.</summary>
    public void Write(string fullPath, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        File.WriteAllText(fullPath, text.Replace('\'', '"'));
    }

    /// <summary>
    /// Members are fragments such as 'a':1, joined by commas inside one pair of braces; with none
    /// the catalog is {}.
    /// </summary>
    public void ShipCatalog(params string[] members) =>
        Write(ShippedPath("Orvane/Configuration/Catalog.json"), $"{{{string.Join(',', members)}}}");

    public void ShipDefaults(string variables) => Write(
        ShippedPath("LiveOps/default-response-data.json"),
        $"{{'ConfigGroups':[{{'Id':'general','Type':'general','Config':{variables}}}]}}");

    public void Start(SdkOptions? options = null)
    {
        OrvaneSdk.Start(options ?? new SdkOptions());
        Runtime.Start("First");
    }

    public void StartAgainst(LoopbackServer server)
    {
        Start(new SdkOptions { LiveOpsHost = server.Address });
        Settle(() => OrvaneTessel.Instance.IsInitialized);
    }

    public void Wait(float seconds)
    {
        // Rounding keeps float error from dropping a frame: 3.15 seconds gives 63 frames even if
        // the quotient falls just below. Less than half a frame gives none.
        for (var frame = 0; frame < Math.Round(seconds / FrameSeconds); frame++)
            Runtime.Step(FrameSeconds);
    }

    /// <summary>Runs frames in which no time passes, while other threads and the network do their work.</summary>
    public void Settle(Func<bool> condition, float secondsPerFrame = 0, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        // The condition is tested first, so one that already holds steps no frame.
        while (!condition())
        {
            Assert.True(watch.Elapsed < Patience, $"Gave up on: {what}\n{string.Join('\n', log.Select(entry => entry.Message))}");
            Runtime.Step(secondsPerFrame);
            // The short real sleep leaves the processor to the threads and sockets being waited
            // for.
            Thread.Sleep(1);
        }
    }

    public void Finish(Task task, float secondsPerFrame = 0)
    {
        Settle(() => task.IsCompleted, secondsPerFrame);
        // GetResult rethrows the task's own exception, not an AggregateException, which lets tests
        // assert its exact type.
        task.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> task, float secondsPerFrame = 0)
    {
        // The cast selects the overload above; without it this method would call itself without
        // end.
        Finish((Task)task, secondsPerFrame);
        return task.Result;
    }

    public int CountLogged(string text) => log.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>The warnings and errors logged so far.</summary>
    public IEnumerable<string> Warnings =>
        log.Where(entry => entry.Type is LogType.Warning or LogType.Error or LogType.Exception).Select(entry => entry.Message);

    /// <summary>
    /// The texts are compared only after the scenario, so they also excuse errors logged before
    /// this call.
    /// </summary>
    public void AllowError(params string[] texts) => expectedErrors.AddRange(texts);

    /// <summary>Waits for a line that ends with the text, so that nothing was added to it.</summary>
    public void ExpectLine(string text)
    {
        // The wait demands the text at the end of a line, but the allowance covers errors that
        // contain it anywhere.
        AllowError(text);
        Settle(() => log.Any(entry => entry.Message.EndsWith(text, StringComparison.Ordinal)), what: text);
    }

    /// <summary>Waits for the text to be logged, at whatever level.</summary>
    public void ExpectLogged(string text)
    {
        // Allowed in advance because the level is not known here, and an error would otherwise
        // fail the launch at its end.
        AllowError(text);
        Settle(() => CountLogged(text) > 0, what: text);
    }
}
