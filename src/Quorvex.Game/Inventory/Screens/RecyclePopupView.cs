/*
 * Lets the player pick spare items, see what they return, and turn them in. UpdateState rebuilds
 * everything from the save, on opening and after each recycle. In between, a press on a cell
 * changes the selection, and the preview, the rows under it and the button are all derived from
 * that selection anew. A recycle runs in two steps: the press raises a flag and starts the
 * animation, and Recycle later pays, removes the items, rebuilds the screen and announces the
 * change.
 */
namespace Quorvex.Game.Inventory.Screens;

/// <summary>
/// The recycle screen: the unequipped items, rarest last, and under them what the chosen ones return. Recycling plays for a
/// moment before it pays; presses are ignored until it has.
/// </summary>
public sealed class RecyclePopupView : BaseScenePopupView
{
    public const string RecycleTrigger = "recycle";
    public const string LockedBool = "btn_locked";

    private const int ShortListCells = 4;

    /// <summary>
    /// The position in this array is the sort rank within one rarity.
    /// </summary>
    private static readonly InventoryItemType[] TypeOrder =
        [InventoryItemType.Weapon, InventoryItemType.BodyEquipment, InventoryItemType.HeadEquipment, InventoryItemType.Accessory, InventoryItemType.Drone];

    public required Node itemsContainer;
    public required Node partsContainer;
    public required Button recycleButton;
    public required Image recycleButtonImage;
    public required Label recycleButtonText;
    public required Sprite activeButton;
    public required Sprite inactiveButton;
    public Color activeTextColor = Color.White;
    public Color inactiveTextColor = new(1, 1, 1, 0.5f);
    public required Node emptyTextFull;
    public required Node emptyTextShort;
    public required Button backButton;
    public Animator? bottomAnimator;
    public float recycleAnimationLength = 0.66f;

    [Inject] private readonly UIPool uiPool = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly RecycleAndMergeManager recycleAndMergeManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly OnItemRecycledSignal itemRecycled = null!;
    [Inject] private readonly InventoryContentChangeSignal inventoryContentChanged = null!;
    [Inject] private readonly UpdateInventoryResources updateInventoryResources = null!;

    private readonly List<InventoryItem> allItems = [];
    /// <summary>
    /// A subset of allItems holding the very same cells, so it is cleared but never released on its
    /// own.
    /// </summary>
    private readonly List<InventoryItem> selectedItems = [];
    private readonly List<ReceiveScreenItem> partsItems = [];
    /// <summary>
    /// Holds one entry for each currency and part listed in EmptyPartsData, zero amounts included.
    /// RecalculatePartsOfSelection relies on finding its entry there.
    /// </summary>
    private List<ItemData> preview = [];

    /// <summary>Set from the press until the recycle has run, so that nothing can change what it will read.</summary>
    private bool isRecycling;

    public void Prepare()
    {
        recycleButton.Clicked += ProcessRecycleClick;
        backButton.Clicked += ProcessBackClick;
        UpdateState();
    }

    /// <summary>The list and the tray at the bottom come in by their own animations, which take the place of the usual fade.</summary>
    public override void Show()
    {
        base.Show();
        bottomAnimator?.SetBool(AppearTriggerHash, true);
    }

    protected override bool FadesIn => false;

    private void UpdateState()
    {
        // The old cells go back to the pool before new ones are taken, and the preview is zeroed
        // before the rows and texts are drawn from it.
        ClearItemsAndParts();
        CreateItems();
        EmptyPartsData();
        UpdateRecycleContent();
        UpdateRecycleButtonState();
    }

