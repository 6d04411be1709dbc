namespace Quorvex.Game.Shop.Screens.Piggy;

/// <summary>The side button of the piggy bank: the time until it is emptied, a jingle when coins drop in, and a glow once it is full.</summary>
public sealed class PiggyBankButtonView : BaseButtonView
{
    public required BasicTimer2 basicTimer;

    /// <summary>The pig, which jumps as coins drop in.</summary>
    public required Node piggy;

    /// <summary>Shown while the bank is full.</summary>
    public Node? fullMark;

    public Signal OnTimerEndSignal { get; } = new();

    public bool BankIsFull { get; private set; }

    public override void Init()
    {
        base.Init();
        basicTimer.TimerEndSignal.AddListener(OnTimerEndSignal.Dispatch);
    }

    public void SetButtonActive(bool active)
    {
        Node.SetActive(active);
        SetActiveParentIfPossible(active);
    }

    public void StartTime(DateTime end) => basicTimer.StartTimer(end, true);

    public void PlayCoins()
    {
        if (BankIsFull)
            return;

        piggy.KillTweens(complete: true);
        piggy.PunchScale(new Vector3(0.25f), 0.5f);
    }

    public void SetFull(bool full)
    {
        BankIsFull = full;
        fullMark?.SetActive(full);
    }
}

/// <summary>Shows the piggy bank's button while the bank collects, opens its offer, and empties the bank when its countdown ends.</summary>
public sealed class PiggyBankButtonMediator : BaseMediator<PiggyBankButtonView>
{
    [Inject] private readonly PiggyManager piggyManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly PiggyBankResetSignal bankReset = null!;
    [Inject] private readonly CurrencyAddedToPiggyBankSignal addedToBank = null!;
    [Inject] private readonly SetPiggyBankActiveSignal setBankActive = null!;

    protected override void OnRegister()
    {
        if (!config.PiggyBankEnabled)
        {
            View.SetButtonActive(false);
            return;
        }

        View.Init();
        Listen(View.OnClickSignal, OpenWindow);
        Listen(View.OnTimerEndSignal, OnTimerEnd);
        Listen(bankReset, ResetButton);
        Listen(addedToBank, OnCurrencyAdded);
        Listen(setBankActive, SetButtonActive);
        View.StartTime(piggyManager.WipeTime);
        SetButtonActive(piggyManager.PiggyBankActive);

        // A bank that was full when the game closed is full from the start, not only once a coin drops in again.
        View.SetFull(piggyManager.IsFull);
    }

    private void SetButtonActive(bool active)
    {
        View.SetButtonActive(active);
        if (active)
            View.StartTime(piggyManager.WipeTime);
    }

    /// <summary>A bank that was not bought in time is emptied.</summary>
    private void OnTimerEnd() => piggyManager.ResetBank();

    private void OpenWindow() => viewsManager.ShowDialogPopup(SceneViewType.PiggyBankOffer);

    private void ResetButton()
    {
        View.StartTime(piggyManager.WipeTime);
        View.SetFull(false);
    }

    private void OnCurrencyAdded()
    {
        View.PlayCoins();
        if (piggyManager.IsFull)
            View.SetFull(true);
    }
}
