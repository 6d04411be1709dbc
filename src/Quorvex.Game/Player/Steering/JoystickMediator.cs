/*
 * Drives the on-screen stick from the touch signals, reading the positions from TouchManager. A
 * touch that begins clear of the UI shows the stick there, and moves count only until the next
 * release.
 */
namespace Quorvex.Game.Player.Steering;

/// <summary>Shows the stick where a touch begins, unless that is on a control, and moves its handle with the drag.</summary>
public sealed class JoystickMediator : BaseMediator<JoystickView>
{
    [Inject] private readonly TouchManager touchManager = null!;
    [Inject] private readonly OnTouchBeganSignal touchBegan = null!;
    [Inject] private readonly OnTouchMovedSignal touchMoved = null!;
    [Inject] private readonly OnTouchEndSignal touchEnd = null!;
    [Inject] private readonly ProcessStateWinSignal stateWin = null!;
    [Inject] private readonly StartLandmarkLiberatedEffectSignal landmarkLiberated = null!;

    private bool isClicked;

    protected override void OnRegister()
    {
        Listen(touchBegan, OnTouchBegan);
        Listen(touchMoved, OnTouchMoved);
        Listen(touchEnd, Release);
        // A win or a liberated landmark releases the stick even with the finger still down; later
        // moves are ignored until a new touch begins.
        Listen(stateWin, Release);
        Listen(landmarkLiberated, Release);
        View.SetUp();
    }

    private void OnTouchBegan()
    {
        if (UiSystem.Current.HitTest(touchManager.StartTouchPosition.XY()).Count > 0)
            return;

        isClicked = true;
        View.SetActive(true);
        View.background.Node.Position = touchManager.StartTouchPosition;
    }

    private void OnTouchMoved()
    {
        // With a divider of 75, a drag of 30 pixels gives 0.4 and one of 75 gives 1; longer drags
        // are held at 1.
        if (isClicked)
            View.SetHandlePosition(((touchManager.ScreenTouchPosition - touchManager.StartTouchPosition).XY() / View.PcDivider).Limited(1));
    }

    private void Release()
    {
        isClicked = false;
        View.SetActive(false);
        View.ResetHandle();
    }
}
