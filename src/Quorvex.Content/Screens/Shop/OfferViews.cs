namespace Quorvex.Content.Screens.Shop;

/// <summary>
/// The offer views: one template for each kind. Each has a slot for every item type it shows, an available and a locked body
/// (the locked body covers the purchase button and counts down), and a spinner that stands in for the price until it can be paid.
/// </summary>
public static class OfferViews
{
    public const float PackWidth = 300;
    public const float WideWidth = 960;
    public const float DailyWidth = 462;

    private const float PackHeight = 460;
    private const float WideHeight = 432;
    private const float ButtonHeight = 120;

    // A wide card's countdown stands in its top right corner. While it shows, the title has the top of the card to its left;
    // without it, the whole top. A long name then keeps nearly its full size on one line, and never runs under the countdown.
    private const float ClockWidth = 264;
    private const float ClockMargin = 24;
    private const float ClockGap = 12;

    // The title's room begins at the card's left edge, under the best-value badge that stands out over the top left corner:
    // it starts far enough down to pass under the badge.
    private const float TitleTop = -28;

    // A title pushes the items down, so a titled card grows by this much: the two lines that the words for no ads take in
    // some languages then end above the purchase button instead of under it.
    private const float TitledExtraHeight = 44;

    // A pack stacks its badges over its picture: the first-purchase badge in the top left corner, then the picture, its amount
    // and the purchase button. Nothing covers the picture or the amount. A gem pack's best-value badge sits in the top right
    // corner; a coin pack, the one that has it, stands it under its first-purchase badge, or in its place when that is
    // hidden, both of them on the card rather than over its top, and is taller by the room that takes, since the two badges
    // are too wide to share the top.
    private const float BadgeMargin = 16;
    private const float BadgeGap = 8;
    private static float CoinBadgeRoom => Tags.BadgeHeight + BadgeGap + 2 * BonusInset;
    private const float PictureTop = 150;
    private const float PictureSize = 100;
    private const float GlowSize = 220;
    private const float GlowTop = PictureTop + (PictureSize - GlowSize) / 2;
    private const float AmountTop = PictureTop + PictureSize + 4;

    // Each view has a slot only for the item types its offers hold: a slot without an item keeps its empty look.
    private static readonly ItemType[] BundleTypes = [ItemType.Weapon, ItemType.Currency_Soft, ItemType.Currency_Hard, ItemType.NoAds];
    private static readonly ItemType[] BattlePackTypes = [ItemType.Parts, ItemType.Currency_Soft, ItemType.Currency_Hard];
    private static readonly ItemType[] OrderTypes = [ItemType.Weapon, ItemType.Currency_Soft];

    private static readonly ItemType[] EventTypes =
        [ItemType.EventCurrencySoft, ItemType.EventCurrencyHard, ItemType.Currency_Soft, ItemType.Currency_Hard, ItemType.Ticket, ItemType.Parts, ItemType.Weapon];

    public static void Register()
    {
        Assets.AddTemplate(OfferViewTemplates.StoreOffer, () => Wide(new BaseOffer(), "Store offer", Skin.Purple, BundleTypes));
        Assets.AddTemplate(OfferViewTemplates.HardCurrencyOffer, () => CurrencyPack(CurrencyType.Hard, "", CurrencyIcons.Of(CurrencyType.Hard)));
        Assets.AddTemplate(OfferViewTemplates.SoftCurrencyOffer, SoftCurrency);
        Assets.AddTemplate(OfferViewTemplates.RewardedOffer, Rewarded);
        Assets.AddTemplate(OfferViewTemplates.DailyOffer, () => Daily(CurrencyType.Soft));
        Assets.AddTemplate(OfferViewTemplates.BattlePackOffer, () => BattlePack(""));
        Assets.AddTemplate(OfferViewTemplates.OrderOffer, Order);
        Assets.AddTemplate(OfferViewTemplates.EventOffer, Event);
        Assets.AddTemplate(OfferViewTemplates.ProgressOffer, Progress);
        Assets.AddTemplate(OfferViewTemplates.SubscriptionOffer, () => Subscription(""));
        Assets.AddTemplate(OfferViewTemplates.FirstPurchaseGiftOffer, FirstPurchaseGift);
    }

    /// <summary>A store offer across the list, named by its offer id, with a slot for each of the item types given.</summary>
    public static Node Store(string id, params ItemType[] types) => Named(Wide(new BaseOffer(), "Store offer", Skin.Purple, types), id);

    /// <summary>A store offer of the shop's list that always shows the same offer, under its name.</summary>
    public static Node Store(string id, string title, params ItemType[] types) => Named(Wide(new BaseOffer(), "Store offer", Skin.Purple, types, title: title), id);

    // A view placed in a screen's list names its offer, so that the screen finds the offer's record before it binds it.
    private static Node Named(Node view, string id)
    {
        view.Require<BaseOffer>().id = id;
        return view;
    }

