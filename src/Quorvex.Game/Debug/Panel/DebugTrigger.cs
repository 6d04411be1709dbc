namespace Quorvex.Game.Debug.Panel;

/// <summary>
/// Opens a debug panel on a key, standing in for the tap or shake of a phone. It exists only when the game runs with
/// debugging on. After an error has been logged the request asks for the console, as the trigger's error notifier does.
/// </summary>
public sealed class DebugTrigger : Component
{
    public const Key OpeningKey = Key.F1;

    /// <summary>The environment setting that holds the entry code. Nothing ships in it.</summary>
    public const string EntryCodeSetting = "QUORVEX_DEBUG_CODE";

    private const int LongestCode = 64;

    private static DebugTrigger? current;
    private static bool codeAccepted;

    private string typed = "";
    private volatile bool errorNoticed;

    public static string? EntryCode => Environment.GetEnvironmentVariable(EntryCodeSetting) is { Length: > 0 } code ? code : null;

    /// <summary>
    /// Takes one request. With an entry code set, the code must have been typed first, once a run; then, as for a request
    /// for a tab, the chosen panel opens. A plain request that needs no code opens the options panel.
    /// </summary>
    public static void Request(string? tab, string typedBefore = "")
    {
        if (EntryCode is { } code && !codeAccepted)
        {
            codeAccepted = typedBefore.EndsWith(code, StringComparison.Ordinal);
            if (!codeAccepted)
            {
                Debugger.LogError("DebugTrigger -> Type the entry code, then press the key again");
                return;
            }
        }
        else if (tab is null && EntryCode is null)
        {
            Open(PellmoorDebuggerController.OptionsSceneName, null);
            return;
        }

        Open(Preferences.GetInt(Debugger.OldDebuggerKey) != 0 ? PellmoorDebuggerController.OptionsSceneName : PellmoorDebuggerController.SceneName, tab);
    }

    protected override void OnCreated()
    {
        if (!App.IsDebug || current.Exists())
        {
            Node.Destroy();
            return;
        }

        current = this;
        SceneLoader.Persistent.Add(Node);
        Log.Written += NoticeErrors;
    }

    protected override void OnDestroyed()
    {
        if (current == this)
            Log.Written -= NoticeErrors;
    }

    protected override void OnUpdate()
    {
        typed = (typed + Input.TypedText)[^Math.Min(typed.Length + Input.TypedText.Length, LongestCode)..];
        if (!Input.WasPressed(OpeningKey))
            return;

        var tab = errorNoticed ? DebuggerConstants.Console : null;
        errorNoticed = false;
        Request(tab, typed);
        typed = "";
    }

    private static void Open(string sceneName, string? tab)
    {
        if (SceneLoader.Named(PellmoorDebuggerController.SceneName) is not null || SceneLoader.Named(PellmoorDebuggerController.OptionsSceneName) is not null)
            return;

        PellmoorDebuggerController.RequestedTab = tab;
        SceneLoader.LoadAdditive(sceneName);
    }

    // Called on whichever thread logged.
    private void NoticeErrors(LogEntry entry) => errorNoticed |= entry.Type is LogType.Error or LogType.Exception;
}
