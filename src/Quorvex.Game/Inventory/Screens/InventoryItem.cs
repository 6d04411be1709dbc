namespace Quorvex.Game.Inventory.Screens;

/// <summary>
/// One item on the inventory page or in an equipment slot: its picture on the colour of its rarity, its level, and marks for an
/// upgrade that can be paid and for an item not seen yet. A tap selects it; equipping makes it fly into its slot.
/// </summary>
public sealed class InventoryItem : BaseView, IUIPooledItem
{
    private const float FlightSeconds = 0.35f;
    private const float OverlayFadeSeconds = 0.5f;
    private const string BaseWeaponIcon = "Pistol";

    public required Image backgroundImage;
    public required Image itemImage;
    public required Label levelText;
    public required Node upgradeMark;
    public required Node newMark;
    public required Button button;
    public required List<ItemRarityVisuals> itemRarityVisuals;
    public required Node selectedMark;
    public required Node blockCover;
    public required Node notificationMark;

    /// <summary>Hold and drag on the inventory page; off on the other screens.</summary>
    public InventoryItemDragAndDrop? dragAndDrop;

    private Node? overlayParent;
    private Node? homeHolder;
    private bool holdSignalDispatched;
    private int shownLevel = -1;

    public Signal<InventoryItem> ItemSelected { get; } = new();

    /// <summary>Carries the id of the weapon the character should hold; empty for the last equipped one.</summary>
    public Signal<string> UpdateSelectedWeapon { get; } = new();

    /// <summary>A hold began: the slots of this kind light up.</summary>
    public Signal<InventoryItemType> StartDragSignal { get; } = new();

    /// <summary>A hold or a drag ended at this screen point.</summary>
    public Signal<InventoryItem, Vector2> EndDragSignal { get; } = new();

    /// <summary>The cell has a new home: its parent and its place there.</summary>
    public Signal<Node, int> SetNewSlotSignal { get; } = new();

    public InventorySavedItemInfo ItemInfo { get; private set; } = null!;

    /// <summary>The grid the cell was made for.</summary>
    public Node? MainParent => homeHolder;

    public bool IsInSlot { get; set; }

    public bool CanUpgrade { get; private set; }

    public InventoryItemUseCase UseCase { get; private set; }

    public bool IsSelected { get; private set; }

    public bool IsReleased { get; set; }

    public Node Transform => Node;

    public void ResetItem()
    {
        CanUpgrade = false;
        IsInSlot = false;
        holdSignalDispatched = false;
        SetItemSelected(false);
        SetBlockState(false);
        SetNotificationMark(false);
        ItemSelected.RemoveAllListeners();
        UpdateSelectedWeapon.RemoveAllListeners();
        StartDragSignal.RemoveAllListeners();
        EndDragSignal.RemoveAllListeners();
    }

    public void Release(Pool<IUIPooledItem> pool)
    {
        if (IsReleased)
            return;

        IsReleased = true;
        pool.Release(this);
    }

    public void SetupForInventory(InventorySavedItemInfo record, Node? overlay, Node parent)
    {
        UseCase = InventoryItemUseCase.InventoryPopup;
        (ItemInfo, overlayParent, homeHolder) = (record, overlay, parent);
        SetBackgroundImage(record.RarityType);
        SetItemImage(record.Id);
        SetLevel(record.ItemLevel);
        button.Clicked -= ProcessClick;
        button.Clicked += ProcessClick;
        SetDraggable(overlay is not null);
    }

    /// <summary>A cell of the merge screen: a tap chooses it or gives it back.</summary>
    public void SetupForMergePopup(InventorySavedItemInfo record)
    {
        SetupForInventory(record, null, Node.Parent!);
        UseCase = InventoryItemUseCase.MergePopup;
        SetDraggable(false);
        upgradeMark.SetActive(false);
        newMark.SetActive(false);
    }

    /// <summary>A cell of the recycle screen: a tap chooses it or gives it back.</summary>
    public void SetupForRecyclePopup(InventorySavedItemInfo record)
    {
        SetupForMergePopup(record);
        UseCase = InventoryItemUseCase.RecyclePopup;
    }

    /// <summary>A row of the power popup: the picture and level only, and nothing happens on a tap.</summary>
    public void SetupForPowerPopup(InventorySavedItemInfo record, bool isCharacter)
    {
        SetupForInventory(record, null, Node.Parent!);
        UseCase = InventoryItemUseCase.PowerPopup;
        SetDraggable(false);
        // The soldier's picture fills its cell as an item's does, so it keeps their scale; having no rarity, he stands on the plainest frame.
        if (isCharacter)
            backgroundImage.Sprite = itemRarityVisuals[0].raritySprite;
        upgradeMark.SetActive(false);
        newMark.SetActive(false);
    }

    /// <summary>Levels are stored from 0 and shown from 1.</summary>
    public void SetLevel(int level)
    {
        shownLevel = level;
        WriteLevel();
    }

    // The level is written over a plain label, so a change of language while the cell shows must write it again.
    private void WriteLevel()
    {
        if (shownLevel >= 0)
            levelText.Text = Localization.Translate("MergePage/level", shownLevel + 1);
    }

    protected override void OnEnabled()
    {
        Localization.LanguageChanged += WriteLevel;
        WriteLevel();
    }

    protected override void OnDisabled() => Localization.LanguageChanged -= WriteLevel;

    private void SetBackgroundImage(InventoryItemRarityType rarity) =>
        backgroundImage.Sprite = itemRarityVisuals.Find(entry => entry.RarityType == rarity)?.raritySprite;

