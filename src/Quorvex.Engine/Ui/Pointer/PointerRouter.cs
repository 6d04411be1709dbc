namespace Quorvex.Engine.Ui.Pointer;

/// <summary>
/// Turns the pointer's state into presses, taps, drags and wheel turns for the topmost visual's node and its ancestors. A tap is a
/// press and release on the same target that never slid as far as a drag.
/// </summary>
internal sealed class PointerRouter(UiSystem ui)
{
    private const float DragThresholdUnits = 16;

    private PointerEvent pointer;
    private Node? pressed;
    private Node? dragged;
    private bool isDown;
    private bool hasWandered;

    /// <summary>The node that hears a press on the given one.</summary>
    public static Node? PressTargetOf(Node? node) => Nearest(node, default, static (target, _) => target is IPressTarget or ITapTarget);

    public void Step()
    {
        if (Input.Pressed)
            Press(Input.Pointer);

        if (isDown)
            Move(Input.Pointer);

        if (isDown && !Input.Held)
            Release();

        if (Input.Wheel != 0)
            TurnWheel();
    }

    private static Node? Nearest(Node? node, PointerEvent pointer, Func<Component, PointerEvent, bool> accepts)
    {
        for (; node is { IsLive: true }; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i].Enabled && accepts(node.Components[i], pointer))
                    return node;
            }
        }

        return null;
    }

    private static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> message)
    {
        for (var i = 0; node is { IsLive: true } && i < node.Components.Count; i++)
        {
            try
            {
                if (node.Components[i] is { Enabled: true } and T target)
                    message(target, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private Node? TopAt(Vector2 position) => ui.HitTest(position).FirstOrDefault()?.Node;

    private void Press(Vector2 position)
    {
        (isDown, hasWandered) = (true, false);
        pointer = new PointerEvent(position, default, position, TopAt(position));
        pressed = PressTargetOf(pointer.Pressed);
        Send<IPressTarget>(pressed, pointer, static (target, pointer) => target.OnPress(pointer));
    }

    private void Move(Vector2 position)
    {
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        if (pointer.Delta == Vector2.Zero)
            return;

        if (dragged is null && pointer.Travel.Length() >= DragThresholdUnits * Canvas.ScreenScale)
        {
            hasWandered = true;
            StartDrag();
        }

        Send<IDragTarget>(dragged, pointer, static (target, pointer) => target.OnDrag(pointer));
    }

    private void StartDrag()
    {
        dragged = Nearest(pointer.Pressed, pointer, static (target, pointer) => target is IDragTarget drag && drag.WantsDrag(pointer));
        if (dragged is null)
            return;

        if (pressed != dragged)
        {
            Send<IPressTarget>(pressed, pointer, static (target, pointer) => target.OnRelease(pointer));
            pressed = null;
        }

        Send<IDragTarget>(dragged, pointer, static (target, pointer) => target.OnDragStart(pointer));
    }

    private void Release()
    {
        var (wasPressed, wasDragged) = (pressed, dragged);
        (isDown, pressed, dragged) = (false, null, null);
        // A finger that slid as far as a drag was steering or swiping, even when nothing took the drag and it let go on the same
        // button: a popup may have opened under it while it was down.
        var isTap = wasPressed is not null && wasDragged is null && !hasWandered && PressTargetOf(TopAt(pointer.Position)) == wasPressed;
        Send<IPressTarget>(wasPressed, pointer, static (target, pointer) => target.OnRelease(pointer));
        if (isTap)
            Send<ITapTarget>(wasPressed, pointer, static (target, pointer) => target.OnTap(pointer));

        Send<IDragTarget>(wasDragged, pointer, static (target, pointer) => target.OnDragEnd(pointer));
    }

    private void TurnWheel()
    {
        var position = Input.Pointer;
        var turn = new PointerEvent(position, default, position, TopAt(position), Input.Wheel);
        var node = Nearest(turn.Pressed, turn, static (target, _) => target is IWheelTarget);
        Send<IWheelTarget>(node, turn, static (target, pointer) => target.OnWheel(pointer));
    }
}
