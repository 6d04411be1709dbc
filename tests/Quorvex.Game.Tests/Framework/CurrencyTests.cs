/*
 * Follows currency from the balance in CurrencyManager to what the player sees of it: piles on the
 * ground, the counter's text and the icons that fly across a screen. Playing starts a fresh
 * profile and waits until the game is going before it runs the scenario. Most steps are driven by
 * signals and then awaited, since piles, counters and icons need frames to finish. Drop places a
 * pile of gems out of reach, so that a scenario decides when it is collected.
 */
namespace Quorvex.Game.Tests.Framework;

/// <summary>Balances, and the piles, counters and flying icons that show them.</summary>
public sealed class CurrencyTests
{
    [Fact]
    public void SpendingTooMuchIsRefusedAndRunningShortAsksForAnOffer() => Playing(game =>
    {
        game.ExpectError("Not enough currency!");
        game.Wallet.SetAmountOfCurrency(CurrencyType.Soft, 40);
        var (spent, offers) = (0, 0);
        game.Get<CoinsSpendSignal>().AddListener(amount => spent += amount);
        game.Get<TryShowOfferPopupSignal>().AddListener(_ => offers++);

        // One more than the 40 available: the whole request is refused, with no part payment, no
        // spend signal and no offer.
        game.Wallet.RemoveCurrency(CurrencyType.Soft, 41);
        Assert.Equal((40, 0, 0), (game.Coins, spent, offers));

        // The payment of 10 succeeds and leaves 30. That is less than the 50 named as the next
        // spending, which is what asks for the offer.
        game.Wallet.RemoveCurrency(CurrencyType.Soft, 10, nextPotentialSpending: 50);
        Assert.Equal((30, 10, 1, 30), (game.Coins, spent, offers, game.Save.SoftCount));
    });

