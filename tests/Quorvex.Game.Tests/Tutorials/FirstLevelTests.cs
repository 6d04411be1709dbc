namespace Quorvex.Game.Tests.Tutorials;

/// <summary>How a new player is led through the first state.</summary>
public sealed class FirstLevelTests
{
    [Theory]
    [InlineData(Presets.Classic)]
    [InlineData(Presets.Default)]
    public void TheGuideLeadsToTheCoinsTheTowerTheAttackAndTheFlag(string preset) => Profile.PlayFresh(game =>
    {
        var hasWords = preset == Presets.Default;
        game.WaitUntil(() => game.GuideTarget is not null);
        Assert.Single(game.FindAll<CurrencyContainerView>());
        Assert.Equal(hasWords, game.FindAll<HandTutorialView>().Count == 1);

        FollowGuide(game);
        Assert.Empty(game.FindAll<HandTutorialView>());
        Assert.Equal(hasWords, game.Shows(Localization.Translate("TextHints/tutor_first_tower")));
        FollowGuide(game);
        Assert.NotNull(game.GuideTarget!.Get<AttackPointView>());
        FollowGuide(game);

        var flag = game.Campaign.CurrentEnemyState.Flag;
        game.FightUntil(() => flag.IsCapturingAllowed);
        Assert.Same(flag.Node, game.GuideTarget);
        game.CaptureFlag();
        game.Wait(1);

        var save = game.Profile.ReadSave();
        Assert.Contains(TutorialType.Basic_CurrencyCollecting, save.DoneTutorials);
        Assert.Superset(new HashSet<string> { "tower1", "attack1", "flag1" }, save.ShowedOnceHints.ToHashSet());
    }, preset);

    [Theory]
    [InlineData(Presets.Classic)]
    [InlineData(Presets.Default)]
    public void BesideTheGateTheGuideRunsOnThroughItToTheFlag(string preset) => Profile.PlayFresh(game =>
    {
        game.WaitUntil(() => game.GuideTarget is not null);
        for (var step = 0; step < 3; step++)
            FollowGuide(game);

        var flag = game.Campaign.CurrentEnemyState.Flag.Node;
        game.FightUntil(() => game.Campaign.CurrentEnemyState.Flag.IsCapturingAllowed);

        // Just inside the home state beside the gate, the fence hides the flag, and the way to it starts with a step onto the road.
        var gate = ((EnemiesStateView)game.Campaign.CurrentEnemyState).attackGates.Position;
        var beside = Enumerable.Range(0, 36).Select(turn => MathF.Tau * turn / 36).Select(angle => gate + 2.5f * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)))
            .First(place => !FootWay.IsOpen(place, flag.Position) && Vector3.Distance(place, FootWay.NextLeg(place, flag.Position)) < 3);
        game.Teleport(beside);
        game.Wait(6);

