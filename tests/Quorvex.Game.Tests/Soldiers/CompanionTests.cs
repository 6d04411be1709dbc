/*
 * Plays the soldier's helpers in a running game: the drone that flies with him, the clone that
 * fights for a limited time, and the mech he rides. ShootingRange supplies dummies whose lost
 * health shows who hit them, Arena brings the game into a fight, and StartTrial takes the soldier
 * as far as riding a trial mech in an attack. Several tests turn off Debugger.I.EnableShooting, so
 * that the damage seen is the helper's, and empty ShowCases, so that no power-up offer opens and
 * stops time during their long waits.
 */
using Quorvex.Game.Tests.Advertising;
using Quorvex.Game.Tests.Enemies;
using Quorvex.Game.Tests.Levels;
using Quorvex.Game.Tests.Shooting;

namespace Quorvex.Game.Tests.Soldiers;

public sealed class CompanionTests
{
    [Fact]
    public void TheDroneShootsOnlyWhatIsInTheSoldiersRing() => ShootingRange.Play(range =>
    {
        // With the soldier's own fire off, a hit on a dummy can be put down to the drone.
        Debugger.I.EnableShooting = false;
        range.Drone.Node.SetActive(true);
        // This dummy stands alone for five seconds, so an empty shot list means that the drone
        // ignored it, not that it preferred a nearer target.
        var outside = range.Dummy(0, 7);
        range.Game.Wait(5);
        Assert.Empty(range.Shots);
        Assert.True(range.Drone.Node.DistanceTo(range.Soldier.Node) < 6);

        var inside = range.Dummy(4, 0);
        range.Game.Wait(4);
        // The far dummy is checked again once the drone is firing, as a near target must not draw
        // shots to it.
        Assert.Equal((true, false), (inside.HittedByDrone, outside.HittedByDrone));
    });

    /// <summary>
    /// Held where it would hang between the camera and the soldier, the drone's body slides aside until all of him shows beside
    /// it, while the drone itself stays where it flies; let go, the body comes back.
    /// </summary>
    [Fact]
    public void TheDroneHangsAsideWhereItWouldHideTheSoldier() => Profile.PlayAt(12, game =>
    {
        var common = game.Get<CommonOptions>();
        var drone = game.Find<VirdView>();
        // Two nodes matter here: drone.Node is what flies, and this one is the body that slides
        // away from it.
        var hover = drone.Node.Require<DroneStandsAside>().Node;
        var soldier = common.PlayerView.Node;
        game.Wait(1);

        // On the line from the camera to the soldier's chest, at the drone's own height.
        var (camera, chest) = (common.MainCamera.Node.Position, soldier.Position + new Vector3(0, 0.9f, 0));
        // The fraction is how far down from the camera to the chest the drone's height lies. With
        // the camera at 10, the chest at 1 and the drone at 4 it is 6 / 9, so the point is two
        // thirds of the way along the line.
        var inFront = Vector3.Lerp(camera, chest, (camera.Y - drone.Node.Position.Y) / (camera.Y - chest.Y));
        for (var frame = 0; frame < 60; frame++)
        {
            // Put back before every step, because the drone's own flight would carry it off the
            // line.
            game.Do(() => drone.Node.Position = inFront);
            game.Step();
        }

        // It flies on from where it is held for the rest of each frame, so it is only about in front of him.
        var view = common.MainCamera.View;
        float Across(Vector3 point) => MathF.Abs(view.WorldToScreen(point).X - view.WorldToScreen(chest).X);
        // The screen width of one world unit at the soldier, found by projecting a point one unit
        // to the camera's right, so the limits below hold at any resolution.
        var unitPixels = view.WorldToScreen(soldier.Position + view.Right).X - view.WorldToScreen(soldier.Position).X;
        Assert.True(Across(drone.Node.Position) < 0.4f * unitPixels, "The drone was not held in front of the soldier");
        Assert.True(Across(hover.Position) > unitPixels, $"The body is {Across(hover.Position) / unitPixels} units aside");
        Assert.True(Vector3.Distance(inFront, drone.Node.Position) < 0.3f, $"The drone itself moved to {drone.Node.Position}");

        game.Do(() => drone.Node.Position = soldier.Position + new Vector3(3, drone.Node.Position.Y, 2));
        game.Wait(1.5f);
        // Compared on the ground plane only, so a difference in height between body and drone does
        // not count.
        Assert.True(Vector3.Distance(hover.Position.Flat(), drone.Node.Position.Flat()) < 0.05f, "The body stays aside");
    });

