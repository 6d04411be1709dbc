namespace Quorvex.Game.Tests.Towers;

public sealed class CampTests
{
    [Fact]
    public void TheFirstStateHasNoCampPadsAndNoUpgradeZone() => Profile.PlayFresh(game =>
    {
        game.EnterLevel();
        Assert.Empty(game.FindAll<CampTowerPointView>(includeInactive: true));
        Assert.False(Camp(game).upgradeTriggerTransform.IsActive);
    });

    [Fact]
    public void CampPadsChargeHalfWithHalvesToEven() => Profile.PlayAt(1, game =>
    {
        game.EnterLevel();
        var pads = game.FindAll<CampTowerPointView>();
        Assert.Equal(2, pads.Count);

        var prices = game.Get<TowerCatalogue>()
            .PricesOf(pads[0].Type == Prefabs.CampTowerPoint_Tesla ? "tesla_default_0" : "machinegun_default_0");
        foreach (var (full, half) in new[] { (45, 22), (47, 24) })
        {
            prices.BuyPrice = new CurrencyInfo(CurrencyType.Soft, full);
            pads[0].UpdatePrice();
            Assert.Equal(half, pads[0].CurrentUpgradePrice);
        }

        // The pad lies in the heal zone, which must take nothing meanwhile.
        Camp(game).ApplyDamage(50);
        game.Build(pads[0]);
        Assert.Equal(50, Camp(game).CurrentHitPoints);
    });

    [Fact]
    public void CoinsHealUntilTheCampIsFullAndUpgradeItInThirtyPayments() => Profile.PlayAt(1, game =>
    {
        game.EnterLevel();
        var camp = Camp(game);
        camp.ApplyDamage(20);
        game.SetCoins(100);
        game.Wait(1);
        game.Teleport(camp.Node.ToWorld(new Vector3(0, 0, 3.3f)));
        Assert.True(game.TryWaitUntil(() => Tween.AnyPlaying(camp.coinsText.Node), 3), "a repair coin leaves the camp's price still");
        game.WaitUntil(() => camp.CurrentHitPoints == camp.MaxHitPoints);
        game.Wait(1);
        Assert.InRange(game.Coins(), 59, 60);

        game.SetCoins(0);
        camp.ApplyDamage(30);
        game.StandOn(camp.upgradeTriggerTransform);
        game.Wait(0.2f);
        List<int> payments = [];
        game.Get<CoinsSpendSignal>().AddListener(payments.Add);
        game.SetCoins(60);
        game.WaitUntil(() => camp.MaxHitPoints > 100);
        Assert.InRange(payments.Count, 1, 30);
        Assert.Equal((150f, 120f, 150), (camp.MaxHitPoints, camp.CurrentHitPoints, game.Save.SavedCampUpgradePrice));
        Assert.Equal("2", camp.levelLocalize.Label.PlainText);
        Assert.True(camp.upgradeArrow.IsActive);

        game.Get<UpgradeToMax>().Dispatch();
        Assert.Equal((2300f, 0), (camp.MaxHitPoints, game.Save.SavedCampUpgradePrice));
        Assert.StartsWith("MAX", camp.coinsText.Text);
        Assert.False(camp.upgradeArrow.IsActive, "At the last stage the zone only heals: no arrow offers a rise.");
    });

    /// <summary>
    /// A soldier who stays in the upgrade zone as its last coin closes the last stage goes on to repair the camp from there: the
    /// zone takes no more coins towards a stage that does not exist.
    /// </summary>
    [Fact]
    public void TheLastCoinOfTheLastStageLeavesTheUpgradeZoneRepairing() => Profile.PlayAt(1, game =>
    {
        game.EnterLevel();
        var camp = Camp(game);
        var lastStage = game.Get<RemoteConfigOptions>().CampStatsUpgradingStages[0].Costs.Count;
        game.Get<UpgradeCampToLevelSignal>().Dispatch(lastStage);
        game.Save.SavedCampUpgradePrice = 40;
        camp.ApplyDamage(30);
        game.SetCoins(200);

        game.StandOn(camp.upgradeTriggerTransform);
        game.WaitUntil(() => camp.IsMaxLevel);
        game.WaitUntil(() => camp.CurrentHitPoints == camp.MaxHitPoints);
        game.Wait(1);
        Assert.Equal((lastStage, 0), (camp.SavedStage!.StageNum, game.Save.SavedCampUpgradePrice));
        Assert.InRange(game.Coins(), 99, 100);
        Assert.StartsWith("MAX", camp.coinsText.Text);
    });