    /// <summary>A store offer across the list: its items in a row, sale and last price, and its purchase button.</summary>
    private static Node Wide<T>(
        T offer, string name, Color color, IEnumerable<ItemType> types, Action<T, Node>? more = null, string? title = null, float width = WideWidth)
        where T : BaseOffer
    {
        var slots = types.Select(type => Slot(type, offer)).ToList();
        var heading = title is null ? null : Texts.Term(title, Texts.Title, width - 2 * ClockMargin).Pinned(Align.Top, 0, TitleTop);
        var card = Panels.Card(
            color,
            width,
            title is null ? WideHeight : WideHeight + TitledExtraHeight,
            Panels.Shine(Pictures.Rays(620, Skin.Gold.WithAlpha(0.22f)).Pinned(Align.Left, -120, 0)),
            heading,
            Boxes.Row(12, slots).Named("Items").Pinned(Align.Top, 0, title is null ? -60 : TitleTop - 84),
            Texts.Plain("", Texts.Body, 260).Colored(Skin.Gold).Pinned(Align.TopRight, -28, -84).Grab(out Label sale),
            OfferClock(out var countdown).Pinned(Align.TopRight, -ClockMargin, -20),
            Texts.Plain("", Texts.Body, 200).Colored(Skin.Muted).Pinned(Align.BottomLeft, 40, 60).Inactive().Grab(out Label lastPrice),
            Tags.Badge("ShopPopup/bonus", Skin.Red).Pinned(Align.TopLeft, 24, 24).Inactive().Keep(out offer.bestValueObj))
            .Named(name);
        (offer.saleText, offer.lastPriceText, offer.hidingUnusedItems) = (sale, lastPrice, true);
        Purchase(card, offer, 300, lockCounts: false);
        offer.basicTimer = countdown;
        if (heading is not null)
            countdown.Node.Add(new TitleBesideClock(heading.Rect, width));

        more?.Invoke(offer, card);
        card.Add(offer);
        return card;
    }

    /// <summary>A store offer in a popup of the given width, with a slot for each item type that the popup's offers hold.</summary>
    public static Node Store(float width, params ItemType[] types) => Wide(new BaseOffer(), "Store offer", Skin.Purple, types, width: width);

    /// <summary>A pack around one weapon, in a popup of the given width.</summary>
    public static Node BattlePack(float width, params ItemType[] types) =>
        Wide(new BattlePackOffer(), "Battle pack offer", Skin.Orange, types.Where(type => type != ItemType.Weapon), WeaponArt, width: width);

    /// <summary>The mech to keep, in a popup of the given width: the mech itself large, what it does, and its price.</summary>
    public static Node Mech(float width) => Feature(width, ItemType.Robot, Pictures.Showcase(MechPicture.Value, FeatureSize, out _), "Mech/title", "Mech/pitch");

    /// <summary>The end of ads, in a popup of the given width: a large crossed-out screen, its name, and its price.</summary>
    public static Node NoAds(float width)
    {
        var screen = Boxes.Of(FeatureSize, FeatureSize, Pictures.Rays(FeatureSize * 1.6f), Pictures.Symbol("tv", 200),
            Pictures.Symbol("cancel", 150, Skin.Red).Pinned(Align.BottomRight, -16, 16));
        return Feature(width, ItemType.NoAds, screen, "Offers/no_ads", null);
    }

    private const float FeatureSize = 260;

    // An offer of one thing that speaks for itself: its picture takes the left, with the item's slot, and its name and what it
    // does stand on the right.
    private static Node Feature(float width, ItemType type, Node picture, string title, string? pitch) =>
        Wide(new BaseOffer(), type + " offer", Skin.Purple, [], (offer, card) =>
        {
            var item = new BaseOfferItem { type = type };
            offer.itemPanels.Add(item);
            var textWidth = width - FeatureSize - 3 * ArtInset;
            var about = Boxes.Column(
                12,
                Texts.Term(title, Texts.Title, textWidth),
                pitch is null ? null : Texts.Term(pitch, Texts.Body, textWidth, lines: 2).Colored(Skin.Gold));
            card.Holding(picture.Named(type.ToString()).With(item).Pinned(Align.TopLeft, ArtInset, -ArtInset), about.Pinned(Align.Top, (ArtInset + FeatureSize) / 2, -60));
        }, width: width);

    private static readonly Lazy<Sprite> MechPicture = new(() => new Sprite(Portrait.Of(CompanionModels.Mech, 384), "Mech offer"));

    /// <summary>
    /// The card under a weapon popup's turning model, in a popup of the given width. The model already shows the weapon, so the
    /// card names it in words beside what comes with it, and draws it no second time.
    /// </summary>
    public static Node WeaponCard(float width) => Wide(new BaseOffer(), "Weapon offer", Skin.Blue, [], (offer, card) =>
    {
        var name = new BaseOfferItem { type = ItemType.Weapon };
        offer.itemPanels.Add(name);
        card.FindChild("Items")!.Holding(
            Texts.Plain("", Texts.Title, width - 2 * ArtInset - PackWidth).Named(nameof(ItemType.Weapon)).Grab(out Label label).With(name),
            Slot(ItemType.Currency_Soft, offer));
        name.descriptionText = label;
    }, width: width);

