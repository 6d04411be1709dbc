/*
 * Remembers lent weapons in two in-memory lists, by weapon id and by inventory unique id, and
 * strips what they name from a record. PromoteCombatCopy runs that removal on the new default
 * record, so a weapon must be registered before the promotion and the lists cleared only after it.
 * Watched trials are saved in both records instead, and so outlast a lost fight.
 */
namespace Quorvex.Game.Framework.Saving;

// Weapons lent for one level in return for an ad. They live in the combat copy and must never reach the file as owned.
public sealed partial class DataManager
{
    private readonly List<string> temporaryLevelWeaponRewardedTrialWeaponIds = [];
    private readonly List<int> temporaryLevelWeaponRewardedTrialInventoryWeaponUniqueIds = [];

    /// <summary>True for a missing id too, so that no trial is offered for it.</summary>
    public bool HasWatchedLevelWeaponRewardedTrial(string? weaponId) =>
        string.IsNullOrEmpty(weaponId) || SaveInfo.WatchedLevelWeaponRewardedTrialWeaponIds?.Contains(weaponId) == true;

    public void SaveWatchedLevelWeaponRewardedTrial(string? weaponId)
    {
        if (!string.IsNullOrEmpty(weaponId))
            ChangeBoth(save => (save.WatchedLevelWeaponRewardedTrialWeaponIds ??= []).AddUnique(weaponId));
    }

    public void RegisterTemporaryLevelWeaponRewardedTrialWeapon(string? weaponId)
    {
        if (!string.IsNullOrEmpty(weaponId))
            temporaryLevelWeaponRewardedTrialWeaponIds.AddUnique(weaponId);
    }

    public void RegisterTemporaryLevelWeaponRewardedTrialInventoryWeapon(int uniqueId)
    {
        // Zero is refused, so an inventory entry whose unique id is 0 never counts as lent.
        if (uniqueId != 0)
            temporaryLevelWeaponRewardedTrialInventoryWeaponUniqueIds.AddUnique(uniqueId);
    }

    public void ClearTemporaryLevelWeaponRewardedTrial()
    {
        // Only the lists are emptied: a lent weapon still in the combat copy would be kept by the
        // next promotion.
        temporaryLevelWeaponRewardedTrialWeaponIds.Clear();
        temporaryLevelWeaponRewardedTrialInventoryWeaponUniqueIds.Clear();
    }

    public void RemoveTemporaryLevelWeaponRewardedTrialFromSave(SaveInfo? saveInfo)
    {
        if (saveInfo is null)
            return;

        foreach (var id in temporaryLevelWeaponRewardedTrialWeaponIds)
        {
            saveInfo.SavedWeaponInfos.RemoveAll(weapon => weapon.Id == id);
            // Leaves the selection before the fallback below reads it. With A and B selected and
            // both lent, A gives way to B, then B to an empty id.
            saveInfo.ReloadableWeaponsSelectionIds.Remove(id);
            if (saveInfo.SelectedWeaponId == id)
                saveInfo.SelectedWeaponId = saveInfo.ReloadableWeaponsSelectionIds.FirstOrDefault("");
        }

        saveInfo.SelectedInventoryWeaponInfos.RemoveAll(IsLent);
        saveInfo.SavedInventoryWeaponInfos.RemoveAll(IsLent);

        bool IsLent(InventorySavedItemInfo weapon) => temporaryLevelWeaponRewardedTrialInventoryWeaponUniqueIds.Contains(weapon.UniqueId);
    }
}
