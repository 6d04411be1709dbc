namespace Quorvex.Game.Shop.Screens;

/// <summary>Opens the shop popup, scrolled to one of its panels.</summary>
public sealed class ShowShopPopupModel
{
    public ScrollStartPointType StartPointType;

    /// <summary>The new-weapon popup that sent the player here, opened again when the shop closes.</summary>
    public NewWeaponModel? WeaponInfoToShowNewPopUpAfterClosingShop;
}

/// <summary>Sends a player who is short of a currency to its panel in the shop, closing whatever is open.</summary>
public sealed class ShowShopCurrencysPanelModel
{
    public ScrollStartPointType ScrollStartPointType;
}

/// <summary>Opens the carousel popup at one offer, which a page's info button names.</summary>
public sealed class AdditionalShopData
{
    public string Id = "";
}
