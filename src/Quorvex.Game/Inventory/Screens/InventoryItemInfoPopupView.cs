namespace Quorvex.Game.Inventory.Screens;

/// <summary>
/// An item's card: its picture, rarity, level and power, its stats with what the next level adds, the price of that level in
/// coins and parts, and the buttons that upgrade it once or as far as the player can pay, put it on or take it off, and, at
/// its rarity's top level, take it to the merge screen.
/// </summary>
public sealed class InventoryItemInfoPopupView : BaseScenePopupView
{
    public const string UpgradeTrigger = "upgrade";
    public const string LevelLimitTrigger = "level_limit";
    public const string MoneyLimitTrigger = "money_limit";
    public const string OnlyWeaponTrigger = "only_weapon";
    public const string DisabledBool = "btn_disabled";

    private const string CoinsKey = "coins";
    private const string PartsKey = "parts";

    public required LocalizedLabel levelText;
    public required LocalizedLabel powerText;
    public required LocalizedLabel nameText;
    public required LocalizedLabel typeText;

    /// <summary>How a weapon fires; other items hide <see cref="shootingTypeTransform"/>.</summary>
    public required LocalizedLabel shootingTypeText;
    public required Node shootingTypeTransform;
    public required LocalizedLabel notEnoughText;
    public required LocalizedLabel maxUpgradeText;
    public required LocalizedLabel rarityText;
    public required Label currencyText;
    public required Label resourcesText;
    public required Label equipText;
    public required Label unequipText;
    public required Button equipButton;
    public required Button upgradeButton;
    public required Button maxUpgradeButton;
    public required Button mergeButton;
    public required Button closeButton;
    public required Image itemImage;
    public required Image itemCardImage;
    public required Image partsImage;
    public required Image currencyImage;
    public required List<CurrencyVisuals> currencyVisuals;

    /// <summary>The faces of the upgrade buttons, which turn grey once the item has reached its rarity's top level.</summary>
    public required List<Image> greenButtonImages;
    public required List<Image> greenButtonLeftImages;
    public required Sprite greyButtonSprite;
    public required Sprite greyButtonLeftSprite;

    /// <summary>Bobs over the upgrade button while the player can pay for the next level.</summary>
    public required Animator upgradeArrowAnimator;
    public Color disabledTextColor = new(0.75f, 0.78f, 0.85f);

    /// <summary>Shown only in the preview of a merge: how the item is made, and the trait the merge adds.</summary>
    public required Node mergeButtonsParent;
    public required Node newTraitParent;
    public required Node resourcesHolder;
    public required Node itemsButtonsParent;
    public required Node upgradePanel;
    public required Node maxLevelHolder;
    public required NotificationAnim onlyWeaponNotice;
    public required List<ItemRarityVisuals> itemRarityVisuals;
    public required List<RarityColor> rarityColors;

    /// <summary>Weapons' stat rows go in <see cref="statsHolder"/>, the wider rows of other items in <see cref="statsHolderWide"/>.</summary>
    public required UiRect statsHolder;
    public required UiRect statsHolderWide;
    public required UiRect traitsHolder;

    /// <summary>The title over the traits.</summary>
    public required Node traitsText;
    public required List<InventoryStatsPerType> inventoryStatsPerTypes;

    /// <summary>How long after an upgrade of an equipped item the total power takes it in, so that the card's gain is seen first.</summary>
    public float timeoutToShowPowerChange = 0.6f;

    /// <summary>Scene switches: a card that may not upgrade, or may not take its item off.</summary>
    public bool upgradeIsBlocked;
    public bool unequipBlocked;

    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly PowerManager powerManager = null!;
    [Inject] private readonly UpgradesManager upgradesManager = null!;
    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly StatsAndTraitsOptions statsAndTraitsOptions = null!;
    [Inject] private readonly UIPool uiPool = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly TryShowOfferPopupSignal tryShowOfferPopup = null!;
    [Inject] private readonly UpdateTotalPowerSignal updateTotalPower = null!;
    [Inject] private readonly UpdateInventoryItemsOrderSignl updateInventoryItemsOrder = null!;
    [Inject] private readonly InventoryItemUpgraded inventoryItemUpgraded = null!;
    [Inject] private readonly UpdateInventoryResources updateInventoryResources = null!;

    private InventorySavedItemInfo itemInfo = null!;
    private InventoryConfigItemInfo? configInfo;
    private bool canEquip;
    private bool isOnlyWeapon;
    private bool isMergePopup;
    private readonly List<InventoryStatsItem> stats = [];
    private readonly List<InventoryTraitItem> itemTraits = [];

