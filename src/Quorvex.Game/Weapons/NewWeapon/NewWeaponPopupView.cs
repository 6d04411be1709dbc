/*
 * Shows one weapon with its stats and upgrade price, and turns button clicks into signals for
 * NewWeaponPopupMediator. UpdatePanel sets what depends on the weapon alone, while UpdateStats
 * sets what depends on its level and is called again after each upgrade. UpdateStats picks the
 * current and next level entries and passes them to ShowStat for each row. The balance is read
 * here only to colour the price; the mediator takes the payment.
 */
using System.Globalization;

namespace Quorvex.Game.Weapons.NewWeapon;

/// <summary>Announces a weapon that has just become available: its stats, what the next level adds, and its price.</summary>
public sealed class NewWeaponPopupView : BaseScenePopupView
{
    /// <summary>
    /// Closes the green tag that ShowStat has just opened and starts a red one, so the closing tag
    /// at the end of that string serves both cases.
    /// </summary>
    private const string Worse = "</color><color=#FF6161>";
    private static readonly Color Short = new(1, 0, 0, 1);

    public required List<StatTextInfo> statTextInfos;
    public required LocalizedLabel weaponDescriptionLocalize;
    public required LocalizedLabel weaponNameLocalize;
    public required Image weaponImage;
    public required Label priceText;
    public required Label upgradeText;
    public required Button equipButton;
    public required Button upgradeButton;
    public required Node defaultUpgradeBody;
    public required Node maxUpgradeBody;
    public required Button closeButton;
    public required SpriteSet softCurrencySpriteAsset;
    public required SpriteSet hardCurrencySpriteAsset;

    /// <summary>The weapon's picture, by its id.</summary>
    public required Func<string, Sprite?> pictureOf;

    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;

    public Signal OnEquipButtonClick { get; } = new();

    public Signal OnUpgradeButtonClick { get; } = new();

    public Signal OnCloseButtonClick { get; } = new();

    public override void Init()
    {
        base.Init();
        equipButton.Clicked += OnEquipButtonClick.Dispatch;
        closeButton.Clicked += OnCloseButtonClick.Dispatch;
        upgradeButton.Clicked += OnUpgradeButtonClick.Dispatch;
        // With the menu enabled, equipping and upgrading stay hidden until the weapon selection
        // tutorial is done, which leaves closing as the way on.
        if (!dataManager.SaveInfo.DoneTutorials.Contains(TutorialType.WeaponSelection) && config.EnableMenu)
        {
            equipButton.Node.SetActive(false);
            upgradeButton.Node.SetActive(false);
        }
    }

    public void UpdatePanel(WeaponInfo weapon)
    {
        weaponNameLocalize.Term = "Weapon/" + weapon.Id;
        weaponDescriptionLocalize.Term = "Weapon/" + weapon.Description;
        weaponImage.Sprite = pictureOf(weapon.Id);
    }

    public void UpdateStats(WeaponInfo weapon, int level)
    {
        var last = weapon.Levels.Count - 1;
        // Both indexes are kept inside the list. With 5 levels, level 4 makes current and next the
        // same entry, so no stat shows a change.
        var current = weapon.Levels[Math.Clamp(level, 0, last)];
        var next = weapon.Levels[Math.Clamp(level + 1, 0, last)];
        var (currency, price) = current.UpradeToNextCost != 0
            ? (CurrencyType.Soft, current.UpradeToNextCost)
            : (CurrencyType.Hard, current.UpradeToNextCostHard);
        priceText.Sprites = currency == CurrencyType.Soft ? softCurrencySpriteAsset : hardCurrencySpriteAsset;
        priceText.Text = "<sprite index=0> " + price;
        // A short balance only reddens the price and leaves the button pressable, because the
        // mediator answers such a click by trying to open the shop.
        var tint = currencyManager.IsEnoughCurrency(currency, price) ? Color.White : Short;
        (priceText.Color, upgradeText.Color) = (tint, tint);

        var isMax = level >= last;
        defaultUpgradeBody.SetActive(!isMax);
        maxUpgradeBody.SetActive(isMax);
        upgradeButton.Interactable = !isMax;
        if (isMax)
            animator?.SetTrigger("maximum");

        foreach (var row in statTextInfos)
            ShowStat(row, current, next, isMax);
    }

    private static void ShowStat(StatTextInfo row, IWeaponLevelInfo current, IWeaponLevelInfo next, bool isMax)
    {
        var (now, then) = (current.GetStat(row.Type), next.GetStat(row.Type));
        // Damage is stored per bullet, so a weapon that fires several shows the total: 10 damage
        // with 5 bullets reads 50, and a next level of 12 with 5 bullets adds 10.
        if (row.Type == WeaponStatType.Damage && current.HasStat(WeaponStatType.BulletsAmount))
            (now, then) = (now * current.GetStat(WeaponStatType.BulletsAmount), then * next.GetStat(WeaponStatType.BulletsAmount));

        var isWorse = then < now;
        // A row whose stat stays the same gets no arrow, and its text below leaves out the change
        // as well.
        row.TextForSettingArrow.Node.SetActive(!isMax && now != then);
        row.TextForSettingArrow.Text = isWorse ? "▼" : "▲";
        row.TextForSettingArrow.Color = isWorse ? Short : Color.Hex(0x8CF562);
        // A negative change brings its own minus sign, so only a gain needs a plus: 50 to 60 reads
        // "50 +10", and 1.5 to 1.25 reads "1.5 -0.25". The invariant culture keeps the decimal
        // point the same in every language.
        var change = Math.Round(then - now, 2, MidpointRounding.ToEven).ToString("0.##", CultureInfo.InvariantCulture);
        row.StatVals.Text = isMax || now == then
            ? Format(now)
            : $"{Format(now)} <color=#8CF562>{(isWorse ? Worse : "+")}{change}</color>";
    }

    private static string Format(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>One stat row: its value with the change, and the arrow beside it.</summary>
    public sealed class StatTextInfo
    {
        public required Label StatVals;
        public required Label TextForSettingArrow;
        public required WeaponStatType Type;
    }
}
