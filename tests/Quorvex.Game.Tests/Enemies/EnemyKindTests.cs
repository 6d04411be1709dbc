/*
 * Stages small fights through Arena and checks how enemy kinds and the enemy gun tower move,
 * attack, release others, die and come back from the pool. Most tests first call Attack without
 * waves, which switches the barracks off and stands the soldier aside, so that spawns come from
 * the test or from the enemies it made. They then count signals or watch hit points while game
 * time runs. Arena holds the soldier's fire, so a test kills by Kill or direct damage unless it
 * turns shooting on again.
 */
namespace Quorvex.Game.Tests.Enemies;

public sealed class EnemyKindTests
{
    [Theory]
    [InlineData(Presets.Default)]
    [InlineData(Presets.Classic)]
    public void EveryKindSpawnsMovesDiesAndIsReused(string preset) => Arena.Play(arena =>
    {
        arena.Attack();
        Debugger.I.CampIgnoresHits = true;
        foreach (var type in Enum.GetValues<EnemyType>().Where(type => type != EnemyType.Rocket))
        {
            var first = Life(type);
            // A pooled kind must give back the same object for its second life, and any other kind
            // a new one.
            Assert.True(arena.Info(type).IsPoolable == (first == Life(type)), $"{type} is pooled against its record");
            Assert.True(Localization.HasTerm($"Enemies/{type}") && Localization.HasTerm($"Enemies/{type}_desc"));
        }

        BaseEnemy Life(EnemyType type)
        {
            var start = arena.State.CurrentAttackPoint.Position;
            arena.Game.Get<SpawnEnemySignal>().Dispatch(new SpawnEnemyModel(type, start + Vector3.UnitX * 2, start));
            var enemy = arena.Enemies[^1];
            arena.Game.Wait(1.5f);
            Assert.True(Vector3.Distance(enemy.Node.Position, start + Vector3.UnitX * 2) > 0.7f, $"{type} does not move");
            // Leftover flash or missing health would betray a second life that was not reset.
            Assert.True(enemy.Node.Find<MeshRenderer>() is { Flash.A: 0 }
                && enemy.CurrentHitPoints == enemy.MaxHitPoints, $"{type} is not as new");
            // Enemies drops the dead at once, while their bodies stay active for a time, so both
            // are awaited before the next life can reuse the body. Killing again on each pass also
            // deals with enemies released by a dying one.
            arena.KillUntil(() => !arena.Game.Get<EnemyOptions>().EnemiesPool.Children.Any(IsDying) && arena.Enemies.Count == 0, 15);
            return enemy;
        }

        static bool IsDying(Node node) => node.IsActive && node.Get<BaseEnemy>() is not null;
    }, preset);

    [Fact]
    public void ATankShellsTheCampUntilHalfHealthTakesItsTurret() => Arena.Play(arena =>
    {
        arena.Attack();
        var shots = 0;
        arena.Game.Get<SpawnBulletSignal>().AddListener(_ => shots++);
        var camp = arena.Game.Get<CommonOptions>().PlayerCampView;
        // The second life checks that the turret is back on after the first tank lost it.
        for (var life = 1; life <= 2; life++)
        {
            var (tank, health) = (arena.Spawn(EnemyType.Lvl_4), camp.CurrentHitPoints);
            tank.OverrideMovingSpeed(0.05f);
            var turret = tank.Node.Find<TankEnemyFX>()!.towerRig.Node;
            Assert.True(turret.IsInside(tank.Node));
            arena.Game.WaitUntil(() => camp.CurrentHitPoints < health, 12);

            tank.ApplyDamage(tank.MaxHitPoints / 2, null, DamageSourceType.Player);
            arena.Game.Wait(10);
            // The shot count runs on over both lives, so it must be 1 and then 2: one shell each,
            // and none in the ten seconds after the turret is gone.
            Assert.Equal((life, false), (shots, turret.IsInside(tank.Node)));
            // Waits for the body to be put away, not just for the death, before the next tank is
            // spawned.
            arena.KillUntil(() => !tank.Node.IsActive);
        }
    });

