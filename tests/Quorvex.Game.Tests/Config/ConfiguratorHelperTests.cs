/*
 * Runs the helper's search, bulk edit, range checks and offer point creation over a small table of
 * two states, A and B. Each test builds a fresh table with Table, since an edit changes the
 * records in place. EditSearched works on what SearchConditions found, so the search has to come
 * first. Results name a place by state id and barrack index, counted from 0.
 */
using static Quorvex.Game.Config.Authoring.ConfiguratorHelper;

namespace Quorvex.Game.Tests.Config;

/// <summary>The designers' search, bulk edit and checks over a levels table.</summary>
public sealed class ConfiguratorHelperTests
{
    [Fact]
    public void ASearchFindsMatchingWavesInItsStatesAndAnEditChangesEveryStageOfThoseBarracks()
    {
        var table = Table();
        var helper = new ConfiguratorHelper(table)
        {
            searchingLevels = (1, 2),
            searchConditions =
            [
                new() { Type = SearchConditionType.Count, AmountType = AmountConditionType.More, EnemiesCount = 4 },
                new() { Type = SearchConditionType.Type, EnemyType = EnemyType.Kami },
            ],
            editInfo = new() { ProcessType = EditProcessType.Multiply, TargetType = EditTargetType.Count, Amount = 1.5f },
        };

        helper.SearchConditions();
        // Both conditions must hold together. B's barrack 0 has exactly 4 of the kind, and More
        // means strictly more, so it is left out.
        Assert.Equal(["B first wave", "B barrack 1"], helper.searchResult.Select(found => found.Name));

        helper.EditSearched();
        // 3 × 1.5 = 4.5 becomes 4 and 5 × 1.5 = 7.5 becomes 7: the fraction is cut off. The first
        // stage is of another kind but changes with its barrack.
        Assert.Equal([4, 7], table[1].StateBarracks![1].SpawnStages!.Select(stage => stage.Count));
    }

    /// <summary>
    /// The value 7 names no process and leaves the 3 as it is. The result here keeps its fraction;
    /// only storing it as a count cuts it.
    /// </summary>
    [Theory]
    [InlineData(EditProcessType.Add, 2, 5)]
    [InlineData(EditProcessType.Multiply, 1.5f, 4.5f)]
    [InlineData((EditProcessType)7, 2, 3)]
    public void EditsAddMultiplyOrLeaveAlone(EditProcessType process, float amount, float expected) =>
        Assert.Equal(expected, new ConfiguratorHelper([]) { editInfo = new() { ProcessType = process, Amount = amount } }.ApplyEditProcess(3));

    [Fact]
    public void ChecksNameEachBarrackThatIsZeroOrOutOfItsKindsRange()
    {
        var helper = new ConfiguratorHelper(Table())
        {
            maxEnemyTypeValues = [new() { Type = EnemyType.Kami, MinMaxAmount = (1, 4), MinMaxSpawnRate = new(0.5f, 1) }],
        };

        Assert.Equal(["Zero value on barrack: A barrack 0"], helper.CheckBarracksOnZeroValues());
        // The range includes its ends: barrack 0 with 4 passes and barrack 1 with 5 does not.
        // Kinds without a range are not reported.
        Assert.Equal(["Not in min max count for enemy type: Kami on barrack: B barrack 1"], helper.CheckBarracksOnMaxEnemyTypeValues());
    }

    [Fact]
    public void EveryWaveOfEveryStateGetsAnOfferPoint()
    {
        var helper = new ConfiguratorHelper(Table());
        helper.CreateOfferShowingPointsFromWaves();
        // The first wave counts besides the barracks, so A with one barrack gets two points and B
        // with two gets three. A gets its first point even without guards.
        Assert.Equal([(0, 0), (0, 1), (1, 0), (1, 1), (1, 2)], helper.offerPopupShowingInfos.Select(point => (point.StateNumber, point.WaveNumber)));
    }

    // B's guard has five of the kind searched for, its first barrack too few, and its second one stage with enough.
    private static List<StateRemoteInfo> Table() =>
    [
        State("A", [], [Stage(EnemyType.Default, 0)]),
        State("B", [.. Enumerable.Repeat(EnemyType.Kami, 5), EnemyType.Default], [Stage(EnemyType.Kami, 4)],
            [Stage(EnemyType.Default, 3), Stage(EnemyType.Kami, 5)]),
    ];

    private static StateRemoteInfo State(string id, EnemyType[] guards, params List<BarrackSpawnStage>[] barracks) => new()
    {
        Id = id,
        FirstWaveEnemies = [.. guards.Select(type => new FakeEnemyRemoteInfo { Type = type })],
        StateBarracks = [.. barracks.Select(stages => new BarrackRemoteInfo { SpawnStages = stages })],
    };

    /// <summary>
    /// The rate is fixed at 1, so a zero found by the checks can come only from the count.
    /// </summary>
    private static BarrackSpawnStage Stage(EnemyType type, int count) => new() { Type = type, Count = count, SpawnRate = 1 };
}
