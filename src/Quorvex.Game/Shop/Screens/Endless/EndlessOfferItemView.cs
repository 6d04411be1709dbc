namespace Quorvex.Game.Shop.Screens.Endless;

/// <summary>
/// One step in the endless offer's window: its items, and a free button or the price of its store offer. Only an unlocked
/// step can be taken; a locked one shows its padlock. A custom step has slots whose items the player picks before taking it.
/// </summary>
public sealed class EndlessOfferItemView : BaseView
{
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly NetworkManager networkManager = null!;

    public required Button freeButton;

    /// <summary>The paid step's store offer: its price and its button, which takes it through the store.</summary>
    public required BaseOffer purchasedOffer;
    public required Node lockObject;
    public required UiGroup fadeGroup;
    public Node? checkmarkObject;
    public required UiRect itemsHolder;
    public required Template receiveItemPrefab;
    public required UiRect customItemsHolder;
    public required Template customItemPrefab;

    private readonly List<ReceiveScreenItem> receiveScreenItems = [];
    private readonly List<EndlessOfferCustomItem> customItems = [];
    private int currentSelectingCustomItemIndex = -1;

    public Signal ItemPurhasedSignal { get; } = new();

    public Signal ApplyItemsSignal { get; } = new();

    /// <summary>Carries the items that the slot being chosen offers.</summary>
    public Signal<List<ItemData>> ShowCustomItemsPanelSignal { get; } = new();

    public EndlessOfferItemModel? Info { get; private set; }

    protected override void OnCreated() => freeButton.Clicked += FreeButtonClicked;

    public void UpdateItemInfo(EndlessOfferItemModel model)
    {
        Info = model;
        Node.SetActive(true);
        ResetItem(model.IsPaid);
        if (model.IsPaid)
            UpdatePaidOffer();

        receiveScreenItems.ForEach(cell => cell.Node.SetActive(false));
        customItems.ForEach(slot => slot.ResetItem());
        if (model.EndlessOfferInfo.IsCustom)
            ShowCustomSlots(model.EndlessOfferInfo);
        else
            ShowItems(model.EndlessOfferInfo.OfferItems);

        purchasedOffer.SetPurchaseButtonInteractable(!model.IsLocked);
        itemsHolder.Rebuild();
        customItemsHolder.Rebuild();
    }

    /// <summary>Whether every slot on show has its item; hidden slots do not count.</summary>
    public bool AllCustomItemsSet() => customItems.TrueForAll(slot => !slot.Node.IsActive || slot.IsSelected);

    /// <summary>Only the step that can be taken now has its slots chosen; a locked step's slots are there to be seen.</summary>
    public void OnCustomItemClicked(int index)
    {
        if (Info is not { IsLocked: false } info || index >= info.EndlessOfferInfo.CustomItems.Count)
            return;

        currentSelectingCustomItemIndex = index;
        ShowCustomItemsPanelSignal.Dispatch(info.EndlessOfferInfo.CustomItems[index].ItemsToSelect);
    }

    /// <summary>The choice panel's pick, for the slot being chosen if this step has one; it replaces the slot's earlier pick.</summary>
    public void SetCustomItemSelected(ItemData item)
    {
        if (currentSelectingCustomItemIndex < 0 || Info is not { } info)
            return;

        var slot = customItems[currentSelectingCustomItemIndex];
        if (slot.ItemData is { } previous)
            info.EndlessOfferInfo.OfferItems.Remove(previous);

        info.EndlessOfferInfo.OfferItems.Add(item);
        slot.SetSelectedItem(item);
        currentSelectingCustomItemIndex = -1;
    }

    private void ShowItems(List<ItemData> items)
    {
        while (receiveScreenItems.Count < items.Count)
            receiveScreenItems.Add(receiveItemPrefab.Instantiate<ReceiveScreenItem>(itemsHolder.Node));

        for (var index = 0; index < items.Count; index++)
        {
            receiveScreenItems[index].Init(items[index], partsManager);
            receiveScreenItems[index].Node.SetActive(true);
        }
    }

    private void ShowCustomSlots(EndlessOfferItemInfo step)
    {
        for (var index = 0; index < step.CustomItems.Count; index++)
        {
            if (customItems.Count <= index)
            {
                var made = customItemPrefab.Instantiate<EndlessOfferCustomItem>(customItemsHolder.Node);
                made.CustomItemClickedSignal.AddListener(OnCustomItemClicked);
                made.InitItem(partsManager);
                customItems.Add(made);
            }

            var slot = customItems[index];
            slot.Node.SetActive(true);
            if (index < step.OfferItems.Count)
                slot.SetSelectedItem(step.OfferItems[index]);
        }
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
        purchasedOffer.ResetInfo();
        purchasedOffer.Node.SetActive(isPaid);
        checkmarkObject?.SetActive(false);
        currentSelectingCustomItemIndex = -1;
    }

    private void UpdatePaidOffer()
    {
        if (iapManager.GetOfferById(Info!.PaidOfferId) is not { } offer)
            return;

        purchasedOffer.UpdateOffer(offer, iapManager.IsBuyer, iapManager.IsOfferLocked(offer.Id, false), DateTime.MaxValue);
        purchasedOffer.SetNetworkManagers(networkManager, iapManager);
        purchasedOffer.SetBlockPurchase(Info.IsLocked);
        Info.EndlessOfferInfo.OfferItems = [.. offer.ItemsFor(iapManager.IsBuyer)];
    }

    private void FreeButtonClicked()
    {
        if (Info is not { IsLocked: false, IsPaid: false } info)
            return;

        // A slot still empty is offered for choosing instead.
        if (info.EndlessOfferInfo.IsCustom && !AllCustomItemsSet())
        {
            OnCustomItemClicked(customItems.FindIndex(slot => slot.Node.IsActive && !slot.IsSelected));
            return;
        }

        ApplyItemsSignal.Dispatch();
        ItemPurhasedSignal.Dispatch();
    }

    public void ShowTaken() => checkmarkObject?.SetActive(true);

    /// <summary>Fades the whole step.</summary>
    public Tween FadeTo(float alpha, float seconds)
    {
        Tween.KillOf(fadeGroup);
        return fadeGroup.TweenAlpha(alpha, seconds).Unscaled();
    }

    public void SetAlpha(float alpha)
    {
        Tween.KillOf(fadeGroup);
        fadeGroup.Alpha = alpha;
    }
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

        // The picks are made afresh the next time the step is shown.
        if (step.EndlessOfferInfo.IsCustom)
            step.EndlessOfferInfo.OfferItems.Clear();
    }
}