    /// <summary>
    /// Once its body is back, the drone forgets the side it stood aside to: met again just left of the soldier, it moves to his
    /// left, and does not swing across him to the right, where it stood the time before.
    /// </summary>
    [Fact]
    public void TheDroneStandsAsideToTheSideItIsOnOnceItsBodyIsBack() => WinTests.Play(12, game =>
    {
        var common = game.Get<CommonOptions>();
        var drone = game.Find<VirdView>();
        var body = drone.Node.Require<DroneStandsAside>().Node;
        var soldier = common.PlayerView.Node;
        game.StartAttack();

        var view = common.MainCamera.View;
        var (camera, chest) = (common.MainCamera.Node.Position, soldier.Position + new Vector3(0, 0.9f, 0));
        var inFront = Vector3.Lerp(camera, chest, (camera.Y - drone.Node.Position.Y) / (camera.Y - chest.Y));
        // Flattened and normalized, so that moving along it keeps the drone's height and half a
        // step is half a unit on the ground.
        var right = view.Right.Flat().Normalized();
        var unitPixels = view.WorldToScreen(soldier.Position + right).X - view.WorldToScreen(soldier.Position).X;
        // Signed, unlike a plain distance: above zero is to the soldier's right, below zero to his
        // left, in world units.
        float Across(Vector3 point) => (view.WorldToScreen(point).X - view.WorldToScreen(chest).X) / unitPixels;
        // Keeps the body's place at every frame, since a swing across the soldier would not show
        // in the last one.
        List<float> Hold(Vector3 at, int frames)
        {
            var seen = new List<float>();
            for (var frame = 0; frame < frames; frame++)
            {
                game.Do(() => drone.Node.Position = at);
                game.Step();
                seen.Add(Across(body.Position));
            }

            return seen;
        }

        // Half a unit to the right of the line settles which side the body takes the first time.
        var first = Hold(inFront + right * 0.5f, 60);
        Assert.True(first[^1] > 1, $"The body did not stand aside to the right: {string.Join(", ", first)}");
        game.Do(() => drone.Node.Position = soldier.Position + new Vector3(3, drone.Node.Position.Y, 2));
        // The body must be all the way back before the second hold, for only then is the old side
        // forgotten.
        game.Wait(3);
        var left = Hold(inFront - right * 0.5f, 60);
        // The largest value of all 60 frames must be negative: a body that went from 0.4 to -1.2
        // would end in the right place and still fail here.
        Assert.True(left.Max() < 0, $"The body swung across the soldier, as far as {left.Max()} units to his right");
        Assert.True(left[^1] < -1, $"The body ended {left[^1]} units across");
    });

