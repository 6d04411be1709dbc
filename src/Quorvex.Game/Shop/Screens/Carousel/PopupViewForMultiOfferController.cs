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

        var offers = sceneParameters is AdditionalShopData ? [] : NewestUnlocked();
        if (!string.IsNullOrEmpty(first) && !offers.Contains(first))
            offers.Add(first);

        View.multiOfferController.Init(offers, first, false);
        Listen(offerApplied, ProcessOfferApplied);
        showMultiOfferButton.Dispatch();
        View.Show();
    }

    private List<string> NewestUnlocked()
    {
        var newest = dataManager.SaveInfo.OffersSortedByNovelty.Where(id => !iapManager.IsOfferLocked(id, false));
        return [.. config.MaxOffersAvaliableInMultioffer > 0 ? newest.Take(config.MaxOffersAvaliableInMultioffer) : newest];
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
