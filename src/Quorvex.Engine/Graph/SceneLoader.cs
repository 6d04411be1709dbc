namespace Quorvex.Engine.Graph;

/// <summary>Loads and unloads the scenes registered with <see cref="Assets.AddScene(string, Func{Node})"/>.</summary>
public static class SceneLoader
{
    private static SceneSet Set => Runtime.Current.Scenes;

    public static event Action<Scene> Loaded
    {
        add => Set.Loaded += value;
        remove => Set.Loaded -= value;
    }

    public static event Action<Scene> Unloaded
    {
        add => Set.Unloaded += value;
        remove => Set.Unloaded -= value;
    }

    /// <summary>The scene that takes new nodes that have no parent: the oldest loaded one, unless set.</summary>
    public static Scene Active
    {
        get => Set.Active;
        set => Set.Active = value;
    }

    /// <summary>Nodes added here survive every load.</summary>
    public static Scene Persistent => Set.Persistent;

    public static IReadOnlyList<Scene> All => Set.Scenes;

    public static Scene? Named(string name) => Set.Scenes.Find(scene => scene.Name == name);

    /// <summary>Replaces all loaded scenes, at the very end of this frame. Additive loads still waiting never finish.</summary>
    public static SceneOperation Load(string name) => Set.LoadSingle(name);

    /// <summary>
    /// Adds a copy of the scene at the start of the next frame; a scene built in steps takes one step a frame from then, and
    /// holds back the loads and unloads asked for after it.
    /// </summary>
    public static SceneOperation LoadAdditive(string name) => Set.LoadAdditive(name);

    public static SceneOperation Unload(Scene scene) => Set.Unload(scene);

    public static SceneOperation Unload(string name) => Set.Unload(Named(name));

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Set.Scenes.Append(Persistent).ToArray().SelectMany(scene => scene.FindAll<T>(includeInactive));
}
