namespace Quorvex.Game.Ui.OverHead;

/// <summary>The labels that flash up over the player when an effect fires.</summary>
public enum TextEffectOverPlayerHead
{
    DoubleShot = 0,
    InstaReload = 1,
    FirerateIncreased = 2,
    SpeedUp = 3,
    Shielded = 4,
}
