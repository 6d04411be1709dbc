/*
 * Turns the configured weapons into panels and carries a player's taps and drags through to the
 * save and the equipped slots. UpdateWeaponPanels is the common refresh: it gathers unlock, level,
 * price and slot state from the managers and hands each panel a fresh WeaponPanelUpdateInfo.
 * Equipping ends in one of three ways: a flight into an empty slot, a wait for the player to
 * choose a slot to replace, or a direct drop. A flight fills its slot only on landing, so slot
 * texts are refreshed again afterwards. CreateWeaponPanels has to run before anything is selected,
 * because selection works by index into weaponPanels.
 */
namespace Quorvex.Game.Weapons.Page;

/// <summary>The page's panels: making and refreshing them, selecting one, and putting weapons into the slots.</summary>
public sealed partial class WeaponPageView
{
    public void CreateWeaponPanels()
    {
        var template = prefabsManager.LoadPrefab(Prefabs.WeaponPanelInMenu);
        foreach (var weapon in config.Weapons)
        {
            var panel = template.Instantiate<WeaponPanelInMenu>(panelsContainer);
            // Set before the first refresh, because a locked panel looks up the name of its
            // unlocking state through it.
            panel.StatesManager = StatesManager;
            panel.Init(weapon);
            panel.OnSelectClickSignal.AddListener(ProcessWeaponSelect);
            panel.OnHardBuyClickSignal.AddListener(ProcessHardBuyButtonClick);
            panel.OnEquipClickSignal.AddListener(AddWeaponToSlot);
            panel.OnDragEquipSignal.AddListener(AddWeaponToSlotByDrag);
            weaponPanels.Add(panel);
        }

        // The layout is rebuilt here so that the height read next counts the panels just added.
        panelsContainer.Rect.Rebuild();
        blueBackGround?.Rect.Size = new Vector2(BackgroundWidth, panelsContainer.Rect.Height + BackgroundMargin);
        UpdateWeaponPanels(true);
        // Init fills the slots from the save only after this method returns, so a second refresh
        // waits for the end of the frame.
        Run(WaitUpdateSlots());
    }

    /// <summary>Asking whether a weapon is unlocked unlocks those that the player's level has reached.</summary>
    public void UpdateWeaponPanels(bool initUpdate)
    {
        foreach (var (index, panel) in weaponPanels.Index())
        {
            var weapon = panel.WeaponInfo;
            // A new object for each panel and pass: the panel keeps it, and the equip flight and
            // currency colours read it later.
            var info = new WeaponPanelUpdateInfo { isPlusValueAsPercent = config.UpgradeIncrementAsPercent };
            // This may add the weapon's save record, so it has to come before the record is looked
            // up below.
            var unlocked = weaponsManager.IsWeaponUnlocked(weapon.Id, true);
            info.wasOnceSelected = weaponsManager.WasWeaponOnceSelected(weapon.Id);
            if (unlocked)
            {
                var saved = DataManager.SaveInfo.SavedWeaponInfos.Find(record => record.Id == weapon.Id);
                (info.currentLevelNum, info.id) = (saved?.Level ?? 0, saved?.Id ?? "");
                info.isEquipped = EquipedWeaponsSet.HasThisWeaponInSlot(weapon);
                info.isEnoughCurrency = IsEnoughForUpgrade(weapon, info.currentLevelNum);
            }
            else
            {
                // A locked weapon has no upgrade to pay for, so its own hard price is what the
                // currency is measured against.
                info.isEnoughCurrency = currencyManager.IsEnoughCurrency(CurrencyType.Hard, weapon.HardPrice);
            }

            info.isLocked = !unlocked;
            info.isSelected = index == indexOfSelectedWeapon;
            // GetEquipTerm answers by the selection flag that UpdatePanel stores, so the panel is
            // updated before its term is read.
            panel.UpdatePanel(info);
            if (info.isSelected)
                equipText.SetTerm(panel.GetEquipTerm(info.isEquipped));
        }

        EquipedWeaponsSet.UpdateWeaponSlots();
    }

