namespace Quorvex.Game.Player.Steering;

/// <summary>Turns the steering finger into three signals while the game is going. Listeners read the positions from here.</summary>
public sealed class TouchManager
{
    /// <summary>A touch that begins on UI with this tag does not steer.</summary>
    public const string LockingTag = "DisableTouchesLayer";

    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly OnTouchBeganSignal touchBegan = null!;
    [Inject] private readonly OnTouchMovedSignal touchMoved = null!;
    [Inject] private readonly OnTouchEndSignal touchEnd = null!;

    public Vector3 StartTouchPosition { get; private set; }

    public Vector3 ScreenTouchPosition { get; private set; }

    public Vector3 ScreenTouchDelta { get; private set; }

    public Vector3 WorldTouchPosition => Camera.Main?.ScreenToWorld(ScreenTouchPosition) ?? Vector3.Zero;

    /// <summary>A touch is in progress that began where the game accepts it.</summary>
    public bool IsTouched { get; private set; }

    public void Init() => executor.StartCoroutine(CheckTouches());

    public void OnTouchBegan() => touchBegan.Dispatch();

    public void OnTouchMoved() => touchMoved.Dispatch();

    public void OnTouchEnd() => touchEnd.Dispatch();

    // A tag on a panel locks everything in it.
    private static bool IsOverLockingUi(Vector2 position) => UiSystem.Current.HitTest(position).Exists(visual => IsLocking(visual.Node));

    private static bool IsLocking(Node? node) =>
        node is not null && (node.Tag == ConstantsData.DisableTouchesLayerTag || IsLocking(node.Parent));

    private IEnumerator<Wait> CheckTouches()
    {
        while (true)
        {
            if (gameModel.IsGameGoing)
                Process(Input.Touch);

            yield return Wait.Frame;
        }
    }

    private void Process(Touch? current)
    {
        // No touch at all also ends one: its release may have fallen into a time when the game was not going.
        if (current is not { Phase: not TouchPhase.Ended } touch)
        {
            if (IsTouched)
                OnTouchEnd();

            IsTouched = false;
            return;
        }

        var position = new Vector3(touch.Position, 0);
        if (touch.Phase == TouchPhase.Began && !IsOverLockingUi(touch.Position))
        {
            IsTouched = true;
            StartTouchPosition = ScreenTouchPosition = position;
            OnTouchBegan();
        }
        else if (touch.Phase != TouchPhase.Began && IsTouched)
        {
            ScreenTouchDelta = position - ScreenTouchPosition;
            ScreenTouchPosition = position;
            OnTouchMoved();
        }
    }
}
