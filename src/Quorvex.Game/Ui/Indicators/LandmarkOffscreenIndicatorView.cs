namespace Quorvex.Game.Ui.Indicators;

/// <summary>Points at the nearest landmark between fights.</summary>
public sealed class LandmarkOffscreenIndicatorView : BaseOffscreenIndicatorView
{
    protected override int ClearanceRank => 2;
}

/// <summary>
/// Looks for that landmark once a second, when there are landmarks at all. From the boarding of the ship for the sea crossing
/// until the level reloads on the far side no landmark can be reached, and the arrow would only stand out over the sea.
/// </summary>
public sealed class LandmarkOffscreenIndicatorMediator : BaseOffscreenIndicatorMediator<LandmarkOffscreenIndicatorView>
{
    private const float SearchPeriod = 1;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly LandmarksManager landmarksManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly StartRoadToEuropeEffectSignal boarding = null!;

    private bool isAtSea;

    protected override void OnRegister()
    {
        if (!config.LandmarksEnabled)
            return;

        base.OnRegister();
        Listen(boarding, () =>
        {
            isAtSea = true;
            View.SetTarget(null);
        });
    }

    // The search stops whenever the HUD is switched off, so it starts here.
    protected override void OnEnabled()
    {
        if (config.LandmarksEnabled)
            Run(Search());
    }

    private IEnumerator<Wait> Search()
    {
        while (true)
        {
            var isFighting = landmarksManager.IsLiberatingActive || gameModel.IsLevelGoing || isAtSea;
            View.SetTarget(isFighting ? null : landmarksManager.GetClosestActiveLandmark()?.Transform);
            yield return Wait.Seconds(SearchPeriod);
        }
    }
}
