/*
 * Runs one trial at a time: StartRewardedTrial asks for the ad, ProcessRewardedTrialEnd lends the
 * weapon and starts a timer, and StopRewardedTrial ends it. activeTrialDefinition is set when the
 * ad is requested, trialWeaponApplied only once the weapon is lent, so together they tell the
 * stages apart. InventoryMode picks between two ways of lending: a temporary item with its own
 * unique id, or an entry in the legacy lists keyed by weapon id. Each way notes the earlier
 * selection before changing the save, and the restore reads it back. Wave starts repeat a lending
 * still in force.
 */
namespace Quorvex.Game.Shop.LevelOffers;

/// <summary>
/// The rewarded trial: after an ad the offered weapon is lent for a while of play, then taken back and the earlier weapon
/// selected again. The lent weapon is registered as temporary, so the save written after the fight never holds it.
/// </summary>
public sealed partial class LevelWeaponOfferManager
{
    public const string RewardedTrialName = "weapon_offer_trial";

    public float rewardedTrialDuration = 30;

    private LevelWeaponOfferDefinition? activeTrialDefinition;
    private Routine? rewardedTrialCoroutine;
    private RewardedAdRequest? rewardedRequest;
    private bool trialWeaponApplied;
    private LevelWeaponOfferBox? activeTrialBox;
    private string? previousSelectedWeaponId;
    private List<string>? previousReloadableWeaponSelectionIds;
    private int previousSelectedInventoryWeaponUniqueId;
    private InventorySavedItemInfo? temporaryInventoryWeapon;
    /// <summary>
    /// Decides how much the legacy restore removes: just the selection changes if the weapon was
    /// already unlocked, its whole entry if not.
    /// </summary>
    private bool legacyTrialWeaponWasUnlockedBefore;

    public bool IsTrialWeaponLent => trialWeaponApplied;

    private bool InventoryMode => remoteConfigOptions.EnableMenu;

    public void StartRewardedTrial(LevelWeaponOfferDefinition? definition)
    {
        if (definition is null || IsOwned(definition) || HasWatchedRewardedTrial(definition))
            return;

        if (!networkManager.RequireConnection())
            return;

        // Also covers a request whose ad has not finished: stopping cancels it, and nothing is
        // taken back because nothing was lent yet.
        if (activeTrialDefinition is not null)
            StopRewardedTrial(true, false);

        (activeTrialDefinition, trialWeaponApplied) = (definition, false);
        rewardedRequest = adsManager.ShowRewarded(RewardedTrialName, this, ProcessRewardedTrialEnd, ProcessRewardedTrialFailed);
    }

    public void ProcessRewardedTrialEnd()
    {
        RemoveRewardedEvents();
        if (activeTrialDefinition is not { } definition)
            return;

        // Recorded once the ad has ended, so a failed ad does not mark the weapon's trial as
        // watched.
        dataManager.SaveWatchedLevelWeaponRewardedTrial(definition.WeaponId);
        ApplyRewardedTrialWeapon(definition);
        rewardedTrialCoroutine?.Stop();
        rewardedTrialCoroutine = After(Wait.Seconds(rewardedTrialDuration), () => StopRewardedTrial(true, false));
    }

    /// <summary>
    /// The weapon is lent and the box switched off only after a completed ad, so a failure has
    /// neither to undo.
    /// </summary>
    public void ProcessRewardedTrialFailed()
    {
        (activeTrialDefinition, trialWeaponApplied) = (null, false);
        RemoveRewardedEvents();
    }

    public void ProcessWaveStartedAfterSaveCreated(float startDelay, int waveEnemiesCount) => ReapplyRewardedTrialWeaponIfNeeded();

