/*
 * Plays attacks on a state and checks how waves are announced, sent, counted, saved and ended, up
 * to the capture of the flag. Tests run inside Arena.Play, except the two about saved progress,
 * which use a Profile so that a save can be prepared or carried from one game to the next. Stages
 * given to arena.Attack are grouped one list to a wave. arena.Waves collects the announced size of
 * each wave as it starts, so its count tells how far the attack has come.
 */
namespace Quorvex.Game.Tests.Enemies;

public sealed class WaveTests
{
    [Fact]
    public void TheFirstWaveLeavesNearestFirstAsTheGateSinks() => Arena.Play(arena =>
    {
        var state = arena.State;
        var (guards, gateHeight) = (state.firstWaveContainer.ChildCount, state.attackGates.Position.Y);
        arena.StandAside();
        arena.StartAttack();
        arena.Game.WaitUntil(() => arena.Enemies.Count == guards, 10);
        Assert.Equal([guards], arena.Waves);

        var delays = arena.Enemies.ConvertAll(enemy => enemy.Mover!.MovingDelay);
        // Neighbours in the list leave 1 / attackRange seconds apart, so a value of 5 sends one
        // every 0.2 s. The distances below prove that the list, and with it the delays, runs from
        // nearest to farthest.
        Assert.All(delays.Zip(delays.Skip(1)), pair => Assert.Equal(1 / state.attackRange, pair.Second - pair.First, 1e-3f));
        var distances = arena.Enemies.ConvertAll(enemy => enemy.Node.DistanceTo(state.attackPosition));
        Assert.Equal(distances.Order(), distances);

        arena.Game.Wait(4);
        Assert.Equal(gateHeight - state.gatesMovingOffsetY, state.attackGates.Position.Y, 1e-3f);
        Assert.All(state.TowerPoints, point => Assert.True(point.IsActive && point.LocalScale.X > 0));
        Assert.Equal(0, state.firstWaveContainer.ChildCount);
    });

    [Fact]
    public void FinishedWavesAreSavedAndSkippedAndTheWonStateStaysWon()
    {
        using var profile = new Profile().SkipTo(2);
        profile.Play(game =>
        {
            var arena = Arena.In(game);
            game.Wait(6);
            arena.StartAttack();
            // The second announcement means that the first wave is over, hence one done wave in
            // the save.
            arena.KillUntil(() => arena.Waves.Count == 2);
            Assert.Equal(1, game.Save.SavedStates[2].DoneWavesCount);
            // Two waves are done when the third is announced, and stopping here, in the middle of
            // the last wave, is what the next game has to pick up.
            arena.KillUntil(() => arena.Waves.Count == 3 && !arena.Barracks[0].Node.IsActive);
            game.Wait(1);
        });
        profile.Play(game =>
        {
            var arena = Arena.In(game);
            var (state, flag) = (arena.State, arena.State.Flag);
            Assert.Equal([false, false, true], state.WaveObjects.Select(wave => wave.IsActive));
            arena.StartAttack();
            // The first barrack's wave counts as done, so the second barrack alone may spawn, and
            // one wave is announced before the flag opens.
            Assert.Equal([arena.Barracks[1]], game.Get<IGameModel>().EnemySpawningBarracks);
            arena.KillUntil(() => flag.IsCapturingAllowed);
            Assert.Single(arena.Waves);

            game.Teleport(flag.Node.Position);
            game.WaitUntil(() => game.Get<StatesManager>().CurrentEnemyStateNum == 3, 5);
            game.Wait(1);
        });
        profile.Play(game =>
        {
            var won = (EnemiesStateView)game.Get<StatesManager>().States.First(state => state.Order == 2);
            Assert.True(won.IsCaptured && won.Flag.playerFlag.IsActive && won.attackGates.LocalPosition.Y < -1);
            Assert.Equal(won.winFloorShadowColor, won.stateRenderer.ShadeColor);
            Assert.DoesNotContain(won.WaveObjects, wave => wave.IsActive);

            // Only the home state's attack point stays out to be stood on.
            Arena.In(game);
            var home = game.Get<StatesManager>().GetCurrentPlayerState();
            var captured = game.Get<StatesManager>().States.OfType<EnemiesStateView>().Where(state => state.IsCaptured).ToList();
            Assert.True(captured.Count > 1);
            // A captured state without any attack point gives null here, which equals neither true
            // nor false, so the view must exist even where it is hidden.
            Assert.All(captured, state => Assert.Equal(
                state == home,
                state.StateTransform.Find<AttackPointView>(includeInactive: true)?.Node.IsActive));
        });
    }

