namespace Quorvex.Game.Tests.Interface;

public sealed class OverHeadTextTests
{
    [Fact]
    public void EarnedCoinsCountUpInStepsThatShrinkWithWhatIsLeft() => Profile.PlayFresh(game =>
    {
        var coins = game.FindAll<EarnedCoinsFxView>(includeInactive: true).Single(view => view.Type == CurrencyType.Soft);
        (coins.minMaxIncreasingStep, coins.maxAnimatedAmount, coins.increasingDelay) = ((1, 10), 100, 1);

        coins.ShowAddedCurrency(100);
        var shown = new List<string>();
        for (var step = 0; step < 3; step++)
        {
            game.Step(4);
            shown.Add(coins.amountText.Text);
            game.Wait(1);
        }

        coins.increasingDelay = 0;
        coins.ShowAddedCurrency(5);
        game.Wait(3);
        shown.Add(coins.amountText.Text);

        // 100 pending: 10; 90 pending: 9; 81 pending: 8. Coins that come while it counts join the count.
        Assert.Equal(["+10", "+19", "+27", "+105"], shown.Select(text => text.Replace("<sprite index=0>", "")));
    });

    // The soldier waits by a tower he has just built while its card is up, picking up coins: what he picks up counts up over his
    // head, where the card may hang, and must not print over the card's words.
    [Fact]
    public void ATowersCardIsDrawnOverTheCoinsCountingUpOverTheSoldier() => Profile.PlayAt(2, game =>
    {
        game.EnterLevel();
        var point = game.StatePoint();
        game.Build(point);
        game.WaitUntil(() => point.towerInfoPanel.IsShown, 5);
        var card = point.towerInfoPanel.clearance.Node.Get<Canvas>()!;
        var coins = game.FindAll<EarnedCoinsFxView>(includeInactive: true).Single(view => view.Type == CurrencyType.Soft);
        coins.ShowAddedCurrency(8);
        game.Step(2);

        var texts = coins.Node.Tree().Select(node => node.Get<Canvas>()).OfType<Canvas>().ToList();
        Assert.True(coins.Node.IsLive && texts.Count > 0, "the coins show over the soldier");
        Assert.All(texts, text => Assert.True(text.OnTop && text.Order < card.Order, $"the coins drawn at {text.Order}, the card at {card.Order}"));
    });

    // In a fight the soldier's bar and its shield strip show over his head, and what he picks up counts up above them: a count
    // such as "+143" stood low enough to print over the bar, which is the one thing there that tells how he is faring.
    [Fact]
    public void TheCoinsCountingUpStandClearOfTheSoldiersBarAndShield() => Profile.PlayAt(2, game =>
    {
        game.EnterLevel();
        var camera = game.Get<CommonOptions>().MainCamera;
        var bar = game.Soldier.healthHandler.hitpointsBar.Node;
        var coins = game.FindAll<EarnedCoinsFxView>(includeInactive: true).Single(view => view.Type == CurrencyType.Soft);
        coins.ShowAddedCurrency(143);
        game.Step(3);

        // The line's own box, centred on the text: the coin beside the number reaches lower than the letters.
        var label = coins.amountText;
        var lineBottom = camera.WorldToScreen(label.Node.ToWorld(new Vector3(0, -label.Measure().Y / 2, 0))).Y;
        var shieldTop = camera.WorldToScreen(bar.ToWorld(new Vector3(0, SoldierMarkers.ShieldStripTop, 0))).Y;
        Assert.True(lineBottom > shieldTop, $"the count and its coin reach down to {lineBottom} px, the shield strip up to {shieldTop} px");
    });

    // A large count rises and grows as it counts: the label that stands on it, started before or after, must rise with it and
    // never print over it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALabelOverAGrowingCountKeepsClearOfIt(bool labelFirst) => Profile.PlayAt(2, game =>
    {
        game.EnterLevel();
        var camera = game.Get<CommonOptions>().MainCamera;
        var coins = game.FindAll<EarnedCoinsFxView>(includeInactive: true).Single(view => view.Type == CurrencyType.Soft);
        var label = game.FindAll<TextEffectOverPlayerView>(includeInactive: true).Single(view => view.TextEffectOverPlayerHead == TextEffectOverPlayerHead.DoubleShot);
        game.Do(() =>
        {
            if (labelFirst)
                game.Get<ShowOverPlayerTextFxSignal>().Dispatch(TextEffectOverPlayerHead.DoubleShot);

            coins.ShowAddedCurrency(coins.maxAnimatedAmount * 2);
            if (!labelFirst)
                game.Get<ShowOverPlayerTextFxSignal>().Dispatch(TextEffectOverPlayerHead.DoubleShot);
        });

        (float Bottom, float Top) Span(Label text) => (Edge(text, -1), Edge(text, 1));
        // A line's box is a fifth taller than its letters.
        float Edge(Label text, float side) => camera.WorldToScreen(text.Node.ToWorld(new Vector3(0, side * text.Measure().Y / 2.4f, 0))).Y;
        var words = label.fxContainer.Tree().Select(node => node.Get<Label>()).OfType<Label>().First();
        var overlaps = new List<float>();
        for (var frame = 0; frame < 50 && label.Node.IsLive && coins.Node.IsLive; frame++)
        {
            game.Step();
            var (a, b) = (Span(words), Span(coins.amountText));
            if (label.fxContainer.LocalScale.X >= 0.99f)
                overlaps.Add(MathF.Min(a.Top, b.Top) - MathF.Max(a.Bottom, b.Bottom));
        }

        Assert.NotEmpty(overlaps);
        Assert.True(overlaps.TrueForAll(overlap => overlap <= 0), $"the label and the count overlapped by up to {overlaps.Max():0.0} px");
    });
}
