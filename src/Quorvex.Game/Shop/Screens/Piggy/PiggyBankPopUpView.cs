namespace Quorvex.Game.Shop.Screens.Piggy;

/// <summary>
/// The piggy bank's offer: how full the bank is, how long until it is emptied, and its store price. Once it is bought the
/// pig breaks open, and the coins it held are shown in the receive popup when this one has gone.
/// </summary>
public sealed class PiggyBankPopUpView : BaseOfferPopupView
{
    public const float PulseScale = 1.08f;

    [Inject] private readonly ViewsManager viewsManager = null!;

    public required string offerId;
    public required Slider progressSlider;
    public required BasicTimer2 timer;
    public required Label amountText;
    public required Button purchaseButton;

    /// <summary>The pig, which throbs while the bank is full and bursts when it is bought.</summary>
    public required Node piggy;

    public float animTime = 0.8f;

    private float currentSoftAmount;
    private bool showReceiveScreen;

    public void SetPiggyBankProgress(float current, float max, DateTime resetTime)
    {
        if (current != 0)
            currentSoftAmount = current;

        timer.StartTimer(resetTime, true);
        progressSlider.Value = max > 0 ? current / max : 0;
        // A bank without a capacity is not full, and the take button can be pressed again once coins are in.
        SetFull(current == max && max > 0);
        purchaseButton.Interactable = current != 0;
        amountText.Text = $"{RoundEven(current)}/{RoundEven(max)}";
    }

    public void PlayAnimAndHide() => Run(AnimateAndHide());

    public override void Hide()
    {
        base.Hide();
        if (!showReceiveScreen)
            return;

        showReceiveScreen = false;
        viewsManager.ShowNotificationPopup(SceneViewType.ReceivePopup, new List<ItemData> { new(ItemType.Currency_Soft, "", RoundEven(currentSoftAmount)) });
    }

    private IEnumerator<Wait> AnimateAndHide()
    {
        showReceiveScreen = true;
        offerPanel.Node.SetActive(false);
        piggy.KillTweens();
        piggy.LocalScale = Vector3.One;
        piggy.PunchScale(new Vector3(0.45f), animTime).Unscaled();
        yield return Wait.RealSeconds(animTime);
        Hide();
    }

    private void SetFull(bool full)
    {
        piggy.KillTweens();
        piggy.LocalScale = Vector3.One;
        if (full)
            piggy.TweenScale(PulseScale, 0.4f).Loops(-1, yoyo: true).Eased(Ease.InOutSine).Unscaled();
    }

    private static int RoundEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