    [Fact]
    public void TheRepairHintGoesOnceTheSoldierRepairsAndStaysAwayWhileHeDoes() => Profile.PlayAt(1, game =>
    {
        const string hint = "Stand by your camp to repair it";
        game.Save.DoneTutorials.Remove(TutorialType.BaseHealed);
        game.EnterLevel();
        var camp = Camp(game);
        game.SetCoins(1000);
        game.Do(() => game.Get<OnPlayerCampAttackedSignal>().Dispatch(60));
        game.Wait(1);
        Assert.True(game.Shows(hint));

        game.Teleport(camp.Node.ToWorld(new Vector3(0, 0, 3.3f)));
        game.WaitUntil(() => camp.IsRepairing);
        game.Do(() => game.Get<OnPlayerCampAttackedSignal>().Dispatch(5));
        game.Wait(0.6f);
        Assert.False(game.Shows(hint));
        Assert.True(camp.CurrentHitPoints < camp.MaxHitPoints);
    });

    [Fact]
    public void TheRepairHintWaitsForCoinsToPayWithAndGoesWhenTheyAreSpent() => Profile.PlayAt(1, game =>
    {
        const string hint = "Stand by your camp to repair it";
        game.Save.DoneTutorials.Remove(TutorialType.BaseHealed);
        game.EnterLevel();
        game.SetCoins(0);
        Attack();
        Assert.False(game.Shows(hint));

        game.SetCoins(40);
        Attack();
        Assert.True(game.Shows(hint));

        game.SetCoins(0);
        game.Step(2);
        Assert.False(game.Shows(hint));

        void Attack()
        {
            game.Do(() => game.Get<OnPlayerCampAttackedSignal>().Dispatch(20));
            game.Wait(1);
        }
    });

    [Fact]
    public void TheDangerNoticeShowsForTwoSecondsAtMostOncePerCoolDown() => Profile.PlayAt(1, game =>
    {
        game.EnterLevel();
        Assert.Equal([true, false, true], new[] { 10, 25, 0 }.Select(Threaten).ToList());

        bool Threaten(int quietSecondsAfter)
        {
            game.Get<OnCampAttackersAmountUpdateSignal>().Dispatch(1);
            game.Wait(1);
            var shown = game.Shows("The camp is in danger!");
            game.Wait(2);
            Assert.False(game.Shows("The camp is in danger!"));
            game.Get<OnCampAttackersAmountUpdateSignal>().Dispatch(-1);
            game.Wait(quietSecondsAfter);
            return shown;
        }
    });

    [Fact]
    public void AtZeroHitPointsTheLevelIsLostAndAReviveRefillsTheCamp() => Profile.PlayAt(1, game =>
    {
        game.EnterLevel();
        var (camp, losses) = (Camp(game), 0);
        game.Get<StartStateLoseEffectSignal>().AddListener(() => losses++);
        game.Do(() => game.Get<OnPlayerCampAttackedSignal>().Dispatch(150));
        game.Do(() => game.Get<OnPlayerCampAttackedSignal>().Dispatch(150));
        Assert.Equal((1, true), (losses, game.Get<IGameModel>().PlayerCamp!.IsDestroyed));

        game.Do(game.Get<ReviveBaseSignal>().Dispatch);
        Assert.Equal((100f, false), (camp.CurrentHitPoints, camp.IsDead));
    });