    public Signal EquipButtonClickedSignal { get; } = new();

    public Signal RefreshItemSignal { get; } = new();

    public bool UpgraideAvaliable { get; private set; }

    protected override void OnCreated()
    {
        closeButton.Clicked += Hide;
        onlyWeaponNotice.InitAnim();
    }

    /// <param name="isMergePopup">Shows what a merge would make: no buttons, and the power with the trait the merge adds.</param>
    public void SetUp(InventorySavedItemInfo record, bool isEquipped, bool isMergePopup)
    {
        (itemInfo, configInfo, canEquip, this.isMergePopup) = (record, inventoryManager.GetItemConfigInfo(record), !isEquipped, isMergePopup);
        equipButton.Clicked += EquipButtonClicked;
        upgradeButton.Clicked += () => UpgradeItem(toMax: false);
        maxUpgradeButton.Clicked += () => UpgradeItem(toMax: true);
        mergeButton.Clicked += OpenMerge;
        SetUpItemInfo();
        SetUpUpgradeButtons();
        SetUpEquipButton();
        SetUpItemVisuals();
        SpawnStatItems();
        SpawnTraits();
        ArrangeForMode();
        traitsHolder.Rebuild();
    }

    /// <summary>
    /// The preview shows the merge area in place of the item's buttons, and ends its traits with the one the merge adds. Its
    /// panel keeps the height of its content, so that the title stays on the screen.
    /// </summary>
    private void ArrangeForMode()
    {
        mergeButtonsParent.SetActive(isMergePopup);
        newTraitParent.SetActive(isMergePopup);
        newTraitParent.MoveToLastSibling();
        itemsButtonsParent.SetActive(!isMergePopup);
        if (isMergePopup)
            notEnoughText.Node.SetActive(false);
    }

    private void SetUpItemInfo()
    {
        rarityText.SetTerm("Inventory/" + itemInfo.RarityType);
        levelText.SetParameters(itemInfo.ItemLevel + 1, upgradesManager.GetMaxLevelForItem(itemInfo) + 1);
        powerText.SetParameters(powerManager.ItemPower(itemInfo, isMergePopup));
        if (configInfo is InventoryWeaponConfigInfo weapon)
        {
            nameText.SetTerm("Weapon/" + itemInfo.Id);
            typeText.SetTerm("Inventory/" + weapon.WeaponSubtype);
            shootingTypeText.SetTerm("Inventory/" + weapon.ShootingType);
        }
        else
        {
            nameText.SetTerm("Inventory/" + itemInfo.Id);
            typeText.SetTerm("Inventory/" + itemInfo.Type);
        }

        shootingTypeTransform.SetActive(configInfo is InventoryWeaponConfigInfo);
    }

    private void SetUpUpgradeButtons()
    {
        var atCap = upgradesManager.IsItemMaxLevelOnItsRarity(itemInfo);
        resourcesHolder.SetActive(!atCap);
        maxLevelHolder.SetActive(atCap);
        // A higher rarity is reached by merging, so the card offers that in place of the upgrade it can no longer give.
        var offersMerge = atCap && !isMergePopup && config.MergeOnItemInfoPopup && !upgradesManager.IsItemOnFinalUpgradeLevel(itemInfo);
        upgradePanel.SetActive(!isMergePopup && !offersMerge);
        mergeButton.Node.SetActive(offersMerge);
        if (atCap)
        {
            UpgraideAvaliable = false;
            maxUpgradeText.SetParameters(Localization.Translate("Inventory/" + itemInfo.RarityType));
            greenButtonImages.ForEach(image => image.Sprite = greyButtonSprite);
            greenButtonLeftImages.ForEach(image => image.Sprite = greyButtonLeftSprite);
        }
        else
        {
            SetUpUpgradePrices();
        }

        animator?.SetBool(DisabledBool, !UpgraideAvaliable);
        // Short of coins or parts the buttons fade but stay green: the price, not the item, stands in the way.
        var faded = !UpgraideAvaliable && !atCap;
        upgradeButton.Node.Get<UiGroup>()?.Alpha = faded ? 0.6f : 1;
        maxUpgradeButton.Node.Get<UiGroup>()?.Alpha = faded ? 0.6f : 1;
        var canUpgrade = upgradesManager.CanUpgradeItem(itemInfo);
        upgradeArrowAnimator.Enabled = canUpgrade;
        // Like the cell's mark and the page's red dot, the arrow follows the price alone: at its rarity's cap an item that can pay
        // still calls the player to the card, where the merge takes it further.
        upgradeArrowAnimator.Node.SetActive(canUpgrade);
    }

