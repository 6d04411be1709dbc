namespace Quorvex.Game.Inventory.Screens;

/// <summary>
/// The inventory page of the menu: the equipment slots over a scrolling grid of the player's weapons, equipment and resources,
/// with the total power. Every rule belongs to the inventory managers; the page shows and calls them.
/// </summary>
public sealed class InventoryPageView : BaseMenuPageView
{
    private const string TotalPowerColour = ":\n<color=#FFE90C>";

    public required InventoryEquipmentHandler equipmentHandler;
    public required Node weaponsContainer;
    public required Node equipmentContainer;
    public required Node resourcesContainer;
    public required Node weaponsTitle;
    public required Node equipmentTitle;
    public required Node resourcesTitle;
    public required Node commonPage;
    public required Button totalPowerButton;
    public required Label totalPowerValueText;
    public required Node overlayParent;

    /// <summary>The list under the slots.</summary>
    public required ScrollView weaponScrollRect;

    /// <summary>The menu's currency bar, handed over by the menu that loads the page; a menu without one leaves it unset.</summary>
    public Node? resourcesPanel;

    /// <summary>Grows the background behind the list as the list grows.</summary>
    public required InventoryBackgroundExpander backgroundExpander;
    public required Node mergeButtonTransform;

    /// <summary>The soldier with the weapon in hand; pressing him opens his upgrade.</summary>
    public required Button characterButton;
    public required Node characterButtonRedDot;
    public required UIObjectRotator objectRotator;
    public PlayerCharacterUI? playerUI;

    /// <summary>The tabbed layout: one grid for the page of the chosen tab, and a message when it is empty.</summary>
    public required Node tabsParentObject;
    public required List<InventoryCategoryButton> categoryButtons;
    public required Node panelsContainer;
    public required Node notItemsObject;
    public required Node equipmentNotification;
    public SoundType itemTapSound = SoundType.ItemTap;
    public SoundType tabClickSound = SoundType.ItemUntap;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly UpgradesManager upgradesManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly ImageSaveManager imageSaveManager = null!;
    [Inject] private readonly UIPool uiPool = null!;
    [Inject] private readonly UpdateInventoryItemsOrderSignl updateInventoryItemsOrder = null!;
    [Inject] private readonly UpdateTotalPowerSignal updateTotalPower = null!;
    [Inject] private readonly UpdateRedDotsInMenuSignal updateRedDotsInMenu = null!;
    [Inject] private readonly InventoryPageChangeSignal inventoryPageChange = null!;

    private readonly List<InventoryItem> inventoryItems = [];
    private readonly List<ReceiveScreenItem> resourceItems = [];
    private List<InventorySavedItemInfo> savedItems = [];
    private int? shownTotalPower;

    public bool ReplacementInProgress => equipmentHandler.ReplacementInProgress;

    /// <summary>The category shown in the tabbed layout.</summary>
    public InventoryPage CurrentPage { get; private set; } = InventoryPage.None;

    /// <summary>Asks the mediator to recycle what is over the page's capacity, then to build the page.</summary>
    public Signal<InventoryPage> RecycleOverloadSignal { get; } = new();

    public bool IsOnePage => config.OnePageForInventory;

    public IReadOnlyList<InventoryItem> InventoryItems => inventoryItems;

    public Node MergeButtonTransform => mergeButtonTransform;

    public Node ContainerForTutorial => IsOnePage ? weaponsContainer : panelsContainer;

    public void SetUp()
    {
        categoryButtons.ForEach(tab => tab.OnClicked.AddListener(SwitchInventoryPage));
        equipmentHandler.SetUpReferences(inventoryManager, SoundsManager, config, updateInventoryItemsOrder, updateTotalPower);
        equipmentHandler.SetUpDropReferences(upgradesManager, DataManager);
        equipmentHandler.CheckIfPageMustBeChangedSignal.AddListener(CheckPage);
        equipmentHandler.SetLockedSlots(StatesManager.CurrentEnemyStateNum);
        equipmentHandler.InitAnim();
        commonPage.SetActive(IsOnePage);
        panelsContainer.SetActive(!IsOnePage);
        tabsParentObject.SetActive(!IsOnePage);
        notItemsObject.SetActive(false);
        LoadEquippedItems();
        SwitchInventoryPage(InventoryPage.Weapons, false);
        totalPowerButton.Clicked += () =>
        {
            if (!ReplacementInProgress)
                viewsManager.ShowDialogPopup(SceneViewType.TotalPowerPopup);
        };
        characterButton.Clicked += () =>
        {
            if (ReplacementInProgress)
                return;

            objectRotator.Restart();
            viewsManager.ShowNotificationPopup(SceneViewType.PlayerUpgradePopupNew);
        };
        CheckPlayerUpgradability();
    }

