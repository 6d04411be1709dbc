namespace Quorvex.Game.Ui.Buttons;

/// <summary>A play screen button that opens a popup: it grows in and shrinks away with the HUD, and has a red dot.</summary>
public abstract class HudPopupButtonView : BaseButtonView
{
    private const float ScaleSeconds = 0.5f;

    public required Node upgradeUnlockedIcon;

    /// <summary>
    /// Whether its column keeps a place for it while it is shrunk: from the moment it starts to grow in, and while it waits
    /// under the menu to grow in when the level starts, until it is told to go.
    /// </summary>
    public bool KeepsPlace { get; private set; }

    public void OnShow(bool needShowingRedDot)
    {
        KeepsPlace = true;
        Node.TweenScale(ABView.ShownScaleOf(Node), ScaleSeconds).Targeting(this);
        SetUnlockedButtonState(needShowingRedDot);
    }

    public void OnHide()
    {
        KeepsPlace = false;
        Node.TweenScale(0, ScaleSeconds).Targeting(this);
        SetUnlockedButtonState(false);
    }

    public void ForceHide(bool keepPlace = false)
    {
        KeepsPlace = keepPlace;
        Tween.KillOf(this);
        Node.Scaled(0);
        SetUnlockedButtonState(false);
    }

    public void SetUnlockedButtonState(bool isUnlocked) => upgradeUnlockedIcon.SetActive(isUnlocked);
}
