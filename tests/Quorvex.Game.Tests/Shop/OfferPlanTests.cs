using Quorvex.Game.Tests.Levels;

namespace Quorvex.Game.Tests.Shop;

public sealed class OfferPlanTests
{
    [Fact]
    public void AWonStateIsAnsweredWithAnOfferAndTheNextAttackFollowsOnceItIsClosed()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(4);
        profile.Play(game =>
        {
            game.StartPlaying();
            game.WinState();
            game.Wait(2);
            game.Press("No thanks");
            game.WaitUntil(() => game.IsOpen(SceneViewType.StarterPackPopup));
            game.Wait(1);

            // The offer holds the game still until it is answered; an attack cannot begin under it.
            Assert.Equal(0, Time.Scale);
            game.Press(game.Find<BaseOfferPopupView>().closeButton);
            game.WaitUntil(() => !game.IsOpen(SceneViewType.StarterPackPopup) && Time.Scale > 0);
            game.StartAttack();
        }, () => CampaignPlay.PlainLevels(keepOffers: true));
    }

    // Default plays its first tutorial through states 0 and 1, and puts no offer into a fight.
    [Theory]
    [InlineData(3, ShowingOfferPopupCase.OnStateWin, null, SceneViewType.StarterPackPopup)]
    [InlineData(3, ShowingOfferPopupCase.CloseScreen, SceneViewType.ShopPopup, SceneViewType.ProgressOfferPopup)]
    [InlineData(3, ShowingOfferPopupCase.OnWaveStarted, SceneViewType.ShopPopup, null)]
    [InlineData(3, ShowingOfferPopupCase.OnWaveStarted, null, null)]
    [InlineData(3, ShowingOfferPopupCase.OnWaveCompleted, null, null)]
    [InlineData(1, ShowingOfferPopupCase.OnStateWin, null, null)]
    [InlineData(1, ShowingOfferPopupCase.OnStateLoose, null, null)]
    [InlineData(2, ShowingOfferPopupCase.OnStateWin, null, null)]
    public void AnOccasionOpensThePlannedOffer(int order, ShowingOfferPopupCase occasion, SceneViewType? closed, SceneViewType? opened) =>
        Profile.PlayAt(order, game =>
        {
            var before = game.Get<ViewsManager>().DialogPopupsOrder.Count;
            Offer(game, occasion, closed);
            Assert.Equal(opened, game.Get<ViewsManager>().DialogPopupsOrder.Skip(before).SingleOrDefault()?.Type);
        });

    [Fact]
    public void TwoOccasionsWithinTheTimeBetweenOffersOpenOnePopup() => Profile.PlayAt(3, game =>
    {
        var (views, offers) = (game.Get<ViewsManager>(), game.Get<IAPManager>());
        var before = views.DialogPopupsOrder.Count;
        Offer(game, ShowingOfferPopupCase.OnStateLoose);
        var shown = offers.LastOfferShowingTime;
        game.ShiftClock(TimeSpan.FromSeconds(game.Get<RemoteConfigOptions>().TimeBetweenOffers - 5));
        Offer(game, ShowingOfferPopupCase.NotEnoughMoney);
        Assert.Equal((before + 1, shown), (views.DialogPopupsOrder.Count, offers.LastOfferShowingTime));

        game.ShiftClock(TimeSpan.FromSeconds(10));
        Offer(game, ShowingOfferPopupCase.NotEnoughMoney);
        Assert.Equal(before + 2, views.DialogPopupsOrder.Count);
    });

    private static void Offer(GameDriver game, ShowingOfferPopupCase occasion, SceneViewType? closed = null)
    {
        game.Do(() => game.Get<TryShowOfferPopupSignal>().Dispatch(new ShowOfferPopupInfo { ShowingCase = occasion, AdditionalData = closed }));
        game.Step(2);
    }
}
