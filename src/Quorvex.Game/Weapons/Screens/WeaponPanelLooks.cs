namespace Quorvex.Game.Weapons.Screens;

/// <summary>The backgrounds of a weapon panel for one rarity.</summary>
public sealed record RaritySpritesSet(RarityOfShopItem RarityOfShopItem, Sprite PanelBackGround, Sprite WeaponBackground, Color ColorForWeaponBackGround);

/// <summary>Where one weapon's icon sits in a weapon card, for icons whose picture needs moving or scaling to fit.</summary>
public sealed record IconTransformInfo(string Id, Vector3 scale, Vector3 position);

/// <summary>Picks the look of a weapon's rarity.</summary>
public static class RaritySprites
{
    public static RaritySpritesSet? Of(List<RaritySpritesSet> sets, WeaponInfo weapon) =>
        sets.Find(set => set.RarityOfShopItem == weapon.RarityOfShopItem);
}
