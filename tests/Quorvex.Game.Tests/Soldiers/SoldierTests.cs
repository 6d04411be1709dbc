/*
 * Puts one soldier on a running shooting range and checks how he moves, arrives, aims, heals,
 * respawns and carries weapons and skins. Each test passes a lambda to ShootingRange.Play, which
 * hands it a range holding the game driver, the soldier, his weapon and the list of shots. A test
 * changes state through Do, Steer or a dispatched signal, lets frames pass with Step, Wait or
 * WaitUntil, and then reads the soldier's own fields. The order matters: starting positions and
 * listeners must be taken before the time that is being measured.
 */
using Quorvex.Game.Tests.Shooting;

namespace Quorvex.Game.Tests.Soldiers;

public sealed class SoldierTests
{
    [Fact]
    public void ADragShowsTheStickAndRunsHimUntilItIsLetGo() => ShootingRange.Play(range =>
    {
        var (game, soldier) = (range.Game, range.Soldier);
        var (start, stick) = (soldier.Node.Position, game.Find<JoystickView>().background.Node);
        // Forward is negative Z, so the distances below are start minus end, and a positive figure
        // means he went the way of the drag.
        game.Steer(-Vector3.UnitZ);
        game.Wait(0.6f);
        Assert.True(stick.IsLive);
        Assert.Equal(game.Get<TouchManager>().StartTouchPosition.XY(), stick.Position.XY());
        Assert.Equal(5, soldier.CurrentSpeed);
        // At speed 5, 0.6 s could bring 3 m at the most; the lower bound allows up to 0.8 m to be
        // lost in getting under way.
        Assert.InRange(start.Z - soldier.Node.Position.Z, 2.2f, 3);

        game.LetGo();
        game.Wait(0.2f);
        Assert.Equal((0, 0, false), (soldier.CurrentSpeed, soldier.playerRigidbody.Velocity.Flat().Length(), stick.IsLive));
    });

    [Fact]
    public void TheSameDragForTheSameTimeTakesHimAsFarAtAnyFrameRateTheClockKeeps() => ShootingRange.Play(range =>
    {
        var (game, soldier) = (range.Game, range.Soldier);
        var home = soldier.Node.Position;
        var walked = new Dictionary<int, float>();
        foreach (var rate in (int[])[60, 30, 20])
        {
            // The frame length is the only thing that changes between rounds. Everything below is
            // counted in frames derived from the rate, so that each round covers the same stretch
            // of game time.
            game.FrameSeconds = 1f / rate;
            game.Teleport(home);
            var start = soldier.Node.Position;

            // The finger lands in a frame of its own, which is longer at a lower rate; the drag is timed from there.
            game.Steer(Vector3.Zero);
            game.Step();
            game.Steer(-Vector3.UnitZ);
            // Two seconds at any rate: 120 frames at 60, 60 at 30 and 40 at 20. The half second
            // after letting go, 30, 15 or 10 frames, takes in whatever he still moves before he
            // stops.
            game.Step(2 * rate);
            game.LetGo();
            game.Step(rate / 2);
            walked[rate] = start.Z - soldier.Node.Position.Z;
        }

        var figures = string.Join(", ", walked.Select(pair => $"{pair.Key} fps: {pair.Value:0.00} m"));
        // The 6 m floor keeps the comparison from passing on a soldier who hardly moved. Each
        // distance may then differ from the one at 60 frames by less than 3 percent, about 0.3 m
        // in 10.
        Assert.True(walked[60] > 6 && walked.Values.All(metres => MathF.Abs(metres / walked[60] - 1) < 0.03f), figures);

        // Slower still, a short drag falls whole between two frames, and still takes him its way.
        game.FrameSeconds = 0.4f;
        var before = soldier.Node.Position;
        // No Step stands between the drag and its release, so no frame ever sees the finger down;
        // the way he should go has to survive until the next frame.
        game.Steer(-Vector3.UnitZ);
        game.LetGo();
        game.Step(4);
        Assert.True(before.Z - soldier.Node.Position.Z > 0.1f, $"{soldier.Node.Position - before}");
    });

