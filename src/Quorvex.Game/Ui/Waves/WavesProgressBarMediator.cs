/*
 * Turns the signals of a fight into calls on the bar's view. OnRegister hides the view and hooks
 * up the handlers. The start of a fight, be it a state's attack, a custom one or a landmark's
 * liberation, goes through SetUp; each wave's start then resets the kill counters, kills move the
 * bar by their share of the wave, and the wave's end moves the view one stage on. Wave signals
 * must therefore follow a start signal, which is where the view's counting begins.
 */
namespace Quorvex.Game.Ui.Waves;

/// <summary>Counts each wave's kills for the bar, and asks again after every wave for the offers that the fight held back.</summary>
public sealed class WavesProgressBarMediator : BaseMediator<WavesProgressBarView>
{
    private const float OfferDelaySeconds = 2;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly LandmarksManager landmarksManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StartAttackSignal startAttack = null!;
    [Inject] private readonly StartCustomAttackSignal startCustomAttack = null!;
    [Inject] private readonly OnLandmarkLiberationStartedSignal liberationStarted = null!;
    [Inject] private readonly OnLandmarkLiberationFinishedSignal liberationFinished = null!;
    [Inject] private readonly WaveStartedSignal waveStarted = null!;
    [Inject] private readonly IncreaseWaveProgressBarSignal increaseProgress = null!;
    [Inject] private readonly UpdateWaveCounterSignal updateWaveCounter = null!;
    [Inject] private readonly WaveFinishedSignal waveFinished = null!;
    [Inject] private readonly AttackFinishedSignal attackFinished = null!;
    [Inject] private readonly ForceWinLevelSignal forceWinLevel = null!;
    [Inject] private readonly FlagCapturingAllowedSignal flagCapturingAllowed = null!;
    [Inject] private readonly AddOfferPopupToWaitListSignal addOfferToWaitList = null!;
    [Inject] private readonly TryShowOfferPopupSignal tryShowOfferPopup = null!;
    [Inject] private readonly HideUiSignal hideUi = null!;
    [Inject] private readonly ShowUiSignal showUi = null!;

    // Never emptied: the offer command decides each time whether a popup opens.
    private readonly List<ShowingOfferPopupCase> offersWaitList = [];

    private int currentWaveDeadEnemies;
    private int currentWaveEnemiesCount;

    // A level won by command skips the waves it had left, so once its flag opens the bar is filled as the last kill of the
    // last wave fills it.
    private bool wonByCommand;

    protected override void OnRegister()
    {
        View.Init();
        Listen(startAttack, ProcessAttackStarted);
        Listen(startCustomAttack, attack => SetUp(() => View.ProcessAttackStarted(attack.WavesCount, attack.ShowingNameKey)));
        // A liberation is shown as a single wave, so the bar gets no markers. The current landmark
        // must be set before this signal, as its name is read here.
        Listen(liberationStarted, () => SetUp(() => View.ProcessAttackStarted(1, "Landmarks/" + landmarksManager.CurrentLiberatedLandmark!.Info!.NameKey)));
        Listen(waveStarted, ProcessWaveStarted);
        Listen(increaseProgress, () => CountKills(1));
        Listen(waveFinished, ProcessWaveFinished);
        Listen(forceWinLevel, () => wonByCommand = true);
        Listen(flagCapturingAllowed, ProcessFlagCapturingAllowed);
        Listen(attackFinished, View.ProcessAttackFinished);
        Listen(liberationFinished, View.ProcessAttackFinished);
        Listen(addOfferToWaitList, offersWaitList.Add);
        Listen(hideUi, View.Hide);
        Listen(showUi, View.Show);
        // These amounts go into the same counter as the single kills above.
        if (config.SpawnedEnemiesCountWave)
            Listen(updateWaveCounter, CountKills);
    }

    private void ProcessAttackStarted()
    {
        var state = statesManager.CurrentEnemyState;
        // Where the save has no entry at this order the default comes back and the pattern fails,
        // so the bar starts empty.
        var restore = dataManager.SaveInfo.SavedStates.ElementAtOrDefault(state.Order) is { DoneWavesCount: > 0 };
        SetUp(() => View.ProcessAttackStarted(state.WaveObjects, state.ShowingName, state.Order, restore));
    }

    private void SetUp(Action setUp)
    {
        // Cleared first, so that a win by command in the last fight can't fill this one's bar.
        wonByCommand = false;
        setUp();
    }

    private void ProcessFlagCapturingAllowed()
    {
        if (!wonByCommand)
            return;

        wonByCommand = false;
        View.ProcessAllWavesDone();
    }

    private void ProcessWaveStarted(float startDelay, int enemies)
    {
        (currentWaveDeadEnemies, currentWaveEnemiesCount) = (0, enemies);
        View.ProcessWaveStarted(startDelay);
    }

    private void CountKills(int amount)
    {
        currentWaveDeadEnemies += amount;
        // With 3 of 12 enemies dead the share is 0.25. The divisor is at least 1, so a wave of 0
        // enemies doesn't divide by zero, and the clamp holds the share at 1 if more kills than
        // enemies are counted.
        View.ProcessWaveEnemyDead(Scalar.Clamp01((float)currentWaveDeadEnemies / Math.Max(currentWaveEnemiesCount, 1)));
    }

    private void ProcessWaveFinished()
    {
        View.ProcessWaveFinished(playSound: true);
        After(Wait.Seconds(OfferDelaySeconds), () =>
        {
            // Walks a copy, because a dispatch that led to another offer being added would change
            // the list and make the loop throw.
            foreach (var showingCase in offersWaitList.ToArray())
                tryShowOfferPopup.Dispatch(new ShowOfferPopupInfo { ShowingCase = showingCase });
        });
    }
}
