namespace Quorvex.Game.Framework.Saving.Records;

/// <summary>The balance of one kind of upgrade parts.</summary>
public sealed class SavedItemPart(InventoryItemPartType type, int amount)
{
    public InventoryItemPartType ItemPartType { get; set; } = type;
    public int Amount { get; set; } = amount;
}
