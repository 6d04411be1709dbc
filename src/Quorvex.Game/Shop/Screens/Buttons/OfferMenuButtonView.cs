/*
 * Runs one menu button through the life of its offer. An offer enters through AssignOffer and
 * waits in the view until the mediator has subscribed to OfferAssigned; the mediator then calls
 * SetUp, which looks up the offer's data and starts its countdown, and decides whether the button
 * is shown. A grant or the end of the countdown brings control back to the mediator, which hides
 * the button, restarts the timer or moves on to another offer.
 */
namespace Quorvex.Game.Shop.Screens.Buttons;

/// <summary>A menu button of one configured offer: its countdown, and the way to the offer's popup.</summary>
public sealed class OfferMenuButtonView : BaseView
{
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly PiggyManager piggyManager = null!;

    public required Button button;
    public required Node timer;
    public required BasicTimer2 basicTimer;
    public Node? parentToDisable;

    /// <summary>In the single slot, the offer this button stands for.</summary>
    public string offerId = "";

    private BaseOfferData? offerData;
    private OfferPopupInfo? offerInfo;
    private OfferMenuData? pendingOffer;
    /// <summary>
    /// Kept apart from pendingOffer because null is a valid assignment, meaning that the button is
    /// to be hidden.
    /// </summary>
    private bool hasPendingOffer;
    private bool clickBound;

    public event Action<OfferMenuData?>? OfferAssigned;

    public event Action? RefreshRequested;

    public OfferMenuData? OfferMenuData { get; private set; }

    public void AssignOffer(OfferMenuData? offer)
    {
        (pendingOffer, hasPendingOffer) = (offer, true);
        // Waking the node does not settle its visibility: SetOffer may hide it again if the
        // offer's level has not been reached.
        if (offer is not null && !Node.IsActive)
            Node.SetActive(true);

        FlushPendingOffer();
    }

    /// <summary>
    /// Called both on assignment and when the mediator registers, so whichever comes second
    /// delivers the offer. Of several assignments made before that, the last one counts.
    /// </summary>
    public void FlushPendingOffer()
    {
        if (!hasPendingOffer || OfferAssigned is null)
            return;

        // Cleared before the call, so that a nested flush does not deliver the same offer twice.
        hasPendingOffer = false;
        OfferAssigned(pendingOffer);
    }

    /// <summary>
    /// False tells the caller that nobody refills this button from outside and that it has to find
    /// the next offer itself.
    /// </summary>
    public bool TryRequestRefresh()
    {
        if (RefreshRequested is null)
            return false;

        RefreshRequested();
        return true;
    }

    public bool SupportsOffer(string id) => offerId == id;

    public void SetUp(OfferMenuData menuData)
    {
        OfferMenuData = menuData;
        if (string.IsNullOrEmpty(menuData.Id))
        {
            Debugger.LogError("Cant show offer: empty id");
            return;
        }

        offerData = iapManager.FindOfferData(menuData.Id);
        offerInfo = iapManager.GetOfferPopUpInfo(menuData.Id);
        SetTimer();
        // SetUp runs again for each new offer; without this guard one press would call OnClick
        // several times.
        if (!clickBound)
        {
            button.Clicked += OnClick;
            clickBound = true;
        }
    }

    public void SetTimer()
    {
        if (OfferMenuData is not { } menuData)
            return;

        timer.SetActive(menuData.OfferType != MenuOfferType.PremiumPack);
        if (menuData.OfferType == MenuOfferType.PremiumPack)
            return;

        // The piggy bank counts down to its wipe time, the other types to the end of their offer.
        basicTimer.StartTimer(menuData.OfferType == MenuOfferType.PiggyBank ? piggyManager.WipeTime : iapManager.GetOfferShowingEndDate(menuData.Id), true);
    }

    public void SetShown(bool shown)
    {
        Node.SetActive(shown);
        parentToDisable?.SetActive(shown);
    }

    /// <summary>The button moves into the column its offer names.</summary>
    public void SetColumns(Node left, Node right) =>
        Node.Under(OfferMenuData?.Alignment == MenuAlignment.Right ? right : left);

    /// <summary>
    /// Without an offer the button keeps its present place.
    /// </summary>
    public void Sort() => Node.SiblingIndex = OfferMenuData?.Position ?? Node.SiblingIndex;