    [Fact]
    public void AFightSavedWhenTheStateHadMoreWavesGoesOnWithItsLastWave()
    {
        // Five done waves exceed the three this state has. The count has to be held to the last
        // wave, as the unfinished state may neither count as captured nor have nothing left to
        // fight.
        using var profile = new Profile().SkipTo(2).EditSave(save =>
            save.SavedStates.Add(new SavedStateInfo { Id = CampaignAtlas.Usa.States.ElementAt(2).Id, DoneWavesCount = 5, IsFinished = false }));
        profile.Play(game =>
        {
            var state = Arena.In(game).State;
            Assert.False(state.IsCaptured);
            Assert.Equal([false, false, true], state.WaveObjects.Select(wave => wave.IsActive));
        });
    }

    [Fact]
    public void TheFlagWaitsForTheLastEnemyAndReturnsWhenTheSoldierStepsOut() => Arena.Play(arena =>
    {
        arena.Switch("EnableEnemyStateTowersBlock", true);
        arena.Attack([Arena.Stage(EnemyType.Lvl_3)]);
        var (game, flag) = (arena.Game, arena.State.Flag);
        var pauseBlocked = false;
        game.Get<SetBlockPauseButtonSignal>().AddListener(blocked => pauseBlocked = blocked);
        game.WaitUntil(() => arena.Enemies.Count == 1);
        // Nearly standing still, the enemy cannot reach the camp and spend itself during the two
        // seconds on the flag.
        arena.Enemies[0].OverrideMovingSpeed(0.01f);
        game.Teleport(flag.Node.Position);
        game.Wait(2);
        Assert.Equal(flag.topFlagPoint.LocalPosition, flag.flagTransform.LocalPosition);

        arena.Enemies.ForEach(Arena.Kill);
        // Half a second catches the flag on its way down, with the pause button blocked; stepping
        // off must undo both.
        game.Wait(0.5f);
        Assert.True(pauseBlocked && flag.flagTransform.LocalPosition.Y < flag.topFlagPoint.LocalPosition.Y);
        arena.StandAside();
        game.Wait(3);
        Assert.Equal((false, flag.topFlagPoint.LocalPosition), (pauseBlocked, flag.flagTransform.LocalPosition));
        Assert.DoesNotContain(arena.State.TowerPoints, point => point.IsActive);

        var state = arena.State;
        game.Teleport(flag.Node.Position);
        // Capture has to release the pause button as well, and it brings out tower points that
        // were all inactive before.
        game.WaitUntil(() => flag.IsCaptured && !pauseBlocked, 5);
        Assert.Contains(state.TowerPoints, point => point.IsActive);
    });

    [Fact]
    public void ABarrackShowsItsGaugeNearbyPaysItsTotalOnceAndShrinksAway() => Arena.Play(arena =>
    {
        var barrack = arena.Barracks[0];
        // 101 is prime, so a handful of enemies cannot share it evenly, and a lost or doubled
        // remainder shows in the sum.
        barrack.OverridenDropCurrencyInfos = [new(CurrencyType.Soft, 101)];
        var formation = new BarrackSpawnStage { UseFormations = true, FormationId = "Brood", FormationSpawnRate = 4, FormationSpeed = 1 };
        arena.Attack([formation, Arena.Stage(EnemyType.Default, 3)]);
        Assert.False(barrack.barrackEnemyInfoPanel.IsShown);
        arena.Game.Teleport(barrack.Node.Position - barrack.Node.Forward * 3);
        Assert.True(barrack.barrackEnemyInfoPanel.IsShown);

        arena.Game.WaitUntil(() => !barrack.Node.IsActive);
        Assert.Equal(101, arena.Enemies.Sum(enemy => enemy.Data.RewardAmountSoft));
        // The enemies get their shares without the caller's stage being written to.
        Assert.Null(formation.OverridenDropCurrencies);
    });

