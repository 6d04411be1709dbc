namespace Quorvex.Game.Ui.Buttons;

/// <summary>A play screen button that opens a popup: it grows in and shrinks away with the HUD, and has a red dot.</summary>
public abstract class HudPopupButtonView : BaseButtonView
{
    private const float ScaleSeconds = 0.5f;

    public required Node upgradeUnlockedIcon;

    public void OnShow(bool needShowingRedDot)
    {
        Node.TweenScale(Node.Get<ABView>() is { VariantB: true } variant ? variant.ScaleB : Vector3.One, ScaleSeconds).Targeting(this);
        SetUnlockedButtonState(needShowingRedDot);
    }

    public void OnHide()
    {
        Node.TweenScale(0, ScaleSeconds).Targeting(this);
        SetUnlockedButtonState(false);
    }

    public void ForceHide()
    {
        Tween.KillOf(this);
        Node.Scaled(0);
        SetUnlockedButtonState(false);
    }

    public void SetUnlockedButtonState(bool isUnlocked) => upgradeUnlockedIcon.SetActive(isUnlocked);
}
