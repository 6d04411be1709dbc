namespace Quorvex.Content.Scenes.Main;

/// <summary>The scene in which the whole game is played. Each area builds its share onto the <see cref="MainStage"/>.</summary>
public static class MainScene
{
    /// <summary>
    /// The areas in the order they are built, grouped into steps of about equal cost so that the loading bar moves between
    /// them. Each step costs a frame more, so there are few. A later area may use what an earlier one has put into the options.
    /// </summary>
    private static readonly Action<MainStage>[][] Steps =
    [
        [
            // The soldier, his weapons and his companions
            PlayerStage.Build,
        ],
        [
            // The camp and the towers
            CampStage.Build,
            PlayerStage.AttachRespawnPoint,

            // Cameras, light and weather
            CameraStage.Build,
            AmbienceStage.Build,

            // Enemies and landmarks
            EnemyStage.Build,

            // The HUD and the menu's scenery
            HudStage.Build,
            VideoTools.Build,
            MenuStage.Build,
        ],
        [
            // The course of a level: its effects, hints and tutorials
            LevelStage.Build,

            // Inventory, shop, missions and events
            MetaStage.Build,

            // Ads and notifications
            stage => stage.Hud.Buttons.RVButtonRoot = HudSlots.AddButton(stage.Hud.Right, RewardedCoinsButton.Build()),

            // Dropped currency and item icons
            CurrencyStage.Build,
            IconStage.Build,
        ],
    ];

    public static IEnumerable<float> Build(List<Node> roots)
    {
        var stage = new MainStage();
        var config = stage.AddOptions(PresetsContent.CreateOptions());
        var sounds = stage.AddOptions(SoundsContent.CreateOptions());
        for (var step = 0; step < Steps.Length; step++)
        {
            if (step > 0)
                yield return (float)step / Steps.Length;

            foreach (var area in Steps[step])
                area(stage);
        }

        var optionsRoot = stage.Options.Add<OptionsRoot>();
        optionsRoot.CollectOptions();
        var context = new Node("Context").Inactive().With(new MainContextRoot { optionsRoot = optionsRoot });
        var mapLoader = stage.Initialize.StatesMapLoader = MapLoader(stage, config);

        roots.AddRange(
        [
            stage.Always.With(new UpdateHelper()),
            stage.Options,
            new Node("Map loader").With(mapLoader),
            new Node("Preloader").With(new PreloadHelper { soundsOptions = sounds }),
            new Node("Start objects").With(new RemoteInitializator { mapLoader = mapLoader, initActivatingObjects = [context, stage.World, stage.Ui] }),
            context,
            stage.World,
            stage.Ui,
        ]);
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
