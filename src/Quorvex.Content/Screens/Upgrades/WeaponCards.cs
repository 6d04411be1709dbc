/*
 * Builds the weapon card of the upgrade popup and the colour sets that tell rarities apart.
 * Register hands Build to the asset templates. Build lays an unlocked and a locked half over one
 * shared icon tile, collects their buttons, labels and images through out parameters, and passes
 * them to a single WeaponInfoPanel placed on the card. Small helpers make the stat rows and the
 * wide buttons. RarityLooks is shared with WeaponPanels, so a change of colour here shows on the
 * weapon page too.
 */
namespace Quorvex.Content.Screens.Upgrades;

/// <summary>
/// A weapon's card in the upgrade popup: the icon on its rarity's colours at the left, the name, level and three stats in
/// the middle, and at the right the one button its state calls for, or the padlock and the price of a locked weapon.
/// </summary>
public static class WeaponCards
{
    public const float Width = 1008;
    public const float Height = 288;

    private const float IconSize = 240;
    private const float ButtonWidth = 288;
    /// <summary>
    /// What is left for the middle column: 1008 - 240 - 288 - 96 = 384. The column starts at 240 +
    /// 48 = 288 and so ends at 672, which is also where the select area ends, 18 short of the
    /// buttons at 690.
    /// </summary>
    private const float StatsWidth = Width - IconSize - ButtonWidth - 96;

    /// <summary>
    /// The row nodes, the stat panels and the animation's two label lists are all taken from rows
    /// made of this list, so they stay in step when its entries are reordered.
    /// </summary>
    private static readonly (WeaponStatType Type, string Symbol)[] Stats =
    [
        (WeaponStatType.Damage, "bullets"),
        (WeaponStatType.ShootingRate, "speedometer"),
        (WeaponStatType.Distance, "crosshair"),
    ];

    public static void Register() => Assets.AddTemplate(Prefabs.WeaponPanel.ToDescription(), Build);

    /// <summary>
    /// Makes one set for each enum value, including those RarityColor does not name. Gold, for
    /// example, gets a slab of darkened orange and an icon tile of full orange.
    /// </summary>
    public static List<RaritySpritesSet> RarityLooks() =>
    [
        .. Enum.GetValues<RarityOfShopItem>().Select(rarity => new RaritySpritesSet(
            rarity,
            Skin.Slab(RarityColor(rarity).Darker(0.35f)),
            Cells.Background(RarityColor(rarity)),
            Color.White)),
    ];

    /// <summary>
    /// The last arm makes any rarity not named above blue, so a value added to the enum later would
    /// not throw here.
    /// </summary>
    private static Color RarityColor(RarityOfShopItem rarity) => rarity switch
    {
        RarityOfShopItem.Gold => Skin.Orange,
        RarityOfShopItem.Premium => Skin.Purple,
        _ => Skin.Blue,
    };

