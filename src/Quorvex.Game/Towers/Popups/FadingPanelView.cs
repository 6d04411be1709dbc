/*
 * Fades the popup body through its alpha. Init adds a close handler on each call, so the mediators
 * run it once, when they register.
 */
namespace Quorvex.Game.Towers.Popups;

/// <summary>A popup that lives in the main scene and fades in and out there.</summary>
public abstract class FadingPanelView : BaseView
{
    public required UiGroup popupBody;
    public required Button closeButton;
    public float fadingTime = 0.2f;

    public Signal OnCloseButtonClick { get; } = new();

    public virtual void Init() => closeButton.Clicked += OnCloseButtonClick.Dispatch;

    public void Show()
    {
        // A fade-out still running would otherwise switch the body off after it had been shown
        // again.
        Tween.KillOf(popupBody);
        (popupBody.Alpha, popupBody.Interactable) = (0, true);
        popupBody.Node.SetActive(true);
        popupBody.TweenAlpha(1, fadingTime);
    }

    public void Hide()
    {
        Tween.KillOf(popupBody);
        popupBody.Interactable = false;
        popupBody.TweenAlpha(0, fadingTime).OnComplete(() => popupBody.Node.SetActive(false));
    }
}