    /// <summary>Metres are reported one a frame, and what is left of a metre is carried on, so a long run counts every metre.</summary>
    [Fact]
    public void ALongRunReportsEachWholeMetreOnceAndCarriesTheRest() => ShootingRange.Play(range =>
    {
        var (game, soldier) = (range.Game, range.Soldier);
        var reports = new List<int>();
        var frame = 0;
        // The listener notes the frame number instead of merely counting, so two reports in one
        // frame show up as a repeated number.
        game.Get<MetersMovedSignal>().AddListener(() => reports.Add(frame));
        // At speed 5 a frame of 0.045 s covers about 0.23 m, which no whole number of frames adds
        // up to an exact metre, so a remainder has to be carried. Eighty frames last 3.6 s, enough
        // for the 12 m asked for below.
        game.FrameSeconds = 0.045f;
        game.Steer(-Vector3.UnitZ);

        // Metres come from his body's speed, not from where he ends up, which the ground can cut short.
        var metres = 0f;
        // The listener reads this same variable, which goes up only after the step, so a report
        // made during a step carries that step's number.
        for (; frame < 80; frame++)
        {
            game.Step();
            metres += soldier.playerRigidbody.Velocity.Length() * Time.Delta;
        }

        game.LetGo();
        Assert.True(metres > 12, $"{metres:0.0} m");
        // Dropping the remainder after each metre would make the count fall behind: 16.4 m must
        // give 16 reports.
        Assert.Equal(MathF.Floor(metres), reports.Count);
        Assert.Equal(reports.Count, reports.Distinct().Count());
    });

    /// <summary>The boarding of the ship pins him where he stands, still steering, without counting a step he does not take.</summary>
    [Fact]
    public void FrozenHeStaysPutAndCountsNoMetresUntilReleased() => ShootingRange.Play(range =>
    {
        var (game, soldier) = (range.Game, range.Soldier);
        var reports = 0;
        game.Get<MetersMovedSignal>().AddListener(() => reports++);
        game.Do(soldier.FreezeMovement);
        var pinned = soldier.Node.Position;
        game.Steer(-Vector3.UnitZ);
        game.Wait(2);
        // Both figures are compared exactly, as even a slight drift of a pinned soldier is a
        // failure. His speed still reads 5, which shows that the steering goes on and only the
        // movement is held.
        Assert.Equal((0, 0), (reports, Vector3.Distance(pinned, soldier.Node.Position)));
        Assert.Equal(5, soldier.CurrentSpeed);

        game.Do(soldier.UnFreezeMovement);
        game.Wait(1);
        game.LetGo();
        // One second at speed 5 gives at most 5 m, so more than 4 m and at least 4 reports show
        // that walking and counting both resume at once.
        Assert.True(pinned.Z - soldier.Node.Position.Z > 4 && reports >= 4, $"{soldier.Node.Position - pinned}, {reports} m");
    });

    [Fact]
    public void HeCannotMoveUntilHisCapsuleHasOpened() => ShootingRange.Play(range =>
    {
        var (game, soldier, signals) = (range.Game, range.Soldier, new List<bool>());
        game.Get<PlayerAppearAnimationSignal>().AddListener(signals.Add);
        game.Do(soldier.PlayInitSpawnAnimation);
        var (start, began, landing) = (soldier.Node.Position, Time.Now, soldier.initHandler);
        // The drag is held from the start of the drop, so the first change of position marks the
        // moment he is allowed to move.
        game.Steer(-Vector3.UnitZ);
        game.Wait(0.7f);
        Assert.Equal(Vector3.Zero, soldier.Node.LocalScale);

        game.WaitUntil(() => soldier.Node.Position != start, 3);
        // The handler's own delays are added up rather than written as one figure, so retiming the
        // drop keeps the test valid; 0.12 s is left for frame rounding.
        Assert.Equal(0.85f + landing.landingSoundDelay + landing.openSoundDelay + landing.allowToMoveTime, Time.Now - began, 0.12f);
        game.Wait(landing.hideCapsuleTime + 0.6f);
        Assert.Equal([true, false], signals);
        Assert.False(landing.dropCapsule.IsLive);
    });

