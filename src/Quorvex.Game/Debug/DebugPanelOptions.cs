using System.ComponentModel;

namespace Quorvex.Game.Debug;

/// <summary>The values and actions of the debug options panel. Start-up reads the forced levels table from here.</summary>
public sealed partial class DebugPanelOptions : INotifyPropertyChanged
{
    private const string LevelConfigInfo = "Level Config Info";

    public event PropertyChangedEventHandler? PropertyChanged;

    public static DebugPanelOptions Current { get; } = new();

    /// <summary>Forcing another table also asks for a fresh save, because the saved progress belongs to the old one.</summary>
    [Category(LevelConfigInfo)]
    public int LevelConfigNum
    {
        get => ForcedLevelPreset.Number;
        set
        {
            ForcedLevelPreset.Number = value;
            PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(nameof(LevelConfigId)));
            PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(nameof(LevelConfigNum)));
            ResetSaves = true;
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
}
