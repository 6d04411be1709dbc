namespace Quorvex.Game.Ui.Menus.Dragging;

/// <summary>
/// Tells a swipe of the menu from the carrying of a panel, a slot or an item: a press held for
/// <see cref="holdTimeToStartDrag"/> and then dragged carries the thing under it; any other drag goes to the page's list and
/// the page swiper. One per menu, on the menu's top layer, under which a carried thing is drawn above everything.
/// </summary>
/// <remarks>
/// A mover calls <see cref="OnSlotPointerDown"/> on its press, answers its drag's <c>WantsDrag</c> with
/// <see cref="OnBeginDrag"/>, hands its drags to <see cref="OnDrag"/> and calls <see cref="OnPointerUp"/> on its release.
/// A drag that the mover does not take is left by the engine to the mover's ancestors, which are the list and the swiper.
/// </remarks>
public sealed class SwipeAndDragController : Component
{
    public float holdTimeToStartDrag = 0.3f;

    private IDragAndDrop? curentSlotMover;
    private float timeToStartDrag;
    private bool isHolding;

    public static SwipeAndDragController? Instance { get; private set; }

    /// <summary>A carrying has begun.</summary>
    public Signal OnDragStart { get; } = new();

    public bool IsDragging { get; private set; }

    /// <summary>Set by screens that must not lose their things while they work: nothing is picked up while it is on.</summary>
    public bool BlockDrag { get; set; }

    /// <summary>The layer that a carried thing is moved under.</summary>
    public Node TopLayer => Node;

    private bool HoldTimePassed => Time.RealNow >= timeToStartDrag;

    public void OnSlotPointerDown(PointerEvent pointer, IDragAndDrop mover)
    {
        curentSlotMover = mover;
        isHolding = true;
        OnSlotPointerDown();
    }

    /// <summary>Only starts the hold time again.</summary>
    public void OnSlotPointerDown() => timeToStartDrag = Time.RealNow + holdTimeToStartDrag;

    /// <summary>Whether a drag begun now would carry the pressed thing rather than swipe the menu.</summary>
    public bool WouldCarry() => !BlockDrag && Enabled && curentSlotMover is not null && HoldTimePassed && curentSlotMover.CanBeMoved();

    /// <summary>
    /// Whether this drag is kept from the list and the swiper: it carries the pressed thing, or <see cref="BlockDrag"/> holds
    /// every drag still. False leaves it to them.
    /// </summary>
    public bool OnBeginDrag(PointerEvent pointer)
    {
        if (BlockDrag)
            return true;

        IsDragging = false;
        if (!WouldCarry())
            return false;

        IsDragging = true;
        OnDragStart.Dispatch();
        curentSlotMover!.StartMove();
        return true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!BlockDrag && IsDragging)
            curentSlotMover?.Move(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsDragging)
            curentSlotMover?.ResetDrag();

        curentSlotMover = null;
        IsDragging = false;
        isHolding = false;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnUpdate()
    {
        if (!isHolding || IsDragging || BlockDrag || !HoldTimePassed || curentSlotMover is null)
            return;

        if (SwipeControllerView.Instance is not { MovesHorizontaly: false, MovesVerticaly: false })
            return;

        curentSlotMover.Hold();
    }

    /// <summary>A controller switched off, as during a replacement, forgets what it held.</summary>
    protected override void OnDisabled()
    {
        curentSlotMover = null;
        IsDragging = isHolding = false;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