    /// <summary>
    /// The page's own soldier stands in for the upgrade screens of the mode without the inventory, so those count as seen.
    /// A menu that gives its own soldier replaces him.
    /// </summary>
    public override void Init(ReferenciesForPage? referencesForPage)
    {
        base.Init(referencesForPage);
        if (playerUI is not null)
        {
            // Each is added once: the page is set up each time the menu loads, and the save would otherwise gain a pair every time.
            foreach (var tutorial in new[] { TutorialType.Upgrade, TutorialType.PlayerUpgrade }.Where(tutorial => !dataSave.DoneTutorials.Contains(tutorial)))
                dataSave.DoneTutorials.Add(tutorial);

            UpdateLevelObjects();
        }

        if (referencesForPage is ReferencesForCurrencyBar currencyBar)
            resourcesPanel = currencyBar.CurrencyBar;

        if (referencesForPage is ReferencesForInventoryPage references)
        {
            playerUI = references.PlayerCharacterUI.Require<PlayerCharacterUI>();
            objectRotator.Init(references.PlayerObjectToRotate, references.CamForPlayer);
            references.PlayerCharacterUI.SetActive(true);
            UpdateLevelObjects();
            references.RawImage.Node.Under(objectRotator.Node);
        }

        UpdatePlayerWeapon(dataSave.SelectedInventoryWeaponInfos.FirstOrDefault()?.Id ?? "");
    }

    /// <summary>An empty id stands for the last weapon in a slot. Equipment has no weapon look and changes nothing.</summary>
    public void UpdatePlayerWeapon(string weaponId)
    {
        var id = weaponId.Length > 0 ? weaponId : dataSave.SelectedInventoryWeaponInfos.LastOrDefault()?.Id;
        var weapon = config.Weapons.Find(info => info.Id == id);
        if (weapon is not null && playerUI is not null)
            playerUI.UpdateLook(weapon, dataSave.PlayerUpgradingStage, dataSave.UnlockedSkins.Count > 0);
    }

    public void UpdateLevelObjects() => playerUI?.UpdateLevelObjects(dataSave.PlayerUpgradingStage, dataSave.UnlockedSkins.Count > 0);

    public void CheckPlayerUpgradability() => characterButtonRedDot.SetActive(upgradesManager.IsPlayerUpgradeAvailable());

    public override void Show()
    {
        base.Show();
        UpdatePanels();
        playerUI?.Camera.Node.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        objectRotator.Restart();
        if (playerUI is not null)
            playerUI.Camera.Node.SetActive(false);
        equipmentHandler.ResetEquiping();

        // An item that waited over the page for a slot is back in the list, which shows its heading again.
        SetContainersActive();
        ClearNewMarks();
        updateRedDotsInMenu.Dispatch();
    }

    public void SetResourcesPanelActive(bool active) => resourcesPanel?.SetActive(active);

    /// <summary>A tab: shows its page, after the mediator has recycled what is over its capacity. The shown tab changes nothing.</summary>
    public void SwitchInventoryPage(InventoryPage page, bool refreshIfSame)
    {
        UpdateEquipmentNotification(page);
        if (page != CurrentPage)
        {
            CurrentPage = page;
            RecycleOverloadSignal.Dispatch(page);
            inventoryPageChange.Dispatch(page);
            SoundsManager.PlayByType(tabClickSound);
        }
        else if (refreshIfSame)
        {
            CreatePageContent(page);
        }
    }

    /// <summary>Rebuilds the grid: the unequipped items, rarest first, then the resources; in tabs, only the page shown.</summary>
    public void CreatePageContent(InventoryPage page)
    {
        ClearPanels();
        if (IsOnePage)
        {
            SortItems(true);
            WhenPicturesExist(CreatePanels);
            CreatePartItems();
            UpdateContainer(commonPage);
            return;
        }

        categoryButtons.ForEach(tab => tab.SetSelected(CurrentPage));
        switch (page)
        {
            case InventoryPage.Parts:
                savedItems = [];
                CreatePartItems();
                break;
            case InventoryPage.Weapons or InventoryPage.Equipment:
                SortItems(page == InventoryPage.Weapons);
                WhenPicturesExist(CreatePanels);
                break;
        }
    }

