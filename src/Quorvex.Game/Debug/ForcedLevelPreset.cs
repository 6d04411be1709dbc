namespace Quorvex.Game.Debug;

/// <summary>The levels table that a tester has put in place of the remote choice. Both debug panels set it.</summary>
internal static class ForcedLevelPreset
{
    /// <summary>Its position among the level presets; below 0 when none is forced.</summary>
    public static int Number
    {
        get => NumberOf(Preferences.GetString(Debugger.LevelConfigIdKey));
        set
        {
            if (IdAt(value) is { } id)
                Preferences.Set(Debugger.LevelConfigIdKey, id);
            else
                Preferences.Remove(Debugger.LevelConfigIdKey);
        }
    }

    public static int NumberOf(string id) => GameInitializer.LevelPresets.FindIndex(preset => preset.Id == id);

    /// <summary>Beyond the last preset, the last; below 0, nothing.</summary>
    public static string? IdAt(int number) =>
        GameInitializer.LevelPresets.ElementAtOrDefault(Math.Min(number, GameInitializer.LevelPresets.Count - 1))?.Id;
}
