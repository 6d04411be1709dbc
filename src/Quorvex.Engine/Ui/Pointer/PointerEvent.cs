namespace Quorvex.Engine.Ui.Pointer;

/// <summary>The pointer in screen pixels: where it is, how far it moved this frame, where it was pressed, and the node it was pressed on.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Pressed = null, float Wheel = 0)
{
    /// <summary>The way from the press to here.</summary>
    public Vector2 Travel => Position - PressPosition;
}

/// <summary>Hears presses on its node, and on descendants that have no press or tap target of their own.</summary>
public interface IPressTarget
{
    void OnPress(PointerEvent pointer);

    /// <summary>Also called when a drag of an ancestor takes the press away.</summary>
    void OnRelease(PointerEvent pointer);
}

/// <summary>Hears a press that is released on the same node.</summary>
public interface ITapTarget
{
    void OnTap(PointerEvent pointer);
}

/// <summary>Hears drags that begin on its node or a descendant.</summary>
public interface IDragTarget
{
    /// <summary>False leaves the drag to an ancestor.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

/// <summary>Hears the wheel over its node or a descendant.</summary>
public interface IWheelTarget
{
    void OnWheel(PointerEvent pointer);
}
