namespace Quorvex.Game.Debug;

/// <summary>The categories of the debug panel, in the order of its buttons. Every field but the first names one.</summary>
public static class DebuggerConstants
{
    public const string Ignore = nameof(Ignore);
    public const string CommonActions = nameof(CommonActions);
    public const string LevelActions = nameof(LevelActions);
    public const string AbConfigs = nameof(AbConfigs);
    public const string AdsActions = nameof(AdsActions);
    public const string RandomLevels = nameof(RandomLevels);
    public const string Currencies = nameof(Currencies);
    public const string Inventory = nameof(Inventory);
    public const string Notifs = nameof(Notifs);
    public const string Infos = nameof(Infos);
    public const string Kelm = nameof(Kelm);
    public const string Console = nameof(Console);
    public const string DebugFiles = nameof(DebugFiles);
    public const string Other = nameof(Other);
}