    public void ProcessWeaponSelect(WeaponPanelInMenu panel, bool initShowStates)
    {
        SoundsManager.PlayByType(SoundType.WeaponMenuSelect);
        UpdateMainWeapon(panel, initShowStates, weaponPanels.IndexOf(panel));
        BounceAnimationOnSelectedWeapon.StartAnim(panel.Node);
        // The pattern does not match a missing controller, so a pending slot choice is dropped
        // only when a controller exists and is disabled.
        if (SwipeAndDragController.Instance is { Enabled: false })
            EquipedWeaponsSet.StopReplacingSlot();
    }

    /// <summary>Selecting a locked weapon unlocks it at its first level.</summary>
    public void UpdateMainWeapon(WeaponPanelInMenu panel, bool initShowStates, int index)
    {
        // A caller that does not know the panel's position passes -1.
        if (index == -1)
            index = weaponPanels.IndexOf(panel);

        if (index != indexOfSelectedWeapon)
            SoundsManager.PlayByType(SoundType.WeaponMenuSelect);

        // The index, the unlocking and the selected mark are all read by UpdateWeaponPanels, so
        // they are set before it.
        indexOfSelectedWeapon = index;
        // Level 0 leaves an owned weapon as it is, since a saved level is only ever raised here.
        // The record this ensures is needed by the next call, which does nothing without one.
        weaponsManager.UnlockWeapon(panel.WeaponInfo.Id, false, false, 0);
        weaponsManager.SetWeaponWasOnceSelected(panel.WeaponInfo.Id);
        UpdateWeaponPanels(false);
        MainWeaponInWeaponPage.UpdateMainWeapon(panel, initShowStates, DataManager.SaveInfo.PlayerUpgradingStage, DataManager.SaveInfo.UnlockedSkins.Count);
    }

    public void UpdateMainWeaponByWeaponInfo(WeaponInfo weapon)
    {
        // A weapon without a panel leaves the selection unchanged.
        var index = weaponPanels.FindIndex(panel => panel.WeaponInfo == weapon);
        if (index >= 0)
            UpdateMainWeapon(weaponPanels[index], true, index);
    }

    /// <summary>A tap on a filled slot: its weapon is selected and the list turns to the row of its panel.</summary>
    public void UpdateMainWeaponByWeaponInfoWithAnimation(WeaponInfo weapon)
    {
        UpdateMainWeaponByWeaponInfo(weapon);
        // Division rounded up: 7 panels give (7 + 2) / 3 = 3 rows.
        var rows = (weaponPanels.Count + PanelsPerRow - 1) / PanelsPerRow;

        // With a single row there is nothing to turn to.
        if (rows < 2)
            return;

        // The row counts from 1: index 4 gives 7 / 3 = 2.
        var row = (indexOfSelectedWeapon + PanelsPerRow) / PanelsPerRow;
        // Position 1 is the top and 0 the bottom, so of 3 rows the second gives 1 - 1 / 2 = 0.5.
        // Without the cast to float the division would yield 0 and the list would stay at the top.
        var target = 1 - (row - 1) / (float)(rows - 1);
        Tween.To(() => WeaponScrollRect.NormalizedPosition, value => (WeaponScrollRect.HorizontalPosition, WeaponScrollRect.VerticalPosition) = (value.X, value.Y),
            new Vector2(0, target), 0.2f).Targeting(this);
    }

    public void AddWeaponToSlot(WeaponPanelInMenu panel)
    {
        ScrollWeaponScrollRectToUp();
        // A flight still in the air has not filled its slot yet. Landing it first keeps the checks
        // below from offering the same slot again, and keeps StartAnim from overwriting the weapon
        // and slot it still has to write.
        if (WeaponSettingUIAnimation.IsSettingAnimationWork)
            WeaponSettingUIAnimation.EndAnim();

        if (!EquipedWeaponsSet.HasThisWeaponInSlot(panel.WeaponInfo))
        {
            // Without an empty slot nothing is equipped yet: the set waits for a choice, and
            // EndReplacingSignal leads on to StartWeaponSettingAnimationByReplacing.
            if (EquipedWeaponsSet.GetEmptyWeaponSlot() is { } slot)
            {
                WeaponSettingUIAnimation.StartAnim(panel, slot, EquipedWeaponsSet);
                SoundsManager.PlayByType(SoundType.WeaponChange);
                Run(WaitUpdateSlots());
            }
            else
            {
                EquipedWeaponsSet.StartReplacingSlot(panel.WeaponInfo, panel.WeaponPanelUpdateInfo.currentLevelNum);
            }

            UpdateWeaponPanels(false);
        }

        DataManager.SaveAll(false, false);
    }