    /// <summary>An equipped cell taken off its slot brings up the tab of its kind, so that it never lands among another kind.</summary>
    public void CheckPage(InventoryItemType itemType)
    {
        var page = (itemType, CurrentPage) switch
        {
            (not InventoryItemType.Weapon, InventoryPage.Weapons or InventoryPage.Parts) => InventoryPage.Equipment,
            (InventoryItemType.Weapon, InventoryPage.Equipment or InventoryPage.Parts) => InventoryPage.Weapons,
            _ => CurrentPage,
        };
        // The single page shows every kind at once, so there is no tab to bring up and nothing to build again.
        if (page == CurrentPage || IsOnePage)
            return;

        // No recycle and no tab sound, as the player chose no tab; but the capacity button must count the page now shown.
        CurrentPage = page;
        UpdateEquipmentNotification(page);
        inventoryPageChange.Dispatch(page);
        CreatePageContent(page);
    }

    /// <summary>The equipment tab's badge calls to new equipment from the other tabs, and never stands on the equipment tab itself.</summary>
    private void UpdateEquipmentNotification(InventoryPage shown) =>
        equipmentNotification.SetActive(shown != InventoryPage.Equipment && dataSave.SavedInventoryEquipmentInfos.Exists(item => item.IsNew));

    public void LoadEquippedItems() => WhenPicturesExist(() =>
    {
        savedItems = [.. dataSave.SelectedInventoryEquipmentInfos, .. dataSave.SelectedInventoryWeaponInfos];

        // The cells in the slots are made anew; the page must not keep the old ones.
        inventoryItems.RemoveAll(equipmentHandler.GetEquippedItems().Contains);
        var equipped = SpawnItems();
        equipmentHandler.SetUpEquippedItems(equipped, reset: true);
        inventoryItems.AddRange(equipped);

        // Back to the records the grid shows: its empty message reads them, and so does a rebuild still waiting for the pictures.
        SortItems(CurrentPage == InventoryPage.Weapons);
    });

    /// <summary>Equips the card's item into a free slot, or takes it off, and brings the list back to its top.</summary>
    public void ChangeEquippedStatusForItem(InventoryItem cell)
    {
        // Taken off, the cell goes back to the grid: as when it is dragged off, the tab of its kind comes up first.
        if (cell.IsInSlot)
            CheckPage(cell.ItemInfo.Type);

        equipmentHandler.ChangeEquippedStatusForItem(cell);
        ScrollUp();
        SetContainersActive();
    }

    /// <summary>At once, where a carried cell's scroll glides: the list has just been sorted anew, and shows from its start.</summary>
    private void ScrollUp()
    {
        weaponScrollRect.Content.Rebuild();
        weaponScrollRect.StopMovement();
        weaponScrollRect.VerticalPosition = 1;
    }

    public void ProcessTotalPowerChange(int previous, int current)
    {
        shownTotalPower = current;
        WriteTotalPower();
    }

    // Written over a plain label, so a change of language on the open page must write it again.
    private void WriteTotalPower()
    {
        if (shownTotalPower is { } power)
            totalPowerValueText.Text = Localization.Translate("Inventory/total_power") + TotalPowerColour + power;
    }

    /// <summary>Puts the cells back in the order of their records once the frame's layout has run.</summary>
    public void UpdatePanelsOrder()
    {
        SetContainersActive();
        SortItems(CurrentPage == InventoryPage.Weapons);
        Run(Reorder());
    }

    public void UpdatePanels()
    {
        foreach (var cell in inventoryItems)
            cell.SetUpgradeAndNewMarks(upgradesManager.CanUpgradeItem(cell.ItemInfo));
    }

