namespace Quorvex.Content.Landmarks;

/// <summary>Files the landmarks' definitions and their reward popup.</summary>
public sealed class LandmarksContent : IContentPack
{
    public void Register()
    {
        PresetLibrary.Expand<LandmarksConfig>(config => config.LandmarkInfos = LandmarkTable.Expand());
        Assets.AddScene(nameof(SceneViewType.LandmarkLiberatedPopup), LandmarkScreens.LiberatedPopup);
    }
}