    [Fact]
    public void ADropCutShortByTheMenuDoesNotKeepHimFromMovingWhenHeComesBackWithoutOne() => ShootingRange.Play(range =>
    {
        var (game, soldier) = (range.Game, range.Soldier);
        game.Do(soldier.PlayInitSpawnAnimation);
        game.Wait(1);
        // He is switched off in the middle of the drop, so its remaining steps cannot be relied on
        // to restore his scale, hide the capsule or let him move. PlayInitNoAnim has to do all
        // three.
        game.Do(() => soldier.Node.SetActive(false));
        game.Wait(3);

        game.Do(soldier.PlayInitNoAnim);
        var start = soldier.Node.Position;
        game.Steer(-Vector3.UnitZ);
        game.WaitUntil(() => Vector3.Distance(soldier.Node.Position, start) > 1, 2);
        game.LetGo();
        Assert.Equal(Vector3.One, soldier.Node.LocalScale);
        Assert.False(soldier.initHandler.dropCapsule.IsLive);
    });

    [Fact]
    public void HeShootsOnlyWhatIsInsideHisRingWhichFollowsTheFight() => ShootingRange.Play(range =>
    {
        var ring = range.Game.Find<AttackRangeView>().rangeGo;
        // A target 7 away lies outside the 5.5 ring and draws no shot, while the later one at (-2,
        // -3) is about 3.6 away and well inside.
        range.Dummy(0, 7);
        range.Game.Wait(1.2f);
        Assert.Empty(range.Shots);
        // The ring's scale is its radius divided by the ratio, so multiplying by the ratio gives
        // the reach back.
        Assert.Equal(5.5f, ring.LocalScale.X * range.Game.Get<PlayerOptions>().AttackRangeRadiusRatio, 0.01f);

        var behind = range.Dummy(-2, -3);
        range.Game.WaitUntil(() => !behind.IsInvisible, 1);
        range.Game.Wait(0.6f);
        Assert.Same(behind, range.Soldier.TargetEnemy);
        Assert.NotEmpty(range.Shots);

        range.Game.Do(range.Game.Get<FlagCapturingAllowedSignal>().Dispatch);
        range.Game.Wait(1.1f);
        Assert.False(ring.IsLive);
    });

    /// <summary>
    /// Ring and sphere take every new reach, shown or not: shrinking away, the ring grows back to the new size and stays; hidden,
    /// it takes the size at once, so that it next grows straight to it. It moves on real time, so also while the game stands still.
    /// </summary>
    [Fact]
    public void TheRingTakesEveryNewReachShownOrHiddenAndMovesWhileTheGameStandsStill() => ShootingRange.Play(range =>
    {
        var ring = range.Game.Find<AttackRangeView>();
        var ratio = range.Game.Get<PlayerOptions>().AttackRangeRadiusRatio;
        void Expect(bool shown, float scaleShare = 1)
        {
            // The reach is read from the weapon in hand at each call, so the same check serves
            // after every change of weapon. The collider must match it even while the ring is
            // hidden.
            var reach = range.Weapon.GetAttackRange(0);
            Assert.Equal(shown, ring.rangeGo.IsLive);
            Assert.Equal(reach, ring.rangeCollider.Radius);
            Assert.Equal(scaleShare * reach / ratio, ring.rangeGo.LocalScale.X, 0.001f);
        }

        void Hide() => range.Game.Do(range.Game.Get<FlagCapturingAllowedSignal>().Dispatch);

        range.Game.Wait(ring.scaleTime);
        Expect(shown: true);

        Hide();
        range.Game.Wait(ring.scaleTime / 2);
        // The weapon changes halfway through the shrinking, so the new reach has to turn a running
        // animation round.
        range.Carry("Assault");
        range.Game.Wait(ring.scaleTime + 0.1f);
        Expect(shown: true);

        range.Game.Do(() => Time.Scale = 0);
        Hide();
        range.Game.Wait(ring.scaleTime + 0.1f);
        range.Carry("Shotgun");
        Expect(shown: false);

        range.Game.Do(ring.Show);
        range.Game.Wait(ring.scaleTime / 2);
        // Halfway through, the ring must be between a fifth and nearly all of its full size: it is
        // growing, and has not jumped to the end.
        Assert.InRange(ring.rangeGo.LocalScale.X * ratio / range.Weapon.GetAttackRange(0), 0.2f, 0.95f);
        range.Game.Wait(ring.scaleTime / 2 + 0.1f);
        Expect(shown: true);
        // Time.Scale is static, so it is set back before the test ends.
        range.Game.Do(() => Time.Scale = 1);
    });

