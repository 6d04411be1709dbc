namespace Quorvex.Game.Player.Look;

/// <summary>The model of one weapon in the hands of a menu soldier.</summary>
public sealed record WeaponUIObjectInfo(string Id, Node Object);

/// <summary>The soldier as menus and popups show him: dressed for his stage, holding the chosen weapon.</summary>
public sealed class PlayerCharacterUI : Component
{
    private const float ModelSpacing = 200;

    public required List<WeaponUIObjectInfo> weaponObjects;
    public required PlayerEquipment equipment;
    public required Animator animator;
    public required ParticleEffect upgradeFx;
    public required ParticleEffect weaponUpgradeFx;
    public required Camera cam;

    /// <summary>A model in the menu keeps its pose through the weapon animations.</summary>
    public bool menuUI;

    /// <summary>Moves the model to a spot of its own, out of sight of the other models' cameras.</summary>
    public bool needChangePos;

    private string? currentWeaponId;

    public Camera Camera => cam;

    /// <summary>Where along x the next menu model stands, out of sight of the cameras of the others.</summary>
    public static float XPosForCam { get; set; }

    public void UpdateLevelObjects(int currentLevel, bool withFlag)
    {
        equipment.UpdateEquipment(currentLevel);
        equipment.UpdateBackItem(withFlag);
    }

    public void UpdateLook(WeaponInfo weaponInfo, int currentLevel, bool withFlag)
    {
        UpdateLevelObjects(currentLevel, withFlag);
        if (currentWeaponId == weaponInfo.Id)
            return;

        currentWeaponId = weaponInfo.Id;
        foreach (var weapon in weaponObjects)
            weapon.Object.SetActive(weapon.Id == currentWeaponId);

        Animate(weaponInfo, "Draw", takesPose: true);
    }

    public void WeaponChangeAnimation(WeaponInfo weaponInfo) => Animate(weaponInfo, "Draw", !menuUI);

    public void WeaponUpgradeAnimation(WeaponInfo weaponInfo) => Animate(weaponInfo, "Upgrade", !menuUI);

    public void ShowPlayerUpgradeFx() => Show(upgradeFx);

    public void ShowWeaponUpgradeFx() => Show(weaponUpgradeFx);

    protected override void OnCreated()
    {
        if (!needChangePos)
            return;

        Node.Position += Vector3.UnitX * XPosForCam;
        XPosForCam += ModelSpacing;
    }

    private static void Show(ParticleEffect effect)
    {
        effect.Node.SetActive(true);
        effect.Play();
    }

    private void Animate(WeaponInfo weaponInfo, string trigger, bool takesPose)
    {
        if (takesPose)
            animator.SetInt("weapon_type", (int)weaponInfo.AnimationType);

        animator.SetTrigger(trigger);
    }
}
