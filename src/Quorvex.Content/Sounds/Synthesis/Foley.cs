/*
 * Builds recipes by layering tones, from single noises and glides up to shots, booms and runs of
 * notes. Larger phrases are sums of smaller ones, so a change to Hiss, Thump or Click is heard in
 * those that use them. Recipe.Render scales the result to a fixed peak, so the gains here set the
 * balance between layers and not the final loudness.
 */
namespace Quorvex.Content.Sounds.Synthesis;

/// <summary>The phrases from which the effects are put together. Notes are semitones above middle C.</summary>
public static class Foley
{
    /// <summary>The length of every looping effect.</summary>
    public const float LoopSeconds = 2;

    /// <summary>
    /// Steady loops last this much longer than LoopSeconds. The extra end wraps onto the start,
    /// where its fade-out overlaps an equally long fade-in. It therefore has to match the release
    /// time in Tone.
    /// </summary>
    private const float Seam = 0.012f;

    /// <summary>
    /// Twelve semitones double the pitch: note 0 gives 261.63 hertz, 12 gives 523.26 and 9 gives
    /// about 440.
    /// </summary>
    public static float Hertz(float note) => 261.63f * MathF.Pow(2, note / 12);

    public static Recipe Hiss(float from, float to, float seconds, float decay = 2) => new Tone(Waveform.Noise, from, to, seconds) { Decay = decay };

    public static Recipe Glide(float from, float to, float seconds, Waveform wave = Waveform.Sine) => new Tone(wave, from, to, seconds) { Brightness = 4000 };

    /// <summary>
    /// The pitch falls through the given value: 100 hertz starts at 170 and ends at 50.
    /// </summary>
    public static Recipe Thump(float hertz, float seconds = 0.16f) => new Tone(Waveform.Sine, hertz * 1.7f, hertz * 0.5f, seconds) { Decay = 3 };

    public static Recipe Click(float hertz) => Hiss(hertz * 2, hertz, 0.03f, 4) + Glide(hertz, hertz * 0.8f, 0.025f, Waveform.Triangle) * 0.5f;

    /// <summary>
    /// The partials are not whole multiples of the base, which makes the ring metallic. Higher ones
    /// are quieter, the one at 2.09 having a gain of about 0.19.
    /// </summary>
    public static Recipe Clank(float hertz, float seconds = 0.25f) => Click(hertz * 2) + new Recipe(
        new[] { 1, 1.47f, 2.09f, 2.76f }.Select(partial => new Tone(Waveform.Sine, hertz * partial, hertz * partial, seconds, 0.4f / partial) { Decay = 5 }));

    /// <summary>A crack, a body and a tail.</summary>
    public static Recipe Shot(float bodyHertz, float crackHertz, float seconds) =>
        Hiss(crackHertz * 1.6f, crackHertz, 0.035f) + Thump(bodyHertz, seconds * 0.6f) + Hiss(crackHertz, bodyHertz * 2, seconds, 4) * 0.8f;

    /// <summary>
    /// The short hiss is the crack, the long one sinks to the base pitch, and the thump ends after
    /// 0.6 of the length.
    /// </summary>
    public static Recipe Boom(float seconds, float hertz = 70) =>
        Hiss(2600, 500, 0.12f) * 0.8f + Hiss(900, hertz, seconds, 3) + Thump(hertz, seconds * 0.6f) * 1.2f;

    /// <summary>
    /// The level climbs for 0.6 of the length before it fades, so the sound swells instead of
    /// striking.
    /// </summary>
    public static Recipe Whoosh(float from, float to, float seconds) => new Tone(Waveform.Noise, from, to, seconds) { Attack = seconds * 0.6f, Decay = 0.8f };

    /// <summary>
    /// The cast is needed because Tone has no + of its own; with a Recipe on the left, the second
    /// tone converts by itself.
    /// </summary>
    public static Recipe Zap(float from, float to, float seconds) =>
        (Recipe)new Tone(Waveform.Saw, from, to, seconds) { Flutter = 70 } + new Tone(Waveform.Noise, 6000, 2500, seconds, 0.5f) { Flutter = 43 };

    public static Recipe Chime(float every, params float[] notes) => Run(Waveform.Bell, every, 0.45f, 3, notes);

    /// <summary>
    /// A note rings for 1.8 steps, so it overlaps the next one.
    /// </summary>
    public static Recipe Blips(float every, params float[] notes) => Run(Waveform.Triangle, every, every * 1.8f, 1.5f, notes);

    /// <summary>A run of horn notes; the last is held over a fifth and an octave below.</summary>
    public static Recipe Brass(float every, params float[] notes) =>
        Run(Waveform.Saw, every, every * 1.3f, 0.5f, notes[..^1])
        + Run(Waveform.Saw, 0, 0.8f, 1.2f, [notes[^1], notes[^1] - 5, notes[^1] - 12]).At(every * (notes.Length - 1)) * 0.6f;

    public static Recipe Coin(float note) => Run(Waveform.Bell, 0.045f, 0.16f, 3, [note, note + 5]);

    /// <summary>
    /// Steps of 5 modulo 12 scatter the notes: 31, 36, 41, 34, 39 and so on. All twelve semitones
    /// come up before one repeats.
    /// </summary>
    public static Recipe Sparkle(int count) =>
        Run(Waveform.Sine, 0.045f, 0.2f, 3, [.. Enumerable.Range(0, count).Select(i => 31f + i * 5 % 12)]) * 0.35f;

    /// <summary>A steady hum, for loops.</summary>
    public static Recipe Hum(float hertz, float flutter, float brightness = 700) =>
        new Tone(Waveform.Saw, hertz, hertz, LoopSeconds + Seam) { Attack = Seam, Decay = 0, Flutter = flutter, Brightness = brightness };

    /// <summary>A steady rush of air, for loops.</summary>
    public static Recipe Rush(float hertz, float flutter = 0) =>
        new Tone(Waveform.Noise, hertz, hertz, LoopSeconds + Seam) { Attack = Seam, Decay = 0, Flutter = flutter };

    /// <summary>A sound repeated evenly through a loop.</summary>
    public static Recipe Pulse(Recipe beat, int times) => beat.Repeat(times, LoopSeconds / times);

    /// <summary>
    /// Note i starts at i * every, so an interval of 0 sounds the notes together as a chord. Saw is
    /// given a lower cut-off to dull its strong overtones.
    /// </summary>
    private static Recipe Run(Waveform wave, float every, float ring, float decay, float[] notes) => new(notes.Select((note, i) =>
        new Tone(wave, Hertz(note), Hertz(note), ring) { Start = i * every, Decay = decay, Brightness = wave == Waveform.Saw ? 2200 : 9000 }));
}