    [Fact]
    public void AWoundShowsHisBarHealsAndTheBarGoesAgain() => ShootingRange.Play(range =>
    {
        var (soldier, bar) = (range.Soldier, range.Soldier.healthHandler.hitpointsBar);
        range.Game.Get<OnPlayerApplyDamageSignal>().Dispatch(12);
        range.Game.Wait(2);
        Assert.True(bar.Node.IsLive);
        // The hit takes him from 100 to 88, and two seconds bring him to about 96. At 4 points a
        // second the last 4 need one more, after which the bar waits out its HideDelay.
        Assert.Equal(96, soldier.CurrentHitPoints, 0.3f);
        range.Game.Wait(1.1f + bar.HideDelay);
        Assert.Equal((100, false), (soldier.CurrentHitPoints, bar.Node.IsLive));
    });

    [Fact]
    public void ALowerMaximumLeavesABadlyWoundedSoldierStanding() => ShootingRange.Play(range =>
    {
        var soldier = range.Soldier;
        range.Game.Do(() =>
        {
            soldier.ApplyDamage(soldier.MaxHitPoints - 5);
            // He has 5 points left when the maximum drops from 100 to 50. Taking the lost 50 off
            // those 5 would kill him, so the result must stop at 1.
            soldier.healthHandler.UpdateStats(soldier.MaxHitPoints / 2, 0);
        });
        Assert.Equal((1, false), (soldier.CurrentHitPoints, soldier.IsDead));
    });

    /// <summary>A critical hit landed by a shot still in flight heals a wounded soldier, and leaves a fallen one lying empty.</summary>
    [Fact]
    public void ACriticalHitHealsHimOnlyWhileHeStands() => ShootingRange.Play(range =>
    {
        var soldier = range.Soldier;
        range.Wear(new HealOnCritTrait { CritHeal = 30 });
        var crit = range.Game.Get<TryHealOnCritDamage>();
        float healed = 0, fallen = 0;
        // Everything happens inside one Do, so no frame passes in which his natural healing could
        // blur the figures: 100 - 50 + 30 = 80, then 80 - 80 = 0, and the second hit adds nothing.
        range.Game.Do(() =>
        {
            soldier.ApplyDamage(50);
            crit.Dispatch();
            healed = soldier.CurrentHitPoints;
            soldier.ApplyDamage(healed);
            crit.Dispatch();
            fallen = soldier.CurrentHitPoints;
        });
        Assert.Equal((80, 0), (healed, fallen));
        Assert.True(soldier.IsDead);
    });

    [Fact]
    public void ARespawnMovesHimBlinkingAndHeStillSeesWhoIsNear() => ShootingRange.Play(range =>
    {
        var (soldier, point) = (range.Soldier, range.Game.Get<PlayerOptions>().RespawnPoint);
        // He dies only a metre from the respawn point, so that the dummy beside him is still
        // within reach after the move and must be found again.
        range.Game.Teleport(point.Position + Vector3.UnitX);
        var dummy = range.Dummy(3, 0);
        range.Game.Wait(0.3f);
        range.Game.Do(() => soldier.ApplyDamage(1000));
        Assert.True(soldier.IsDead);

        range.Game.Do(range.Game.Get<RespawnPlayerSignal>().Dispatch);
        range.Game.Step();
        var skin = soldier.animator.Node.Find<LimbRenderer>()!;
        // His renderer is off one frame after the respawn, which is the dark part of the blink.
        Assert.Equal((100, false), (soldier.CurrentHitPoints, skin.Enabled));
        Assert.True(soldier.Node.DistanceTo(point) < 0.1f);
        range.Game.Wait(0.3f);
        Assert.Equal([dummy], soldier.EnemiesInAttackRange);
    });

    /// <summary>One put away without dying, as the level puts its enemies away, leaves his ring unheard: he stops firing at it.</summary>
    [Fact]
    public void OnePutAwayInsideHisRingIsNoLongerShotAt() => ShootingRange.Play(range =>
    {
        var dummy = range.Dummy(3, 0);
        range.Game.WaitUntil(() => !dummy.IsInvisible, 1);
        range.Game.Wait(0.6f);
        Assert.Same(dummy, range.Soldier.TargetEnemy);

        range.Game.Do(() => dummy.Node.SetActive(false));
        range.Game.Wait(0.3f);
        // Shots fired before the ring noticed the loss are thrown away; from here on, two seconds
        // must bring none.
        range.Shots.Clear();
        range.Game.Wait(2);
        Assert.Equal((0, null, 0), (range.Soldier.EnemiesInAttackRange.Count, range.Soldier.TargetEnemy, range.Shots.Count));
    });