        var guide = game.Find<HintDirectionArrowView>();
        Assert.Same(flag, guide.Target);
        var end = guide.lineRenderer.Node.IsActive
            ? guide.lineRenderer.Points[^1]
            : 2 * guide.onwardSpriteTransform.Position - (2 * guide.arrowSpriteTransform.Position - game.Soldier.Node.Position);
        Assert.True((end - flag.Position).Flat().Length() < 0.5f, $"From {game.Soldier.Node.Position} the guide to the flag at {flag.Position} stops at {end}.");
    }, preset);

    /// <summary>
    /// From the far side of the second state's attack point, the guide to the second tower's pad bends round the point, and a
    /// player who walks it leg by leg reaches the pad without starting the fight.
    /// </summary>
    [Fact]
    public void TheGuideToTheSecondTowerWalksRoundTheAttackPoint()
    {
        using var profile = BeforeTheSecondTowerLesson();
        profile.Play(game =>
        {
            game.StartPlaying();
            game.WaitUntil(() => game.GuideTarget?.Get<HintObjectView>() is { Id: "tower2" });
            var target = game.GuideTarget!;
            var attack = game.FindAll<AttackPointView>().Single(point => point.Node.LocalScale != Vector3.Zero);
            var centre = attack.Node.Position.Flat();
            var across = centre + 2.2f * (attack.reach + 0.5f) * (centre - target.Position.Flat()).Normalized();
            game.Teleport(across);

            var guide = game.Find<HintDirectionArrowView>();
            for (var leg = 0; leg < 4 && Vector3.Distance(game.Soldier.Node.Position.Flat(), target.Position.Flat()) > 1; leg++)
            {
                game.Wait(2);
                var from = game.Soldier.Node.Position.Flat();
                var end = guide.lineRenderer.Node.IsActive
                    ? guide.lineRenderer.Points[1].Flat()
                    : (2 * guide.arrowSpriteTransform.Position - game.Soldier.Node.Position).Flat();
                var passes = Enumerable.Range(0, 21).Min(step => Vector3.Distance(Vector3.Lerp(from, end, step / 20f), centre));
                Assert.True(passes > attack.reach, $"The guide from {from} to {end} runs over the attack point at {centre}.");
                game.Teleport(end);
            }

            Assert.False(game.Get<IGameModel>().IsLevelGoing, "Walking the guide started the fight.");
        }, CampaignPlay.PlainLevels);
    }

    [Fact]
    public void AHintsTextScalesInAndItsArrowGrowsOutOfTheSoldier() => Profile.PlayFresh(game =>
    {
        game.WaitUntil(() => game.GuideTarget is not null);
        var pile = game.GuideTarget!;
        game.WaitUntil(() =>
        {
            game.Steer((pile.Position - game.Soldier.Node.Position).Flat().Normalized());
            return game.GuideTarget is { } target && target != pile;
        });
        game.LetGo();
        var shownAt = Time.Now;
        var arrow = game.Find<HintDirectionArrowView>();
        var panel = UiInspector.Labels().Single(label => label.Text == Localization.Translate("TextHints/" + HintsManager.FirstTowerKey)).Label.Node.Parent!;

        game.Wait(0.25f);
        var (grown, scale) = (arrow.arrowSpriteRenderer.Size.X, panel.LocalScale.X);
        var since = Time.Now - shownAt;
        Assert.InRange(grown, 7 * since - 0.5f, 7 * since + 0.5f);
        Assert.InRange(scale, 0.05f, 0.95f);

        game.Wait(0.5f);
        Assert.Equal(Vector3.One, panel.LocalScale);
    });

    [Fact]
    public void ARestartAfterTheCoinsDropsNoSecondPile()
    {
        using var profile = new Profile { Preset = Presets.Classic };
        profile.Play(game =>
        {
            game.StartPlaying();
            FollowGuide(game);
        });
        profile.Play(game =>
        {
            game.StartPlaying();
            Assert.Empty(game.FindAll<CurrencyContainerView>());
            Assert.Equal("tower1", game.GuideTarget!.Require<HintObjectView>().Id);
        });
    }

    [Fact]
    public void TheFirstTouchOfAnEnemyIsExplainedOnceEvenAcrossAFightsEnd()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(2).EditSave(save => save.DoneTutorials.Remove(TutorialType.AvoidCollision));
        profile.Play(game =>
        {
            game.StartPlaying();
            game.StartAttack();
            game.Wait(1.5f);
            game.Do(() => game.Get<OnPlayerAttackedSignal>().Dispatch(1, game.Get<EnemiesManager>().ActiveEnemies[0]));
            game.Press("Got it");
            game.Wait(1);

            // For three seconds enemies that run into the soldier leave him alone.
            var health = game.Soldier.CurrentHitPoints;
            var enemy = game.Get<EnemiesManager>().ActiveEnemies.OfType<BaseEnemy>().First(enemy => !enemy.IsDead);
            game.Do(() => enemy.Node.Position = game.Soldier.Node.Position);
            game.Wait(0.5f);
            Assert.Equal(health, game.Soldier.CurrentHitPoints);
            game.Wait(2);
            Assert.False(game.Soldier.IsInvulnerable);
            game.CaptureFlag();
            game.Wait(1);
        }, CampaignPlay.PlainLevels);

        Assert.Contains(TutorialType.AvoidCollision, profile.ReadSave().DoneTutorials);
    }

    [Fact]
    public void ASecondTowerLessonLeftUndoneGoesWhenTheFightStarts()
    {
        using var profile = BeforeTheSecondTowerLesson();
        profile.Play(game =>
        {
            var banner = Localization.Translate("TextHints/" + HintsManager.SecondTowerKey);
            game.StartPlaying();
            game.WaitUntil(() => game.Shows(banner) && game.GuideTarget?.Get<HintObjectView>() is { Id: "tower2" });

            game.StartAttack();
            game.Wait(1);
            Assert.False(game.Shows(banner));
            Assert.Null(game.GuideTarget?.Get<HintObjectView>());
        }, CampaignPlay.PlainLevels);

        Assert.DoesNotContain("tower2", profile.ReadSave().ShowedOnceHints);
    }

    /// <summary>
    /// Once the second tower stands and its fight has begun, the guide moves on to that tower's upgrade. Done, it is recorded as
    /// shown; left undone when the state is won or the camp falls, its banner and arrow go all the same, and it comes again.
    /// </summary>
    [Theory]
    [InlineData("upgraded")]
    [InlineData("won")]
    [InlineData("lost")]
    public void TheSecondFightTeachesTheUpgradeOfTheSecondTower(string ending)
    {
        using var profile = BeforeTheSecondTowerLesson(save => save.ShowedOnceHints.Remove("tower3"));
        profile.Play(game =>
        {
            game.StartPlaying();
            var point = BuildTheSecondTowerAndFight(game);
            var lesson = new[] { point.Node, point.GetUpgradePointTransform() };

            switch (ending)
            {
                case "upgraded":
                    game.Teleport(point.GetUpgradePointTransform().Position);
                    break;
                case "won":
                    game.CaptureFlag();
                    break;
                default:
                    game.Do(() => game.Get<OnPlayerCampAttackedSignal>().Dispatch(1e6f));
                    game.WaitUntil(() => game.Get<IGameModel>().IsLevelLose);
                    break;
            }

            game.Wait(3);
            Assert.False(game.Shows(UpgradeBanner), "The upgrade's banner stays");
            Assert.DoesNotContain(game.GuideTarget, lesson);
        }, CampaignPlay.PlainLevels);

        Assert.Equal(ending == "upgraded", profile.ReadSave().ShowedOnceHints.Contains("tower3"));
    }

    /// <summary>
    /// The upgrade lesson left undone by giving up the fight, by leaving it for the menu or by closing the game comes again with the
    /// next fight on that state, and only then.
    /// </summary>
    [Theory]
    [InlineData("restarted")]
    [InlineData("left")]
    [InlineData("relaunched")]
    public void AnUpgradeLessonLeftUndoneComesWithTheNextFight(string how)
    {
        using var profile = BeforeTheSecondTowerLesson(save => save.ShowedOnceHints.Remove("tower3"));
        profile.Play(game =>
        {
            game.StartPlaying();
            BuildTheSecondTowerAndFight(game);
            switch (how)
            {
                case "restarted":
                    game.Do(() => game.Get<OnPlayerCampAttackedSignal>().Dispatch(1e6f));
                    game.WaitForReload(() => game.Press("No thanks"));
                    break;
                case "left":
                    game.Press(game.Find<PauseButtonView>().Button);
                    game.Press("Leave");
                    game.WaitUntil(() => game.IsOpen(SceneViewType.Menu));
                    break;
                default:
                    return;
            }

            AskForTheUpgradeAgain(game);
        }, CampaignPlay.PlainLevels);

        if (how == "relaunched")
            profile.Play(AskForTheUpgradeAgain, CampaignPlay.PlainLevels);

        Assert.Contains("tower3", profile.ReadSave().ShowedOnceHints);
    }

    /// <summary>
    /// A player who builds no second tower is taught, in that same fight, to upgrade the one of his towers nearest the pad that
    /// the lesson stands by.
    /// </summary>
    [Fact]
    public void WithoutASecondTowerTheUpgradeIsTaughtOnATowerThatStands()
    {
        using var profile = BeforeTheSecondTowerLesson(save =>
        {
            save.ShowedOnceHints.Remove("tower3");
            save.SavedTowerInfos.Add(new SavedTowerInfo(OtherExitPad, "", 1, 55));
        });
        profile.Play(game =>
        {
            game.StartPlaying();
            game.WaitUntil(() => game.GuideTarget?.Get<HintObjectView>() is { Id: "tower2" });
            game.StartAttack();
            game.Wait(1);

            Assert.True(game.Shows(UpgradeBanner), "The upgrade is not taught.");
            var point = game.FindAll<TowerPointView>().Single(point => point.Id == OtherExitPad);
            Assert.Contains(game.GuideTarget, new[] { point.Node, point.GetUpgradePointTransform() });

            game.Teleport(point.GetUpgradePointTransform().Position);
            game.WaitUntil(() => !game.Shows(UpgradeBanner));
            Assert.Null(game.GuideTarget?.Get<HintObjectView>());
        }, CampaignPlay.PlainLevels);

        Assert.Contains("tower3", profile.ReadSave().ShowedOnceHints);
    }

    /// <summary>
    /// The camp's upgrade zone lies on the way to the second tower's pad; the lesson puts it away, so that the coins go to the tower
    /// it asks for, even while the soldier mends the camp beside it, and gives it back once that tower stands.
    /// </summary>
    [Fact]
    public void OnlyTheSecondTowerLessonsPadTakesTheCoins()
    {
        using var profile = BeforeTheSecondTowerLesson(save => save.CampHP = 5);
        profile.Play(game =>
        {
            game.StartPlaying();
            game.WaitUntil(() => game.GuideTarget?.Get<HintObjectView>() is { Id: "tower2" });
            var camp = game.Get<CommonOptions>().PlayerCampView;
            var zone = camp.upgradeTriggerTransform;
            Assert.False(zone.IsLive);
            game.Teleport(zone.Position);
            game.Wait(2);
            Assert.Equal(200, game.Coins());

            // Each coin the heal zone takes sets the camp's zones anew.
            game.Teleport(camp.Node.Position + (zone.Position - camp.Node.Position).Flat().Normalized() * 3);
            Assert.True(game.TryWaitUntil(() => game.Coins() < 200, 3), "The camp is not mended.");
            game.Wait(1);
            Assert.False(zone.IsLive);
            game.SetCoins(200);

            var target = game.GuideTarget!;
            var point = game.FindAll<TowerPointView>().MinBy(point => Vector3.Distance(point.Node.Position, target.Position))!;
            game.Teleport(point.Node.Position);
            game.WaitUntil(() => point.CurrentTower is not null);
            Assert.True(game.Coins() < 200);
            game.Wait(1);
            Assert.True(zone.IsLive);
        }, CampaignPlay.PlainLevels);
    }

    [Fact]
    public void TheRowOfHintsMovesOnWithEachStep()
    {
        using var profile = new Profile { Preset = Presets.Classic };
        profile.Play(game =>
        {
            game.Find<MainTutorialEffectView>().Node.SetActive(false);
            game.StartPlaying();
            HintType[] row = [HintType.Currency, HintType.Tower, HintType.AttackTutorial, HintType.Tower, HintType.AttackTutorial, HintType.Tower];
            var pile = new Node("Pile").At(StateLayouts.Of(CampaignAtlas.Usa.Home).CoinPile!.Position.OnGround());
            var tutorial = new BasicTutorialEffectView
            {
                initCurrencyPoint = pile,
                navigationHints = [.. row.Select(type => pile.AddChild($"{type}").Add(new NavigationHint { HintType = type, Target = pile }))],
            };
            tutorial.navigationHints.ForEach(game.Get<HintsManager>().SetUp);
            game.Do(() => SceneLoader.Active.Add(pile.With(tutorial)));
            game.Wait(1);
            Assert.Equal((0, pile), (tutorial.TargetNum, game.GuideTarget));

            FollowGuide(game);
            Assert.Equal((1, null), (tutorial.TargetNum, game.GuideTarget));

            // Attacking without a tower passes over the tower's hint as well.
            game.StartAttack();
            Assert.Equal(3, tutorial.TargetNum);
            Assert.Contains(TutorialType.Basic, game.Profile.ReadSave().DoneTutorials);
        }, CampaignPlay.PlainLevels);
    }

    private static string UpgradeBanner => Localization.Translate("TextHints/" + HintsManager.UpgradeTowerKey);

    /// <summary>Builds the tower that the second tower's lesson asks for and starts the fight, in which its upgrade is taught.</summary>
    private static TowerPointView BuildTheSecondTowerAndFight(GameDriver game)
    {
        game.WaitUntil(() => game.GuideTarget?.Get<HintObjectView>() is { Id: "tower2" });
        var target = game.GuideTarget!;
        var point = game.FindAll<TowerPointView>().MinBy(point => Vector3.Distance(point.Node.Position, target.Position))!;
        game.Teleport(point.Node.Position);
        game.WaitUntil(() => point.CurrentTower is not null);

        game.StartAttack();
        game.Wait(1);
        Assert.True(game.Shows(UpgradeBanner), "The upgrade is not taught.");
        Assert.Contains(game.GuideTarget, new[] { point.Node, point.GetUpgradePointTransform() });
        return point;
    }

    /// <summary>From the menu or the state's start, plays on to the fight, in which the upgrade is taught again, and follows it.</summary>
    private static void AskForTheUpgradeAgain(GameDriver game)
    {
        game.StartPlaying();
        Assert.False(game.Shows(UpgradeBanner), "The upgrade is taught before the fight.");
        game.StartAttack();
        game.Wait(1);
        Assert.True(game.Shows(UpgradeBanner), "The upgrade is not taught again.");
        var point = game.FindAll<TowerPointView>().Single(point => point.GetUpgradePointTransform() == game.GuideTarget || point.Node == game.GuideTarget);
        game.Teleport(point.GetUpgradePointTransform().Position);
        game.WaitUntil(() => !game.Shows(UpgradeBanner));
    }

    // A pad beside the one of the second tower's lesson, "0_1", among those that come with the first state's win.
    private const string OtherExitPad = "0_0";

    /// <summary>The second state with 200 coins, its second tower's lesson not yet shown.</summary>
    private static Profile BeforeTheSecondTowerLesson(Action<SaveInfo>? edit = null) =>
        new Profile { Preset = Presets.Default }.SkipTo(1).EditSave(save =>
        {
            save.ShowedOnceHints.Remove("tower2");
            save.DoneTutorials.Remove(TutorialType.TowerUpgrade);
            save.SoftCount = 200;
            edit?.Invoke(save);
        });

    private static void FollowGuide(GameDriver game)
    {
        var target = game.GuideTarget!;
        game.WalkTo(target);
        game.WaitUntil(() => game.GuideTarget != target);
        game.Wait(0.7f);
    }
}