    [Theory]
    [InlineData("Ranks", false)]
    [InlineData("Brood", true)]
    public void ABarracksGaugeFallsWithEveryEnemySentAsTheWaveTotalCountsThem(string formation, bool spawnedEnemiesCount) =>
        Arena.Play(arena =>
    {
        arena.Switch("SpawnedEnemiesCountWave", spawnedEnemiesCount);
        var (barrack, rest) = (arena.Barracks[0], Arena.Stage(EnemyType.Default, 3));
        (rest.DelayStart, rest.StartDelayTime) = (true, 30);
        var ranks = new BarrackSpawnStage { UseFormations = true, FormationId = formation, FormationSpawnRate = 8, FormationSpeed = 1 };
        arena.Attack([ranks, Arena.Stage(EnemyType.Spider_Lvl_2, 2), rest]);
        arena.Game.Teleport(barrack.Node.Position - barrack.Node.Forward * 3);

        // Only the last stage's three are still to come while it waits.
        arena.Game.WaitUntil(() => barrack.CurrentStage is { DelayStart: true }, 5);
        arena.Game.Wait(0.2f);
        // The gauge is what is still to come over the announced total: 3 left of 12 would read
        // 0.25. Both have to count the formation the same way, whichever way the switch stands.
        Assert.Equal(3f / arena.Waves.Single(), barrack.barrackEnemyInfoPanel.fillBody.Value, 1e-3f);
    });

    [Fact]
    public void EachRankOfAFormationWaitsForItsLastMemberAndSetsOffAbreast() => Arena.Play(arena =>
    {
        var ranks = new BarrackSpawnStage { UseFormations = true, FormationId = "Ranks", FormationSpawnRate = 4, FormationSpeed = 1 };
        arena.Attack([ranks]);
        arena.Game.WaitUntil(() => arena.Enemies.Count == 3, 3);

        var delays = arena.Enemies.ConvertAll(enemy => enemy.Mover!.MovingDelay);
        // Delays this close to each other, read when the third member has appeared, show that the
        // first two were held back for it. Had they set off on their own, their delays would
        // differ by the gaps between spawns.
        Assert.All(delays, delay => Assert.InRange(delay, 0.15f, 0.3f));
        Assert.InRange(delays.Max() - delays.Min(), 0, 0.05f);
    });

    [Fact]
    public void ABossKeepsItsOverridesUnderDifficultyMultipliersAndIsNotIntroducedNorListedTwice() => Arena.Play(arena =>
    {
        var boss = Arena.Stage(EnemyType.Lvl_3);
        (boss.IsBoss, boss.OverrideHealth, boss.HealthOverride, boss.OverrideSpeed, boss.SpeedOverride) = (true, true, 4, true, 0.5f);
        // The multipliers go on top of the overrides: 4 * 1.5 = 6 times the record's health, and
        // one boss times 2.9 is cut down to two.
        arena.Barracks[0].DifficultyMultipliers = [new(DifficultyMultiplierType.HP, 1.5f), new(DifficultyMultiplierType.Count, 2.9f)];
        // An empty list makes the kind a new one, so it is its being a boss that keeps the
        // introduction away.
        arena.Game.Save.PresentedEnemies.Clear();
        var introduced = 0;
        arena.Game.Get<NewEnemySignal>().AddListener(_ => introduced++);
        arena.Attack([boss]);

        arena.Game.WaitUntil(() => arena.Enemies.Count == 2, 2);
        var (enemy, state) = (arena.Enemies[0], arena.State);
        Assert.Equal(arena.Info(EnemyType.Lvl_3).HitPoints * 6 * state.EnemyHpMultiplier, enemy.MaxHitPoints, 1e-2f);
        Assert.Equal((0.5f * state.EnemySpeedMultiplier, 2, 0), (enemy.Data.MovingSpeed, arena.Waves.Single(), introduced));
        Assert.Equal([EnemyType.Lvl_3], arena.Game.Save.PresentedEnemies);
    });

