/*
 * Lays out the item popup once, with every part that any state of it needs, and hands those parts
 * to InventoryItemInfoPopupView. Build makes the pieces from top to bottom, joins them in a dialog
 * and then binds the view, while MergeArea, NewTrait and UpgradeArrow supply the parts seen only
 * at times. Pieces that belong to one state, such as the top-level line, the merge button and the
 * merge preview, start inactive, so a new state needs both a node here and a field on the view.
 */
namespace Quorvex.Content.Screens.Inventory;

/// <summary>
/// The card of one item: picture and rarity, kind and firing, level and power, stats with their gains, the upgrade price, and
/// the equip, upgrade and upgrade-to-top buttons, or at the rarity's top the way to the merge screen.
/// </summary>
public static class ItemInfoPopup
{
    /// <summary>
    /// The width shared by the full-width rows, from which captions take off the room for their
    /// symbols. In the new trait's row the text starts at 104 and is 130 narrower than the row, so
    /// it ends 26 short of the right edge.
    /// </summary>
    private const float StatWidth = Popup.Inner;

    public static Node Build()
    {
        // Two holders for stats, a grid of narrow cells and a column for wide rows, stand one
        // above the other with no gap and reach the view as statsHolder and statsHolderWide.
        var narrow = Boxes.Grid(ItemStatRows.NarrowColumns, new Vector2(ItemStatRows.NarrowWidth, ItemStatRows.NarrowHeight), ItemStatRows.Spacing).Named("Weapon stats");
        var wide = Boxes.Column(ItemStatRows.Spacing).Named("Stats");
        // Lives in the same column that the view gets as traitsHolder, and is its first child at
        // the start, so trait rows must be placed before it if it is to close the list.
        var newTrait = NewTrait();
        var traits = Boxes.Column(ItemStatRows.Spacing, newTrait).Named("Traits");
        var traitsTitle = Panels.Heading("Inventory/traits", StatWidth);
        // Backing with null still gives the box an Image, which the view needs as itemCardImage;
        // the icon, 40 smaller than the box, leaves a rim of that card in sight.
        var picture = Boxes.Of(300, 300).Backed(null).Grab(out Image card).Holding(Pictures.Icon(null, 260).Grab(out Image icon));
        // Rarity, kind and firing start with an empty term. The firing line is caught twice, as a
        // label for its words and as a node, so that the line can be handled as a whole.
        var heading = Boxes.Column(6,
            Texts.Term("", Texts.Large, 480).Grab(out LocalizedLabel rarity),
            Texts.Term("", Texts.Body, 480).Colored(Skin.Muted).Grab(out LocalizedLabel type),
            Texts.Term("", Texts.Body, 480).Colored(Skin.Muted).Grab(out LocalizedLabel shooting).Keep(out var shootingLine),
            Texts.Term("Inventory/level_of", Texts.Body, 480).Grab(out LocalizedLabel level),
            Boxes.Row(8, Pictures.Symbol("fist", 54, Skin.Gold), Texts.Term("Inventory/item_power", Texts.Body).AtMost(400).Grab(out LocalizedLabel power)));
        var prices = Boxes.Row(30,
            Boxes.Row(8, Pictures.Icon(null, 60).Grab(out Image coinsIcon), Texts.Plain("", Texts.Body).Grab(out Label coins)),
            Boxes.Row(8, Pictures.Icon(null, 60).Grab(out Image partsIcon), Texts.Plain("", Texts.Body).Grab(out Label parts)));
        // Sits in the same inset panel as the prices and starts hidden; the view gets the two
        // separately, as maxLevelHolder and resourcesHolder.
        var atCap = Texts.Term("Inventory/max_level", Texts.Body, StatWidth).Colored(Skin.Gold).Grab(out LocalizedLabel maxLevel).Inactive();
        var notEnough = Texts.Term("Inventory/not_enough", Texts.Small, StatWidth).Grab(out LocalizedLabel shortOf).Inactive();
        // The three buttons make a row of 300 + 12 + 320 + 12 + 192 = 836, so widening one takes
        // room from the others. Each has a UiGroup of its own.
        var upgrade = Buttons.Confirm("Inventory/upgrade", out var upgradeButton, 320).With(new UiGroup())
            .Holding(UpgradeArrow(out var arrowAnimator).Floating().Astride(Align.TopRight, -20, -10));
        // Wide enough for the Russian word at the size of its neighbours' captions; the row keeps its width by closer spacing.
        var upgradeToTop = Buttons.Confirm("Inventory/upgrade_max", out var maxUpgradeButton, 192).With(new UiGroup());
        var merge = Buttons.Confirm("Inventory/merge", out var mergeButton, 480).Inactive();
        // Equipping and unequipping share this one button, so it holds both captions and the view
        // receives each as a separate label.
        var equip = Buttons.Of(Skin.Blue, 300, Buttons.Height, out var equipButton,
                Texts.Term("Inventory/equip", Texts.Large, 264).Grab(out Label equipText),
                Texts.Term("Inventory/unequip", Texts.Large, 264).Grab(out Label unequipText))
            .With(new UiGroup());
        // Floats, pinned 120 below the dialog's foot, so that it takes no row among the content.
        var notice = Panels.Toast("Inventory/only_weapon", out _).Floating().Pinned(Align.Bottom, 0, -120);

        // The order here is the order down the card. The title's term is only a start, for the
        // view takes the title label as nameText.
        var popup = Popup.Dialog(
            "Inventory/item",
            Boxes.Row(24, picture, heading),
            Boxes.Column(0, narrow, wide).Named("Stats area"),
            traitsTitle,
            traits,
            Panels.Inset(StatWidth, 120, prices.Keep(out var resources), atCap).Keep(out var upgradePanel),
            merge,
            notEnough,
            Boxes.Row(12, equip, upgrade, upgradeToTop).Keep(out var buttons),
            MergeArea().Keep(out var mergeArea),
            notice);
        // The view is looked up at the press and not here, because it is bound to the popup only
        // by the call to For below.
        popup.CloseButton.Clicked += () => popup.Root.Require<InventoryItemInfoPopupView>().Hide();
        // Currency pictures are made for each CurrencyType but Meta, so a value added to that enum
        // is also asked of CurrencyIcons. The green button images are listed beside the grey
        // sprites meant for them.
        return popup.For(new InventoryItemInfoPopupView
        {
            levelText = level,
            powerText = power,
            nameText = popup.Title,
            typeText = type,
            shootingTypeText = shooting,
            shootingTypeTransform = shootingLine,
            notEnoughText = shortOf,
            maxUpgradeText = maxLevel,
            rarityText = rarity,
            currencyText = coins,
            resourcesText = parts,
            equipText = equipText,
            unequipText = unequipText,
            equipButton = equipButton,
            upgradeButton = upgradeButton,
            maxUpgradeButton = maxUpgradeButton,
            mergeButton = mergeButton,
            closeButton = popup.CloseButton,
            itemImage = icon,
            itemCardImage = card,
            partsImage = partsIcon,
            currencyImage = coinsIcon,
            currencyVisuals = [.. Enum.GetValues<CurrencyType>().Where(type => type != CurrencyType.Meta)
                .Select(type => new CurrencyVisuals(type, CurrencyIcons.Of(type)))],
            greenButtonImages = [upgradeButton.Image!],
            greenButtonLeftImages = [maxUpgradeButton.Image!],
            greyButtonSprite = Skin.Slab(Skin.Grey),
            greyButtonLeftSprite = Skin.Slab(Skin.Grey),
            upgradeArrowAnimator = arrowAnimator,
            disabledTextColor = Skin.Muted,
            mergeButtonsParent = mergeArea,
            newTraitParent = newTrait,
            resourcesHolder = resources,
            itemsButtonsParent = buttons,
            upgradePanel = upgradePanel,
            maxLevelHolder = atCap,
            onlyWeaponNotice = popup.Root.Add(new NotificationAnim { content = notice }),
            itemRarityVisuals = InventoryLooks.RarityFrames(),
            rarityColors = InventoryLooks.RarityColors(),
            statsHolder = narrow.Rect,
            statsHolderWide = wide.Rect,
            traitsHolder = traits.Rect,
            traitsText = traitsTitle,
            inventoryStatsPerTypes = ItemStatRows.StatsPerType(),
            playOpenSound = true,
        });
    }

