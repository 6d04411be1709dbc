namespace Quorvex.Content.Screens.Shop;

/// <summary>
/// The carousel of offers: its popup, the two kinds of page that an offer's style may name, the pictures that styles name, its
/// dots, and the side button that shows the newest offers in turn.
/// </summary>
public static class CarouselScreens
{
    public const float PageWidth = Popup.Inner;

    // The centred title keeps clear of the info button in the corner on both sides, so a long name shrinks instead.
    private const float InfoSize = 84;
    private const float InfoInset = 30;
    private const float TitleWidth = PageWidth - 2 * (InfoInset + InfoSize + 12);
    public const float PageHeight = 1020;

    private const float ModelHeight = 340;
    private const float ModelTop = -200;

    // The picture or model window stands this far in from the page's sides; the best-value badge sits in its top right corner.
    private const float PictureInset = 48;
    private const string Templates = "Offers/Templates/";
    private const string Sprites = "Offers/Sprites/";

    /// <summary>The pictures that offer styles may name: a header symbol and a button icon each.</summary>
    private static readonly (string Name, string Symbol, Color Color)[] Pictured =
    [
        ("flame", "flamethrower", Palette.Coin),
        ("scope", "arrow-scope", Skin.Muted),
    ];

    // Gems are a currency, so they are shown as the shop shows its gem packs: rendered, not as a flat symbol.
    private const int GemsInPicture = 3;

    /// <summary>The colours of a page's parts: its back, the cap under its title, and the hollows for its items and its price.</summary>
    private static readonly (string Name, Color Color)[] Backs = [("purple", Skin.Purple), ("blue", Skin.Card), ("gold", Skin.Orange)];

    /// <summary>The rims that may edge a page.</summary>
    private static readonly (string Name, Color Color)[] Rims = [("gold", Skin.Gold), ("silver", Skin.Muted)];

    private const float CapHeight = 96;
    private const float BottomHeight = 216;

    public static void Register()
    {
        Popup.Register(SceneViewType.MultiOfferPopup, Build);
        Assets.AddTemplate(ShopListView.CarouselTemplate, () => Carousel(out _).Backed(Skin.Window(Skin.Panel)));
        foreach (var kind in Enum.GetValues<PageKind>())
            Assets.AddTemplate(Templates + kind + "Page", () => Page(kind));
        Assets.AddTemplate(Prefabs.BulletPoint.ToDescription(), Dot);
        Assets.AddTemplate(Prefabs.MultiOfferItem.ToDescription(), () => RewardCells.Build(168));
        Assets.AddTemplate(Prefabs.MultiOfferItemWithDescription.ToDescription(), () => RewardCells.Described(168));
        foreach (var (name, symbol, color) in Pictured)
            Assets.Add(Sprites + name, () => Named(Symbols.Of(symbol, color), name));
        Assets.Add(Sprites + "gems", () => Named(CurrencyIcons.Pile(CurrencyType.Hard, GemsInPicture), "gems"));
        Assets.Add(Sprites + "pack", () => Named(Pack(), "pack"));
        Assets.Add(Sprites + "chest", () => Named(ChestPictures.Golden, "chest"));

        foreach (var (name, color) in Backs)
        {
            Assets.Add(Sprites + "back_" + name, () => Named(Skin.Window(color), "back_" + name));
            Assets.Add(Sprites + "cap_" + name, () => Named(Skin.Window(color.Darker(0.18f)), "cap_" + name));
            Assets.Add(Sprites + "items_" + name, () => Named(Skin.Hollow(color.Darker(0.1f)), "items_" + name));
            Assets.Add(Sprites + "bottom_" + name, () => Named(Skin.Hollow(color.Darker(0.22f)), "bottom_" + name));
        }

        foreach (var (name, color) in Rims)
            Assets.Add(Sprites + "frame_" + name, () => Rim(color, "frame_" + name));
    }

    /// <summary>The popup, which holds one carousel of the newest offers.</summary>
    public static Node Build()
    {
        var body = Carousel(out var controller);
        var popup = Popup.Dialog("ShopPopup/special_offer", Skin.Purple, body);
        return popup.For(new PopupViewForMultiOfferController
        {
            closeButton = popup.CloseButton,
            multiOfferController = controller,
            pauseGame = true,
            playOpenSound = true,
            openSound = SoundType.ShopPopupShow,
        });
    }

    /// <summary>A strip of pages in a window, the camera that films its models, arrows at its sides and dots under it.</summary>
    public static Node Carousel(out MultiOfferController controller)
    {
        var strip = Boxes.Row(0).Named("Pages");
        var window = Boxes.Viewport(PageWidth, PageHeight, strip.Pinned(Align.Left));
        var models = Models(out var shower);
        var left = Buttons.Round("play-button", out var leftButton, Skin.Blue, 108).Turned(0, 0, 180);
        var right = Buttons.Round("play-button", out var rightButton, Skin.Blue, 108);
        var dots = Boxes.Row(18).Named("Dots");
        var pages = Boxes.Of(PageWidth, PageHeight,
            window.Pinned(Align.Top),
            models.Pinned(Align.Top, 0, ModelTop),
            left.Astride(Align.Left, 0, 0),
            right.Astride(Align.Right, 0, 0));
        var band = Boxes.Of(PageWidth, 84, dots.Pinned(Align.Bottom, 0, 12)).Named("Dots band");
        var body = Boxes.Column(0, pages, band).Named("Carousel").With(new UiGroup { Alpha = 0 }, out var group);
        controller = body.Add(new MultiOfferController
        {
            leftButton = leftButton,
            rightButton = rightButton,
            parentForBulletPoint = dots,
            bulletPointsBand = band,
            parentForOffers = strip,
            modelShower = shower,
            canvasGroup = group,
        });
        return body;
    }