    /// <summary>The starting weapon always wears the picture named "Pistol", whatever its id.</summary>
    public void SetItemImage(string id) => itemImage.Sprite =
        ImageSaveManager.Instance.ImagesFileSystem.GetSprite(id == RemoteConfigOptions.Instance.BaseWeaponId ? BaseWeaponIcon : id);

    /// <summary>A new item shows only its new mark, even when it could be upgraded.</summary>
    public void SetUpgradeAndNewMarks(bool canUpgrade)
    {
        CanUpgrade = canUpgrade;
        newMark.SetActive(ItemInfo.IsNew);
        upgradeMark.SetActive(canUpgrade && !ItemInfo.IsNew);
    }

    public void SetItemSelected(bool selected)
    {
        IsSelected = selected;
        selectedMark.SetActive(selected);
    }

    /// <summary>A blocked cell cannot be pressed; blocking also clears its chosen mark.</summary>
    public void SetBlockState(bool blocked)
    {
        blockCover.SetActive(blocked);
        button.Enabled = !blocked;
        SetItemSelected(false);
    }

    public void SetNotificationMark(bool shown) => notificationMark.SetActive(shown);

    /// <summary>As a press on the cell would.</summary>
    public void ItemClickedInMerge() => ProcessClick();

    /// <summary>Puts the cell into a slot's holder, at once or in a short flight over the page.</summary>
    public void SetNewSlot(Node holder, bool immediate)
    {
        IsInSlot = true;
        SetNewSlotSignal.Dispatch(holder, 0);
        UpdateSelectedWeapon.Dispatch(ItemInfo.Id);
        if (immediate || overlayParent is null)
        {
            Place(holder);
            return;
        }

        FadeOverlay(0);
        var start = Node.Position;
        Node.SetParent(overlayParent, keepWorldPose: true);
        Node.Position = start;
        Tween.Between(0, 1, FlightSeconds, phase => Node.Position = Vector3.Lerp(start, holder.Position, Ease.OutCubic.Evaluate(phase)))
            .Unscaled().Targeting(Node).OnComplete(() => Place(holder));
    }

    /// <summary>Shows the cell alone over the dimmed page while the player picks the slot it is to take.</summary>
    public void SetUpToReplace()
    {
        if (overlayParent is not { Children.Count: > 1 })
            return;

        // Pinned to the middle of its place: the grid's corner anchors would keep it where it stood in the list.
        Place(overlayParent.Children[1]);
        Node.Rect.PinTo(new Vector2(0.5f), Vector2.Zero);
        FadeOverlay(1);
    }

    /// <summary>Takes the dimmed page away at once.</summary>
    public void ForceHideOverlay()
    {
        if (OverlayGroup is not { } group)
            return;

        Tween.KillOf(group);
        (group.Alpha, group.BlocksPointer) = (0, false);
    }

    /// <summary>Back to the page's grid.</summary>
    public void RemoveFromSlot()
    {
        if (!IsInSlot)
            return;

        IsInSlot = false;
        if (homeHolder is null)
            return;

        ReturnHome();
        SetNewSlotSignal.Dispatch(homeHolder, 0);
    }

    /// <summary>Puts the cell under its grid at once.</summary>
    public void ReturnHome()
    {
        if (homeHolder is not null)
            Place(homeHolder);
    }

    /// <summary>The first time a hold lasts long enough, the page is told which slots can take the cell.</summary>
    public void OnHold()
    {
        if (holdSignalDispatched)
            return;

        holdSignalDispatched = true;
        StartDragSignal.Dispatch(ItemInfo.Type);
    }

    /// <summary>A hold let go without a drag ends where the cell stands.</summary>
    public void EndHold() => ProcessEndDrag(new Vector2(Node.Position.X, Node.Position.Y));

    public void ProcessEndDrag(Vector2 position)
    {
        if (!holdSignalDispatched)
            return;

        holdSignalDispatched = false;
        EndDragSignal.Dispatch(this, position);
    }

    private void SetDraggable(bool on)
    {
        if (dragAndDrop is null)
            return;

        dragAndDrop.Enabled = on;
        dragAndDrop.ResetParent();
    }

    private UiGroup? OverlayGroup => overlayParent?.Find<UiGroup>(includeInactive: true);

    /// <summary>The dimmed page catches presses only while it is shown.</summary>
    private void FadeOverlay(float alpha)
    {
        if (OverlayGroup is not { } group || (alpha == 0 && group.Alpha <= 0))
            return;

        Tween.KillOf(group);
        group.BlocksPointer = alpha > 0;
        group.TweenAlpha(alpha, OverlayFadeSeconds).Unscaled();
    }

    private void Place(Node holder)
    {
        Node.KillTweens();
        Node.SetParent(holder, keepWorldPose: false);
        (Node.LocalPosition, Node.LocalScale, Node.LocalRotation) = (Vector3.Zero, Vector3.One, Quaternion.Identity);
    }

    public void ProcessClick()
    {
        switch (UseCase)
        {
            case InventoryItemUseCase.InventoryPopup when holdSignalDispatched:
                EndHold();
                break;
            case InventoryItemUseCase.InventoryPopup:
                if (IsInSlot && ItemInfo.Type == InventoryItemType.Weapon)
                    UpdateSelectedWeapon.Dispatch(ItemInfo.Id);

                ItemSelected.Dispatch(this);
                break;
            case InventoryItemUseCase.RecyclePopup or InventoryItemUseCase.MergePopup:
                SetItemSelected(!IsSelected);
                ItemSelected.Dispatch(this);
                break;
        }
    }
}
