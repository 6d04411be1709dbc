/*
 * Works out what a landmark offers from the save, the config and the current time, with no
 * countdown of its own. Refills and cooldown ends are computed when asked for, and Shortened lets
 * the active traits alter the wait. SaveLiberatedLandmark writes the record from which the
 * cooldown and the next chest are then derived.
 */
namespace Quorvex.Game.Levels.Landmarks;

/// <summary>Knows the landmarks on the map and the one being liberated, and keeps their free attempts, cooldowns and chests.</summary>
public sealed class LandmarksManager
{
    private const float HoursBetweenRefills = 24;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly ChestsManager chestsManager = null!;
    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly StartLandmarkLiberatedEffectSignal startLiberatedEffect = null!;

    /// <summary>Set from the entry until the reward popup has closed.</summary>
    public ILandmark? CurrentLiberatedLandmark { get; set; }

    public List<ILandmark> CurrentLandmarksOnMap { get; } = [];
    public bool IsLiberatingActive => CurrentLiberatedLandmark is not null;

    /// <summary>
    /// Not a plain read: a refill that is due is made first, which changes the save in memory.
    /// </summary>
    public bool IsEnoughFreeAttempts()
    {
        ResetLandmarkFreeAttemptsCountIfNeed();
        return dataManager.SaveInfo.LandmarkFreeAttemptsCount > 0;
    }

    /// <summary>Unspent attempts do not pile up.</summary>
    public void ResetLandmarkFreeAttemptsCountIfNeed()
    {
        var save = dataManager.SaveInfo;
        if ((DateManager.Now - save.LastLandmarkFreeAttemptsResetDate).TotalHours <= Shortened(HoursBetweenRefills))
            return;

        // The next wait counts from this check, not from when the refill fell due: found after 30
        // hours of a 24-hour wait, the next comes due 24 hours later, not 18.
        save.LastLandmarkFreeAttemptsResetDate = DateManager.Now;
        save.LandmarkFreeAttemptsCount = config.LandmarksFreeAttemptsCount;
    }

    /// <summary>
    /// Free comes before hard currency, and tickets before the ad, which is left when nothing else
    /// is enough. Nothing is spent here.
    /// </summary>
    public LandmarkStartType GetLandmarkStartType()
    {
        if (IsEnoughFreeAttempts())
            return LandmarkStartType.Free;
        if (currencyManager.IsEnoughCurrency(CurrencyType.Hard, config.LandmarksEntryHardCost))
            return LandmarkStartType.Paid;

        return currencyManager.TicketsAvaliable(config.TicketPricesData.LandmarkStartTickets) ? LandmarkStartType.RVTicket
            : LandmarkStartType.RV;
    }

    public bool IsLandmarkActive(ILandmark landmark) => GetCooldownEnd(landmark.Info!) is not { } end || DateManager.Now > end;

    /// <summary>Null for a landmark that has never been liberated.</summary>
    public DateTime? GetCooldownEnd(LandmarkInfo info) => FindRecord(info.Id)?.LiberationDate.AddSeconds(Shortened(info.CooldownSeconds));

    public ILandmark? GetClosestActiveLandmark()
    {
        ILandmark? closest = null;
        var closestDistance = 1_000_000f;
        foreach (var landmark in CurrentLandmarksOnMap)
        {
            var distance = commonOptions.PlayerView.Transform.DistanceTo(landmark.Transform);
            // Distance is tested first, so the save is searched only for nearer landmarks. With
            // one resting at 30 and active ones at 40 and 50, the one at 40 is returned.
            if (distance < closestDistance && IsLandmarkActive(landmark))
                (closest, closestDistance) = (landmark, distance);
        }

        return closest;
    }

    /// <summary>The chest of the landmark's next liberation, drawn anew at each call.</summary>
    public ChestConfigInfo? GetLandmarkLiberationChestReward(string landmarkId)
    {
        // Past liberations pick the table, both ends of its range included: after three, a range
        // of 3 to 5 matches and 0 to 2 does not. SaveLiberatedLandmark raises the count, so
        // calling it first can change the table.
        var times = FindRecord(landmarkId)?.TimesLiberated ?? 0;
        var table = config.LandmarksRewardChests
            .FirstOrDefault(reward => reward.Id == landmarkId)?.Chests
            .FirstOrDefault(chests => chests.MinMaxLevelsToObtain.X <= times && times <= chests.MinMaxLevelsToObtain.Y);
        return table is null ? null : chestsManager.GetChestFromRandomLevelReward(table);
    }

    public void ProcessCurrentLandmarkLiberated() => startLiberatedEffect.Dispatch();

    public void SaveLiberatedLandmark(string landmarkId)
    {
        // The new record is the same object that goes into the save's list, so the changes below
        // reach the save.
        if (FindRecord(landmarkId) is not { } record)
            dataManager.SaveInfo.LiberatedLandmarksDatas.Add(record = new SavedLiberatedLandmarksData { LandmarkId = landmarkId });

        record.LiberationDate = DateManager.Now;
        record.TimesLiberated++;
        dataManager.CheckAndSaveToFile(false);
    }

    private SavedLiberatedLandmarksData? FindRecord(string landmarkId) =>
        dataManager.SaveInfo.LiberatedLandmarksDatas.Find(record => record.LandmarkId == landmarkId);

    /// <summary>
    /// Takes hours from the refill and seconds from the cooldown, so the result has to stay in the
    /// unit it was given.
    /// </summary>
    private float Shortened(float waitingTime) =>
        traitsManager.GetSettingsOfActiveTraitsByType<WaitingTimeDecreaserAccountTrait>(waitingTime);
}
