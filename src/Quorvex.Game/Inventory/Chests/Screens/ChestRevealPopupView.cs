/*
 * Deals a chest's cards on a timer, with no press needed between them. A subclass calls
 * SetContents first; ProcessShown then starts Reveal, which creates a big card per item, and each
 * finished big card leads to OnItemAnimationCompleted, which lands the next flat card in its slot.
 * A press calls that same method in a loop to land the rest, so both paths share currentItem and
 * can't land an item twice. SetEndingUi follows once all have landed, and ResetScreen makes the
 * popup ready for another reveal.
 */
namespace Quorvex.Game.Inventory.Chests.Screens;

/// <summary>
/// A chest that opens by itself and deals what it holds at a steady pace: big cards rise from the chest one after another and
/// fly, as flat cards, into a row of slots. Once the opening has settled, one press lands them all at once and the next closes.
/// The popups that reveal a chest say what comes when the last card has landed.
/// </summary>
public abstract class ChestRevealPopupView : BaseScenePopupView
{
    public const string ChestTypeParameter = "chest_type";
    public const string ReopenTrigger = "reopen";
    public const string SkipTrigger = "skip";

    protected const string TapToContinueTerm = "Inventory/tap_to_continue";
    protected const string TapToSkipTerm = "Inventory/tap_to_skip";

    public float skipLockTime = 0.6f;
    public float chestAppearSoundDelay;
    public float chestOpenSoundDelay = 0.4f;
    public float vibrationDelay = 0.3f;
    public float timeBetweenCards = 0.5f;
    /// <summary>
    /// Each card sends its own reopen trigger this long after it was created, so by default the
    /// triggers of several cards wait side by side.
    /// </summary>
    public float chestReopenTimeOffset = 1.5f;
    public float uiCardFlightTime = 0.35f;
    public float uiCardScaleTime = 0.35f;
    public float uiCardEndScale = 1;
    public float uiItemsPanelAlphaChangeTime = 0.25f;
    // The chest's parts, handed over by the screen that builds the chest.
    public Animator openingAnimator = null!;
    public Button skipButton = null!;
    public LocalizedLabel tapText = null!;
    public Node parentForMeshItems = null!;
    /// <summary>
    /// There must be at least as many slots as cards, because each card is landed in the slot with
    /// its own index.
    /// </summary>
    public List<Node> targetItems = null!;
    public Node targetForUIItems = null!;
    public Image uiItemsPanelImage = null!;
    public Node glowParent = null!;
    public Template receiveItemMeshPrefab = null!;
    public Template receiveItemUIPrefab = null!;

    [Inject] private readonly ImageSaveManager imageSaveManager = null!;
    [Inject] private readonly ItemPartOptions itemPartOptions = null!;
    [Inject] private readonly HapticManager hapticManager = null!;

    private readonly List<ChestReceiveItemMesh> receiveItemMeshes = [];
    private List<(ChestSlotContentItemType Type, ChestSlotItemConfigInfo Item)> openedChestItems = [];
    private ChestVisualType chestVisualType;
    /// <summary>
    /// Index of the next item to land, and so also the number of flat cards already in their slots.
    /// </summary>
    private int currentItem;
    private bool skipIsLocked = true;
    private bool uiItemsPanelActive;
    /// <summary>
    /// Also set when the last card lands without a press, so it really means that the next press
    /// closes the popup.
    /// </summary>
    private bool isSkipped;

    protected ChestVisualType ChestVisual => chestVisualType;

    protected void SetContents(List<(ChestSlotContentItemType Type, ChestSlotItemConfigInfo Item)> opened, ChestVisualType visualType) =>
        (openedChestItems, chestVisualType) = (opened, visualType);

    public override void Show()
    {
        base.Show();
        PlayAppearSequence();
    }

    protected override void OnFirstFrame()
    {
        openingAnimator.Enabled = false;
        skipButton.Clicked += SkipOrHide;
    }

    protected override void ProcessShown()
    {
        base.ProcessShown();
        StartRevealing();
    }

    /// <summary>What shows once every card has landed.</summary>
    protected abstract void SetEndingUi();

    /// <summary>
    /// Needs the contents to be set. To play again on the same popup, ResetScreen comes first, as
    /// it puts the counter and the lock back.
    /// </summary>
    protected void StartRevealing()
    {
        Run(Reveal());
        Run(LockSkipOpeningAnimationRoutine());
    }

    /// <summary>
    /// The waits add up: with the defaults the opening sounds at 0.4 seconds and the vibration
    /// follows at 0.7.
    /// </summary>
    protected void PlayAppearSequence() => new Sequence().Unscaled()
        .Wait(chestAppearSoundDelay).Then(() => SoundsManager.PlayByType(SoundType.ChestAppear))
        .Wait(chestOpenSoundDelay).Then(() => SoundsManager.PlayByType(SoundType.ChestOpen))
        .Wait(vibrationDelay).Then(() => hapticManager.Vibrate(HapticPatterns.PresetType.OnItemFromChestClaimed))
        .Targeting(this);

