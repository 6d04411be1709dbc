namespace Quorvex.Game.Ui.Menus.Navigation;

/// <summary>
/// Tells a swipe of the menu from a drag of something on a page. A press on a draggable object starts a hold timer; a drag begun
/// after it carries the object, one begun before it is left to the page swiper, so a quick drag still swipes or scrolls. Lives on
/// the menu's top layer, under which a carried object is drawn. One per menu.
/// </summary>
public sealed class SwipeAndDragController : Component
{
    /// <summary>Seconds a press must last before it may carry an object.</summary>
    public float holdTimeToStartDrag = 0.25f;

    private IDragAndDrop? curentSlotMover;
    private float timeToStartDrag;
    private bool isDragging;
    private bool isHolding;

    public static SwipeAndDragController? Instance { get; private set; }

    public Signal OnDragStart { get; } = new();

    public bool IsDragging => isDragging;

    /// <summary>Set by screens that must not be dragged from for a while: a replacement, a tutorial, the upgrade page.</summary>
    public bool BlockDrag { get; set; }

    public void OnSlotPointerDown(PointerEvent pointer, IDragAndDrop mover)
    {
        curentSlotMover = mover;
        isHolding = true;
        OnSlotPointerDown();
    }

    /// <summary>Restarts the hold timer only.</summary>
    public void OnSlotPointerDown() => timeToStartDrag = Time.RealNow + holdTimeToStartDrag;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isDragging)
            curentSlotMover?.ResetDrag();

        curentSlotMover = null;
        isDragging = isHolding = false;
    }

    /// <summary>Whether a drag begun now would carry the held object rather than swipe the menu.</summary>
    public bool WouldCarry() =>
        Enabled && !BlockDrag && curentSlotMover is not null && curentSlotMover.CanBeMoved() && Time.RealNow >= timeToStartDrag;

    /// <summary>Starts carrying the held object, or leaves the drag to the page swiper.</summary>
    public void OnBeginDrag(PointerEvent pointer)
    {
        if (BlockDrag)
            return;

        isDragging = WouldCarry();
        if (!isDragging)
            return;

        OnDragStart.Dispatch();
        curentSlotMover!.StartMove();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!BlockDrag && isDragging)
            curentSlotMover?.Move(pointer);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnUpdate()
    {
        if (isHolding && !isDragging && !BlockDrag && Time.RealNow >= timeToStartDrag && !PagesMove())
            curentSlotMover?.Hold();
    }

    protected override void OnDisabled()
    {
        curentSlotMover = null;
        isDragging = isHolding = false;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private static bool PagesMove() => SwipeControllerView.Instance is { } swiper && (swiper.MovesHorizontaly || swiper.MovesVerticaly);
}
