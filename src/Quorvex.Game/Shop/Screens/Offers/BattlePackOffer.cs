/*
 * Dresses a pack view in the art of the first weapon among its items. The weapon's id selects an
 * entry of PartsOfWeaponImage, and that entry's position also selects the pop-up animation, so the
 * list's order is part of the contract with the animator. Without a weapon or a matching entry,
 * the layers and the animator stay untouched.
 */
namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>A pack around one weapon: the weapon's art in five layers, and a pop-up animation chosen by the weapon.</summary>
public sealed class BattlePackOffer : BaseOffer
{
    public const string WeaponTypeParameter = "weapon_type";
    public const string ShowParameter = "show";

    public Image? WeaponImage;
    public Image? WeaponShadowImage;
    public Image? WeaponGlowImage;
    public Image? WeaponOverlayImage;
    public Image? WeaponIconImage;
    public List<WeaponSprites> PartsOfWeaponImage = [];
    public Animator? popUpAnimator;

    protected override void InitItems(List<ItemData> itemInfos)
    {
        base.InitItems(itemInfos);
        if (itemInfos.Find(item => item.Type == ItemType.Weapon) is not { } weapon)
            return;

        var index = PartsOfWeaponImage.FindIndex(entry => entry.WeaponId == weapon.ItemInfo);
        if (index < 0)
            return;

        var art = PartsOfWeaponImage[index];
        WeaponImage?.Sprite = art.WeaponSprite;
        WeaponShadowImage?.Sprite = art.WeaponShadowSprite;
        WeaponGlowImage?.Sprite = art.WeaponGlowSprite;
        WeaponOverlayImage?.Sprite = art.WeaponOverlaySprite;
        WeaponIconImage?.Sprite = art.WeaponIconSprite;
        // With no glow sprite the layer is switched off, not left drawing an empty image.
        if (art.WeaponGlowSprite is null)
            WeaponGlowImage?.Enabled = false;

        // Positions are sent from 1 up: the second entry, index 1, sends 2.
        popUpAnimator?.SetInt(WeaponTypeParameter, index + 1);
        popUpAnimator?.SetBool(ShowParameter, true);
    }
}