    public void ShowOfferTypePopup(SceneViewType type, object? parameters) => ShowOffer(type, parameters);

    private void OnClick()
    {
        if (offerData is not null && offerInfo is not null)
            ShowOffer(offerInfo.Scene, offerData);
        else
            Debugger.LogError("Cant show offer: " + OfferMenuData?.Id);
    }

    private void ShowOffer(SceneViewType type, object? data)
    {
        // The check goes by popup type, not by offer, so a different offer that uses the same
        // scene is refused as well while one is in the order.
        if (viewsManager.DialogPopupsOrder.Exists(info => info.Type == type))
        {
            Debugger.Log("Try to show duplicate offer popup. Aborted. Type: " + type);
            return;
        }

        viewsManager.ShowDialogPopup(type, data);
    }
}

/// <summary>
/// Keeps a menu offer button on its offer: shown from its state on, and, once the offer is granted or its countdown ends,
/// handed to the next limited offer, hidden, or for the piggy bank counted down again.
/// </summary>
public sealed class OfferMenuButtonMediator : BaseMediator<OfferMenuButtonView>
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly PiggyManager piggyManager = null!;
    [Inject] private readonly ApplyOfferSignal applyOffer = null!;
    [Inject] private readonly ApplySubscriptionSignal applySubscription = null!;
    [Inject] private readonly PiggyBankResetSignal bankReset = null!;

    protected override void OnRegister()
    {
        Listen(applyOffer, CheckLocked);
        Listen(applySubscription, record => CheckLocked(record.Id));
        Listen(bankReset, RestartPiggyCountdown);
        Listen(View.basicTimer.TimerEndSignal, OnCountdownEnded);
        // Subscribing must come before the flush, which does nothing while OfferAssigned has no
        // handler.
        View.OfferAssigned += SetOffer;
        View.FlushPendingOffer();
    }

    protected override void OnRemove()
    {
        View.OfferAssigned -= SetOffer;
        base.OnRemove();
    }

    public void SetOffer(OfferMenuData? menuData)
    {
        if (menuData is null)
        {
            View.SetShown(false);
            return;
        }

        View.SetUp(menuData);
        // With EnableAtLevel 5 the button is hidden in state 4 and shown from state 5 on. The
        // level is compared when an offer is set, not on each state change.
        View.SetShown(statesManager.CurrentEnemyStateNum >= menuData.EnableAtLevel);
    }

    private void CheckLocked(string id)
    {
        if (View.OfferMenuData is { } shown && shown.Id == id)
            ResetOrDisable(granted: true);
    }

    private void OnCountdownEnded() => ResetOrDisable(granted: false);

    /// <summary>
    /// A granted piggy bank is emptied by its own payout, which runs after this: the button then only waits for the bank's
    /// reset to count down again. Its own countdown's end empties the bank.
    /// </summary>
    private void ResetOrDisable(bool granted)
    {
        switch (View.OfferMenuData?.OfferType)
        {
            case MenuOfferType.PiggyBank:
                if (!granted)
                {
                    // The bank is reset first so that SetTimer reads the wipe time that holds
                    // after the reset.
                    piggyManager.ResetBank();
                    View.SetTimer();
                }

                break;
            case MenuOfferType.LimitedOffer:
                // In the single slot the view takes the request and chooses among all its offers;
                // a spawned button has no listener and picks its own successor.
                if (!View.TryRequestRefresh())
                    SetNewOffer();
                break;
            case MenuOfferType.StarterPack or MenuOfferType.PremiumPack:
                // These types have no successor, so the button stays hidden until an offer is
                // assigned to it again.
                View.SetShown(false);
                break;
        }
    }

    private void RestartPiggyCountdown()
    {
        if (View.OfferMenuData?.OfferType == MenuOfferType.PiggyBank)
            View.SetTimer();
    }

    private void SetNewOffer()
    {
        var current = View.OfferMenuData?.Id;
        // Takes the first match in configured order. With limited offers A, B and C, A on show and
        // B locked, C takes over; if C is locked too, the button is hidden.
        var next = config.MenuOffers.Find(entry =>
            entry.Id != current && entry.OfferType == MenuOfferType.LimitedOffer && !iapManager.IsOfferLocked(entry.Id, false));
        if (next is null)
            View.SetShown(false);
        else
            SetOffer(next);
    }
}
