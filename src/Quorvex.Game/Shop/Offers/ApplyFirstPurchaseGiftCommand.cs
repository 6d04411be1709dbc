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

    // The carousel, and the piggy bank that shows its payout in a received-items popup of its own only once it has closed: the
    // gift waits until neither they nor a received-items popup is left, so that it comes last instead of under that payout.
    private static readonly SceneViewType[] PayingPopups = [SceneViewType.MultiOfferPopup, SceneViewType.PiggyBankOffer];

    private bool waitsForPayingPopup;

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
        waitsForPayingPopup = Array.Exists(PayingPopups, IsPaying);
        if (waitsForPayingPopup || viewsManager.CheckIfSceneLoad(SceneViewType.ReceivePopup))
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
        var mayShow = waitsForPayingPopup
            ? !Array.Exists(PayingPopups, StaysOpen) && !StaysOpen(SceneViewType.ReceivePopup)
            : closing.Type == SceneViewType.ReceivePopup;
        if (!mayShow)
            return;

        unloadingStarted.RemoveListener(OnPopupUnloading);
        ShowGift();
        Release();

        bool StaysOpen(SceneViewType type) => closing.Type != type && IsPaying(type);
    }

    // The carousel grants what its pages sell whether it is up or still to come. The piggy bank pays out only from its popup on
    // the screen: one still waiting in the queue holds back no gift of a purchase made elsewhere.
    private bool IsPaying(SceneViewType type) =>
        type == SceneViewType.PiggyBankOffer ? viewsManager.IsActive(type) : viewsManager.CheckIfSceneLoad(type);

    private void ShowGift() => viewsManager.ShowNotificationPopup(SceneViewType.PurchaseGiftClaimPopUp);
}
