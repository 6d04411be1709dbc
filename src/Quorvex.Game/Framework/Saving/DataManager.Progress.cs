namespace Quorvex.Game.Framework.Saving;

// The progress over the map, the camp and the player.
public sealed partial class DataManager
{
    /// <summary>False during the first seconds, while the states are still being set up from the save.</summary>
    private bool canSaveStates;

    /// <summary>
    /// Rebuilds the list of passed states and the waves done in the current one. Generated levels keep no progress, and an
    /// event level leaves the campaign's as it was: its current state is not loaded, and would lose its done waves.
    /// </summary>
    public void SaveStates(bool saveToFile = false)
    {
        var current = statesManager.CurrentEnemyStateNum;
        if (current >= RandomLevelOrder || !canSaveStates || GlobalData.I.IsEventLevelActivated)
            return;

        SaveInfo.SavedStates.Clear();
        foreach (var state in GlobalData.I.StatesData.States.TakeWhile(state => state.Order <= current))
        {
            if ((state.Order < current ? SavedStateInfo.Passed(state.Id) : ProgressIn(state)) is { } progress)
                SaveInfo.SavedStates.Add(progress);
        }

        if (!saveToFile)
            return;

        if (CombatSaveInfo?.SavedStates.Count > DefaultSaveInfo.SavedStates.Count)
            PromoteCombatCopy();

        RequestWrite();
    }

    /// <summary>Writes the current state as not begun; the caller then reloads.</summary>
    public void SaveResettedState()
    {
        canSaveTowers = canSaveStates = true;
        SaveAll();
        if (!GlobalData.I.IsEventLevelActivated)
            SaveInfo.SavedStates.ElementAtOrDefault(statesManager.CurrentEnemyStateNum)?.DoneWavesCount = 0;

        // Only a running fight's copy: one left from an ended fight would undo everything since, as in leaving combat.
        if (IsCombat)
            PromoteCombatCopy();

        ImmediatelySave();
    }

    /// <summary>Writes every state up to this order as passed; the caller then reloads. For the debug tools.</summary>
    public void SetCurrentPlayerState(int stateOrder)
    {
        // Into the default record, which is the one written: a jump made during a fight must not vanish into its copy.
        var orders = initializeOptions.StatesMapLoader.CurrentMap.minMaxMapStateOrders;
        if (stateOrder >= orders.Y)
            DefaultSaveInfo.CurrentMapNumber = 1;
        else if (stateOrder < orders.X)
            DefaultSaveInfo.CurrentMapNumber = 0;

        var passed = GlobalData.I.StatesData.States.Where(state => state.Order <= stateOrder).OrderBy(state => state.Order);
        DefaultSaveInfo.SavedStates = [.. passed.Select(state => SavedStateInfo.Passed(state.Id))];
        ImmediatelySave();
    }

    public void SaveBaseHealth(float health, bool overrideCombat = false)
    {
        Change(save => save.CampHP = health);
        if (overrideCombat)
            Mirror(save => save.CampHP = health);
    }

    public void SaveCompleteWaterLevel() => Change(save => save.WaterLevelComplete = true);

    public void SaveCurrentDestination(TravelDestination destination) => ChangeAndWrite(save => save.CurrentTravelDestination = destination);

    /// <summary>Records a reward that is still to be handed out; an empty record clears it.</summary>
    public void SetStateToRestore(SavedStateReward reward) => ChangeAndWrite(save => save.StateRewardsToRestore = reward);

    /// <summary>
    /// Takes what has just been paid off the won reward that is left to restore, when that is the reward of this state or
    /// landmark. Called in the frame that pays, so that one write holds the pay and what is left: a kill at any moment then
    /// leaves each kind to be paid exactly once, by the popup or by the next start. Once nothing is left the record is cleared.
    /// </summary>
    public void TakeOffRewardToRestore(string rewardId, RewardKinds paid)
    {
        if (SaveInfo.StateRewardsToRestore is { Id: { Length: > 0 } id } pending && id == rewardId)
            SetStateToRestore(pending.Without(paid) ?? new SavedStateReward());
    }