    /// <summary>Slots filled by position, whatever the offer holds, in a popup of the given width.</summary>
    public static Node Event(float width)
    {
        var offer = new EventOffer();
        var slots = Enumerable.Range(0, 4).Select(_ => EventSlot(offer)).ToList();
        var card = Panels.Card(Skin.Purple, width, WideHeight, Boxes.Row(16, slots).Named("Items").Pinned(Align.Top, 0, -40)).Named("Event offer");
        Purchase(card, offer, 300);
        return card.With(offer);
    }

    /// <summary>A progress pack in a row: what it gives at once on the left, its purchase or open button on the right.</summary>
    public static Node Progress(float width)
    {
        var offer = new ProgressOffer { openButton = null! };
        var slots = ((ItemType[])[ItemType.Currency_Hard, ItemType.Currency_Soft]).Select(type => Slot(type, offer)).ToList();
        var card = Panels.Card(
                Skin.Purple,
                width,
                WideHeight - 120,
                Panels.Shine(Pictures.Rays(520, Skin.Gold.WithAlpha(0.2f)).Pinned(Align.Left, -100, 0)),
                Boxes.Row(12, slots).Named("Items").Pinned(Align.Left, 30, 0),
                Buttons.Captioned(Skin.Blue, "ShopPopup/open", out var open, 300).Pinned(Align.Right, -30, 0).Inactive())
            .Named("Progress offer");
        offer.openButton = open;
        PurchaseAt(card, offer, 300, Align.Right, -30, 0);
        return card.With(offer);
    }

    /// <summary>Only the price on a button, for an offer whose popup shows what it gives in its own way.</summary>
    public static Node PriceOnly(float width, out Button button)
    {
        var offer = new BaseOffer { notInitingItems = true };
        var holder = Boxes.Of(width, ButtonHeight + 36).Named("Price");
        Purchase(holder, offer, width);
        button = offer.purchaseButton!;
        return holder.With(offer);
    }

    /// <summary>
    /// The purchase button with its price and spinner, and the locked body that covers it while the offer waits; that body
    /// counts down unless the view has a countdown of its own.
    /// </summary>
    private static void Purchase(Node card, BaseOffer offer, float width, bool lockCounts = true) =>
        PurchaseAt(card, offer, width, Align.Bottom, 0, 24, lockCounts);

    private static void PurchaseAt(Node card, BaseOffer offer, float width, Align align, float x, float y, bool lockCounts = true)
    {
        var spinner = Pictures.Symbol("spinner", 72).Inactive();
        var price = Texts.Plain("", Texts.Large, width - 40).Grab(out Label priceLabel);
        var buy = Buttons.Of(Skin.Green, width, ButtonHeight, out var button, price, spinner);
        buy.Named("Available");
        BasicTimer2? timer = null;
        var locked = lockCounts ? Locked(width + 24, out timer) : Plate(width + 24, null);
        card.Holding(buy.Pinned(align, x, y), locked.Pinned(align, x, y - 6));
        (offer.purchaseButton, offer.priceText, offer.activeBody, offer.unactiveBody, offer.basicTimer) = (button, priceLabel, buy, locked, timer);
        offer.buttonLoading = button.Node.Add(new ButtonLoading { loadingIcon = spinner, targetButton = button, objectsToSetActive = [price] });
    }

    /// <summary>Covers the purchase button with a padlock and the time until the offer can be taken again.</summary>
    private static Node Locked(float width, out BasicTimer2 timer)
    {
        var locked = Locked(width, out Label time);
        timer = time.Node.Parent!.Add(new BasicTimer2 { timerText = time });
        return locked;
    }

    /// <summary>The time an offer is still shown.</summary>
    private static Node OfferClock(out BasicTimer2 timer)
    {
        var clock = Tags.Clock(out var time, ClockWidth);
        timer = clock.Add(new BasicTimer2 { timerText = time });
        return clock;
    }

    /// <summary>Keeps a wide card's title to the left of its countdown while that shows, and across the card while it does not.</summary>
    private sealed class TitleBesideClock(UiRect title, float cardWidth) : Component
    {
        protected override void OnEnabled() => Place(ClockWidth + ClockGap);

        protected override void OnDisabled() => Place(0);

        private void Place(float clockRoom)
        {
            title.Width = cardWidth - 2 * ClockMargin - clockRoom;
            title.AnchoredPosition = title.AnchoredPosition with { X = -clockRoom / 2 };
        }
    }

