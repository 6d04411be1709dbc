/*
 * Puts together a dialog for a newly available weapon and hands its pieces to a
 * NewWeaponPopupView. Build makes the stat rows, the model showcase and the two buttons first,
 * because the dialog takes them as content and the view needs the references they give out.
 * Entrance then adds the animator, which needs both the finished window and the maximum mark. Only
 * the layout and the motion are settled here; names, values and prices are left blank for the
 * view.
 */
namespace Quorvex.Content.Screens.Weapons;

/// <summary>The announcement of a weapon that has just become available: its turning model, name, stats, and equip and upgrade.</summary>
public static class NewWeaponPopup
{
    private const float Inner = Popup.Inner;
    private const float ButtonHeight = 144;
    private const float UpgradeWidth = 372;
    /// <summary>
    /// The two buttons and the gap of 24 between them fill the dialog's inner width exactly, so a
    /// wider upgrade button narrows this one.
    /// </summary>
    private const float EquipWidth = Inner - UpgradeWidth - 24;
    private const float PopSeconds = 0.25f;
    private const float StampSeconds = 0.45f;

    private static readonly (WeaponStatType Type, string Symbol, string Term)[] Stats =
    [
        (WeaponStatType.Damage, "bullets", "Inventory/Damage"),
        (WeaponStatType.ShootingRate, "speedometer", "Inventory/FireRate"),
        (WeaponStatType.Distance, "crosshair", "Inventory/Distance"),
    ];

    public static Node Build()
    {
        // Kept as a list because the rows are read twice, for their nodes and for their infos;
        // both readings must see the same labels.
        var rows = Stats.Select(stat => StatRow(stat.Type, stat.Symbol, stat.Term)).ToList();
        var showcase = WeaponShowcase.Build(Inner, 420, out var shower).Holding(
            Tags.Badge("Common/new", Skin.Red).Pinned(Align.TopLeft, 18, -18));
        // One button with two bodies: caption and price, or the maximum mark, which starts hidden.
        // The view gets both nodes, so the button itself stays in place when they are exchanged.
        var upgrade = Buttons.Of(Skin.Blue, UpgradeWidth, ButtonHeight, out var upgradeButton,
            Boxes.Column(0,
                Texts.Term("Common/upgrade", Texts.Small, UpgradeWidth - 48).Grab(out Label upgradeCaption),
                Tags.Plated(Texts.Plain("", Texts.Large).AtMost(UpgradeWidth - 88).WithSprites(CurrencyIcons.Of(CurrencyType.Soft))
                    .Grab(out Label price)))
                .Keep(out var priced),
            Texts.Term("MainUi/max", Texts.Title, UpgradeWidth - 48).Colored(Skin.Gold).Keep(out var max).Inactive());
        var equip = Buttons.Of(Skin.Green, EquipWidth, ButtonHeight, out var equipButton,
            Boxes.Row(16, Pictures.Symbol("pistol-gun", 72), Texts.Term("Inventory/equip", Texts.Large).AtMost(EquipWidth - 140)));
        var popup = Popup.Dialog(
            "NewWeapon/title",
            Skin.Orange,
            showcase,
            Texts.Term(LocalizedLabel.NoTerm, Texts.Title, Inner).Colored(Skin.Gold).Grab(out LocalizedLabel name),
            Texts.Paragraph(LocalizedLabel.NoTerm, Inner, Texts.Body).Colored(Skin.Muted).Grab(out LocalizedLabel description),
            Boxes.Column(12, rows.Select(row => row.Node)),
            Boxes.Row(24, upgrade, equip));
        // The view is given the upgrade button's own image and a grey slab to put on it. The
        // exclamation mark only quiets the null check: a button without an image would pass null
        // on.
        return popup.For(new NewWeaponPopupView
        {
            animator = Entrance(popup.Window, max),
            statTextInfos = rows.ConvertAll(row => row.Info),
            weaponNameLocalize = name,
            weaponDescriptionLocalize = description,
            upgradeButtonImage = upgradeButton.Image!,
            priceText = price,
            upgradeText = upgradeCaption,
            WeaponUIModelShower = shower,
            equipButton = equipButton,
            upgradeButton = upgradeButton,
            defaultUpgradeBody = priced,
            maxUpgradeBody = max,
            closeButton = popup.CloseButton,
            softCurrencySpriteAsset = CurrencyIcons.Inline(CurrencyType.Soft),
            hardCurrencySpriteAsset = CurrencyIcons.Inline(CurrencyType.Hard),
            greenArrow = new SpriteSet(Symbols.Of("up", Skin.Gain)),
            redArrow = new SpriteSet(Symbols.Of("down", Skin.Loss)),
            grayMat = Skin.Slab(Skin.Grey),
            pauseGame = true,
            playOpenSound = true,
            openSound = SoundType.LevelAchievement,
        });
    }

    private static (Node Node, StatTextInfo Info) StatRow(WeaponStatType type, string symbol, string term)
    {
        var row = Panels.StatRow(Symbols.Of(symbol), term, Inner,
            Texts.Term("NewWeapon/stat", Texts.Large, 360).Justified(Align.Right).Grab(out LocalizedLabel values));
        // One label serves twice, as the localized value and as the text that receives the arrow,
        // so both are written into the same line.
        return (row, new StatTextInfo { StatVals = values, TextForSettingArrow = values.Label, Type = type });
    }

    /// <summary>The window pops in; at the weapon's last level the maximum mark is then stamped onto the upgrade button.</summary>
    private static Animator Entrance(Node window, Node max)
    {
        // Lerp does not clamp and OutBack runs past 1 before it settles, which gives the bounce.
        // An eased value of 1.1 makes the window 0.8 + 0.2 * 1.1 = 1.02 and the mark 1.8 - 0.8 *
        // 1.1 = 0.92; both end at 1.
        var animator = new Animator(
            new Clip("Waiting", 1),
            Clip.Driving("Pop", PopSeconds, phase => window.Scaled(float.Lerp(0.8f, 1, Ease.OutBack.Evaluate(phase)))),
            Clip.Loop("Shown", 1, (_, _) => { }),
            Clip.Driving(NewWeaponPopupView.MaximumTrigger, StampSeconds, phase => max.Scaled(float.Lerp(1.8f, 1, Ease.OutBack.Evaluate(phase)))))
        {
            // The popup asks for the game to be paused, and on scaled time its entrance would
            // stand still with it.
            Unscaled = true,
        };
        // The window waits for the appear parameter, pops and comes to rest in Shown. The stamp
        // starts from Shown only, so it cannot cut the pop short, and it returns there, so it can
        // be played again.
        return window.Add(animator
            .Toggle(BaseScenePopupView.AppearTriggerHash, "Waiting", "Pop", fade: 0)
            .AtEnd("Pop", "Shown", fade: 0)
            .OnTrigger(NewWeaponPopupView.MaximumTrigger, from: "Shown", fade: 0)
            .AtEnd(NewWeaponPopupView.MaximumTrigger, "Shown", fade: 0));
    }
}
