namespace Quorvex.Game.Ui.Hud;

/// <summary>The red flash round the screen when an enemy touches the player. A touch that finds it idle plays one cycle.</summary>
public sealed class RedFrameView : BaseView
{
    public required Node frame;
    public required Animator animator;

    private bool shouldHide;

    public void Show()
    {
        if (frame.IsActive)
            return;

        frame.SetActive(true);
        animator.Enabled = true;
        animator.Rebind();
        shouldHide = true;
    }

    public void Hide() => shouldHide |= frame.IsActive;

    public void OnAnimationCycleComplete()
    {
        if (!shouldHide)
            return;

        frame.SetActive(false);
        shouldHide = animator.Enabled = false;
    }

    protected override void OnCreated() => animator.EventRaised += name =>
    {
        if (name == nameof(OnAnimationCycleComplete))
            OnAnimationCycleComplete();
    };
}

/// <summary>Flashes the frame, when that is switched on.</summary>
public sealed class RedFrameMediator : BaseMediator<RedFrameView>
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly OnPlayerAttackedSignal playerAttacked = null!;

    protected override void OnRegister()
    {
        if (config.ShowRedFrame)
            Listen(playerAttacked, View.Show);
    }
}
