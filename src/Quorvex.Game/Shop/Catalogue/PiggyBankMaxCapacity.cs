namespace Quorvex.Game.Shop.Catalogue;

/// <summary>A capacity of the piggy bank and a range of state numbers, both ends excluded.</summary>
public sealed class PiggyBankMaxCapacity
{
    public SimpleVector2 MinMaxLevels;
    public float Capacity;
}
