/*
 * Walks through a chest's rolled items on one big card that is dressed anew for each of them.
 * SetUp must come before Show, since the Reveal routine started by ProcessShown reads the lists it
 * stores. For each item Reveal fills the card, starts the animation and then waits for
 * needStartNextCardAnimation, which only a press sets. Presses and the opening timer meet in
 * isCardAnimationFinished: before it is set a press speeds the card up, after it a press moves on.
 * Hide ends the reveal and passes the whole list to the receive popup.
 */
namespace Quorvex.Game.Inventory.Chests.Screens;

/// <summary>
/// Reveals a chest that is already granted, one card at a time: a press speeds up the card that is opening, or moves on to the
/// next card once it is open. After the last card the receive screen lists everything.
/// </summary>
public sealed class ChestReceivePopupView : BaseScenePopupView
{
    public const string ChestTypeParameter = "chest_type";
    public const string CardTypeParameter = "card_type";
    public const string ReopenTrigger = "reopen";

    /// <summary>
    /// The count for the first card drops late, while the chest is still opening; later cards count
    /// down at once.
    /// </summary>
    private const float FirstCountDownDelay = 1.2f;
    /// <summary>
    /// Added for the first card only: with the default delay of 0.2 its vibration comes after 1
    /// second, and that of later cards after 0.2.
    /// </summary>
    private const float FirstVibrationExtraDelay = 0.8f;
    private const float SpedUpAnimation = 5;

    public required List<ItemRarityVisuals> itemRarityVisuals;

    /// <summary>The face of the big card, under its frame.</summary>
    public required List<ItemRarityTextureVisuals> itemRarityTextureVisuals;
    public required Image cardMesh;
    public required List<RarityColor> rarityColors;
    /// <summary>
    /// Real seconds until a card counts as open by itself and a press moves on without speeding it
    /// up.
    /// </summary>
    public float cardOpeningAnimTime = 1.6f;
    /// <summary>
    /// Real seconds after a speed-up in which presses are ignored, so that a quick double press
    /// doesn't also skip past the card.
    /// </summary>
    public float skipAnimLockingTime = 0.3f;
    public float chestAppearSoundDelay;
    public float chestOpenSoundDelay = 0.5f;
    public float chestItemSoundDelay = 0.9f;
    public float vibrationOnItemShowedDelay = 0.2f;
    public required LocalizedLabel levelText;
    public required LocalizedLabel powerText;
    public required LocalizedLabel nameText;
    public required LocalizedLabel rarityText;
    public required LocalizedLabel smallItemNameText;
    public required Label smallItemAmountText;
    public required Label cardsAmountText;

    /// <summary>The disc the count sits on, which goes with it: a disc left without its number would be a bare dot.</summary>
    public Node? cardsAmountBadge;
    public required List<Image> cardsPreviews;
    public required Image bigItemImage;
    public required Image bigItemCardImage;
    public required Image bigItemAnimSprite;
    public required Image smallItemContentImage;
    public required Image smallItemAnimSprite;
    public float currencyImageScale = 1;
    public float currencyImageScaleAnim = 1;
    public float partsImageScaleAnim = 1;
    public required Animator openingAnimator;
    public required Button skipButton;
    public required PartsData partsData;

    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly ImageSaveManager imageSaveManager = null!;
    [Inject] private readonly ItemPartOptions itemPartOptions = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly UpgradesManager upgradesManager = null!;
    [Inject] private readonly HapticManager hapticManager = null!;
    [Inject] private readonly ChestsManager chestsManager = null!;

    private List<(ChestSlotContentItemType Type, ChestSlotItemConfigInfo Item)> openedChestItems = [];
    private List<ItemData> openedChestItemDatas = [];
    private ChestVisualType chestVisualType;
    /// <summary>
    /// Cards still in the chest, not counting the one being shown once its count-down has run.
    /// </summary>
    private int cardsAmount;
    private bool isCardAnimationFinished;
    /// <summary>
    /// Set by a press on an open card and cleared by Reveal before each card; it is the only thing
    /// that lets Reveal go on.
    /// </summary>
    private bool needStartNextCardAnimation;
    private bool isSkipOpeningAnimationLocked;
    private Routine? cardOpening;
    private Sequence? vibrationSequnce;
    private Tween? delayedCardsDecreaseTween;

    public void SetUp(List<(ChestSlotContentItemType Type, ChestSlotItemConfigInfo Item)> opened, ChestVisualType visualType)
    {
        openedChestItems = opened;
        chestVisualType = visualType;
        // Reveal reads both lists with one index, so they must match entry for entry. The
        // conversion leaves out items it has no ItemData for, and one such item would shift all
        // that follow.
        openedChestItemDatas = chestsManager.GetItemDatasFromItemInfos(opened);
    }

    public override void Show()
    {
        base.Show();
        new Sequence().Wait(chestAppearSoundDelay).Then(() => SoundsManager.PlayByType(SoundType.ChestAppear)).Targeting(this);
    }

    public override void Hide()
    {
        base.Hide();
        // A vibration still waiting must not go off once the popup is gone.
        vibrationSequnce?.Kill();
        viewsManager.ShowNotificationPopup(SceneViewType.ReceivePopup, openedChestItemDatas);
    }

