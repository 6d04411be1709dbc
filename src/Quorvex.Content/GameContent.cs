using Orvane.Sdk;

namespace Quorvex.Content;

/// <summary>Installs the game in a runtime. The program, the playtest driver and the tools all come in through here.</summary>
public static class GameContent
{
    /// <summary>Files all content with <see cref="Assets"/> and starts nothing. For tools that only look at content.</summary>
    public static void Register()
    {
        PresetLibrary.Clear();
        var packs = typeof(GameContent).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentPack)));
        foreach (var pack in packs.OrderBy(type => type.Name, StringComparer.Ordinal))
            ((IContentPack)Activator.CreateInstance(pack)!).Register();
    }

    /// <summary>Registers the content, starts the SDK and opens the loading scene. The host then steps the runtime.</summary>
    /// <param name="preset">One of <see cref="PresetBundles.All"/> by name; with none, the data folder's last choice holds.</param>
    /// <param name="beforeFirstScene">Runs when all is registered and nothing is loaded: the moment to add a preset rule.</param>
    public static void Start(Runtime runtime, string? preset = null, Action? beforeFirstScene = null) => runtime.OnMainThread(() =>
    {
        LaunchMarks.Mark("start");
        LogsManager.StartCapture();
        Register();
        LaunchMarks.Mark("content registered");
        if (preset is not null)
            PresetBundles.Choose(preset);

        OrvaneSdk.Start(new SdkOptions { LiveOpsHost = runtime.Options.LiveOpsHost is { } host ? new Uri(host) : null });
        LaunchMarks.Mark("SDK started");
        beforeFirstScene?.Invoke();
        PresetLibrary.MakeAhead();
        runtime.Start(GameInitializer.LoadingSceneName);
    });

    /// <summary>Registers the content and opens the level field editor on a layout file, in place of the game.</summary>
    public static void StartFieldEditor(Runtime runtime, string layoutFile) => runtime.OnMainThread(() =>
    {
        LogsManager.StartCapture();
        Register();
        Screens.Levels.FieldEditorScreen.LayoutFile = layoutFile;
        runtime.Start(Screens.Levels.FieldEditorScreen.SceneName);
    });
}