    /// <summary>The locked body for a countdown of days, hours and minutes.</summary>
    private static Node Locked(float width, out BasicTimer timer)
    {
        var locked = Locked(width, out Label time);
        timer = time.Node.Parent!.Add(new BasicTimer { timerText = time, hideImage = true });
        return locked;
    }

    private static Node Locked(float width, out Label time) => Plate(width, Tags.Clock(out time, MathF.Min(width - 96, 264)).Pinned(Align.Right, -16, 0));

    private static Node Plate(float width, Node? clock)
    {
        return Boxes.Of(width, ButtonHeight + 12, Pictures.Symbol("padlock", 64, Skin.Muted).Pinned(clock is null ? Align.Center : Align.Left, clock is null ? 0 : 16, 0), clock)
            .Named("Locked")
            .Backed(Skin.Plate(Skin.Inset))
            .Blocking()
            .Pinned(Align.Bottom, 0, 18)
            .Inactive();
    }

    /// <summary>
    /// One item: its picture, and its text under it; a weapon's name needs more room than an amount, and the words for no ads
    /// may need two lines. Every currency's amount reads as a count ("x100"), as the coins' does, so that gems and tickets beside them do not look like prices.
    /// </summary>
    private static Node Slot(ItemType type, BaseOffer offer)
    {
        var item = new BaseOfferItem
        {
            type = type,
            useItemImage = type == ItemType.Weapon,
            needMultiplierSymbol = ItemData.IsCurrencyItemType(type),
        };
        offer.itemPanels.Add(item);
        return Boxes.Column(
                4,
                Pictures.Icon(Picture(type), 104).Grab(out Image image),
                Texts.Plain("", Texts.Body, type switch { ItemType.Weapon => 260, ItemType.NoAds => 170, _ => 150 }, type == ItemType.NoAds ? 2 : 1).Grab(out Label text))
            .Named(type.ToString())
            .With(item.With(image, text));
    }

    private static BaseOfferItem With(this BaseOfferItem item, Image image, Label text)
    {
        (item.itemImage, item.descriptionText) = (image, text);
        return item;
    }

    private static EventOfferItem With(this EventOfferItem item, Image image, Label text, Image main)
    {
        (item.itemImage, item.descriptionText, item.mainImage) = (image, text, main);
        return item;
    }

    private static Sprite Picture(ItemType type) => type switch
    {
        _ when ItemData.IsCurrencyItemType(type) => CurrencyIcons.Of(type),
        ItemType.NoAds => Symbols.Of("no-video", Skin.Loss),
        ItemType.Robot => Symbols.Of("battle-mech", Skin.Gold),
        ItemType.Weapon => Symbols.Of("swap-bag", Skin.Gold),
        _ => Symbols.Of("open-treasure-chest", Palette.Coin),
    };

    /// <summary>
    /// A store pack of hard currency or of tickets, named by its offer id and drawn with its picture. A pack of gems has the
    /// double or triple first-purchase badge.
    /// </summary>
    public static Node CurrencyPack(CurrencyType type, string id, Sprite picture)
    {
        var isHard = type == CurrencyType.Hard;
        var offer = new HardCurrencyOffer { bonus = null!, bonusText = null!, showBonusObject = isHard };
        var item = new BaseOfferItem { type = isHard ? ItemType.Currency_Hard : ItemType.Ticket };
        offer.itemPanels.Add(item);
        var card = Panels.Card(
                isHard ? Skin.Purple : Skin.Blue,
                PackWidth,
                PackHeight,
                Pictures.Glow(GlowSize, isHard ? Palette.Gem : Palette.Ticket).Pinned(Align.Top, 0, -GlowTop).Keep(out var glow),
                Pictures.Icon(picture, PictureSize).Named(PackPicture).Pinned(Align.Top, 0, -PictureTop).Keep(out var image),
                Texts.Plain("", Texts.Large, PackWidth - 36).Pinned(Align.Top, 0, -AmountTop).Grab(out Label amount),
                Bonus(out offer.bonus, out var caption).Pinned(Align.TopLeft, BonusInset, BonusInset),
                BestValueRibbon().Inactive().Keep(out offer.bestValueObj))
            .Named(isHard ? "Hard currency offer" : "Tickets offer");
        (offer.bonusText, item.descriptionText) = (caption, amount);
        Purchase(card, offer, PackWidth - 48);
        offer.id = id;
        // The two badges share the top, one in each corner; the first-purchase badge reaches lower.
        return card.With(offer, new FaceUnderBadge([glow, image, amount.Node], offer.bonus, FreedLift, 0));
    }

    private static Node BestValueRibbon() => BestValueBadge(BadgeMargin, BadgeMargin);

    private static Node BestValueBadge() => Tags.Badge("ShopPopup/bonus", Skin.Red);

    /// <summary>The "best value" badge in the top right corner of a card, the given distances in from its right and top edges.</summary>
    public static Node BestValueBadge(float right, float top) => BestValueBadge().Pinned(Align.TopRight, -right, -top);

