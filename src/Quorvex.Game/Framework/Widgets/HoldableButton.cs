namespace Quorvex.Game.Framework.Widgets;

/// <summary>A button that also reports being pressed and let go. The ordinary click still follows.</summary>
public sealed class HoldableButton : Button
{
    public event Action? OnButtonDown;

    public event Action? OnButtonUp;

    protected override void OnHoldChanged(bool held) => (held ? OnButtonDown : OnButtonUp)?.Invoke();
}
