/*
 * Lets the player page through the special event's offers in a single panel. The mediator fills
 * the view's ids, drops locked offers together with a button and a dot for each, sets prices, and
 * only then calls SetUp, which wires the controls for the ids that remain. Arrows and lower
 * buttons change the selected index; the view marks it at once and, after a short delay, signals
 * the mediator to bind that offer to the panel. A grant of the offer on show is counted and closes
 * the popup.
 */
namespace Quorvex.Game.Shop.Screens.Single;

/// <summary>One of the buttons under the event's offers: it shows its offer's price and selects its offer.</summary>
public sealed class OfferLowerButton : Component
{
    public required Button button;
    public required Label priceText;
    public required Image buttonImage;
    public required Sprite notSelectedSprite;
    public required Sprite selectedSprite;

    public Signal<int> LowerButtonClickedSignal { get; } = new();

    /// <summary>
    /// Sends the node's place among its siblings; the popup's own listener ignores it and uses the
    /// button's list position.
    /// </summary>
    protected override void OnFirstFrame() => button.Clicked += () => LowerButtonClickedSignal.Dispatch(Node.SiblingIndex);

    public void SetPriceText(string text) => priceText.Text = text;

    public void SetSelected(bool selected) => buttonImage.Sprite = selected ? selectedSprite : notSelectedSprite;
}

/// <summary>
/// The special event's offers, one at a time in one offer panel: arrows and a button per offer switch between them, dots
/// show which is on show, and a countdown runs to the event's end.
/// </summary>
public sealed class MultiOfferPopupView : BaseOfferPopupView
{
    public const string SwitchLeft = "switch_left";
    public const string SwitchRight = "switch_right";

    [Inject] private readonly SpecialEventOptions specialEventOptions = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;

    public float updateDelay = 0.2f;
    public required Button leftArrow;
    public required Button rightArrow;
    public required List<OfferLowerButton> lowerButtons;
    public required List<Image> pageIndicators;
    public Color notSelectedColor = Color.White.WithAlpha(0.35f);
    public required TimerText eventTimer;
    public required BasicTimer basicTimer;

    /// <summary>Plays the offer panel's slide to either side.</summary>
    public Animator? switchAnimator;

    /// <summary>
    /// Index into Ids, starting at 0, which matches the first offer that the mediator shows.
    /// </summary>
    private int selectedId;
    /// <summary>
    /// Created in SetUp from updateDelay, so SetUp has to come before any selection.
    /// </summary>
    private Wait delay;

    public Signal<int> OfferIdUpdated { get; } = new();

    public List<string> Ids { get; } = [];

    public int SelectedId => selectedId;

    /// <summary>
    /// Appends without clearing, so a second call would list each offer twice.
    /// </summary>
    public void InitIds() => Ids.AddRange(specialEventOptions.EventOfferIds);

    public void SetTimer(DateTime endDate)
    {
        // Both timers get the same end date.
        eventTimer.StartTimer(endDate, false);
        basicTimer.StartTimer(endDate);
    }

    public void SetPricesText(int index, string text) => lowerButtons[index].SetPriceText(text);

    /// <summary>Takes away the first button and the first dot, whichever offer went.</summary>
    public void RemoveOffer()
    {
        // Either list may run out before the other, so each is checked on its own.
        if (lowerButtons.Count > 0)
        {
            lowerButtons[0].Node.Destroy();
            lowerButtons.RemoveAt(0);
        }

        if (pageIndicators.Count > 0)
        {
            pageIndicators[0].Node.Destroy();
            pageIndicators.RemoveAt(0);
        }
    }

    /// <summary>
    /// Call once, after locked offers are gone: the handlers are added without removing earlier
    /// ones, and button positions and the count of ids are read here.
    /// </summary>
    public void SetUp()
    {
        delay = Wait.RealSeconds(updateDelay);
        leftArrow.Clicked += () => Switch(SwitchLeft, -1);
        rightArrow.Clicked += () => Switch(SwitchRight, 1);
        // Each handler captures its button's list position, which follows the order of Ids after
        // removals. Buttons beyond the number of ids get no handler.
        foreach (var (lowerButton, position) in lowerButtons.Take(Ids.Count).Select((lowerButton, position) => (lowerButton, position)))
            lowerButton.LowerButtonClickedSignal.AddListener(_ => OnLowerButtonClicked(position));

        // With one offer or none there is nothing to switch between, so arrows, buttons and dots
        // are hidden.
        if (Ids.Count < 2)
        {
            DisableAll();
            return;
        }

        SetLowerButtonsSelected(0);
        SetPageIndicators(0);
    }

    public void DisableAll()
    {
        leftArrow.Node.SetActive(false);
        rightArrow.Node.SetActive(false);
        lowerButtons.ForEach(lowerButton => lowerButton.Node.SetActive(false));
        pageIndicators.ForEach(indicator => indicator.Node.SetActive(false));
    }

    public void UpdateId(int step)
    {
        // Wraps round at both ends for the arrows' steps of one: with three offers, 2 + 1 = 3
        // becomes 0, and 0 - 1 = -1 becomes 2.
        selectedId += step;
        if (selectedId >= Ids.Count)
            selectedId = 0;
        else if (selectedId < 0)
            selectedId = Ids.Count - 1;

        Select();
    }

