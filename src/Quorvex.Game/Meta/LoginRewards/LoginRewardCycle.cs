using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Meta.LoginRewards;

/// <summary>
/// The rules of the daily login reward: which reward each day of the cycle pays, when the next is due, and which claims
/// bring a chest. The record lives in the file's save; during a fight the fight's copy shares it.
/// </summary>
public sealed class LoginRewardCycle
{
    private const string FlowId = "daily_login";

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly PlannedDailyLoginSignal plannedDailyLogin = null!;

    public SavedLoginBonusData Record
    {
        get
        {
            var record = dataManager.DefaultSaveInfo.SavedLoginBonusData ??= new SavedLoginBonusData();
            dataManager.CombatSaveInfo?.SavedLoginBonusData = record;
            return record;
        }
    }

    /// <summary>
    /// Whether this claim is a chest day: the cycle's chest comes first, when one is configured, and a new cycle is drawn
    /// after the day is paid, whether or not there was a chest to give.
    /// </summary>
    public bool ChestIsDue => Record.IsChestActive && config.InventoryEnabled;

    public string? DueChestId => config.ChestsLoginReward.Count > 0 ? config.ChestsLoginReward[Record.CurentChestInCycle] : null;

    /// <summary>The items of the day that the next claim pays.</summary>
    public List<ItemData> TodaysItems => Record.DailyVariantOfLoginRewardInfo is { Count: > 0 } days
        ? days[Math.Min(Record.DayLoginStrike, days.Count - 1)].ItemsOfCurrentReward
        : [];

    /// <summary>The factors for the current state: the first entry that reaches it, or the last.</summary>
    public MultiplierForLoginRewardItems? CurrentMultiplier() =>
        config.MultiplierForLoginRewardItems.Find(entry => entry.MaxLevelToUseThisMultipliers >= statesManager.CurrentEnemyStateNum)
        ?? config.MultiplierForLoginRewardItems.LastOrDefault();

    /// <summary>Draws the cycle if there is none yet.</summary>
    public void EnsureCycle()
    {
        if (Record.DailyVariantOfLoginRewardInfo.Count == 0)
            CreateDailyLoginRewardInfos();
    }

    /// <summary>Draws a new cycle into the record.</summary>
    public void CreateDailyLoginRewardInfos() => Record.DailyVariantOfLoginRewardInfo = FindAndMultiplyRewardAmount(config.DailyLoginRewardInfos);

    /// <summary>One of each day's reward sets, scaled by the factors for the current state. The configuration is not changed.</summary>
    private List<VariantOfLoginRewardInfo> FindAndMultiplyRewardAmount(List<LoginRewardInfo> days)
    {
        var multiplier = CurrentMultiplier();
        // A day written with no reward sets has nothing to draw: it is skipped rather than stopping the draw, so the days
        // after it move up one and the last drawn day also pays for the day at the end of the cycle.
        return days
            .Where(day => day.VariantOfLoginRewardInfoForThisDay.Count > 0)
            .Select(day => Scaled(day.VariantOfLoginRewardInfoForThisDay[Rng.Rules.Range(0, day.VariantOfLoginRewardInfoForThisDay.Count)], multiplier))
            .ToList();
    }

    /// <summary>
    /// Records the claim of the day's reward and moves to the next day. Returns the items to grant, each times
    /// <paramref name="rewardMultiplier"/>; the caller credits them.
    /// </summary>
    public List<ItemData> ClaimDay(int rewardMultiplier)
    {
        var record = Record;
        var now = DateManager.Now;
        var sinceDue = record.NextTimeToGetDailyBonus == default ? (TimeSpan?)null : now - record.NextTimeToGetDailyBonus;
        record.EveryDayLoginStrike = sinceDue?.TotalDays < 1 ? record.EveryDayLoginStrike + 1 : 1;
        var daysLate = sinceDue is { } late ? (int)late.TotalDays : 0;
        eventsManager.LogDailyLoginRewardGetted(record.DayLoginStrike + 1, record.EveryDayLoginStrike, daysLate, now.Hour);

        record.NextTimeToGetDailyBonus = DateManager.TodayStart.AddDays(1).AddHours(config.HourToGetLoginBonus);
        plannedDailyLogin.Dispatch();

        var items = TodaysItems.ConvertAll(item => new ItemData(item) { Amount = item.Amount * rewardMultiplier });
        record.DayLoginStrike++;
        record.DaysOfGettingRewards++;
        if (record.DayLoginStrike >= config.DailyLoginRewardInfos.Count)
            record.DayLoginStrike = 0;

        if (record.LastTimeOfGettingWeeklyBonus == default)
            record.LastTimeOfGettingWeeklyBonus = DateManager.TodayStart;

        return items;
    }

    /// <summary>Records that the cycle's chest was given.</summary>
    public void ClaimChest()
    {
        var record = Record;
        record.WeekStrike++;
        eventsManager.LogWeeklyLoginRewardGetted(record.WeekStrike, (int)(DateManager.Now - record.LastTimeOfGettingWeeklyBonus).TotalDays);
        record.LastTimeOfGettingWeeklyBonus = DateManager.TodayStart;
        if (record.WeekStrike >= config.ChestsLoginReward.Count)
            record.WeekStrike = 0;
    }

    public static EventFlowInfo Flow => new(CurrencyFlowItemType.LoginReward, FlowId, ResourceFlowReason.Progression);

    private static VariantOfLoginRewardInfo Scaled(VariantOfLoginRewardInfo variant, MultiplierForLoginRewardItems? multiplier) =>
        new(variant.ItemsOfCurrentReward.ConvertAll(item =>
        {
            var factor = multiplier?.ItemsOfCurrentReward.Find(entry => entry.TypeOfRewardToMultiply == item.Type)?.Multiplier;
            return new ItemData(item) { Amount = factor is { } f ? (int)(f * item.Amount) : item.Amount };
        }));
}
