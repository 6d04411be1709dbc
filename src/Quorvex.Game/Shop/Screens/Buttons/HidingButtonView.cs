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

    /// <summary>The scale the button comes back to: the one it had when it was set up.</summary>
    protected virtual Vector3 ShownScale => visibleScale;
}
