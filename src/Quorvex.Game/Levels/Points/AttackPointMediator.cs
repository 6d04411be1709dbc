namespace Quorvex.Game.Levels.Points;

/// <summary>Starts the attack when the home state's attack point has filled. On any other state the point switches itself off.</summary>
[Mediates(typeof(AttackPointView))]
public sealed class AttackPointMediator : StayToFillPointMediator
{
    // Before this state the tutorial's own hints lead to the point.
    private const int FirstStateWithMarker = 2;

    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly HintsManager hintsManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly CoroutineExecutor coroutineExecutor = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StartAttackSignal startAttackSignal = null!;
    [Inject] private readonly OnLandmarkTimerStartedSignal onLandmarkTimerStartedSignal = null!;
    [Inject] private readonly StartLandmarkLiberatedEffectSignal startLandmarkLiberatedEffectSignal = null!;
    [Inject] private readonly ForceDeleteFireworksSignal forceDeleteFireworksSignal = null!;

    private NavigationHint? navigationHint;
    private bool isOffState;

    // A player who stepped on while a popup or the celebration was in the way starts the ring once it is gone, as he stays.
    public override void OnTriggerEnterSent(Collider collider)
    {
        if (View.CanFire)
            base.OnTriggerEnterSent(collider);
    }

    protected override void OnRegister()
    {
        if (statesManager.GetObjectParentState(Node) is { } state && state != statesManager.GetCurrentPlayerState())
        {
            isOffState = true;
            Node.SetActive(false);
            Node.LocalScale = Vector3.Zero;
            return;
        }

        base.OnRegister();
        if (statesManager.CurrentEnemyStateNum >= FirstStateWithMarker)
            coroutineExecutor.StartCoroutine(WaitShowMarker());

        Listen(onLandmarkTimerStartedSignal, () => Node.SetActive(false));
        Listen(startLandmarkLiberatedEffectSignal, () => Node.SetActive(true));
    }

    // A won state's objects come back on with it, but only the home state's point may be stood on.
    protected override void OnEnabled()
    {
        if (isOffState)
            Node.SetActive(false);
    }

    protected override void ProcessPointFillDone()
    {
        base.ProcessPointFillDone();
        View.Hide();
        navigationHint?.Disable();
        eventsManager.LogLevelStart();
        gameModel.IsLevelGoing = true;
        startAttackSignal.Dispatch();
        forceDeleteFireworksSignal.Dispatch();
        soundsManager.PlayByType(SoundType.EnemyAttackStart);
        if (config.EnableIntersOnAttackStart)
            adsManager.ShowInter("attack_start", false);
    }

    private IEnumerator<Wait> WaitShowMarker()
    {
        yield return Wait.Until(() => gameModel.IsGameGoing && !gameModel.IsWinAnimationOn);

        // After sailing back to the first map, the point lies on the other side of the sea.
        if (statesManager.CurrentEnemyStateNum > EnemyStatesMap.Instance?.minMaxMapStateOrders.Y && !statesManager.IsRandomLevel())
            yield break;

        navigationHint = hintsManager.GetHintByType(HintType.StartLevel);
        navigationHint?.PointAt(Node);
    }
}
