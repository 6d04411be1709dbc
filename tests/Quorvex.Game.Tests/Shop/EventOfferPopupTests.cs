/*
 * Covers the popup that sells the event packs one at a time. OpenWithout locks the packs a test
 * wants gone and then opens the popup, which lists the ones left in Ids; arrows and lower buttons
 * change which of them offerPanel shows. The tests follow that choice through wrapping, purchase
 * and the cases of one pack or none left.
 */
namespace Quorvex.Game.Tests.Shop;

public sealed class EventOfferPopupTests
{
    private static readonly string[] EventPacks = ["event_pack_1", "event_pack_2", "event_pack_3"];

    private static MultiOfferPopupView OpenWithout(GameDriver game, params string[] taken)
    {
        // Locking comes first because the popup is expected to leave locked offers out when it
        // opens.
        var offers = game.Get<IAPManager>();
        game.Do(() => Array.ForEach(taken, id => offers.LockOffer(id, false, DateTime.MaxValue)));
        game.Open(SceneViewType.MultiSpecialOfferPopup);
        return game.Find<MultiOfferPopupView>();
    }

    [Fact]
    public void TheEventsOffersLeftAreSwitchedWithWrappingArrowsAndTheOneOnShowCountsWhenTaken() => Profile.PlayAt(3, game =>
    {
        var popup = OpenWithout(game, EventPacks[1]);
        // A function and not a value, since the panel's id changes with each switch and has to be
        // read afresh.
        var shown = () => popup.offerPanel.Id;
        Assert.Equal(["event_pack_1", "event_pack_3"], popup.Ids);
        Assert.Equal(["$1.99", "$9.99"], popup.lowerButtons.Select(button => button.priceText.Text));
        Assert.Equal("event_pack_1", shown());

        var seen = new List<string>();
        // With two offers left, the second press to the right wraps from the last to the first,
        // and the press to the left wraps back to the last.
        foreach (var arrow in (Button[])[popup.rightArrow, popup.rightArrow, popup.leftArrow])
        {
            game.Press(arrow);
            game.Wait(0.4f);
            seen.Add(shown());
        }

        Assert.Equal(["event_pack_3", "event_pack_1", "event_pack_3"], seen);
        Assert.Equal(popup.lowerButtons[1].selectedSprite, popup.lowerButtons[1].buttonImage.Sprite);
        Assert.Equal((Color.White, popup.notSelectedColor), (popup.pageIndicators[1].Color, popup.pageIndicators[0].Color));

        // The selected offer's own button changes nothing; the other one brings its offer back.
        game.Press(popup.lowerButtons[1].button);
        game.Wait(0.4f);
        Assert.Equal(("event_pack_3", 1), (shown(), popup.SelectedId));
        game.Press(popup.lowerButtons[0].button);
        game.Wait(0.4f);
        Assert.Equal("event_pack_1", shown());

        // An offer taken elsewhere neither closes the popup nor counts as an event offer.
        var counted = game.Save.SavedEventOffersCount;
        game.Do(() => game.Get<OfferAppliedSignal>().Dispatch("starter_pack"));
        game.Step(3);
        Assert.True(game.IsOpen(SceneViewType.MultiSpecialOfferPopup));
        Assert.Equal(counted, game.Save.SavedEventOffersCount);

        var eventCoins = game.Held(CurrencyType.EventCurrencySoft);
        game.Press(popup.offerPanel.purchaseButton!);
        game.Press(game.Find<StoreConfirmationView>().confirmButton);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.MultiSpecialOfferPopup), 10);
        Assert.Equal(counted + 1, game.Save.SavedEventOffersCount);
        // The pack bought is event_pack_1, brought back by the lower button above; its 300 event
        // coins show that the purchase went to the offer on show.
        Assert.Equal(eventCoins + 300, game.Held(CurrencyType.EventCurrencySoft));
    });

    [Fact]
    public void OneOfferLeftIsShownAloneAndNoneLeftClosesThePopup() => Profile.PlayAt(3, game =>
    {
        var popup = OpenWithout(game, EventPacks[0], EventPacks[2]);
        game.Step(3);
        Assert.Equal("event_pack_2", popup.offerPanel.Id);
        Assert.False(popup.leftArrow.Node.IsActive || popup.rightArrow.Node.IsActive);
        Assert.DoesNotContain(popup.lowerButtons, button => button.Node.IsActive);
        Assert.DoesNotContain(popup.pageIndicators, dot => dot.Node.IsActive);

        game.Press(popup.closeButton);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.MultiSpecialOfferPopup), 10);
        game.Do(() =>
        {
            game.Get<IAPManager>().LockOffer(EventPacks[1], false, DateTime.MaxValue);
            game.Get<ViewsManager>().ShowDialogPopup(SceneViewType.MultiSpecialOfferPopup);
        });
        // A popup that should not appear gives nothing to wait for, so a second is allowed to pass
        // before its absence is checked.
        game.Wait(1);
        Assert.False(game.IsOpen(SceneViewType.MultiSpecialOfferPopup));
    });
}
