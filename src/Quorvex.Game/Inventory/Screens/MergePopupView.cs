/*
 * Lets the player trade three matching items for one of the next rarity. Prepare fills the list
 * with pooled cells, and each press on a cell goes through OnItemClicked, which fills or empties a
 * place, updates the preview and then blocks or frees the other cells. OnMergeClicked takes the
 * three cells out, has the manager merge their records, and puts the result back in the list
 * unless it is legendary. The list, the places and the counts per id and rarity must change
 * together, because sorting, badges and blocking are worked out from them.
 */
namespace Quorvex.Game.Inventory.Screens;

/// <summary>
/// The merge screen: three places over the list of items that can be merged. The first choice blocks what cannot join it, the
/// third enables Merge, and the result panel shows the new item with its new trait.
/// </summary>
public sealed class MergePopupView : BaseScenePopupView
{
    public const string AfterMergeAnim = "AfterMergeAnim";
    public const string LockedBool = "btn_locked";

    private const int ItemsPerMerge = 3;

    public required Node panelsContainer;
    public required Button mergeButton;
    public required Label mergeButtonText;
    public Color inactiveTextColor = new(1, 1, 1, 0.5f);
    public required Image mergeButtonImage;
    public required Sprite mergeActiveSprite;
    public required Sprite mergeInActiveSprite;
    public required Button mergeItemInfoButton;
    public required Button afterMergeContinueButton;
    public required Button backButton;
    public required List<MergeItem> placesForChoosenItems;
    public required MergeItem itemAfterMerge;
    public required Node resultPanel;
    public required LocalizedLabel nameOfMergedItem;
    public required LocalizedLabel levelOfMergedItem;
    public required LocalizedLabel powerOfMergedItem;
    public required Image rarityOfItemImage;
    public required Image weaponImageOfItem;
    public required LocalizedLabel rarityOfItem;
    public required LocalizedLabel newTraitText;

    /// <summary>The trait that the merge added.</summary>
    public required InventoryTraitItem inventoryTraitItem;
    public required List<ItemRarityVisuals> rarityVisuals;
    public required List<RarityColor> rarityColors;

    /// <summary>Lifted with the cells to merge by the merge tutorial, and the list's layout that is held still meanwhile.</summary>
    public required Node tutorialTarget;
    public required Layout layoutGroup;

    /// <summary>Where the tutorial's text goes: under the last row of the list, clear of the cells it lifts.</summary>
    public Node? tutorialTextTarget;

    [Inject] private readonly UIPool uiPool = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly RecycleAndMergeManager recycleAndMergeManager = null!;
    [Inject] private readonly UpgradesManager upgradesManager = null!;
    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly PowerManager powerManager = null!;
    [Inject] private readonly StatsAndTraitsOptions statsAndTraitsOptions = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly InventoryContentChangeSignal inventoryContentChanged = null!;
    [Inject] private readonly MergeReadySignal mergeReady = null!;
    [Inject] private readonly OnMergeSignal onMerge = null!;
    [Inject] private readonly SetUpTutorialStepSignal setUpTutorialStep = null!;
    [Inject] private readonly ForceActivateTutorialSignal forceActivateTutorial = null!;

    private readonly List<InventoryItem> inventoryItems = [];
    /// <summary>
    /// How many listed cells share an id and rarity. SpawnItem raises it and a merge lowers it by
    /// three; sorting and the badges read it, so a cell added or removed without updating it would
    /// be ranked and marked wrongly.
    /// </summary>
    private readonly Dictionary<(string Id, InventoryItemRarityType Rarity), int> countOfAllItemsByIdAndRarity = [];
    private List<InventorySavedItemInfo> savedItems = [];

    private Pool<IUIPooledItem> Cells => uiPool.ItemsPool[PooledUIItemType.MenuInventoryItem];

    /// <summary>Chooses the cell of that very record, as a press would; nothing when it is not listed.</summary>
    public void PresetItemForMerge(InventorySavedItemInfo record) =>
        inventoryItems.Find(cell => ReferenceEquals(cell.ItemInfo, record))?.ItemClickedInMerge();

    /// <summary>
    /// Has to run before PresetItemForMerge, which searches the cells created here. The places are
    /// emptied first so that the screen starts with nothing chosen and the button off.
    /// </summary>
    public void Prepare()
    {
        mergeButton.Clicked += OnMergeClicked;
        mergeItemInfoButton.Clicked += () => viewsManager.ShowDialogPopup(SceneViewType.InventoryItemInfoPopup, itemAfterMerge.SavedInfo);
        afterMergeContinueButton.Clicked += () => SetResultShown(false);
        backButton.Clicked += OnBackButtonClicked;
        SetMergeButton(false);
        SetResultShown(false);
        placesForChoosenItems.ForEach(place => place.RemoveItem());
        itemAfterMerge.RemoveItem();
        CreatePanels();
        if (!dataManager.SaveInfo.DoneTutorials.Contains(TutorialType.ItemsMerge))
            Run(WaitSetUptutorial());
    }

