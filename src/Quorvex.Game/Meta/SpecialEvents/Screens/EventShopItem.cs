/*
 * Shows one shop entry and carries out its redeem. SetUp must come first, since the other methods
 * rely on the entry and the price cells it fills. RedeemAttempt takes the payment and saves the
 * count, then signals the purchase; handing over the item is left to the listener. That listener
 * is also expected to call UpdatePrices, which refreshes the balances and the button.
 */
namespace Quorvex.Game.Meta.SpecialEvents.Screens;

/// <summary>One entry of the event shop: what it gives, how many times more, and its prices, all paid together.</summary>
public sealed class EventShopItem : Component
{
    /// <summary>The animator's bool: the entry can be redeemed now.</summary>
    public const string ShowParameter = "show";

    private const string MaxKey = "max";
    private const string RedeemKey = "redeem";

    public required Image itemImage;
    public required Image itemBackground;
    public required LocalizedLabel attemptsLeftText;
    public required LocalizedLabel buttonText;
    public required Label itemAmountText;
    public required Node plusObject;
    public required Button redeemAttemptButton;
    public required Sprite activeButtonSprite;
    public required Sprite disabledButtonSprite;
    public required Animator animator;
    public required List<EventShopCurrencyItem> currencyItems;
    public required List<EventShopItemVisuals> visuals;

    private EventShopItemInfo info = null!;
    private DataManager dataManager = null!;
    private bool purchasedMax;
    private int timesPurchased;
    private bool isBlocked;

    public Signal<ItemData> OnItemPurchased { get; } = new();

    /// <summary>
    /// The same object that the purchase signal carries, so a listener can find the entry again by
    /// comparing the two.
    /// </summary>
    public ItemData ItemData => info.ItemData;

    public void SetUp(CurrencyManager currencyManager, DataManager data, EventShopItemInfo entry, bool blocked)
    {
        (info, dataManager, isBlocked) = (entry, data, blocked);
        timesPurchased = dataManager.GetSavedEventItemAmount(info.Id);
        // Added on each call, so SetUp may run only once per instance; a second handler would
        // redeem twice on one press.
        redeemAttemptButton.Clicked += RedeemAttempt;
        if (ItemData.Amount > 1)
        {
            itemAmountText.Text = "x" + ItemData.Amount;
            itemAmountText.Node.SetActive(true);
        }

        // Comes before SetButtonActive, because it sets purchasedMax, which CanPurchase reads.
        UpdateRedeemTexts();
        foreach (var look in visuals.Where(look => look.VisualsType == info.VisualsType))
        {
            itemBackground.Sprite = look.BackgroundSprite;
            // A weapon entry takes only its background from the visuals; its picture is left as it
            // is.
            if (ItemData.Type != ItemType.Weapon)
            {
                itemImage.Sprite = look.itemSprite;
                itemImage.Node.SetActive(true);
            }
        }

        plusObject.SetActive(info.ItemPrices.Count >= 2);
        // All cells are hidden first, and SetUp on a cell shows it again, so cells beyond the
        // number of prices stay hidden.
        foreach (var cell in currencyItems)
            cell.Node.SetActive(false);

        for (var i = 0; i < info.ItemPrices.Count && i < currencyItems.Count; i++)
            currencyItems[i].SetUp(currencyManager, info.ItemPrices[i].CurrencyType, info.ItemPrices[i].amount);

        SetButtonActive();
    }

    public void UpdatePrices()
    {
        foreach (var cell in PriceCells)
            cell.UpdatePrice();

        SetButtonActive();
    }

    public bool CanPurchase() => !purchasedMax && PriceCells.All(cell => cell.IsEnough());

    public void RedeemAttempt()
    {
        // A press that arrives after the last redeem, or with a balance gone short, buys nothing.
        if (!CanPurchase())
            return;

        // The count goes up before the texts are redrawn, so they show what is left after this
        // redeem. The signal comes last, when the prices are paid and the count is saved.
        timesPurchased++;
        UpdateRedeemTexts();
        foreach (var cell in PriceCells)
            cell.SpendMoney();

        dataManager.SaveEventItems(info.Id, timesPurchased);
        OnItemPurchased.Dispatch(info.ItemData);
    }

    public static string GetTerm(string key) => "Event/" + key;

    /// <summary>
    /// Cells past the entry's prices were never set up and have no currency manager, so they must
    /// not be asked for a balance.
    /// </summary>
    private IEnumerable<EventShopCurrencyItem> PriceCells => currencyItems.Take(info.ItemPrices.Count);

    private void UpdateRedeemTexts()
    {
        // With a maximum of 3 and 2 redeemed, 1 is left; the next redeem makes it 0 and switches
        // the button to the max term. A blocked entry starts at 0.
        var left = isBlocked ? 0 : info.MaxAmountOfItems - timesPurchased;
        attemptsLeftText.SetParameters(left);
        buttonText.SetTerm(GetTerm(left < 1 ? MaxKey : RedeemKey));
        if (left < 1)
            purchasedMax = true;
    }

    private void SetButtonActive()
    {
        var can = CanPurchase();
        animator.SetBool(ShowParameter, can);
        redeemAttemptButton.Interactable = can;
        redeemAttemptButton.Image!.Sprite = can ? activeButtonSprite : disabledButtonSprite;
    }
}

/// <summary>The background and picture of one kind of entry.</summary>
public sealed record EventShopItemVisuals(EventShopItemVisualsType VisualsType, Sprite BackgroundSprite, Sprite? itemSprite);
