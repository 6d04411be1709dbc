/*
 * Runs four endless coroutines, started by Init once the game is going: one switches map states on
 * or off about every second, and three work each frame to spin currency, move collected currency
 * and fade colours. Other code feeds the frame loops through the two public node lists and the two
 * Add methods. A state stays on when it is near the current one in order, near the point the
 * camera looks at, or the site of a running landmark fight.
 */
namespace Quorvex.Game.Services.Optimization;

/// <summary>
/// Keeps the map cheap: switches distant states off, and animates all dropped currency and colour fades in a few loops instead of
/// one animation for each object.
/// </summary>
public sealed partial class OptimizationManager
{
    private const float StatePassSeconds = 1;

    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly CoroutineExecutor coroutineExecutor = null!;
    [Inject] private readonly OptimizationOptions options = null!;
    [Inject] private readonly LandmarksManager landmarksManager = null!;

    private readonly ActionList<CollectingCurrencyInfo> collectingCurrencyInfos = new();
    private readonly ActionList<ChangeEnemyColorInfo> changeEnemyColorsInfos = new();

    public List<Node> RotatingCoins { get; } = [];
    public List<Node> RotatingMoneys { get; } = [];

    public void Init()
    {
        coroutineExecutor.StartCoroutine(OnceGoing(SwitchStates, Wait.Seconds(StatePassSeconds)));
        coroutineExecutor.StartCoroutine(OnceGoing(RotateCurrencies, Wait.Frame));
        coroutineExecutor.StartCoroutine(OnceGoing(collectingCurrencyInfos.Advance, Wait.Frame));
        coroutineExecutor.StartCoroutine(OnceGoing(changeEnemyColorsInfos.Advance, Wait.Frame));
    }

    /// <summary>Moves a currency object to the origin of its parent, the collector.</summary>
    public void AddCollectingCurrency(Node currency, float movingTime, Action? onComplete)
    {
        // The record comes back with no node set, so it must be filled in here, before the next
        // Advance calls Apply. The start is a local position, as is the target.
        var move = collectingCurrencyInfos.Start(movingTime, onComplete);
        (move.CurrencyTransform, move.StartPosition) = (currency, currency.LocalPosition);
        (move.EaseX, move.EaseZ) = (options.MovingEaseX, options.MovingEaseZ);
    }

    /// <summary>Fades one of a renderer's colours, in place of any fade of that colour that is under way.</summary>
    public void AddChangeColorPropertyBlock(Color endColor, Renderer renderer, ColorProperty propertyId, float duration)
    {
        // Dropping first leaves one fade for each renderer and property, as two would overwrite
        // each other's colour every frame. The new fade then starts from the colour the old one
        // had reached, so there is no jump.
        changeEnemyColorsInfos.Drop(running => running.Renderer == renderer && running.PropertyId == propertyId);
        var fade = changeEnemyColorsInfos.Start(duration, onComplete: null);
        (fade.Renderer, fade.PropertyId) = (renderer, propertyId);
        (fade.StartColor, fade.TargetColor) = (renderer.GetColor(propertyId), endColor);
    }

    private static void Rotate(List<Node> nodes, Vector3 axis, float degreesPerSecond)
    {
        // The step scales with frame time: 90 degrees a second over 0.02 seconds turns each node
        // by 1.8 degrees.
        var step = Rotations.Around(axis, degreesPerSecond * Time.Delta);
        foreach (var node in nodes)
        {
            // Nodes that no longer exist stay in the list and are passed over. Normalizing keeps
            // rounding errors from building up over many small multiplications.
            if (node.Exists())
                node.LocalRotation = Quaternion.Normalize(node.LocalRotation * step);
        }
    }

    /// <summary>
    /// Waits for the game to be going only once. After that the pass repeats whatever the game's
    /// state, so a pass that cares must check for itself, as SwitchStates does.
    /// </summary>
    private IEnumerator<Wait> OnceGoing(Action pass, Wait pause)
    {
        while (!gameModel.IsGameGoing)
            yield return Wait.Frame;

        while (true)
        {
            pass();
            yield return pause;
        }
    }

    private void RotateCurrencies()
    {
        Rotate(RotatingCoins, options.CoinsRotatingAxis, options.CoinsRotatingSpeed);
        Rotate(RotatingMoneys, options.MoneyRotatingAxis, options.MoneyRotatingSpeed);
    }

    private void SwitchStates()
    {
        var lookPoint = LookPoint();
        foreach (var state in statesManager.States)
        {
            // Checked before each state, so a pass that is under way stops as soon as the game
            // does and leaves the remaining states as they are.
            if (!gameModel.IsGameGoing)
                return;

            if (!Existence.Exists(state))
                continue;

            var hostsLandmarkFight = HostsLandmarkFight(state);
            var wanted = hostsLandmarkFight || IsWanted(state, lookPoint);
            // Normally a state is touched only when its activity has to change. The site of a
            // landmark fight is switched on in every pass, which also turns its props back on if
            // they alone were off.
            if (hostsLandmarkFight || wanted != state.StateTransform.IsActive)
            {
                state.StateTransform.SetActive(wanted);
                state.StateProps?.SetActive(wanted);
            }
        }
    }

    /// <summary>
    /// The ray has no length limit. When it hits nothing, for example when the camera faces the
    /// sky, the player's position stands in.
    /// </summary>
    private Vector3 LookPoint()
    {
        var camera = commonOptions.MainCamera.Node;
        var hit = Physics.Raycast(camera.Position, camera.Forward, float.PositiveInfinity, LayerMask.All);
        return hit?.Point ?? commonOptions.PlayerView.Transform.Position;
    }

    /// <summary>
    /// The pattern demands a landmark object first, so a state without one cannot match a missing
    /// current landmark as null against null.
    /// </summary>
    private bool HostsLandmarkFight(IEnemyState state) =>
        landmarksManager.IsLiberatingActive && state.LandmarkObject is { } site
            && site == landmarksManager.CurrentLiberatedLandmark?.Transform;

    private bool IsWanted(IEnemyState state, Vector3 lookPoint)
    {
        // Negative for states already passed: order 3 with current number 5 gives -2, which uses
        // the win distance. With an always-on count of 2 that state stays on however far away it
        // is. Distance is measured on the ground plane, so height plays no part.
        var ahead = state.Order - statesManager.CurrentEnemyStateNum;
        var reach = ahead < 0 ? options.WinStatesEnablingDistance : options.EnemyStatesEnablingDistance;
        return Math.Abs(ahead) <= options.AlwaysEnableMaxStatesCount
            || state == statesManager.CurrentEnemyState
            || Vector2.Distance(state.StatePosition.XZ(), lookPoint.XZ()) < reach;
    }
}
