using System.Globalization;

namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>The purchase button beside a no-store offer view: an ad symbol, or tickets and their price.</summary>
public abstract class BaseNoStorePurchaseButtonView : BaseButtonView
{
    public Node? adIcon;
    public Node? ticketsIcon;
    public Label? priceText;
    public required BaseNoStoreOffer offer;

    public BaseNoStoreOffer OfferInfo => offer;

    public void SetUpTickets(bool useTickets, int price)
    {
        adIcon?.SetActive(!useTickets);
        ticketsIcon?.SetActive(useTickets);
        priceText?.Node.SetActive(useTickets);
        priceText?.Text = price.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>
/// Buys the offer of its button view without the store. Becoming a buyer can change what the offer shows, so the first purchase
/// of a store offer refreshes it.
/// </summary>
public abstract class BaseNoStorePurchaseButtonMediator<TView> : BaseMediator<TView>
    where TView : BaseNoStorePurchaseButtonView
{
    [Inject] protected readonly ApplyOfferSignal applyOffer = null!;
    [Inject] protected readonly OfferAppliedSignal offerApplied = null!;
    [Inject] protected readonly FirstPurchaseSignal firstPurchase = null!;
    [Inject] protected readonly OnNewAccountTraitAddedSignal newAccountTraitAdded = null!;

    public virtual TView BaseButtonView => View;

    protected string OfferId => View.offer.id;

    protected override void OnRegister()
    {
        Listen(firstPurchase, ProcessFirstPurchase);
        InitData();
        View.Init();
        Listen(View.OnClickSignal, ProcessClick);
    }

    protected virtual void ProcessClick() => applyOffer.Dispatch(OfferId);

    protected virtual void InitData()
    {
    }

    protected virtual void ProcessFirstPurchase()
    {
    }

    /// <summary>Runs <paramref name="update"/> when a trait that shortens waiting is added.</summary>
    protected void ListenToWaitingTraits(Action update) =>
        Listen(newAccountTraitAdded, trait =>
        {
            if (trait is WaitingTimeDecreaserAccountTrait)
                update();
        });
}
