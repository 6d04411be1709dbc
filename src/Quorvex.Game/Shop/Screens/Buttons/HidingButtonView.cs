namespace Quorvex.Game.Shop.Screens.Buttons;

/// <summary>A side button that shrinks away while a popup covers the HUD and comes back with it, if it was there before.</summary>
public abstract class HidingButtonView : BaseButtonView
{
    public const float VisibilityAnimationDuration = 0.5f;

    private Vector3 visibleScale = Vector3.One;
    private bool shouldShow;

    public override void Init()
    {
        base.Init();
        visibleScale = Node.LocalScale;
    }

    public virtual void OnHide()
    {
        shouldShow = Node.IsLive;
        if (shouldShow)
            Node.TweenScale(Vector3.Zero, VisibilityAnimationDuration).Unscaled();
    }

    public virtual void OnShow()
    {
        if (shouldShow)
            Node.TweenScale(ShownScale, VisibilityAnimationDuration).Unscaled();
    }

    // A second layout may be chosen after the button is set up, so its scale is asked for each time the button comes back.
    private Vector3 ShownScale => Node.Get<ABView>() is { VariantB: true } variant ? variant.ScaleB : visibleScale;
}