    [Fact]
    public void AShotFromAfarSpoilsAFlawlessWin() => Profile.PlayAt(1, game =>
    {
        game.EnterLevel();
        var flawless = false;
        game.Get<WinWithNoBaseDamageSignal>().AddListener(() => flawless = true);
        Camp(game).ApplyDamage(5, null, DamageSourceType.Enemy);
        game.Do(game.Get<ProcessStateWinSignal>().Dispatch);
        Assert.False(flawless);
    });

    [Fact]
    public void TheTwoUpgradePopupsAnswerTheirSignals() => Profile.PlayAt(1, game =>
    {
        game.EnterLevel();
        var point = game.StatePoint();
        game.Build(point);
        game.SetCoins(point.CurrentUpgradePrice);
        game.Get<ShowUpgradeTowerPopupSignal>().Dispatch(point);
        game.Press(game.Find<TowerUpgradePopupView>().upgradeButton);
        Assert.True(game.Shows("LVL 2"));
        game.Press(game.Find<TowerUpgradePopupView>().sellButton);
        Assert.Equal((point.SellPrice, null), (game.Coins(), point.CurrentTower));

        game.Teleport(point.Node.Position + Vector3.UnitX * 3);
        game.SetCoins(60);
        game.Get<ShowUpgradeCampPopupSignal>().Dispatch();
        game.Press(game.Find<CampUpgradePopupView>().statsPanels[0].upgradeButton);
        Assert.Equal((150f, 0), (Camp(game).MaxHitPoints, game.Coins()));
    });

    /// <summary>
    /// The popup asks only what the upgrade zone has not yet taken of a stage. A stage bought there, or lost to a reset of progress,
    /// leaves the zone asking the whole cost of the stage that the camp has then reached.
    /// </summary>
    [Fact]
    public void StagesChangedOutsideTheZoneLeaveItAskingTheWholeCostOfTheNext() => Profile.PlayAt(1, game =>
    {
        game.EnterLevel();
        var camp = Camp(game);
        game.SetCoins(20);
        game.StandOn(camp.upgradeTriggerTransform);
        game.WaitUntil(() => game.Coins() == 0);
        Assert.Equal(40, game.Save.SavedCampUpgradePrice);

        game.Teleport(game.StatePoint().Node.Position + Vector3.UnitX * 3);
        game.SetCoins(40);
        game.Get<ShowUpgradeCampPopupSignal>().Dispatch();
        game.Press(game.Find<CampUpgradePopupView>().statsPanels[0].upgradeButton);
        Assert.Equal((150f, 0, 150), (camp.MaxHitPoints, game.Coins(), game.Save.SavedCampUpgradePrice));
        Assert.StartsWith("150", camp.coinsText.Text);

        // Its coins come in the step of the new price, a thirtieth of it.
        game.SetCoins(10);
        game.StandOn(camp.upgradeTriggerTransform);
        game.WaitUntil(() => game.Coins() < 10);
        Assert.Equal((5, 145), (game.Coins(), game.Save.SavedCampUpgradePrice));

        game.Teleport(game.StatePoint().Node.Position + Vector3.UnitX * 3);
        game.Do(game.Get<ResetPlayerProgressSignal>().Dispatch);
        Assert.Equal((100f, 60), (camp.MaxHitPoints, game.Save.SavedCampUpgradePrice));
        Assert.StartsWith("60", camp.coinsText.Text);
    });

    /// <summary>A camp that reaches its top while the popup is open is not raised past it by the popup's button.</summary>
    [Fact]
    public void ThePopupRaisesNoStagePastTheLast() => Profile.PlayAt(1, game =>
    {
        game.EnterLevel();
        var camp = Camp(game);
        var lastStage = game.Get<RemoteConfigOptions>().CampStatsUpgradingStages[0].Costs.Count;
        game.SetCoins(60);
        game.Do(game.Get<ShowUpgradeCampPopupSignal>().Dispatch);
        game.Do(game.Get<UpgradeToMax>().Dispatch);

        game.Press(game.Find<CampUpgradePopupView>().statsPanels[0].upgradeButton);
        Assert.Equal((lastStage, 60), (camp.SavedStage!.StageNum, game.Coins()));
    });

