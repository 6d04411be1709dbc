/*
 * Carries one landmark's fight from the paid entry to the return to the map.
 * ProcessStartLandmarkLiberation sets the shared fight state and starts the countdown,
 * StartSpawning lets the view send its waves, and ProcessEnemyDead compares deaths with the
 * expected total. When they meet, or when a win is forced, EndFight closes the fight and opens the
 * flag. Capturing the flag leads to the celebration and the popup, and the popup's closing brings
 * ProcessLandmarkUnliberatedAfterWin, which saves the win and clears the fight state.
 */
namespace Quorvex.Game.Levels.Landmarks;

/// <summary>The liberation: the countdown, the spawning, the counting of deaths, the flag, and the way back to the map.</summary>
public sealed partial class LandmarkMediator
{
    private const float SecondsUntilFlagOpens = 1.2f;

    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly EnemiesManager enemiesManager = null!;
    [Inject] private readonly EnemiesPool enemiesPool = null!;
    [Inject] private readonly EnemyEntrances entrances = null!;
    [Inject] private readonly EnemyOptions enemyOptions = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly EnemyDeadSignal enemyDead = null!;
    [Inject] private readonly OnLandmarkTimerStartedSignal onLandmarkLiberationTimerStarted = null!;
    [Inject] private readonly OnLandmarkLiberationStartedSignal onLandmarkLiberationStarted = null!;
    [Inject] private readonly OnLandmarkLiberationFinishedSignal onLandmarkLiberationFinished = null!;
    [Inject] private readonly LandmarkUnliberatedSignal backOnMap = null!;
    [Inject] private readonly WaveStartedSignal waveStarted = null!;
    [Inject] private readonly WaveFinishedSignal waveFinished = null!;
    [Inject] private readonly HideAndSaveCurrentHintSignal hideHint = null!;
    [Inject] private readonly RestoreSavedHintSignal restoreHint = null!;
    [Inject] private readonly ForceCollectAllCurrenciesSignal forceCollectAllDroppedCurrencies = null!;

    /// <summary>
    /// The number of deaths that ends the fight. It is not fixed: ProcessEnemyDead corrects it as
    /// enemies release children or die without doing so.
    /// </summary>
    private int liberationAllEnemiesCount;
    private int liberationDeadEnemiesCount;
    /// <summary>
    /// True from the entry until EndFight begins. The landmark stays the current one for longer,
    /// until its popup has closed.
    /// </summary>
    private bool liberationStarted;
    private Routine? countdown;

    private bool IsBeingLiberated => landmarksManager.CurrentLiberatedLandmark == View;
    private NavigationHint? FlagHint => hintsManager.GetHintByType(HintType.Flag);

    private void ProcessStartLandmarkLiberation()
    {
        var firstEver = RecordTutorialOnce();
        dataManager.SetSaveInfo(true);
        liberationStarted = true;
        landmarksManager.CurrentLiberatedLandmark = View;

        // Opened once the fight names its landmark, so that the popup finds the fight on and leaves the arrow to it.
        if (firstEver)
            viewsManager.ShowDialogPopup(SceneViewType.LandmarkTutorPopup);

        enemyDead.AddListener(ProcessEnemyDead);
        hideHint.Dispatch();

        // The waves have to be drawn before GetLiberationEnemiesCount is asked for their total
        // below.
        View.GenerateWavesList();
        GlobalData.I.LiberationInProgress = true;
        // Starts the countdown on screen and makes each landmark registered on the map hide its
        // visual.
        onLandmarkLiberationTimerStarted.Dispatch();
        liberationDeadEnemiesCount = 0;
        liberationAllEnemiesCount = View.GetLiberationEnemiesCount();
        // Kept so that a forced win during the countdown can stop it before any enemy is spawned.
        countdown = After(Wait.Seconds(enemyOptions.TimeBeforeStartLandmarkSpawnings), StartSpawning);
    }

    /// <summary>Records the landmark tutorial in the save itself, before the fight's copy is taken; true the first time.</summary>
    private bool RecordTutorialOnce()
    {
        var doneTutorials = dataManager.SaveInfo.DoneTutorials;
        if (doneTutorials.Contains(TutorialType.Landmarks))
            return false;

        doneTutorials.Add(TutorialType.Landmarks);
        dataManager.SaveToFile(false);
        return true;
    }

    private void StartSpawning()
    {
        soundsManager.PlayByType(SoundType.EnemyAttackStart);
        waveStarted.Dispatch(0, liberationAllEnemiesCount);
        View.StartSpawn();
        onLandmarkLiberationStarted.Dispatch();
    }