    /// <summary>The first-purchase badge: a caption over the big word, on a background with an icon.</summary>
    private static Node Bonus(out FirstPurchaseBonus bonus, out LocalizedLabel caption)
    {
        var (doubleColor, tripleColor) = (Skin.Red, Skin.Orange);
        var badge = Boxes.Column(
                0,
                Texts.Term("ShopPopup/first_time", Texts.Small, 160, lines: BonusCaptionLines).Grab(out caption),
                Boxes.Row(6, Pictures.Icon(Symbols.Of("star", Skin.Gold), 36).Grab(out Image icon), Texts.Plain(FirstPurchaseBonus.Double, Texts.Body, 150).Grab(out Label word)))
            .Named("Bonus")
            .Padded(new Edges(14, BonusPadding))
            .Backed(Skin.Plate(doubleColor))
            .Inactive();
        bonus = new FirstPurchaseBonus
        {
            bonusObject = badge,
            bonusAmount = word,
            bonusBackgroundImage = badge.Get<Image>(),
            bonusIconImage = icon,
            doubleBonusBackground = Skin.Plate(doubleColor),
            tripleBonusBackground = Skin.Plate(tripleColor),
            doubleBonusIcon = Symbols.Of("star", Skin.Gold),
            tripleBonusIcon = Symbols.Of("heart", Skin.Gold),
        };
        return badge;
    }

    /// <summary>The name of a pack's picture, which a row of packs may change to show its size.</summary>
    public const string PackPicture = "Pack picture";

    /// <summary>
    /// The room that a pack's picture may grow into, upwards from its foot over its amount: a bigger heap is drawn bigger, so that
    /// its pieces stay readable, and its top still ends under the first-purchase badge.
    /// </summary>
    public static float MostPictureSize => PictureSize + PictureTop - BadgeFoot;

    // The first-purchase badge stands out over the card's top by its inset and is as tall as its padding, its caption at its
    // most lines and its word's line; its foot, measured from the card's top, has a gap under it.
    private const float BonusInset = 8;
    private const float BonusPadding = 6;
    private const int BonusCaptionLines = 2;
    private static float BonusHeight => 2 * BonusPadding + Texts.Height(Texts.Small, BonusCaptionLines) + Texts.Height(Texts.Body);
    private static float BadgeFoot => BonusHeight - BonusInset + 8;

    // Where the first-purchase badge of a gem pack ends, measured down from the card's top: the picture was placed under it.
    private static float BonusFoot => BonusHeight - BonusInset;

    // How far a pack's face rises once its first-purchase badge is gone: into the middle of the room that the badge took beyond
    // the best-value badge, whose place is always kept.
    private static float FreedLift => (BonusFoot - BadgeMargin - Tags.BadgeHeight) / 2;

    /// <summary>
    /// Keeps a pack's picture, its glow and its amount under its first-purchase badge while that shows, and gives them the
    /// badge's room once it is gone (the first purchase made, or never offered): the face rises, and a card made taller to stand
    /// a second badge under the first gives that height back, so that it keeps no empty band over or under its face and stands
    /// as a pack of gems does. It follows the badge as the offer view shows and hides it.
    /// </summary>
    private sealed class FaceUnderBadge(Node[] face, FirstPurchaseBonus bonus, float lift, float shrink) : Component
    {
        private float[]? placed;
        private float placedHeight;
        private bool? freed;

        protected override void OnCreated() => bonus.Toggled.AddListener(Follow);

        // A badge that was never shown, or that changed before this was created, is caught up with here.
        protected override void OnFirstFrame() => Follow(bonus.bonusObject.IsActive);

        protected override void OnDestroyed() => bonus.Toggled.RemoveListener(Follow);

        private void Follow(bool badgeShown)
        {
            if (freed == !badgeShown)
                return;

            // Taken when first needed, after the builder has sized the pack's picture.
            placed ??= [.. face.Select(part => part.Rect.AnchoredPosition.Y)];
            if (freed is null)
                placedHeight = this.Rect.Height;

            freed = !badgeShown;
            var (rise, height) = badgeShown ? (0, placedHeight) : (lift, placedHeight - shrink);
            for (var i = 0; i < face.Length; i++)
                face[i].Rect.AnchoredPosition = face[i].Rect.AnchoredPosition with { Y = placed[i] + rise };

            this.Rect.Size = this.Rect.Size with { Y = height };
        }
    }

    /// <summary>Shows a pack's picture at a size up to <see cref="MostPictureSize"/>, standing where the smallest one stands.</summary>
    public static Node ShowPicture(Node pack, Sprite picture, float size)
    {
        var image = pack.FindChild(PackPicture)!;
        image.Require<Image>().Sprite = picture;
        var foot = image.Rect.Height - image.Rect.AnchoredPosition.Y;
        size = Math.Clamp(size, PictureSize, MostPictureSize);
        image.Sized(size).Pinned(Align.Top, 0, -(foot - size));
        return pack;
    }

