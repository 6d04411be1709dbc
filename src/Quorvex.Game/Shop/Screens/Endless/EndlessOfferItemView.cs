namespace Quorvex.Game.Shop.Screens.Endless;

/// <summary>
/// One step in the endless offer's window: its items, and a free button or the price of its store offer. Only an unlocked
/// step can be taken; a locked one shows its padlock.
/// </summary>
public sealed class EndlessOfferItemView : BaseView
{
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly PretendStore store = null!;

    public required Button freeButton;
    public required ShopOfferCard purchasedOffer;
    public required Node lockObject;
    public Node? checkmarkObject;
    public required UiRect itemsHolder;
    public required Template receiveItemPrefab;

    private readonly List<ReceiveScreenItem> receiveScreenItems = [];

    public Signal ItemPurhasedSignal { get; } = new();

    public Signal ApplyItemsSignal { get; } = new();

    public EndlessOfferItemModel? Info { get; private set; }

    protected override void OnCreated()
    {
        freeButton.Clicked += FreeButtonClicked;
        purchasedOffer.Clicked.AddListener(_ => BuyPaidStep());
    }

    public void UpdateItemInfo(EndlessOfferItemModel model)
    {
        Info = model;
        Node.SetActive(true);
        ResetItem(model.IsPaid);
        if (model.IsPaid)
            UpdatePaidOffer();

        var items = model.EndlessOfferInfo.OfferItems;
        while (receiveScreenItems.Count < items.Count)
            receiveScreenItems.Add(receiveItemPrefab.Instantiate<ReceiveScreenItem>(itemsHolder.Node));

        for (var index = 0; index < receiveScreenItems.Count; index++)
        {
            receiveScreenItems[index].Node.SetActive(index < items.Count);
            if (index < items.Count)
                receiveScreenItems[index].Init(items[index], partsManager);
        }

        purchasedOffer.buyButton.Interactable = !model.IsLocked;
        itemsHolder.Rebuild();
    }

    /// <summary>The paid step has been granted through the store: it counts as taken.</summary>
    public void ProcessPaidOfferApplied(string offerId)
    {
        if (Info is { IsLocked: false, IsPaid: true } info && info.PaidOfferId == offerId)
            ItemPurhasedSignal.Dispatch();
    }

    private void ResetItem(bool isPaid)
    {
        lockObject.SetActive(Info!.IsLocked);
        freeButton.Node.SetActive(!isPaid);
        freeButton.Interactable = !Info.IsLocked;
        purchasedOffer.Node.SetActive(isPaid);
        checkmarkObject?.SetActive(false);
    }

    private void UpdatePaidOffer()
    {
        if (iapManager.FindOfferData(Info!.PaidOfferId) is not PurchasableOfferData offer)
            return;

        purchasedOffer.Init(ShopOfferKind.Store, offer.Id, 0);
        purchasedOffer.ShowPrice(store.PriceOf(offer), affordable: true);
        Info.EndlessOfferInfo.OfferItems = [.. offer.ItemsFor(iapManager.IsBuyer)];
    }

    private void FreeButtonClicked()
    {
        if (Info is not { IsLocked: false, IsPaid: false })
            return;

        ApplyItemsSignal.Dispatch();
        ItemPurhasedSignal.Dispatch();
    }

    private void BuyPaidStep()
    {
        if (Info is { IsLocked: false, IsPaid: true } info)
            store.Buy(info.PaidOfferId);
    }

    public void ShowTaken() => checkmarkObject?.SetActive(true);
}

/// <summary>Grants a free step's items, and hears the grant of a paid step's store offer.</summary>
public sealed class EndlessOfferItemMediator : BaseMediator<EndlessOfferItemView>
{
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;

    protected override void OnRegister()
    {
        Listen(View.ApplyItemsSignal, ApplyItems);
        Listen(offerApplied, View.ProcessPaidOfferApplied);
    }

    public void ApplyItems()
    {
        if (View.Info is not { } step)
            return;

        foreach (var item in step.EndlessOfferInfo.OfferItems)
            iapManager.ApplyItem(item, step.PaidOfferId);
    }
}
