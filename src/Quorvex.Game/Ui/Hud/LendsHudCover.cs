namespace Quorvex.Game.Ui.Hud;

/// <summary>
/// Puts the HUD's cover in the UI's hands while the HUD it sits on is live, and takes it back when that HUD goes: otherwise the
/// UI would hold the last level's HUD tree until the next level's is built.
/// </summary>
public sealed class LendsHudCover : Component
{
    public required PlayArea area;

    protected override void OnCreated() => UiSystem.Current.HudCover = area;

    protected override void OnDestroyed()
    {
        if (UiSystem.Current.HudCover == area)
            UiSystem.Current.HudCover = null;
    }
}
