using System.Runtime.CompilerServices;

namespace Quorvex.Engine.Graph;

/// <summary>The handle of one load or unload. Poll it, await it, or yield <c>Wait.For(operation.Task)</c>.</summary>
public sealed class SceneOperation
{
    private readonly TaskCompletionSource<Scene?> completion = new();

    public bool IsDone { get; private set; }

    /// <summary>The share of the work done, 0 to 1. A scene built in steps moves it on as each step ends.</summary>
    public float Progress { get; private set; }

    /// <summary>The scene loaded or unloaded; null until done, and after a load that failed (which is logged).</summary>
    public Scene? Scene { get; private set; }
    public Task<Scene?> Task => completion.Task;

    public event Action<SceneOperation>? Completed;

    /// <summary>Raised as each step of a scene built in steps ends, and once more when the operation is done.</summary>
    public event Action<SceneOperation>? Progressed;

    public TaskAwaiter<Scene?> GetAwaiter() => Task.GetAwaiter();

    internal void Report(float progress)
    {
        Progress = Math.Clamp(progress, Progress, 1);
        Log.Guard(Progressed, this);
    }

    internal void Finish(Scene? scene)
    {
        Scene = scene;
        IsDone = true;
        Report(1);
        Log.Guard(Completed, this);
        completion.SetResult(scene);
    }
}
