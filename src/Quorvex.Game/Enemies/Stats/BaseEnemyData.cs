/*
 * Turns the balance record of one kind of enemy into the live numbers of a single enemy. The
 * record is fetched and copied on first use, and InitValues derives health, speed, distances and
 * damage from it, from the barrack's multipliers and from the current state. It runs at setup, on
 * reset, after new multipliers and after a fake enemy's overrides, and each run overwrites earlier
 * changes to those numbers. Adjustments such as MultiplyHealth or OverrideSpeed therefore have to
 * come after it, while drop changes go into the copied record and last until ProcessReset.
 */
namespace Quorvex.Game.Enemies.Stats;

/// <summary>An enemy's own copy of its kind's record, and the live values that its other components read.</summary>
public class BaseEnemyData : BaseEnemyComponent
{
    public EnemyType type;
    public EnemyCategory enemyCategory;
    public EnemyAirlandingType airlandingType;
    public Node? shadowObject;

    /// <summary>
    /// Kept after use because InitValues reads the list again on each run. It takes only HP and
    /// Speed from it; the other types are there for callers of GetMultiplierValue.
    /// </summary>
    private readonly List<BarrackDifficultyMultiplier> difficultyMultipliers = [];
    private EnemyInfo? enemyInfo;

    public override EnemyComponentType Type => EnemyComponentType.Data;

    /// <summary>
    /// The lookup uses the type held at the first read, and the result is cached, so changing the
    /// type later does not replace the record. Calling SetEnemyInfo first skips the lookup.
    /// </summary>
    public EnemyInfo EnemyInfo => enemyInfo ??= InitEnemyInfo();

    /// <summary>An invisible enemy is drawn, but nobody aims at it.</summary>
    public bool IsInvisible { get; set; }

    public bool CanFollowPlayer { get; set; }
    public bool IsDead { get; set; }
    public bool IsInitedFromFake { get; private set; }

    /// <summary>While set, the enemy raises no alarm at the camp.</summary>
    public bool IgnoreDanger { get; set; }

    public float CurrentHitPoints { get; set; }
    public float MaxHitPoints { get; private set; }
    public IEnemyAttackable? AttackTarget { get; set; }
    public DamageEffectType CurrentEffect { get; set; }
    public float CampAttackDamage { get; private set; }
    public float PlayerAttackDamage { get; set; }
    public float MovingSpeed { get; set; }
    public float FollowPlayerDistance { get; set; }
    public float PlayerSpeedMultiplier { get; private set; }

    public float HitPoints => EnemyInfo.HitPoints;
    public bool IsPoolable => EnemyInfo.IsPoolable;
    public int RewardAmountSoft => EnemyInfo.RewardAmount;

    private static IEnemyState State => Manager.StatesManager.CurrentEnemyState;

    public void SetEnemyInfo(EnemyInfo info) => enemyInfo = info;

    public void SetUnpoolable() => EnemyInfo.IsPoolable = false;

    public float GetMultiplierValue(DifficultyMultiplierType multiplier) =>
        BarrackDifficultyMultiplier.ValueOf(difficultyMultipliers, multiplier);

    /// <summary>
    /// Replaces the old multipliers and starts again from the record, so applying the same list
    /// twice does not compound. It also refills health and draws the speeds anew.
    /// </summary>
    public void ApplyDifficultyMultipliers(IReadOnlyList<BarrackDifficultyMultiplier> multipliers)
    {
        difficultyMultipliers.Clear();
        difficultyMultipliers.AddRange(multipliers);
        InitValues();
    }

    /// <summary>
    /// Expects a speed without the state's factor: 3 with a factor of 1.2 gives 3.6. Passing
    /// MovingSpeed back in would apply the factor twice.
    /// </summary>
    public void OverrideSpeed(float speed) => MovingSpeed = speed * State.EnemySpeedMultiplier;

    /// <summary>At a landmark, where everyone chases the player, nobody may outrun him.</summary>
    public void MultiplyPlayerSpeedMultiplier(float multiplier) =>
        PlayerSpeedMultiplier = MathF.Min(PlayerSpeedMultiplier * multiplier, GlobalData.I.LiberationInProgress ? 1 : float.MaxValue);

    /// <summary>
    /// Builds on the current maximum, so repeated calls compound, and each one refills health. Zero
    /// or a negative factor is ignored.
    /// </summary>
    public void MultiplyHealth(float multiplier)
    {
        if (multiplier > 0)
            FillHitPoints(MaxHitPoints * multiplier);
    }

    /// <summary>The damage that is left after the player's resistance to this category of enemy.</summary>
    public float ModifyContactDamage(float damage) => EnemyResistances.Soften(enemyCategory, damage);

