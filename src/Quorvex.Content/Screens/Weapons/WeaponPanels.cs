/*
 * Builds the panels of the weapon page's grid and the copy that flies from the grid into a slot.
 * Both start from Face, which draws the card and returns its changeable pieces in a FaceParts
 * record. Panel adds the button, makes the whole card selectable and attaches the drag handler,
 * while Flight leaves all that out and wires the same pieces to a WeaponSettingUIAnimation.
 * Anything added in Face therefore appears on both, and a new piece has to be wired in both
 * places.
 */
namespace Quorvex.Content.Screens.Weapons;

/// <summary>
/// A weapon's panel in the weapon page's grid, and the flying copy that carries one into a slot: the icon on its rarity's
/// colours, the level and power over it, and the one button that equips it, or buys it while it is locked.
/// </summary>
public static class WeaponPanels
{
    public const float Width = 320;
    public const float Height = 392;

    /// <summary>
    /// The tile starts 22 below the top and ends at 254. The button, 108 high and 18 above the
    /// bottom, begins at 392 - 126 = 266, so 12 remain between them.
    /// </summary>
    private const float IconSize = 232;
    private const float ButtonWidth = 280;
    private const float ButtonHeight = 108;

    public static void Register() => Assets.AddTemplate(Prefabs.WeaponPanelInMenu.ToDescription(), Panel);

    private static Node Panel()
    {
        var face = Face(out var parts);
        var equipFace = Boxes.Layer("Equip face",
            Texts.Term(WeaponPanelInMenu.EquipTerm, Texts.Body, ButtonWidth - 36).Grab(out LocalizedLabel equip));
        // The padlock and the unlock level belong to this face but are placed 170 and 60 above the
        // button's top edge, over the icon. They thus disappear with the face once the weapon can
        // be equipped.
        var buyFace = Boxes.Layer("Buy face",
                Boxes.Column(0,
                    Texts.Term("Towers/unlock", Texts.Small, ButtonWidth - 36).Grab(out Label unlock),
                    Tags.Plated(Texts.Plain("", Texts.Body).AtMost(ButtonWidth - 76).WithSprites(CurrencyIcons.Of(CurrencyType.Hard))
                        .Grab(out Label cost))),
                Pictures.Symbol("padlock", 96).Astride(Align.Top, 0, 170),
                Texts.Term("Untranslated/unlock_at_level", Texts.Small, Width - 36, 2).Colored(Skin.Gold).Astride(Align.Top, 0, 60)
                    .Grab(out LocalizedLabel openLevel))
            .Inactive();
        // Both faces share one button, so a click arrives through the same object whether it means
        // equip or buy; the view has to tell them apart by the weapon's state.
        var action = Buttons.Of(Skin.Blue, ButtonWidth, ButtonHeight, out var buyOrEquip, equipFace, buyFace).Pinned(Align.Bottom, 0, 18);
        // Added after the rest of the face, so the button is drawn above the selection frame.
        face.Holding(action);
        // The whole card becomes the select button, with the action button lying inside it. It
        // gets no face and does not grey, so the card's look is left to the view.
        var root = Buttons.Around(face, out var select).Named("Weapon panel");
        (select.Face, select.GreysWhenUnavailable) = (null, false);
        var panel = root.Add(new WeaponPanelInMenu
        {
            weapon = parts.Icon,
            smallselectedShadow = parts.Shadow,
            backGround = parts.Background,
            powerImage = parts.PowerIcon,
            levelText = parts.Level,
            openLevelText = openLevel,
            equipText = equip,
            costOfHardUnlock = cost,
            unlockText = unlock,
            notEnoughCurrency = Skin.Loss,
            powerText = parts.Power,
            canBeUpgraded = parts.Upgradable,
            newWeaponMark = parts.Fresh,
            unlockedPart = equipFace,
            lockedPart = buyFace,
            buttonForBuyOrEquip = buyOrEquip,
            buttonForSelect = select,
            selectedShadow = parts.Frame,
            lockedPanel = Skin.Slab(Skin.Grey.Darker(0.35f)),
            selectedPanelForCommonItem = Skin.Slab(Skin.Blue),
            lockedPower = Symbols.Of("fist", Skin.Grey),
            unlockepPower = Symbols.Of("fist", Skin.Gold),
            lockedMaterial = Palette.Ink.WithAlpha(0.8f),
            spritesSet = RarityLooks(),
        });
        // The handler serves grid panels and slots alike; a panel sets weaponPanelInMenu, while a
        // slot sets slotInEquipment and its holder.
        root.Add(new SlotMoverAndUIActionsHandler { weaponPanelInMenu = panel });
        return root;
    }

