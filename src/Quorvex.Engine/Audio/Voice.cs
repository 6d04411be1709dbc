namespace Quorvex.Engine.Audio;

/// <summary>The mixer's place in one source's samples, with the state of its filter and gains.</summary>
internal sealed class Voice
{
    private double cursor;
    private float filtered;
    private float filteredTwice;
    private Vector2? gain;

    public void Seek(float seconds) => (cursor, gain) = (seconds * AudioClip.SampleRate, null);

    /// <summary>Adds the next stretch to interleaved stereo. The gains glide to their new values, which avoids clicks.</summary>
    public void MixInto(Span<float> stereo, float[] samples, AudioSource source, Vector2 targetGain)
    {
        var frames = stereo.Length / 2;
        var level = gain ?? targetGain;
        var glide = (targetGain - level) / frames;
        var smoothing = 1 - MathF.Exp(-MathF.Tau * source.LowPassCutoff / AudioClip.SampleRate);
        gain = targetGain;
        for (var frame = 0; frame < frames; frame++, cursor += Math.Max(source.Pitch, 0), level += glide)
        {
            if (cursor >= samples.Length && !source.Loop)
                return;
            if (cursor >= samples.Length)
                cursor %= samples.Length;

            var index = (int)cursor;
            var sample = float.Lerp(samples[index], samples[index + 1 < samples.Length ? index + 1 : 0], (float)(cursor - index));
            filtered += (sample - filtered) * smoothing;
            filteredTwice += (filtered - filteredTwice) * smoothing;
            stereo[frame * 2] += filteredTwice * level.X;
            stereo[frame * 2 + 1] += filteredTwice * level.Y;
        }
    }
}
