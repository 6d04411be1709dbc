namespace Quorvex.Game.Ui.Indicators;

/// <summary>Points at the nearest landmark between fights.</summary>
public sealed class LandmarkOffscreenIndicatorView : BaseOffscreenIndicatorView;

/// <summary>Looks for that landmark once a second, when there are landmarks at all.</summary>
public sealed class LandmarkOffscreenIndicatorMediator : BaseOffscreenIndicatorMediator<LandmarkOffscreenIndicatorView>
{
    private const float SearchPeriod = 1;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly LandmarksManager landmarksManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;

    protected override void OnRegister()
    {
        if (config.LandmarksEnabled)
            base.OnRegister();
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
            var isFighting = landmarksManager.IsLiberatingActive || gameModel.IsLevelGoing;
            View.SetTarget(isFighting ? null : landmarksManager.GetClosestActiveLandmark()?.Transform);
            yield return Wait.Seconds(SearchPeriod);
        }
    }
}
