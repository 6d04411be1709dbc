/*
 * Fills the widgets shared by both buy popups from a TowerOffer and turns button clicks into
 * ProcessClick, which each subclass answers in its own way before dispatching PurchaseClickSignal.
 * Init must run before a click or a read of Offer. Subclasses extend it by calling the base first
 * and then changing what it has set.
 */
using System.Globalization;

namespace Quorvex.Game.Towers.Popups;

/// <summary>The widgets that a template gives to an entry of either buy popup.</summary>
/// <param name="PriceSprites">The inline picture of each currency.</param>
public sealed record TowerEntryRig(
    Button Button,
    Image Background,
    Sprite PremiumBackground,
    Image TowerIcon,
    Image TypeIcon,
    Image TypeBack,
    Image DamageIcon,
    Image FireRateIcon,
    Label DamageText,
    Label FireRateText,
    LocalizedLabel Description,
    Label Price,
    Node LockedBody,
    Node UnlockedBody,
    Func<CurrencyType, SpriteSet> PriceSprites);

/// <summary>What the entries of both buy popups show: a tower's picture, kind, figures and price.</summary>
public abstract class TowerBuyEntry(TowerEntryRig rig) : Component
{
    public Color normalColor = Color.White;
    public Color notEnoughPriceColor = Color.Red;

    public Signal<TowerInfo> PurchaseClickSignal { get; } = new();

    public TowerOffer Offer { get; private set; } = null!;

    public TowerEntryRig Rig => rig;

    public virtual void Init(TowerOffer offer)
    {
        var tower = offer.Tower;
        Offer = offer;
        rig.TowerIcon.Sprite = offer.Icon;
        rig.TowerIcon.Grey = offer.IsLocked;
        rig.TypeIcon.Sprite = tower.TypeIcon;
        rig.TypeBack.Color = tower.TypeBackColor;
        // A tower without its own icon keeps the sprite already on the widget; the same goes for
        // the fire rate below.
        rig.DamageIcon.Sprite = tower.DamageIcon ?? rig.DamageIcon.Sprite;
        rig.FireRateIcon.Sprite = tower.FireRateIcon ?? rig.FireRateIcon.Sprite;
        // A locked premium tower keeps the background it has.
        if (tower.IsPremiumBackground && !offer.IsLocked)
            rig.Background.Sprite = rig.PremiumBackground;

        rig.Description.Term = "Towers/" + tower.Description;
        // At most one decimal, with a point in every locale: 2.5 shows as "2.5" and 3 as "3".
        rig.DamageText.Text = offer.Figures.Damage.ToString("0.#", CultureInfo.InvariantCulture);
        rig.FireRateText.Text = offer.Figures.FireRate.ToString("0.#", CultureInfo.InvariantCulture);
        ShowPrice(offer.Price, offer.IsAffordable);
        rig.LockedBody.SetActive(offer.IsLocked);
        rig.UnlockedBody.SetActive(!offer.IsLocked);

        // Cleared first, so that a second Init does not make one tap run ProcessClick twice.
        rig.Button.ClearListeners();
        rig.Button.Clicked += ProcessClick;
    }

    /// <summary>Marks the tower as the tutorial's gift.</summary>
    public void SetFreeUpgrade() => ShowPrice(new CurrencyInfo(CurrencyType.Hard, 0), true);

    protected abstract void ProcessClick();

    /// <summary>
    /// Changes only the label: after SetFreeUpgrade it shows 0 in hard currency, while Offer.Price
    /// stays as it was.
    /// </summary>
    private void ShowPrice(CurrencyInfo price, bool isAffordable) =>
        new CurrencyUIInfo(rig.Price, rig.Price)
            .InitValues(price, isAffordable ? normalColor : notEnoughPriceColor, rig.PriceSprites(price.Type));
}
