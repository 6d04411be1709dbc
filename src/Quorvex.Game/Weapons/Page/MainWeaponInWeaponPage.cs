/*
 * Draws the selected weapon from a WeaponPanelInMenu that UpdateMainWeapon stores. Weapon and
 * level are then read through that panel, so UpdateStatesForMainWeapon and
 * SetButtonUpgradeOfMainWeapon can also be called alone, but only after a panel has been set. Init
 * has to come earlier, since it supplies the model, the soldier and the button's normal sprite.
 * CurrencyManager and Config must be set before the upgrade button is refreshed, because its
 * price, colour and choice of button depend on them.
 */
using System.Globalization;

namespace Quorvex.Game.Weapons.Page;

/// <summary>
/// The weapon page's large panel for the selected weapon: its turning model and the soldier holding it, its name,
/// description, level and power, a row for each stat with what the next level adds, and the upgrade and equip buttons.
/// </summary>
public sealed class MainWeaponInWeaponPage : Component
{
    public const string UpgradeTerm = "UpgradePlayerPopup/upgrade_parameter";
    private static readonly Color Short = new(1, 0, 0, 1);

    public required Button UpgradeButton;
    public required Button EquipButton;
    public required Button UpgradeButtonWithAdd;
    public required Image backgroundImage;
    public required LocalizedLabel nameOfMainWeapon;
    public required Label powerText;
    public required Label upgradeCostOnButtonLocalizeText;
    public required LocalizedLabel upgradeCostOfTickets;
    public required Node ticketsText;
    public required Node adText;
    public required LocalizedLabel levelText;
    public required LocalizedLabel upgradeCostOnButtonLocalize;
    public required LocalizedLabel descriptionOfMainWeaponLocalize;
    public required Label descriptionOfMainWeapon;
    public required WeaponStatPanel[] WeaponStatPanels;
    public required SpriteSet dollarAsset;
    public required SpriteSet moneyAsset;
    public required Sprite greyMaterial;
    public required StatisticsUpgradeAnimation StatisticsUpgradeAnimation;

    /// <summary>
    /// The upgrade button's normal look, put back when a weapon below its top level follows one
    /// that turned the button grey.
    /// </summary>
    private Sprite? defaultMaterial;
    /// <summary>
    /// Unset until the first UpdateMainWeapon; MainWeaponInfo and Level both read through it.
    /// </summary>
    private WeaponPanelInMenu mainWeaponPanel = null!;

    public PlayerCharacterUI? PlayerCharacterUI { get; private set; }

    public WeaponUIModelShower? WeaponUIModelShower { get; private set; }

    /// <summary>Set by the page.</summary>
    public CurrencyManager CurrencyManager { get; set; } = null!;

    public RemoteConfigOptions Config { get; set; } = null!;

    public WeaponPanelInMenu MainWeaponPanel => mainWeaponPanel;

    public WeaponInfo MainWeaponInfo => mainWeaponPanel.WeaponInfo;

    /// <summary>
    /// Counted from zero and read afresh from the panel each time, so the panel's own update info
    /// must be current before this component is refreshed.
    /// </summary>
    private int Level => mainWeaponPanel.WeaponPanelUpdateInfo.currentLevelNum;

    public void Init(WeaponUIModelShower? shower, PlayerCharacterUI? soldier)
    {
        (WeaponUIModelShower, PlayerCharacterUI) = (shower, soldier);
        // Has to run before the button is first greyed, or the grey sprite would be kept as the
        // normal one.
        defaultMaterial = UpgradeButton.Image?.Sprite;
    }

    public void UpdateMainWeapon(WeaponPanelInMenu panel, bool initShowStates, int playerUpgradingStage, int unlockedSkins)
    {
        // Stored before anything else, because Level and the two update methods called below work
        // from this field and not from the parameter.
        mainWeaponPanel = panel;
        var weapon = panel.WeaponInfo;
        WeaponUIModelShower?.ShowNewWeapon(weapon.Id);
        nameOfMainWeapon.SetTerm("Weapon/" + weapon.Id);
        backgroundImage.Sprite = weapon.BackGroundForMainWeaponPanel;
        ShowDescription(weapon);
        // The player sees levels counted from one: with 5 levels, level 0 reads 1 and level 3
        // reads 4, while level 4 is the last and shows the maximum term instead.
        if (Level < weapon.Levels.Count - 1)
            levelText.SetTerm("Untranslated/level_with_parameter", (Level + 1).ToString(CultureInfo.InvariantCulture));
        else
            levelText.SetTerm(WeaponPanelInMenu.MaxTerm);

        UpdateStatesForMainWeapon(initShowStates);
        SetButtonUpgradeOfMainWeapon();
        if (PlayerCharacterUI is { } soldier)
        {
            soldier.Node.SetActive(true);
            soldier.UpdateLook(weapon, playerUpgradingStage, unlockedSkins > 0);
        }
    }

