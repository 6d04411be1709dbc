/*
 * Keeps one card per weapon and turns its buttons into signals, leaving the buying to their
 * listeners. Init calls CreateWeaponPanels once; UpdateWeapons then redraws those same cards from
 * the save, the balances and the config. It also notes the selected card in selectedPanel, which
 * Show reads to scroll, so the redraw has to come first. Scrolling can be switched off by a signal
 * that is heard from the view's creation until it has hidden.
 */
namespace Quorvex.Game.Player.Upgrades;

/// <summary>The popup's list of weapon cards: how it is built, refreshed and scrolled, and what each card's buttons ask for.</summary>
public sealed partial class PlayerUpgradePopupView : IUpgradeTutorialObject
{
    public required ScrollView scrollRect;
    public required Node panelsContainer;
    public float scrollOffset;
    public required BounceAnimationOnSelectedWeapon BounceAnimationOnSelectedWeapon;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly WeaponsManager weaponsManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly InventoryItemUpgraded inventoryItemUpgraded = null!;

    private readonly List<WeaponInfoPanel> weaponPanels = [];
    /// <summary>
    /// Null until UpdateWeapons meets an unlocked card whose id is the saved selection; Show does
    /// not scroll while it is null.
    /// </summary>
    private WeaponInfoPanel? selectedPanel;

    public Signal<WeaponInfo> OnUpgradeWeaponClickSignal { get; } = new();

    public Signal<WeaponInfoPanel> OnWeaponHardUpgradeClickSignal { get; } = new();

    /// <summary>The weapon, and whether its choosing makes a sound.</summary>
    public Signal<WeaponInfo, bool> OnSelectWeaponClickSignal { get; } = new();

    public Signal<WeaponInfoPanel> OnWeaponHardBuyClickSignal { get; } = new();

    public IReadOnlyList<WeaponInfoPanel> WeaponPanels => weaponPanels;

    /// <summary>The first card's upgrade buttons, or the list when it has no card.</summary>
    /// <remarks>The card draws its icon's tile first, so its unlocked part is found by name rather than by place.</remarks>
    public UiRect TutorialMaskTarget => weaponPanels is [var first, ..] ? first.unlockedPanel.Children[1].Rect : panelsContainer.Rect;

    public UiRect PlayerTutorialMaskTarget => levelUpgradeWithCoinsButton.Node.Rect;

    /// <summary>
    /// OfType drops the optional nodes that are null, and IsLive those not on screen. The last
    /// entry is the card that contains the target; a target outside the cards, such as the whole
    /// list, adds none.
    /// </summary>
    public IReadOnlyList<UiRect> TutorialCaptionKeepOff(UiRect target) =>
    [
        .. new[] { stagePanel, weaponsHeading, closeButton?.Node, weaponPanels.Find(panel => target.Node.IsInside(panel.Node))?.Node }
            .OfType<Node>().Where(node => node.IsLive).Select(node => node.Rect),
    ];

    /// <summary>One card for each weapon, in the order in which the player's level unlocks them.</summary>
    public void CreateWeaponPanels()
    {
        var template = prefabsManager.LoadPrefab(Prefabs.WeaponPanel);
        // A weapon without a matching info sorts last, and equal levels keep the config's order
        // because OrderBy is stable. Unlock levels 3, none and 1 give the order 1, 3, none.
        var ordered = config.Weapons.OrderBy(weapon => config.WeaponInfos.Find(info => info.Id == weapon.Id)?.UnlockLevel ?? int.MaxValue);
        foreach (var weapon in ordered)
        {
            var panel = template.Instantiate<WeaponInfoPanel>(panelsContainer);
            panel.Init(weapon);
            panel.OnUpgradeClickSignal.AddListener(card => AskUpgrade(() => OnUpgradeWeaponClickSignal.Dispatch(card.Info)));
            panel.OnHardUpgradeClickSignal.AddListener(card => AskUpgrade(() => OnWeaponHardUpgradeClickSignal.Dispatch(card)));
            // Choosing and buying a weapon bypass AskUpgrade, so neither sends
            // inventoryItemUpgraded from here.
            panel.OnSelectClickSignal.AddListener(Select);
            panel.OnHardBuyClickSignal.AddListener(OnWeaponHardBuyClickSignal.Dispatch);
            weaponPanels.Add(panel);
        }
    }

