namespace Quorvex.Game.Shop.Screens.Buttons;

/// <summary>A side button for an offer that runs for a while: it fades in and out, counts down, and carries a dot while a mission's reward waits.</summary>
public abstract class TimedOfferButtonView : BaseButtonView
{
    public float fadeTime = 0.5f;
    public required BasicTimer2 timer;
    public required UiGroup fadeGroup;
    public required Node redDot;

    private Tween? fadeAnimation;

    /// <summary>Fades the button in with the dot as given, or fades it out and then hides it; a button already hidden just stays so.</summary>
    public void Show(bool show, bool redDotState)
    {
        fadeAnimation?.Kill();
        if (show)
        {
            SetActiveParent(true);
            UpdateRedDotState(redDotState);
            fadeGroup.Alpha = 0;
            fadeAnimation = fadeGroup.TweenAlpha(1, fadeTime).Unscaled().Targeting(fadeGroup);
        }
        else if (fadeGroup.Node.IsLive)
        {
            fadeAnimation = fadeGroup.TweenAlpha(0, fadeTime).Unscaled().Targeting(fadeGroup).OnComplete(() => SetActiveParent(false));
        }
        else
        {
            SetActiveParent(false);
        }
    }

    public void UpdateRedDotState(bool active) => redDot.SetActive(active);

    public void SetActiveParent(bool active) => (parentToDisable ?? Node).SetActive(active);

    /// <summary>Counts down to the end, or hides the countdown of an offer that has none.</summary>
    protected void ShowCountdown(DateTime? endDate)
    {
        timer.Node.Parent?.SetActive(endDate.HasValue);
        if (endDate is { } end)
            timer.StartTimer(end, true);
    }
}