    /// <summary>A pack of coins for hard currency: the "+" amount, the badge, and a button that shakes when the gems are short.</summary>
    private static Node SoftCurrency()
    {
        var price = Tags.Plated(Texts.Plain("", Texts.Large).AtMost(PackWidth - 128).WithSprites(CurrencyIcons.Of(CurrencyType.Hard))
            .Grab(out Label priceLabel));
        var buy = Buttons.Of(Skin.Green, PackWidth - 48, ButtonHeight, out var button, price).Named("Available");
        var shake = Shake(buy);
        var offer = new SoftCurrencyOffer { cooldownIfBought = 0 };
        var drop = CoinBadgeRoom;
        var badges = Boxes.Column(BadgeGap, Bonus(out var bonus, out _), BestValueBadge().Inactive().Keep(out var bestValue))
            .Aligned(Align.TopLeft)
            .Pinned(Align.TopLeft, BonusInset, -BonusInset);
        var card = Panels.Card(
                Skin.Card,
                PackWidth,
                PackHeight + drop,
                Pictures.Glow(GlowSize, Palette.Coin).Pinned(Align.Top, 0, -GlowTop - drop).Keep(out var glow),
                Pictures.Icon(CurrencyIcons.Of(CurrencyType.Soft), PictureSize).Named(PackPicture).Pinned(Align.Top, 0, -PictureTop - drop).Keep(out var image),
                Texts.Plain("", Texts.Large, PackWidth - 36).Pinned(Align.Top, 0, -AmountTop - drop).Grab(out Label amount),
                badges,
                buy.Pinned(Align.Bottom, 0, 24),
                Locked(PackWidth - 24, out BasicTimer timer).Keep(out var locked))
            .Named("Soft currency offer");
        (offer.bonus, offer.activeBody, offer.unactiveBody, offer.countOfValueText, offer.basicTimer) = (bonus, buy, locked, amount, timer);
        // The badges stand one under the other, and the best-value badge rises into the first-purchase badge's place; the card
        // then loses the height it took for both, and its face stands as on a pack of gems.
        var face = new FaceUnderBadge([glow, image, amount.Node], bonus, drop + FreedLift, drop);
        return card.With(offer, shake, face, new SoftCurrencyPurchaseButtonView
        {
            button = button,
            offer = offer,
            priceText = priceLabel,

            // The card's amount is the button's: what a purchase now would give.
            amountText = amount,
            animator = shake,
            bestValueImg = bestValue,
            notEnoughCurrencyColor = Skin.Loss,
        });
    }

    private static Animator Shake(Node target) =>
        new Animator([target], new Clip("Still", 1), new Clip(SoftCurrencyPurchaseButtonView.NotEnoughTrigger, 0.4f,
            (pose, phase) => pose[0].Angles.Z = MathF.Sin(phase * MathF.Tau * 3) * 8 * (1 - phase)))
        { Unscaled = true }
        .OnTrigger(SoftCurrencyPurchaseButtonView.NotEnoughTrigger, fade: 0)
        .AtEnd(SoftCurrencyPurchaseButtonView.NotEnoughTrigger, "Still");

    /// <summary>Currency for a watched ad or for tickets, or free while the day's currency waits, with the takings left.</summary>
    private static Node Rewarded()
    {
        var spinner = Pictures.Symbol("spinner", 72).Inactive();
        var face = Boxes.Row(
            10,
            Pictures.Symbol("video", 64).Keep(out var adIcon),
            Pictures.Icon(CurrencyIcons.Of(CurrencyType.Ticket), 64).Inactive().Keep(out var ticketsIcon),
            Texts.Plain("", Texts.Large, 120).Inactive().Grab(out Label ticketsPrice),
            Texts.Term("ShopPopup/free", Texts.Large, 200).Inactive().Keep(out var free));
        var take = Buttons.Of(Skin.Yellow, 300, ButtonHeight, out var button, face, spinner).Named("Available");
        var offer = new BaseNoStoreOffer { cooldownIfBought = 0 };
        var card = Panels.Card(
                Skin.Card,
                WideWidth,
                228,
                Pictures.Glow(200, Palette.Gem).Pinned(Align.Left, 12, 0),
                Pictures.Icon(CurrencyIcons.Of(CurrencyType.Hard), 156).Pinned(Align.Left, 36, 0),
                Texts.Plain("", Texts.Large, 300).Pinned(Align.Left, 228, 0).Grab(out Label amount),
                take.Holding(Tags.Count(out var left)).Pinned(Align.Right, -36, 0),
                Locked(WideWidth / 2, out BasicTimer timer).Keep(out var locked).Pinned(Align.Right, -12, 0))
            .Named("Rewarded offer");
        (offer.activeBody, offer.unactiveBody, offer.countOfValueText, offer.basicTimer) = (take, locked, amount, timer);
        return card.With(offer, new RewardedPurchaseButtonView
        {
            button = button,
            offer = offer,
            adIcon = adIcon,
            ticketsIcon = ticketsIcon,
            priceText = ticketsPrice,
            amountText = amount,
            freeText = free,
            rewardedLeftText = left,
            buttonLoading = button.Node.Add(new ButtonLoading { loadingIcon = spinner, targetButton = button, objectsToSetActive = [face] }),
        });
    }

