/*
 * Keeps the piggy bank's balance, capacity and expiry in step with the player's soft currency.
 * Init restores the saved balance and listens for currency changes and state wins; each coin gain
 * then adds its share up to MaxAmount, and each win works out again whether the bank is open.
 * CollectBank pays the balance out, and both it and an expired wipe time end in ResetBank, which
 * empties the bank and restarts the clock.
 */
namespace Quorvex.Game.Shop.Piggy;

/// <summary>Sets aside a share of every coin that the player gains, until the bank is bought or its time runs out.</summary>
public sealed class PiggyManager
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyUpdated = null!;
    [Inject] private readonly ProcessStateWinSignal stateWon = null!;
    [Inject] private readonly PiggyBankResetSignal bankReset = null!;
    [Inject] private readonly CurrencyAddedToPiggyBankSignal addedToBank = null!;
    [Inject] private readonly SetPiggyBankActiveSignal setBankActive = null!;

    private float multiplier;
    private DateTime lastWipeTime;
    private int lastCurrencyAmount;
    private bool isPayingOut;

    // Gains that follow each other closely add up to one animation of the button.
    private int coinsForAnimation;
    private float lastGainTime;

    public bool PiggyBankActive { get; private set; } = true;

    public float CurrentAmount { get; private set; }

    public float MaxAmount { get; private set; }

    /// <summary>
    /// Without the first test, a closed bank, whose capacity is 0, would count as full.
    /// </summary>
    public bool IsFull => MaxAmount > 0 && CurrentAmount >= MaxAmount;

    public DateTime WipeTime => lastWipeTime.AddSeconds(config.PiggyBankWipeTime);

    private int Coins => currencyManager.Currencies[CurrencyType.Soft];

    public void Init()
    {
        if (!config.PiggyBankEnabled)
            return;

        currencyUpdated.AddListener(OnCurrencyAdded);
        stateWon.AddListener(SetMaxAmount);

        CurrentAmount = dataManager.SaveInfo.CurrencyInPiggyBank;
        multiplier = config.PiggyBankMultiplier;
        lastWipeTime = dataManager.SaveInfo.LastWipeTime;
        // The coins already held become the baseline, so the first change is not taken for a gain
        // of the whole balance.
        lastCurrencyAmount = Coins;

        // An unset time must be replaced before the expiry test, or it would read as long past and
        // empty the bank.
        if (lastWipeTime == DateTime.MinValue)
            RestartWipeTime();

        if (WipeTime < DateManager.Now)
            ResetBank();

        SetMaxAmount();
    }

    /// <summary>The ranges only decide when the bank opens; its capacity is always that of the last entry.</summary>
    public void SetMaxAmount()
    {
        var capacities = config.PiggyBankMaxCapacities;
        var state = statesManager.CurrentEnemyStateNum;
        // Both ends of a range are exclusive, so (3, 7) covers states 4 to 6. The second test
        // opens the bank from the first entry's lower bound onwards, state 3 here, with no upper
        // limit.
        PiggyBankActive = capacities.Exists(entry => entry.MinMaxLevels.x < state && state < entry.MinMaxLevels.y)
            || (capacities is [var first, ..] && first.MinMaxLevels.x <= state);
        MaxAmount = PiggyBankActive ? capacities[^1].Capacity : 0;
        setBankActive.Dispatch(PiggyBankActive);
    }

    public void CollectBank()
    {
        // Math.Round takes halves to the even number, so 12.5 pays 12 and 13.5 pays 14. The amount
        // is fixed here because ResetBank clears the balance.
        var coins = (int)Math.Round(CurrentAmount);
        // While this is set, a reported coin change moves the baseline but puts nothing back into
        // the bank.
        isPayingOut = true;
        currencyManager.AddCurrency(CurrencyType.Soft, coins, true, true, 0, null);
        isPayingOut = false;
        dataManager.AddCurrencyToDefault(CurrencyType.Soft, coins);
        ResetBank();
    }

    public void ResetBank()
    {
        CurrentAmount = 0;
        dataManager.SavePiggyBankCurrency(0, true);
        RestartWipeTime();
        bankReset.Dispatch();
    }

    private void RestartWipeTime()
    {
        lastWipeTime = DateManager.Now;
        dataManager.SavePiggyBankWipeTime();
    }

    private void OnCurrencyAdded(CurrencyType type)
    {
        if (type != CurrencyType.Soft)
            return;

        var gain = Coins - lastCurrencyAmount;
        // The baseline moves before any early return, so spending and unbanked gains do not
        // distort the next one. From 100 coins down to 60 and up to 90, the gain is 30.
        lastCurrencyAmount = Coins;
        if (gain <= 0 || !PiggyBankActive || isPayingOut)
            return;

        CurrentAmount = Math.Clamp(CurrentAmount + multiplier * gain, 0, MaxAmount);
        CountTowardsAnimation(gain);
        dataManager.SavePiggyBankCurrency(CurrentAmount, false);
    }

    private void CountTowardsAnimation(int gain)
    {
        // The gap is measured from the latest gain, so a steady stream keeps adding up. With a
        // minimum of 10, quick gains of 4, 4 and 3 reach 11, fire the signal once and start again
        // from 0. Whole gains are counted, not the banked share.
        if (Time.Now - lastGainTime >= commonOptions.TimeToCollectCoins)
            coinsForAnimation = 0;

        lastGainTime = Time.Now;
        coinsForAnimation += gain;
        if (coinsForAnimation < commonOptions.MinAmountToAnimate)
            return;

        coinsForAnimation = 0;
        addedToBank.Dispatch();
    }
}