    /// <summary>
    /// With restorePreviousWeapon false, the weapon and the noted selection are left as they are,
    /// and only the trial's own state, timer, registration and request are cleared.
    /// </summary>
    public void StopRewardedTrial(bool restorePreviousWeapon, bool showOfferAfterTrial)
    {
        rewardedTrialCoroutine?.Stop();
        rewardedTrialCoroutine = null;
        var definition = activeTrialDefinition;
        if (definition is not null && trialWeaponApplied && restorePreviousWeapon)
        {
            if (InventoryMode)
                RestoreInventoryWeaponTrial();
            else
                RestoreLegacyWeaponTrial(definition);
        }

        (activeTrialDefinition, trialWeaponApplied) = (null, false);
        // Comes after the restore, so that a weapon taken back is out of the save before its
        // temporary registration is dropped.
        dataManager.ClearTemporaryLevelWeaponRewardedTrial();
        RemoveRewardedEvents();
        RestoreTrialBox(definition);
        if (showOfferAfterTrial && definition is not null && !IsOwned(definition))
            OpenOffer(definition);
    }

    private void RemoveRewardedEvents()
    {
        // Dropping the request is what detaches its callbacks: an ad that reports late pays nothing.
        rewardedRequest?.Cancel();
        rewardedRequest = null;
    }

    private void ApplyRewardedTrialWeapon(LevelWeaponOfferDefinition definition)
    {
        DisableTrialBox(definition);
        if (InventoryMode)
            ApplyInventoryWeaponTrial(definition);
        else
            ApplyLegacyWeaponTrial(definition);

        trialWeaponApplied = true;
    }

    private void DisableTrialBox(LevelWeaponOfferDefinition definition)
    {
        activeTrialBox = activeBoxes.Find(box => box.CurrentDefinition == definition);
        activeTrialBox?.Node.SetActive(false);
    }

    private void ApplyInventoryWeaponTrial(LevelWeaponOfferDefinition definition)
    {
        previousSelectedInventoryWeaponUniqueId = inventoryManager.CurrentSelectedWeaponUniqueId;
        var item = GetWeaponItemData(definition);
        // Without item data for the offer, the weapon id serves as the item id, and type, rarity
        // and level take their defaults, level 0. With it, UseMaxWeaponLevel overrides the level
        // given in the data.
        var id = item?.ItemInfo ?? definition.WeaponId;
        var type = item?.InventoryItemType ?? default;
        temporaryInventoryWeapon = new InventorySavedItemInfo
        {
            Id = id,
            UniqueId = GetTemporaryInventoryWeaponUniqueId(),
            Type = type,
            RarityType = item?.Rarity ?? default,
            ItemLevel = item is null ? 0 : item.UseMaxWeaponLevel ? inventoryManager.GetMaxItemLevel(id, type) : item.Level,
            IsNew = false,
        };
        // Registered before it enters the save's list, so that the list never holds it
        // unregistered.
        dataManager.RegisterTemporaryLevelWeaponRewardedTrialInventoryWeapon(temporaryInventoryWeapon.UniqueId);
        traitsManager.CreateTraitsForNewItem(temporaryInventoryWeapon);
        Save.SelectedInventoryWeaponInfos.Add(temporaryInventoryWeapon);
        SelectLastWeaponOfSet();
    }

    private void ApplyLegacyWeaponTrial(LevelWeaponOfferDefinition definition)
    {
        previousSelectedWeaponId = Save.SelectedWeaponId;
        // A copy, since the live list is about to be changed and the restore has to know whether
        // the weapon was in it.
        previousReloadableWeaponSelectionIds = [.. Save.ReloadableWeaponsSelectionIds];
        // Has to be read before ReapplyLegacyWeaponTrial, which adds the weapon: read afterwards
        // it would be true for every trial, and the restore would leave the weapon unlocked.
        legacyTrialWeaponWasUnlockedBefore = Save.SavedWeaponInfos.Exists(weapon => weapon.Id == definition.WeaponId);
        ReapplyLegacyWeaponTrial(definition);
    }

    // Weapons and equipment draw their ids from one count and share one table of traits, so the lent weapon's id must be
    // new to both: one above the weapons alone can be a piece of gear's, and the trial would then lend nothing.
    private int GetTemporaryInventoryWeaponUniqueId() => inventoryManager.GetUniqueItemId();

