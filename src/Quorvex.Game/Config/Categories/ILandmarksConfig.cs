namespace Quorvex.Game.Config.Categories;

/// <summary>Reads the landmarks and the terms of entering one, from a preset or from its remote wrapper.</summary>
public interface ILandmarksConfig
{
    int LandmarksFreeAttemptsCount { get; }
    int LandmarkEntryHardCost { get; }
    SimpleVector2 LandmarkTowerBuyTime { get; }
    float LandmarkTowerFillSpeedMultiplier { get; }
    List<LandmarkInfo> LandmarkInfos { get; }
}
