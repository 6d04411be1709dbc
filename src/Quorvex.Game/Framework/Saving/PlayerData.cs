namespace Quorvex.Game.Framework.Saving;

/// <summary>The level counter that older installations kept in the preferences.</summary>
public static class PlayerData
{
    private const string Key = "CurrentLevel";

    public static int CurrentLevel
    {
        get => Preferences.GetInt(Key, 0);
        set => Preferences.Set(Key, value);
    }
}
