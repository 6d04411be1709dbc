namespace Quorvex.Engine.Ui.Layouts;

/// <summary>
/// A node's rectangle, anchored in its parent's. The node stands at the rectangle's pivot, so moving the node and
/// changing <see cref="AnchoredPosition"/> are two views of one thing. On a screen canvas, world positions are screen pixels.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchored;
    private Vector2 sizeDelta = new(100);
    private Vector2 lastLocal;
    private Node? lastParent;
    private int lastParentChanges;
    private UiRect? parentRect;
    private Vector2? slot;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>Where the pivot lies from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            return anchored;
        }
        set => Change(ref anchored, value);
    }

    /// <summary>How much larger the rectangle is than the area between its anchors: its size, when they meet.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => sizeDelta = value;
    }

    public Vector2 Size
    {
        get => sizeDelta + AnchorSpan;
        set => sizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => sizeDelta.X = value - AnchorSpan.X;
    }

    public float Height
    {
        get => Size.Y;
        set => sizeDelta.Y = value - AnchorSpan.Y;
    }

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new Rect(-size * pivot, size * (Vector2.One - pivot));
        }
    }

    /// <summary>The rectangle in world space, which is screen pixels on a screen canvas.</summary>
    public Rect WorldArea => Area.Transformed(Node.WorldMatrix);

    private Vector2 AnchorSpan => anchorMin == anchorMax ? Vector2.Zero : ParentArea.Size * (anchorMax - anchorMin);

    private Rect ParentArea
    {
        get
        {
            var parent = Node?.Parent;
            return (parent == lastParent ? parentRect ??= parent?.Get<UiRect>() : parent?.Get<UiRect>())?.Area ?? default;
        }
    }

    /// <summary>Lays out this node and everything under it now, without waiting for the end of the frame.</summary>
    public void Rebuild() => LayoutPass.Run(Node, force: true);

    /// <summary>Sets anchors and pivot to one point of the parent, keeping the size.</summary>
    public void PinTo(Vector2 point, Vector2 offset)
    {
        Sync();
        sizeDelta = Size;
        (anchorMin, anchorMax, pivot, anchored) = (point, point, point, offset);
        Sync();
    }

    /// <summary>Changes the parent while keeping the place and size on screen.</summary>
    public void MoveUnder(Node parent)
    {
        Sync();
        var size = Size;
        Node.SetParent(parent);
        Size = size;
        anchored = Node.LocalPosition.AsVector2() - ParentArea.At(anchorMin + (anchorMax - anchorMin) * pivot);
        lastLocal = Node.LocalPosition.AsVector2();
        Sync();
    }

    /// <summary>Follows the parent's rectangle, or takes over a move that was made on the node.</summary>
    internal void Sync()
    {
        if (Node is null)
            return;

        var position = Node.LocalPosition;
        var local = position.AsVector2();
        var reference = ParentArea.At(anchorMin + (anchorMax - anchorMin) * pivot);
        var reparented = Node.Parent != lastParent || Node.ParentChanges != lastParentChanges;
        if (local != lastLocal)
            anchored = reparented ? local - reference : anchored + local - lastLocal;

        if (reparented)
            (lastParent, lastParentChanges, parentRect, slot) = (Node.Parent, Node.ParentChanges, null, null);

        lastLocal = reference + anchored;
        if (lastLocal != local)
            Node.LocalPosition = new Vector3(lastLocal, position.Z);
    }

    /// <summary>
    /// Puts the top left corner at an offset from the parent's. An unchanged slot is not enforced again,
    /// so the children of a layout can still be dragged and animated.
    /// </summary>
    internal void PlaceInSlot(Vector2 corner, bool force)
    {
        Sync();
        var size = Size;
        var wanted = new Vector2(corner.X + size.X * pivot.X, -corner.Y - size.Y * (1 - pivot.Y));
        if (slot == wanted && !force)
            return;

        (anchorMin, anchorMax, sizeDelta, anchored, slot) = (Vectors.Up2D, Vectors.Up2D, size, wanted, wanted);
        Sync();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    private void Change(ref Vector2 value, Vector2 newValue)
    {
        Sync();
        value = newValue;
        Sync();
    }
}
