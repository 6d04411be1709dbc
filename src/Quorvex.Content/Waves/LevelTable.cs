namespace Quorvex.Content.Waves;

/// <summary>Expands the short campaign sheet into the levels table: every state's guard, barracks, multipliers and rewards.</summary>
public static class LevelTable
{
    public const string PresetId = "LC_Rebalance_v2_16plus_VeryHard";

    private const string BalanceFolder = "Configs/BalanceConfig/BC_Rebalance_v2_16plus_VeryHard/";
    private const int MostGuards = 24;
    private const float SecondsBetweenWaves = 4;
    private const int StatesPerPrize = 5;
    private const int FirstOrderWithParts = 2;

    private static readonly CampaignSheet Sheet = DataFiles.Read<CampaignSheet>("Tables/Campaign.json");

    public static CampaignSheet.DifficultyCurves Curves => Sheet.Curves;

    public static WaveWriter Writer { get; } = new(
        Sheet.Curves,
        DataFiles.Read<List<EnemyInfo>>(BalanceFolder + "EnemyInfos.json"),
        DataFiles.Read<List<EnemyFormation>>(BalanceFolder + "EnemyFormations.json"));

    public static List<StateRemoteInfo> Expand() => [.. Sheet.States.Select(Expand)];

    /// <summary>One state's record of the levels table.</summary>
    public static StateRemoteInfo Record(string stateId) => Expand(Row(stateId));

    public static int OrderOf(string stateId) => Row(stateId).Order;

    public static int BarrackCount(string stateId) => WaveNames(Row(stateId)).Length;

    /// <summary>The stages of each of a state's waves. The sea crossing takes its waves from here as "WaterLevel".</summary>
    public static List<List<BarrackSpawnStage>> Waves(string stateId) =>
        [.. WaveNames(Row(stateId)).Select(name => Wave(name, OrderOf(stateId)))];

    /// <summary>The stages of one of the sheet's named waves, sized for the state of that order.</summary>
    public static List<BarrackSpawnStage> Wave(string name, int order) => Writer.Stages(Sheet.Waves[name], order);

    /// <summary>
    /// Makes each stage that sends enemies drop the coins its enemies are worth at that order, shared among them, as the
    /// levels table pays a fixed state's barracks.
    /// </summary>
    public static void PayStages(IEnumerable<BarrackSpawnStage> stages, int order)
    {
        foreach (var stage in stages.Where(stage => !stage.UseFormations && Writer.Reward([stage]) > 0))
            (stage.OverrideDropCurrencies, stage.OverridenDropCurrencies) = (true, [DropCurrencyInfo.Exactly(CurrencyType.Soft, Coins(Writer.Reward([stage]), order))]);
    }

    /// <summary>Coins for enemies worth <paramref name="reward"/> at their kinds' own rewards, in the state of that order.</summary>
    public static int Coins(int reward, int order) => (int)MathF.Round(reward * Curves.Coins.At(order));

    private static CampaignSheet.StateRow Row(string stateId) => Sheet.States.First(row => row.Id == stateId);

    private static string[] WaveNames(CampaignSheet.StateRow row) => row.Waves.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static StateRemoteInfo Expand(CampaignSheet.StateRow row)
    {
        var order = row.Order;
        var guards = Writer.Stages(row.Guard, order).SelectMany(stage => Enumerable.Repeat(stage.Type, stage.Count)).Take(MostGuards)
            .ToList();
        var winReward = (int)MathF.Round(Curves.WinReward.At(order) / 10) * 10;
        return new StateRemoteInfo
        {
            Id = row.Id,
            HpMultiplier = Curves.HitPoints.At(order),
            SpeedMultiplier = Curves.Speed.At(order),
            DmgMultiplier = Curves.Damage.At(order),
            WinReward = winReward,
            WinRewardItems = [.. Prizes(order, winReward)],
            FirstWaveEnemies = [.. guards.Select((type, point) => new FakeEnemyRemoteInfo { Type = type, EnemyPointNumber = point })],
            FirstWaveSoftOverridenAmount = Coins(guards.Sum(Writer.Reward), order),
            FirstWaveHardOverridenAmount = -1,
            StateBarracks = [.. Waves(row.Id).Select(stages => Barrack(stages, order))],
        };
    }

    private static BarrackRemoteInfo Barrack(List<BarrackSpawnStage> stages, int order) => new()
    {
        StartDelay = SecondsBetweenWaves,
        SpawnStages = stages,
        SoftOverridenAmount = Coins(Writer.Reward(stages), order),
        HardOverridenAmount = -1,
    };

    private static IEnumerable<ItemData> Prizes(int order, int winReward)
    {
        yield return new ItemData { Type = ItemType.Currency_Soft, ItemInfo = "", Amount = winReward };

        if (order % StatesPerPrize == StatesPerPrize - 1)
            yield return new ItemData { Type = ItemType.Currency_Hard, ItemInfo = "", Amount = 10 + order / StatesPerPrize * 2 };

        if (order >= FirstOrderWithParts)
        {
            var parts = Enum.GetValues<InventoryItemPartType>();
            var part = parts[(order - FirstOrderWithParts) % parts.Length];
            yield return new ItemData { Type = ItemType.Parts, ItemInfo = part.ToString(), Amount = 6 + order / 2 };
        }
    }
}
