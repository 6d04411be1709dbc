/*
 * Plays the shop in a driven game and checks that a subscription is shown, paid for and granted
 * exactly once. The tests open either the subscription popup or the multi-offer carousel, buy
 * through OfferButtonTests.Buy or straight from PretendStore, and wait for the popup to close
 * before they compare balances. Balances are read before each purchase, so a grant shows as a
 * difference and a doubled one fails the check.
 */
namespace Quorvex.Game.Tests.Shop;

public sealed class SubscriptionTests
{
    [Fact]
    public void TheSubscriptionPopupSwitchesTabsAndGrantsTheChosenSubscriptionOnce() => Profile.PlayAt(3, game =>
    {
        game.Open(SceneViewType.SubscriptionPopup, "pass_regular");
        var view = game.Find<SubscriptionOfferPopupView>();
        var page = view.subscriptionPage;
        Assert.Equal("pass_regular", view.ShownPanel.Id);

        // The elite tab gives more items than fit one row: its cells are reused and added to, and the extras show.
        var regularCells = page.itemsPanel.Node.Children.Count(cell => cell.IsActive);
        game.Press(page.eliteSub);
        game.Wait(0.3f);
        Assert.Equal("pass_elite", view.ShownPanel.Id);
        Assert.Equal((4, 6), (regularCells, page.itemsPanel.Node.Children.Count(cell => cell.IsActive)));
        // Back to regular and on to elite with no wait between the presses: the last press must
        // win, whatever the first is still animating.
        game.Press(page.regularSub);
        game.Press(page.eliteSub);
        Assert.False(page.IsRegularSub);

        // Taken before the purchase, so the check below allows exactly one grant: 15000 coins and
        // 25 tickets, where two would give 30000 and 50.
        var (coins, tickets) = (game.Coins(), game.Held(CurrencyType.Ticket));
        OfferButtonTests.Buy(game, "$12.99");
        game.WaitUntil(() => !game.IsOpen(SceneViewType.SubscriptionPopup), 10);
        Assert.Equal((coins + 15000, tickets + 25), (game.Coins(), game.Held(CurrencyType.Ticket)));
        Assert.True(game.Save.NoAdsPurchased);

        // The store sells a subscription only to a player who does not have it yet.
        game.Do(() => game.Get<PretendStore>().Buy("pass_elite"));
        game.Step(2);
        Assert.False(game.Find<StoreConfirmationView>().body.Node.IsActive);
        game.Step(2);
        var file = game.Profile.ReadSave();
        Assert.Equal(["pass_elite"], file.AppliedSubscriptions);
        // A subscription leaves IsAnyPurchaseDone false, so that flag alone does not tell that a
        // player has bought nothing.
        Assert.False(file.IsAnyPurchaseDone);
    });

    [Fact]
    public void WithOnlyTheEliteOnOfferThePageHidesItsTabs() => Profile.PlayAt(3, game =>
    {
        // Owning the regular one before the popup opens leaves only the elite; no id is passed, so
        // the popup picks its panel itself.
        game.Do(() => game.Save.AppliedSubscriptions.Add("pass_regular"));
        game.Open(SceneViewType.SubscriptionPopup);
        var view = game.Find<SubscriptionOfferPopupView>();
        Assert.Equal("pass_elite", view.ShownPanel.Id);
        Assert.False(view.subscriptionPage.tabParents.IsActive);
        Assert.True(view.subscriptionPage.eliteSubscriptionText.IsActive);
    });

    [Fact]
    public void TakingTheEliteSubscriptionInTheCarouselTakesTheRegularPageWithItAndClosesThePopup() => Profile.PlayAt(3, game =>
    {
        game.Open(SceneViewType.MultiOfferPopup, new AdditionalShopData { Id = "pass_elite" });
        var carousel = game.Find<PopupViewForMultiOfferController>().multiOfferController;
        game.WaitUntil(() => carousel.canvasGroup!.Alpha == 1, 10);
        Assert.Equal((2, 1), (carousel.CountOfRemainingOffers, carousel.CurrentPage));
        Assert.IsType<ConfiguratorForMultiSubscriptionOffer>(carousel.Pages[1]);

        var hard = game.Held(CurrencyType.Hard);
        OfferButtonTests.Buy(game, "$12.99");
        game.WaitUntil(() => !game.IsOpen(SceneViewType.MultiOfferPopup), 10);
        // One purchase empties a carousel of two, because the elite takes the regular offer with
        // it, and the empty carousel closes.
        Assert.Equal(0, carousel.CountOfRemainingOffers);
        // A first subscription also brings the first-purchase gift's 50 gems.
        Assert.Equal(hard + 800 + 50, game.Held(CurrencyType.Hard));
        // The regular page is gone, yet its id is not recorded as applied.
        Assert.Equal(["pass_elite"], game.Save.AppliedSubscriptions);
    });

    // The subscription popup and the carousel popup over it both show the regular subscription: one purchase, one grant.
    [Fact]
    public void ASubscriptionShownOnTwoScreensIsGrantedOncePerPurchase() => Profile.PlayAt(3, game =>
    {
        game.Open(SceneViewType.SubscriptionPopup, "pass_regular");
        game.Do(() => game.Get<ViewsManager>().ShowNotificationPopup(SceneViewType.MultiOfferPopup, new AdditionalShopData { Id = "pass_elite" }));
        game.WaitUntil(() => game.IsOpen(SceneViewType.MultiOfferPopup), 10);
        game.Wait(0.6f);
        // Without the regular page in the carousel only one screen would show the offer, and the
        // count below would prove nothing.
        Assert.Contains(game.Find<PopupViewForMultiOfferController>().multiOfferController.Pages, page => page.Offer.Id == "pass_regular");

        var grants = 0;
        game.Do(() => game.Get<OfferAppliedSignal>().AddListener(id => grants += id == "pass_regular" ? 1 : 0));
        var coins = game.Coins();
        game.Do(() => game.Get<PretendStore>().Buy("pass_regular"));
        game.Step(2);
        game.Press(game.Find<StoreConfirmationView>().confirmButton);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.SubscriptionPopup), 10);
        // Gives a late second grant from the other screen time to arrive before the count is
        // checked.
        game.Wait(1);
        Assert.Equal(1, grants);
        Assert.Equal(coins + 5000, game.Coins());
    });
}
