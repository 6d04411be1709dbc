namespace Quorvex.Game.Ui.Menus;

/// <summary>The pages that a menu can hold.</summary>
public enum MenuPage
{
    ShopPage = 0,
    InventoryPage = 1,
    MainPage = 2,
    MissionsPage = 3,
    BattlePassPage = 4,
    PlayerPage = 5,
    WeaponPage = 6,
}
