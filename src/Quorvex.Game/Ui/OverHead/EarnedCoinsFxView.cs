/*
 * Shows a running "+N" total over the player's head for one currency. The mediator passes on
 * amounts of the view's own type, and the view holds them as pending until the CountUp routine
 * moves them, step by step, into the shown total. OnUpdate separately eases position, scale and
 * alpha towards targets derived from that total. When nothing has been pending for a while, the
 * routine ends and sets the alpha target to zero, and OnUpdate gives up the place on the stack
 * once the text has faded.
 */
namespace Quorvex.Game.Ui.OverHead;

/// <summary>Counts up, over the player's head, the currency that he is picking up. It rises and grows with the amount.</summary>
public sealed class EarnedCoinsFxView : OverHeadView
{
    public required Label amountText;
    public required CurrencyType currencyType;

    /// <summary>The container's height, and its scale, at nothing and at <see cref="maxAnimatedAmount"/>.</summary>
    public Vector2 minMaxPosY = new(0, 0.15f);

    public Vector2 minMaxScale = new(1, 1.3f);
    public (int Least, int Most) minMaxIncreasingStep = (1, 25);
    public int maxAnimatedAmount = 200;
    public float fadingSpeed = 4;
    public float movingSpeed = 2;
    public float scalingSpeed = 2;
    public float increasingDelay = 0.01f;
    public float hidingDelay = 0.9f;
    public float disablingColorValue = 0.05f;

    private int currentAddingAmount;
    private int currentShowingAmount;
    private float targetAlpha;
    private Routine? counting;

    public CurrencyType Type => currencyType;

    /// <summary>
    /// With 100 shown out of 200 this is 0.5, which puts the container at height 0.075 and scale
    /// 1.15. It is not capped here and exceeds 1 above maxAnimatedAmount.
    /// </summary>
    private float Share => (float)currentShowingAmount / maxAnimatedAmount;

    private Vector3 TargetPosition => fxContainer.LocalPosition with { Y = Scalar.Lerp(minMaxPosY.X, minMaxPosY.Y, Share) };

    private Vector3 TargetScale => new(Scalar.Lerp(minMaxScale.X, minMaxScale.Y, Share));

    public void ShowAddedCurrency(int amount)
    {
        // While a count runs, a new amount only joins the pending one, so the total carries on.
        // Once the routine has ended, even mid-fade, the count restarts from zero.
        if (counting is { IsDone: false })
        {
            currentAddingAmount += amount;
            return;
        }

        Reset();
        currentAddingAmount = amount;
        TakePlace();
        counting = Run(CountUp());
    }

    protected override void OnUpdate()
    {
        // The total is zero during the fade-out, so the container stays where it is instead of
        // sinking and shrinking.
        if (currentShowingAmount > 0)
        {
            FollowPlace();
            fxContainer.LocalPosition = Vectors.MoveTowards(fxContainer.LocalPosition, TargetPosition, movingSpeed * Time.Delta);
            fxContainer.LocalScale = Vectors.MoveTowards(fxContainer.LocalScale, TargetScale, scalingSpeed * Time.Delta);
        }

        amountText.Alpha = Scalar.MoveTowards(amountText.Alpha, targetAlpha, fadingSpeed * Time.Delta);
        // The target is tested too, because a text that is just fading in also has a low alpha.
        if (amountText.Alpha <= disablingColorValue && targetAlpha <= disablingColorValue)
            LeavePlace();
    }

    protected override void OnDisabled() => Reset();

    private void Reset()
    {
        // The total must be cleared first, since TargetPosition and TargetScale are computed from
        // it.
        currentAddingAmount = currentShowingAmount = 0;
        amountText.Alpha = targetAlpha = 0;
        (fxContainer.LocalPosition, fxContainer.LocalScale) = (TargetPosition, TargetScale);
    }

    private IEnumerator<Wait> CountUp()
    {
        for (var idle = 0f; idle <= hidingDelay; idle += Time.Delta)
        {
            if (currentAddingAmount > 0)
            {
                idle = 0;
                CountOneStep();
                yield return Wait.Seconds(increasingDelay);
            }

            yield return Wait.Frame;
        }

        (targetAlpha, currentShowingAmount) = (0, 0);
    }

    private void CountOneStep()
    {
        var (least, most) = minMaxIncreasingStep;
        // The step shrinks with what is pending, so the count slows towards its end: 100 pending
        // gives 1 + 24 * 0.5 = 13. The outer Min keeps the pending amount from going below zero.
        var step = Math.Min((int)Scalar.Lerp(least, most, (float)currentAddingAmount / maxAnimatedAmount), currentAddingAmount);
        currentAddingAmount -= step;
        currentShowingAmount += step;
        amountText.Text = $"+{currentShowingAmount}<sprite index=0>";
        fxContainer.LocalScale = TargetScale;
        targetAlpha = 1;
    }
}

/// <summary>Feeds its counter with the amounts of its currency.</summary>
public sealed class EarnedCoinsFxMediator : BaseMediator<EarnedCoinsFxView>
{
    [Inject] private readonly OnCurrencyAddedSignal currencyAdded = null!;

    protected override void OnRegister()
    {
        View.Init();
        Listen(currencyAdded, (type, amount) =>
        {
            if (type == View.Type)
                View.ShowAddedCurrency(amount);
        });
    }
}