    private static Node Build()
    {
        // The list is built once and read several times below. Left as a lazy query, each reading
        // would build new rows, and the panel would hold labels that are not on the card.
        var rows = Stats.Select(stat => StatRow(stat.Type, stat.Symbol)).ToList();
        // These four lie on one another in the same 288 by 150 place. Which of them shows is not
        // decided here, so the panel receives each one separately.
        var upgrades = Boxes.Layer("Upgrades",
                Buttons.Buy("Common/upgrade", CurrencyIcons.Of(CurrencyType.Soft), out var coins, out var coinsPrice, ButtonWidth),
                AdButton(out var ads, out var adIcon, out var ticketsPrice),
                HardButton(out var hard, out var hardCaption, out var hardPrice),
                Tags.Badge("MainUi/max", Skin.Gold).Keep(out var max))
            .Sized(ButtonWidth, 150).Pinned(Align.Right, -30, 0);
        // Covers the card from its left edge to 1008 - 336 = 672 and stops short of the action
        // buttons, so that a tap on those does not land on the select area.
        var select = Buttons.Anywhere(out var selectButton).Stretched(new Edges(0, 0, ButtonWidth + 48, 0));
        var unlocked = Boxes.Layer("Unlocked",
            select,
            upgrades,
            Pictures.Icon(null, IconSize - 24).Pinned(Align.Left, 42, 0).Grab(out Image icon));
        // Starts hidden, so a fresh card shows its unlocked half. The icon of 216 at 42 and the
        // padlock of 96 at 102 share the tile's middle: 42 + 108 = 102 + 48 = 150 = 30 + 120.
        var locked = Boxes.Layer("Locked",
                Pictures.Icon(null, IconSize - 24).Pinned(Align.Left, 42, 0).Colored(Palette.Ink.WithAlpha(0.75f)).Grab(out Image lockedIcon),
                Pictures.Symbol("padlock", 96).Pinned(Align.Left, 102, 0),
                Boxes.Column(6,
                        Texts.Term(LocalizedLabel.NoTerm, Texts.Small, ButtonWidth, 2).Grab(out LocalizedLabel unlockText),
                        HardBuyButton(out var buy, out var buyCaption, out var buyPrice))
                    .Pinned(Align.Right, -30, 0))
            .Inactive();
        var frame = Cells.Selection().Stretched(-6);
        var fresh = Tags.Badge("Common/new", Skin.Red).Astride(Align.TopLeft, 90, -12).Inactive();
        var middle = Boxes.Column(4,
                Boxes.Row(18,
                    Texts.Term(LocalizedLabel.NoTerm, Texts.Large, StatsWidth - 120).Colored(Skin.Gold).Grab(out LocalizedLabel name),
                    Texts.Term("MergePage/level", Texts.Small, 120).Grab(out LocalizedLabel level)),
                Boxes.Column(0, rows.Select(row => row.Node)))
            .Pinned(Align.Left, IconSize + 48, 0);
        // The icon tile has to stay third in this list, because it is picked by index 2 below and
        // moved to the back. A node inserted before it would shift the index and send the wrong
        // one there.
        var card = Boxes.Of(Width, Height).Named("Weapon card").Backed(Skin.Slab(Skin.Card)).Grab(out Image background).Holding(
            unlocked,
            locked,
            Boxes.Of(IconSize, IconSize).Pinned(Align.Left, 30, 0).Backed(Cells.Background(Skin.Blue)).Grab(out Image iconBackground),
            middle,
            frame,
            fresh);

        // The icon's tile is drawn under both halves.
        card.Children[2].SiblingIndex = 0;
        // The current value is found as the first label of its row, index 0, so StatRow must keep
        // the value ahead of the change.
        return card.With(new WeaponInfoPanel
        {
            selectButton = selectButton,
            upgradeAdsButton = ads,
            upgradeCoinsButton = coins,
            upgradeHardButton = hard,
            unlockWithHardButton = buy,
            spritesSet = RarityLooks(),
            lockedPanel = locked,
            unlockedPanel = unlocked,
            selectedObjectFrame = frame,
            newTextObject = fresh,
            panelBackground = background,
            weaponBackground = iconBackground,
            weaponIcon = icon,
            lockedWeaponIcon = lockedIcon,
            selectedWeaponPanel = Skin.Slab(Skin.Blue),
            statPanels = rows,
            StatisticsUpgradeAnimation = card.Add(new StatisticsUpgradeAnimation
            {
                statisticsCurrent = [.. rows.Select(row => row.Node.FindAll<Label>(includeInactive: true)[0])],
                statisticsNext = [.. rows.Select(row => row.addedValueText)],
            }),
            upgradeCostText = coinsPrice,
            unlockLevelText = unlockText,
            upgradeAdIcon = adIcon,
            maxLevelObject = max,
            unlockWithHardText = buyCaption,
            unlockWithHardPriceText = buyPrice,
            upgradeWithHardText = hardCaption,
            ticketsPriceText = ticketsPrice,
            upgradeWithHardPriceText = hardPrice,
            notEnoughHardTextColor = Skin.Loss,
            lvlText = level,
            buttonLoading = GameWidgets.Loading(ads),
            nameText = name,
        });
    }

    private static WeaponStatPanel StatRow(WeaponStatType type, string symbol)
    {
        // Placed, not stacked, so that a row without a change keeps its value where the others have theirs.
        var row = Boxes.Of(StatsWidth, 60,
            Pictures.Icon(Symbols.Of(symbol), 52).Pinned(Align.Left),
            Texts.Plain("", Texts.Body, 130).Justified(Align.Left).Pinned(Align.Left, 64, 0),
            Texts.Plain("", Texts.Small, StatsWidth - 206).Justified(Align.Left).Pinned(Align.Left, 206, 0).Grab(out Label added));
        // The weapon page's own helper adds the arrows and colours, so a change looks the same in
        // both screens.
        return WeaponPageScreen.StatPanel(row, type, added);
    }

    /// <summary>
    /// The video symbol is handed out as a node of its own, so it can be switched off while the
    /// ticket label beside it stays.
    /// </summary>
    private static Node AdButton(out Button button, out Node adIcon, out Label tickets) => Buttons.Of(Skin.Yellow, ButtonWidth, 144, out button,
        Boxes.Column(-8,
            Texts.Term("Common/upgrade", Texts.Small, ButtonWidth - 48),
            Boxes.Row(8,
                Pictures.Symbol("video", 60).Keep(out adIcon),
                Texts.Plain("", Texts.Large, ButtonWidth - 60).WithSprites(CurrencyIcons.Of(ItemType.Ticket)).Grab(out tickets))));

    /// <summary>
    /// The price may grow to 288 - 88 = 200, which leaves its plate room inside the button.
    /// </summary>
    private static Node HardButton(out Button button, out Label caption, out Label price) => Buttons.Of(Skin.Purple, ButtonWidth, 144, out button,
        Boxes.Column(0,
            Texts.Term("Common/upgrade", Texts.Small, ButtonWidth - 48).Grab(out caption),
            Tags.Plated(Texts.Plain("", Texts.Large).AtMost(ButtonWidth - 88).WithSprites(CurrencyIcons.Of(CurrencyType.Hard))
                .Grab(out price))));

    private static Node HardBuyButton(out Button button, out Label caption, out Label price) => Buttons.Of(Skin.Purple, ButtonWidth, 132, out button,
        Boxes.Column(0,
            Texts.Term("Towers/unlock", Texts.Small, ButtonWidth - 48).Grab(out caption),
            Tags.Plated(Texts.Plain("", Texts.Large).AtMost(ButtonWidth - 88).WithSprites(CurrencyIcons.Of(CurrencyType.Hard))
                .Grab(out price))));
}
