namespace Quorvex.Game.Inventory.Screens;

/// <summary>Fades a message in, holds it, and fades it out again; a new play starts from the opacity it finds.</summary>
public sealed class NotificationAnim : Component
{
    public required Node content;
    public float fadeInTime = 0.5f;
    public float stayTime = 1;
    public float fadeOutTime = 1.5f;

    private UiGroup canvasGroup = null!;
    private Sequence? sequence;

    public void InitAnim()
    {
        canvasGroup = content.Require<UiGroup>();
        canvasGroup.Alpha = 0;
        content.SetActive(false);
    }

    public void PlayAnim()
    {
        content.SetActive(true);
        KillSequence();
        sequence = new Sequence().Unscaled().Targeting(this)
            .Then(canvasGroup.TweenAlpha(1, fadeInTime))
            .Wait(stayTime)
            .Then(canvasGroup.TweenAlpha(0, fadeOutTime));
        sequence.OnComplete(() => content.SetActive(false));
    }

    public void KillSequence() => sequence?.Kill();
}
