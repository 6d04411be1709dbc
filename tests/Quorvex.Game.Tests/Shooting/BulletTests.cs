/*
 * Bullets are fired in a running fight to check where each flight ends, whom it hurts and what a
 * weapon's traits add to a shot. Each test runs in a fresh ShootingRange through Play, stands
 * dummies round the soldier, then fires either with Launch, which sends one bullet without his
 * weapon, or with FireOnce, which uses his weapon and its traits. Results are read from lost
 * health, from the range's record of shots, or from signals. Debugger.I.EnableShooting starts
 * switched on, so tests that must not have his own fire mixed in switch it off first, and FireOnce
 * switches it on for one shot only.
 */
using static Quorvex.Game.Tests.Shooting.ShootingRange;

namespace Quorvex.Game.Tests.Shooting;

public sealed class BulletTests
{
    /// <summary>
    /// One dummy takes each bullet type in turn, so damage is the difference between two readings
    /// and not the total lost. CarlBullet is left out here; the artillery tests launch it at the
    /// soldier and the camp.
    /// </summary>
    [Fact]
    public void EveryBulletEndsItsFlightAndIsUsedAgain() => Play(range =>
    {
        // With the dummy only 4 away, the soldier's own shots would add to the damage measured for
        // the launched bullet.
        Debugger.I.EnableShooting = false;
        var dummy = range.Dummy(0, 4);
        foreach (var type in Enum.GetValues<BulletType>().Where(type => type != BulletType.CarlBullet))
        {
            var before = DamageTaken(dummy);
            var bullet = range.Launch(type, dummy);
            range.Game.WaitUntil(() => !bullet.IsActive, 7, type.ToString());
            range.Game.Step();
            // DamageTaken rounds to one decimal, so each of the two readings can be off by 0.05
            // and their difference by 0.1; the tolerance of 0.2 covers that.
            Assert.Equal(bullet.Data.BulletInfo.AppliedDamage, DamageTaken(dummy) - before, 0.2f);
            Assert.True(range.Game.Get<New_BulletsPool>().Pools[type].IsIdle(bullet));
        }

        // Grenades are not flown here: each pool is only asked for one, whose own weaponType must
        // match the key it is filed under.
        foreach (var type in Enum.GetValues<ThrowingWeaponType>())
            Assert.Equal(type, ((EnemyGrenade)range.Game.Get<ThrowingWeaponsPool>().Pools[type].Get()).weaponType);
    });

    [Fact]
    public void AMissEndsAtItsRangeAndAReviveClearsTheAir() => Play(range =>
    {
        var miss = range.Launch(BulletType.DefaultBullet, null);
        range.Game.WaitUntil(() => !miss.IsActive, 2);
        // The muzzle stands straight above the soldier, so the difference in z is the distance
        // flown, and a bullet without a target must stop between 10 and 11.1.
        Assert.InRange(miss.Transform.Position.Z - range.Soldier.Node.Position.Z, 10, 11.1f);

        range.Launch(BulletType.CarlBullet, null, TypeOfObjectToDamage.Player);
        range.Launch(BulletType.TankBullet, null, TypeOfObjectToDamage.Camp);
        range.Launch(BulletType.MLRSBullet, null, TypeOfObjectToDamage.Player);
        range.Launch(BulletType.DefaultBullet, null);

        // Fire called off by the revive vanishes: no blast on the camp, no shake, nothing for the player to take as a hit.
        var bursts = 0;
        // Being generic, one counter can listen to both signals although they carry different
        // payloads.
        void Burst<T>(T _) => bursts++;
        // The listeners join after the four launches and before the revive, so only what the
        // revive sets off is counted.
        range.Game.Get<SpawnDamageFxSignal>().AddListener(Burst);
        range.Game.Get<ShakeCameraSignal>().AddListener(Burst);
        range.Game.Do(range.Game.Get<ReviveBaseSignal>().Dispatch);
        Assert.Empty(range.Flying);
        Assert.Equal(0, bursts);
        // Longer than the 1.9 s a shell takes to fall, so a shell that had merely dropped out of
        // the active list would still land within this wait.
        range.Game.Wait(3);
        Assert.False(range.Soldier.TookDamageOnWave);
    });

