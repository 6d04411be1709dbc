namespace Quorvex.Engine.Controls;

/// <summary>
/// Takes the host's events and deals them out frame by frame. A frame gets at most one change of the button, so a
/// tap that begins and ends between two frames is still a press followed by a release, and a drag that does so is still a
/// press, a move and a release.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(Vector2 Position, bool? Button)> pointerEvents = [];
    private readonly Queue<(Key Key, bool Down)> keyEvents = [];
    private float queuedWheel;
    private string queuedText = "";
    private bool buttonIsDown;
    private bool touchIsCancelled;

    internal Vector2 Pointer { get; private set; }
    internal Vector2 PointerDelta { get; private set; }
    internal bool Pressed { get; private set; }
    internal bool Released { get; private set; }
    internal bool Held { get; private set; }
    internal float Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";
    internal bool TouchesBlocked { get; set; }
    internal Touch? Touch { get; private set; }
    internal HashSet<Key> PressedKeys { get; } = [];
    internal HashSet<Key> HeldKeys { get; } = [];

    /// <summary>
    /// This frame's keys that went down while Control was held, told apart in event order: a quick Ctrl+A can press and release
    /// both keys between two frames, and Control is then no longer held when the frame looks.
    /// </summary>
    internal HashSet<Key> PressedWithControl { get; } = [];

    public void Move(Vector2 position) => pointerEvents.Enqueue((position, null));

    public void Press(Vector2 position)
    {
        buttonIsDown = true;
        pointerEvents.Enqueue((position, true));
    }

    public void Release(Vector2 position)
    {
        buttonIsDown = false;
        pointerEvents.Enqueue((position, false));
    }

    /// <summary>
    /// The application lost focus with the button down: the touch ends in the next frame, as a finger's does when a phone
    /// pauses the game, and no new one begins until the button has come up. The UI still sees the button as it is.
    /// </summary>
    internal void CancelTouch() => touchIsCancelled |= buttonIsDown;

    public void Scroll(float notches) => queuedWheel += notches;

    public void SetKey(Key key, bool down) => keyEvents.Enqueue((key, down));

    public void Type(string text) => queuedText += text;

    internal void BeginFrame()
    {
        (Wheel, queuedWheel) = (queuedWheel, 0);
        (TypedText, queuedText) = (queuedText, "");
        ReadPointer();
        Touch = NextTouch();

        PressedKeys.Clear();
        PressedWithControl.Clear();
        while (keyEvents.TryDequeue(out var change))
        {
            if (change.Down)
            {
                if (HeldKeys.Contains(Key.Control))
                    PressedWithControl.Add(change.Key);

                PressedKeys.Add(change.Key);
                HeldKeys.Add(change.Key);
            }
            else
            {
                HeldKeys.Remove(change.Key);
            }
        }
    }

    private void ReadPointer()
    {
        var (before, wasHeld) = (Pointer, Held);
        while (Held == wasHeld && pointerEvents.TryPeek(out var change))
        {
            // A release after a move waits for the next frame: at a low frame rate a whole short drag falls between two frames,
            // and ending it at once would lose where it went.
            if (change.Button == false && Held && Pointer != before)
                break;

            // A press while the button is down: its release never reached the window, which had lost focus. That release is
            // dealt first, where the pointer was last seen, and the press waits for the next frame; otherwise touches would
            // stay away until the button came up again.
            if (change.Button == true && Held)
            {
                Held = false;
                break;
            }

            pointerEvents.Dequeue();
            Pointer = change.Position;
            Held = change.Button ?? Held;
        }

        Pressed = Held && !wasHeld;
        Released = wasHeld && !Held;
        touchIsCancelled &= !Released;
        PointerDelta = Pressed ? Vector2.Zero : Pointer - before;
    }

    private Touch? NextTouch()
    {
        if (Touch is null or { Phase: TouchPhase.Ended })
            return Pressed && !TouchesBlocked && !touchIsCancelled ? new Touch(TouchPhase.Began, Pointer, Vector2.Zero) : null;
        if (!Held || TouchesBlocked || touchIsCancelled)
            return new Touch(TouchPhase.Ended, Pointer, PointerDelta);
        return new Touch(PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, Pointer, PointerDelta);
    }
}