    [Fact]
    public void TheFirstCloneIsFreeFightsForItsTimeAndAClosedAdCallsNoSecond()
    {
        // The first clone is free only while its tutorial is not done, so the mark is removed
        // here; the offline test adds it to get a clone that must be paid for.
        using var profile = new Profile().SkipTo(3).EditSave(save => save.DoneTutorials.Remove(TutorialType.PlayerClone));
        profile.Play(game =>
        {
            game.Get<PowerUpsOptions>().ShowCases = [];
            var range = new ShootingRange(Arena.In(game));
            var (button, clone) = (game.Find<PlayerCloneButtonView>(includeInactive: true), game.Find<PlayerCloneView>(includeInactive: true));
            Debugger.I.EnableShooting = false;
            game.Press(button.Button, patience: 65);
            var dummy = range.Dummy(4, 0);
            // The countdown showing marks the clone's arrival, and its text is read at once,
            // before the first second has gone.
            game.WaitUntil(() => clone.timerText.Node.IsLive, 6);
            Assert.Equal("00:30", clone.timerText.Text);
            Assert.True(dummy.CurrentHitPoints < ShootingRange.DummyHealth);
            game.Wait(29.5f);
            // Half a second is left of thirty and the text says one, so the countdown rounds up
            // and does not show zero while the clone still fights.
            Assert.Equal("00:01", clone.timerText.Text);
            game.WaitUntil(() => !clone.Node.IsLive, 3);

            game.Press(button.Button, patience: 65);
            game.Press("Close");
            game.Wait(2);
            Assert.False(clone.Node.IsLive);
            // Pressed without extra patience: the closed ad must have left the button in place for
            // another try.
            game.Press(button.Button);
            game.Press("Grant reward");
            game.WaitUntil(() => clone.Node.IsLive, 3);
        });
    }

    [Fact]
    public void OfflineAPaidCloneIsRefusedWithTheNoticeEvenWithAnAdAtHand()
    {
        using var profile = new Profile().SkipTo(3).EditSave(save => save.DoneTutorials.Add(TutorialType.PlayerClone));
        profile.PlayLevel(game =>
        {
            var (button, clone) = (game.Find<PlayerCloneButtonView>(includeInactive: true), game.Find<PlayerCloneView>(includeInactive: true));
            // Without tickets an ad is the only way left to pay for the clone.
            game.Do(() => game.Get<CurrencyManager>().SetAmountOfCurrency(CurrencyType.Ticket, 0));
            // The ad has to be ready before the connection goes, or the refusal could come from
            // having no ad.
            game.WaitUntil(() => button.Button.Node.IsLive && game.Get<AdsManager>().IsRewaredeAvailalble, 70);

            game.Do(() => game.Runtime.Device.IsOnline = false);
            game.Press(button.Button);
            game.WaitUntil(() => game.IsOpen(SceneViewType.NoConnectionPopup), 2);
            game.Wait(1);
            // The notice does not hold the game's time, and the button stays for a try once the
            // player is online.
            Assert.Equal((false, false, true), (Time.IsHeld, clone.Node.IsLive, button.Button.Node.IsLive));
        });
    }

    /// <summary>The clone leans back to aim at what hangs above the soldier's ring, shoots it, and stands up again once it is gone.</summary>
    [Fact]
    public void TheCloneLeansUpToShootWhatHangsAboveAndStandsUpAgain() => ShootingRange.Play(range =>
    {
        Debugger.I.EnableShooting = false;
        var clone = range.Game.Find<PlayerCloneView>(includeInactive: true);
        var above = range.Dummy(2, 0);
        range.Game.Do(() =>
        {
            // Raised only after it was placed near the soldier, so it is close on the ground and
            // needs a steep aim.
            above.Node.Position += Vectors.Up * 3;
            range.Game.Get<CommonOptions>().PlayerClone.SetActive(true);
            range.Game.Get<ActivatePlayerCloneSignal>().Dispatch();
        });
        range.Game.WaitUntil(() => clone.timerText.Node.IsLive, 8);
        // Read after the clone has arrived, so the loss checked below falls within the next
        // second.
        var hitPoints = above.CurrentHitPoints;
        range.Game.Wait(1);
        Assert.True(above.CurrentHitPoints < hitPoints);
        // Forward has length one, so 0.3 upwards is a lean of about 17 degrees; the 0.01 allowed
        // later is under one degree.
        Assert.True(clone.cloneBody.Forward.Y > 0.3f, $"forward {clone.cloneBody.Forward}");

        range.Clear();
        range.Game.Wait(2);
        Assert.True(MathF.Abs(clone.cloneBody.Forward.Y) < 0.01f, $"forward {clone.cloneBody.Forward}");
    });

