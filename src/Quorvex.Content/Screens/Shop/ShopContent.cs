/*
 * Ties the shop's popups and its menu page to the keys they are registered under, partly here and
 * partly through the Register methods of the classes that own their own templates or popups.
 */
namespace Quorvex.Content.Screens.Shop;

/// <summary>Files the shop's screens and offer popups.</summary>
public sealed class ShopContent : IContentPack
{
    public void Register()
    {
        // The builder is passed as a method and not called, so this line itself makes no nodes.
        Popup.Register(SceneViewType.PurchaseGiftClaimPopUp, GiftPopup.Build);
        Popup.Register(SceneViewType.ShopPopup, ShopScreens.Popup);
        Popup.Register(SceneViewType.CurrencyShopPopup, ShopScreens.CurrencyPopup);
        Popup.Register(SceneViewType.PiggyBankOffer, PiggyBankPopup.Build);
        MenuPages.Register(MenuPage.ShopPage, ShopScreens.Page);
        ShopCards.Register();
        ShopScreens.Register();
        OfferViews.Register();
        OfferPopups.Register();
        CarouselScreens.Register();
        SubscriptionScreens.Register();
        Popup.Register(SceneViewType.EndlessOfferPopup, EndlessOfferPopup.Build);
        Popup.Register(SceneViewType.ProgressOfferPopup, ProgressPackPopup.Build);
        LevelWeaponOffers.Register();
        Popup.Register(SceneViewType.MultiSpecialOfferPopup, EventOfferPopup.Build);
    }
}
