namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>The shop as a page of the menu.</summary>
public sealed class ShopPageView : BaseMenuPageView
{
    public required ShopCatalogueView catalogue;
}
