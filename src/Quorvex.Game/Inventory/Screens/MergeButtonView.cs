namespace Quorvex.Game.Inventory.Screens;

/// <summary>The inventory page's button to the merge screen, with a badge while three equal items wait.</summary>
public sealed class MergeButtonView : BaseButtonView
{
    public required Node notification;
    public bool isBlocked;

    public override void Init()
    {
        base.Init();
        notification.SetActive(false);
    }

    public void SetNotification(bool mergeAvailable) => notification.SetActive(mergeAvailable && !isBlocked);
}
