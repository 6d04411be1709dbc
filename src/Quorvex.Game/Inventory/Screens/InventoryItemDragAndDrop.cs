namespace Quorvex.Game.Inventory.Screens;

/// <summary>
/// Lets a cell of the inventory page be held and carried onto the equipment slots. The shared
/// <see cref="SwipeAndDragController"/> decides whether a drag carries the cell or swipes the menu; a tap stays the cell's button's.
/// </summary>
public sealed class InventoryItemDragAndDrop : Component, IDragAndDrop, IPressTarget, IDragTarget
{
    private const float CarriedScale = 1.2f;
    private const float LiftSeconds = 0.5f;

    public required InventoryItem inventoryItem;

    private Node? firstParent;
    private int childIndex;
    private bool isMoveStarted;
    private Vector2 ofset;

    /// <summary>The cell is being carried.</summary>
    public bool IsMoving => isMoveStarted;

    private static SwipeAndDragController? Controller => SwipeAndDragController.Instance;

    /// <summary>Forgets where a previous use of the pooled cell lived.</summary>
    public void ResetParent() => (firstParent, childIndex) = (null, 0);

    public void SetNewParent(Node parent, int index)
    {
        firstParent ??= inventoryItem.MainParent;
        if (parent != firstParent)
            (firstParent, childIndex) = (parent, index);
    }

    public void OnPress(PointerEvent pointer)
    {
        Controller?.OnSlotPointerDown(pointer, this);
        ofset = Flat(Node.Position) - pointer.Position;
    }

    public void OnRelease(PointerEvent pointer)
    {
        Controller?.OnPointerUp(pointer);
        if (isMoveStarted)
            EndMove();
    }

    public bool WantsDrag(PointerEvent pointer) => Controller?.WouldCarry() ?? false;

    public void OnDragStart(PointerEvent pointer) => Controller?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => Controller?.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer)
    {
    }

    public bool CanBeMoved() => true;

    public void Move(PointerEvent pointer) => Node.Position = new Vector3(pointer.Position + ofset, 0);

    public void StartMove()
    {
        if (isMoveStarted || Controller is not { } controller)
            return;

        if (firstParent is null)
            (firstParent, childIndex) = (inventoryItem.MainParent, Node.SiblingIndex);

        isMoveStarted = true;
        Node.SetParent(controller.Node, keepWorldPose: true);
        Node.MoveToLastSibling();
        Node.TweenScale(CarriedScale, LiftSeconds).Targeting(Node);
    }

    public void Hold() => inventoryItem.OnHold();

    public void ResetDrag() => inventoryItem.EndHold();

    protected override void OnCreated() => inventoryItem.SetNewSlotSignal.AddListener(SetNewParent);

    protected override void OnDisabled()
    {
        if (isMoveStarted)
            EndMove();
    }

    /// <summary>Drops the cell where the pointer is; a successful equip has moved its home to the slot before it is put back.</summary>
    private void EndMove()
    {
        isMoveStarted = false;
        inventoryItem.ProcessEndDrag(Flat(Node.Position) - ofset);
        Node.KillTweens();
        var home = firstParent ?? inventoryItem.MainParent;
        if (home is null || home.IsDestroyed)
            return;

        Node.SetParent(home, keepWorldPose: false);
        Node.SiblingIndex = childIndex;
        (Node.LocalPosition, Node.LocalScale, Node.LocalRotation) = (Vector3.Zero, Vector3.One, Quaternion.Identity);
        home.Rect.Rebuild();
    }

    private static Vector2 Flat(Vector3 position) => new(position.X, position.Y);
}
