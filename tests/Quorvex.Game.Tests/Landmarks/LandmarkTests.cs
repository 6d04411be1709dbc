namespace Quorvex.Game.Tests.Landmarks;

public sealed class LandmarkTests
{
    // The first landmark stands in the state before this one.
    private const int Order = 7;

    [Theory]
    [InlineData(Presets.Default)]
    [InlineData(Presets.Variants)]
    public void ALiberationPaysItsRewardsAndStartsACooldownAfterWhichItCanBeWonAgain(string preset) => Arena.Play(arena =>
    {
        var (game, landmark) = (arena.Game, Approach(arena));
        var (info, manager) = (landmark.Info!, game.Get<LandmarksManager>());
        info.DifficultyWavesSets[0].PossibleWaves.ForEach(wave => wave.WaveStages[0].SpawnStage.Type = EnemyType.Spider_Lvl_2);

        for (var time = 1; time <= 2; time++)
        {
            game.Press(landmark.infoPanel.freeButton);
            landmark.infoPanel.OnClickSignal.Dispatch();
            Assert.Equal(3 - time, game.Save.LandmarkFreeAttemptsCount);
            Win(arena, landmark);
            Assert.Equal(0, arena.CoinsDropped);

            var coins = Balance(game, CurrencyType.Soft);
            game.Press(game.Find<LandmarkLiberatedPopupView>().noThanksButton);
            game.WaitUntil(() => !manager.IsLiberatingActive, 5);
            Assert.Equal(coins + info.WinRewards[0].Amount, Balance(game, CurrencyType.Soft));
            Assert.Equal(time, Assert.Single(game.Save.LiberatedLandmarksDatas).TimesLiberated);
            CloseDialogs(game);
            Assert.True(landmark.timerPanel.IsShowing && !manager.IsLandmarkActive(landmark) && game.Get<IGameModel>().IsGameGoing);
            game.WaitUntil(() => landmark.timerPanel.timer.timerText.Text != "", 2);
            Assert.Matches(@"^Next attack in \d\d:\d\d:\d\d$", landmark.timerPanel.timer.timerText.Text);

            // The enemy's flag returns while the soldier is still beside it, and must not be his for the taking.
            game.ShiftClock(TimeSpan.FromSeconds(info.CooldownSeconds + 1));
            game.WaitUntil(() => landmark.infoPanel.IsShowing, 3);
            game.Wait(3);
            Assert.False(landmark.landmarkFlag.IsCaptured);
        }
    }, preset, Order);

    /// <summary>
    /// A state attack takes a ready landmark's panels and ring away until the state is won; its sparkles stay through the fight, as
    /// the landmark is still there to be freed.
    /// </summary>
    [Fact]
    public void AStateAttackTakesThePanelsAndTheRingAwayUntilTheWinAndLeavesTheSparkles() => Arena.Play(arena =>
    {
        var landmark = Approach(arena);
        Assert.True(landmark.landmarkCircle.IsActive && landmark.capturedParticles.IsActive);

        arena.StartAttack();
        Assert.False(landmark.infoPanel.Node.IsActive || landmark.timerPanel.Node.IsActive || landmark.landmarkCircle.IsActive);
        Assert.True(landmark.capturedParticles.IsActive, "the sparkles stay through a state's fight");

        arena.Game.Do(arena.Game.Get<ProcessStateWinSignal>().Dispatch);
        Assert.True(landmark.infoPanel.Node.IsActive && landmark.timerPanel.Node.IsActive && landmark.landmarkCircle.IsActive);
        Assert.True(landmark.capturedParticles.IsActive);
    }, Presets.Default, Order);

