/*
 * Builds the node trees of a special event: the popup that starts its level, the shop with its
 * entry cards, and three side buttons. Each public method makes its controls first, catches them
 * in out parameters, and then hands them to a view component that changes them at run time.
 * Whatever depends on the event's state therefore starts switched off, empty or in a default look.
 * The shop receives Entry as a template, and each card in turn makes its own price cells with
 * PriceCell.
 */
namespace Quorvex.Content.Screens.Meta;

/// <summary>The special event: its popup with the way into its level and the difficulty, its shop, and its buttons.</summary>
public static class EventScreens
{
    private const float CardWidth = 456;
    private const float CardHeight = 600;
    /// <summary>
    /// Used both between the blocks of the shop's column and as the padding under the last row of
    /// cards, so the two gaps stay equal.
    /// </summary>
    private const float ListGap = 24;
    /// <summary>
    /// PriceTextWidth divides by this count, but Entry places cells[0] and cells[1] by index. A
    /// different count needs that row changed too, along with the single plus in PriceTextWidth.
    /// </summary>
    private const int PriceCells = 2;

    // An entry's prices share one row across the card: two cells, each an icon and a count as wide as it needs, with a plus
    // between them. A count may take no more than leaves both cells and the plus inside the row, and shrinks beyond that.
    private const float PriceRowWidth = CardWidth - 24;
    private const float PriceIcon = 56;
    private const float PlusWidth = 48;
    /// <summary>
    /// Worked through: the row is 456 - 24 = 432 wide. Less the plus (48) and the two gaps of 8
    /// around it, 368 remain, or 184 for each cell; less the icon (56) and the cell's own gap of 6,
    /// a count may take 122. The 8 and the 6 repeat the gaps written in Entry and PriceCell, so
    /// they have to change together.
    /// </summary>
    private const float PriceTextWidth = (PriceRowWidth - PlusWidth - 2 * 8) / PriceCells - PriceIcon - 6;

    private static readonly Color EventColour = Skin.Purple;

    public static Node Popup()
    {
        // The button is built in its free form: green, with the free entry caption and the video
        // symbol off. The view gets the yellow slab, the label and the symbol, so it can turn the
        // button into its other forms. WithSprites lets the caption's text show the hard
        // currency's icon.
        var start = Buttons.Of(Skin.Green, 540, 156, out var startButton, Boxes.Row(
            16,
            Pictures.Symbol("video", 80).Keep(out var adIcon).Inactive(),
            Texts.Term("Event/free_entry", Texts.Large, 420).WithSprites(CurrencyIcons.Of(CurrencyType.Hard)).Grab(out LocalizedLabel label)));
        var shop = Buttons.Captioned(Skin.Blue, "Event/shop", out var shopButton, 540, Symbols.Of("shopping-cart"))
            .Holding(Tags.Dot().Astride(Align.TopRight, -12, -12).Inactive().Keep(out var mark));
        var popup = Screens.Popup.Dialog(
            "Event/title",
            EventColour,
            Boxes.Row(18, Texts.Term("Event/ends_in", Texts.Small).Colored(Skin.Muted), GameWidgets.Countdown(out var timer, 300)),
            Banner(),
            Boxes.Row(24, Cells.Item(Skin.Card, CurrencyIcons.Of(CurrencyType.EventCurrencySoft), out _, 132),
                Cells.Item(Skin.Card, CurrencyIcons.Of(CurrencyType.EventCurrencyHard), out _, 132),
                Texts.Term("Event/drops", Texts.Small, 480, 3).Justified(Align.Left)),
            Difficulty(),
            start,
            shop);
        // The view gets the dialog's own close button, so closing goes through the same control
        // that the dialog draws.
        return popup.For(new SpecialEventPopupView
        {
            shopButton = shopButton,
            startLevelButton = startButton,
            basicTimer = timer,
            spriteForNonFreeStartLevelButton = Skin.Slab(Skin.Yellow),
            startButtonLocalize = label,
            closeButton = popup.CloseButton,
            adIcon = adIcon,
            notifObject = mark,
            playOpenSound = true,
            openSound = SoundType.EventPopupOpen,
            pauseGame = true,
        });
    }

