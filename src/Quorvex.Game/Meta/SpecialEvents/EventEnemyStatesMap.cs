/*
 * Builds the event's one generated level and scales it to the difficulty chosen in the save.
 * LoadStartStates picks the difficulty, hands its layout to the generator, and only after
 * generation writes the multipliers and currency drops onto the resulting views. The two state
 * properties read through to the generator, so they give whatever it holds at that moment.
 * ApplyEventCurrencies repeats the last step alone, and Split does its arithmetic.
 */
namespace Quorvex.Game.Meta.SpecialEvents;

/// <summary>The event's own map: one generated level, made as hard and as rewarding as the selected difficulty says.</summary>
public sealed class EventEnemyStatesMap : EnemyStatesMap
{
    /// <summary>One for each difficulty, easiest first.</summary>
    public required List<EventDifficultyInfo> eventDifficultyInfos;

    public required LevelGenerator generator;

    public EventDifficultyInfo? CurrentDifficultyInfo { get; private set; }

    public PlayerStateView EventPlayerState => generator.PlayerState;

    public EnemiesStateView EventEnemyState => generator.EnemiesState;

    public override async Task LoadStartStates(int currentStateNumber, SaveInfo? saveInfo)
    {
        await base.LoadStartStates(currentStateNumber, saveInfo);
        // A missing save gives difficulty 0, and a saved 12 with ten entries gives 9. The list
        // must hold at least one entry, because Math.Clamp throws when the upper bound is -1.
        var level = Math.Clamp(saveInfo?.SelectedSpecialEventDifficultyLevel ?? 0, 0, eventDifficultyInfos.Count - 1);
        var difficulty = eventDifficultyInfos[level];
        CurrentDifficultyInfo = difficulty;
        (generator.levelsAssets, generator.levelKey) = ([difficulty.FieldsAsset], level);
        generator.GenerateLevel();
        ApplyMultipliers(difficulty, EventPlayerState, EventEnemyState);
        ApplyBarrackEventCurrencies(difficulty, EventEnemyState.WaveObjects);
    }

    /// <summary>Gives the barracks their shares of the difficulty's event currencies once more.</summary>
    public void ApplyEventCurrencies()
    {
        if (CurrentDifficultyInfo is { } difficulty)
            ApplyBarrackEventCurrencies(difficulty, EventEnemyState.WaveObjects);
    }

    /// <summary>What each wave drops of a total: a little under an even share, and the last barrack the rest.</summary>
    public static int[] Split(int total, IReadOnlyList<bool> isBarrack)
    {
        // The divisor counts all waves, barracks or not. A total of 100 over 8 waves gives 12.5 -
        // 1 = 11.5, so a share of 11; if all 8 are barracks, the last one gets 100 - 77 = 23.
        var share = Scalar.Floor((float)total / isBarrack.Count - 1);
        var shares = isBarrack.Select(barrack => barrack ? share : 0).ToArray();
        if (isBarrack is [.., true])
            shares[^1] = total - shares.SkipLast(1).Sum();

        return shares;
    }

    private static void ApplyMultipliers(EventDifficultyInfo difficulty, IState home, EnemiesStateView enemy)
    {
        enemy.enemyHpMultiplier = difficulty.EnemiesHpMultiplier;
        enemy.enemySpeedMultiplier = difficulty.EnemiesSpeedMultiplier;
        // Prices are overwritten in place and truncated, so 25 at 1.5 becomes 37. Running this
        // twice on the same stages would multiply the prices twice.
        foreach (var stage in home.TowerPoints.Concat(enemy.TowerPoints)
            .SelectMany(node => node.Get<TowerPointView>()?.upgradingStages ?? []))
            stage.UpgradePrice = (int)(difficulty.TowerPricesMultiplier * stage.UpgradePrice);
    }

    private static void ApplyBarrackEventCurrencies(EventDifficultyInfo difficulty, List<Node> waves)
    {
        // Waves without a barrack stay in the list as nulls, so that index i means the same wave
        // here and in both lists of shares.
        var barracks = waves.ConvertAll(wave => wave.Get<EnemyBarrackView>());
        var isBarrack = barracks.ConvertAll(barrack => barrack is not null);
        var (soft, hard) = (Split(difficulty.EnemiesRewardSoft, isBarrack), Split(difficulty.EnemiesRewardHard, isBarrack));
        for (var i = 0; i < barracks.Count; i++)
        {
            if (barracks[i] is { } barrack)
            {
                // The shares are appended to the drops already there, so each further call on the
                // same barracks adds another pair.
                barrack.OverridenDropCurrencyInfos =
                [
                    .. barrack.OverridenDropCurrencyInfos ?? [],
                    new CurrencyInfo(CurrencyType.EventCurrencySoft, soft[i]),
                    new CurrencyInfo(CurrencyType.EventCurrencyHard, hard[i]),
                ];
            }
        }
    }
}