    public void OverrideCurrenciesDrop(List<DropCurrencyInfo>? drops)
    {
        if (drops is not { Count: > 0 })
        {
            EnemyInfo.EventDropCurrencies = null;
            return;
        }

        // One event currency is enough to store the whole list, by reference, so the caller's list
        // is then shared with this record.
        if (drops.Exists(drop => drop.Type is CurrencyType.EventCurrencySoft or CurrencyType.EventCurrencyHard))
            EnemyInfo.EventDropCurrencies = drops;

        OverrideRewards(drops);
    }

    // A new life starts from the kind's own numbers. The last barrack's multipliers and coin shares stay with that barrack:
    // a reused enemy would otherwise bring another wave's hit points, or a group's share of nothing, into an ordinary wave.
    public override void ProcessReset()
    {
        IsDead = IsInvisible = CanFollowPlayer = IsInitedFromFake = IgnoreDanger = false;
        AttackTarget = null;
        difficultyMultipliers.Clear();
        RestoreDrops();
        InitValues();
    }

    protected override void InitComponentData()
    {
        InitValues();
        Listen(Signals.OnInitedFromFake, InitFromFakeEnemy);
    }

    /// <summary>
    /// The copy lets overrides change this enemy without touching the shared record. If none is
    /// found, the empty record is cached too, with zero hit points.
    /// </summary>
    private EnemyInfo InitEnemyInfo()
    {
        if (Manager.RemoteConfigOptions.FindEnemyInfoSafely(type) is { } record)
            return record.Copy();

        Debugger.LogError("No data found for enemy type: " + type);
        return new EnemyInfo();
    }

    /// <summary>
    /// With 100 hit points in the record, a barrack factor of 1.5 and a state factor of 2, the
    /// maximum is 300, or 150 on a landmark. The state's speed factor applies in both cases.
    /// </summary>
    private void InitValues()
    {
        // A landmark brings its own health and damage multipliers.
        var onLandmark = Manager.LandmarksManager.IsLiberatingActive;
        var info = EnemyInfo;
        FillHitPoints(info.HitPoints * GetMultiplierValue(DifficultyMultiplierType.HP) * (onLandmark ? 1 : State.EnemyHpMultiplier));
        OverrideSpeed(Draw(info.MinMaxMovingSpeed) * GetMultiplierValue(DifficultyMultiplierType.Speed));
        FollowPlayerDistance = info.FollowPlayerDistance;
        PlayerSpeedMultiplier = Draw(info.MinMaxPlayerSpeedMultiplier);
        PlayerAttackDamage = info.PlayerAttackDamage;
        CampAttackDamage = info.CampAttackDamage;
        if (onLandmark)
            return;

        CampAttackDamage *= State.EnemyDmgMultiplier;
        Controller.MultiplyPlayerDamage(State.EnemyDmgMultiplier);

        static float Draw(SimpleVector2 range) => Rng.Rules.Range(range.x, range.y);
    }

    /// <summary>
    /// The power-up scales only the current health: a maximum of 200 and an amount of 0.8 give 160
    /// out of 200.
    /// </summary>
    private void FillHitPoints(float maximum)
    {
        MaxHitPoints = maximum;
        CurrentHitPoints = maximum * Manager.PowerUpsManager.GetPowerUpAmount(PowerUpType.WeakEnemies);
    }

    private void InitFromFakeEnemy(FakeEnemy fake)
    {
        Body.Position = fake.Node.Position;
        Body.Rotation = fake.Node.Rotation;
        IsInvisible = IsInitedFromFake = true;
        if (fake.OverrideValues)
        {
            // The overrides change this enemy's own record, and ProcessReset puts back only its
            // drops. InitValues must follow, because the live values were computed before them.
            SetUnpoolable();
            fake.ApplyOverridesTo(EnemyInfo);
            InitValues();
        }

        OverrideRewards(fake.OverridenDropCurrencies ?? []);
    }

    /// <summary>
    /// Searches by index because the entries are structs, and a missing one could not be told from
    /// a default value. The first entry of a type wins. Coins take the lower bound as a fixed
    /// amount, and hard currency becomes certain whatever the entry's own chance.
    /// </summary>
    private void OverrideRewards(List<DropCurrencyInfo> drops)
    {
        if (drops.FindIndex(drop => drop.Type == CurrencyType.Soft) is >= 0 and var soft)
            EnemyInfo.RewardAmount = drops[soft].MinMaxAmount.X;

        if (drops.FindIndex(drop => drop.Type == CurrencyType.Hard) is >= 0 and var hard)
            (EnemyInfo.HardDropChances, EnemyInfo.MinMaxHardAmounts) = (1, drops[hard].MinMaxAmount);
    }

    private void RestoreDrops()
    {
        EnemyInfo.EventDropCurrencies = null;
        if (Manager.RemoteConfigOptions.FindEnemyInfoSafely(type) is not { } record)
            return;

        EnemyInfo.RewardAmount = record.RewardAmount;
        EnemyInfo.HardDropChances = record.HardDropChances;
        EnemyInfo.MinMaxHardAmounts = record.MinMaxHardAmounts;
    }
}
