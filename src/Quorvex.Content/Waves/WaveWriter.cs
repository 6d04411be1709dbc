/*
 * Parses wave text such as "Name 10 air, formation Id, rocket" into spawn stages, and adds up what
 * stages pay. Stages splits at commas, Stage makes the basic stage from its first words, and
 * Modify then changes that stage for each further word, in the order written. The difficulty
 * curves give the numbers for the state's order. Members lists the enemies of a stage, and both
 * the rewards and a formation's speed rest on it.
 */
using System.Globalization;

namespace Quorvex.Content.Waves;

/// <summary>
/// Turns a wave's short text into spawn stages for one state. Every stage sends about the same hit points per second, so a
/// wave's pressure depends on the state and not on whether it is made of crawlers or of tanks.
/// </summary>
public sealed class WaveWriter(
    CampaignSheet.DifficultyCurves curves, IReadOnlyList<EnemyInfo> enemies, IReadOnlyList<EnemyFormation> formations)
{
    private const float SlowestRate = 0.2f;
    private const float FastestRate = 4;
    private const float FormationRate = 2.2f;
    private const float PauseSeconds = 4;
    private const float RocketDamage = 15;

    // Enemies that appear beside the player give him less time, so they come more thinly.
    private const float AmbushPressure = 0.7f;

    // Aircraft keep bombing the camp and are out of the towers' reach for most of a lap.
    private const float CirclingBossShare = 0.6f;

    public List<BarrackSpawnStage> Stages(string wave, int order) =>
        [.. wave.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(stage => Stage(stage, order))];

    /// <summary>What the stages pay at the kinds' own rewards.</summary>
    public int Reward(IEnumerable<BarrackSpawnStage> stages) => stages.SelectMany(Members).Sum(Reward);

    public int Reward(EnemyType type) => Info(type).RewardAmount;

    private BarrackSpawnStage Stage(string text, int order)
    {
        // Words are parted by exactly one space; a doubled space gives an empty word, which is not
        // skipped.
        var words = text.Split(' ');
        var stage = words[0] switch
        {
            "rocket" => new BarrackSpawnStage
            {
                Type = EnemyType.Rocket,
                RocketDamage = MathF.Round(RocketDamage * curves.Damage.At(order)),
            },
            "formation" => Formation(words[1]),
            _ => Run(Enum.Parse<EnemyType>(words[0]), int.Parse(words[1], CultureInfo.InvariantCulture), order),
        };
        // Modifiers start at the third word for each kind of stage. A rocket's second word is
        // therefore not read, and "rocket pause" has no pause.
        foreach (var word in words.Skip(2))
            Modify(stage, word, order);

        return stage;
    }

    /// <summary>
    /// The rate is the state's hit points per second divided by those of one enemy. With 100 per
    /// second, an enemy of 50 comes twice a second, while one of 1000 would come at 0.1 and is
    /// raised to 0.2. The count is cut down to a whole number, so 5 at a crowd of 1.3 gives 6.
    /// </summary>
    private BarrackSpawnStage Run(EnemyType type, int count, int order) => new()
    {
        Type = type,
        Count = (int)(count * curves.Crowd.At(order)),
        SpawnRate = MathF.Round(Math.Clamp(curves.HitPointsPerSecond.At(order) / Info(type).HitPoints, SlowestRate, FastestRate), 2),
        SpawnFirstWithoutDelay = true,
    };

    private BarrackSpawnStage Formation(string id)
    {
        var stage = new BarrackSpawnStage { UseFormations = true, FormationId = id, FormationSpawnRate = FormationRate };
        // The slowest member sets the pace. Members looks the formation up by the id on the stage,
        // so the stage has to be filled in first.
        stage.FormationSpeed = Members(stage).Min(type => Info(type).MinMaxMovingSpeed.x);
        return stage;
    }

    private void Modify(BarrackSpawnStage stage, string word, int order)
    {
        switch (word)
        {
            case "air" or "ground":
                stage.SpawnType = word == "air" ? BarrackSpawnScenarioType.AirLanding : BarrackSpawnScenarioType.FromGround;
                // This comes after the clamp in Run, so an ambush can be slower than SlowestRate:
                // 0.2 becomes 0.14.
                stage.SpawnRate = MathF.Round(stage.SpawnRate * AmbushPressure, 2);
                break;
            case "boss":
                MakeBoss(stage, order);
                break;
            case "defend":
                stage.IsFlagDefenders = true;
                break;
            case "pause":
                stage.DelayStart = true;
                stage.StartDelayTime = PauseSeconds;
                break;
            case "escort":
                stage.UseSpeedFromPrevStage = true;
                break;
            default:
                throw new FormatException($"A wave's stage cannot be '{word}'.");
        }
    }

    private void MakeBoss(BarrackSpawnStage stage, int order)
    {
        var info = Info(stage.Type);
        var share = stage.Type is EnemyType.Plane or EnemyType.BossBalloon ? CirclingBossShare : 1;
        stage.IsBoss = true;
        // Takes the crowd factor out again, so a wave has as many bosses as its text says.
        // Rounding up makes good what Run cut off: 2 at 1.3 became 2, and 2 / 1.3 = 1.54 gives 2.
        stage.Count = (int)MathF.Ceiling(stage.Count / curves.Crowd.At(order));
        stage.OverrideHealth = true;
        // This is a multiple of the kind's own hit points and not below 1. Dividing by the root of
        // the count gives each of four bosses half of a single one's health, so together they have
        // twice as much.
        stage.HealthOverride = MathF.Round(MathF.Max(1, share * curves.BossHitPoints.At(order) / info.HitPoints / MathF.Sqrt(stage.Count)),
            2);
        stage.OverrideSpeed = true;
        stage.SpeedOverride = MathF.Round(info.MinMaxMovingSpeed.x * 0.8f, 2);
    }

    /// <summary>
    /// A plain stage counts its type once per enemy times the health multiplier, so tougher enemies
    /// also pay more. Formations list their parts as they are.
    /// </summary>
    private IEnumerable<EnemyType> Members(BarrackSpawnStage stage)
    {
        if (!stage.UseFormations)
            return Enumerable.Repeat(stage.Type, (int)(stage.Count * stage.HealthMultiplier));

        var rows = formations.First(formation => formation.Id == stage.FormationId).FormationRows;
        return rows.SelectMany(row => row.FormationParts).Select(part => part.EnemyType);
    }

    /// <summary>
    /// Throws when the enemy list has no record of the type.
    /// </summary>
    private EnemyInfo Info(EnemyType type) => enemies.First(info => info.Type == type);
}