    /// <summary>Asking whether a weapon is unlocked unlocks those that the player's level has reached, before they are drawn.</summary>
    public void UpdateWeapons()
    {
        var tickets = config.TicketPricesData.WeaponUpgradeTickets;
        foreach (var panel in weaponPanels)
        {
            var weapon = panel.Info;
            var info = new WeaponPanelUpdateInfo
            {
                isLocked = !weaponsManager.IsWeaponUnlocked(weapon.Id, true),
                wasOnceSelected = weaponsManager.WasWeaponOnceSelected(weapon.Id),
                statesManager = statesManager,
                isPlusValueAsPercent = config.UpgradeIncrementAsPercent,
            };
            if (info.isLocked)
            {
                info.isEnoughCurrency = currencyManager.IsEnoughCurrency(CurrencyType.Hard, weapon.HardPrice);
            }
            else
            {
                // With five levels the index stays within 0 to 4, so a saved level of 7 reads as
                // 4. Levels needs at least one entry: with none the upper bound is -1 and
                // Math.Clamp throws.
                info.currentLevelNum = Math.Clamp(weaponsManager.GetUnlockedWeaponLevel(weapon.Id, true), 0, weapon.Levels.Count - 1);
                var level = weapon.Levels[info.currentLevelNum];
                info.isEnoughCurrency = weapon.UpgradeWithHard
                    ? currencyManager.IsEnoughCurrency(CurrencyType.Hard, level.UpradeToNextCostHard)
                    : currencyManager.IsEnoughCurrency(CurrencyType.Soft, level.UpradeToNextCost);
                // Reached only for unlocked weapons, so a locked card is not recorded as selected
                // even if the save names it.
                info.isSelected = weapon.Id == dataManager.SaveInfo.SelectedWeaponId;
                if (info.isSelected)
                    selectedPanel = panel;
            }

            panel.UpdatePanel(info);
            var useTickets = currencyManager.TicketsAvaliable(tickets);
            panel.SetUpUpgrade(useTickets, tickets);
            // Enough tickets end the card's wait for an ad, as StageAdButton does for the stage.
            if (useTickets)
                panel.DisableLoading();
            else
                panel.SetUpLoading(AdsManager);
        }

        playerUI?.UpdateLook(weaponsManager.SelectedWeapon, dataManager.SaveInfo.PlayerUpgradingStage, dataManager.SaveInfo.UnlockedSkins.Count > 0);
    }

    /// <summary>Brings a card to the top of the list, less <see cref="scrollOffset"/>.</summary>
    public void ScrollTo(Node target)
    {
        // The layout is brought up to date first, or the positions measured below could be stale.
        scrollRect.Node.Rect.Rebuild();
        var viewport = scrollRect.Node;
        var content = scrollRect.Content;
        var containerY = viewport.ToLocal(panelsContainer.Position).Y;
        var targetY = viewport.ToLocal(target.Position).Y;
        // Only the distance between the list and the card counts, so this replaces the current
        // scroll instead of adding to it. With containerY 100, targetY -300 and an offset of 20, Y
        // becomes 380.
        content.AnchoredPosition = content.AnchoredPosition with { Y = containerY - targetY - scrollOffset };
    }

    private void AskUpgrade(Action ask)
    {
        // The request reports no result, so the signal below follows every upgrade click, even one
        // that bought nothing.
        ask();
        inventoryItemUpgraded.Dispatch();
    }

    private void Select(WeaponInfoPanel panel)
    {
        // The cards are not redrawn here, and selectedPanel keeps its old value until the next
        // UpdateWeapons.
        OnSelectWeaponClickSignal.Dispatch(panel.Info, true);
        weaponsManager.AddWeaponToSelection(panel.Info);
        BounceAnimationOnSelectedWeapon.StartAnim(panel.Node);
    }

    /// <summary>
    /// Switching this off also stops Show from scrolling to the selected weapon, since it checks
    /// Enabled first.
    /// </summary>
    private void SetScrollActive(bool active) => scrollRect.Enabled = active;

    private void AfterHidden()
    {
        playerUI?.Node.SetActive(false);
        popupBody.Node.SetActive(false);
        // Pairs with the AddListener in OnCreated; Init and Show do not add it again.
        setScrollActive.RemoveListener(SetScrollActive);
    }
}
