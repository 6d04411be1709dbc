namespace Quorvex.Game.Framework.Saving;

// Offers, the special event, missions and notifications.
public sealed partial class DataManager
{
    public void SaveShowingOffer(SavedOfferData data) => Change(save =>
    {
        save.ShowingOffers.RemoveAll(offer => offer.Id == data.Id);
        save.ShowingOffers.Add(data);
    });

    /// <summary>The first progress recorded for an offer also starts its showing time and brings up its button.</summary>
    public void SaveEndlessOfferProgress(string id, int progress)
    {
        if (SaveInfo.SavedEndlessOffers.Find(offer => offer.OfferId == id) is { } saved)
            saved.Progress = progress;
        else
            BeginEndlessOffer(id, progress);

        RequestWrite();
    }

    public void SaveWathchedRewarded(string id, int amount) =>
        ChangeAndWrite(save => Put(save.SavedRewardedAttempts, new(id, amount), attempt => attempt.OfferId));

    public void SaveEventItems(string id, int amount) => Change(save => Put(save.SavedEventItems, new(id, amount), item => item.Id));

    public int GetSavedEventItemAmount(string id) => SaveInfo.SavedEventItems.Find(item => item.Id == id)?.Amount ?? 0;

    public void IncrementEventLevelsFinished()
    {
        SaveInfo.TotalEventLevelsFinished++;
        SaveAll();
    }

    public void IncrementEventLevelsEntered()
    {
        SaveInfo.EventLevelEntriesSinceGameLaunch++;
        SaveAll();
    }

    public void ProcessFirstInit()
    {
        SaveInfo.EventLevelEntriesSinceGameLaunch = 0;
        SaveAll();
    }

    public void SetNotificationsData(List<object> ids, List<DateTime> times)
    {
        SaveInfo.NotificationIds = ids;
        SaveInfo.NotificationTimes = times;
        SaveAll();
    }

    public void SaveLastGameTime() => ChangeAndWrite(save => save.LastGameDate = DateManager.Now);

    /// <summary>Makes both records share the missions that count watched ads, so that a lost fight does not take an ad back.</summary>
    public void SaveAllWatchingRVMissions()
    {
        if (!IsCombat)
            return;

        ShareAdMissions(SaveInfo.DailyMissions, DefaultSaveInfo.DailyMissions);
        ShareAdMissions(SaveInfo.WeeklyMissions, DefaultSaveInfo.WeeklyMissions);
    }

    private static void ShareAdMissions(List<SavedMissionData>? from, List<SavedMissionData>? into)
    {
        if (from is null || into is null)
            return;

        var unused = new Queue<SavedMissionData>(from.Where(CountsAds));
        for (var i = 0; i < into.Count; i++)
        {
            if (CountsAds(into[i]) && unused.TryDequeue(out var mission))
                into[i] = mission;
        }

        static bool CountsAds(SavedMissionData mission) => mission.MissionInfo.Type == MissionType.WatchRewarded;
    }

    /// <summary>Puts an entry in the place of the one with the same id, or at the end.</summary>
    private static void Put<T>(List<T> entries, T entry, Func<T, string> idOf)
    {
        var index = entries.FindIndex(other => idOf(other) == idOf(entry));
        if (index >= 0)
            entries[index] = entry;
        else
            entries.Add(entry);
    }

    private void BeginEndlessOffer(string id, int progress)
    {
        var now = DateManager.Now;
        var seconds = config.EndlessOffers.Find(offer => offer.Id == id)?.ShowingSeconds ?? 0;
        var end = seconds > 0 ? now.AddSeconds(seconds) : DateTime.MaxValue;

        SaveInfo.SavedEndlessOffers.Add(new SavedEndlessOffer(id, progress, end));
        SaveShowingOffer(new SavedOfferData { Id = id, IsUnlockable = true, StartDate = now, EndDate = end });
        showEndlessOfferButton.Dispatch(id);
    }
}