    [Fact]
    public void AWaveRaisedByACountMultiplierIsAnnouncedAtItsFullSizeSoItsBarFillsAtItsLastKill() => Arena.Play(arena =>
    {
        var ranks = new BarrackSpawnStage { UseFormations = true, FormationId = "Ranks", FormationSpawnRate = 4, FormationSpeed = 1 };
        arena.Barracks[0].DifficultyMultipliers = [new(DifficultyMultiplierType.Count, 2.5f)];
        var (kills, bar) = (0, arena.Game.Find<WavesProgressBarView>(includeInactive: true));
        var barAtKill = new List<float>();
        arena.Game.Get<IncreaseWaveProgressBarSignal>().AddListener(_ => kills++);
        arena.Attack([Arena.Stage(EnemyType.Default, 3), ranks]);

        // The condition does the killing: a check that finds an enemy kills it and notes the bar
        // straight after, so the last two entries belong to the last two kills.
        arena.Game.WaitUntil(() =>
        {
            if (arena.Enemies.FirstOrDefault() is { } enemy)
            {
                Arena.Kill(enemy);
                barAtKill.Add(bar.progressBar.Value);
            }

            arena.Game.WaveNewWeaponAway();
            return !arena.Barracks[0].Node.IsActive && arena.Enemies.Count == 0;
        }, 30);

        // Three sent twice over, and the formation's three ranks of three as they stand.
        Assert.Equal((15, 15), (arena.Waves.Single(), kills));
        // A total without the multiplier would be 3 + 9 = 12; the bar would be full after the
        // twelfth kill and the last two readings equal.
        Assert.True(barAtKill[^2] < barAtKill[^1], $"The bar stood still at its last kills: {string.Join(", ", barAtKill)}");
    });