    [Fact]
    public void ASmasherHammersATowerDownAndTurnsOnTheSoldier() => Arena.Play(arena =>
    {
        var point = BuiltTower(arena);
        var smasher = arena.Spawn(EnemyType.EnemyTowerDestroyer);
        // The extra health lets the smasher live through the whole demolition.
        smasher.MultiplyHealth(1000);
        var began = 0f;
        arena.Game.Get<StartTowerDestroyingSignal>().AddListener((_, _) => began = Time.Now);

        arena.Game.WaitUntil(() => point.CurrentTower is null || point.Destroyed);
        // The time is measured from the latest start signal and must be 6 seconds, give or take
        // 0.1.
        Assert.Equal(6, Time.Now - began, 0.1f);
        Assert.False(point.IsTarget);
        arena.Game.WaitUntil(() => smasher.AttackTarget == arena.Game.Soldier.Transform, 3);
        Assert.True(arena.CoinsDropped > 0);
    });

    [Fact]
    public void ASmasherLetsGoOfItsTowerWhenItSpendsItselfOrTheTowerIsLost() => Arena.Play(arena =>
    {
        var point = BuiltTower(arena);
        var smasher = arena.Spawn(EnemyType.EnemyTowerDestroyer);
        smasher.MultiplyHealth(1000);
        arena.Game.WaitUntil(() => smasher.Data.IgnoreDanger);
        smasher.Signals.OnAutokill.Dispatch();
        // Seven seconds is longer than the six a demolition takes, so a blow still under way would
        // have brought the tower down by now.
        arena.Game.Wait(7);
        Assert.False(point.IsTarget || point.Destroyed);

        arena.Spawn(EnemyType.EnemyTowerDestroyer, Vector3.UnitX * 2);
        arena.Game.WaitUntil(() => point.IsTarget, 1);
        // Here the tower is lost by other means than the smasher, which must then release the
        // point within two steps.
        point.DestroyObject(false);
        arena.Game.Step(2);
        Assert.False(point.IsTarget);
    });