    /// <summary>The price of the next level is that of the current level's record.</summary>
    private void SetUpUpgradePrices()
    {
        UpgraideAvaliable = true;
        notEnoughText.Node.SetActive(false);
        var level = configInfo!.GetItemLevelConfigInfo(itemInfo.ItemLevel)!;
        var cost = level.NextUpgradeCurrencyCost;
        var enoughCoins = currencyManager.IsEnoughCurrency(cost);
        currencyText.Text = enoughCoins ? cost.Amount.ToString() : $"<color=red>{cost.Amount}</color>";
        if (!enoughCoins)
            SetNotEnoughText(CoinsKey);

        var owned = partsManager.GetPartAmount(configInfo.UpgradePartType);
        var enoughParts = partsManager.IsEnoughParts(configInfo.UpgradePartType, level.NextUpgradePartsCost);
        resourcesText.Text = enoughParts ? $"{owned}/{level.NextUpgradePartsCost}" : $"<color=red>{owned}/{level.NextUpgradePartsCost}</color>";
        if (!enoughParts)
            SetNotEnoughText(PartsKey);
    }

    private void SetNotEnoughText(string key)
    {
        UpgraideAvaliable = false;
        notEnoughText.Node.SetActive(true);
        notEnoughText.SetParameters("<color=yellow>" + Localization.Translate("Inventory/" + key) + "</color>");
    }

    private void SetUpEquipButton()
    {
        equipText.Node.SetActive(canEquip);
        unequipText.Node.SetActive(!canEquip);
        isOnlyWeapon = !canEquip && itemInfo.Type == InventoryItemType.Weapon
            && dataManager.SaveInfo.SelectedInventoryWeaponInfos.Count < 2;
        if (!isOnlyWeapon)
            return;

        equipButton.Image?.Sprite = greyButtonSprite;
        unequipText.Color = disabledTextColor;
    }

    private void SetUpItemVisuals()
    {
        itemImage.Sprite = ImageSaveManager.Instance.ImagesFileSystem.GetSprite(itemInfo.Id);
        itemCardImage.Sprite = itemRarityVisuals.Find(entry => entry.RarityType == itemInfo.RarityType)?.raritySprite;
        rarityText.Label.Color = rarityColors.Find(entry => entry.RarityType == itemInfo.RarityType)?.Color ?? Color.White;
        if (configInfo is null || upgradesManager.IsItemMaxLevelOnItsRarity(itemInfo))
            return;

        partsImage.Sprite = partsManager.GetItemSprite(configInfo.UpgradePartType);
        var price = configInfo.GetItemLevelConfigInfo(itemInfo.ItemLevel)?.NextUpgradeCurrencyCost;
        currencyImage.Sprite = currencyVisuals.Find(entry => entry.Type == price?.Type)?.CurrencySprite;
    }

    private PooledUIItemType StatRowKind =>
        itemInfo.Type == InventoryItemType.Weapon ? PooledUIItemType.InventoryStatsItem : PooledUIItemType.InventoryStatsItemWide;

    private void SpawnStatItems()
    {
        var holder = itemInfo.Type == InventoryItemType.Weapon ? statsHolder : statsHolderWide;
        statsHolder.Node.SetActive(holder == statsHolder);
        statsHolderWide.Node.SetActive(holder == statsHolderWide);
        var shown = inventoryStatsPerTypes.Find(entry => entry.ItemType == itemInfo.Type)?.Stats ?? [];
        foreach (var statType in shown)
        {
            var row = (InventoryStatsItem)uiPool.ItemsPool[StatRowKind].Get();
            Place(row.Node, holder.Node);
            stats.Add(row);
            row.Init(itemInfo.Type, statType, statsAndTraitsOptions);
        }

        UpdateStatItems();
    }

    /// <summary>A preview shows the traits named on the record; an owned item, those it was given.</summary>
    private List<ItemTrait> Traits() =>
        isMergePopup ? traitsManager.GetTraitsForItemByStringOfTraits(itemInfo) : traitsManager.GetTraitsForItem(itemInfo.UniqueId);

    private void SpawnTraits()
    {
        var traits = Traits();
        if (traits.Count == 0 && !isMergePopup)
        {
            traitsText.SetActive(false);
            return;
        }

        foreach (var trait in traits)
        {
            var row = (InventoryTraitItem)uiPool.ItemsPool[PooledUIItemType.InventoryTraitItem].Get();
            Place(row.Node, traitsHolder.Node);
            row.SetUp(itemInfo.Type, trait, CurrentLevel, statsAndTraitsOptions);
            itemTraits.Add(row);
        }

        traitsHolder.Rebuild();
    }

