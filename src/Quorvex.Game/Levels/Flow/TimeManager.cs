namespace Quorvex.Game.Levels.Flow;

/// <summary>The one factor by which bullets and enemies multiply their movement.</summary>
public sealed class TimeManager
{
    [Inject] private readonly RemoteConfigOptions config = null!;

    /// <summary>An index into the configured factors; below zero is normal speed.</summary>
    public int TimeIncreasingStage { get; set; } = -1;

    public float TimeIncreaseValue { get; private set; } = 1;

    public void SetTimeIncreaseValue() =>
        TimeIncreaseValue = TimeIncreasingStage < 0 ? 1 : config.TimeIncreasingValues[TimeIncreasingStage];
}