    private const int DailyPieces = 3;

    /// <summary>
    /// The day's free soft or hard currency: the amount, the claim button, and in its place the time until the next once it is
    /// claimed.
    /// </summary>
    public static Node Daily(CurrencyType type)
    {
        var claim = Buttons.Captioned(Skin.Green, "ShopPopup/free", out var button, 240, null, 108).Named("Available");
        var clock = Tags.Clock(out var time, 264);
        var waiting = Boxes.Of(264, 108, clock).Named("Locked").Backed(Skin.Plate(Skin.Inset)).Blocking().Inactive();
        var offer = new DailyOffer
        {
            id = ShopPurchases.DailyOfferId(type),
            cooldownIfBought = (int)TimeSpan.FromDays(1).TotalSeconds,
            activeBody = claim,
            unactiveBody = waiting,
        };
        // A small heap of the currency, rendered as the packs beside it are.
        var picture = CurrencyIcons.Pile(type, DailyPieces);
        var card = Panels.Card(
                Skin.Card,
                DailyWidth,
                228,
                Pictures.Glow(200, type == CurrencyType.Hard ? Palette.Gem : Palette.Coin).Pinned(Align.Left, 0, 0),
                Pictures.Icon(picture, 156).Pinned(Align.Left, 24, 0),
                Texts.Plain("", Texts.Large, 200).Pinned(Align.TopRight, -36, -30).Grab(out Label amount),
                claim.Pinned(Align.BottomRight, -24, 24),
                waiting.Pinned(Align.BottomRight, -12, 24))
            .Named(type + " daily offer");
        offer.countOfValueText = amount;
        offer.basicTimer = clock.Add(new BasicTimer { timerText = time, hideImage = true });
        return card.With(offer, new DailyPurchaseButtonView { button = button, offer = offer, type = type, amountText = amount });
    }

    /// <summary>A pack around one weapon: the weapon drawn in layers over its glow, popping up when the pack is shown.</summary>
    public static Node BattlePack(string id) => Named(Wide(new BattlePackOffer(), "Battle pack offer", Skin.Orange, BattlePackTypes, WeaponArt), id);

    // The weapon's art takes the left of a battle pack, its name under it, and the rest of what the pack gives moves to its right.
    private const float ArtWidth = 280;
    private const float ArtHeight = 190;
    private const float ArtInset = 24;

    private static void WeaponArt(BattlePackOffer offer, Node card)
    {
        var art = Boxes.Of(
                ArtWidth,
                ArtHeight,
                Pictures.Icon(Skin.Glow, ArtHeight + 40).Grab(out Image glow),
                Pictures.Icon(null, ArtHeight).Colored(Palette.Ink.WithAlpha(0.45f)).Pinned(Align.Center, 8, -8).Grab(out Image shadow),
                Pictures.Icon(null, ArtHeight).Grab(out Image weapon),
                Pictures.Icon(null, ArtHeight).Colored(Color.White.WithAlpha(0.25f)).Grab(out Image overlay),
                Pictures.Icon(null, 60).Pinned(Align.BottomRight, -4, 4).Grab(out Image icon))
            .Named("Weapon");
        var name = new BaseOfferItem { type = ItemType.Weapon };
        offer.itemPanels.Add(name);
        var column = Boxes.Column(4, art, Texts.Plain("", Texts.Body, ArtWidth).Grab(out Label nameText)).Named(nameof(ItemType.Weapon)).With(name);
        name.descriptionText = nameText;
        card.Holding(column.Pinned(Align.TopLeft, ArtInset, -ArtInset));

        // What else the pack gives sits in the middle of the room right of the art.
        card.FindChild("Items")?.Pinned(Align.Top, (ArtInset + ArtWidth) / 2, -60);
        (offer.WeaponImage, offer.WeaponShadowImage, offer.WeaponGlowImage, offer.WeaponOverlayImage, offer.WeaponIconImage) = (weapon, shadow, glow, overlay, icon);
        offer.PartsOfWeaponImage = [.. Enum.GetValues<WeaponType>().Select(WeaponArt)];
        offer.popUpAnimator = PopUp(art);
        card.Add(offer.popUpAnimator);
    }

    private static readonly Dictionary<WeaponType, WeaponSprites> WeaponArts = [];

