namespace Quorvex.Game.Ui.Menus.Home;

/// <summary>The menu's main page: where the campaign stands. Swiping away from it pans the camera over the map.</summary>
public sealed class MainPagePopUpView : BaseMenuPageView
{
    private const int FirstMapStates = 41;
    private const int SecondMapStates = 39;

    public required Slider progressBar;
    public required Label percentageOfWaves;

    /// <summary>The name of the map.</summary>
    public required LocalizedLabel stateNameLocalize;

    /// <summary>The range of the page's x over which the camera pans: the upper bound, then the lower.</summary>
    public Vector2 minMaxDeltaPosX = new(SwipeControllerView.PageSpacing, -SwipeControllerView.PageSpacing);

    [Inject] private readonly InitializeOptions initializeOptions = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;

    // None until a state to look at is found: a range of (0, 0) would swing the camera to the map's origin at the first swipe.
    private Vector2? MinMaxLookTargetPosX;
    private bool isWaterLevel;
    private float lastPageX;

    public override void Init(ReferenciesForPage? referencesForPage) => adsManager.HideBanner();

    public void CheckSpecialConditions() =>
        isWaterLevel = config.WaterLevel && DataManager.SaveInfo is { WaterLevelComplete: false, CurrentMapNumber: 1, SavedStates: [.., { Id: "Maine" }] };

    public void SetWaveProggressBar()
    {
        var state = StatesManager.CurrentEnemyState;
        var doneWaves = Math.Max(DataManager.SaveInfo.SavedStates.ElementAtOrDefault(state.Order)?.DoneWavesCount ?? 0, 0);
        // Through its term, so that the count follows a change of language.
        initializeOptions.MenuWavesAmountText.Node.Require<LocalizedLabel>()
            .SetTerm("MainUi/waves_done", doneWaves, isWaterLevel ? "" : state.WaveObjects.Count);
        initializeOptions.MenuStateNameLocalize.Term = "States/" + state.ShowingName;
        (stateNameLocalize.Term, progressBar.Value) = state.Order switch
        {
            _ when isWaterLevel => ("Untranslated/road_to_europe", 0f),
            < FirstMapStates => ("Untranslated/united_states_of_america", (float)state.Order / FirstMapStates),
            < FirstMapStates + SecondMapStates => ("Untranslated/europe", (float)(state.Order - FirstMapStates) / SecondMapStates),
            _ => ("Untranslated/far_island", 0f),
        };
        if (!isWaterLevel && state.Order >= FirstMapStates + SecondMapStates)
            progressBar.Node.LocalScale = Vector3.Zero;

        percentageOfWaves.Text = FormattableString.Invariant($"{Math.Round(progressBar.Value * 100d, 1)}%");
    }

    public void InitCameraMoving()
    {
        var order = StatesManager.CurrentEnemyStateNum - (isWaterLevel ? 1 : 0);
        var state = isWaterLevel ? StatesManager.States.FirstOrDefault(other => other.Order == order) : StatesManager.CurrentEnemyState;
        if (!Existence.Exists(state))
        {
            Debugger.LogError($"MainPagePopUpView  => InitCameraMoving => No enemy state found with order: {order}");
            return;
        }

        var distance = commonOptions.CameraLookTargetMaxDistance;
        MinMaxLookTargetPosX = new Vector2(state.MenuCameraLookPoint.Position.X) + new Vector2(-distance, distance);
    }

    protected override void OnUpdate()
    {
        if (SwipeControllerView.Instance is not { } swiper)
            return;

        var x = swiper.MainPage.AnchoredPosition.X;
        if (swiper.IsMoving && x < minMaxDeltaPosX.X && x > minMaxDeltaPosX.Y && x != lastPageX && MinMaxLookTargetPosX is { } range)
        {
            var target = commonOptions.MenuCameraLookTarget;
            target.Position = target.Position with { X = Scalar.Lerp(range.X, range.Y, Scalar.InverseLerp(minMaxDeltaPosX.X, minMaxDeltaPosX.Y, x)) };
        }

        lastPageX = x;
    }
}