    [Fact]
    public void LevelFireHitsTheSoldierFromTheHeightOfItsGunsAndPassesOverHisHead() => Play(range =>
    {
        // The soldier's own bullets would join ActiveBullets, whose last entry is taken below as
        // the one just fired.
        Debugger.I.EnableShooting = false;
        foreach (var (type, height, hits) in new[]
        {
            (BulletType.EnemyPistolBullet, 0.6f, true),
            (BulletType.EnemyBullet_0, 1.25f, true),
            (BulletType.EnemyPistolBullet, 2.2f, false),
        })
        {
            // Read anew for each case, because the hits of earlier cases have already lowered it.
            var health = range.Soldier.CurrentHitPoints;
            // Launch fires from one fixed height, so the model is built by hand, with the muzzle 4
            // behind the soldier and at the height under test.
            var muzzle = new Node("Muzzle").At(range.Soldier.Node.Position + new Vector3(0, height, -4));
            var model = new SpawnBulletModel(type, ShootFxType.None, null, muzzle, DamageSourceType.Enemy, TypeOfObjectToDamage.Player);
            range.Game.Do(() => range.Game.Get<SpawnBulletSignal>().Dispatch(model));
            var bullet = BulletsManager.Instance.ActiveBullets[^1];
            range.Game.WaitUntil(() => !bullet.IsActive, 3, type.ToString());
            // The comparison binds tighter than the equality, so this reads as: a hit was expected
            // exactly when health dropped.
            Assert.True(hits == range.Soldier.CurrentHitPoints < health, $"{type} from {height} up {(hits ? "missed" : "hit")}.");
            // A bullet that hits ends less than 1 past the soldier, while one that goes over his
            // head must fly on beyond that.
            Assert.Equal(hits, bullet.Transform.Position.Z < range.Soldier.Node.Position.Z + 1);
        }
    });

    [Fact]
    public void ArtilleryHurtsTheSoldierAndTheCampOnceEach() => Play(range =>
    {
        range.Launch(BulletType.CarlBullet, null, TypeOfObjectToDamage.Player);
        range.Launch(BulletType.CarlBullet, null, TypeOfObjectToDamage.Camp);
        // Stops 0.2 s short of the shells' fall at 1.9 s, to show that nothing hurts him before
        // they land.
        range.Game.Wait(1.7f);
        Assert.False(range.Soldier.TookDamageOnWave);
        range.Game.WaitUntil(() => range.Flying.Count == 0, 1);
        // One shell costs him 40, so 80 lost would mean that he was hit twice or by the camp's
        // shell as well. The camp likewise must record a single hit of 40.
        Assert.Equal(range.Soldier.MaxHitPoints - 40, range.Soldier.CurrentHitPoints, 0.5f);
        Assert.Equal([40], range.Arena.CampHits);
    });