    /// <summary>The flying copy: the panel's face without its button, above everything of the page.</summary>
    public static WeaponSettingUIAnimation Flight(out Node node)
    {
        // A second face is built for the flight, so the panel in the grid stays where it is while
        // the copy moves.
        node = Face(out var parts).Named("Flying panel").Floating();
        return node.Add(new WeaponSettingUIAnimation
        {
            weapon = parts.Icon,
            smallselectedShadow = parts.Shadow,
            backGround = parts.Background,
            selectedPanelForCommonItem = Skin.Slab(Skin.Blue),
            levelText = parts.Level,
            powerText = parts.Power,
            canBeUpgraded = parts.Upgradable,
            newWeaponMark = parts.Fresh,
            selectedShadow = parts.Frame,
            spritesSet = RarityLooks(),
        });
    }

    /// <summary>Slabs a shade darker than the rarity, with a lit tile for the icon.</summary>
    public static List<RaritySpritesSet> RarityLooks() => WeaponCards.RarityLooks();

    /// <summary>
    /// Names the pieces of a face so that its two users do not depend on the order of its children.
    /// </summary>
    private sealed record FaceParts(
        Image Background, Image Icon, Image Shadow, Image Frame, Image PowerIcon, Label Power, LocalizedLabel Level, Node Upgradable, Node Fresh);

    private static Node Face(out FaceParts parts)
    {
        var frame = Boxes.Layer("Selected").Stretched(-8).Backed(Skin.Selection, Skin.Gold).Inactive();
        // The shadow is 232 + 40 = 272 square from the card's top edge, so it shows around the
        // tile by 20 at the sides, 22 above and 18 below.
        var shadow = Boxes.Of(IconSize + 40, IconSize + 40).Pinned(Align.Top, 0, 0).Backed(null).Inactive();
        // Its offset of -232 + 6 = -226 puts the badge over the lower part of the icon tile, which
        // ends at 254.
        var power = Tags.Badge(Boxes.Row(6,
                Pictures.Symbol("fist", 40, Skin.Gold).Grab(out Image powerIcon),
                Texts.Plain("", Texts.Small, 120).Grab(out Label powerText)), Skin.Inset)
            .Named(WeaponPanelInMenu.PowerBadgeName)
            .Astride(Align.Top, 0, -IconSize + 6);
        var level = Tags.Badge(Texts.Term("MergePage/level", Texts.Small).AtMost(150).Grab(out LocalizedLabel levelText), Skin.Blue)
            .Astride(Align.TopLeft, 74, -18);
        var upgradable = Pictures.Symbol("upgrade", 60, Skin.Gain).Astride(Align.TopRight, -30, -30).Pulsing().Inactive();
        // Shares the corner with the upgrade arrow. Both start hidden, and this one is listed
        // later, so it covers the arrow where they overlap.
        var fresh = Tags.Badge("Common/new", Skin.Red).Astride(Align.TopRight, -62, -18).Inactive();
        // The order is the drawing order: the shadow lies under the icon tile, the badges over it
        // and the selection frame over them all.
        var face = Boxes.Of(Width, Height).Named("Face").Backed(Skin.Slab(Skin.Card)).Grab(out Image background).Holding(
            shadow,
            Boxes.Of(IconSize, IconSize, Pictures.Icon(null, IconSize - 24).Grab(out Image icon)).Pinned(Align.Top, 0, -22).Backed(Cells.Background(Skin.Inset)),
            power,
            level,
            upgradable,
            fresh,
            frame);
        // Shadow and frame were kept as nodes to be placed above, so the images that Backed gave
        // them are fetched here.
        parts = new FaceParts(background, icon, shadow.Require<Image>(), frame.Require<Image>(), powerIcon, powerText, levelText, upgradable, fresh);
        return face;
    }
}
