namespace Quorvex.Game.Debug;

/// <summary>
/// The debug switches and the gate through which the game logs. The first one of the process stays; later ones destroy themselves.
/// </summary>
public sealed partial class Debugger : Component
{
    public const string UseAddressablesKey = "USE_ADDRESSABLES";
    public const string IgnoreOrvaneKey = "IGNORE_ORVANE";

    public bool EnableLogs;
    public bool EnableErrors = true;

    /// <summary>The soldier fires only while this is on, so the loading scene turns it on.</summary>
    public bool EnableShooting;

    public bool CampIgnoresHits;
    public bool RecreateTraitsEveryEntry;

    public static Debugger I { get; private set; } = null!;

    /// <summary>Carries out debug commands against the running context.</summary>
    public static DebuggerWrapper? Wrapper { get; set; }

    public static void Log(object? message)
    {
        if (!I.Exists() || I.EnableLogs)
            ForceLog(message);
    }

    public static void ForceLog(object? message) => Engine.Common.Log.Info($"{message}");

    public static void LogError(object? message)
    {
        if (!I.Exists() || I.EnableErrors)
            Engine.Common.Log.Error($"{message}");
    }

    /// <summary>Also names the node or component that the error is about.</summary>
    public static void LogError(object? message, object? context) => LogError(context is null ? message : $"{message} ({context})");

    public static AddressablesDebugState GetAddressablesUsageState() =>
        (AddressablesDebugState)Preferences.GetInt(UseAddressablesKey, (int)AddressablesDebugState.UseByKelmConfig);

    public static bool IsIgnoreOrvane() => Preferences.GetInt(IgnoreOrvaneKey) == 1;

    protected override void OnCreated()
    {
        if (I is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        I = this;
        SceneLoader.Persistent.Add(Node);
    }
}