    /// <summary>The event's picture: its enemies' ground under a flag, lit up.</summary>
    private static Node Banner() => Panels.Inset(
        Screens.Popup.Inner,
        300,
        Boxes.Layer("Light", Pictures.Rays(900, Skin.Purple.Lighter(0.3f).WithAlpha(0.5f))).Stretched(8).With(new ClipRect()),
        Pictures.Symbol("crowned-skull", 220, Skin.Loss).Pinned(Align.Center, -150, 0),
        Pictures.Icon(CurrencyIcons.Of(CurrencyType.EventCurrencyHard), 200).Pinned(Align.Center, 150, 0));

    /// <summary>
    /// Lays the level's name between two stepper buttons. The steppers' images go to the view
    /// together with a blue and a grey slab, so the view shows which direction is open by swapping
    /// sprites. The "new" badge hangs on the right-hand stepper and starts switched off.
    /// </summary>
    private static Node Difficulty()
    {
        var (less, lessImage) = Stepper("left", out var decrease);
        var (more, moreImage) = Stepper("right", out var increase);
        var panel = Panels.Card(
            Skin.Inset,
            Screens.Popup.Inner,
            144,
            less.Pinned(Align.Left, 18, 0),
            Texts.Term("Event/easy_difficult", Texts.Large, 480).Grab(out LocalizedLabel level),
            more.Pinned(Align.Right, -18, 0).Holding(Tags.Badge("Event/new", Skin.Red).Astride(Align.Top, 0, 6).Inactive().Keep(out var isNew)));
        return panel.Named("Difficulty").With(new EventDifficultyPanelView
        {
            increaseButton = increase,
            decreaseButton = decrease,
            difficultyLocalize = level,
            decreaseIcon = lessImage,
            increaseIcon = moreImage,
            unlockedButtonSprite = Skin.Slab(Skin.Blue),
            lockedButtonSprite = Skin.Slab(Skin.Grey),
            newDifficultyUnlockedIcon = isNew,
        });
    }

    /// <summary>
    /// Returns the button's image beside its node because the difficulty view swaps that image's
    /// sprite. The button's own greying is turned off so that it does not compete with the swap.
    /// </summary>
    private static (Node Node, Image Image) Stepper(string symbol, out Button button)
    {
        var node = Buttons.Square(symbol, out button, Skin.Blue, 108);
        button.GreysWhenUnavailable = false;
        return (node, button.Image!);
    }

    public static Node Shop()
    {
        // The list ends with the same gap it starts with, so the last entry scrolls fully into view.
        var grid = Boxes.Grid(2, new Vector2(CardWidth, CardHeight), 24).Padded(new Edges(0, 0, 0, ListGap)).Named("Entries");
        // Each counter carries its own amount view, bound to one currency type, so the two
        // balances update independently of the shop view.
        var balances = Boxes.Row(
            84,
            Tags.Counter(CurrencyIcons.Of(CurrencyType.EventCurrencySoft), out var soft, out _, 270).With(Balance(CurrencyType.EventCurrencySoft, soft)),
            Tags.Counter(CurrencyIcons.Of(CurrencyType.EventCurrencyHard), out var hard, out _, 270).With(Balance(CurrencyType.EventCurrencyHard, hard)));
        // The scroll area is exactly two cards and the gap between them wide: 2 * 456 + 24 = 936.
        // At 1500 high it shows two full rows, 2 * 600 + 24 = 1224, and the top of a third, which
        // hints that the list goes on.
        var column = Boxes.Column(
            ListGap,
            Boxes.Row(18, Texts.Term("Event/ends_in", Texts.Small).Colored(Skin.Muted), GameWidgets.Countdown(out var timer, 300)),
            balances,
            Boxes.Scroll(CardWidth * 2 + 24, 1500, grid, out _));
        var popup = Screens.Popup.Page("Event/shop", column.Pinned(Align.Top, 0, -12));
        // The shop view gets the empty grid and a template of Entry, not finished cards. Each card
        // comes from its own run of Entry, so its clips and price cells refer to that card alone.
        return popup.For(new EventShopView
        {
            basicTimer = timer,
            backButton = popup.CloseButton,
            shopItemsContainer = grid,
            shopItemPrefab = new Template(Entry),
            pauseGame = true,
        });
    }

