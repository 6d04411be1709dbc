using System.Globalization;

namespace Quorvex.Game.Framework.Timing;

/// <summary>The game's only source of the date, so that one debug offset moves every timer, offer and daily reward together.</summary>
public sealed class DateManager
{
    private const string FirstDayKey = "FirstDay";
    private const string FirstDayFormat = "MM/dd/yyyy HH:mm:ss";

    /// <summary>
    /// The latest date the clock tells. The offset may be any float of hours, far beyond the calendar's last day, and the clock
    /// stops this far short of that day, so that the spans the game adds to the date (a day, a week, an offer's seconds) still fit.
    /// </summary>
    private static readonly DateTime LatestNow = DateTime.MaxValue.AddYears(-100);

    private static DateTime firstDay;
    private static float addedHoursAmount;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly IAPManager iapManager = null!;

    public static bool ShouldUseAddedHours { get; set; }

    /// <summary>The debug offset. Setting it does not switch it on.</summary>
    public static float AddedHoursAmount
    {
        get => addedHoursAmount;
        set => addedHoursAmount = Math.Clamp(value, 0, float.MaxValue);
    }

    public static DateTime Now => ShouldUseAddedHours ? Shifted(Time.LocalNow, addedHoursAmount) : Time.LocalNow;

    public static DateTime TodayStart => DateTime.SpecifyKind(Now.Date, DateTimeKind.Unspecified);

    /// <summary>Calendar days since the first day on this device; 0 on that day.</summary>
    public static int DaysPlayed => (TodayStart - firstDay.Date).Days;

    public long TicksInSecond => TimeSpan.TicksPerSecond;

    public int SecondsInDay => (int)TimeSpan.SecondsPerDay;

    public DateTime MaxValue => DateTime.MaxValue;

    public DateTime MinValue => DateTime.MinValue;

    public DateTime Tomorrow => TodayStart.AddDays(1);

    public long NowSeconds => Now.Ticks / TicksInSecond;

    public long TodayStartSeconds => TodayStart.Ticks / TicksInSecond;

    public long TomorrowStartSeconds => Tomorrow.Ticks / TicksInSecond;

    public DateTime EventEndDate { get; private set; }

    public void Init()
    {
        var stored = Preferences.GetString(FirstDayKey, "");
        if (!DateTime.TryParseExact(stored, FirstDayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out firstDay))
        {
            firstDay = TodayStart;
            Preferences.Set(FirstDayKey, firstDay.ToString(FirstDayFormat, CultureInfo.InvariantCulture));
        }

        addedHoursAmount = dataManager.SaveInfo.AddedHoursTime;
        ShouldUseAddedHours = dataManager.SaveInfo.ShouldUseAddedHours;
        EventEndDate = ToMidnight(config.EventFinishDate);
        iapManager.UpdateLockedOffers();
    }

    /// <summary>The date moved by the offset, kept within the calendar: a save can hold any offset, negative ones too.</summary>
    private static DateTime Shifted(DateTime local, float hours)
    {
        var ticks = hours * (double)TimeSpan.TicksPerHour;
        var latest = LatestNow.Ticks - local.Ticks;
        var earliest = DateTime.MinValue.Ticks - local.Ticks;
        return local.AddTicks(ticks >= latest ? latest : ticks <= earliest ? earliest : (long)ticks);
    }

    /// <summary>The date can come from the server, and an impossible one must not end the start-up.</summary>
    private static DateTime ToMidnight(SimpleDateTime date)
    {
        try
        {
            return new DateTime(date.Year, date.Month, date.Day);
        }
        catch (ArgumentOutOfRangeException)
        {
            Debugger.LogError($"DateManager -> The event's finish date does not exist: {date}");
            return DateTime.MinValue;
        }
    }
}