    /// <summary>
    /// The camp's bar steps off the soldier who stands beyond the camp, and shows only while the camp it stands for is on the
    /// screen, rather than hanging under the HUD for a camp gone off its top.
    /// </summary>
    [Fact]
    public void TheBarKeepsOffTheSoldierAndHidesWithItsCamp() => Profile.PlayAt(1, game =>
    {
        game.EnterLevel();
        var common = game.Get<CommonOptions>();
        var camp = Camp(game);
        var sign = camp.hitpointsBar.Node.Children[0];
        var (clearance, canvas) = (sign.Require<HudClearance>(), sign.Require<Canvas>());
        var camera = common.MainCamera;

        ScreenRect Area(Vector3 at, float halfWidth, float below, float above)
        {
            var (middle, right, up) = (camera.WorldToScreen(at), camera.WorldToScreen(at + camera.Node.Right * halfWidth), camera.Node.Up);
            var (low, high) = (camera.WorldToScreen(at - up * below), camera.WorldToScreen(at + up * above));
            return new ScreenRect(new(2 * middle.X - right.X, low.Y), new(right.X, high.Y));
        }

        bool BarShows() => canvas.Enabled && camp.hitpointsBar.Node.IsLive
            && Area(sign.Position, clearance.HalfWidth, clearance.Below, clearance.Above).Overlap(new ScreenRect(Vector2.Zero, App.ScreenSize)) > 0;

        foreach (var beyond in new[] { 3.2f, 4.5f })
        {
            game.Teleport(camp.Node.Position + new Vector3(0.5f, 0, beyond));
            game.Wait(0.5f);
            var feet = common.PlayerView.Node.Position;
            var soldier = new ScreenRect(camera.WorldToScreen(feet).XY() - new Vector2(10, 0), camera.WorldToScreen(feet + new Vector3(0, 2, 0)).XY() + new Vector2(10, 0));
            var bar = Area(sign.Position, clearance.HalfWidth, clearance.Below, clearance.Above);
            Assert.True(!BarShows() || bar.Overlap(soldier) == 0, $"{beyond} beyond the camp, the bar at {bar} covers the soldier at {soldier}");
        }

        var shownFor = 0;
        for (var south = 6f; south <= 30; south += 2)
        {
            game.Teleport(camp.Node.Position - new Vector3(0, 0, south));
            game.Wait(0.3f);
            var body = camera.WorldToScreen(common.CampBody.Position).XY();
            var top = common.PlayArea!.Band(0).Top;
            if (BarShows())
            {
                Assert.True(body.Y < top, $"{south} south of the camp its bar shows, though the camp at {body} is under the HUD or off the screen");
                shownFor++;
            }
        }

        Assert.True(shownFor > 0, "The bar never showed");
    });

    /// <summary>
    /// With the soldier beside the camp and the whole camp in sight, the bar shows, though the prices drawn over it crowd the
    /// place where it stands: it stays over its camp rather than hiding as for a camp gone under the HUD.
    /// </summary>
    [Fact]
    public void TheBarShowsOverACampInSightThoughPricesCrowdIt() => Profile.PlayAt(5, game =>
    {
        game.EnterLevel();
        var common = game.Get<CommonOptions>();
        var sign = Camp(game).hitpointsBar.Node.Children[0];
        game.Teleport(common.CampBody.Position + new Vector3(4, 0, 0));
        game.Wait(3);

        var camp = common.MainCamera.WorldToScreen(common.CampBody.Position).XY();
        var area = common.PlayArea!;
        Assert.True(area.Clearance(camp, 0) == 0 && area.Rise(camp, 0) == 0, $"The camp at {camp} is under the HUD");
        Assert.True(sign.Require<Canvas>().Enabled, $"The bar of the camp at {camp} is hidden");
        var (anchor, at) = (common.MainCamera.WorldToScreen(sign.Parent!.Position).XY(), common.MainCamera.WorldToScreen(sign.Position).XY());
        Assert.True(Vector2.Distance(anchor, at) <= 220 * Canvas.ScreenScale, $"The bar stands at {at}, far from its place at {anchor}");
    });

