namespace Quorvex.Game.Tests.Towers;

public sealed class TowerFightTests
{
    private const float Speed = 2;

    /// <summary>One tower beside the road, three sturdy walkers, and a soldier who is too far away to help.</summary>
    [Theory]
    [InlineData(Presets.Default)]
    [InlineData(Presets.Classic)]
    public void EveryTowerHurtsOrSlowsWhatWalksPastAndEachLevelDoesMore(string preset) => Profile.PlayAt(2, game =>
    {
        game.EnterLevel();
        var catalogue = game.Get<TowerCatalogue>();
        Assert.All(game.Get<TowerOptions>().AllTowers, info =>
            Assert.Equal(catalogue.BalanceOf(info.Id).BulletId, info.BulletPrefab.ToString(), ignoreCase: true));

        foreach (var row in TowerTable.Shipped.Families)
        {
            var effects = Enumerable.Range(0, TowerModel.TopLevel + 1).Select(level => Trial(game, row.TypeAt(level))).ToList();
            Assert.True(effects[0] > 0 && effects.Zip(effects.Skip(1)).All(pair => pair.Second > pair.First),
                $"{row.Family}: {string.Join(", ", effects)}");
        }

        Assert.All([TowerType.Tesla_Eiffel, TowerType.Targetting_Tesla_Eiffel, TowerType.Targetting_DefaultTesla],
            type => Assert.True(Trial(game, type) > 0, $"{type}"));
    }, preset);

    /// <summary>
    /// A sprayer that has hit every walker it can see turns back to them, rather than waiting on one it has not hit and cannot see:
    /// it does as much in the last four seconds as in the first two.
    /// </summary>
    [Fact]
    public void ASprayerGoesOnSweepingTheWalkersItSeesWhileOneItHasNotHitIsOutOfSight() => Profile.PlayAt(2, game =>
    {
        game.EnterLevel();
        List<IEnemy> walkers = [];
        var early = 0f;
        var total = Trial(game, TowerType.FlameTower_1,
            midway: () => early = walkers.Sum(walker => walker.MaxHitPoints - walker.CurrentHitPoints),
            prepare: list => walkers = list, lastHiddenSeconds: 60);

        Assert.True(early > 0 && total - early > early, $"{early} in the first two seconds, {total - early} in the last four");
    });

    /// <summary>
    /// The damage that the tower deals in six seconds; for an ice tower, the road by which it holds the walkers back. The last walker
    /// can be kept out of sight for a while.
    /// </summary>
    internal static float Trial(GameDriver game, TowerType type, Action? midway = null, Action<List<IEnemy>>? prepare = null,
        float lastHiddenSeconds = 0)
    {
        var (road, camp) = (game.Get<EnemyOptions>().EnemyPath, game.Get<CommonOptions>().CampFollower.Fraction);
        var post = road.Travel(camp, -16);
        var roadside = road.PositionAt(post) + Vector3.Cross(Vectors.Up, road.DirectionAt(post)) * 3.5f;
        var tower = game.Get<TowerCatalogue>().TemplateOf(type).Instantiate(roadside, Quaternion.Identity).Require<BaseTowerView>();
        game.Teleport(road.PositionAt(road.Travel(camp, 4)));
        game.Wait(1.5f);

        var enemies = game.Get<EnemiesManager>();
        game.Do(enemies.CalculateStateSplinePoints);
        foreach (var distance in (float[])[-4, -5, -6])
        {
            var start = road.PositionAt(road.Travel(post, distance));
            var hidden = distance == -6 ? lastHiddenSeconds : 0;
            game.Do(() => game.Get<SpawnEnemySignal>()
                .Dispatch(new SpawnEnemyModel(EnemyType.Default, start, start) { OverridenInvisTime = hidden }));
        }

        game.Step(2);
        var walkers = enemies.ActiveEnemies.ToList();
        walkers.ForEach(walker => walker.MultiplyHealth(1000));
        walkers.ForEach(walker => walker.OverrideMovingSpeed(Speed));
        prepare?.Invoke(walkers);

        // Summed from the walkers' own speed factors, as how far they walk also hangs on how soon each sets off.
        var heldBack = 0f;
        void Walk(float seconds)
        {
            for (var frame = 0; frame < seconds / game.FrameSeconds; frame++)
            {
                game.Step();
                heldBack += walkers.Sum(walker => 1 - (((BaseEnemy)walker).Mover?.SpeedMultiplier ?? 1)) * Speed * game.FrameSeconds;
            }
        }

        Walk(2);
        midway?.Invoke();
        Walk(4);

        var effect = tower.BalanceInfo.DamageType == TowerDamageType.Ice
            ? heldBack
            : walkers.Sum(walker => walker.MaxHitPoints - walker.CurrentHitPoints);
        game.Do(() => walkers.ForEach(walker => walker.ApplyDamage(walker.MaxHitPoints, null, DamageSourceType.SelfKill)));
        game.Do(tower.Hide);
        return effect;
    }
}
