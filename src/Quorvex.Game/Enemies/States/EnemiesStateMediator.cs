using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Enemies.States;

/// <summary>
/// A state's part in a fight: it restores saved progress, starts the first wave, unlocks the flag when the last enemy is gone and
/// turns the capture into a win. Every state of the map has one; only the current state's acts.
/// </summary>
public sealed class EnemiesStateMediator : BaseMediator<EnemiesStateView>
{
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly LandmarksManager landmarksManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly FirstWaveLauncher firstWave = null!;
    [Inject] private readonly StateBuildingReports buildingReports = null!;
    [Inject] private readonly StartAttackSignal startAttack = null!;
    [Inject] private readonly EnemyDeadSignal enemyDead = null!;
    [Inject] private readonly OnEndWaveByRocketExplodeSignal lastRocketExploded = null!;
    [Inject] private readonly EndWaveWithoutDeathSignal endWaveWithoutDeath = null!;
    [Inject] private readonly ProcessBackToMenuSignal backToMenu = null!;
    [Inject] private readonly DefendersStageSignal defendersStage = null!;
    [Inject] private readonly TowerUpgradedSignal towerUpgraded = null!;
    [Inject] private readonly SetBlockPauseButtonSignal blockPauseButton = null!;
    [Inject] private readonly TryShowOfferPopupSignal tryShowOffer = null!;
    [Inject] private readonly FlagCapturingAllowedSignal flagCapturingAllowed = null!;
    [Inject] private readonly ShowFlagDirectionSignal showFlagDirection = null!;
    [Inject] private readonly AttackFinishedSignal attackFinished = null!;
    [Inject] private readonly ForceCollectAllCurrenciesSignal collectAllCurrencies = null!;

    private int flagSoundId;
    private bool isDefendersStage;
    private bool flagDirectionSet;
    private bool awaitsGameStart;

    // At sea the last state of the shore stays current, but the fight is not its own.
    private bool IsActiveState =>
        statesManager.CurrentEnemyState == View && !landmarksManager.IsLiberatingActive && !statesManager.WaterLevelInProgress;

    private int CampAttackersAmount =>
        View.AttackingEnemies.Children.Count(child => child.Get<IEnemy>()?.AttackTarget == commonOptions.CampFollower.Node);

    protected override void OnRegister()
    {
        View.Init();
        Listen(towerUpgraded, (pointId, tower, isFirstTower) => buildingReports.ReportTower(View, pointId, tower, isFirstTower));
        Listen(startAttack, buildingReports.BeginBattle);
        Listen(attackFinished, buildingReports.ReportBattle);

        flagSoundId = soundsManager.CreateUniqueSoundId(SoundType.FlagChange, null, true);
        Listen(startAttack, StartAttack);
        Listen(enemyDead, ProcessEnemyDead);
        Listen(lastRocketExploded, ProcessLastRocketExploded);
        Listen(endWaveWithoutDeath, ProcessEnemyDead);
        Listen(View.Flag.OnStartCapturingFlag, () => soundsManager.PlayById(flagSoundId));
        Listen(View.Flag.OnFlagUp, ProcessFlagUp);
        Listen(View.Flag.OnCapturingStatusChange, (bool isCapturing) => blockPauseButton.Dispatch(isCapturing));
        Listen(backToMenu, View.Flag.StopCapturing);
        Listen(defendersStage, ProcessDefendersStage);

        var savedStates = dataManager.SaveInfo.SavedStates;
        if (View.Order < savedStates.Count)
            View.Restore(savedStates[View.Order]);

        awaitsGameStart = View.IsCaptured;
    }

    // Started here because a far state may be switched off, and its routines with it, before the game gets going.
    protected override void OnEnabled()
    {
        if (awaitsGameStart)
            After(Wait.Until(() => gameModel.IsGameGoing), ShowCapturedObjects);
    }

    private void ShowCapturedObjects()
    {
        awaitsGameStart = false;
        View.SetStateObjects(true);
    }

    private void StartAttack()
    {
        if (IsActiveState)
            Attack().Forget();
    }

    private async Task Attack()
    {
        var wave = View.firstWaveContainer.IsActive ? await firstWave.Muster(View) : [];
        if (IsDestroyed)
            return;

        View.OpenGates();
        After(Wait.Seconds(config.FirstWaveDelay), () => wave.ForEach(entry => entry.Enemy.Activate(entry.Model)));
        if (!config.EnableEnemyStateTowersBlock)
            View.SpawnTowerPoints();
    }

    private void ProcessLastRocketExploded()
    {
        statesManager.WaitForRocketFromLastStageExplode = false;
        ProcessEnemyDead();
    }

    private void ProcessEnemyDead()
    {
        if (!IsActiveState)
            return;

        // A last wave that ends with a rocket strike is over when the rocket lands, as a barrack's wave is: the flag waits
        // for the impact too, so the soldier cannot take the state while a rocket is still on its way to the camp.
        var enemiesRemain = View.AttackingEnemies.ChildCount > 0 || gameModel.EnemySpawningBarracks.Count > 0;
        if (!enemiesRemain && !statesManager.WaitForRocketFromLastStageExplode)
        {
            AllowCapturing();
        }
        else if (isDefendersStage && !flagDirectionSet && CampAttackersAmount == 0)
        {
            flagDirectionSet = true;
            showFlagDirection.Dispatch();
        }
    }

    private void AllowCapturing()
    {
        View.Flag.OnFlagCaptured.AddListener(ProcessFlagCaptured);
        View.Flag.SetCapturingAllowed(true);
        eventsManager.LogWaveEvent(ProgressionStatus.Complete);
        tryShowOffer.Dispatch(new ShowOfferPopupInfo { ShowingCase = ShowingOfferPopupCase.OnWaveCompleted });
        eventsManager.LogFlagCapturingAllowed();
        flagCapturingAllowed.Dispatch();
        showFlagDirection.Dispatch();
    }

    private void ProcessDefendersStage()
    {
        if (!IsActiveState)
            return;

        isDefendersStage = true;
        if (CampAttackersAmount == 0)
            showFlagDirection.Dispatch();
    }

    // The enemy's flag also reports being up, when it has climbed back after an abandoned capture.
    private void ProcessFlagUp()
    {
        soundsManager.StopById(flagSoundId);
        if (config.EnableEnemyStateTowersBlock && View.Flag.IsCaptured)
            View.SpawnTowerPoints();
    }

    private void ProcessFlagCaptured()
    {
        if (GlobalData.I.IsEventLevelActivated)
            collectAllCurrencies.Dispatch();

        View.Flag.OnFlagCaptured.RemoveListener(ProcessFlagCaptured);
        gameModel.IsLevelGoing = false;
        attackFinished.Dispatch();
        dataManager.SetSaveInfo(false);
        RaiseRewardsByTraits();

        if (config.RestoreWinReward)
            dataManager.SetStateToRestore(new SavedStateReward
            {
                Id = View.Id,
                WinRewardAmount = View.winRewardAmount,
                WinRewards = View.winRewards,
            });

        statesManager.ProcessCurrentStateWin();
    }

    // The items are copied: the originals belong to the levels table, which outlives this scene.
    private void RaiseRewardsByTraits()
    {
        View.winRewardAmount = Raised(View.winRewardAmount);
        View.winRewards = View.winRewards?
            .Select(item => item.Type == ItemType.Currency_Soft ? new ItemData(item) { Amount = Raised(item.Amount) } : item)
            .ToArray();

        int Raised(int amount) => (int)traitsManager.GetSettingsOfActiveTraitsByType<LevelRewardIncreaserAccountTrait>(amount);
    }
}
