/*
 * Loads the clips of each sound entry that is not music into the entry's own list and hands them
 * to the audio system. GameSound picks from that same list when it plays.
 */
namespace Quorvex.Game.Services.Sounds;

/// <summary>Fills the sound table with its clips at start-up. The clips are kept for the process, so a reload loads none again.</summary>
public sealed class PreloadHelper : Component
{
    public const string AdressablePath = "Assets/Quorvex/Addressables/";

    private static readonly Dictionary<string, AudioClip?> CachedAudioClips = [];

    public required SoundsOptions soundsOptions;

    public static void LoadSound(string path, SoundParameters soundOption)
    {
        // A failed load is cached as null, so it is not tried again, though each call logs it.
        if (!CachedAudioClips.TryGetValue(path, out var clip))
            CachedAudioClips[path] = clip = Assets.Load<AudioClip>(AdressablePath + path);

        if (clip is null)
            Debugger.LogError($"PreloadHelper => No clip found: {path}");
        else if (!soundOption.Clips.Contains(clip))
            soundOption.Clips.Add(clip);
    }

    public void PreloadResourcesIfNeed() => PreloadSounds();

    public void PreloadSounds()
    {
        // Music is left out here; GameSound loads a track's clips when it first plays.
        foreach (var entry in soundsOptions.Sounds.Where(entry => !entry.IsMusic))
        {
            foreach (var path in entry.Paths)
                LoadSound(path, entry);
            entry.Clips.ForEach(Runtime.Current.Audio.Preload);
        }
    }
}
