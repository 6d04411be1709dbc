/*
 * Turns the rows of the data file into the game's landmark definitions and tells which landmark a
 * state has. LandmarksContent files the result of Expand in the config, and LandmarkSite calls
 * IdIn when it builds a state. Strength and pay come from LevelTable's curves at the state's
 * order, so LevelTable has to know each row's state.
 */
namespace Quorvex.Content.Landmarks;

/// <summary>Expands "Tables/Landmarks.json" into the landmarks' definitions. A landmark is as hard as the state it stands in.</summary>
public static class LandmarkTable
{
    /// <summary>
    /// Both the length of the monument's rise and the showing time in the definition, which keeps
    /// the two in step.
    /// </summary>
    public const float RevealSeconds = 1.4f;

    private const float SecondsBetweenWaves = 5;

    // Everything in a landmark's fight goes for the player at once, with no road to thin it out.
    private const float HitPointsShare = 0.75f;

    /// <summary>
    /// Read once, on first use of the class; a failure to read it surfaces there as a
    /// TypeInitializationException.
    /// </summary>
    private static readonly List<Row> Rows = DataFiles.Read<List<Row>>("Tables/Landmarks.json");

    public static List<LandmarkInfo> Expand() => [.. Rows.Select(Expand)];

    /// <summary>
    /// Takes the first match, so a second row for the same state would never be found here.
    /// </summary>
    public static string? IdIn(string stateId) => Rows.Find(row => row.State == stateId)?.Id;

    private static LandmarkInfo Expand(Row row)
    {
        var order = LevelTable.OrderOf(row.State);
        var curves = LevelTable.Curves;
        // Rests on the enum's numeric values, so reordering its members shifts the balance; a
        // value of 2 gives 1.3. It raises hit points and soft pay, but not damage.
        var harder = 1 + 0.15f * (int)row.Difficulty;
        // Soft pay is about twice the curve's value, cut down to a multiple of ten: 104 at a
        // factor of 1 gives 20.8, then 20, then 200.
        return new LandmarkInfo
        {
            Id = row.Id,
            NameKey = row.Id,
            LandmarkDifficulty = row.Difficulty,
            StateNumber = order,
            CooldownSeconds = row.CooldownMinutes * 60,
            EnemiesHpMultiplier = curves.HitPoints.At(order) * HitPointsShare * harder,
            EnemiesSpeedMultiplier = 0.9f,
            EnemiesPlayerDamageMultiplier = curves.Damage.At(order),
            WaveMultiplierSpeedIncreaseStep = 0.05f,
            DifficultyWavesSets = [.. row.Sets.Select((set, index) => Set($"{row.Id}_{index + 1}", set, order))],
            LiberationStartDelay = 1,
            ShowingAnimationTime = RevealSeconds,
            AppearSoundDelay = 0.1f,
            WinRewards =
            [
                new ItemData { Type = ItemType.Currency_Soft, ItemInfo = "", Amount = (int)(curves.WinReward.At(order) * harder / 5) * 10 },
                new ItemData { Type = ItemType.Currency_Hard, ItemInfo = "", Amount = row.Hard },
            ],
        };
    }

    /// <summary>
    /// Waves are separated by '|', and each one waits its delay, the first included. An empty text
    /// still yields one wave.
    /// </summary>
    private static LandmarkDifficultyWavesSet Set(string name, string waves, int order) => new()
    {
        Name = name,
        PossibleWaves = [.. waves.Split('|').Select(wave => new LandmarkWaveInfo
        {
            StartDelay = SecondsBetweenWaves,
            WaveStages = [.. LevelTable.Writer.Stages(wave, order).Select(Stage)],
        })],
    };

    /// <summary>
    /// Any spawn type other than the two named falls to LandmarkSpawning, also one added later.
    /// </summary>
    private static LandmarkStageInfo Stage(BarrackSpawnStage stage) => new()
    {
        SpawnStage = stage,
        ScenarioType = stage.SpawnType switch
        {
            BarrackSpawnScenarioType.AirLanding => LandmarkSpawnScenarioType.AirLanding,
            BarrackSpawnScenarioType.FromGround => LandmarkSpawnScenarioType.FromGround,
            _ => LandmarkSpawnScenarioType.LandmarkSpawning,
        },
    };

    private sealed record Row(string Id, string State, LandmarkDifficulty Difficulty, int CooldownMinutes, int Hard, string[] Sets);
}