    [Fact]
    public void ArtilleryThrowsTheFallenLyingWhereItLands() => Play(range =>
    {
        Debugger.I.EnableShooting = false;
        var shell = range.Launch(BulletType.CarlBullet, null, TypeOfObjectToDamage.Player);
        // Read before the soldier is moved, since the shell comes down where he stood when it was
        // fired.
        var spot = shell.Transform.Position;
        var radius = shell.Data.BulletInfo.SplashRadius;

        // Away from the spot, for an enemy at the soldier's feet would run into him.
        range.Game.Teleport(spot + new Vector3(8, 0, 0));
        // Dummy measures from the soldier, who now stands 8 to the right of the spot, so 8 is
        // taken off: Lying(0, 0) is 8 - 8 = 0 from the spot.
        BaseEnemy Lying(float x, float z) => range.Dummy(x - 8, z);
        // At 0, 0.7, 1.4 and 0.5 of the splash radius: three lie within the blast, but the last
        // will have gone still by then, so distance alone can't explain its lack of a push.
        var (centre, edge, beyond, still) = (Lying(0, 0), Lying(-0.7f * radius, 0), Lying(0, -1.4f * radius), Lying(0.5f * radius, 0));

        // The shell falls 1.9 s after it is fired. A body lies loose for 1.3 s after its death, then goes still and sinks.
        range.Game.Wait(0.3f);
        // Killed at 0.3 s, this body has been dead for about 1.6 s when the shell falls, past its
        // 1.3 s of lying loose. The other three die at about 1.7 s and are still loose.
        range.Game.Do(() => Arena.Kill(still));
        range.Game.Wait(1.4f);
        range.Game.Do(() => Array.ForEach([centre, edge, beyond], Arena.Kill));
        range.Game.Step();
        var bodies = new[] { centre, edge, beyond, still }
            .Select(enemy => enemy.Node.Find<BaseEnemyDeath>(includeInactive: true)!.CurrentRagdoll!.ragdollBodies[0]).ToArray();
        Vector3[] before = [];
        float[]? thrown = null;
        var isStillLying = false;
        // The effect of the blast is signalled before the bodies are pushed, so the speeds taken
        // here are the base for the push. Effects at other places are passed over, or they would
        // overwrite it.
        range.Game.Get<SpawnDamageFxSignal>().AddListener(fx =>
        {
            if (fx.DamagePosition == shell.Transform)
                before = [.. bodies.Select(body => body.Velocity)];
        });
        shell.Signals.OnReleased.AddListener(() =>
        {
            // Change of speed along the shell's heading times mass gives the push itself, so
            // bodies of different mass compare. Only the first release is kept.
            thrown ??= [.. bodies.Select((body, i) => Vector3.Dot(body.Velocity - before[i], shell.Transform.Forward) * body.Mass)];
            // Noted at the same moment, for a body already gone would also show no push and prove
            // nothing.
            isStillLying = bodies[3].Node.IsLive;
        });
        range.Game.WaitUntil(() => thrown is not null, 2);

        // From a third of the strongest push at the centre down to the weakest at the edge of the blast.
        var force = shell.Transform.Find<ArtilleryBulletDamager>(includeInactive: true)!.minMaxDamageForce;
        var (weakest, strongest) = (force.X, force.Y / 3);
        var (pushes, shown) = (thrown!, string.Join(", ", thrown!.Select(push => push.ToString("0.00"))));
        Assert.True(pushes[0] > pushes[1] && pushes[0] <= strongest + 0.01f && pushes[1] >= weakest, $"Pushed by {shown}.");
        Assert.True(isStillLying, "The body gone still had sunk before the shell fell.");
        Assert.True(pushes[2] == 0 && pushes[3] == 0, $"Pushed by {shown}: none beyond the blast or gone still should move.");
    });

    [Fact]
    public void RicochetPierceAndSplashReachTheRightEnemies() => Play(range =>
    {
        // Clears the field, arms the weapon, stands a dummy at each place and fires one shot. The
        // damage is read only when the result is enumerated, so it must be compared before the
        // next call, which kills these dummies.
        IEnumerable<float> Outcome(ItemTrait[] traits, params (float X, float Z)[] places)
        {
            Debugger.I.EnableShooting = false;
            range.Clear();
            range.Trait(traits);
            var dummies = places.Select(place => range.Dummy(place.X, place.Z)).ToList();
            range.Game.Wait(0.5f);
            range.FireOnce();
            return dummies.Select(DamageTaken);
        }

        var ricochet = new RicochetTrait
        {
            ChanceofGivingRicochetForThisShot = 100,
            TargetsForRicochets = 2,
            RadiusForRicochets = 4,
            DamagePerEnemyDecrease = 20,
        };
        // Each ricochet takes 20 percent of the first hit off: 10, 8, 6. The fourth enemy is 2.8
        // from the third, within the radius of 4, but both ricochets are spent.
        Assert.Equal([10, 8, 6, 0], Outcome([ricochet], (0, 4.5f), (2, 7), (4, 9), (6, 11)));

        var pierce = new PierceTrait { PierceChance = 100, DamagePerEnemyDecrease = 40, MinForDamagePerEnemyDecrease = 50 };
        // The second enemy takes 40 percent less, 6; a further step would fall below the floor of
        // 50 percent, so the third takes 5. The fourth stands off the line of flight.
        Assert.Equal([10, 6, 5, 0], Outcome([pierce], (0, 4.5f), (0, 7), (0, 9), (3, 7)));

        // The blast asks for its splash twice, once as it picks its enemies and once as the bullet arrives: it shows once.
        var splashes = 0;
        bool IsSplash(PooledFxType type) => type is PooledFxType.SplashExplosionFx or PooledFxType.SplashExplosionSmallFx;
        range.Game.Get<SpawnDamageFxSignal>().AddListener(fx => splashes += IsSplash(fx.FxType) ? 1 : 0);
        range.Game.Get<ShowPooledFxSignal>().AddListener(fx => splashes += IsSplash(fx.PooledFxType) ? 1 : 0);
        var splash = new SplashEnemyDamagerTrait { ChanceOfExpode = 100, RadiusForExplosion = 3 };
        Assert.Equal([10, 10, 0], Outcome([splash], (0, 5.2f), (0, 6.8f), (0, 10)));
        // Checked before the next shot, for the listeners go on counting.
        Assert.Equal(1, splashes);

        // A critical blast adds its decreaser, here -0.5, to the critical multiplier of 2, on the enemy hit and on those splashed alike.
        splash.CriticalMultiplierDecreaser = -0.5f;
        // Trait sets the weapon's own critical chance to 0, so this trait alone makes the shot
        // critical: 10 x (2 - 0.5) = 15.
        var sureCrit = new CriticalChanceIncreaseTrait { PercentToIncreaseCriticalChance = 101 };
        Assert.Equal([15, 15, 0], Outcome([splash, sureCrit], (0, 5.2f), (0, 6.8f), (0, 10)));
    });

