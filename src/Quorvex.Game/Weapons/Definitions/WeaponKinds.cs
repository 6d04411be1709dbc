namespace Quorvex.Game.Weapons.Definitions;

/// <summary>How the soldier holds and fires a weapon; the value numbers his animation states.</summary>
public enum WeaponAnimationType
{
    Pistol = 0,
    Automatic = 1,
    FromHip = 2,
    Minigun = 3,
    AutomaticLong = 4,
    FromHipRecoil = 5,
    Bazooka = 6,
}

/// <summary>Chooses the sprite set of a weapon's menu panels.</summary>
public enum RarityOfShopItem
{
    Common = 0,
    Gold = 1,
    Premium = 2,
}
