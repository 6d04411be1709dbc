using Newtonsoft.Json;

namespace Quorvex.Game.Services.Notifications;

/// <summary>The desktop's notification service: a stored schedule, of which whatever falls due is shown in the window.</summary>
public sealed class NotificationCenter : Component
{
    private const string ScheduleKey = "scheduled_notifications";

    private readonly List<LocalNotification> scheduled = ReadSchedule();
    private bool wasWaitingAtLaunch;

    /// <summary>Lives as long as the process.</summary>
    public static NotificationCenter Instance =>
        field ??= SceneLoader.Persistent.Add(new Node("NotificationCenter")).Add<NotificationCenter>();

    /// <summary>A window needs no permission to show its own messages.</summary>
    public NotificationPermission Permission { get; set; } = NotificationPermission.Allowed;

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    /// <summary>Replaces a notification of the same id.</summary>
    public void Send(LocalNotification notification)
    {
        scheduled.RemoveAll(other => other.Id == notification.Id);
        scheduled.Add(notification);
        WriteSchedule();
    }

    public void Cancel(int id)
    {
        scheduled.RemoveAll(notification => notification.Id == id);
        WriteSchedule();
    }

    /// <summary>
    /// True once, when the game was started with a notification waiting: the nearest a desktop has to being opened from one.
    /// </summary>
    public bool TakeOpenedFromNotification() => Interlocked.Exchange(ref wasWaitingAtLaunch, false);

    protected override void OnCreated()
    {
        wasWaitingAtLaunch = DeliverDue();
        Run(WatchSchedule());
    }

    private IEnumerator<Wait> WatchSchedule()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            DeliverDue();
        }
    }

    /// <summary>Of several that are due, only the latest is shown.</summary>
    private bool DeliverDue()
    {
        if (scheduled.FindLast(IsDue) is not { } latest)
            return false;

        scheduled.RemoveAll(IsDue);
        WriteSchedule();
        if (latest.Channel.Importance != NotificationImportance.None)
            Assets.Require<Template>(NotificationToast.TemplatePath).Instantiate<NotificationToast>(Node).Show(latest);
        return true;
    }

    private static bool IsDue(LocalNotification notification) => notification.FireTime <= Time.LocalNow;

    private void WriteSchedule() => Preferences.Set(ScheduleKey, JsonConvert.SerializeObject(scheduled));

    private static List<LocalNotification> ReadSchedule()
    {
        try
        {
            return JsonConvert.DeserializeObject<List<LocalNotification>>(Preferences.GetString(ScheduleKey)) ?? [];
        }
        catch (JsonException exception)
        {
            Log.Warning("The notification schedule cannot be read, and is dropped: " + exception.Message);
            return [];
        }
    }
}
