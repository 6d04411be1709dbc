namespace Quorvex.Game.Shop.Offers;

/// <summary>Grants the gift for the first purchase, and shows it once the popups of that purchase have closed.</summary>
public sealed class ApplyFirstPurchaseGiftCommand : Command
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;
    [Inject] private readonly OnSceneViewUnloadingStartedSignal unloadingStarted = null!;

    private bool waitsForCarousel;

    public override void Execute()
    {
        var gift = config.InnerOffers.Find(offer => offer.IsFirstPurchaseGift);
        if (gift is null || iapManager.IsOfferLocked(gift.Id, false) || dataManager.SaveInfo.FirstPurchaseGiftApplied)
            return;

        foreach (var item in gift.ItemsFor(iapManager.IsBuyer, config.EnableMenu))
            iapManager.ApplyItem(item, gift.Id);

        iapManager.LockOffer(gift.Id, false, DateTime.MaxValue);
        iapManager.RecordPurchase(save => save.FirstPurchaseGiftApplied = true);
        dataManager.CheckAndSaveToFile(false);
        offerApplied.Dispatch(gift.Id);

        viewsManager.PreloadDialogPopup(SceneViewType.PurchaseGiftClaimPopUp);
        waitsForCarousel = viewsManager.CheckIfSceneLoad(SceneViewType.MultiOfferPopup);
        if (waitsForCarousel || viewsManager.CheckIfSceneLoad(SceneViewType.ReceivePopup))
        {
            Retain();
            unloadingStarted.AddListener(OnPopupUnloading);
        }
        else
        {
            ShowGift();
        }
    }

    private void OnPopupUnloading(SceneViewInfo closing)
    {
        var mayShow = waitsForCarousel
            ? !StaysOpen(SceneViewType.MultiOfferPopup) && !StaysOpen(SceneViewType.ReceivePopup)
            : closing.Type == SceneViewType.ReceivePopup;
        if (!mayShow)
            return;

        unloadingStarted.RemoveListener(OnPopupUnloading);
        ShowGift();
        Release();

        bool StaysOpen(SceneViewType type) => closing.Type != type && viewsManager.CheckIfSceneLoad(type);
    }

    private void ShowGift() => viewsManager.ShowNotificationPopup(SceneViewType.PurchaseGiftClaimPopUp);
}
