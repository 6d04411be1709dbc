namespace Quorvex.Content.Screens.Shop;

/// <summary>The popups that each present one store offer: one builder, and a line for each scene.</summary>
public static class OfferPopups
{
    private static readonly (SceneViewType Scene, string Title)[] Singles =
    [
        (SceneViewType.StarterPackPopup, "ShopPopup/special_offer"),
        (SceneViewType.SpecialOfferPopup, "ShopPopup/special_offer"),
        (SceneViewType.TicketsOfferPopup, "ShopPopup/special_offer"),
        (SceneViewType.NoAdsPackPopup, "ShopPopup/special_offer"),
        (SceneViewType.MechOfferPopup, "ShopPopup/mech_title"),
    ];

    public static void Register()
    {
        foreach (var (scene, title) in Singles)
            Popup.Register(scene, () => Single(title));
    }

    private static Node Single(string title)
    {
        var card = ShopCards.Bundle(Popup.Inner);
        var popup = Popup.Dialog(title, Skin.Purple, card);
        return popup.For(new BaseOfferPopupView
        {
            closeButton = popup.CloseButton,
            offerPanel = card.Get<ShopOfferCard>()!,
            pauseGame = true,
            playOpenSound = true,
            openSound = SoundType.ShopPopupShow,
        });
    }
}
