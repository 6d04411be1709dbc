/*
 * Holds the loaded scenes and puts off loads and unloads to fixed points of the frame. Additive
 * loads and unloads wait in a queue that RunWaiting works through early in a frame, while a
 * replacing load is a single request that RunPendingSingle carries out at the end. Persistent
 * stays out of Scenes, so a replacing load leaves it alone.
 */
using System.Runtime.InteropServices;

namespace Quorvex.Engine.Graph;

/// <summary>The loaded scenes and the queue of work behind <see cref="SceneLoader"/>.</summary>
internal sealed class SceneSet
{
    // Each entry does its share of a frame's work and says whether it is finished; one that is not holds up those behind it,
    // so that loads and unloads still happen in the order they were asked for.
    private readonly Queue<Func<bool>> waiting = [];
    private (string Name, SceneOperation Operation)? pendingSingle;

    public event Action<Scene>? Loaded;
    public event Action<Scene>? Unloaded;

    public List<Scene> Scenes { get; } = [];
    public Scene Persistent { get; } = new("Persistent");

    public Scene Active
    {
        // A scene that was set stops counting once Empty clears its IsLoaded, so nothing has to
        // reset it.
        get => field is { IsLoaded: true } ? field : Scenes.FirstOrDefault() ?? Persistent;
        set;
    }

    public SceneOperation LoadSingle(string name)
    {
        // A later request before the load runs replaces the name but shares the operation: after A
        // and then B, only B loads and both callers' handle finishes with it.
        pendingSingle = (name, pendingSingle?.Operation ?? new SceneOperation());
        return pendingSingle.Value.Operation;
    }

    /// <summary>Builds the scene one step a frame, from the start of the next, and adds it after its last step.</summary>
    public SceneOperation LoadAdditive(string name)
    {
        var operation = new SceneOperation();
        var roots = new List<Node>();
        IEnumerator<float>? steps = null;
        waiting.Enqueue(() =>
        {
            try
            {
                steps ??= Assets.BuildSceneInSteps(name, roots).GetEnumerator();
                if (steps.MoveNext())
                {
                    // Returning false keeps this entry at the head of the queue. A build that
                    // yields twice thus takes three runs, the last of which adds the scene.
                    operation.Report(steps.Current);
                    return false;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Loading scene {name}");
                operation.Finish(null);
                return true;
            }

            operation.Finish(Add(name, CollectionsMarshal.AsSpan(roots)));
            return true;
        });
        return operation;
    }

    public SceneOperation Unload(Scene? scene)
    {
        var operation = new SceneOperation();
        waiting.Enqueue(() =>
        {
            operation.Finish(Close(scene));
            return true;
        });
        return operation;
    }

    public void RunWaiting()
    {
        // The count is taken first, so entries queued by the work itself wait for the next frame.
        // An entry leaves the queue only after it reports that it is finished.
        for (var count = waiting.Count; count > 0 && waiting.Peek()(); count--)
            waiting.Dequeue();
    }

    public void RunPendingSingle()
    {
        if (pendingSingle is not var (name, operation))
            return;

        // Cleared before any hook or handler runs, so a load requested by one of them becomes a
        // new request with its own operation.
        pendingSingle = null;
        var closing = Scenes.ToArray();
        foreach (var scene in closing)
            Empty(scene);
        foreach (var scene in closing)
            Log.Guard(Unloaded, scene);

        // This also drops queued unloads and whatever the Unloaded handlers have just queued.
        waiting.Clear();
        operation.Finish(Open(name));
    }

    /// <summary>
    /// On failure the old scenes are already gone, so the operation finishes with null and Active
    /// falls back to Persistent.
    /// </summary>
    private Scene? Open(string name)
    {
        Node[] roots;
        try
        {
            roots = Assets.BuildScene(name);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Loading scene {name}");
            return null;
        }

        return Add(name, roots);
    }

    private Scene Add(string name, ReadOnlySpan<Node> roots)
    {
        var scene = new Scene(name);
        Scenes.Add(scene);
        // Roots are attached without waking, so that the hooks started by Refresh find the whole
        // scene in place.
        foreach (var root in roots)
            root.Attach(null, scene, keepWorldPose: false, wake: false);
        Runtime.Current.Hooks.Refresh(roots);
        Log.Guard(Loaded, scene);
        return scene;
    }

    /// <summary>
    /// A null or already unloaded scene raises no event, yet its operation still finishes.
    /// </summary>
    private Scene? Close(Scene? scene)
    {
        if (scene is { IsLoaded: true })
        {
            Empty(scene);
            Log.Guard(Unloaded, scene);
        }

        return scene;
    }

    private void Empty(Scene scene)
    {
        scene.IsLoaded = false;
        Scenes.Remove(scene);
        foreach (var root in scene.RootList.ToArray())
            root.SetActive(false);
        // DestroyNow detaches the root and so shrinks the list; rereading it also catches roots
        // added during the teardown.
        while (scene.RootList.Count > 0)
            scene.RootList[0].DestroyNow();
    }
}
