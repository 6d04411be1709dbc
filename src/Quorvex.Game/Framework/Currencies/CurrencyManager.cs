/*
 * Holds the player's balances in memory, loads them from the save data, and changes them on grants
 * and spendings. A change goes to the dictionary first, then to analytics if it carries an
 * EventFlowInfo, then to the save, and last to the update signal, whose listeners read the new
 * balance back from Currencies. Init must come before any other use, as the lookups throw for a
 * type that is not loaded. Sounds for larger grants are queued in a counter that one coroutine
 * plays down.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Framework.Currencies;

/// <summary>The one owner of the player's balances: every grant and every spending goes through it.</summary>
public sealed class CurrencyManager
{
    /// <summary>
    /// Has to name every CurrencyType: Init fills Currencies from this list alone, so a type left
    /// out would make its first lookup throw.
    /// </summary>
    private static readonly CurrencyType[] LoadOrder =
    [
        CurrencyType.Soft, CurrencyType.Hard, CurrencyType.Ticket,
        CurrencyType.EventCurrencySoft, CurrencyType.EventCurrencyHard, CurrencyType.Meta,
    ];

    [Inject] private readonly PlayerOptions playerOptions = null!;
    [Inject] private readonly OptimizationOptions optimizationOptions = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal amountUpdated = null!;
    [Inject] private readonly OnCurrencyAddedSignal currencyAdded = null!;
    [Inject] private readonly ShowTicketsTutorialSignal showTicketsTutorial = null!;
    [Inject] private readonly TryShowOfferPopupSignal tryShowOfferPopup = null!;
    [Inject] private readonly CoinsSpendSignal coinsSpent = null!;

    private int coinSounds;
    private float lastCoinSoundTime;
    private bool executingCoinSoundsCoroutine;

    public Dictionary<CurrencyType, int> Currencies { get; } = [];

    /// <summary>
    /// Runs once for each manager, since Add throws on a key that is already there. The signals
    /// wait for a second loop so that a listener may read any balance, not just the one announced.
    /// </summary>
    public void Init()
    {
        foreach (var type in LoadOrder)
            Currencies.Add(type, dataManager.SaveInfo.GetBalance(type));

        foreach (var type in LoadOrder)
            amountUpdated.Dispatch(type);
    }

    public bool IsEnoughCurrency(CurrencyInfo info) => IsEnoughCurrency(info.Type, info.Amount);

    public bool IsEnoughCurrency(CurrencyType type, int amount) => Currencies[type] >= amount;

    /// <summary>Whether a price in tickets should be offered at all.</summary>
    public bool TicketsAvaliable(int amount) => amount > 0 && config.EnableTockens && IsEnoughCurrency(CurrencyType.Ticket, amount);

    public void AddCurrency(CurrencyInfo info) => AddCurrency(info.Type, info.Amount);

    public void AddCurrency(CurrencyType type, int amount, bool saveImmediately = true, bool doSound = false,
        float initialSoundDelay = 0, EventFlowInfo? eventInfo = null)
    {
        if (type == CurrencyType.Ticket && amount > 0)
            showTicketsTutorial.Dispatch();

        // The balance must change before the signal below, which carries only the type: a counter
        // that heard it earlier would read the old amount.
        Currencies[type] += amount;
        if (eventInfo is not null)
            eventsManager.LogCurrencyFlowEvent(ResourceFlowType.Source, type, amount, eventInfo);

        if (saveImmediately)
            dataManager.SaveCurrencies();

        amountUpdated.Dispatch(type);
        if (doSound)
            DoAddCurrencySound(amount, initialSoundDelay);
    }

    /// <summary>Grants currency that was picked up in the world, with its sounds and the text over the player's head.</summary>
    public void AddCurrencyWithFx(CurrencyType type, int amount, bool saveImmediately = true, EventFlowInfo? eventInfo = null)
    {
        AddCurrency(type, amount, saveImmediately, doSound: true, eventInfo: eventInfo);
        currencyAdded.Dispatch(type, amount);
    }

    public void RemoveCurrency(CurrencyInfo info, int nextPrice = 0) => RemoveCurrency(info.Type, info.Amount, nextPrice);

    /// <summary>Spends, if the balance allows. Being left with less than the next price of the same thing may bring up an offer.</summary>
    public void RemoveCurrency(CurrencyType type, int amount, int nextPotentialSpending = 0, bool doSound = false,
        EventFlowInfo? eventInfo = null)
    {
        if (IsEnoughCurrency(type, amount))
            Spend(type, amount, doSound, eventInfo);
        else
            Debugger.LogError("Not enough currency!");

        // Compares what is left after the spending. With 100 held, 30 spent and a next price of
        // 80, the remaining 70 brings up the offer; the default of 0 does not while the balance is
        // zero or more.
        if (!IsEnoughCurrency(type, nextPotentialSpending))
            tryShowOfferPopup.Dispatch(new ShowOfferPopupInfo { ShowingCase = ShowingOfferPopupCase.NotEnoughMoney });

        dataManager.SaveCurrencies();
        amountUpdated.Dispatch(type);
    }

    /// <summary>
    /// Goes through a full spend and a grant, with the side effects of both. Setting Soft from 120
    /// to 50 reports 120 coins spent, then adds 50, and saves and signals twice.
    /// </summary>
    public void SetAmountOfCurrency(CurrencyType type, int amount)
    {
        RemoveCurrency(type, Currencies[type]);
        AddCurrency(type, amount);
    }

    /// <summary>
    /// Writes the default straight into the balance, so neither the spending signal nor analytics
    /// hears of it, and no save is asked for here.
    /// </summary>
    public void ResetCoinsProgress()
    {
        Currencies[CurrencyType.Soft] = playerOptions.DefaultGoldAmount;
        amountUpdated.Dispatch(CurrencyType.Soft);
    }

    private void Spend(CurrencyType type, int amount, bool doSound, EventFlowInfo? eventInfo)
    {
        Currencies[type] -= amount;
        if (eventInfo is not null)
            eventsManager.LogCurrencyFlowEvent(ResourceFlowType.Sink, type, amount, eventInfo);

        if (doSound)
            soundsManager.PlayByType(SoundType.PlayerPay);

        if (type == CurrencyType.Soft)
            coinsSpent.Dispatch(amount);
    }

    /// <summary>A single coin rings at once and thins out those that follow; a larger amount rings a capped number of times.</summary>
    private void DoAddCurrencySound(int amount, float initialSoundDelay)
    {
        // Only the single-coin branch sets this time, so a lone coin silences grants of any size
        // for the delay, while a queued run of sounds does not.
        if (Time.Now - lastCoinSoundTime <= optimizationOptions.MinCoinSoundDelay)
            return;

        if (amount == 1)
        {
            soundsManager.PlayByType(SoundType.PlayerPay);
            lastCoinSoundTime = Time.Now;
            return;
        }

        // Adds to what is still waiting, up to the cap: with a cap of 10 and 7 waiting, a grant of
        // 5 leaves 10. A running coroutine picks up the higher count, and the new grant's initial
        // delay is then unused.
        coinSounds = Math.Clamp(coinSounds + amount, 0, playerOptions.MaxCoinSounds);
        if (!executingCoinSoundsCoroutine)
            executor.StartCoroutine(PlayQueuedCoinSounds(initialSoundDelay));
    }

    private IEnumerator<Wait> PlayQueuedCoinSounds(float initialDelay)
    {
        executingCoinSoundsCoroutine = true;
        yield return Wait.RealSeconds(initialDelay);

        while (coinSounds > 0)
        {
            soundsManager.PlayByType(SoundType.PlayerPay);
            coinSounds--;
            yield return Wait.RealSeconds(Rng.Decor.Range(playerOptions.CoinsSoundDelayMinMax.X, playerOptions.CoinsSoundDelayMinMax.Y));
        }

        // Lowered only once the queue is empty, so that two coroutines never play down the same
        // counter.
        executingCoinSoundsCoroutine = false;
    }
}