    private static CurrencyAmountTextView Balance(CurrencyType type, Label amount) => new() { currencyText = amount, type = type };

    /// <summary>One entry: the picture of what it gives, the redeems left, the prices and the button.</summary>
    private static Node Entry()
    {
        // ToList matters here: without it the query would make new cells each time it was read,
        // and the ones placed in the row would not be the ones handed to the view in
        // currencyItems.
        var cells = Enumerable.Range(0, PriceCells).Select(_ => PriceCell()).ToList();
        // Two pictures lie on top of each other, a large one of 240 and a smaller one of 180 in
        // front. The smaller one and the amount start switched off, since not every entry has
        // something to put in them.
        var picture = Boxes.Of(CardWidth - 48, 264).Backed(Skin.Hollow(Skin.Inset)).Holding(
            Boxes.Layer("Light", Pictures.Rays(520, Skin.Gold.WithAlpha(0.3f))).With(new ClipRect()),
            Pictures.Icon(null, 240).Pinned(Align.Center).Grab(out Image background),
            Pictures.Icon(null, 180).Pinned(Align.Center, 0, 12).Grab(out Image item).Inactive(),
            Texts.Plain("", Texts.Large, 240).Colored(Skin.Gold).Pinned(Align.Bottom, 0, 8).Grab(out Label amount).Inactive());
        var redeem = Buttons.Captioned(Skin.Green, "Event/redeem", out var button, CardWidth - 72, null, 120);
        // The price row has a fixed size, so the redeem button below keeps its place while cells
        // and plus are switched on and off.
        var card = Panels.Card(
            Skin.Card,
            CardWidth,
            CardHeight,
            Boxes.Column(
                12,
                picture,
                Texts.Term("Event/left", Texts.Small, CardWidth - 48).Colored(Skin.Muted).Grab(out LocalizedLabel left),
                Boxes.Row(8, cells[0].Node, Texts.Plain("+", Texts.Large, PlusWidth).Keep(out var plus), cells[1].Node).Fixed(PriceRowWidth, 64),
                redeem).Pinned(Align.Top, 0, -24));

        // An entry that can be redeemed now breathes its button; the shop stops game time, so the animator keeps real time.
        var idle = Clip.Driving("Idle", 0.1f, _ => redeem.Scaled(1));
        // Squaring the sine makes the swelling start and end at rest, so the loop repeats without
        // a jerk: the scale is 1 at phase 0, 1.03 at 0.25, 1.06 at 0.5 and 1 again at 1. Idle
        // writes a scale of 1, which clears whatever size an interrupted Show left behind.
        var show = Clip.Driving("Show", 1.2f, phase => redeem.Scaled(1 + 0.06f * MathF.Pow(MathF.Sin(phase * MathF.PI), 2)), loops: true);
        var animator = card.Add(new Animator(idle, show) { Unscaled = true }.Toggle(EventShopItem.ShowParameter, idle.Name, show.Name));
        // The visuals table maps an entry's kind to its pictures. The currencies and the
        // experience pair a shared glow with an icon; the two weapons bring their portrait and
        // null in place of the icon. A new kind of entry needs a row here.
        return card.Named("Event shop entry").With(new EventShopItem
        {
            itemImage = item,
            itemBackground = background,
            attemptsLeftText = left,
            buttonText = redeem.Find<LocalizedLabel>()!,
            itemAmountText = amount,
            plusObject = plus,
            redeemAttemptButton = button,
            activeButtonSprite = Skin.Slab(Skin.Green),
            disabledButtonSprite = Skin.Slab(Skin.Grey),
            animator = animator,
            currencyItems = cells,
            visuals =
            [
                new(EventShopItemVisualsType.Soft, Skin.Glow, CurrencyIcons.Of(CurrencyType.Soft)),
                new(EventShopItemVisualsType.Hard, Skin.Glow, CurrencyIcons.Of(CurrencyType.Hard)),
                new(EventShopItemVisualsType.Xp, Skin.Glow, CurrencyIcons.Of(ItemType.Xp)),
                new(EventShopItemVisualsType.WeaponPink, WeaponPicture(WeaponType.SnowballGun), null),
                new(EventShopItemVisualsType.WeaponYellow, WeaponPicture(WeaponType.AssaultGold), null),
            ],
        });
    }