    [Theory]
    [InlineData(BarrackSpawnScenarioType.AirLanding, EnemyType.Default)]
    [InlineData(BarrackSpawnScenarioType.AirLanding, EnemyType.LandmarkTank)]
    [InlineData(BarrackSpawnScenarioType.FromGround, EnemyType.Spider_Lvl_2)]
    public void AmbushersCannotBeHurtOnTheirWayInAndThenChaseTheSoldier(BarrackSpawnScenarioType entry, EnemyType type) =>
        Arena.Play(arena =>
    {
        var stage = Arena.Stage(type);
        stage.SpawnType = entry;
        arena.Attack([stage], [Arena.Stage(EnemyType.Default)]);
        arena.Game.Wait(0.7f);
        var (enemy, soldier) = (arena.State.AttackingEnemies.Find<BaseEnemy>()!, arena.Game.Soldier.Transform);
        Assert.Equal(entry == BarrackSpawnScenarioType.AirLanding, enemy.Node.Position.Y > 3);
        Arena.Kill(enemy);
        Assert.True(enemy.IsInvisible && !enemy.IsDead);

        arena.Game.WaitUntil(() => enemy.AttackTarget == soldier, 4);
        Assert.Equal(0, enemy.Node.Position.Y, 1e-3f);
        Assert.InRange(enemy.Node.DistanceTo(soldier), 1, 12);
        arena.Game.WaitUntil(() => enemy.IsDead, 8);
        // The ambusher dies by its own attack, and that death still ends the first wave and brings
        // on the second.
        Assert.Equal((DamageSourceType.SelfKill, 2), (enemy.LastDamageSourceType, arena.Waves.Count));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AWaveThatEndsWithARocketEndsAtItsImpact(int waves) => Arena.Play(arena =>
    {
        var barrack = arena.Barracks[0];
        barrack.rockets.Add(Missiles.Launcher().Under(barrack.Node).Require<RocketEnemy>());
        BarrackSpawnStage[][] all =
            [[Arena.Stage(EnemyType.Default), new() { Type = EnemyType.Rocket, RocketDamage = 17 }], [Arena.Stage(EnemyType.Default)]];
        // With one wave the rocket is the last thing in the attack and the flag must open; with
        // two the next wave must be announced.
        arena.Attack(all[..waves]);

        arena.KillUntil(() => arena.Waves.Count == 2 || arena.State.Flag.IsCapturingAllowed, 8);
        // The hit is already on record when the wait ends, so the wave did not end while the
        // rocket was in the air.
        Assert.Equal([17], arena.CampHits);
        Assert.Equal(waves, arena.Waves.Count);
    });

    [Fact]
    public void DefendersStandAtTheFlagUntilOneIsShotAndThenAllGiveChase() => Arena.Play(arena =>
    {
        var stage = Arena.Stage(EnemyType.Lvl_2, 3);
        stage.IsFlagDefenders = true;
        // A follow distance of 1 keeps the soldier's mere presence from setting off the chase, so
        // the shots below decide it.
        arena.Info(EnemyType.Lvl_2).FollowPlayerDistance = 1;
        arena.Switch("AllFlagDefendersAttackPlayer", true);
        arena.Attack([stage]);
        arena.Game.WaitUntil(() => arena.Enemies.Count(enemy => !enemy.Mover!.IsActive) == 3);
        Assert.All(arena.Enemies, enemy => Assert.InRange(enemy.Node.DistanceTo(arena.State.Flag.Node), 2, 4));

        // Damage from a tower provokes nobody; the player's shot turns all three at once, before a
        // step is taken.
        arena.Enemies[0].ApplyDamage(1, null, DamageSourceType.Tower);
        Assert.All(arena.Enemies, enemy => Assert.Null(enemy.AttackTarget));
        arena.Enemies[0].ApplyDamage(1, null, DamageSourceType.Player);
        Assert.All(arena.Enemies, enemy => Assert.Equal(arena.Game.Soldier.Transform, enemy.AttackTarget));
    });

    [Fact]
    public void ANewKindIsIntroducedOnceAndItsOpenCardPausesTheGame() => Arena.Play(arena =>
    {
        var (game, panel) = (arena.Game, arena.Game.Find<NewEnemyPanelView>());
        arena.Attack();
        game.Save.PresentedEnemies.Clear();
        arena.Spawn(EnemyType.Lvl_3);
        game.Press(panel.infoButton);
        game.Wait(1);
        Assert.True(Time.Scale == 0 && game.Shows(Localization.Translate("Enemies/Lvl_3_desc")));
        game.Press(panel.closeButton);
        game.Wait(3.5f);
        arena.Spawn(EnemyType.Lvl_3);
        Assert.Equal((1, false), (Time.Scale, panel.parent.IsActive));

        // A card that times out unopened must leave a finished game finished.
        arena.Spawn(EnemyType.Lvl_2);
        // The game is ended while the card is up, and the card's closing must not put back the
        // running state.
        game.Get<IGameModel>().IsGameGoing = false;
        game.Wait(panel.displayTime + 1);
        Assert.False(game.Get<IGameModel>().IsGameGoing);

        // A tank's preview has no enemy behind it; the next card takes its place without an error.
        game.Get<IGameModel>().IsGameGoing = true;
        arena.Spawn(EnemyType.LandmarkTank);
        game.Wait(panel.displayTime + 1);
        arena.Spawn(EnemyType.Lvl_5);
        game.Wait(1);
        Assert.Equal("Enemies/Lvl_5", panel.enemyNameLoc.Term);

        // A kind's override moves its preview off the camera's fit, which stays where the kind alone puts it.
        var camera = panel.previewCamera.Node;
        // Read while the kind is shown without an override, so it gives the fit that the second
        // showing has to repeat.
        var fitted = camera.LocalPosition;
        var moved = new Vector3(0.2f, -0.3f, 0);
        panel.positionOverrides = [new(EnemyType.Lvl_5, moved)];
        // Calls the panel directly, as another spawn of a kind already presented would bring no
        // card.
        game.Do(() => panel.Show(new NewEnemyInfo(EnemyType.Lvl_5, 1, 1)));
        game.Step();
        // Single also proves that the former preview was removed.
        Assert.Equal((moved, fitted), (panel.enemyContainer.Children.Single().LocalPosition, camera.LocalPosition));
    });
}
