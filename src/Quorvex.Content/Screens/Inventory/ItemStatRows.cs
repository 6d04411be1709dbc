namespace Quorvex.Content.Screens.Inventory;

/// <summary>The rows of an item's card: stats in two narrow columns for weapons or one wide column for the rest, and traits.</summary>
public static class ItemStatRows
{
    public const float NarrowWidth = (Popup.Inner - 2 * Spacing) / NarrowColumns;
    public const int NarrowColumns = 3;
    public const float NarrowHeight = 108;
    public const float Spacing = 12;

    // A weapon's stat names itself across the whole cell, so that a long name keeps its size; the value and its gain share
    // the line under it beside the badge, and a long pair shrinks rather than running out of it.
    // The gain keeps room for a percentage such as "+0.2%" at its full size; a long value gives up a little of its size first.
    private const float NarrowInset = 12;
    private const float NarrowBadge = 48;
    private const float NarrowValueLeft = NarrowInset + NarrowBadge + 6;
    private const float NarrowValueWidth = NarrowWidth - NarrowValueLeft - 8;
    private const float NarrowGainWidth = 92;
    private const float NarrowNumberWidth = NarrowValueWidth - NarrowGainWidth - 4;

    private const float WideHeight = 88;
    private const float TraitHeight = 92;
    private const float TraitBadge = 76;

    public static void Register()
    {
        Assets.AddTemplate(PooledUIItemType.InventoryStatsItem.ToDescription(), Narrow);
        Assets.AddTemplate(PooledUIItemType.InventoryStatsItemWide.ToDescription(), Wide);
        Assets.AddTemplate(PooledUIItemType.InventoryTraitItem.ToDescription(), Trait);
    }

    /// <summary>What each kind of item lists.</summary>
    public static List<InventoryStatsPerType> StatsPerType()
    {
        List<InventoryStatsItemType> equipment = [InventoryStatsItemType.Health, InventoryStatsItemType.HealthRecovery, InventoryStatsItemType.PlayerSpeed];
        return
        [
            new(InventoryItemType.Weapon,
            [
                InventoryStatsItemType.Damage, InventoryStatsItemType.ShootingSpeed, InventoryStatsItemType.Range, InventoryStatsItemType.Reload,
                InventoryStatsItemType.Ammo, InventoryStatsItemType.CritChance, InventoryStatsItemType.CritDamage,
            ]),
            new(InventoryItemType.Drone, [InventoryStatsItemType.Damage, InventoryStatsItemType.ShootingSpeed]),
            new(InventoryItemType.BodyEquipment, equipment),
            new(InventoryItemType.HeadEquipment, equipment),
            new(InventoryItemType.Accessory, equipment),
        ];
    }

    /// <summary>A weapon's stat, three to a line: the name over the stat's badge, the value and its gain.</summary>
    private static Node Narrow()
    {
        var value = Boxes.Row(4,
            Sign(out var x),
            Number(out var current).AtMost(NarrowNumberWidth),
            Gain(out var gain, Texts.Small).AtMost(NarrowGainWidth));
        var row = Boxes.Of(NarrowWidth, NarrowHeight,
                Name(NarrowWidth - 2 * NarrowInset).Pinned(Align.TopLeft, NarrowInset, -4).Grab(out LocalizedLabel name),
                Pictures.Icon(null, NarrowBadge).Pinned(Align.BottomLeft, NarrowInset, 6).Grab(out Image icon),
                value.Pinned(Align.BottomLeft, NarrowValueLeft, 4))
            .Named("Stat")
            .Backed(Skin.Hollow(Skin.Inset));
        return Finish(row, name, current, gain, x, icon);
    }

    /// <summary>A stat of equipment or a drone on one line: badge, name, value and gain.</summary>
    private static Node Wide()
    {
        var row = Boxes.Row(12,
                Pictures.Icon(null, 68).Grab(out Image icon),
                Name(Popup.Inner - 380).Flexible().Grab(out LocalizedLabel name),
                Sign(out var x),
                Number(out var current),
                Gain(out var gain))
            .Fixed(Popup.Inner, WideHeight)
            .Padded(new Edges(18, 0, 24, 0))
            .Named("Stat")
            .Backed(Skin.Hollow(Skin.Inset));
        return Finish(row, name, current, gain, x, icon);
    }

    /// <summary>A trait: its badge and the description with its numbers picked out.</summary>
    public static Node Trait() => Boxes.Of(Popup.Inner, TraitHeight,
            Pictures.Icon(null, TraitBadge).Pinned(Align.Left, 10, 0).Grab(out Image badge),
            Texts.Term(LocalizedLabel.NoTerm, 32, Popup.Inner - TraitBadge - 48, lines: 2)
                .Justified(Align.Left).Pinned(Align.Left, TraitBadge + 28, 0).Grab(out LocalizedLabel description))
        .Named("Trait")
        .Backed(Skin.Hollow(Skin.Inset))
        .With(new InventoryTraitItem { traitImage = badge, descriptionText = description });

    private static Node Finish(Node row, LocalizedLabel name, Label current, Label gain, Label x, Image icon) => row
        .With(new StatisticsUpgradeAnimation { statisticsCurrent = [current], statisticsNext = [] })
        .With(new InventoryStatsItem
        {
            statTypeText = name,
            upgradeValueText = gain,
            xText = x,
            statIcon = icon,
            upgradeAnimation = row.Get<StatisticsUpgradeAnimation>()!,
        });

    private static Node Name(float? width) => Texts.Term(LocalizedLabel.NoTerm, Texts.Small, width).Colored(Skin.Muted).Justified(Align.Left);

    private static Node Sign(out Label x) => Texts.Plain("x", Texts.Large).Grab(out x).Inactive();

    private static Node Number(out Label value) => Texts.Plain("0", Texts.Large).Grab(out value);

    private static Node Gain(out Label gain, float size = Texts.Body) => Texts.Plain("", size).Colored(Skin.Gain).Grab(out gain);
}
