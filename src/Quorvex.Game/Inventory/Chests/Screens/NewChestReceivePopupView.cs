/*
 * Plays the card reveal of its base class and, when SetUp received an offer, ends it with a priced
 * reopen button. The button only dispatches ChestReopenSignal; the mediator charges and grants,
 * then calls ReopenChest with the new contents to run the reveal again. From Show to Hide the view
 * listens for currency changes to keep the price colour current.
 */
namespace Quorvex.Game.Inventory.Chests.Screens;

/// <summary>
/// Reveals a granted chest card by card. A chest from the shop then offers to be opened again, for a price.
/// </summary>
public sealed class NewChestReceivePopupView : ChestRevealPopupView
{
    private const string NoThanksKey = "no_thanks";
    private const string SpriteKey = "<sprite index=0> ";

    public required UiGroup reopenGroup;
    public required Button reopenButton;
    public required Label reopenPriceText;
    public required Label oldPriceText;
    public required SpriteSet coinSprite;
    public required SpriteSet dollarSprite;
    public Color defaultCostColor = Color.White;
    public Color notEnoughCostColor = new(1, 0.42f, 0.44f, 1);

    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyAmountUpdated = null!;

    private ChestShopOfferInfo? offerInfo;
    private bool isFreeChest;

    public Signal ChestReopenSignal { get; } = new();

    public void SetUp(List<(ChestSlotContentItemType Type, ChestSlotItemConfigInfo Item)> opened, ChestVisualType visualType,
        ChestShopOfferInfo? offer, bool isFree)
    {
        SetContents(opened, visualType);
        (offerInfo, isFreeChest) = (offer, isFree);
    }

    public override void Show()
    {
        base.Show();
        currencyAmountUpdated.AddListener(ProcessCurrencyAmountChanged);
    }

    public override void Hide()
    {
        base.Hide();
        currencyAmountUpdated.RemoveListener(ProcessCurrencyAmountChanged);
    }

    public void ReopenChest(List<(ChestSlotContentItemType Type, ChestSlotItemConfigInfo Item)> opened)
    {
        // The visual type and the offer stay as SetUp left them, so the next ending can offer yet
        // another reopening.
        SetContents(opened, ChestVisual);
        ResetScreen();
        PlayAppearSequence();
        StartRevealing();
    }

    protected override void ResetScreen()
    {
        base.ResetScreen();
        // Matches the mediator, which drops its own free flag on a paid reopening, so the next
        // ending displays ReopenPrice.
        isFreeChest = false;
        (reopenGroup.Alpha, reopenGroup.Interactable, reopenGroup.BlocksPointer) = (0, false, false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        reopenButton.Clicked += ReopenButtonClicked;
    }

    /// <summary>
    /// Covers a view destroyed without Hide, which the signal would otherwise still hold and call.
    /// </summary>
    protected override void OnDestroyed() => currencyAmountUpdated.RemoveListener(ProcessCurrencyAmountChanged);

    protected override void SetEndingUi()
    {
        if (offerInfo is null)
        {
            tapText.SetTerm(TapToContinueTerm);
            return;
        }

        tapText.SetTerm("WinScreen/" + NoThanksKey);
        // With a LockedPrice of 100 and a ReopenPrice of 60, a free chest shows 100 alone, while a
        // paid one shows 60 with 100 as the old price.
        var price = isFreeChest ? offerInfo.LockedPrice : offerInfo.ReopenPrice;
        reopenPriceText.Text = SpriteKey + price.Amount;
        reopenPriceText.Sprites = price.Type == CurrencyType.Hard ? dollarSprite : coinSprite;
        ChangeColorPriceText();
        oldPriceText.Node.SetActive(!isFreeChest);
        oldPriceText.Text = SpriteKey + offerInfo.LockedPrice.Amount;
        oldPriceText.Sprites = reopenPriceText.Sprites;
        (reopenGroup.Alpha, reopenGroup.Interactable, reopenGroup.BlocksPointer) = (1, true, true);
    }

    /// <summary>
    /// Needs an offer, so both callers check for null first.
    /// </summary>
    private void ChangeColorPriceText()
    {
        var price = isFreeChest ? offerInfo!.LockedPrice : offerInfo!.ReopenPrice;
        reopenPriceText.Color = IsHaveCurrency(price) ? defaultCostColor : notEnoughCostColor;
    }

    private bool IsHaveCurrency(CurrencyInfo price) => currencyManager.IsEnoughCurrency(price);

    private void ProcessCurrencyAmountChanged(CurrencyType type)
    {
        // A change may arrive before the ending is reached; SetEndingUi sets the colour again
        // then.
        if (offerInfo is not null && type == offerInfo.LockedPrice.Type)
            ChangeColorPriceText();
    }

    private void ReopenButtonClicked() => ChestReopenSignal.Dispatch();
}
