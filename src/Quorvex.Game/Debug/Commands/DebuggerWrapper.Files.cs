using Newtonsoft.Json;

namespace Quorvex.Game.Debug.Commands;

// Saves, backups, log copies and the configuration dump.
public sealed partial class DebuggerWrapper
{
    public static string BackupFileName(int id) => $"Backup{id}.txt";

    public string BackupPath(int id) => folder + BackupFileName(id);

    /// <summary>Empties the save file and starts the game again, which then begins with a new record.</summary>
    public void DeleteSaves()
    {
        dataManager.DeleteSaves();

        // Through the loading scene: only it reads the save file, and the main scene alone would wait for it for ever.
        ReloadGame();
    }

    /// <summary>Keeps the record in use, the combat copy during a fight, under the id. An older backup of that id is replaced.</summary>
    public void SaveBackup(int id)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(BackupPath(id), SaveJson.Write(SaveInfo));
    }

    /// <summary>Puts the backup in place of the default record, in memory only; it reaches the file with the next write.</summary>
    public void LoadBackup(int id)
    {
        var path = BackupPath(id);
        if (!File.Exists(path))
        {
            Debugger.LogError($"DebuggerWrapper -> LoadBackup -> No backup {BackupFileName(id)}");
            return;
        }

        if (ReadSave(File.ReadAllText(path), $"backup {BackupFileName(id)}") is { } record)
            dataManager.LoadBackupSave(record);
    }

    public void CopyBackupToBuffer() => App.Clipboard = SaveJson.Write(dataManager.DefaultSaveInfo);

    /// <summary>Starts the game again on the save held by the clipboard. A text that is no save changes nothing.</summary>
    public void LoadBackupFromBuffer()
    {
        if (ReadSave(App.Clipboard, "clipboard text") is not { } record)
            return;

        dataManager.LoadBackupSave(record);

        // Written before the reload, which would otherwise drop a request made before the saving routine has begun.
        dataManager.CheckAndSaveToFile(ignoreCombat: true);
        dataManager.WriteIfRequested();
        ReloadGame();
    }

    public void CopyLogs() => copyLogsSignal.Dispatch();

    public void CopyLogsWithStackTrace() => copyLogsWithStackTraceSignal.Dispatch();

    /// <summary>Writes every value the game will use, whatever the log switches say.</summary>
    public void DumpConfigToLog()
    {
        Engine.Common.Log.Info(ConfigDump.Options(remoteConfigOptions));
        Engine.Common.Log.Info(ConfigDump.RemoteVariables());
    }

    /// <summary>The record that the text holds; nothing, with an error line, when it holds none.</summary>
    private static SaveInfo? ReadSave(string text, string source)
    {
        try
        {
            if (text.TrimStart().StartsWith('{') && SaveJson.Read<SaveInfo>(text) is { } record)
                return record;
        }
        catch (JsonException exception)
        {
            Debugger.LogError($"DebuggerWrapper -> The {source} is not a save: {exception.Message}");
            return null;
        }

        Debugger.LogError($"DebuggerWrapper -> The {source} is not a save");
        return null;
    }
}
