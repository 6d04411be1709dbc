/*
 * Writes a hand-made StateRemoteInfo into a state of the loaded map through RemoteInitializator
 * and checks what arrived. BarracksOf gives the state's barracks in wave order, which is the order
 * the record's entries are matched in. The values are checked right after the call, while the
 * first-wave enemy appears later and has to be waited for.
 */
namespace Quorvex.Game.Tests.Config;

/// <summary>How one record of the levels table is written into a state of the running map.</summary>
public sealed class LevelsTableTests
{
    [Fact]
    public void ARecordReachesTheBarracksInTheirOrderAndItsFirstWaveStandsOnAPointThatExists() => Profile.PlayAt(2, game =>
    {
        var stages = new List<BarrackSpawnStage> { new() { Type = EnemyType.Lvl_2, Count = 3 } };
        var record = new StateRemoteInfo
        {
            WinReward = 77,
            FirstWaveHardOverridenAmount = -1,
            FirstWaveEnemies = [new() { EnemyPointNumber = 999, OverrideValues = true, HitPoints = 50, MinMaxMovingSpeed = new(2, 4, 9) }],
            StateBarracks = [new() { StartDelay = 4, HardOverridenAmount = -1 }, new() { SpawnStages = stages, SoftOverridenAmount = 5, HardOverridenAmount = 6 }],
        };
        EnemiesStateView state = null!;
        List<IDebuggableEnemyBarrack> barracks = null!;
        HashSet<FakeEnemy> standing = null!;
        game.Do(() =>
        {
            state = game.Find<EnemyStatesMap>().stateViews.First(view => BarracksOf(view).Count >= 2);
            barracks = BarracksOf(state);
            // Taken before the record is applied, so that the enemy it adds can be told from those
            // already there.
            standing = [.. state.attackWaveObjects[0].FindAll<FakeEnemy>()];

            // A wave object without a barrack between the first two barracks takes no entry of the record.
            var secondBarrack = state.attackWaveObjects.FindAll(wave => wave.Get<IDebuggableEnemyBarrack>() is not null)[1];
            state.attackWaveObjects.Insert(state.attackWaveObjects.IndexOf(secondBarrack), new Node("Decoration").Under(state.Node));
            RemoteInitializator.Instance.InitRemoteStateInfo(record, state);
        });

        // An amount left out is 0, which is an override; only a negative one is none.
        Assert.Equal(77, state.winRewardAmount);
        Assert.Equal([new(CurrencyType.Soft, 0)], state.firstWaveOverridenCurrencies);
        Assert.Equal(4f, barracks[0].StartDelay);
        Assert.Equal([new(CurrencyType.Soft, 0)], barracks[0].OverridenDropCurrencyInfos);
        // The barrack holds the record's own list and not a copy, so a later change to that list
        // would show in the barrack too.
        Assert.Same(stages, barracks[1].Stages);
        Assert.Equal([new(CurrencyType.Soft, 5), new(CurrencyType.Hard, 6)], barracks[1].OverridenDropCurrencyInfos);

        FakeEnemy? placed = null;
        game.WaitUntil(() => (placed = state.attackWaveObjects[0].FindAll<FakeEnemy>().FirstOrDefault(enemy => !standing.Contains(enemy))) is not null, 5);
        // Only the first two parts of the speed vector are used; the 9 is dropped.
        Assert.Equal((50f, new Vector2(2, 4)), (placed!.HitPoints, placed.MinMaxMovingSpeed));
        // Point 999 does not exist, so the enemy goes to the last child of fakeEnemiesPoints. The
        // small tolerance allows for rounding of positions.
        Assert.True(Vector3.Distance(state.fakeEnemiesPoints.Children[^1].Position, placed.Node.Position) < 0.01f);
    });

    /// <summary>
    /// Waves without a barrack are dropped and the rest keep their order, so index 1 here is the
    /// second barrack and not the second wave object.
    /// </summary>
    private static List<IDebuggableEnemyBarrack> BarracksOf(EnemiesStateView state) =>
        [.. state.attackWaveObjects.Select(wave => wave.Get<IDebuggableEnemyBarrack>()).OfType<IDebuggableEnemyBarrack>()];
}
