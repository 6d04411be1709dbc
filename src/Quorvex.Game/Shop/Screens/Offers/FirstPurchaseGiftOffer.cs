namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>
/// The gift for a first store purchase: what it holds, and a button that leads to the shop. Once the gift has been given, the
/// button only closes the hosting popup.
/// </summary>
public sealed class FirstPurchaseGiftOffer : BaseView, IOffer
{
    private const string ClaimTerm = "ShopPopup/claim";

    [Inject] private readonly CallHidingPopUpAndShowingNewSceneSignal callHidingPopUpAndShowingNewScene = null!;

    public required Button letsGoButton;
    public required LocalizedLabel buttonText;

    private List<ItemData> itemDatas = [];
    private bool opensShop = true;

    public string Id { get; private set; } = "";

    public List<ItemData> ItemDatas => itemDatas;

    /// <summary>The gift has no countdown.</summary>
    public Signal<IOffer> OnTimerEnd => null!;

    public Node Transform => null!;

    public void UpdateOffer(BaseOfferData offerData, bool isBuyer, bool isLocked, DateTime timerDate)
    {
        MainContext.Instance.InjectionBinder.InjectOnce(this);
        Id = offerData.Id;
        itemDatas = [.. offerData.ItemsFor(isBuyer, inventoryMode: true)];
    }

    /// <summary>Takes whether the gift has already been given.</summary>
    public void AddData(object data)
    {
        if (data is not true)
            return;

        buttonText.Term = ClaimTerm;
        opensShop = false;
    }

    public void Reset()
    {
    }

    public void SetBlockPurchase(bool isBlocked)
    {
    }

    public void SetNetworkManagers(NetworkManager networkManager, IAPManager iAPManager)
    {
    }

    protected override void OnCreated() => letsGoButton.Clicked += () => callHidingPopUpAndShowingNewScene.Dispatch(opensShop, SceneViewType.ShopPopup);
}
