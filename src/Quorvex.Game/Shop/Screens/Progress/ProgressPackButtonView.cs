namespace Quorvex.Game.Shop.Screens.Progress;


/// <summary>The side button of a running progress pack: its icon, the time it has left, and a dot while a reward waits.</summary>
public sealed class ProgressPackButtonView : TimedOfferButtonView
{
    public required Image icon;

    public MultiOfferButtonData? Data { get; private set; }

    public override void Init()
    {
        base.Init();
        if (Data is null)
            SetActiveParent(false);
    }

    public void SetUp(MultiOfferButtonData data)
    {
        Data = data;
        SetCurrentOffer();
    }

    /// <summary>A pack whose time is already over starts no countdown.</summary>
    public void SetCurrentOffer()
    {
        icon.Sprite = Data!.Icon;
        timer.StartTimer(Data.EndDate, false);
    }
}

/// <summary>Shows the button of the progress pack that runs, and opens that pack.</summary>
public sealed class ProgressPackButtonMediator : BaseMediator<ProgressPackButtonView>
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly ShowProgressOfferButton showProgressOfferButton = null!;
    [Inject] private readonly MissionsManager missionsManager = null!;
    [Inject] private readonly OnMissionsProgressUpdated missionsProgressUpdated = null!;

    private BaseOfferData? offerData;

    protected override void OnRegister()
    {
        if (!config.EnableMultiOffer)
        {
            View.Node.SetActive(false);
            View.SetActiveParentIfPossible(false);
            return;
        }

        Listen(showProgressOfferButton, OnShowProgressOfferButton);
        Listen(View.timer.TimerEndSignal, OnTimerEnd);
        Listen(View.OnClickSignal, OnButtonPressed);
        Listen(missionsProgressUpdated, UpdateRedDotState);
        View.Init();
        ShowAnyAvailableProgressOffer();
    }

    public void ShowAnyAvailableProgressOffer()
    {
        if (iapManager.GetAnyAvailableProgressOffer() is { Length: > 0 } id)
            ShowProgressOffer(id);
    }

    /// <summary>A pack's popup has opened, or its missions have moved on: the button shows that pack.</summary>
    public void OnShowProgressOfferButton(string offerId) => ShowProgressOffer(offerId);

    public void ShowProgressOffer(string offerId)
    {
        offerData = config.StoreOffers.Find(offer => offer.Id == offerId);
        var iconName = config.VisualInfoForAdjustableOffers.Find(style => style.OfferId == offerId)?.Icon;
        var endDate = dataManager.SaveInfo.ProgressOffersMissions.Find(pack => pack.OfferId == offerId)?.EndDate ?? DateManager.Now;
        View.SetUp(new MultiOfferButtonData(offerId, AdjustableOfferOptions.Instance.GetSprite(iconName), endDate));
        View.Show(true, missionsManager.HasUnclaimedMissions());
    }

    private void OnTimerEnd() => View.Show(false, missionsManager.HasUnclaimedMissions());

    private void OnButtonPressed()
    {
        if (offerData is not null)
            viewsManager.ShowDialogPopup(SceneViewType.ProgressOfferPopup, offerData);
    }

    private void UpdateRedDotState() => View.UpdateRedDotState(missionsManager.HasUnclaimedMissions());
}
