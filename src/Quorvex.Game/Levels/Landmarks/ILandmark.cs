namespace Quorvex.Game.Levels.Landmarks;

/// <summary>A landmark on the map, as the rest of the game sees it.</summary>
public interface ILandmark
{
    /// <summary>Null until the landmark has been given its definition.</summary>
    LandmarkInfo? Info { get; }

    string LandmarkInfoId { get; }
    Node Transform { get; }
    float ShowingAnimTime { get; }
    int EnemiesLevelOnLandmark { get; }

    void Show();
    void InitInfo(LandmarkInfo? info);
}
