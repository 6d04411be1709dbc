/*
 * Shows soft currency, hard currency and experience in turn, each as a fading "+amount" followed
 * by a flight of currency. Init must come first, since it finds the label and icon that the other
 * methods use. StartSending then runs one routine that waits for each kind to finish before the
 * next and finally dispatches OnEarningsAnimationsComplete. StopImmediately can end this at any
 * point and also blocks a later start.
 */
namespace Quorvex.Game.Levels.Earnings;

/// <summary>Counts up on the menu's start page what the last level brought, one kind after the other. It runs on real time.</summary>
public sealed class LevelEarningsView : BaseView
{
    private const float PauseAfterFade = 0.5f;

    public float initialSendDelay = 0.5f;
    public float intermediateDelay = 3;
    public float textFadeTime = 1;

    /// <summary>Holds the amount's text and icon.</summary>
    public required Node amtGo;

    public required Sprite softImg;
    public required Sprite hardImg;
    public required Sprite xpImg;

    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly SendFlyingCurrencySignal sendFlyingCurrencySignal = null!;

    private (ItemType Type, int Amount, Sprite Icon)[] earnings = [];
    private Label amountText = null!;
    private Image amountIcon = null!;
    private GameSound? sound;
    /// <summary>
    /// Not reset anywhere, so a start that comes after the stop, such as when an interstitial
    /// closes late, shows nothing.
    /// </summary>
    private bool stopped;

    public Signal OnEarningsAnimationsComplete { get; } = new();

    public void Init(float softAmt, float hardAmt, float xpAmt)
    {
        amountText = amtGo.Find<Label>(includeInactive: true)!;
        amountIcon = amtGo.Find<Image>(includeInactive: true)!;
        amountText.Alpha = amountIcon.Alpha = 0;
        // The order here is the order of showing. The casts drop fractions, so a gain of 0.9
        // becomes 0 and is passed over by SendAll.
        earnings =
        [
            (ItemType.Currency_Soft, (int)softAmt, softImg),
            (ItemType.Currency_Hard, (int)hardAmt, hardImg),
            (ItemType.Xp, (int)xpAmt, xpImg),
        ];
    }

    public void StartSending()
    {
        if (!stopped)
            Run(SendAll());
    }

    /// <summary>Ends the display for good, without completing it, so that the same earnings are shown next time.</summary>
    public void StopImmediately()
    {
        stopped = true;
        StopRoutines();
        sound?.Stop();
        Tween.KillOf(amountText);
        Tween.KillOf(amountIcon);
        amtGo.SetActive(false);
    }

    private IEnumerator<Wait> SendAll()
    {
        yield return Wait.RealSeconds(initialSendDelay);
        foreach (var (type, amount, icon) in earnings.Where(earning => earning.Amount > 0))
            yield return Wait.For(ShowAchievement(type, amount, icon));

        // Reached even when no amount is above 0, just after the initial delay.
        OnEarningsAnimationsComplete.Dispatch();
    }

    private IEnumerator<Wait> ShowAchievement(ItemType type, int amount, Sprite icon)
    {
        sound = soundsManager.PlayByType(SoundType.LevelAchievement);
        ShowAmount(amount, icon);
        yield return Wait.RealSeconds(textFadeTime + intermediateDelay);

        var hasArrived = false;
        sendFlyingCurrencySignal.Dispatch(new FlyingCurrencyModel
        {
            showCase = ShowCase.MenuLevelEarnings,
            currencyType = type,
            amount = amount,
            OnSendCompleteCallback = _ => hasArrived = true,
        });
        // The receiver of the signal has to call the callback, because the routine has no time
        // limit of its own here.
        yield return Wait.Until(() => hasArrived);

        HideAmount();
        // Outlasts the fade by half a second, so that the fade's completion switches the node off
        // before the next kind switches it on.
        yield return Wait.RealSeconds(textFadeTime + PauseAfterFade);
    }

    private void ShowAmount(int amount, Sprite icon)
    {
        amtGo.SetActive(true);
        amountText.Text = "+" + amount;
        amountIcon.Sprite = icon;
        Fade(1);
    }

    private void HideAmount() => Fade(0).OnComplete(() => amtGo.SetActive(false));

    private Tween Fade(float alpha)
    {
        amountIcon.TweenAlpha(alpha, textFadeTime).Unscaled();
        return amountText.TweenAlpha(alpha, textFadeTime).Unscaled();
    }
}
