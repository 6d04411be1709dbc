namespace Quorvex.Game.Inventory.Screens;

/// <summary>Tells the player that a full inventory recycled what no longer fitted.</summary>
public sealed class AutoRecycleNotificationView : BaseView
{
    public required NotificationAnim notificationAnim;

    public void Init() => notificationAnim.InitAnim();

    public void Show() => notificationAnim.PlayAnim();

    public void OnRemove() => notificationAnim.KillSequence();
}
