namespace Quorvex.Game.Weapons.Page;

/// <summary>One of the equipped slots of the weapon page: empty, or holding a weapon that is taken into a level.</summary>
public sealed class WeaponHolderSlot : Component
{
    public const string SpawnTrigger = "Spawn";
    public const string DraggingBool = "Dragging";

    public required Node filledParent;
    public required Label powerText;
    public required LocalizedLabel weaponName;
    public required Image weaponImage;
    public required Image background;
    public required Animator draggingAnimator;

    private WeaponInfo? weaponInfo;

    public Signal<WeaponHolderSlot> ButtonToReplaceTouched { get; } = new();

    public Signal<WeaponInfo> ButtonToSelectTouched { get; } = new();

    /// <summary>The slot was dropped at a point of the screen.</summary>
    public Signal<WeaponHolderSlot, Vector2> EndDragging { get; } = new();

    /// <summary>The weapon that waits to take this slot's place while a replacement is chosen.</summary>
    public WeaponInfo? WeaponInfoToReplace { get; private set; }

    public bool IsReplacing { get; private set; }

    public bool IsEmpty => weaponInfo is null;

    public WeaponInfo? WeaponInfo => weaponInfo;

    public Vector3 PosOfFilledPart => filledParent.Position;

    public void UpdateSlot(WeaponInfo weapon, int level, bool animating)
    {
        weaponInfo = weapon;
        weaponName.SetTerm("Weapon/" + weapon.Id);
        weaponImage.Sprite = ImageSaveManager.Instance.ImagesFileSystem.GetSprite(weapon.Id);
        if (animating)
            draggingAnimator.SetTrigger(SpawnTrigger);

        filledParent.SetActive(true);
        background.Sprite = weapon.BackGroundForMenuSlotInEquipment;
        WeaponPanelInMenu.ShowPower(powerText, weapon.CalculatePower(level));
    }

    public void ClearSlot()
    {
        weaponInfo = null;
        filledParent.SetActive(false);
    }

    public void StartReplacing(WeaponInfo weapon, int level)
    {
        draggingAnimator.SetBool(DraggingBool, true);
        WeaponInfoToReplace = weapon;
        IsReplacing = true;
    }

    public void EndReplacing()
    {
        draggingAnimator.SetBool(DraggingBool, false);
        IsReplacing = false;
    }

    /// <summary>A tap: chooses this slot for a waiting weapon, or else selects the weapon it holds. An empty slot does nothing.</summary>
    public void ProceedButtonTouch()
    {
        if (IsReplacing)
            ButtonToReplaceTouched.Dispatch(this);
        else if (weaponInfo is not null)
            ButtonToSelectTouched.Dispatch(weaponInfo);
    }

    public void SetSelectingButton(Action<WeaponInfo> action) => ButtonToSelectTouched.AddListener(action);

    protected override void OnDestroyed() => ButtonToSelectTouched.RemoveAllListeners();
}
