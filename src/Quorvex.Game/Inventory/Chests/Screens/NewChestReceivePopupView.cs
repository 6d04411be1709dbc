namespace Quorvex.Game.Inventory.Chests.Screens;

/// <summary>
/// Reveals a granted chest at a steady pace: big cards rise from the chest one after another and fly, as flat cards, into a row
/// of slots. One press lands them all at once, the next closes. A chest from the shop then offers to be opened again.
/// </summary>
public sealed class NewChestReceivePopupView : BaseScenePopupView
{
    public const string ChestTypeParameter = "chest_type";
    public const string ReopenTrigger = "reopen";
    public const string SkipTrigger = "skip";

    private const string TapToContinueKey = "tap_to_continue";
    private const string NoThanksKey = "no_thanks";
    private const string SkipKey = "tap_to_skip";
    private const string SpriteKey = "<sprite index=0> ";

    public float skipLockTime = 0.6f;
    public float chestAppearSoundDelay;
    public float chestOpenSoundDelay = 0.4f;
    public float vibrationDelay = 0.3f;
    public float timeBetweenCards = 0.5f;
    public float chestReopenTimeOffset = 1.5f;
    public float uiCardFlightTime = 0.35f;
    public float uiCardScaleTime = 0.35f;
    public float uiCardEndScale = 1;
    public float uiItemsPanelAlphaChangeTime = 0.25f;
    public required Animator openingAnimator;
    public required Button skipButton;
    public required LocalizedLabel tapText;
    public required Node parentForMeshItems;
    public required List<Node> targetItems;
    public required Node targetForUIItems;
    public required Image uiItemsPanelImage;
    public required Node glowParent;
    public required UiGroup reopenGroup;
    public required Button reopenButton;
    public required Label reopenPriceText;
    public required Label oldPriceText;
    public required SpriteSet coinSprite;
    public required SpriteSet dollarSprite;
    public Color defaultCostColor = Color.White;
    public Color notEnoughCostColor = new(1, 0.42f, 0.44f, 1);
    public required Template meshItemTemplate;
    public required Template uiItemTemplate;

    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly ImageSaveManager imageSaveManager = null!;
    [Inject] private readonly ItemPartOptions itemPartOptions = null!;
    [Inject] private readonly HapticManager hapticManager = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyAmountUpdated = null!;

    private readonly List<ChestReceiveItemMesh> receiveItemMeshes = [];
    private List<(ChestSlotContentItemType Type, ChestSlotItemConfigInfo Item)> openedChestItems = [];
    private ChestVisualType chestVisualType;
    private ChestShopOfferInfo? offerInfo;
    private bool isFreeChest;
    private int currentItem;
    private bool skipIsLocked = true;
    private bool uiItemsPanelActive;
    private bool isSkipped;

    public Signal ChestReopenSignal { get; } = new();

    public void SetUp(List<(ChestSlotContentItemType Type, ChestSlotItemConfigInfo Item)> opened, ChestVisualType visualType,
        ChestShopOfferInfo? offer, bool isFree)
    {
        (openedChestItems, chestVisualType, offerInfo, isFreeChest) = (opened, visualType, offer, isFree);
    }

    public override void Show()
    {
        base.Show();
        PlayAppearSequence();
        currencyAmountUpdated.AddListener(ProcessCurrencyAmountChanged);
    }

    public override void Hide()
    {
        base.Hide();
        currencyAmountUpdated.RemoveListener(ProcessCurrencyAmountChanged);
    }

    public void ReopenChest(List<(ChestSlotContentItemType Type, ChestSlotItemConfigInfo Item)> opened)
    {
        openedChestItems = opened;
        ResetScreen();
        PlayAppearSequence();
        StartRevealing();
    }

    protected override void OnFirstFrame()
    {
        openingAnimator.Enabled = false;
        skipButton.Clicked += SkipOrHide;
        reopenButton.Clicked += ReopenButtonClicked;
    }

    protected override void ProcessShown()
    {
        base.ProcessShown();
        StartRevealing();
    }

    protected override void OnDestroyed() => currencyAmountUpdated.RemoveListener(ProcessCurrencyAmountChanged);

    private void StartRevealing()
    {
        Run(Reveal());
        Run(LockSkipOpeningAnimationRoutine());
    }

    private void PlayAppearSequence() => new Sequence().Unscaled()
        .Wait(chestAppearSoundDelay).Then(() => SoundsManager.PlayByType(SoundType.ChestAppear))
        .Wait(chestOpenSoundDelay).Then(() => SoundsManager.PlayByType(SoundType.ChestOpen))
        .Wait(vibrationDelay).Then(() => hapticManager.Vibrate(HapticPatterns.PresetType.OnItemFromChestClaimed))
        .Targeting(this);

    private IEnumerator<Wait> Reveal()
    {
        openingAnimator.SetInt(ChestTypeParameter, (int)chestVisualType + 1);
        openingAnimator.Enabled = true;
        for (var slot = 0; slot < targetItems.Count; slot++)
            targetItems[slot].SetActive(slot < openedChestItems.Count);

        foreach (var (type, item) in openedChestItems)
        {
            var card = meshItemTemplate.Instantiate(parentForMeshItems).Get<ChestReceiveItemMesh>()!;
            receiveItemMeshes.Add(card);
            card.SetManagers(imageSaveManager, itemPartOptions);
            card.SetUp(type, item);
            card.AnimationCompleteSignal.AddListener(OnItemAnimationCompleted);
            Run(WaitReopen());
            yield return Wait.RealSeconds(timeBetweenCards);
        }
    }

