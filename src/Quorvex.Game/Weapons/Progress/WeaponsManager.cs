/*
 * Works on the save's weapon records, where having a record means being unlocked, and on a list of
 * weapon ids whose positions are the slots and whose empty names are empty slots. Changes to that
 * list pass through SetReloadableWeaponsSelectionWithCurrent, which unlocks its weapons and then
 * makes one current, ending in SetCurrentWeaponWithUnlock. UnlockWeapon is where records are added
 * after the first setup. In combat there is a second, lasting save, DefaultSaveInfo, which is
 * written here only when overrideCombat is set. Init needs a loaded save, because it reads the
 * selected weapon.
 */
namespace Quorvex.Game.Weapons.Progress;

/// <summary>Keeps the weapon progression in the save: what is unlocked, at which level, and what is selected.</summary>
public sealed class WeaponsManager
{
    private const int MaxReloadableWeapons = 4;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly NewWeaponUnlockedSignal newWeaponUnlocked = null!;
    [Inject] private readonly WeaponUpgradedSignal weaponUpgraded = null!;
    [Inject] private readonly CurrentWeaponSetSignal currentWeaponSet = null!;
    [Inject] private readonly ReloadableWeaponsSetSignal reloadableWeaponsSet = null!;
    [Inject] private readonly WinOnlyWithPistolSignal winOnlyWithPistol = null!;
    [Inject] private readonly WinWithDifferentWeapons useDifferentWeapons = null!;
    [Inject] private readonly ProcessStateWinSignal processStateWin = null!;

    // The weapons used during the current state.
    private readonly HashSet<WeaponInfo> selectedWeapons = [];

    /// <summary>The definition of the selected weapon; the starting weapon when the save names one that no longer exists.</summary>
    public WeaponInfo SelectedWeapon => FindDefinition(Save.SelectedWeaponId ?? "") ?? config.Weapons[0];

    /// <summary>
    /// Fetched at each use, so the code follows whichever save the data manager currently holds.
    /// </summary>
    private SaveInfo Save => dataManager.SaveInfo;

    /// <summary>
    /// The saved list itself, not a copy: editing it edits the save.
    /// </summary>
    private List<string> Selection => Save.ReloadableWeaponsSelectionIds;

    /// <summary>
    /// Meant for a save without weapons: the first weapon is appended to both lists without a check
    /// for duplicates.
    /// </summary>
    public void InitSaveInfo()
    {
        var id = config.Weapons[0].Id;
        Save.SelectedWeaponId = id;
        InitReloadableWeaponsSelectionIds();
        Save.SavedWeaponInfos.Add(new SavedWeaponInfo { Id = id, WasOnceSelected = true });
    }

    public void InitReloadableWeaponsSelectionIds() => Selection.Add(config.Weapons[0].Id);

    public void Init()
    {
        // The weapon in hand counts as used from the start, even if the player never switches.
        selectedWeapons.Add(SelectedWeapon);
        processStateWin.AddListener(OnStateWon);
    }

    /// <summary>With <paramref name="unlockIfLevelReached"/>, asking unlocks a weapon whose player level has been reached.</summary>
    public bool IsWeaponUnlocked(string id, bool unlockIfLevelReached = true)
    {
        if (FindSaved(id) is not null)
            return true;

        if (!unlockIfLevelReached || FindDefinition(id) is not { } weapon)
            return false;

        // One below UnlockLevel is enough: a weapon with UnlockLevel 5 opens when the player's
        // level reads 4. Weapons tied to a state are never opened by level.
        if (statsHelper.GetCurrentPlayerXpLevel() < weapon.UnlockLevel - 1 || weapon.UnlockAfterState)
            return false;

        UnlockWeapon(id, byLevel: true);
        return true;
    }

    public bool WasWeaponOnceSelected(string id) => FindSaved(id)?.WasOnceSelected ?? false;

    /// <summary>
    /// A missing record gives 0, the same as the first level, so the result alone does not tell
    /// whether the weapon is unlocked. The flag only silences the log.
    /// </summary>
    public int GetUnlockedWeaponLevel(string id, bool ignoreUnlockedStatus = false)
    {
        var saved = FindSaved(id);
        if (saved is null && !ignoreUnlockedStatus)
            Debugger.LogError($"WeaponsManager -> No unlocked weapon with such id: {id}");

        return saved?.Level ?? 0;
    }

    public int GetMaxWeaponLevel(string id)
    {
        // The result is the highest index, not the count: 5 levels give 4. An empty list gives 0,
        // as does an unknown id.
        if (config.WeaponInfos.Find(info => info.Id == id) is { } balance)
            return Math.Max(0, balance.Levels.Count - 1);

        Debugger.LogError($"WeaponsManager -> No weapon config with such id: {id}");
        return 0;
    }

