namespace Quorvex.Game.Tests.Shop;

public sealed class EndlessOfferTests
{
    private const string OfferId = "endless_supplies";

    [Fact]
    public void AFreeStepIsGrantedOnceAndSavedAtOnceAndTheChainResumesThereAfterARestart()
    {
        using var profile = new Profile();
        profile.SkipTo(3).Play(game =>
        {
            var coins = game.Coins();
            game.Open(SceneViewType.EndlessOfferPopup, game.Get<IAPManager>().FindEndlessOffer(OfferId));
            var popup = game.Find<EndlessOfferPopupView>();
            var first = popup.endlessOfferItems[0];
            game.WaitUntil(() => first.freeButton.IsUsable, 10);
            Assert.False(popup.endlessOfferItems[1].freeButton.IsUsable, "only the first step can be taken");

            game.Do(() =>
            {
                first.freeButton.Click();
                first.freeButton.Click();
            });
            Assert.Equal(1, game.Save.SavedEndlessOffers.Single(saved => saved.OfferId == OfferId).Progress);
            game.WaitUntil(() => popup.CurrentOffer == 1, 10);
            Assert.Equal(coins + 300, game.Coins());
            Assert.Equal(5, first.Info!.EndlessOfferInfo.OfferItems[0].Amount);
        });

        profile.Play(game =>
        {
            Assert.Equal(1, game.Save.SavedEndlessOffers.Single(saved => saved.OfferId == OfferId).Progress);

            // A returning player is first given the day's login reward.
            if (game.TryWaitUntil(() => game.IsOpen(SceneViewType.DailyLoginReward), 3))
            {
                game.Press("Claim");
                game.WaitUntil(() => !game.IsOpen(SceneViewType.DailyLoginReward), 10);
            }

            // The running offer has a side button, without a countdown since it has no end.
            var button = OfferButtonTests.Shown<EndlessOfferButtonView>(game);
            Assert.False(button.timer.Node.IsLive);
            game.Press(button.button);
            game.WaitUntil(() => game.IsOpen(SceneViewType.EndlessOfferPopup), 10);
            var popup = game.Find<EndlessOfferPopupView>();
            game.WaitUntil(() => popup.CurrentOffer == 1 && popup.endlessOfferItems[0].freeButton.IsUsable, 10);
        });
    }

    [Fact]
    public void AChainWhoseLastGroupHasNoStepEndsItsWindowInsteadOfHanging() => Profile.PlayAt(3, game =>
    {
        var offer = new EndlessOfferData
        {
            Id = "endless_short",
            OfferItemsGroups =
            [
                new() { PaidOfferPosition = -1, Items = [new(false, [new(ItemType.Currency_Soft, "", 10)], null)] },
                new() { PaidOfferPosition = -1, Items = [] },
            ],
        };
        game.ExpectError("has no step to repeat");
        game.Open(SceneViewType.EndlessOfferPopup, offer);
        var popup = game.Find<EndlessOfferPopupView>();
        game.WaitUntil(() => popup.endlessOfferItems[0].freeButton.IsUsable, 10);
        Assert.Equal([true, false, false], popup.endlessOfferItems.Select(step => step.Node.IsActive));
        Assert.True(game.Logged("has no step to repeat"));
    });
}