    private IEnumerator<Wait> WaitReopen()
    {
        yield return Wait.RealSeconds(chestReopenTimeOffset);
        openingAnimator.SetTrigger(ReopenTrigger);
    }

    private IEnumerator<Wait> LockSkipOpeningAnimationRoutine()
    {
        yield return Wait.RealSeconds(skipLockTime);
        skipIsLocked = false;
    }

    /// <summary>Slot i always shows pair i, whichever big card finished.</summary>
    private void OnItemAnimationCompleted()
    {
        if (currentItem >= openedChestItems.Count)
            return;

        var (type, item) = openedChestItems[currentItem];
        var cardNode = uiItemTemplate.Instantiate(targetItems[currentItem]);
        var card = cardNode.Get<ChestReceiveItemUI>()!;
        card.SetManagers(imageSaveManager, itemPartOptions);
        card.SetUp(type, item);
        LandCard(cardNode);
        if (!uiItemsPanelActive)
        {
            uiItemsPanelActive = true;
            if (isSkipped)
                SetItemsPanelActive(true);
            else
                Run(WaitShowItemsPanel());
        }

        if (++currentItem == openedChestItems.Count)
        {
            isSkipped = true;
            SetEndingUi();
        }
    }

    private void LandCard(Node card)
    {
        if (isSkipped)
        {
            (card.LocalPosition, card.LocalScale) = (Vector3.Zero, new Vector3(uiCardEndScale));
            return;
        }

        card.Position = targetForUIItems.Position;
        card.TweenLocalPosition(Vector3.Zero, uiCardFlightTime).Unscaled();
        card.TweenScale(uiCardEndScale, uiCardScaleTime).Unscaled();
    }

    private IEnumerator<Wait> WaitShowItemsPanel()
    {
        yield return Wait.RealSeconds(uiCardFlightTime);
        Tween.To(() => uiItemsPanelImage.Color.A, alpha => uiItemsPanelImage.Color = uiItemsPanelImage.Color with { A = alpha }, 1,
            uiItemsPanelAlphaChangeTime).Unscaled().Targeting(this).OnComplete(() => glowParent.SetActive(true));
    }

    private void SetItemsPanelActive(bool active)
    {
        uiItemsPanelImage.Color = uiItemsPanelImage.Color with { A = active ? 1 : 0 };
        glowParent.SetActive(active);
    }

    private void SetEndingUi()
    {
        if (offerInfo is null)
        {
            tapText.SetTerm("Inventory/" + TapToContinueKey);
            return;
        }

        tapText.SetTerm("WinScreen/" + NoThanksKey);
        var price = isFreeChest ? offerInfo.LockedPrice : offerInfo.ReopenPrice;
        reopenPriceText.Text = SpriteKey + price.Amount;
        reopenPriceText.Sprites = price.Type == CurrencyType.Hard ? dollarSprite : coinSprite;
        ChangeColorPriceText();
        oldPriceText.Node.SetActive(!isFreeChest);
        oldPriceText.Text = SpriteKey + offerInfo.LockedPrice.Amount;
        oldPriceText.Sprites = reopenPriceText.Sprites;
        (reopenGroup.Alpha, reopenGroup.Interactable, reopenGroup.BlocksPointer) = (1, true, true);
    }

    private void ChangeColorPriceText()
    {
        var price = isFreeChest ? offerInfo!.LockedPrice : offerInfo!.ReopenPrice;
        reopenPriceText.Color = IsHaveCurrency(price) ? defaultCostColor : notEnoughCostColor;
    }

    private bool IsHaveCurrency(CurrencyInfo price) => currencyManager.IsEnoughCurrency(price);

    private void ProcessCurrencyAmountChanged(CurrencyType type)
    {
        if (offerInfo is not null && type == offerInfo.LockedPrice.Type)
            ChangeColorPriceText();
    }

    private void ReopenButtonClicked() => ChestReopenSignal.Dispatch();

    private void SkipOrHide()
    {
        if (skipIsLocked)
            return;

        if (isSkipped)
        {
            Hide();
            return;
        }

        isSkipped = true;
        receiveItemMeshes.ForEach(card => card.Skip());
        while (currentItem < openedChestItems.Count)
            OnItemAnimationCompleted();

        StopRoutines();
        SetEndingUi();
        openingAnimator.SetTrigger(SkipTrigger);
    }

    private void ResetScreen()
    {
        StopRoutines();
        (skipIsLocked, currentItem, uiItemsPanelActive, isSkipped, isFreeChest) = (true, 0, false, false, false);
        (reopenGroup.Alpha, reopenGroup.Interactable, reopenGroup.BlocksPointer) = (0, false, false);
        openingAnimator.Rebind();
        openingAnimator.Enabled = false;
        tapText.SetTerm("Inventory/" + SkipKey);
        SetItemsPanelActive(false);
        receiveItemMeshes.ForEach(card => card.Node.Destroy());
        receiveItemMeshes.Clear();
        foreach (var slot in targetItems)
        {
            if (slot.Children is [var card, ..])
                card.Destroy();

            slot.SetActive(false);
        }
    }
}
