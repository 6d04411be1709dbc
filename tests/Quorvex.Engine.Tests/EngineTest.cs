/*
 * Gives each test its own runtime, temporary folder and record of errors, since xUnit builds the
 * class anew for every test and disposes it afterwards. Log, Assets and SceneLoader are reached
 * statically, so tests must not run side by side. A derived test spawns nodes, advances frames
 * with Step, checks Calls, and takes the errors it expects before Dispose fails on the rest.
 */
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Quorvex.Engine.Tests;

/// <summary>A fresh runtime with one empty scene. A logged error fails the test unless the test takes it.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Runtime = new Runtime(new RuntimeOptions { DataFolder = Folder, Clock = new SteppedClock(DateTimeOffset.UnixEpoch) });
        // Subscribed before Start, so an error while the first scene loads counts too.
        Log.Written += Record;
        Assets.AddScene("Empty", () => []);
        Runtime.Start("Empty");
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("quorvex-").FullName;
    protected Runtime Runtime { get; }
    protected List<string> Errors { get; } = [];

    /// <summary>What happened, in order, for tests of ordering.</summary>
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Log.Written -= Record;
        Directory.Delete(Folder, recursive: true);
        // Comes last, so that a failure here still leaves the handler removed and the folder
        // deleted.
        Assert.Empty(Errors);
    }

    protected static Node Spawn(Node node) => SceneLoader.Active.Add(node);

    protected static T Spawn<T>(T component) where T : Component => Spawn(new Node()).Add(component);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}");

    /// <summary>
    /// Zero seconds still runs a frame, with updates but no fixed step.
    /// </summary>
    protected void Step(int frames = 1, float seconds = Time.FixedStep)
    {
        for (var frame = 0; frame < frames; frame++)
            Runtime.Step(seconds);
    }

    protected Action Note(string call) => () => Calls.Add(call);

    /// <summary>Checks the calls since the last check, given with spaces between them.</summary>
    protected void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Calls));
        Calls.Clear();
    }

    /// <summary>
    /// Exactly one recorded error must contain the text, in its message or stack trace; none or two
    /// fail.
    /// </summary>
    protected void TakeError(string text) => Assert.Equal(1, Errors.RemoveAll(error => error.Contains(text)));

    private void Record(LogEntry entry)
    {
        if (entry.Type is LogType.Error or LogType.Exception)
            Errors.Add($"{entry.Message}\n{entry.StackTrace}");
    }
}
