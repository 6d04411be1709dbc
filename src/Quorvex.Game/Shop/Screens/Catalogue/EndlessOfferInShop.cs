namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>The shop's way into one endless offer: its look, the time it has left, and a button that opens its chain.</summary>
public sealed class EndlessOfferInShop : Component
{
    public string GroupId = "";
    public required Button showButton;
    public required BasicTimer2 timer;
    public required AdjustableOfferUIBasis MultiOfferBasis;

    private ViewsManager viewsManager = null!;
    private EndlessOfferData endlessOffer = null!;

    public EndlessOfferData EndlessOffer => endlessOffer;

    public void Init(EndlessOfferData endlessOfferData, ViewsManager views, RemoteConfigOptions config, DataManager dataManager)
    {
        (endlessOffer, viewsManager) = (endlessOfferData, views);
        showButton.Clicked -= Show;
        showButton.Clicked += Show;
        SetUpTimer(dataManager);
        if (config.VisualInfoForShopAdjustableOffers.Find(style => style.OfferId == endlessOffer.Id) is { } style)
            MultiOfferBasis.SetVisual(style);
    }

    /// <summary>An offer without an end shows no time; one never opened before starts its run now.</summary>
    public void SetUpTimer(DataManager dataManager)
    {
        if (endlessOffer.ShowingSeconds < 1)
        {
            timer.Node.SetActive(false);
            return;
        }

        if (dataManager.SaveInfo.SavedEndlessOffers.Find(saved => saved.OfferId == endlessOffer.Id) is not { } saved)
        {
            dataManager.SaveEndlessOfferProgress(endlessOffer.Id, 0);
            saved = dataManager.SaveInfo.SavedEndlessOffers.Find(entry => entry.OfferId == endlessOffer.Id);
        }

        timer.StartTimer(saved?.EndDate ?? DateManager.Now.AddSeconds(endlessOffer.ShowingSeconds), false);
    }

    public void Show() => viewsManager.ShowNotificationPopup(SceneViewType.EndlessOfferPopup, endlessOffer);
}
