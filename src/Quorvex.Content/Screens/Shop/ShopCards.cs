namespace Quorvex.Content.Screens.Shop;

/// <summary>The cards of the shop's list. Each is a template that the shop fills with one offer.</summary>
public static class ShopCards
{
    public const float BundleWidth = 960;
    public const float PackWidth = 300;
    public const float DailyWidth = 462;

    private const float PackHeight = 396;

    public static void Register() => Assets.AddTemplate(ShopListView.EndlessTemplate, Endless);

    /// <summary>A card of a shop's list that shows one offer.</summary>
    public static Node Listed(Node card, ShopOfferKind kind, string id, int place = 0)
    {
        card.Get<ShopOfferCard>()!.Init(kind, id, place);
        return card;
    }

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

    /// <summary>A pack of gems or tickets, priced by the store; bigger packs show bigger piles.</summary>
    public static Node Pack(CurrencyType type, string id, int place) => Listed(
        Currency(type, out _, price => Buttons.Of(Skin.Green, 252, 120, out price.Button, Texts.Plain("", Texts.Large, 220).Grab(out price.Label))),
        ShopOfferKind.Store,
        id,
        place);

    private static Node Currency(CurrencyType type, out PriceParts parts, Func<PriceParts, Node> button)
    {
        parts = new PriceParts();
        var face = button(parts);
        var tiers = Tiers(type);
        var card = Panels.Card(
            type switch { CurrencyType.Hard => Skin.Purple, CurrencyType.Ticket => Skin.Blue, _ => Skin.Card },
            PackWidth,
            PackHeight,
            Pictures.Glow(240, type == CurrencyType.Soft ? Palette.Coin : Palette.Gem).Pinned(Align.Top, 0, -12),
            Pictures.Icon(tiers[0], 168).Pinned(Align.Top, 0, -36).Grab(out Image tier),
            Texts.Plain("", Texts.Large, PackWidth - 36).Pinned(Align.Top, 0, -204).Grab(out Label amount),
            face.Pinned(Align.Bottom, 0, 24),
            Tags.Badge(type == CurrencyType.Hard ? "ShopPopup/first_time" : "ShopPopup/bonus", Skin.Red)
                .Pinned(Align.TopLeft, 12, 12).Inactive().Keep(out var badge),
            Lock(PackWidth, out var cover, out var timer));
        return card.Named($"{type} pack card").With(new ShopOfferCard
        {
            buyButton = parts.Button,
            priceText = parts.Label,
            amountText = amount,
            tierImage = tier,
            tierSprites = tiers,
            lockedCover = cover,
            lockTimer = timer,
            bestValueBadge = badge,
        });
    }

    /// <summary>The day's free amount of a currency, and the time until the next once it is taken.</summary>
    public static Node Daily(CurrencyType type) => Listed(DailyCard(), ShopOfferKind.Daily, ShopPurchases.DailyOfferId(type), type == CurrencyType.Hard ? 1 : 0);

    private static Node DailyCard()
    {
        var claim = Buttons.Captioned(Skin.Green, "ShopPopup/free", out var button, 240, null, 108);
        var card = Panels.Card(
            Skin.Card,
            DailyWidth,
            228,
            Pictures.Icon(null, 156).Pinned(Align.Left, 24, 0).Grab(out Image tier),
            Texts.Plain("", Texts.Large, 200).Pinned(Align.TopRight, -36, -36).Grab(out Label amount),
            claim.Pinned(Align.BottomRight, -24, 30),
            Lock(DailyWidth, out var cover, out var timer));
        return card.Named("Daily card").With(new ShopOfferCard
        {
            buyButton = button,
            priceText = Texts.Plain("").Get<Label>()!,
            amountText = amount,
            tierImage = tier,
            tierSprites = [Symbols.Of("coins-pile", Palette.Coin), Symbols.Of("gems", Palette.Gem)],
            lockedCover = cover,
            lockTimer = timer,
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

    /// <summary>A subscription: its name, what each period brings, and its price.</summary>
    public static Node Subscription(string id, float width) => Listed(Bundle(width), ShopOfferKind.Subscription, id);

    private static List<Sprite> Tiers(CurrencyType type) => type switch
    {
        CurrencyType.Hard => [Symbols.Of("cut-diamond", Palette.Gem), Symbols.Of("gems", Palette.Gem), Symbols.Of("swap-bag", Palette.Gem)],
        CurrencyType.Ticket => [CurrencyIcons.Of(CurrencyType.Ticket), CurrencyIcons.Of(CurrencyType.Ticket), CurrencyIcons.Of(CurrencyType.Ticket)],
        _ => [Symbols.Of("two-coins", Palette.Coin), Symbols.Of("coins-pile", Palette.Coin), Symbols.Of("money-stack", Palette.Coin)],
    };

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

    private sealed class PriceParts
    {
        public Button Button = null!;
        public Label Label = null!;
    }
}