    /// <summary>
    /// A cooldown that runs out while a state is fought, with the soldier beside the landmark or away from it: once the state is
    /// won and he is by it, the landmark is ready again, with the enemy's flag, its ring and the panel that offers the entry.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACooldownThatEndsDuringAStateFightLeavesTheLandmarkReadyAfterTheWin(bool staysBeside) => Arena.Play(arena =>
    {
        var (game, landmark) = (arena.Game, Approach(arena));
        var beside = game.Soldier.Node.Position;
        game.Do(() => landmark.SetCooldown(DateManager.Now.AddSeconds(20)));
        game.WaitUntil(() => landmark.timerPanel.IsShowing, 3);

        arena.StartAttack();
        if (!staysBeside)
            game.Teleport(beside - (Vector3.UnitZ * 20));
        game.ShiftClock(TimeSpan.FromSeconds(30));
        game.Wait(1);
        game.Do(game.Get<ProcessStateWinSignal>().Dispatch);
        game.Teleport(beside);

        game.WaitUntil(() => landmark.infoPanel.IsShowing, 3);
        Assert.Equal((false, false, true), (landmark.OnCooldown, landmark.landmarkFlag.IsCaptured, landmark.landmarkCircle.IsActive));
        Assert.False(landmark.timerPanel.IsShowing);
    }, Presets.Default, Order);

    [Fact]
    public void TheFirstFightsTutorialLeavesTheArrowToTheFlagAndNoneOnTheLandmarkBehind() => Arena.Play(arena =>
    {
        var (game, landmark) = (arena.Game, Approach(arena));
        var arrow = game.Find<HintDirectionArrowView>(includeInactive: true);
        game.Do(() => game.Save.DoneTutorials.Remove(TutorialType.Landmarks));
        game.Press(landmark.infoPanel.freeButton);
        game.WaitUntil(() => game.IsOpen(SceneViewType.LandmarkTutorPopup), 3);
        CloseDialogs(game);
        Assert.NotSame(landmark.Node, arrow.Target);

        game.Teleport(landmark.Node.Position - Vector3.UnitZ * 3);
        arena.KillUntil(() => landmark.landmarkFlag.IsCapturingAllowed);
        game.Wait(0.5f);
        Assert.Same(landmark.landmarkFlag.Node, arrow.Target);

        game.Teleport(landmark.landmarkFlag.Node.Position);
        game.WaitUntil(() => game.IsOpen(SceneViewType.LandmarkLiberatedPopup), 10);
        game.Press(game.Find<LandmarkLiberatedPopupView>().noThanksButton);
        game.WaitUntil(() => !game.Get<LandmarksManager>().IsLiberatingActive, 5);
        CloseDialogs(game);
        Assert.NotSame(landmark.Node, arrow.Target);
    }, order: Order);

    // With a second landmark standing, the tutorial's arrow must still give way to the fight's own arrow to the flag.
    [Fact]
    public void WithTwoLandmarksStandingTheFirstFightsArrowStillLeadsToTheFlag() => Arena.Play(arena =>
    {
        var game = arena.Game;
        var landmarks = game.Get<LandmarksManager>().CurrentLandmarksOnMap.Cast<LandmarkView>().ToList();
        Assert.Equal(2, landmarks.Count);
        var landmark = landmarks[0];
        var arrow = game.Find<HintDirectionArrowView>(includeInactive: true);
        arena.Switch("EnablePowerUps", false);
        game.Teleport(landmark.Node.Position - Vector3.UnitZ * 3);
        game.WaitUntil(() => landmark.infoPanel.IsShowing, 3);
        game.Wait(2);
        game.Do(() => game.Save.DoneTutorials.Remove(TutorialType.Landmarks));
        game.Press(landmark.infoPanel.freeButton);
        game.WaitUntil(() => game.IsOpen(SceneViewType.LandmarkTutorPopup), 3);
        CloseDialogs(game);

        game.Teleport(landmark.Node.Position - Vector3.UnitZ * 3);
        arena.KillUntil(() => landmark.landmarkFlag.IsCapturingAllowed);
        game.Wait(0.5f);
        Assert.Same(landmark.landmarkFlag.Node, arrow.Target);
    }, order: 12);

    // A timer that ran out keeps its listener through the panel's hiding, and the next show must not add a second one beside it.
    [Fact]
    public void EachCooldownOfThePanelEndsOnceHoweverOftenItWasShown() => Profile.PlayAt(Order, game =>
    {
        var landmark = (LandmarkView)game.Get<LandmarksManager>().CurrentLandmarksOnMap[0];
        var (panel, ends) = (default(LandmarkTimerPanel)!, 0);
        game.Do(() =>
        {
            panel = LandmarkScreens.TimerPanel();
            panel.Node.SetParent(landmark.Node, keepWorldPose: false);
            panel.Init();
            panel.EndCooldown.AddListener(() => ends++);
        });

        for (var cooldown = 1; cooldown <= 3; cooldown++)
        {
            game.Do(() =>
            {
                panel.SetData(landmark.Info!.NameKey, DateManager.Now.AddSeconds(1.5));
                panel.Show();
            });
            Assert.Equal((1, 1), (panel.timer.TimerEndSignal.ListenerCount, panel.basicTimer.TimerEndSignal.ListenerCount));
            game.WaitUntil(() => !panel.IsShowing, 5);
            game.Wait(1);
            Assert.Equal(cooldown, ends);
        }
    });

    [Fact]
    public void TheEntryCostsAnAttemptThenGemsThenTicketsThenAnAd() => Arena.Play(arena =>
    {
        var (game, manager, purse) = (arena.Game, arena.Game.Get<LandmarksManager>(), arena.Game.Get<CurrencyManager>());
        var tickets = game.Get<RemoteConfigOptions>().TicketPricesData.LandmarkStartTickets;
        Assert.Equal((LandmarkStartType.Free, 3), (manager.GetLandmarkStartType(), game.Save.LandmarkFreeAttemptsCount));
        game.Save.LandmarkFreeAttemptsCount = 0;
        foreach (var (gems, held, entry) in new[] { (50, tickets, LandmarkStartType.Paid), (49, 0, LandmarkStartType.RV),
            (49, tickets, LandmarkStartType.RVTicket) })
        {
            purse.SetAmountOfCurrency(CurrencyType.Hard, gems);
            purse.SetAmountOfCurrency(CurrencyType.Ticket, held);
            Assert.Equal(entry, manager.GetLandmarkStartType());
        }

        // The fee must leave the record that survives a lost fight.
        game.Press(Approach(arena).infoPanel.payButton);
        Assert.Equal((true, 0), (manager.IsLiberatingActive, game.Get<DataManager>().DefaultSaveInfo.TicketCount));

        game.ShiftClock(TimeSpan.FromHours(25));
        Assert.Equal((true, 3), (manager.IsEnoughFreeAttempts(), game.Save.LandmarkFreeAttemptsCount));

        // A whole day on the dot is not yet over, and the refill tops up to the daily count rather than adding to what is left.
        foreach (var (hoursAgo, left) in new[] { (24.0, 1), (24.001, 3) })
        {
            game.Do(() =>
            {
                game.Save.LandmarkFreeAttemptsCount = 1;
                game.Save.LastLandmarkFreeAttemptsResetDate = DateManager.Now.AddHours(-hoursAgo);
                manager.IsEnoughFreeAttempts();
            });
            Assert.Equal(left, game.Save.LandmarkFreeAttemptsCount);
        }
    }, order: Order);

    [Fact]
    public void ALostFightCountsNoWavesOfTheStateAndGivingItUpLeavesNoFightRunning() => Arena.Play(arena =>
    {
        var (game, landmark) = (arena.Game, Approach(arena));
        game.Press(landmark.infoPanel.freeButton);
        game.WaitUntil(() => GlobalData.I.LiberationInProgress, 3);
        game.Wait(1);
        game.Do(() => game.Soldier.ApplyDamage(1e6f, null, DamageSourceType.Enemy, false));
        game.WaitUntil(() => game.FindAll<StateLosePopupBody>().Count > 0, 10);
        game.Wait(1);
        Assert.Equal("Waves beaten: 0 of 1", game.Find<StateLosePopupBody>().localizeWaveText.Label.Text);

        game.WaitForReload(() => game.Press("No thanks"));
        game.Wait(2);
        Assert.False(GlobalData.I.LiberationInProgress);
        Assert.False(game.Get<LandmarksManager>().IsLiberatingActive);
        Assert.Empty(game.Save.LiberatedLandmarksDatas);
        Assert.Equal((Order, 2), (game.Campaign.CurrentEnemyStateNum, game.Save.LandmarkFreeAttemptsCount));
    }, order: Order);

    [Fact]
    public void AnEntryAdClosedEarlyStartsNoFightThenOrLaterAndCanBeAskedForAgain() => Arena.Play(arena =>
    {
        var (game, manager, purse) = (arena.Game, arena.Game.Get<LandmarksManager>(), arena.Game.Get<CurrencyManager>());
        var entry = Approach(arena).infoPanel.payWithRvButton;
        game.Do(() =>
        {
            // The panel looks again when the gems change.
            game.Save.LandmarkFreeAttemptsCount = 0;
            purse.SetAmountOfCurrency(CurrencyType.Ticket, 0);
            purse.SetAmountOfCurrency(CurrencyType.Hard, 0);
        });

        game.CloseAdEarly(entry);
        game.WatchOtherAd();
        game.Wait(1);
        Assert.False(manager.IsLiberatingActive);

        game.Press(entry);
        game.WatchAd();
        game.WaitUntil(() => manager.IsLiberatingActive, 3);
    }, order: Order);

    /// <summary>
    /// The rewards wait in the save until they are paid, for a start after the game was closed on this popup; the bonus is never
    /// restored, and once the rewards are paid only the chest may still be, though the receive popup has not been closed yet.
    /// </summary>
    [Fact]
    public void TicketsDoubleTheRewardOnce() => Arena.Play(arena =>
    {
        var (game, landmark) = (arena.Game, Approach(arena));
        game.Get<CurrencyManager>().SetAmountOfCurrency(CurrencyType.Ticket, 50);
        game.Press(landmark.infoPanel.freeButton);
        Win(arena, landmark);

        var (popup, gems) = (game.Find<LandmarkLiberatedPopupView>(), Balance(game, CurrencyType.Hard));
        ItemData[]? Restored() => game.Save.StateRewardsToRestore?.WinRewards;
        Assert.Equal(landmark.Info!.WinRewards.Count, Restored()?.Length);
        game.Press(popup.rewardButton);
        popup.OnRewardButtonClick.Dispatch();
        popup.OnNoThanksButtonClick.Dispatch();
        Assert.Equal(landmark.Info.WinRewards.Count, Restored()?.Length);
        game.Wait(2);
        Assert.Equal(gems + 2 * landmark.Info.WinRewards[1].Amount, Balance(game, CurrencyType.Hard));
        Assert.True(game.IsOpen(SceneViewType.ReceivePopup));
        Assert.Empty(Restored() ?? []);
        Assert.Equal(50 - game.Get<RemoteConfigOptions>().TicketPricesData.DoubleRewardTickets, Balance(game, CurrencyType.Ticket));

        game.Get<ViewsManager>().RemovePopup(SceneViewType.ReceivePopup);
        game.WaitUntil(() => landmark.OnCooldown, 3);
    }, order: Order);

    /// <summary>
    /// The game killed once the currencies are paid, with the popup still up: the file holds them, and leaves only the chest to the
    /// next start, which then pays nothing twice. The second launch has no landmark chests, so that its balances must stand still.
    /// </summary>
    [Fact]
    public void AKillAfterThePayLeavesOnlyTheChestToTheNextStart()
    {
        using var profile = new Profile().SkipTo(Order);
        var (id, soft, hard, tickets) = ("", 0, 0, 0);
        profile.Play(game =>
        {
            var arena = Arena.In(game);
            var landmark = Approach(arena);
            game.Press(landmark.infoPanel.freeButton);
            Win(arena, landmark);

            var (popup, before) = (game.Find<LandmarkLiberatedPopupView>(), Balance(game, CurrencyType.Soft));
            game.WaitUntil(() => popup.CurrencyRewards.Count > 0, 2);
            Assert.NotNull(popup.Chest);
            popup.OnNoThanksButtonClick.Dispatch();
            game.WaitUntil(() => Balance(game, CurrencyType.Soft) > before, 2);
            game.Step();
            Assert.True(game.IsOpen(SceneViewType.LandmarkLiberatedPopup));
            (id, soft, hard, tickets) = (landmark.Info!.Id, Balance(game, CurrencyType.Soft), Balance(game, CurrencyType.Hard),
                Balance(game, CurrencyType.Ticket));
            game.Kill();
        });

        var saved = profile.ReadSave();
        Assert.Equal((soft, hard, tickets), (saved.SoftCount, saved.HardCount, saved.TicketCount));
        var pending = saved.StateRewardsToRestore!;
        Assert.Equal((id, true, 0), (pending.Id, pending.IsLandmark, pending.WinRewardAmount));
        Assert.Empty(pending.WinRewards!);

        profile.Play(game => game.Wait(1.5f), () => PresetLibrary.Expand<ChestsConfig>(chests => chests.LandmarksRewardChests = []));
        saved = profile.ReadSave();
        Assert.Equal((soft, hard, tickets), (saved.SoftCount, saved.HardCount, saved.TicketCount));
        Assert.True(string.IsNullOrEmpty(saved.StateRewardsToRestore?.Id));
    }

    [Fact]
    public void ADoublingAdClosedEarlyPaysNothingLaterAndNoThanksPaysOnce() => Arena.Play(arena =>
    {
        var (game, landmark) = (arena.Game, Approach(arena));
        game.Press(landmark.infoPanel.freeButton);
        Win(arena, landmark);

        var (popup, gems) = (game.Find<LandmarkLiberatedPopupView>(), Balance(game, CurrencyType.Hard));
        game.CloseAdEarly(popup.rewardButton);
        game.WatchOtherAd();
        game.Wait(2);
        Assert.Equal(gems, Balance(game, CurrencyType.Hard));

        popup.OnNoThanksButtonClick.Dispatch();
        game.Wait(2);
        Assert.Equal(gems + landmark.Info!.WinRewards[1].Amount, Balance(game, CurrencyType.Hard));
    }, order: Order);

    /// <summary>The popup hides itself once the rewards are sent: a minimum showing time set on its scene must not keep it up for good.</summary>
    [Fact]
    public void NoMinimumShowingTimeKeepsTheRewardPopupUpAfterNoThanks() => Arena.Play(arena =>
    {
        var (game, landmark) = (arena.Game, Approach(arena));
        game.Press(landmark.infoPanel.freeButton);
        Win(arena, landmark);

        var popup = game.Find<LandmarkLiberatedPopupView>();
        game.WaitUntil(() => popup.CurrencyRewards.Count > 0, 2);
        game.Wait(1);
        popup.forceShowTime = 60;
        popup.OnNoThanksButtonClick.Dispatch();
        game.WaitUntil(() => !game.IsOpen(SceneViewType.LandmarkLiberatedPopup), 10);
    }, order: Order);

    /// <summary>
    /// The soldier come up to a landmark from the south sees its panel clear of him and of the HUD: at the tower on the second map
    /// the panel, kept down under the band at the top, had come down onto his head.
    /// </summary>
    [Fact]
    public void ThePanelKeepsOffTheSoldierAndTheHud()
    {
        var tower = LandmarkTable.Expand().Single(info => info.Id == "big_ben");
        Profile.PlayAt(tower.StateNumber + 1, game =>
        {
            game.StartPlaying();
            var landmark = (LandmarkView)game.Get<LandmarksManager>().CurrentLandmarksOnMap.Find(shown => shown.LandmarkInfoId == tower.Id)!;
            game.Teleport(landmark.Node.Position - Vector3.UnitZ * 4);
            game.WaitUntil(() => landmark.infoPanel.IsShowing, 5);
            game.Wait(1);

            var (camera, panel) = (Camera.Main!, landmark.infoPanel);
            Vector2 OnScreen(Vector3 point) => camera.WorldToScreen(point).XY();
            var foot = panel.canvas.Node.Position;
            var height = panel.panelBody.Node.Rect.Size.Y * panel.canvas.Node.LocalScale.Y;
            var half = OnScreen(foot + camera.Node.Right * (panel.canvas.Node.Rect.Size.X / 2 * panel.canvas.Node.LocalScale.X)).X - OnScreen(foot).X;
            var area = new ScreenRect(OnScreen(foot) - new Vector2(half, 0), OnScreen(foot + camera.Node.Up * height) + new Vector2(half, 0));
            var soldier = HudClearance.Standing(camera, game.Get<CommonOptions>().PlayerView.Node.Position, HudSlots.SoldierHalfWidth, HudSlots.SoldierHeight, 0)!.Value;
            List<ScreenRect> hud = [];
            game.Get<CommonOptions>().PlayArea!.AddCover(hud);

            Assert.True(area.Overlap(soldier) == 0, $"The panel at {area} lies on the soldier at {soldier}");
            Assert.True(hud.Sum(area.Overlap) == 0, $"The panel at {area} lies under the HUD");
        });
    }

    /// <summary>
    /// A landmark's panels are drawn in the world, where the camera may stand nearer or farther: their words read at the sizes they
    /// are set at, as the HUD's do, and the panel still fits between the side buttons. Measured at the foot of the panel, where its
    /// smallest words stand, as screen pixels to a reference pixel of the panel against the HUD's.
    /// </summary>
    [Theory]
    [InlineData("delicate_arch", false)]
    [InlineData("mount_rushmore", false)]
    [InlineData("big_ben", false)]
    [InlineData("statue_of_liberty", true)]
    public void ThePanelsWordsReadAtTheHudsSizes(string id, bool liberated)
    {
        var site = LandmarkTable.Expand().Single(info => info.Id == id);
        Profile.PlayAt(site.StateNumber + 1, game =>
        {
            game.StartPlaying();
            var landmark = (LandmarkView)game.Get<LandmarksManager>().CurrentLandmarksOnMap.Find(shown => shown.LandmarkInfoId == site.Id)!;
            if (liberated)
                game.Do(() => landmark.SetCooldown(DateManager.Now.AddHours(1)));
            game.Teleport(landmark.Node.Position - Vector3.UnitZ * 4);
            LandmarkPanel panel = liberated ? landmark.timerPanel : landmark.infoPanel;
            game.WaitUntil(() => panel.IsShowing, 5);
            game.Wait(1);

            var camera = Camera.Main!;
            var sheet = panel.canvas.Node;
            var (foot, width) = (sheet.Position, sheet.Rect.Size.X);
            var across = camera.WorldToScreen(foot + camera.Node.Right * (width * sheet.WorldScale.X)).X - camera.WorldToScreen(foot).X;
            var reads = across / width / Canvas.ScreenScale;
            Assert.True(reads >= 0.99f, $"The panel's words read at {reads:P0} of their size");
            Assert.True(across <= App.ScreenSize.X * 0.6f, $"The panel takes {across} of the screen's {App.ScreenSize.X} pixels across");
        });
    }

    /// <summary>
    /// The soldier walking slowly past a landmark, close by, to the east or to the north: its panel, kept off him, glides off him
    /// as he comes onto it and back as he leaves it, and stays on the side it was moved to in between rather than go from one clear
    /// side to another and back as he goes. At the arch, with the arch above him and the side buttons beside him, it goes from over
    /// him to under him, the whole of its height, and glides there too.
    /// </summary>
    [Theory]
    [InlineData("big_ben", 1, 0)]
    [InlineData("big_ben", 0, 1)]
    [InlineData("delicate_arch", 1, 0)]
    [InlineData("delicate_arch", 0, 1)]
    public void ThePanelDoesNotLeapAsTheSoldierWalksPast(string id, int east, int north)
    {
        var site = LandmarkTable.Expand().Single(info => info.Id == id);
        Profile.PlayAt(site.StateNumber + 1, game =>
        {
            game.StartPlaying();
            var landmark = (LandmarkView)game.Get<LandmarksManager>().CurrentLandmarksOnMap.Find(shown => shown.LandmarkInfoId == site.Id)!;
            var soldier = game.Get<CommonOptions>().PlayerView.Node;
            var way = new Vector3(east, 0, north);
            game.Teleport(landmark.Node.Position - new Vector3(3, 0, 3));
            game.WaitUntil(() => landmark.infoPanel.IsShowing, 5);
            game.Wait(1);
            var leaps = new List<string>();
            Vector2? before = null;
            for (var frame = 0; frame < 320; frame++)
            {
                game.Do(() => soldier.Position += way * 0.025f);
                game.Step();
                var at = Camera.Main!.WorldToScreen(landmark.infoPanel.canvas.Node.Position).XY();
                if (before is { } then && Vector2.Distance(at, then) > 40)
                    leaps.Add($"frame {frame}: from {then} to {at}");
                before = at;
            }

            Assert.True(leaps.Count == 0, string.Join("\n", leaps.Take(10)));
        });
    }

    /// <summary>
    /// The soldier stepping out of reach of a landmark and back before its panel has faded away: the panel, moved off him on one
    /// side, goes on from where it stands to its place on the other rather than leap there.
    /// </summary>
    [Fact]
    public void APanelShownAgainWhileItFadesGlidesOnFromWhereItIs()
    {
        var tower = LandmarkTable.Expand().Single(info => info.Id == "big_ben");
        Profile.PlayAt(tower.StateNumber + 1, game =>
        {
            game.StartPlaying();
            var landmark = (LandmarkView)game.Get<LandmarksManager>().CurrentLandmarksOnMap.Find(shown => shown.LandmarkInfoId == tower.Id)!;
            var panel = landmark.infoPanel;
            game.Teleport(landmark.Node.Position - Vector3.UnitZ * 4);
            game.WaitUntil(() => panel.IsShowing, 5);
            game.Wait(1);

            // Where the panel stands from its landmark, in screen pixels, which the camera following the soldier leaves alone.
            Vector2 Offset() => Camera.Main!.WorldToScreen(panel.canvas.Node.Position).XY() - Camera.Main!.WorldToScreen(landmark.Node.Position).XY();
            var moved = Offset();
            game.Teleport(landmark.Node.Position - Vector3.UnitZ * 12);
            game.WaitUntil(() => !panel.IsShowing, 2);
            var soldier = game.Get<CommonOptions>().PlayerView.Node;
            game.Do(() => soldier.Position = (landmark.Node.Position + Vector3.UnitZ * 4) with { Y = soldier.Position.Y });
            var leaps = new List<string>();
            var before = Offset();
            for (var frame = 0; frame < 120; frame++)
            {
                game.Step();
                var at = Offset();
                if (Vector2.Distance(at, before) > 40)
                    leaps.Add($"frame {frame}: from {before} to {at}");
                before = at;
            }

            Assert.True(panel.IsShowing);
            Assert.True(Vector2.Distance(moved, before) > 80, $"the panel stood at {moved} and stands at {before}: it had nowhere to go");
            Assert.True(leaps.Count == 0, string.Join("\n", leaps.Take(10)));
        });
    }

    private static int Balance(GameDriver game, CurrencyType type) => game.Get<CurrencyManager>().Currencies[type];

    private static LandmarkView Approach(Arena arena)
    {
        var landmark = (LandmarkView)Assert.Single(arena.Game.Get<LandmarksManager>().CurrentLandmarksOnMap);
        arena.Switch("EnablePowerUps", false);
        arena.Game.Teleport(landmark.Node.Position - Vector3.UnitZ * 3);
        arena.Game.WaitUntil(() => landmark.infoPanel.IsShowing, 3);
        arena.Game.Wait(2);
        return landmark;
    }

    private static void Win(Arena arena, LandmarkView landmark)
    {
        var game = arena.Game;
        game.Teleport(landmark.Node.Position - Vector3.UnitZ * 3);
        arena.KillUntil(() => landmark.landmarkFlag.IsCapturingAllowed);
        Assert.False(arena.State.Flag.IsCapturingAllowed);
        game.Teleport(landmark.landmarkFlag.Node.Position);
        game.WaitUntil(() => game.IsOpen(SceneViewType.LandmarkLiberatedPopup), 10);
    }

    private static void CloseDialogs(GameDriver game)
    {
        game.Wait(1);
        foreach (var dialog in game.Get<ViewsManager>().DialogPopupsOrder.ToList())
            game.Get<ViewsManager>().RemovePopup(dialog.Type);

        Time.Scale = 1;
        game.Wait(1);
    }
}
