namespace Quorvex.Game.Framework.Startup;

/// <summary>What must outlive a reload of the loading scene. The first one of the process stays; later ones destroy themselves.</summary>
public sealed class GlobalData : Component
{
    private const string SessionCountKey = "SessionCount";

    public bool IsEventLevelActivated;
    public bool LiberationInProgress;

    /// <summary>Cleared by the first start command of the process.</summary>
    public bool FirstInit = true;

    /// <summary>The player declined the revive; the next start command answers with an offer.</summary>
    public bool IsDiedInGame;

    /// <summary>How often the program has been launched.</summary>
    public int SessionCount;

    /// <summary>Power-up offers skipped in a row.</summary>
    public int PowerUpsSkiped;

    public static GlobalData I { get; private set; } = null!;

    public required StatesData StatesData { get; init; }

    public void Init()
    {
        if (I.Exists())
        {
            Node.Destroy();
            return;
        }

        I = this;
        SceneLoader.Persistent.Add(Node);
    }

    public void UpdateSession()
    {
        SessionCount = Preferences.GetInt(SessionCountKey) + 1;
        Preferences.Set(SessionCountKey, SessionCount);
    }
}
