namespace Quorvex.Content.Scenes;

/// <summary>The scene that the program opens with, and passes through on every reload.</summary>
public sealed class LoadingScene : IContentPack
{
    public void Register()
    {
        Assets.AddScene(GameInitializer.LoadingSceneName, Build);
        Assets.AddScene(GameInitializer.MainSceneName, MainScene.Build);
        Assets.Add("AppVersion", () => App.Version);
    }

    private static IEnumerable<Node> Build()
    {
        var screen = LoadingScreen.Build(out var bar, out var version);
        var globalData = new GlobalData { StatesData = CampaignMaps.CreateCatalogue() };

        // The main scene has a copy of this screen, which takes over when this one goes.
        screen.Require<Canvas>().Order++;
        return
        [
            new Node("Debugger").With(new Debugger { EnableShooting = true }),
            PinnedButtonsBar.Build(),
            new Node("Debug trigger").With(new DebugTrigger()),
            new Node("Global data").With(globalData),
            screen,
            new Node("Initializer").With(new GameInitializer
            {
                loadingBar = bar,
                globalData = globalData,
                levelPresets = PresetLibrary.Levels,
                versionText = version,
                failureText = LoadingScreen.FailureNotice(screen),
            }),
        ];
    }
}