    public int GetUnlockedSlotsCount()
    {
        int[] unlockStates = [config.WeaponSlot2UnlockLevel, config.WeaponSlot3UnlockLevel, config.WeaponSlot4UnlockLevel];
        // The first slot is free and each reached state adds one: with unlock states 3, 6 and 9
        // and current state 6, the result is 1 + 2 = 3.
        return 1 + unlockStates.Count(state => state <= statesManager.CurrentEnemyStateNum);
    }

    /// <summary>Only the first weapon that has a level left is priced.</summary>
    public bool IsAnyWeaponUpgradeAvailable(bool considerCurrencies)
    {
        // Asking may itself unlock weapons whose player level has been reached, and so write the
        // save. The search stops at the first match.
        var weapon = config.Weapons.Find(info => IsWeaponUnlocked(info.Id) && GetUnlockedWeaponLevel(info.Id) < info.Levels.Count - 1);
        if (weapon is null || !considerCurrencies)
            return weapon is not null;

        // The weapon is below its last level here, so the index is valid, and its entry holds the
        // price of the next step.
        var level = weapon.Levels[GetUnlockedWeaponLevel(weapon.Id)];
        return weapon.UpgradeWithHard
            ? currencyManager.IsEnoughCurrency(CurrencyType.Hard, level.UpradeToNextCostHard)
            : currencyManager.IsEnoughCurrency(CurrencyType.Soft, level.UpradeToNextCost);
    }

    /// <summary>Grants a weapon or raises it to a level. With <paramref name="overrideCombat"/> it survives a lost fight.</summary>
    public void UnlockWeapon(string weaponId, bool byLevel = false, bool overrideCombat = false, int level = 0)
    {
        // Each call makes a separate object, so the fight's save and the lasting one never share a
        // record.
        SavedWeaponInfo NewRecord() => new() { Id = weaponId, Level = level, UnlockedByLevel = byLevel };
        // A weapon that already has a record is at most raised in level, and newWeaponUnlocked is
        // not sent.
        if (FindSaved(weaponId) is { } saved)
        {
            // A weapon lent for a trial stands in the fight's copy alone: granted now, it must reach the lasting record as well.
            if (dataManager.IsCombat && overrideCombat && !dataManager.DefaultSaveInfo.SavedWeaponInfos.Exists(info => info.Id == weaponId))
            {
                dataManager.DefaultSaveInfo.SavedWeaponInfos.Add(NewRecord());
                dataManager.CheckAndSaveToFile(true);
            }

            RaiseLevel(saved, level, overrideCombat);
            return;
        }

        Save.SavedWeaponInfos.Add(NewRecord());
        dataManager.SaveAll(false, false);
        // Outside combat, or without overrideCombat, the record stays in the current save alone.
        if (dataManager.IsCombat && overrideCombat)
        {
            dataManager.DefaultSaveInfo.SavedWeaponInfos.Add(NewRecord());
            dataManager.CheckAndSaveToFile(true);
        }

        // Sent last, so listeners find the weapon already saved.
        newWeaponUnlocked.Dispatch(weaponId);
    }

    /// <summary>The caller has made sure that the weapon is unlocked and below its last level.</summary>
    public void UpgradeWeapon(string weaponId)
    {
        FindSaved(weaponId)!.Level++;
        dataManager.SaveAll(false, false);
        weaponUpgraded.Dispatch(weaponId);
        soundsManager.PlayByType(SoundType.WeaponBuyUpgrade);
    }

    public void UpgradeOrUnlockWeapon(string weaponId)
    {
        if (IsWeaponUnlocked(weaponId))
            UpgradeWeapon(weaponId);
        else
            UnlockWeapon(weaponId);
    }

    public void RemoveUnlockedWeapon(string weaponId)
    {
        if (FindSaved(weaponId) is { } saved)
            Save.SavedWeaponInfos.Remove(saved);

        dataManager.SaveAll(false, false);
    }

    /// <summary>
    /// Does nothing for a weapon without a record, so unlocking has to come first.
    /// </summary>
    public void SetWeaponWasOnceSelected(string weaponId) => FindSaved(weaponId)?.WasOnceSelected = true;

    public void SetCurrentWeaponWithUnlock(string weaponId, bool byLevel = false)
    {
        Save.SelectedWeaponId = weaponId;
        // Unlocking comes before the mark, which needs a record, and the signal comes last, once
        // the choice has been written.
        UnlockWeapon(weaponId, byLevel);
        SetWeaponWasOnceSelected(weaponId);
        dataManager.CheckAndSaveToFile(false);
        currentWeaponSet.Dispatch();
    }

