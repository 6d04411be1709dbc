/*
 * Fills the popup in one pass of Init, from the save and PowerManager: weapons in the first row,
 * then worn equipment, then the character. The item prefab must be loaded before any entry is
 * made, since Row instantiates it each time. The total is asked of PowerManager, not added up from
 * the rows.
 */
namespace Quorvex.Game.Inventory.Power.Screens;

/// <summary>How the total power is made: the weapons strongest first, then the equipment and the character.</summary>
public sealed class TotalPowerPopupView : BaseScenePopupView
{
    public required Button closeButton;
    public required Label totalPower;
    public required Node weaponRow;
    public required Node secondRow;
    public required Node thirdRow;
    public required Node plusSecond;

    /// <summary>The plus sign before the third row, which is empty, and so has nothing to add, when no equipment is worn.</summary>
    public required Node plusThird;

    [Inject] private readonly PowerManager powerManager = null!;
    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;

    private Template itemPrefab = null!;

    public override void Init()
    {
        base.Init();
        itemPrefab = prefabsManager.LoadPrefab(Prefabs.PowerItem);
        BuildWeaponRow();
        var equipment = dataManager.SaveInfo.SelectedInventoryEquipmentInfos;
        foreach (var item in equipment)
            Row(secondRow).Init(item, powerManager.ItemPower(item, false), 0, -1);

        plusSecond.SetActive(equipment.Count > 0);
        plusThird.SetActive(equipment.Count > 0);
        // A temporary item that only feeds the character's entry; it is not added to the save.
        var character = new InventorySavedItemInfo
        {
            Id = PowerManager.CharacterIconId,
            RarityType = InventoryItemRarityType.Common,
            ItemLevel = dataManager.SaveInfo.PlayerUpgradingStage,
        };
        // With no equipment worn, the character moves up into the second row.
        Row(equipment.Count > 0 ? thirdRow : secondRow).Init(character, (int)Math.Round(powerManager.CharacterPower()), 0, -1);
        totalPower.Text = powerManager.TotalPower().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void BuildWeaponRow()
    {
        var order = 0;
        // Entries without an item are dropped before counting, so the places have no gaps: the
        // first weapon gets 100 and place 1, and with a coefficient of 0.25 the next gets 25 and
        // place 2.
        foreach (var (item, power) in powerManager.WeaponsWithSortedAndWeightedPowers(true).Where(weapon => weapon.Item is not null))
        {
            var coefficient = order == 0 ? 1 : config.SecondaryWeaponPowerCoefficient;
            Row(weaponRow).Init(item!, power, (int)Math.Round(100 * coefficient), ++order);
        }
    }

    private PowerItem Row(Node parent) => itemPrefab.Instantiate(parent).Get<PowerItem>()!;
}
