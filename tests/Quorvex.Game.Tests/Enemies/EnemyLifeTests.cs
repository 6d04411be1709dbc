/*
 * Follows single enemies through spawning, damage, status effects, death and reuse, and checks
 * what they show, suffer and pay. Apart from the last theory, which calls the drop helper
 * directly, a test gives Arena.Play a lambda that starts an attack, spawns enemies and moves game
 * time on with Step, Wait or WaitUntil before it asserts. Enemy bodies are pooled, so several
 * tests wait for a dead body's node to turn inactive and then spawn the same kind to get the same
 * object back. State left over from the first life then shows up as a failure.
 */
namespace Quorvex.Game.Tests.Enemies;

public sealed class EnemyLifeTests
{
    [Fact]
    public void AShotWalkerFlashesShowsItsBarPaysAndComesBackAsNew() => Arena.Play(arena =>
    {
        arena.Attack();
        var xp = arena.Game.Save.PlayerXp;
        var walker = arena.Spawn(EnemyType.Lvl_2);
        var (skin, bar) = (walker.Node.Find<Renderer>()!, walker.Node.Find<SpriteHitpointsBar>(includeInactive: true)!);
        walker.OverrideCurrenciesDrop([DropCurrencyInfo.Exactly(CurrencyType.Soft, 3), DropCurrencyInfo.Exactly(CurrencyType.Hard, 1)]);
        walker.ApplyDifficultyMultipliers([new(DifficultyMultiplierType.HP, 3)]);
        arena.Game.Wait(1);

        walker.ApplyDamage(5, null, DamageSourceType.Drone);
        arena.Game.Step(2);
        Assert.True(skin.Flash.A > 0.3f && bar.Node.IsLive);

        // Sixty seconds of slowing far outlast the death and the wait below, so the slow is still
        // due when the body is reused and has to be cleared by the reset, not by running out.
        walker.ApplyEffect(DamageEffectType.Slowing, 50, 60, 0, 1);
        walker.Data.IgnoreDanger = true;
        Arena.Kill(walker);
        // The soft override of 3 is paid as 6 while the hard override of 1 stays 1, so soft
        // currency is scaled on its way out and hard is not.
        Assert.Equal([(CurrencyType.Soft, 6), (CurrencyType.Hard, 1)], arena.Drops.Select(drop => (drop.Type, drop.Amount)));
        Assert.True(arena.Game.Save.PlayerXp > xp);
        arena.Game.WaitUntil(() => !walker.Node.IsActive, 3);

        Assert.Same(walker, arena.Spawn(EnemyType.Lvl_2));
        var record = arena.Info(EnemyType.Lvl_2);
        Assert.Equal(record.HitPoints * arena.State.EnemyHpMultiplier, walker.CurrentHitPoints, 1e-3f);
        Assert.Equal((record.RewardAmount, record.HardDropChances), (walker.Data.RewardAmountSoft, walker.Data.EnemyInfo.HardDropChances));
        Assert.False(walker.HittedByDrone || walker.IsSlowed || walker.Data.IgnoreDanger || bar.Node.IsLive);
        Assert.Equal((0, 1), (skin.Flash.A, walker.Mover!.SpeedMultiplier));
    });

    [Fact]
    public void AHitThatCutsIntoAFlashStartsAFlashOfItsOwn() => Arena.Play(arena =>
    {
        arena.Attack();
        var walker = arena.Spawn(EnemyType.Lvl_2);
        walker.MultiplyHealth(100);
        var skin = walker.Node.Find<Renderer>()!;
        arena.Game.Wait(1);

        walker.ApplyDamage(1, null, DamageSourceType.Drone);
        arena.Game.Step(3);
        Assert.True(skin.Flash.A > 0.3f);

        walker.ApplyDamage(1, null, DamageSourceType.Drone);
        // No step lies between the hit and this check, so the hit itself must put the running
        // flash back to zero. An old flash left to run would not read zero here.
        Assert.Equal(0, skin.Flash.A);
        arena.Game.Step();
        Assert.True(skin.Flash.A > 0);
    });

