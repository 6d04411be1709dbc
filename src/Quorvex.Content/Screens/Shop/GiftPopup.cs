namespace Quorvex.Content.Screens.Shop;

/// <summary>The gift that the first purchase brings, on the offer page that its style names, with its model swaying in its window.</summary>
public static class GiftPopup
{
    public static Node Build()
    {
        var holder = Boxes.Of(CarouselScreens.PageWidth, CarouselScreens.PageHeight).Named("Gift page");
        var popup = Popup.Dialog("ShopPopup/gift_title", Skin.Yellow, CarouselScreens.PageWithModel(holder, out var shower));
        return popup.For(new PurchaseGiftClaimPopUpView
        {
            parentForOffers = holder.Rect,
            modelShower = shower,
            closeButton = popup.CloseButton,
            pauseGame = true,
            playOpenSound = true,
            openSound = SoundType.LevelAchievement,
        });
    }
}
