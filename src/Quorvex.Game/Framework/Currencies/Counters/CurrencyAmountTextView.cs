using System.Globalization;

namespace Quorvex.Game.Framework.Currencies.Counters;

/// <summary>A counter of one currency. It counts up to a higher balance with a pulse and a tick, and shows a lower one at once.</summary>
public sealed class CurrencyAmountTextView : BaseView
{
    private const float PulseScale = 1.2f;

    public required Label currencyText;
    public required CurrencyType type;

    /// <summary>A counter of the level's interface, which hides along with it.</summary>
    public bool IsMainCounter;

    public bool isEventCurrency;
    public bool mustListenSignal = true;

    /// <summary>Opens the shop, in the game mode that <see cref="IsWorkIfMenuActivated"/> names.</summary>
    public Button? shopEnabler;

    public bool IsWorkIfMenuActivated;

    /// <summary>Units per second by the share of the count that remains. The last value is also the most that is ever counted.</summary>
    public Curve MoneyCountingSpeed = Curve.Linear((0, 10), (1, 1000));

    public float speedOfDecreasingScale = 2;

    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly ShowShopCurrencysPanelSignal showShop = null!;

    private int realMoney;
    private int currentShowingMoney;
    private bool needUpscale = true;
    private Routine? animateTextRoutine;

    private float MaxKeyValue => MoneyCountingSpeed.Keys[^1].Value;

    public void Init()
    {
        if (config.EnableMenu == IsWorkIfMenuActivated && !isEventCurrency)
            shopEnabler?.Clicked += EnableShop;

        currencyText.CatchesPointer = false;
    }

    public void SetCurrencyAmount(int amount, bool noAnim)
    {
        if (noAnim)
            animateTextRoutine?.Stop();

        if (noAnim || amount < realMoney)
            SetCurrentShowingMoney(amount);
        else if (amount - realMoney > MaxKeyValue)
            SetCurrentShowingMoney(amount - (int)MaxKeyValue);

        realMoney = amount;
        if (!noAnim && animateTextRoutine is not { IsDone: false })
            animateTextRoutine = executor.StartCoroutine(Count());
    }

    public void SetCurrentShowingMoney(int amount)
    {
        currentShowingMoney = amount;
        currencyText.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    public void CheckIfTicketsEnabled(bool enabled)
    {
        if (type == CurrencyType.Ticket)
            Node.SetActive(enabled);
    }

    public void Hide() => Node.SetActive(false);

    public void Show() => Node.SetActive(true);

    public void EnableShop()
    {
        var panel = type switch
        {
            CurrencyType.Soft => ScrollStartPointType.SoftCurrency,
            CurrencyType.Hard => ScrollStartPointType.HardCurrency,
            _ => ScrollStartPointType.Ticket,
        };

        showShop.Dispatch(new ShowShopCurrencysPanelModel { ScrollStartPointType = panel });
    }

    protected override void OnDestroyed()
    {
        shopEnabler?.Clicked -= EnableShop;
        animateTextRoutine?.Stop();
    }

    // In whole numbers, because a float cannot step by one through a large balance. The parts of a unit that a frame's step
    // leaves over are carried to the next frame, so that the count keeps the curve's speed.
    private IEnumerator<Wait> Count()
    {
        var carried = 0f;
        while (currentShowingMoney != realMoney)
        {
            var remaining = realMoney - currentShowingMoney;
            var advance = Math.Max(1, Time.RealDelta * MoneyCountingSpeed.Evaluate(remaining / MaxKeyValue)) + carried;
            var step = (int)advance;
            carried = advance - step;
            SetCurrentShowingMoney(currentShowingMoney + Math.Clamp(remaining, -step, step));

            if (remaining > 0)
                PulseOnAlternateFrames();

            yield return Wait.EndOfFrame;
        }
    }

    private void PulseOnAlternateFrames()
    {
        if (needUpscale || currentShowingMoney == realMoney)
        {
            HapticManager.Instance.Vibrate(HapticPatterns.PresetType.CurrencyCollected);
            currencyText.Node.KillTweens();
            currencyText.Node.Scaled(PulseScale).TweenScale(1, 1 / speedOfDecreasingScale).Unscaled();
        }

        needUpscale = !needUpscale;
    }
}
