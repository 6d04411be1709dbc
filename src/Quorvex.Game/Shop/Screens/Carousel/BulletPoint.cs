namespace Quorvex.Game.Shop.Screens.Carousel;

/// <summary>One dot under a carousel: bright for the page on show, and a way to jump to its page.</summary>
public sealed class BulletPoint : Component
{
    public required Image image;
    public required Button button;
    public required Sprite activeBulletPoint;
    public required Sprite inactiveBulletPoint;

    public Signal<int> OnClick { get; } = new();

    public void Init()
    {
        button.Clicked -= Click;
        button.Clicked += Click;
    }

    public void UpdateState(bool isActive) => image.Sprite = isActive ? activeBulletPoint : inactiveBulletPoint;

    private void Click() => OnClick.Dispatch(Node.SiblingIndex);
}
