using DescriptionAttribute = System.ComponentModel.DescriptionAttribute;

namespace Quorvex.Game.Services.Effects;

/// <summary>The repeated items of the inventory screens; each description is the path of its template.</summary>
public enum PooledUIItemType
{
    [Description("Prefabs/UI/MenuInventoryItem")]
    MenuInventoryItem = 0,

    [Description("Prefabs/UI/ReceiveScreenItem")]
    ReceiveScreenItem = 1,

    [Description("Prefabs/UI/InventoryStatsItem")]
    InventoryStatsItem = 2,

    [Description("Prefabs/UI/InventoryStatsItemWide")]
    InventoryStatsItemWide = 3,

    [Description("Prefabs/UI/InventoryTraitItem")]
    InventoryTraitItem = 4,
}
