namespace Quorvex.Game.Config.Authoring;

/// <summary>
/// A designer's tools over a levels table: finds the first waves and barracks that match conditions, edits the found barracks'
/// stages in bulk, checks every barrack for zero values and for values outside each enemy kind's range, and lays out one offer
/// point per wave. The content tools run it; the game never does. Findings go to the error log and are returned as well.
/// It works on the table's records rather than on a map's scene objects, so it needs no holder of the states and of a balance
/// preset to show placeholder enemies with.
/// </summary>
public sealed class ConfiguratorHelper(IReadOnlyList<StateRemoteInfo> states)
{
    /// <summary>The lowest and highest state order searched, both included.</summary>
    public (int Min, int Max) searchingLevels = (0, int.MaxValue);

    public List<SearchCondition> searchConditions = [];

    /// <summary>What the last search found: a state's first wave (no barrack) or one of its barracks.</summary>
    public List<WaveObject> searchResult = [];

    public BarracksEditInfo editInfo = new();
    public List<MaxEnemyTypeValuesInfo> maxEnemyTypeValues = [];
    public List<OfferPopupShowingInfo> offerPopupShowingInfos = [];

    private SearchCondition? TypeCondition => searchConditions.Find(condition => condition.Type == SearchConditionType.Type);

    private SearchCondition? CountCondition => searchConditions.Find(condition => condition.Type == SearchConditionType.Count);

    /// <summary>The states in table order with their order numbers, which are their places in the table.</summary>
    private IEnumerable<(int Order, StateRemoteInfo State)> Ordered => states.Select((state, order) => (order, state));

    public void SearchConditions()
    {
        searchResult = [];
        foreach (var (order, state) in Ordered.Where(entry => entry.Order >= searchingLevels.Min && entry.Order <= searchingLevels.Max))
        {
            if (CheckFakeEnemiesCondition(state.FirstWaveEnemies ?? []))
                searchResult.Add(new WaveObject(order, state, null));

            foreach (var (number, barrack) in (state.StateBarracks ?? []).Index())
            {
                if (CheckBarrackCondition(barrack))
                    searchResult.Add(new WaveObject(order, state, number));
            }
        }
    }

    public void EditSearched()
    {
        foreach (var stage in searchResult.Where(found => found.Barrack is not null).SelectMany(found => found.Stages))
        {
            if (editInfo.TargetType == EditTargetType.Count)
                stage.Count = (int)ApplyEditProcess(stage.Count);
            else if (editInfo.TargetType == EditTargetType.SpawnRate)
                stage.SpawnRate = ApplyEditProcess(stage.SpawnRate);
        }
    }

    public List<string> CheckBarracksOnZeroValues() => Report(AllBarracks().SelectMany(barrack => barrack.Stages
        .Where(stage => stage.Count == 0 || stage.SpawnRate < float.Epsilon || (stage.OverrideSpeed && stage.SpeedOverride < float.Epsilon))
        .Select(_ => "Zero value on barrack: " + barrack.Name)));

    public List<string> CheckBarracksOnMaxEnemyTypeValues() => Report(AllBarracks().SelectMany(barrack => barrack.Stages.SelectMany(stage =>
    {
        if (maxEnemyTypeValues.Find(range => range.Type == stage.Type) is not { } range)
            return [];

        var lines = new List<string>();
        if (stage.SpawnRate < range.MinMaxSpawnRate.X || stage.SpawnRate > range.MinMaxSpawnRate.Y)
            lines.Add($"Not in min max spawn rate for enemy type: {stage.Type} on barrack: {barrack.Name}");

        if (stage.Count < range.MinMaxAmount.Min || stage.Count > range.MinMaxAmount.Max)
            lines.Add($"Not in min max count for enemy type: {stage.Type} on barrack: {barrack.Name}");

        return lines;
    })));

    public void CreateOfferShowingPointsFromWaves()
    {
        offerPopupShowingInfos = [];
        foreach (var (order, state) in Ordered)
        {
            for (var wave = 0; wave < WaveObjectCount(state); wave++)
                offerPopupShowingInfos.Add(new OfferPopupShowingInfo { StateNumber = order, WaveNumber = wave });
        }
    }

    public bool CheckFakeEnemiesCondition(List<FakeEnemyRemoteInfo> container)
    {
        var left = TypeCondition is { } type ? container.Count(enemy => enemy.Type == type.EnemyType) : container.Count;
        return CountCondition is { } count ? CheckCountCondition(left, count) : left > 0;
    }

    public bool CheckBarrackCondition(BarrackRemoteInfo barrack) => (barrack.SpawnStages ?? []).Exists(stage =>
        (TypeCondition is not { } type || stage.Type == type.EnemyType) && (CountCondition is not { } count || CheckCountCondition(stage.Count, count)));

    public static bool CheckCountCondition(int count, SearchCondition condition) => condition.AmountType switch
    {
        AmountConditionType.More => count > condition.EnemiesCount,
        AmountConditionType.Less => count < condition.EnemiesCount,
        AmountConditionType.Equal => count == condition.EnemiesCount,
        _ => false,
    };

    public float ApplyEditProcess(float currentAmount) => editInfo.ProcessType switch
    {
        EditProcessType.Add => editInfo.Amount + currentAmount,
        EditProcessType.Multiply => editInfo.Amount * currentAmount,
        _ => currentAmount,
    };

    // The first wave, which stands at the gate, comes before the barracks.
    private static int WaveObjectCount(StateRemoteInfo state) => 1 + (state.StateBarracks?.Count ?? 0);

    private IEnumerable<WaveObject> AllBarracks() => Ordered.SelectMany(entry =>
        (entry.State.StateBarracks ?? []).Select((_, number) => new WaveObject(entry.Order, entry.State, number)));

    private static List<string> Report(IEnumerable<string> lines)
    {
        var found = lines.ToList();
        found.ForEach(Log.Error);
        return found;
    }

    /// <summary>A state's first wave when <see cref="Barrack"/> is null, else that barrack of the state.</summary>
    public sealed record WaveObject(int Order, StateRemoteInfo State, int? Barrack)
    {
        public string Name => Barrack is { } number ? $"{State.Id} barrack {number}" : $"{State.Id} first wave";

        public List<BarrackSpawnStage> Stages => Barrack is { } number ? State.StateBarracks![number].SpawnStages ?? [] : [];
    }

    public sealed class SearchCondition
    {
        public SearchConditionType Type;
        public int EnemiesCount;
        public AmountConditionType AmountType;
        public EnemyType EnemyType;
    }

    public sealed class BarracksEditInfo
    {
        public EditProcessType ProcessType;
        public EditTargetType TargetType;
        public float Amount;
    }

    public sealed class MaxEnemyTypeValuesInfo
    {
        public EnemyType Type;
        public (int Min, int Max) MinMaxAmount;
        public Vector2 MinMaxSpawnRate;
    }

    public enum SearchConditionType
    {
        Count = 0,
        Type = 1,
    }

    public enum AmountConditionType
    {
        More = 0,
        Less = 1,
        Equal = 2,
    }

    public enum EditProcessType
    {
        Add = 0,
        Multiply = 1,
    }

    public enum EditTargetType
    {
        Count = 0,
        SpawnRate = 1,
    }
}
