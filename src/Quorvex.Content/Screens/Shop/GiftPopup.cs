namespace Quorvex.Content.Screens.Shop;

/// <summary>The gift that the first purchase brings: what it holds, under a glow, and one button to take it.</summary>
public static class GiftPopup
{
    public static Node Build()
    {
        var items = Boxes.Row(18).Named("Gift items");
        var popup = Popup.Dialog(
            "ShopPopup/gift_title",
            Skin.Yellow,
            Boxes.Of(Popup.Inner, 264,
                Pictures.Rays(520, Skin.Gold.WithAlpha(0.5f)),
                Pictures.Symbol("present", 240, Palette.Ticket).Pulsing(0.06f, 1.2f)),
            Texts.Paragraph("ShopPopup/gift_text", Popup.Inner),
            items,
            Buttons.Confirm("ShopPopup/claim", out var claim));
        return popup.For(new PurchaseGiftClaimPopUpView
        {
            parentForOffers = items.Rect,
            closeButton = popup.CloseButton,
            claimButton = claim,
            playOpenSound = true,
            openSound = SoundType.LevelAchievement,
        });
    }
}
