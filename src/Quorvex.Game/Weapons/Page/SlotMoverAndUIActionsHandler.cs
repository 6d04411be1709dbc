namespace Quorvex.Game.Weapons.Page;

/// <summary>
/// The pointer on a weapon panel or an equipped slot: a tap selects, a held drag carries it over the menu and drops it,
/// and any other drag is left to the list and the page swiper. While a replacement waits for its slot, only taps count.
/// </summary>
public sealed class SlotMoverAndUIActionsHandler : Component, IDragAndDrop, IPressTarget, IDragTarget, IWheelTarget
{
    /// <summary>Less travel than this between press and release is a tap.</summary>
    private const float TapPixels = 1;

    public bool slotInEquipment;
    public WeaponHolderSlot? weaponHolder;
    public WeaponPanelInMenu? weaponPanelInMenu;

    private Node firstParent = null!;
    private int childIndex;
    private bool isMoveStarted;
    private Vector2 ofset;
    private Vector2 startTouch;

    private static SwipeAndDragController? Controller => SwipeAndDragController.Instance;

    private static bool ControllerWorks => Controller is { Enabled: true };

    public bool CanBeMoved() => slotInEquipment ? weaponHolder is { IsEmpty: false } : weaponPanelInMenu is { IsLocked: false };

    public void Move(PointerEvent pointer) => Node.Position = new Vector3(pointer.Position + ofset, 0);

    public void StartMove()
    {
        if (isMoveStarted || Controller is not { } controller)
            return;

        isMoveStarted = true;
        Node.SetParent(controller.TopLayer);
        Node.MoveToLastSibling();
        weaponHolder?.draggingAnimator.SetBool(WeaponHolderSlot.DraggingBool, true);
    }

    public void Hold()
    {
    }

    public void ResetDrag()
    {
    }

    public void OnPress(PointerEvent pointer)
    {
        Controller?.OnSlotPointerDown(pointer, this);
        ofset = Node.Position.AsVector2() - pointer.Position;
        startTouch = pointer.Position;
    }

    public void OnRelease(PointerEvent pointer)
    {
        Controller?.OnPointerUp(pointer);
        if (isMoveStarted)
        {
            EndMove();
        }
        else if (Vector2.Distance(pointer.Position, startTouch) < TapPixels)
        {
            if (slotInEquipment)
                weaponHolder?.ProceedButtonTouch();
            else
                weaponPanelInMenu?.ProceedSelectWeapon();
        }
    }

    /// <summary>The engine hands a drag that this declines to the list and the swiper above it.</summary>
    public bool WantsDrag(PointerEvent pointer) => ControllerWorks && Controller!.OnBeginDrag(pointer);

    public void OnDragStart(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (ControllerWorks)
            Controller!.OnDrag(pointer);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
    }

    public void OnWheel(PointerEvent pointer) => Node.Parent?.FindInParents<ScrollView>()?.OnWheel(pointer);

    protected override void OnCreated() => (firstParent, childIndex) = (Node.Parent!, Node.SiblingIndex);

    private void EndMove()
    {
        isMoveStarted = false;
        var point = Node.Position.AsVector2() - ofset;
        weaponHolder?.draggingAnimator.SetBool(WeaponHolderSlot.DraggingBool, false);
        Node.SetParent(firstParent, keepWorldPose: false);
        Node.SiblingIndex = childIndex;
        Node.LocalPosition = Vector3.Zero;
        firstParent.Rect.Rebuild();
        if (slotInEquipment)
            weaponHolder?.EndDragging.Dispatch(weaponHolder, point);
        else if (weaponPanelInMenu is { IsLocked: false } panel)
            panel.ProceedEquipByDragWeapon(point);
    }
}
