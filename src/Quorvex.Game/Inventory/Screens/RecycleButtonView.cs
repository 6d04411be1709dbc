namespace Quorvex.Game.Inventory.Screens;

/// <summary>The inventory page's button to the recycle screen, locked until the player owns enough spare items.</summary>
public sealed class RecycleButtonView : BaseButtonView
{
    public required Image buttonImage;
    public required Sprite lockedButton;
    public required Sprite unlockedButton;
    public required LocalizedLabel hintText;
    public required NotificationAnim notificationAnim;
    public required Label textToColor;
    public Color lockedColor = new(1, 1, 1, 0.5f);
    public Color unlockedColor = Color.White;

    public bool IsLocked { get; private set; }

    public override void Init()
    {
        base.Init();
        notificationAnim.InitAnim();
    }

    public void SetLocked(bool locked, int itemsToUnlock)
    {
        IsLocked = locked;
        buttonImage.Sprite = locked ? lockedButton : unlockedButton;
        textToColor.Color = locked ? lockedColor : unlockedColor;
        hintText.SetParameters(itemsToUnlock);
    }

    /// <summary>Says how many spare items open the recycling, for a few seconds.</summary>
    public void PlayHint() => notificationAnim.PlayAnim();

    protected override void OnDestroyed() => notificationAnim.KillSequence();
}
