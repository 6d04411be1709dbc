namespace Quorvex.Game.Inventory.Screens;

/// <summary>The inventory page's button to the recycle screen, locked until the player owns enough spare items.</summary>
public sealed class RecycleButtonView : BaseButtonView
{
    public required Image buttonImage;
    public required Sprite lockedButton;
    public required Sprite unlockedButton;
    public required LocalizedLabel hintText;
    public required UiGroup hint;
    public required Label textToColor;
    public Color lockedColor = new(1, 1, 1, 0.5f);
    public Color unlockedColor = Color.White;

    private Sequence? hintSequence;

    public bool IsLocked { get; private set; }

    public override void Init()
    {
        base.Init();
        hint.Alpha = 0;
    }

    public void SetLocked(bool locked, int itemsToUnlock)
    {
        IsLocked = locked;
        buttonImage.Sprite = locked ? lockedButton : unlockedButton;
        textToColor.Color = locked ? lockedColor : unlockedColor;
        hintText.SetParameters(itemsToUnlock);
    }

    /// <summary>Says how many spare items open the recycling, for a few seconds.</summary>
    public void PlayHint()
    {
        hintSequence?.Kill();
        hint.Alpha = 1;
        hintSequence = new Sequence().Unscaled().Wait(2.5f).Then(hint.TweenAlpha(0, 0.3f)).Targeting(this);
    }
}