    public void CreatePartItems()
    {
        if (!IsOnePage && CurrentPage != InventoryPage.Parts)
            return;

        if (!IsOnePage)
        {
            panelsContainer.SetActive(true);
            notItemsObject.SetActive(false);
        }

        ReleaseResources();

        // The meta balance has no item of its own, neither picture nor card: a save that holds some must not stop the list.
        List<ItemData> resources =
        [
            .. currencyManager.Currencies.Where(entry => entry.Value >= 1 && entry.Key != CurrencyType.Meta)
                .Select(entry => new ItemData(ItemData.CastCurrencyToItemType(entry.Key), "", entry.Value)),
            .. dataSave.SavedItemParts.Where(part => part.Amount >= 1)
                .Select(part => new ItemData(ItemType.Parts, part.ItemPartType.ToString(), part.Amount)),
        ];
        foreach (var data in resources)
        {
            var cell = (ReceiveScreenItem)uiPool.ItemsPool[PooledUIItemType.ReceiveScreenItem].Get();
            Adopt(cell.Node, IsOnePage ? resourcesContainer : panelsContainer);
            cell.Init(data, partsManager);
            cell.ItemSelected.RemoveAllListeners();
            cell.ItemSelected.AddListener(ResourceSelected);
            resourceItems.Add(cell);
        }

        resourcesTitle.SetActive(resourcesContainer.Children.Count > 0);
        if (IsOnePage)
            UpdateContainer(resourcesContainer);
        // An empty resources tab says so, as an empty tab of items does, rather than showing a bare grid. Its grid may run to more
        // rows than the tab shown before it, so the background grows under it as under the items' grids.
        if (!IsOnePage)
        {
            notItemsObject.SetActive(resourceItems.Count == 0);
            UpdateContainer(panelsContainer);
        }
    }

    /// <summary>A carried cell brings the list back to its top.</summary>
    public void ScrollWeaponScrollRectToUp() =>
        Tween.To(() => weaponScrollRect.VerticalPosition, value => weaponScrollRect.VerticalPosition = value, 1, 0.5f).Unscaled().Targeting(this);

    protected override void OnFirstFrame() => SwipeAndDragController.Instance?.OnDragStart.AddListener(ScrollWeaponScrollRectToUp);

    protected override void OnEnabled()
    {
        Localization.LanguageChanged += WriteTotalPower;
        WriteTotalPower();
    }

    protected override void OnDisabled()
    {
        Localization.LanguageChanged -= WriteTotalPower;
        ClearNewMarks();
    }

    protected override void OnDestroyed()
    {
        SwipeAndDragController.Instance?.OnDragStart.RemoveListener(ScrollWeaponScrollRectToUp);
        foreach (var type in Enum.GetValues<PooledUIItemType>())
            uiPool.DestroyPooledItems(type);
    }

    private SaveInfo dataSave => DataManager.SaveInfo;

    /// <summary>Cells are made only once their pictures are rendered, at once when they already are.</summary>
    private void WhenPicturesExist(Action make)
    {
        if (imageSaveManager.WeaponsSaved && imageSaveManager.EquipmentSaved && imageSaveManager.DronesSaved)
            make();
        else
            Run(WaitForPictures(make));
    }

    private IEnumerator<Wait> WaitForPictures(Action make)
    {
        yield return imageSaveManager.WaitForImages([ImagesToSaveType.Weapons, ImagesToSaveType.Equipment, ImagesToSaveType.Drone]);
        make();
    }

    private void ClearPanels()
    {
        foreach (var cell in inventoryItems.Where(cell => !cell.IsInSlot).ToList())
        {
            cell.Release(uiPool.ItemsPool[PooledUIItemType.MenuInventoryItem]);
            inventoryItems.Remove(cell);
        }

        ReleaseResources();
    }

    private void ReleaseResources()
    {
        resourceItems.ForEach(cell => cell.Release(uiPool.ItemsPool[PooledUIItemType.ReceiveScreenItem]));
        resourceItems.Clear();
    }

    /// <summary>The managers sort ascending; the page shows the reverse, so the rarest come first. Tabs sort their own list only.</summary>
    private void SortItems(bool sortWeapons)
    {
        if (IsOnePage || sortWeapons)
        {
            inventoryManager.SortSavedWeapons();
            dataSave.SavedInventoryWeaponInfos.Reverse();
        }

        if (IsOnePage || !sortWeapons)
        {
            inventoryManager.SortSavedEquipment();
            dataSave.SavedInventoryEquipmentInfos.Reverse();
        }

        savedItems = IsOnePage
            ? [.. dataSave.SavedInventoryWeaponInfos, .. dataSave.SavedInventoryEquipmentInfos]
            : sortWeapons ? dataSave.SavedInventoryWeaponInfos : dataSave.SavedInventoryEquipmentInfos;
    }

    private void CreatePanels()
    {
        inventoryItems.RemoveAll(cell => !cell.IsInSlot);
        inventoryItems.InsertRange(0, SpawnItems());
        foreach (var cell in equipmentHandler.GetEquippedItems().Where(cell => !inventoryItems.Contains(cell)))
            inventoryItems.Add(cell);

        SetContainersActive();
        if (IsOnePage)
        {
            UpdateContainer(weaponsContainer);
            UpdateContainer(equipmentContainer);
        }
        else
        {
            UpdateContainer(panelsContainer);
        }
    }