    [Fact]
    public void APileShowsAFewCoinsAndPaysAllOfItOnceWhenReached() => Playing(game =>
    {
        var pile = Drop(game, 250, distance: 9);
        game.Wait(2);
        // The number of meshes is capped, so 250 gems do not become 250 coins; the amount paid
        // cannot be taken from what is visible.
        Assert.Equal(pile.maxSpawnCurrenciesAmount, pile.Node.FindAll<MeshRenderer>().Count);
        Assert.Equal(0, Gems(game));

        game.Teleport(pile.Node.Position + Vector3.UnitX * 4);
        game.Step(2);
        // Sent two steps after the soldier was moved to within 4 units, so two causes of
        // collection can overlap. A total of 250 shows that the pile still pays once.
        game.Get<ForceCollectAllCurrenciesSignal>().Dispatch();
        game.WaitUntil(() => !pile.Node.IsActive, 3);
        Assert.Equal(250, Gems(game));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void APileThatHasLostCoinsStillPaysAndIsReleased(int lost) => Playing(game =>
    {
        game.ExpectError("was destroyed");
        var pile = Drop(game, 3, distance: 9);
        // With 3 gems, the cases remove one coin or as many as there are gems. The payment must
        // come from the pile's amount, not from the coins that arrive.
        pile.Node.Children.TakeLast(lost).ToList().ForEach(coin => coin.DestroyNow());

        game.Get<ForceCollectAllCurrenciesSignal>().Dispatch();
        game.WaitUntil(() => !pile.Node.IsActive, 3);
        Assert.Equal(3, Gems(game));
    });

    [Fact]
    public void ADropWorthNothingLeavesNoPile() => Playing(game =>
    {
        game.Get<SpawnCurrencySignal>().Dispatch(new SpawnCurrencyModel(CurrencyType.Hard, Vector3.Zero, 0));
        Assert.DoesNotContain(game.FindAll<CurrencyContainerView>(), pile => pile.Type == CurrencyType.Hard);
    });

    [Fact]
    public void ACounterCountsTheLastThousandUpAndDropsAtOnce() => Playing(game =>
    {
        var counter = game.FindAll<CurrencyAmountTextView>().First(view => view.type == CurrencyType.Soft).currencyText;
        game.Wallet.SetAmountOfCurrency(CurrencyType.Soft, 100);
        game.WaitUntil(() => counter.Text == "100");

        game.Wallet.AddCurrency(CurrencyType.Soft, 4900);
        var start = Time.RealNow;
        // The text jumps straight to a thousand below the new balance, here 4000, and only the
        // rest is counted up.
        Assert.InRange(int.Parse(counter.Text), 4000, 4100);
        game.WaitUntil(() => counter.Node.LocalScale.X > 1.15f, 1);
        // With 1000 left the speed is 1000 a second, with 500 left it is 505. By that formula
        // alone the count would take ln(100) / 0.99, about 4.65 seconds, so the upper bound below
        // also depends on the minimum of one a frame.
        game.WaitUntil(() => counter.Text == "5000");

        // 10 units a second and 990 more for each share of the thousand still to count, but at least one a frame.
        Assert.InRange(Time.RealNow - start, 3.8f, 4.5f);

        // No frame passes before the check, so a falling balance must change the text within the
        // call: 5000 - 4960 = 40.
        game.Wallet.RemoveCurrency(CurrencyType.Soft, 4960);
        Assert.Equal("40", counter.Text);

        game.Wallet.AddCurrency(CurrencyType.Soft, 123_456_749);
        game.WaitUntil(() => counter.Text == "123456789");
    });

    [Theory]
    [InlineData(ItemType.Currency_Soft, true)]
    [InlineData(ItemType.EventCurrencySoft, true)]
    [InlineData(ItemType.Parts, false)]
    public void IconsFlyDuringAPauseAndTheSenderAlwaysHearsTheEnd(ItemType type, bool hasTarget) => Playing(game =>
    {
        var screen = SceneLoader.Active.Add(new Node("Screen").With(new Canvas()));
        var view = screen.AddChild("Flying").Add(new FlyingCurrencyView { showCase = ShowCase.Shop, softCurrencyIcon = screen });
        var (finished, seen) = (false, new HashSet<Node>());
        game.Get<SetPauseGameSignal>().Dispatch(true);

        view.SendCurrency(new FlyingCurrencyModel { currencyType = type, amount = 100, OnSendCompleteCallback = _ => finished = true });
        game.WaitUntil(() =>
        {
            // Icons vanish once they have flown, so they are gathered while waiting; at the end
            // there are no children left to count.
            seen.UnionWith(view.Node.Children);
            return finished && view.Node.ChildCount == 0;
        }, 4);

        // Parts have nowhere to fly to here and get no icons, yet the wait above still requires
        // the callback.
        Assert.Equal(hasTarget ? view.midAmount : 0, seen.Count);
    });

    private static int Gems(GameDriver game) => game.Wallet.Currencies[CurrencyType.Hard];

    // Gems, because the tutorial has a pile of coins lying about.
    private static CurrencyContainerView Drop(GameDriver game, int gems, float distance)
    {
        // Away from the camp, which picks up whatever it touches.
        var soldier = game.Soldier.Node.Position;
        // Points from the camp to the soldier with the height removed, so the pile lies beyond the
        // soldier. A soldier 6 units from the camp and a distance of 9 put it 15 units from the
        // camp.
        var away = Vector3.Normalize((soldier - game.Get<CommonOptions>().PlayerCampView.Node.Position) with { Y = 0 });
        var place = soldier + away * distance;
        game.Get<SpawnCurrencySignal>().Dispatch(new SpawnCurrencyModel(CurrencyType.Hard, place, gems));
        // Single throws if another pile of gems exists, so a scenario can have only one at a time.
        return game.FindAll<CurrencyContainerView>().Single(pile => pile.Type == CurrencyType.Hard);
    }

    private static void Playing(Action<GameDriver> scenario) => Profile.PlayFresh(game =>
    {
        game.WaitUntil(() => game.Get<IGameModel>().IsGameGoing);
        scenario(game);
    }, Presets.Classic);
}
