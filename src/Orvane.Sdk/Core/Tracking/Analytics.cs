/*
 * Turns the game's calls into analytics events and keeps the level and tutorial records these
 * events draw on. A call typically updates the current record in Database, saves it and sends the
 * event through AnalyticsEventTracker. LevelStarted and TutorialStepStarted choose the current
 * level and step, and the later failed and completed calls apply to that choice, so the start must
 * come first. Ads works on the same Database and therefore reports the same level.
 */
using OrvaneGames.OrvaneTessel.Internal.Analytics;

namespace OrvaneGames.OrvaneTessel;

/// <summary>The game's way to report what the player does. Main thread only.</summary>
public static class Analytics
{
    public static AdsAnalytics Ads => field ??= new AdsAnalytics(Database);

    public static int CurrentLevelId => Database.CurrentLevelId;

    /// <summary>
    /// Opened on first use and then kept, so the quit handler in OpenDatabase is added once.
    /// Nothing locks this, which is one reason for staying on the main thread.
    /// </summary>
    internal static AnalyticsDatabase Database => field ??= OpenDatabase();

    private static ILogger Logger => LoggerFactory.Create(typeof(Analytics));

    public static EventId DesignEvent(string eventName, params string[] designDimensions) =>
        Track(new DesignEvent(eventName, 0, designDimensions));

    /// <returns>Null when the amount is negative, which is refused.</returns>
    public static EventId? ResourceFlowEvent(
        ResourceFlowType flowType, string currency, float flowAmount, float finalAmount, string? itemType, string? itemId,
        ResourceFlowReason reason, EventId? triggeringEventId = null)
    {
        // Zero is accepted. NaN fails this comparison and is refused like a negative amount.
        if (flowAmount >= 0)
            return Track(
                new ResourceFlow(flowType, currency, flowAmount, finalAmount, itemType, itemId, reason, triggeringEventId?.ToString()));

        Logger.LogError(
            "flowAmount cannot be negative. "
            + "If you want to track subtraction transaction, please use ResourceFlowType.Sink with absolute flowAmount.");
        return null;
    }

    public static void ItemObtained(string itemId, int itemLevel, ItemFlowReason reason, EventId? triggeringEventId = null) =>
        Track(new ItemObtained(itemId, itemLevel, reason, triggeringEventId?.ToString()));

    public static void LevelStarted(int levelId)
    {
        // Must come first, because CurrentLevel looks up the record by this id and creates it if
        // there is none.
        Database.CurrentLevelId = levelId;
        var level = Database.CurrentLevel();
        // Attempts count up until a win and then begin again: start, fail, start gives 2, and the
        // first start after a win gives 1.
        level.Attempts = level.Won ? 1 : level.Attempts + 1;
        level.Won = false;
        // Each attempt restarts the clock, so the duration of the first completion covers the
        // winning attempt alone.
        level.StartTime = Database.TotalGameplaySeconds;
        Database.Save();
        Track(new LevelStarted(levelId, level.Attempts));
    }

    public static void LevelFailed(string reason = "", float? percentCompleted = null)
    {
        // An odd value is only logged; the event still carries it unchanged. Null passes without a
        // warning.
        if (percentCompleted is < 0 or > 1)
            Logger.LogWarning("percentCompleted value is out of range (0-1). Please correct this value.");
        Track(new LevelFailed(CurrentLevelId, reason, percentCompleted));
    }

    public static EventId LevelCompleted()
    {
        var id = Track(new LevelCompleted(CurrentLevelId));
        AttributionEventCounter.IncrementValue(AttributionCounter.LevelsCompleted);

        var level = Database.CurrentLevel();
        level.Won = true;
        // EndTime is set by the first win and kept, so it tells a first completion from a repeat
        // even after LevelStarted has cleared Won.
        if (level.EndTime is null)
        {
            level.EndTime = Database.TotalGameplaySeconds;
            // A level completed without a start has no attempts yet and is reported with 1, and
            // with a duration of 0.
            level.Attempts = Math.Max(1, level.Attempts);
            Database.Save();
            Track(new LevelFirstCompletion(CurrentLevelId, level.Duration, level.Attempts));
        }
        else
        {
            // The first win leaves this at 0 and the second makes it 1: the wins before the latest
            // one.
            level.PreviousWins++;
            Database.Save();
        }

        return id;
    }

    /// <returns>Null when the step has been started before.</returns>
    public static EventId? TutorialStepStarted(string step)
    {
        Database.CurrentTutorialStep = step;
        // Read before the next line fills StartTime in. A repeated start keeps the first time but
        // still makes the step current.
        var isFirstStart = Database.CurrentStep().StartTime is null;
        Database.CurrentStep().StartTime ??= Database.TotalGameplaySeconds;
        Database.Save();
        return isFirstStart ? Track(new TutorialStepStarted(step)) : null;
    }

    /// <inheritdoc cref="TutorialStepStarted(string)"/>
    public static EventId? TutorialStepStarted(int step) => TutorialStepStarted($"{step}");

    /// <summary>
    /// Changes no record, so the step can still be completed later.
    /// </summary>
    public static void TutorialStepFailed() => Track(new TutorialStepFailed(Database.CurrentTutorialStep));

    /// <returns>Null when the current step has been completed before.</returns>
    public static EventId? TutorialStepCompleted()
    {
        var step = Database.CurrentStep();
        if (step.EndTime is not null)
            return null;

        // Set before the event is built, because Duration is EndTime minus StartTime: 30 to 42.5
        // gives 12.5, and a step without a start gives 0.
        step.EndTime = Database.TotalGameplaySeconds;
        Database.Save();
        return Track(new TutorialStepCompleted(Database.CurrentTutorialStep, step.Duration));
    }

    public static EventId Checkpoint(string checkpointId) => Track(new Checkpoint(checkpointId));

    public static EventId RewardedAdSuggested(string placementName) => Ads.RewardedAdSuggested(placementName);

    /// <summary>
    /// A new dictionary, so adding or removing entries does not touch the database.
    /// </summary>
    public static Dictionary<string, object?> GetUserProperties() => new(Database.UserProperties);

    /// <summary>Always null: no impression ids are kept.</summary>
    public static string? GetCurrentImpressionIdFor(string? placementId) => null;

    private static EventId Track(AnalyticsEvent analyticsEvent) => AnalyticsEventTracker.TrackEvent(analyticsEvent);

    private static AnalyticsDatabase OpenDatabase()
    {
        var database = AnalyticsDatabase.Load();
        // Saves the gameplay clock at quit, including the time since the last event that saved.
        ApplicationEvents.ApplicationQuit += database.Save;
        return database;
    }
}
