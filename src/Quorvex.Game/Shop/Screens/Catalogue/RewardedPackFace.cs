namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>The button face of a rewarded pack: an ad to watch, tickets to pay, or free; and how many takings are left.</summary>
public sealed class RewardedPackFace : Component
{
    public required ShopOfferCard card;
    public required Image payIcon;
    public required Sprite adSprite;
    public required Sprite ticketSprite;
    public required Label leftText;

    /// <summary>Shows the currency the pack gives: coins, or gems for anything else.</summary>
    public required Image picture;
    public required Sprite coinsSprite;
    public required Sprite gemsSprite;

    public void Show(RewardedPackState state)
    {
        card.ShowAmount(state.Item.CurrencyAmount);
        picture.Sprite = state.Item.Type == CurrencyType.Soft ? coinsSprite : gemsSprite;
        payIcon.Node.SetActive(!state.IsFree);
        payIcon.Sprite = state.PaysWithTickets ? ticketSprite : adSprite;
        card.ShowPrice(state.IsFree ? Localization.Translate("ShopPopup/free") : state.PaysWithTickets ? $"{state.TicketsPrice}" : "", affordable: true);
        leftText.Text = Localization.Translate("Event/left", Math.Max(state.Left, 0));
        card.SetLocked(state.IsLocked, state.LockEnd);
    }
}
