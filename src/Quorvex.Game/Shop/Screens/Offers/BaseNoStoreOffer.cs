namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>
/// A view of an offer bought without the store: with game currency, a rewarded ad or tickets. The purchase button beside it
/// buys, prices and locks it; the view switches between its available and locked body and counts the cooldown down.
/// </summary>
public class BaseNoStoreOffer : BaseView, IOffer
{
    private const float LockedAlpha = 0.5f;

    /// <summary>The offer's id, set on the view: a no-store view never takes it from a record.</summary>
    public string id = "";
    public float cooldownIfBought;
    public Node? activeBody;
    public Node? unactiveBody;

    /// <summary>The amount, dimmed while the offer is locked.</summary>
    public Label? countOfValueText;
    public TimerText? timerText;
    public BasicTimer? basicTimer;

    public virtual float CooldownIfBought => cooldownIfBought;

    public Signal<IOffer> OnTimerEnd { get; } = new();

    public string Id => id;

    /// <summary>A no-store view shows no item list, and nothing asks one for it.</summary>
    public List<ItemData> ItemDatas => throw new NotSupportedException("A no-store offer view shows no item list.");

    public Node Transform => activeBody ?? Node;

    public virtual void UpdateNoStoreOffer(bool isLocked)
    {
        timerText?.StopTimer();
        basicTimer?.StopTimer();
        activeBody?.SetActive(!isLocked);
        unactiveBody?.SetActive(isLocked);
        if (activeBody is not null && !isLocked)
            countOfValueText?.Alpha = 1;

        if (unactiveBody is not null && isLocked)
            countOfValueText?.Alpha = LockedAlpha;
    }

    /// <summary>Only the lock matters: the purchase button keeps the record and the date.</summary>
    public virtual void UpdateOffer(BaseOfferData offerData, bool isBuyer, bool isLocked, DateTime timerDate) => UpdateNoStoreOffer(isLocked);

    /// <summary>Counts down to the end of the cooldown that began at <paramref name="startDate"/>.</summary>
    public virtual void LockPanel(DateTime startDate)
    {
        var end = startDate.AddSeconds(CooldownIfBought);
        timerText?.StopTimer();
        timerText?.StartTimer(end, false);
        basicTimer?.StopTimer();
        basicTimer?.StartTimer(end);
        RelayTimerEnds();
    }

    public virtual void Reset()
    {
        timerText?.StopTimer();
        basicTimer?.StopTimer();
        timerText?.ContinueTimerIfNeed();
        basicTimer?.ContinueTimerIfNeed();
        RelayTimerEnds();
    }

    public void SetBlockPurchase(bool isBlocked)
    {
    }

    public virtual void SetNetworkManagers(NetworkManager networkManager, IAPManager iAPManager)
    {
    }

    public virtual void AddData(object data)
    {
    }

    protected override void OnCreated() => RelayTimerEnds();

    // Stopping a running countdown drops its listeners, so the relay is set again after every start.
    private void RelayTimerEnds()
    {
        foreach (var countdown in (Countdown?[])[timerText, basicTimer])
        {
            countdown?.TimerEndSignal.RemoveListener(RaiseTimerEnd);
            countdown?.TimerEndSignal.AddListener(RaiseTimerEnd);
        }
    }

    private void RaiseTimerEnd() => OnTimerEnd.Dispatch(this);
}