    private static WeaponSprites WeaponArt(WeaponType type)
    {
        if (WeaponArts.TryGetValue(type, out var art))
            return art;

        var picture = new Sprite(Portrait.Of(() => WeaponModels.Of(type), 256, PortraitAngle.Weapon), type.ToString());
        return WeaponArts[type] = new WeaponSprites
        {
            WeaponId = type.ToString(),
            WeaponSprite = picture,
            WeaponShadowSprite = picture,
            WeaponGlowSprite = Skin.Glow,
            WeaponOverlaySprite = picture,
            WeaponIconSprite = Symbols.Of("star", Skin.Gold),
        };
    }

    /// <summary>Grows the weapon in once "show" is set; "weapon_type" picks nothing more here, every weapon pops the same way.</summary>
    private static Animator PopUp(Node art) =>
        new Animator([art], new Clip("Hidden", 1, (pose, _) => pose[0].Scale = new Vector3(0.6f)), new Clip("Show", 0.35f,
            (pose, phase) => pose[0].Scale = new Vector3(0.6f + 0.4f * MathF.Sin(phase * MathF.PI / 2))), Clip.Loop("Shown", 1, (pose, _) => pose[0].Scale = Vector3.One))
        { Unscaled = true }
        .When(animator => animator.GetBool(BattlePackOffer.ShowParameter), "Show", "Hidden", 0)
        .AtEnd("Show", "Shown", 0);

    /// <summary>An offer of one weapon, with its big icon.</summary>
    private static Node Order() => Wide(new OrderOffer { bigWeaponIcon = null! }, "Order offer", Skin.Blue, OrderTypes, BigIcon);

    // The big icon takes the left of the card, and what the order gives moves to its right.
    private static void BigIcon(OrderOffer offer, Node card)
    {
        card.Holding(Pictures.Icon(null, 220).Pinned(Align.Left, 40, 40).Grab(out Image icon));
        card.FindChild("Items")?.Pinned(Align.TopRight, -40, -60);
        offer.bigWeaponIcon = icon;
    }

    /// <summary>An event offer: slots filled by position, each drawn with the art of its item.</summary>
    private static Node Event() => Event(WideWidth);

    private static Node EventSlot(EventOffer offer)
    {
        var item = new EventOfferItem
        {
            mainImage = null!,
            itemVisuals = [.. EventTypes.Select(type => new EventOfferItemVisuals { ItemType = type, ItemMainSprite = Skin.Glow, ItemSprite = Picture(type) }),
                .. Enum.GetValues<WeaponType>().Select(type => new EventOfferItemVisuals { ItemType = ItemType.Weapon, WeaponId = type.ToString(), ItemMainSprite = WeaponArt(type).WeaponSprite })],
        };
        offer.itemPanels.Add(item);
        return Boxes.Of(
                200,
                250,
                Pictures.Icon(null, 180).Pinned(Align.Top, 0, -4).Grab(out Image main),
                Pictures.Icon(null, 110).Pinned(Align.Top, 0, -40).Grab(out Image picture),
                Texts.Plain("", Texts.Body, 190).Pinned(Align.Bottom, 0, 8).Grab(out Label text))
            .Named("Slot")
            .Backed(Skin.Plate(Skin.Inset))
            .With(item.With(picture, text, main));
    }

    /// <summary>A progress pack: once bought, an open button takes the purchase button's place.</summary>
    private static Node Progress() => Wide(new ProgressOffer { openButton = null! }, "Progress offer", Skin.Orange, [ItemType.Currency_Hard, ItemType.Currency_Soft, ItemType.Ticket], (offer, card) =>
    {
        card.Holding(Buttons.Captioned(Skin.Blue, "ShopPopup/open", out var open, 300).Pinned(Align.Bottom, 0, 24).Inactive());
        offer.openButton = open;
    });

    /// <summary>A subscription, with two crossed-out last prices.</summary>
    public static Node Subscription(string id, string? title = null) => Named(Wide(new SubscriptionOffer(), "Subscription offer", Skin.Blue, [ItemType.NoAds, ItemType.Currency_Hard, ItemType.Ticket], (offer, card) =>
    {
        card.Holding(Texts.Plain("", Texts.Body, 200).Colored(Skin.Muted).Pinned(Align.BottomRight, -40, 60).Inactive().Grab(out Label additional));
        offer.additionalLastPriceText = additional;
    }, title), id);

    /// <summary>The first-purchase gift and its button to the shop.</summary>
    private static Node FirstPurchaseGift()
    {
        var go = Buttons.Captioned(Skin.Green, "ShopPopup/open", out var button, 320);
        var card = Panels.Card(
                Skin.Purple,
                WideWidth,
                360,
                Pictures.Icon(ChestPictures.Golden, 220).Pinned(Align.Left, 38, 0),
                Texts.Term("ShopPopup/gift_title", Texts.Title, 560).Pinned(Align.TopRight, -40, -30),
                go.Pinned(Align.BottomRight, -40, 30))
            .Named("First purchase gift offer");
        return card.With(new FirstPurchaseGiftOffer { letsGoButton = button, buttonText = go.Find<LocalizedLabel>()! });
    }
}
