namespace Quorvex.Game.Player.PowerUps.Hud;

/// <summary>The HUD button that opens the power-up offer again, in the mode where the offer has a button.</summary>
public sealed class PowerupButtonView : BaseButtonView
{
    public bool IsActive { get; private set; }

    public void SetActive(bool active)
    {
        IsActive = active;
        Node.SetActive(active);
        SetActiveParentIfPossible(active);
    }
}
