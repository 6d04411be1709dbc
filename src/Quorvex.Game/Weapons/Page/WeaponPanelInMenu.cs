using System.Globalization;

namespace Quorvex.Game.Weapons.Page;

/// <summary>
/// One weapon's panel in the weapon page's grid: its icon on its rarity's colours, level and power, and one button that
/// equips an unlocked weapon or buys a locked one. A tap selects it; a held drag carries it onto a slot.
/// </summary>
public sealed class WeaponPanelInMenu : Component
{
    public const string EquipTerm = "WeaponPage/equip";
    public const string EquippedTerm = "WeaponPage/equipped";
    public const string MaxTerm = "UpgradePlayerPopup/max";
    public const string PowerBadgeName = "Power";

    public required Image weapon;
    public required Image smallselectedShadow;
    public required Image backGround;
    public required Image powerImage;
    public required LocalizedLabel levelText;
    public required LocalizedLabel openLevelText;
    public required LocalizedLabel equipText;
    public required Label costOfHardUnlock;
    public required Label unlockText;
    public required Label powerText;
    public required Node canBeUpgraded;
    public required Node newWeaponMark;
    public required Node unlockedPart;
    public required Node lockedPart;
    public required Button buttonForBuyOrEquip;
    public required Button buttonForSelect;
    public required Image selectedShadow;
    public required Sprite lockedPanel;
    public required Sprite selectedPanelForCommonItem;
    public required Sprite lockedPower;
    public required Sprite unlockepPower;
    public Color enoughCurrency = new(1, 1, 1, 1);
    public Color notEnoughCurrency = new(1, 0, 0, 1);
    public required Color lockedMaterial;
    public required List<RaritySpritesSet> spritesSet;

    private bool locked;
    private WeaponInfo weaponInfo = null!;
    private WeaponPanelUpdateInfo weaponPanelUpdateInfo = new();
    private bool isSelected;

    /// <summary>The panel, and whether the choice makes a sound.</summary>
    public Signal<WeaponPanelInMenu, bool> OnSelectClickSignal { get; } = new();

    public Signal<WeaponPanelInMenu> OnEquipClickSignal { get; } = new();

    /// <summary>The panel was dropped at a point of the screen.</summary>
    public Signal<WeaponPanelInMenu, Vector2> OnDragEquipSignal { get; } = new();

    public Signal<WeaponPanelInMenu> OnHardBuyClickSignal { get; } = new();

    /// <summary>Set by the page, for the names of the states that unlock weapons.</summary>
    public StatesManager? StatesManager { get; set; }

    public WeaponInfo WeaponInfo => weaponInfo;

    public WeaponPanelUpdateInfo WeaponPanelUpdateInfo => weaponPanelUpdateInfo;

    public bool IsLocked => locked;

    public void Init(WeaponInfo info)
    {
        weaponInfo = info;
        weapon.Sprite = ImageSaveManager.Instance.ImagesFileSystem.GetSprite(info.Id);
        buttonForSelect.Clicked += ProceedSelectWeapon;
        buttonForBuyOrEquip.Clicked += ProceedButtonTouch;
    }

