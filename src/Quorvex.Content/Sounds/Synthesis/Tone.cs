namespace Quorvex.Content.Sounds.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,

    /// <summary>A sine with bright, fast-fading overtones.</summary>
    Bell,
}

/// <summary>
/// One layer of a sound: an oscillator gliding between two pitches under an envelope. For noise, the pitches are the
/// centre of a band filter. Times are in seconds and pitches in hertz.
/// </summary>
public readonly record struct Tone(Waveform Wave, float FromHertz, float ToHertz, float Seconds, float Gain = 1)
{
    private const float Release = 0.012f;

    public float Start { get; init; }
    public float Attack { get; init; } = 0.003f;

    /// <summary>How steeply it dies away: 0 holds its level, 2 is a natural ring, 6 a tap.</summary>
    public float Decay { get; init; } = 2;

    /// <summary>The low-pass cut-off of an oscillator.</summary>
    public float Brightness { get; init; } = 9000;

    /// <summary>Beats per second in the level.</summary>
    public float Flutter { get; init; }

    /// <summary>Beats per second in the pitch.</summary>
    public float Vibrato { get; init; }
    public float End => Start + Seconds;

    /// <summary>Adds the tone to the samples. What runs past their end wraps to the start, so loops have no seam.</summary>
    public void AddTo(float[] samples, Rng noise)
    {
        const float step = 1f / AudioClip.SampleRate;
        var (first, count) = ((int)(Start / step), (int)(Seconds / step));
        var glide = Math.Pow(ToHertz / FromHertz, 1.0 / count);
        var smoothing = 1 - MathF.Exp(-MathF.Tau * Brightness * step);
        double hertz = FromHertz, phase = 0;
        float low = 0, band = 0;
        for (var i = 0; i < count; i++, hertz *= glide)
        {
            var time = i * step;
            float value;
            if (Wave == Waveform.Noise)
            {
                var tuning = MathF.Min(MathF.Tau * (float)hertz * step, 0.95f);
                low += tuning * band;
                band += tuning * (noise.Range(-1f, 1f) - low - band);
                value = band * 0.9f / MathF.Sqrt(tuning);
            }
            else
            {
                phase += hertz * step * (Vibrato > 0 ? 1 + 0.012f * MathF.Sin(MathF.Tau * Vibrato * time) : 1);
                band += (Oscillate(phase, time) - band) * smoothing;
                value = low += (band - low) * smoothing;
            }

            samples[(first + i) % samples.Length] += value * Level(time);
        }
    }

    private float Oscillate(double cycles, float time)
    {
        var phase = (float)(cycles % 1);
        return Wave switch
        {
            Waveform.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
            Waveform.Square => phase < 0.5f ? 0.6f : -0.6f,
            Waveform.Saw => 1.6f * phase - 0.8f,
            Waveform.Bell => MathF.Sin(MathF.Tau * phase + 1.4f * MathF.Exp(-9 * time) * MathF.Sin(3 * MathF.Tau * phase)),
            _ => MathF.Sin(MathF.Tau * phase),
        };
    }

    private float Level(float time)
    {
        var edges = MathF.Min(MathF.Min(time / Attack, (Seconds - time) / Release), 1);
        var beat = Flutter > 0 ? 0.6f + 0.4f * MathF.Cos(MathF.Tau * Flutter * time) : 1;
        return Gain * edges * beat * MathF.Pow(1 - time / Seconds, Decay);
    }
}
