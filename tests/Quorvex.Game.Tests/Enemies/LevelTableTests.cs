namespace Quorvex.Game.Tests.Enemies;

public sealed class LevelTableTests
{
    [Fact]
    public void EveryWaveCanEndAndTheCampaignUsesEverything() => Profile.PlayFresh(game =>
    {
        var formations = game.Get<RemoteConfigOptions>().EnemyFormations;
        var table = LevelTable.Expand();
        Assert.Equal(GlobalData.I.StatesData.States.Where(state => state.Order < 80).Select(state => state.Id),
            table.Take(80).Select(state => state.Id));

        var waves = table.SelectMany(state => state.StateBarracks!).Select(barrack => barrack.SpawnStages!).ToList();
        var stages = waves.SelectMany(wave => wave).ToList();
        Assert.All(waves, wave => Assert.Contains(wave, stage => !stage.IsRocket));
        Assert.All(stages.Where(stage => stage.UnusualEnemyStage), stage => Assert.True(stage is { Count: > 0, SpawnRate: > 0 }));
        Assert.Equal(formations.Select(formation => formation.Id).Order(),
            stages.Select(stage => stage.FormationId).OfType<string>().Distinct().Order());
        Assert.Equal(Enum.GetValues<EnemyType>(), stages.Select(stage => stage.Type).Distinct().Order());
        Assert.Equal(3, stages.Select(stage => stage.SpawnType).Distinct().Count());

        var bosses = table.Take(80).Index()
            .Where(state => state.Item.StateBarracks!.Exists(barrack => barrack.SpawnStages!.Exists(stage => stage.IsBoss)));
        Assert.All(bosses.Zip(bosses.Skip(1)), pair => Assert.InRange(pair.Second.Index - pair.First.Index, 1, 5));

        // A guard of a kind that has no placeholder would stand there as a recruit and change shape at the attack.
        var recruit = EnemiesManager.GetFakeEnemyAddressIdFromRealEnemyType(EnemyType.Default);
        var guards = table.SelectMany(state => state.FirstWaveEnemies!).Select(guard => guard.Type)
            .Where(type => type != EnemyType.Default);
        Assert.DoesNotContain(recruit, guards.Select(EnemiesManager.GetFakeEnemyAddressIdFromRealEnemyType));
    });

    // A player who never raises his camp loses it to the salvo that opens the tenth state, every time he tries; one who has
    // raised it twice comes out of the salvo with at least a new camp's hit points.
    [Fact]
    public void TheTenthStatesSalvoFlattensOnlyACampNeverRaised() => Profile.PlayFresh(game =>
    {
        var hitPoints = game.Get<RemoteConfigOptions>().CampStatsUpgradingStages.Single(track => track.Type == CampStatsType.HitPoints).Values;
        var salvo = LevelTable.Waves("Colorado")[0].Where(stage => stage.IsRocket).Sum(stage => stage.RocketDamage);
        Assert.InRange(salvo, hitPoints[0] + 1, hitPoints[2] - hitPoints[0]);
    });

    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(1.5f, 1, 1, 3)]
    [InlineData(1.125f, 1.1f, 1.25f, 4)]
    [InlineData(0, 0, 0, 1)]
    public void TheShownLevelFollowsTheMultipliers(float hp, float speed, float damage, int level) =>
        Assert.Equal(level, EnemyLevels.For(hp, speed, damage));
}