    /// <summary>
    /// The cell starts switched off with no sprite and no text, so an entry with a single price can
    /// leave the second cell hidden.
    /// </summary>
    private static EventShopCurrencyItem PriceCell()
    {
        var cell = Boxes.Row(6, Pictures.Icon(null, PriceIcon).Grab(out Image icon), Texts.Plain("", Texts.Small).AtMost(PriceTextWidth).Grab(out Label price))
            .Named("Price")
            .Inactive();
        // The sprite list is built from the enum, so a currency added to CurrencyType is included
        // by itself and then needs an icon in CurrencyIcons. Meta is the one type left out.
        return cell.Add(new EventShopCurrencyItem
        {
            priceText = price,
            currencyImage = icon,
            imageSprites = [.. Enum.GetValues<CurrencyType>().Where(type => type != CurrencyType.Meta).Select(type => new CurrencyItemImageSprite(type, CurrencyIcons.Of(type)))],
        });
    }

    /// <summary>
    /// Skin.Once keeps the sprite under a key of text and weapon type, so the cards share one
    /// portrait of each weapon and do not render it again for every entry. The text part keeps the
    /// key apart from others that also use a weapon type.
    /// </summary>
    private static Sprite WeaponPicture(WeaponType type) =>
        Skin.Once(("Event weapon", type), () => new Sprite(Portrait.Of(() => WeaponModels.Of(type), 256, PortraitAngle.Weapon), $"Event {type}"));

    /// <summary>The play screen's button into the event, over its countdown.</summary>
    public static Node LevelButton()
    {
        var node = Buttons.Side(Symbols.Of("crowned-skull", Skin.Loss), null, out var button, EventColour).Named("Event button");
        // The clock hangs on the button's face, and the timer component sits on the clock's own
        // node, so the button view only needs the reference.
        var clock = Texts.Plain("", Texts.Small, 184).Pinned(Align.Bottom, 0, 0).Grab(out Label time);
        button.Face!.Holding(clock);
        return node.With(new EventLevelButtonView { button = button, basicTimer = clock.Add(new BasicTimer2 { timerText = time, disableClockAnimation = true }) });
    }

    public static Node OfferButton()
    {
        var node = Buttons.Side(CurrencyIcons.Of(CurrencyType.EventCurrencyHard), null, out var button, Skin.Orange).Named("Event offers button");
        var clock = Texts.Plain("", Texts.Small, 184).Pinned(Align.Bottom, 0, 0).Grab(out Label time);
        // The card's image is looked up before the glow is added to the face; afterwards the
        // search could meet the glow's image instead.
        var card = button.Face!.Find<Image>()!;
        var back = Boxes.Layer("Alternative", Pictures.Rays(220, Skin.Gold.WithAlpha(0.5f))).Grab(out Image glow);
        // Only the image is disabled while its node stays active, so the view shows the glow by
        // enabling the image it holds.
        glow.Enabled = false;
        button.Face!.Holding(back, clock);
        // Holding has put the glow among the last children, where it would cover the face's
        // content, so it is moved to the front of the list to lie behind.
        back.SiblingIndex = 0;
        return node.With(new EventOfferButtonView
        {
            button = button,
            buttonImage = card,
            backgroundImage = glow,
            alternativeSprite = Skin.Slab(Skin.Purple),
            basicTimer = clock.Add(new BasicTimer2 { timerText = time, disableClockAnimation = true }),
        });
    }

    public static Node ShopButton()
    {
        // This button carries a caption where the other two have a countdown, so its view gets no
        // timer, just the notification dot.
        var node = Buttons.Side(Symbols.Of("shopping-cart", Skin.Gold), "Event/shop", out var button, EventColour).Named("Event shop button");
        var dot = Tags.Dot().Astride(Align.TopRight, -12, -12).Inactive();
        button.Face!.Holding(dot);
        return node.With(new EventShopButtonView { button = button, notifObject = dot });
    }
}
