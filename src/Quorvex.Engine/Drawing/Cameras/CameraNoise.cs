namespace Quorvex.Engine.Drawing.Cameras;

/// <summary>The tremble of a shot. It is still while either gain is 0.</summary>
public sealed class CameraNoise
{
    private float phase;

    public float AmplitudeGain { get; set; }
    public float FrequencyGain { get; set; }

    /// <summary>How far the shot strays at a gain of 1, in world units.</summary>
    public float Amplitude { get; init; } = 0.16f;

    /// <summary>Swings a second at a gain of 1.</summary>
    public float Frequency { get; init; } = 4;

    internal Vector3 Advance(float seconds)
    {
        if (AmplitudeGain == 0 || FrequencyGain == 0)
        {
            phase = 0;
            return Vector3.Zero;
        }

        phase += seconds * Frequency * FrequencyGain * MathF.Tau;
        var swing =
            new Vector3(MathF.Sin(phase) + MathF.Sin(phase * 2.31f) / 2, MathF.Sin(phase * 1.37f) - MathF.Sin(phase * 2.83f) / 2, 0);
        return swing * (Amplitude * AmplitudeGain / 1.5f);
    }
}
