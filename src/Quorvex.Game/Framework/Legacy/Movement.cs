/*
 * Turns touches, or the mouse posing as one, into bus events that carry no data, so listeners read
 * the positions from here. OnUpdate feeds in touches while the GameManager allows it;
 * ProcessMouseAsTouch runs when called and skips that check. Both end in ProcessMovement, which
 * stores the positions before it reports.
 */
using static Quorvex.Game.Framework.Legacy.EventsDispatcher;

namespace Quorvex.Game.Framework.Legacy;

/// <summary>Follows one touch that began off the user interface, and reports it on the <see cref="EventsDispatcher"/>.</summary>
public sealed class Movement : Component
{
    public static Movement? Instance { get; private set; }

    public Vector3 StartTouchPosition { get; private set; }

    public Vector3 ScreenTouchPosition { get; private set; }

    public Vector3 ScreenTouchDelta { get; private set; }

    public bool IsTouched { get; private set; }

    public void ProcessMouseAsTouch()
    {
        if (Input.Pressed || Input.Released || Input.Held)
            ProcessMovement(Input.Pressed ? TouchPhase.Began : Input.Released ? TouchPhase.Ended : TouchPhase.Moved, Input.Pointer);
    }

    public void ProcessMovement(TouchPhase phase, Vector2 screenPosition)
    {
        var position = new Vector3(screenPosition, 0);
        switch (phase)
        {
            // IsTouched is not set here, so the moves and the end that follow are tracked but not
            // reported.
            case TouchPhase.Began when GameHelper.IsPointerOverUIObject(screenPosition):
                break;

            case TouchPhase.Began:
                StartTouchPosition = ScreenTouchPosition = position;
                IsTouched = true;
                Report(Events.OnTouchBegan);
                break;

            case TouchPhase.Moved or TouchPhase.Stationary:
                // Measured from the last position handled, so it must come before the overwrite:
                // from x 100 to 130 gives 30.
                ScreenTouchDelta = position - ScreenTouchPosition;
                ScreenTouchPosition = position;
                Report(Events.OnTouchMoved);
                break;

            default:
                // Report stays silent once IsTouched is false, so the end is sent before the flag
                // is cleared.
                Report(Events.OnTouchEnd);
                IsTouched = false;
                break;
        }
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnUpdate()
    {
        if (GameManager.Instance is { IsDestroyed: false, IsGameGoing: true } && Input.Touch is { } touch)
            ProcessMovement(touch.Phase, touch.Position);
    }

    private void Report(Events type)
    {
        if (IsTouched)
            EventsDispatcher.Dispatch(type);
    }
}
