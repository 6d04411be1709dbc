using System.Text;
using Newtonsoft.Json;

namespace Quorvex.Game.Framework.Saving;

/// <summary>
/// The save file. A write never touches it in place, the save before it stays beside it, and a save that cannot be read is set
/// aside rather than overwritten: no crash, full disk or damaged file costs more than the last write.
/// </summary>
public static class SaveSystem
{
    public const string SAVE_EXTENSION = "txt";

    public static string SAVE_FOLDER => App.DataFolder + "/Saves/";

    private static string CurrentPath => GetSavePath(CommonOptions.SAVENAME);

    private static string PreviousPath => GetSavePath(CommonOptions.SAVENAME + ".previous");

    public static string GetSavePath(string fileName) => $"{SAVE_FOLDER}{fileName}.{SAVE_EXTENSION}";

    public static void InitIfNeed() => Directory.CreateDirectory(SAVE_FOLDER);

    /// <summary>Replaces the save with a text. A failure is logged and leaves the old save as it was.</summary>
    public static void Save(string saveString) => Save(pending => pending.Write(Encoding.UTF8.GetBytes(saveString)));

    /// <summary>Replaces the save with a record, written straight into the file. A failure is logged and leaves the old save as it was.</summary>
    public static void Save(SaveInfo record) => Save(pending => SaveJson.Write(record, pending));

    private static void Save(Action<Stream> write, bool keepPrevious = true)
    {
        try
        {
            InitIfNeed();
            var pendingPath = CurrentPath + ".new";
            using (var pending = File.Create(pendingPath))
            {
                write(pending);
                pending.Flush(flushToDisk: true);
            }

            if (keepPrevious && File.Exists(CurrentPath))
                File.Replace(pendingPath, CurrentPath, PreviousPath);
            else
                File.Move(pendingPath, CurrentPath, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"SaveSystem -> The save could not be written: {exception.Message}");
        }
    }

    public static string? Load()
    {
        InitIfNeed();
        return LoadFromFile(CommonOptions.SAVENAME + ".");
    }

    /// <summary>The text of the newest file that matches, or nothing.</summary>
    public static string? LoadFromFile(string fileNameWithDot) =>
        Directory.GetFiles(SAVE_FOLDER, fileNameWithDot + SAVE_EXTENSION).MaxBy(File.GetLastWriteTimeUtc) is { } path
            ? File.ReadAllText(path)
            : null;

    /// <summary>
    /// The saved record; the previous one when that is damaged; nothing when the file is missing, or empty with no previous
    /// save beside it, or when it cannot be read at all. That last is not logged here: the owner of the record reads it too,
    /// through <see cref="TryLoadRecord"/>, and says so once a start.
    /// </summary>
    public static SaveInfo? LoadRecord()
    {
        TryRead(out var record, report: false);
        return record;
    }

    /// <summary>
    /// As <see cref="LoadRecord"/>, but false when the save could not be read at all, as when it is locked or not ours to read.
    /// Such a save may be whole: it is left as it is, for the owner of the record not to write over.
    /// </summary>
    public static bool TryLoadRecord(out SaveInfo? record) => TryRead(out record, report: true);

    private static bool TryRead(out SaveInfo? record, bool report)
    {
        try
        {
            record = ReadRecord();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (report)
                Log.Error($"SaveSystem -> The save could not be read, so it is left as it is and this run is not saved: {exception.Message}");
            record = null;
            return false;
        }
    }

    private static SaveInfo? ReadRecord()
    {
        try
        {
            switch (Load())
            {
                case null:
                    return null;
                case { Length: 0 } when !File.Exists(PreviousPath):
                    // What a reset leaves, and all it leaves: nothing is set aside.
                    Log.Warning("SaveSystem -> The save is empty, so a new game begins.");
                    return null;
                case var text:
                    // The game never writes a save that holds no record, such as blanks, a bare null, or an empty file beside a
                    // previous save, which only a reset removes: one found is damaged.
                    return SaveJson.Read<SaveInfo>(text) ?? throw new JsonSerializationException("The save holds no record.");
            }
        }
        catch (JsonException exception)
        {
            var hasPrevious = File.Exists(PreviousPath);
            Log.Error($"SaveSystem -> The save is unreadable and is kept as {SetAside(keepInPlace: hasPrevious)}: {exception.Message}");
            if (!hasPrevious)
                return null;

            // One replacing move: a start cut short at any point still finds a save, damaged or restored, under the usual name.
            File.Move(PreviousPath, CurrentPath, overwrite: true);
            return ReadRecord();
        }
    }

    public static void DeleteSaves()
    {
        Preferences.Clear();
        SaveEmpty();
    }

    /// <summary>
    /// Empties the save, so that the next start begins a new game. The previous save goes first, or it would be taken back, and
    /// the save is emptied without becoming the previous one: a start after a kill at any point finds either the old game
    /// or a new one, never an empty save beside a previous one, which only damage leaves.
    /// </summary>
    public static void SaveEmpty()
    {
        try
        {
            File.Delete(PreviousPath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"SaveSystem -> The previous save could not be removed, so the save is kept: {exception.Message}");
            return;
        }

        Save(pending => { }, keepPrevious: false);
    }

    /// <summary>Keeps the damaged save under a name of its own, as a copy while the previous save is still to take its place.</summary>
    private static string SetAside(bool keepInPlace)
    {
        var path = Enumerable.Range(1, int.MaxValue)
            .Select(number => GetSavePath($"{CommonOptions.SAVENAME}.unreadable{number}"))
            .First(candidate => !File.Exists(candidate));

        if (keepInPlace && TryCopy(CurrentPath, path))
            return path;

        File.Move(CurrentPath, path, overwrite: true);
        return path;
    }

    /// <summary>A full disk has no room for a copy; a move needs none.</summary>
    private static bool TryCopy(string from, string to)
    {
        try
        {
            File.Copy(from, to);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
