using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Framework.Startup;

/// <summary>
/// Drives the loading scene, on the first start and on every reload: waits for the remote variables, loads the main scene beside
/// itself, builds the levels table, and unloads itself, which starts the context.
/// </summary>
public sealed partial class GameInitializer : Component
{
    public const string MainSceneName = "MainScene";
    public const string LoadingSceneName = "LoadingScene";
    public const float MaxLoadingTime = 15;

    public required ProgressBar loadingBar;
    public required GlobalData globalData;
    public required List<LevelsPresetInfo> levelPresets;
    public Label? versionText;

    /// <summary>Shown, with the place of the log, when the start cannot be finished.</summary>
    public required LocalizedLabel failureText;

    public bool isEditorLoader;

    /// <summary>The main scene is open already, and this component lies in it.</summary>
    public bool isStartingFromMainScene;

    private bool isMainSceneLoaded;

    public static bool IsFirstInit { get; private set; } = true;

    /// <summary>"Version: " and the build's version, for the loading screen and for the main scene's copy of it.</summary>
    public static string? VersionLabel => Assets.Text("AppVersion") is { } version ? "Version: " + version : null;

    public static void OnBannerLoaded(AdInfo adInfo) => GlobalConfigHelper.IsBannerLoaded = true;

    public static void ProcessPreload(Scene scene)
    {
        if (RootWith<PreloadHelper>(scene) is { } preloader)
            preloader.PreloadResourcesIfNeed();
        else
            Log.Error("GameInitializer -> No preloadHelper");
    }

    protected override void OnCreated()
    {
        // A popup that paused the game went with the scenes of the last run before it could resume it.
        Time.Scale = 1;
        Runtime.Current.Audio.IsPaused = false;
        globalData.Init();
        if (isStartingFromMainScene != isEditorLoader)
        {
            Leave();
            return;
        }

        // Physics already steps in the engine's fixed step, the window keeps the screen awake while it is open, and tweens have
        // no capacity to reserve, so the first pass sets only the frame rate of the platform's start-up settings.
        if (IsFirstInit)
        {
            Time.FrameRateCap = 60;
            GlobalData.I.UpdateSession();
            Events.onBannerAdLoadedEvent += OnBannerLoaded;
        }

        Run(FillFirstHalfOfBar());
        Run(Initialize());

        if (VersionLabel is { } version)
            versionText?.Text = version;
    }

    private static T? RootWith<T>(Scene scene)
        where T : class => scene.Roots.Select(root => root.Get<T>()).FirstOrDefault(found => found is not null);

    private IEnumerator<Wait> FillFirstHalfOfBar()
    {
        const float maxTime = 5;
        for (var currentTime = 1f; currentTime < maxTime; currentTime += Time.RealDelta)
        {
            loadingBar.UpdateProgress(currentTime / maxTime * 0.5f);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Runs beside the main scene's load, not before it: the level presets come from the catalogue that the map loader opens, and
    /// the map loader needs the levels table a frame later.
    /// </summary>
    private IEnumerator<Wait> Initialize()
    {
        LaunchMarks.Mark("loading scene up");
        yield return Wait.For(InitRemoteConfigValues());
        LaunchMarks.Mark("remote values ready");
        KelmParametersCache.Init();
        LoadMainScene().Forget();

        yield return Wait.For(TakeLevelPresets());
        yield return Wait.For(InitRemoteConfigStatesData());

        if (IsFirstInit)
        {
            Events.onBannerAdLoadedEvent -= OnBannerLoaded;
            GlobalConfigHelper.PreviousSceneName = LoadingSceneName;
            IsFirstInit = false;
        }

        LaunchMarks.Mark("levels table ready");
        yield return Wait.Until(() => isMainSceneLoaded);
        LaunchMarks.Mark("main scene ready");
        HandOverToMainScene();
    }

    private IEnumerator<Wait> InitRemoteConfigValues()
    {
        var loadingTime = 0f;
        while (!OrvaneGames.Ostrel.Config.Initialized)
        {
            loadingTime += Time.RealDelta;
            loadingBar.UpdateProgress(loadingTime / MaxLoadingTime);
            if (loadingTime > MaxLoadingTime)
                yield break;

            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> TakeLevelPresets()
    {
        if (Debugger.GetAddressablesUsageState() == AddressablesDebugState.UseLocalFiles)
        {
            LevelPresets = [.. levelPresets];
            yield break;
        }

        yield return Wait.Until(() => RemoteConfigOptions.Instance is { IsDestroyed: false, AddressableConfigs: not null });
        if (Kelm.ENABLE_FAKE_LOADBAR)
            loadingBar.StartFakeLoading();

        LevelPresets = [.. RemoteConfigOptions.Instance.AddressableConfigs!.LevelPresets];
    }

    private async Task LoadMainScene()
    {
        try
        {
            if (!isStartingFromMainScene)
                await ReportingTo(StartProgress.MainScene, SceneLoader.LoadAdditive(MainSceneName));
            LaunchMarks.Mark("main scene built");

            var scene = SceneLoader.Named(MainSceneName) ?? throw new InvalidOperationException($"{MainSceneName} did not load.");
            if (RootWith<AsyncStatesMapLoader>(scene) is { } mapLoader)
                await mapLoader.LoadEnemyStatesMap(loaded => loadingBar.Report(StartProgress.Map, loaded));
            LaunchMarks.Mark("map loaded");

            ProcessPreload(scene);
            isMainSceneLoaded = true;
        }
        catch (Exception)
        {
            ShowFailure();
            throw;
        }
    }

    private SceneOperation ReportingTo((float From, float To) stretch, SceneOperation load)
    {
        load.Progressed += _ => loadingBar.Report(stretch, load.Progress);
        return load;
    }

    private void ShowFailure()
    {
        StopRoutines();
        loadingBar.Node.SetActive(false);
        failureText.SetParameters(App.LogFile);
        failureText.Node.SetActive(true);
    }

    private void HandOverToMainScene()
    {
        // The main scene's copy of this screen takes over, and carries the bar on from where this one leaves it.
        if (SceneLoader.Named(MainSceneName) is { } mainScene && RootWith<AsyncStatesMapLoader>(mainScene) is { } mapLoader)
            loadingBar.HandOverTo(mapLoader.initializeOptions.LoadingBar);

        if (!isStartingFromMainScene)
        {
            SceneLoader.Unload(LoadingSceneName);
            return;
        }

        RootWith<RemoteInitializator>(SceneLoader.Active)?.ProcessSceneUnloaded(LoadingSceneName);
        Leave();
    }

    private void Leave()
    {
        Node.SetActive(false);
        Node.Destroy();
    }
}