    private void CreatePanels()
    {
        inventoryManager.SortSavedWeapons();
        var save = dataManager.SaveInfo;
        // Equipped items are listed along with the spare ones. Legendary items are left out, just
        // as a legendary result is not put back after a merge.
        savedItems = [.. save.SavedInventoryWeaponInfos.Concat(save.SavedInventoryEquipmentInfos).Concat(save.SelectedInventoryEquipmentInfos)
            .Concat(save.SelectedInventoryWeaponInfos).Where(item => item.RarityType != InventoryItemRarityType.Legendary)];
        savedItems.ForEach(SpawnItem);
        SortItems();
        SetNotificationMarkOnMergableItems();
    }

    private void SpawnItem(InventorySavedItemInfo record)
    {
        var cell = (InventoryItem)Cells.Get();
        cell.Node.SetParent(panelsContainer, keepWorldPose: false);
        (cell.Node.LocalPosition, cell.Node.LocalScale) = (Vector3.Zero, Vector3.One);
        cell.SetupForMergePopup(record);
        cell.ItemSelected.AddListener(OnItemClicked);
        inventoryItems.Add(cell);
        // Counting happens as each cell is added, so sorting and marking must wait until all are
        // in: the first two of a trio see counts of 1 and 2, and only the third brings it to 3.
        countOfAllItemsByIdAndRarity[Key(record)] = CountOf(record) + 1;
    }

    /// <summary>Mergeable groups first, then the rarest, then by id in the order found, then the highest level.</summary>
    private void SortItems()
    {
        // The distinct ids, in the order found, serve as a ranking. If the list holds ids A, B, A,
        // then A ranks 0 and B ranks 1, which keeps cells of one id together within the same
        // rarity.
        var ids = inventoryItems.Select(cell => cell.ItemInfo.Id).Distinct().ToList();
        var sorted = inventoryItems
            .OrderBy(cell => CountOf(cell.ItemInfo) >= ItemsPerMerge ? 0 : 1)
            .ThenByDescending(cell => cell.ItemInfo.RarityType)
            .ThenBy(cell => ids.IndexOf(cell.ItemInfo.Id))
            .ThenByDescending(cell => cell.ItemInfo.ItemLevel)
            .ToList();
        inventoryItems.Clear();
        inventoryItems.AddRange(sorted);
        // The sort only reorders the list in memory; the sibling index is what moves the cells on
        // screen.
        for (var index = 0; index < sorted.Count; index++)
            sorted[index].Node.SiblingIndex = index;
    }

    private void SetNotificationMarkOnMergableItems() =>
        inventoryItems.ForEach(cell => cell.SetNotificationMark(CountOf(cell.ItemInfo) >= ItemsPerMerge));

    private bool IsChosen(InventoryItem cell) => placesForChoosenItems.Exists(place => place.InventoryItem == cell);

    /// <summary>
    /// Runs for a press on any listed cell, chosen or not. The places are changed first, because
    /// the preview level and the blocking both depend on how many are filled afterwards.
    /// </summary>
    private void OnItemClicked(InventoryItem cell)
    {
        var added = ChooseOrGiveBack(cell);
        var chosen = placesForChoosenItems.Where(place => !place.IsEmpty).ToList();
        // The preview takes the highest level among the chosen items, and it is worked out anew
        // after a give-back too. With stored levels 2, 5 and 3 it shows 6; giving back the 5
        // lowers it to 4.
        if (chosen.Count > 0)
            itemAfterMerge.UpdateLevel(chosen.Max(place => place.InventoryItem!.ItemInfo.ItemLevel));

        Block(cell, added, chosen.Count);
        SoundsManager.PlayByType(added ? SoundType.InventoryMergeItemSelection : SoundType.InventoryMergeItemUnselection);
    }