    [Fact]
    public void AClassicStatusColourLastsItsTimeRoundedUpToATenth() => Arena.Play(arena =>
    {
        arena.Attack();
        var walker = arena.Spawn(EnemyType.Lvl_2);
        var skin = walker.Node.Find<Renderer>()!;
        arena.Game.Wait(0.5f);

        walker.ApplyEffect(DamageEffectType.Slowing, 0.5f, 1.01f, 0, 1);
        arena.Game.Wait(0.5f);
        Assert.Equal(0.5f, skin.Flash.A, 1e-3f);

        // Counted down by tenths, 1.01 s of slowing is 1.1 s of its colour: the fade back has not gone far by then.
        arena.Game.Wait(0.6f);
        Assert.True(skin.Flash.A > 0.2f, $"the colour has faded to {skin.Flash.A} already");
        arena.Game.Wait(0.5f);
        Assert.Equal(0, skin.Flash.A);
    }, Presets.Classic);

    [Fact]
    public void ABossBarGivesWayToTheSignsAndAnOrdinaryEnemyGivenTheSameBodyDoesNot() => Arena.Play(arena =>
    {
        // Two bosses, so that one still lives when the other's body is reused. With a single boss
        // the fight would be over, and a clearance tied to the fight rather than to the enemy
        // would pass unnoticed.
        var bosses = Arena.Stage(EnemyType.Lvl_2, 2);
        bosses.IsBoss = true;
        arena.Attack([bosses]);
        arena.Game.WaitUntil(() => arena.Enemies.Count(enemy => enemy.IsBoss) == 2, 20);
        arena.Game.Step(2);
        var boss = arena.Enemies[0];
        var rising = boss.Node.Find<HudClearance>(includeInactive: true)!;
        Assert.True(rising.Enabled);

        // Its body goes back to the pool while the other boss still fights, and comes out again for an ordinary enemy.
        Arena.Kill(boss);
        arena.Game.WaitUntil(() => !boss.Node.IsActive, 3);
        Assert.Same(boss, arena.Spawn(EnemyType.Lvl_2));
        arena.Game.Step(2);
        Assert.False(boss.IsBoss || rising.Enabled);
    });

    [Fact]
    public void AnEnemySpendsItselfOnTheCampOrTheSoldierAndPaysNothing() => Arena.Play(arena =>
    {
        arena.Attack();
        var counted = 0;
        arena.Game.Get<IncreaseWaveProgressBarSignal>().AddListener(_ => counted++);
        arena.Switch("SpawnedEnemiesCountWave", true);
        var walker = arena.Spawn(EnemyType.Kami);
        arena.Game.WaitUntil(() => walker.IsDead);
        Assert.Equal([arena.Info(EnemyType.Kami).CampAttackDamage * arena.State.EnemyDmgMultiplier], arena.CampHits);

        var health = arena.Game.Soldier.CurrentHitPoints;
        var toucher = arena.Spawn(EnemyType.Default, Vector3.UnitX * 0.3f);
        arena.Game.WaitUntil(() => toucher.IsDead, 1);
        Assert.True(arena.Game.Soldier.CurrentHitPoints < health);
        // Both deaths raise the wave's progress although neither was a kill by the player, and
        // neither leaves a drop.
        Assert.Equal((2, 0), (counted, arena.Drops.Count));
    });

    [Fact]
    public void OneThatJoinsTheRoadBesideItsEndStillWalksToTheCamp() => Arena.Play(arena =>
    {
        arena.Attack();
        var end = EnemiesManager.Instance.StateSplinePoints[^1].Position;

        // The soldier stands aside beyond the camp, so that the last way point is the nearest.
        var walker = arena.Spawn(EnemyType.Default, Vector3.UnitZ * 3);
        // The result is the point count, one past the last index, so a caller that looks up
        // StateSplinePoints with it has to treat the end of the road apart.
        Assert.Equal(EnemiesManager.Instance.StateSplinePoints.Count, EnemiesManager.Instance.GetClosestSplinePoint(walker.Node.Position));
        Assert.True(Vector3.Distance(walker.Node.Position.Flat(), end) > 2);

        arena.Game.Wait(0.5f);
        Assert.Empty(arena.CampHits);
        arena.Game.WaitUntil(() => arena.CampHits.Count == 1, 20);
        Assert.InRange(Vector3.Distance(walker.Node.Position.Flat(), end), 0, 1.5f);
    });