    public void AddWeaponToSlotByDrag(WeaponPanelInMenu panel, Vector2 point)
    {
        // No flight is started for a drop; the panels are refreshed straight after the slots have
        // handled the point.
        EquipedWeaponsSet.CheckAndMoveSlots(panel.WeaponInfo, point);
        SoundsManager.PlayByType(SoundType.WeaponChange);
        UpdateWeaponPanels(false);
        DataManager.SaveAll(false, false);
    }

    public void StartWeaponSettingAnimationByReplacing(WeaponHolderSlot slot)
    {
        // The earlier flight is landed first, or StartAnim would replace its panel and slot before
        // its weapon was stored.
        if (WeaponSettingUIAnimation.IsSettingAnimationWork)
            WeaponSettingUIAnimation.EndAnim();

        // The copy takes off from the panel of the incoming weapon; if no panel shows it, only the
        // slot refresh runs.
        if (weaponPanels.Find(panel => panel.WeaponInfo == slot.WeaponInfoToReplace) is { } source)
            WeaponSettingUIAnimation.StartAnim(source, slot, EquipedWeaponsSet);

        Run(WaitUpdateSlots());
    }

    public void EquipMainWeapon() => AddWeaponToSlot(MainWeaponInWeaponPage.MainWeaponPanel);

    public void UpdateEquippedTexts()
    {
        foreach (var panel in weaponPanels)
        {
            var isEquipped = EquipedWeaponsSet.HasThisWeaponInSlot(panel.WeaponInfo);
            // Written into the info the panel already holds, so later readers agree with the slots
            // without a full refresh.
            panel.WeaponPanelUpdateInfo.isEquipped = isEquipped;
            panel.SetEquipText(isEquipped);
            // The pattern asks for at least one character. Unselected panels answer an empty text,
            // so they cannot overwrite the page's label.
            if (panel.GetEquipTerm(isEquipped) is [_, ..] term)
                equipText.SetTerm(term);
        }
    }

    public void UpdateAllCurrencys(CurrencyType changed)
    {
        foreach (var panel in weaponPanels)
        {
            var weapon = panel.WeaponInfo;
            panel.UpdateCurrencyColor(panel.IsLocked
                ? currencyManager.IsEnoughCurrency(CurrencyType.Hard, weapon.HardPrice)
                : IsEnoughForUpgrade(weapon, panel.WeaponPanelUpdateInfo.currentLevelNum));
        }

        MainWeaponInWeaponPage.SetButtonUpgradeOfMainWeapon();
    }

    /// <summary>
    /// A level's entry holds the price of the step after it. The level is clamped into the list, so
    /// with 5 levels a level of 7 reads entry 4. The list must not be empty, since Math.Clamp
    /// throws when its maximum is below its minimum.
    /// </summary>
    private bool IsEnoughForUpgrade(WeaponInfo weapon, int level)
    {
        var step = weapon.Levels[Math.Clamp(level, 0, weapon.Levels.Count - 1)];
        return weapon.UpgradeWithHard
            ? currencyManager.IsEnoughCurrency(CurrencyType.Hard, step.UpradeToNextCostHard)
            : currencyManager.IsEnoughCurrency(CurrencyType.Soft, step.UpradeToNextCost);
    }

    private IEnumerator<Wait> WaitUpdateSlots()
    {
        yield return Wait.EndOfFrame;
        EquipedWeaponsSet.UpdateWeaponSlots();
        UpdateEquippedTexts();
    }
}
