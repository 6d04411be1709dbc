namespace Quorvex.Content.Scenes.Main;

/// <summary>The scene in which the whole game is played. Each area builds its share onto the <see cref="MainStage"/>.</summary>
public static class MainScene
{
    public static IEnumerable<Node> Build()
    {
        var stage = new MainStage();
        var config = stage.AddOptions(PresetsContent.CreateOptions());
        var sounds = stage.AddOptions(SoundsContent.CreateOptions());
        BuildAreas(stage);

        var optionsRoot = stage.Options.Add<OptionsRoot>();
        optionsRoot.CollectOptions();
        var context = new Node("Context").Inactive().With(new MainContextRoot { optionsRoot = optionsRoot });
        var mapLoader = stage.Initialize.StatesMapLoader = MapLoader(stage, config);

        return
        [
            stage.Always.With(new UpdateHelper()),
            stage.Options,
            new Node("Map loader").With(mapLoader),
            new Node("Preloader").With(new PreloadHelper { soundsOptions = sounds }),
            new Node("Start objects").With(new RemoteInitializator { mapLoader = mapLoader, initActivatingObjects = [context, stage.World, stage.Ui] }),
            context,
            stage.World,
            stage.Ui,
        ];
    }

    /// <summary>A later area may use what an earlier one has put into the options.</summary>
    private static void BuildAreas(MainStage stage)
    {
        // The soldier, his weapons and his companions
        PlayerStage.Build(stage);

        // The camp and the towers
        CampStage.Build(stage);
        PlayerStage.AttachRespawnPoint(stage);

        // Cameras, light and weather
        CameraStage.Build(stage);
        AmbienceStage.Build(stage);

        // Enemies and landmarks
        EnemyStage.Build(stage);

        // The HUD and the menu's scenery
        HudStage.Build(stage);
        VideoTools.Build(stage);
        MenuStage.Build(stage);

        // The course of a level: its effects, hints and tutorials
        LevelStage.Build(stage);

        // Inventory, shop, missions and events
        MetaStage.Build(stage);

        // Ads and notifications
        stage.Hud.Buttons.RVButtonRoot = HudSlots.AddButton(stage.Hud.Right, RewardedCoinsButton.Build());

        // Dropped currency and item icons
        CurrencyStage.Build(stage);
        IconStage.Build(stage);
    }

    private static AsyncStatesMapLoader MapLoader(MainStage stage, RemoteConfigOptions config) => new()
    {
        mapInfos = [new(CampaignMaps.UsaScene), new(CampaignMaps.EuropeScene), new(GeneratedMap.SceneName), new(EventMap.SceneName)],
        mapContainer = stage.World.AddChild("Map"),
        remoteConfigOptions = config,
        initializeOptions = stage.Initialize,
        statesOptions = stage.Options.Require<StatesOptions>(),
        enemyOptions = stage.Options.Require<EnemyOptions>(),
        tutorialEffectView = stage.World.Require<MainTutorialEffectView>(),
        hierarchyOptimizer = stage.World.AddChild("Hierarchy optimizer").Add(new HierarchyOptimizer { mainContextView = stage.World }),
    };
}
