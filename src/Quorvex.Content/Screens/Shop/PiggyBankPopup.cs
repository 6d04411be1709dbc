namespace Quorvex.Content.Screens.Shop;

/// <summary>The piggy bank: the pig under a glow, how full it is and until when, and the price that breaks it open.</summary>
public static class PiggyBankPopup
{
    public const string OfferId = "piggy_bank";

    private const float BarWidth = Popup.Inner - 96;

    public static Node Build()
    {
        var card = PriceCard(out var buy);
        var popup = Popup.Dialog(
            "Offers/piggy_bank",
            Skin.Purple,
            Boxes.Of(
                Popup.Inner,
                420,
                Pictures.Rays(640, Skin.Gold.WithAlpha(0.45f)),
                Pictures.Glow(460, Palette.Ticket),
                Pictures.Symbol("piggy-bank", 360, Palette.Ticket).Keep(out var piggy),
                Pictures.Symbol("two-coins", 120, Palette.Coin).Pinned(Align.BottomRight, -150, 18)),
            Meters.Counted(BarWidth, Palette.Coin, out var slider, out var amount),
            Tags.Clock(out var time, 360),
            Texts.Paragraph("ShopPopup/piggy_text", Popup.Inner - 48),
            card);
        return popup.For(new PiggyBankPopUpView
        {
            closeButton = popup.CloseButton,
            offerPanel = card.Get<BaseOffer>()!,
            offerId = OfferId,
            progressSlider = slider,
            amountText = amount,
            timer = time.Node.Parent!.Add(new BasicTimer2 { timerText = time }),
            purchaseButton = buy,
            piggy = piggy,
            pauseGame = true,
            playOpenSound = true,
            openSound = SoundType.ShopPopupShow,
        });
    }

    /// <summary>The store's price on a green button, which turns grey while the bank is empty.</summary>
    private static Node PriceCard(out Button button) => OfferViews.PriceOnly(420, out button);
}
