using System.Runtime.CompilerServices;

namespace Quorvex.Engine.Graph;

/// <summary>The handle of one load or unload. Poll it, await it, or yield <c>Wait.For(operation.Task)</c>.</summary>
public sealed class SceneOperation
{
    private readonly TaskCompletionSource<Scene?> completion = new();

    public bool IsDone { get; private set; }

    /// <summary>The scene loaded or unloaded; null until done, and after a load that failed (which is logged).</summary>
    public Scene? Scene { get; private set; }
    public Task<Scene?> Task => completion.Task;

    public event Action<SceneOperation>? Completed;

    public TaskAwaiter<Scene?> GetAwaiter() => Task.GetAwaiter();

    internal void Finish(Scene? scene)
    {
        Scene = scene;
        IsDone = true;
        Log.Guard(Completed, this);
        completion.SetResult(scene);
    }
}
