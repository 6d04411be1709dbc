namespace Quorvex.Game.Framework.Startup;

/// <summary>
/// Chooses the map that the save is on, loads it into the main scene with the states round the player, and hands its pieces to the
/// options. It runs before the context exists, so it reads the save file itself.
/// </summary>
public sealed class AsyncStatesMapLoader : Component
{
    private const int UsaMap = 0;
    private const int EuropeMap = 1;
    private const int EventMap = 3;
    private const int EventStateNumber = 81;
    private const float SecondsBeforeTutorialSetUp = 1;

    /// <summary>By map number: the two fixed maps, the generated levels, the special event.</summary>
    public required List<EnemyStatesMapInfo> mapInfos;

    public required StatesOptions statesOptions;
    public required EnemyOptions enemyOptions;
    public required RemoteConfigOptions remoteConfigOptions;
    public required InitializeOptions initializeOptions;
    public required MainTutorialEffectView tutorialEffectView;
    public required HierarchyOptimizer hierarchyOptimizer;
    public required Node mapContainer;

    // The shares of the whole load, for the loading bar: the configuration's start-up, the map's scene, then its states.
    private const float ShareWhenConfigured = 0.2f;
    private const float ShareWhenMapBuilt = 0.8f;

    private Action<float> reportProgress = NoReport;

    public EnemyStatesMap CurrentMap { get; set; } = null!;

    /// <param name="progress">Told the share of the load done, 0 to 1, as each part of it ends.</param>
    public async Task LoadEnemyStatesMap(Action<float>? progress = null)
    {
        reportProgress = progress ?? NoReport;
        await remoteConfigOptions.Init();
        LaunchMarks.Mark("remote options ready");
        reportProgress(ShareWhenConfigured);

        var save = DataManager.GetSaveInfoFromSavesFile();
        var (mapIndex, currentStateNumber) = WhereIs(save);
        await ProcessLoadMap(mapInfos[Math.Clamp(mapIndex, 0, mapInfos.Count - 1)], currentStateNumber, save);
        reportProgress(1);
    }

    private static void NoReport(float done)
    {
    }

    /// <summary>The save's last state is the first map's last, so a save on the second map has not crossed the sea yet.</summary>
    public static bool CanLoadOldUser(SaveInfo saveInfo) => saveInfo.SavedStates is [.., { Id: StateIds.Maine }];

    public void ProcessStatesMapInitWhileLoader() => After(Wait.Frame, hierarchyOptimizer.Optimize);

    private (int Map, int State) WhereIs(SaveInfo? save)
    {
        if (save is null)
            return (UsaMap, 0);

        if (GlobalData.I.IsEventLevelActivated)
            return (EventMap, EventStateNumber);

        if (StatesManager.HasWonTheSecondMap(save))
            return (StatesManager.GeneratedMapNumber, save.SavedStates.Count(state => state.IsFinished));

        var map = SeaCrossing.IsAtShore(remoteConfigOptions, save) ? UsaMap : save.CurrentTravelDestination switch
        {
            TravelDestination.Europe => EuropeMap,
            TravelDestination.Usa => UsaMap,
            _ => save.CurrentMapNumber,
        };

        return (map, save.SavedStates.Count(state => state.IsFinished));
    }

    private async Task ProcessLoadMap(EnemyStatesMapInfo info, int currentStateNumber, SaveInfo? save)
    {
        var load = SceneLoader.LoadAdditive(info.SceneName);
        load.Progressed += _ => reportProgress(Scalar.Lerp(ShareWhenConfigured, ShareWhenMapBuilt, load.Progress));
        var scene = await load;
        CurrentMap = scene?.Roots.Select(root => root.Get<EnemyStatesMap>()).FirstOrDefault(map => map is not null)
            ?? throw new InvalidOperationException($"The scene {info.SceneName} gave no map.");

        CurrentMap.SetOptions(statesOptions, initializeOptions);
        await LoadMapStates(scene, currentStateNumber, save);
    }

    /// <summary>Moves the map into the main scene, lets its own scene go, and builds the states around the current one.</summary>
    private async Task LoadMapStates(Scene scene, int currentStateNumber, SaveInfo? save)
    {
        Node.Scene!.Add(CurrentMap.Node);
        _ = SceneLoader.Unload(scene);
        LaunchMarks.Mark("map built");
        await CurrentMap.LoadStartStates(currentStateNumber, save);
        InitMapData();
    }

    private void InitMapData()
    {
        CurrentMap.Node.SetParent(mapContainer);
        statesOptions.EnemyStates = [.. CurrentMap.stateViews];
        statesOptions.PlayerState = CurrentMap.playerState;
        statesOptions.PropsContainer = CurrentMap.propsContainer;
        After(Wait.Seconds(SecondsBeforeTutorialSetUp), SetUpTutorial);
        enemyOptions.EnemyPath = CurrentMap.pathSpline;
        CurrentMap.Node.SetActive(true);
    }

    private void SetUpTutorial()
    {
        if (!CurrentMap.InitTutorials)
            return;

        var firstEnemyState = statesOptions.EnemyStates.Find(state => state.Id == StateIds.Oregon);
        var textHints = remoteConfigOptions.TutorFixes;
        tutorialEffectView.SetUpFirstStates(statesOptions.PlayerState, firstEnemyState, overrideObjects: textHints, clearAdvancedTutor: !textHints);
    }

    /// <summary>A map, by the name of its scene.</summary>
    public sealed record EnemyStatesMapInfo(string SceneName);
}