    private void ReapplyRewardedTrialWeaponIfNeeded()
    {
        if (!trialWeaponApplied || activeTrialDefinition is not { } definition)
            return;

        if (InventoryMode)
            ReapplyInventoryWeaponTrial();
        else
            ReapplyLegacyWeaponTrial(definition);
    }

    private void ReapplyInventoryWeaponTrial()
    {
        if (temporaryInventoryWeapon is not { } lent)
            return;

        dataManager.RegisterTemporaryLevelWeaponRewardedTrialInventoryWeapon(lent.UniqueId);
        // The same item, with the same unique id, goes back in if the save lacks it; the check
        // stops each wave start from adding it again.
        if (!Save.SelectedInventoryWeaponInfos.Exists(item => item.UniqueId == lent.UniqueId))
            Save.SelectedInventoryWeaponInfos.Add(lent);

        SelectLastWeaponOfSet();
    }

    // The first lending and the lending again at each wave start do the same to the save in use.
    private void ReapplyLegacyWeaponTrial(LevelWeaponOfferDefinition definition)
    {
        var id = definition.WeaponId;
        dataManager.RegisterTemporaryLevelWeaponRewardedTrialWeapon(id);
        if (!legacyTrialWeaponWasUnlockedBefore && !Save.SavedWeaponInfos.Exists(weapon => weapon.Id == id))
        {
            var item = GetWeaponItemData(definition);
            var level = item is null ? 0 : item.UseMaxWeaponLevel ? weaponsManager.GetMaxWeaponLevel(id) : item.Level;
            Save.SavedWeaponInfos.Add(new SavedWeaponInfo { Id = id, Level = level, UnlockedByLevel = false });
        }

        Save.SelectedWeaponId = id;
        Save.ReloadableWeaponsSelectionIds.AddUnique(id);
        currentWeaponSetSignal.Dispatch();
    }

    private void SelectLastWeaponOfSet()
    {
        inventoryManager.NeedToRecreateWeapons = true;
        currentWeaponSetSignal.Dispatch();
        // The lent weapon was appended, so its index is the count less one: with two weapons
        // equipped before, it is index 2.
        commonOptions.WeaponController.SetCurrentWeaponInSet(Save.SelectedInventoryWeaponInfos.Count - 1);
    }

    private void RemoveTemporaryTrialWeapon()
    {
        if (temporaryInventoryWeapon is not { } lent)
            return;

        Save.SelectedInventoryWeaponInfos.RemoveAll(item => item.UniqueId == lent.UniqueId);
        Save.SavedInventoryWeaponInfos.RemoveAll(item => item.UniqueId == lent.UniqueId);
        traitsManager.RemoveItem(lent);
        temporaryInventoryWeapon = null;
        var selected = inventoryManager.CurrentSelectedWeaponUniqueId;
        // A current choice that is still equipped is kept. Otherwise the weapon held before is
        // taken, then the first equipped, then 0: with 7 and 9 equipped, 12 lent and in hand, and
        // 9 held before, taking back 12 selects 9, or 7 if 9 has gone.
        if (selected == lent.UniqueId || !HasSelectedInventoryWeapon(selected))
            inventoryManager.CurrentSelectedWeaponUniqueId = GetSelectedInventoryWeaponUniqueIdOrFirst(previousSelectedInventoryWeaponUniqueId);

        inventoryManager.NeedToRecreateWeapons = true;
        currentWeaponSetSignal.Dispatch();
    }

