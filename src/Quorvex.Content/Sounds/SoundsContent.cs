/*
 * Joins the effects and the music into one static list of entries paired with clips, from which
 * both the assets and the options table are made. Register files the clips under paths from
 * PathOf, and CreateOptions writes the same paths into the table, so the two meet by path alone.
 * The samples are rendered by callbacks given to the clips.
 */
namespace Quorvex.Content.Sounds;

/// <summary>Registers the clips and the sound object, and builds the sound table that plays them.</summary>
public sealed class SoundsContent : IContentPack
{
    private const float MusicVolume = 0.2f;
    private const int HearingDistance = 26;

    /// <summary>
    /// Paths are built from the music flag and the type, so a type may appear only once among the
    /// effects and once among the music.
    /// </summary>
    private static readonly List<(SoundParameters Entry, AudioClip Clip)> Sounds = [.. Effects(), .. Music()];

    public static IEnumerable<AudioClip> Clips => Sounds.Select(sound => sound.Clip);

    public static SoundsOptions CreateOptions() => new()
    {
        MaxDistance = HearingDistance,
        Sounds = [.. Sounds.Select(sound => sound.Entry with { Paths = [PathOf(sound.Entry)], Clips = [] })],
    };

    public void Register()
    {
        Assets.AddTemplate(Prefabs.AudioSourceObject.ToDescription(), () =>
            new Node("AudioSource").With(new AudioSource(), out var source).With(new GameSound { Source = source }));

        // The stored path lacks the prefix that is added here; PathOf must stay the common part of
        // both.
        foreach (var (entry, clip) in Sounds)
            Assets.Add(PreloadHelper.AdressablePath + PathOf(entry), () => clip);
    }

    private static string PathOf(SoundParameters entry) => $"Sounds/{(entry.IsMusic ? "Music" : "Effects")}/{entry.Type}";

    private static IEnumerable<(SoundParameters, AudioClip)> Effects()
    {
        // The None type is replaced by each row's own type. The loop style copies this one, so it
        // keeps the pitch range of 0.93 to 1.07.
        var inTheWorld = new SoundParameters { Type = SoundType.None, MinMaxPitch = new Vector2(0.93f, 1.07f) };
        var loop = inTheWorld with { Loopable = true, TrackPosition = true, FadeInSound = true, SoundFadeInTime = 0.1f, Priority = 160 };
        (SoundParameters Style, IEnumerable<(SoundType Type, float Volume, Recipe Recipe)> Rows)[] groups =
            [(inTheWorld, SoundEffects.InTheWorld()), (loop, SoundEffects.Loops()), (Everywhere(SoundType.None, 32), SoundEffects.Signals())];

        // A looping row is rendered at the shared loop length instead of its own, so a tail that
        // runs past it folds onto the start.
        return from kind in groups
               from row in kind.Rows
               let seconds = kind.Style.Loopable ? Foley.LoopSeconds : row.Recipe.Seconds
               select (kind.Style with { Type = row.Type, Volume = row.Volume }, new AudioClip($"{row.Type}", seconds, () => row.Recipe.Render(seconds)));
    }

    private static IEnumerable<(SoundParameters, AudioClip)> Music() => Soundtrack.Tracks.Select(track => (
        Everywhere(track.Type, 0) with { Genre = track.Genre, Loopable = true, Volume = MusicVolume },
        new AudioClip($"{track.Type}", track.Song.Seconds, () => track.Song.Arrange().Render(track.Song.Seconds))));

    /// <summary>
    /// A spatial blend of 0 makes the sound flat, equally loud wherever its source stands.
    /// </summary>
    private static SoundParameters Everywhere(SoundType type, int priority) =>
        new() { Type = type, Priority = priority, IgnorePause = true, OverrideSpatialBlend = true, SpatialBlend = 0 };
}