    /// <summary>
    /// Every weapon's model, one shown at a time and gently swaying, filmed for the pages' model windows. The film itself is
    /// not shown here: the page on show carries it, so it slides with its page, and the pages left keep a still of it.
    /// </summary>
    public static Node Models(out ModelShower shower)
    {
        var models = ModelStage.Build(ModelHeight, out var stage, PortraitAngle.Weapon);
        models.Require<Image>().Color = Color.White.WithAlpha(0);
        shower = models.Add(new ModelShower
        {
            cam = stage.Camera,
            modelObjects = [.. WeaponTable.Shipped.Weapons.Select(row =>
                new ModelShowerObjectInfo(row.Id.ToString(), WeaponTemplates.Preview(row.Id).Inactive().Under(stage.Container)))],
        });
        models.Add(new Turntable { Turned = stage.Container });
        return models;
    }

    /// <summary>A page's place in a popup, with the camera that films its model.</summary>
    public static Node PageWithModel(Node holder, out ModelShower shower) =>
        Boxes.Of(PageWidth, PageHeight, holder.Pinned(Align.Top), Models(out shower).Pinned(Align.Top, 0, ModelTop));

    /// <summary>What a page sells, and so the view it carries: a weapon and a gift page also show a model.</summary>
    private enum PageKind
    {
        Weapon,
        Bundle,
        Subscription,
        Gift,
    }

    /// <summary>
    /// One offer: its name on a cap, a line under it, a window for its model or a picture, what it gives, and its price.
    /// A page with a model shows the film of it in its window.
    /// </summary>
    private static Node Page(PageKind kind)
    {
        var withModel = kind is PageKind.Weapon or PageKind.Gift;
        var items = Boxes.Row(18).Named("Items");
        var more = Boxes.Row(18).Named("More items");
        var spinner = Pictures.Symbol("spinner", 84).Inactive();
        var caption = Texts.Term("ShopPopup/to_shop", Texts.Title, 380).Grab(out LocalizedLabel buttonText);
        var priceLabel = Texts.Plain("", Texts.Title, 380).Grab(out Label price);
        var buy = Buttons.Of(Skin.Green, 420, 144, out var button, kind == PageKind.Gift ? caption : priceLabel, spinner);
        // The page on show films its model live in its window; a page off show keeps a still of it.
        var windowArea = Boxes.Of(PageWidth - 2 * PictureInset, ModelHeight, Pictures.Icon(null, ModelHeight).Grab(out Image still).Named("Model picture"))
            .Named("Model window")
            .Backed(Skin.Hollow(Skin.Inset));
        var picture = Boxes.Of(PageWidth - 2 * PictureInset, ModelHeight,
            Pictures.Rays(520, Skin.Gold.WithAlpha(0.4f)),
            Pictures.Icon(null, 280).Grab(out Image header).Pulsing(0.05f, 1.4f));
        var info = Buttons.Round("info", out var infoButton, Skin.Blue, InfoSize).Named("Info");
        var clock = Tags.Clock(out var time, 300);
        var timer = clock.Add(new BasicTimer2 { timerText = time });
        var itemsTop = ModelTop - ModelHeight - 30;
        var page = Boxes.Of(PageWidth, PageHeight,
            Boxes.Layer("Back").Stretched(new Edges(12, 0, 12, 12)).Backed(Skin.Window(Skin.Purple)).Grab(out Image back),
            Boxes.Of(PageWidth - 24, CapHeight).Named("Header cap").Backed(Skin.Window(Skin.Purple)).Grab(out Image cap).Pinned(Align.Top),
            Boxes.Of(PageWidth - 72, 232).Named("Items back").Backed(Skin.Hollow(Skin.Inset)).Grab(out Image itemsBack).Pinned(Align.Top, 0, itemsTop + 16),
            Boxes.Of(PageWidth - 24, BottomHeight).Named("Bottom").Backed(Skin.Hollow(Skin.Inset)).Grab(out Image bottom).Pinned(Align.Bottom, 0, 12),
            Boxes.Layer("Frame").Stretched(new Edges(12, 0, 12, 12)).Backed(Rim(Skin.Gold, "Frame")).Grab(out Image frame),
            Texts.Term(LocalizedLabel.NoTerm, Texts.Title, TitleWidth).Pinned(Align.Top, 0, -16).Grab(out LocalizedLabel title),
            (withModel ? windowArea : picture).Pinned(Align.Top, 0, ModelTop),
            Texts.Term(LocalizedLabel.NoTerm, Texts.Body, PageWidth - 96, lines: 2).Colored(Skin.Gold).Pinned(Align.Top, 0, -108).Grab(out LocalizedLabel line),
            Boxes.Column(12, items, more).Pinned(Align.Top, 0, itemsTop),
            clock.Pinned(Align.Bottom, 0, 186).Inactive(),
            buy.Pinned(Align.Bottom, 0, 30),
            info.Pinned(Align.TopRight, -InfoInset, -24),
            OfferViews.BestValueBadge(PictureInset + 16, -ModelTop + 16).Inactive().Keep(out var badge));
        IOffer offer = kind == PageKind.Gift ? page.Add(new FirstPurchaseGiftOffer { letsGoButton = button, buttonText = buttonText }) : PageOffer(kind, page, button, price, spinner, badge, timer);
        var basis = page.Add(new AdjustableOfferUIBasis
        {
            RawImage = withModel ? still : null,
            InfoButton = infoButton,
            headerImg = withModel ? null : header,
            headerText = title,
            additionalText = line,
            frame = frame,
            backGround = back,
            backGroundForItems = itemsBack,
            backGroundBottomPart = bottom,
            headerCap = cap,
        });
        var configurator = kind == PageKind.Subscription
            ? new ConfiguratorForMultiSubscriptionOffer { Offer = offer, multiOfferBasis = basis, itemsPanel = items.Rect }
            : new ConfiguratorForAdjustableOffer { Offer = offer, multiOfferBasis = basis, itemsPanel = items.Rect };
        configurator.additionalItemPanel = more.Rect;
        configurator.IfMoreAddToAnotherItemsPanelCount = 4;

        // A page without a model has no picture of what it gives, so its items say what they are.
        configurator.multiOfferItem = withModel ? Prefabs.MultiOfferItem : Prefabs.MultiOfferItemWithDescription;
        return page.Named(kind + " page").With(configurator);
    }