    public void SetLowerButtonsSelected(int index)
    {
        // Stops at the shorter of the two lists, so ids without a button, or buttons without an
        // id, cause no index error.
        for (var position = 0; position < Ids.Count && position < lowerButtons.Count; position++)
            lowerButtons[position].SetSelected(position == index);
    }

    public void SetPageIndicators(int index)
    {
        for (var position = 0; position < Ids.Count && position < pageIndicators.Count; position++)
        {
            pageIndicators[position].Color = position == index ? Color.White : notSelectedColor;
            pageIndicators[position].Node.SetActive(true);
        }
    }

    public override void Hide()
    {
        soundsManager.PlayByType(SoundType.MenuScreenChange);
        base.Hide();
    }

    private void Switch(string trigger, int step)
    {
        soundsManager.PlayByType(SoundType.MenuScreenChange);
        switchAnimator?.SetTrigger(trigger);
        UpdateId(step);
    }

    private void OnLowerButtonClicked(int position)
    {
        soundsManager.PlayByType(SoundType.MenuScreenChange);
        // Pressing the button of the offer on show plays the sound but starts no slide and no
        // rebinding.
        if (position == selectedId)
            return;

        // The slide follows the direction of the jump: from 0 to 2 it goes right, from 2 to 1
        // left.
        switchAnimator?.SetTrigger(position < selectedId ? SwitchLeft : SwitchRight);
        selectedId = position;
        Select();
    }

    private void Select()
    {
        // Buttons and dots change immediately, while the panel's content waits for Rebind.
        SetLowerButtonsSelected(selectedId);
        SetPageIndicators(selectedId);
        Run(Rebind());
    }

    private IEnumerator<Wait> Rebind()
    {
        yield return delay;
        // Reads the selection after the wait, not at the press. Going from 0 to 1 to 2 within the
        // delay therefore signals 2 twice and never shows offer 1 in between.
        OfferIdUpdated.Dispatch(selectedId);
    }
}

/// <summary>
/// Fills the event's offer popup with the event offers not yet taken, and counts an event offer bought when the one on show
/// is taken.
/// </summary>
public sealed class MultiOfferPopupMediator : BaseScenePopupMediator<MultiOfferPopupView>
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly PretendStore store = null!;
    [Inject] private readonly DateManager dateManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly NetworkManager networkManager = null!;

    private readonly List<PurchasableOfferData> offerDatas = [];

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        View.InitIds();
        // Taken as a fixed list first, since it sets both how many buttons and dots go and which
        // ids are dropped: four ids with one locked leave three of each, given four at the start.
        // Prices are written afterwards by position, so it does not matter which button was
        // removed.
        var locked = View.Ids.Where(id => iapManager.IsOfferLocked(id, false)).ToList();
        locked.ForEach(_ => View.RemoveOffer());
        View.Ids.RemoveAll(locked.Contains);

        View.IsBuyer = iapManager.IsBuyer;
        for (var position = 0; position < View.Ids.Count; position++)
        {
            if (config.StoreOffers.Find(offer => offer.Id == View.Ids[position]) is not { } record)
                continue;

            offerDatas.Add(record);
            // The buyer and non-buyer variants of an offer are separate store products, so the
            // price follows the same IsBuyer flag that the panel is given.
            View.SetPricesText(position, store.PriceOf(View.IsBuyer ? record.BuyerProductId : record.NonBuyerProductId));
        }

        // With no offer left to show, the popup hides before any signal is listened to or timer
        // started.
        if (offerDatas.Count == 0)
        {
            View.Hide();
            return;
        }

        Listen(offerApplied, ProcessOfferApplied);
        Listen(View.OfferIdUpdated, OnOfferIdUpdated);
        ShowOffer(offerDatas[0]);
        View.offerPanel.SetNetworkManagers(networkManager, iapManager);
        View.SetTimer(dateManager.EventEndDate);
        View.SetUp();
        View.Show();
    }

    private void OnOfferIdUpdated(int index)
    {
        if (index < offerDatas.Count)
            ShowOffer(offerDatas[index]);
    }

    private void ShowOffer(PurchasableOfferData offer)
    {
        View.OfferData = offer;
        // DateTime.MaxValue gives the single offer no deadline of its own; the countdown on show
        // is the event's, set through SetTimer.
        View.offerPanel.UpdateOffer(offer, View.IsBuyer, iapManager.IsOfferLocked(offer.Id, false), DateTime.MaxValue);
    }

    private void ProcessOfferApplied(string offerId)
    {
        // The panel's id is that of the offer last bound, so grants of other offers neither count
        // nor close the popup.
        if (offerId != View.offerPanel.Id)
            return;

        dataManager.SaveInfo.SavedEventOffersCount++;
        dataManager.AddPurchasedEventOfferToDefault();
        // Set before hiding, so the flag is already up when the popup closes.
        gameModel.PauseGameForReceiveScreen = true;
        View.Hide();
    }
}