    /// <summary>
    /// With the soldier off to one side of the camp, the edge of the screen pushes the camp's bar against the price of its upgrade
    /// zone, which is drawn over it; with him south of a camp by the left column, the top band and the column pen it in beside the
    /// price. The bar moves off the price from there rather than lying under it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheBarNeverLiesOnItsUpgradePrice(int order) => Profile.PlayAt(order, game =>
    {
        game.EnterLevel();
        var camp = Camp(game).Node.Position;
        var screen = new ScreenRect(Vector2.Zero, App.ScreenSize);
        var overlaps = new List<string>();
        foreach (var (east, north) in new[] { (-10f, 0f), (-8f, 2f), (-8f, 4f), (-6f, 2f), (8f, -4f), (8f, 4f), (0f, -10f), (2f, -8f) })
        {
            game.Teleport(camp + new Vector3(east, 0, north));
            game.Wait(0.6f);
            // The bar hangs under the camp's signs' order, the price over it.
            var hanging = UiSystem.Current.Hanging;
            var bars = hanging.Where(sign => sign.Order == PadSigns.CampSignsOrder && sign.Area.Overlap(screen) > 0).Select(sign => sign.Area);
            var prices = hanging.Where(sign => sign.Order == PadSigns.CampSignsOrder + 1).Select(sign => sign.Area).ToList();
            // A sliver less than a pixel deep is the frame by which one sign sees the other late.
            overlaps.AddRange(bars.SelectMany(bar => prices.Where(price => price.Overlap(bar) > price.Max.X - price.Min.X).Select(price => $"at {east}, {north} the bar at {bar} lies on the price at {price}")));
        }

        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
    });

    /// <summary>
    /// The bar floats over the camp and may hang across the pads beside it. At the opening their prices are drawn over the bar, and
    /// the bar lies on none of them.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void TheCampsPadPricesShowOverItsBar(int order) => Profile.PlayAt(order, game =>
    {
        game.EnterLevel();
        game.Wait(1);
        var pads = game.FindAll<CampTowerPointView>();
        Assert.Equal(2, pads.Count);
        foreach (var price in pads.SelectMany(pad => new[] { pad.buildCoinsText, pad.upgradeCoinsText }))
        {
            var canvas = price.Node.FindInParents<Canvas>()!;
            Assert.True(canvas.OnTop && canvas.Order > PadSigns.CampSignsOrder, $"{price.Node.Name} is drawn under the camp's bar");
        }

        var hanging = UiSystem.Current.Hanging;
        var bars = hanging.Where(sign => sign.Order == PadSigns.CampSignsOrder).Select(sign => sign.Area).ToList();
        Assert.NotEmpty(bars);
        var prices = hanging.Where(sign => sign.Order == PadSigns.CampSignsOrder + 1).Select(sign => sign.Area).ToList();
        var overlaps = bars.SelectMany(bar => prices.Where(price => price.Overlap(bar) > price.Max.X - price.Min.X)
            .Select(price => $"the bar at {bar} lies on the price at {price}"));
        Assert.True(!overlaps.Any(), string.Join("\n", overlaps));
    });

    /// <summary>
    /// The bar floats over the ground beside the camp, where its pads lie. As these states open, in each of which the camp stands
    /// turned another way, the bar stands off each pad of the camp's that shows: the rectangle that holds its ring, and so its
    /// picture or its arrow.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(40)]
    public void TheCampsBarLiesOnNoneOfItsPadsAsAStateOpens(int order) => Profile.PlayAt(order, game =>
    {
        game.EnterLevel();
        game.Wait(1);
        var rings = game.FindAll<CampTowerPointView>().SelectMany(pad => pad.fillProgressBars).Append(Camp(game).fillProgress);
        var faults = BarFaultsOver(game, rings);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    });

    /// <summary>
    /// Where the camp's bar lies on any of the pads of these rings that show: on the rectangle that holds the ring, and so its
    /// picture or its arrow. The bar must be in sight, and at least one pad.
    /// </summary>
    public static List<string> BarFaultsOver(GameDriver game, IEnumerable<SpriteRenderer> pads)
    {
        var camera = game.Get<CommonOptions>().MainCamera;
        var (right, ahead) = (camera.Node.Right.Flat().Normalized(), camera.Node.Forward.Flat().Normalized());
        var rings = pads.Where(ring => ring.Node.IsLive && ring.Node.WorldScale.X > 0.5f).ToList();
        Assert.NotEmpty(rings);

        var screen = new ScreenRect(Vector2.Zero, App.ScreenSize);
        var bars = UiSystem.Current.Hanging.Where(sign => sign.Order == PadSigns.CampSignsOrder && sign.Area.Overlap(screen) > 0)
            .Select(sign => sign.Area).ToList();
        Assert.NotEmpty(bars);
        var faults = new List<string>();
        foreach (var ring in rings)
        {
            var radius = ring.Size.X / 2 * ring.Node.WorldScale.X;
            var rim = Enumerable.Range(0, 24).Select(step => step * MathF.Tau / 24)
                .Select(angle => (right * MathF.Cos(angle) + ahead * MathF.Sin(angle)) * radius)
                .Select(offset => camera.WorldToScreen(ring.Node.Position + offset).XY()).ToList();
            var pad = new ScreenRect(rim.Aggregate(Vector2.Min), rim.Aggregate(Vector2.Max));
            // A pixel's depth is the frame by which the bar sees the pad late while the shot settles.
            faults.AddRange(bars.Where(bar => Depth(bar, pad) > 1.5f)
                .Select(bar => $"the bar at {bar} lies on {ring.Node.Parent?.Parent?.Name}/{ring.Node.Parent?.Name} at {pad}"));
        }

        return faults;

        static float Depth(ScreenRect a, ScreenRect b) =>
            MathF.Min(MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.Min.X, b.Min.X), MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Min.Y, b.Min.Y));
    }

    /// <summary>
    /// As the soldier walks round the camp, the camera drifts, and the bar, which stands wedged against the edge of a pad, keeps to
    /// its side of it: it does not leap to the far side and back from one frame to the next where the two ways off are near alike.
    /// </summary>
    [Fact]
    public void TheCampsBarDoesNotLeapBackAndForthOverAPadAsTheSoldierWalks() => Profile.PlayAt(1, game =>
    {
        game.EnterLevel();
        game.Wait(1);
        var camp = game.Get<CommonOptions>().CampBody.Position;
        var places = new List<Vector2>();
        var leaps = new List<string>();
        for (var frame = 0; frame < 600; frame++)
        {
            var angle = frame * MathF.Tau / 300;
            var target = camp + new Vector3(MathF.Cos(angle) * 5, 0, MathF.Sin(angle) * 5);
            game.Steer((target - game.Soldier.Node.Position).Flat().Normalized());
            game.Step();
            places.Add(UiSystem.Current.Hanging.Where(sign => sign.Order == PadSigns.CampSignsOrder).Select(sign => sign.Area.Min).FirstOrDefault());
            if (places.Count >= 3 && (places[^2] - places[^3], places[^1] - places[^2]) is var (there, back)
                && there.Length() > 8 && back.Length() > 8 && Vector2.Dot(there, back) < 0)
            {
                leaps.Add($"frame {frame}: {places[^3]}, {places[^2]}, {places[^1]}");
            }
        }

        game.LetGo();
        Assert.True(leaps.Count == 0, string.Join("\n", leaps));
    });

    private static PlayerCampView Camp(GameDriver game) => game.Get<CommonOptions>().PlayerCampView;
}