    /// <summary>True when the cell went into a place, false when it left one.</summary>
    private bool ChooseOrGiveBack(InventoryItem cell)
    {
        // FindIndex gives -1 for a cell that is in no place, so the pattern matches only when the
        // press is a give-back.
        if (placesForChoosenItems.FindIndex(place => place.InventoryItem == cell) is >= 0 and var index)
        {
            placesForChoosenItems[index].RemoveItem();
            SetMergeButton(false);
            // The preview was built from the item in the first place, so giving that one back
            // empties the other places as well. The count of chosen items is then zero, and Block
            // frees the whole list.
            if (index == 0)
            {
                placesForChoosenItems.ForEach(place => place.RemoveItem());
                itemAfterMerge.RemoveItem();
            }

            return false;
        }

        // Needs a free place, as First throws when there is none. Block keeps to this by blocking
        // every unchosen cell once three are chosen.
        var empty = placesForChoosenItems.First(place => place.IsEmpty);
        empty.SetUp(cell, config.BaseWeaponId);
        // Only the first choice builds the preview. If the second item is given back and another
        // is chosen, that one lands in the second place and the preview stays as it is, apart from
        // its level.
        if (empty == placesForChoosenItems[0])
        {
            // A temporary record one rarity step above the chosen item, used for display only. The
            // trait names go into a list of their own, so the preview does not share the owned
            // item's list.
            itemAfterMerge.SetUpByInfo(new InventorySavedItemInfo
            {
                Id = cell.ItemInfo.Id,
                Type = cell.ItemInfo.Type,
                RarityType = cell.ItemInfo.RarityType + 1,
                ItemLevel = cell.ItemInfo.ItemLevel,
                SavedNameOfItemTraits = [.. cell.ItemInfo.SavedNameOfItemTraits],
            }, config.BaseWeaponId);
        }
        else if (placesForChoosenItems.TrueForAll(place => !place.IsEmpty))
        {
            SetMergeButton(true);
            mergeReady.Dispatch();
        }

        return true;
    }

    /// <summary>
    /// The first and second choice block the cells that cannot join the pressed one, and the third
    /// blocks all but the chosen three. Giving one back while others remain frees only the unchosen
    /// cells that can join, so the misfits stay blocked; giving back the last one frees everything.
    /// For example, going from three chosen to two reopens the matching spares but no other item.
    /// </summary>
    private void Block(InventoryItem pressed, bool added, int chosen)
    {
        bool Joins(InventoryItem cell) => recycleAndMergeManager.CheckIsItemAvailableToMerge(pressed.ItemInfo, cell.ItemInfo);
        foreach (var cell in inventoryItems)
        {
            if (added && chosen < ItemsPerMerge && !Joins(cell))
                cell.SetBlockState(true);
            else if (added && chosen == ItemsPerMerge && !IsChosen(cell))
                cell.SetBlockState(true);
            else if (!added && chosen > 0 && !IsChosen(cell) && Joins(cell))
                cell.SetBlockState(false);
            else if (!added && chosen == 0)
                cell.SetBlockState(false);
        }
    }

    private void OnMergeClicked()
    {
        if (!placesForChoosenItems.TrueForAll(place => !place.IsEmpty))
            return;

        // The records are collected before the loop because RemoveItem clears each place's link to
        // its cell. The list is built at once and so outlives the cells' return to the pool.
        var merging = placesForChoosenItems.ConvertAll(place => place.InventoryItem!.ItemInfo);
        foreach (var place in placesForChoosenItems)
        {
            // Held in a local because the cell is still needed for its record and its release
            // before the place lets go of it.
            var cell = place.InventoryItem!;
            savedItems.Remove(cell.ItemInfo);
            inventoryItems.Remove(cell);
            cell.Release(Cells);
            place.RemoveItem();
        }

        // All three are taken off under the first record's key: with five of a kind, 5 becomes 2
        // and the group loses its badge.
        countOfAllItemsByIdAndRarity[Key(merging[0])] = CountOf(merging[0]) - ItemsPerMerge;
        // A null result shows no panel and adds no cell, but the clean-up below still runs. A
        // result that is not legendary joins the list at once and can be part of the next merge.
        if (recycleAndMergeManager.MergeItems(merging) is { } result)
        {
            ShowResult(result);
            if (result.RarityType != InventoryItemRarityType.Legendary)
                SpawnItem(result);
        }

        animator?.SetBool(LockedBool, true);
        if (!dataManager.SaveInfo.DoneTutorials.Contains(TutorialType.ItemsMerge))
            dataManager.AddDoneTutorial(TutorialType.ItemsMerge, true);

        // The third choice had blocked every other cell, so all are freed for a new round.
        inventoryItems.ForEach(cell => cell.SetBlockState(false));
        itemAfterMerge.RemoveItem();
        SetMergeButton(false);
        // SpawnItem puts the new cell at the end and the counts have changed, so both order and
        // badges are worked out again before the merge is announced.
        SortItems();
        SetNotificationMarkOnMergableItems();
        onMerge.Dispatch();
    }

