/*
 * Adds a magazine slider and a power rating to the shared slot. The base calls ShowMagazine from
 * Init and on each update while the slot holds a weapon, so the slider follows the bullets,
 * whereas the rating is written only when Init runs.
 */
namespace Quorvex.Game.Weapons.Hud;

/// <summary>A slot of the first layout. Holding it reloads at the ordinary pace, even a full magazine.</summary>
public sealed class WeaponPanelItem : BaseWeaponPanelItem
{
    public UiRect itemTransform = null!;
    public required Slider bulletsCounterSlider;
    public required Image bulletsCounterImage;
    public required Sprite selectedProgressBar;
    public required Sprite nonSelectedProgressBar;
    public required Label powerText;

    public override UiRect Sliding { get => itemTransform; set => itemTransform = value; }

    public override void Init(BaseWeapon? weapon, DataManager dataManager)
    {
        base.Init(weapon, dataManager);
        if (weapon is null)
            return;

        background.Sprite = weapon.Info.BackGroundForGameSlotInEquipment;
        var power = weapon.Info.CalculatePower(weapon.CurrentWeaponLevel);
        powerText.Text = $"PWR {power}";

        // The inventory mode has no rating.
        powerText.Node.SetActive(power > 0);
    }

    public override void Select(bool selected)
    {
        base.Select(selected);
        bulletsCounterImage.Sprite = selected ? selectedProgressBar : nonSelectedProgressBar;
    }

    public override void TryReloadWeapon()
    {
        // An empty slot fails this pattern just as a reloading weapon does, so a caller may go
        // through the whole strip without checking.
        if (Weapon is { IsReloading: false })
            Weapon.Reload(Weapon.ReloadTime, isManualReload: false);
    }

    /// <summary>
    /// The base divides the bullets left by the magazine size, so 15 of 30 sets 0.5.
    /// </summary>
    protected override void ShowMagazine(float fraction, bool isReloading) => bulletsCounterSlider.Value = fraction;
}
