/*
 * Puts one running endless offer on a side button. The mediator finds a saved offer, by its own
 * search at registration or by the id that ShowEndlessOfferButton carries, and hands the view its
 * icon and end date. The view draws them, and the timer's end hides the button again. The mediator
 * remembers the offer on show in offerData, so a press opens that one.
 */
namespace Quorvex.Game.Shop.Screens.Endless;

/// <summary>The side button of a running endless offer: its icon, the time it has left unless it has no end, and a fade in and out.</summary>
public sealed class EndlessOfferButtonView : TimedOfferButtonView
{
    /// <summary>
    /// An end this far off counts as none: 30 days ahead shows a countdown, 2000 days ahead shows
    /// only the icon.
    /// </summary>
    private static readonly TimeSpan NoEnd = TimeSpan.FromDays(1000);

    [Inject] private readonly MissionsManager missionsManager = null!;

    public required Image icon;

    public MultiOfferButtonData? Data { get; private set; }

    public void SetUp(MultiOfferButtonData data)
    {
        Data = data;
        SetCurrentOffer();
    }

    public void SetCurrentOffer()
    {
        if (Data is not { } data)
            return;

        icon.Sprite = data.Icon;
        ShowCountdown(data.EndDate < DateManager.Now + NoEnd ? data.EndDate : null);
    }

    public void Show(bool show) => Show(show, missionsManager.HasUnclaimedMissions());
}

/// <summary>Shows the button of the first endless offer that still runs, and opens that offer.</summary>
public sealed class EndlessOfferButtonMediator : BaseMediator<EndlessOfferButtonView>
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly ShowEndlessOfferButton showEndlessOfferButton = null!;

    private SavedEndlessOffer? offerData;

    protected override void OnRegister()
    {
        // Hidden first, so the button stays away when multi offers are off or no offer runs.
        View.SetActiveParent(false);
        if (!config.EnableMultiOffer)
            return;

        View.Init();
        Listen(showEndlessOfferButton, OnShowEndlessOfferButton);
        Listen(View.timer.TimerEndSignal, () => View.Show(false));
        Listen(View.OnClickSignal, OnButtonPressed);
        ShowAnyAvailableOffer();
    }

    private void ShowAnyAvailableOffer()
    {
        // The save's list order decides between several running offers.
        if (dataManager.SaveInfo.SavedEndlessOffers.Find(saved => saved.EndDate > DateManager.Now && !iapManager.IsOfferLocked(saved.OfferId, false)) is { } running)
            OnShowEndlessOfferButton(running.OfferId);
    }

    private void OnShowEndlessOfferButton(string offerId)
    {
        // An id without a saved record leaves the button and offerData as they were.
        if (dataManager.SaveInfo.SavedEndlessOffers.Find(saved => saved.OfferId == offerId) is not { } saved)
            return;

        offerData = saved;
        var iconName = config.VisualInfoForAdjustableOffers.Find(style => style.OfferId == offerId)?.Icon;
        View.SetUp(new MultiOfferButtonData(offerId, AdjustableOfferOptions.Instance.GetSprite(iconName), saved.EndDate));
        View.Show(true);
    }

    private void OnButtonPressed()
    {
        // The offer is looked up at the press, and nothing opens if it is no longer found.
        if (offerData is not null && iapManager.FindEndlessOffer(offerData.OfferId) is { } offer)
            viewsManager.ShowNotificationPopup(SceneViewType.EndlessOfferPopup, offer);
    }
}