    public void SetCurrentReloadableWeaponWithUnlock(int current)
    {
        if (current >= Selection.Count)
        {
            Debugger.LogError("WeaponManager -> No such weapon index. Setting 0");
            current = 0;
        }

        // An empty slot names no weapon: the first filled slot stands in for it.
        var id = Selection.Skip(current).Take(1).Concat(Selection).FirstOrDefault(candidate => candidate != "");
        // With the list "", "A", "", "B", index 3 gives "B", while index 2 is empty and falls back
        // to "A". If no slot is filled, the weapon selected so far stays.
        SetCurrentWeaponWithUnlock(id ?? SelectedWeapon.Id);
    }

    /// <summary>
    /// The selected weapon stays current if the new list contains it; otherwise IndexOf gives -1
    /// and the first place is used.
    /// </summary>
    public void SetReloadableWeaponsSelection(List<string> weaponIds) =>
        SetReloadableWeaponsSelectionWithCurrent(weaponIds, Math.Max(0, weaponIds.IndexOf(SelectedWeapon.Id)));

    public void SetReloadableWeaponsSelectionWithCurrent(List<string> weaponIds, int current)
    {
        // The argument may be the saved selection itself.
        var ids = weaponIds.ToList();
        Selection.Clear();
        foreach (var id in ids)
        {
            // An empty name has nothing to unlock, but it is still added, so the weapons after it
            // keep their slots.
            if (id != "")
                UnlockWeapon(id);

            Selection.Add(id);
        }

        // Listeners are told of the new slots before the current weapon is set, so they may still
        // see the former one selected.
        reloadableWeaponsSet.Dispatch();
        SetCurrentReloadableWeaponWithUnlock(current);
    }

    /// <summary>Puts a weapon into a free slot, or else in place of the selected one.</summary>
    public void AddReplaceReloadableWeapon(string weaponId)
    {
        if (Selection.Contains(weaponId))
            return;

        // Empty slots are dropped, so the filled ones close up: "A", "", "B" with "C" added
        // becomes "A", "B", "C".
        var ids = Selection.FindAll(id => id != "");
        if (ids.Count < MaxReloadableWeapons)
        {
            SetReloadableWeaponsSelection([.. ids, weaponId]);
            return;
        }

        // At least four ids are present here, which the ranged search needs. A selected weapon
        // that is not among them gives -1, and the first place is replaced.
        var place = Math.Max(0, ids.IndexOf(SelectedWeapon.Id, 0, MaxReloadableWeapons));
        ids[place] = weaponId;
        SetReloadableWeaponsSelectionWithCurrent(ids, place);
    }

    public void RemoveUnavailableReloadableWeapons()
    {
        // Later weapons move up into the gaps. The first one left becomes current, or the starting
        // weapon if the list ends up empty.
        Selection.RemoveAll(id => FindDefinition(id) is null);
        SetCurrentWeaponWithUnlock(Selection.FirstOrDefault() ?? config.Weapons[0].Id);
    }

    /// <summary>Records a weapon as used in this state.</summary>
    public void AddWeaponToSelection(WeaponInfo weaponInfo)
    {
        // Add answers true only for a weapon not yet used in this state, so switching back and
        // forth sends nothing more.
        if (selectedWeapons.Add(weaponInfo))
            useDifferentWeapons.Dispatch();
    }

    private void RaiseLevel(SavedWeaponInfo saved, int level, bool overrideCombat)
    {
        // A level is never lowered, and an equal one returns without a save.
        if (saved.Level >= level)
            return;

        saved.Level = level;
        if (dataManager.IsCombat && overrideCombat
            && dataManager.DefaultSaveInfo.SavedWeaponInfos.Find(info => info.Id == saved.Id) is { } lasting)
        {
            // The lasting record may already be higher than the one in the fight, so the greater
            // level is kept.
            lasting.Level = Math.Max(lasting.Level, level);
        }

        dataManager.SaveAll(false, false);
        dataManager.CheckAndSaveToFile(overrideCombat);
    }

    private void OnStateWon()
    {
        // The count is checked first, so First has an element to read. A second weapon used in the
        // state rules this signal out.
        if (selectedWeapons.Count == 1 && selectedWeapons.First().Id == "Pistol")
            winOnlyWithPistol.Dispatch();

        // The next state starts with only the weapon in hand counted as used.
        selectedWeapons.Clear();
        selectedWeapons.Add(SelectedWeapon);
    }

    /// <summary>
    /// Null means that the weapon is not unlocked in the current save.
    /// </summary>
    private SavedWeaponInfo? FindSaved(string id) => Save.SavedWeaponInfos.Find(info => info.Id == id);

    /// <summary>
    /// Null means that the config has no such weapon, as can happen with an id kept in an older
    /// save.
    /// </summary>
    private WeaponInfo? FindDefinition(string? id) => config.Weapons.Find(info => info.Id == id);
}
