namespace Quorvex.Game.Shop.Screens.Chests;

/// <summary>
/// The take button of a shop chest, with its price, and beside it, while the free chest waits and ads may pay for one, the
/// button that gives a chest for a rewarded ad.
/// </summary>
public sealed class ChestOfferPurchaseButtonView : BaseButtonView
{
    public required ChestOffer offer;
    public required Label costText;

    /// <summary>One placeholder, for the amount.</summary>
    public string costStringFormat = "<sprite index=0>{0}";
    public List<CurrencySpriteAsset> currencySpriteAssets = [];
    public Color defaultCostColor = Color.White;
    public Color notEnoughCostColor = Color.Hex(0xFF8A8A);
    public SoundType buySound = SoundType.Equip;
    public Button? rewardedButton;
    public Label? rewardsLeftText;

    /// <summary>The main button's place and width while the rewarded button stands beside it.</summary>
    public float purchaseButtonXWhithRewarded;
    public float buttonSizeWithRewarded;
    public float buttonSizeNormal;

    /// <summary>How much narrower than the main button the price stays, so that its plate fits a narrowed button too.</summary>
    public float costMargin;

    /// <summary>Whether the free chest also comes back while a free rare chest perk is active.</summary>
    public bool freeIfAccountTraitExist;

    public Signal OnRewardedClickSignal { get; } = new();

    public override void Init()
    {
        base.Init();
        rewardedButton?.Clicked += OnRewardedClickSignal.Dispatch;
    }

    public void SetUpButtons(bool hasRewarded)
    {
        if (rewardedButton is null)
            return;

        var x = hasRewarded ? purchaseButtonXWhithRewarded : 0;
        Place(button.Node, x);
        button.Node.Rect.Width = hasRewarded ? buttonSizeWithRewarded : buttonSizeNormal;
        if (costMargin > 0 && costText.Node.Get<SizeFitter>() is { } fitter)
            fitter.MaxSize = fitter.MaxSize with { X = button.Node.Rect.Width - costMargin };
        // A price that rides on the button moves with it already.
        if (costText.Node.Parent == button.Node.Parent)
            Place(costText.Node, x);

        rewardedButton.Node.SetActive(hasRewarded);
    }

    public void SetRewardedLeftText(int count) => rewardsLeftText?.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void InitCostAmount(int amount, bool isEnoughCurrency, CurrencyType currencyType)
    {
        if (currencySpriteAssets.Find(entry => entry.Type == currencyType) is { } sprites)
            costText.Sprites = sprites.SpriteAsset;

        costText.Text = Localization.Fill(costStringFormat, amount);
        costText.Color = isEnoughCurrency ? defaultCostColor : notEnoughCostColor;
    }

    private static void Place(Node node, float x) => node.Rect.AnchoredPosition = node.Rect.AnchoredPosition with { X = x };
}

/// <summary>The inline pictures of a price in one currency.</summary>
public sealed record CurrencySpriteAsset(CurrencyType Type, SpriteSet SpriteAsset);
