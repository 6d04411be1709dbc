namespace Quorvex.Game.Meta.Tutorials.Popups;

/// <summary>Shows the landmark tutorial and points the arrow at the nearest landmark that can be entered, unless a fight is on.</summary>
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
            // While a fight is on the arrow is the fight's: a landmark set now, the one fought for or another, would stay
            // ahead of the arrow to the flag through the fight and after it.
            hint.Target = landmarksManager.IsLiberatingActive ? null : landmarksManager.GetClosestActiveLandmark()?.Transform;
            hint.SetActive();
        }

        PopupView.Show();
    }
}