    /// <summary>Puts the chest back as it was before it opened, with no card dealt.</summary>
    protected virtual void ResetScreen()
    {
        // Comes first, so that an unfinished reveal can't deal another card while the screen is
        // being cleared.
        StopRoutines();
        (skipIsLocked, currentItem, uiItemsPanelActive, isSkipped) = (true, 0, false, false);
        openingAnimator.Rebind();
        openingAnimator.Enabled = false;
        tapText.SetTerm(TapToSkipTerm);
        SetItemsPanelActive(false);
        // Finished big cards are only hidden, so they are all still here to be destroyed.
        receiveItemMeshes.ForEach(card => card.Node.Destroy());
        receiveItemMeshes.Clear();
        foreach (var slot in targetItems)
        {
            // A slot receives one card per reveal, and that card is taken to be its first child.
            if (slot.Children is [var card, ..])
                card.Destroy();

            slot.SetActive(false);
        }
    }

    private IEnumerator<Wait> Reveal()
    {
        openingAnimator.SetInt(ChestTypeParameter, (int)chestVisualType + 1);
        openingAnimator.Enabled = true;
        // With three items and five slots, slots 0 to 2 are shown and the rest hidden.
        for (var slot = 0; slot < targetItems.Count; slot++)
            targetItems[slot].SetActive(slot < openedChestItems.Count);

        foreach (var (type, item) in openedChestItems)
        {
            var card = receiveItemMeshPrefab.Instantiate(parentForMeshItems).Get<ChestReceiveItemMesh>()!;
            receiveItemMeshes.Add(card);
            card.SetManagers(imageSaveManager, itemPartOptions);
            card.SetUp(type, item);
            card.AnimationCompleteSignal.AddListener(OnItemAnimationCompleted);
            // Runs beside the loop and doesn't hold it up: with the defaults, cards come at 0, 0.5
            // and 1 second and their reopen triggers at 1.5, 2 and 2.5.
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
        // After a skip the big cards may still finish their animation and signal, when every item
        // has already landed.
        if (currentItem >= openedChestItems.Count)
            return;

        var (type, item) = openedChestItems[currentItem];
        var cardNode = receiveItemUIPrefab.Instantiate(targetItems[currentItem]);
        var card = cardNode.Get<ChestReceiveItemUI>()!;
        card.SetManagers(imageSaveManager, itemPartOptions);
        card.SetUp(type, item);
        LandCard(cardNode);
        // Only the first card to land brings up the tray; after a skip it appears at once, as
        // there is no flight to wait for.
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
            // No card is left to skip, so the next press should close the popup.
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

        // The card already belongs to its slot, so it is moved to the start point first and then
        // flies home to local zero.
        card.Position = targetForUIItems.Position;
        card.TweenLocalPosition(Vector3.Zero, uiCardFlightTime).Unscaled();
        card.TweenScale(uiCardEndScale, uiCardScaleTime).Unscaled();
    }

    private IEnumerator<Wait> WaitShowItemsPanel()
    {
        // The tray begins to fade in when the first card arrives, and the glow follows only when
        // the fade is done.
        yield return Wait.RealSeconds(uiCardFlightTime);
        Tween.To(() => uiItemsPanelImage.Color.A, alpha => uiItemsPanelImage.Color = uiItemsPanelImage.Color with { A = alpha }, 1,
            uiItemsPanelAlphaChangeTime).Unscaled().Targeting(this).OnComplete(() => glowParent.SetActive(true));
    }

    private void SetItemsPanelActive(bool active)
    {
        uiItemsPanelImage.Color = uiItemsPanelImage.Color with { A = active ? 1 : 0 };
        glowParent.SetActive(active);
    }

    private void SkipOrHide()
    {
        if (skipIsLocked)
            return;

        if (isSkipped)
        {
            Hide();
            return;
        }

        // Set before the loop, because LandCard and the tray check it to place things at once
        // instead of animating them.
        isSkipped = true;
        receiveItemMeshes.ForEach(card => card.Skip());
        // Ends because each call moves currentItem on by one, including for items whose big card
        // was never created.
        while (currentItem < openedChestItems.Count)
            OnItemAnimationCompleted();

        // Stops Reveal from creating more big cards and drops the reopen triggers still waiting,
        // which would otherwise follow the skip trigger.
        StopRoutines();

        // The tray's fade-in waits out the first card's flight; stopped with it, it would leave the landed cards on no tray.
        if (uiItemsPanelActive)
            SetItemsPanelActive(true);

        // Landing the last card in the loop has already called this, so SetEndingUi must bear a
        // second call. For an empty chest this is the only call.
        SetEndingUi();
        openingAnimator.SetTrigger(SkipTrigger);
    }
}
