namespace Quorvex.Game.Levels.Landmarks;

/// <summary>What the save remembers of a landmark that has been liberated at least once.</summary>
public sealed class SavedLiberatedLandmarksData
{
    public string LandmarkId { get; set; } = "";
    public DateTime LiberationDate { get; set; }
    public int TimesLiberated { get; set; }
}