    protected override void OnFirstFrame()
    {
        // Kept off until the first card, because BeginCard takes a disabled animator as the sign
        // that the chest is still closed.
        openingAnimator.Enabled = false;
        skipButton.Clicked += SkipCurrentOrStartNextAnimation;
    }

    protected override void ProcessShown()
    {
        base.ProcessShown();
        Run(Reveal());
    }

    private IEnumerator<Wait> Reveal()
    {
        // With three cards the label starts at 3 and falls to 2, 1 and 0 as the cards begin; at 0
        // the label and its badge are hidden.
        cardsAmount = openedChestItems.Count;
        RefreshCardsAmount();
        for (var index = 0; index < openedChestItems.Count; index++)
        {
            (isCardAnimationFinished, needStartNextCardAnimation) = (false, false);
            var (type, item) = openedChestItems[index];
            // The card is dressed before BeginCard starts its motion, so it doesn't come out with
            // the previous card's contents.
            DressCard(type, item, openedChestItemDatas[index]);
            BeginCard(type);
            cardOpening = Run(CardOpeningRoutine());
            new Sequence().Unscaled().Wait(chestOpenSoundDelay).Then(() => SoundsManager.PlayByType(SoundType.ChestOpen)).Targeting(this);
            // There is no time limit here: the reveal stays on this card until the player presses.
            yield return Wait.Until(() => needStartNextCardAnimation);
        }

        // Reached after the press on the last card, or at once when the chest rolled nothing.
        Hide();
    }

    private void DressCard(ChestSlotContentItemType type, ChestSlotItemConfigInfo item, ItemData received)
    {
        switch (type, item)
        {
            case (ChestSlotContentItemType.InventoryItem, ChestSlotInventoryItemConfigInfo inventoryItem):
                SetUpItemCard(inventoryItem);
                break;
            case (ChestSlotContentItemType.InventoryItemPart, ChestSlotInventoryItemPartConfigInfo parts):
                SetUpItemPartsCard(parts, received);
                break;
            // Currency is recognised by its class alone, whatever the slot type says.
            case (_, ChestSlotCurrencyItemConfigInfo currency):
                SetUpCurrencyCard(currency, received);
                break;
        }
    }

    /// <summary>The first card opens the chest; each later one comes out of the open chest.</summary>
    private void BeginCard(ChestSlotContentItemType type)
    {
        // Read before the animator is enabled below, since that same flag changes the answer.
        var first = !openingAnimator.Enabled;
        DecreaseCardsAmount(first ? FirstCountDownDelay : 0);
        if (first)
        {
            // The animator counts chests from 1 and the enum from 0, so ChestBox_2, which is 1, is
            // sent as 2. It is set before enabling so that the opening starts with the right
            // chest.
            openingAnimator.SetInt(ChestTypeParameter, (int)chestVisualType + 1);
            openingAnimator.Enabled = true;
        }
        else
        {
            openingAnimator.SetTrigger(ReopenTrigger);
        }

        // Drops the previous card's vibration, whether waiting or paused by a speed-up, so that it
        // can't go off during this card.
        vibrationSequnce?.Kill();
        vibrationSequnce = new Sequence().Unscaled().Wait(vibrationOnItemShowedDelay + (first ? FirstVibrationExtraDelay : 0))
            .Then(() => hapticManager.Vibrate(HapticPatterns.PresetType.OnItemFromChestClaimed));
        vibrationSequnce.Targeting(this);
        // Undoes the speed-up that a press may have left from the card before.
        openingAnimator.Speed = 1;
        openingAnimator.SetInt(CardTypeParameter, type == ChestSlotContentItemType.InventoryItem ? 1 : 2);
    }

    private IEnumerator<Wait> CardOpeningRoutine()
    {
        yield return Wait.RealSeconds(cardOpeningAnimTime);
        isCardAnimationFinished = true;
    }

    private IEnumerator<Wait> LockSkipOpeningAnimationRoutine()
    {
        yield return Wait.RealSeconds(skipAnimLockingTime);
        isSkipOpeningAnimationLocked = false;
    }

    private void SkipCurrentOrStartNextAnimation()
    {
        // A press during the lock is dropped, not remembered for later.
        if (isSkipOpeningAnimationLocked)
            return;

        if (isCardAnimationFinished)
        {
            needStartNextCardAnimation = true;
            return;
        }

        // Left running, the timer would mark a later card as open too early: after a speed-up at
        // 0.2 seconds and the next card at 0.6, it would fire at 1.6, only one second into that
        // card.
        cardOpening?.Stop();
        openingAnimator.Speed = SpedUpAnimation;
        isCardAnimationFinished = true;
        isSkipOpeningAnimationLocked = true;
        Run(LockSkipOpeningAnimationRoutine());
        // The waiting vibration is held back because the press plays it right away; otherwise the
        // card would vibrate twice.
        vibrationSequnce?.Pause();
        hapticManager.Vibrate(HapticPatterns.PresetType.OnItemFromChestClaimed);
    }

