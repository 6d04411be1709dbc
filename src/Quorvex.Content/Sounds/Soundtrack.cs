/*
 * Holds the scores as data: a sound type, a genre and a Song for each track. SoundsContent turns
 * them into looping clips, taking the length from Song.Seconds and the samples from Arrange and
 * Render. Nothing is synthesised when the table is built.
 */
namespace Quorvex.Content.Sounds;

/// <summary>The music: calm between fights, driving during them.</summary>
public static class Soundtrack
{
    /// <summary>
    /// The numbers are tempo in beats per minute and key in semitones from middle C. Chords need
    /// eight digits from 1 to 7, and the melody eight groups of eight marks. A missing mark would
    /// shift the notes after it, since the spaces are only for reading and are stripped. At 120
    /// beats per minute a track would last 128 eighths of 0.25 seconds, or 32 seconds.
    /// </summary>
    public static readonly IReadOnlyList<(SoundType Type, SoundGenre Genre, Song Song)> Tracks =
    [
        (SoundType.MusicAttack1, SoundGenre.AttackMusic, new(126, -3, Minor: true, Groove.Driving, Waveform.Saw, "11671145",
            "1.135-3. 5.58-753 6--5-3-1 2--4-7-- 1.135-3. 5.58-989 8--6-4-6 5---7-5.")),
        (SoundType.MusicAttack2, SoundGenre.AttackMusic, new(128, 2, Minor: true, Groove.Driving, Waveform.Square, "16371675",
            "5-5.3451 3-3.1236 5-7-5-3- 4--2--7. 5-5.3458 8-6.3-68 9-7-4-7- 5---2345")),
        (SoundType.MusicAttack3, SoundGenre.AttackMusic, new(122, -5, Minor: true, Groove.Driving, Waveform.Saw, "14167655",
            "8--5--35 6--4--8- 5-31-35- 6---8--- 7--4--79 8--6--36 5-7-9-7- 5--.5.5.")),
        (SoundType.MusicNoAttack1, SoundGenre.NoAttackMusic, new(96, 0, Minor: false, Groove.Calm, Waveform.Bell, "15641451",
            "3--5--8- 7--5---. 6--8--3- 4--6---. 5--3--13 4--6--8- 7-5-2-4- 3---1--.")),
        (SoundType.MusicNoAttack2, SoundGenre.NoAttackMusic, new(90, -5, Minor: false, Groove.Calm, Waveform.Triangle, "13462451",
            "5---8-5- 7---5-3- 4-6-8-6- 6---3--. 2-4-6-9- 8---6-4- 5--7--9- 8------.")),
        (SoundType.MusicMenu1, SoundGenre.MenuMusic, new(112, -2, Minor: false, Groove.March, Waveform.Saw, "11451451",
            "1-.13-5- 8--5-35- 6-.68-6- 5---2--. 3-.35-8- 8--6-46- 5-7-9-7- 8---1--.")),
        (SoundType.MusicMenu2, SoundGenre.MenuMusic, new(104, -7, Minor: false, Groove.March, Waveform.Square, "16251645",
            "5-3-5-8- 8-6-3--. 4-2-4-6- 7-5-2--. 3458-5-3 3-6-8-6- 4-6-8-9- 7---5--.")),

        // The shop's tune belongs to no playlist: it is switched on and off by itself.
        (SoundType.MusicShop, SoundGenre.Default, new(116, 3, Minor: false, Groove.March, Waveform.Bell, "16251625",
            "5.3.58.5 6.8.6-3. 4.6.24.6 5.7.9-.. 8.5.35.8 8.6.3-6. 6.4.26.4 2.5.7-..")),
    ];
}
