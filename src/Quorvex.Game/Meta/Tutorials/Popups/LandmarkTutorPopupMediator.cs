namespace Quorvex.Game.Meta.Tutorials.Popups;

/// <summary>Shows the landmark tutorial and points the arrow at the nearest landmark.</summary>
public sealed class LandmarkTutorPopupMediator : BaseScenePopupMediator<LandmarkTutorPopupView>
{
    [Inject] private readonly HintsManager hintsManager = null!;
    [Inject] private readonly LandmarksManager landmarksManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        if (!config.DisableLandmarkTutorialArrow && hintsManager.GetHintByType(HintType.Landmark) is { } hint)
        {
            hint.Target = landmarksManager.GetClosestActiveLandmark()?.Transform;
            hint.SetActive();
        }

        PopupView.Show();
    }
}