    private void CreateItems()
    {
        var save = dataManager.SaveInfo;
        var records = save.SavedInventoryWeaponInfos.Concat(save.SavedInventoryEquipmentInfos)
            .OrderBy(item => item.RarityType)
            .ThenBy(item => GetInventoryItemTypeOrder(item.Type))
            .ThenBy(item => item.Id, StringComparer.CurrentCulture)
            .ThenBy(item => item.ItemLevel);
        foreach (var record in records)
        {
            var cell = (InventoryItem)uiPool.ItemsPool[PooledUIItemType.MenuInventoryItem].Get();
            cell.Node.SetParent(itemsContainer, keepWorldPose: false);
            (cell.Node.LocalPosition, cell.Node.LocalScale) = (Vector3.Zero, Vector3.One);
            cell.SetupForRecyclePopup(record);
            cell.ItemSelected.AddListener(ProcessItemClick);
            allItems.Add(cell);
        }
    }

    /// <summary>
    /// A type missing from the array gets -1 from IndexOf, which would sort it first; it is given
    /// the array's length instead and so comes last. Weapon ranks 0, Drone 4, an unlisted type 5.
    /// </summary>
    private static int GetInventoryItemTypeOrder(InventoryItemType type) =>
        Array.IndexOf(TypeOrder, type) is >= 0 and var order ? order : TypeOrder.Length;

    private void ProcessItemClick(InventoryItem cell)
    {
        if (isRecycling)
        {
            // The cell's own mark may already differ from the selection, so it is set back to
            // match the list that Recycle is about to read.
            cell.SetItemSelected(selectedItems.Contains(cell));
            return;
        }

        // The cell's state is read as the result of the press: selected means it was just chosen,
        // otherwise it was just given up.
        if (cell.IsSelected)
        {
            selectedItems.Add(cell);
            SoundsManager.PlayByType(SoundType.ItemTap);
        }
        else
        {
            selectedItems.Remove(cell);
            SoundsManager.PlayByType(SoundType.ItemUntap);
        }

        RecalculatePartsOfSelection();
        UpdateRecycleContent();
        UpdateRecycleButtonState();
    }

    /// <summary>The sum of what each chosen item returns, which is what the recycle will pay.</summary>
    private void RecalculatePartsOfSelection()
    {
        // Summed from zero each time, so giving up an item needs no subtraction. Items returning
        // 10 and 15 of a currency show 25, and dropping the second leaves 10.
        EmptyPartsData();
        foreach (var record in selectedItems.Select(cell => cell.ItemInfo))
        {
            // First throws when an entry is missing, so a currency that recycling can return has
            // to be in the list EmptyPartsData builds.
            foreach (var (currency, amount) in recycleAndMergeManager.GetItemRecycleReceiveCurrencies(record))
                preview.First(entry => entry.Type == ItemData.CastCurrencyToItemType(currency)).Amount += amount;

            // An item without a config names no part type and adds only its currencies.
            if (inventoryManager.GetItemConfigInfo(record) is { } config)
                preview.First(entry => entry.Type == ItemType.Parts && entry.ItemInfo == config.UpgradePartType.ToString()).Amount +=
                    recycleAndMergeManager.GetItemRecycleReceivePartsAmount(record);
        }
    }

    private void EmptyPartsData() => preview =
    [
        .. new[] { CurrencyType.Soft, CurrencyType.Hard, CurrencyType.Ticket, CurrencyType.EventCurrencySoft, CurrencyType.EventCurrencyHard }
            .Select(currency => new ItemData(ItemData.CastCurrencyToItemType(currency), "", 0)),
        .. Enum.GetValues<InventoryItemPartType>().Select(part => new ItemData(ItemType.Parts, part.ToString(), 0)),
    ];

    private void UpdateRecycleContent()
    {
        UpdateRecycleItems();
        SortRecycleItems();
        UpdateTexts();
    }

