/*
 * Turns a short score into one Recipe of sixteen bars. Arrange lays an accompaniment under each
 * bar, then adds the melody, its echo and a second voice. Accompany builds a bar from pad, drums,
 * bass and arpeggio, while Line and Pitch turn marks into tones of the chosen scale. Times derive
 * from Eighth, so the tempo stretches the whole tune, and a render of exactly Seconds wraps late
 * tails onto the start.
 */
namespace Quorvex.Content.Sounds.Synthesis;

/// <summary>
/// Pattern sends a value that it doesn't name to the Driving drums, so a new groove needs its own
/// arm there.
/// </summary>
public enum Groove
{
    Calm,
    March,
    Driving,
}

/// <summary>
/// A looping tune of sixteen bars: eight bars of chords and melody, played plainly and then with a second voice.
/// Chords are scale degrees, one per bar. The melody has a character per eighth: a degree 1-9, '-' to hold, '.' to rest.
/// </summary>
public sealed record Song(int Tempo, int Key, bool Minor, Groove Groove, Waveform Lead, string Chords, string Melody)
{
    private const int Bars = 16;
    private const int EighthsPerBar = 8;

    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] MinorScale = [0, 2, 3, 5, 7, 8, 10];
    private static readonly Recipe Kick = Foley.Thump(85, 0.2f) * 0.9f;
    private static readonly Recipe Snare = Foley.Hiss(3200, 1600, 0.15f, 3) * 0.4f + Foley.Thump(210, 0.08f) * 0.3f;
    private static readonly Recipe Hat = Foley.Hiss(7000, 6500, 0.05f, 3) * 0.13f;

    public float Seconds => Bars * EighthsPerBar * Eighth;

    /// <summary>
    /// A beat lasts 60 / Tempo seconds and an eighth is half of it: 0.25 seconds at a tempo of 120.
    /// </summary>
    private float Eighth => 30f / Tempo;

    /// <summary>Per sixteenth for the drums; per eighth for the bass, as steps above the chord's root.</summary>
    private (string Kick, string Snare, string Hat, string Bass) Pattern => Groove switch
    {
        Groove.Calm => ("x.........x.....", "............o...", "..x...x...x...o.", "1--.5-1."),
        Groove.March => ("x.......x.......", "....x..o....x.oo", "x.o.x.o.x.o.x.o.", "1.5.1.5."),
        _ => ("x...x...x...x.o.", "....x.......x..o", "oxxoo.xoo.xoo.xo", "11811581"),
    };

    public Recipe Arrange()
    {
        // Spaces must go first, because Line takes a note's start from its index in the string.
        var tune = Melody.Replace(" ", "");
        var half = Seconds / 2;
        var bars = Enumerable.Range(0, Bars).Select(bar => Accompany(bar).At(bar * EighthsPerBar * Eighth));
        // The first Repeat plays the tune in both halves; the second adds a quiet echo three
        // eighths later. The second voice lies two scale degrees lower and joins at the half.
        return bars.Aggregate((a, b) => a + b)
            + Line(tune, 0, 12, Lead, 0.26f).Repeat(2, half).Repeat(2, 3 * Eighth, 0.22f)
            + Line(tune, -2, 12, Waveform.Triangle, 0.15f).At(half);
    }

    private Recipe Accompany(int bar)
    {
        // Makes the degree zero-based, so chord '1' is root 0. The eight chords come round twice.
        var root = Chords[bar % Chords.Length] - '1';
        // Every eighth bar swaps its last four sixteenths for a drum fill.
        var snare = bar % 8 == 7 ? Pattern.Snare[..12] + "xoxx" : Pattern.Snare;
        // The modulo folds the chord into one octave: root 4 gives degrees 4, 6 and 1 instead of
        // 4, 6 and 8.
        var pad = new Recipe(new[] { 0, 2, 4 }.Select(step => Pitch((root + step) % 7, 0)).Select(hertz =>
            new Tone(Waveform.Saw, hertz, hertz, Eighth * (EighthsPerBar + 0.5f), 0.085f) { Attack = 0.12f, Decay = 0.4f, Brightness = 1100, Vibrato = 4 }));
        // Roots above 3 drop an octave in the bass, 4 becoming -3, which keeps its line from
        // leaping. The arpeggio plays offbeats in the first half and fills every eighth in the
        // second.
        return pad + Drum(Kick, Pattern.Kick) + Drum(Snare, snare) + Drum(Hat, Pattern.Hat)
            + Line(Pattern.Bass, root > 3 ? root - 7 : root, -24, Groove == Groove.Driving ? Waveform.Saw : Waveform.Triangle, 0.42f, 600)
            + Line(bar < Bars / 2 ? ".3.5.3.5" : "13585313", root, 0, Waveform.Bell, 0.08f);
    }

    /// <summary>
    /// Marks are sixteenths: 'x' is a full hit, 'o' half as loud, and '.' an empty recipe that adds
    /// nothing.
    /// </summary>
    private Recipe Drum(Recipe hit, string pattern) =>
        pattern.Select((mark, step) => mark == '.' ? new Recipe([]) : hit.At(step * Eighth / 2) * (mark == 'x' ? 1 : 0.5f)).Aggregate((a, b) => a + b);

    private Recipe Line(string notes, int degreeShift, int semitoneShift, Waveform wave, float gain, float brightness = 2600) =>
        new(notes.Index().Where(note => char.IsDigit(note.Item)).Select(note =>
        {
            // Dashes right after the digit lengthen the note, so "5---" lasts four eighths; a rest
            // or another digit ends it.
            var eighths = 1 + notes.Skip(note.Index + 1).TakeWhile(mark => mark == '-').Count();
            var hertz = Pitch(note.Item - '1' + degreeShift, semitoneShift);
            return new Tone(wave, hertz, hertz, eighths * Eighth * (wave == Waveform.Bell ? 1.8f : 0.95f), gain)
            {
                Start = note.Index * Eighth,
                Attack = 0.008f,
                Decay = wave == Waveform.Bell ? 2 : 0.6f,
                Brightness = brightness,
                Vibrato = eighths > 2 ? 5.5f : 0,
            };
        }));

    private float Pitch(int degree, int semitoneShift)
    {
        // Flooring, unlike truncation, also serves negative degrees: -3 gives octave -1 and scale
        // index 4. Degree 8 gives octave 1 and index 1.
        var octave = Scalar.Floor(degree / 7f);
        return Foley.Hertz(Key + (Minor ? MinorScale : MajorScale)[degree - octave * 7] + octave * 12 + semitoneShift);
    }
}
