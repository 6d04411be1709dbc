namespace Quorvex.Game.Inventory.Chests;

/// <summary>The look of a chest.</summary>
public enum ChestVisualType
{
    ChestBox_1,
    ChestBox_2,
    ChestBox_3,
}
