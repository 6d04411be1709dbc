namespace Quorvex.Game.Services.Quality;

/// <summary>The levels of graphics quality. Scenes are built at <see cref="Default"/>.</summary>
public enum QualityPresetType
{
    Low = 0,
    Default = 1,
    High = 2,
}
