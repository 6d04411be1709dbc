namespace Quorvex.Game.Shop.Screens.Buttons;

/// <summary>The button that offers the mech for five minutes after the soldier has left it, with their countdown.</summary>
public sealed class MechOfferButtonView : TimedOfferButtonView
{
    [Inject] private readonly MissionsManager missionsManager = null!;

    public SavedOfferData? Data { get; private set; }

    public override void Init()
    {
        base.Init();
        if (Data is null)
            SetActiveParent(false);
    }

    public void SetUp(SavedOfferData data)
    {
        Data = data;
        SetCurrentOffer();
    }

    public void SetCurrentOffer() => ShowCountdown(Data is { } data && data.EndDate > DateManager.Now ? data.EndDate : null);

    public void Show(bool show) => Show(show, missionsManager.HasUnclaimedMissions());
}

/// <summary>Offers the mech again for a while after the soldier has walked out of it; the offer ends with the state or a grant.</summary>
public sealed class MechOfferButtonMediator : BaseMediator<MechOfferButtonView>
{
    public const string MECH_OFFER_ID = "mech_offer";
    public static readonly TimeSpan ShowingTime = TimeSpan.FromMinutes(5);

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly OnStateChangedSignal stateChanged = null!;
    [Inject] private readonly ShowMechOfferButton showButton = null!;

    protected override void OnRegister()
    {
        if (!config.PlayerRobotEnabled)
        {
            View.SetActiveParent(false);
            return;
        }

        Listen(showButton, OnShowMechOfferButton);
        Listen(View.timer.TimerEndSignal, OnTimerEnd);
        Listen(View.OnClickSignal, OnButtonPressed);
        Listen(stateChanged, DeactivateView);
        Listen(iapManager.OnRobotBought, OnTimerEnd);
        View.Init();
    }

    private void OnShowMechOfferButton()
    {
        var data = new SavedOfferData { Id = MECH_OFFER_ID, EndDate = DateManager.Now + ShowingTime };
        dataManager.SaveShowingOffer(data);
        View.SetUp(data);
        View.Show(true);
    }

    private void OnButtonPressed() => viewsManager.ShowDialogPopup(SceneViewType.MechOfferPopup, iapManager.FindOfferData(MECH_OFFER_ID));

    private void OnTimerEnd() => View.Show(false);

    /// <summary>The offer belongs to the state in which the soldier left the mech.</summary>
    private void DeactivateView(IEnemyState state) => View.Show(false);
}