    [Fact]
    public void OneTakenBackFromThePoolWhereItFellInsideHisRingIsShotAgain() => ShootingRange.Play(range =>
    {
        var fallen = range.Dummy(2, 2);
        range.Game.Wait(0.3f);
        Arena.Kill(fallen);
        // The node goes inactive once the fallen dummy is put away, and only then can the next
        // call get the same object back.
        range.Game.WaitUntil(() => !fallen.Node.IsActive, 3);

        // Taken again before the next fixed step, and standing where it fell.
        Assert.Same(fallen, range.Dummy(2, 2));
        range.Game.WaitUntil(() => !fallen.IsInvisible, 1);
        range.Game.Wait(0.6f);
        // The list must hold it exactly once: an entry left over from before its death would make
        // two, and a missed return none.
        Assert.Equal([fallen], range.Soldier.EnemiesInAttackRange);
        Assert.Same(fallen, range.Soldier.TargetEnemy);
    });

    /// <summary>A shot's clip is sped up to fit into the new weapon's interval, never slowed, and is the new weapon's own clip.</summary>
    [Fact]
    public void EachWeaponHeDrawsFitsItsOwnShotIntoItsInterval() => ShootingRange.Play(range =>
    {
        var skin = range.Soldier.animator.skinAnimator;
        var sped = 0;
        foreach (var id in (string[])["MAC10", "Assault", "Minigun", "Pistol"])
        {
            range.Carry(id);
            var (weapon, pose) = (range.Weapon, (int)range.Weapon.Info.AnimationType);
            foreach (var (clip, speed) in new[] { ($"weapon{pose}_idle_fire", "ShootingSpeedIdle"), ($"weapon{pose}_move_forward_fire", "ShootingSpeedRun") })
            {
                // A 0.3 s clip in a 0.1 s interval must play at 3; in a 0.5 s interval the
                // quotient is 0.6, which is raised to 1.
                var fitted = MathF.Max(1, skin.LengthOf(clip) / weapon.ShootingInterval);
                Assert.True(MathF.Abs(skin.GetFloat(speed) - fitted) < 1e-4f, $"{id} {speed}: {skin.GetFloat(speed)}, not {fitted}");
                sped += fitted > 1 ? 1 : 0;
            }
        }

        Assert.True(sped >= 4, $"Only {sped} of these clips had to be sped up: too few weapons fire faster than their shot lasts to show the fitting");
    });

    /// <summary>A skin that lacks the shot clips plays them at their own speed, not at the speed fitted for the last weapon.</summary>
    [Fact]
    public void ASkinWithoutTheShotClipsPlaysThemAtTheirOwnSpeed() => ShootingRange.Play(range =>
    {
        range.Carry("MAC10");
        var pose = (int)range.Weapon.Info.AnimationType;
        var bare = new Animator();
        string[] speeds = ["ShootingSpeedIdle", "ShootingSpeedRun"];
        foreach (var speed in speeds)
            bare.SetFloat(speed, 3);

        // Both missing clips are reported as errors during the change, so they have to be
        // announced before it.
        range.Game.ExpectError($"Clip is not found: weapon{pose}_idle_fire");
        range.Game.ExpectError($"Clip is not found: weapon{pose}_move_forward_fire");
        range.Game.Do(() => range.Soldier.animator.SetNewAnimator(bare));
        Assert.All(speeds, speed => Assert.Equal(1, bare.GetFloat(speed)));
    });

    [Fact]
    public void ANewSkinKeepsHisWeaponAndHisPose() => ShootingRange.Play(range =>
    {
        var dummy = range.Dummy(3, 0);
        foreach (var _ in SoldierOutfit.Skins)
        {
            range.Game.Do(range.Game.Get<ChangeSkinSignal>().Dispatch);
            var before = dummy.CurrentHitPoints;
            range.Game.Wait(1);
            range.Soldier.UpdateStats();
            // After each change the weapon must hang under the new skin's node, and the dummy's
            // falling health shows that he goes on firing.
            Assert.True(range.Weapon.Node.IsInside(range.Soldier.animator.skinAnimator.Node) && dummy.CurrentHitPoints < before);
        }
    }, Presets.Classic);
}