    [Theory]
    [InlineData("Fail to show", false)]
    [InlineData("Close", false)]
    [InlineData("Grant reward", true)]
    public void AMechTrialPausesAfterThirtySecondsAndPlayAlwaysGoesOn(string adButton, bool ridesOn) => Profile.PlayAt(5, game =>
    {
        var mech = StartTrial(game);
        // StartTrial has already waited five seconds since the button was pressed, so 34 have
        // passed here and time still runs: the trial's thirty seconds do not count from the press.
        game.Wait(29);
        Assert.Equal(1, Time.Scale);
        // Aims to leave 20 hit points, so that a soldier put back on his feet by the end of the
        // trial is a weak one who must still be alive.
        game.Soldier.ApplyDamage(game.Soldier.CurrentHitPoints - 20);
        game.WaitUntil(() => mech.timeUpPanel.IsLive, 2);
        Assert.Equal(0, Time.Scale);

        game.Press(mech.extendRvButton);
        game.Press(adButton);
        game.WaitUntil(() => Time.Scale == 1, 3);
        // Each outcome of the ad sets time running again, but only the granted reward keeps him in
        // the mech.
        Assert.Equal((ridesOn, false), (game.Soldier.IsInRobot, game.Soldier.IsDead));
        Assert.True(game.Soldier.CurrentHitPoints > 0 && game.Soldier.animator.Node.IsLive);
    });

    [Fact]
    public void AMechBoughtDuringItsTrialIsNotTakenAway() => Profile.PlayAt(5, game =>
    {
        StartTrial(game);
        // Moving the end of use into the future, while the trial is running, is what a purchase
        // amounts to here.
        game.Save.RobotUsageEnd = DateManager.Now.AddDays(1);
        // Past the moment when the trial would have stopped the game, which comes between 29 and
        // 31 seconds after StartTrial.
        game.Wait(32);
        Assert.Equal((true, 1), (game.Soldier.IsInRobot, Time.Scale));
    });

    /// <summary>The offer card lies where a finger goes down to steer; one that lands on its words walks the soldier out.</summary>
    [Fact]
    public void AFingerOnTheMechsOfferWalksTheSoldierOut() => Profile.PlayAt(5, game =>
    {
        game.Get<PowerUpsOptions>().ShowCases = [];
        Arena.EnterLevel(game);
        var mech = game.Soldier.robotView;
        game.Teleport(mech.Node.Position + new Vector3(6, 0, 0));
        game.WaitUntil(() => mech.Node.IsLive, 3);
        game.Teleport(mech.Node.Position);
        game.WaitUntil(() => mech.defaultPanel.IsLive, 3);
        game.Wait(0.5f);

        var words = UiInspector.Labels().Find(label => label.Text == "Battle Mech")!.Area.Center;
        // The finger goes down on the label and is dragged right by a fifth of the screen's width.
        // It stays down until the Release below, so the soldier keeps walking through the wait.
        game.Hold(words, words + new Vector2(0.2f * App.ScreenSize.X, 0), 0, 0.2f);
        game.Wait(2);
        game.Runtime.InputQueue.Release(words);
        game.Step(2);
        // He was put on the mech itself, so the whole distance comes from this one drag.
        Assert.True(game.Soldier.Node.DistanceTo(mech.Node) > 3, $"The soldier stayed {game.Soldier.Node.DistanceTo(mech.Node)} from the mech");
        Assert.Equal((false, false), (mech.defaultPanel.IsLive, game.Soldier.IsInRobot));
    });

    [Fact]
    public void AHeldMechIsMountedFromTheStartAndHitsTwiceAsHardInStateTen()
    {
        // An end date this far off keeps the mech held whatever the clock says when the test runs.
        using var profile = new Profile().SkipTo(10).EditSave(save => save.RobotUsageEnd = new DateTime(2999, 1, 1));
        profile.Play(game =>
        {
            game.Get<PowerUpsOptions>().ShowCases = [];
            var range = new ShootingRange(Arena.In(game));
            Debugger.I.EnableShooting = false;
            var dummy = range.Dummy(-4, 3);
            // Stops at the first real hit, because the check below expects the damage of exactly
            // one: two hits would come to four times DmgBase.
            game.WaitUntil(() => dummy.CurrentHitPoints < ShootingRange.DummyHealth - 1, 3);
            Assert.Equal((DamageSourceType.Mech, 2 * game.Soldier.robotView.DmgBase),
                (dummy.LastDamageSourceType, ShootingRange.DamageTaken(dummy)));
            Assert.Equal(300, game.Soldier.CurrentHitPoints);
        });
    }

