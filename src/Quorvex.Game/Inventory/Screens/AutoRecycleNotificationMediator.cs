namespace Quorvex.Game.Inventory.Screens;

/// <summary>Shows the auto-recycle notice whenever the inventory page recycled an overload.</summary>
public sealed class AutoRecycleNotificationMediator : BaseMediator<AutoRecycleNotificationView>
{
    [Inject] private readonly ShowAutoRecycleNotificationSignal showAutoRecycleNotification = null!;

    protected override void OnRegister()
    {
        View.Init();
        Listen(showAutoRecycleNotification, View.Show);
    }

    protected override void OnRemove()
    {
        View.OnRemove();
        base.OnRemove();
    }
}
