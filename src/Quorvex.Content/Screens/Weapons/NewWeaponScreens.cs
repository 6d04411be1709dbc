/*
 * Registers a popup for a newly available weapon and builds it with a still picture in place of a
 * turning model. Register ties the builder to its scene view type; the builder lays out the dialog
 * and gives its labels, buttons and bodies to a NewWeaponPopupView. The view also receives a
 * function that turns a weapon's id into a portrait, since no weapon is known while the dialog is
 * being built.
 */
namespace Quorvex.Content.Screens.Weapons;

/// <summary>The popup that presents a weapon that has just become available.</summary>
public sealed class NewWeaponScreens : IContentPack
{
    /// <summary>
    /// Term and symbol are both strings, so swapping them would still compile. The order here is
    /// term first, unlike the list in NewWeaponPopup, and "bullets" stands for the shooting rate
    /// here but for damage there.
    /// </summary>
    private static readonly (WeaponStatType Type, string Term, string Symbol)[] Stats =
    [
        (WeaponStatType.Damage, "Inventory/Damage", "gunshot"),
        (WeaponStatType.ShootingRate, "Inventory/FireRate", "bullets"),
        (WeaponStatType.Distance, "Inventory/Distance", "arrow-scope"),
    ];

    /// <summary>
    /// The bare name means the method below, not the static class of the same name in this
    /// namespace, because a class's own members are found first.
    /// </summary>
    public void Register() => Popup.Register(SceneViewType.NewWeaponPopup, NewWeaponPopup);

    public static Node NewWeaponPopup()
    {
        var rows = Stats.Select(stat => StatRow(stat.Term, stat.Symbol, stat.Type)).ToList();
        var soft = new SpriteSet([CurrencyIcons.Of(CurrencyType.Soft)]);
        var hard = new SpriteSet([CurrencyIcons.Of(CurrencyType.Hard)]);
        // The bodies are 372 wide in a button of 420, which leaves 24 on either side. The maximum
        // text starts hidden.
        var upgrade = Buttons.Of(Skin.Green, 420, 144, out var upgradeButton,
            Boxes.Column(-8,
                Texts.Term("Common/upgrade", Texts.Small, 372).Grab(out Label upgradeText),
                Texts.Plain("", Texts.Large, 372).Grab(out Label price)).Keep(out var defaultBody),
            Texts.Term("NewWeapon/maximum", Texts.Large, 372).Inactive().Keep(out var maxBody));
        var popup = Popup.Dialog(
            "NewWeapon/title",
            Skin.Orange,
            Pictures.Showcase(null, 300, out var picture),
            Texts.Term("", Texts.Title, Popup.Inner).Colored(Skin.Gold).Grab(out LocalizedLabel name),
            Texts.Term("", Texts.Body, Popup.Inner, lines: 2).Colored(Skin.Muted).Grab(out LocalizedLabel description),
            Boxes.Column(12, rows.Select(row => row.Row)),
            Boxes.Row(24, upgrade, Buttons.Confirm("Inventory/equip", out var equip, 372)));
        // The picture starts empty and is meant to be filled through pictureOf. An id that names
        // no WeaponType, or a null one, yields null instead of an exception.
        return popup.For(new NewWeaponPopupView
        {
            playOpenSound = true,
            openSound = SoundType.WinPopupShow,
            statTextInfos = [.. rows.Select(row => row.Info)],
            weaponNameLocalize = name,
            weaponDescriptionLocalize = description,
            weaponImage = picture,
            priceText = price,
            upgradeText = upgradeText,
            equipButton = equip,
            upgradeButton = upgradeButton,
            defaultUpgradeBody = defaultBody,
            maxUpgradeBody = maxBody,
            closeButton = popup.CloseButton,
            softCurrencySpriteAsset = soft,
            hardCurrencySpriteAsset = hard,
            pictureOf = id => Enum.TryParse<WeaponType>(id, out var type)
                ? new Sprite(Portrait.Of(() => WeaponModels.Of(type), 512, PortraitAngle.Weapon), id)
                : null,
        });
    }

    private static (Node Row, NewWeaponPopupView.StatTextInfo Info) StatRow(string term, string symbol, WeaponStatType type)
    {
        var row = Panels.StatRow(Symbols.Of(symbol), term, Popup.Inner,
            Texts.Plain("", Texts.Large).Grab(out Label value),
            Texts.Plain("", 40).Grab(out Label arrow));
        // Value and arrow have a label each here, so either can be rewritten without touching the
        // other.
        return (row, new NewWeaponPopupView.StatTextInfo { StatVals = value, TextForSettingArrow = arrow, Type = type });
    }
}