    private static void Place(Node row, Node holder)
    {
        row.SetParent(holder, keepWorldPose: false);
        (row.LocalPosition, row.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    private InventoryItemLevelConfigInfo? CurrentLevel => configInfo?.GetItemLevelConfigInfo(itemInfo.ItemLevel);

    private void UpdateStatItems()
    {
        if (CurrentLevel is not { } current)
            return;

        // At its rarity's top the item still shows what the next level of its table brings, which a merge opens to it.
        var next = configInfo!.GetItemLevelConfigInfo(itemInfo.ItemLevel + 1) ?? current;
        var traits = Traits();
        foreach (var row in stats)
            row.UpdateValue(current, next, traits, itemInfo.Id);

        (statsHolder.Node.Parent?.Rect ?? statsHolder).Rebuild();
    }

    public override void Hide()
    {
        foreach (var row in stats)
            row.Release(uiPool.ItemsPool[StatRowKind]);

        foreach (var row in itemTraits)
            row.Release(uiPool.ItemsPool[PooledUIItemType.InventoryTraitItem]);

        stats.Clear();
        itemTraits.Clear();
        base.Hide();
    }

    private void EquipButtonClicked()
    {
        if (!canEquip && unequipBlocked)
            return;

        if (!canEquip && isOnlyWeapon)
        {
            animator?.SetTrigger(OnlyWeaponTrigger);
            onlyWeaponNotice.PlayAnim();
            return;
        }

        EquipButtonClickedSignal.Dispatch();
    }

    private void OpenMerge()
    {
        Hide();
        viewsManager.ShowDialogPopup(SceneViewType.MergePopup, itemInfo);
    }

    private void UpgradeItem(bool toMax)
    {
        // The offers come first even at the rarity's top, where the card then only says why it cannot upgrade.
        var level = configInfo?.GetItemLevelConfigInfo(itemInfo.ItemLevel);
        var atCap = upgradesManager.IsItemMaxLevelOnItsRarity(itemInfo);
        if (level is not null)
        {
            if (!partsManager.IsEnoughParts(configInfo!.UpgradePartType, level.NextUpgradePartsCost))
                ShowOffer(ShowingOfferPopupCase.OutOfParts);

            if (!currencyManager.IsEnoughCurrency(level.NextUpgradeCurrencyCost))
                ShowOffer(ShowingOfferPopupCase.NotEnoughMoney);
        }

        if (!UpgraideAvaliable)
        {
            RefuseUpgrade(atCap);
            return;
        }

        animator?.SetTrigger(UpgradeTrigger);
        if (toMax)
            upgradesManager.MaxUpgradeItem(itemInfo);
        else
            upgradesManager.UpgradeItem(itemInfo, true);

        Refresh();
        updateInventoryItemsOrder.Dispatch();
        inventoryItemUpgraded.Dispatch();
        updateInventoryResources.Dispatch();
        itemTraits.ForEach(row => row.UpdateDescription(CurrentLevel));
        if (!dataManager.SaveInfo.DoneTutorials.Contains(TutorialType.UpgradeWeaponInMenu))
            dataManager.AddDoneTutorial(TutorialType.UpgradeWeaponInMenu, true);

        ShowOffer(ShowingOfferPopupCase.OutOfParts);
    }

    /// <summary>Short of coins or parts the button shakes; at the rarity's top it says so; a blocked or final item stays still.</summary>
    private void RefuseUpgrade(bool atCap)
    {
        var final = upgradesManager.IsItemOnFinalUpgradeLevel(itemInfo);
        if (!atCap && !upgradeIsBlocked && !final)
            animator?.SetTrigger(MoneyLimitTrigger);
        else if (upgradeIsBlocked || final)
            return;
        else
            animator?.SetTrigger(LevelLimitTrigger);

        upgradeButton.Node.PunchPosition(new Vector3(14, 0, 0), 0.3f);
    }

    private void Refresh()
    {
        SetUpItemInfo();
        SetUpUpgradeButtons();
        UpdateStatItems();
        RefreshItemSignal.Dispatch();
        if (!canEquip)
            Run(ShowPowerChangeLater());
    }

    private IEnumerator<Wait> ShowPowerChangeLater()
    {
        yield return Wait.RealSeconds(timeoutToShowPowerChange);
        updateTotalPower.Dispatch();
    }

    private void ShowOffer(ShowingOfferPopupCase showingCase) => tryShowOfferPopup.Dispatch(new ShowOfferPopupInfo { ShowingCase = showingCase });
}
