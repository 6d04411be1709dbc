using Quorvex.Game.Tests.Advertising;
using Quorvex.Game.Tests.Enemies;
using Quorvex.Game.Tests.Levels;

namespace Quorvex.Game.Tests.Interface;

public sealed class BossPanelTests
{
    [Fact]
    public void ABossIsPresentedForThreeSecondsThenItsBarHidesWhileABossIsInViewAndShrinksAwayAtItsEnd()
    {
        using var profile = new Profile();
        profile.SkipTo(2).PlayLevel(game =>
        {
            var panel = game.Find<BossPanelView>(includeInactive: true);
            var bar = panel.hitpointsBar.Node;
            game.Do(() => game.Get<BossStageStartSignal>().Dispatch(new BossInfo(EnemyType.Lvl_5, 2, 1, 3, [])));
            game.Wait(2.5f);
            Assert.Equal((1, "x3"), (panel.enemyContainer.Children.Count, panel.bossAmountText.PlainText));

            game.Wait(1);
            Assert.Empty(panel.enemyContainer.Children);
            game.Wait(2.5f);
            Assert.True(bar.IsLive);

            // The soldier stands in for a boss in view.
            var boss = game.Get<CommonOptions>().PlayerView.Node;
            game.Do(() => game.Get<AddBossRendererSignal>().Dispatch(boss.Find<Renderer>()!));
            game.Step(2);
            Assert.False(bar.IsActive);
            game.Do(() => boss.SetActive(false));
            game.Step(2);
            Assert.True(bar.IsLive);
            game.Do(() => boss.SetActive(true));

            game.Do(() => game.Get<BossDamagedSignal>().Dispatch(float.MaxValue));
            game.Wait(1.5f);
            game.Do(() => boss.SetActive(false));
            game.Step(2);
            Assert.False(bar.IsActive);
        });
    }

    // All end in exact last blows, as a lucky shot or a boss spent on the camp deals them. After uneven hits the
    // panel's running total and the bosses' own hit points round apart; a power-up taken mid-fight weakens the bosses
    // and leaves the total as it was.
    public static TheoryData<string> BossEndings => ["uneven hits", "weak enemies taken", "uneven hits, then the camp"];

    [Theory]
    [MemberData(nameof(BossEndings))]
    public void TheBarShrinksAwayOnceEveryBossOfTheStageHasDied(string ending) => Arena.Play(arena =>
    {
        var game = arena.Game;
        var bar = game.Find<BossPanelView>(includeInactive: true).hitpointsBar.Node;
        var stage = Arena.Stage(EnemyType.Lvl_4, 2);
        (stage.IsBoss, stage.OverrideHealth, stage.HealthOverride) = (true, true, 2.1f);

        // The camp outlasts the tanks' shells, so that they end on it.
        game.Do(() => game.Get<DataManager>().SaveInfo.CampHP = 1e7f);
        arena.Attack([stage]);
        game.WaitUntil(() => arena.Enemies.Count(enemy => enemy.IsBoss) == 2);
        var bosses = arena.Enemies.Where(enemy => enemy.IsBoss).ToList();
        game.Wait(6);
        Assert.True(bar.IsLive || bosses.Exists(boss => boss.Node.Find<Renderer>()!.IsVisible));

        game.Do(() =>
        {
            if (ending == "weak enemies taken")
                game.Get<PowerUpsManager>().ApplyPowerUp(new PowerUp { Type = PowerUpType.WeakEnemies, Amount = 0.5f });
            else
                bosses.ForEach(boss => boss.ApplyDamage(boss.CurrentHitPoints / 3.3f, null, DamageSourceType.Obstacle));

            if (ending != "uneven hits, then the camp")
                bosses.ForEach(Arena.Kill);
        });
        game.WaitUntil(() => bosses.TrueForAll(boss => boss.IsDead), 300);
        game.Wait(4);
        Assert.False(bar.IsActive, $"The bar of dead bosses is still up after {ending}.");
    });

    [Fact]
    public void OnlyTheDeathsOfTheCurrentStagesBossesEndItsBar() => Arena.Play(arena =>
    {
        var game = arena.Game;
        var bar = game.Find<BossPanelView>(includeInactive: true).hitpointsBar.Node;
        var stage = Arena.Stage(EnemyType.Lvl_4, 2);
        (stage.IsBoss, stage.OverrideHealth, stage.HealthOverride) = (true, true, 2.1f);
        arena.Attack([stage]);
        game.WaitUntil(() => arena.Enemies.Count(enemy => enemy.IsBoss) == 2);
        var earlier = arena.Enemies.Where(enemy => enemy.IsBoss).ToList();

        // A second boss stage of one strong boss begins while the first one's bosses still live; its boss is yet to come.
        game.Do(() => game.Get<BossStageStartSignal>().Dispatch(new BossInfo(EnemyType.Lvl_5, 50, 1, 1, [])));
        game.Wait(6);
        game.Do(() =>
        {
            earlier.ForEach(Arena.Kill);
            earlier.ForEach(boss => game.Get<EnemyDeadSignal>().Dispatch(boss));
        });
        game.Wait(2);
        Assert.True(bar.IsLive, "The bar left while the boss of its stage was still to come.");
    });
}