    [Fact]
    public void AStunHoldsForItsTimeProtectsForThreeTimesThatAndEndsWithTheLife() => Arena.Play(arena =>
    {
        arena.Attack();
        var walker = arena.Spawn(EnemyType.Lvl_3);
        walker.OverrideMovingSpeed(0.5f);
        arena.Game.Wait(0.5f);
        var place = walker.Node.Position;
        bool Stuns()
        {
            walker.ApplyEffect(DamageEffectType.Stun, 0, 2, 0, 0);
            return walker.IsStunned;
        }

        Assert.True(Stuns());
        arena.Game.Wait(1.9f);
        Assert.Equal(place, walker.Node.Position);
        // The stun ends at 2 s and the protection 6 s later, at 8 s. This wait reaches 7.8 s,
        // where a new stun is refused, and the next one reaches 8.2 s, where it takes.
        arena.Game.Wait(5.9f);
        Assert.NotEqual(place, walker.Node.Position);
        Assert.False(Stuns());
        arena.Game.Wait(0.4f);
        Assert.True(Stuns());

        // One killed in its daze comes back from the pool on its feet.
        var animator = ((BaseEnemyAnimator)walker.ComponentsHandler.GetEnemyComponent(EnemyComponentType.Animator)!).animator!;
        Arena.Kill(walker);
        arena.Game.WaitUntil(() => !walker.Node.IsActive, 3);
        Assert.Same(walker, arena.Spawn(EnemyType.Lvl_3));
        arena.Game.Wait(0.5f);
        // The parameter and the playing state are checked apart, since an animator can have its
        // flag cleared and still be in the old state.
        Assert.False(walker.IsStunned || animator.GetBool(EnemyAnimations.Stunned));
        Assert.NotEqual(EnemyAnimations.Stunned, animator.Current?.Name);
    });

    /// <summary>
    /// In the default game the slows multiply: 30 and 50 percent leave 0.7 * 0.5 = 0.35 of the
    /// speed. The third call repeats the second with the same last argument and must not count
    /// again, which would give 0.175. In the classic game the latest slow stands alone, so the
    /// speed is 0.5.
    /// </summary>
    [Theory]
    [InlineData(Presets.Default, 30, 50, 0.35f, true)]
    [InlineData(Presets.Classic, 0.7f, 0.5f, 0.5f, false)]
    public void SlowsStackInTheMenuGameAndReplaceEachOtherInTheClassicOne(
        string preset, float first, float second, float speed, bool slowOutlastsASpurt) => Arena.Play(arena =>
    {
        arena.Attack();
        var walker = arena.Spawn(EnemyType.Default);
        walker.ApplyEffect(DamageEffectType.Slowing, first, 1, 0, 1);
        walker.ApplyEffect(DamageEffectType.Slowing, second, 1, 0, 2);
        walker.ApplyEffect(DamageEffectType.Slowing, second, 1, 0, 2);
        arena.Game.Wait(0.4f);
        Assert.Equal(speed, walker.Mover!.SpeedMultiplier, 1e-4f);
        Assert.True(walker.IsSlowed);
        Assert.Equal(Palette.Frost.WithAlpha(0.5f), walker.Node.Find<Renderer>()!.Flash);
        Assert.Equal(preset == Presets.Default, walker.Node.FindChild("Status")!.IsActive);

        arena.Game.Wait(1);
        Assert.Equal(1, walker.Mover.SpeedMultiplier, 1e-4f);
        Assert.Equal(0, walker.Node.Find<Renderer>()!.Flash.A);
        Assert.False(walker.IsSlowed);

        // In the classic game a spurt takes the place of the slow, which is then over.
        walker.ApplyEffect(DamageEffectType.Slowing, first, 1, 0, 1);
        walker.ApplyEffect(DamageEffectType.Acceleration, 1.5f, 0.5f, 0, 3);
        Assert.Equal(slowOutlastsASpurt, walker.IsSlowed);
    }, preset);

