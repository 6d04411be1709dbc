namespace Quorvex.Game.Weapons.Screens;

/// <summary>
/// The selected panel swells and settles. While it bounces it is drawn above its neighbours and nothing may move or lay it
/// out, so the list, its size fitter, the page swiper and the layout are held until it is back in its place.
/// </summary>
public sealed class BounceAnimationOnSelectedWeapon : Component
{
    public ScrollView? scrollRect;
    public SizeFitter? ContentSizeFitter;
    public Layout? layoutGroup;
    public float bounceScale = 1.12f;
    public float bounceTime = 0.3f;

    /// <summary>Lifts the panel out of the list's mask while it bounces.</summary>
    public bool setParentOverMask;

    private Sequence? bounceScaleAnim;
    private Node? objectToBounce;
    private Node? firstParent;
    private int childIndex;
    private Vector3 startScale;

    public bool IsBouncing => bounceScaleAnim is { IsAlive: true, IsComplete: false };

    public void StartAnim(Node target)
    {
        // The bounce before this one ends where it started, with its panel back in its place.
        if (IsBouncing)
            bounceScaleAnim!.Complete(withCallbacks: true);

        (objectToBounce, firstParent, childIndex, startScale) = (target, target.Parent, target.SiblingIndex, target.LocalScale);
        if (setParentOverMask && firstParent?.Parent is { } above)
            target.SetParent(above);

        target.MoveToLastSibling();
        Hold(true);
        bounceScaleAnim = new Sequence()
            .Then(target.TweenScale(startScale * bounceScale, bounceTime / 2))
            .Then(target.TweenScale(startScale, bounceTime / 2))
            .Unscaled()
            .OnComplete(EndAnim);
    }

    public void EndAnim()
    {
        if (objectToBounce is not { IsDestroyed: false } bounced)
            return;

        if (setParentOverMask && firstParent is not null)
            bounced.SetParent(firstParent);

        bounced.LocalScale = startScale;
        bounced.SiblingIndex = childIndex;
        Hold(false);
        objectToBounce = null;
    }

    private void Hold(bool holding)
    {
        scrollRect?.Enabled = !holding;
        if (SwipeControllerView.Instance is { } swiper)
        {
            ContentSizeFitter?.Enabled = !holding;
            swiper.Enabled = !holding;
        }

        layoutGroup?.Enabled = !holding;
    }
}
