/*
 * Shows the magazine as a fill in two versions, one for the selected slot and one for the others,
 * and swaps the bullet counter for a text during a reload. Init and Select set what changes
 * rarely; ShowMagazine, which the base calls at Init and on each update of a filled slot, sets the
 * rest.
 */
namespace Quorvex.Game.Weapons.Hud;

/// <summary>A slot of the second layout, coloured by rarity. Holding it tops a magazine up, faster than an ordinary reload.</summary>
public sealed class WeaponPanelItem2 : BaseWeaponPanelItem
{
    public UiRect slidingTransform = null!;
    public required Node emptyBg;
    public required Node reloadingText;
    public required Node holdToReloadText;
    public required Node selectionOutline;
    public required Node bulletIcon;
    public required Node bulletCounter;
    public required Image bulletsCounterProgressFiller;
    public required Image inactiveProgressBarFill;
    public required Image activeProgressBarFill;
    public required Dictionary<InventoryItemRarityType, Sprite> rarityBackgrounds;

    public override UiRect Sliding { get => slidingTransform; set => slidingTransform = value; }

    public override void Init(BaseWeapon? weapon, DataManager dataManager)
    {
        base.Init(weapon, dataManager);
        emptyBg.SetActive(weapon is null);
        // Rarity is read from the saved equipment entry with the weapon's id. Without a match it
        // falls back to Common, so the dictionary must hold that key too, or the lookup throws.
        var item = dataManager.SaveInfo.SelectedInventoryWeaponInfos.Find(equipped => equipped.UniqueId == weapon?.UniqueId);
        background.Sprite = rarityBackgrounds[item?.RarityType ?? InventoryItemRarityType.Common];
    }

    public override void Select(bool selected)
    {
        base.Select(selected);
        selectionOutline.SetActive(selected);
        activeProgressBarFill.Node.SetActive(selected);
        inactiveProgressBarFill.Node.SetActive(!selected);
    }

    public override void TryReloadWeapon()
    {
        // A magazine at 30 of 30 is left alone; one at 29 reloads.
        if (Weapon is { IsReloading: false } && Weapon.BulletsLeft != Weapon.MagazineVolume)
            Weapon.Reload(Weapon.ReloadTime, isManualReload: true);
    }

    protected override void ShowMagazine(float fraction, bool isReloading)
    {
        // Both fills get the value, so Select can swap them without a refresh.
        activeProgressBarFill.FillAmount = inactiveProgressBarFill.FillAmount = fraction;
        holdToReloadText.SetActive(IsSelected && !isReloading);
        reloadingText.SetActive(isReloading);
        bulletIcon.SetActive(!isReloading);
        bulletCounter.SetActive(!isReloading);
        bulletsCounterProgressFiller.Node.SetActive(!isReloading);
    }
}