    [Fact]
    public void ARocketWithoutATargetFliesStraightAndOneWhoseTargetIsGoneVanishes() => Play(range =>
    {
        // The weapon is changed first, since Trait arms whichever weapon is in hand.
        range.Carry("RocketLauncher");
        range.Trait(new PierceTrait { PierceChance = 100 });
        var (near, far) = (range.Dummy(0, 5), range.Dummy(0, 9));
        range.FireOnce();
        Assert.Equal([110, 110], [DamageTaken(near), DamageTaken(far)]);

        var clay = new ClayPigeon(new Node("Clay").At(range.Soldier.Node.Position + new Vector3(30, 0, 0)));
        var rocket = range.Launch(BulletType.RocketBullet, clay);
        range.Game.Step(3);
        // The target object itself lives on; only its node is gone, and the rocket must notice
        // that within one step.
        clay.Transform.DestroyNow();
        range.Game.Step();
        Assert.False(rocket.IsActive);
    });

    [Fact]
    public void ASalvoRocketPassesEnemiesUntilItIsArmedAndThenBlowsUpOnTheNext() => Play(range =>
    {
        Debugger.I.EnableShooting = false;
        var (passed, lure, beyond) = (range.Dummy(0.5f, 2.5f), range.Dummy(0.5f, 13), range.Dummy(4, 13));
        var far = new ClayPigeon(new Node("Clay").At(range.Soldier.Node.Position + new Vector3(0, 0, 40)));
        // Although fired as an enemy's rocket at the player's side, it must hurt enemies once
        // armed. The clay at 40 only keeps it flying straight on.
        var rocket = range.Launch(BulletType.MLRSBullet, far, TypeOfObjectToDamage.Player);
        var damager = rocket.Transform.Find<MLRSBulletDamager>(includeInactive: true)!;
        var launched = Time.Now;

        // The first enemy lies on its way before it is armed, the second after, and the third beyond the blast.
        range.Game.WaitUntil(() => !rocket.IsActive, damager.lifeTime);
        var flown = Time.Now - launched;
        // Ending at least 1 before its lifetime runs out shows that it blew up on an enemy and did
        // not simply expire.
        Assert.InRange(flown, damager.canDamageEnemyAfter, damager.lifeTime - 1);
        Assert.Equal([0, rocket.Data.BulletInfo.AppliedDamage, 0], [DamageTaken(passed), DamageTaken(lure), DamageTaken(beyond)]);
    });