    private List<InventoryItem> SpawnItems()
    {
        List<InventoryItem> cells = [];
        foreach (var record in savedItems)
        {
            var cell = (InventoryItem)uiPool.ItemsPool[PooledUIItemType.MenuInventoryItem].Get();
            var parent = !IsOnePage ? panelsContainer : record.Type == InventoryItemType.Weapon ? weaponsContainer : equipmentContainer;
            Adopt(cell.Node, parent);
            cell.SetupForInventory(record, overlayParent, parent);
            cell.ItemSelected.AddListener(ItemSelected);
            cell.UpdateSelectedWeapon.AddListener(UpdatePlayerWeapon);
            cell.StartDragSignal.AddListener(OnDragStarted);
            cell.EndDragSignal.AddListener(equipmentHandler.TryEquipItem);
            cell.SetUpgradeAndNewMarks(upgradesManager.CanUpgradeItem(record));
            cells.Add(cell);
        }

        return cells;
    }

    private void SetContainersActive()
    {
        if (!IsOnePage)
        {
            if (CurrentPage != InventoryPage.Parts)
            {
                panelsContainer.SetActive(savedItems.Count > 0);
                notItemsObject.SetActive(savedItems.Count == 0);
            }

            UpdateContainer(panelsContainer);
            return;
        }

        weaponsTitle.SetActive(weaponsContainer.Children.Count > 0);
        equipmentTitle.SetActive(equipmentContainer.Children.Count > 0);
        UpdateContainer(commonPage);
    }

    /// <summary>Lays a container out at once, and lets the background behind the list grow to it.</summary>
    private void UpdateContainer(Node container)
    {
        container.Rect.Rebuild();
        backgroundExpander.ExpandBackgroundIfNeeded(container);
    }

    private IEnumerator<Wait> Reorder()
    {
        yield return Wait.EndOfFrame;
        var placed = inventoryItems.Where(cell => !cell.IsInSlot)
            .Select(cell => (cell, index: ListOf(cell.ItemInfo).IndexOf(cell.ItemInfo)))
            .Where(entry => entry.index >= 0)
            .OrderBy(entry => entry.index)
            .ToList();
        foreach (var (cell, index) in placed)
            cell.Node.SiblingIndex = index;
    }

    // The single page gives the weapons and the equipment a grid each, so a cell's place counts within its own kind's list:
    // counted in the joined list, every piece of equipment would be pushed past the spare weapons, to the end of its grid.
    private List<InventorySavedItemInfo> ListOf(InventorySavedItemInfo record) => !IsOnePage
        ? savedItems
        : record.Type == InventoryItemType.Weapon ? dataSave.SavedInventoryWeaponInfos : dataSave.SavedInventoryEquipmentInfos;

    private void ItemSelected(InventoryItem cell)
    {
        SoundsManager.PlayByType(itemTapSound);
        cell.ItemInfo.IsNew = false;
        if (ReplacementInProgress)
        {
            equipmentHandler.EndReplacement(cell);
        }
        else
        {
            DataManager.SaveAll();
            viewsManager.ShowDialogPopup(SceneViewType.InventoryItemInfoPopup, cell);
        }

        cell.SetUpgradeAndNewMarks(upgradesManager.CanUpgradeItem(cell.ItemInfo));
    }

    // While an item waits for a slot, a hold lights nothing: the slots of the waiting item's kind keep their light until one is tapped.
    private void OnDragStarted(InventoryItemType type)
    {
        if (!ReplacementInProgress)
            equipmentHandler.OnDragStarted(type);
    }

    private void ResourceSelected(ItemData data)
    {
        SoundsManager.PlayByType(itemTapSound);
        viewsManager.ShowNotificationPopup(SceneViewType.InventoryPartsInfoPopup, data);
    }

    private void ClearNewMarks()
    {
        foreach (var record in dataSave.SavedInventoryWeaponInfos.Concat(dataSave.SavedInventoryEquipmentInfos))
            record.IsNew = false;

        DataManager.SaveAll();
    }

    private static void Adopt(Node cell, Node parent)
    {
        cell.SetParent(parent, keepWorldPose: false);
        (cell.LocalPosition, cell.LocalScale) = (Vector3.Zero, Vector3.One);
    }
}
