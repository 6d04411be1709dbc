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
            var arena = Arena.In(game);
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

            // The stage's three bosses come on and fall. Their falling bodies are bosses in view too, so the bar is looked
            // at once they have gone.
            List<BaseEnemy> bosses = [];
            game.Do(() =>
            {
                bosses = [.. Enumerable.Range(0, 3).Select(_ => arena.Spawn(EnemyType.Lvl_5))];
                foreach (var spawned in bosses)
                {
                    spawned.IsBoss = true;
                    game.Get<AddBossRendererSignal>().Dispatch(spawned.Node.Find<Renderer>(includeInactive: true)!);
                }

                bosses.ForEach(Arena.Kill);
            });
            game.WaitUntil(() => !bosses.Exists(spawned => spawned.Node.IsLive), 10);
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

    // Each counts the bosses of one stage against their own health. A boss of an earlier stage that comes on after a new
    // one began is none of the new one's; a blow reported whole past one boss's end takes nothing off the other, be it a
    // tank, which reports a hit before it lands, or a brute, which reports it after; a boss spent on the camp, which
    // reports its hit after its death, leaves the shrinking bar empty, even once a weakening has made it weaker than
    // its share; and a tank's hit shows once it has landed, with no later report to bring it.
    public static TheoryData<string> Stages => ["a late boss of an earlier stage", "a blow past a tank's end",
        "a blow past a brute's end", "the camp during the shrink", "a tank's hit"];

    [Theory]
    [MemberData(nameof(Stages))]
    public void TheBarCountsEachBossOfItsStageAgainstItsOwnHealth(string stages) => Arena.Play(arena =>
    {
        var game = arena.Game;
        var bar = game.Find<BossPanelView>(includeInactive: true).hitpointsBar;
        var late = stages == "a late boss of an earlier stage";
        var stage = Arena.Stage(stages.Contains("tank") ? EnemyType.Lvl_4 : EnemyType.Lvl_3, late ? 1 : 2);
        (stage.IsBoss, stage.SpawnFirstWithoutDelay, stage.SpawnRate) = (true, !late, late ? 0.5f : 5);
        game.Do(() => game.Get<DataManager>().SaveInfo.CampHP = 1e7f);
        arena.Attack([stage]);
        if (late)
        {
            game.Wait(0.5f);
            game.Do(() => game.Get<BossStageStartSignal>().Dispatch(new BossInfo(EnemyType.Lvl_5, 1, 1, 1, [])));
        }

        game.WaitUntil(() => arena.Enemies.Count(enemy => enemy.IsBoss) == stage.Count);
        var bosses = arena.Enemies.Where(enemy => enemy.IsBoss).ToList();
        game.Wait(6);
        var total = late ? bar.progressBar.Value : bosses.Sum(boss => boss.MaxHitPoints);
        List<float> shown = [];

        // Dealt inside a frame, as a fight deals it, after the panel's own update: the frame drawn must already show it.
        game.Do(() => Tween.Later(0, () =>
        {
            if (late)
            {
                Arena.Kill(bosses[0]);
            }
            else if (stages == "the camp during the shrink")
            {
                Arena.Kill(bosses[0]);
                game.Get<PowerUpsManager>().ApplyPowerUp(new PowerUp { Type = PowerUpType.WeakEnemies, Amount = 0.5f });
                bosses[1].Signals.OnAutokill.Dispatch();
            }
            else
            {
                bosses[0].ApplyDamage(bosses[0].MaxHitPoints * (stages == "a tank's hit" ? 0.3f : 3), null, DamageSourceType.Obstacle);
            }
        }));
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            shown.Add(bar.progressBar.Value);
        }

        var (expected, up) = stages switch
        {
            "a late boss of an earlier stage" => (total, true),
            "the camp during the shrink" => (0, false),
            _ => (bosses.Sum(boss => boss.CurrentHitPoints) / total, true),
        };
        Assert.True(shown.TrueForAll(value => MathF.Abs(value - expected) < 1e-3f),
            $"With {stages} the bar showed {string.Join(", ", shown.Distinct().Select(value => value.ToString("P1")))} where {expected:P1} is left.");
        Assert.Equal(up, bar.Node.LocalScale.X == 1);
    });

    /// <summary>
    /// Twelve generated levels won make a barrack's bosses twice as many and about twice as strong as the stage's own figures
    /// say, and the barrack of the second layout sends its queen's stage.
    /// </summary>
    [Fact]
    public void TheBarOfAGeneratedLevelsBossesCountsTheirRealHealthAndStaysUntilTheLastOfThemDies()
    {
        using var profile = new Profile().SkipTo(FirstGeneratedOrder).EditSave(save => save.DoneRandomLevelsCount = 12);
        profile.PlayLevel(game =>
        {
            var arena = Arena.In(game);
            var panel = game.Find<BossPanelView>(includeInactive: true);
            var bar = panel.hitpointsBar;
            var amount = 0;
            game.Do(() =>
            {
                game.Get<DataManager>().SaveInfo.CampHP = 1e7f;
                game.Get<BossStageStartSignal>().AddListener(info => amount = info.EnemyAmount);
            });
            game.StartAttack();
            arena.StandAside();
            List<BaseEnemy> bosses = [];
            game.WaitUntil(() =>
            {
                game.Soldier.IsInvulnerable = true;
                game.Do(() => arena.Enemies.Where(enemy => !enemy.IsBoss).ToList().ForEach(Arena.Kill));
                game.WaveNewWeaponAway();
                bosses = arena.Enemies.FindAll(enemy => enemy.IsBoss);
                return amount > 0 && bosses.Count == amount;
            }, 240);

            Assert.Equal(2, amount);
            var (health, shown) = (bosses.Max(boss => boss.MaxHitPoints), panel.bossHealthText.Label.PlainText);
            game.Wait(6);
            for (var blow = 1; bosses.Exists(boss => !boss.IsDead); blow++)
            {
                game.Do(() => bosses.ForEach(boss => boss.ApplyDamage(boss.MaxHitPoints * (blow == 1 ? 0.3f : 0.1f), null, DamageSourceType.Obstacle)));
                game.Step(2);
                var living = bosses.Where(boss => !boss.IsDead).ToList();
                if (living.Count == 0)
                    break;

                var share = living.Sum(boss => boss.CurrentHitPoints) / bosses.Sum(boss => boss.MaxHitPoints);
                Assert.True(MathF.Abs(bar.progressBar.Value - share) < 1e-3f, $"After blow {blow} the bar shows {bar.progressBar.Value:P1} of the bosses' health, which is {share:P1}.");
                Assert.True(bar.Node.LocalScale.X == 1, $"The bar left after blow {blow}, with the bosses at {share:P1} of their health.");
            }

            game.Wait(2);
            Assert.False(bar.Node.IsActive);
            Assert.Equal($"Health {health:0}", shown);
        }, () =>
        {
            var fields = LevelLayouts.Read(GeneratedMap.Layouts);
            Assets.Add(GeneratedMap.Layouts, () => LevelLayouts.Write([fields[QueensField]]));
        });
    }

    private const int FirstGeneratedOrder = 80;
    private const int QueensField = 2;
}
