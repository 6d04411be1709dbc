namespace Quorvex.Game.Enemies.Attackers;

/// <summary>Passes on the two events of a throw's animation: the grenade appearing in the hand, and leaving it.</summary>
public sealed class EnemyThrowEventsListener : Component
{
    public required ClipPlayer animator;

    public Signal<bool> SetThrowableActiveSignal { get; } = new();

    public void ShowItem() => SetThrowableActiveSignal.Dispatch(true);

    public void Hide() => SetThrowableActiveSignal.Dispatch(false);

    protected override void OnCreated() => animator.EventRaised += name =>
    {
        if (name == nameof(ShowItem))
            ShowItem();
        else if (name == nameof(Hide))
            Hide();
    };
}