    private void SetUpItemCard(ChestSlotInventoryItemConfigInfo item)
    {
        var config = inventoryManager.GetItemConfigInfo(item.ItemId, inventoryManager.GetItemTypeById(item.ItemId));
        rarityText.SetTerm("Inventory/" + item.RarityType);
        // A rarity missing from the list leaves the label's colour as it is.
        rarityText.Label.Color = rarityColors.Find(entry => entry.RarityType == item.RarityType)?.Color ?? rarityText.Label.Color;
        // A new item is shown at level 1, and the highest level is raised by one to match: a
        // maximum of 9 reads as 10.
        levelText.SetParameters(1, upgradesManager.GetMaxLevelForItem(config, item.RarityType) + 1);
        // The power is written when the item is granted, so the grant must come before this card
        // is dressed.
        powerText.SetParameters(item.Power);
        nameText.SetTerm("Weapon/" + item.ItemId);

        // The icon may arrive some frames later, and the one callback sets the still picture and
        // the animated one together.
        imageSaveManager.ShowWhenSaved(item.ItemId, icon => (bigItemImage.Sprite, bigItemAnimSprite.Sprite) = (icon, icon));
        bigItemCardImage.Sprite = itemRarityVisuals.Find(entry => entry.RarityType == item.RarityType)?.raritySprite;
        cardMesh.Sprite = itemRarityTextureVisuals.Find(entry => entry.RarityType == item.RarityType)?.rarityTexture;
        PlayItemSound(item.RarityType);
    }

    private void SetUpItemPartsCard(ChestSlotInventoryItemPartConfigInfo parts, ItemData received)
    {
        // The info gives the name only; the sprite and the amount come from the rolled item.
        var info = partsData.Infos.Find(entry => entry.IsPart && entry.partType == received.GetPartType());
        SetUpSmallCard(itemPartOptions.ItemParts.Find(part => part.ItemType == parts.PartType)?.ItemSprite, 1, partsImageScaleAnim,
            parts.CalculatedRandomAmount, info);
    }

    private void SetUpCurrencyCard(ChestSlotCurrencyItemConfigInfo currency, ItemData received)
    {
        var info = partsData.Infos.Find(entry => entry.IsCurrency && entry.currencyType == received.CastToCurrencyType());
        SetUpSmallCard(itemPartOptions.CurrencyVisuals.Find(visuals => visuals.Type == currency.CurrencyType)?.CurrencySprite,
            currencyImageScale, currencyImageScaleAnim, currency.CalculatedRandomAmount, info);
    }

    private void SetUpSmallCard(Sprite? sprite, float contentScale, float animScale, int amount, PartInfo? info)
    {
        (smallItemContentImage.Sprite, smallItemAnimSprite.Sprite) = (sprite, sprite);
        smallItemContentImage.Node.LocalScale = new Vector3(contentScale);
        smallItemAnimSprite.Node.LocalScale = new Vector3(animScale);
        smallItemAmountText.Text = "x" + amount;
        // Without a name the label is switched off, so an unknown part or currency still shows its
        // picture and amount.
        var name = PartInfo.NameTerm(info);
        smallItemNameText.Node.SetActive(name is not null);
        smallItemNameText.SetTerm(name ?? "");
        PlayItemSound(SoundType.ChestItemAppear);
    }

    /// <summary>
    /// The rarity's number is added to the first rarity sound, so the SoundType values from
    /// ChestItemAppearCommon on must follow the order of the rarities. A rarity outside the range
    /// gets the general sound.
    /// </summary>
    private void PlayItemSound(InventoryItemRarityType rarity) => PlayItemSound(rarity is >= InventoryItemRarityType.Common
        and <= InventoryItemRarityType.Legendary ? SoundType.ChestItemAppearCommon + (int)rarity : SoundType.ChestItemAppear);

    private void PlayItemSound(SoundType sound) =>
        new Sequence().Wait(chestItemSoundDelay).Then(() => SoundsManager.PlayByType(sound)).Targeting(this);

    private void DecreaseCardsAmount(float delay)
    {
        // Runs a waiting count-down now instead of losing it: with three cards and a second card
        // begun before the first delay is over, the count goes from 3 to 2 here and then to 1
        // below.
        delayedCardsDecreaseTween?.Complete(withCallbacks: true);
        delayedCardsDecreaseTween = null;
        if (delay > 0)
        {
            delayedCardsDecreaseTween = Tween.Later(delay, CountDown).Unscaled().Targeting(this);
            return;
        }

        CountDown();
    }

    private void CountDown()
    {
        delayedCardsDecreaseTween = null;
        cardsAmount--;
        RefreshCardsAmount();
    }

    private void RefreshCardsAmount()
    {
        cardsAmountText.Text = cardsAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        cardsAmountText.Node.SetActive(cardsAmount > 0);
        cardsAmountBadge?.SetActive(cardsAmount > 0);
        // With two cards left and five previews, previews 0 and 1 stay visible. More cards than
        // previews just leaves all of them on.
        for (var index = 0; index < cardsPreviews.Count; index++)
            cardsPreviews[index].Node.SetActive(index < cardsAmount);
    }
}
