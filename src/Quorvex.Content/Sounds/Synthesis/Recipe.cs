namespace Quorvex.Content.Sounds.Synthesis;

/// <summary>A sound as a stack of tones. <c>+</c> lays recipes over one another; <see cref="At"/> delays one.</summary>
public sealed class Recipe(IEnumerable<Tone> tones)
{
    private const float Peak = 0.9f;
    private const float EchoSeconds = 0.11f;

    private readonly Tone[] tones = [.. tones];

    public static implicit operator Recipe(Tone tone) => new([tone]);

    public static Recipe operator +(Recipe a, Recipe b) => new(a.tones.Concat(b.tones));

    public static Recipe operator *(Recipe recipe, float gain) => new(recipe.tones.Select(tone => tone with { Gain = tone.Gain * gain }));

    public float Seconds => tones.Max(tone => tone.End);

    public Recipe At(float seconds) => new(tones.Select(tone => tone with { Start = tone.Start + seconds }));

    public Recipe Repeat(int times, float every, float gainStep = 1) =>
        new(Enumerable.Range(0, times).SelectMany(time => (At(time * every) * MathF.Pow(gainStep, time)).tones));

    public Recipe Echoing() => Repeat(3, EchoSeconds, 0.28f);

    /// <summary>The samples at full level; a length shorter than the recipe folds its tail onto its start.</summary>
    public float[] Render(float seconds)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate) + 1];
        var noise = new Rng(tones.Length);
        foreach (var tone in tones)
            tone.AddTo(samples, noise);

        // Gentle saturation rounds off the few highest peaks, so that the body of the sound comes up.
        var scale = 1.5f / MathF.Max(samples.Max(), -samples.Min());
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * scale) / MathF.Tanh(1.5f) * Peak;
        return samples;
    }
}