    /// <summary>In the preview of a merge, where the buttons would be: how the item is made.</summary>
    private static Node MergeArea() => Panels.Inset(StatWidth, 150,
            Boxes.Row(24,
                Pictures.Symbol("upgrade", 84, Skin.Gold),
                Texts.Term("Inventory/merge_hint", Texts.Body, StatWidth - 160, lines: 2)))
        .Named("Merge area")
        .Inactive();

    /// <summary>Closes the preview's list of traits: the one the merge will add, not yet drawn.</summary>
    private static Node NewTrait() => Boxes.Of(StatWidth, 92,
            Pictures.Symbol("rolling-dices", 64, Skin.Gold).Pinned(Align.Left, 16, 0),
            Texts.Term("Inventory/random_trait", Texts.Body, StatWidth - 130).Colored(Skin.Gold).Justified(Align.Left).Pinned(Align.Left, 104, 0))
        .Named("New trait")
        .Backed(Skin.Hollow(Skin.Inset))
        .Inactive();

    /// <summary>A green arrow that bobs over the upgrade button while the next level can be paid for.</summary>
    private static Node UpgradeArrow(out Animator animator)
    {
        var arrow = Pictures.Symbol("upgrade", 64, Skin.Gain);
        // The height is 10 times the sine of a full turn: 0 at phase 0, 10 up at 0.25, 10 down at
        // 0.75 and 0 again at 1, so the loop joins without a jump.
        animator = new Animator(Clip.Driving("Bob", 0.8f, phase => arrow.Rect.AnchoredPosition = new Vector2(0, 10 * float.SinPi(2 * phase)), loops: true))
        {
            Unscaled = true,
        };
        // The clip sets the inner arrow's position outright, so this outer node carries the place
        // at the button's corner; driving the outer node instead would overwrite that place.
        return new Node("Upgrade arrow").Sized(64).Holding(arrow).With(animator);
    }
}
