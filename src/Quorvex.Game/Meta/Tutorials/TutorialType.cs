namespace Quorvex.Game.Meta.Tutorials;

/// <summary>The tutorials; the values of finished ones are stored in the save.</summary>
public enum TutorialType
{
    Basic = 0,
    Tower = 1,
    Upgrade = 2,
    Basic_CurrencyCollecting = 3,
    SpecialTower = 4,
    WeaponSelection = 5,
    PlayerClone = 6,
    Advanced = 7,
    Tickets = 8,
    PlayerUpgrade = 9,
    HandTutorial = 10,
    BaseHealed = 11,
    WeaponPanel = 12,
    TowerUpgrade = 13,
    AvoidCollision = 14,
    Landmarks = 15,
    Shop = 16,
    UpgradeWeaponInMenu = 17,
    ItemsMerge = 18,
    Recyle = 19,
    Tournament = 20,
}