    [Fact]
    public void BurningTicksFromItsFirstMomentAndAPushSendsAWalkerBack() => Arena.Play(arena =>
    {
        arena.Attack();
        var walker = arena.Spawn(EnemyType.Lvl_3);
        // With a tick each second from the start, 2.5 s of burning ticks at 0, 1 and 2 s, and
        // three times 4 makes the 12 below.
        walker.ApplyEffect(DamageEffectType.Burning, 4, 2.5f, 1, 0);
        arena.Game.Wait(4);
        Assert.Equal(12, walker.MaxHitPoints - walker.CurrentHitPoints, 1e-3f);

        // A new burn takes the place of one still going: its own ticks from its first moment, and none of the old one's.
        walker.ApplyEffect(DamageEffectType.Burning, 4, 2.5f, 1, 0);
        arena.Game.Wait(1.5f);
        // The old burn has ticked at 0 and 1 s for 8 and the new one ticks twice for 4, which with
        // the first 12 makes 24. An old burn left running would add another 4.
        walker.ApplyEffect(DamageEffectType.Burning, 2, 1.5f, 1, 0);
        arena.Game.Wait(4);
        Assert.Equal(24, walker.MaxHitPoints - walker.CurrentHitPoints, 1e-3f);

        var place = walker.Node.Position;
        walker.ReactOnTraitActivated(new PushTrait { PushDistance = 2 });
        arena.Game.WaitUntil(() => !walker.IsPushingBack, 1);
        // The dot product is positive when the walker has moved against its own facing, and the
        // range leaves room around the push of 2.
        Assert.InRange(Vector3.Dot(place - walker.Node.Position, walker.Node.Forward), 1.2f, 2.3f);
        arena.Game.WaitUntil(() => arena.CampHits.Count == 1, 40);
    });

    [Fact]
    public void AReviveKillsEveryoneAndSharesOutAClampedReward() => Arena.Play(arena =>
    {
        arena.Attack();
        foreach (var worth in new[] { 5, 5, 6 })
            arena.Spawn(EnemyType.Default).OverrideCurrenciesDrop([DropCurrencyInfo.Exactly(CurrencyType.Soft, worth)]);

        arena.Game.Get<KillAllEnemiesSignal>().Dispatch();
        Assert.Empty(arena.Enemies);
        // The overrides add up to 16 and the drops to 32, the same doubling that turns 3 into 6
        // for a single kill. The sum is shared evenly and not by what each enemy was worth, which
        // would give 10, 10 and 12.
        Assert.Equal([10, 11, 11], arena.Drops.Select(drop => drop.Amount));
    });

    [Fact]
    public void APoolKeepsFifteenOfAKind() => Arena.Play(arena =>
    {
        arena.Attack();
        var crowd = Enumerable.Range(0, 20).Select(_ => arena.Spawn(EnemyType.Default)).ToList();
        crowd.ForEach(Arena.Kill);
        arena.Game.Wait(3);
        Assert.Equal((15, 5), (arena.Game.Get<EnemiesPool>().Pools[EnemyType.Default].IdleCount, crowd.Count(enemy => enemy.IsDestroyed)));
    });

    [Fact]
    public void OnlyTheWeakEnemiesPowerUpWeakensTheLiving() => Arena.Play(arena =>
    {
        arena.Attack();
        var walker = arena.Spawn(EnemyType.Lvl_3);
        var powerUps = arena.Game.Get<PowerUpsManager>();
        var all = arena.Game.Get<PowerUpsOptions>().PowerUps;
        powerUps.ApplyPowerUps([all.First(each => each.Type == PowerUpType.WeakEnemies), all.First(each => each.Type == PowerUpType.Gold)]);

        var weakness = powerUps.GetPowerUpAmount(PowerUpType.WeakEnemies);
        Assert.True(weakness < 1);
        // Current hit points fall while the maximum stays, so the maximum can serve as the value
        // before the power-up.
        Assert.Equal(walker.MaxHitPoints * weakness, walker.CurrentHitPoints, 1e-3f);
    });

    /// <summary>
    /// 17 over three gives two whole shares of 5 and leaves the remaining 7 to the last. A share of
    /// 0 is still returned as an entry, since the test reads the first element for each member.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 0, 0, 1, 0 })]
    [InlineData(17, new[] { 5, 5, 7 })]
    [InlineData(0, new[] { 0, 0 })]
    public void AGroupDropsExactlyItsTotal(int total, int[] shares)
    {
        // One dictionary goes through all the group's calls, so that a later member's share can
        // depend on the earlier ones. The query is lazy and must be read once, in order: a second
        // pass would start with the dictionary of the first.
        Dictionary<CurrencyType, int> dropped = [];
        var actual = shares.Select((_, number) => EnemiesHelper
            .GetOverridenDropCurrenciesForEnemy(number, shares.Length, [DropCurrencyInfo.Exactly(CurrencyType.Soft, total)], dropped)![0]);
        Assert.Equal(shares, actual.Select(drop => drop.MinMaxAmount.X).ToArray());
    }
}