    [Fact]
    public void ShellsLandEitherSideOnTheRoadAndNeverBeyondItsEnd() => Play(range =>
    {
        var shells = new ShellsTrait
        {
            ShellsChance = 100,
            ShellsSpawnRadius = 2.5f,
            ShellsSplashRadius = 1,
            ShellsDamageMultiplier = 1,
            BulletType = BulletType.ShellsAfterExplosion,
        };
        // The chain's chance falls from 100 to 0 after one link, so exactly one further round of
        // shells follows the first.
        var chain = new ShellsChainTrait { ShellsChainChance = 100, ShellChanceDecrease = 100, ShellChainSpawnRadius = 2.5f };
        range.Trait(new SplashEnemyDamagerTrait { ChanceOfExpode = 100, RadiusForExplosion = 1 }, shells, chain);
        Debugger.I.EnableShooting = false;
        range.Game.Teleport(range.Soldier.Node.Position + new Vector3(4, 0, 0));
        var walker = range.Arena.Spawn(EnemyType.Default);
        walker.MultiplyHealth(1000);
        walker.Data.CanFollowPlayer = false;
        // The walker must be on the road, as the shells are placed along it. It is then stopped,
        // so that the spots can be measured from where it was hit.
        range.Game.WaitUntil(() => walker.IsStartGoingOnPath, 5);
        walker.OverrideMovingSpeed(0);
        range.FireOnce();

        // The first shot recorded is the soldier's own. The next two are the first shells, on
        // opposite sides of the walker, and the fourth comes 2 s after the second, from the chain.
        var spots = range.Shots.Skip(1).Select(shot => shot.Spot - walker.Transform.Position).ToList();
        Assert.Equal(4, spots.Count);
        Assert.True(Vector3.Dot(spots[0], spots[1]) < 0);
        Assert.Equal(2, range.Shots[3].Time - range.Shots[1].Time, 0.1f);

        var last = EnemiesManager.Instance.StateSplinePoints.Count - 1;
        // Both calls pair an end of the road with an index outside its points, -1 or one past the
        // last, and must give zero instead of a spot.
        Assert.Equal(Vector3.Zero, TraitsManager.FindPosOnPathAndSpawnBullet(0, -1, Vector3.One, 1));
        Assert.Equal(Vector3.Zero, TraitsManager.FindPosOnPathAndSpawnBullet(last, last + 1, Vector3.One, 1));
    });

    [Fact]
    public void TheShellsAndTheBlastAShotMakesLastDecideWhetherShellsAreThrown() => Play(range =>
    {
        // Clear also empties the record of shots, so the count belongs to this shot alone; the
        // type is checked because the soldier's own bullet is recorded too.
        int ShellsThrown(params ItemTrait[] traits)
        {
            Debugger.I.EnableShooting = false;
            range.Clear();
            range.Trait(traits);
            range.Dummy(0, 5);
            range.Game.Wait(0.5f);
            range.FireOnce();
            return range.Shots.Count(shot => shot.Bullet == BulletType.ShellsAfterExplosion);
        }

        static ShellsTrait Shells(float chance) => new()
        {
            ShellsChance = chance,
            ShellsSpawnRadius = 2.5f,
            ShellsSplashRadius = 1,
            ShellsDamageMultiplier = 1,
            BulletType = BulletType.ShellsAfterExplosion,
        };
        static SplashEnemyDamagerTrait Blast(float chance) => new() { ChanceOfExpode = chance, RadiusForExplosion = 1 };

        // Of two shells or two blasts on one weapon, the later in its list is the one that counts.
        Assert.Equal(2, ShellsThrown(Blast(100), Shells(0), Shells(100)));
        Assert.Equal(0, ShellsThrown(Blast(100), Shells(100), Shells(0)));
        // The later blast has a chance of 0, so nothing explodes and even shells with a chance of
        // 100 have nothing to start from.
        Assert.Equal(0, ShellsThrown(Blast(100), Blast(0), Shells(100)));
        Assert.Equal(2, ShellsThrown(Blast(0), Blast(100), Shells(100)));
    });

    /// <summary>
    /// A target to aim at that is not meant to be reached: damage fails the test, other effects are
    /// ignored, and it never counts as dead, so only the loss of its node can end a pursuit.
    /// </summary>
    private sealed class ClayPigeon(Node node) : IAttackable
    {
        public Node Transform => node;
        public float MaxHitPoints => 1;
        public float CurrentHitPoints => 1;
        public bool IsDead => false;

        public void ApplyDamage(float amount, Node? position, DamageSourceType sourceType, bool isLuckyShot) => Assert.Fail("It was hit.");
        public void ApplyForce(ForceToRegdoll forceToRegdoll) { }
        public void ApplyEffect(DamageEffectType type, float amount, float duration, float timeBetweenTicks, int applier) { }
        public void ApplyContinuosDamage(float amount, float duration, Node? position, DamageSourceType sourceType) { }
        public void ReactOnTraitActivated(ItemTrait? trait) { }
    }
}
