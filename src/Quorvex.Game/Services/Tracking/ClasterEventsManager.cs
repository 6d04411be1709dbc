/*
 * Counts are kept per type in the save record, and a count that lands on a number in AmountsInfos
 * is sent as a design event and an attribution event. The first component to run Init becomes
 * Instance and survives scene changes; a later one destroys its own node and leaves the first
 * untouched. Play time is counted by a coroutine, while days since the first start and the stored
 * quit event wait until the SDK is initialized.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Services.Tracking;

/// <summary>Counts the player's milestones in the save record and reports the round ones. It lives as long as the process.</summary>
public sealed class ClasterEventsManager : Component
{
    private const int SessionEventsSendingAmountStep = 5;
    private const float SessionTimeEventDelay = SessionEventsSendingAmountStep * 60;

    /// <summary>
    /// ProcessClasterEvent indexes this table directly, so each type needs an entry, even an empty
    /// one, or the call throws. An empty list means that the type is counted and saved but not
    /// reported. Session times are in minutes.
    /// </summary>
    private static readonly Dictionary<ClasterEventType, int[]> AmountsInfos = new()
    {
        [ClasterEventType.RV_Watched] = [5, 10, 15, 20, 30, 45, 50],
        [ClasterEventType.IS_Watched] = [5, 10, 15, 20, 25, 30, 47],
        [ClasterEventType.LevelAchieved] = [5, 10, 12, 15, 20, 25, 30, 35],
        [ClasterEventType.Retention] = [1, 2, 7, 14],
        [ClasterEventType.SessionTime] = [5, 10, 20, 30],
        [ClasterEventType.PlayerUpgrade] = [9, 20],
        [ClasterEventType.WeaponUpgrade] = [],
    };

    public static ClasterEventsManager? Instance { get; private set; }

    /// <summary>The current context's.</summary>
    public DataManager DataManager { get; set; } = null!;

    public static string CreateEventString(string id, int amount) => id + amount;

    public static void DispatchEvent(string eventString)
    {
        Debugger.Log("Logging claster event: " + eventString);
        OrvaneTessel.Instance.TrackDesignEvent(eventString);
        OrvaneTessel.Instance.TrackAttributionEvent(eventString);
    }

    public void Init(DataManager dataManager)
    {
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        DataManager = dataManager;
        SceneLoader.Persistent.Add(Node);
        Run(CountPlayTime());
        OrvaneTessel.Instance.WhenInitialized(CatchUpOnRetention);
        if (!string.IsNullOrEmpty(dataManager.SaveInfo.LastAppQuitEventString))
            OrvaneTessel.Instance.WhenInitialized(SendLastAppQuit);
    }

    /// <param name="setAmount">The new count; when negative, the count goes up by one.</param>
    public void ProcessClasterEvent(ClasterEventType type, int setAmount = -1)
    {
        // Just the resulting number is checked, so setting a count from 4 straight to 12 reports
        // 12 where it is listed and skips 5 and 10. Setting the same listed number twice reports
        // it twice.
        var count = setAmount >= 0 ? setAmount : CountOf(type) + 1;
        DataManager.SaveInfo.SavedClasterEvents[type] = count;
        DataManager.CheckAndSaveToFile();

        // Session time is stored in steps of five minutes: a count of 2 becomes 10 and is sent as
        // Session_time_10.
        var amount = type == ClasterEventType.SessionTime ? count * SessionEventsSendingAmountStep : count;
        if (AmountsInfos[type].Contains(amount))
            DispatchEvent(CreateEventString(type.ToDescription(), amount));
    }

    /// <summary>
    /// Nothing is counted, saved or checked against the table here. The underscore is added if
    /// missing, so "boss" and "boss_" with 3 both give boss_3.
    /// </summary>
    public void ProcessCustomClaserEvent(string id, int amount) =>
        DispatchEvent(CreateEventString(id.EndsWith('_') ? id : id + "_", amount));

    private int CountOf(ClasterEventType type)
    {
        var counts = DataManager.SaveInfo.SavedClasterEvents;
        counts.TryAdd(type, 0);
        return counts[type];
    }

    private IEnumerator<Wait> CountPlayTime()
    {
        // The count is of the longest session, so this run must first last as long as that one did.
        if (CountOf(ClasterEventType.SessionTime) is > 0 and var counted)
            yield return Wait.Seconds(counted * SessionTimeEventDelay);

        while (true)
        {
            yield return Wait.RealSeconds(SessionTimeEventDelay);
            ProcessClasterEvent(ClasterEventType.SessionTime);
        }
    }

    private void CatchUpOnRetention()
    {
        var days = (DateManager.Now - DataManager.SaveInfo.FirtStartDate).Days;
        // Going up one day at a time keeps milestones that fell on days without play: from a count
        // of 1 on day 3, day 2 is still reported, and day 3 is counted silently.
        while (CountOf(ClasterEventType.Retention) < days)
            ProcessClasterEvent(ClasterEventType.Retention);
    }

    private void SendLastAppQuit()
    {
        var save = DataManager.SaveInfo;
        Debugger.Log("Logging app quit event: " + save.LastAppQuitEventString);
        OrvaneTessel.Instance.TrackDesignEvent(save.LastAppQuitEventString);
        // Clearing and saving the text keeps the next start from sending the same quit again.
        save.LastAppQuitEventString = "";
        DataManager.CheckAndSaveToFile();
    }
}
