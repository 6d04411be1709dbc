/*
 * Draws the offer for its mediator and holds no rule about when to show it. Showing and hiding the
 * body go through SetBodyActive, which ends a running fade before the body is switched, so an
 * older fade cannot undo a newer call. OnHide and OnShow work apart from this: they scale the
 * whole node and leave the body and its alpha alone.
 */
namespace Quorvex.Game.Services.Advertising;

/// <summary>The in-level button that offers coins for a rewarded ad or for tickets.</summary>
public sealed class RewardedCoinsButtonView : BaseButtonView
{
    private const float ScaleSeconds = 0.5f;

    public required Label amountText;
    public required Node adIcon;
    public required Node ticketsIcon;
    public required Node timer;
    public required Label priceText;
    public required ButtonLoading buttonLoading;
    public required Node bodyGo;
    public required Animator animator;
    public required UiGroup canvasGroup;
    public required Image fillImage;
    public required Label timeText;
    public required Color originalColor;
    public required Color colorToChange;
    public required Sprite originalSprite;
    public required Sprite hotSprite;
    public required Image chestImage;
    public float fadeTime = 0.3f;

    /// <summary>
    /// Whether the node was live at the last OnHide, so that OnShow scales up only a button that
    /// OnHide scaled down.
    /// </summary>
    private bool shouldShow;

    public void ShowImmediately()
    {
        SetActiveParentIfPossible(true);
        SetBodyActive(true);
        canvasGroup.Alpha = 1;
    }

    public void ShowWithFade()
    {
        // This also kills a fade-out still running, whose end would call HideImmediately on the
        // button just shown.
        ShowImmediately();
        canvasGroup.Alpha = 0;
        canvasGroup.TweenAlpha(1, fadeTime).Unscaled();
    }

    public void HideImmediately()
    {
        SetActiveParentIfPossible(false);
        SetBodyActive(false);
    }

    /// <summary>The slot is given up only after the fade, which could not be seen otherwise.</summary>
    public void HideWithFade()
    {
        Tween.KillOf(canvasGroup);
        canvasGroup.Alpha = 1;
        canvasGroup.TweenAlpha(0, fadeTime).Unscaled().OnComplete(HideImmediately);
    }

    public void SetCoinsAmount(int coinsAmount) => amountText.Text = $"x{coinsAmount}<sprite index=0>";

    public void SetTicketsUpgrade(bool useTickets, int price)
    {
        adIcon.SetActive(!useTickets);
        ticketsIcon.SetActive(useTickets);
        priceText.Text = $"{price}";
    }

    public void SetHotChest(bool isHot) => chestImage.Sprite = isHot ? hotSprite : originalSprite;

    /// <summary>The whole seconds left and the language's letter for seconds: "12s" in English.</summary>
    public void SetSecondsLeft(int seconds) => timeText.Text = $"{seconds}{Localization.Translate("Untranslated/seconds")}";

    public void DrainFill(float seconds)
    {
        // Fill and colour share one length and a linear pace, so the colour change is complete
        // just as the bar is empty.
        fillImage.TweenFill(0, seconds).Eased(Ease.Linear);
        fillImage.TweenColor(colorToChange, seconds).Eased(Ease.Linear);
    }

    public void ResetFillImage()
    {
        // Both the fill and the colour tween have to go first, or they would write over the values
        // set below.
        Tween.KillOf(fillImage);
        fillImage.FillAmount = 1;
        fillImage.Color = originalColor;
    }

    public void SetUpAndShowLoading(AdsManager adsManager)
    {
        buttonLoading.SetUpAdsManager(adsManager);
        // The routine is started only on a live node; otherwise just the ads manager is handed
        // over.
        if (Node.IsLive)
            Run(buttonLoading.LoadingRoutine());
    }

    public void OnHide()
    {
        shouldShow = Node.IsLive;
        if (shouldShow)
            Node.TweenScale(0, ScaleSeconds);
    }

    public void OnShow()
    {
        if (shouldShow)
            Node.TweenScale(ABView.ShownScaleOf(Node), ScaleSeconds);
    }

    private void SetBodyActive(bool active)
    {
        Tween.KillOf(canvasGroup);
        bodyGo.SetActive(active);
        animator.Enabled = active;
    }
}
