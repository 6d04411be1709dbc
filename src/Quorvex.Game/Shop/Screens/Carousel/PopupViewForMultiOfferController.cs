namespace Quorvex.Game.Shop.Screens.Carousel;

/// <summary>The popup that holds a carousel of the newest offers.</summary>
public sealed class PopupViewForMultiOfferController : BaseScenePopupView
{
    [Inject] private readonly ViewsManager viewsManager = null!;

    public required Button closeButton;
    public required MultiOfferController multiOfferController;

    public override void Init()
    {
        closeButton.Clicked -= Hide;
        closeButton.Clicked += Hide;
        base.Init();
    }

    /// <summary>Closing over the shop leaves the game paused for the shop.</summary>
    public override void Hide()
    {
        if (viewsManager.CheckIfSceneActiveOrGoingToLoad(SceneViewType.ShopPopup))
            pauseGame = false;

        base.Hide();
    }

    public void DisablePauseOnExit() => pauseGame = false;
}

/// <summary>Fills the carousel popup with the newest offers the player may take, and closes it when the last is taken.</summary>
public sealed class PopupMediatorForMultiOfferController : BaseScenePopupMediator<PopupViewForMultiOfferController>
{
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly SetPauseGameSignal setPause = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly ShowMultiOfferButton showMultiOfferButton = null!;
    [Inject] private readonly ApplySubscriptionSignal applySubscription = null!;
    [Inject] private readonly CallHidingPopUpAndShowingNewSceneSignal hideAndShow = null!;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        setPause.Dispatch(true);
        var first = sceneParameters switch
        {
            AdditionalShopData shopData => shopData.Id,
            string id => id,
            _ => null,
        };

        var offers = sceneParameters is AdditionalShopData shown ? PairedSubscription(shown.Id) : NewestUnlocked();
        if (!string.IsNullOrEmpty(first) && !offers.Contains(first))
            offers.Add(first);

        View.multiOfferController.Init(offers, first, false);
        Listen(View.multiOfferController.OnSubscriptionPurchasedSignal, OnSubscriptionPurchased);
        Listen(offerApplied, ProcessOfferApplied);
        Listen(hideAndShow, HideMultiOfferAndShowNewPopUp);
        showMultiOfferButton.Dispatch();
        View.Show();
    }

    private List<string> NewestUnlocked()
    {
        var newest = dataManager.SaveInfo.OffersSortedByNovelty.Where(id => !iapManager.IsOfferLocked(id, false));
        return [.. config.MaxOffersAvaliableInMultioffer > 0 ? newest.Take(config.MaxOffersAvaliableInMultioffer) : newest];
    }

    /// <summary>A subscription opened on its own is shown beside its pair: the regular beside the elite, and the elite beside the regular.</summary>
    private List<string> PairedSubscription(string? id)
    {
        var pair = id == config.EliteSubscriptionId ? config.RegularSubscriptionId
            : id == config.RegularSubscriptionId ? config.EliteSubscriptionId
            : null;
        return pair is null || iapManager.IsOfferLocked(pair, false) ? [] : [pair];
    }

    private void OnSubscriptionPurchased(string offerId)
    {
        if (iapManager.FindSubscription(offerId) is { } subscription)
            applySubscription.Dispatch(subscription);
        else
            Debugger.LogError("SubscriptionOfferPopupMediator => ProcessPurchased -> No subscription with id: " + offerId);
    }

    /// <summary>The gift's page asks for the shop, or only to close.</summary>
    private void HideMultiOfferAndShowNewPopUp(bool showNewPopUp, SceneViewType sceneViewType)
    {
        if (showNewPopUp && !ViewsManager.CheckIfSceneLoad(SceneViewType.Menu))
            ViewsManager.ShowDialogPopup(sceneViewType);

        View.Hide();
    }

    // Runs after the carousel has taken the page away.
    private void ProcessOfferApplied(string offerId)
    {
        if (View.multiOfferController.CountOfRemainingOffers > 0)
            return;

        gameModel.PauseGameForReceiveScreen = true;
        View.DisablePauseOnExit();
        View.Hide();
    }
}
