namespace Quorvex.Game.Meta.SpecialEvents.Screens;

/// <summary>One price of an event shop entry: the balance, green when it covers the price and red when not, over the price.</summary>
public sealed class EventShopCurrencyItem : Component
{
    public required Label priceText;
    public required Image currencyImage;
    public required List<CurrencyItemImageSprite> imageSprites;

    private CurrencyManager currencyManager = null!;
    private CurrencyType currencyType;
    private int targetAmount;

    public void SetUp(CurrencyManager currencies, CurrencyType type, int price)
    {
        currencyManager = currencies;
        if (imageSprites.Find(entry => entry.CurrencyType == type) is { } look)
            currencyImage.Sprite = look.Sprite;

        (currencyType, targetAmount) = (type, price);
        UpdatePrice();
        Node.SetActive(true);
    }

    public void UpdatePrice()
    {
        var colour = IsEnough() ? "green" : "#FF6161";
        priceText.Text = $"<color={colour}>{GetCurrentMoney()}</color>/{targetAmount}";
    }

    public bool IsEnough() => currencyManager.IsEnoughCurrency(currencyType, targetAmount);

    public void SpendMoney() => currencyManager.RemoveCurrency(currencyType, targetAmount, doSound: true);

    public string GetCurrentMoney() => $"{currencyManager.Currencies[currencyType]}";
}

/// <summary>The picture of a currency in a price cell.</summary>
public sealed record CurrencyItemImageSprite(CurrencyType CurrencyType, Sprite Sprite);
