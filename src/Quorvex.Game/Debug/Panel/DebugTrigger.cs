namespace Quorvex.Game.Debug.Panel;

/// <summary>
/// Opens the debug panel on a key, standing in for the tap or shake of a phone. It exists only when the game runs with
/// debugging on. When an entry code is configured, the tester types it before the first opening of the run.
/// </summary>
public sealed class DebugTrigger : Component
{
    public const Key OpeningKey = Key.F1;

    /// <summary>The environment setting that holds the entry code. Nothing ships in it, so no code is asked for by default.</summary>
    public const string EntryCodeSetting = "QUORVEX_DEBUG_CODE";

    private static bool codeAccepted;
    private string typed = "";

    public static string? EntryCode => Environment.GetEnvironmentVariable(EntryCodeSetting) is { Length: > 0 } code ? code : null;

    /// <summary>Opens the game's debug scene, or nothing when it is already open or the options panel was chosen instead.</summary>
    public static void RequestPanel()
    {
        if (Preferences.GetInt(Debugger.OldDebuggerKey) != 0)
        {
            Debugger.LogError("DebugTrigger -> The options panel is chosen; the debug scene stays closed");
            return;
        }

        if (SceneLoader.Named(PellmoorDebuggerController.SceneName) is null)
            SceneLoader.LoadAdditive(PellmoorDebuggerController.SceneName);
    }

    private static DebugTrigger? current;

    protected override void OnCreated()
    {
        if (!App.IsDebug || current.Exists())
        {
            Node.Destroy();
            return;
        }

        current = this;
        SceneLoader.Persistent.Add(Node);
    }

    protected override void OnUpdate()
    {
        typed = (typed + Input.TypedText)[^Math.Min(typed.Length + Input.TypedText.Length, 64)..];
        if (!Input.WasPressed(OpeningKey))
            return;

        if (EntryCode is { } code && !codeAccepted)
        {
            codeAccepted = typed.EndsWith(code, StringComparison.Ordinal);
            typed = "";
            if (!codeAccepted)
            {
                Debugger.LogError("DebugTrigger -> Type the entry code, then press the key again");
                return;
            }
        }

        RequestPanel();
    }
}
