/*
 * Shows one weapon as a card and reports the presses on it. Init comes first: it stores the
 * weapon, sets the icons and rarity look, and connects the buttons to signals that carry the card
 * itself. UpdatePanel then runs for each new state, shows the locked or the unlocked side, and
 * hands the stats to StatisticsUpgradeAnimation. Whether the player can pay arrives as
 * isEnoughCurrency; the card checks no balance. CurrentLevel and IsMaxUpgraded answer from the
 * last info received.
 */
namespace Quorvex.Game.Weapons.Screens;

/// <summary>
/// One weapon's card in the upgrade popup's list: its icon on its rarity's colours, its level, its stats and what the next
/// level brings, and the one button that fits its state. It only raises signals; the popup decides and pays.
/// </summary>
public sealed class WeaponInfoPanel : Component
{
    private const int UnlockedStatRows = 3;
    private const string Price = "<sprite index=0> ";

    public required Button selectButton;
    public required Button upgradeAdsButton;
    public required Button upgradeCoinsButton;
    public required Button upgradeHardButton;
    public required Button unlockWithHardButton;
    public required List<RaritySpritesSet> spritesSet;
    public required Node lockedPanel;
    public required Node unlockedPanel;
    public required Node selectedObjectFrame;
    public required Node newTextObject;
    public required Image panelBackground;
    public required Image weaponBackground;
    public required Image weaponIcon;
    public required Image lockedWeaponIcon;
    public required Sprite selectedWeaponPanel;
    public required List<WeaponStatPanel> statPanels;
    public List<IconTransformInfo> iconTransforms = [];
    public required StatisticsUpgradeAnimation StatisticsUpgradeAnimation;
    public required Label upgradeCostText;
    public required LocalizedLabel unlockLevelText;
    public required Node upgradeAdIcon;
    public required Node maxLevelObject;
    public required Label unlockWithHardText;
    public required Label unlockWithHardPriceText;
    public required Label upgradeWithHardText;
    public required Label ticketsPriceText;
    public required Label upgradeWithHardPriceText;
    public required LocalizedLabel lvlText;
    public Color enoughHardTextColor = Color.White;
    public Color notEnoughHardTextColor = new(1, 0, 0, 1);
    public required ButtonLoading buttonLoading;

    /// <summary>The weapon's name, when the card has room for it.</summary>
    public LocalizedLabel? nameText;
    public string unlockAtLevelKey = "unlock_at_level";
    public string unlockAtStateKey = "unlock_at_state";

    private WeaponInfo weaponInfo = null!;
    private WeaponPanelUpdateInfo updateInfo = new();
    /// <summary>
    /// Level of the stats last drawn. It starts at 0, so a card first drawn at level 0 shows its
    /// numbers at once, while one first drawn at level 3 counts up to them.
    /// </summary>
    private int lastLevel;

    public Signal<WeaponInfoPanel> OnSelectClickSignal { get; } = new();

    public Signal<WeaponInfoPanel> OnUpgradeClickSignal { get; } = new();

    public Signal<WeaponInfoPanel> OnHardUpgradeClickSignal { get; } = new();

    public Signal<WeaponInfoPanel> OnHardBuyClickSignal { get; } = new();

    public WeaponInfo Info => weaponInfo;

    public WeaponLevelInfo CurrentLevel => weaponInfo.Levels[updateInfo.currentLevelNum];

    /// <summary>
    /// Levels count from 0: of five, 0 to 3 give false and 4 gives true. A number past the end also
    /// counts as fully upgraded.
    /// </summary>
    public bool IsMaxUpgraded() => updateInfo.currentLevelNum >= weaponInfo.Levels.Count - 1;

    public void Init(WeaponInfo weapon)
    {
        weaponInfo = weapon;
        nameText?.SetTerm("Weapon/" + weapon.Id);
        SetIcons();
        // Init adds handlers and removes none, so calling it twice on one card would raise each
        // signal twice per press.
        selectButton.Clicked += () => OnSelectClickSignal.Dispatch(this);
        // The ad and coin buttons raise the same signal, so its listener has to find out by itself
        // how the upgrade is paid.
        upgradeAdsButton.Clicked += () => OnUpgradeClickSignal.Dispatch(this);
        upgradeCoinsButton.Clicked += () => OnUpgradeClickSignal.Dispatch(this);
        upgradeHardButton.Clicked += () => OnHardUpgradeClickSignal.Dispatch(this);
        unlockWithHardButton.Clicked += () => OnHardBuyClickSignal.Dispatch(this);
        StatisticsUpgradeAnimation.Init();
        SetRarityLook();
    }

