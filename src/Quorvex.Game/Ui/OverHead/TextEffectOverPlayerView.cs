/*
 * Flashes one fixed label when the mediator hears its effect announced. Showing it takes a place
 * on the stack, restarts the animation and sets a deadline; OnUpdate then shrinks the label after
 * that deadline and gives the place back.
 */
namespace Quorvex.Game.Ui.OverHead;

/// <summary>One of the short labels that flash up over the player when an effect fires.</summary>
public sealed class TextEffectOverPlayerView : OverHeadView
{
    public required TextEffectOverPlayerHead textEffectOverPlayerHead;
    public required Animator animator;
    public float timeBeforeHiding = 1.2f;
    public float timeOfHiding = 0.2f;

    private float timeToStartHide;

    public TextEffectOverPlayerHead TextEffectOverPlayerHead => textEffectOverPlayerHead;

    public void ShowTextOfEffect()
    {
        // A shrink left from the previous showing would otherwise finish during this one and
        // remove the label early.
        fxContainer.KillTweens();
        TakePlace();
        animator.Enabled = true;
        animator.Rebind();
        timeToStartHide = Time.Now + timeBeforeHiding;
    }

    protected override void OnUpdate()
    {
        FollowPlace();
        if (!animator.Enabled || Time.Now < timeToStartHide)
            return;

        // The enabled flag also marks the label as not yet hiding, so clearing it makes later
        // frames return above and the shrink starts once.
        animator.Enabled = false;
        fxContainer.TweenScale(0, timeOfHiding).OnComplete(LeavePlace);
    }
}

/// <summary>Shows its label when that effect is announced.</summary>
public sealed class TextEffectOverPlayerMediator : BaseMediator<TextEffectOverPlayerView>
{
    [Inject] private readonly ShowOverPlayerTextFxSignal showText = null!;

    protected override void OnRegister()
    {
        View.Init();
        Listen(showText, effect =>
        {
            if (effect == View.TextEffectOverPlayerHead)
                View.ShowTextOfEffect();
        });
    }
}