    public void UpdatePanel(WeaponPanelUpdateInfo info)
    {
        weaponPanelUpdateInfo = info;

        // A panel hidden while its weapon was locked comes back once the weapon is unlocked: the page lives on between levels.
        Node.SetActive(!info.isLocked || weaponInfo.ShowPanelIfLocked);
        powerImage.Sprite = unlockepPower;
        unlockedPart.SetActive(!info.isLocked);
        lockedPart.SetActive(info.isLocked);
        weapon.Color = Color.White;
        isSelected = info.isSelected;
        SetEquipText(info.isEquipped);
        if (info.isLocked)
        {
            if (weaponInfo.UnlockAfterState)
                SetUnlockStateText();
            else
                openLevelText.SetParameters(weaponInfo.UnlockLevel.ToString(CultureInfo.InvariantCulture));

            if (!weaponInfo.ShowPanelIfLocked)
                return;

            backGround.Sprite = lockedPanel;
            powerImage.Sprite = lockedPower;
            weapon.Color = lockedMaterial;
        }
        else
        {
            backGround.Sprite = info.isSelected && weaponInfo.RarityOfShopItem == RarityOfShopItem.Common
                ? selectedPanelForCommonItem
                : RaritySprites.Of(spritesSet, weaponInfo)?.PanelBackGround ?? backGround.Sprite;
            selectedShadow.Node.SetActive(info.isSelected);
            smallselectedShadow.Node.SetActive(info.isSelected);
            smallselectedShadow.Sprite = weaponInfo.SmallShadowForSelectedPanelInMenu;
        }

        newWeaponMark.SetActive(!info.wasOnceSelected);
        locked = info.isLocked;
        if (info.currentLevelNum >= weaponInfo.Levels.Count - 1)
            levelText.SetTerm(MaxTerm);
        else
            levelText.SetTerm("MergePage/level", (info.currentLevelNum + 1).ToString(CultureInfo.InvariantCulture));

        UpdateCurrencyColor(info.isEnoughCurrency);
        ShowPower(powerText, weaponInfo.CalculatePower(info.currentLevelNum));
    }

    public void UpdateCurrencyColor(bool enough)
    {
        if (!locked)
            canBeUpgraded.SetActive(enough && weaponPanelUpdateInfo.currentLevelNum < weaponInfo.Levels.Count - 1);

        var color = enough ? enoughCurrency : notEnoughCurrency;
        costOfHardUnlock.Color = unlockText.Color = color;
        costOfHardUnlock.Text = "<sprite index=0> " + weaponInfo.HardPrice;
    }

    /// <summary>A state's number is shown counted from 1, and one on: the state after the one that unlocks it is where it opens.</summary>
    public void SetUnlockStateText()
    {
        // Only the states around the soldier are loaded; a farther one of the map is named from the map's list, and one of
        // another map, which has no name at hand, is shown by its number alone.
        var state = StatesManager?.FindState(weaponInfo.UnlockStateNum)?.ShowingName
            ?? GlobalData.I?.StatesData.Find(weaponInfo.UnlockStateNum)?.Id;
        openLevelText.Term = LocalizedLabel.NoTerm;
        openLevelText.Label.Text = Localization.Translate("Untranslated/reach") + " <color=yellow>" + (weaponInfo.UnlockStateNum + 2)
            + (state is null ? "" : " - " + Localization.Translate("States/" + state));
    }

    public void SetEquipText(bool isEquipped) => equipText.SetTerm(isEquipped ? EquippedTerm : EquipTerm);

    /// <summary>Only the selected panel names its equip state; the others answer the empty text.</summary>
    public string GetEquipTerm(bool isEquipped) => !isSelected ? "" : isEquipped ? EquippedTerm : EquipTerm;

    public void ProceedSelectWeapon()
    {
        if (locked || isSelected)
            return;

        selectedShadow.Node.SetActive(false);
        OnSelectClickSignal.Dispatch(this, true);
    }

    public void ProceedButtonTouch()
    {
        if (locked)
        {
            OnHardBuyClickSignal.Dispatch(this);
            ProceedSelectWeapon();
        }
        else
        {
            OnEquipClickSignal.Dispatch(this);
        }
    }

    public void ProceedEquipByDragWeapon(Vector2 point) => OnDragEquipSignal.Dispatch(this, point);

    /// <summary>
    /// The menu's rating is 0 for every weapon, and then the rating is left out rather than shown as 0: with it goes the
    /// nearest node above the text named <see cref="PowerBadgeName"/>, or else the text alone.
    /// </summary>
    public static void ShowPower(Label label, int power)
    {
        label.Text = power.ToString(CultureInfo.InvariantCulture);
        var badge = label.Node;
        while (badge is not null && badge.Name != PowerBadgeName)
            badge = badge.Parent;

        (badge ?? label.Node).SetActive(power > 0);
    }

    protected override void OnDestroyed()
    {
        buttonForSelect.Clicked -= ProceedSelectWeapon;
        buttonForBuyOrEquip.Clicked -= ProceedButtonTouch;
    }
}
