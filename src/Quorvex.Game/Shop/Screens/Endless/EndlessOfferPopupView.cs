namespace Quorvex.Game.Shop.Screens.Endless;

/// <summary>
/// The endless offer: a window on its chain of steps, the first of which is the one to take. When it is taken the chain
/// moves on by one, and once the configured groups are used up their last one repeats.
/// </summary>
public sealed class EndlessOfferPopupView : BaseScenePopupView
{
    public const float MoveSeconds = 0.45f;
    private const float ArrivalSeconds = 0.25f;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly InventoryContentChangeSignal inventoryChanged = null!;
    [Inject] private readonly PartsManager partsManager = null!;

    public required Button closeButton;
    public required BasicTimer2 timer;
    public required List<EndlessOfferItemView> endlessOfferItems;
    public required AdjustableOfferUIBasis MultiOfferBasis;
    public required EndlessOfferChooseItemPanel selectionPanel;

    private readonly List<EndlessOfferItemModel> itemsModels = [];
    private EndlessOfferData? offerData;
    private int currentOffer;
    private bool moving;

    public int CurrentOffer => currentOffer;

    protected override void OnCreated()
    {
        closeButton.Clicked += Hide;
        foreach (var step in endlessOfferItems)
        {
            step.ItemPurhasedSignal.AddListener(OnItemPurchased);
            step.ShowCustomItemsPanelSignal.AddListener(ShowSelectionPanel);
            selectionPanel.ApplyCustomItemSignal.AddListener(step.SetCustomItemSelected);
        }
    }

    public void ShowSelectionPanel(List<ItemData> items) => selectionPanel.Show(items);

    public void SetUpData(EndlessOfferData offer)
    {
        // The popup is filled as soon as it loads, before its steps have joined the context by themselves.
        endlessOfferItems.ForEach(step => MainContext.Instance.InjectionBinder.Inject(step));
        selectionPanel.Init(partsManager);
        offerData = offer;
        if (dataManager.SaveInfo.SavedEndlessOffers.Find(saved => saved.OfferId == offer.Id) is { } saved)
            currentOffer = saved.Progress;
        else
            dataManager.SaveEndlessOfferProgress(offer.Id, currentOffer = 0);

        timer.Node.SetActive(offer.ShowingSeconds > 0);
        if (offer.ShowingSeconds > 0 && dataManager.SaveInfo.SavedEndlessOffers.Find(entry => entry.OfferId == offer.Id) is { } entry)
            timer.StartTimer(entry.EndDate, true);

        offer.OfferItemsGroups.ForEach(AddGroup);
        UpdateItems();
        if (config.VisualInfoForAdjustableOffers.Find(style => style.OfferId == offer.Id) is { } look)
            MultiOfferBasis.SetVisual(look);
    }

    /// <summary>The paid step goes before the free step at its position; a position outside the group gives it none.</summary>
    public void AddGroup(EndlessOfferItemGroup group)
    {
        for (var index = 0; index < group.Items.Count; index++)
        {
            if (index == group.PaidOfferPosition)
                itemsModels.Add(new EndlessOfferItemModel(new EndlessOfferItemInfo(false, null, null), true, group.PaidOfferId));

            itemsModels.Add(new EndlessOfferItemModel(group.Items[index], true, ""));
        }
    }

    public void UpdateItems()
    {
        for (var index = 0; index < endlessOfferItems.Count; index++)
        {
            if (!ExtendTo(currentOffer + index))
            {
                // Nothing more can follow: the window ends here.
                for (var rest = index; rest < endlessOfferItems.Count; rest++)
                    endlessOfferItems[rest].Node.SetActive(false);

                return;
            }

            if (index == 0)
                itemsModels[currentOffer].IsLocked = false;

            endlessOfferItems[index].UpdateItemInfo(itemsModels[currentOffer + index]);
        }
    }

    /// <summary>Makes the move of the chain, then steps on to the next step.</summary>
    public void SetUpNextItems()
    {
        currentOffer++;
        dataManager.SaveEndlessOfferProgress(offerData!.Id, currentOffer);
        UpdateItems();
    }

    public override void Hide()
    {
        inventoryChanged.Dispatch();
        if (viewsManager.CheckIfSceneActiveOrGoingToLoad(SceneViewType.ShopPopup))
            pauseGame = false;

        base.Hide();
    }

    // The step is locked and the progress saved at once, so that neither a second press nor reopening takes it twice.
    private void OnItemPurchased()
    {
        if (moving || offerData is null || currentOffer >= itemsModels.Count)
            return;

        moving = true;
        itemsModels[currentOffer].IsLocked = true;
        dataManager.SaveEndlessOfferProgress(offerData.Id, currentOffer + 1);
        endlessOfferItems[0].UpdateItemInfo(itemsModels[currentOffer]);
        endlessOfferItems[0].ShowTaken();
        Move();
    }

    /// <summary>
    /// The row of steps slides up by one place while the taken step fades away; then every view drops back to its place
    /// showing the step after, and the last one, which now shows a step new to the window, fades in. The chain moves on
    /// when the slide has played to its end, however slowly the frames come.
    /// </summary>
    private void Move()
    {
        var places = endlessOfferItems.ConvertAll(step => step.Node.LocalPosition);
        var pitch = places.Count > 1 ? places[0].Y - places[1].Y : 0;
        var slide = new Sequence().Join(endlessOfferItems[0].FadeTo(0, MoveSeconds));
        for (var index = 0; index < endlessOfferItems.Count; index++)
            slide.Join(endlessOfferItems[index].Node.TweenLocalY(places[index].Y + pitch, MoveSeconds).Eased(Ease.InOutCubic));

        slide.Targeting(Node).Unscaled().OnComplete(() => EndMove(places));
    }

    private void EndMove(List<Vector3> places)
    {
        for (var index = 0; index < endlessOfferItems.Count; index++)
            endlessOfferItems[index].Node.LocalPosition = places[index];

        endlessOfferItems[0].SetAlpha(1);
        moving = false;
        SetUpNextItems();
        if (endlessOfferItems.Count > 1 && endlessOfferItems[^1].Node.IsActive)
        {
            endlessOfferItems[^1].SetAlpha(0);
            endlessOfferItems[^1].FadeTo(1, ArrivalSeconds);
        }
    }

    /// <summary>Copies of the last group are added until the chain reaches the index; false when no group can add a step.</summary>
    private bool ExtendTo(int index)
    {
        while (index >= itemsModels.Count)
        {
            var before = itemsModels.Count;
            if (offerData?.OfferItemsGroups is not [.., var last])
                break;

            AddGroup(DataManager.DeepCopyJson(last));
            if (itemsModels.Count == before)
                break;
        }

        if (index < itemsModels.Count)
            return true;

        Debugger.LogError("EndlessOfferPopupView -> the last group of " + offerData?.Id + " has no step to repeat");
        return false;
    }
}

/// <summary>Opens the endless offer it is given.</summary>
public sealed class EndlessOfferPopupMediator : BaseScenePopupMediator<EndlessOfferPopupView>
{
    [Inject] private readonly ShowEndlessOfferButton showEndlessOfferButton = null!;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        if (sceneParameters is not EndlessOfferData offer)
            return;

        View.SetUpData(offer);
        View.Show();
        showEndlessOfferButton.Dispatch(offer.Id);
    }
}
