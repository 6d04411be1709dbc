namespace Quorvex.Game.Weapons.Page;

/// <summary>
/// The equipped slots of the weapon page, whose contents, in slot order, are the weapons taken into a level. Every change
/// is handed at once to the weapons manager, which saves it.
/// </summary>
public sealed class EquipedWeaponsSet : Component
{
    /// <summary>The straight-line distance, at a screen 732 pixels wide and high together, within which a drop meets a slot.</summary>
    public float distanceToAllowReplace = 30;

    public required List<WeaponHolderSlot> WeaponHolderSlots;
    public required Node backGroundToDisablingReplacingSlot;
    public required Button DisablingReplacingSlotButton;

    private WeaponsManager weaponsManager = null!;
    private SoundsManager soundsManager = null!;
    private RemoteConfigOptions config = null!;

    /// <summary>The slot that a waiting weapon should fill.</summary>
    public Signal<WeaponHolderSlot> EndReplacingSignal { get; } = new();

    public Signal EndReplacingAnimation { get; } = new();

    public Signal OnClearSlot { get; } = new();

    public float distanceToAllowReplaceMultiplied => distanceToAllowReplace * (App.ScreenSize.X + App.ScreenSize.Y) / 732;

    public bool IsReplacing => backGroundToDisablingReplacingSlot.IsActive;

    public void Init(WeaponsManager weapons, SoundsManager sounds, RemoteConfigOptions options, Action<WeaponInfo> select)
    {
        (weaponsManager, soundsManager, config) = (weapons, sounds, options);
        DisablingReplacingSlotButton.Clicked += StopReplacingSlot;
        foreach (var slot in WeaponHolderSlots)
        {
            slot.ButtonToReplaceTouched.AddListener(EndReplacingSlot);
            slot.SetSelectingButton(select);
            slot.EndDragging.AddListener(CheckAndMoveSlots);
        }
    }

    public WeaponHolderSlot? GetEmptyWeaponSlot() => WeaponHolderSlots.Find(slot => slot.IsEmpty);

    public bool HasEmptySlot() => GetEmptyWeaponSlot() is not null;

    public bool HasThisWeaponInSlot(WeaponInfo weapon) => WeaponHolderSlots.Exists(slot => slot.WeaponInfo == weapon);

    public void AddWeaponToSlot(WeaponInfo? weapon)
    {
        if (weapon is null || GetEmptyWeaponSlot() is not { } slot)
            return;

        slot.UpdateSlot(weapon, LevelOf(weapon), animating: true);
        SaveAllWeapons();
    }

    public void SaveAllWeapons() =>
        weaponsManager.SetReloadableWeaponsSelection([.. WeaponHolderSlots.Select(slot => slot.WeaponInfo?.Id ?? "")]);

    /// <summary>Ids without a weapon, and those past the last slot, are passed over.</summary>
    public void SetWeaponsFromSave(List<string> ids)
    {
        for (var i = 0; i < ids.Count && i < WeaponHolderSlots.Count; i++)
        {
            if (WeaponHolderSlots[i].IsEmpty && ids[i] != "" && config.Weapons.Find(weapon => weapon.Id == ids[i]) is { } weapon)
                WeaponHolderSlots[i].UpdateSlot(weapon, LevelOf(weapon), animating: false);
        }
    }

    public void UpdateWeaponSlots()
    {
        foreach (var slot in WeaponHolderSlots)
        {
            if (slot.WeaponInfo is { } weapon)
                slot.UpdateSlot(weapon, LevelOf(weapon), animating: false);
        }
    }

    /// <summary>All slots are full: the next tap on a slot chooses the one that the weapon takes the place of.</summary>
    public void StartReplacingSlot(WeaponInfo weapon, int level)
    {
        SwipeAndDragController.Instance?.Enabled = false;
        backGroundToDisablingReplacingSlot.SetActive(true);
        foreach (var slot in WeaponHolderSlots)
            slot.StartReplacing(weapon, level);
    }

    public void EndReplacingSlot(WeaponHolderSlot slot)
    {
        EndReplacingSignal.Dispatch(slot);
        StopReplacingSlot();
    }

    public void StopReplacingSlot()
    {
        if (!backGroundToDisablingReplacingSlot.IsActive)
            return;

        backGroundToDisablingReplacingSlot.SetActive(false);
        SwipeAndDragController.Instance?.Enabled = true;
        foreach (var slot in WeaponHolderSlots)
            slot.EndReplacing();

        soundsManager.PlayByType(SoundType.WeaponChange);
        SaveAllWeapons();
    }

    /// <summary>
    /// A slot dropped on another moves its weapon there, or swaps the two. Dropped away from the slots it leaves the set,
    /// unless it holds the last weapon, which cannot be taken away. An empty slot carries nothing.
    /// </summary>
    public void CheckAndMoveSlots(WeaponHolderSlot dragged, Vector2 point)
    {
        if (dragged.WeaponInfo is not { } weapon)
            return;

        var target = WeaponHolderSlots.Find(slot => slot != dragged && Meets(slot, point));
        if (target is null)
        {
            if (WeaponHolderSlots.Count(slot => !slot.IsEmpty) < 2)
                return;

            dragged.ClearSlot();
        }
        else if (target.WeaponInfo is { } other)
        {
            target.UpdateSlot(weapon, LevelOf(weapon), animating: true);
            dragged.UpdateSlot(other, LevelOf(other), animating: true);
        }
        else
        {
            target.UpdateSlot(weapon, LevelOf(weapon), animating: true);
            dragged.ClearSlot();
        }

        SaveAllWeapons();
        OnClearSlot.Dispatch();
    }

    /// <summary>A panel dropped on a slot puts its weapon there; when the weapon sat in another slot, it moves or swaps.</summary>
    public void CheckAndMoveSlots(WeaponInfo weapon, Vector2 point)
    {
        var own = WeaponHolderSlots.FindIndex(slot => slot.WeaponInfo == weapon);
        if (WeaponHolderSlots.Find(slot => Meets(slot, point)) is not { } target)
            return;

        if (own >= 0 && WeaponHolderSlots[own] != target)
        {
            if (target.WeaponInfo is { } other)
                WeaponHolderSlots[own].UpdateSlot(other, LevelOf(other), animating: true);
            else
                WeaponHolderSlots[own].ClearSlot();
        }

        target.UpdateSlot(weapon, LevelOf(weapon), animating: true);
        SaveAllWeapons();
    }

    protected override void OnDestroyed()
    {
        DisablingReplacingSlotButton.Clicked -= StopReplacingSlot;
        foreach (var slot in WeaponHolderSlots)
        {
            slot.ButtonToReplaceTouched.RemoveListener(EndReplacingSlot);
            slot.EndDragging.RemoveListener(CheckAndMoveSlots);
        }
    }

    private bool Meets(WeaponHolderSlot slot, Vector2 point) =>
        Vector3.Distance(new Vector3(point, 0), slot.Node.Position with { Z = 0 }) < distanceToAllowReplaceMultiplied;

    private int LevelOf(WeaponInfo weapon) => weaponsManager.GetUnlockedWeaponLevel(weapon.Id, ignoreUnlockedStatus: true);
}
