namespace Quorvex.Engine.Storage;

/// <summary>Everything the game can ask for by path or key: templates, scenes, sprites, sounds and texts.</summary>
public static class Assets
{
    private static readonly string[] TextEndings = ["", ".json", ".txt"];

    private static AssetRegistry Registry => Runtime.Current.Assets;

    public static IEnumerable<string> SceneNames => Registry.Scenes.Keys;

    /// <summary>Registers an asset that is made on first use and then shared.</summary>
    public static void Add<T>(string path, Func<T> make) where T : class => Registry.Entries.Add((typeof(T), path), new Lazy<object>(make));

    public static void AddTemplate(string path, Func<Node> build) => Add(path, () => new Template(build, path));

    public static void AddScene(string name, Func<IEnumerable<Node>> buildRoots) => AddScene(name, roots =>
    {
        roots.AddRange(buildRoots());
        return [];
    });

    /// <summary>Registers a scene that a load beside other scenes builds over several frames, one step a frame.</summary>
    public static void AddScene(string name, SceneSteps buildInSteps) => Registry.Scenes.Add(name, buildInSteps);

    public static void AddScene(string name, Func<Node> buildRoot) => AddScene(name, () => [buildRoot()]);

    public static bool Has<T>(string path) where T : class => Registry.Entries.ContainsKey((typeof(T), path));

    public static bool HasScene(string name) => Registry.Scenes.ContainsKey(name);

    public static T? Load<T>(string path) where T : class => (T?)Registry.Entries.GetValueOrDefault((typeof(T), path))?.Value;

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is registered as \"{path}\".");

    /// <summary>Completes in the next frame, also at time scale 0.</summary>
    public static async Task<T?> LoadAsync<T>(string path) where T : class
    {
        await Wait.Frame;
        return Load<T>(path);
    }

    /// <summary>Completes in the next frame; null if there is no such template or the parent has gone meanwhile.</summary>
    public static async Task<Node?> InstantiateAsync(string key, Node? parent = null)
    {
        var template = await LoadAsync<Template>(key);
        return parent is { IsDestroyed: true } ? null : template?.Instantiate(parent);
    }

    /// <summary>The registered paths that start with the prefix, in the order of registration.</summary>
    public static IEnumerable<string> Paths<T>(string prefix = "") where T : class =>
        Registry.Entries.Keys.Where(key => key.Type == typeof(T) && key.Path.StartsWith(prefix, StringComparison.Ordinal)).Select(key => key.Path);

    public static List<T> LoadFolder<T>(string folder) where T : class => [.. Paths<T>(folder.TrimEnd('/') + "/").Select(Require<T>)];

    /// <summary>A registered text, or else a shipped file of that path (".json" and ".txt" may be left off).</summary>
    public static string? Text(string path) =>
        Load<string>(path)
        ?? TextEndings.Select(ending => Path.Combine(App.ShippedFolder, path + ending)).Where(File.Exists).Select(File.ReadAllText).FirstOrDefault();

    /// <summary>A fresh copy of a scene's roots, outside any scene, built with all its steps at once.</summary>
    public static Node[] BuildScene(string name)
    {
        var roots = new List<Node>();
        foreach (var _ in BuildSceneInSteps(name, roots))
        {
        }

        return [.. roots];
    }

    /// <summary>The steps that build a fresh copy of a scene's roots into the list; nothing is built until they are walked.</summary>
    public static IEnumerable<float> BuildSceneInSteps(string name, List<Node> roots) =>
        Registry.Scenes.TryGetValue(name, out var build) ? build(roots) : throw new KeyNotFoundException($"No scene is named \"{name}\".");
}
