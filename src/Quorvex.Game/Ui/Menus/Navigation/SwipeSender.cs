/*
 * Forwards each press, release and drag event to the current SwipeControllerView, which is looked
 * up again on every call, so an event is dropped while there is no instance or it is not live.
 */
namespace Quorvex.Game.Ui.Menus.Navigation;

/// <summary>Lets a touch area outside the pages swipe them.</summary>
public sealed class SwipeSender : Component, IPressTarget, IDragTarget
{
    private static SwipeControllerView? Swiper => SwipeControllerView.Instance is { IsLive: true } swiper ? swiper : null;

    public void OnPress(PointerEvent pointer) => Swiper?.OnPress(pointer);

    public void OnRelease(PointerEvent pointer) => Swiper?.OnRelease(pointer);

    public void OnDragStart(PointerEvent pointer) => Swiper?.OnDragStart(pointer);

    public void OnDrag(PointerEvent pointer) => Swiper?.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer) => Swiper?.OnDragEnd(pointer);
}