    /// <summary>
    /// A popup that stops the game finds the mech still cheering over a win while the soldier's own dance has given way to a
    /// salute at a flag. For as long as it shows, the mech stands at rest and he sits in it with the rifle in his hands, rather
    /// than both being frozen halfway through their moves.
    /// </summary>
    [Fact]
    public void AStoppedGameStandsACheeringMechAtRestWithTheSoldierSeatedInIt()
    {
        using var profile = new Profile().SkipTo(10).EditSave(save => save.RobotUsageEnd = new DateTime(2999, 1, 1));
        profile.Play(game =>
        {
            game.Get<PowerUpsOptions>().ShowCases = [];
            Arena.In(game);
            var (soldier, mech) = (game.Soldier, game.Soldier.robotView);
            game.WaitUntil(() => soldier.IsInRobot, 5);
            game.Wait(1);
            // Each call takes a new pose, so the same function gives the resting one now and the
            // moved one later.
            DrawnPose Hull() => DrawnPose.Of(mech.roboBody, "Mech/Hull");
            DrawnPose Seated() => DrawnPose.Of(soldier.animator.skinAnimator.Node, "LeftLeg", "RightLeg", "hand.R");
            var (hullAtRest, seated) = (Hull(), Seated());

            // This trigger reaches both figures, while the salute after it moves only the soldier,
            // which leaves the mech cheering and him in another move.
            game.Do(() => soldier.SetAnimationTrigger("WinDance"));
            game.Wait(0.5f);
            game.Do(() => soldier.SetAnimationTrigger("FlagSalute"));
            game.Wait(0.3f);
            Assert.True(mech.RobotAnimator.IsPlaying("WinInRobot"), $"The mech plays {mech.RobotAnimator.Current?.Name}, not its cheer");
            Assert.True(soldier.animator.skinAnimator.IsPlaying("FlagSalute"), $"He plays {soldier.animator.skinAnimator.Current?.Name}");
            // Both must be visibly out of their resting poses first, or finding them at rest after
            // the pause would prove nothing.
            Assert.True(Hull().DegreesFrom(hullAtRest) > 3 && Seated().DegreesFrom(seated) > 10, "Neither the cheer nor the salute shows");

            game.Do(() => game.Get<SetPauseGameSignal>().Dispatch(true));
            // Counted in frames, since the poses have to settle while the game's time stands
            // still.
            game.Step(5);
            Assert.Equal(0, Time.Scale);
            Assert.InRange(Hull().DegreesFrom(hullAtRest), 0, 1);
            Assert.InRange(Seated().DegreesFrom(seated), 0, 5);
        });
    }

    /// <summary>
    /// Brings the soldier onto the mech for a free trial and starts the attack only once he is
    /// riding. The mount is checked here, so a trial that did not begin fails in this method and
    /// not in the checks of its callers.
    /// </summary>
    private static PlayerRobotView StartTrial(GameDriver game)
    {
        game.Get<PowerUpsOptions>().ShowCases = [];
        var (arena, mech) = (Arena.In(game), game.Soldier.robotView);

        // The mech takes the flag's place once the soldier has stepped out of its ring.
        game.Teleport(mech.Node.Position + new Vector3(6, 0, 0));
        game.WaitUntil(() => mech.Node.IsLive, 3);
        game.Teleport(mech.Node.Position);
        game.Press(mech.tryFreeButton, patience: 3);
        game.Wait(5);
        Assert.True(game.Soldier.IsInRobot);
        arena.Attack();
        return mech;
    }
}
