namespace Quorvex.Content.Screens.Shop;

/// <summary>Files the shop's screens and offer popups.</summary>
public sealed class ShopContent : IContentPack
{
    public void Register()
    {
        Popup.Register(SceneViewType.PurchaseGiftClaimPopUp, GiftPopup.Build);
    }
}