    private void ShowResult(InventorySavedItemInfo result)
    {
        nameOfMergedItem.SetTerm("Weapon/" + result.Id);
        // Both the level and its maximum are stored from zero, so each is raised by one: 4 of 9 is
        // shown as 5 of 10.
        levelOfMergedItem.SetParameters(result.ItemLevel + 1, upgradesManager.GetMaxLevelForItem(result) + 1);
        powerOfMergedItem.SetParameters(powerManager.ItemPower(result, false));
        rarityOfItem.SetTerm("Inventory/" + result.RarityType);
        rarityOfItem.Label.Color = rarityColors.Find(entry => entry.RarityType == result.RarityType)?.Color ?? Color.White;
        rarityOfItemImage.Sprite = rarityVisuals.Find(entry => entry.RarityType == result.RarityType)?.raritySprite;
        weaponImageOfItem.Sprite = ImageSaveManager.Instance.ImagesFileSystem.GetSprite(result.Id);
        // Traits are looked up by the result's own unique id, and the last in the list is shown as
        // the one just gained. With none, the heading and the row are both hidden.
        var traits = traitsManager.GetTraitsForItem(result.UniqueId);
        newTraitText.Node.SetActive(traits.Count > 0);
        inventoryTraitItem.Node.SetActive(traits.Count > 0);
        if (traits.Count > 0)
        {
            // When the item has no config the level is null, and the trait row then shows its
            // description without numbers.
            var level = inventoryManager.GetItemConfigInfo(result)?.GetItemLevelConfigInfo(result.ItemLevel);
            inventoryTraitItem.SetUp(result.Type, traits[^1], level, statsAndTraitsOptions);
        }

        SetResultShown(true);
    }

    private void SetResultShown(bool shown)
    {
        animator?.SetBool(AfterMergeAnim, shown);
        resultPanel.SetActive(shown);
    }

    private void OnBackButtonClicked()
    {
        // Cells belong to the pool and are handed back before the screen hides. Clearing the list
        // right after keeps this screen from using or releasing them again.
        inventoryItems.ForEach(cell => cell.Release(Cells));
        inventoryItems.Clear();
        inventoryContentChanged.Dispatch();
        Hide();
    }

    private void SetMergeButton(bool on)
    {
        mergeButton.Enabled = on;
        mergeButtonText.Color = on ? Color.White : inactiveTextColor;
        // The animator's flag means locked, hence the opposite of on.
        animator?.SetBool(LockedBool, !on);
        mergeButtonImage.Sprite = on ? mergeActiveSprite : mergeInActiveSprite;
    }

    private IEnumerator<Wait> WaitSetUptutorial()
    {
        yield return Wait.RealSeconds(0.5f);
        SetUpTutorialItems();
    }

    /// <summary>Hands the merge tutorial the places and the first three-of-a-kind of the list.</summary>
    private void SetUpTutorialItems()
    {
        // The check comes after the wait, so it judges the list as it stands then. With fewer than
        // three cells, or no three of one id and rarity, no tutorial signal is sent.
        if (inventoryItems.Count < ItemsPerMerge || GetTargetItems() is not { } targets)
            return;

        forceActivateTutorial.Dispatch(TutorialType.ItemsMerge);
        setUpTutorialStep.Dispatch(new ReferencesForTutorialStep(tutorialTarget, [layoutGroup], targets.ConvertAll(cell => cell.Node), tutorialTextTarget));
    }

    /// <summary>The configured item when it has three of a kind, else the first id in the list that has.</summary>
    private List<InventoryItem>? GetTargetItems()
    {
        // These counts mix rarities and so are only a first filter. An id with two items of one
        // rarity and one of another counts 3, but GetItemsGroupedByRarity finds no trio in it and
        // returns null.
        var byId = GetItemsGroupedById();
        var preferred = config.TutorialItemForMergeId;
        if (preferred.Length > 0 && byId.GetValueOrDefault(preferred) > 2 && GetItemsGroupedByRarity(preferred) is { } group)
            return group;

        // Ids whose trio is spread over several rarities give null and are passed over, so the
        // search goes on to the next id instead of stopping at the first count of three.
        return byId.Where(entry => entry.Value >= ItemsPerMerge).Select(entry => GetItemsGroupedByRarity(entry.Key)).FirstOrDefault(found => found is not null);
    }

    // Ids in the order in which they first appear in the list.
    private Dictionary<string, int> GetItemsGroupedById() =>
        inventoryItems.GroupBy(cell => cell.ItemInfo.Id).ToDictionary(group => group.Key, group => group.Count());

    /// <summary>All cells of that id in the commonest rarity that has three of them; none when no rarity has.</summary>
    private List<InventoryItem>? GetItemsGroupedByRarity(string id) =>
        Enum.GetValues<InventoryItemRarityType>()
            .Select(rarity => inventoryItems.FindAll(cell => cell.ItemInfo.Id == id && cell.ItemInfo.RarityType == rarity))
            .FirstOrDefault(group => group.Count >= ItemsPerMerge);

    /// <summary>
    /// A pair that was never counted reads as zero, which lets SpawnItem add the first of a kind
    /// without a special case.
    /// </summary>
    private int CountOf(InventorySavedItemInfo record) => countOfAllItemsByIdAndRarity.GetValueOrDefault(Key(record));

    private static (string, InventoryItemRarityType) Key(InventorySavedItemInfo record) => (record.Id, record.RarityType);
}
