namespace Quorvex.Game.Ui.Widgets;

/// <summary>Has a camera draw one picture whenever this is enabled, even a camera that is switched off.</summary>
public sealed class CameraForceUpdate : Component
{
    public required Camera camToUpdate;

    protected override void OnEnabled() => camToUpdate.DrawOnce();
}
