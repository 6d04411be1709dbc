namespace Quorvex.Game.Tests.Towers;

public sealed class TowerPointTests
{
    [Fact]
    public void StandingStillBuysATowerThatSurvivesARestart()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(1);
        profile.Play(game =>
        {
            game.EnterLevel();
            var point = game.StatePoint();
            var price = point.CurrentUpgradePrice;
            game.SetCoins(price + 7);

            game.Teleport(point.Node.Position - Vector3.UnitX * 2.5f);
            game.WalkTo(point.Node.Position + Vector3.UnitX * 2.5f);
            Assert.Equal(price + 7, game.Coins());

            List<int> payments = [];
            game.Get<CoinsSpendSignal>().AddListener(payments.Add);
            game.StandOn(point.Node);
            game.WaitUntil(() => point.CurrentTower is not null);
            var step = game.Get<PlayerOptions>().MinMaxPayCoinStep;
            Assert.Equal([(int)step.X, (int)step.Y], payments.Take(2));
            Assert.Equal(7, game.Coins());

            var tower = (BaseTowerView)point.CurrentTower!;
            game.Wait(1.1f);
            Assert.False(tower.IsShown);
            game.Wait(0.3f);
            Assert.True(tower.IsShown);

            var saved = Assert.Single(game.Save.SavedTowerInfos);
            Assert.Equal(($"0_{point.Node.SiblingIndex}", 1), (saved.Id, saved.StageNumber));
        });
        profile.Play(game =>
        {
            game.EnterLevel();
            Assert.Equal(1, game.StatePoint().CurrentUpgradingStageNum);
        });
    }

    /// <summary>
    /// Every pad, a tower point's plot, its upgrade pad, the camp's zone and the attack point, answers as soon as the soldier's
    /// feet are inside the filling ring drawn round it, and not while he stands just outside it. The plot is crossed at a slant,
    /// towards a corner, where its ring reaches farthest.
    /// </summary>
    [Fact]
    public void EveryPadAnswersOnceTheSoldierStandsInsideItsRing() => Profile.PlayAt(1, game =>
    {
        game.EnterLevel();
        var point = game.StatePoint();
        var camp = game.Get<CommonOptions>().PlayerCampView;
        var attack = game.FindAll<AttackPointView>().Single(view => view.Node.LocalScale != Vector3.Zero && view.Node.IsLive);

        // The soldier steps off each pad away from its tower, and towards the camp from the camp's zone, which may lie against
        // the edge of the ground he can walk on.
        var upgradePad = point.GetUpgradePointTransform();
        var zone = camp.upgradeTriggerTransform;
        var slant = Vector3.Normalize(new Vector3(1, 0, 1));
        (Node Pad, SpriteRenderer Ring, Vector3 Off, Func<bool> Answers)[] pads =
        [
            (point.buildTrigger.Node, point.fillProgressBars[0], slant, Paid),
            (upgradePad, point.fillProgressBars[^1], (upgradePad.Position - point.Node.Position).Flat().Normalized(), Paid),
            (zone, camp.fillProgress, (camp.Node.Position - zone.Position).Flat().Normalized(), Paid),
            (attack.Node, attack.fillProgressBar, slant, () => attack.fillProgressBar.FillAmount > 0),
        ];
        foreach (var (place, ring, off, answers) in pads)
        {
            // The camp's zone is shrunk away while the soldier is far from it; its ring is drawn at full scale.
            var radius = ring.Size.X / 2;
            game.SetCoins(100);
            game.Teleport(place.Position + off * (radius + 0.3f));
            game.Wait(1.5f);
            Assert.False(answers(), $"{place.Name} answers {radius + 0.3f} from its middle");

            game.Teleport(place.Position + off * (radius - 0.1f));
            Assert.True(game.TryWaitUntil(answers, 3), $"{place.Name} does not answer {radius - 0.1f} from its middle");
            game.WaitUntil(() => point.CurrentTower is not null);
            game.Teleport(point.Node.Position + new Vector3(6, 0, 0));
        }

        bool Paid() => game.Coins() < 100;
    });

    /// <summary>
    /// A soldier who stops on the edge of the plot nearest its upgrade pad, and stays there once the tower stands, has paid for
    /// the tower and nothing more: the upgrade pad that appears with it lies beyond his feet.
    /// </summary>
    [Fact]
    public void BuildingFromThePlotsEdgeNextToItsUpgradePadKeepsTheChange() => Profile.PlayAt(1, game =>
    {
        game.EnterLevel();
        var point = game.StatePoint();
        const int change = 100;
        game.SetCoins(point.CurrentUpgradePrice + change);

        var towards = (point.GetUpgradePointTransform().Position - point.Node.Position).Flat().Normalized();
        var reach = point.fillProgressBars[0].Size.X / 2;
        game.Teleport((point.Node.Position + towards * (reach - 0.1f)) with { Y = 0 });
        game.WaitUntil(() => point.CurrentTower is not null);
        game.Wait(5);

        Assert.Equal(change, game.Coins());
        Assert.Equal(1, point.CurrentUpgradingStageNum);
    });

    [Fact]
    public void ATowerOnPassedGroundOutlastsASaveMadeBeforeItsPointIsShown()
    {
        using var profile = new Profile().SkipTo(28);
        var id = "";
        profile.Play(game =>
        {
            var states = game.Get<StatesManager>();
            var point = game.FindAll<TowerPointView>(includeInactive: true)
                .First(point => point.Id.Length == 0 && states.GetObjectParentState(point.Node) is { Order: >= 0 and < 27 });
            id = $"{states.GetObjectParentState(point.Node)!.Order}_{point.Node.SiblingIndex}";
        });
        profile.EditSave(save => save.SavedTowerInfos.Add(new(id, "", 2, 100)));
        profile.Play(game =>
        {
            var saving = game.Get<DataManager>();
            game.Do(() =>
            {
                saving.AllowTowersSave();
                saving.SaveTowers();
            });
            game.EnterLevel();
            Assert.Equal(2, game.FindAll<TowerPointView>().Single(point => point.Id == id).CurrentUpgradingStageNum);
        });
    }

    /// <summary>
    /// The camp's towers stay where they were built when the camp moves on, and a launch puts them back there: the same point in
    /// the same place with the same tower, asking the same price for its next step, left out of the camp's own pads. The next
    /// state won keeps them in the save; a restart still takes away what was built at the present place, and its reload puts the
    /// earlier ones back too.
    /// </summary>
    [Theory]
    [InlineData(Presets.Classic, 2)]
    [InlineData(Presets.Default, 2)]
    [InlineData(Presets.Classic, 41)]
    [InlineData(Presets.Variants, 2)]
    public void TowersAtAnEarlierCampPlaceOutlastARelaunchAndTheNextWin(string preset, int state)
    {
        using var profile = new Profile { Preset = preset }.SkipTo(state);
        var (id, towerId) = ("", "");
        (Vector3 Point, Vector3 Tower, int Stage, bool Upgradable, int Price) stood = default;
        profile.Play(game =>
        {
            game.EnterLevel();
            var pad = game.FindAll<CampTowerPointView>().First();
            BuildOn(game, pad);
            game.WinState();
            (id, towerId) = (pad.Id, pad.CurrentTowerInfo?.Id ?? "");
            stood = (pad.Node.Position, ((BaseTowerView)pad.CurrentTower!).Node.Position, pad.CurrentUpgradingStageNum,
                pad.upgradeTrigger.Node.IsLive, pad.CurrentUpgradePrice);
        }, CampaignPlay.PlainLevels);
        profile.Play(game =>
        {
            Assert.Single(game.Profile.ReadSave().SavedTowerInfos, IsBuilt);
            game.StartPlaying();
            var pad = Assert.Single(game.FindAll<CampTowerPointView>(includeInactive: true), pad => pad.Id == id);
            var tower = Assert.IsAssignableFrom<BaseTowerView>(pad.CurrentTower);
            Assert.True(tower.Node.IsLive, "the tower of the earlier camp place is not in the world");
            Assert.Equal(stood,
                (pad.Node.Position, tower.Node.Position, pad.CurrentUpgradingStageNum, pad.upgradeTrigger.Node.IsLive, pad.CurrentUpgradePrice));
            var camp = game.Get<CommonOptions>().PlayerCampView;
            Assert.DoesNotContain(camp.TowerTriggers, trigger => trigger.Node.IsInside(pad.Node));
            game.WinState();
            Assert.Contains(game.Profile.ReadSave().SavedTowerInfos, IsBuilt);
        }, CampaignPlay.PlainLevels);
        profile.Play(game =>
        {
            Assert.Single(game.Profile.ReadSave().SavedTowerInfos, IsBuilt);
            game.EnterLevel();
            var camp = game.Get<StatesManager>().GetCurrentPlayerState();
            var pad = game.FindAll<CampTowerPointView>().First(pad => camp.TowerPoints.Contains(pad.Node));
            BuildOn(game, pad);
            game.Do(game.Get<DataManager>().SaveTowers);
            Assert.Contains(game.Save.SavedTowerInfos, tower => tower.Id == pad.Id);
            game.WaitForReload(Debugger.I.RestartState);
            var kept = game.Profile.ReadSave().SavedTowerInfos;
            Assert.Contains(kept, IsBuilt);
            Assert.DoesNotContain(kept, tower => tower.Id == pad.Id);
            game.StartPlaying();
            Assert.Contains(game.FindAll<CampTowerPointView>(), pad => pad.Id == id && pad.CurrentTower is not null);
        }, CampaignPlay.PlainLevels);

        bool IsBuilt(SavedTowerInfo tower) => (tower.Id, tower.TowerId, tower.StageNumber) == (id, towerId, stood.Stage);

        // Where towers are bought in a popup, the point's first offer is taken.
        static void BuildOn(GameDriver game, CampTowerPointView pad)
        {
            if (pad.BuysInPopup)
                game.Do(() => pad.BuildStartTower(pad.pointStartTowers[0], ObjectUpgradeWay.Soft));
            else
                game.Build(pad);
        }
    }

    [Fact]
    public void ThePanelShowsAfterTwoSecondsNearbyAndLeavesByItself() => Profile.PlayAt(2, game =>
    {
        game.EnterLevel();
        var point = game.StatePoint();
        game.Build(point);
        game.Wait(1.8f);
        Assert.False(point.towerInfoPanel.IsShown);

        game.Wait(0.6f);
        var panel = point.towerInfoPanel;
        Assert.True(panel.IsShown);
        Assert.Equal("Level 1", panel.levelText.Label.PlainText);
        Assert.StartsWith("+", panel.damageNextStatText.Label.PlainText);

        game.Wait(2.5f);
        Assert.False(panel.IsShown);
    });

    /// <summary>
    /// How soon the panel leaves is settled when it opens. Opened on a low level, it stays for as long as updates keep coming, even
    /// once its tower has reached the top; opened at the top, it leaves after two seconds, however it is updated.
    /// </summary>
    [Fact]
    public void APanelOpenedBelowTheTopStaysForItsUpdatesAndOneOpenedThereLeavesSoon() => Profile.PlayAt(2, game =>
    {
        game.EnterLevel();
        var point = game.StatePoint();
        var panel = point.towerInfoPanel;
        game.Build(point);
        game.WaitUntil(() => panel.IsShown, 3);

        game.Do(() =>
        {
            while (!point.IsUpgradedToMax)
                point.Upgrade();
        });
        game.Wait(2.5f);
        Assert.True(panel.IsShown);
        Assert.Equal("Level 4", panel.levelText.Label.PlainText);

        game.Teleport(point.Node.Position + Vector3.UnitX * 15);
        game.WaitUntil(() => !panel.IsShown, 12);
        game.StandOn(point.Node);
        game.WaitUntil(() => panel.IsShown, 3);
        game.Do(panel.AddTimeOutTime);
        game.Wait(2.2f);
        Assert.False(panel.IsShown);
    });

    /// <summary>
    /// The panel reads the next level's rate as the standing tower reads its own. A next level of another damage type, here one
    /// that slows for many seconds at the same rate of fire, offers no gain in rate, rather than its seconds of slowing.
    /// </summary>
    [Fact]
    public void ThePanelReadsTheNextLevelsRateAsTheStandingTowerReadsItsOwn() => Profile.PlayAt(2, game =>
    {
        game.EnterLevel();
        var point = game.StatePoint();
        var catalogue = game.Get<TowerCatalogue>();
        var (first, second) = (Balance(0), Balance(1));
        Assert.NotEqual(TowerDamageType.Ice, first.DamageType);
        (second.DamageType, second.TimeOfSlowing, second.ReloadTime) = (TowerDamageType.Ice, 9, first.ReloadTime);

        game.Build(point);
        game.Wait(2.4f);
        var panel = point.towerInfoPanel;
        Assert.True(panel.IsShown);
        Assert.NotEqual("", panel.damageNextStatText.Label.PlainText);
        Assert.Equal("", panel.fireRateNextStatText.Label.PlainText);

        BalanceTowerInfo Balance(int stage) =>
            catalogue.BalanceOf(TowerCatalogue.SampleOf(catalogue.TemplateOf(point.upgradingStages[stage].Prefab))!.balanceInfoId);
    });

    /// <summary>
    /// The card over a newly built tower hangs over the ground beyond it, where the camp's pads and the state's other pads may lie,
    /// and stands off them, as the soldier goes on to one of them while it is up: off the rectangle that holds each ring, and so
    /// its picture and its price. It stands off the tower it describes as well, and off the soldier, who waits beside the tower,
    /// on the plot or beyond it, while the card is up. Each of the state's points is built in turn.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 0, 0)]
    [InlineData(1, 0, 2.5f)]
    [InlineData(2, 0, 2.5f)]
    [InlineData(2, 1.5f, 1.8f)]
    [InlineData(2, -2, 1)]
    public void TheCardOverANewTowerLiesOnNoPadNorOnItsTowerOrTheSoldier(int order, float soldierEast, float soldierNorth) =>
        Profile.PlayAt(order, game =>
        {
            game.EnterLevel();
            var state = game.Get<StatesManager>().GetCurrentPlayerState().StateTransform;
            var points = game.FindAll<TowerPointView>().Where(point => point.Node.IsInside(state) && point.Node.IsLive).ToList();
            Assert.NotEmpty(points);

            var faults = new List<string>();
            foreach (var point in points)
            {
                game.Build(point);
                game.Teleport(point.Node.Position + new Vector3(soldierEast, 0, soldierNorth));
                game.WaitUntil(() => point.towerInfoPanel.IsShown && point.towerInfoPanel.panelBody.Alpha >= 1, 5);
                faults.AddRange(CardFaults(game, point));
            }

            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    [Fact]
    public void AnUnfinishedPaymentComesBackOnceWhetherThePlayerLeavesOrQuits()
    {
        using var profile = new Profile().SkipTo(2);
        profile.Play(game =>
        {
            game.EnterLevel();
            var point = game.StatePoint();
            game.Build(point);
            var price = point.CurrentUpgradePrice;
            PayTen();
            game.Teleport(point.Node.Position + Vector3.UnitX * 3);
            game.Wait(3.5f);
            Assert.Equal((10, price), (game.Coins(), point.CurrentUpgradePrice));
            PayTen();

            void PayTen()
            {
                game.SetCoins(10);
                game.StandOn(point.GetUpgradePointTransform());
                game.WaitUntil(() => point.CurrentUpgradePrice == price - 10);
            }
        });
        profile.Play(game =>
        {
            // Counted before the day's login reward is claimed.
            var coins = game.Coins();
            game.EnterLevel();
            var point = game.StatePoint();
            Assert.Equal((10, point.CurrentUpgradingStage.UpgradePrice), (coins, point.CurrentUpgradePrice));
        });
    }

    /// <summary>Where nothing is given back, the coins paid into a step stay in it: a relaunch asks only what is left.</summary>
    [Fact]
    public void WithoutRefundsAHalfPaidStepKeepsItsCoinsOverARelaunch()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(2);
        var left = 0;
        profile.Play(game =>
        {
            game.EnterLevel();
            var point = game.StatePoint();
            game.Build(point);
            left = point.CurrentUpgradePrice - 10;
            game.SetCoins(10);
            game.StandOn(point.GetUpgradePointTransform());
            game.WaitUntil(() => point.CurrentUpgradePrice == left);
        });
        profile.Play(game =>
        {
            var coins = game.Coins();
            game.EnterLevel();
            Assert.Equal((0, left), (coins, game.StatePoint().CurrentUpgradePrice));
        });
    }

    [Fact]
    public void ADestroyedTowerDropsMostOfItsPriceAndFreesItsPoint() => Profile.PlayAt(2, game =>
    {
        game.EnterLevel();
        var point = game.StatePoint();
        game.Do(point.UpgradeToMax);
        var (tower, price) = ((BaseTowerView)point.CurrentTower!, point.CurrentStage!.UpgradePrice);
        var dropped = 0;
        game.Get<SpawnCurrencySignal>().AddListener(pile => dropped += pile.Amount);

        game.Do(() => point.DestroyObject(false));
        Assert.InRange(dropped, (int)(price * 0.7f), price * 0.9f);
        Assert.Equal((0, point.upgradingStages[0].UpgradePrice), (point.CurrentUpgradingStageNum, point.CurrentUpgradePrice));
        Assert.Empty(game.Save.SavedTowerInfos);

        game.Wait(6.5f);
        Assert.False(tower.Exists());
        game.Build(point);
    });

    [Fact]
    public void BuildingEverythingStopsWhereTheCoinsRunOut() => Profile.PlayAt(2, game =>
    {
        game.EnterLevel();
        game.SetCoins(0);
        game.Get<IGameModel>().BlockAllUI = true;
        game.Do(game.Get<BuildAllTowers>().Dispatch);
        Assert.Equal("machinegun_default_0", game.StatePoint().CurrentTowerInfo?.Id);
    }, Presets.Variants);

    /// <summary>Where landmarks are off, an enemy gun stands on some points of the state under attack.</summary>
    [Fact]
    public void AnEnemyGunHoldsItsPointUntilItIsShotDown() => Profile.PlayAt(8, game =>
    {
        game.EnterLevel();
        game.Do(game.Get<StartAttackSignal>().Dispatch);
        var state = game.Get<StatesManager>().CurrentEnemyState!;
        var point = game.FindAll<TowerPointView>(includeInactive: true)
            .Single(each => each.isEnemyTower && each.Node.IsInside(state.StateTransform));
        game.WaitUntil(() => !point.buildTrigger.Node.IsActive && !point.buyCircleTrigger.Parent!.IsActive, 5);
        var gun = point.towersContainer.Find<EnemyTowerView>()!;

        game.Do(() => gun.ApplyDamage(gun.CurrentHitPoints, null, DamageSourceType.Player));
        Assert.True(gun.IsDead);
        game.Wait(0.5f);
        Assert.Equal((true, true), (point.buildTrigger.Node.IsActive, point.buyCircleTrigger.Parent!.IsActive));
        Assert.Equal(Vector3.One, point.buildTrigger.Node.LocalScale);
        game.Build(point);
    }, Presets.Classic);

    /// <summary>A won state hides its empty points, and a gun still standing on one goes with it out of the fight.</summary>
    [Fact]
    public void AGunHiddenWithItsPointIsNoLongerAnEnemyInPlay() => Profile.PlayAt(8, game =>
    {
        game.EnterLevel();
        game.Do(game.Get<StartAttackSignal>().Dispatch);
        var state = game.Get<StatesManager>().CurrentEnemyState!;
        var point = game.FindAll<TowerPointView>(includeInactive: true)
            .Single(each => each.isEnemyTower && each.Node.IsInside(state.StateTransform));
        game.WaitUntil(() => point.towersContainer.Find<EnemyTowerView>() is not null, 5);
        var gun = point.towersContainer.Find<EnemyTowerView>()!;
        var active = game.Get<EnemiesManager>().ActiveEnemies;
        Assert.Contains(gun, active);

        game.Do(() => point.Node.SetActive(false));
        Assert.DoesNotContain(gun, active);
        game.Do(() => point.Node.SetActive(true));
        Assert.Single(active, enemy => enemy == gun);
    }, Presets.Classic);

    /// <summary>The missions hear of the first tower on the state under attack, whether it is bought on the pad or in a popup.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFirstTowerOnTheStateUnderAttackIsReportedToTheMissions(bool buysInPopup)
    {
        using var profile = new Profile().SkipTo(8);
        profile.Play(game =>
        {
            game.EnterLevel();
            game.Do(game.Get<StartAttackSignal>().Dispatch);
            var state = game.Get<StatesManager>().CurrentEnemyState!;
            var point = game.FindAll<TowerPointView>(includeInactive: true)
                .First(each => !each.isEnemyTower && each.Node.IsInside(state.StateTransform));
            game.WaitUntil(() => point.Node.IsActive, 5);
            var reports = 0;
            game.Get<EnemyTowerBuildedSignal>().AddListener(() => reports++);

            if (buysInPopup)
                game.Do(() => point.BuildStartTower(TowerInfos.Of(TowerFamily.Cannon), ObjectUpgradeWay.Soft));
            else
                game.Build(point);

            game.Wait(0.2f);
            Assert.Equal(1, reports);
        }, () => PresetLibrary.Expand<ABTestsConfig>(config => config.EnableTowerPopup = buysInPopup));
    }

    [Fact]
    public void TheCampaignOffersEveryFamilyAndNoStateOnlyIce()
    {
        var byState = Enumerable.Range(0, 80)
            .Select(order => Enumerable.Range(0, 2).Select(index => TowerPoints.FamilyFor(order, index)).ToList()).ToList();
        Assert.Equal(Enum.GetValues<TowerFamily>(), byState.SelectMany(families => families).Distinct().Order());
        Assert.All(byState, families => Assert.Contains(families, family => family is not (TowerFamily.Freeze or TowerFamily.RoundFreeze)));
    }

    [Fact]
    public void ShipTowersReachFartherAndTheSpecialPointBuildsForGood() => Profile.PlayAt(2, game =>
    {
        game.EnterLevel();
        var spot = game.StatePoint().Node;
        spot.SetActive(false);
        var ship = TowerPoints.Ship(TowerFamily.MachineGun).At(spot.LocalPosition).Under(spot.Parent!).Require<ShipTowerPointView>();
        game.Build(ship);
        game.Wait(2);
        Assert.EndsWith("_ship", ship.Id);
        Assert.Equal(6.5f * 1.5f, ((BaseTowerView)ship.CurrentTower!).rangeRadius.Radius);

        ship.Node.SetActive(false);
        var special = TowerPoints.Special().At(spot.LocalPosition).Under(spot.Parent!).Require<SpecialTowerPointView>();
        game.SetCoins(special.CurrentUpgradePrice);
        game.WaitUntil(() => special.IsUpgradedToMax);
        Assert.True(Assert.Single(game.Save.SavedSpecialTowers).IsBuild);
        Assert.Equal("tesla_eiffel", special.Node.Find<BaseTowerView>()?.balanceInfoId);
    });

    /// <summary>
    /// Where the card over the point lies on a pad that shows, on its tower or on the soldier, by more than the frame by which it
    /// sees them late.
    /// </summary>
    private static IEnumerable<string> CardFaults(GameDriver game, BaseTowerPointView point)
    {
        var camera = game.Get<CommonOptions>().MainCamera;
        var screen = new ScreenRect(Vector2.Zero, App.ScreenSize);
        var anchor = camera.WorldToScreen(point.towerInfoPanel.Node.Position).XY();
        var card = UiSystem.Current.Hanging.Where(sign => sign.Order == PadSigns.PanelsOrder && sign.Area.Overlap(screen) > 0)
            .MinBy(sign => Vector2.Distance((sign.Area.Min + sign.Area.Max) / 2, anchor)).Area;
        var rings = game.FindAll<BaseTowerPointView>().SelectMany(other => other.fillProgressBars)
            .Where(ring => ring.Node.IsLive && ring.Node.WorldScale.X > 0.5f);
        foreach (var ring in rings)
        {
            if (HudClearance.Lying(camera, ring.Node.Position, ring.Size.X / 2 * ring.Node.WorldScale.X) is { } pad && Depth(card, pad) > 1.5f)
                yield return $"the card of {point.Node.Name} at {card} lies on {ring.Node.Parent?.Parent?.Name}/{ring.Node.Parent?.Name} at {pad}";
        }

        List<ScreenRect> tower = [];
        TowerFootprint.AddNear(camera, point.Node.Position, 0, tower);
        if (tower is [var built] && Depth(card, built) > 1.5f)
            yield return $"the card of {point.Node.Name} at {card} lies on its tower at {built}";

        var soldier = HudClearance.Standing(camera, game.Soldier.Node.Position, HudSlots.SoldierHalfWidth, HudSlots.SoldierHeight, 0);
        if (soldier is { } figure && Depth(card, figure) > 1.5f)
            yield return $"the card of {point.Node.Name} at {card} lies on the soldier at {figure}";
    }

    /// <summary>How deep two rectangles reach into each other, the lesser of across and up; none or less where they are apart.</summary>
    internal static float Depth(ScreenRect one, ScreenRect other) => MathF.Min(
        MathF.Min(one.Max.X, other.Max.X) - MathF.Max(one.Min.X, other.Min.X),
        MathF.Min(one.Max.Y, other.Max.Y) - MathF.Max(one.Min.Y, other.Min.Y));
}