    private void UpdateRecycleItems()
    {
        foreach (var entry in preview)
        {
            // Every part has the same type, so the item info is compared too; it is what tells one
            // kind of part from another.
            var shown = partsItems.Find(cell => cell.Data?.Type == entry.Type && cell.Data.ItemInfo == entry.ItemInfo);
            // A zero entry has no row: one still shown goes back to the pool and leaves the list,
            // which UpdateTexts counts.
            if (entry.Amount == 0)
            {
                if (shown is not null)
                {
                    shown.Release(uiPool.ItemsPool[PooledUIItemType.ReceiveScreenItem]);
                    partsItems.Remove(shown);
                }

                continue;
            }

            if (shown is null)
            {
                shown = (ReceiveScreenItem)uiPool.ItemsPool[PooledUIItemType.ReceiveScreenItem].Get();
                shown.Node.SetParent(partsContainer, keepWorldPose: false);
                (shown.Node.LocalPosition, shown.Node.LocalScale) = (Vector3.Zero, Vector3.One);
                shown.Init(new ItemData(entry), partsManager);
                partsItems.Add(shown);
            }

            shown.SetAmount(entry.Amount);
        }
    }

    // Currencies come first.
    private void SortRecycleItems()
    {
        // The sort is stable, so within currencies and within parts the rows keep the order in
        // which they were added.
        var ordered = partsItems.OrderBy(cell => ItemData.IsCurrencyItemType(cell.Data!.Type) ? 0 : 1).ToList();
        for (var index = 0; index < ordered.Count; index++)
            ordered[index].Node.SiblingIndex = index;
    }

    private void UpdateTexts()
    {
        emptyTextFull.SetActive(partsItems.Count == 0);
        // The short text shows for one to four rows. At zero the full text stands instead, and
        // from five on neither does.
        emptyTextShort.SetActive(partsItems.Count is > 0 and <= ShortListCells);
    }

    private void UpdateRecycleButtonState()
    {
        var any = selectedItems.Count > 0;
        recycleButtonImage.Sprite = any ? activeButton : inactiveButton;
        recycleButtonText.Color = any ? activeTextColor : inactiveTextColor;
        animator?.SetBool(LockedBool, !any);
    }

    private void ProcessRecycleClick()
    {
        // The look of the button does not disable it, so an empty selection is turned away here,
        // as is a second press during the animation.
        if (selectedItems.Count == 0 || isRecycling)
            return;

        isRecycling = true;
        animator?.SetTrigger(RecycleTrigger);
        SoundsManager.PlayByType(SoundType.Recycle);
        // The payout waits for the animation in unscaled time, so the game's time scale does not
        // hold it up.
        new Sequence().Unscaled().Wait(recycleAnimationLength).Then(Recycle).Targeting(this);
    }

    private void Recycle()
    {
        // The selection is read lazily while items are removed and signals go out, so nothing
        // called from this loop may change selectedItems.
        foreach (var record in selectedItems.Select(cell => cell.ItemInfo))
        {
            recycleAndMergeManager.RecycleItem(record);
            inventoryManager.RemoveInventoryItem(record);
            itemRecycled.Dispatch();
        }

        // Copied before UpdateState, which replaces the preview with zero amounts; read
        // afterwards, the receive popup would have nothing to show.
        List<ItemData> received = [.. preview.Where(entry => entry.Amount != 0).Select(entry => new ItemData(entry))];
        UpdateState();
        // Presses count again only once the cells have been rebuilt and the old selection is gone.
        isRecycling = false;
        inventoryContentChanged.Dispatch();
        viewsManager.ShowNotificationPopup(SceneViewType.ReceivePopup, received);
        updateInventoryResources.Dispatch();
    }

    private void ProcessBackClick()
    {
        // Leaving now would clear the selection before Recycle has read it, and nothing would be
        // paid.
        if (isRecycling)
            return;

        ClearItemsAndParts();
        SoundsManager.PlayByType(closeSound);
        viewsManager.RemovePopup(SceneViewType.RecyclePopup);
    }

    private void ClearItemsAndParts()
    {
        // Releasing comes before clearing, since these lists are how the screen finds its cells.
        // Once emptied, a further call releases nothing twice.
        allItems.ForEach(cell => cell.Release(uiPool.ItemsPool[PooledUIItemType.MenuInventoryItem]));
        partsItems.ForEach(cell => cell.Release(uiPool.ItemsPool[PooledUIItemType.ReceiveScreenItem]));
        allItems.Clear();
        selectedItems.Clear();
        partsItems.Clear();
    }
}
