namespace Quorvex.Game.Meta.Tutorials.Popups;

/// <summary>Shows the landmark tutorial and points the arrow at the nearest other landmark that can be entered.</summary>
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
            // The fight that opens this popup is already at its landmark; an arrow to it would stay there
            // through the fight and after, ahead of the arrow to the flag.
            hint.Target = landmarksManager.GetClosestActiveLandmark(landmarksManager.CurrentLiberatedLandmark)?.Transform;
            hint.SetActive();
        }

        PopupView.Show();
    }
}
