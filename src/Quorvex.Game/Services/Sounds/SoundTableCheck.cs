/*
 * Run makes four passes: types with no entry, types with more than one, clips that are missing,
 * and clips that no entry names. Their findings are lazy queries, so the searching happens while
 * Report loops over them, after it has logged the heading. A mismatch shows up just as an error in
 * the log; the table stays as it is.
 */
namespace Quorvex.Game.Services.Sounds;

/// <summary>Compares a sound table with the sound types and the registered clips, and logs what does not match.</summary>
public static class SoundTableCheck
{
    public static void Run(IReadOnlyList<SoundParameters> table)
    {
        Report("SoundsManager -> Checking for unused types",
            Enum.GetValues<SoundType>().Where(type => type != SoundType.None).Except(table.Select(entry => entry.Type))
                .Select(type => $"SoundsManager -> Can't find sound for type: {type}"));

        Report("SoundsManager -> Checking for duplicates",
            table.Where(entry => table.Count(other => other.Type == entry.Type) > 1)
                .Select(entry => $"SoundsManager -> Found duplicates for type: {entry}"));

        Report("SoundsManager -> Checking for absent sounds", table.SelectMany(AbsentClips));

        // Asset keys carry the prefix and table paths do not, so it is cut off before the
        // comparison. With it left on, no key would match and each clip would be listed as unused.
        Report("SoundsManager -> Checking for unused sounds",
            Assets.Paths<AudioClip>(PreloadHelper.AdressablePath + "Sounds/").Select(key => key[PreloadHelper.AdressablePath.Length..])
                .Except(table.SelectMany(entry => entry.Paths))
                .Select(path => $"SoundsManager -> Sound not used: {path}"));
    }

    private static IEnumerable<string> AbsentClips(SoundParameters entry) => entry.Paths.Length == 0
        ? [$"SoundsManager -> Sound not specified for type: {entry.Type}"]
        : entry.Paths.Select(path => PreloadHelper.AdressablePath + path)
            .Where(key => !Assets.Has<AudioClip>(key))
            .Select(key => $"SoundsManager -> File doesn't exist : {key} for type: {entry.Type}");

    private static void Report(string heading, IEnumerable<string> findings)
    {
        Log.Info(heading);
        foreach (var finding in findings)
            Debugger.LogError(finding);
    }
}
