namespace Quorvex.Game.Services.Sounds;

/// <summary>The sound table and the settings shared by its entries. Times are in seconds.</summary>
public sealed class SoundsOptions : BaseOptions
{
    public float SpatialBlend { get; init; } = 1;
    public int MaxDistance { get; init; } = 20;
    public float TrackFadeInTime { get; init; } = 5;
    public float TrackFadeOutTime { get; init; } = 5;
    public float TrackWinFadeOutTime { get; init; } = 2;
    public float TrackDeadPlayerFadeOutTime { get; init; } = 3;
    public float TrackDestroyedCampFadeOutTime { get; init; } = 2;

    /// <summary>The music's low-pass cut-off in hertz: dimmed (X) and open (Y).</summary>
    public Vector2 LPFRange { get; init; } = new(250, 5000);
    public float FilterTime { get; init; } = 0.3f;
    public required List<SoundParameters> Sounds { get; init; }
}
