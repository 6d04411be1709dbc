namespace Quorvex.Game.Levels.Generation.Editor;

/// <summary>
/// The editor's file and generator: loading and writing the layout file, and handing the shown field to the generator. A file
/// that the game could not play is never written: a field without its camp, flag or gate is neither saved nor generated (the
/// generator would stop on it halfway), and the last field of a file is not deleted, since the game reads no file of no fields.
/// </summary>
public sealed partial class LevelGeneratorUI
{
    /// <summary>Set when the file could not be read, so that saving cannot overwrite what is there.</summary>
    public string? LoadProblem { get; private set; }

    private void LoadLevelsFromFile()
    {
        try
        {
            LoadedLevels = LevelLayouts.Parse(File.ReadAllText(FilePath), fileName, allowEmpty: true);
            LoadProblem = null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            LoadedLevels = [];
            LoadProblem = $"\"{FilePath}\" cannot be read, so nothing is saved: {problem.Message}";
            Tell(LoadProblem);
        }
    }

    private void SaveLevelsToFile()
    {
        // Written beside the file and moved over it, so that a failed write leaves the old file whole.
        var written = FilePath + ".saving";
        File.WriteAllText(written, LevelLayouts.Write(LoadedLevels));
        File.Move(written, FilePath, overwrite: true);
    }

    public void SaveCurrentLevel()
    {
        if ((Refusal() ?? Unplayable(CurrentLevel)) is { } refusal)
        {
            Tell(refusal);
            return;
        }

        if (CurrentLevelNum < LoadedLevels.Count)
            LoadedLevels[CurrentLevelNum] = CurrentLevel;
        else
            LoadedLevels.Add(CurrentLevel);

        SaveLevelsToFile();
        Tell($"Saved level {CurrentLevelNum} of {LoadedLevels.Count} to {fileName}.");
    }

    public void DeleteCurrentLevel()
    {
        if (CurrentLevelNum >= LoadedLevels.Count)
        {
            CreateEmptyLevel();
            return;
        }

        var onlyField = LoadedLevels.Count == 1 && ReferenceEquals(LoadedLevels[0], CurrentLevel);
        if ((Refusal() ?? (onlyField ? "The file keeps at least one level: the game reads no file without one." : null)) is { } refusal)
        {
            Tell(refusal);
            return;
        }

        var deleted = CurrentLevelNum;

        // A field changed by adding a row or a column is a new one: nothing stored goes, and the stored one shows again.
        var removed = LoadedLevels.Remove(CurrentLevel);
        SaveLevelsToFile();
        SetAndCreateLevel(CurrentLevelNum);
        Tell(removed ? $"Deleted level {deleted} from {fileName}; {LoadedLevels.Count} remain." : $"Level {deleted} is shown as saved.");
    }

    public void GenerateLevel()
    {
        if (Unplayable(CurrentLevel) is { } refusal)
        {
            Tell(refusal);
            return;
        }

        generator.FieldInfo = (string[,])CurrentLevel.Clone();
        generator.GenerateLevel();
        generator.DisableViews();
        Tell($"Generated level {CurrentLevelNum}.");
        FieldGenerated?.Invoke();
    }

    private string? Refusal() => LoadProblem;

    private string? Unplayable(string[,] field) => LevelLayouts.MissingEssentials(field, generator.TileGroups) is [_, ..] missing
        ? $"Level {CurrentLevelNum} has no {string.Join(", ", missing)}: the game could not play it."
        : null;

    private void Tell(string message)
    {
        Log.Info("Field editor: " + message);
        if (statusText is not null)
            statusText.Text = message;
    }
}
