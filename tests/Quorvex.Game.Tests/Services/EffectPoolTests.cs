/*
 * Checks the life of pooled effects: taken from a pool, shown under a holder, and returned when
 * they finish, are stopped or get their end signal. Some tests use the pools directly, while
 * others dispatch the signals that the game uses and look at the holder's children. Waiting lets
 * effects run out, after which the pool's idle count and the state of the nodes tell where each
 * one went.
 */
namespace Quorvex.Game.Tests.Services;

public sealed class EffectPoolTests
{
    [Fact]
    public void EveryEffectPlaysAndComesBackToItsPool() => Profile.PlayFresh(game =>
    {
        var fxPool = game.Get<FxPool>();
        var pools =
            fxPool.DefaultFxPools.Values.Concat(fxPool.ShootFxPools.Where(pair => pair.Key != ShootFxType.None).Select(pair => pair.Value));
        // The list is made at once because the query takes an effect from each pool. Running it
        // again for the count would take others instead of looking at those that were played.
        var taken = pools.Select(pool => (Pool: pool, Fx: pool.Get())).ToList();
        foreach (var (pool, fx) in taken)
        {
            // An effect without particles passes if it has at least one child to show.
            Assert.True(fx.Transform.Find<ParticleEffect>()?.IsPlaying ?? fx.Transform.ChildCount > 0, $"{fx} shows nothing by itself");
            fx.Play();
            fx.ReleaseToPoolOnFinish(pool);
        }

        game.Wait(2);
        // The total is fixed, so a new pool whose effect comes back needs a higher number here.
        Assert.Equal(38, taken.Count(each => each.Pool.IsIdle(each.Fx) && !each.Fx.Transform.IsActive));
    });

    [Fact]
    public void APoolKeepsFifteenAndAnEffectIsReturnedOnlyOnceAndOnlyWhileLive() => Profile.PlayFresh(game =>
    {
        var pool = game.Get<FxPool>().DefaultFxPools[PooledFxType.AcidExplosionFx];
        var holder = SceneLoader.Active.Add(new Node());
        // Of the 17 effects, one is released by hand and one is switched off and so never returns.
        // The other 15 finish: 14 of them fill the pool up to 15, and the last is destroyed.
        for (var i = 0; i < 17; i++)
            game.Get<ShowPooledFxSignal>().Dispatch(new ShowPooledFxModel(PooledFxType.AcidExplosionFx, holder));

        var all = holder.FindAll<BaseFx>();
        all[0].StopAndReleaseToPool();
        // The second release must change nothing, or the same effect would be in the pool twice
        // and could be handed out to two holders.
        all[0].StopAndReleaseToPool();
        Assert.Equal(1, pool.IdleCount);

        all[1].Node.SetActive(false);
        game.Wait(2);
        Assert.Equal((15, 1), (pool.IdleCount, all.Count(fx => fx.IsDestroyed)));
        // The effect that was switched off is the only one left under the holder.
        Assert.Same(all[1].Node, Assert.Single(holder.Children));
    });

    [Fact]
    public void CommandsPlaceAndScaleTheirEffects() => Profile.PlayFresh(game =>
    {
        var holder = SceneLoader.Active.Add(new Node().At(5, 0, 7));
        var bullet = SceneLoader.Active.Add(new Node().Turned(0, 90, 0));
        // New effects are added as the last child, so this finds the one shown by the latest
        // signal.
        Node Last() => holder.Children[^1];

        game.Get<ShowPooledFxSignal>()
            .Dispatch(new ShowPooledFxModel(PooledFxType.CampHealFx, holder) { Pos = Vector3.One, ScaleOverride = new(3) });
        Assert.Equal((Vector3.One, new Vector3(3)), (Last().Position, Last().LocalScale));

        // The huge radius is cut to the largest offset allowed. The bullet's quarter turn puts
        // that offset along X, which gives 5 less the maximum, and the scale of 6 is divided by
        // the options' divider.
        var hit = new SpawnDamageFxModel(PooledFxType.EnemyDamageFx, bullet, holder, HitRadius: 1e6f, ScaleOverride: 6);
        game.Get<SpawnDamageFxSignal>().Dispatch(hit);
        Assert.Equal(5 - game.Get<EnemyOptions>().MaxFxOffset, Last().Position.X, 1e-3f);
        Assert.Equal(6 / game.Get<CommonOptions>().ExplosionScaleDivider, Last().LocalScale.X);

        // With a local height the effect sits 2 above the holder at (5, 2, 7), with no offset in
        // spite of the same radius, and the flag keeps the scale at the full 6.
        game.Get<SpawnDamageFxSignal>().Dispatch(hit with { NoNeedInDecreasingScale = true, LocalHeight = 2 });
        Assert.Equal((new Vector3(5, 2, 7), 6), (Last().Position, Last().LocalScale.X));

        game.Get<ShowCriticalShotSignal>().Dispatch(holder);
        Assert.Equal((4, holder.Position), (holder.ChildCount, Last().Position));
    });

