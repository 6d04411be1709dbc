using System.Globalization;

namespace Quorvex.Game.Towers.Popups;

/// <summary>What the entries of both buy popups show: a tower's picture, kind, figures and price.</summary>
public abstract class TowerBuyEntry : Component
{
    public required Button button;
    public required Image background;
    public required Sprite premiumBackground;
    public required Image towerIcon;
    public required Image typeIcon;
    public required Image typeBack;
    public required Image damageIcon;
    public required Image fireRateIcon;
    public required Label damageText;
    public required Label fireRateText;
    public required LocalizedLabel description;
    public required CurrencyUIInfo price;
    public required Node lockedBody;
    public required Node unlockedBody;
    public required SpriteSet coinAsset;
    public required SpriteSet dollarAsset;
    public required SpriteSet ticketAsset;
    public Color normalColor = Color.White;
    public Color notEnoughPriceColor = Color.Red;

    public Signal<TowerInfo> PurchaseClickSignal { get; } = new();

    public TowerOffer Offer { get; private set; } = null!;

    public virtual void Init(TowerOffer offer)
    {
        var tower = offer.Tower;
        Offer = offer;
        towerIcon.Sprite = offer.Icon;
        towerIcon.Grey = offer.IsLocked;
        typeIcon.Sprite = tower.TypeIcon;
        typeBack.Color = tower.TypeBackColor;
        damageIcon.Sprite = tower.DamageIcon ?? damageIcon.Sprite;
        fireRateIcon.Sprite = tower.FireRateIcon ?? fireRateIcon.Sprite;
        if (tower.IsPremiumBackground && !offer.IsLocked)
            background.Sprite = premiumBackground;

        description.Term = "Towers/" + tower.Description;
        damageText.Text = offer.Figures.Damage.ToString("0.#", CultureInfo.InvariantCulture);
        fireRateText.Text = offer.Figures.FireRate.ToString("0.#", CultureInfo.InvariantCulture);
        ShowPrice(offer.Price, offer.IsAffordable);
        lockedBody.SetActive(offer.IsLocked);
        unlockedBody.SetActive(!offer.IsLocked);

        button.ClearListeners();
        button.Clicked += ProcessClick;
    }

    /// <summary>Marks the tower as the tutorial's gift.</summary>
    public void SetFreeUpgrade() => ShowPrice(new CurrencyInfo(CurrencyType.Hard, 0), true);

    protected abstract void ProcessClick();

    private void ShowPrice(CurrencyInfo amount, bool isAffordable)
    {
        var sprites = amount.Type switch
        {
            CurrencyType.Soft => coinAsset,
            CurrencyType.Hard => dollarAsset,
            _ => ticketAsset,
        };
        price.InitValues(amount, isAffordable ? normalColor : notEnoughPriceColor, sprites);
    }
}