    // The page's cells show what the offer gives, so the view leaves items alone.
    private static BaseOffer PageOffer(PageKind kind, Node page, Button button, Label price, Node spinner, Node badge, BasicTimer2 timer)
    {
        var offer = kind == PageKind.Subscription ? new SubscriptionOffer() : new BaseOffer();
        (offer.purchaseButton, offer.priceText, offer.bestValueObj, offer.basicTimer, offer.notInitingItems) = (button, price, badge, timer, true);
        offer.buttonLoading = button.Node.Add(new ButtonLoading { loadingIcon = spinner, targetButton = button, objectsToSetActive = [price.Node] });
        return page.Add(offer);
    }

    private static Node Dot() => Buttons.Around(
            Boxes.Of(60, 60).Backed(Skin.Disc(Skin.Inset)).Grab(out Image image),
            out var button)
        .With(new BulletPoint { image = image, button = button, activeBulletPoint = Skin.Disc(Skin.Gold), inactiveBulletPoint = Skin.Disc(Skin.Inset) });

    /// <summary>
    /// A soldier's olive pack with a gold star pinned to it: the progress pack's own picture, on its button and over its
    /// popup, so that neither wears the missions' medal.
    /// </summary>
    private static Sprite Pack() => Skin.Once("Pack picture", () => Painter.Paint("pack", 160, 160, paint =>
    {
        var pack = Symbols.Figure("backpack", 74, 76, 130);
        var star = Symbols.Figure("star", 114, 112, 64);
        paint.Fill((pack | star).Grown(9).Moved(0, 4), Palette.Ink)
            .Fill(pack.Grown(9), Palette.Ink)
            .Fill(pack.Grown(0.6f), Palette.Olive.Lighter(0.4f), Palette.Olive)
            .Fill(star.Grown(8), Palette.Ink)
            .Fill(star.Grown(0.6f), Palette.Coin.Lighter(0.4f), Palette.Coin);
    }));

    private static Sprite Named(Sprite sprite, string name) => new(sprite.Texture, name) { Border = sprite.Border };

    /// <summary>A bright rim with a dark edge, open in the middle, that edges a page.</summary>
    private static Sprite Rim(Color color, string name) => Skin.Once(("Rim", color, name), () => Painter.Paint(name, 160, 160, paint =>
    {
        var edge = Figure.Box(0, 0, 160, 160, 52).Grown(-10);
        paint.Fill(edge.Rim(18), Palette.Ink).Fill(edge.Rim(9), color);
    }, new Edges(64, 64)));

    /// <summary>
    /// Sways the model on show gently to and fro. The picture is framed for one pose, so a model turned right round would
    /// outgrow it side-on; a small sway keeps the whole model in view.
    /// </summary>
    private sealed class Turntable : Component
    {
        private const float SwayDegrees = 15;
        private const float SwaysPerSecond = 0.15f;

        public required Node Turned { get; init; }

        protected override void OnUpdate() =>
            Turned.LocalRotation = Rotations.FromAngles(0, SwayDegrees * MathF.Sin(Time.RealNow * SwaysPerSecond * MathF.Tau), 0);
    }
}
