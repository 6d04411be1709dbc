/*
 * Replaces the whole series of reminders each time a daily bonus is planned. Init waits for the
 * permission to be settled, reports a launch from a notification, schedules a first series and
 * only then listens for the two signals. Each round cancels the old series and starts a coroutine
 * that sends the new one step by step. The ids and times gather in two lists, which go to the save
 * record only when the series is complete, so cancelling has to look at both places.
 */
namespace Quorvex.Game.Services.Notifications;

/// <summary>Keeps a series of reminders scheduled, from some hours after the next daily reward becomes ready.</summary>
public sealed class NotificationsManager
{
    public const string SmallIcon = "icon_small";
    public const string LargeIcon = "icon_large";

    private const string TermsFolder = "Notifications/";
    private const string TitleKey = "notification_title";
    private const string TextKey = "notification_text";
    private const string ChannelId = "qvx_channel";
    private const string Emoji = "🚁";
    private const float SecondsBetweenSends = 0.1f;

    /// <summary>
    /// Runs in step with times: the same index is the same notification. Holds what the current
    /// series has sent so far.
    /// </summary>
    private readonly List<object> ids = [];
    private readonly List<DateTime> times = [];

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly PlannedDailyLoginSignal dailyLoginPlanned = null!;
    [Inject] private readonly PlannedDailyLoginManuallySignal dailyLoginPlannedManually = null!;

    private Routine? scheduling;

    // Set by the debug panel for the next series that is scheduled; 0 leaves the configured times.
    private int notificationMinutesOverride;
    private int notificationIntervalMinutesOverride;

    private static NotificationCenter Device => NotificationCenter.Instance;

    public void Init()
    {
        if (config.EnableDailyLoginReward)
            executor.StartCoroutine(StartWhenPermitted());
    }

    public void ProcessDailyLoginBonusPlanned()
    {
        CancelNotifications();
        ScheduleNotifications();
    }

    /// <summary>
    /// Both values hold for the next series that is scheduled, which may be a later one when no bonus is planned yet; below 1, the
    /// configured ones are used.
    /// </summary>
    public void ProcessDailyLoginBonusPlannedManually(int notificationMinutes, int notificationIntervalMinutes)
    {
        (notificationMinutesOverride, notificationIntervalMinutesOverride) = (notificationMinutes, notificationIntervalMinutes);
        ProcessDailyLoginBonusPlanned();
    }

    private IEnumerator<Wait> StartWhenPermitted()
    {
        while (Device.Permission == NotificationPermission.RequestPending)
            yield return Wait.Frame;

        // A permission not yet asked for counts as allowed. On any other answer the coroutine ends
        // before the listeners are added, so later signals schedule nothing.
        if (Device.Permission is not (NotificationPermission.NotRequested or NotificationPermission.Allowed))
        {
            Log.Info("Notifications are not permitted");
            yield break;
        }

        // Must come before the scheduling below, which clears the saved times that this check
        // counts.
        CheckLaunchViaNotification();
        ProcessDailyLoginBonusPlanned();
        dailyLoginPlanned.AddListener(ProcessDailyLoginBonusPlanned);
        dailyLoginPlannedManually.AddListener(ProcessDailyLoginBonusPlannedManually);
    }

    private void CheckLaunchViaNotification()
    {
        var now = DateManager.Now;
        // Counts the reminders that were already due, relying on the times being saved in rising
        // order. With 10:00, 12:00 and 14:00 saved and now 13:00, the count is 2.
        if (Device.TakeOpenedFromNotification())
            eventsManager.LogLaunchViaNotification(now, dataManager.SaveInfo.NotificationTimes.TakeWhile(time => time <= now).Count());
    }

    private void CancelNotifications()
    {
        // A series that is still being sent is not in the save record yet.
        scheduling?.Stop();
        var save = dataManager.SaveInfo;
        // After a complete series an id is in both lists, and the second Cancel finds nothing to
        // remove. Convert is used because the ids are stored as objects: a cast would accept only
        // a boxed int, while JSON readers often box whole numbers as long.
        foreach (var id in save.NotificationIds.Concat(ids))
            Device.Cancel(Convert.ToInt32(id));

        ids.Clear();
        times.Clear();
        save.NotificationIds.Clear();
        save.NotificationTimes.Clear();
        dataManager.SaveAll();
    }

    private void ScheduleNotifications()
    {
        // With no bonus planned, or one already past, the method leaves before the overrides are
        // reset, so they wait for the next series. The old series has been cancelled by then.
        if (dataManager.SaveInfo.SavedLoginBonusData?.NextTimeToGetDailyBonus is not { } nextBonus || nextBonus < DateManager.Now)
        {
            Log.Info("Notifications are not scheduled");
            return;
        }

        // Each override is judged on its own. An interval of 30 gives half an hour, while 0 gives
        // the configured days, whatever the delay is.
        var interval = notificationIntervalMinutesOverride >= 1
            ? TimeSpan.FromMinutes(notificationIntervalMinutesOverride)
            : TimeSpan.FromDays(config.NotificationPeriodDays);
        var delay = notificationMinutesOverride >= 1
            ? TimeSpan.FromMinutes(notificationMinutesOverride)
            : TimeSpan.FromHours(config.NotificationDelayAfterDailyBonusHours);
        (notificationMinutesOverride, notificationIntervalMinutesOverride) = (0, 0);
        // A bonus at 08:00 with a delay of 120 minutes puts the first reminder at 10:00.
        scheduling = executor.StartCoroutine(SendSeries(nextBonus + delay, interval));
    }

    private IEnumerator<Wait> SendSeries(DateTime fireTime, TimeSpan interval)
    {
        var channel = new NotificationChannel(
            ChannelId, ChannelId, ChannelId, commonOptions.NotificationPriority, commonOptions.EnableNotificationVibration);
        var title = $"{Emoji} {Localization.Translate(TermsFolder + TitleKey)}";
        var text = Localization.Translate(TermsFolder + TextKey);

        // Ids start at 0 in every series. With a first time of 10:00, an interval of one day and
        // an amount of 3, ids 0, 1 and 2 fire at 10:00 on three successive days.
        for (var id = 0; id < config.NotificationsAmount; id++, fireTime += interval)
        {
            ScheduleNotification(new LocalNotification(id, channel, title, text, SmallIcon, LargeIcon, fireTime));
            yield return Wait.RealSeconds(SecondsBetweenSends);
        }

        // Copies are handed over, so that clearing or refilling the working lists does not alter
        // the saved ones.
        dataManager.SetNotificationsData([.. ids], [.. times]);
    }

    private void ScheduleNotification(LocalNotification notification)
    {
        Device.Send(notification);
        ids.Add(notification.Id);
        times.Add(notification.FireTime);
        Log.Info($"Notification {notification.Id} scheduled at: {notification.FireTime}");
    }
}