    /// <summary>
    /// The lent weapon was bought: the bought item takes the lent one's slot and stays in hand. Where that leaves more weapons
    /// equipped than there are open slots, the one held before the trial goes to the bag.
    /// </summary>
    private void PutBoughtWeaponInLentPlace()
    {
        if (temporaryInventoryWeapon is not { } lent)
            return;

        // Read before the lent item is removed, since afterwards the search would give -1 and the
        // place would be lost.
        var slot = Save.SelectedInventoryWeaponInfos.FindIndex(item => item.UniqueId == lent.UniqueId);
        // Unique ids come from one count, so the highest among the real copies is taken as the one
        // just bought.
        var bought = Save.SavedInventoryWeaponInfos.Concat(Save.SelectedInventoryWeaponInfos)
            .Where(item => IsRealInventoryWeapon(item, lent.Id)).MaxBy(item => item.UniqueId);
        RemoveTemporaryTrialWeapon();
        if (bought is null)
            return;

        inventoryManager.SetWeaponItemSelected(bought, true, slot);
        var equipped = Save.SelectedInventoryWeaponInfos;
        // With two open slots, A held before the trial, B beside it and a third weapon lent, the
        // purchase makes three equipped, so A goes to the bag. If A is no longer equipped, the
        // first other weapon goes instead.
        if (equipped.Count > weaponsManager.GetUnlockedSlotsCount()
            && (equipped.Find(item => item.UniqueId == previousSelectedInventoryWeaponUniqueId && item != bought)
                ?? equipped.Find(item => item != bought)) is { } displaced)
        {
            inventoryManager.SetWeaponItemSelected(displaced, false, -1);
        }

        inventoryManager.CurrentSelectedWeaponUniqueId = bought.UniqueId;
        inventoryManager.NeedToRecreateWeapons = true;
        currentWeaponSetSignal.Dispatch();
    }

    /// <summary>Takes the lent item back and forgets the selection it replaced, as the legacy half does.</summary>
    private void RestoreInventoryWeaponTrial()
    {
        RemoveTemporaryTrialWeapon();
        previousSelectedInventoryWeaponUniqueId = 0;
    }

    private void RestoreLegacyWeaponTrial(LevelWeaponOfferDefinition definition)
    {
        var id = definition.WeaponId;
        // If the weapon was unlocked before and the player has since selected another, that choice
        // stands; in other cases the earlier selection returns.
        if (Save.SelectedWeaponId == id || !legacyTrialWeaponWasUnlockedBefore)
        {
            Save.SelectedWeaponId = previousSelectedWeaponId;
            if (!string.IsNullOrEmpty(previousSelectedWeaponId))
                Save.ReloadableWeaponsSelectionIds.AddUnique(previousSelectedWeaponId);
        }

        if (legacyTrialWeaponWasUnlockedBefore)
        {
            if (previousReloadableWeaponSelectionIds?.Contains(id) != true)
                Save.ReloadableWeaponsSelectionIds.Remove(id);
        }
        else
        {
            Save.SavedWeaponInfos.RemoveAll(weapon => weapon.Id == id);
            Save.ReloadableWeaponsSelectionIds.Remove(id);
        }

        currentWeaponSetSignal.Dispatch();
        (previousSelectedWeaponId, previousReloadableWeaponSelectionIds, legacyTrialWeaponWasUnlockedBefore) = (null, null, false);
    }

    private void RestoreTrialBox(LevelWeaponOfferDefinition? definition)
    {
        // The box comes back only if it still shows this offer, is still among the active boxes,
        // and the weapon is not owned by now.
        if (activeTrialBox is { } box && box.CurrentDefinition == definition && activeBoxes.Contains(box) && !IsOwned(definition))
            box.Node.SetActive(true);

        activeTrialBox = null;
    }

    private bool HasSelectedInventoryWeapon(int uniqueId) => Save.SelectedInventoryWeaponInfos.Exists(item => item.UniqueId == uniqueId);

    private int GetSelectedInventoryWeaponUniqueIdOrFirst(int preferredUniqueId) => HasSelectedInventoryWeapon(preferredUniqueId)
        ? preferredUniqueId
        : Save.SelectedInventoryWeaponInfos.FirstOrDefault()?.UniqueId ?? 0;

    /// <summary>
    /// With nothing lent the second test compares with null and is true, so the weapon id alone
    /// decides.
    /// </summary>
    private bool IsRealInventoryWeapon(InventorySavedItemInfo item, string weaponId) =>
        item.Id == weaponId && item.UniqueId != temporaryInventoryWeapon?.UniqueId;
}
