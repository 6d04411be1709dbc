namespace Quorvex.Game.Tests.Inventory;

public sealed class ChestScreenTests
{
    private const string ChestId = "three_purses";
    private const int CoinsPerCard = 10;

    [Fact]
    public void CardsCountDownAPressSpeedsTheOpeningAndTheLastPressShowsTheSummary() => Profile.PlayAt(6, game =>
    {
        var coins = game.Coins();
        OpenCardByCard(game);
        Assert.Equal(coins + 3 * CoinsPerCard, game.Coins());

        // The first card began as the screen finished fading in, some 0.4 s before it was reported open.
        var view = game.Find<ChestReceivePopupView>();
        Assert.Equal("3", view.cardsAmountText.Text);
        game.Wait(0.9f);
        Assert.Equal("2", view.cardsAmountText.Text);

        game.Press(view.skipButton);
        Assert.Equal(5, view.openingAnimator.Speed);
        // Each later card takes a press to speed it up and one to move on; the one after the last card closes the screen.
        for (var press = 0; press < 5; press++)
        {
            game.Wait(0.4f);
            game.Press(view.skipButton);
        }

        game.WaitUntil(() => game.IsOpen(SceneViewType.ReceivePopup));
        game.Wait(0.5f);
        Assert.Contains($"x{3 * CoinsPerCard}", game.Texts);
    });

    [Fact]
    public void LeavingDuringTheRevealLosesNothing()
    {
        using var profile = new Profile();
        var coins = 0;
        profile.SkipTo(6).Play(game =>
        {
            coins = game.Coins();
            OpenCardByCard(game);
            game.Wait(3);
            Assert.True(game.IsOpen(SceneViewType.ChestReceivePopup));
            game.Kill();
        });
        Assert.Equal(coins + 3 * CoinsPerCard, profile.ReadSave().GetBalance(CurrencyType.Soft));
    }

    /// <summary>Three cards of fixed coins, on the screen that reveals them one press at a time.</summary>
    private static void OpenCardByCard(GameDriver game)
    {
        var config = game.Get<RemoteConfigOptions>();
        ((ABTestsConfig)config.AbTestsConfig).NewChestReceiveScreen = false;
        config.ChestConfigs.Add(new ChestConfigInfo
        {
            Id = ChestId,
            VisualType = ChestVisualType.ChestBox_2,
            Slots = [.. Enumerable.Range(0, 3).Select(_ => new ChestSlotConfigInfo
            {
                ContentType = ChestSlotContentItemType.Currency,
                Items = [new ChestSlotCurrencyItemConfigInfo { Weight = 1, CurrencyType = CurrencyType.Soft, MinMaxCurrencyAmount = new(CoinsPerCard, CoinsPerCard + 1) }],
            })],
        });
        game.Open(SceneViewType.ChestReceivePopup, ChestId);
    }
}
