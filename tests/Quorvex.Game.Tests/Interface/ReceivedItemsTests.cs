/*
 * Checks how ReceivedItems.Merge folds a list of rewards into display cells, in what order the
 * cells come, and that the list passed in is not changed by it.
 */
namespace Quorvex.Game.Tests.Interface;

public sealed class ReceivedItemsTests
{
    /// <summary>
    /// The amount defaults to 0, as a weapon counts as one piece whatever amount it carries.
    /// </summary>
    private static ItemData Rifle(InventoryItemRarityType rarity, int amount = 0) =>
        new(ItemType.Weapon, "rifle", amount, inventoryItemRarityType: rarity);

    [Fact]
    public void EqualRewardsShareOneCellAfterTheOthers()
    {
        List<ItemData> received =
        [
            new(ItemType.Currency_Soft, "", 100),
            Rifle(InventoryItemRarityType.Rare),
            new(ItemType.Chest1, "chest_epic", 1),
            new(ItemType.Parts, "Pistol", 3),
            new(ItemType.Currency_Hard, "", 10),
            Rifle(InventoryItemRarityType.Rare, amount: 5),
            new(ItemType.Parts, "Shotgun", 2),
            new(ItemType.Currency_Soft, "", 50),
            new(ItemType.Parts, "Pistol", 4),
            Rifle(InventoryItemRarityType.Epic),
        ];

        // Currencies and parts add up their amounts: 100 and 50 make 150, Pistol parts 3 and 4
        // make 7. Weapons are counted instead, so the Rare rifles with amounts 0 and 5 make 2, and
        // the Epic one keeps its own cell because rarity is part of being equal.
        var cells = ReceivedItems.Merge(received);

        // Others keep their place, then currencies, parts and inventory items, each in the order first seen.
        Assert.Equal(
            [
                "Chest1 chest_epic 1", "Currency_Soft  150", "Currency_Hard  10", "Parts Pistol 7", "Parts Shotgun 2",
                "Weapon rifle 2 Rare", "Weapon rifle 1 Epic",
            ],
            cells.Select(item => $"{item.Type} {item.ItemInfo} {item.Amount}" + (item.Type == ItemType.Weapon ? $" {item.Rarity}" : "")));

        // The caller's items are left as they were.
        Assert.Equal([0, 5, 0], received.Where(item => item.Type == ItemType.Weapon).Select(item => item.Amount));
    }
}
