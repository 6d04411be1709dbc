/*
 * Passes a click on as an event carrying this icon, so that one handler can serve many icons;
 * clicks count only while the component is enabled.
 */
namespace Quorvex.Game.Ui.Settings;

/// <summary>One avatar to choose from.</summary>
public sealed class AvatarIcon : Component
{
    public required Button button;
    public required Image avatarIcon;
    public required Node doneCheck;

    public event Action<AvatarIcon>? OnAvatarClick;

    protected override void OnEnabled() => button.Clicked += ProcessClick;

    protected override void OnDisabled() => button.Clicked -= ProcessClick;

    private void ProcessClick() => OnAvatarClick?.Invoke(this);
}
