/*
 * Checks what the tower popups charge, what they build and when they open and close, over both the
 * ring that opens round a tower point and the popups opened by a model or a signal. Scenarios on
 * the ring start with OpenOn, which stands the soldier on the current state's point, and pick a
 * tower with Entry. In the ring a first tap chooses and a second one buys, so a scenario that
 * needs a tower presses the same button twice. Balances are set before each purchase, so the
 * remainder gives the exact price taken.
 */
namespace Quorvex.Game.Tests.Towers;

public sealed class BuyPopupTests
{
    [Fact]
    public void TheRingBuysOnTheSecondTapAndThePanelButtonUpgrades() => Profile.PlayAt(2, game =>
    {
        var point = OpenOn(game);
        game.SetCoins(500);
        var cannon = Entry(game, "cannon_default_0");
        // The first tap only selects: the name appears and all 500 coins remain.
        game.Press(cannon.Rig.Button);
        Assert.True(game.Shows("Cannon"));
        Assert.Equal(500, game.Coins());

        // The second tap buys for 40, leaving 460; the panel's upgrade then takes 70, leaving 390.
        game.Press(cannon.Rig.Button);
        Assert.Equal((460, "cannon_default_0"), (game.Coins(), point.CurrentTowerInfo?.Id));
        Assert.False(game.Get<IGameModel>().BlockHealCamp);

        game.Press(point.towerInfoPanel.upgradeButton);
        Assert.Equal((390, "cannon_default_1"), (game.Coins(), point.CurrentTowerInfo?.Id));
        // The upgrade must replace the saved tower: a second record beside the first would fail
        // Single.
        Assert.Equal("cannon_default_1", Assert.Single(game.Save.SavedTowerInfos).TowerId);
    }, Presets.Variants);

