/*
 * Holds the landmark list and entry terms of one preset. Its remote members are not Forcible, so
 * remote values reach them only through Wrap, and the landmark list stays the preset's.
 */
using static Quorvex.Game.Config.Variables.Kelm;

namespace Quorvex.Game.Config.Categories;

/// <summary>A built-in preset of the landmarks and the terms of entering one.</summary>
public class LandmarksConfig : BaseConfig, ILandmarksConfig
{
    [Remote(nameof(LANDMARK_FREE_ATTEMPTS_COUNT))] public int LandmarksFreeAttemptsCount { get; set; }
    [Remote(nameof(LANDMARK_ENTRY_HARD_COST))] public int LandmarkEntryHardCost { get; set; }
    /// <summary>
    /// Not a primitive type, so the remote text must be JSON; otherwise unset text keeps the
    /// preset's pair.
    /// </summary>
    [Remote(nameof(LANDMARK_TOWER_BUY_TIME))] public SimpleVector2 LandmarkTowerBuyTime { get; set; }
    [Remote(nameof(LANDMARK_TOWER_FILL_SPEED_MULTIPLIER))] public float LandmarkTowerFillSpeedMultiplier { get; set; }

    public List<LandmarkInfo> LandmarkInfos { get; set; } = [];
}
