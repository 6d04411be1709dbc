namespace Quorvex.Game.Framework.Saving;

// Offers, the special event, missions and notifications.
public sealed partial class DataManager
{
    public void SaveShowingOffer(SavedOfferData data) => Change(save => PutLast(save.ShowingOffers, data));

    /// <summary>
    /// The first progress recorded for an offer also starts its showing time and brings up its button. In a fight the place in
    /// the chain goes into the file's record too, as the items of the steps taken do: a lost fight would otherwise hand the same
    /// steps out again, and leave a bought step to be bought again.
    /// </summary>
    public void SaveEndlessOfferProgress(string id, int progress)
    {
        var begun = SaveInfo.SavedEndlessOffers.Find(offer => offer.OfferId == id);
        var (now, end) = (DateManager.Now, begun?.EndDate ?? EndlessOfferEnd(id));
        ChangeBoth(save =>
        {
            if (save.SavedEndlessOffers.Find(offer => offer.OfferId == id) is { } saved)
            {
                saved.Progress = progress;
                return;
            }

            save.SavedEndlessOffers.Add(new SavedEndlessOffer(id, progress, end));
            PutLast(save.ShowingOffers, new SavedOfferData { Id = id, IsUnlockable = true, StartDate = now, EndDate = end });
        });

        if (begun is null)
            showEndlessOfferButton.Dispatch(id);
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

    /// <summary>Puts a showing offer at the end, in the place of any with its id.</summary>
    private static void PutLast(List<SavedOfferData> showing, SavedOfferData data)
    {
        showing.RemoveAll(offer => offer.Id == data.Id);
        showing.Add(data);
    }

    /// <summary>When an endless offer that starts now ends: after its showing time, or never without one.</summary>
    private DateTime EndlessOfferEnd(string id) =>
        config.EndlessOffers.Find(offer => offer.Id == id)?.ShowingSeconds is > 0 and var seconds ? DateManager.Now.AddSeconds(seconds) : DateTime.MaxValue;
}
