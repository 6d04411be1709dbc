namespace Quorvex.Content.Screens.Shop;

/// <summary>
/// The special event's offers: one offer card that slides aside as the player switches, arrows at its sides, a price button
/// per offer and a dot per offer under it, and the time left in the event.
/// </summary>
public static class EventOfferPopup
{
    private const int MostOffers = 3;
    private const float SlideSeconds = 0.2f;
    private const float SlideDistance = 120;
    private const float LowerWidth = 228;

    public static Node Build()
    {
        var card = OfferViews.Event(Popup.Inner - 150);
        var stage = Boxes.Of(Popup.Inner, 432, card.Pinned(Align.Center));
        var slide = stage.Add(Slide(card));
        var left = Buttons.Round("play-button", out var leftButton, Skin.Blue, 96).Turned(0, 0, 180);
        var right = Buttons.Round("play-button", out var rightButton, Skin.Blue, 96);
        stage.Holding(left.Pinned(Align.Left, -6, 0), right.Pinned(Align.Right, 6, 0));

        var lowerButtons = new List<OfferLowerButton>();
        var lowerRow = Boxes.Row(18, Enumerable.Range(0, MostOffers).Select(_ => Lower(lowerButtons))).Named("Prices");
        var indicators = new List<Image>();
        var dots = Boxes.Row(18, Enumerable.Range(0, MostOffers).Select(_ => Dot(indicators))).Named("Dots");
        // The line is written only if the popup is already showing when the event's end is set, which it never is on opening,
        // so it keeps no row of its own: it sits in the panel's bottom margin instead of leaving an empty band under the prices.
        var endsIn = Texts.Plain("", Texts.Small, Popup.Inner).Colored(Skin.Muted).Grab(out Label endsInText);
        var eventTimer = endsIn.Add(new TimerText { timerText = endsInText, prefixTerm = "event_ends_in", format = TimerText.Format.DHM });

        var popup = Popup.Dialog(
            "ShopPopup/special_offer",
            Skin.Purple,
            GameWidgets.LongCountdown(out var basicTimer),
            stage,
            dots,
            lowerRow);
        popup.Content.Holding(endsIn.Floating().Pinned(Align.Bottom, 0, 12));
        return popup.For(new MultiOfferPopupView
        {
            closeButton = popup.CloseButton,
            offerPanel = card.Get<BaseOffer>()!,
            leftArrow = leftButton,
            rightArrow = rightButton,
            lowerButtons = lowerButtons,
            pageIndicators = indicators,
            notSelectedColor = Skin.Muted.WithAlpha(0.6f),
            eventTimer = eventTimer,
            basicTimer = basicTimer,
            switchAnimator = slide,
            updateDelay = SlideSeconds,
            pauseGame = true,
            playOpenSound = true,
            openSound = SoundType.ShopPopupShow,
        });
    }

    private static Node Dot(List<Image> indicators)
    {
        var dot = Boxes.Of(30, 30).Backed(Skin.Disc(Color.White)).Grab(out Image image);
        indicators.Add(image);
        return dot;
    }

    private static Node Lower(List<OfferLowerButton> buttons)
    {
        var node = Buttons.Of(Skin.Blue, LowerWidth, 96, out var button, Texts.Plain("", Texts.Body, LowerWidth - 24).Grab(out Label price));
        buttons.Add(node.Add(new OfferLowerButton
        {
            button = button,
            priceText = price,
            buttonImage = button.Image!,
            notSelectedSprite = Skin.Slab(Skin.Blue),
            selectedSprite = Skin.Slab(Skin.Gold),
        }));
        return node;
    }

    /// <summary>The card leaves to one side and the next offer comes in from the other, in the time the view waits to rebind.</summary>
    private static Animator Slide(Node card)
    {
        void Place(float phase, float side)
        {
            var away = phase < 0.5f ? phase * 2 : (phase - 1) * 2;
            card.Rect.AnchoredPosition = new(-side * SlideDistance * away, 0);
            card.Get<UiGroup>()?.Alpha = 1 - float.Abs(away);
        }

        card.Add(new UiGroup());
        return new Animator(
                Clip.Driving("Still", 1, _ => Place(0, 0)),
                Clip.Driving(MultiOfferPopupView.SwitchLeft, SlideSeconds * 2, phase => Place(phase, -1)),
                Clip.Driving(MultiOfferPopupView.SwitchRight, SlideSeconds * 2, phase => Place(phase, 1)))
        {
            Unscaled = true,
        }
            .OnTrigger(MultiOfferPopupView.SwitchLeft, fade: 0)
            .OnTrigger(MultiOfferPopupView.SwitchRight, fade: 0)
            .AtEnd(MultiOfferPopupView.SwitchLeft, "Still", 0)
            .AtEnd(MultiOfferPopupView.SwitchRight, "Still", 0);
    }
}
