namespace Quorvex.Content.Screens.Shop;

/// <summary>The cards that a screen fills with one offer, and the shop's way into an endless offer.</summary>
public static class ShopCards
{
    public const float BundleWidth = 960;

    public static void Register() => Assets.AddTemplate(ShopListView.EndlessTemplate, Endless);

    /// <summary>A bundle of the store: its name, what it holds, and its price.</summary>
    public static Node Bundle(float width)
    {
        var items = Boxes.Row(12).Named("Items");
        var buy = Buttons.Of(Skin.Green, 300, 132, out var button, Texts.Plain("", Texts.Large, 260).Grab(out Label price));
        var card = Panels.Card(
            Skin.Purple,
            width,
            432,
            Boxes.Layer("Shine", Pictures.Rays(620, Skin.Gold.WithAlpha(0.22f)).Pinned(Align.Left, -120, 0)).With(new ClipRect()),
            Texts.Term(LocalizedLabel.NoTerm, Texts.Title, width - 96).Pinned(Align.Top, 0, -24).Grab(out LocalizedLabel title),
            items.Pinned(Align.Top, 0, -114),
            buy.Pinned(Align.Bottom, 0, 30),
            Tags.Badge("ShopPopup/bonus", Skin.Red).Pinned(Align.TopLeft, 24, 24).Inactive().Keep(out var badge),
            OfferClock(out var offerTimer).Pinned(Align.TopRight, -24, -24),
            Lock(width, out var cover, out var timer));
        return card.Named("Bundle card").With(new ShopOfferCard
        {
            buyButton = button,
            priceText = price,
            itemsHolder = items.Rect,
            titleText = title,
            lockedCover = cover,
            lockTimer = timer,
            offerTimer = offerTimer,
            bestValueBadge = badge,
        });
    }

    /// <summary>The way into an endless offer: its name, a chest of what it gives, the time it has left, and a button that opens its chain.</summary>
    private static Node Endless()
    {
        var open = Buttons.Captioned(Skin.Green, "ShopPopup/open", out var button, 300);
        var card = Panels.Card(
            Skin.Orange,
            BundleWidth,
            372,
            Boxes.Layer("Shine", Pictures.Rays(520, Skin.Gold.WithAlpha(0.3f)).Pinned(Align.Left, 60, 0)).With(new ClipRect()),
            Pictures.Symbol("open-treasure-chest", 220, Palette.Coin).Pinned(Align.Left, 48, 0),
            Texts.Term("Offers/endless_supplies", Texts.Title, BundleWidth - 360).Pinned(Align.TopRight, -36, -24).Grab(out LocalizedLabel title),

            // The line sits under the title and above the button, so that neither covers it in any language.
            Texts.Term("Offers/endless_supplies_line", Texts.Body, BundleWidth - 360, lines: 2).Colored(Skin.Gold).Pinned(Align.TopRight, -36, -108)
                .Grab(out LocalizedLabel line),
            OfferClock(out var timer).Pinned(Align.BottomLeft, 36, 24),
            open.Pinned(Align.BottomRight, -36, 24));
        return card.Named("Endless card").With(new EndlessOfferInShop
        {
            GroupId = ShopGroups.Endless,
            showButton = button,
            timer = timer,
            MultiOfferBasis = card.Add(new AdjustableOfferUIBasis { headerText = title, additionalText = line }),
        });
    }

    /// <summary>The time an offer is still shown; hidden while it has none.</summary>
    private static Node OfferClock(out BasicTimer2 timer)
    {
        var clock = Tags.Clock(out var time);
        timer = new BasicTimer2 { timerText = time };
        return clock.With(timer).Inactive();
    }

    /// <summary>Covers the card's button while its offer waits, with the time it still waits.</summary>
    private static Node Lock(float width, out Node cover, out BasicTimer2 timer)
    {
        var clock = Tags.Clock(out var time, MathF.Min(width - 48, 264));
        timer = new BasicTimer2 { timerText = time };
        cover = Boxes.Of(width - 24, 132, Pictures.Symbol("padlock", 72, Skin.Muted).Pinned(Align.Left, 24, 0), clock.Pinned(Align.Right, -24, 0).With(timer))
            .Named("Locked")
            .Backed(Skin.Plate(Skin.Inset))
            .Blocking()
            .Pinned(Align.Bottom, 0, 18)
            .Inactive();
        return cover;
    }
}
