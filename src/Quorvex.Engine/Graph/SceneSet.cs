namespace Quorvex.Engine.Graph;

/// <summary>The loaded scenes and the queue of work behind <see cref="SceneLoader"/>.</summary>
internal sealed class SceneSet
{
    private readonly Queue<Action> waiting = [];
    private (string Name, SceneOperation Operation)? pendingSingle;

    public event Action<Scene>? Loaded;
    public event Action<Scene>? Unloaded;

    public List<Scene> Scenes { get; } = [];
    public Scene Persistent { get; } = new("Persistent");

    public Scene Active
    {
        get => field is { IsLoaded: true } ? field : Scenes.FirstOrDefault() ?? Persistent;
        set;
    }

    public SceneOperation LoadSingle(string name)
    {
        pendingSingle = (name, pendingSingle?.Operation ?? new SceneOperation());
        return pendingSingle.Value.Operation;
    }

    public SceneOperation LoadAdditive(string name) => Enqueue(() => Open(name));

    public SceneOperation Unload(Scene? scene) => Enqueue(() => Close(scene));

    public void RunWaiting()
    {
        for (var count = waiting.Count; count > 0; count--)
            waiting.Dequeue()();
    }

    public void RunPendingSingle()
    {
        if (pendingSingle is not var (name, operation))
            return;

        pendingSingle = null;
        var closing = Scenes.ToArray();
        foreach (var scene in closing)
            Empty(scene);
        foreach (var scene in closing)
            Log.Guard(Unloaded, scene);

        waiting.Clear();
        operation.Finish(Open(name));
    }

    private SceneOperation Enqueue(Func<Scene?> work)
    {
        var operation = new SceneOperation();
        waiting.Enqueue(() => operation.Finish(work()));
        return operation;
    }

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

        var scene = new Scene(name);
        Scenes.Add(scene);
        foreach (var root in roots)
            root.Attach(null, scene, keepWorldPose: false, wake: false);
        Runtime.Current.Hooks.Refresh(roots);
        Log.Guard(Loaded, scene);
        return scene;
    }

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
        while (scene.RootList.Count > 0)
            scene.RootList[0].DestroyNow();
    }
}
