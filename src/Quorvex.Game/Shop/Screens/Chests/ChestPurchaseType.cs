namespace Quorvex.Game.Shop.Screens.Chests;

/// <summary>How a chest of the shop was taken.</summary>
public enum ChestPurchaseType
{
    Free = 0,
    Paid = 1,
    Rewarded = 2,
}
