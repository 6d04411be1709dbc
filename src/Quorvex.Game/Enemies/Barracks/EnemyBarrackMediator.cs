/*
 * Passes the fight from one barrack of a state to the next. On the start signal each enabled
 * barrack inside the current state joins EnemySpawningBarracks, and the one that is the first
 * active wave object starts spawning. Those still waiting listen for deaths and rocket explosions;
 * the one at the head, once no counting enemy is out, calls EndWave, which records the finished
 * wave and starts its own. Disabling a barrack takes it out of the queue, so the next one moves
 * up.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Enemies.Barracks;

/// <summary>
/// Gives a barrack its turn. The barracks of a state queue up in sibling order; the one at the head ends the running wave when
/// its last enemy dies, and starts its own.
/// </summary>
public sealed partial class EnemyBarrackMediator : BaseMediator<EnemyBarrackView>
{
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly StartAttackSignal startAttack = null!;
    [Inject] private readonly EnemyDeadSignal enemyDead = null!;
    [Inject] private readonly OnEndWaveByRocketExplodeSignal lastRocketExploded = null!;
    [Inject] private readonly EndWaveWithoutDeathSignal endWaveWithoutDeath = null!;
    [Inject] private readonly ForceWinLevelSignal forceWinLevel = null!;
    [Inject] private readonly ForceWinWaveSignal forceWinWave = null!;
    [Inject] private readonly ForceWinStageSignal forceWinStage = null!;
    [Inject] private readonly WaveFinishedSignal waveFinished = null!;
    [Inject] private readonly DefendersStageSignal defendersStage = null!;
    [Inject] private readonly TryShowOfferPopupSignal tryShowOffer = null!;
    [Inject] private readonly AddOfferPopupToWaitListSignal queueOffer = null!;

    /// <summary>
    /// The list pattern also covers an empty queue, for which the answer is false.
    /// </summary>
    private bool IsNextInTurn => gameModel.EnemySpawningBarracks is [var first, ..] && first == View;

    public void StartAttack(bool showInstantly)
    {
        // Added before the spawning starts, so that an end reported during the start is not
        // missed. ProcessSpawningEnd removes it again.
        View.OnSpawningEnd.AddListener(ProcessSpawningEnd);
        View.StartSpawning();
        if (showInstantly)
            tryShowOffer.Dispatch(new ShowOfferPopupInfo { ShowingCase = ShowingOfferPopupCase.OnWaveStarted });
        else
            queueOffer.Dispatch(ShowingOfferPopupCase.OnWaveStarted);
    }

    public void EndWave(bool startByEnemyDead)
    {
        (statesManager.CurrentEnemyState as EnemiesStateView)?.DisableFirstWaveIfNeeded();
        // The finished wave is reported, logged and saved before StartAttack, so that these steps
        // are done before the new wave begins.
        waveFinished.Dispatch();
        dataManager.SetSaveInfo(false);
        queueOffer.Dispatch(ShowingOfferPopupCase.OnWaveCompleted);
        eventsManager.LogWaveEvent(ProgressionStatus.Complete);
        if (startByEnemyDead)
            Debugger.Log("EnemyBarrackMediator -> Start attack from enemy dead!");

        dataManager.SaveStates(true);
        StartAttack(showInstantly: false);
    }

    // An inactive barrack is a wave that is done, so it listens only while it is switched on.
    protected override void OnEnabled()
    {
        Listen(startAttack, ProcessStartAttackSignal);
        Listen(lastRocketExploded, EndWaveByRocketExplosion);
        Listen(endWaveWithoutDeath, () => EndWaveWithoutDeath("EnemyBarrackMediator -> Start attack from debug command!"));
        Listen(View.OnSpawnSignal, ProcessSpawnEnemy);
    }

    protected override void OnDisabled()
    {
        // This is what moves the queue on: IsNextInTurn becomes true for the barrack behind.
        gameModel.EnemySpawningBarracks.Remove(View);
        StopListening();
    }

    private void ProcessStartAttackSignal()
    {
        var state = statesManager.CurrentEnemyState;
        var barracks = gameModel.EnemySpawningBarracks;
        // A barrack of another state stays out, and one already queued ignores a repeated signal,
        // which would otherwise add its listeners twice.
        if (!Node.IsInside(state.StateTransform) || barracks.Contains(View))
            return;

        FindAttackPoint();
        barracks.Add(View);
        // The signal may reach the barracks in any order. If they join with sibling indices 2, 0
        // and 1, sorting after each one still leaves 0 at the head.
        barracks.Sort((a, b) => a.Transform.SiblingIndex.CompareTo(b.Transform.SiblingIndex));

        // A lambda cannot be named to RemoveListener later, so deaths are counted until
        // StopListening. ProcessEnemyDead and ProcessForceLevelWin are passed as methods because
        // ProcessSpawningEnd has to remove them.
        Listen(enemyDead, (IEnemy enemy) => View.CountDeath(enemy));
        Listen<Action<IEnemy>>(enemyDead, ProcessEnemyDead);
        Listen(forceWinLevel, ProcessForceLevelWin);
        Listen(forceWinStage, () => WhileSpawning(View.FinishStage));
        Listen(forceWinWave, () => WhileSpawning(ProcessForceLevelWin));

        // The other barracks stay in the queue and wait for their turn through EndWave.
        if (state.WaveObjects.Find(wave => wave.IsActive) != Node)
            return;

        Debugger.Log("EnemyBarrackMediator -> Start attack from start attack signal!");
        StartAttack(showInstantly: true);
    }

    private void ProcessEnemyDead(IEnemy enemy)
    {
        if (!enemy.NeedToImpactOnWavesLogic || AnyCountingEnemyLives())
            return;

        View.NoEnemiesAlive = true;
        // Three things hold the wave open with no enemy left: this barrack is still spawning, it
        // is not at the head, or a last rocket is in flight. In the last case
        // EndWaveByRocketExplosion ends the wave.
        if (!View.IsSpawning && IsNextInTurn && !statesManager.WaitForRocketFromLastStageExplode)
            EndWave(startByEnemyDead: true);
    }

    private void EndWaveByRocketExplosion()
    {
        statesManager.WaitForRocketFromLastStageExplode = false;
        EndWaveWithoutDeath("EnemyBarrackMediator -> Start attack from Rocket explosion!");
    }

    private void EndWaveWithoutDeath(string cause)
    {
        // The rocket or debug signal reaches each enabled barrack, and this test lets only the
        // head of the queue act on it.
        if (!IsNextInTurn || View.IsSpawning || AnyCountingEnemyLives())
            return;

        Debugger.Log(cause);
        EndWave(startByEnemyDead: false);
    }

    private bool AnyCountingEnemyLives() => statesManager.CurrentEnemyState.AnyOut();

    private void ProcessSpawningEnd()
    {
        if (View.CurrentStage is { IsFlagDefenders: true })
            defendersStage.Dispatch();

        View.OnSpawningEnd.RemoveListener(ProcessSpawningEnd);
        // From here on this barrack's enemies may die without its ending the wave; that falls to
        // the next in the queue.
        enemyDead.RemoveListener(ProcessEnemyDead);
        forceWinLevel.RemoveListener(ProcessForceLevelWin);
        dataManager.SaveStates(true);
    }

    /// <summary>
    /// Stops the spawning early and then does the same clean-up as a normal end.
    /// </summary>
    private void ProcessForceLevelWin()
    {
        View.StopSpawning();
        ProcessSpawningEnd();
    }

    /// <summary>
    /// Winning a stage or a wave concerns only the barrack that is spawning, though each queued one
    /// hears the signal. Winning the level is not filtered here, so waiting barracks act on it too.
    /// </summary>
    private void WhileSpawning(Action action)
    {
        if (View.IsSpawning)
            action();
    }
}
