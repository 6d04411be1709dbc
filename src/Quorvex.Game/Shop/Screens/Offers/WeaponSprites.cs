namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>The art of one weapon in a battle pack.</summary>
public sealed class WeaponSprites
{
    public string WeaponId = "";
    public Sprite? WeaponSprite;
    public Sprite? WeaponShadowSprite;
    public Sprite? WeaponGlowSprite;
    public Sprite? WeaponOverlaySprite;
    public Sprite? WeaponIconSprite;
}
