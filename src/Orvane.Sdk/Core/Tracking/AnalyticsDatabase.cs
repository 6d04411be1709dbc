namespace OrvaneGames.OrvaneTessel;

/// <summary>What analytics remember about the player between runs.</summary>
public sealed class AnalyticsDatabase
{
    public int CurrentLevelId { get; set; }

    public Dictionary<int, LevelHistory> Levels { get; } = [];

    public string CurrentTutorialStep { get; set; } = "";

    public Dictionary<string, StepHistory> TutorialSteps { get; } = [];

    public Dictionary<string, object?> UserProperties { get; } = [];

    public int RewardedAdsWatched { get; set; }

    public int InterstitialAdsWatched { get; set; }

    /// <summary>Seconds played in the runs before this one.</summary>
    [JsonIgnore]
    private double EarlierGameplaySeconds { get; set; }

    /// <summary>The gameplay clock: foreground time over all runs.</summary>
    public double TotalGameplaySeconds
    {
        get => EarlierGameplaySeconds + Orvane.Sdk.Mediation.GameClock.UnpausedUnscaledTime;
        set => EarlierGameplaySeconds = value;
    }

    private static string FilePath => TargetDirectory.Persistent.ToPath("analytics-database.json");

    /// <summary>A file that cannot be read is started afresh, with a line in the log: nothing in it matters to the game.</summary>
    public static AnalyticsDatabase Load()
    {
        // A missing file is the usual first start.
        if (!IFileSystem.Default.FileExists(FilePath))
            return new AnalyticsDatabase();

        try
        {
            return JsonConvert.DeserializeObject<AnalyticsDatabase>(IFileSystem.Default.ReadTextFile(FilePath)) ?? Unreadable("it holds no record");
        }
        catch (Exception exception) when (exception is FileOperationException or JsonException)
        {
            return Unreadable(exception.Message);
        }

        static AnalyticsDatabase Unreadable(string reason)
        {
            FallbackLogger.Engine.LogWarning($"The analytics file {FilePath} cannot be read and starts afresh: {reason}");
            return new AnalyticsDatabase();
        }
    }

    public void Save() => FallbackLogger.Engine.Guard(() => IFileSystem.Default.WriteTextFile(FilePath, JsonConvert.SerializeObject(this)));

    public LevelHistory CurrentLevel() => Levels.GetValueOrDefault(CurrentLevelId) ?? (Levels[CurrentLevelId] = new LevelHistory());

    public StepHistory CurrentStep() =>
        TutorialSteps.GetValueOrDefault(CurrentTutorialStep) ?? (TutorialSteps[CurrentTutorialStep] = new StepHistory());

    /// <summary>When something was started and first finished, on the gameplay clock.</summary>
    public class StepHistory
    {
        public double? StartTime { get; set; }

        public double? EndTime { get; set; }

        [JsonIgnore]
        public double Duration => EndTime - StartTime ?? 0;
    }

    /// <summary>The player's record on one level.</summary>
    public sealed class LevelHistory : StepHistory
    {
        public int Attempts { get; set; }

        public bool Won { get; set; }

        public int PreviousWins { get; set; }
    }
}
