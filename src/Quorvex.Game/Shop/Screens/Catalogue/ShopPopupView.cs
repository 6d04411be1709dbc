namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>The shop as a popup, opened from a level or from a button that wants the player to see one of its panels.</summary>
public sealed class ShopPopupView : BaseScenePopupView
{
    public required Button closeButton;
    public required ShopCatalogueView catalogue;

    protected override void OnCreated() => closeButton.Clicked += Hide;
}