    public void UpdatePanel(WeaponPanelUpdateInfo info)
    {
        // Stored before the rest, because SetUpgradeButton goes through IsMaxUpgraded and
        // CurrentLevel, which read this field and not the parameter.
        updateInfo = info;
        lvlText.SetParameters((info.currentLevelNum + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        lockedPanel.SetActive(info.isLocked);
        unlockedPanel.SetActive(!info.isLocked);
        if (info.isLocked)
        {
            // A weapon that must not be seen while locked has its whole card switched off.
            // Returning here leaves the stats and lastLevel as they were.
            if (!weaponInfo.ShowPanelIfLocked)
            {
                Node.SetActive(false);
                return;
            }

            SetUnlockText(info.statesManager);
            unlockWithHardButton.Node.SetActive(true);
            // The flag has to be worked out for the price on show: HardPrice here, the cost of the
            // next level in SetUpgradeButton.
            unlockWithHardText.Color = unlockWithHardPriceText.Color = HardColor(info.isEnoughCurrency);
            unlockWithHardPriceText.Text = Price + weaponInfo.HardPrice;
        }
        else
        {
            SetSelection(info);
            SetUpgradeButton(info);
        }

        UpdateStats(info);
    }

    public void SetUpUpgrade(bool useTickets, int price)
    {
        // The ad icon and the ticket price exclude each other. Without tickets the price argument
        // is ignored.
        upgradeAdIcon.SetActive(!useTickets);
        ticketsPriceText.Node.SetActive(useTickets);
        if (useTickets)
            ticketsPriceText.Text = Price + price;
    }

    public void SetUpLoading(AdsManager adsManager)
    {
        if (!Node.IsLive)
            return;

        buttonLoading.SetUpAdsManager(adsManager);
        Run(buttonLoading.LoadingRoutine(LoadingType.WaitForRewarded));
    }

    public void DisableLoading() => buttonLoading.SetLoading(false);

    private Color HardColor(bool enough) => enough ? enoughHardTextColor : notEnoughHardTextColor;

    private void SetIcons()
    {
        // A weapon with an entry in iconTransforms gets its own position and scale on both icons;
        // without one they keep the placement they have.
        if (iconTransforms.Find(entry => entry.Id == weaponInfo.Id) is { } placement)
        {
            foreach (var icon in new[] { weaponIcon, lockedWeaponIcon })
                (icon.Node.LocalPosition, icon.Node.LocalScale) = (placement.position, placement.scale);
        }

        weaponIcon.Sprite = lockedWeaponIcon.Sprite = ImageSaveManager.Instance.ImagesFileSystem.GetSprite(weaponInfo.Id);
    }

    private void SetRarityLook()
    {
        if (RaritySprites.Of(spritesSet, weaponInfo) is not { } look)
            return;

        panelBackground.Sprite = look.PanelBackGround;
        weaponBackground.Sprite = look.WeaponBackground;
        weaponBackground.Color = look.ColorForWeaponBackGround;
    }

    /// <summary>By player level, or by a state of the map, whose number the player sees counted from 1.</summary>
    private void SetUnlockText(StatesManager? statesManager)
    {
        if (!weaponInfo.UnlockAfterState)
        {
            unlockLevelText.Term = "Untranslated/" + unlockAtLevelKey;
            unlockLevelText.SetParameters(weaponInfo.UnlockLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }

        // Only the states around the soldier are loaded; a farther one of the map is named from the map's list, and one of
        // another map, which has no name at hand, is shown by its number alone.
        var name = statesManager?.FindState(weaponInfo.UnlockStateNum)?.ShowingName ?? GlobalData.I?.StatesData.Find(weaponInfo.UnlockStateNum)?.Id;
        // The line is put together by hand, so the label gets no term. UnlockStateNum counts from
        // 0: with 4 and a known name, the translated phrase is followed by "5 - " and the
        // translated name; without a name the text ends at 5.
        unlockLevelText.Term = LocalizedLabel.NoTerm;
        unlockLevelText.Label.Text = Localization.Translate("Untranslated/" + unlockAtStateKey) + " " + (weaponInfo.UnlockStateNum + 1)
            + (name is null ? "" : " - " + Localization.Translate("States/" + name));
        unlockLevelText.Label.Color = Color.White;
    }

    private void SetSelection(WeaponPanelUpdateInfo info)
    {
        selectedObjectFrame.SetActive(info.isSelected);
        if (!info.isSelected)
        {
            newTextObject.SetActive(!info.wasOnceSelected);
            // Puts back the rarity background, which an earlier selection may have replaced with
            // selectedWeaponPanel.
            SetRarityLook();
            return;
        }

        newTextObject.SetActive(false);
        // Only a common card changes its background when selected; the others keep their rarity's
        // and are marked by the frame.
        if (weaponInfo.RarityOfShopItem == RarityOfShopItem.Common)
            panelBackground.Sprite = selectedWeaponPanel;
    }

    private void SetUpgradeButton(WeaponPanelUpdateInfo info)
    {
        // All four are switched off first, so exactly one is on at the end, whichever was shown
        // before.
        maxLevelObject.SetActive(false);
        upgradeHardButton.Node.SetActive(false);
        upgradeCoinsButton.Node.SetActive(false);
        upgradeAdsButton.Node.SetActive(false);
        // The order decides. The last level goes first, as it has no further upgrade to price. A
        // weapon upgraded with hard currency keeps its button when the player is short, only in
        // the other colour; a coin upgrade that can't be paid gives way to the ad button.
        if (IsMaxUpgraded())
        {
            maxLevelObject.SetActive(true);
        }
        else if (weaponInfo.UpgradeWithHard)
        {
            upgradeHardButton.Node.SetActive(true);
            upgradeWithHardText.Color = upgradeWithHardPriceText.Color = HardColor(info.isEnoughCurrency);
            upgradeWithHardPriceText.Text = Price + CurrentLevel.UpradeToNextCostHard;
        }
        else if (info.isEnoughCurrency)
        {
            upgradeCoinsButton.Node.SetActive(true);
            upgradeCostText.Text = Price + CurrentLevel.UpradeToNextCost;
        }
        else
        {
            upgradeAdsButton.Node.SetActive(true);
        }
    }

    /// <summary>A damage row counts every bullet of one shot. A change of level is what makes the rows count up.</summary>
    private void UpdateStats(WeaponPanelUpdateInfo info)
    {
        if (!info.isLocked)
            StatisticsUpgradeAnimation.DeleteNotVisibleTexts(UnlockedStatRows);

        var level = info.currentLevelNum;
        // Rows beyond the places in statisticsCurrent are left out, and its length is read after
        // DeleteNotVisibleTexts has run. From here on, one index means the same stat in rows,
        // current and changes.
        var rows = statPanels.Take(StatisticsUpgradeAnimation.statisticsCurrent.Length).ToList();
        var current = new float[rows.Count];
        var changes = new string[rows.Count];
        foreach (var (index, row) in rows.Index())
        {
            current[index] = ShotValue(level, row.Type);
            // The last level has no entry after it, so 0 stands in and ShotValue is not asked for
            // an index past the list.
            var next = level < weaponInfo.Levels.Count - 1 ? ShotValue(level + 1, row.Type) : 0;
            row.SetAllValues(current[index], next - current[index], info.isPlusValueAsPercent);
            changes[index] = row.GetAddedValueString;
        }

        if (lastLevel == level)
        {
            StatisticsUpgradeAnimation.UpdateStatisticsWithoutAnimation(current, changes);
            return;
        }

        lastLevel = level;
        StatisticsUpgradeAnimation.UpdateStatistics(current, changes);
    }

    private float ShotValue(int level, WeaponStatType type)
    {
        // Damage 12 with 5 bullets gives 60. The bullets are those of the level asked for, so if
        // the next level has 6 at the same damage, it gives 72 and the row's change is 12.
        var value = WeaponStatPanel.ValueAt(weaponInfo, level, type);
        return type == WeaponStatType.Damage && weaponInfo.Levels[level].HasStat(WeaponStatType.BulletsAmount)
            ? value * weaponInfo.Levels[level].GetStat(WeaponStatType.BulletsAmount)
            : value;
    }
}