    [Fact]
    public void AnAuraStaysUntilItsSignalAndThenTellsItsOwnerOnce() => Profile.PlayFresh(game =>
    {
        var (holder, end, returned, told) = (SceneLoader.Active.Add(new Node()), new Signal(), new Signal(), 0);
        returned.AddListener(() => told++);
        game.Get<SpawnPowerUpFxSignal>().Dispatch(new SpawnPowerUpFxModel(end, holder, PooledFxType.PowerUpFx));
        holder.Require<IFx>().ToCallOnReleaseSignal = returned;
        // The wait gives the aura time to run out by itself, which it must not do before its
        // signal.
        game.Wait(4);
        Assert.True(holder.Require<ParticleEffect>().IsEmitting);

        end.Dispatch();
        // The first dispatch removes the aura's listener, so the second finds nobody and the
        // owner's count stays at 1.
        end.Dispatch();
        Assert.Equal((0, 1, 0), (holder.ChildCount, told, end.ListenerCount));
    });

    // The same node is handed out again once it has played, and must start as a fresh one would: switched on under its new
    // holder, at its place, emitting and drawn, with nothing left of its last use; and, though hit effects are never told to
    // play, it can be taken off early again, as when its enemy dies.
    [Fact]
    public void AHitEffectTakenAgainFromItsPoolStartsAsItDidTheFirstTime() => Profile.PlayFresh(game =>
    {
        // Both holders stand at the same place, so that the positions of the two uses can be
        // compared as equal.
        var (first, second) = (SceneLoader.Active.Add(new Node().At(2, 0, 0)), SceneLoader.Active.Add(new Node().At(2, 0, 0)));
        (Node Effect, object State) Hit(Node holder)
        {
            game.Get<SpawnDamageFxSignal>().Dispatch(new SpawnDamageFxModel(PooledFxType.EnemyDamageFx, holder, holder));
            var effect = holder.Children[^1];
            var particles = effect.Require<ParticleEffect>();
            var started = (effect.IsLive, particles.IsEmitting, particles.IsLive, effect.Position);
            // The other flags are read as soon as the effect is shown, but whether it plays is
            // read only after a step.
            game.Step();
            return (effect, (started, particles.IsPlaying));
        }

        var fresh = Hit(first);
        game.Wait(2);
        Assert.True(game.Get<FxPool>().DefaultFxPools[PooledFxType.EnemyDamageFx].IsIdle(fresh.Effect.Require<IFx>()));

        var reused = Hit(second);
        // The second use must get the very same node, or the comparison of states would say
        // nothing about reuse.
        Assert.Same(fresh.Effect, reused.Effect);
        Assert.Equal(((true, true, true, new Vector3(2, 0, 0)), true), fresh.State);
        Assert.Equal((fresh.State, 0), (reused.State, first.ChildCount));

        var pool = game.Get<FxPool>().DefaultFxPools[PooledFxType.EnemyDamageFx];
        reused.Effect.Require<IFx>().StopAndReleaseToPool();
        Assert.True(pool.IsIdle(reused.Effect.Require<IFx>()));
    });
}
