using System.ComponentModel;

namespace Quorvex.Game.Debug;

/// <summary>The values and actions of the debug options panel. Start-up reads the forced levels table from here.</summary>
public sealed partial class DebugPanelOptions : INotifyPropertyChanged
{
    private const string LevelConfigInfo = "Level Config Info";

    public event PropertyChangedEventHandler? PropertyChanged;

    public static DebugPanelOptions Current { get; } = new();

    /// <summary>
    /// Forcing another table also asks for a fresh save, because the saved progress belongs to the old one. The panel is told of
    /// every value this changes, so that it shows that the next start empties the save.
    /// </summary>
    [Category(LevelConfigInfo)]
    public int LevelConfigNum
    {
        get => ForcedLevelPreset.Number;
        set
        {
            ForcedLevelPreset.Number = value;
            Changed(nameof(LevelConfigId));
            Changed(nameof(LevelConfigNum));
            ResetSaves = true;
            Changed(nameof(ResetSaves));
        }
    }

    [Category(LevelConfigInfo)]
    public string LevelConfigId => ForcedLevelPreset.IdAt(LevelConfigNum) ?? Kelm.LEVELS_CONFIG_PRESET_ID;

    /// <summary>Makes the next start of the program empty the save first.</summary>
    [Category(LevelConfigInfo)]
    public bool ResetSaves
    {
        get => Preferences.GetInt(nameof(ResetSaves)) > 0;
        set => Preferences.Set(nameof(ResetSaves), value ? 1 : 0);
    }

    private void Changed(string property) => PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(property));
}