    private void ProcessSpawnEnemy(LandmarkSpawnScenarioType scenario, EnemySpawnOptionsModel options)
    {
        var enemy = enemiesPool.Pools[options.EnemyType].Get();
        enemy.MultiplyHealth(options.HealthMultiplier);
        // Despite its name SpeedOverride is applied as a multiplier, and zero or less leaves the
        // speed alone.
        if (options.SpeedOverride > 0)
            enemy.MultiplyPlayerSpeedMultiplier(options.SpeedOverride);
        // Zero counts as a real multiplier here; only a negative value leaves the damage alone.
        if (options.PlayerDamageMultiplier >= 0)
            enemy.MultiplyPlayerDamage(options.PlayerDamageMultiplier);

        entrances.Enlist(enemy, options.IsBoss);
        var model = new EnemyActivateModel
        {
            ActivatePosition = Rng.Rules.Pick(View.landmarkAttackPoints).Position,
            ImmediatelyFollowPlayer = true,
            IsLandmarkDefender = true,
        };
        // An enemy of this scenario appears at the landmark and is activated here. For the others
        // the model is handed to Ambush along with the effect and a position.
        if (scenario == LandmarkSpawnScenarioType.LandmarkSpawning)
        {
            entrances.Appear(enemy, Node.Position);
            enemy.Activate(model);
            return;
        }

        // Any scenario other than FromGround arrives by AirLanding.
        var effect = scenario == LandmarkSpawnScenarioType.FromGround ? CustomActivatingEffectType.FromGround
            : CustomActivatingEffectType.AirLanding;
        entrances.Ambush(enemy, effect, enemiesManager.GetUnusualScenarioSpawnPosition(), model);
    }

    private void ProcessEnemyDead(IEnemy enemy)
    {
        // A spider's children may be in the total from the start; then it is those who never hatch that must be accounted for.
        var released = enemy.LastDamageSourceType == DamageSourceType.SelfKill ? 0 : enemy.NumberOfExtraGeneratedEnemiesOnDeath;
        var countedAhead = config.SpawnedEnemiesCountWave ? enemy.NumberOfExtraGeneratedEnemiesOnDeath : 0;
        // For an enemy with 4 children: if they were counted ahead, a kill changes the total by 4
        // - 4 = 0 and a self-kill by 0 - 4 = -4; if not, a kill adds 4 and a self-kill nothing.
        // This must precede the comparison, or the fight could end with children still to come.
        liberationAllEnemiesCount += released - countedAhead;
        if (++liberationDeadEnemiesCount != liberationAllEnemiesCount)
            return;

        // The gun towers of the next state are listed too, but their deaths are never reported.
        enemiesManager.RemoveDeadEnemies();
        if (enemiesManager.ActiveEnemies.Count(active => active is BaseEnemy) >= 2)
        {
            // Raises the total by one so that a later death tests again. At 10 of 10 with two
            // enemies active the total becomes 11, and the next death, if it releases none, makes
            // it 11 of 11.
            liberationAllEnemiesCount++;
            return;
        }

        Log.Info("Liberation finished!");
        Run(EndFight());
    }

    private void FinishLandmark()
    {
        // Each registered landmark hears the forced win, but only the one whose fight is on may
        // end it. The flag also turns away a second call after EndFight has begun.
        if (!liberationStarted)
            return;

        countdown?.Stop();
        View.StopRoutines();
        Run(EndFight());
    }

    private IEnumerator<Wait> EndFight()
    {
        dataManager.SetSaveInfo(false);
        liberationStarted = false;
        enemyDead.RemoveListener(ProcessEnemyDead);
        waveFinished.Dispatch();
        // Records the rewards before they are paid, as a copy of the list. The popup's mediator
        // takes each kind off again when it has been dealt with.
        if (config.RestoreWinReward)
            dataManager.SetStateToRestore(new SavedStateReward { Id = Info.Id, WinRewards = [.. Info.WinRewards], IsLandmark = true });

        forceCollectAllDroppedCurrencies.Dispatch();
        yield return Wait.Seconds(SecondsUntilFlagOpens);

        onLandmarkLiberationFinished.Dispatch();
        View.landmarkFlag.SetCapturingAllowed(true);
        // AddOnce drops the handler after one capture, so each fight leads to one celebration.
        View.landmarkFlag.OnFlagCaptured.AddOnce(ProcessLandmarkFlagCaptured);
        FlagHint?.PointAt(View.landmarkFlag.Node);
        eventsManager.LogLandmarkFinished(Info.Id, StateNumber, PlayerLevel, Coins);
    }

    private void ProcessLandmarkFlagCaptured()
    {
        // Collects again, for whatever was dropped between the end of the fight and the capture.
        forceCollectAllDroppedCurrencies.Dispatch();
        landmarksManager.ProcessCurrentLandmarkLiberated();
        FlagHint?.Disable();
    }

    private void ProcessPostLandmarkLiberatedPopupLogic()
    {
        // Each registered landmark hears the popup close; without this check they would all be
        // saved as liberated and put on cooldown.
        if (!IsBeingLiberated)
            return;

        View.landmarkFlag.SetCapturingAllowed(false);
        ProcessLandmarkUnliberatedAfterWin();
    }

    private void ProcessLandmarkUnliberatedAfterWin()
    {
        // Saved first, because the cooldown's end is read back on the next line and is taken to
        // exist.
        landmarksManager.SaveLiberatedLandmark(Info.Id);
        View.SetCooldown(landmarksManager.GetCooldownEnd(Info)!.Value);
        landmarksManager.CurrentLiberatedLandmark = null;

        commonOptions.PlayerVirtualFinishCamera.SetActive(false);
        commonOptions.PlayerVirtualCamera.SetActive(true);
        // Undoes the halt that the celebration made when it began.
        gameModel.IsGameGoing = true;
        GlobalData.I.LiberationInProgress = false;
        restoreHint.Dispatch();
        backOnMap.Dispatch();
    }

    private void ProcessLandmarkLiberationFailed()
    {
        // Only logs, and only for the landmark being fought for, as the signal reaches each
        // registered one.
        if (IsBeingLiberated)
            eventsManager.LogLandmarkFailed(Info.Id, StateNumber, PlayerLevel, Coins);
    }
}