    public void UpdateStatesForMainWeapon(bool initShowStates)
    {
        StatisticsUpgradeAnimation.Init();
        var weapon = MainWeaponInfo;
        // Both arrays run parallel to WeaponStatPanels: entry i belongs to row i, and the
        // animation receives them in that order.
        var current = new float[WeaponStatPanels.Length];
        var changes = new string[WeaponStatPanels.Length];
        foreach (var (index, row) in WeaponStatPanels.Index())
        {
            current[index] = WeaponStatPanel.ValueAt(weapon, Level, row.Type);
            // Also asked for at the top level, where Level + 1 equals Levels.Count, so this relies
            // on ValueAt accepting that index.
            var next = WeaponStatPanel.ValueAt(weapon, Level + 1, row.Type);
            row.SetAllValues(current[index], next - current[index], mainWeaponPanel.WeaponPanelUpdateInfo.isPlusValueAsPercent);
            // Read only after SetAllValues has given the row its new change; read earlier, it
            // would belong to the previous weapon or level.
            changes[index] = row.GetAddedValueString;
        }

        if (initShowStates)
            StatisticsUpgradeAnimation.UpdateStatisticsWithoutAnimation(current, changes);
        else
            StatisticsUpgradeAnimation.UpdateStatistics(current, changes);

        WeaponPanelInMenu.ShowPower(powerText, weapon.CalculatePower(Level));
    }

    /// <summary>Soft upgrades fall back on tickets or an ad; hard ones only grey out when short.</summary>
    public void SetButtonUpgradeOfMainWeapon()
    {
        var weapon = MainWeaponInfo;
        upgradeCostOfTickets.SetParameters("<sprite index=0>" + Config.TicketPricesData.WeaponUpgradeTickets);
        // Clears what an unaffordable hard upgrade may have left behind, since the branches below
        // only ever switch these two to the short state.
        UpgradeButton.Interactable = true;
        upgradeCostOnButtonLocalizeText.Color = Color.White;
        // At the top level there is no next cost to read, so the method returns before the price
        // is looked up. The plain button is shown even if the last weapon had the ad button in its
        // place, and is stopped through Enabled, whereas a short hard balance uses Interactable.
        if (Level >= weapon.Levels.Count - 1)
        {
            UpgradeButton.Image?.Sprite = greyMaterial;
            UpgradeButton.Node.SetActive(true);
            UpgradeButtonWithAdd.Node.SetActive(false);
            upgradeCostOnButtonLocalize.SetTerm(WeaponPanelInMenu.MaxTerm);
            UpgradeButton.Enabled = false;
            return;
        }

        UpgradeButton.Image?.Sprite = defaultMaterial;
        UpgradeButton.Enabled = true;
        var level = weapon.Levels[Level];
        int price;
        if (weapon.UpgradeWithHard)
        {
            price = level.UpradeToNextCostHard;
            upgradeCostOnButtonLocalizeText.Sprites = dollarAsset;
            UpgradeButton.Node.SetActive(true);
            UpgradeButtonWithAdd.Node.SetActive(false);
            // The mediator takes a hard price without testing the balance, so the upgrade relies
            // on the button being made unpressable here. Refresh it whenever the hard balance
            // changes.
            if (!CurrencyManager.IsEnoughCurrency(CurrencyType.Hard, price))
            {
                upgradeCostOnButtonLocalizeText.Color = Short;
                UpgradeButton.Interactable = false;
            }
        }
        else
        {
            price = level.UpradeToNextCost;
            upgradeCostOnButtonLocalizeText.Sprites = moneyAsset;
            // Exactly one of the two buttons is visible: the plain one when the coins suffice,
            // otherwise the one for tickets or an ad.
            var enough = CurrencyManager.IsEnoughCurrency(CurrencyType.Soft, price);
            UpgradeButton.Node.SetActive(enough);
            UpgradeButtonWithAdd.Node.SetActive(!enough);
            if (Config.EnableTockens)
            {
                // Matches the order in WeaponPageMediator, which spends tickets if there are
                // enough and plays an ad only if not. With EnableTockens off, both labels keep the
                // state they had.
                var byTickets = CurrencyManager.IsEnoughCurrency(CurrencyType.Ticket, Config.TicketPricesData.WeaponUpgradeTickets);
                ticketsText.SetActive(byTickets);
                adText.SetActive(!byTickets);
            }
        }

        upgradeCostOnButtonLocalize.SetTerm(UpgradeTerm, "<sprite index=0> " + price);
    }

    /// <summary>
    /// Without a translation the localizing component is switched off and the text emptied, so that
    /// the previous weapon's description does not stay on the panel.
    /// </summary>
    private void ShowDescription(WeaponInfo weapon)
    {
        var term = "Weapon/" + weapon.Description;
        var translated = Localization.HasTerm(term);
        descriptionOfMainWeaponLocalize.Enabled = translated;
        if (translated)
            descriptionOfMainWeaponLocalize.SetTerm(term);
        else
            descriptionOfMainWeapon.Text = "";
    }
}