    [Fact]
    public void TheRingClosesWhenThePlayerWalksAway() => Profile.PlayAt(2, game =>
    {
        var point = OpenOn(game);
        // Walks 3.5 units off the point instead of teleporting, so the ring has to notice the
        // soldier leaving.
        game.WalkTo(point.Node.Position + Vector3.UnitX * 3.5f);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.TowerBuyPopupCircle), 2);
    }, Presets.Variants);

    // A point by a side of the screen keeps the ring whole by standing it just inside that side; it still follows the point's
    // height, and each of its buttons, tapped where it is drawn, chooses its own tower.
    [Fact]
    public void TheRingByASideOfTheScreenStaysWholeAndEachButtonChoosesItsOwnTower() => Profile.PlayAt(2, game =>
    {
        var point = OpenOn(game);
        var view = game.Find<CircleTowerBuyPopupView>();
        var camera = game.Get<CommonOptions>().MainCamera;
        // With the largest float as the limit, no distance from the centre can exceed it while the
        // ring is sent to a probe far from the soldier.
        view.maxDistanceFromCenter = float.MaxValue;
        game.SetCoins(5000);
        foreach (var side in new[] { -1, 1 })
        {
            var probe = new Node("Probe").At(point.Node.Position).Under(point.Node.Parent!);
            // The pattern matches any value and only names the screen X. The probe moves one unit
            // at a time along the camera's right, or against it, until it is at least 50 pixels
            // past that side.
            while (camera.WorldToScreen(probe.Position).X is var x && x > -50 && x < App.ScreenSize.X + 50)
                probe.Position += camera.View.Right * side;
            view.SurroundPoint(probe);
            game.Wait(1);

            // Only the height is compared, since the ring is meant to leave the probe sideways to
            // stay on the screen.
            Assert.True(MathF.Abs(camera.WorldToScreen(probe.Position).Y - view.circle.Position.Y) < 2, $"ring at {view.circle.Position}");
            foreach (var entry in game.FindAll<CircleTowerBuyButton>())
            {
                var area = entry.Node.Rect.WorldArea;
                Assert.True(area.Min.X >= -1 && area.Max.X <= App.ScreenSize.X + 1, $"{entry.Offer.Tower.Id} spans {area} of {App.ScreenSize.X}");
            }

            foreach (var entry in game.FindAll<CircleTowerBuyButton>())
            {
                game.Press(entry.Rig.Button);
                Assert.True(entry.checkMark.IsActive, entry.Offer.Tower.Id);
                // Clears the choice, so that each button is pressed with nothing selected and its
                // check mark can come only from its own tap.
                view.Deselect();
            }
        }
    }, Presets.Variants);

    [Fact]
    public void TheRingUnderTheBuyLessonCannotBeClosedAndABuyLetsTheGameGoOn()
    {
        using var profile = new Profile { Preset = Presets.Variants }.SkipTo(0).EditSave(save =>
        {
            // With the lesson no longer marked as done, it runs when the ring opens: time stands
            // still and the close button is gone until the purchase.
            save.DoneTutorials.Remove(TutorialType.Tower);
            save.SoftCount = 500;
        });
        profile.Play(game =>
        {
            var point = OpenOn(game);
            Assert.Equal(0, Time.Scale);
            Assert.False(game.Find<CircleTowerBuyPopupView>().closeButton.Node.IsActive);

            var cannon = Entry(game, "cannon_default_0");
            game.Press(cannon.Rig.Button);
            game.Press(cannon.Rig.Button);
            Assert.Equal("cannon_default_0", point.CurrentTowerInfo?.Id);
            Assert.Equal(1, Time.Scale);
        });
    }

    [Fact]
    public void InTheListALockedTowerCostsItsUnlockPriceAndOnlyThenTickets() => Profile.PlayAt(2, game =>
    {
        game.EnterLevel();
        var (point, furnace) = (game.StatePoint(), TowerInfos.Of(TowerFamily.RoundFlame));
        game.SetCoins(50, CurrencyType.Hard);
        game.SetCoins(5, CurrencyType.Ticket);
        // The model offers the furnace alone, whatever the point would offer by itself, so a
        // single entry is awaited.
        game.Open(SceneViewType.TowerBuyPopup,
            new ShowTowerBuyPopupModel { Point = point, PointTransform = point.Node, Towers = [furnace] });
        game.WaitUntil(() => game.FindAll<TowerBuyEntry>().Count == 1, 10);

        // The first press pays 40 of the 50 hard currency to unlock and builds nothing; the
        // tickets stay at 5.
        game.Press(Entry(game, furnace.Id).Rig.Button);
        Assert.Equal((10, 5, null), (game.Held(CurrencyType.Hard), game.Held(CurrencyType.Ticket), point.CurrentTowerInfo));
        // The entry is looked up afresh, and this press takes 2 tickets and builds the tower, with
        // the hard currency untouched.
        game.Press(Entry(game, furnace.Id).Rig.Button);
        Assert.Equal((10, 3, furnace), (game.Held(CurrencyType.Hard), game.Held(CurrencyType.Ticket), point.CurrentTowerInfo));
    }, Presets.Variants);

    /// <summary>Where the point charges for its own steps, the upgrade popup must not charge as well.</summary>
    [Fact]
    public void TheUpgradePopupChargesAStepOnce() => Profile.PlayAt(2, game =>
    {
        var point = OpenOn(game);
        game.SetCoins(500);
        var cannon = Entry(game, "cannon_default_0");
        game.Press(cannon.Rig.Button);
        game.Press(cannon.Rig.Button);
        // Read after the cannon stands, so the price is that of its next step. A double charge
        // would leave the balance one price too low.
        var (before, price) = (game.Coins(), point.CurrentUpgradePrice);

        game.Do(() => game.Get<ShowUpgradeTowerPopupSignal>().Dispatch(point));
        game.Press(game.Find<TowerUpgradePopupView>().upgradeButton);
        Assert.Equal((before - price, "cannon_default_1"), (game.Coins(), point.CurrentTowerInfo?.Id));
    }, Presets.Variants);

    /// <summary>A tower bought in a popup climbs its own chain, and coins already paid on the pad are not asked again.</summary>
    [Fact]
    public void TheUpgradePopupAsksWhatIsLeftOfTheNextLevel()
    {
        using var profile = new Profile().SkipTo(2);
        profile.Play(game =>
        {
            game.EnterLevel();
            var (point, cannon) = (game.StatePoint(), TowerInfos.Of(TowerFamily.Cannon));
            game.Do(() => point.BuildStartTower(cannon, ObjectUpgradeWay.Soft));
            var price = game.Get<TowerCatalogue>().PricesOf(cannon.NextTower!.Id).BuyPrice.Amount;
            // The point's own stage must cost something else, or the scenario could not tell which
            // of the two prices is asked.
            Assert.NotEqual(price, point.CurrentUpgradingStage.UpgradePrice);

            // The pad takes these 10 coins, which leaves the next level 10 cheaper.
            game.SetCoins(10);
            game.StandOn(point.GetUpgradePointTransform());
            game.WaitUntil(() => point.CurrentUpgradePrice == price - 10);
            // The soldier steps off before he is given more coins; otherwise the pad could go on
            // taking them and the popup would have nothing left to charge.
            game.Teleport(point.Node.Position + Vector3.UnitX * 3);
            game.SetCoins(500);

            game.Do(() => game.Get<ShowUpgradeTowerPopupSignal>().Dispatch(point));
            game.WaitUntil(() => game.Shows("LVL 1"), 2);
            game.Press(game.Find<TowerUpgradePopupView>().upgradeButton);
            // Were the price 70, the popup would ask 60 and leave 440 of the 500.
            Assert.Equal((500 - (price - 10), cannon.NextTower.Id), (game.Coins(), point.CurrentTowerInfo?.Id));
        }, () => PresetLibrary.Expand<ABTestsConfig>(config => config.EnableTowerPopup = true));
    }

    /// <summary>
    /// Enters the level and stands on the point; the ring counts as open once exactly four towers
    /// are offered.
    /// </summary>
    private static BaseTowerPointView OpenOn(GameDriver game)
    {
        game.EnterLevel();
        var point = game.StatePoint();
        game.StandOn(point.Node);
        game.WaitUntil(() => game.FindAll<TowerBuyEntry>().Count == 4);
        return point;
    }

    /// <summary>
    /// Finds an offer by its tower's id among the entries now shown, and throws when there is none,
    /// so the popup must be open first.
    /// </summary>
    private static TowerBuyEntry Entry(GameDriver game, string id) =>
        game.FindAll<TowerBuyEntry>().First(entry => entry.Offer.Tower.Id == id);
}
