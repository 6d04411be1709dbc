namespace Quorvex.Content.Screens.Shop;

/// <summary>The popups that each present one store offer: one builder, and a line for each scene with the view it shows.</summary>
public static class OfferPopups
{
    private static readonly (SceneViewType Scene, string Title, Func<Node> View)[] Singles =
    [
        (SceneViewType.StarterPackPopup, "ShopPopup/special_offer",
            () => OfferViews.BattlePack(Popup.Inner, ItemType.Weapon, ItemType.Currency_Soft, ItemType.Currency_Hard, ItemType.NoAds)),

        // Packs of any content: their slots are filled in order and the rest hidden.
        (SceneViewType.SpecialOfferPopup, "ShopPopup/special_offer", () => OfferViews.Event(Popup.Inner)),
        (SceneViewType.TicketsOfferPopup, "ShopPopup/special_offer", () => OfferViews.Event(Popup.Inner)),
        (SceneViewType.NoAdsPackPopup, "ShopPopup/special_offer", () => OfferViews.NoAds(Popup.Inner)),
        (SceneViewType.MechOfferPopup, "ShopPopup/mech_title", () => OfferViews.Mech(Popup.Inner)),
    ];

    public static void Register()
    {
        foreach (var (scene, title, view) in Singles)
            Popup.Register(scene, () => Single(title, view()));
    }

    private static Node Single(string title, Node view)
    {
        var popup = Popup.Dialog(title, Skin.Purple, view);
        return popup.For(new BaseOfferPopupView
        {
            closeButton = popup.CloseButton,
            offerPanel = view.Get<BaseOffer>()!,
            pauseGame = true,
            playOpenSound = true,
            openSound = SoundType.ShopPopupShow,
        });
    }
}
