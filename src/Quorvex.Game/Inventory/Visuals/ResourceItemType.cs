namespace Quorvex.Game.Inventory.Visuals;

/// <summary>The two things that upgrades are paid with.</summary>
public enum ResourceItemType
{
    Currency,
    Part,
}
