/*
 * Tests an enemy gun's range, rate of fire and destruction in one running game, in that order: the
 * lucky shot at the end kills the gun, so the firing checks must come first. Shots are gathered by
 * listening to the bullet signal.
 */
namespace Quorvex.Game.Tests.Enemies;

public sealed class GunTowerTests
{
    /// <summary>Where landmarks are off, the eighth state's second entry point holds an enemy gun.</summary>
    private const int StateWithGun = 8;

    [Fact]
    public void AGunFiresAtTheSoldierInsideItsRadiusAtItsReloadRateAndALuckyShotBreaksItApart() => Arena.Play(arena =>
    {
        var game = arena.Game;
        arena.Attack();
        game.WaitUntil(() => game.Find<EnemyTowerView>() is not null, 5);
        var gun = game.Find<EnemyTowerView>();
        var info = gun.TowerInfo;
        Assert.Equal(info.Health * arena.State.EnemyHpMultiplier, gun.MaxHitPoints, 1e-3f);

        List<float> shots = [];
        game.Get<SpawnBulletSignal>().AddListener(shot =>
        {
            if (shot is { SourceType: DamageSourceType.Enemy, TypeOfObjectToDamage: TypeOfObjectToDamage.Player, Target: null })
                shots.Add(Time.Now);
        });
        var outward = (game.Soldier.Node.Position - gun.Node.Position).Flat().Normalized();
        game.Teleport(gun.Node.Position + outward * (info.Radius + 0.2f));
        game.Wait(3);
        Assert.Empty(shots);

        game.Teleport(gun.Node.Position + outward * (info.Radius - 1));
        // Two seconds are left for the first shot, and three reloads on top leave room for at
        // least three shots, and so two gaps to measure.
        game.Wait(2 + 3 * info.ReloadTime);
        Assert.True(shots.Count >= 3, $"{shots.Count} shots");
        Assert.All(shots.Zip(shots.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, info.ReloadTime, info.ReloadTime + 0.05f));

        game.Do(() =>
        {
            gun.ApplyDamage(1, null, DamageSourceType.Player, isLuckyShot: true);
            var (min, max) = (gun.minMaxDamageForce.X, gun.minMaxDamageForce.Y);
            Assert.All(gun.partsForExplosion, part =>
            {
                // A part's upward speed runs from min at the blast's edge to a third of max at its
                // centre, divided by its mass: a min of 3, a max of 18 and a mass of 2 give 1.5 to
                // 3.
                var nearness = Math.Clamp(1 - gun.Node.DistanceTo(part.Node) / gun.explosionRadius, 0, 1);
                Assert.Equal((min + (max / 3 - min) * nearness) / part.Mass, part.Velocity.Y, 1e-3f);
            });
        });
        var received = 0;
        gun.Signals.OnDamageReceived.AddListener(_ => received++);
        gun.ApplyDamage(5, null, DamageSourceType.Player);
        // One point of lucky damage has already killed it, so the later hit must not be reported.
        Assert.Equal((true, 0f, 0), (gun.IsDead, gun.CurrentHitPoints, received));
    }, Presets.Classic, StateWithGun);
}
