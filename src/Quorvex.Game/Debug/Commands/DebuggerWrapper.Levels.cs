namespace Quorvex.Game.Debug.Commands;

// Level, wave, camp, tower, tutorial, clock and progress commands.
public sealed partial class DebuggerWrapper
{
    /// <summary>The order of the last fixed state; the generated levels follow it.</summary>
    private const int LastFixedStateOrder = 79;

    private const int GeneratedLevelsMapNumber = 2;

    /// <summary>Every state up to this one counts as finished, and the game restarts on the next one.</summary>
    public void LoadEnemyState(int stateNumber)
    {
        // A number that names no state would leave the saved progress pointing nowhere, so it is declined.
        if (!GlobalData.I.StatesData.States.Exists(state => state.Order == stateNumber))
        {
            Debugger.LogError($"DebuggerWrapper -> LoadEnemyState -> No state of order {stateNumber}");
            return;
        }

        dataManager.SetCurrentPlayerState(stateNumber);
        ReloadGame();
    }

    /// <summary>Stops every barrack, then kills what is out, after which the flag and the win follow as usual.</summary>
    public void WinLevel()
    {
        var leavesNoEnemy = gameModel.EnemySpawningBarracks.Count > 0 && !statesManager.CurrentEnemyState.AnyOut();
        forceWinLevelSignal.Dispatch();
        killAllEnemiesSignal.Dispatch();
        if (leavesNoEnemy)
            EndWaveLeftWithoutEnemies();
    }

    public void LoseLevel() => onPlayerCampAttackedSignal.Dispatch(float.MaxValue);

    public void RestartState() => processStateRestartSignal.Dispatch();

    /// <summary>Ends the spawning of the wave; with no barrack spawning, kills everything that is out instead.</summary>
    public void WinWave()
    {
        if (!gameModel.EnemySpawningBarracks.Exists(barrack => barrack.IsSpawning))
        {
            killAllEnemiesSignal.Dispatch();
            return;
        }

        forceWinWaveSignal.Dispatch();
        if (!statesManager.CurrentEnemyState.AnyOut())
            EndWaveLeftWithoutEnemies();
    }

    public void WinStage() => forceWinStageSignal.Dispatch();

    public void KillAllEnemies() => killAllEnemiesSignal.Dispatch();

    public void SellAllStateTowers() => sellAllStateTowersSignal.Dispatch();

    public void BuildAllTowers() => BuildAllTowersSignal.Dispatch();

    public void UpgradeCampToLevel(int level) => upgradeCampToLevelSignal.Dispatch(level);

    public void CreateNewMissions() => missionsManager.ForceCreateNewMissions();

    /// <summary>Moves the game's clock forward, and keeps the shift in the save.</summary>
    public void SetAddHoursTime(int hours)
    {
        SaveInfo.ShouldUseAddedHours = true;
        SaveInfo.AddedHoursTime = hours;
        DateManager.ShouldUseAddedHours = true;
        DateManager.AddedHoursAmount = hours;
        dataManager.SaveAll(isImmediate: true);
    }

    public void ScheduleBonusAndNotifications(int bonusMinutes, int notificationMinutes, int intervalMinutes)
    {
        // A save made before the first login reward has no record of it yet; the schedule starts one.
        SaveInfo.SavedLoginBonusData ??= new SavedLoginBonusData();
        SaveInfo.SavedLoginBonusData.NextTimeToGetDailyBonus = DateManager.Now.AddMinutes(bonusMinutes);
        dataManager.SaveAll();
        plannedDailyLoginManuallySignal.Dispatch(notificationMinutes, intervalMinutes);
    }

    public void DisableTutorials()
    {
        foreach (var tutorial in Enum.GetValues<TutorialType>())
            dataManager.AddDoneTutorial(tutorial, saveImmediately: true);

        onMenuWeaponTutorialEnded.Dispatch();
    }

    public void SimulateRewards() => simulateLevelRewardsSignal.Dispatch();

    /// <summary>Finishes both fixed maps and restarts on the generated levels.</summary>
    public void LoadRandomLevel()
    {
        dataManager.SetCurrentPlayerState(LastFixedStateOrder);

        // On the default record, and written now: during a fight the record in use is the combat copy, which the reload drops.
        dataManager.DefaultSaveInfo.CurrentMapNumber = GeneratedLevelsMapNumber;
        dataManager.ImmediatelySave();
        ReloadGame();
    }

    public void SetDoneRandomLevelsCount(int count)
    {
        SaveInfo.DoneRandomLevelsCount = count;
        dataManager.CheckAndSaveToFile();
    }

    public void ResetLandmarks()
    {
        SaveInfo.LiberatedLandmarksDatas.Clear();
        dataManager.CheckAndSaveToFile();
    }

    public void ResetMechTrial()
    {
        SaveInfo.isFirstTrialActivationUsed = false;
        SaveInfo.isSecondTrialActivationUsed = false;
        dataManager.SaveAll();
    }

    public void EnableLevelTimer() => commonOptions.LevelTimer?.SetActive(true);

    public void FpsCounter()
    {
        if (commonOptions.FpsCounterCanvas is { } counter)
            counter.SetActive(!counter.IsLive);
    }

    public void SetTraitsTextActive()
    {
        if (commonOptions.TraitsText is { } text)
            text.SetActive(!text.IsActive);
    }

    public void PlaySelectedHaptic(HapticPatterns.PresetType preset) => hapticManager.Vibrate(preset);

    public static void ShowOpenScenes()
    {
        Debugger.LogError("Open scenes: ");
        foreach (var scene in SceneLoader.All)
            Debugger.LogError(scene.Name);
    }

    /// <summary>
    /// A wave stopped before its first enemy came out has no last death to end it, and the fight would stand still. The
    /// barracks and the state then make the check that follows a death: the next wave starts, or after the last one the
    /// flag can be taken. A rocket still in the air makes that check itself when it lands.
    /// </summary>
    private void EndWaveLeftWithoutEnemies()
    {
        if (!statesManager.WaitForRocketFromLastStageExplode)
            waveEndedWithoutDeathSignal.Dispatch();
    }
}
