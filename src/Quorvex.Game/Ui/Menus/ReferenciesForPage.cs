namespace Quorvex.Game.Ui.Menus;

/// <summary>The objects of the menu scene that a page's template cannot refer to by itself.</summary>
public class ReferenciesForPage
{
    public required MenuPage MenuPage;
}

/// <summary>The soldier's preview, for the player page.</summary>
public sealed class ReferencesForPlayerPage : ReferenciesForPage
{
    public required Node PlayerCharacterUI;
    public required Node playerObjectToRotate;
    public required Camera camForPlayer;
    public required Image playerRawImage;
    public required Node NavigationBarObject;
}

/// <summary>The starter pack's preview, for the shop page.</summary>
public sealed class ReferencesForShopPage : ReferenciesForPage
{
    public required Node RenderShopCamFirst;
    public required Image RawImageInStarterPack;
}

/// <summary>The weapon's preview, for the weapon page.</summary>
public sealed class ReferencesForWeaponPage : ReferenciesForPage
{
    public required IWeaponModelDisplay WeaponUIModelShower;
    public required Node PlayerCharacterUI;
    public required Node WeaponObjectToRotate;
    public required Camera CamForWeapon;
    public required Image WeaponRawImage;
}

/// <summary>The soldier's preview, for the inventory page.</summary>
public sealed class ReferencesForInventoryPage : ReferenciesForPage
{
    public required Node PlayerCharacterUI;
    public required Node PlayerObjectToRotate;
    public required Camera CamForPlayer;
    public required Image RawImage;
    public required Node NavigationBarObject;
}

/// <summary>The menu's currency bar, which the inventory page hides while an item's card is open over it.</summary>
public sealed class ReferencesForCurrencyBar : ReferenciesForPage
{
    public required Node CurrencyBar;
}
