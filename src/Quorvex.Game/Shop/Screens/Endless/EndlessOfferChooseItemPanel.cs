/*
 * Lets the player pick one item of a list and sends it out through ApplyCustomItemSignal. Init
 * comes first, since it stores the parts manager the cells need and connects the buttons. Show
 * then fills the grid, a cell's click marks the pick, and confirming dispatches it and closes.
 * Cells are kept for reuse, and shownItems runs in step with them, so one index serves both lists.
 */
namespace Quorvex.Game.Shop.Screens.Endless;

/// <summary>
/// The choice of one slot of a custom step: a grid of the slot's items, a frame round the one picked, and a confirm button
/// that hands the pick to the step.
/// </summary>
public sealed class EndlessOfferChooseItemPanel : Component
{
    /// <summary>
    /// Four items make 2 columns, five make 3.
    /// </summary>
    private const int WideGridFrom = 5;

    public required Button closeButton;
    public required Button confirmButton;
    public required Template itemPrefab;
    public required UiRect itemsHolder;
    public required Node selectionBorderTransform;
    public required GridLayout gridLayout;

    private readonly List<ReceiveScreenItem> receiveScreenItems = [];
    private readonly List<ItemData> shownItems = [];
    private PartsManager partsManager = null!;
    private ItemData? selecteditem;

    public Signal<ItemData> ApplyCustomItemSignal { get; } = new();

    public ItemData? SelectedItem => selecteditem;

    public void Init(PartsManager parts)
    {
        partsManager = parts;
        closeButton.Clicked += Close;
        confirmButton.Clicked += ApplyItem;
    }

    public void Show(List<ItemData> items)
    {
        gridLayout.Columns = items.Count >= WideGridFrom ? 3 : 2;
        shownItems.Clear();
        // A copy, so later changes to the caller's list cannot shift the indexes.
        shownItems.AddRange(items);
        for (var index = 0; index < items.Count; index++)
        {
            // With 4 cells kept and 6 items, two are made. The listener is added only here, so a
            // reused cell reports a click once.
            if (receiveScreenItems.Count <= index)
            {
                var cell = itemPrefab.Instantiate<ReceiveScreenItem>(itemsHolder.Node);
                cell.ItemSelected.AddListener(SetItemSelected);
                receiveScreenItems.Add(cell);
            }

            receiveScreenItems[index].Init(items[index], partsManager);
            receiveScreenItems[index].Node.SetActive(true);
        }

        selecteditem = null;
        itemsHolder.Rebuild();
        Node.SetActive(true);
    }

    /// <summary>The frame goes round the cell of that very item, as a child drawn over it.</summary>
    public void SetItemSelected(ItemData item)
    {
        var index = shownItems.FindIndex(shown => ReferenceEquals(shown, item));
        // An item not on show leaves the present pick unchanged.
        if (index < 0)
            return;

        selecteditem = item;
        selectionBorderTransform.SetParent(receiveScreenItems[index].Node, keepWorldPose: false);
        selectionBorderTransform.SetActive(true);
        confirmButton.Interactable = true;
    }

    public void ApplyItem()
    {
        if (selecteditem is not { } item)
            return;

        // Sent before Close, which clears the pick, so listeners can still read SelectedItem.
        ApplyCustomItemSignal.Dispatch(item);
        Close();
    }

    public void Close()
    {
        // Hides every kept cell, because Show turns on only as many as it needs and leaves the
        // rest as they are.
        receiveScreenItems.ForEach(cell => cell.Node.SetActive(false));
        confirmButton.Interactable = false;
        selectionBorderTransform.SetActive(false);
        selecteditem = null;
        Node.SetActive(false);
    }
}