    /// <summary>
    /// A sidestep of 0 leaves the soldier where he stood, inside the ring; 4 units take him out of
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(4, false)]
    public void AGrenadeHurtsOnlyASoldierInsideItsRing(float sidestep, bool hurts) => Arena.Play(arena =>
    {
        arena.Attack();
        var blasts = 0;
        arena.Game.Get<OnPlayerApplyDamageSignal>().AddListener(_ => blasts++);
        var thrower = arena.Spawn(EnemyType.GrenadeEnemy, Vector3.UnitZ * 5);
        // The ring has to be showing before the soldier moves, so the grenade is already on its
        // way. The thrower is then killed so that no second grenade adds a blast.
        arena.Game.WaitUntil(() => arena.Game.FindAll<EnemyGrenade>().Exists(grenade => grenade.radiusTransform.LocalScale.X > 0.5f), 6);
        Arena.Kill(thrower);

        arena.Game.Teleport(arena.Game.Soldier.Node.Position + Vector3.UnitX * sidestep);
        arena.Game.WaitUntil(() => arena.Game.FindAll<EnemyGrenade>().Count == 0, 2);
        Assert.Equal(hurts ? 1 : 0, blasts);
    });

    [Fact]
    public void AGrenadeLeavesTheHandTurnedAsItLayInIt() => Arena.Play(arena =>
    {
        arena.Attack();
        // The quarter turn makes the hand's heading differ from an unturned node's, so a grenade
        // that ignored the hand would be noticed.
        var hand = new Node("Hand").At(arena.Game.Soldier.Node.Position + new Vector3(4, 1, 0)).Turned(0, 90, 0);
        var weaponData = arena.Info(EnemyType.GrenadeEnemy).EnemyWeaponData!;
        arena.Game.Get<SpawnThrowingWeaponSignal>().Dispatch(
            new(hand, arena.Game.Soldier.Transform, ThrowingWeaponType.Grenade, weaponData, 1));

        // No game step is run before this check, so it sees the grenade as it leaves the hand.
        var grenade = Assert.Single(arena.Game.FindAll<EnemyGrenade>(), each => each.Node.IsActive);
        Assert.True(Vector3.Distance(grenade.Node.Forward, hand.Forward) < 1e-3f, $"it faces {grenade.Node.Forward}");
    });

    // The touch is the mover's and the controller's to make, so a body taken again from its pool hits as its first life did.
    [Fact]
    public void AReusedEnemyStillRunsIntoTheSoldierAndTheCamp() => Arena.Play(arena =>
    {
        arena.Attack();
        var soldier = arena.Game.Soldier;
        List<BaseEnemy> hunters = [];
        for (var life = 1; life <= 2; life++)
        {
            // Health and camp hits carry over between lives, so each round compares with values
            // taken at its own start.
            var (health, campHits) = (soldier.CurrentHitPoints, arena.CampHits.Count);
            var hunter = arena.Spawn(EnemyType.SWAT, Vector3.UnitZ * 4);
            hunters.Add(hunter);
            arena.Game.WaitUntil(() => soldier.CurrentHitPoints < health && hunter.IsDead, 8);

            var walker = arena.Spawn(EnemyType.Default);
            arena.Game.WaitUntil(() => arena.CampHits.Count > campHits && walker.IsDead, 40);
            // Both bodies must be inactive before the next round, or the spawn could not take them
            // again.
            arena.Game.WaitUntil(() => !hunter.Node.IsActive && !walker.Node.IsActive, 15);
        }

        // Without this the test could pass on two fresh hunters and prove nothing about reuse.
        Assert.Same(hunters[0], hunters[1]);
    });

    [Fact]
    public void GunmenStopAndHitAStandingSoldierWithTheirFans() => Arena.Play(arena =>
    {
        arena.Attack();
        List<float> headings = [];
        // One heading is kept per bullet, so the list gives both the number of shots and, from
        // first to last, the width of the fan.
        arena.Game.Get<SpawnBulletSignal>().AddListener(bullet => headings.Add(bullet.FirePosition!.Angles.Y));
        // The shotgun's five bullets should span 40 degrees, and the tolerance of 15 accepts 25 to
        // 55. The pistol's single bullet is compared with itself, giving 0.
        foreach (var (type, bullets, fan) in new[] { (EnemyType.PistolEnemy, 1, 0), (EnemyType.ShotgunEnemy, 5, 40),
            (EnemyType.MinigunEnemy, 10, 0) })
        {
            headings.Clear();
            var health = arena.Game.Soldier.CurrentHitPoints;
            var gunman = arena.Spawn(type, Vector3.UnitZ * 3);
            arena.Game.WaitUntil(() => headings.Count >= bullets, 6);
            // The pause lets a surplus bullet show itself and the last one reach the soldier.
            arena.Game.Wait(0.5f);
            Assert.Equal(bullets, headings.Count);
            Assert.Equal(fan, Scalar.DeltaAngle(headings[0], headings[^1]), 15f);
            Assert.True(arena.Game.Soldier.CurrentHitPoints < health, $"{type} missed");
            Arena.Kill(gunman);
        }
    });

    [Fact]
    public void SpidersAndCarriersReleaseOthersAndAnOfficerHurriesThem() => Arena.Play(arena =>
    {
        arena.Attack();
        Arena.Kill(arena.Spawn(EnemyType.Spider_Lvl_2));
        Assert.Equal(3, arena.Enemies.Count(enemy => enemy.Type == EnemyType.Spider_Lvl_1));
        arena.Enemies.ForEach(Arena.Kill);

        var carrier = arena.Spawn(EnemyType.BTREnemy);
        // Only the carrier is there after 4.2 seconds; two more follow within the next two, making
        // three.
        arena.Game.Wait(4.2f);
        Assert.Single(arena.Enemies);
        arena.Game.WaitUntil(() => arena.Enemies.Count == 3, 2);
        carrier.Signals.OnAutokill.Dispatch();
        // The carrier has spent itself, and the wait shows that it releases nobody further.
        arena.Game.Wait(1.5f);
        Assert.Equal(2, arena.Enemies.Count);
        arena.Enemies.ForEach(Arena.Kill);

        var (officer, walker) = (arena.Spawn(EnemyType.GeneralEnemy), arena.Spawn(EnemyType.Lvl_2));
        // This changes the officer's own data only; the last assertion checks that the shared
        // record still says poolable.
        officer.Data.SetUnpoolable();
        // The officer halts to give his order, the walker's speed doubles, and he then walks on at
        // his own plain speed.
        arena.Game.WaitUntil(() => !officer.Mover!.IsActive, 6);
        arena.Game.WaitUntil(() => walker.Mover!.SpeedMultiplier == 2, 1);
        Assert.Equal((true, 1), (officer.Mover!.IsActive, officer.Mover.SpeedMultiplier));
        Assert.True(arena.Info(EnemyType.GeneralEnemy).IsPoolable);
    });

    [Fact]
    public void ASpawnerThatSpendsItselfCountsItsUnreleasedOnTheWaveBarOnce() => Arena.Play(arena =>
    {
        arena.Switch("SpawnedEnemiesCountWave", true);
        arena.Attack();
        var reports = new List<int>();
        arena.Game.Get<UpdateWaveCounterSignal>().AddListener(reports.Add);

        Arena.Kill(arena.Spawn(EnemyType.Spider_Lvl_2));
        var touching = arena.Spawn(EnemyType.Spider_Lvl_2);
        touching.Signals.OnAutokill.Dispatch();
        touching.Signals.OnAutokill.Dispatch();
        // The killed spider releases its three and reports nothing. The one that spends itself
        // releases none and reports 3, just once although the signal comes twice.
        Assert.Equal(("3", 3), (string.Join(",", reports), arena.Enemies.Count));
        arena.Enemies.ForEach(Arena.Kill);

        // The list of reports is not cleared, so the same "3,2" is expected after both rounds: the
        // carrier that spends itself adds the 2, and the killed one adds nothing.
        foreach (var spendsItself in new[] { true, false })
        {
            var carrier = arena.Spawn(EnemyType.BTREnemy);
            arena.Game.WaitUntil(() => arena.Enemies.Count == 3, 6);
            if (spendsItself)
                carrier.Signals.OnAutokill.Dispatch();
            else
                Arena.Kill(carrier);

            // A further signal after the carrier's end must neither report nor release anything,
            // however it ended.
            carrier.Signals.OnAutokill.Dispatch();
            arena.Game.Wait(2);
            Assert.Equal(("3,2", 2), (string.Join(",", reports), arena.Enemies.Count));
            arena.Enemies.ForEach(Arena.Kill);
        }
    });

    [Fact]
    public void APlaneBombsOnEveryLapShedsItsPartsAndCrashes() => Arena.Play(arena =>
    {
        arena.Attack();
        var bombs = 0;
        arena.Game.Get<SpawnBulletSignal>().AddListener(_ => bombs++);
        var camp = arena.Game.Get<CommonOptions>().PlayerCampView;
        var plane = arena.Spawn(EnemyType.Plane);
        arena.Game.WaitUntil(() => bombs == 2, 45);
        Assert.True(camp.CurrentHitPoints < camp.MaxHitPoints);

        var parts = plane.Node.Find<PlaneEnemyFX>()!.partsOfPlaneToDestroyWhenAlive;
        // The damage adds up to 1, 21, 26, 51 and 76 percent of full health. A part is lost at the
        // steps that pass a quarter, a half and three quarters.
        foreach (var (damage, left) in new[] { (0.01f, 3), (0.2f, 3), (0.05f, 2), (0.25f, 1), (0.25f, 0) })
        {
            // Parts are expected to go from the end of the list, so the last one is remembered
            // before the hit takes it out.
            var last = parts[^1];
            plane.ApplyDamage(plane.MaxHitPoints * damage, null, DamageSourceType.Obstacle);
            Assert.Equal(left, parts.Count);
            // A part that breaks off turns about an axis of the negative octant.
            Assert.True(parts.Contains(last) || last.Spin is { X: <= 0, Y: <= 0, Z: <= 0 } spin && spin != Vector3.Zero, $"{last.Spin}");
        }

        // Losing every part does not bring the plane down; only its death does.
        Assert.True(plane.Node.Position.Y > 2);
        Arena.Kill(plane);
        arena.Game.WaitUntil(() => plane.Node.Position.Y <= 0.5f, 4);
        arena.Game.WaitUntil(() => plane.IsDestroyed, 5);
    });

    [Fact]
    public void AJetTrooperCannotBeAimedAtInTheAirAndStillReachesTheCamp() => Arena.Play(arena =>
    {
        arena.Attack();
        var trooper = arena.Spawn(EnemyType.JetpackEnemy);
        arena.Game.WaitUntil(() => trooper.Node.Position.Y > 2, 8);
        Assert.True(trooper.IsInvisible);
        arena.Game.WaitUntil(() => arena.CampHits.Count == 1);
    });

    [Fact]
    public void AGunTowerShootsAtANearSoldierAndFallsApart() => Arena.Play(arena =>
    {
        var soldier = arena.Game.Soldier;
        var tower = EnemyGunTower.Template.Instantiate(soldier.Node.Position + Vector3.UnitX * 4, Quaternion.Identity)
            .Require<EnemyTowerView>();
        var destroyed = 0;
        tower.OnTowerDestroy.AddListener(() => destroyed++);
        arena.Game.WaitUntil(() => soldier.CurrentHitPoints < soldier.MaxHitPoints, 6);
        Assert.False(tower.IsSlowed);

        // Arena switched the soldier's fire off, and here he has to shoot the tower down himself.
        Debugger.I.EnableShooting = true;
        arena.Game.WaitUntil(() => tower.IsDestroyed);
        // Reads the manager's full list rather than arena.Enemies, which keeps only BaseEnemy and
        // might pass over the tower.
        Assert.Equal((1, 0), (destroyed, EnemiesManager.Instance.ActiveEnemies.Count));
    });

    [Fact]
    public void AGunTowerOfAToughStateShowsEveryHitOnItsBar() => Arena.Play(arena =>
    {
        // The multiplier is set before the tower is made, as its full health is checked straight
        // after.
        arena.State.enemyHpMultiplier = 2;
        var tower = EnemyGunTower.Template.Instantiate(arena.Game.Soldier.Node.Position + Vector3.UnitX * 30, Quaternion.Identity)
            .Require<EnemyTowerView>();
        Assert.Equal(tower.TowerInfo.Health * 2, tower.MaxHitPoints);

        // With a base health of 100 the tower has 200, loses 50 and should show 150 of 200, or
        // 0.75. Measured against the base it would be 1.5, and the bar would look full.
        tower.ApplyDamage(tower.MaxHitPoints / 4, tower.Node, DamageSourceType.Player);
        var bar = tower.hitpointsBar;
        Assert.InRange(bar.progressImage.Size.X, 0.6f * bar.background.Size.X, 0.8f * bar.background.Size.X);
    });

    // A bomber's charge, the gear on his back, goes off with him; everything else he wears falls with his body.
    [Theory]
    [InlineData(EnemyType.Lvl_2_Armor)]
    [InlineData(EnemyType.Kami)]
    public void OnAnEventLevelACrowdEnemyFallsWithWhatItWearsAndWearsItAgainWhenItComesBack(EnemyType type) => Arena.Play(arena =>
    {
        arena.Attack();
        arena.Game.Do(() => GlobalData.I.IsEventLevelActivated = true);
        var bearer = arena.Spawn(type);
        // Inactive parts are collected too, so a hidden piece fails the next check instead of
        // being missed.
        var worn = bearer.Node.FindAll<MeshRenderer>(includeInactive: true)
            .Where(part => part.Mesh == InfantryLooks.Scarf || part.Node.Name == "Gear").Select(part => part.Node).ToList();
        Assert.True(worn.Count >= 2 && worn.All(part => part.IsLive));
        // For any type but Kami this is null, so no part matches it and everything worn must go
        // with the falling body.
        var charge = type == EnemyType.Kami ? worn.Single(part => part.Parent?.Name == "Torso" && part.Name == "Gear") : null;

        Arena.Kill(bearer);
        arena.Game.Step();
        var body = bearer.Node.Find<BaseEnemyDeath>()!.CurrentRagdoll!.Node;
        Assert.All(worn, part => Assert.True(part == charge ? !part.IsInside(body) && !part.IsLive : part.IsInside(body) && part.IsLive,
            $"{part.Name} under {part.Parent?.Name} is wrongly on or off the falling body"));

        arena.Game.WaitUntil(() => !bearer.Node.IsActive, 6);
        // The same nodes are checked again on the same enemy, so pieces left on the old ragdoll or
        // replaced by copies would fail.
        Assert.Same(bearer, arena.Spawn(type));
        Assert.All(worn, part => Assert.True(part.IsInside(bearer.Node) && part.IsLive, $"{part.Name} is not worn again"));
    });

    /// <summary>
    /// Starts an attack without waves, then builds the first tower point that is not the enemy's to
    /// its highest level. The three seconds pass before a smasher is spawned against it; a state
    /// with no such point throws.
    /// </summary>
    private static BaseTowerPointView BuiltTower(Arena arena)
    {
        arena.Attack();
        var point = arena.State.TowerPoints.Select(node => node.Require<BaseTowerPointView>()).First(each => !each.isEnemyTower);
        point.UpgradeToMax();
        arena.Game.Wait(3);
        return point;
    }
}
