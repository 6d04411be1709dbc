namespace Quorvex.Game.Framework.Widgets;

/// <summary>While it is enabled, the button on its node takes no clicks, its pictures are grey and its texts white.</summary>
public sealed class DisabledButtonComponent : Component
{
    public Button? button;

    private List<Image> images = [];
    private List<(Label Label, Color Color)> textColors = [];

    protected override void OnCreated()
    {
        images = Node.FindAll<Image>(includeInactive: true);
        textColors = Node.FindAll<Label>(includeInactive: true).ConvertAll(label => (label, label.Color));
    }

    protected override void OnEnabled() => Show(disabled: true);

    protected override void OnDisabled() => Show(disabled: false);

    private void Show(bool disabled)
    {
        button?.Interactable = !disabled;
        images.ForEach(image => image.Grey = disabled);
        textColors.ForEach(text => text.Label.Color = disabled ? Color.White : text.Color);
    }
}