    public void SavePreviousPlayerLevel(int level) => Change(save => save.PreviousPlayerLevel = level);

    public void SaveLevelStartStats() => Change(save =>
    {
        save.PlayerXpAtLevelStart = save.PlayerXp;
        save.SoftCountAtLevelStart = save.SoftCount;
        save.HardCountAtLevelStart = save.HardCount;
    });

    /// <summary>
    /// Moves the level's starting balances by a grant that the level did not bring, such as the day's login reward, so
    /// that the menu's count of the level's earnings leaves it out.
    /// </summary>
    public void LeaveOutOfLevelEarnings(ItemData item) => Change(save =>
    {
        switch (item.Type)
        {
            case ItemType.Currency_Soft:
                save.SoftCountAtLevelStart += item.Amount;
                break;
            case ItemType.Currency_Hard:
                save.HardCountAtLevelStart += item.Amount;
                break;
            case ItemType.Xp:
                save.PlayerXpAtLevelStart += item.Amount;
                break;
        }
    });

    public void AddPresentedEnemies(IEnumerable<EnemyType> enemies) => Change(save => save.PresentedEnemies.AddRange(enemies));

    /// <summary>Puts the soldier, his weapons, the camp, the coins and the tournament back to the start. The map stays as it is.</summary>
    public void ResetProgress() => Change(save =>
    {
        save.CampStatsInfos = null!;
        save.SavedCampUpgradePrice = -1;
        save.PlayerUpgradingStage = 0;
        save.PlayerXp = 0;
        save.SoftCount = playerOptions.DefaultGoldAmount;
        save.SelectedWeaponId = "";
        save.ReloadableWeaponsSelectionIds.Clear();
        save.SavedWeaponInfos.Clear();
        ResetTournament(save);
        save.ProgressResetted = true;
        InitSaveInfo();
    });

    private static void ResetTournament(SaveInfo save)
    {
        save.IsTournamentActive = save.EnteredTournament = save.ReceivedTournament = save.HasCompletedTournamentTutorial = false;
        save.TournamentEndTime = save.NextTournamentStartTime = save.LastProgressUpdate = DateTime.MinValue;
        save.CurrentTournamentIndex = save.PlayerScore = save.PlayerProgressPerHour = save.CurrentTutorialStep = 0;
        save.TournamentGoal = null;
        save.BotEntries.Clear();
        save.LastTournamentRewards.Clear();
        save.IsNewTournament = true;
    }

    private SavedStateInfo? ProgressIn(UniqueStateData state)
    {
        if (statesManager.States.FirstOrDefault(live => live.Order == state.Order)?.WaveObjects is not { } waves)
            return null;

        var done = CountDoneWaves(waves);
        return done >= 1 ? new SavedStateInfo { Id = state.Id, DoneWavesCount = done, IsFinished = done == waves.Count } : null;
    }

    /// <summary>
    /// The waves of a live state that its progress counts as done now: those switched off, less the last one while it must be
    /// fought again. The lose popup reads this, so that it tells the count that giving up will keep.
    /// </summary>
    public int CountDoneWaves(IReadOnlyCollection<Node> waves)
    {
        var done = waves.Count(wave => !wave.IsActive);
        return MustReplayLastWave(done, waves.Count) ? done - 1 : done;
    }

    /// <summary>A wave is switched off when it has spawned its last enemy, which is not yet the same as being beaten.</summary>
    private bool MustReplayLastWave(int done, int total)
    {
        var enemiesLeft = enemiesManager.ActiveEnemies.Count > 0;
        var playerIsDead = commonOptions.Player.IsDead;
        return done == total
            ? enemiesLeft || playerIsDead
            : playerIsDead && enemiesLeft && config.DontSkipWaveOnDeath && !statesManager.BarrackIsSpawning;
    }
}
